using PetHouse.Engine;

namespace PetHouse.Game.Core;

/// <summary>
/// Reads the language table's text: <c>msgid "key"</c> lines, <c>msgstr "text"</c> lines and plain lines, where a
/// plain line after a key and its text closes the entry. Never throws: text outside that shape is logged and the
/// rest of the table still loads.
/// </summary>
public static class TextManagerParser
{
    private const string KeyPrefix = "msgid \"";
    private const string ValuePrefix = "msgstr \"";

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
                pendingValue = Inner(line, ValuePrefix.Length);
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
            if (pendingValue is not null) line = pendingValue + "\n" + line;
            table[lastKey] = line;
            pendingValue = line;
        }
        if (pendingKey is not null && pendingValue is not null) Add(table, pendingKey, pendingValue, source, lineNumber);
        return table;
    }

    // The text between the opening quote and the line's last character, which is taken for the closing quote.
    // A line that ends right after its opening quote holds the empty text.
    private static string Inner(string line, int start) => line.Length > start ? line[start..^1] : "";

    private static void Add(Dictionary<string, string> table, string key, string value, string source, int lineNumber)
    {
        if (table.ContainsKey(key))
            Log.Warning($"{source}, line {lineNumber}: the key \"{key}\" already has a text; the later one is used.");
        table[key] = value;
    }
}
