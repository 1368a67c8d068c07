/*
 * Checks how the data folder is chosen and created, and that a folder which cannot be written
 * leaves the game running with preferences in memory. Locate is tested as a plain calculation on
 * values passed in, Resolve on real folders below a temporary one. For the unwritable cases,
 * Prepare first brings the disk into the bad state, then the test resolves the folder, opens a
 * PreferenceStore on it and compares the disk before and after.
 */
using PetHouse.Engine.Prefs;

namespace PetHouse.Engine.Tests.Prefs;

/// <summary>Choosing the data folder, creating it, and running on when it cannot be written.</summary>
public sealed class DataFolderTests
{
    /// <summary>
    /// Passed in as the home folder, so the results do not depend on who runs the tests.
    /// </summary>
    private const string Home = "/home/player";

    /// <summary>
    /// A blank option counts as none, and an XDG value that is empty or relative is passed over in
    /// favour of the home folder. Only the option is used as it stands; the other two sources get
    /// PetHouse appended. Parent steps are resolved and a closing slash is kept, so
    /// /games/pets/../house/ becomes /games/house/.
    /// </summary>
    [Theory]
    [InlineData("/games/pets", null, "/games/pets")]
    [InlineData("/games/pets/../house/", "/xdg", "/games/house/")]
    [InlineData(null, "/xdg/data", "/xdg/data/PetHouse")]
    [InlineData(null, null, "/home/player/.local/share/PetHouse")]
    [InlineData(null, "", "/home/player/.local/share/PetHouse")]
    [InlineData(null, "relative/data", "/home/player/.local/share/PetHouse")]
    [InlineData("  ", "/xdg/data", "/xdg/data/PetHouse")]
    public void Locate_PrefersTheOptionThenXdgDataHomeThenHome(string? option, string? xdg, string expected)
    {
        // The expected paths are written in Unix form and would not match on Windows.
        if (OperatingSystem.IsWindows()) return;
        var environment = new Dictionary<string, string?> { ["XDG_DATA_HOME"] = xdg };

        // The lookup answers null for any name but XDG_DATA_HOME, so the real environment has no
        // say.
        var folder = DataFolder.Locate(option, name => environment.GetValueOrDefault(name), Home);

        Assert.Equal(expected, folder);
    }

    /// <summary>
    /// Unlike a relative XDG value, which is ignored, a relative option is honoured and wins over
    /// the XDG folder.
    /// </summary>
    [Fact]
    public void Locate_RelativeOptionIsTakenFromTheWorkingFolder()
    {
        var folder = DataFolder.Locate("save-here", _ => "/xdg", Home);

        Assert.Equal(Path.Combine(Environment.CurrentDirectory, "save-here"), folder);
    }

    [Fact]
    public void Resolve_CreatesAMissingFolderAndItsParents()
    {
        using var temp = new TempFolder();
        var wanted = Path.Combine(temp.Path, "a", "b", "PetHouse");

        var folder = DataFolder.Resolve(wanted);

        Assert.Equal(wanted, folder);
        Assert.True(Directory.Exists(wanted));
    }

    /// <summary>Ways a data folder can be impossible to write, as far as this machine can set them up.</summary>
    public static TheoryData<string> UnwritableCases()
    {
        // The first two cases need only ordinary files and folders. The others are added only
        // where the system can really produce the failure, as they would otherwise fail for the
        // wrong reason.
        var cases = new TheoryData<string> { "parent is a file", "lock file cannot be opened" };
        if (OperatingSystem.IsLinux()) cases.Add("inside /proc");
        if (ReadOnlyFoldersWork()) cases.Add("read-only folder");
        return cases;
    }

    [Theory]
    [MemberData(nameof(UnwritableCases))]
    public void UnwritableFolder_IsReportedOnceAndTheStoreRunsInMemory(string setup)
    {
        using var temp = new TempFolder();
        var (folder, savedBefore) = Prepare(setup, temp);
        // Taken after the setup and before the code under test, so a difference later can only
        // come from resolving, opening or saving.
        var filesBefore = Snapshot(temp.Path);
        // Started after Prepare, so anything logged while setting up does not count towards the
        // single warning.
        using var log = new LogCapture();

        var resolved = DataFolder.Resolve(folder);
        using var store = new PreferenceStore(resolved);
        store.SetInt("coins", 10);
        // Saves twice on purpose: neither save may add a warning of its own or write to the
        // folder.
        store.Save();
        store.Save();

        // The folder comes back unchanged even though it cannot be used, and the store is the one
        // that falls back to memory. It still accepts changes, which is why IsReadOnly stays
        // false.
        Assert.Equal(folder, resolved);
        Assert.False(store.SavesToDisk);
        Assert.False(store.IsReadOnly);
        Assert.Equal(10, store.GetInt("coins"));
        // What was saved before is still there to play with, and still untouched on disk.
        Assert.Equal(savedBefore, store.GetString("name", "none"));
        Assert.Equal(filesBefore, Snapshot(temp.Path));
        var warning = Assert.Single(log.Warnings);
        Assert.Contains(folder, warning);
    }

    /// <summary>
    /// Returns the folder to open and the name the store should find there. "none" is the default
    /// the test passes to GetString, so it stands for nothing saved.
    /// </summary>
    private static (string Folder, string SavedName) Prepare(string setup, TempFolder temp)
    {
        switch (setup)
        {
            case "parent is a file":
                // A folder cannot be created below a plain file, so making the path fails at its
                // parent.
                File.WriteAllText(temp.File("file"), "not a folder");
                return (Path.Combine(temp.Path, "file", "PetHouse"), "none");
            case "inside /proc":
                // The fresh identifier keeps the path from meeting an existing entry.
                return ($"/proc/pethouse-test-{Guid.NewGuid():N}/PetHouse", "none");
            case "lock file cannot be opened":
                WriteSavedName(temp.Path);
                // A folder in the lock file's place: the folder exists, the lock cannot be taken by any copy.
                Directory.CreateDirectory(temp.File("prefs.lock"));
                return (temp.Path, "Rex");
            default:
                if (OperatingSystem.IsWindows()) throw new PlatformNotSupportedException(setup);
                WriteSavedName(temp.Path);
                // Read and execute still allow listing the folder and opening its files, so the
                // saved name can be loaded; only creating or replacing entries is refused. This
                // must come after the name is written.
                File.SetUnixFileMode(temp.Path, UnixFileMode.UserRead | UnixFileMode.UserExecute);
                return (temp.Path, "Rex");
        }
    }

    private static void WriteSavedName(string folder)
    {
        using var store = new PreferenceStore(folder);
        store.SetString("name", "Rex");
        store.Save();
        // Disposed by hand so that the store has let go of its files before the lock file is
        // deleted. The using statement disposes it again on leaving, so Dispose has to stand a
        // second call.
        store.Dispose();
        // Left by a store that is gone; the cases below replace it or must not need it.
        File.Delete(Path.Combine(folder, "prefs.lock"));
    }

    /// <summary>
    /// Turns each file into its path and content and each folder into its path with a slash, so
    /// added, removed and changed entries all show. Sorting makes two snapshots comparable whatever
    /// order the system lists them in.
    /// </summary>
    private static string[] Snapshot(string root) =>
        Directory.EnumerateFileSystemEntries(root, "*", SearchOption.AllDirectories)
            .Select(p => File.Exists(p) ? $"{p}={Convert.ToBase64String(File.ReadAllBytes(p))}" : p + "/")
            .Order(StringComparer.Ordinal).ToArray();

    private static bool ReadOnlyFoldersWork()
    {
        // The superuser writes into read-only folders anyway, so the case cannot be set up there.
        if (OperatingSystem.IsWindows()) return false;
        using var temp = new TempFolder();
        // Tries the real thing instead of asking who the user is: if the probe can be written
        // despite these permissions, the case is left out.
        File.SetUnixFileMode(temp.Path, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        try
        {
            File.WriteAllText(temp.File("probe"), "");
            return false;
        }
        catch (UnauthorizedAccessException)
        {
            return true;
        }
    }
}
