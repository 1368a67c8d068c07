/*
 * Builds small scenes around the manager registry and checks the order of its starts, its
 * frame-by-frame wait and its handling of broken managers. Loading the scene runs the starts at
 * once, and recording subclasses write their names into a shared static journal. Ticks then
 * advance the registry's wait until IsStarting drops. The static journal and accessors are reset
 * before a scene is built, so these tests must not run in parallel with others that use them.
 */
using PetHouse.Engine;
using PetHouse.Engine.Scenes;
using PetHouse.Game.Care;
using PetHouse.Game.Core;
using PetHouse.Game.House;
using PetHouse.Game.Tests.Support;
using GameEngine = PetHouse.Engine.Engine;

namespace PetHouse.Game.Tests.Core;

/// <summary>The registry on "GameManagers": accessors first, then the ten starts in order, then two frames of counting.</summary>
[Collection("GameStatics")]
public sealed class ManagersTests
{
    /// <summary>
    /// Names in the order of their starts. It is static because the recorders are created by
    /// AddComponent and are handed no reference to the test.
    /// </summary>
    private static readonly List<string> Journal = new();

    // Each re-implements the manager interface's start to write into the journal, then starts as usual.
    private sealed class RecPrefs : PrefsManager, IGameManager { void IGameManager.Startup() { Note("Prefs"); Startup(); } }
    /// <summary>
    /// Naming IGameManager again is what redirects the interface call here. The plain Startup()
    /// inside binds to the inherited method, as an explicit implementation cannot be called by its
    /// simple name, so there is no recursion.
    /// </summary>
    private sealed class RecPlayer : PlayerManager, IGameManager { void IGameManager.Startup() { Note("Player"); Startup(); } }
    private sealed class RecDatabase : DatabaseManager, IGameManager { void IGameManager.Startup() { Note("Database"); Startup(); } }
    private sealed class RecCoin : CoinManager, IGameManager { void IGameManager.Startup() { Note("Coin"); Startup(); } }
    private sealed class RecLevel : LevelManager, IGameManager { void IGameManager.Startup() { Note("Level"); Startup(); } }
    private sealed class RecInventory : InventoryManager, IGameManager { void IGameManager.Startup() { Note("Inventory"); Startup(); } }
    private sealed class RecRoom : RoomManager, IGameManager { void IGameManager.Startup() { Note("Room"); Startup(); } }
    private sealed class RecFoodShelf : FoodShelfManager, IGameManager { void IGameManager.Startup() { Note("FoodShelf"); Startup(); } }
    private sealed class RecArrangement : ArrangementManager, IGameManager { void IGameManager.Startup() { Note("Arrangement"); Startup(); } }
    private sealed class RecWardrobe : WardrobeMenager, IGameManager { void IGameManager.Startup() { Note("Wardrobe"); Startup(); } }

    /// <summary>
    /// Throws before the inherited start runs, so nothing of the coin manager is started.
    /// </summary>
    private sealed class ThrowingCoin : CoinManager, IGameManager { void IGameManager.Startup() => throw new InvalidOperationException("broken wallet"); }

    /// <summary>
    /// Returns normally without starting, so no exception is raised and only the registry's wait
    /// can notice it.
    /// </summary>
    private sealed class SilentLevel : LevelManager, IGameManager { void IGameManager.Startup() { } }

    // The registry catches what a start throws, so the check at the first start is kept for the test to assert.
    private static bool _accessorsFilledAtFirstStart;

    /// <summary>
    /// Called from the recorders before their real start. Only the first entry after a clear takes
    /// the snapshot: if the accessors were filled one by one between starts, some would still be
    /// null at that moment.
    /// </summary>
    private static void Note(string name)
    {
        Journal.Add(name);
        if (Journal.Count == 1)
        {
            _accessorsFilledAtFirstStart = new object?[] { Managers.Database, Managers.Player, Managers.Coin, Managers.Level, Managers.Inventory,
                Managers.Prefs, Managers.Room, Managers.FoodShelf, Managers.Arrangement, Managers.Wardrobe }.All(m => m is not null);
        }
    }

    /// <summary>
    /// Resets come before LoadNow because loading already runs the starts; clearing afterwards
    /// would wipe the journal under test. The build delegate stays registered, so a later
    /// LoadNow(1) on the same engine builds the scene afresh.
    /// </summary>
    private static GameEngine House(Action<Scene> build)
    {
        TestHouse.ResetStatics();
        Journal.Clear();
        _accessorsFilledAtFirstStart = false;
        var engine = new GameEngine();
        engine.Scenes.Register(1, "House", build);
        engine.Scenes.LoadNow(1);
        return engine;
    }

    /// <summary>
    /// Adds the four care components beside the managers. They are not among the ten starts the
    /// journal expects.
    /// </summary>
    private static void Needs(Engine.Core.SceneObject o)
    {
        o.AddComponent<PlayManager>();
        o.AddComponent<EatManager>();
        o.AddComponent<WCManager>();
        o.AddComponent<SleepManager>();
    }

    private static Engine.Core.SceneObject Recorded(Scene s)
    {
        var o = s.CreateObject("GameManagers");
        // Attached in an order unlike both the start order and the accessor order.
        o.AddComponent<RecWardrobe>();
        o.AddComponent<RecRoom>();
        o.AddComponent<RecCoin>();
        // The registry is attached before seven of the managers, Prefs last of all. Since Prefs
        // must still start first, the starts have to wait until the object is fully assembled.
        o.AddComponent<Managers>();
        o.AddComponent<RecArrangement>();
        o.AddComponent<RecPlayer>();
        o.AddComponent<RecInventory>();
        o.AddComponent<RecDatabase>();
        o.AddComponent<RecFoodShelf>();
        o.AddComponent<RecLevel>();
        o.AddComponent<RecPrefs>();
        Needs(o);
        return o;
    }

    [Fact]
    public void Creation_FillsAccessorsThenStartsInOrder_OncePerLoad()
    {
        // The delegate reassigns this at each load, so after the reload it refers to the new
        // object and the last comparison is against the new room manager.
        Engine.Core.SceneObject? managers = null;
        var engine = House(s => managers = Recorded(s));

        Assert.Equal(new[] { "Prefs", "Player", "Database", "Coin", "Level", "Inventory", "Room", "FoodShelf", "Arrangement", "Wardrobe" }, Journal);
        Assert.True(_accessorsFilledAtFirstStart);
        Assert.Same(managers!.GetComponent<RecDatabase>(), Managers.Database);
        Assert.Same(managers.GetComponent<RecRoom>(), Managers.Room);
        Assert.Same(managers.GetComponent<RecWardrobe>(), Managers.Wardrobe);

        var firstRoom = Managers.Room;
        engine.Tick(TestHouse.Frame);
        engine.Scenes.LoadNow(1);
        // The journal is not cleared between loads: 10 starts from the first and 10 from the
        // second. A manager started twice, or skipped on the reload, would change the sum.
        Assert.Equal(20, Journal.Count);
        Assert.NotSame(firstRoom, Managers.Room);
        Assert.Same(managers.GetComponent<RecRoom>(), Managers.Room);
        engine.Shutdown();
    }

    /// <summary>
    /// The starts themselves are done after loading, yet the registry goes on counting: it is still
    /// starting after one tick and finished after the second.
    /// </summary>
    [Fact]
    public void StartSequence_EndsInTheSecondFrame()
    {
        var engine = House(s => Recorded(s));
        var registry = engine.FindFirst<Managers>()!;

        Assert.True(registry.IsStarting);
        engine.Tick(TestHouse.Frame);
        Assert.True(registry.IsStarting);
        engine.Tick(TestHouse.Frame);
        Assert.False(registry.IsStarting);
        Assert.All(registry.StartSequence, m => Assert.Equal(ManagerStatus.Started, m.status));
        engine.Shutdown();
    }

    [Fact]
    public void FailingStartup_IsLogged_AndTheRestStillStart()
    {
        // Capture has to begin before the scene is built, because the failure is logged during the
        // load.
        using var log = new LogCapture();
        var engine = House(s =>
        {
            var o = s.CreateObject("GameManagers");
            o.AddComponent<Managers>();
            o.AddComponent<RecPrefs>();
            o.AddComponent<RecPlayer>();
            o.AddComponent<RecDatabase>();
            o.AddComponent<ThrowingCoin>();
            o.AddComponent<RecLevel>();
            o.AddComponent<RecInventory>();
            o.AddComponent<RecRoom>();
            o.AddComponent<RecFoodShelf>();
            o.AddComponent<RecArrangement>();
            o.AddComponent<RecWardrobe>();
            Needs(o);
        });

        // Coin is missing and Level directly follows Database, so the exception neither ends the
        // sequence nor reorders it.
        Assert.Equal(new[] { "Prefs", "Player", "Database", "Level", "Inventory", "Room", "FoodShelf", "Arrangement", "Wardrobe" }, Journal);
        // The message must carry both the concrete type's name and the exception's text, so that a
        // log reader can tell which manager failed and why.
        Assert.Contains(log.Errors, e => e.Contains("ThrowingCoin.Startup failed") && e.Contains("broken wallet"));
        engine.Shutdown();
    }

    [Fact]
    public void ManagerThatNeverStarts_IsLoggedAfterBoundedFrames_WithoutBlockingOne()
    {
        using var log = new LogCapture();
        var engine = House(s =>
        {
            var o = s.CreateObject("GameManagers");
            o.AddComponent<Managers>();
            o.AddComponent<PrefsManager>();
            o.AddComponent<PlayerManager>();
            o.AddComponent<DatabaseManager>();
            o.AddComponent<CoinManager>();
            o.AddComponent<SilentLevel>();
            o.AddComponent<InventoryManager>();
            o.AddComponent<RoomManager>();
            o.AddComponent<FoodShelfManager>();
            o.AddComponent<ArrangementManager>();
            o.AddComponent<WardrobeMenager>();
            Needs(o);
        });
        var registry = engine.FindFirst<Managers>()!;

        // One counting pass per frame: the frame returns although a manager never starts.
        engine.Tick(TestHouse.Frame);
        Assert.True(registry.IsStarting);
        // The wait is bounded by passes without progress. With the tick above, this makes
        // MaxStalledPasses + 2 frames, enough for the registry to give up on SilentLevel.
        for (var i = 0; i < Managers.MaxStalledPasses + 1; i++) engine.Tick(TestHouse.Frame);

        Assert.False(registry.IsStarting);
        // Single also proves that giving up is reported once and not again on later frames.
        var error = Assert.Single(log.Errors, e => e.Contains("never started"));
        Assert.Contains(nameof(SilentLevel), error);
        Assert.Equal(ManagerStatus.Started, Managers.Room!.status);
        engine.Shutdown();
    }

    /// <summary>
    /// Only two of the ten managers are attached. An absent one is logged and leaves its accessor
    /// null, but it is not waited for: the registry finishes in the usual two frames instead of
    /// stalling.
    /// </summary>
    [Fact]
    public void MissingManager_IsLoggedAndTheOthersStart()
    {
        using var log = new LogCapture();
        var engine = House(s =>
        {
            var o = s.CreateObject("GameManagers");
            o.AddComponent<Managers>();
            o.AddComponent<PrefsManager>();
            o.AddComponent<PlayerManager>();
            Needs(o);
        });

        Assert.Contains(log.Errors, e => e.Contains("has no RoomManager"));
        Assert.Null(Managers.Room);
        Assert.Equal(ManagerStatus.Started, Managers.Player!.status);
        engine.Tick(TestHouse.Frame);
        engine.Tick(TestHouse.Frame);
        Assert.False(engine.FindFirst<Managers>()!.IsStarting);
        engine.Shutdown();
    }
}
