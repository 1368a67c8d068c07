namespace PetHouse.Game.Minigames.TicTacToe;

/// <summary>
/// The eight lines of a 3 × 3 board over cells in reading order (0 1 2 the top row), in the order they are
/// tested: rows, columns, then the two diagonals.
/// </summary>
public static class XoxLines
{
    public const int Cells = 9;

    public static IReadOnlyList<(int A, int B, int C)> All { get; } =
    [
        (0, 1, 2), (3, 4, 5), (6, 7, 8),
        (0, 3, 6), (1, 4, 7), (2, 5, 8),
        (0, 4, 8), (2, 4, 6),
    ];

    /// <summary>True when <paramref name="side"/> holds all three cells of some line. An empty side holds none.</summary>
    public static bool Wins(IReadOnlyList<string> labels, string? side)
    {
        ArgumentNullException.ThrowIfNull(labels);
        if (string.IsNullOrEmpty(side) || labels.Count < Cells) return false;
        foreach (var (a, b, c) in All)
            if (labels[a] == side && labels[b] == side && labels[c] == side) return true;
        return false;
    }

    /// <summary>The other letter: "O" for "X", else "X".</summary>
    public static string Other(string side) => side == "X" ? "O" : "X";
}
