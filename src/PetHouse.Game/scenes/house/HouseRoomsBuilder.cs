/*
 * Runs the separate room builders against one scene and parent. Build makes the lamp and all
 * rooms, collects them in a HouseRooms, then sets which room roots are active. BuildOne picks a
 * single builder by enum value and leaves the root as that builder made it. Both name the builders
 * themselves, so a new room has to be added in each.
 */
using PetHouse.Engine.Core;
using PetHouse.Engine.Scenes;

namespace PetHouse.Game.Scenes.House;

/// <summary>
/// Builds the house's lamp and rooms under the rig's parent. The whole house starts as a first launch shows it:
/// the living room shown, every other room hidden, the lamp on.
/// </summary>
public static class HouseRoomsBuilder
{
    public static HouseRooms Build(Scene scene, SceneObject? parent)
    {
        ArgumentNullException.ThrowIfNull(scene);
        // Initialiser entries run in written order, so Lamp must stay at the top to be built
        // first.
        var rooms = new HouseRooms
        {
            Lamp = HouseLampBuilder.Build(scene, parent),
            LivingRoom = LivingRoomBuilder.Build(scene, parent),
            Kitchen = KitchenBuilder.Build(scene, parent),
            WC = WcBuilder.Build(scene, parent),
            BedRoom = BedRoomBuilder.Build(scene, parent),
            Supermarket = SupermarketBuilder.Build(scene, parent),
            DressingRoom = DressingRoomBuilder.Build(scene, parent),
            Settings = SettingsRoomBuilder.Build(scene, parent),
            MiniGames = MiniGamesRoomBuilder.Build(scene, parent),
            AgeScreen = AgeScreenBuilder.Build(scene, parent),
            Seasonal = SeasonalRoomBuilder.Build(scene, parent),
        };
        // The lamp is not a HouseRoom value, so this loop leaves it untouched.
        foreach (var room in Enum.GetValues<HouseRoom>())
        {
            // Sets each root explicitly, true or false, so the result does not depend on the state
            // a builder left it in.
            rooms[room].Root.SetActive(room == HouseRoom.LivingRoom);
        }
        return rooms;
    }

    /// <summary>Builds one room, shown.</summary>
    public static RoomProps BuildOne(Scene scene, SceneObject? parent, HouseRoom room) => room switch
    {
        HouseRoom.LivingRoom => LivingRoomBuilder.Build(scene, parent),
        HouseRoom.Kitchen => KitchenBuilder.Build(scene, parent),
        HouseRoom.WC => WcBuilder.Build(scene, parent),
        HouseRoom.BedRoom => BedRoomBuilder.Build(scene, parent),
        HouseRoom.Supermarket => SupermarketBuilder.Build(scene, parent),
        HouseRoom.DressingRoom => DressingRoomBuilder.Build(scene, parent),
        HouseRoom.Settings => SettingsRoomBuilder.Build(scene, parent),
        HouseRoom.MiniGames => MiniGamesRoomBuilder.Build(scene, parent),
        HouseRoom.AgeScreen => AgeScreenBuilder.Build(scene, parent),
        HouseRoom.Seasonal => SeasonalRoomBuilder.Build(scene, parent),
        _ => throw new ArgumentOutOfRangeException(nameof(room), room, "no builder for this room"),
    };
}
