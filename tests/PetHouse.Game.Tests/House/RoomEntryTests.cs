using PetHouse.Engine.Core;
using PetHouse.Game.Core;
using PetHouse.Game.House;
using PetHouse.Game.Tests.Support;
using static PetHouse.Game.Tests.Support.RoomProbe;

namespace PetHouse.Game.Tests.House;

/// <summary>
/// Every room entry, one row each: the rooms it switches, the camera rig and the pet it poses, the state the pet
/// plays, the interface it shows, the advert it asks for, the banner, and whether it saves the room.
/// </summary>
[Collection("GameStatics")]
public sealed class RoomEntryTests
{
    private const int Untouched = 77;
    private const float Step = 1f / 60f;

    /// <param name="From">The entry run first, so the one under test has something to change.</param>
    /// <param name="Rig">The rig pose field expected, "hidden", or the pose left from <paramref name="From"/>.</param>
    /// <param name="Ui">The one interface root shown ("" none).</param>
    /// <param name="Saved">What "lastLoadedRoom" holds after the entry; null: the entry did not save.</param>
    public sealed record Row(string Name, string From, string Entry, string Shown, string Hidden, string Rig, string Pet, string State,
        string Ui, string? Interstitial, string? Banner, int? Saved, RoomManager.Rooms Recorded, float Toilet = 70f)
    {
        public override string ToString() => Name;
    }

    private const string Rest = "livingRoom Kitchen WC BedRoom Supermarket";

    public static TheoryData<Row> Entries => new()
    {
        new("living room", "goToKitchen", "goToLivingRoom", "livingRoom UiStats CoinsIcon SenkaLevo SenkaDesno playHighLight playPercentButton",
            "Kitchen WC BedRoom Supermarket Presvlacenje1 AgeGeneratorSoba SettingsSoba MiniGamesSoba HellowenRoom HaloweenCanvas eatCollider ZvukKolajder eatHighLight eatPercentButton",
            "LivingRoomRig", "living", "Idle", "livingroomUi", "DnevnasobaLok", "ShowBanner", 0, RoomManager.Rooms.LivingRoom),
        new("kitchen", "goToLivingRoom", "goToKitchen", "Kitchen UiStats CoinsIcon eatHighLight eatPercentButton",
            "livingRoom WC BedRoom Supermarket SenkaLevo SenkaDesno eatCollider playHighLight playPercentButton",
            "KitchenRig", "kitchen", "Idle", "kitchenUi", "KujnaLok", "ShowBanner", 2, RoomManager.Rooms.Kitchen),
        new("WC, standing", "goToLivingRoom", "goToWC", "WC UiStats CoinsIcon SenkaLevo SenkaDesno wcHighLight wcPercentButton",
            "livingRoom Kitchen BedRoom Supermarket Tus SleepPotion eatCollider playHighLight",
            "WCRig", "wc", "Idle", "wcUi", null, "ShowBanner", 3, RoomManager.Rooms.WC),
        new("WC, the toilet step seats the pet", "goToLivingRoom", "goToWC", "WC wcHighLight wcPercentButton",
            "livingRoom Kitchen BedRoom Supermarket Tus", "WCRig", "toilet", "WcAnimSkace", "", null, "ShowBanner", 3, RoomManager.Rooms.WC, Toilet: 20f),
        new("bedroom", "goToLivingRoom", "goToBedRoom", "BedRoom UiStats CoinsIcon sleepHighLight sleepPercentButton",
            "livingRoom Kitchen WC Supermarket SenkaLevo SenkaDesno SleepPotion eatCollider ZvukKolajder playHighLight",
            "BedRoomRig", "bedroom", "SpavacaIdleBudan", "BedRoomUi", "SpavacaLok", "ShowBanner", 4, RoomManager.Rooms.BedRoom),
        new("supermarket", "goToKitchen", "goToSupermarket", "Supermarket KujnaBiraj",
            "livingRoom Kitchen WC BedRoom CameraPosition UiStats CoinsIcon Presvlacenje1 SleepPotion",
            "hidden", "supermarket", "Settings", "", "SupermarketLok", "HideBanner", 5, RoomManager.Rooms.Supermarket),
        new("settings", "goToLivingRoom", "gotoSettings", "SettingsSoba", Rest + " MiniGamesSoba Presvlacenje1 HellowenRoom",
            "LivingRoomRig", "living", "Settings", "livingroomUi", null, "HideBanner", null, RoomManager.Rooms.LivingRoom),
        new("mini-game menu", "goToLivingRoom", "gotoMiniGames", "MiniGamesSoba UiStats", Rest + " SettingsSoba HellowenRoom",
            "LivingRoomRig", "dressing", "miniGame", "livingroomUi", null, "HideBanner", null, RoomManager.Rooms.MiniGames),
        new("dressing room", "goToLivingRoom", "goToPresvlacenje", "Presvlacenje1 SenkaLevo SenkaDesno", Rest + " UiStats HellowenRoom",
            "PresvlacenjeRig", "dressing", "IdlePresvlacenje", "PresvlacenjeUi", null, "HideBanner", null, RoomManager.Rooms.Presvlacenje),
        new("age screen", "goToLivingRoom", "goToAge", "Presvlacenje1 CameraPosition", Rest + " SettingsSoba MiniGamesSoba AgeGeneratorSoba HellowenRoom",
            "LivingRoomRig", "dressing", "Settings", "livingroomUi", null, null, null, RoomManager.Rooms.AgeGenerator),
        new("seasonal room", "goToLivingRoom", "gotoHalloween", "HellowenRoom HaloweenCanvas SenkaLevo SenkaDesno",
            "livingRoom SettingsSoba Presvlacenje1 MiniGamesSoba UiStats", "HalloweenRig", "halloween", "Hallowen Iddle", "", null, null, null,
            RoomManager.Rooms.LivingRoom),
    };

    [Theory]
    [MemberData(nameof(Entries))]
    public void Entry_SwitchesPosesShowsAndRemembers(Row row)
    {
        using var house = new TestHouse(TestHouse.Saved(50f, 50f, row.Toilet, 50f));
        house.Frames(1);
        var room = house.Room;
        Run(room, row.From);
        house.Prefs.SetInt(RoomManager.LastLoadedRoomKey, Untouched);
        var calls = house.HostCalls.Length;

        Run(room, row.Entry);
        house.Frames(1, Step);

        Assert.Equal(Words(row.Shown), ShownOf(room, Words(row.Shown)));
        Assert.Empty(ShownOf(room, Words(row.Hidden)));
        if (row.Rig == "hidden") Assert.False(RoomManager.IsShown(room.CameraPosition));
        else AssertRig(room, Rig(room, row.Rig));
        AssertPet(room, row.Pet);
        Assert.Equal(row.State, house.Player.anim!.GetState(0).Name);
        Assert.Equal(row.Ui.Length == 0 ? Array.Empty<string>() : new[] { row.Ui }, ShownOf(room, InterfaceRoots));

        var made = house.HostCalls[calls..];
        var adverts = made.Where(c => c.StartsWith(HostMethods.Interstitial + " ", StringComparison.Ordinal)).ToArray();
        Assert.Equal(row.Interstitial is null ? Array.Empty<string>() : new[] { $"{HostMethods.Interstitial} \"{row.Interstitial}\"" }, adverts);
        var banner = made.LastOrDefault(c => c.StartsWith("ShowBanner", StringComparison.Ordinal) || c.StartsWith("HideBanner", StringComparison.Ordinal));
        Assert.Equal(row.Banner, banner?.Split(' ')[0]);

        Assert.Equal(row.Saved ?? Untouched, house.Prefs.GetInt(RoomManager.LastLoadedRoomKey));
        Assert.Equal(row.Recorded, room.LastLoadedRoom);
    }

    /// <summary>What changes an entry: the coin shop open over the room, a sleeping pet, a modal offer.</summary>
    public sealed record Variant(string Name, string Entry, string Setup, string State, bool AwakeAfter, int Toggles, string Shown, string Pet, bool Saves)
    {
        public override string ToString() => Name;
    }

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
        var setup = Words(row.Setup);
        if (setup.Contains("shop"))
        {
            room.ShopPanel!.SetActive(true);
            house.Player.anim!.Play("Arrangment");
        }
        if (setup.Contains("asleep"))
        {
            house.Player.isAwake = false;
            room.goToBedRoom();
        }
        room.OpenPause = setup.Contains("pause");
        house.Prefs.SetInt(RoomManager.LastLoadedRoomKey, Untouched);

        Run(room, row.Entry);
        house.Frames(1, Step);

        Assert.Equal(row.State, house.Player.anim!.GetState(0).Name);
        Assert.Equal(row.AwakeAfter, house.Player.isAwake);
        Assert.Equal(row.Toggles, lamps.Sum(l => l.Toggles));
        Assert.Equal(new[] { row.Shown }, ShownOf(room, Words(Rest + " Presvlacenje1 MiniGamesSoba")));
        AssertPet(room, row.Pet);
        Assert.Equal(row.Saves, house.Prefs.GetInt(RoomManager.LastLoadedRoomKey) != Untouched);
    }

    [Theory]
    [InlineData("InterStitial")]
    [InlineData("levelUpCanvas")]
    [InlineData("OdgledaoVideoPanel")]
    [InlineData(null)]
    public void BannerRule_StaysDownWhileAPanelCoversTheRoom(string? panel)
    {
        using var house = new TestHouse(TestHouse.Saved(50f, 50f, 70f, 50f));
        house.Frames(1);
        var covering = panel switch
        {
            null => null,
            "levelUpCanvas" => house.Level.levelUpCanvas,
            _ => Object(house.Room, panel),
        };
        covering?.SetActive(true);

        foreach (var entry in new[] { "goToLivingRoom", "goToKitchen", "goToWC", "goToBedRoom" })
        {
            var calls = house.HostCalls.Length;
            Run(house.Room, entry);
            var banner = house.HostCalls[calls..].Last(c => c.Contains("Banner", StringComparison.Ordinal));
            Assert.StartsWith(panel is null ? "ShowBanner" : "HideBanner", banner);
        }
    }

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
        var copy = shelf.foodInCart[0];
        room.goToKitchen();
        house.Frames(1, Step);
        Assert.Empty(shelf.foodInCart);
        Assert.True(copy.IsDestroyed);
        foreach (var (plate, spot) in new[] { (room.Hrana1, room.PozicijalevoKujna), (room.Hrana2, room.PozicijadesnoKujna), (room.Hrana3, room.PozicijacentarKujna) })
            AssertNear(spot!.Transform.Position, plate!.Transform.Position, plate.Name);
    }

    [Fact]
    public void Settings_ShowsTheRewardsAndTheMicrophoneAsStored()
    {
        using var house = new TestHouse(p =>
        {
            TestHouse.Saved(50f, 50f, 70f, 50f)(p);
            p.SetInt(RoomManager.LikedKey, 1);
            p.SetString(RoomManager.FloatingIconKey, "true");
            p.SetInt(RoomManager.RecorderOnKey, 1);
        });
        house.Frames(1);
        var room = house.Room;

        room.gotoSettings();

        Assert.False(RoomManager.IsShown(room.zlatniciLike));
        Assert.True(RoomManager.IsShown(room.zlatniciShare));
        Assert.True(RoomManager.IsShown(room.FloatNotifBar));
        Assert.Same(room.micOn, room.microphoneToggle!.Texture);
        Assert.False(Loading.Interstitial);
    }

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

    private static void Run(RoomManager room, string entry) =>
        (typeof(RoomManager).GetMethod(entry) ?? throw new ArgumentException($"no room entry {entry}")).Invoke(room, null);

    private sealed class LampProbe : Component
    {
        public int Toggles;

        public void Toggle() => Toggles++;
    }
}
