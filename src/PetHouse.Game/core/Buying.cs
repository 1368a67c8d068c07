using PetHouse.Engine;
using PetHouse.Engine.Core;
using PetHouse.Engine.Ui;

namespace PetHouse.Game.Core;

/// <summary>The shop's potion bundle: puts five Max, ten Energy, ten Hungry and one Sleep potion into the food stock.</summary>
public class Buying : Component
{
    public static readonly (string Id, int Count)[] Bundle =
    {
        ("food-potions-3-Max-Potion", 5),
        ("food-potions-1-Energy-Potion", 10),
        ("food-potions-2-Hungry-Potion", 10),
        ("food-potions-4-Sleep-Potion", 1),
    };

    /// <summary>What the bundle costs on the shop's diamond page.</summary>
    public int diamondPrice = 20;

    /// <summary>Tells the player how the last purchase went.</summary>
    public UiText? resultText;

    /// <summary>The card under <see cref="resultText"/>, hidden until the first purchase.</summary>
    public SceneObject? resultCard;

    public const string BoughtText = "Potions added to your kitchen!";
    public const string TooFewText = "Not enough diamonds. Find them in the car and bird games!";

    /// <summary>The diamond page's buy button: the bundle for <see cref="diamondPrice"/> diamonds, saved at once.</summary>
    public void BuyForDiamonds()
    {
        var diamonds = Managers.Diamond;
        if (diamonds is null || Managers.Inventory is not { } inventory)
        {
            Log.Warning("Buying: no diamond wallet or food stock; nothing bought.");
            return;
        }
        if (diamonds.value < diamondPrice)
        {
            Say(TooFewText);
            return;
        }
        diamonds.RemoveCoins(diamondPrice);
        BuyGame();
        // Paid for: the stock is kept with the payment, not left to the next plate fill.
        inventory.Save();
        Engine.Prefs.Save();
        if (Managers.Room is { } room) room.PlayInterfaceSound(room.NextItem);
        Say(BoughtText);
    }

    private void Say(string text)
    {
        if (resultText is null) return;
        resultText.Text = text;
        resultCard?.SetActive(true);
    }

    /// <summary>Adds the bundle; the stock is saved by the next plate fill, pause or quit.</summary>
    public void BuyGame()
    {
        if (Managers.Inventory is not { } inventory)
        {
            Log.Warning("Buying: no food stock to put the potions in.");
            return;
        }
        foreach (var (id, count) in Bundle)
            for (var i = 0; i < count; i++) inventory.AddItem(id);
    }
}
