using System.Globalization;
using System.Numerics;
using System.Text.Json;

namespace PetHouse.Game.Minigames.Clocks;

/// <summary>
/// A clocks level file: a JSON array with one element per clock, {"p": [a, b, c, d], "s": [a, b, c, d]}, each
/// pair a whole part and sixtieths (a negative value carries its sign on both), so "p" [1, 30, -2, 0] is the
/// position (1.5, −2, 0) and "s" [1, 0, 1, 0] the scale (1, 1, 2). Files live as text resources named by the
/// level number under <see cref="Folder"/>.
/// </summary>
public static class LevelFile
{
    /// <summary>The resource folder of the level files.</summary>
    public const string Folder = "Resources/Clocks/";

    /// <summary>Depth of every clock's scale.</summary>
    public const float ScaleDepth = 2f;

    /// <summary>The resource path of level <paramref name="level"/>.</summary>
    public static string PathOf(int level) => Folder + level.ToString(CultureInfo.InvariantCulture);

    /// <summary>The value of one pair: <paramref name="whole"/> + <paramref name="sixtieths"/> / 60.</summary>
    public static float Value(int whole, int sixtieths) => whole + sixtieths / 60f;

    /// <summary>
    /// The clocks of a level file, or null with <paramref name="problem"/> saying what is wrong: not JSON, not an
    /// array, no clocks, an element without both four-integer arrays.
    /// </summary>
    public static List<DataObject>? Parse(string text, out string? problem)
    {
        ArgumentNullException.ThrowIfNull(text);
        problem = null;
        JsonDocument doc;
        try
        {
            doc = JsonDocument.Parse(text);
        }
        catch (JsonException e)
        {
            problem = "not JSON: " + e.Message;
            return null;
        }
        using (doc)
        {
            if (doc.RootElement.ValueKind != JsonValueKind.Array)
            {
                problem = "not an array of clocks";
                return null;
            }
            var clocks = new List<DataObject>();
            var i = 0;
            foreach (var element in doc.RootElement.EnumerateArray())
            {
                if (element.ValueKind != JsonValueKind.Object
                    || !TryFour(element, "p", out var p) || !TryFour(element, "s", out var s))
                {
                    problem = $"clock {i} needs \"p\" and \"s\", each four integers";
                    return null;
                }
                clocks.Add(new DataObject(
                    new Vector3(Value(p[0], p[1]), Value(p[2], p[3]), 0f),
                    new Vector3(Value(s[0], s[1]), Value(s[2], s[3]), ScaleDepth)));
                i++;
            }
            if (clocks.Count == 0)
            {
                problem = "no clocks";
                return null;
            }
            return clocks;
        }
    }

    private static bool TryFour(JsonElement element, string key, out int[] values)
    {
        values = new int[4];
        if (!element.TryGetProperty(key, out var array) || array.ValueKind != JsonValueKind.Array || array.GetArrayLength() != 4) return false;
        var k = 0;
        foreach (var v in array.EnumerateArray())
        {
            if (v.ValueKind != JsonValueKind.Number || !v.TryGetInt32(out values[k])) return false;
            k++;
        }
        return true;
    }
}
