using System.Globalization;
using System.Numerics;
using System.Text;
using PetHouse.Engine;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Minigames.Match3;

/// <summary>Aids for working on the board: its picture as text, and the reader of a fixed board layout.</summary>
public static class DebugUtilities
{
    /// <summary>The text resource holding a fixed layout.</summary>
    public const string LevelResource = "Resources/level";

    /// <summary>
    /// One line per row, top row first: each cell "NULL  |" when empty, else its row and column in two digits,
    /// two letters of the kind (positions 5 and 6), "B" for a bonus, then " | ".
    /// </summary>
    public static string GetArrayContents(ShapesArray shapes)
    {
        ArgumentNullException.ThrowIfNull(shapes);
        var x = new StringBuilder();
        for (var row = Constants.Rows - 1; row >= 0; row--)
        {
            for (var column = 0; column < Constants.Columns; column++)
            {
                if (shapes[row, column] is not { } s)
                {
                    x.Append("NULL  |");
                    continue;
                }
                x.Append(s.Row.ToString("D2", CultureInfo.InvariantCulture)).Append('-')
                    .Append(s.Column.ToString("D2", CultureInfo.InvariantCulture))
                    .Append(s.Type.AsSpan(5, 2))
                    .Append(BonusTypeUtilities.ContainsDestroyWholeRowColumn(s.Bonus) ? "B" : " ")
                    .Append(" | ");
            }
            x.Append(Environment.NewLine);
        }
        return x.ToString();
    }

    /// <summary>
    /// The cell codes of a fixed layout, [row, column]: line i (empty lines dropped) is row i from the bottom,
    /// its items cut at "|" are the columns.
    /// </summary>
    public static string[,] FillShapesArrayFromResourcesData(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var lines = text.Split(["\r\n", "\n"], StringSplitOptions.RemoveEmptyEntries);
        if (lines.Length < Constants.Rows)
            throw new FormatException($"a fixed layout needs {Constants.Rows} lines, this one has {lines.Length}");
        var shapes = new string[Constants.Rows, Constants.Columns];
        for (var row = 0; row < Constants.Rows; row++)
        {
            var items = lines[row].Split('|');
            if (items.Length < Constants.Columns)
                throw new FormatException($"line {row} of a fixed layout needs {Constants.Columns} items, it has {items.Length}");
            for (var column = 0; column < Constants.Columns; column++) shapes[row, column] = items[column];
        }
        return shapes;
    }

    /// <summary>Writes the board's picture to the log.</summary>
    public static void ShowArray(ShapesArray shapes) => Log.Debug(GetArrayContents(shapes));

    /// <summary>Writes the cells of two candies to the log.</summary>
    public static void DebugPositions(Shape hitGo, Shape hitGo2)
    {
        ArgumentNullException.ThrowIfNull(hitGo);
        ArgumentNullException.ThrowIfNull(hitGo2);
        Log.Debug(hitGo.Row + "-" + hitGo.Column + "-" + hitGo2.Row + "-" + hitGo2.Column);
    }

    /// <summary>Turns a candy by 80 degrees about the axis facing the viewer.</summary>
    public static void DebugRotate(Shape go)
    {
        ArgumentNullException.ThrowIfNull(go);
        go.Transform.Rotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 80f * MathF.PI / 180f);
    }

    /// <summary>Makes a candy see-through.</summary>
    public static void DebugAlpha(Shape go)
    {
        ArgumentNullException.ThrowIfNull(go);
        if (go.GetComponent<SpriteRenderer>() is { } sprite) sprite.Color = sprite.Color.WithAlpha(0.6f);
    }
}
