/*
 * Drives automatic saving by hand: a manual clock is advanced and SaveIfDue, or an engine tick, is
 * called, so no test waits in real time. Results are judged by HasUnsavedChanges, by the files in
 * a temporary folder, or by OnDisk, which opens another store to read what was written. The later
 * tests put a folder where the temporary save file belongs and check how opening and saving deal
 * with it, including the names and log texts that result.
 */
using PetHouse.Engine.Prefs;
using PetHouse.Engine.Time;

namespace PetHouse.Engine.Tests.Prefs;

/// <summary>Changes reach the disk a few seconds after they are made, without a save call; and what blocks a save.</summary>
public sealed class PrefsAutoSaveTests
{
    /// <summary>
    /// Also fixes the timestamp in names of folders moved aside: 12:00:00 UTC on 1 June 2025
    /// becomes 20250601T120000Z.
    /// </summary>
    private static readonly DateTime Start = new(2025, 6, 1, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// Reads a key back through a separate store, giving -1 when the key was not loaded. The
    /// writing store may still be open; the reader is then read-only and logs a warning, which the
    /// capture is there to take.
    /// </summary>
    private static int OnDisk(TempFolder folder, string key)
    {
        using var quiet = new LogCapture();
        using var reader = new PreferenceStore(folder.Path, new ManualClock(Start));
        return reader.GetInt(key, -1);
    }

    [Fact]
    public void Changes_AreWrittenOnceTheOldestHasWaited_InOneWrite()
    {
        using var folder = new TempFolder();
        var clock = new ManualClock(Start);
        using var store = new PreferenceStore(folder.Path, clock);

        store.SetInt("coins", 1);
        clock.Advance(TimeSpan.FromSeconds(1.5));
        store.SetInt("level", 2);
        // The oldest change is 1.5 seconds old here, which must still be too early to write.
        store.SaveIfDue();
        Assert.False(File.Exists(folder.File(PreferenceStore.FileName)));

        // Due by the first change; the later one goes into the same write.
        clock.Advance(TimeSpan.FromSeconds(0.5));
        store.SaveIfDue();
        Assert.False(store.HasUnsavedChanges);
        // Nothing is pending from here on, so neither an immediate call nor one ten seconds later
        // may touch the file. The unchanged write time shows that.
        var written = File.GetLastWriteTimeUtc(folder.File(PreferenceStore.FileName));
        store.SaveIfDue();
        clock.Advance(TimeSpan.FromSeconds(10));
        store.SaveIfDue();
        Assert.Equal(written, File.GetLastWriteTimeUtc(folder.File(PreferenceStore.FileName)));
        store.Dispose();
        Assert.Equal(1, OnDisk(folder, "coins"));
        Assert.Equal(2, OnDisk(folder, "level"));
    }

    [Theory]
    [InlineData("same value again")]
    [InlineData("deleting a missing key")]
    [InlineData("deleting nothing at all")]
    public void NoChange_WritesNothing(string what)
    {
        using var folder = new TempFolder();
        var clock = new ManualClock(Start);
        using var store = new PreferenceStore(folder.Path, clock);
        store.SetInt("coins", 3);
        store.Save();
        // With the file gone, any later write would bring it back, so its absence at the end
        // proves that nothing was written.
        File.Delete(folder.File(PreferenceStore.FileName));

        switch (what)
        {
            case "same value again": store.SetInt("coins", 3); break;
            case "deleting a missing key": store.DeleteKey("nothing"); break;
            // The first DeleteAll is a real change, because coins is still set. It is saved and
            // the file deleted again, so that the second DeleteAll acts on an empty store and is
            // the call under test.
            default: store.DeleteAll(); store.Save(); File.Delete(folder.File(PreferenceStore.FileName)); store.DeleteAll(); break;
        }
        clock.Advance(TimeSpan.FromMinutes(1));
        store.SaveIfDue();

        Assert.False(store.HasUnsavedChanges, what);
        Assert.False(File.Exists(folder.File(PreferenceStore.FileName)), what);
    }

    [Fact]
    public void ClockGoingBack_WritesAtOnce()
    {
        using var folder = new TempFolder();
        var clock = new ManualClock(Start);
        using var store = new PreferenceStore(folder.Path, clock);
        store.SetInt("coins", 9);

        // The change now lies an hour in the future, so its age is minus one hour. Waiting for
        // that age to reach the limit would hold the save back for over an hour; the store writes
        // at once instead.
        clock.Advance(TimeSpan.FromHours(-1));
        store.SaveIfDue();

        Assert.False(store.HasUnsavedChanges);
    }

    [Fact]
    public void ReadOnlyCopy_NeverWrites()
    {
        using var folder = new TempFolder();
        var clock = new ManualClock(Start);
        // The first store has to stay open: it holds the folder, which is what makes the second
        // one read-only. It has no changes of its own, so a preference file could come only from
        // the second.
        using var first = new PreferenceStore(folder.Path, clock);
        using var second = new PreferenceStore(folder.Path, clock);
        second.SetInt("coins", 9);

        clock.Advance(TimeSpan.FromMinutes(1));
        second.SaveIfDue();

        Assert.True(second.IsReadOnly);
        Assert.False(File.Exists(folder.File(PreferenceStore.FileName)));
    }

    [Fact]
    public void EngineFrames_WriteAChangeWithoutASaveCall()
    {
        using var folder = new TempFolder();
        var clock = new ManualClock(Start);
        var engine = new Engine(new EngineOptions { Clock = clock, Prefs = new PreferenceStore(folder.Path, clock) });
        engine.Scenes.Register(0, "Empty", _ => { });
        engine.Scenes.LoadNow(0);
        engine.Prefs.SetInt("coins", 77);

        // The manual clock has not moved, so the change is zero seconds old and this tick must
        // leave it unsaved, whatever frame time is passed.
        engine.Tick(1f / 60f);
        Assert.True(engine.Prefs.HasUnsavedChanges);
        // Advances by exactly the waiting time, so a change that has just reached the limit counts
        // as due.
        clock.Advance(TimeSpan.FromSeconds(PreferenceStore.CoalesceSeconds));
        engine.Tick(1f / 60f);

        Assert.False(engine.Prefs.HasUnsavedChanges);
        // Read while the engine still holds the folder: a crash now would find this file.
        using var quiet = new LogCapture();
        using var reader = new PreferenceStore(folder.Path);
        Assert.Equal(77, reader.GetInt("coins"));
        engine.Shutdown();
    }

    [Fact]
    public void FolderFlush_AfterTheRename_Succeeds_AndRefusesAFile()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File("plain"), "x");

        // Flush returns null on success and something else on failure. The refusal of a plain file
        // is checked on systems other than Windows.
        Assert.Null(PetHouse.Engine.Prefs.FolderSync.Flush(folder.Path));
        if (!OperatingSystem.IsWindows()) Assert.NotNull(PetHouse.Engine.Prefs.FolderSync.Flush(folder.File("plain")));
    }

    /// <summary>
    /// An empty blocking folder is deleted and noted as an ordinary message. One with contents is
    /// moved aside whole, and a warning gives its new place, so the user's files survive and can be
    /// found.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void FolderNamedLikeTheTempFile_IsClearedAtOpen_AndSavesGoOn(bool withContents)
    {
        using var folder = new TempFolder();
        var blocker = folder.File(PreferenceStore.TempFileName);
        Directory.CreateDirectory(blocker);
        if (withContents) File.WriteAllText(Path.Combine(blocker, "notes.txt"), "mine");
        using var log = new LogCapture();

        using var store = new PreferenceStore(folder.Path, new ManualClock(Start));
        store.SetInt("coins", 5);
        store.Save();

        Assert.False(Directory.Exists(blocker));
        Assert.Equal(5, OnDisk(folder, "coins"));
        if (withContents)
        {
            var aside = folder.File(PreferenceStore.BlockedTempPrefix + "20250601T120000Z");
            Assert.Equal("mine", File.ReadAllText(Path.Combine(aside, "notes.txt")));
            Assert.Contains(log.Warnings, w => w.Contains(aside, StringComparison.Ordinal));
        }
        else
        {
            Assert.Contains(log.Messages, m => m.Contains("Removed an empty folder", StringComparison.Ordinal));
        }
        // A warning that speaks of a next try would mean the save had failed on the blocker.
        Assert.DoesNotContain(log.Warnings, w => w.Contains("next try", StringComparison.Ordinal));
    }

    [Fact]
    public void FolderNamedLikeTheTempFile_AppearingMidRun_IsSteppedAroundAtTheNextSave()
    {
        using var folder = new TempFolder();
        using var store = new PreferenceStore(folder.Path, new ManualClock(Start));
        var blocker = folder.File(PreferenceStore.TempFileName);
        // Created after the store was opened, so the clean-up at opening can't have seen it and
        // Save has to handle it. The inner folder makes it non-empty, so it must be moved rather
        // than deleted.
        Directory.CreateDirectory(Path.Combine(blocker, "inner"));
        using var log = new LogCapture();

        store.SetInt("coins", 6);
        store.Save();

        Assert.Equal(6, OnDisk(folder, "coins"));
        Assert.True(Directory.Exists(Path.Combine(folder.File(PreferenceStore.BlockedTempPrefix + "20250601T120000Z"), "inner")));
    }

    [Fact]
    public void FolderNamedLikeTheTempFile_ThatCannotBeMoved_SaysWhatBlocksTheSave()
    {
        // The test relies on Unix permissions, which Windows lacks and which do not restrain root,
        // so in both cases it ends without checking anything.
        if (OperatingSystem.IsWindows() || Environment.UserName == "root") return;
        using var folder = new TempFolder();
        using var store = new PreferenceStore(folder.Path, new ManualClock(Start));
        var blocker = folder.File(PreferenceStore.TempFileName);
        Directory.CreateDirectory(Path.Combine(blocker, "inner"));
        using var log = new LogCapture();
        // A folder whose entries cannot change: nothing in it can be removed, created or renamed.
        File.SetUnixFileMode(folder.Path, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        try
        {
            store.SetInt("coins", 6);
            store.Save();
        }
        finally
        {
            // Restores write permission even if the save throws; without it nothing in the folder
            // could be removed afterwards.
            File.SetUnixFileMode(folder.Path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }

        var warning = Assert.Single(log.Warnings);
        Assert.Contains($"a folder at {blocker} stands where saves write their temporary file", warning);
        Assert.DoesNotContain("next try", warning);
        // A failed save keeps the change marked as unsaved, so the value is not taken for written.
        Assert.True(store.HasUnsavedChanges);
    }
}
