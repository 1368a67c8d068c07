namespace PetHouse.Game.Core;

/// <summary>A row of the level table: threshold, coin reward and the items that unlock at <see cref="Id"/>.</summary>
public class Level
{
    /// <summary>The level number as written in the catalogue.</summary>
    public int Id { get; set; }

    /// <summary>Experience threshold.</summary>
    public int Xp { get; set; }

    /// <summary>Coin reward.</summary>
    public int Coins { get; set; }

    /// <summary>Thin copies (ID and title) of the items unlocking at this level, not the catalogue's records.</summary>
    public List<Item> Items { get; set; }

    public Level(int id, int xp, int coins)
    {
        Id = id;
        Xp = xp;
        Coins = coins;
        Items = new List<Item>();
    }

    public void AddItem(string id, string title) => Items.Add(new Item(id, title));
}
