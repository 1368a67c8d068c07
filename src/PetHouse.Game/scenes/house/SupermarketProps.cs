using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Scenes.House;

/// <summary>The supermarket's props: its backdrop, the three shelves of three slots, the category title and the cart.</summary>
public sealed class SupermarketProps : RoomProps
{
    /// <summary>The backdrop behind the shelves, whose material the shop swaps per page.</summary>
    public required SceneObject Background { get; init; }

    /// <summary>Shelf by shelf, top first; slot by slot, left first.</summary>
    public required IReadOnlyList<IReadOnlyList<ShelfSlot>> Shelves { get; init; }

    /// <summary>The category title over the shelves.</summary>
    public required WorldText FoodTypeDisplay { get; init; }

    public required SceneObject Cart { get; init; }

    /// <summary>The coin balance shown in the shop.</summary>
    public required WorldText Balance { get; init; }

    /// <summary>The potions' price tags: energy, sleep, hungry, max.</summary>
    public required IReadOnlyList<SceneObject> PotionTags { get; init; }

    /// <summary>The hidden template copied for each food bought.</summary>
    public required SceneObject BoughtFood { get; init; }
}
