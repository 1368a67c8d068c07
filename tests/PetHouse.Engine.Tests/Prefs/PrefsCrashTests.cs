/*
 * Starts a separate writer process on one folder again and again, kills it at a random point, and
 * checks the file it leaves. The generation found after one kill is carried in previous and must
 * be what the next writer loads, so the rounds form a chain and have to run in order.
 */
using System.Text.Json;
using PetHouse.Engine.Prefs;
using Xunit.Abstractions;

namespace PetHouse.Engine.Tests.Prefs;

/// <summary>A game killed while saving leaves a whole preference file: the old one or the new one.</summary>
public sealed class PrefsCrashTests(ITestOutputHelper output)
{
    private const int Kills = 50;

    [Fact]
    public void KilledWhileSaving_LeavesOneWholeGenerationEveryTime()
    {
        using var folder = new TempFolder();
        // Differs from run to run and appears in failure messages, so the same sequence of save
        // counts can be used again; the exact moment of each kill still depends on process timing.
        var seed = Environment.TickCount;
        var random = new Random(seed);
        var previous = 0;
        var tempLeftBehind = 0;

        for (var kill = 1; kill <= Kills; kill++)
        {
            var context = $"kill {kill} of {Kills} (seed {seed})";
            int reported;
            using (var writer = PrefsWriterProcess.Start(folder.Path))
            {
                Assert.True(writer.LoadedGeneration == previous,
                    $"{context}: the writer started from generation {writer.LoadedGeneration}, the file held {previous}");
                // Zero saves kills it during its first save after opening, as at any other.
                writer.WaitForSaves(random.Next(0, 12));
                // Read before the kill. The writer may finish another save in between, so the file
                // may hold a later generation than this, but not an earlier one.
                reported = writer.LastSaved;
                writer.Kill();
            }

            if (File.Exists(folder.File(PreferenceStore.TempFileName))) tempLeftBehind++;
            if (!File.Exists(folder.File(PreferenceStore.FileName)))
            {
                // A missing file is acceptable only while no save has ever been completed.
                // Afterwards it would mean that replacing the file had lost the old one.
                Assert.True(previous == 0 && reported == 0, $"{context}: the file is gone after generation {previous}");
                continue;
            }
            var bytes = File.ReadAllBytes(folder.File(PreferenceStore.FileName));
            int generation;
            try
            {
                using var document = JsonDocument.Parse(bytes);
                generation = PrefsWriterProcess.CheckGeneration(document.RootElement);
            }
            catch (Exception e) when (e is JsonException or Xunit.Sdk.XunitException or KeyNotFoundException
                                          or InvalidOperationException or FormatException)
            {
                throw new Xunit.Sdk.XunitException($"{context}: the file is not one whole generation: {e.Message}");
            }
            Assert.True(generation >= reported,
                $"{context}: the writer reported generation {reported} saved but the file holds {generation}");
            // A writer that found a damaged file when opening would have put it aside under this
            // prefix.
            Assert.DoesNotContain(folder.FileNames(), n => n.StartsWith(PreferenceStore.CorruptPrefix, StringComparison.Ordinal));
            previous = generation;
        }

        output.WriteLine($"{Kills} kills, seed {seed}, final generation {previous}, " +
                         $"{tempLeftBehind} kills left an unfinished save behind");
    }
}
