using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Scenes.House;

/// <summary>
/// The bedroom's props: the bed, the moonlight that lights the room while the lamp (<see cref="HouseLamp"/>) is
/// off, the wall switch and the dark overlay for the night.
/// </summary>
public sealed class BedRoomProps : RoomProps
{
    public required SceneObject Bed { get; init; }

    /// <summary>A dim blue light; the lamp's light is created first, so the moon lights the room only while the lamp is off.</summary>
    public required Light Moonlight { get; init; }

    /// <summary>The wall switch that toggles the lamp.</summary>
    public required SceneObject Switch { get; init; }

    /// <summary>A night-blue veil in front of the camera, hidden; shown while the light is off.</summary>
    public required SceneObject BlackScreen { get; init; }
}
