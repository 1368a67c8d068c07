using System.Globalization;

namespace PetHouse.Benchmarks;

/// <summary>
/// Draws the demonstration scene through the engine, then the same shapes with plain Raylib calls, both with no
/// frame-rate cap, and prints the two frame rates and their ratio. Options: --frames N (default 600),
/// --warmup N (default 60); --language-table MB measures instead what a language table with one text of that many
/// megabytes costs a frame of labels.
/// </summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        var frames = 600;
        var warmup = 60;
        int? tableMegabytes = null;
        for (var i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--frames" when i + 1 < args.Length && int.TryParse(args[i + 1], CultureInfo.InvariantCulture, out var f) && f > 0:
                    frames = f;
                    i++;
                    break;
                case "--warmup" when i + 1 < args.Length && int.TryParse(args[i + 1], CultureInfo.InvariantCulture, out var w) && w >= 0:
                    warmup = w;
                    i++;
                    break;
                case "--language-table" when i + 1 < args.Length && int.TryParse(args[i + 1], CultureInfo.InvariantCulture, out var mb) && mb > 0:
                    tableMegabytes = mb;
                    i++;
                    break;
                default:
                    Console.Error.WriteLine($"unknown or incomplete option '{args[i]}' (use --frames N, --warmup N, --language-table MB)");
                    return 2;
            }
        }
        Engine.Log.Level = Engine.LogLevel.Warning;
        if (tableMegabytes is { } megabytes)
        {
            LanguageTableRun.Measure(frames, warmup, megabytes);
            return 0;
        }
        var engineFps = EngineRun.Measure(frames, warmup);
        var bareFps = BareRaylibRun.Measure(frames, warmup);
        Console.WriteLine($"frames measured: {frames} (after {warmup} warm-up frames), window 540x960, no frame cap");
        Console.WriteLine($"engine, demonstration scene: {engineFps,8:F1} frames/s");
        Console.WriteLine($"bare Raylib, same shapes:    {bareFps,8:F1} frames/s");
        Console.WriteLine($"ratio engine / bare:         {engineFps / bareFps,8:F2} (goal 0.80 or more)");
        return 0;
    }
}
