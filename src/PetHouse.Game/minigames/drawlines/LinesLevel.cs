namespace PetHouse.Game.Minigames.DrawLines;

/// <summary>
/// One board: its size in cells and the two balls of each colour. Balls sit only in rows and columns 0 to 2;
/// the cells beyond are room for the lines.
/// </summary>
public sealed record LinesLevel(int Cols, int Rows, Cell Blue1, Cell Blue2, Cell Red1, Cell Red2, Cell Green1, Cell Green2)
{
    /// <summary>The largest row or column a ball may take.</summary>
    public const int BallArea = 3;

    public (Cell A, Cell B) Balls(LineColour colour) => colour switch
    {
        LineColour.Blue => (Blue1, Blue2),
        LineColour.Red => (Red1, Red2),
        _ => (Green1, Green2),
    };

    /// <summary>The colour of the ball in <paramref name="cell"/>, or null.</summary>
    public LineColour? BallAt(Cell cell)
    {
        foreach (var colour in Enum.GetValues<LineColour>())
        {
            var (a, b) = Balls(colour);
            if (a == cell || b == cell) return colour;
        }
        return null;
    }

    public bool Contains(Cell cell) => cell.X >= 0 && cell.Y >= 0 && cell.X < Cols && cell.Y < Rows;

    /// <summary>Why the level cannot be played, or null: balls off the board, outside rows and columns 0 to 2, or sharing a cell.</summary>
    public string? Problem()
    {
        if (Cols < BallArea || Rows < BallArea) return $"a {Cols}x{Rows} board is smaller than its ball area";
        Cell[] all = [Blue1, Blue2, Red1, Red2, Green1, Green2];
        if (all.Any(c => c.X is < 0 or >= BallArea || c.Y is < 0 or >= BallArea)) return "a ball lies outside rows and columns 0 to 2";
        if (all.Distinct().Count() != all.Length) return "two balls share a cell";
        return null;
    }
}
