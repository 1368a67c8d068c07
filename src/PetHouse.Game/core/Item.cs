namespace PetHouse.Game.Core;

/// <summary>
/// A piece of furniture or clothing from the catalogue. Its <see cref="ID"/> is also the preference key that
/// marks it as bought.
/// </summary>
public class Item
{
    public string ID { get; set; } = string.Empty;

    public string Title { get; set; } = string.Empty;

    /// <summary>Price in coins.</summary>
    public int Price { get; set; }

    /// <summary>The level at which the item unlocks.</summary>
    public int LevelUnlock { get; set; }

    /// <summary>Owned: the store held the key <see cref="ID"/> when the catalogue was read.</summary>
    public bool Bought { get; set; }

    /// <summary>Currently chosen in its container.</summary>
    public bool Selected { get; set; }

    public Item()
    {
    }

    public Item(string id, string title)
    {
        ID = id;
        Title = title;
    }

    // Level before price: the catalogue's callers pass them in this order.
    public Item(string id, string title, int levelUnlock, int price, bool bought, bool selected)
    {
        ID = id;
        Title = title;
        LevelUnlock = levelUnlock;
        Price = price;
        Bought = bought;
        Selected = selected;
    }
}
