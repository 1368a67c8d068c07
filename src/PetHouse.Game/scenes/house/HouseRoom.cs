namespace PetHouse.Game.Scenes.House;

/// <summary>The rooms this folder builds, one builder each.</summary>
public enum HouseRoom
{
    LivingRoom,
    Kitchen,
    WC,
    BedRoom,
    Supermarket,
    DressingRoom,
    Settings,
    MiniGames,
    AgeScreen,
    Seasonal,
}
