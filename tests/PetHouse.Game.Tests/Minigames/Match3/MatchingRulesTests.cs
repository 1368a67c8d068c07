/*
 * Checks the rules that find matches and hints, on boards parsed from text and without a scene.
 * The first part searches for runs around one or several candies and for the widening a bonus
 * brings. The second tests the six pair patterns one by one, then the full hint search that scans
 * the board with them. Hint boards are made by painting orange cells onto NoHint, which has no
 * orange, so an orange hint can come only from the painted cells.
 */
using PetHouse.Game.Minigames.Match3;

namespace PetHouse.Game.Tests.Minigames.Match3;

/// <summary>Runs through a candy, bonus widening, neighbours and the hint search.</summary>
public sealed class MatchingRulesTests
{
    // No line of three anywhere and no hint: each row is the one below shifted by two colours of five.
    private static readonly string[] NoHint =
    [
        "RGRGRG",
        "BYBYBY",
        "GPGPGP",
        "RGRGRG",
        "BYBYBY",
        "GPGPGP",
        "RGRGRG",
        "BYBYBY",
    ];

    /// <summary>
    /// Each entry holds a reason, the board, the searched cell and the expected cells. The order
    /// counts for plain runs: the searched candy, then those to its left going outwards, those to
    /// its right, and last its column. In the upright bonus case [4, 0] is missing from the result
    /// because the cell is empty.
    /// </summary>
    public static TheoryData<string, string[], string, string[]> Runs => new()
    {
        {
            "three from column 0, searched at the left end",
            ["......", "......", "......", "......", "......", "......", "......", "RRRG.."], "0,0", ["0,0", "0,1", "0,2"]
        },
        {
            "three from column 0, searched at the right end",
            ["......", "......", "......", "......", "......", "......", "......", "RRRG.."], "0,2", ["0,2", "0,1", "0,0"]
        },
        {
            "two give none",
            ["......", "......", "......", "......", "......", "......", "......", "RRGR.."], "0,0", []
        },
        {
            "five in a row, searched in the middle",
            ["......", "......", "......", "GRRRRR", "......", "......", "......", "......"], "4,3", ["4,3", "4,2", "4,1", "4,4", "4,5"]
        },
        {
            "T: the row run and the column run through the candy",
            ["......", "......", "......", "......", ".BBB..", "..B...", "..B...", "......"], "3,2", ["3,2", "3,1", "3,3", "2,2", "1,2"]
        },
        {
            "L: corner searched",
            ["......", "......", "......", "Y.....", "Y.....", "YYY...", "......", "......"], "2,0", ["2,0", "2,1", "2,2", "3,0", "4,0"]
        },
        {
            "three holding a bonus take the whole row",
            ["......", "......", "......", "......", "......", "......", "......", "GRrRBY"], "0,1", ["0,0", "0,1", "0,2", "0,3", "0,4", "0,5"]
        },
        {
            "two holding a bonus give none",
            ["......", "......", "......", "......", "......", "......", "......", "GRrBBY"], "0,1", []
        },
        {
            "an upright three holding a bonus take the whole column",
            ["G.....", "B.....", "P.....", "......", "R.....", "r.....", "R.....", "Y....."], "2,0", ["0,0", "1,0", "2,0", "3,0", "5,0", "6,0", "7,0"]
        },
    };

    [Theory]
    [MemberData(nameof(Runs))]
    public void GetMatches_AroundOneCandy(string why, string[] board, string searched, string[] expected)
    {
        var grid = Board.Parse(new TestClock(), board);
        var at = searched.Split(',').Select(int.Parse).ToArray();
        var info = grid.GetMatches(grid[at[0], at[1]]!);
        var cells = Board.Cells(info.MatchedCandy);
        // The word "whole" in the reason selects the bonus check, so a new bonus entry needs it in
        // its text. Widened results are sorted before the comparison, as their order is not part
        // of the rule.
        if (why.Contains("whole", StringComparison.Ordinal))
        {
            Assert.Equal(expected.Order(), cells.Order());
            Assert.Equal(BonusType.DestroyWholeRowColumn, info.BonusesContained);
        }
        else
        {
            Assert.Equal(expected, cells);
            Assert.Equal(BonusType.None, info.BonusesContained);
        }
    }

    [Fact]
    public void GetMatches_OverSeveralCandies_IsTheirUnion_AndEachReadStretchesTheClock()
    {
        var clock = new TestClock { Timer = 5f };
        var grid = Board.Parse(clock, "......", "......", "......", "......", "......", "B.....", "B.....", "BRRR..");
        // [0, 0] and [1, 0] lie in the same upright run of B, which must come out once; [0, 1]
        // brings the run of R. Three candies mean three reads of a match record, so the clock goes
        // from 5 to 5.3.
        var union = grid.GetMatches([grid[0, 0]!, grid[0, 1]!, grid[1, 0]!]);
        Assert.Equal(["0,0", "1,0", "2,0", "0,1", "0,2", "0,3"], Board.Cells(union));
        Assert.Equal(5.3f, clock.Timer, 4);
    }

    /// <summary>
    /// Diagonal cells, cells two apart and opposite corners do not count.
    /// </summary>
    public static TheoryData<string, string, bool> Neighbours => new()
    {
        { "3,2", "3,3", true },
        { "3,2", "4,2", true },
        { "3,2", "2,2", true },
        { "3,2", "4,3", false },
        { "3,2", "3,4", false },
        { "3,2", "5,2", false },
        { "0,0", "7,5", false },
    };

    [Theory]
    [MemberData(nameof(Neighbours))]
    public void AreVerticalOrHorizontalNeighbors_OnlyOneStepAcrossOrUp(string a, string b, bool expected)
    {
        Assert.Equal(expected, Utilities.AreVerticalOrHorizontalNeighbors(At(a), At(b)));
        // The answer must not depend on which candy was touched first.
        Assert.Equal(expected, Utilities.AreVerticalOrHorizontalNeighbors(At(b), At(a)));
    }

    /// <summary>
    /// The call text names a pattern and its anchor, the left or lower candy of the pair. From an
    /// anchor at (r, c), H1 looks for the third candy at column c - 1 and H2 at column c + 2, one
    /// row up or down, while H3 stays in the row at c + 3 or c - 2. V1, V2 and V3 do the same with
    /// rows and columns exchanged: V3 from [1, 0] finds [4, 0], and from [3, 0] it finds [1, 0]. A
    /// null result is expected where the pair would leave the board.
    /// </summary>
    public static TheoryData<string, string[], string, string[]?> Patterns => new()
    {
        {
            "Horizontal1: the pair [2,1]-[2,2] and [1,0]", NoHintWith((2, 1, 'O'), (2, 2, 'O'), (1, 0, 'O')), "H1 2,1", ["2,1", "2,2", "1,0"]
        },
        {
            "Horizontal1: second candidate above", NoHintWith((2, 1, 'O'), (2, 2, 'O'), (3, 0, 'O')), "H1 2,1", ["2,1", "2,2", "3,0"]
        },
        {
            "Horizontal1: never anchored at column 5", NoHintWith((2, 5, 'O'), (1, 4, 'O'), (3, 4, 'O')), "H1 2,5", null
        },
        {
            "Horizontal2: third below the right end", NoHintWith((5, 2, 'O'), (5, 3, 'O'), (4, 4, 'O')), "H2 5,2", ["5,2", "5,3", "4,4"]
        },
        {
            "Horizontal3: at column 0 only [r, 3]", NoHintWith((6, 0, 'O'), (6, 1, 'O'), (6, 3, 'O')), "H3 6,0", ["6,0", "6,1", "6,3"]
        },
        {
            "Horizontal3: two left of the pair", NoHintWith((6, 2, 'O'), (6, 3, 'O'), (6, 0, 'O')), "H3 6,2", ["6,2", "6,3", "6,0"]
        },
        {
            "Vertical1: left of the cell below", NoHintWith((3, 3, 'O'), (4, 3, 'O'), (2, 2, 'O')), "V1 3,3", ["3,3", "4,3", "2,2"]
        },
        {
            "Vertical1: right of the cell below", NoHintWith((3, 3, 'O'), (4, 3, 'O'), (2, 4, 'O')), "V1 3,3", ["3,3", "4,3", "2,4"]
        },
        {
            "Vertical2: right of the cell above", NoHintWith((0, 5, 'O'), (1, 5, 'O'), (2, 4, 'O')), "V2 0,5", ["0,5", "1,5", "2,4"]
        },
        {
            "Vertical3: three above the pair", NoHintWith((1, 0, 'O'), (2, 0, 'O'), (4, 0, 'O')), "V3 1,0", ["1,0", "2,0", "4,0"]
        },
        {
            "Vertical3: two below the pair", NoHintWith((3, 0, 'O'), (4, 0, 'O'), (1, 0, 'O')), "V3 3,0", ["3,0", "4,0", "1,0"]
        },
    };

    [Theory]
    [MemberData(nameof(Patterns))]
    public void HintPatterns_FindTheThirdCandyOfAPair(string why, string[] board, string call, string[]? expected)
    {
        var grid = Board.Parse(new TestClock(), board);
        var parts = call.Split(' ');
        var at = parts[1].Split(',').Select(int.Parse).ToArray();
        // V3 is the default arm, so a mistyped pattern name would run CheckVertical3 instead of
        // failing.
        Func<int, int, ShapesArray, IReadOnlyList<Shape>?> pattern = parts[0] switch
        {
            "H1" => Utilities.CheckHorizontal1,
            "H2" => Utilities.CheckHorizontal2,
            "H3" => Utilities.CheckHorizontal3,
            "V1" => Utilities.CheckVertical1,
            "V2" => Utilities.CheckVertical2,
            _ => Utilities.CheckVertical3,
        };
        var hint = pattern(at[0], at[1], grid);
        // The cells are compared in order: the anchor, its partner, then the third candy.
        if (expected is null) Assert.Null(hint);
        else Assert.True(hint is not null && expected.SequenceEqual(Board.Cells(hint)), why);
    }

    [Fact]
    public void HintSearch_ReturnsALowHintOnceTheScanReachesTheMiddleRow()
    {
        var grid = Board.Parse(new TestClock(), NoHintWith((2, 1, 'O'), (2, 2, 'O'), (1, 0, 'O')));
        // The board offers a single hint, so the seed has no influence on which one is returned.
        var hint = Utilities.GetPotentialMatches(grid, new Random(1));
        Assert.NotNull(hint);
        Assert.Equal(["2,1", "2,2", "1,0"], Board.Cells(hint));
    }

    [Fact]
    public void HintSearch_FindsNothing_OnABoardWithoutAMove_OrWithTheClockAtZero()
    {
        Assert.Null(Utilities.GetPotentialMatches(Board.Parse(new TestClock(), NoHint), new Random(1)));
        var stopped = new TestClock { Timer = 0f };
        // This board gives a hint in the test above, so only the clock at zero can explain the
        // null.
        Assert.Null(Utilities.GetPotentialMatches(Board.Parse(stopped, NoHintWith((2, 1, 'O'), (2, 2, 'O'), (1, 0, 'O'))), new Random(1)));
    }

    [Fact]
    public void HintSearch_WithThreeOrMoreHints_DrawsOneButTheLastFound()
    {
        // Orange pairs at the bottom: two hints anchored at [0, 0], then two at [1, 1], where the scan stops.
        var grid = Board.Parse(new TestClock(), NoHintWith((0, 0, 'O'), (0, 1, 'O'), (0, 3, 'O'), (1, 1, 'O'), (1, 2, 'O')));
        // Listed in the order the scan finds them. Both hints at [1, 1] are collected before the
        // scan stops, which makes four; the draw leaves out the last, so three remain possible.
        string[] found = ["0,0 0,1 1,2", "0,0 0,1 0,3", "1,1 1,2 0,0", "1,1 1,2 0,3"];
        var seen = new HashSet<string>();
        // Forty seeds give each of the three a chance to turn up. Comparing whole sets proves both
        // that they all do and that the fourth does not.
        for (var seed = 0; seed < 40; seed++) seen.Add(string.Join(" ", Board.Cells(Utilities.GetPotentialMatches(grid, new Random(seed))!)));
        Assert.Equal(found[..3].ToHashSet(), seen);
    }

    /// <summary>
    /// Builds a lone candy from "row,column"; the neighbour check needs no grid, and the colour is
    /// the same for both candies.
    /// </summary>
    private static Shape At(string cell)
    {
        var at = cell.Split(',').Select(int.Parse).ToArray();
        var s = new Shape();
        s.Assign("candy_red", at[0], at[1]);
        return s;
    }

    // The hintless board with some cells repainted, (row, column, colour).
    private static string[] NoHintWith(params (int Row, int Column, char Code)[] cells)
    {
        var lines = NoHint.Select(l => l.ToCharArray()).ToArray();
        foreach (var (row, column, code) in cells) lines[Constants.Rows - 1 - row][column] = code;
        return lines.Select(l => new string(l)).ToArray();
    }
}
