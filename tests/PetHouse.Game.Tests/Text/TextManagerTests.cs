/*
 * Checks how the text manager loads a language table, looks keys up in it and keeps a single
 * instance of itself. Table, instance and last-load marker are static, so they outlive a test; the
 * shared collection stops these classes from running side by side. A test first builds a
 * TextFixture holding named tables, then loads one through the fixture's engine, and only then
 * asks for texts. The last test reads the shipped table from disk and hands it straight to the
 * parser.
 */
using PetHouse.Engine;
using PetHouse.Game.Core;

namespace PetHouse.Game.Tests.Text;

/// <summary>Loading the table, looking texts up, and the one instance that carries the table.</summary>
[Collection("GameStatics")]
public sealed class TextManagerTests
{
    /// <summary>
    /// EMPTY has an entry but no text, which lets the lookup test show that an empty text gives the
    /// key back just as a missing entry does.
    /// </summary>
    private const string Table = "msgid \"SCORE\"\nmsgstr \"Score\"\n\nmsgid \"EMPTY\"\nmsgstr \"\"\n\n";

    [Theory]
    [InlineData("SCORE", "Score")]
    [InlineData("score", "score")] // keys compare exactly
    [InlineData("NOT THERE", "NOT THERE")]
    [InlineData("EMPTY", "EMPTY")]
    [InlineData(null, null)]
    public void GetText_AfterLoad(string? key, string? expected)
    {
        using var f = new TextFixture(("t", Table));
        Assert.True(TextManager.LoadLanguage(f.Engine, "t"));
        Assert.Equal(expected, TextManager.GetText(key));
    }

    [Fact]
    public void GetText_WithNoTable_GivesTheKey()
    {
        using var f = new TextFixture(("t", Table));
        TextManager.LoadLanguage(f.Engine, "t");

        // A null name returns false yet still drops the table loaded above, unlike an unknown
        // name, which leaves the table in use.
        Assert.False(TextManager.LoadLanguage(f.Engine, null));

        Assert.Null(TextManager.textTable);
        Assert.Equal("SCORE", TextManager.GetText("SCORE"));
        Assert.Null(TextManager.GetText(null));
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("../../etc/passwd")]
    [InlineData("sub/t")]
    [InlineData("")]
    public void LoadLanguage_WithNoSuchTable_KeepsTheTableInUse(string name)
    {
        using var f = new TextFixture(("t", Table));
        TextManager.LoadLanguage(f.Engine, "t");
        // Capture starts after the good load, so the single warning counted below can only come
        // from the failed one.
        using var capture = new LogCapture();

        Assert.False(TextManager.LoadLanguage(f.Engine, name));

        Assert.Equal("Score", TextManager.GetText("SCORE"));
        Assert.Single(capture.Warnings);
    }

    [Fact]
    public void LoadLanguage_ReplacesTheWholeTable()
    {
        using var f = new TextFixture(("t", Table), ("u", "msgid \"COINS\"\nmsgstr \"Coins\"\n\n"));
        TextManager.LoadLanguage(f.Engine, "t");
        TextManager.LoadLanguage(f.Engine, "u");

        Assert.Equal("Coins", TextManager.GetText("COINS"));
        // SCORE was only in the first table. Getting the bare key back shows that the second load
        // replaced the entries and did not merge them.
        Assert.Equal("SCORE", TextManager.GetText("SCORE"));
        Assert.Equal("Load-u", TextManager.tmpJez);
    }

    [Fact]
    public void SetLanguage_FallsBackToTheDefaultTable()
    {
        using var f = new TextFixture((TextManager.DefaultLanguage, Table));
        // Clears whatever table an earlier test left in the static field, so "Score" below can
        // only come from the fallback.
        TextManager.LoadLanguage(f.Engine, null);

        TextManager.SetLanguage(f.Engine, "local_xx");

        Assert.Equal("Score", TextManager.GetText("SCORE"));
    }

    [Fact]
    public void Instance_IsMadeOnceAndSurvivesSceneLoads_LaterCopiesDestroyThemselves()
    {
        using var f = new TextFixture(("t", Table));
        var first = TextManager.GetInstance(f.Engine);
        Assert.Equal(TextManager.ObjectName, first.Name);
        Assert.Same(first, TextManager.Instance1);

        var copy = f.Engine.CreateObject("Another").AddComponent<TextManager>();
        f.Engine.Tick(1 / 60f);
        // The tick gives the copy its chance to notice the existing instance. The owner object
        // goes too, not just the component.
        Assert.True(copy.Owner.IsDestroyed);

        f.Engine.Scenes.LoadNow(1);
        f.Engine.Tick(1 / 60f);
        Assert.False(first.IsDestroyed);
        Assert.Same(first, TextManager.GetInstance(f.Engine));
        Assert.Same(first, f.Engine.Find(TextManager.ObjectName)?.GetComponent<TextManager>());
    }

    [Fact]
    public void Instance_FromAnEngineThatIsGone_IsReplaced()
    {
        TextManager old;
        // The fixture is disposed at the end of this statement, so the manager kept in the static
        // field now belongs to an engine that has ended.
        using (var f = new TextFixture(("t", Table))) old = TextManager.GetInstance(f.Engine);
        using var g = new TextFixture(("t", Table));

        var fresh = TextManager.GetInstance(g.Engine);

        Assert.NotSame(old, fresh);
        Assert.Same(g.Engine, fresh.Engine);
        Assert.Same(fresh, TextManager.Instance1);
    }

    [Fact]
    public void ShippedTable_HoldsEveryKeyTheGameLooksUp_AndParsesCleanly()
    {
        var file = Path.Combine(new Engine.Engine().Resources.AssetsRoot, "Resources", "Languages", TextManager.DefaultLanguage);
        using var capture = new LogCapture();
        var table = TextManagerParser.Parse(File.ReadAllText(file));

        // Checks captured lines of every level, not only warnings, so any message from the parser
        // fails the test.
        Assert.Empty(capture.Lines);
        string[] keys =
        [
            "DESSERTS", "DRINKS", "FAST FOOD", "FRUITS", "MEALS", "POTIONS", "VEGETABLES",
            "SCORE", "BEST SCORE", "COINS", "POINTS", "ARROWS", "YOU SHOT ALL THE ARROWS AND SCORED", "DRAW", "WINS",
        ];
        // Looks in the parsed table and not through GetText, which would hide a gap by returning
        // the key. A missing key gives null here, so missing and empty texts both fail.
        Assert.All(keys, k => Assert.False(string.IsNullOrEmpty(table.GetValueOrDefault(k)), $"no text for \"{k}\""));
    }
}
