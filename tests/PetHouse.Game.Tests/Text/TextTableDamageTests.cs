/*
 * Feeds damaged or oversized language tables to the loader and parser, and checks both what the
 * labels would then show and how often a warning is logged. Tests that go through TextManager
 * write the bad table into a fixture and load it by name; the others call the parser directly with
 * a name for its messages. Log capture is opened after the setup, so the counts cover only the
 * load or parse being tested.
 */
using PetHouse.Engine;
using PetHouse.Game.Core;

namespace PetHouse.Game.Tests.Text;

/// <summary>Language tables that cannot serve: empty, binary, or with a runaway text.</summary>
[Collection("GameStatics")]
public sealed class TextTableDamageTests
{
    private const string Good = "msgid \"SCORE\"\nmsgstr \"Score\"\n\n";

    // The warnings are said once per table for the whole run, so each case has a table name of its own.
    private static string Fresh(string what) => $"{what}-{Guid.NewGuid():N}";

    /// <summary>
    /// Columns are the table's name, its content, whether loading returns true, and a piece of the
    /// expected warning. A table without entries still loads; content judged not to be text is
    /// refused, even when a msgid appears inside it.
    /// </summary>
    public static TheoryData<string, string, bool, string> Unusable => new()
    {
        { "empty", "", true, "holds no entries" },
        { "blank lines", "\n\n   \n", true, "holds no entries" },
        { "no key lines", "just some notes\nand more\n", true, "holds no entries" },
        { "zip file", "PK\u0003\u0004\u0014\0\0\0\b\0msgid \"SCORE\"", false, "is not text" },
        { "undecoded bytes", string.Concat(Enumerable.Repeat("\uFFFD\uFFFDab", 40)), false, "is not text" },
    };

    [Theory]
    [MemberData(nameof(Unusable))]
    public void UnusableTable_IsSaidOnce_AndTheLabelsShowTheirKeysOrTheOldTexts(string what, string text, bool loads, string warning)
    {
        using var f = new TextFixture(("good", Good));
        var name = Fresh(what);
        f.Write(name, text);
        // A working table goes in first so the last assertion can tell a replaced table from a
        // kept one.
        Assert.True(TextManager.LoadLanguage(f.Engine, "good"));
        using var log = new LogCapture();

        Assert.Equal(loads, TextManager.LoadLanguage(f.Engine, name));
        // Loading the same name again must add no second warning.
        TextManager.LoadLanguage(f.Engine, name);

        var said = Assert.Single(log.Warnings);
        Assert.Contains(name, said);
        Assert.Contains(warning, said);
        // An accepted but empty table replaces the good one, so the key shows. A refused one
        // leaves the good table in use, so "Score" stays.
        Assert.Equal(loads ? "SCORE" : "Score", TextManager.GetText("SCORE"));
    }

    [Fact]
    public void RunawayText_IsCutToTheCap_WithAWarningNamingItsKey()
    {
        using var f = new TextFixture();
        var name = Fresh("huge");
        // The good entry follows the huge one to show that parsing carries on after the cut.
        f.Write(name, "msgid \"TITLE\"\nmsgstr \"" + new string('a', 5_000_000) + "\"\n\n" + Good);
        using var log = new LogCapture();

        Assert.True(TextManager.LoadLanguage(f.Engine, name));

        Assert.Equal(TextManagerParser.MaxTextLength, TextManager.GetText("TITLE")!.Length);
        Assert.Equal("Score", TextManager.GetText("SCORE"));
        var warning = Assert.Single(log.Warnings);
        Assert.Contains("\"TITLE\"", warning);
        // The warning gives the line's full length, not the length kept.
        Assert.Contains("5000000 on this line", warning);
    }

    [Fact]
    public void ManyLinesAppendedToAText_StopAtTheCap()
    {
        // Plain lines after an entry's closing line keep adding to the key's text.
        var lines = string.Concat(Enumerable.Repeat("another line of text\n", 200_000));
        using var log = new LogCapture();

        // The lines add 21 × 200,000 = 4,200,000 characters, far past the cap, yet only one
        // warning may come of it. The result begins with "first", so the quoted "x" does not stay
        // in front of the plain lines.
        var table = TextManagerParser.Parse("msgid \"NOTE\"\nmsgstr \"x\"\n\nfirst\n" + lines, "notes");

        Assert.Equal(TextManagerParser.MaxTextLength, table["NOTE"].Length);
        Assert.StartsWith("first\nanother line of text\n", table["NOTE"]);
        Assert.Single(log.Warnings);
    }

    [Fact]
    public void RunawayKey_IsQuotedToItsFirst200CharactersInTheWarning()
    {
        var key = new string('K', 100_000);
        using var log = new LogCapture();

        // The same key is given twice to provoke a warning that has to quote it.
        TextManagerParser.Parse($"msgid \"{key}\"\nmsgstr \"a\"\n\nmsgid \"{key}\"\nmsgstr \"b\"\n\n", "twice");

        var warning = Assert.Single(log.Warnings);
        Assert.True(warning.Length < 500, $"the warning is {warning.Length} characters long");
        Assert.Contains("(100000 characters)", warning);
    }
}
