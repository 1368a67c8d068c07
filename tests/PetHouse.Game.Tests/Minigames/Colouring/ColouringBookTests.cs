/*
 * Tests the colouring book from both sides: inside its own scene, and from the house object that
 * opens it. The nested Book starts an engine with the book's scene loaded and turns page pixels
 * and button names into finger taps, so input passes through the same path as a player's. The
 * house tests use TestHouse and call Tap on the bojankaScr directly. The whole class sits in the
 * GameStatics collection, whose tests xUnit does not run in parallel with one another.
 */
using System.Numerics;
using PetHouse.Engine.Input;
using PetHouse.Engine.Prefs;
using PetHouse.Engine.Time;
using PetHouse.Engine.Ui;
using PetHouse.Game.Care;
using PetHouse.Game.Core;
using PetHouse.Game.Minigames.Colouring;
using PetHouse.Game.Scenes;
using PetHouse.Game.Tests.Support;
using GameEngine = PetHouse.Engine.Engine;

namespace PetHouse.Game.Tests.Minigames.Colouring;

/// <summary>
/// The colouring book: the house's book opens it unless something stands in front; a tap colours the region
/// under it; the back button and the back key leave through the return scene; nothing is paid or kept.
/// </summary>
[Collection("GameStatics")]
public sealed class ColouringBookTests
{
    private sealed class Book : IDisposable
    {
        /// <summary>
        /// The scenes must be registered before one can be loaded by its build index. The frames at
        /// the end let the scene settle before a test looks anything up.
        /// </summary>
        public Book()
        {
            Prefs = new PreferenceStore(null, new ManualClock(TestHouse.Start));
            Engine = new GameEngine(new PetHouse.Engine.EngineOptions { Clock = new ManualClock(TestHouse.Start), Prefs = Prefs, Resources = SharedResources.Library });
            GameScenes.Register(Engine);
            Input = new GameInput(Engine);
            Engine.Scenes.LoadNow(ColouringBookScene.BuildIndex);
            Frames(2);
        }

        public GameEngine Engine { get; }
        public PreferenceStore Prefs { get; }
        public GameInput Input { get; }
        /// <summary>
        /// Searched for on each read, so use it only while the book's scene is loaded; the ! merely
        /// silences the compiler and a missing component would still be null.
        /// </summary>
        public ColouringBook Component => Engine.FindFirst<ColouringBook>()!;

        public void Frames(int n)
        {
            for (var i = 0; i < n; i++) Engine.Tick(0.02f);
        }

        /// <summary>A finger down and up again at a pixel of the page.</summary>
        public void TapPage(int x, int y)
        {
            // Scales a page pixel to the rectangle the page takes up in the window. The added half
            // aims at the pixel's middle, so that rounding cannot push the tap onto a neighbour.
            var r = Component.pageRect!.WindowRect;
            var page = Component.page!;
            Tap(new Vector2(r.X + (x + 0.5f) / page.Width * r.Width, r.Y + (y + 0.5f) / page.Height * r.Height));
        }

        /// <summary>
        /// Press and release each get a frame of their own; set within one frame, the engine would
        /// see no change of the finger at all.
        /// </summary>
        public void Tap(Vector2 window)
        {
            Input.Finger = window;
            Input.FingerDown = true;
            Frames(1);
            Input.FingerDown = false;
            Frames(1);
        }

        /// <summary>
        /// Searches every root of the active scene and taps the centre of the first match. First
        /// throws when no object has the name, so a renamed button fails here and not as a tap
        /// without effect.
        /// </summary>
        public void TapButton(string name) => Tap(Engine.Scenes.Active.RootObjects.Select(o => o.Transform.FindDeep(name)).First(t => t is not null)!
            .Owner.GetComponent<UiRectangle>()!.WindowRect.Center);

        public void Dispose() => Engine.Shutdown();
    }

    // The sun's middle, in page pixels.
    private const int SunX = 350, SunY = 100;

    [Fact]
    public void TapOnThePage_FillsTheRegionWithTheChosenCrayon_AndTheEraserGivesThePaperBack()
    {
        using var book = new Book();
        book.TapButton("Crayon2");
        book.TapPage(SunX, SunY);
        var page = book.Component.page!;
        var sun = page.RegionAt(SunX, SunY);
        // Button names count from zero like the array: Crayon2 is Crayons[2]. The colour is
        // checked in the page's region data and again in the texture, since a fill has to change
        // both.
        Assert.Equal(ColouringBookScene.Crayons[2], page.ColourOf(sun));
        Assert.Equal(ColouringBookScene.Crayons[2].R8, page.Texture.GetPixel(SunX, SunY).R8);
        // The point 200, 200 lies in the sky, a different region, which shows that the fill did
        // not spread.
        Assert.Equal(ColouringPage.Paper, page.ColourOf(page.RegionAt(200, 200)));
        Assert.True(book.Engine.FindFirst<PetHouse.Engine.Audio.AudioSource>()!.IsPlaying);

        book.TapButton("Eraser");
        book.TapPage(SunX, SunY);
        Assert.Equal(ColouringPage.Paper, page.ColourOf(sun));
    }

    [Fact]
    public void TheChosenCrayonIsRinged_OneAtATime()
    {
        using var book = new Book();
        book.TapButton("Crayon5");
        var rings = book.Component.selection;
        Assert.Equal(ColouringBookScene.Crayons.Length + 1, rings.Length);
        // Collects the index of every ring that is shown; comparing with the single entry 5 proves
        // both that this ring is on and that the others are off.
        Assert.Equal([5], Enumerable.Range(0, rings.Length).Where(i => rings[i]!.ActiveSelf));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void BackButtonOrBackKey_LeaveThroughTheReturnScene_StoringNothing(bool key)
    {
        using var book = new Book();
        book.TapPage(SunX, SunY);
        if (key)
        {
            book.Input.Hold(Key.Escape);
            book.Frames(1);
            book.Input.Release(Key.Escape);
        }
        else
        {
            book.TapButton("Back");
        }
        book.Frames(2);
        Assert.Equal(ReturnScene.BuildIndex, book.Engine.Scenes.ActiveIndex);
        // Asks for the key and not the amount, so that even a stored zero would fail.
        Assert.False(book.Prefs.HasKey(CoinManager.CoinsKey));
    }

    /// <summary>
    /// Each name needs an arm in Blocker below. A name without one yields null there and fails the
    /// NotNull check, so a typing error cannot pass as a blocker that works.
    /// </summary>
    private static readonly string[] Blockers =
    [
        "SettingsSoba", "InterStitial", "levelUpCanvas", "QuitPanel", "MiniGamesSoba", "PareLikeShare",
        "odgledaoNapitakSpavanje", "rateMenu", "NapitakPare", "NapitakReklama", "Panel1", "Panel2", "Panel3",
    ];

    public static TheoryData<string> EachBlocker() => new(Blockers);

    [Theory]
    [MemberData(nameof(EachBlocker))]
    public void HouseBook_AnyOneBlockerShown_DoesNothingAndPlaysNoClick(string blocker)
    {
        using var house = new TestHouse(TestHouse.Saved(50f, 50f, 50f, 50f));
        house.Frames(1);
        var book = house.Engine.FindFirst<bojankaScr>()!;
        var shown = Blocker(house, book, blocker);
        Assert.NotNull(shown);
        shown!.SetActive(true);
        // SetActive changes only the object's own flag, and an inactive ancestor would still keep
        // it hidden, so the whole chain above is switched on.
        for (var p = shown.Transform.Parent; p is not null; p = p.Parent) p.Owner.SetActive(true);

        Assert.False(book.Tap());
        // A wrongly started click or scene change gets a frame to take effect before the checks.
        house.Frames(1);
        Assert.False(book.SnkKlik!.IsPlaying);
        Assert.Equal(HouseScene.BuildIndex, house.Engine.Scenes.ActiveIndex);
    }

    [Fact]
    public void HouseBook_WithNothingInFront_ClicksAndOpensTheBook_TheClickOutlivingTheHouse()
    {
        using var house = new TestHouse(TestHouse.Saved(50f, 50f, 50f, 50f));
        house.Frames(1);
        var book = house.Engine.FindFirst<bojankaScr>()!;
        Assert.False(book.Blocked());
        Assert.True(book.Tap());
        // Taken before the next frame, because the house and its book can no longer be found once
        // the scene has changed.
        var click = book.SnkKlik!;
        Assert.True(click.IsPlaying);
        house.Frames(1, 0.02f);
        Assert.Equal(ColouringBookScene.BuildIndex, house.Engine.Scenes.ActiveIndex);
        // The sound's owner has moved to the Kept scene, which is why unloading the house does not
        // cut the click short.
        Assert.Same(house.Engine.Scenes.Kept, click.Owner.Scene);
        Assert.True(click.IsPlaying);
    }

    private static PetHouse.Engine.Core.SceneObject? Blocker(TestHouse house, bojankaScr book, string name) => name switch
    {
        "SettingsSoba" => house.Room.SettingsSoba,
        "InterStitial" => house.Room.InterStitial,
        "levelUpCanvas" => house.Level.levelUpCanvas,
        "QuitPanel" => house.Room.QuitPanel,
        "MiniGamesSoba" => house.Room.MiniGamesSoba,
        "PareLikeShare" => house.Room.PareLikeShare,
        "odgledaoNapitakSpavanje" => house.Room.odgledaoNapitakSpavanje,
        "rateMenu" => house.Room.rateMenu,
        "NapitakPare" => house.Room.NapitakPare,
        "NapitakReklama" => house.Room.NapitakReklama,
        "Panel1" => book.Panel1,
        "Panel2" => book.Panel2,
        "Panel3" => book.Panel3,
        _ => null,
    };
}
