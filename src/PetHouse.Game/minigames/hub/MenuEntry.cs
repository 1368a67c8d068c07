namespace PetHouse.Game.Minigames.Hub;

/// <summary>The three ways into the mini-game menu from the house.</summary>
public enum MenuEntry
{
    /// <summary>The menu button on the room's interface.</summary>
    Button,

    /// <summary>A tap on the mini-games object in the room.</summary>
    RoomObject,

    /// <summary>A tap on the armchair.</summary>
    Armchair,
}
