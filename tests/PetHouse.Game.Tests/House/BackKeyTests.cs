/*
 * Drives the house's Escape handling from start to finish and compares what is shown afterwards
 * with a short word list such as "living quit". House starts a TestHouse from saved needs, Setup
 * brings it into a state word by word, Back presses the key over real frames, and Seen turns the
 * result into words of the same kind. Most state is reached through the Managers and Ui statics,
 * so the class belongs to the "GameStatics" collection, whose tests xUnit does not run in parallel
 * with each other. The later tests follow the quit panel itself: what opening it saves and hides,
 * and what No and Quit do.
 */
using PetHouse.Engine.Core;
using PetHouse.Engine.Input;
using PetHouse.Engine.Prefs;
using PetHouse.Engine.Ui;
using PetHouse.Game.Core;
using PetHouse.Game.House;
using PetHouse.Game.Tests.Minigames;
using PetHouse.Game.Tests.Support;

namespace PetHouse.Game.Tests.House;

/// <summary>
/// The back key in the house: what each press does for what is open or shown, in the order the key tries them,
/// and the quit panel it opens, with its Quit and No.
/// </summary>
[Collection("GameStatics")]
public sealed class BackKeyTests
{
    /// <summary>
    /// Game seconds per frame handed to Frames and Run; 20 such frames make one second.
    /// </summary>
    private const float Step = 0.05f;

    /// <summary>
    /// Only these two needs vary: tests that visit the toilet pass wc 20, the others keep 70. One
    /// frame runs here so that callers get a house that has already ticked.
    /// </summary>
    private static TestHouse House(float wc = 70f, float sleep = 50f)
    {
        var house = new TestHouse(TestHouse.Saved(50f, 50f, wc, sleep));
        house.Frames(1);
        return house;
    }

    /// <summary>
    /// A press takes two frames, one with the key down and one with it up. Without the released
    /// frame a second press would be the same key still held, which counts as a single press.
    /// </summary>
    private static void Back(TestHouse house, GameInput input, bool twice = false)
    {
        for (var i = 0; i < (twice ? 2 : 1); i++)
        {
            input.Hold(Key.Escape);
            house.Frames(1, Step);
            input.Release(Key.Escape);
            house.Frames(1, Step);
        }
    }

    // What a player sees: the room whose root shows, the panels open over it and whether arrangement mode is on.
    private static string Seen(TestHouse house)
    {
        var room = house.Room;
        // Order matters here: Seen takes the first shown room, so if two roots show at once the
        // one listed earlier is reported.
        var rooms = new (string, SceneObject?)[]
        {
            ("Halloween", room.HellowenRoom), ("dressing", room.Presvlacenje1), ("games", room.MiniGamesSoba),
            ("settings", room.SettingsSoba), ("market", room.Supermarket), ("living", room.livingRoom),
            ("kitchen", room.Kitchen), ("WC", room.WC), ("bedroom", room.BedRoom),
        };
        // Shown panels are listed in this order, and the expected strings must follow it: the quit
        // panel with the shop behind it reads "quit shop", not "shop quit".
        var panels = new (string, SceneObject?)[]
        {
            ("quit", room.QuitPanel), ("promo", room.InterStitial), ("shop", room.ShopPanel),
            ("video", room.OdgledaoVideoPanel), ("levelup", house.Level.levelUpCanvas), ("rate", room.rateMenu),
            ("buynow", Managers.Arrangement!.BuyNowPanel),
        };
        // Take(1) applies to the rooms before the panels are joined on, so there is at most one
        // room word but one word for each shown panel.
        var seen = rooms.Where(r => RoomManager.IsShown(r.Item2)).Select(r => r.Item1).Take(1)
            .Concat(panels.Where(p => RoomManager.IsShown(p.Item2)).Select(p => p.Item1));
        if (Managers.Arrangement!.isActiveArrangment) seen = seen.Append("arranging");
        return string.Join(' ', seen);
    }

    /// <summary>
    /// The words run from left to right and may build on each other: "bedroom asleep halloween"
    /// puts the pet to bed first and then leaves the room with the pet still asleep. An unknown
    /// word throws, so a typing mistake in a row cannot pass as an empty setup.
    /// </summary>
    private static void Setup(TestHouse house, string what)
    {
        var room = house.Room;
        foreach (var word in what.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            switch (word)
            {
                case "living": room.goToLivingRoom(); break;
                case "bedroom": room.goToBedRoom(); break;
                case "asleep":
                    // Asleep as the lamp leaves it: the light out, the pet in bed.
                    house.Engine.FindFirst<LightToggle>()!.Toggle();
                    // A second of game time lets what the light switch starts play out before the
                    // next word acts.
                    house.Run(1f, Step);
                    break;
                case "halloween": room.gotoHalloween(); break;
                case "dressing": room.goToPresvlacenje(); break;
                case "games": room.gotoMiniGames(); break;
                case "settings": room.gotoSettings(); break;
                case "market": room.goToSupermarket(); break;
                // The promo, the other panels set here and the arrangement flag are switched on
                // directly, which leaves the game's own ways of opening them out of the test.
                case "promo": room.InterStitial!.SetActive(true); break;
                case "arranging": Managers.Arrangement!.isActiveArrangment = true; break;
                case "shop": house.Engine.FindFirst<Ui>()!.OpenShop(); break;
                case "buynow": Managers.Arrangement!.BuyNowPanel!.SetActive(true); break;
                case "video": room.OdgledaoVideoPanel!.SetActive(true); break;
                case "levelup": house.Level.levelUpCanvas!.SetActive(true); break;
                case "rate": room.rateMenu!.SetActive(true); break;
                case "toilet": room.goToWC(); break;
                default: throw new ArgumentException("no setup step " + word);
            }
        }
        // One frame lets the house react to the new state before the key arrives.
        house.Frames(1, Step);
    }

    // Rows in the order the key tries its cases; each row's setup holds the case and none before it.
    public static TheoryData<string, string, string> Cases => new()
    {
        { "living room, nothing open: quit", "living", "living quit" },
        { "Halloween room, pet asleep: the living room at once", "bedroom asleep halloween", "living" },
        { "bedroom, pet asleep: quit", "bedroom asleep", "bedroom quit" },
        { "pet asleep with the shop open: quit, no closer", "bedroom asleep shop", "bedroom quit shop" },
        { "promo panel: it closes", "living promo", "living" },
        { "arrangement mode: it ends", "living arranging", "living" },
        { "dressing room: the living room", "dressing", "living" },
        { "mini-game menu: the living room", "games", "living" },
        { "settings room: the living room", "settings", "living" },
        { "supermarket: the kitchen", "market", "kitchen" },
        { "shop panel: it closes", "living shop", "living" },
        { "buy-now offer: it closes", "living buynow", "living" },
        { "watched-video panel: it closes", "living video", "living" },
        { "level-up splash: it closes", "living levelup", "living" },
        { "rating prompt over a room: not among the closers, so quit", "living rate", "living quit rate" },
        { "rating prompt during a toilet visit: the level-up exit runs, the prompt stays", "toilet rate", "WC rate" },
    };

    /// <summary>
    /// Each row runs its setup, presses the key once and compares Seen with the expected words. A
    /// panel that should stay open must therefore appear in the expected text too, as "rate" does
    /// in "living quit rate".
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void BackKey_ClosesTheTopMostThing_OrOpensTheQuitPanel(string name, string setup, string after)
    {
        // The name only labels the row in the test results; the discard marks it as used.
        _ = name;
        using var house = House(wc: setup.Contains("toilet") ? 20f : 70f);
        // Makes a buy-now panel only if the house has none, then hides it, because a panel left
        // showing would add "buynow" to the result of every row.
        Managers.Arrangement!.BuyNowPanel ??= house.Engine.Scenes.Active.CreateObject("BuyNowPanel");
        Managers.Arrangement.BuyNowPanel.SetActive(false);
        var input = new GameInput(house.Engine);
        Setup(house, setup);

        Back(house, input);
        house.Run(1f, Step);

        Assert.Equal(after, Seen(house));
        Assert.Equal(after.Contains("quit"), house.Room.OpenPause);
        // && binds before ||: in rows without the quit panel Ui.OpenPanel must be false, and the
        // shop panel may show only where the row expects it.
        if (!after.Contains("quit")) Assert.False(Ui.OpenPanel || RoomManager.IsShown(house.Room.ShopPanel) && !after.Contains("shop"));
    }

    /// <summary>
    /// Holding the key for 20 frames must close the promo and stop there; if each frame counted as
    /// a press, the next one would go on to open the quit panel.
    /// </summary>
    [Fact]
    public void BackKey_WithoutAPress_OrWithThePetOnTheToilet_DoesNothing()
    {
        using var house = House(wc: 20f);
        var input = new GameInput(house.Engine);
        house.Room.InterStitial!.SetActive(true);
        input.Hold(Key.Escape);
        // Held, not pressed again: one press, one close.
        house.Run(1f, Step);
        input.Release(Key.Escape);
        Assert.Equal("living", Seen(house));

        Setup(house, "toilet");
        // Proves that the toilet visit is really under way, since the key is ignored for that
        // reason and not merely because the room is the WC.
        Assert.True(house.Wc.numberTwo);
        Back(house, input);
        house.Run(1f, Step);
        Assert.Equal("WC", Seen(house));
        Assert.False(house.Room.OpenPause);
    }

    /// <summary>
    /// Three presses take away one layer each: the promo, then the arrangement mode, and with
    /// nothing left to close the third opens the quit panel.
    /// </summary>
    [Fact]
    public void BackKey_PromoOverArrangement_ClosesThePromoFirst_ThenEndsTheMode()
    {
        using var house = House();
        var input = new GameInput(house.Engine);
        Setup(house, "living arranging promo");

        Back(house, input);
        house.Run(0.5f, Step);
        Assert.Equal("living arranging", Seen(house));
        Back(house, input);
        house.Run(0.5f, Step);
        Assert.Equal("living", Seen(house));
        Back(house, input);
        Assert.Equal("living quit", Seen(house));
    }

    [Fact]
    public void QuitPanel_Pauses_HidesTheIcons_MovesThePet_AndSavesTheStoreAndTheFood()
    {
        using var house = new TestHouse(TestHouse.Saved(50f, 50f, 70f, 50f), onDisk: true);
        house.Frames(1);
        var input = new GameInput(house.Engine);
        Managers.Inventory!.AddItem("food-fruits-1-Apple");
        // Leaves an unsaved change in the store, so that finding none after the press shows that a
        // save took place.
        house.Prefs.SetInt("unsaved", 1);

        input.Hold(Key.Escape);
        house.Frames(1, Step);
        // Read in the frame of the press: later frames write the needs' own values again.
        Assert.False(house.Prefs.HasUnsavedChanges);
        input.Release(Key.Escape);
        house.Frames(1, Step);

        var room = house.Room;
        Assert.True(room.OpenPause);
        Assert.Equal(room.PausePosition, room.Character!.Transform.Position);
        Assert.Equal("Arrangment", house.Player.anim!.GetState(0).Name);
        Assert.All(new[] { room.MicObject, room.Volume, room.CoinsIcon }, o => Assert.False(RoomManager.IsShown(o)));
        Assert.Contains("food-fruits-1-Apple", house.Prefs.GetString(InventoryManager.ItemsKey, ""));

        // The button is found by name and clicked, which tests its link to the panel's handler as
        // well as the handler.
        house.Engine.Find("NoQuit")!.GetComponent<UiButton>()!.Click();
        house.Frames(1, Step);

        Assert.False(room.OpenPause);
        Assert.False(RoomManager.IsShown(room.QuitPanel));
        Assert.All(new[] { room.MicObject, room.Volume, room.CoinsIcon }, o => Assert.True(RoomManager.IsShown(o)));
        Assert.Equal(room.CharacterLivingRoomPostion, room.Character.Transform.Position);
        Assert.False(house.Engine.IsQuitRequested);
    }

    /// <summary>
    /// Wardrobe mode is switched on by its flag and must be off after No. In the WC, No must hide
    /// Sundjer and leave the pet where the pause put it, as entering a room would move it.
    /// </summary>
    [Fact]
    public void NoQuit_EndsWardrobeMode_AndInTheWcEntersNoRoom()
    {
        using var house = House(wc: 20f);
        var input = new GameInput(house.Engine);
        Managers.Wardrobe!.isActiveWarderobe = true;
        Back(house, input);
        Assert.True(house.Room.OpenPause);
        house.Room.NoQuit();
        Assert.False(Managers.Wardrobe.isActiveWarderobe);

        Setup(house, "toilet");
        // Opened by a direct call, because the back key does nothing while the pet is on the
        // toilet.
        house.Room.OpenQuitPanel();
        house.Room.Sundjer!.SetActive(true);
        var pausedAt = house.Room.Character!.Transform.Position;
        house.Room.NoQuit();
        Assert.False(RoomManager.IsShown(house.Room.Sundjer));
        Assert.Equal(pausedAt, house.Room.Character.Transform.Position);
        Assert.True(RoomManager.IsShown(house.Room.WC));
    }

    [Fact]
    public void Quit_SavesTheNeedsWithAFreshStamp_TheCoinsAndTheFood_ThenAsksTheEngineToQuit()
    {
        using var house = new TestHouse(TestHouse.Saved(50f, 50f, 70f, 50f), onDisk: true);
        house.Frames(1);
        // Ten minutes on the clock separate the stamp of this save from that of the start; an old
        // stamp would be 600 seconds behind and fail the comparison below.
        house.Clock.Advance(TimeSpan.FromMinutes(10));
        house.Eat.value = 33f;
        Managers.Coin!.AddCoins(25);
        Managers.Inventory!.AddItem("food-fruits-1-Apple");
        var input = new GameInput(house.Engine);
        Back(house, input);

        // No frame follows the click, so both the saving and the quit request have to happen
        // within it.
        house.Engine.Find("Quit")!.GetComponent<UiButton>()!.Click();

        Assert.True(house.Engine.IsQuitRequested);
        // What is on disk now, read by a store of its own, as the next start would.
        var disk = new PreferenceStore(house.Folder!, house.Clock);
        Assert.Equal(33f, disk.GetFloat(PlayerManager.EatKey));
        Assert.Equal(PlayerManager.SecondsSinceEpoch(house.Clock.UtcNow), disk.GetInt(PlayerManager.TimeOnSaveKey));
        Assert.Equal(Managers.Coin.value, disk.GetInt(CoinManager.CoinsKey));
        Assert.Contains("food-fruits-1-Apple", disk.GetString(InventoryManager.ItemsKey, ""));
        disk.Dispose();
    }
}
