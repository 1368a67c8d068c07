using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Game.House;

namespace PetHouse.Game.Scenes.House;

/// <summary>The bedroom lamp "lamp": the object (with its collider and model) and the house light it carries.</summary>
public sealed class HouseLamp
{
    public required SceneObject Lamp { get; init; }

    /// <summary>The lamp counts as on while this light is enabled.</summary>
    public required Light Light { get; init; }

    /// <summary>What switches it.</summary>
    public required LightTogglelampa Toggle { get; init; }
}
