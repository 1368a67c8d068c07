using System.Collections;
using PetHouse.Engine;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Routines;
using PetHouse.Game.House;

namespace PetHouse.Game.Core;

/// <summary>
/// The registry on "GameManagers": makes the ten managers reachable through static accessors and starts them in
/// a fixed order. Its creation hook runs before every other one in the house scene, so the managers are
/// started before any other component is created. The managers live and die with the house scene; the next load
/// sets the accessors again.
/// </summary>
[RunsFirst]
public class Managers : Component
{
    /// <summary>Counting passes in which no further manager started before the stragglers are given up on.</summary>
    public const int MaxStalledPasses = 120;

    private static DatabaseManager? _database;
    private static PlayerManager? _player;
    private static CoinManager? _coin;
    private static LevelManager? _level;
    private static InventoryManager? _inventory;
    private static PrefsManager? _prefs;
    private static RoomManager? _room;
    private static FoodShelfManager? _foodShelf;
    private static ArrangementManager? _arrangement;
    private static WardrobeMenager? _wardrobe;
    private static DiamondManager? _diamond;

    // Each accessor answers null once its manager is destroyed: a mini-game scene that reaches for the house's
    // wallet finds nothing rather than a dead one.
    public static DatabaseManager? Database => Live(_database);
    public static PlayerManager? Player => Live(_player);
    public static CoinManager? Coin => Live(_coin);
    public static LevelManager? Level => Live(_level);
    public static InventoryManager? Inventory => Live(_inventory);
    public static PrefsManager? Prefs => Live(_prefs);
    public static RoomManager? Room => Live(_room);
    public static FoodShelfManager? FoodShelf => Live(_foodShelf);
    public static ArrangementManager? Arrangement => Live(_arrangement);
    public static WardrobeMenager? Wardrobe => Live(_wardrobe);

    /// <summary>Every accessor empty, as at app start (part of <see cref="GameState.Reset"/>).</summary>
    public static void Forget()
    {
        _database = null;
        _player = null;
        _coin = null;
        _level = null;
        _inventory = null;
        _prefs = null;
        _room = null;
        _foodShelf = null;
        _arrangement = null;
        _wardrobe = null;
        _diamond = null;
    }

    /// <summary>The diamond wallet: started after the ten, outside their start list and its count.</summary>
    public static DiamondManager? Diamond => Live(_diamond);

    private List<IGameManager> _startSequence = new();
    private Routine? _starting;

    /// <summary>True while the start sequence is still counting its managers.</summary>
    public bool IsStarting => _starting is { IsFinished: false };

    /// <summary>The managers in start order, for tools and tests.</summary>
    public IReadOnlyList<IGameManager> StartSequence => _startSequence;

    protected override void OnCreate()
    {
        Engine.Screen.Orientation = ScreenOrientation.Portrait;

        _database = Find<DatabaseManager>();
        _player = Find<PlayerManager>();
        _coin = Find<CoinManager>();
        _level = Find<LevelManager>();
        _inventory = Find<InventoryManager>();
        _prefs = Find<PrefsManager>();
        _room = Find<RoomManager>();
        _foodShelf = Find<FoodShelfManager>();
        _arrangement = Find<ArrangementManager>();
        _wardrobe = Find<WardrobeMenager>();
        _diamond = GetComponent<DiamondManager>();

        _startSequence = new List<IGameManager>();
        foreach (var m in new IGameManager?[] { Prefs, Player, Database, Coin, Level, Inventory, Room, FoodShelf, Arrangement, Wardrobe })
        {
            if (m is not null) _startSequence.Add(m);
        }

        _starting = StartRoutine(StartupManagers());
    }

    /// <summary>Starts every manager in order, then counts them once a frame until all are started.</summary>
    public IEnumerator StartupManagers()
    {
        foreach (var manager in _startSequence)
        {
            // One manager failing must not leave the rest unstarted.
            try
            {
                manager.Startup();
            }
            catch (Exception ex)
            {
                Log.Error($"Managers: {manager.GetType().Name}.Startup failed: {ex}");
            }
        }
        StartDiamonds();
        yield return null;

        var moduleCount = _startSequence.Count;
        var readyCount = 0;
        var stalled = 0;
        while (readyCount < moduleCount)
        {
            var lastCount = readyCount;
            readyCount = _startSequence.Count(m => m.status == ManagerStatus.Started);
            if (readyCount > lastCount)
            {
                stalled = 0;
            }
            else if (++stalled >= MaxStalledPasses)
            {
                foreach (var m in _startSequence.Where(m => m.status != ManagerStatus.Started))
                    Log.Error($"Managers: {m.GetType().Name} never started (status {m.status}); the house goes on without it.");
                yield break;
            }
            // One pass per frame, rise or not, so a manager that is slow to start never blocks the frame.
            yield return null;
        }
    }

    private static void StartDiamonds()
    {
        try
        {
            Diamond?.Startup();
        }
        catch (Exception ex)
        {
            Log.Error($"Managers: DiamondManager.Startup failed: {ex}");
        }
    }

    private static T? Live<T>(T? manager) where T : Component => manager is { IsDestroyed: false } ? manager : null;

    private T? Find<T>() where T : class
    {
        var found = GetComponent<T>();
        if (found is null) Log.Error($"Managers: \"{Name}\" has no {typeof(T).Name}; everything that needs it is skipped.");
        return found;
    }
}
