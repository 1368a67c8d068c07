using System.Globalization;
using PetHouse.Engine.Rendering;

namespace PetHouse.Benchmarks;

/// <summary>
/// Two measurements, every frame uncapped: (1) the house room by room through the engine, each next to a bare
/// Raylib loop drawing the meshes and interface that room's frame drew, in the same window; the time to the first house frame;
/// (2) the demonstration scene through the engine against a bare loop drawing its shapes (like for like).
/// Options: --frames N (default 300), --warmup N (default 60), --msaa auto|on|off (default auto),
/// --shots DIR (a picture of each room), --demo-only, --house-only, --startup-only, --room NAME (that room only); --language-table MB measures
/// instead what a language table with one text of that many megabytes costs a frame of labels. --update-only, --scenes
/// and --memory run the per-scene measurements of SceneReport (each alone); --all runs everything and ends with
/// the per-scene table.
/// </summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        var frames = 300;
        var warmup = 60;
        var msaa = Multisampling.Auto;
        string? shots = null;
        bool house = true, demo = true, startupOnly = false;
        int? tableMegabytes = null;
        string? room = null;
        bool scenes = false, updateOnly = false, memory = false;
        for (var i = 0; i < args.Length; i++)
        {
            var next = i + 1 < args.Length ? args[i + 1] : null;
            switch (args[i])
            {
                case "--frames" when int.TryParse(next, CultureInfo.InvariantCulture, out var f) && f > 0:
                    frames = f;
                    i++;
                    break;
                case "--warmup" when int.TryParse(next, CultureInfo.InvariantCulture, out var w) && w >= 0:
                    warmup = w;
                    i++;
                    break;
                case "--msaa" when MultisamplingChoice.TryParse(next, out var m):
                    msaa = m;
                    i++;
                    break;
                case "--shots" when next is not null:
                    shots = next;
                    i++;
                    break;
                case "--language-table" when int.TryParse(next, CultureInfo.InvariantCulture, out var mb) && mb > 0:
                    tableMegabytes = mb;
                    i++;
                    break;
                case "--room" when next is not null:
                    room = next;
                    demo = false;
                    i++;
                    break;
                case "--demo-only":
                    house = false;
                    break;
                case "--house-only":
                    demo = false;
                    break;
                case "--startup-only":
                    demo = false;
                    startupOnly = true;
                    break;
                case "--scenes":
                    scenes = true;
                    house = demo = false;
                    break;
                case "--update-only":
                    updateOnly = true;
                    house = demo = false;
                    break;
                case "--memory":
                    memory = true;
                    house = demo = false;
                    break;
                case "--all":
                    scenes = updateOnly = memory = true;
                    house = demo = true;
                    break;
                default:
                    Console.Error.WriteLine($"unknown or incomplete option '{args[i]}' (use --frames N, --warmup N, --msaa auto|on|off, --shots DIR, --demo-only, --house-only, --startup-only, --room NAME, --language-table MB, --scenes, --update-only, --memory, --all)");
                    return 2;
            }
        }
        Engine.Log.Level = Engine.LogLevel.Warning;
        if (tableMegabytes is { } megabytes)
        {
            LanguageTableRun.Measure(frames, warmup, megabytes);
            return 0;
        }
        Console.WriteLine($"{DateTime.UtcNow:yyyy-MM-dd HH:mm} UTC, {Environment.ProcessorCount} cores, load {Load()}; window 540x960, no frame cap, {frames} frames measured in {HouseRun.Rounds} rounds taken in turn (best round kept) after {warmup} warm-up frames");
        HouseRun.Result? measured = null;
        if (house)
        {
            var r = measured = HouseRun.Measure(frames, warmup, msaa, shots, !startupOnly, room);
            Console.WriteLine($"renderer: {r.Renderer}, multisampling {(r.Multisampled ? "on" : "off")}");
            Console.WriteLine($"start-up: window {r.WindowMs:F0} ms, house built {r.BuildMs:F0} ms and its first frame drawn {r.FirstFrameMs:F0} ms, {r.FromProcessStartMs:F0} ms from process start");
            Console.WriteLine();
            Console.WriteLine("| room | engine fps | engine ms | bare fps | bare ms | engine / bare | meshes | triangles | cameras (covered) | culled | interface calls | bytes a frame |");
            Console.WriteLine("|---|---:|---:|---:|---:|---:|---:|---:|---:|---:|---:|---:|");
            foreach (var row in r.Rows)
            {
                Console.WriteLine($"| {row.Room} | {row.EngineFps:F1} | {1000 / row.EngineFps:F2} | {row.BareFps:F1} | {1000 / row.BareFps:F2} | {row.EngineFps / row.BareFps:F2} | {row.Meshes} | {row.Triangles} | {row.Cameras} ({row.Covered}) | {row.Culled} | {row.UiDraws} | {row.BytesPerFrame:F0} |");
            }
            Console.WriteLine();
        }
        if (demo)
        {
            // Turn about, best of each, since the machine may be shared.
            double engineFps = 0, bareFps = 0;
            var multisampled = false;
            for (var round = 0; round < HouseRun.Rounds; round++)
            {
                var (fps, ms) = EngineRun.Measure(frames / HouseRun.Rounds, warmup, msaa);
                engineFps = Math.Max(engineFps, fps);
                multisampled = ms;
                bareFps = Math.Max(bareFps, BareRaylibRun.Measure(frames / HouseRun.Rounds, warmup, multisampled));
            }
            Console.WriteLine($"demonstration (index {EngineRun.DemoIndex}), multisampling {(multisampled ? "on" : "off")}: engine {engineFps:F1} fps, bare Raylib {bareFps:F1} fps, ratio {engineFps / bareFps:F2} (goal 0.80 or more)");
        }
        if (scenes || updateOnly || memory) SceneReport.Run(frames, warmup, msaa, updateOnly, scenes, memory, measured);
        return 0;
    }

    private static string Load()
    {
        try
        {
            return File.ReadAllText("/proc/loadavg").Split(' ')[0];
        }
        catch (IOException)
        {
            return "unknown";
        }
        catch (UnauthorizedAccessException)
        {
            return "unknown";
        }
    }
}
