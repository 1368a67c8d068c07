using PetHouse.Game.Minigames.DrawLines;
using PetHouse.Game.Scenes.Minigames;

namespace PetHouse.Game.Tests.Minigames.DrawLines;

/// <summary>Every shipped board: well formed, solvable through the drawing rules, and never paid for five arrows or fewer.</summary>
public sealed class LevelTableTests
{
    public static TheoryData<int, int> EveryLevel()
    {
        var data = new TheoryData<int, int>();
        foreach (var size in new[] { 3, 4, 5 })
            for (var i = 0; i < DrawLinesLevels.For(size).Length; i++) data.Add(size, i);
        return data;
    }

    [Fact]
    public void Tables_HoldTenLevelsPerSize_TheFirstThreeStraightRows()
    {
        foreach (var size in new[] { 3, 4, 5 })
        {
            Assert.Equal(10, DrawLinesLevels.For(size).Length);
            Assert.All(DrawLinesLevels.For(size), l => Assert.Equal((size, size), (l.Cols, l.Rows)));
        }
        var first = DrawLinesLevels.Board3x3[0];
        Assert.All(Enum.GetValues<LineColour>(), c => Assert.Equal(first.Balls(c).A.Y, first.Balls(c).B.Y));
        Assert.Equal(6, LinesSolver.Solutions(first, 8).Select(LinesSolver.Arrows).Min());
    }

    [Theory]
    [MemberData(nameof(EveryLevel))]
    public void Level_IsSolvable_AndNeedsMoreThanFiveArrows(int size, int index)
    {
        var level = DrawLinesLevels.For(size)[index];
        Assert.Null(level.Problem());
        // Every path is at least as long as the distance between its balls, so this bounds every finish from below.
        var fewest = Enum.GetValues<LineColour>().Sum(c => Math.Abs(level.Balls(c).A.X - level.Balls(c).B.X) + Math.Abs(level.Balls(c).A.Y - level.Balls(c).B.Y));
        Assert.True(fewest > LinesDrawing.MinArrows, $"{size}x{size} level {index} can be finished with {fewest} arrows");

        var solution = LinesSolver.Solutions(level, 10).FirstOrDefault();
        Assert.NotNull(solution);

        // The solution drawn stroke by stroke through the game's own rules solves the board.
        var drawing = new LinesDrawing(level);
        var solved = false;
        foreach (var path in solution)
        {
            Assert.True(drawing.Press(path[0]));
            foreach (var cell in path[1..]) drawing.MoveTo(cell);
            solved = drawing.Release();
        }
        Assert.True(solved, $"{size}x{size} level {index}: the solver's lines did not solve the board");
    }

    [Fact]
    public void Solver_FindsNothing_WhenThePairsMustCross()
    {
        // Blue across the middle row, red down the middle column of a 3×3 board: no way round.
        var blocked = new LinesLevel(3, 3, new(0, 1), new(2, 1), new(1, 0), new(1, 2), new(0, 0), new(2, 2));
        Assert.Empty(LinesSolver.Solutions(blocked, 8));
    }
}
