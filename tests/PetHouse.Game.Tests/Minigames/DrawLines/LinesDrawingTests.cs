using PetHouse.Game.Minigames.DrawLines;

namespace PetHouse.Game.Tests.Minigames.DrawLines;

/// <summary>
/// The drawing rules as sequences of finger events on a fixture board: blue, red and green balls at both ends
/// of rows 0, 1 and 2 of a 4 × 4 board (column 3 is room to go round).
/// </summary>
public sealed class LinesDrawingTests
{
    private static readonly LinesLevel Rows = new(4, 4, new(0, 0), new(2, 0), new(0, 1), new(2, 1), new(0, 2), new(2, 2));

    // Three pairs side by side: every colour joins with one arrow.
    private static readonly LinesLevel Short = new(3, 3, new(0, 0), new(1, 0), new(0, 1), new(1, 1), new(0, 2), new(1, 2));

    /// <summary>
    /// Runs a script: "P x y" press, "M x y" move, "R" release (the solved answer kept). Returns the last release's answer.
    /// </summary>
    private static bool Run(LinesDrawing d, string script)
    {
        var solved = false;
        foreach (var step in script.Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            var p = step.Split(' ');
            switch (p[0])
            {
                case "P": d.Press(new Cell(int.Parse(p[1]), int.Parse(p[2]))); break;
                case "M": d.MoveTo(new Cell(int.Parse(p[1]), int.Parse(p[2]))); break;
                case "R": solved = d.Release(); break;
                default: throw new ArgumentException(step);
            }
        }
        return solved;
    }

    private static string Arrows(LinesDrawing d) =>
        string.Join(' ', Enum.GetValues<LineColour>().Select(c => d.Line(c).Count + (d.Finished(c) ? "*" : "")));

    [Theory]
    // Joining a colour: its arrows stay and it is finished; lifting right after erases nothing.
    [InlineData("P 0 0; M 1 0; M 2 0; R", "2* 0 0", false)]
    // A fast drag crosses every edge on the way.
    [InlineData("P 0 0; M 2 0; R", "2* 0 0", false)]
    // Lifted before the other ball: erased.
    [InlineData("P 0 0; M 1 0; R", "0 0 0", false)]
    // Back to the ball the stroke started on: not finished; on to the other: finished.
    [InlineData("P 0 0; M 1 0; M 0 0", "2 0 0", false)]
    [InlineData("P 0 0; M 1 0; M 0 0; M 1 0; M 2 0; R", "4* 0 0", false)]
    // Once finished, moving on lays nothing more.
    [InlineData("P 0 0; M 2 0; M 3 0; M 3 1; R", "2* 0 0", false)]
    // A wall (off the board) erases the stroke's colour, even a finished one, and ends the stroke.
    [InlineData("P 0 1; M 1 1; M 1 -1", "0 0 0", false)]
    [InlineData("P 0 0; M 2 0; M 2 -1; M 3 0; R", "0 0 0", false)]
    // Another colour's ball erases the stroke; other lines stay. A ball its line starts from is part of that line.
    [InlineData("P 0 2; M 1 2; M 2 2; R; P 0 1; M 0 0", "0 0 2*", false)]
    [InlineData("P 0 2; M 1 2; M 2 2; R; P 0 1; M 0 2", "0 0 0", false)]
    // Meeting another colour's line (sharing a cell) erases both, finished or not.
    [InlineData("P 0 0; M 2 0; R; P 0 1; M 1 1; M 1 0; R", "0 0 0", false)]
    // Pressing a ball of a finished colour draws nothing; lifting keeps the finished line.
    [InlineData("P 0 0; M 2 0; R; P 2 0; M 2 1; R", "2* 0 0", false)]
    // A tap on a finished line's cell erases it; a tap on an empty cell does nothing.
    [InlineData("P 0 0; M 2 0; R; P 3 3; R", "2* 0 0", false)]
    [InlineData("P 0 0; M 2 0; R; P 1 0; R", "0 0 0", false)]
    // All three joined with more than five arrows: solved at the lift.
    [InlineData("P 0 0; M 2 0; R; P 2 1; M 0 1; R; P 0 2; M 2 2; R", "2* 2* 2*", true)]
    // A detour round the right-hand room counts too.
    [InlineData("P 0 2; M 1 2; M 1 3; M 3 3; M 3 2; M 2 2; R; P 0 0; M 2 0; R; P 0 1; M 2 1; R", "2* 2* 6*", true)]
    public void Events_LayEraseAndFinishLines(string script, string arrows, bool solved)
    {
        var d = new LinesDrawing(Rows);
        Assert.Equal(solved, Run(d, script));
        Assert.Equal(arrows, Arrows(d));
    }

    [Fact]
    public void ThreeFinishedLines_OfFiveArrowsOrFewer_NeverSolve()
    {
        var d = new LinesDrawing(Short);
        Assert.False(Run(d, "P 0 0; M 1 0; R; P 0 1; M 1 1; R; P 0 2; M 1 2; R"));
        Assert.True(d.AllFinished);
        Assert.Equal(3, d.ArrowCount);
    }

    [Fact]
    public void Arrows_RecordTheEdgeAndDirection_AndEventsTellLaidFinishedErased()
    {
        var d = new LinesDrawing(Rows);
        Run(d, "P 2 0; M 1 0; M 0 0");
        Assert.Equal([new Segment(new(2, 0), new(1, 0)), new Segment(new(1, 0), new(0, 0))], d.Line(LineColour.Blue));
        Assert.True(d.Line(LineColour.Blue)[0].Across);
        Assert.Equal([DrawEventKind.Laid, DrawEventKind.Laid, DrawEventKind.Finished], d.TakeEvents().Select(e => e.Kind));
        Run(d, "R; P 0 1; M 0 0");
        Assert.Equal([DrawEventKind.Laid, DrawEventKind.Erased, DrawEventKind.Erased], d.TakeEvents().Select(e => e.Kind));
        Assert.Empty(d.TakeEvents());
        Assert.Empty(d.CellsOf(LineColour.Blue));
    }

    [Theory]
    [InlineData(2, 3, "a 2x3 board is smaller than its ball area")]
    [InlineData(5, 5, null)]
    public void Level_Problem_ChecksTheBallArea(int cols, int rows, string? problem) =>
        Assert.Equal(problem, (Rows with { Cols = cols, Rows = rows }).Problem());

    [Fact]
    public void Level_Problem_RefusesBallsOutsideTheAreaOrSharingACell()
    {
        Assert.Equal("a ball lies outside rows and columns 0 to 2", (Rows with { Green2 = new(3, 2) }).Problem());
        Assert.Equal("two balls share a cell", (Rows with { Green2 = new(0, 0) }).Problem());
    }
}
