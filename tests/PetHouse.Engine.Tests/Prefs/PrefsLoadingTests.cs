/*
 * Prepares a folder by hand, opens a store on it, and checks both the loaded values and the files
 * left behind. Three outcomes are told apart: content that is not a JSON object is moved aside and
 * the store starts empty, a file that can't be read stays put and turns saving off, and a leftover
 * temporary file is removed without being loaded. Log warnings are captured as well, since damage
 * must be reported while routine clean-up must not.
 */
using System.Text;
using System.Text.Json;
using PetHouse.Engine.Prefs;
using PetHouse.Engine.Time;

namespace PetHouse.Engine.Tests.Prefs;

/// <summary>Opening a folder: damaged files kept aside, files from hand edits, leftovers of a crashed save.</summary>
public sealed class PrefsLoadingTests
{
    /// <summary>
    /// A fixed opening time makes the name of the kept file predictable: 14:07:09 UTC on 5 March
    /// 2024 becomes 20240305T140709Z.
    /// </summary>
    private static readonly DateTime DamageTime = new(2024, 3, 5, 14, 7, 9, DateTimeKind.Utc);
    private const string AsideName = PreferenceStore.CorruptPrefix + "20240305T140709Z";

    /// <summary>
    /// The array and string rows are valid JSON but have no sections to load, so they count as
    /// damaged like the rest. The comment row shows that comments are not tolerated either.
    /// </summary>
    public static TheoryData<string, string> DamagedFiles => new()
    {
        { "empty file", "" },
        { "cut short", "{\"int\":{\"coins\":12" },
        { "not JSON", "coins=12" },
        { "text after the object", "{\"int\":{}} x" },
        { "top level array", "[1,2]" },
        { "top level string", "\"int\"" },
        { "comment", "{\"int\":{} // note\n}" },
        { "binary", "\u0000\u0001PK\u0003\u0004" },
    };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void FileThatIsNotAJsonObject_IsKeptAsideAndTheStoreStartsEmpty(string name, string contents)
    {
        using var folder = new TempFolder();
        // Kept as bytes, so the comparison with the file set aside is exact, even for the binary
        // row.
        var original = Encoding.UTF8.GetBytes(contents);
        File.WriteAllBytes(folder.File(PreferenceStore.FileName), original);
        using var log = new LogCapture();

        using var store = new PreferenceStore(folder.Path, new ManualClock(DamageTime));

        // A cut-off file can still contain readable parts, such as coins with 12 in the second
        // row. None of that may be loaded.
        foreach (var key in new[] { "coins", "volume", "name", "a", "b", "on" })
            Assert.False(store.HasKey(key), $"{name}: {key} was loaded");
        // The whole listing is compared, which shows that the damaged file was moved, not copied.
        Assert.Equal([PreferenceStore.CorruptPrefix + "20240305T140709Z", "prefs.lock"], folder.FileNames());
        Assert.Equal(original, File.ReadAllBytes(folder.File(AsideName)));
        var warning = Assert.Single(log.Warnings);
        Assert.Contains(folder.File(PreferenceStore.FileName), warning);
        Assert.Contains(folder.File(AsideName), warning);

        // The store goes on as a fresh one, and its save leaves the kept file alone.
        store.SetInt("coins", 5);
        store.Save();
        using var document = JsonDocument.Parse(File.ReadAllBytes(folder.File(PreferenceStore.FileName)));
        Assert.Equal(5, document.RootElement.GetProperty("int").GetProperty("coins").GetInt32());
        Assert.Equal(original, File.ReadAllBytes(folder.File(AsideName)));
    }

    [Fact]
    public void DamagedFile_TwiceInOneSecondKeepsBoth()
    {
        using var folder = new TempFolder();
        var clock = new ManualClock(DamageTime);
        File.WriteAllText(folder.File(PreferenceStore.FileName), "first");
        // Opening is enough to move the damaged file, and disposing at once frees the folder for
        // the next store.
        using (new PreferenceStore(folder.Path, clock)) { }
        File.WriteAllText(folder.File(PreferenceStore.FileName), "second");

        using (new PreferenceStore(folder.Path, clock)) { }

        Assert.Equal("first", File.ReadAllText(folder.File(AsideName)));
        // The clock has not moved, so both files would get the same name. The second takes the
        // suffix -2 instead of overwriting the first.
        Assert.Equal("second", File.ReadAllText(folder.File(AsideName + "-2")));
        Assert.False(File.Exists(folder.File(PreferenceStore.FileName)));
    }

    /// <summary>
    /// Sections may be missing or in another order, and a whole number is accepted as a float.
    /// </summary>
    public static TheoryData<string, string> AcceptedFiles => new()
    {
        { "everything", "{\"int\":{\"coins\":12},\"float\":{\"volume\":0.5},\"string\":{\"name\":\"Rex\"}}" },
        { "sections missing", "{\"string\":{\"name\":\"Rex\"},\"int\":{\"coins\":12}}" },
        { "byte-order mark", "\uFEFF{\"int\":{\"coins\":12}}" },
        { "whole number as float", "{\"float\":{\"volume\":1}}" },
    };

    [Theory]
    [MemberData(nameof(AcceptedFiles))]
    public void WellFormedFile_LoadsWithoutWarning(string name, string contents)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File(PreferenceStore.FileName), contents, new UTF8Encoding(false));
        using var log = new LogCapture();

        using var store = new PreferenceStore(folder.Path);

        Assert.Empty(log.Warnings);
        Assert.True(File.Exists(folder.File(PreferenceStore.FileName)), name);
        // The row's text decides which checks apply: a row without volume, for instance, skips the
        // float check.
        if (contents.Contains("coins")) Assert.Equal(12, store.GetInt("coins"));
        if (contents.Contains("volume")) Assert.Equal(contents.Contains("0.5") ? 0.5f : 1f, store.GetFloat("volume"));
        if (contents.Contains("name")) Assert.Equal("Rex", store.GetString("name"));
    }

    /// <summary>
    /// Even a complete temporary file with 99 coins is ignored, because a save counts only once it
    /// has replaced the real file. The store must still give 12, the last finished save.
    /// </summary>
    [Theory]
    [InlineData("complete newer save", "{\"int\":{\"coins\":99},\"float\":{},\"string\":{}}")]
    [InlineData("half-written save", "{\"int\":{\"coins\":9")]
    [InlineData("empty save", "")]
    public void LeftoverTempFile_IsRemovedAndNeverLoaded(string name, string temp)
    {
        using var folder = new TempFolder();
        using (var first = new PreferenceStore(folder.Path))
        {
            first.SetInt("coins", 12);
            first.Save();
        }
        File.WriteAllText(folder.File(PreferenceStore.TempFileName), temp);
        using var log = new LogCapture();

        using var store = new PreferenceStore(folder.Path);

        Assert.Equal(12, store.GetInt("coins"));
        Assert.False(File.Exists(folder.File(PreferenceStore.TempFileName)), name);
        // A leftover from an interrupted save is expected now and then, so clearing it raises no
        // warning.
        Assert.Empty(log.Warnings);
    }

    [Fact]
    public void LeftoverTempFile_WithoutAFileLeavesAnEmptyStore()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File(PreferenceStore.TempFileName), "{\"int\":{\"coins\":9");

        using var store = new PreferenceStore(folder.Path);

        Assert.False(store.HasKey("coins"));
        // Opening creates the lock file but no preference file; that waits for a save.
        Assert.Equal(["prefs.lock"], folder.FileNames());
    }

    [Fact]
    public void UnreadableFile_IsLeftAsItIsAndNotSavedOver()
    {
        using var folder = new TempFolder();
        // A folder where the file should be: it cannot be read, and saving would have to replace it.
        Directory.CreateDirectory(folder.File(PreferenceStore.FileName));
        File.WriteAllText(Path.Combine(folder.File(PreferenceStore.FileName), "inside"), "keep");
        using var log = new LogCapture();

        using var store = new PreferenceStore(folder.Path);
        store.SetInt("coins", 1);
        store.Save();

        // Saving is off for this store, so the Save above returns without an exception and the
        // contents are left alone.
        Assert.False(store.SavesToDisk);
        Assert.Equal("keep", File.ReadAllText(Path.Combine(folder.File(PreferenceStore.FileName), "inside")));
        Assert.Contains(log.Warnings, w => w.Contains(folder.File(PreferenceStore.FileName), StringComparison.Ordinal));
    }
}
