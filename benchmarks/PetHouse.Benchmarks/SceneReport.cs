/*
 * Runs the chosen measurements one after another, then prints them to the console as one Markdown
 * table followed by lines on start-up and memory. Run holds the results in locals until they are
 * all in, and joins update costs and frame rates by scene name. The house's rates are not measured
 * here but come from the result the caller passes, which may be null.
 */
using System.Globalization;
using PetHouse.Engine.Rendering;

namespace PetHouse.Benchmarks;

/// <summary>The per-scene table: update cost headless, rendered rate against the bare loop, and the memory of long play.</summary>
internal static class SceneReport
{
    /// <summary>
    /// The closing line of Run names minutes 10 and 2 in fixed text and needs exactly two samples,
    /// so change it together with these values.
    /// </summary>
    public static readonly double[] MemoryMinutes = [2, 10];

    public static void Run(int frames, int warmup, Multisampling msaa, bool update, bool render, bool memory, HouseRun.Result? house)
    {
        var updates = update ? SceneBench.Update(frames, warmup) : [];
        var samples = memory ? MemoryRun.Measure(MemoryMinutes) : [];
        var renders = render ? SceneBench.Render(frames, warmup, msaa) : [];
        var rendered = renders.ToDictionary(r => r.Scene, r => (r.EngineFps, r.BareFps));
        // SceneBench.Render returns only mini-games, so the rooms' rates are added here; a name
        // present in both takes the house's figures.
        foreach (var row in house?.Rows ?? []) rendered[row.Room] = (row.EngineFps, row.BareFps);

        if (updates.Count > 0 || rendered.Count > 0)
        {
            Console.WriteLine("| scene | update mean µs | update p99 µs | mean / 60 fps frame | p99 / frame | engine fps | bare fps | engine / bare |");
            Console.WriteLine("|---|---:|---:|---:|---:|---:|---:|---:|");
            var names = updates.Select(u => u.Scene).Concat(rendered.Keys).Distinct();
            foreach (var name in names)
            {
                // A scene may have only one kind of result; the missing half stays null and prints
                // as empty cells.
                var u = updates.FirstOrDefault(x => x.Scene == name);
                var r = rendered.TryGetValue(name, out var v) ? v : ((double, double)?)null;
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"| {name} | {(u is null ? "" : $"{u.MeanUs:F0}")} | {(u is null ? "" : $"{u.P99Us:F0}")} | {(u is null ? "" : $"{u.MeanShare:P1}")} | {(u is null ? "" : $"{u.P99Share:P1}")} | {(r is { } a ? $"{a.Item1:F1}" : "")} | {(r is { } b ? $"{b.Item2:F1}" : "")} | {(r is { } c ? $"{c.Item1 / c.Item2:F2}" : "")} |"));
            }
            Console.WriteLine();
        }
        if (house is not null)
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"start to the first house frame: {house.FromProcessStartMs:F0} ms from process start ({house.FirstFrameMs:F0} ms after the window opened)"));
        foreach (var s in samples)
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"minute {s.Minute:0} of scripted play: managed heap {s.HeapBytes / 1048576.0:F1} MB after a full collection, resident {s.ResidentBytes / 1048576.0:F1} MB"));
        // The cast avoids whole-number division: 50 MB growing to 55 MB gives 1.1 - 1, printed as
        // +10.0%.
        if (samples.Count == 2)
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"minute 10 against minute 2: heap {(double)samples[1].HeapBytes / samples[0].HeapBytes - 1:+0.0%;-0.0%}, resident {(double)samples[1].ResidentBytes / samples[0].ResidentBytes - 1:+0.0%;-0.0%}"));
    }
}
