using System.Diagnostics;
using System.Reflection;
using PetHouse.App;
using PetHouse.Engine.Backend;
using PetHouse.Engine.Rendering;
using PetHouse.Game.House;
using PetHouse.Game.Minigames.Hub;
using EngineCore = PetHouse.Engine.Engine;

namespace PetHouse.Benchmarks;

/// <summary>
/// Every scene a player sees: the house room by room and each built mini-game. Headless, what one frame's update
/// costs (every phase but the drawing); in the window, uncapped, the engine's rate next to a bare loop drawing the
/// meshes and interface that scene's frame drew, taking turns.
/// </summary>
internal static class SceneBench
{
    public const double FrameBudgetUs = 1_000_000.0 / 60.0;
    private const int SettleFrames = 150;
    private static readonly TimeSpan WarmupTime = TimeSpan.FromSeconds(1);

    public sealed record UpdateRow(string Scene, double MeanUs, double P99Us)
    {
        public double MeanShare => MeanUs / FrameBudgetUs;
        public double P99Share => P99Us / FrameBudgetUs;
    }

    public sealed record RenderRow(string Scene, double EngineFps, double BareFps, int Meshes, long Triangles);

    /// <summary>The house's rooms as the house benchmark walks them, then the games, each as a way to bring it up.</summary>
    public static IEnumerable<(string Name, Action<EngineCore> Show)> Scenes()
    {
        foreach (var (room, go) in HouseRooms())
        {
            yield return (room, e =>
            {
                if (e.Scenes.ActiveIndex != 1) e.Scenes.LoadNow(1);
                for (var i = 0; i < 10; i++) e.Tick(1f / 60f);
                go(e.Objects.FindFirst<RoomManager>() ?? throw new InvalidOperationException("the house has no RoomManager"));
            });
        }
        foreach (var row in GamesTable.Rows.Where(r => r.IsBuilt))
            yield return (row.Id, e => e.Scenes.LoadNow(row.BuildIndex));
    }

    // The house benchmark's own table of rooms, so both walk the same rooms when one is added.
    internal static (string Room, Action<RoomManager> Go)[] HouseRooms() =>
        (typeof(HouseRun).GetField("Rooms", BindingFlags.NonPublic | BindingFlags.Static)?.GetValue(null) as (string, Action<RoomManager>)[])
        ?? throw new InvalidOperationException("the house benchmark has no room table");

    public static List<UpdateRow> Update(int frames, int warmup)
    {
        // A first pass over every scene untimed: the first scene measured would otherwise pay for the whole
        // game's first compilation and the painting of the textures every scene shares.
        Measure(frames, warmup);
        return Measure(frames, warmup);
    }

    private static List<UpdateRow> Measure(int frames, int warmup)
    {
        var rows = new List<UpdateRow>();
        var times = new double[frames];
        foreach (var (name, show) in Scenes())
        {
            var engine = NewEngine();
            show(engine);
            // Long enough by the clock too, so the measured frames run the optimised code, not the first compilation.
            var settle = Stopwatch.StartNew();
            for (var i = 0; i < SettleFrames + warmup || settle.Elapsed < WarmupTime; i++) engine.Tick(1f / 60f);
            for (var i = 0; i < frames; i++)
            {
                var t = Stopwatch.GetTimestamp();
                engine.Tick(1f / 60f);
                times[i] = Stopwatch.GetElapsedTime(t).TotalMicroseconds;
            }
            engine.Shutdown();
            var sorted = times.Order().ToArray();
            rows.Add(new UpdateRow(name, sorted.Average(), sorted[Math.Min(sorted.Length - 1, (int)Math.Ceiling(sorted.Length * 0.99) - 1)]));
        }
        return rows;
    }

    public static List<RenderRow> Render(int frames, int warmup, Multisampling multisampling)
    {
        var rows = new List<RenderRow>();
        var engine = NewEngine();
        using var backend = new RaylibRenderBackend();
        backend.Open(new WindowSettings { TargetFps = 0, Multisampling = multisampling });
        engine.Renderer = backend;
        engine.Input.Device = backend.InputDevice;
        backend.PollEvents(engine.Screen);
        var bare = new BareMeshLoop(MultisamplingChoice.IsSoftwareRenderer(backend.RendererName));
        var ui = new UiRecording();
        foreach (var (name, show) in Scenes().Where(s => GamesTable.Rows.Any(r => r.Id == s.Name)))
        {
            engine.Screen.Orientation = ScreenOrientation.Portrait;
            show(engine);
            for (var i = 0; i < SettleFrames + warmup; i++) Frame(engine, backend);
            // The last settled frame's interface is kept, call by call, for the bare loop to draw too.
            backend.WrapNextPainter = inner => ui.Wrap(inner, engine.Resources.DefaultFont);
            Frame(engine, backend);
            var plan = backend.LastPlan!;
            bare.Capture(plan, ui);
            var height = Raylib_cs.Raylib.GetScreenHeight();
            for (var i = 0; i < warmup; i++) bare.Frame(height);
            var perRound = Math.Max(1, frames / HouseRun.Rounds);
            double engineFps = 0, bareFps = 0;
            for (var round = 0; round < HouseRun.Rounds; round++)
            {
                var t = Stopwatch.StartNew();
                for (var i = 0; i < perRound; i++) Frame(engine, backend);
                engineFps = Math.Max(engineFps, perRound / t.Elapsed.TotalSeconds);
                t.Restart();
                for (var i = 0; i < perRound; i++) bare.Frame(height);
                bareFps = Math.Max(bareFps, perRound / t.Elapsed.TotalSeconds);
            }
            rows.Add(new RenderRow(name, engineFps, bareFps, bare.Meshes, bare.Triangles));
        }
        bare.Dispose();
        engine.Shutdown();
        return rows;
    }

    internal static EngineCore NewEngine()
    {
        var engine = new EngineCore(new PetHouse.Engine.EngineOptions { Resources = Library });
        BuildTable.Fill(engine);
        // A house whose age gate was answered in an earlier run, so its panel covers no room.
        engine.Prefs.SetInt(RoomManager.ChildModeKey, 0);
        PetHouse.Game.GameScenes.BeforeFirstScene(1);
        return engine;
    }

    // One library for every engine of the run, as the game has one for its whole run.
    private static readonly PetHouse.Engine.Resources.ResourceLibrary Library = new(null, new RaylibCodecs());

    private static void Frame(EngineCore engine, RaylibRenderBackend backend)
    {
        backend.PollEvents(engine.Screen);
        engine.Tick(1f / 60f);
    }
}
