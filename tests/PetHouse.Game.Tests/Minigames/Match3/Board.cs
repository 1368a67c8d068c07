using PetHouse.Game.Minigames.Match3;

namespace PetHouse.Game.Tests.Minigames.Match3;

/// <summary>A clock the rules read and stretch, set by the test.</summary>
internal sealed class TestClock : IMatchTimer
{
    public float Timer { get; set; } = 40f;

    public bool Gamegotov { get; set; }

    public void AddTime(float seconds) => Timer += seconds;
}

/// <summary>
/// A grid drawn as text, top row first as it looks on screen: a letter is a candy of that colour ("R" red,
/// "G" green, ...), its lower case a bonus candy of the colour, "." an empty cell. Shapes stand alone, without
/// objects, so the rules run without an engine.
/// </summary>
internal static class Board
{
    public static ShapesArray Parse(IMatchTimer clock, params string[] rowsTopFirst)
    {
        if (rowsTopFirst.Length != Constants.Rows) throw new ArgumentException($"a board has {Constants.Rows} rows");
        var grid = new ShapesArray(clock);
        for (var i = 0; i < Constants.Rows; i++)
        {
            var row = Constants.Rows - 1 - i;
            var line = rowsTopFirst[i];
            if (line.Length != Constants.Columns) throw new ArgumentException($"row {row} needs {Constants.Columns} cells: \"{line}\"");
            for (var column = 0; column < Constants.Columns; column++)
            {
                var code = line[column];
                if (code == '.') continue;
                var shape = new Shape();
                shape.Assign(TypeOf(code), row, column);
                if (char.IsLower(code)) shape.Bonus = BonusType.DestroyWholeRowColumn;
                grid[row, column] = shape;
            }
        }
        return grid;
    }

    public static string TypeOf(char code) => "candy_" + char.ToUpperInvariant(code) switch
    {
        'R' => "red",
        'G' => "green",
        'B' => "blue",
        'Y' => "yellow",
        'P' => "purple",
        'O' => "orange",
        _ => throw new ArgumentException($"no colour for '{code}'"),
    };

    /// <summary>The cells of the shapes, as "row,column", in order.</summary>
    public static string[] Cells(IEnumerable<Shape> shapes) => shapes.Select(s => $"{s.Row},{s.Column}").ToArray();

    /// <summary>The grid back as text, top row first.</summary>
    public static string[] Text(ShapesArray grid)
    {
        var lines = new string[Constants.Rows];
        for (var i = 0; i < Constants.Rows; i++)
        {
            var row = Constants.Rows - 1 - i;
            var chars = new char[Constants.Columns];
            for (var column = 0; column < Constants.Columns; column++)
            {
                var s = grid[row, column];
                chars[column] = s is null ? '.' : Code(s);
            }
            lines[i] = new string(chars);
        }
        return lines;
    }

    private static char Code(Shape s)
    {
        var colour = s.Type["candy_".Length..];
        var c = colour == "purple" ? 'P' : colour == "orange" ? 'O' : char.ToUpperInvariant(colour[0]);
        return s.Bonus == BonusType.None ? c : char.ToLowerInvariant(c);
    }
}
