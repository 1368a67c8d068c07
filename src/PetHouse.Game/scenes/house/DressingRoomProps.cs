using PetHouse.Engine.Core;

namespace PetHouse.Game.Scenes.House;

/// <summary>The dressing room's props: the wardrobe the clothes come out of and the mirror the pet poses at.</summary>
public sealed class DressingRoomProps : RoomProps
{
    public required SceneObject Wardrobe { get; init; }
    public required SceneObject Mirror { get; init; }

    /// <summary>The wardrobe's doors: closed at rest, swung open by the wardrobe button.</summary>
    public required PetHouse.Engine.Animation.AnimationController WardrobeDoors { get; init; }
}
