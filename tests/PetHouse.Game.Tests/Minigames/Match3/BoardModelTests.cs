/*
 * Exercises the grid as plain data, without an engine: boards are parsed from text, changed
 * through one grid operation and compared as text again. Because a candy stores its own row and
 * column, the tests check both the grid cell and the candy after a move. The later tests cover the
 * records that gather matched and moved candies, including the clock time that reading a match
 * record adds.
 */
using PetHouse.Game.Minigames.Match3;

namespace PetHouse.Game.Tests.Minigames.Match3;

/// <summary>The grid's swap, undo, removal and collapse, and the records the search and refill hand back.</summary>
public sealed class BoardModelTests
{
    /// <summary>
    /// Adjacent cells differ in colour, so a swap of two neighbours shows up in the text
    /// comparison.
    /// </summary>
    private static readonly string[] Full =
    [
        "RGBYPR",
        "GBYPRG",
        "BYPRGB",
        "YPRGBY",
        "PRGBYP",
        "RGBYPR",
        "GBYPRG",
        "BYPRGB",
    ];

    /// <summary>
    /// Each entry holds a reason, the board before, the columns to collapse, the board after and
    /// the longest fall. In the scattered case R drops from row 7 to row 3, G from 5 to 2 and B
    /// from 3 to 1, so the distance is 4; Y is already at the bottom.
    /// </summary>
    public static TheoryData<string, string[], int[], string[], int> Collapses => new()
    {
        {
            "a block at the top of a column falls three rows",
            ["R.....", "G.....", "B.....", "Y.....", "P.....", ".GGGGG", ".GGGGG", ".GGGGG"],
            [0],
            ["......", "......", "......", "R.....", "G.....", "BGGGGG", "YGGGGG", "PGGGGG"],
            3
        },
        {
            "a full column is left alone",
            Full, [2], Full, 0
        },
        {
            "scattered gaps close up in order",
            ["....R.", "......", "....G.", "......", "....B.", "......", "......", "....Y."],
            [4],
            ["......", "......", "......", "......", "....R.", "....G.", "....B.", "....Y."],
            4
        },
        {
            "a column listed twice falls once",
            ["R.....", "G.....", "B.....", "Y.....", "P.....", ".GGGGG", ".GGGGG", ".GGGGG"],
            [0, 0],
            ["......", "......", "......", "R.....", "G.....", "BGGGGG", "YGGGGG", "PGGGGG"],
            3
        },
    };

    [Theory]
    [MemberData(nameof(Collapses))]
    public void Collapse_PacksEachListedColumnFromTheBottom(string why, string[] before, int[] columns, string[] after, int maxDistance)
    {
        var grid = Board.Parse(new TestClock(), before);
        // The candies are gathered before the collapse because their cells change in it. Contains
        // takes a column listed twice only once, and text line i stands for row 7 - i.
        var movers = before.SelectMany((_, i) => Enumerable.Range(0, Constants.Columns).Select(c => (Row: Constants.Rows - 1 - i, Column: c)))
            .Where(cell => columns.Contains(cell.Column) && grid[cell.Row, cell.Column] is not null)
            .Select(cell => grid[cell.Row, cell.Column]!)
            .ToArray();
        // The old rows are copied out here, since Collapse rewrites Row on the same objects.
        var rowsBefore = movers.ToDictionary(s => s, s => s.Row);

        var info = grid.Collapse(columns);

        Assert.True(after.SequenceEqual(Board.Text(grid)), why + ": " + string.Join(" / ", Board.Text(grid)));
        Assert.Equal(maxDistance, info.MaxDistance);
        // The record holds exactly the candies that moved, once each, with their new cells.
        Assert.Equal(movers.Where(s => s.Row != rowsBefore[s]).OrderBy(s => s.Row), info.AlteredCandy.OrderBy(s => s.Row));
        Assert.All(info.AlteredCandy, s => Assert.Same(s, grid[s.Row, s.Column]));
    }

    [Fact]
    public void Swap_Twice_RestoresTheGridAndBothCandies_AndUndoSwapsTheLastPairBack()
    {
        var grid = Board.Parse(new TestClock(), Full);
        var a = grid[3, 2]!;
        var b = grid[3, 3]!;

        grid.Swap(a, b);
        Assert.Same(b, grid[3, 2]);
        Assert.Same(a, grid[3, 3]);
        Assert.Equal((3, 3), (a.Row, a.Column));
        Assert.Equal((3, 2), (b.Row, b.Column));

        // The same arguments work the second time because the swap follows the cells the candies
        // now hold, not those they started from.
        grid.Swap(a, b);
        Assert.Equal(Full, Board.Text(grid));
        Assert.Equal((3, 2), (a.Row, a.Column));

        // Here a is back at [3, 2], so this is a fresh pair; the undo takes no argument and relies
        // on what the last swap stored.
        var up = grid[4, 2]!;
        grid.Swap(a, up);
        grid.UndoSwap();
        Assert.Equal(Full, Board.Text(grid));
        Assert.Equal((4, 2), (up.Row, up.Column));
    }

    [Fact]
    public void UndoSwap_WithoutASwap_Fails()
    {
        var grid = Board.Parse(new TestClock(), Full);
        var e = Assert.Throws<InvalidOperationException>(grid.UndoSwap);
        Assert.Equal("Backup is null", e.Message);
    }

    [Fact]
    public void Remove_EmptiesTheCandysCell_AndEmptyCellsAreListedBottomFirst()
    {
        // The top candy is removed before the low one, yet row 2 is listed before row 7: the order
        // comes from the rows, not from the removals.
        var grid = Board.Parse(new TestClock(), Full);
        var top = grid[7, 1]!;
        var low = grid[2, 1]!;
        grid.Remove(top);
        grid.Remove(low);
        Assert.Null(grid[7, 1]);
        // Removal clears the grid cell only; the candy still knows where it was.
        Assert.Equal((7, 1), (top.Row, top.Column));
        Assert.Equal([new ShapeInfo(2, 1), new ShapeInfo(7, 1)], grid.GetEmptyItemsOnColumn(1));
        Assert.Empty(grid.GetEmptyItemsOnColumn(0));
    }

    [Fact]
    public void Records_KeepEachCandyOnce_InTheOrderAdded()
    {
        // Both shapes are blank and look alike, so keeping two of them shows that duplicates are
        // judged by object and not by content.
        var (a, b) = (new Shape(), new Shape());
        var matches = new MatchesInfo(new TestClock());
        matches.AddObject(a);
        matches.AddObjectRange([b, a, b]);
        Assert.Equal([a, b], matches.MatchedCandy);

        var altered = new AlteredCandyInfo();
        altered.AddCandy(b);
        altered.AddCandy(a);
        altered.AddCandy(b);
        Assert.Equal([b, a], altered.AlteredCandy);
    }

    [Fact]
    public void MatchedCandy_EveryReadAddsATenthOfASecond_EvenWhenEmpty()
    {
        var clock = new TestClock { Timer = 10f };
        var empty = new MatchesInfo(clock);
        // Reading the property has a side effect: three reads take the clock from 10 to 10.3, so
        // an extra read in calling code would lengthen the game.
        _ = empty.MatchedCandy;
        _ = empty.MatchedCandy;
        _ = empty.MatchedCandy;
        Assert.Equal(10.3f, clock.Timer, 4);

        var altered = new AlteredCandyInfo();
        _ = altered.AlteredCandy;
        Assert.Equal(10.3f, clock.Timer, 4);
    }

    [Fact]
    public void Shape_RefusesAMissingOtherShapeOrAnEmptyType()
    {
        var shape = new Shape();
        Assert.Equal("otherShape", Assert.Throws<ArgumentNullException>(() => shape.IsSameType(null!)).ParamName);
        // ThrowsAny also accepts subclasses, so null and the empty string may raise different
        // argument exceptions.
        Assert.Equal("type", Assert.ThrowsAny<ArgumentException>(() => shape.Assign("", 1, 1)).ParamName);
        Assert.Equal("type", Assert.ThrowsAny<ArgumentException>(() => shape.Assign(null!, 1, 1)).ParamName);
        shape.Assign("candy_red", 4, 5);
        Assert.Equal(("candy_red", 4, 5), (shape.Type, shape.Row, shape.Column));
    }
}
