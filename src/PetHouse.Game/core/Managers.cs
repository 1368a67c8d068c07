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
/// started before any other component is created. The statics are plain references: the managers live and die
/// with the house scene, and the next load sets them again.
/// </summary>
[RunsFirst]
public class Managers : Component
{
    /// <summary>Counting passes in which no further manager started before the stragglers are given up on.</summary>
    public const int MaxStalledPasses = 120;

    public static DatabaseManager? Database { get; private set; }
    public static PlayerManager? Player { get; private set; }
    public static CoinManager? Coin { get; private set; }
    public static LevelManager? Level { get; private set; }
    public static InventoryManager? Inventory { get; private set; }
    public static PrefsManager? Prefs { get; private set; }
    public static RoomManager? Room { get; private set; }
    public static FoodShelfManager? FoodShelf { get; private set; }
    public static ArrangementManager? Arrangement { get; private set; }
    public static WardrobeMenager? Wardrobe { get; private set; }

    /// <summary>The diamond wallet: started after the ten, outside their start list and its count.</summary>
    public static DiamondManager? Diamond { get; private set; }

    private List<IGameManager> _startSequence = new();
    private Routine? _starting;

    /// <summary>True while the start sequence is still counting its managers.</summary>
    public bool IsStarting => _starting is { IsFinished: false };

    /// <summary>The managers in start order, for tools and tests.</summary>
    public IReadOnlyList<IGameManager> StartSequence => _startSequence;

    protected override void OnCreate()
    {
        Engine.Screen.Orientation = ScreenOrientation.Portrait;

        Database = Find<DatabaseManager>();
        Player = Find<PlayerManager>();
        Coin = Find<CoinManager>();
        Level = Find<LevelManager>();
        Inventory = Find<InventoryManager>();
        Prefs = Find<PrefsManager>();
        Room = Find<RoomManager>();
        FoodShelf = Find<FoodShelfManager>();
        Arrangement = Find<ArrangementManager>();
        Wardrobe = Find<WardrobeMenager>();
        Diamond = GetComponent<DiamondManager>();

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

    private T? Find<T>() where T : class
    {
        var found = GetComponent<T>();
        if (found is null) Log.Error($"Managers: \"{Name}\" has no {typeof(T).Name}; everything that needs it is skipped.");
        return found;
    }
}
