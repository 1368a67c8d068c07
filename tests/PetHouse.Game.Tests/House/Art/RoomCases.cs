/*
 * Holds the rooms and prop names that the art tests run over. Visible and Tappable group the names
 * by room, and Flatten turns each table into one row per prop, so a missing prop fails under its
 * own name. The names are looked up in the built room, so an entry must change together with the
 * builder that names the object. The tables are independent: Food1 to Food3 must answer a tap but
 * are not listed as visible.
 */
using PetHouse.Game.Scenes.House;

namespace PetHouse.Game.Tests.House.Art;

/// <summary>What each room must show and what in it must answer a tap.</summary>
internal static class RoomCases
{
    /// <summary>Props that must be in the room and in its camera's view.</summary>
    public static readonly (HouseRoom Room, string[] Props)[] Visible =
    [
        (HouseRoom.LivingRoom, ["Sofa", "Armchair", "Tv", "Chair", "Carpet", "PictureLandscape", "PicturePortrait", "PictureFlowers", "Bookcase", "Window", "vrata-wc", "vrata1", "LivingChest", "Chest"]),
        (HouseRoom.Kitchen, ["Table", "Fridge", "Hrana1", "Hrana2", "Hrana3", "Counter", "Window", "Clock", "TanjiriPlus"]),
        (HouseRoom.WC, ["Toilet", "Bath", "Tus", "Sundjer", "Sink", "Towel"]),
        (HouseRoom.BedRoom, ["Bed", "lamp", "LampSwitch", "Nightstand", "Window", "Teddy"]),
        (HouseRoom.Supermarket, ["Background", "Shelf1Slot1", "Shelf1Slot3", "Shelf2Slot2", "Shelf3Slot1", "Shelf3Slot3", "Cart", "FoodTypeDisplay"]),
        (HouseRoom.DressingRoom, ["Wardrobe", "Mirror", "HatShelf"]),
        (HouseRoom.Settings, ["Speaker", "GearBig", "GearSmall", "Plant"]),
        (HouseRoom.MiniGames, ["ToyShelf", "Arcade", "Bunting"]),
        (HouseRoom.AgeScreen, ["Cake", "Balloons", "Present", "Bunting"]),
        (HouseRoom.Seasonal, ["Pumpkin", "Skull", "Window", "Ghost"]),
    ];

    /// <summary>Props the game reaches by a tap on their collider.</summary>
    public static readonly (HouseRoom Room, string[] Props)[] Tappable =
    [
        (HouseRoom.LivingRoom, ["vrata-wc", "vrata1", "LivingChest", "Chest", "Tv", "Chair"]),
        (HouseRoom.Kitchen, ["Fridge", "Hrana1", "Hrana2", "Hrana3", "Food1", "Food2", "Food3"]),
        (HouseRoom.WC, ["Toilet", "Bath", "Tus", "Sundjer", "Sink"]),
        (HouseRoom.BedRoom, ["lamp", "LampSwitch"]),
        (HouseRoom.Supermarket, ["Shelf1Slot1", "Shelf1Slot2", "Shelf1Slot3", "Shelf2Slot1", "Shelf2Slot2", "Shelf2Slot3", "Shelf3Slot1", "Shelf3Slot2", "Shelf3Slot3"]),
        (HouseRoom.DressingRoom, ["Wardrobe"]),
        (HouseRoom.Seasonal, ["Pumpkin", "Skull"]),
    ];

    public static TheoryData<HouseRoom, string> VisibleProps() => Flatten(Visible);

    public static TheoryData<HouseRoom, string> TappableProps() => Flatten(Tappable);

    /// <summary>
    /// Reads the rooms from the enum, so a room added there is tested without any change here.
    /// </summary>
    public static TheoryData<HouseRoom> AllRooms()
    {
        var data = new TheoryData<HouseRoom>();
        foreach (var room in Enum.GetValues<HouseRoom>()) data.Add(room);
        return data;
    }

    /// <summary>
    /// Pairs the room with each of its props in table order. The living room's six tappable names,
    /// for example, become six rows, from LivingRoom with vrata-wc to LivingRoom with Chair. A room
    /// with an empty list would add no rows and so go untested.
    /// </summary>
    private static TheoryData<HouseRoom, string> Flatten((HouseRoom Room, string[] Props)[] table)
    {
        var data = new TheoryData<HouseRoom, string>();
        foreach (var (room, props) in table)
        {
            foreach (var prop in props) data.Add(room, prop);
        }
        return data;
    }
}
