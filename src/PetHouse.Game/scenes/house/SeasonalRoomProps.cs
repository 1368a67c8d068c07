using PetHouse.Engine.Core;

namespace PetHouse.Game.Scenes.House;

/// <summary>The seasonal room's props: the smiling pumpkin and the friendly skull, both tappable.</summary>
public sealed class SeasonalRoomProps : RoomProps
{
    public required SceneObject Pumpkin { get; init; }
    public required SceneObject Skull { get; init; }
}
