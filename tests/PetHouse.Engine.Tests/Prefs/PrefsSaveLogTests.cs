using PetHouse.Engine.Prefs;

namespace PetHouse.Engine.Tests.Prefs;

/// <summary>The debug lines of a save name the file it wrote, so a killed run's log tells which save is on disk.</summary>
public sealed class PrefsSaveLogTests
{
    [Fact]
    public void EverySave_LogsItsStartAndEnd_NamingTheFileWritten()
    {
        using var dir = new TempFolder();
        using var capture = new LogCapture();
        var store = new PreferenceStore(dir.Path);
        var written = new List<string>();
        foreach (var coins in new[] { 5, 6, 60 })
        {
            store.SetInt("coins", coins);
            store.Save();
            written.Add(PreferenceStore.Digest(File.ReadAllBytes(dir.File(PreferenceStore.FileName))));
        }
        store.Dispose();

        var lines = capture.Of(LogLevel.Debug).Where(l => l.Contains("preferences", StringComparison.Ordinal)).ToArray();
        Assert.Equal(written.SelectMany(d => new[] { $"Saving preferences {d} to {dir.File(PreferenceStore.FileName)}", $"Saved preferences {d}" }), lines);
        Assert.Equal(3, written.Distinct().Count());
    }
}
