using PetHouse.Engine.Core;
using PetHouse.Game.Core;
using PetHouse.Game.Customisation;
using PetHouse.Game.House;
using PetHouse.Game.Tests.Support;

namespace PetHouse.Game.Tests.Customisation.Rewards;

/// <summary>The real house with its two chests, opened on a room; the readiness poll stopped unless a test wants it.</summary>
internal static class ChestHouse
{
    public const string Present = "Chest";
    public const string Treasure = "LivingChest";

    public static TestHouse Open(RoomManager.Rooms room = RoomManager.Rooms.LivingRoom, bool keepPoll = false)
    {
        var house = new TestHouse(TestHouse.Saved(80f, 80f, 80f, 80f, room: room));
        if (!keepPoll) adsVexo.TrebaDaUgasi();
        house.Frames(2);
        return house;
    }

    public static ChestOffer Chest(this TestHouse house, string name) =>
        house.Room.livingRoom!.GetComponentsInChildren<ChestOffer>(includeInactive: true).SingleOrDefault(c => c.Owner.Name == name)
        ?? throw new InvalidOperationException($"no chest {name}");

    /// <summary>Shows the present as the poll would and lets its half-second arming pass.</summary>
    public static Gift ShowPresent(this TestHouse house)
    {
        house.Room.Gift!.SetActive(true);
        house.Run(0.5f);
        return (Gift)house.Chest(Present);
    }

    /// <summary>The message the pans send; it reaches only a chest whose room is shown.</summary>
    public static void SendOtvori(this ChestOffer chest) => chest.Owner.SendMessage("Otvori", "");

    /// <summary>Opens the offer by the chest's own operation, whatever room is shown.</summary>
    public static void Otvori(this ChestOffer chest)
    {
        if (chest is Gift present) present.Otvori("");
        else ((Gift12)chest).Otvori("");
    }

    public static bool OfferShown(this ChestOffer chest) => RoomManager.IsShown(chest.Gift1);

    public static bool Armed(this ChestOffer chest) => chest.Kocka is { Enabled: true };

    /// <summary>Shows or hides the level-up splash as a level-up would.</summary>
    public static void Splash(this TestHouse house, bool shown) => house.Level.levelUpCanvas!.SetActive(shown);

    public static SceneObject[] Roots(this TestHouse house) =>
        [house.Room.livingRoom!, house.Room.Kitchen!, house.Room.WC!, house.Room.BedRoom!, house.Room.Supermarket!];

    public static string ShownRoom(this TestHouse house) => string.Join(" ", house.Roots().Where(RoomManager.IsShown).Select(r => r.Name));
}
