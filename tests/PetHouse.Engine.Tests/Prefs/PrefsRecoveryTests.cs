/*
 * Writes a damaged preferences file into a temporary folder, opens a PreferenceStore on it and
 * checks which values load, which warnings are logged and which files remain. Loading happens in
 * the store's constructor, so the file is written first, the log capture started next and the
 * store under test opened last. File3 builds the contents around four good values, and a
 * ManualClock fixes the time that goes into the name of the copy kept aside.
 */
using System.Text;
using PetHouse.Engine.Prefs;
using PetHouse.Engine.Time;

namespace PetHouse.Engine.Tests.Prefs;

/// <summary>A file with some bad entries: each bad one costs only itself, and the original is kept aside.</summary>
public sealed class PrefsRecoveryTests
{
    /// <summary>
    /// The clock reading ends up in the aside name as year, month, day, T, hour, minute, second and
    /// Z, so this value and AsideName must change together.
    /// </summary>
    private static readonly DateTime DamageTime = new(2024, 3, 5, 14, 7, 9, DateTimeKind.Utc);
    private const string AsideName = PreferenceStore.CorruptPrefix + "20240305T140709Z";

    // The progress every case carries besides its one bad part.
    private const string GoodInts = "\"coins\":120,\"level\":5";
    /// <summary>
    /// 42.5 has an exact binary form, so the loaded float can be compared without a tolerance.
    /// </summary>
    private const string GoodFloats = "\"playValue\":42.5";
    private const string GoodStrings = "\"room\":\"kitchen\"";

    /// <summary>
    /// Each section argument lands after the good entries and must bring its own leading comma:
    /// ints of ,"gems":1.5 gives "int":{"coins":120,"level":5,"gems":1.5}. The extra text follows
    /// the closed string section, so it can add a new section or repeat one.
    /// </summary>
    private static string File3(string ints = "", string floats = "", string strings = "", string extra = "") =>
        $"{{\"int\":{{{GoodInts}{ints}}},\"float\":{{{GoodFloats}{floats}}},\"string\":{{{GoodStrings}{strings}}}{extra}}}";

    /// <summary>Name, file, the key that must be gone (or null), and a text the log must hold.</summary>
    public static TheoryData<string, string, string?, string> DamagedEntries => new()
    {
        { "int as text", File3(ints: ",\"gems\":\"abc\""), "gems", "\"int\" entry \"gems\" is the string \"abc\"" },
        { "int with a fraction", File3(ints: ",\"gems\":1.5"), "gems", "\"gems\" is the number 1.5" },
        { "int written as 3.0", File3(ints: ",\"gems\":3.0"), "gems", "\"gems\" is the number 3.0" },
        { "int too large", File3(ints: ",\"gems\":3000000000"), "gems", "fits in 32 bits" },
        { "float beyond range", File3(floats: ",\"volume\":1e39"), "volume", "\"float\" entry \"volume\" is the number 1e39" },
        { "float as other text", File3(floats: ",\"volume\":\"loud\""), "volume", "\"volume\" is the string \"loud\"" },
        { "float null", File3(floats: ",\"volume\":null"), "volume", "\"volume\" is null" },
        { "string as number", File3(strings: ",\"name\":5"), "name", "\"string\" entry \"name\" is the number 5" },
        { "escaped lone surrogate", File3(strings: ",\"name\":\"\\ud800\""), "name", "\"name\" is the string" },
        { "unknown section", File3(extra: ",\"bool\":{\"on\":true}"), "on", "unknown section \"bool\"" },
        { "section holding a string", File3(extra: ",\"int\":\"5\""), null, "section \"int\" is the string \"5\"" },
        { "section holding an array", File3(extra: ",\"float\":[1.5]"), null, "section \"float\" is an array" },
        { "section twice", File3(extra: ",\"int\":{\"gems\":2}"), null, "section \"int\" appears twice" },
        { "key in two sections", File3(strings: ",\"coins\":\"x\""), null, "\"string\" entry \"coins\" repeats a key" },
        { "key twice in a section", File3(ints: ",\"coins\":7"), null, "\"int\" entry \"coins\" repeats a key" },
        { "key with a lone surrogate", File3(ints: ",\"\\udc00\":1"), null, "whose key is not readable text" },
    };

    [Theory]
    [MemberData(nameof(DamagedEntries))]
    public void DamagedEntry_CostsOnlyItself_AndTheOriginalIsKeptAside(string name, string contents, string? gone, string logged)
    {
        using var folder = new TempFolder();
        // The bytes are held so that the copy kept aside can be compared with them exactly, not
        // just as parsed values.
        var original = Encoding.UTF8.GetBytes(contents);
        File.WriteAllBytes(folder.File(PreferenceStore.FileName), original);
        using var log = new LogCapture();

        // The inner block disposes this store before the folder is opened again below; a store
        // opened while another still holds the folder comes up read-only.
        using (var store = new PreferenceStore(folder.Path, new ManualClock(DamageTime)))
        {
            Assert.Equal(120, store.GetInt("coins"));
            Assert.Equal(5, store.GetInt("level"));
            Assert.Equal(42.5f, store.GetFloat("playValue"));
            Assert.Equal("kitchen", store.GetString("room"));
            // A null means the row checks no missing key. With "coins" given twice, for example,
            // the key must still be there with its first value, 120.
            if (gone is not null) Assert.False(store.HasKey(gone), $"{name}: {gone} was loaded");
        }

        Assert.Contains(log.Warnings, w => w.Contains(logged, StringComparison.Ordinal));
        Assert.Contains(log.Warnings, w => w.Contains(folder.File(AsideName), StringComparison.Ordinal));
        Assert.Equal(original, File.ReadAllBytes(folder.File(AsideName)));

        // What survived was written back at once: the next start reads a clean file and keeps no second copy.
        using var again = new LogCapture();
        // Five seconds later, a second copy put aside would get a different name and so show up in
        // the file list below instead of replacing the first.
        using var reopened = new PreferenceStore(folder.Path, new ManualClock(DamageTime.AddSeconds(5)));
        Assert.Empty(again.Warnings);
        Assert.Equal(120, reopened.GetInt("coins"));
        Assert.Equal("kitchen", reopened.GetString("room"));
        // FileNames sorts by ordinal value, so the expected names have to stand in that order.
        Assert.Equal([PreferenceStore.FileName, AsideName, "prefs.lock"], folder.FileNames());
    }

    [Fact]
    public void ManyDamagedEntries_NameTheFirstFew_AndCountTheRest()
    {
        using var folder = new TempFolder();
        // Gives bad0 to bad499, each a text where an int belongs.
        var bad = string.Concat(Enumerable.Range(0, 500).Select(i => $",\"bad{i}\":\"x\""));
        File.WriteAllText(folder.File(PreferenceStore.FileName), File3(ints: bad));
        using var log = new LogCapture();

        using var store = new PreferenceStore(folder.Path, new ManualClock(DamageTime));

        Assert.Equal(120, store.GetInt("coins"));
        // 20 entries named one by one and 480 counted together make up the 500; the upper bound
        // leaves room for the few summary warnings.
        Assert.InRange(log.Warnings.Count, 20, 25);
        Assert.Contains(log.Warnings, w => w.Contains("480 more entries", StringComparison.Ordinal));
        // The 4 kept values are coins, level, playValue and room from File3.
        Assert.Contains(log.Warnings, w => w.Contains("500 unreadable parts were dropped and the other 4 values were kept", StringComparison.Ordinal));
    }

    [Fact]
    public void DamagedEntry_WithAHugeKey_IsNamedByItsFirst200Characters()
    {
        using var folder = new TempFolder();
        var key = new string('k', 100_000);
        File.WriteAllText(folder.File(PreferenceStore.FileName), File3(ints: $",\"{key}\":\"x\""));
        using var log = new LogCapture();

        using var store = new PreferenceStore(folder.Path, new ManualClock(DamageTime));

        // Single also proves that the key turns up in one warning and is not repeated in the
        // summary lines.
        var line = Assert.Single(log.Warnings, w => w.Contains("kkkk", StringComparison.Ordinal));
        Assert.Contains("(100000 characters)", line);
        // 200 characters of the key plus the wording around them fit under 600, while the whole
        // key would take 100,000.
        Assert.True(line.Length < 600, $"the warning is {line.Length} characters long");
    }

    [Fact]
    public void DamagedEntry_SeenByTheReadOnlyCopy_LeavesTheFileAsItIs()
    {
        using var folder = new TempFolder();
        var contents = File3(ints: ",\"gems\":\"abc\"");
        File.WriteAllText(folder.File(PreferenceStore.FileName), contents);
        // The first store recovers the file, puts one copy aside and stays open, which is what
        // makes the second store read-only.
        using var first = new PreferenceStore(folder.Path, new ManualClock(DamageTime));
        // Recovery has already rewritten the file without the bad entry, so the damage is put back
        // for the second store to meet.
        File.WriteAllText(folder.File(PreferenceStore.FileName), contents);
        // Capturing starts after the first store has opened, so its recovery warnings are not
        // mistaken for those of the second.
        using var log = new LogCapture();

        using var second = new PreferenceStore(folder.Path, new ManualClock(DamageTime.AddSeconds(1)));

        Assert.True(second.IsReadOnly);
        Assert.Equal(120, second.GetInt("coins"));
        Assert.Equal(contents, File.ReadAllText(folder.File(PreferenceStore.FileName)));
        Assert.Contains(log.Warnings, w => w.Contains("the file is left as it is", StringComparison.Ordinal));
        // The one aside file is the first store's; the second runs a second later, so a copy of
        // its own would add another name.
        Assert.Single(folder.FileNames(), n => n.StartsWith(PreferenceStore.CorruptPrefix, StringComparison.Ordinal));
    }
}
