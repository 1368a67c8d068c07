using PetHouse.Game.Minigames.DrawLines;

namespace PetHouse.Game.Scenes.Minigames;

/// <summary>
/// The draw-lines levels, ten per board size, easy to hard: the balls of blue, red and green in the order
/// blue, blue, red, red, green, green, each as (column, row) with row 0 the lowest. Balls lie in rows and
/// columns 0 to 2 only; on the larger boards the outer cells are room for the lines to go round. The first
/// 3×3 level is three straight rows. Every level has a solution, and none can be finished with five arrows
/// or fewer, so a finished board always pays.
/// </summary>
public static class DrawLinesLevels
{
    public static readonly LinesLevel[] Board3x3 =
    [
        L(3, new(0, 0), new(2, 0), new(0, 1), new(2, 1), new(0, 2), new(2, 2)),
        L(3, new(1, 0), new(0, 2), new(2, 2), new(2, 0), new(0, 1), new(0, 0)),
        L(3, new(2, 2), new(2, 1), new(0, 0), new(1, 2), new(2, 0), new(1, 1)),
        L(3, new(0, 2), new(2, 2), new(0, 1), new(1, 1), new(0, 0), new(2, 1)),
        L(3, new(0, 2), new(1, 2), new(0, 1), new(2, 0), new(2, 2), new(1, 1)),
        L(3, new(2, 2), new(2, 0), new(1, 2), new(1, 1), new(0, 2), new(1, 0)),
        L(3, new(2, 2), new(0, 1), new(1, 1), new(2, 1), new(2, 0), new(0, 0)),
        L(3, new(0, 0), new(0, 2), new(1, 1), new(2, 0), new(1, 2), new(2, 1)),
        L(3, new(2, 0), new(2, 2), new(1, 2), new(0, 1), new(1, 1), new(0, 0)),
        L(3, new(0, 2), new(1, 1), new(2, 0), new(0, 0), new(2, 1), new(1, 2)),
    ];

    public static readonly LinesLevel[] Board4x4 =
    [
        L(4, new(1, 1), new(0, 2), new(2, 0), new(2, 2), new(0, 1), new(1, 0)),
        L(4, new(2, 0), new(0, 0), new(1, 2), new(2, 1), new(1, 1), new(0, 2)),
        L(4, new(0, 0), new(2, 0), new(0, 1), new(1, 2), new(1, 1), new(2, 2)),
        L(4, new(1, 2), new(2, 1), new(1, 0), new(0, 1), new(2, 2), new(2, 0)),
        L(4, new(1, 0), new(2, 1), new(0, 0), new(1, 2), new(2, 2), new(0, 2)),
        L(4, new(0, 0), new(2, 1), new(1, 2), new(0, 1), new(2, 2), new(2, 0)),
        L(4, new(0, 2), new(1, 0), new(2, 1), new(1, 2), new(2, 2), new(2, 0)),
        L(4, new(0, 2), new(2, 0), new(1, 0), new(0, 1), new(1, 1), new(2, 2)),
        L(4, new(0, 2), new(2, 1), new(0, 1), new(2, 0), new(2, 2), new(1, 1)),
        L(4, new(2, 1), new(1, 2), new(0, 2), new(1, 0), new(0, 0), new(1, 1)),
    ];

    public static readonly LinesLevel[] Board5x5 =
    [
        L(5, new(2, 0), new(1, 1), new(1, 0), new(0, 1), new(0, 2), new(2, 2)),
        L(5, new(0, 2), new(0, 0), new(1, 2), new(2, 1), new(2, 0), new(1, 1)),
        L(5, new(1, 0), new(1, 2), new(0, 2), new(0, 0), new(2, 0), new(2, 2)),
        L(5, new(0, 0), new(0, 2), new(2, 1), new(1, 2), new(2, 0), new(2, 2)),
        L(5, new(0, 2), new(2, 2), new(1, 0), new(2, 1), new(1, 2), new(0, 0)),
        L(5, new(0, 1), new(1, 0), new(2, 2), new(0, 2), new(1, 2), new(2, 0)),
        L(5, new(2, 1), new(1, 2), new(0, 1), new(2, 2), new(0, 0), new(2, 0)),
        L(5, new(2, 2), new(1, 1), new(0, 2), new(2, 0), new(0, 1), new(1, 0)),
        L(5, new(2, 1), new(0, 2), new(2, 2), new(1, 1), new(2, 0), new(0, 1)),
        L(5, new(0, 0), new(1, 1), new(2, 1), new(1, 2), new(0, 1), new(2, 0)),
    ];

    /// <summary>The table of a board size (3, 4 or 5).</summary>
    public static LinesLevel[] For(int size) => size switch { 4 => Board4x4, 5 => Board5x5, _ => Board3x3 };

    private static LinesLevel L(int size, Cell blue1, Cell blue2, Cell red1, Cell red2, Cell green1, Cell green2) =>
        new(size, size, blue1, blue2, red1, red2, green1, green2);
}
