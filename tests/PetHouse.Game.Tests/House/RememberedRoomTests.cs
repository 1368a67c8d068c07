/*
 * Tests how the house picks its room at startup from the stored LastLoadedRoomKey, and what else
 * startup and shutdown do to the preferences. Each test prepares the preferences before the scene
 * loads, runs one frame so that startup completes, then reads the visible room roots and the
 * RoomManager's record. Two values are kept apart throughout: the room stored in the preferences
 * and the one only recorded in LastLoadedRoom, which can differ while the house runs. The promo
 * panel opens only if a loader asked for it and the room entered allows it.
 */
using PetHouse.Engine;
using PetHouse.Engine.Prefs;
using PetHouse.Game.Core;
using PetHouse.Game.House;
using PetHouse.Game.Tests.Support;
using static PetHouse.Game.Tests.Support.RoomProbe;

namespace PetHouse.Game.Tests.House;

/// <summary>The house comes up on the room it was left in, with the promo panel when a loader asked for it.</summary>
[Collection("GameStatics")]
public sealed class RememberedRoomTests
{
    /// <summary>
    /// Root objects of the rooms, split on the spaces by Words. Listing them all lets a test see
    /// that one room is shown and no other is left on.
    /// </summary>
    private const string Roots = "livingRoom Kitchen WC BedRoom Supermarket Presvlacenje1 SettingsSoba MiniGamesSoba HellowenRoom";

    /// <summary>
    /// One startup case: how the key is written, the root that must show, the room that must be
    /// recorded, whether the promo opens and whether a warning is logged. Shown and Recorded can
    /// differ, as for settings.
    /// </summary>
    public sealed record Stored(string Name, Action<PreferenceStore> Write, string Shown, RoomManager.Rooms Recorded, bool Promo, bool Warns)
    {
        /// <summary>
        /// Test reports then show the short name in place of the whole record with its delegate.
        /// </summary>
        public override string ToString() => Name;
    }

    private static Action<PreferenceStore> Room(int value) => p => p.SetInt(RoomManager.LastLoadedRoomKey, value);

    /// <summary>
    /// Values 0 to 10 are accepted without a warning, though 1, 9 and 10 lead to the living room.
    /// Anything outside that range, such as -1 or 11, and anything not stored as an integer gives
    /// the living room with a warning, while a missing key gives it silently. Settings is the odd
    /// one: its root shows, but the living room is what gets recorded.
    /// </summary>
    public static TheoryData<Stored> Values => new()
    {
        new("0 living room", Room(0), "livingRoom", RoomManager.Rooms.LivingRoom, true, false),
        new("1 second living-room value", Room(1), "livingRoom", RoomManager.Rooms.LivingRoom, true, false),
        new("2 kitchen", Room(2), "Kitchen", RoomManager.Rooms.Kitchen, true, false),
        new("3 WC", Room(3), "WC", RoomManager.Rooms.WC, true, false),
        new("4 bedroom", Room(4), "BedRoom", RoomManager.Rooms.BedRoom, true, false),
        new("5 supermarket", Room(5), "Supermarket", RoomManager.Rooms.Supermarket, false, false),
        new("6 dressing room", Room(6), "Presvlacenje1", RoomManager.Rooms.Presvlacenje, false, false),
        new("7 settings: closes the promo after", Room(7), "SettingsSoba", RoomManager.Rooms.LivingRoom, false, false),
        new("8 mini-game menu", Room(8), "MiniGamesSoba", RoomManager.Rooms.MiniGames, false, false),
        new("9 age screen: living room", Room(9), "livingRoom", RoomManager.Rooms.LivingRoom, true, false),
        new("10 seasonal room: living room", Room(10), "livingRoom", RoomManager.Rooms.LivingRoom, true, false),
        new("missing key", _ => { }, "livingRoom", RoomManager.Rooms.LivingRoom, true, false),
        new("negative", Room(-1), "livingRoom", RoomManager.Rooms.LivingRoom, true, true),
        new("above the rooms", Room(11), "livingRoom", RoomManager.Rooms.LivingRoom, true, true),
        new("far out", Room(int.MaxValue), "livingRoom", RoomManager.Rooms.LivingRoom, true, true),
        new("not a number", p => p.SetString(RoomManager.LastLoadedRoomKey, "kitchen"), "livingRoom", RoomManager.Rooms.LivingRoom, true, true),
        new("a float", p => p.SetFloat(RoomManager.LastLoadedRoomKey, 2f), "livingRoom", RoomManager.Rooms.LivingRoom, true, true),
    };

    [Fact]
    public void FirstLaunch_MarksItselfOver_AndRunsNoRoomEntry()
    {
        using var house = new TestHouse(promo: true);
        var calls = house.HostCalls.Length;
        // Set to false by hand, so finding it false after the frame means that no room entry
        // raised it.
        MikControl.udarac = false;

        house.Frames(1);

        Assert.True(house.Prefs.HasKey(PlayerManager.FirstLaunchKey));
        // A room entry would ask for its advert, start the listening pause and spend the loader's promo ask.
        Assert.DoesNotContain(house.HostCalls[calls..], c => c.StartsWith(HostMethods.Interstitial, StringComparison.Ordinal));
        Assert.False(MikControl.udarac);
        Assert.True(Loading.Interstitial);
        Assert.False(RoomManager.IsShown(house.Room.InterStitial));
    }

    [Theory]
    [MemberData(nameof(Values))]
    public void Start_ReopensTheStoredRoom(Stored row)
    {
        using var log = new LogCapture();
        using var house = new TestHouse(p =>
        {
            TestHouse.Saved(50f, 50f, 70f, 50f)(p);
            // The standard save writes a room of its own. Removing it makes the missing-key case
            // truly missing and lets the others write their own type from a clean start.
            p.DeleteKey(RoomManager.LastLoadedRoomKey);
            row.Write(p);
        }, promo: true);
        // The panel is still shut after the load and opens during the first frame.
        Assert.False(RoomManager.IsShown(house.Room.InterStitial));

        house.Frames(1);

        Assert.Equal(new[] { row.Shown }, ShownOf(house.Room, Words(Roots)));
        Assert.Equal(row.Recorded, house.Room.LastLoadedRoom);
        Assert.Equal(row.Promo, RoomManager.IsShown(house.Room.InterStitial));
        // The ask is spent in every row, even where the room keeps the panel shut, so it cannot
        // open the panel later on.
        Assert.False(Loading.Interstitial);
        Assert.Equal(row.Warns, log.Warnings.Any(w => w.Contains(RoomManager.LastLoadedRoomKey, StringComparison.Ordinal)));
    }

    /// <summary>
    /// Rooms 2 and 0 both open the panel in the table above, so here only the missing ask can keep
    /// it shut.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(0)]
    public void Start_WithoutALoaderAsking_OpensNoPromo(int stored)
    {
        using var house = new TestHouse(p =>
        {
            TestHouse.Saved(50f, 50f, 70f, 50f)(p);
            p.SetInt(RoomManager.LastLoadedRoomKey, stored);
        });

        house.Frames(1);

        Assert.Equal((RoomManager.Rooms)stored, house.Room.LastLoadedRoom);
        Assert.False(RoomManager.IsShown(house.Room.InterStitial));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Start_ShowsTheBlackOverlayOnlyOverASleepingPet(bool awake, bool black)
    {
        using var house = new TestHouse(TestHouse.Saved(50f, 50f, 70f, 50f, awake));

        house.Frames(1);

        Assert.Equal(black, RoomManager.IsShown(house.Room.Crno));
    }

    [Fact]
    public void Reopening_ReadsTheStoredRoom_NotTheOneOnlyRecorded()
    {
        using var house = new TestHouse(TestHouse.Saved(50f, 50f, 70f, 50f, room: RoomManager.Rooms.Kitchen));
        house.Frames(1);

        // Entering the dressing room changes the record but not the stored value, so LoadLastRoom
        // goes back to the kitchen.
        house.Room.goToPresvlacenje();
        Assert.Equal(RoomManager.Rooms.Presvlacenje, house.Room.LastLoadedRoom);
        house.Room.LoadLastRoom();

        // The kitchen entry leaves the dressing room's root alone; it is the kitchen that the camera shows.
        Assert.Equal(new[] { "Kitchen" }, ShownOf(house.Room, Words("livingRoom Kitchen WC BedRoom Supermarket")));
        Assert.Equal(RoomManager.Rooms.Kitchen, house.Room.LastLoadedRoom);
    }

    [Fact]
    public void Startup_ClearsTheBricksCoins_AndTheStartImagesNoLoaderAskedFor()
    {
        using var log = new LogCapture();
        using var house = new TestHouse(p =>
        {
            TestHouse.Saved(50f, 50f, 70f, 50f)(p);
            p.SetInt(RoomManager.BricksCoinsKey, 120);
        }, fromLoader: false);

        // The default of -1 tells a key that was reset to 0 from one that is missing. These checks
        // run before the first frame, so the clearing is done by the time the scene has loaded.
        Assert.Equal(0, house.Prefs.GetInt(RoomManager.BricksCoinsKey, -1));
        Assert.False(RoomManager.IsShown(house.Room.Splash));
        Assert.False(RoomManager.IsShown(house.Room.ShowLoading));
        Assert.False(RoomManager.IsShown(house.Room.QuitPanel));
        Assert.Same(house.Room.livingRoomArrangementCanvas, house.Room.currentArrangementCanvas);
        house.Frames(1);
        // No loader started this house, so the step that logs GasiSplash must not run in the first
        // frame either.
        Assert.DoesNotContain("GasiSplash", log.Messages);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Enabling_ShowsTheChestGiftOnlyWithAVideoReady(bool ready)
    {
        // The flag is static and is read as the room manager is enabled, so it has to be set
        // before the scene loads. Setting it after construction would be too late for the gift.
        using var house = new TestHouse(TestHouse.Saved(50f, 50f, 70f, 50f), beforeLoad: _ => adsVexo.IMA_rewardVideo = ready);

        Assert.Equal(ready, house.Room.Gift!.ActiveSelf);
    }

    [Fact]
    public void Leaving_SavesTheRoomOnlyRecorded()
    {
        using var house = new TestHouse(TestHouse.Saved(50f, 50f, 70f, 50f), onDisk: true);
        house.Frames(1);
        house.Room.gotoMiniGames();
        // Entering the mini-game menu has not touched the stored room; it is written only on the
        // way out.
        Assert.Equal((int)RoomManager.Rooms.LivingRoom, house.Prefs.GetInt(RoomManager.LastLoadedRoomKey));

        house.Engine.Shutdown();

        using var quiet = new LogCapture();
        // A fresh store on the same folder reads what shutdown left on disk, not the values still
        // held in the house's memory.
        using var onDisk = new PreferenceStore(house.Folder);
        Assert.Equal((int)RoomManager.Rooms.MiniGames, onDisk.GetInt(RoomManager.LastLoadedRoomKey));
        // The needs are saved on the same way out, stamped with the clock.
        Assert.Equal(PlayerManager.SecondsSinceEpoch(house.Clock.UtcNow), onDisk.GetInt(PlayerManager.TimeOnSaveKey));
    }
}
