using System.Globalization;
using System.Numerics;
using PetHouse.Engine;
using PetHouse.Engine.Input;

namespace PetHouse.App.Routes;

/// <summary>
/// A scripted route: one step per line (<c>wait S</c>, <c>tap X Y</c>, <c>drag X1 Y1 X2 Y2 S</c>, <c>key NAME</c>,
/// <c>shot FILE</c>), points in the 1080×1920 reference frame, seconds of frame time. Blank lines are skipped and
/// '#' at the start of a line or after a space starts a comment. Words are separated by spaces or tabs; command
/// names ignore case.
/// </summary>
public sealed class RouteScript
{
    private static readonly Dictionary<string, Key> KeyAliases = new(StringComparer.OrdinalIgnoreCase)
    {
        ["back"] = Key.Escape,
        ["esc"] = Key.Escape,
        ["return"] = Key.Enter,
        ["shift"] = Key.LeftShift,
        ["ctrl"] = Key.LeftControl,
        ["control"] = Key.LeftControl,
    };

    private RouteScript(string source, IReadOnlyList<RouteStep> steps)
    {
        Source = source;
        Steps = steps;
    }

    /// <summary>Where the route came from, for messages.</summary>
    public string Source { get; }

    public IReadOnlyList<RouteStep> Steps { get; }

    /// <summary>Reads a route file. Throws <see cref="RouteFormatException"/> at the first bad line.</summary>
    public static RouteScript Load(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        return Parse(File.ReadAllText(path), path);
    }

    /// <summary>Parses route text. Throws <see cref="RouteFormatException"/> at the first bad line.</summary>
    public static RouteScript Parse(string text, string source = "route")
    {
        ArgumentNullException.ThrowIfNull(text);
        var steps = new List<RouteStep>();
        var lines = text.Split('\n');
        for (var n = 0; n < lines.Length; n++)
        {
            var raw = lines[n].TrimEnd('\r');
            var content = StripComment(raw).Trim();
            if (content.Length == 0) continue;
            steps.Add(ParseLine(content, n + 1, raw.Trim(), source));
        }
        return new RouteScript(source, steps);
    }

    /// <summary>Frame time the route takes in all (waits and drags), seconds.</summary>
    public float Duration => Steps.Sum(s => s.Kind is RouteStepKind.Wait or RouteStepKind.Drag ? s.Seconds : 0f);

    private static RouteStep ParseLine(string content, int line, string raw, string source)
    {
        var words = content.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
        var command = words[0].ToLowerInvariant();
        RouteFormatException Bad(string problem) => new(source, line, raw, problem);
        void Count(int wanted, string usage)
        {
            if (words.Length - 1 != wanted) throw Bad($"{LogText.Quote(command)} takes {wanted} value{(wanted == 1 ? "" : "s")} ({usage}), found {words.Length - 1}");
        }
        float Number(int i, string what, bool seconds)
        {
            if (!float.TryParse(words[i], NumberStyles.Float, CultureInfo.InvariantCulture, out var v) || !float.IsFinite(v))
            {
                throw Bad($"{what} {LogText.Quote(words[i])} is not a number");
            }
            if (seconds && v < 0) throw Bad($"{what} {LogText.Quote(words[i])} is negative");
            return v;
        }
        switch (command)
        {
            case "wait":
                Count(1, "wait SECONDS");
                return new RouteStep(RouteStepKind.Wait, line, Seconds: Number(1, "seconds", true));
            case "tap":
                Count(2, "tap X Y");
                return new RouteStep(RouteStepKind.Tap, line, From: new Vector2(Number(1, "X", false), Number(2, "Y", false)));
            case "drag":
                Count(5, "drag X1 Y1 X2 Y2 SECONDS");
                return new RouteStep(RouteStepKind.Drag, line,
                    Seconds: Number(5, "seconds", true),
                    From: new Vector2(Number(1, "X1", false), Number(2, "Y1", false)),
                    To: new Vector2(Number(3, "X2", false), Number(4, "Y2", false)));
            case "key":
                Count(1, "key NAME");
                if (!TryParseKey(words[1], out var key)) throw Bad($"unknown key {LogText.Quote(words[1])}");
                return new RouteStep(RouteStepKind.Key, line, Key: key);
            case "shot":
                var path = content[words[0].Length..].Trim();
                if (path.Length == 0) throw Bad("'shot' needs a file name (shot FILE)");
                return new RouteStep(RouteStepKind.Shot, line, Path: path);
            default:
                throw Bad($"unknown command {LogText.Quote(words[0])} (wait, tap, drag, key or shot)");
        }
    }

    /// <summary>A key by its name ("Space", "Escape", "A", "F5", "5"), ignoring case, or a few aliases ("back", "esc").</summary>
    public static bool TryParseKey(string name, out Key key)
    {
        key = Key.None;
        if (string.IsNullOrEmpty(name)) return false;
        if (KeyAliases.TryGetValue(name, out key)) return true;
        if (name.Length == 1 && name[0] is >= '0' and <= '9')
        {
            key = Key.Num0 + (name[0] - '0');
            return true;
        }
        // Enum parsing would also take numbers; only names are keys.
        if (!char.IsLetter(name[0])) return false;
        return Enum.TryParse(name, ignoreCase: true, out key) && key != Key.None && Enum.IsDefined(key);
    }

    private static string StripComment(string line)
    {
        for (var i = 0; i < line.Length; i++)
        {
            if (line[i] == '#' && (i == 0 || char.IsWhiteSpace(line[i - 1]))) return line[..i];
        }
        return line;
    }
}
