using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Scenes.House;

/// <summary>
/// One of the supermarket's nine food places: the food picture (shown by switching its renderer, never by
/// deactivating it), its backing card, and the price and restore labels above it with the objects that hold
/// them.
/// </summary>
public sealed class ShelfSlot
{
    /// <summary>Shelf 1 (top) to 3 and slot 1 (left) to 3, as the shop counts them.</summary>
    public required int Shelf { get; init; }
    public required int Number { get; init; }

    /// <summary>The food picture, with a collider for the tap that buys.</summary>
    public required SceneObject Slot { get; init; }
    public required MeshRenderer Renderer { get; init; }

    /// <summary>The card behind the food ("P1Slika1" to "P3Slika3").</summary>
    public required SceneObject Picture { get; init; }

    public required SceneObject PriceHolder { get; init; }
    public required WorldText Price { get; init; }
    public required SceneObject RestoreHolder { get; init; }
    public required WorldText Restore { get; init; }
}
