using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Scenes.House;

/// <summary>
/// What every room builder hands back: the room's root (shown while the room is), its ambient light, the marker
/// of the pet's spot and, for the rooms the camera rig does not show, the room's own camera. The rooms share the
/// house light on the bedroom lamp (see <see cref="HouseLampBuilder"/>); each tints it with its ambient.
/// </summary>
public class RoomProps
{
    public required SceneObject Root { get; init; }
    /// <summary>The room's fill light; the needs dim it while the pet sleeps.</summary>
    public required AmbientLight Ambient { get; init; }

    /// <summary>A light of the room's own that takes over while the house light is off (the bedroom's moon); else null.</summary>
    public Light? Light { get; init; }

    /// <summary>An empty object where the pet stands; null where the pet has no spot.</summary>
    public SceneObject? PetSpot { get; init; }

    /// <summary>The room's own camera, drawn over the rig's and picking taps first; null for the rooms the rig shows.</summary>
    public Camera? OwnCamera { get; init; }
}
