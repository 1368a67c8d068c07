using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Core;

/// <summary>
/// Puts a fire effect in front of the room's other see-through things. Its own sorting layer, "fire", sits above
/// the default one; our renderer keeps a single sorting list, so the layer comes down to a high order there.
/// </summary>
public class Layer : Component
{
    /// <summary>The sorting layer the effect belongs to.</summary>
    public const string SortingLayerName = "fire";

    /// <summary>Its order within that layer.</summary>
    public const int SortingOrder = 10;

    protected override void OnFirstFrame()
    {
        foreach (var drawable in GetComponents<Drawable>()) drawable.SortingOrder = SortingOrder;
    }
}
