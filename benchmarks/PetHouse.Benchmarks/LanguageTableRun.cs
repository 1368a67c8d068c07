/*
 * Checks whether the length of a translated text slows down drawing. Measure builds a temporary
 * asset folder with a font and two tables, one short and one with a huge first text, passes each
 * to Run and prints load times, frame times and their ratio. Run starts a fresh engine and window
 * for its table, shows six labels and times the loading apart from the frames. The two tables
 * differ just in that first text, so a ratio near 1 means its length costs little per frame.
 */
using System.Diagnostics;
using System.Numerics;
using System.Text;
using PetHouse.Engine.Backend;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Resources;
using PetHouse.Engine.Ui;
using PetHouse.Game.Core;
using EngineCore = PetHouse.Engine.Engine;

namespace PetHouse.Benchmarks;

/// <summary>
/// What a huge language table costs a frame: a canvas of labels drawn once from a small table and once from a
/// table of <c>megabytes</c> whose first text alone is that long, in a real window. Prints the load time and the
/// frame time of each.
/// </summary>
internal static class LanguageTableRun
{
    private const string Key = "TITLE";

    public static void Measure(int frames, int warmup, int megabytes)
    {
        var root = Directory.CreateTempSubdirectory("pethouse-bench-text-").FullName;
        try
        {
            var languages = Directory.CreateDirectory(Path.Combine(root, "Resources", "Languages")).FullName;
            var fonts = Directory.CreateDirectory(Path.Combine(root, "fonts")).FullName;
            // The temporary folder becomes the engine's assets root, so the default font is copied
            // into it.
            var shipped = new ResourceLibrary().Resolve(ResourceLibrary.DefaultFontPath)!;
            File.Copy(shipped, Path.Combine(fonts, Path.GetFileName(shipped)));
            File.WriteAllText(Path.Combine(languages, "small.txt"), Table("Pet House"));
            File.WriteAllText(Path.Combine(languages, "huge.txt"), Table(Runaway(megabytes)));

            var small = Run(root, "small", frames, warmup);
            var huge = Run(root, "huge", frames, warmup);
            Console.WriteLine($"language table, {frames} frames (after {warmup} warm-up frames), window 540x960, no frame cap");
            Console.WriteLine($"small table:   load {small.LoadMs,8:F1} ms, frame {small.FrameMs,8:F3} ms, label {small.Shown,9} characters");
            Console.WriteLine($"{megabytes} MB table: load {huge.LoadMs,8:F1} ms, frame {huge.FrameMs,8:F3} ms, label {huge.Shown,9} characters");
            Console.WriteLine($"frame time ratio huge / small: {huge.FrameMs / small.FrameMs,6:F2} (goal: close to 1)");
        }
        finally
        {
            // Runs when a measurement throws too, so the big file isn't left behind.
            Directory.Delete(root, recursive: true);
        }
    }

    private static string Table(string title)
    {
        var sb = new StringBuilder();
        sb.Append("msgid \"").Append(Key).Append("\"\nmsgstr \"").Append(title).Append("\"\n\n");
        // 200 filler entries, K0 to K199; the labels use K1 to K5.
        for (var i = 0; i < 200; i++) sb.Append("msgid \"K").Append(i).Append("\"\nmsgstr \"Text ").Append(i).Append("\"\n\n");
        return sb.ToString();
    }

    // One line of words, as a runaway export would leave it.
    private static string Runaway(int megabytes)
    {
        const string words = "the pet is hungry and wants to play ";
        // megabytes << 20 is megabytes times 1048576 characters, one byte each as the words are
        // ASCII. Whole phrases of 36 are added until that is reached, so 1 MB ends at 1048608.
        var sb = new StringBuilder(megabytes << 20);
        while (sb.Length < megabytes << 20) sb.Append(words);
        return sb.ToString();
    }

    private static (double LoadMs, double FrameMs, int Shown) Run(string assets, string table, int frames, int warmup)
    {
        var engine = new EngineCore(new PetHouse.Engine.EngineOptions { Resources = new PetHouse.Engine.Resources.ResourceLibrary(null, new PetHouse.Engine.Backend.RaylibCodecs()) });
        engine.Resources.AssetsRoot = assets;
        UiText? label = null;
        // The scene is only described here; the callback fills label when the scene is built.
        engine.Scenes.Register(0, "Labels", scene =>
        {
            var canvas = UiBuild.Canvas(scene, "Canvas");
            for (var i = 0; i < 6; i++)
            {
                var rect = UiBuild.At(scene, "Label" + i, canvas, UiBuild.TopCenter, new Vector2(0, -150 - 250 * i), new Vector2(900, 220));
                var text = UiBuild.Text(rect, "", 48, Color.FromHex("#3A2A1A"), TextAlignment.Center);
                var loc = rect.Owner.AddComponent<tx_LOC>();
                loc.STRING = i == 0 ? Key : "K" + i;
                // Keeps the first label, the one with the title text, for the length check after
                // the run.
                label ??= text;
            }
        });
        using var backend = new RaylibRenderBackend();
        backend.Open(new WindowSettings { TargetFps = 0 });
        engine.Renderer = backend;
        backend.PollEvents(engine.Screen);
        engine.Scenes.LoadNow(0);

        // The scene is already loaded, so this times the table alone.
        var load = Stopwatch.StartNew();
        TextManager.LoadLanguage(engine, table);
        var loadMs = load.Elapsed.TotalMilliseconds;

        for (var i = 0; i < warmup; i++) Frame(engine, backend);
        var clock = Stopwatch.StartNew();
        for (var i = 0; i < frames; i++) Frame(engine, backend);
        var frameMs = clock.Elapsed.TotalMilliseconds / frames;
        // Taken before Shutdown; it shows how many characters of the title the label holds, and 0
        // stands for no label as well as an empty one.
        var shown = label?.Text.Length ?? 0;
        engine.Shutdown();
        return (loadMs, frameMs, shown);
    }

    private static void Frame(EngineCore engine, RaylibRenderBackend backend)
    {
        backend.PollEvents(engine.Screen);
        engine.Tick(1f / 60f);
    }
}
