/*
 * Checks XoxLines.Wins against boards of nine cells that hold "X", "O" or an empty string,
 * numbered 0 to 8 row by row. One theory fills a single winning line for each side in turn; the
 * other reads whole boards written as text, including a full one without a line.
 */
using PetHouse.Game.Minigames.TicTacToe;

namespace PetHouse.Game.Tests.Minigames.TicTacToe;

public sealed class XoxLinesTests
{
    public static TheoryData<int, int, int, string> EveryLineForBothSides()
    {
        var data = new TheoryData<int, int, int, string>();
        foreach (var side in new[] { "X", "O" })
        foreach (var (a, b, c) in new[] { (0, 1, 2), (3, 4, 5), (6, 7, 8), (0, 3, 6), (1, 4, 7), (2, 5, 8), (0, 4, 8), (2, 4, 6) })
            data.Add(a, b, c, side);
        return data;
    }

    [Theory]
    [MemberData(nameof(EveryLineForBothSides))]
    public void Wins_FindsEachOfTheEightLines_ForTheSideThatHoldsIt(int a, int b, int c, string side)
    {
        // Only the line's three cells are filled, so a win can come from that line alone.
        var labels = Enumerable.Repeat("", 9).ToArray();
        labels[a] = labels[b] = labels[c] = side;
        Assert.True(XoxLines.Wins(labels, side));
        Assert.False(XoxLines.Wins(labels, XoxLines.Other(side)));

        labels[b] = XoxLines.Other(side);                       // one cell of the other side breaks the line
        Assert.False(XoxLines.Wins(labels, side));
    }

    [Theory]
    [InlineData("X O X O X O O X O", "X", false)] // full board, no line
    [InlineData("X X . O O . . . .", "X", false)]
    [InlineData(". . . . . . . . .", "", false)]   // an unset side never wins an empty board
    [InlineData("X . . . X . . . X", "X", true)]
    public void Wins_NeedsThreeInALine(string board, string side, bool wins)
    {
        // A dot becomes an empty string, the value of an unset cell, so "X . . . X . . . X" fills
        // cells 0, 4 and 8.
        var labels = board.Split(' ').Select(s => s == "." ? "" : s).ToArray();
        Assert.Equal(wins, XoxLines.Wins(labels, side));
    }
}
