/*
 * Checks the saved JSON and what comes back from it. The usual path is to fill a store, call Save,
 * dispose it, and then parse the file or open a second store on the same folder. Both steps
 * matter: disposing does not save pending changes, and it frees the folder so that the next store
 * is not read-only. Reads use defaults that differ from the expected value, so a key that was lost
 * can't look like a correct result.
 */
using System.Text.Json;
using PetHouse.Engine.Prefs;

namespace PetHouse.Engine.Tests.Prefs;

/// <summary>What a save writes to prefs.json and what a new store reads back from it.</summary>
public sealed class PrefsFileTests
{
    /// <summary>
    /// Values are given as bit patterns, since comparing floats with == treats 0 and -0 as equal.
    /// For example, 0x80000000 becomes -0 and must come back with its sign bit set.
    /// </summary>
    [Theory]
    [InlineData("0.1", 0x3DCCCCCDu)]
    [InlineData("max", 0x7F7FFFFFu)]
    [InlineData("lowest", 0xFF7FFFFFu)]
    [InlineData("negative zero", 0x80000000u)]
    [InlineData("zero", 0x00000000u)]
    [InlineData("smallest subnormal 1e-45", 0x00000001u)]
    [InlineData("largest subnormal", 0x007FFFFFu)]
    [InlineData("smallest normal", 0x00800000u)]
    [InlineData("1/3", 0x3EAAAAABu)]
    [InlineData("-123456.79", 0xC7F12065u)]
    [InlineData("infinity", 0x7F800000u)]
    [InlineData("-infinity", 0xFF800000u)]
    public void Float_RoundTripsBitForBit(string name, uint bits)
    {
        using var folder = new TempFolder();
        var value = BitConverter.UInt32BitsToSingle(bits);
        using (var store = new PreferenceStore(folder.Path))
        {
            store.SetFloat("f", value);
            store.Save();
        }

        using var reloaded = new PreferenceStore(folder.Path);

        Assert.True(bits == BitConverter.SingleToUInt32Bits(reloaded.GetFloat("f", 99f)),
            $"{name}: wrote {value:R}, read {reloaded.GetFloat("f", 99f):R}");
    }

    /// <summary>
    /// JSON has no number form for NaN or the infinities, so they are written as strings, though
    /// still in the float section. NaN is tested with IsNaN because it does not equal itself.
    /// </summary>
    [Fact]
    public void Float_NaNIsWrittenAsTextAndReadsBackAsNaN()
    {
        using var folder = new TempFolder();
        using (var store = new PreferenceStore(folder.Path))
        {
            store.SetFloat("nan", float.NaN);
            store.SetFloat("inf", float.PositiveInfinity);
            store.SetFloat("-inf", float.NegativeInfinity);
            store.Save();
        }

        using var document = JsonDocument.Parse(File.ReadAllBytes(folder.File(PreferenceStore.FileName)));
        var floats = document.RootElement.GetProperty("float");
        Assert.Equal("NaN", floats.GetProperty("nan").GetString());
        Assert.Equal("Infinity", floats.GetProperty("inf").GetString());
        Assert.Equal("-Infinity", floats.GetProperty("-inf").GetString());

        using var reloaded = new PreferenceStore(folder.Path);
        // If the text were not understood on loading, the default 1 would come back and fail this
        // check.
        Assert.True(float.IsNaN(reloaded.GetFloat("nan", 1f)));
    }

    public static TheoryData<string, string> Strings => new()
    {
        { "empty", "" },
        { "quotes and slashes", "say \"hi\" \\ / done" },
        { "line breaks and controls", "a\nb\r\tc\u0001\u001f" },
        { "accents and emoji", "Pâtée für 🐶 — 猫" },
        { "looks like JSON", "{\"int\":{}}" },
        { "html", "<b>&amp;</b>" },
    };

    [Theory]
    [MemberData(nameof(Strings))]
    public void String_RoundTripsExactly(string name, string value)
    {
        using var folder = new TempFolder();
        using (var store = new PreferenceStore(folder.Path))
        {
            store.SetString("s", value);
            // Uses the same text as a key too, because member names need the same escaping as
            // values. The first row thereby also saves and loads an empty key.
            store.SetString(value, name);
            store.Save();
        }

        using var reloaded = new PreferenceStore(folder.Path);

        Assert.Equal(value, reloaded.GetString("s", "missing"));
        Assert.Equal(name, reloaded.GetString(value, "missing"));
    }

    [Fact]
    public void String_LoneSurrogateIsSavedAsReplacementCharacter()
    {
        using var folder = new TempFolder();
        using (var store = new PreferenceStore(folder.Path))
        {
            store.SetString("s", "a\uD800b");
            store.Save();
        }

        using var reloaded = new PreferenceStore(folder.Path);

        Assert.Equal("a\uFFFDb", reloaded.GetString("s"));
    }

    [Theory]
    [InlineData(int.MinValue)]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(int.MaxValue)]
    public void Int_RoundTrips(int value)
    {
        using var folder = new TempFolder();
        using (var store = new PreferenceStore(folder.Path))
        {
            store.SetInt("i", value);
            store.Save();
        }

        using var reloaded = new PreferenceStore(folder.Path);

        // The default 12345 is none of the tested values. With the usual default of 0, the row for
        // 0 would pass even if nothing had been saved.
        Assert.Equal(value, reloaded.GetInt("i", 12345));
    }

    [Fact]
    public void Save_WritesExactlyThreeSectionsWithEachKeyInItsKindsSection()
    {
        using var folder = new TempFolder();
        using (var store = new PreferenceStore(folder.Path))
        {
            // Written first as text and then as a number, so it must appear under int and no
            // longer under string.
            store.SetString("moved", "was text");
            store.SetInt("moved", 7);
            store.SetInt("coins", 120);
            store.SetFloat("volume", 0.1f);
            store.SetFloat("zero", -0f);
            store.SetFloat("tiny", 1e-45f);
            store.SetString("name", "Rex");
            store.Save();
        }

        var text = File.ReadAllText(folder.File(PreferenceStore.FileName));
        using var document = JsonDocument.Parse(text);
        var root = document.RootElement;

        // The comparison covers order as well as names: int, float, string.
        Assert.Equal(["int", "float", "string"], root.EnumerateObject().Select(p => p.Name));
        // Members are expected in name order, not in the order they were set: moved was written
        // before coins, yet comes second.
        Assert.Equal(["coins:120", "moved:7"], Members(root.GetProperty("int")));
        // Shortest round-trip text: 0.1f is written as 0.1, not 0.100000001.
        Assert.Equal(["tiny:1E-45", "volume:0.1", "zero:-0"], Members(root.GetProperty("float")));
        Assert.Equal(["name:\"Rex\""], Members(root.GetProperty("string")));
        // Also shows that the temporary file is gone once the save has finished.
        Assert.Equal([PreferenceStore.FileName, "prefs.lock"], folder.FileNames());
    }

    [Fact]
    public void Save_AfterDeleteAllWritesEmptySectionsThatLoadAsNothing()
    {
        using var folder = new TempFolder();
        using (var store = new PreferenceStore(folder.Path))
        {
            store.SetInt("a", 1);
            store.SetString("b", "2");
            store.Save();
            // The keys are on disk by now, so the second save has to replace them with nothing.
            // The three sections stay in the file even when empty.
            store.DeleteAll();
            store.Save();
        }

        using var document = JsonDocument.Parse(File.ReadAllBytes(folder.File(PreferenceStore.FileName)));
        foreach (var section in new[] { "int", "float", "string" })
            Assert.Empty(document.RootElement.GetProperty(section).EnumerateObject());

        using var reloaded = new PreferenceStore(folder.Path);
        Assert.False(reloaded.HasKey("a"));
        Assert.False(reloaded.HasKey("b"));
    }

    /// <summary>
    /// Follows one key through the file: 1 is saved, then 2 is set and the key is deleted in memory
    /// only. As Dispose writes nothing, the new store still finds 1, and the key set after the save
    /// is lost.
    /// </summary>
    [Fact]
    public void Values_ChangedAfterTheLastSaveAreNotInTheFile()
    {
        using var folder = new TempFolder();
        using (var store = new PreferenceStore(folder.Path))
        {
            store.SetInt("saved", 1);
            store.Save();
            store.SetInt("saved", 2);
            store.SetInt("unsaved", 3);
            store.DeleteKey("saved");
        }

        using var reloaded = new PreferenceStore(folder.Path);

        Assert.Equal(1, reloaded.GetInt("saved"));
        Assert.False(reloaded.HasKey("unsaved"));
    }

    [Fact]
    public void Save_AfterDisposeWritesNothingAndDoesNotThrow()
    {
        using var folder = new TempFolder();
        using var log = new LogCapture();
        var store = new PreferenceStore(folder.Path);
        store.SetInt("a", 1);
        store.Save();
        store.Dispose();

        // Setting a value after disposal is allowed too; it changes nothing on disk.
        store.SetInt("a", 2);
        store.Save();
        // Saves twice on purpose: the warning about a closed store is expected once, not per call.
        store.Save();

        Assert.False(store.SavesToDisk);
        using var reloaded = new PreferenceStore(folder.Path);
        Assert.Equal(1, reloaded.GetInt("a"));
        Assert.Single(log.Warnings, w => w.Contains("after it was closed", StringComparison.Ordinal));
    }

    /// <summary>
    /// Turns a section into "name:value" texts in file order. GetRawText keeps the value as
    /// written, so -0 and 1E-45 can be compared as text and strings keep their quotes.
    /// </summary>
    private static string[] Members(JsonElement section) =>
        section.EnumerateObject().Select(p => $"{p.Name}:{p.Value.GetRawText()}").ToArray();
}
