/*
 * Opens several stores on one folder, in this process and across processes, to check who may
 * write. The first store holds the folder until it is disposed or its process dies; one opened
 * meanwhile loads the saved values and accepts changes in memory, but leaves the disk alone. The
 * last test uses the external writer process, whose values all follow from a generation number.
 */
using System.Text.Json;
using PetHouse.Engine.Prefs;

namespace PetHouse.Engine.Tests.Prefs;

/// <summary>One writer per data folder: a second copy of the game opens the store read-only.</summary>
public sealed class PrefsLockTests
{
    /// <summary>
    /// The full warning text. It is compared word for word, so a change of wording in the store has
    /// to be made here too.
    /// </summary>
    private static string ReadOnlyMessage(string folder) =>
        $"Another copy of Pet House is already running on {folder}; progress in this window will not be saved.";

    [Fact]
    public void SecondStoreOnTheSameFolder_LoadsButNeverWrites()
    {
        using var folder = new TempFolder();
        using var log = new LogCapture();
        using var first = new PreferenceStore(folder.Path);
        first.SetInt("coins", 1);
        first.Save();

        using var second = new PreferenceStore(folder.Path);
        second.SetInt("coins", 2);
        second.SetString("name", "Rex");
        second.Save();
        // A second save attempt must not add another warning; the log is compared with a list of
        // one message.
        second.Save();

        Assert.False(first.IsReadOnly);
        Assert.True(second.IsReadOnly);
        Assert.False(second.SavesToDisk);
        Assert.Equal(2, second.GetInt("coins"));
        Assert.Equal([ReadOnlyMessage(folder.Path)], log.Warnings);
        first.Dispose();
        // The second store is still open here, yet the third can write: a read-only store does not
        // hold the folder.
        using var third = new PreferenceStore(folder.Path);
        Assert.False(third.IsReadOnly);
        // The file still has the first store's 1, so the 2 from the second stayed in memory.
        Assert.Equal(1, third.GetInt("coins"));
        Assert.False(third.HasKey("name"));
    }

    [Fact]
    public void SecondStore_LoadsTheSavedValues()
    {
        using var folder = new TempFolder();
        using var first = new PreferenceStore(folder.Path);
        first.SetInt("coins", 7);
        first.SetFloat("volume", 0.25f);
        first.Save();

        using var second = new PreferenceStore(folder.Path);

        Assert.True(second.IsReadOnly);
        Assert.Equal(7, second.GetInt("coins"));
        Assert.Equal(0.25f, second.GetFloat("volume"));
    }

    /// <summary>
    /// A store that owned the folder would remove the temporary file and move the damaged one
    /// aside. A read-only store may do neither, because both could belong to a save in progress.
    /// </summary>
    [Fact]
    public void SecondStore_LeavesTheWritersFilesAlone()
    {
        using var folder = new TempFolder();
        using var first = new PreferenceStore(folder.Path);
        // What the first copy may be in the middle of: a save being written, a file it has not yet replaced.
        File.WriteAllText(folder.File(PreferenceStore.TempFileName), "{\"int\":");
        File.WriteAllText(folder.File(PreferenceStore.FileName), "{\"int\":{\"coins\":");
        var before = folder.FileNames();
        using var log = new LogCapture();

        using var second = new PreferenceStore(folder.Path);

        Assert.True(second.IsReadOnly);
        Assert.False(second.HasKey("coins"));
        Assert.Equal(before, folder.FileNames());
        Assert.Equal("{\"int\":", File.ReadAllText(folder.File(PreferenceStore.TempFileName)));
        // One warning tells of read-only mode and the other of the file that could not be loaded.
        Assert.Equal(2, log.Warnings.Count);
    }

    [Fact]
    public void StoreInAnotherProcess_MakesThisOneReadOnlyUntilThatProcessDies()
    {
        using var folder = new TempFolder();
        using var writer = PrefsWriterProcess.Start(folder.Path);
        writer.WaitForSaves(3);

        using (var reader = new PreferenceStore(folder.Path))
        {
            Assert.True(reader.IsReadOnly);
            // Loaded while the writer replaces the file again and again: still one whole generation.
            var generation = reader.GetInt("generation");
            Assert.True(generation >= 3, $"loaded generation {generation}");
            // The values are tied to the generation: for 3, i5 is 8 and s5 starts with "generation
            // 3 key 5 " and is filled with dots to 64 characters. A mix of two saves would break
            // one of these checks.
            Assert.Equal(generation + 5, reader.GetInt("i5"));
            Assert.Equal($"generation {generation} key 5 ".PadRight(64, '.'), reader.GetString("s5"));
        }

        // The writer gets no chance to close its store, so this shows that a lock file left on
        // disk does not block the next store.
        writer.Kill();
        using var next = new PreferenceStore(folder.Path);
        Assert.False(next.IsReadOnly);
        Assert.True(next.SavesToDisk);
        using var document = JsonDocument.Parse(File.ReadAllBytes(folder.File(PreferenceStore.FileName)));
        // CheckGeneration examines the file itself, and its result must match what the new store
        // loaded.
        Assert.Equal(next.GetInt("generation"), PrefsWriterProcess.CheckGeneration(document.RootElement));
    }
}
