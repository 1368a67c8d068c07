/*
 * Gathers what HouseRoomsBuilder.Build creates: the lamp and one set of props for each HouseRoom
 * value. Rooms with pieces of their own keep their specific type in a property, while the indexer
 * hands out any room as plain RoomProps, so code can loop over the enum.
 */
namespace PetHouse.Game.Scenes.House;

/// <summary>Every room of the house, for wiring the room manager's fields.</summary>
public sealed class HouseRooms
{
    /// <summary>"lamp", with the house light; built before the rooms so its light comes first.</summary>
    public required HouseLamp Lamp { get; init; }

    public required LivingRoomProps LivingRoom { get; init; }
    public required KitchenProps Kitchen { get; init; }
    public required WcProps WC { get; init; }
    public required BedRoomProps BedRoom { get; init; }
    public required SupermarketProps Supermarket { get; init; }
    public required DressingRoomProps DressingRoom { get; init; }
    public required RoomProps Settings { get; init; }
    public required RoomProps MiniGames { get; init; }
    public required RoomProps AgeScreen { get; init; }
    public required SeasonalRoomProps Seasonal { get; init; }

    /// <summary>
    /// A new enum value needs an arm here too: HouseRoomsBuilder.Build indexes every value and
    /// would hit the throw. The lamp has no value, so it is reached by its property.
    /// </summary>
    public RoomProps this[HouseRoom room] => room switch
    {
        HouseRoom.LivingRoom => LivingRoom,
        HouseRoom.Kitchen => Kitchen,
        HouseRoom.WC => WC,
        HouseRoom.BedRoom => BedRoom,
        HouseRoom.Supermarket => Supermarket,
        HouseRoom.DressingRoom => DressingRoom,
        HouseRoom.Settings => Settings,
        HouseRoom.MiniGames => MiniGames,
        HouseRoom.AgeScreen => AgeScreen,
        HouseRoom.Seasonal => Seasonal,
        _ => throw new ArgumentOutOfRangeException(nameof(room), room, "not a room of the house"),
    };
}
