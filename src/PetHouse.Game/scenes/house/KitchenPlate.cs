using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Scenes.House;

/// <summary>
/// One kitchen plate ("Hrana1" to "Hrana3"): the plate, the food picture standing on it (hidden until food is
/// laid out, tagged "food", with a collider to drag it by) and the little count badge beside it.
/// </summary>
public sealed class KitchenPlate
{
    public const string FoodTag = "food";

    public required SceneObject Plate { get; init; }

    /// <summary>The food picture: it counts as filled while <see cref="FoodRenderer"/> is enabled; its texture is the food's.</summary>
    public required SceneObject Food { get; init; }

    public required MeshRenderer FoodRenderer { get; init; }

    /// <summary>The number of units of the plate's food.</summary>
    public required WorldText Count { get; init; }
}
