using PetHouse.Engine;

namespace PetHouse.Game.Core;

/// <summary>
/// Reads the language table's text: <c>msgid "key"</c> lines, <c>msgstr "text"</c> lines and plain lines, where a
/// plain line after a key and its text closes the entry. Never throws: text outside that shape is logged and the
/// rest of the table still loads. A text longer than <see cref="MaxTextLength"/> is cut there, so one runaway
/// entry cannot make a label lay out megabytes.
/// </summary>
public static class TextManagerParser
{
    private const string KeyPrefix = "msgid \"";
    private const string ValuePrefix = "msgstr \"";

    /// <summary>The most characters a text of the table holds; labels show a line or a short paragraph.</summary>
    public const int MaxTextLength = 2000;

    /// <summary>
    /// True for a resource that is not text: a NUL character, or more than one character in a hundred that did not
    /// decode (a table saved in another encoding reads with the odd one).
    /// </summary>
    public static bool LooksBinary(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        if (text.Contains('\0')) return true;
        var undecoded = text.Count(c => c == '\uFFFD');
        return undecoded >= 8 && undecoded * 100 > text.Length;
    }

    /// <summary>
    /// The entries of <paramref name="text"/>. A line ends at a line feed, a carriage return or both; the last line
    /// counts without one. <paramref name="source"/> names the table in log lines.
    /// </summary>
    public static Dictionary<string, string> Parse(string text, string source = "language table")
    {
        ArgumentNullException.ThrowIfNull(text);
        var table = new Dictionary<string, string>(StringComparer.Ordinal);
        string? lastKey = null;
        string? pendingKey = null;
        string? pendingValue = null;
        var lineNumber = 0;
        var cut = new HashSet<string>(StringComparer.Ordinal);
        using var reader = new StringReader(text.StartsWith('\uFEFF') ? text[1..] : text);
        for (var line = reader.ReadLine(); line is not null; line = reader.ReadLine())
        {
            lineNumber++;
            if (line.StartsWith(KeyPrefix, StringComparison.Ordinal))
            {
                lastKey = pendingKey = Inner(line, KeyPrefix.Length);
                continue;
            }
            if (line.StartsWith(ValuePrefix, StringComparison.Ordinal))
            {
                pendingValue = Capped(Inner(line, ValuePrefix.Length), pendingKey ?? lastKey, source, lineNumber, cut);
                continue;
            }
            if (pendingKey is not null && pendingValue is not null)
            {
                Add(table, pendingKey, pendingValue, source, lineNumber);
                pendingKey = pendingValue = null;
                continue;
            }
            if (lastKey is null)
            {
                // Nothing to attach it to yet: a heading or comment above the first entry.
                if (line.Length > 0) Log.Debug($"{source}, line {lineNumber}: text before the first key is ignored.");
                continue;
            }
            // Appending to a text already at the cap would copy it once per line for nothing.
            if (pendingValue is not null)
                line = pendingValue.Length >= MaxTextLength
                    ? Capped(pendingValue + "\n", lastKey, source, lineNumber, cut)
                    : Capped(pendingValue + "\n" + line, lastKey, source, lineNumber, cut);
            else
                line = Capped(line, lastKey, source, lineNumber, cut);
            table[lastKey] = line;
            pendingValue = line;
        }
        if (pendingKey is not null && pendingValue is not null) Add(table, pendingKey, pendingValue, source, lineNumber);
        return table;
    }

    // The text between the opening quote and the line's last character, which is taken for the closing quote.
    // A line that ends right after its opening quote holds the empty text.
    private static string Inner(string line, int start) => line.Length > start ? line[start..^1] : "";

    // The text cut to the cap; the first cut of each key is logged.
    private static string Capped(string text, string? key, string source, int lineNumber, HashSet<string> cut)
    {
        if (text.Length <= MaxTextLength) return text;
        if (cut.Add(key ?? ""))
            Log.Warning($"{source}, line {lineNumber}: the text of {Quote(key)} runs past {MaxTextLength} characters " +
                        $"({text.Length} on this line); only the first {MaxTextLength} are used.");
        var kept = text[..MaxTextLength];
        return char.IsHighSurrogate(kept[^1]) ? kept[..^1] : kept;
    }

    private static string Quote(string? key) => "\"" + LogText.Clip(key) + "\"";

    private static void Add(Dictionary<string, string> table, string key, string value, string source, int lineNumber)
    {
        if (table.ContainsKey(key))
            Log.Warning($"{source}, line {lineNumber}: the key {Quote(key)} already has a text; the later one is used.");
        table[key] = value;
    }
}
