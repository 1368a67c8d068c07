namespace PetHouse.Engine;

/// <summary>
/// Outside text (a command-line value, a route line, a key from a damaged file) as messages echo it: at most
/// <see cref="MaxEcho"/> characters and one line, so a huge or binary input cannot flood the log or the terminal.
/// </summary>
public static class LogText
{
    /// <summary>How many characters of an input a message repeats.</summary>
    public const int MaxEcho = 200;

    /// <summary>
    /// <paramref name="text"/> in single quotes, cut to its first <see cref="MaxEcho"/> characters (the cut says
    /// how long the whole was), with line breaks and other control characters shown as escapes.
    /// </summary>
    public static string Quote(string? text) => "'" + Clip(text) + "'";

    /// <summary>As <see cref="Quote"/>, without the quotes.</summary>
    public static string Clip(string? text)
    {
        if (text is null) return "";
        var cut = text.Length > MaxEcho;
        var shown = cut ? text[..MaxEcho] : text;
        // A surrogate pair split by the cut would leave half a character.
        if (cut && char.IsHighSurrogate(shown[^1])) shown = shown[..^1];
        var sb = new System.Text.StringBuilder(shown.Length + 32);
        foreach (var c in shown)
        {
            switch (c)
            {
                case '\n': sb.Append("\\n"); break;
                case '\r': sb.Append("\\r"); break;
                case '\t': sb.Append("\\t"); break;
                default:
                    if (char.IsControl(c)) sb.Append("\\u").Append(((int)c).ToString("x4", System.Globalization.CultureInfo.InvariantCulture));
                    else sb.Append(c);
                    break;
            }
        }
        if (cut) sb.Append("... (").Append(text.Length.ToString(System.Globalization.CultureInfo.InvariantCulture)).Append(" characters)");
        return sb.ToString();
    }
}
