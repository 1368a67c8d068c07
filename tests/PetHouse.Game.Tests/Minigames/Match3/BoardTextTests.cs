/*
 * Covers the text side of the board: the dump of a grid, the reader of a fixed layout, and the
 * lookup of candy and bonus templates by code or type. The first two work on strings and a parsed
 * grid alone. The template tests open the real scene through Match3Game and initialise the
 * template types before they look anything up.
 */
using PetHouse.Game.Minigames.Match3;

namespace PetHouse.Game.Tests.Minigames.Match3;

/// <summary>The board's picture as text and the reader of a fixed layout.</summary>
[Collection("GameStatics")]
public sealed class BoardTextTests
{
    [Fact]
    public void GetArrayContents_ShowsEachCell_TopRowFirst()
    {
        var grid = Board.Parse(new TestClock(), "R.....", "......", "......", "......", "......", "......", "......", "Gb....");
        var lines = DebugUtilities.GetArrayContents(grid).Split(Environment.NewLine);
        // The extra entry is the empty string that Split leaves after the last line break.
        Assert.Equal(Constants.Rows + 1, lines.Length);
        // A cell reads row, column, colour letter, and a further B for a bonus: the blue bonus at
        // [0, 1] becomes 00-01_bB.
        Assert.StartsWith("07-00_r  | NULL  |", lines[0], StringComparison.Ordinal);
        Assert.StartsWith("00-00_g  | 00-01_bB | NULL  |", lines[7], StringComparison.Ordinal);
    }

    public static TheoryData<string, string> BadLayouts => new()
    {
        { "seven lines", string.Join('\n', Enumerable.Repeat("red|red|red|red|red|red", 7)) },
        { "a short line", string.Join('\n', Enumerable.Repeat("red|red|red|red|red|red", 7).Append("red|red")) },
    };

    [Theory]
    [MemberData(nameof(BadLayouts))]
    public void FillShapesArrayFromResourcesData_RefusesAShortLayout(string why, string text) =>
        Assert.True(Assert.Throws<FormatException>(() => DebugUtilities.FillShapesArrayFromResourcesData(text)).Message.Length > 0, why);

    [Fact]
    public void FillShapesArrayFromResourcesData_ReadsTheFirstLineAsTheBottomRow_AndSkipsEmptyLines()
    {
        // The input mixes both line endings, a blank line and a seventh cell. The blank line must
        // not use up a row, or "7" would not land in row 7.
        var text = "a|b|c|d|e|f|extra\r\n\r\n" + string.Join("\n", Enumerable.Range(1, 7).Select(i => $"{i}|x|x|x|x|x"));
        var cells = DebugUtilities.FillShapesArrayFromResourcesData(text);
        Assert.Equal("a", cells[0, 0]);
        Assert.Equal("f", cells[0, 5]);
        Assert.Equal("7", cells[7, 0]);
    }

    /// <summary>
    /// The codes fail in different ways: an unknown colour, an unknown suffix and one suffix too
    /// many.
    /// </summary>
    [Theory]
    [InlineData("pink")]
    [InlineData("red_X")]
    [InlineData("red_B_B")]
    public void APremadeCode_ThatFitsNoTemplate_IsRefused(string code)
    {
        using var m = new Match3Game();
        m.Manager.InitializeTypesOnPrefabShapesAndBonuses();
        var e = Assert.Throws<InvalidOperationException>(() => m.Manager.GetSpecificCandyOrBonusForPremadeLevel(code));
        Assert.Equal("Wrong type, check your premade level", e.Message);
    }

    [Fact]
    public void BonusTemplates_TakeTheKindOfTheirColour_AndAnUnknownKindHasNoBonus()
    {
        using var m = new Match3Game();
        m.Manager.InitializeTypesOnPrefabShapesAndBonuses();
        foreach (var bonus in m.Manager.BonusPrefabs)
            Assert.Equal("candy_" + bonus.Name["bonus_".Length..], bonus.GetComponent<Shape>()!.Type);
        Assert.Equal("bonus_blue", m.Manager.GetBonusFromType("candy_blue").Name);
        // A type with the right prefix but no template and one without the prefix end in the same
        // error.
        Assert.Equal("Wrong type", Assert.Throws<InvalidOperationException>(() => m.Manager.GetBonusFromType("candy_pink")).Message);
        Assert.Equal("Wrong type", Assert.Throws<InvalidOperationException>(() => m.Manager.GetBonusFromType("plain")).Message);
    }
}
