using PetHouse.Engine.Core;

namespace PetHouse.Game.Scenes.House;

/// <summary>The living room's props the game logic reaches: the doors, the two chests and the tappable furniture.</summary>
public sealed class LivingRoomProps : RoomProps
{
    /// <summary>"vrata-wc": tapping it opens the WC.</summary>
    public required SceneObject WcDoor { get; init; }

    /// <summary>"vrata1": tapping it opens the bedroom.</summary>
    public required SceneObject BedroomDoor { get; init; }

    /// <summary>"LivingChest": the treasure chest that offers a gift.</summary>
    public required SceneObject LivingChest { get; init; }

    /// <summary>"Chest": the present that offers a gift for a video.</summary>
    public required SceneObject GiftChest { get; init; }

    public required SceneObject Sofa { get; init; }
    public required SceneObject Armchair { get; init; }
    public required SceneObject Tv { get; init; }
    public required SceneObject Chair { get; init; }
    public required SceneObject Carpet { get; init; }
    public required IReadOnlyList<SceneObject> Pictures { get; init; }
}
