namespace PetHouse.Game.Core;

/// <summary>A catalogue item that can be eaten. Food is never marked bought: the stock counts it instead.</summary>
public class Food : Item
{
    /// <summary>Need points the food restores when eaten.</summary>
    public int Restors { get; set; }

    /// <summary>The supermarket shelf it stands on, 1 to 3.</summary>
    public int Shelf { get; set; }

    public Food(string id, string title, int levelUnlock, int price, int restors, int shelf)
        : base(id, title, levelUnlock, price, false, false)
    {
        Restors = restors;
        Shelf = shelf;
    }
}
