using PetHouse.Engine.Prefs;
using PetHouse.Engine.Time;
using PetHouse.Game.Core;
using PetHouse.Game.Minigames.Hub;
using PetHouse.Game.Tests.Support;
using GameEngine = PetHouse.Engine.Engine;

namespace PetHouse.Game.Tests.Minigames;

/// <summary>
/// One mini-game's scene on its own, without the house: an engine with a hand-set clock, the game's build table
/// (so the game can leave through the return scene), the game's statics fresh, and the store filled as the test
/// says before the scene comes up. Input goes through <see cref="Input"/>. Tests that use it join the
/// "GameStatics" collection.
/// </summary>
internal sealed class TestGame : IDisposable
{
    /// <summary>A frame of 1/50 s: a whole physics step, exact enough for waits of tenths.</summary>
    public const float Frame = 0.02f;

    private readonly string? _folder;

    public TestGame(int buildIndex, Action<PreferenceStore>? stored = null, bool onDisk = false, Action<GameEngine>? beforeLoad = null,
        bool developer = false)
    {
        Row = GamesTable.ByIndex(buildIndex) ?? GamesTable.Rows.FirstOrDefault(r => r.MoreScenes.Any(s => s.BuildIndex == buildIndex))
            ?? throw new ArgumentException($"no mini-game at build index {buildIndex}", nameof(buildIndex));
        Clock = new ManualClock(TestHouse.Start);
        if (onDisk) _folder = Path.Combine(Path.GetTempPath(), "pethouse-game-" + Guid.NewGuid().ToString("N"));
        Prefs = new PreferenceStore(_folder, Clock);
        stored?.Invoke(Prefs);
        Engine = new GameEngine(new PetHouse.Engine.EngineOptions { Clock = Clock, Prefs = Prefs, Resources = SharedResources.Library, Developer = developer });
        GameScenes.Register(Engine);
        Input = new GameInput(Engine);
        beforeLoad?.Invoke(Engine);
        if (!Engine.Scenes.LoadNow(buildIndex)) throw new InvalidOperationException($"the game at {buildIndex} has no scene yet");
    }

    public GameEngine Engine { get; }
    public ManualClock Clock { get; }
    public PreferenceStore Prefs { get; }
    public GameInput Input { get; }
    public GameRow Row { get; }
    public string? Folder => _folder;

    /// <summary>The host calls made so far, oldest first, as "method argument".</summary>
    public string[] HostCalls => Engine.Host.CallLog.Lines.Select(l => string.Join(' ', l.Split('\t')[1..3])).ToArray();

    public void Frames(int count, float dt = Frame)
    {
        for (var i = 0; i < count; i++) Engine.Tick(dt);
    }

    /// <summary>Runs frames until <paramref name="seconds"/> of game time have passed.</summary>
    public void Run(float seconds, float dt = Frame) => Frames((int)MathF.Round(seconds / dt), dt);

    /// <summary>The scene object named <paramref name="name"/>, shown or hidden; fails the test when the scene has none.</summary>
    public PetHouse.Engine.Core.SceneObject Object(string name)
    {
        foreach (var root in Engine.Scenes.Active.RootObjects)
        {
            if (root.Name == name) return root;
            if (root.Transform.FindDeep(name) is { } found) return found.Owner;
        }
        throw new InvalidOperationException($"the scene has no object \"{name}\"");
    }

    public void Dispose()
    {
        Engine.Shutdown();
        GameState.Reset();
        if (_folder is null) return;
        try { Directory.Delete(_folder, recursive: true); }
        catch (IOException) { }
    }
}
