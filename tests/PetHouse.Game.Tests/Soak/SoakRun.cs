using System.Globalization;
using System.Numerics;
using System.Text;
using System.Text.Json;
using PetHouse.Engine;
using PetHouse.Engine.Input;
using PetHouse.Engine.Prefs;
using PetHouse.Engine.Time;
using PetHouse.Game.Core;
using PetHouse.Game.House;
using PetHouse.Game.Minigames.Hub;
using PetHouse.Game.Scenes;
using PetHouse.Game.Tests.Support;
using GameEngine = PetHouse.Engine.Engine;

namespace PetHouse.Game.Tests.Soak;

/// <summary>
/// A seeded random player on a real data folder: it plays the house and the mini-games through the pointer and
/// the back key for a number of simulated minutes at a fixed frame time, quits and starts the game again now and
/// then with the device clock moved, and checks the game's promises after every step. A broken promise throws
/// with the seed and the last steps, so the run can be replayed.
/// </summary>
internal sealed partial class SoakRun : IDisposable
{
    public const float Frame = 1f / 30f;
    private const int StepsKept = 40;

    private readonly Random _rng;
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "pethouse-soak-" + Guid.NewGuid().ToString("N"));
    private readonly ManualClock _clock = new(TestHouse.Start);
    private readonly Queue<string> _recent = new();
    private readonly CoinLedger _ledger = new(CoinManager.FirstLaunchCoins);
    private GameEngine? _engine;
    private SoakInput? _input;
    private string[] _hostSeen = [];
    private bool _restarted;
    private CoinManager? _lastWallet;
    private int _step;
    private double _sceneSince;
    private int _sceneIndex = -1;

    public SoakRun(int seed)
    {
        Seed = seed;
        _rng = new Random(seed);
    }

    public int Seed { get; }
    public double Simulated { get; private set; }
    public int Sessions { get; private set; }
    public int Frames { get; private set; }
    public Dictionary<string, int> Visits { get; } = new();
    public Dictionary<string, int> Actions { get; } = new();

    /// <summary>Visits to each mini-game, by its row's id, whichever of its scenes came up.</summary>
    public Dictionary<string, int> Played { get; } = new();
    public CoinLedger Ledger => _ledger;

    private GameEngine Engine => _engine!;

    /// <summary>
    /// Plays <paramref name="minutes"/> simulated minutes; with <paramref name="untilEveryGame"/> it goes on, up to
    /// three times as long, until every built mini-game was played.
    /// </summary>
    public void Play(double minutes, bool untilEveryGame = false)
    {
        Start(fresh: true);
        while (Simulated < minutes * 60 || (untilEveryGame && Simulated < minutes * 180 && GamesTable.Rows.Any(r => r.IsBuilt && !Played.ContainsKey(r.Id)))) Step();
        Quit("end of the run");
    }

    /// <summary>What the run did, for the test's output.</summary>
    public string Summary()
    {
        var b = new StringBuilder();
        b.Append(CultureInfo.InvariantCulture, $"seed {Seed}: {Simulated / 60:0.0} simulated minutes, {Frames} frames, {_step} steps, {Sessions} runs of the game\n");
        b.Append("actions: ").AppendJoin(", ", Actions.OrderBy(p => p.Key).Select(p => $"{p.Key} {p.Value}")).Append('\n');
        b.Append("games: ").AppendJoin(", ", Played.OrderBy(p => p.Key).Select(p => $"{p.Key} {p.Value}")).Append('\n');
        b.Append("scenes: ").AppendJoin(", ", Visits.OrderBy(p => p.Key).Select(p => $"{p.Key} {p.Value}")).Append('\n');
        b.Append(CultureInfo.InvariantCulture,
            $"ledger: {_ledger.Balance} coins, {_ledger.FoodBought} food bought, {_ledger.FoodEaten} eaten, {_ledger.ItemsOwned} items owned, {_ledger.LevelsReached} levels, {_ledger.HandOvers} hand-overs, {_ledger.WheelPrizes} wheel prizes");
        return b.ToString();
    }

    private void Start(bool fresh)
    {
        var prefs = new PreferenceStore(_folder, _clock);
        // The age gate is a first-run question of its own; the soak plays a house whose gate was answered.
        if (fresh) prefs.SetInt(RoomManager.ChildModeKey, 0);
        _engine = new GameEngine(new EngineOptions { Clock = _clock, Prefs = prefs, Resources = SharedResources.Library });
        GameScenes.Register(_engine);
        _input = new SoakInput(_engine);
        _hostSeen = [];
        var first = _rng.Next(3) == 0 ? LoaderScene.BuildIndex : HouseScene.BuildIndex;
        Sessions++;
        Run($"start run {Sessions} at scene {first}", () =>
        {
            GameScenes.BeforeFirstScene(first);
            Engine.Scenes.LoadNow(first);
            Ticks(1f);
        });
    }

    private void Quit(string why)
    {
        if (_engine is null) return;
        Run("quit: " + why, () => _engine.Shutdown());
        _engine = null;
        CheckPrefsFile();
        GameState.Reset();
        _ledger.Restarted();
        _restarted = true;
    }

    private void Restart()
    {
        Quit("the player quits");
        // Minutes to days away, and now and then a clock set back.
        var minutes = Math.Exp(_rng.NextDouble() * Math.Log(60 * 24 * 4));
        var away = TimeSpan.FromMinutes(_rng.Next(8) == 0 ? -minutes / 4 : minutes);
        _clock.Advance(away);
        Note($"device clock moved {away.TotalHours:0.00} h");
        Start(fresh: false);
    }

    private void Step()
    {
        _step++;
        var scene = Engine.Scenes.ActiveIndex;
        if (scene != _sceneIndex)
        {
            _sceneIndex = scene;
            _sceneSince = Simulated;
            Count(Visits, Engine.Scenes.ActiveName);
            if (RowOf(scene) is { } played) Count(Played, played.Id);
        }
        var inGame = RowOf(scene) is not null;
        var stuck = Simulated - _sceneSince;
        if (Engine.IsQuitRequested) Restart();
        else if (inGame && stuck > 150) Restart();
        else if (inGame && stuck > 60 && _rng.Next(2) == 0) Back();
        else if (_rng.NextDouble() < (inGame ? 0.008 : 0.015)) Restart();
        else if (!inGame && _rng.NextDouble() < (HasGoal ? 0.75 : 0.08)) TowardGame();
        else if (!inGame && _rng.NextDouble() < (HasChore ? 0.75 : 0.1)) Chore();
        else RandomAction(inGame);
        CheckAfterStep();
    }

    private void RandomAction(bool inGame)
    {
        var roll = _rng.Next(100);
        if (roll < 34) TapControl();
        else if (roll < (inGame ? 52 : 56)) TapWorld();
        else if (roll < (inGame ? 64 : 62)) TapAnywhere();
        else if (roll < 84) Drag();
        else if (roll < 91) Back();
        else Wait();
    }

    private static GameRow? RowOf(int scene) =>
        GamesTable.Rows.FirstOrDefault(r => r.BuildIndex == scene || r.MoreScenes.Any(m => m.BuildIndex == scene));

    private void Count(Dictionary<string, int> counts, string key) => counts[key] = counts.GetValueOrDefault(key) + 1;

    private void Note(string what)
    {
        _recent.Enqueue(string.Create(CultureInfo.InvariantCulture, $"#{_step} t={Simulated:0.00}s [{_engine?.Scenes.ActiveName ?? "-"}] {what}"));
        while (_recent.Count > StepsKept) _recent.Dequeue();
    }

    /// <summary>Runs one step under its own log capture and hands what it logged and called to the checks.</summary>
    private void Run(string what, Action body)
    {
        Note(what);
        using var capture = new LogCapture();
        try
        {
            body();
        }
        catch (Exception ex)
        {
            Fail($"{what} threw {ex}");
        }
        var errors = capture.Errors;
        if (errors.Count > 0) Fail($"an error was logged: {errors[0]}");
        var calls = NewHostCalls();
        _ledger.Saw(capture.Messages, calls);
    }

    private string[] NewHostCalls()
    {
        if (_engine is null) return [];
        var now = _engine.Host.CallLog.Lines.ToArray();
        // The log keeps its latest lines only: the new ones follow the longest overlap with what was seen.
        var overlap = Math.Min(_hostSeen.Length, now.Length);
        while (overlap > 0 && !_hostSeen.AsSpan(_hostSeen.Length - overlap).SequenceEqual(now.AsSpan(0, overlap))) overlap--;
        _hostSeen = now;
        return now[overlap..];
    }

    private void Ticks(float seconds)
    {
        var n = Math.Max(1, (int)MathF.Round(seconds / Frame));
        for (var i = 0; i < n && _engine is { IsQuitRequested: false }; i++) Tick();
    }

    private void Tick()
    {
        Engine.Tick(Frame);
        _input!.ReleaseKeys();
        _clock.Advance(TimeSpan.FromSeconds(Frame));
        Simulated += Frame;
        Frames++;
    }

    private void CheckAfterStep()
    {
        if (_engine is null || HouseView.Read(_engine) is not { } house) return;
        // Loading clamps every need to 0..100; a restore or decay step (the first one comes with the load) may
        // leave one a point outside, which the room shows as 0 % or 100 %.
        var loaded = !ReferenceEquals(house.Wallet, _lastWallet);
        _lastWallet = house.Wallet;
        for (var i = 0; i < house.Needs.Length; i++)
        {
            if (!(house.Needs[i] >= NeedText.Min - 1f && house.Needs[i] <= NeedText.Max + 1f))
                Fail($"need {i} (play, eat, wc, sleep) reads {house.Needs[i]}{(loaded ? " after loading" : "")}");
        }
        if (Engine.Prefs.GetInt(CoinManager.CoinsKey, 0) < 0) Fail($"the store holds {Engine.Prefs.GetInt(CoinManager.CoinsKey, 0)} coins");
        if (house.Food.Values.Any(v => v < 0)) Fail("the food stock holds a negative count");
        if (_ledger.Check(house, _restarted) is { } wrong) Fail(wrong);
        _restarted = false;
    }

    private void CheckPrefsFile()
    {
        var path = Path.Combine(_folder, "prefs.json");
        if (!File.Exists(path)) Fail("no prefs.json after a quit");
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(path));
            if (doc.RootElement.ValueKind != JsonValueKind.Object) Fail("prefs.json is not an object");
            foreach (var section in doc.RootElement.EnumerateObject())
            {
                if (section.Name is not ("int" or "float" or "string") || section.Value.ValueKind != JsonValueKind.Object)
                    Fail($"prefs.json has a section \"{section.Name}\" of kind {section.Value.ValueKind}");
            }
        }
        catch (JsonException ex)
        {
            Fail($"prefs.json does not parse after a quit: {ex.Message}");
        }
    }

    private void Fail(string why)
    {
        var b = new StringBuilder();
        b.Append(CultureInfo.InvariantCulture, $"soak seed {Seed} failed at step {_step}, {Simulated:0.00} simulated seconds: {why}\n");
        b.Append("replay: PETHOUSE_SOAK_SEED=").Append(Seed).Append(" (see README); the last steps:\n");
        foreach (var s in _recent) b.Append("  ").Append(s).Append('\n');
        throw new Xunit.Sdk.XunitException(b.ToString());
    }

    public void Dispose()
    {
        try { _engine?.Shutdown(); }
        catch (Exception) { }
        GameState.Reset();
        try { Directory.Delete(_folder, recursive: true); }
        catch (IOException) { }
    }
}
