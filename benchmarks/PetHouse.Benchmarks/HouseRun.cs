using System.Diagnostics;
using PetHouse.App;
using PetHouse.Engine.Backend;
using PetHouse.Engine.Rendering;
using PetHouse.Game.House;
using EngineCore = PetHouse.Engine.Engine;

namespace PetHouse.Benchmarks;

/// <summary>
/// The house through the whole engine, room by room: the time to the first house frame, then each room uncapped,
/// and in the same window straight after, a bare loop drawing the meshes and interface that room's frame drew.
/// </summary>
internal static class HouseRun
{
    private const int SettleFrames = 150;

    /// <summary>Turns the engine and the bare loop take at each room.</summary>
    public const int Rounds = 3;

    private static readonly (string Room, Action<RoomManager> Go)[] Rooms =
    [
        ("living room", r => r.goToLivingRoom()),
        ("kitchen", r => r.goToKitchen()),
        ("bathroom", r => r.goToWC()),
        ("bedroom", r => r.goToBedRoom()),
        ("shop", r => r.goToSupermarket()),
        ("dressing room", r => r.goToPresvlacenje()),
        ("settings", r => r.gotoSettings()),
        ("mini-game menu", r => r.gotoMiniGames()),
        ("age screen", r => r.goToAge()),
        ("seasonal room", r => r.gotoHalloween()),
    ];

    public sealed record Row(string Room, double EngineFps, double BareFps, int Meshes, long Triangles, int Cameras, int Covered, int Culled, int UiDraws, double BytesPerFrame);

    public sealed record Result(double WindowMs, double BuildMs, double FirstFrameMs, double FromProcessStartMs, string Renderer, bool Multisampled, IReadOnlyList<Row> Rows);

    public static Result Measure(int frames, int warmup, Multisampling multisampling, string? shotDir, bool rooms = true, string? only = null)
    {
        var clock = Stopwatch.StartNew();
        var engine = new EngineCore(new PetHouse.Engine.EngineOptions { Resources = new PetHouse.Engine.Resources.ResourceLibrary(null, new PetHouse.Engine.Backend.RaylibCodecs()) });
        BuildTable.Fill(engine);
        // A house whose age gate was answered in an earlier run, so its panel covers no room.
        engine.Prefs.SetInt(RoomManager.ChildModeKey, 0);
        using var backend = new RaylibRenderBackend();
        backend.Open(new WindowSettings { TargetFps = 0, Multisampling = multisampling });
        var windowMs = clock.Elapsed.TotalMilliseconds;
        engine.Renderer = backend;
        engine.Input.Device = backend.InputDevice;
        backend.PollEvents(engine.Screen);
        engine.Scenes.LoadNow(1);
        var buildMs = clock.Elapsed.TotalMilliseconds - windowMs;
        Frame(engine, backend);
        var firstFrameMs = clock.Elapsed.TotalMilliseconds - windowMs;
        var fromStart = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;

        var rows = new List<Row>();
        var bare = new BareMeshLoop(MultisamplingChoice.IsSoftwareRenderer(backend.RendererName));
        var ui = new UiRecording();
        foreach (var (room, go) in rooms ? Rooms : [])
        {
            if (only is not null && room != only) continue;
            var manager = engine.Objects.FindFirst<RoomManager>() ?? throw new InvalidOperationException("the house has no RoomManager");
            go(manager);
            for (var i = 0; i < SettleFrames + warmup; i++) Frame(engine, backend);
            if (shotDir is not null)
            {
                backend.RequestShot(Path.Combine(shotDir, room.Replace(' ', '-') + ".png"));
                Frame(engine, backend);
            }
            // The last settled frame's interface is kept, call by call, for the bare loop to draw too.
            backend.WrapNextPainter = inner => ui.Wrap(inner, engine.Resources.DefaultFont);
            Frame(engine, backend);
            // The machine is shared: engine and bare loop take turns in rounds, and each keeps its best round.
            var plan = backend.LastPlan!;
            bare.Capture(plan, ui);
            var height = Raylib_cs.Raylib.GetScreenHeight();
            for (var i = 0; i < warmup; i++) bare.Frame(height);
            if (shotDir is not null) bare.Frame(height, Path.Combine(shotDir, room.Replace(' ', '-') + "-bare.png"));
            var perRound = Math.Max(1, frames / Rounds);
            double engineFps = 0, bareFps = 0, bytesPerFrame = 0;
            for (var round = 0; round < Rounds; round++)
            {
                var allocated = GC.GetAllocatedBytesForCurrentThread();
                var t = Stopwatch.StartNew();
                for (var i = 0; i < perRound; i++) Frame(engine, backend);
                engineFps = Math.Max(engineFps, perRound / t.Elapsed.TotalSeconds);
                bytesPerFrame = (GC.GetAllocatedBytesForCurrentThread() - allocated) / (double)perRound;
                t.Restart();
                for (var i = 0; i < perRound; i++) bare.Frame(height);
                bareFps = Math.Max(bareFps, perRound / t.Elapsed.TotalSeconds);
            }
            rows.Add(new Row(room, engineFps, bareFps, bare.Meshes, bare.Triangles, plan.Passes.Count, plan.CoveredCameras, plan.CulledMeshes, bare.UiDraws, bytesPerFrame));
        }
        bare.Dispose();
        var result = new Result(windowMs, buildMs, firstFrameMs, fromStart, backend.RendererName ?? "(unknown)", backend.Multisampled, rows);
        engine.Shutdown();
        return result;
    }

    private static void Frame(EngineCore engine, RaylibRenderBackend backend)
    {
        backend.PollEvents(engine.Screen);
        engine.Tick(1f / 60f);
    }
}
