namespace PetHouse.Game.Minigames.Match3;

/// <summary>
/// The board: [row, column] cells pointing at candies (row 0 at the bottom, where candies fall to), the last
/// swap for undoing it, and the collapse. The grid does not own the candies; the manager makes and destroys
/// them. The match search is in the other part of this class.
/// </summary>
public sealed partial class ShapesArray
{
    private readonly Shape?[,] shapes = new Shape?[Constants.Rows, Constants.Columns];
    private readonly IMatchTimer _timer;
    private Shape? backupG1;
    private Shape? backupG2;

    /// <summary>An empty grid whose match records add their time to <paramref name="timer"/>.</summary>
    public ShapesArray(IMatchTimer timer)
    {
        ArgumentNullException.ThrowIfNull(timer);
        _timer = timer;
    }

    /// <summary>The clock the match records and the hint search read.</summary>
    public IMatchTimer Timer => _timer;

    public Shape? this[int row, int column]
    {
        get => shapes[row, column];
        set => shapes[row, column] = value;
    }

    /// <summary>True when [row, column] lies on the board.</summary>
    public static bool InBounds(int row, int column) =>
        row >= 0 && row < Constants.Rows && column >= 0 && column < Constants.Columns;

    /// <summary>Exchanges two candies' cells and remembers them for <see cref="UndoSwap"/>.</summary>
    public void Swap(Shape g1, Shape g2)
    {
        ArgumentNullException.ThrowIfNull(g1);
        ArgumentNullException.ThrowIfNull(g2);
        backupG1 = g1;
        backupG2 = g2;
        var (r1, c1) = (g1.Row, g1.Column);
        var (r2, c2) = (g2.Row, g2.Column);
        shapes[r1, c1] = g2;
        shapes[r2, c2] = g1;
        Shape.SwapColumnRow(g1, g2);
    }

    /// <summary>Swaps the last pair back.</summary>
    public void UndoSwap()
    {
        if (backupG1 is null || backupG2 is null) throw new InvalidOperationException("Backup is null");
        Swap(backupG1, backupG2);
    }

    /// <summary>Empties the candy's cell; the candy itself is left alone.</summary>
    public void Remove(Shape item)
    {
        ArgumentNullException.ThrowIfNull(item);
        shapes[item.Row, item.Column] = null;
    }

    /// <summary>
    /// Lets the candies of each listed column fall into the empty cells below them, keeping their order; the
    /// record holds the candies that moved and the longest fall.
    /// </summary>
    public AlteredCandyInfo Collapse(IEnumerable<int> columns)
    {
        ArgumentNullException.ThrowIfNull(columns);
        var collapseInfo = new AlteredCandyInfo();
        foreach (var column in columns)
        {
            for (var row = 0; row < Constants.Rows - 1; row++)
            {
                if (shapes[row, column] is not null) continue;
                for (var row2 = row + 1; row2 < Constants.Rows; row2++)
                {
                    if (shapes[row2, column] is not { } falling) continue;
                    shapes[row, column] = falling;
                    shapes[row2, column] = null;
                    if (row2 - row > collapseInfo.MaxDistance) collapseInfo.MaxDistance = row2 - row;
                    falling.Row = row;
                    falling.Column = column;
                    collapseInfo.AddCandy(falling);
                    break;
                }
            }
        }
        return collapseInfo;
    }

    /// <summary>The empty cells of a column, bottom first.</summary>
    public IReadOnlyList<ShapeInfo> GetEmptyItemsOnColumn(int column)
    {
        var emptyItems = new List<ShapeInfo>();
        for (var row = 0; row < Constants.Rows; row++)
        {
            if (shapes[row, column] is null) emptyItems.Add(new ShapeInfo(row, column));
        }
        return emptyItems;
    }

    /// <summary>Every candy on the board, bottom row first.</summary>
    public IEnumerable<Shape> All()
    {
        for (var row = 0; row < Constants.Rows; row++)
            for (var column = 0; column < Constants.Columns; column++)
                if (shapes[row, column] is { } s) yield return s;
    }

    /// <summary>Empties every cell.</summary>
    public void Clear()
    {
        Array.Clear(shapes);
        backupG1 = backupG2 = null;
    }
}
