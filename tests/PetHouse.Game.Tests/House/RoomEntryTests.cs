/*
 * Runs the room entries of RoomManager by method name against a freshly loaded test house and
 * checks what each one leaves behind. The two table-driven tests work the same way: one sets the
 * opposite of each expected effect and runs one entry, the other sets up a shop, a sleeping pet or
 * an offer first; both tick a frame before asserting. The remaining tests cover rules that span
 * several entries, such as the banner, the food cart and the menu scroll. MikControl.udarac and
 * Loading.Interstitial are static, so the shared xUnit collection matters: tests within one
 * collection do not run in parallel.
 */
using PetHouse.Engine.Core;
using PetHouse.Game.Core;
using PetHouse.Game.House;
using PetHouse.Game.Scenes.House;
using PetHouse.Game.Tests.Support;
using static PetHouse.Game.Tests.Support.RoomProbe;

namespace PetHouse.Game.Tests.House;

/// <summary>
/// Every room entry, one row each: the rooms it switches, the camera rig and the pet it poses, the state the pet
/// plays, the interfaces it shows and hides, the need buttons it sets, the listening pause, the advert it asks for,
/// the banner, the loader's promo ask, and whether it saves the room to disk. Each row starts where every effect it
/// checks is absent: what it shows is hidden first, what it hides is shown, the buttons are the other way round.
/// </summary>
[Collection("GameStatics")]
public sealed class RoomEntryTests
{
    /// <summary>
    /// Marker written under the last-room key before an entry runs. No row expects it as a room
    /// number (the saved values are 0, 2, 3, 4 and 5), so reading 77 afterwards proves that the
    /// entry did not write the key.
    /// </summary>
    private const int Untouched = 77;
    private const float Step = 1f / 60f;

    // The house's camera rig poses: local position, Euler angles, scale and field of view of each room.
    private static readonly Dictionary<string, RigPose> Rigs = new()
    {
        ["living"] = new(new(19.9035f, 22.257f, 47.2585f), new(5f, 180f, 0f), 0.75f, 36f),
        ["kitchen"] = new(new(17.76258f, 15.70874f, 68.71428f), new(3.589f, 180f, 0f), 1.12f, 68.8f),
        ["wc"] = new(new(17.53457f, 15.22f, 84.558f), new(0f, 180f, 0f), 1f, 37.7f),
        ["bedroom"] = new(new(17.456f, 20.99f, 66.213f), new(3.317f, 180f, 0f), 1f, 23f),
        ["dressing"] = new(new(19.6f, 30.3945f, 67.1485f), new(0f, 180f, 0f), 0.75f, 36f),
        ["seasonal"] = new(new(19.9035f, 22.257f, -1856.77f), new(5f, 180f, 0f), 0.75f, 36f),
    };

    /// <summary>
    /// The order must match the array built by Buttons(room), because the entry test pairs names
    /// and buttons by index.
    /// </summary>
    private static readonly string[] NeedButtons = { "play", "sleep", "wc", "eat" };

    /// <param name="From">The entry run first, for what the entry under test leaves as it was (rig, pet, state).</param>
    /// <param name="Rig">The rig pose expected (a key of <see cref="Rigs"/>), or "hidden".</param>
    /// <param name="Buttons">The need buttons left interactable; null: the entry leaves them as they were.</param>
    /// <param name="Mutes">The entry starts the 5 s listening pause.</param>
    /// <param name="ClearsPromo">The entry spends the loader's ask for the promo panel.</param>
    /// <param name="Saved">What "lastLoadedRoom" holds on disk after the entry; null: the entry did not save.</param>
    public sealed record Row(string Name, string From, string Entry, string Shown, string Hidden, string Rig, string Pet, string State,
        string? Buttons, bool Mutes, string? Interstitial, string? Banner, bool ClearsPromo, int? Saved, RoomManager.Rooms Recorded,
        float Toilet = 70f)
    {
        /// <summary>
        /// Gives each theory case its short name instead of the full dump of the record's
        /// properties.
        /// </summary>
        public override string ToString() => Name;
    }

    /// <summary>
    /// The five main rooms. Rows whose entry covers or leaves all of them list this under Hidden,
    /// and the variant test scans it to find which room shows.
    /// </summary>
    private const string Rest = "livingRoom Kitchen WC BedRoom Supermarket";
    private const string OtherUis = "livingroomUi kitchenUi wcUi BedRoomUi PresvlacenjeUi HaloweenUi";

    /// <summary>
    /// Drops one interface from the full list of six and rejoins the others with spaces.
    /// AllUisBut("wcUi") gives "livingroomUi kitchenUi BedRoomUi PresvlacenjeUi HaloweenUi", so a
    /// row can require its own interface shown and the other five hidden.
    /// </summary>
    private static string AllUisBut(string ui) => string.Join(' ', Words(OtherUis).Where(u => u != ui));

    /// <summary>
    /// Arguments are positional and follow the Row record. In Buttons, null and "" differ: null
    /// expects the buttons untouched, while "" (the seated-pet WC row) expects all four to end up
    /// not interactable. Saved and Recorded are separate too: the dressing room is recorded in
    /// memory although nothing is written to disk.
    /// </summary>
    public static TheoryData<Row> Entries => new()
    {
        new("living room", "goToKitchen", "goToLivingRoom", "livingRoom UiStats CoinsIcon SenkaLevo SenkaDesno playHighLight playPercentButton livingroomUi",
            "Kitchen WC BedRoom Supermarket Presvlacenje1 AgeGeneratorSoba SettingsSoba MiniGamesSoba HellowenRoom HaloweenCanvas eatCollider ZvukKolajder " +
            "eatHighLight wcHighLight sleepHighLight eatPercentButton wcPercentButton sleepPercentButton " + AllUisBut("livingroomUi"),
            "living", "living", "Idle", "sleep wc eat", true, "DnevnasobaLok", "ShowBanner", true, 0, RoomManager.Rooms.LivingRoom),
        new("kitchen", "gotoSettings", "goToKitchen", "Kitchen UiStats CoinsIcon eatHighLight eatPercentButton kitchenUi",
            "livingRoom WC BedRoom Supermarket HaloweenCanvas HellowenRoom SenkaLevo SenkaDesno eatCollider ZvukKolajder playHighLight wcHighLight sleepHighLight " +
            "playPercentButton wcPercentButton sleepPercentButton " + AllUisBut("kitchenUi"),
            "kitchen", "kitchen", "Idle", "play sleep wc", true, "KujnaLok", "ShowBanner", true, 2, RoomManager.Rooms.Kitchen),
        new("WC, standing", "gotoSettings", "goToWC", "WC UiStats CoinsIcon SenkaLevo SenkaDesno wcHighLight wcPercentButton wcUi",
            "livingRoom Kitchen BedRoom Supermarket HaloweenCanvas HellowenRoom ZvukKolajder Tus SleepPotion eatCollider playHighLight eatHighLight sleepHighLight " +
            "playPercentButton eatPercentButton sleepPercentButton " + AllUisBut("wcUi"),
            "wc", "wc", "Idle", "play sleep eat", true, null, "ShowBanner", true, 3, RoomManager.Rooms.WC),
        new("WC, the toilet step seats the pet", "goToLivingRoom", "goToWC", "WC wcHighLight wcPercentButton",
            "livingRoom Kitchen BedRoom Supermarket Tus " + OtherUis, "wc", "toilet", "WcAnimSkace", "", true, null, "ShowBanner", true, 3,
            RoomManager.Rooms.WC, Toilet: 20f),
        new("bedroom", "goToLivingRoom", "goToBedRoom", "BedRoom UiStats CoinsIcon sleepHighLight sleepPercentButton BedRoomUi",
            "livingRoom Kitchen WC Supermarket HaloweenCanvas HellowenRoom SenkaLevo SenkaDesno SleepPotion eatCollider ZvukKolajder playHighLight eatHighLight " +
            "wcHighLight playPercentButton eatPercentButton wcPercentButton " + AllUisBut("BedRoomUi"),
            "bedroom", "bedroom", "SpavacaIdleBudan", "play wc eat", true, "SpavacaLok", "ShowBanner", true, 4, RoomManager.Rooms.BedRoom),
        new("supermarket", "goToKitchen", "goToSupermarket", "Supermarket KujnaBiraj",
            "livingRoom Kitchen WC BedRoom HaloweenCanvas HellowenRoom CameraPosition UiStats CoinsIcon Presvlacenje1 SleepPotion ZvukKolajder " +
            "kitchenUi livingroomUi BedRoomUi wcUi HaloweenUi",
            "hidden", "supermarket", "Settings", null, true, "SupermarketLok", "HideBanner", true, 5, RoomManager.Rooms.Supermarket),
        // The settings cover the room: the kitchen's own buttons go with it.
        new("settings", "goToKitchen", "gotoSettings", "SettingsSoba", Rest + " MiniGamesSoba Presvlacenje1 HaloweenCanvas HellowenRoom ZvukKolajder " + OtherUis,
            "kitchen", "kitchen", "Settings", null, true, null, "HideBanner", true, null, RoomManager.Rooms.LivingRoom),
        new("mini-game menu", "goToKitchen", "gotoMiniGames", "MiniGamesSoba UiStats", Rest + " SettingsSoba HaloweenCanvas HellowenRoom ZvukKolajder",
            "kitchen", "dressing", "miniGame", null, true, null, "HideBanner", true, null, RoomManager.Rooms.MiniGames),
        new("dressing room", "goToLivingRoom", "goToPresvlacenje", "Presvlacenje1 SenkaLevo SenkaDesno PresvlacenjeUi",
            Rest + " UiStats HaloweenCanvas HellowenRoom ZvukKolajder " + AllUisBut("PresvlacenjeUi"),
            // The dressing room mutes listening for as long as it shows.
            "dressing", "dressing", "IdlePresvlacenje", null, true, null, "HideBanner", true, null, RoomManager.Rooms.Presvlacenje),
        new("age screen", "goToKitchen", "goToAge", "Presvlacenje1 CameraPosition", Rest + " SettingsSoba MiniGamesSoba HellowenRoom HaloweenCanvas",
            "kitchen", "dressing", "Settings", null, true, null, null, false, null, RoomManager.Rooms.AgeGenerator),
        new("seasonal room", "goToKitchen", "gotoHalloween", "HellowenRoom HaloweenCanvas SenkaLevo SenkaDesno",
            "livingRoom SettingsSoba Presvlacenje1 MiniGamesSoba UiStats livingroomUi kitchenUi wcUi BedRoomUi PresvlacenjeUi", "seasonal", "halloween",
            "Hallowen Iddle", null, false, null, null, false, null, RoomManager.Rooms.Kitchen),
    };

    /// <summary>
    /// Builds the starting point in a fixed order: the From entry, then the inverted effects, then
    /// the marker on disk, then the count of host calls. Anything set before the From entry could
    /// be overwritten by it, so the inversion has to come after.
    /// </summary>
    [Theory]
    [MemberData(nameof(Entries))]
    public void Entry_SwitchesPosesShowsAndRemembers(Row row)
    {
        // The on-disk store is needed because the last check reads the preference file itself.
        // Only the third need value varies by row: 20 makes the WC entry seat the pet, and the
        // default of 70 leaves it standing.
        using var house = new TestHouse(TestHouse.Saved(50f, 50f, row.Toilet, 50f), onDisk: true);
        house.Frames(1);
        var room = house.Room;
        Run(room, row.From);
        house.Frames(1, Step);
        // Every effect the row checks starts absent.
        foreach (var name in Words(row.Shown)) Object(room, name).SetActive(false);
        foreach (var name in Words(row.Hidden)) Object(room, name).SetActive(true);
        var buttons = Buttons(room);
        // The starting values are the reverse of the expected ones. For "sleep wc eat" the buttons
        // start as true, false, false, false, and the flip below turns the same array into the
        // expectation false, true, true, true. With null the alternating pattern is both start and
        // expectation, so an entry that sets all four alike is caught.
        var interactable = row.Buttons is null ? new[] { true, false, true, false } : NeedButtons.Select(b => !Words(row.Buttons).Contains(b)).ToArray();
        for (var i = 0; i < buttons.Length; i++) buttons[i].Interactable = interactable[i];
        if (row.Buttons is not null) interactable = interactable.Select(x => !x).ToArray();
        // Puts the camera in the other projection first, so a WC entry starts from a camera that
        // does not already match a pose given by a field of view.
        if (row.Rig == "wc") room.RigCamera!.Orthographic = true;
        // Cleared by hand because the From entry may have started the pause already; a true value
        // after the entry then comes from the entry under test.
        MikControl.udarac = false;
        // Raised so that clearing it is observable: rows with ClearsPromo expect false afterwards,
        // and the age screen and seasonal room must leave it true.
        Loading.Interstitial = true;
        house.Prefs.SetInt(RoomManager.LastLoadedRoomKey, Untouched);
        // Flushes the marker to the file. Without this the disk check could read a number from
        // before the entry, and rows that expect no save would not find 77 there.
        house.Prefs.Save();
        // Remembers how many host calls exist, so that slicing from this index later leaves out
        // those made by loading and by the From entry.
        var calls = house.HostCalls.Length;

        Run(room, row.Entry);
        house.Frames(1, Step);

        // ShownOf is compared with the full list, so one name that stays hidden fails the row; the
        // next check demands the reverse, that nothing from Hidden shows.
        Assert.Equal(Words(row.Shown), ShownOf(room, Words(row.Shown)));
        Assert.Empty(ShownOf(room, Words(row.Hidden)));
        // "hidden" is not a key of Rigs, so it has to be handled before the lookup, which would
        // throw on it.
        if (row.Rig == "hidden") Assert.False(RoomManager.IsShown(room.CameraPosition));
        else AssertRig(room, Rigs[row.Rig]);
        AssertPet(room, row.Pet);
        Assert.Equal(row.State, house.Player.anim!.GetState(0).Name);
        // Compares with the flipped array, or with the untouched alternating pattern when the row
        // has no button expectation.
        Assert.Equal(interactable, buttons.Select(b => b.Interactable).ToArray());
        Assert.Equal(row.Mutes, MikControl.udarac);
        Assert.Equal(!row.ClearsPromo, Loading.Interstitial);

        var made = house.HostCalls[calls..];
        // The trailing space keeps a host method whose longer name merely begins the same way out
        // of the match. A call is recorded as the method name, a space and the quoted argument, so
        // the kitchen row expects exactly one entry ending in "KujnaLok" in quotes, and a null
        // expects none at all.
        var adverts = made.Where(c => c.StartsWith(HostMethods.Interstitial + " ", StringComparison.Ordinal)).ToArray();
        Assert.Equal(row.Interstitial is null ? Array.Empty<string>() : new[] { $"{HostMethods.Interstitial} \"{row.Interstitial}\"" }, adverts);
        // An entry may show and hide the banner in turn, so only the last call decides. With no
        // banner call the result is null, which matches the rows whose Banner is null; otherwise
        // the split drops any arguments and leaves the method name.
        var banner = made.LastOrDefault(c => c.StartsWith("ShowBanner", StringComparison.Ordinal) || c.StartsWith("HideBanner", StringComparison.Ordinal));
        Assert.Equal(row.Banner, banner?.Split(' ')[0]);

        // A row without a saved room must still find the marker in the file, so a write that the
        // entry should not make fails here.
        Assert.Equal(row.Saved ?? Untouched, StoredOnDisk(house, RoomManager.LastLoadedRoomKey));
        Assert.Equal(row.Recorded, room.LastLoadedRoom);
    }

    /// <summary>
    /// Play, sleep, wc, eat: the same order as NeedButtons, on which the index pairing relies.
    /// </summary>
    private static PetHouse.Engine.Ui.UiButton[] Buttons(RoomManager room) => new[] { room.PlayButton!, room.SleepButton!, room.WcButton!, room.EatButton! };

    // What the file holds, not what the store has in memory: an entry that saves the room flushes it.
    private static int StoredOnDisk(TestHouse house, string key)
    {
        // Whole numbers sit under the "int" object of the preference file. GetProperty throws when
        // the key is missing, so an absent value fails the test instead of reading as zero.
        using var doc = System.Text.Json.JsonDocument.Parse(File.ReadAllText(Path.Combine(house.Folder!, PetHouse.Engine.Prefs.PreferenceStore.FileName)));
        return doc.RootElement.GetProperty("int").GetProperty(key).GetInt32();
    }

    /// <summary>What changes an entry: the coin shop open over the room, a sleeping pet, a modal offer.</summary>
    public sealed record Variant(string Name, string Entry, string Setup, string State, bool AwakeAfter, int Toggles, string Shown, string Pet, bool Saves)
    {
        /// <summary>
        /// Names the case in the test list.
        /// </summary>
        public override string ToString() => Name;
    }

    /// <summary>
    /// Toggles is the number of lamp switches expected, and it is 1 just where a sleeping pet is
    /// woken. Saves is false where the entry is refused: those rows start in the bedroom and must
    /// still show it afterwards.
    /// </summary>
    public static TheoryData<Variant> Variants => new()
    {
        new("kitchen under the shop", "goToKitchen", "shop", "Arrangment", true, 0, "Kitchen", "kitchen", true),
        new("bedroom under the shop", "goToBedRoom", "shop", "Arrangment", true, 0, "BedRoom", "bedroom", true),
        new("bedroom, pet asleep: it sleeps on", "goToBedRoom", "asleep", "SpavaSoba", false, 0, "BedRoom", "bedroom", true),
        new("living room wakes the pet", "goToLivingRoom", "asleep", "Idle", true, 1, "livingRoom", "living", true),
        new("kitchen wakes the pet", "goToKitchen", "asleep", "Idle", true, 1, "Kitchen", "kitchen", true),
        new("kitchen under the shop leaves it asleep", "goToKitchen", "asleep shop", "Arrangment", false, 0, "Kitchen", "kitchen", true),
        new("WC wakes the pet, then stands it up", "goToWC", "asleep", "Idle", true, 1, "WC", "wc", true),
        new("WC under an offer: no room", "goToWC", "pause", "SpavacaIdleBudan", true, 0, "BedRoom", "at bedroom", false),
        new("dressing room, pet asleep: no room", "goToPresvlacenje", "asleep", "SpavaSoba", false, 0, "BedRoom", "bedroom", false),
        new("mini-games under the shop: nothing", "gotoMiniGames", "shop", "Arrangment", true, 0, "BedRoom", "bedroom", false),
    };

    /// <summary>
    /// Starts from a house saved in the bedroom, applies the words of Setup, then runs one entry.
    /// Because the bedroom shows beforehand, a refused entry can be told from an accepted one by
    /// which room is visible.
    /// </summary>
    [Theory]
    [MemberData(nameof(Variants))]
    public void Entry_FollowsTheShopThePetsSleepAndOffers(Variant row)
    {
        using var house = new TestHouse(TestHouse.Saved(50f, 50f, 70f, 50f, room: RoomManager.Rooms.BedRoom));
        house.Frames(1);
        var room = house.Room;
        // The bedroom's own lamp while the bedroom shows, and one that any room finds once it is gone.
        var lamps = new[]
        {
            house.Engine.Find(RoomManager.LampObject)!.AddComponent<LampProbe>(),
            house.Engine.Scenes.Active.CreateObject(RoomManager.LampObject).AddComponent<LampProbe>(),
        };
        // Setup may hold several words. For "asleep shop" the shop comes up first and the bedroom
        // is then entered beneath it, which keeps the pet in the "Arrangment" state that the row
        // expects to survive.
        var setup = Words(row.Setup);
        if (setup.Contains("shop"))
        {
            // Opens the panel and plays its state directly, without going through the shop's own
            // opening code, so the entry sees just these two conditions.
            room.ShopPanel!.SetActive(true);
            house.Player.anim!.Play("Arrangment");
        }
        if (setup.Contains("asleep"))
        {
            // Must precede the bedroom entry below: with the pet marked asleep, that entry puts it
            // in "SpavaSoba", the state the refused dressing-room row expects to find unchanged.
            house.Player.isAwake = false;
            // The lamp goes out with a sleeping pet; a waking entry's "Toggle" lights it again.
            house.Engine.FindFirst<LightToggle>()!.lightToToggle!.Enabled = false;
            room.goToBedRoom();
        }
        room.OpenPause = setup.Contains("pause");
        // Written after the setup, because the bedroom entry used there saves a room number of its
        // own and would overwrite the marker.
        house.Prefs.SetInt(RoomManager.LastLoadedRoomKey, Untouched);

        Run(room, row.Entry);
        house.Frames(1, Step);

        Assert.Equal(row.State, house.Player.anim!.GetState(0).Name);
        Assert.Equal(row.AwakeAfter, house.Player.isAwake);
        // Summed over both lamps, since which one receives the message depends on whether the
        // bedroom still shows. A second switch would give 2 and fail, as it would put the light
        // out again.
        Assert.Equal(row.Toggles, lamps.Sum(l => l.Toggles));
        // Scans seven rooms and expects a list of exactly one, so a previous room left visible
        // fails as surely as a missing new one.
        Assert.Equal(new[] { row.Shown }, ShownOf(room, Words(Rest + " Presvlacenje1 MiniGamesSoba")));
        AssertPet(room, row.Pet);
        // Read from memory, not from disk, and any value other than 77 counts as a save; the
        // number itself is checked by the table test above.
        Assert.Equal(row.Saves, house.Prefs.GetInt(RoomManager.LastLoadedRoomKey) != Untouched);
    }

    /// <summary>
    /// The null case is the control: with no panel up, the same four entries must end by showing
    /// the banner.
    /// </summary>
    [Theory]
    [InlineData("InterStitial")]
    [InlineData("levelUpCanvas")]
    [InlineData("OdgledaoVideoPanel")]
    [InlineData(null)]
    public void BannerRule_StaysDownWhileAPanelCoversTheRoom(string? panel)
    {
        using var house = new TestHouse(TestHouse.Saved(50f, 50f, 70f, 50f));
        house.Frames(1);
        // The level-up canvas is taken from the level component, while the other two panels are
        // looked up by name through the room.
        var covering = panel switch
        {
            null => null,
            "levelUpCanvas" => house.Level.levelUpCanvas,
            _ => Object(house.Room, panel),
        };
        covering?.SetActive(true);

        foreach (var entry in new[] { "goToLivingRoom", "goToKitchen", "goToWC", "goToBedRoom" })
        {
            // Taken anew for each entry, so a banner call from the previous room cannot satisfy
            // this one. Last throws if the entry made no banner call, which means each of the four
            // has to settle the banner itself.
            var calls = house.HostCalls.Length;
            Run(house.Room, entry);
            var banner = house.HostCalls[calls..].Last(c => c.Contains("Banner", StringComparison.Ordinal));
            Assert.StartsWith(panel is null ? "ShowBanner" : "HideBanner", banner);
        }
    }

    /// <summary>
    /// Enters the kitchen twice with an apple in the cart. Coming from the living room must keep
    /// it; coming from the supermarket must empty the list, destroy the object and set the plates
    /// back.
    /// </summary>
    [Fact]
    public void Kitchen_AfterTheSupermarket_EmptiesTheCart_AndOnlyThen()
    {
        using var house = new TestHouse(TestHouse.Saved(50f, 50f, 70f, 50f));
        house.Frames(1);
        var shelf = Managers.FoodShelf!;
        var room = house.Room;

        shelf.foodInCart.Add(house.Engine.CreateObject("food-fruits-1-apple(Clone)"));
        room.goToLivingRoom();
        room.goToKitchen();
        Assert.Single(shelf.foodInCart);

        room.goToSupermarket();
        // Keeps a reference while the list still holds the object, since the kitchen entry clears
        // the list and the destroyed check needs the object itself.
        var copy = shelf.foodInCart[0];
        room.goToKitchen();
        house.Frames(1, Step);
        Assert.Empty(shelf.foodInCart);
        Assert.True(copy.IsDestroyed);
        // Pairs each plate with its own kitchen spot, left, right and centre, and passes the
        // plate's name so that a failure tells which one is off.
        foreach (var (plate, spot) in new[] { (room.Hrana1, room.PozicijalevoKujna), (room.Hrana2, room.PozicijadesnoKujna), (room.Hrana3, room.PozicijacentarKujna) })
            AssertNear(spot!.Transform.Position, plate!.Transform.Position, plate.Name);
    }

    /// <summary>
    /// The stored values differ on purpose: the like reward is marked as taken and the share reward
    /// is not, so one coin display must be hidden and the other shown.
    /// </summary>
    [Fact]
    public void Settings_ShowsTheRewardsAndTheMicrophoneAsStored()
    {
        using var house = new TestHouse(p =>
        {
            // Saved returns an action, which is applied to the store first so that the keys below
            // are added on top of the ordinary save.
            TestHouse.Saved(50f, 50f, 70f, 50f)(p);
            p.SetInt(RoomManager.LikedKey, 1);
            p.SetString(RoomManager.FloatingIconKey, "true");
            p.SetInt(RoomManager.RecorderOnKey, 1);
            // Listening stays on only while the host grants the microphone, which needs one present.
            p.SetString(PetHouse.Engine.Host.DesktopHost.PermissionKey, PetHouse.Engine.Host.DesktopHost.Granted);
        }, beforeLoad: e => e.Audio.Microphone.UseBackend(new PetHouse.Engine.Audio.BufferCaptureBackend("Mic")));
        house.Frames(1);
        var room = house.Room;

        room.gotoSettings();

        Assert.False(RoomManager.IsShown(room.zlatniciLike));
        Assert.True(RoomManager.IsShown(room.zlatniciShare));
        Assert.True(RoomManager.IsShown(room.FloatNotifBar));
        Assert.Same(room.micOn, room.microphoneToggle!.Texture);
        Assert.False(Loading.Interstitial);
    }

    /// <summary>
    /// Offsets the menu by 640, leaves through the living room and returns; the second entry has to
    /// put the offset back to zero. The menu is opened once beforehand, so its content object is
    /// looked up while the menu shows.
    /// </summary>
    [Fact]
    public void MiniGames_ScrollsTheMenuBackToItsStart()
    {
        using var house = new TestHouse(TestHouse.Saved(50f, 50f, 70f, 50f));
        house.Frames(1);
        house.Room.gotoMiniGames();
        var content = house.Engine.Find(RoomManager.MenuContentObject)!.GetComponent<PetHouse.Engine.Ui.UiRectangle>()!;
        content.AnchoredPosition = new System.Numerics.Vector2(0f, 640f);

        house.Room.goToLivingRoom();
        house.Room.gotoMiniGames();

        Assert.Equal(System.Numerics.Vector2.Zero, content.AnchoredPosition);
    }

    /// <summary>
    /// Mixes full rooms, overlays and a repeated bedroom, with a frame after each. Only the final
    /// kitchen is asserted, so leftovers from any of the eleven earlier entries would show up in
    /// the scan of nine objects.
    /// </summary>
    [Fact]
    public void Entries_InAStrangeOrder_NeverThrowAndEndInTheLastRoom()
    {
        using var house = new TestHouse(TestHouse.Saved(50f, 50f, 25f, 50f));
        house.Frames(1);
        var room = house.Room;
        var order = new[] { "goToAge", "goToWC", "gotoHalloween", "goToSupermarket", "goToWC", "goToPresvlacenje", "gotoSettings",
            "gotoMiniGames", "goToBedRoom", "goToBedRoom", "gotoHalloween", "goToKitchen" };

        foreach (var entry in order)
        {
            Run(room, entry);
            house.Frames(1, Step);
        }

        Assert.Equal(new[] { "Kitchen" }, ShownOf(room, Words(Rest + " Presvlacenje1 MiniGamesSoba SettingsSoba HellowenRoom")));
        AssertPet(room, "kitchen");
        Assert.Equal((int)RoomManager.Rooms.Kitchen, house.Prefs.GetInt(RoomManager.LastLoadedRoomKey));
    }

    /// <summary>
    /// Looks up a public method by name and calls it without arguments, so a misspelt name in a
    /// table fails with a clear message. An exception inside the entry arrives wrapped in a
    /// TargetInvocationException.
    /// </summary>
    private static void Run(RoomManager room, string entry) =>
        (typeof(RoomManager).GetMethod(entry) ?? throw new ArgumentException($"no room entry {entry}")).Invoke(room, null);

    /// <summary>
    /// Counts the "Toggle" messages that reach the lamp it is attached to, so the test can tell one
    /// switch from none or two.
    /// </summary>
    private sealed class LampProbe : Component
    {
        public int Toggles;

        public void Toggle() => Toggles++;
    }
}
