namespace PetHouse.Game.Minigames.DrawLines;

/// <summary>A cell of a board: <see cref="X"/> the column, <see cref="Y"/> the row, row 0 the lowest.</summary>
public readonly record struct Cell(int X, int Y)
{
    public bool IsNextTo(Cell other) => Math.Abs(X - other.X) + Math.Abs(Y - other.Y) == 1;

    public override string ToString() => $"({X}, {Y})";
}
