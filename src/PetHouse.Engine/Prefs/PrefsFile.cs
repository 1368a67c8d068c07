using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace PetHouse.Engine.Prefs;

/// <summary>
/// The text form of the preference file: <c>{"int":{...},"float":{...},"string":{...}}</c>, keys in ordinal order.
/// Finite floats are written in their shortest round-trip form; NaN, Infinity and -Infinity, which JSON numbers
/// cannot hold, are written in the float section as the strings "NaN", "Infinity" and "-Infinity".
/// </summary>
internal static class PrefsFile
{
    public const string IntSection = "int";
    public const string FloatSection = "float";
    public const string StringSection = "string";

    private const string NaNText = "NaN";
    private const string PositiveInfinityText = "Infinity";
    private const string NegativeInfinityText = "-Infinity";

    private static readonly JsonWriterOptions WriterOptions = new()
    {
        Indented = true,
        // Readable non-ASCII text for people opening the file; it is never embedded in HTML.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>The complete file contents for <paramref name="values"/>, ending with a line break.</summary>
    public static byte[] Serialize(IReadOnlyDictionary<string, PrefsValue> values)
    {
        var keys = values.Keys.ToArray();
        Array.Sort(keys, StringComparer.Ordinal);

        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, WriterOptions))
        {
            writer.WriteStartObject();
            WriteSection(writer, IntSection, PrefsKind.Int, keys, values);
            WriteSection(writer, FloatSection, PrefsKind.Float, keys, values);
            WriteSection(writer, StringSection, PrefsKind.String, keys, values);
            writer.WriteEndObject();
        }
        buffer.WriteByte((byte)'\n');
        return buffer.ToArray();
    }

    /// <summary>
    /// Reads file contents into <paramref name="into"/>, keeping every entry that reads. Returns false, with a
    /// short description of the problem, only when nothing can be used: the text is not JSON or its top level is
    /// not an object. Otherwise returns true; each section or entry that could not be read is left out and
    /// described, naming its key, in <paramref name="dropped"/>.
    /// </summary>
    public static bool TryParse(byte[] bytes, Dictionary<string, PrefsValue> into, List<string> dropped, out string problem)
    {
        var text = new ReadOnlyMemory<byte>(bytes);
        // A byte-order mark from a hand edit in a Windows editor is not damage.
        if (text.Span.StartsWith("\uFEFF"u8)) text = text[3..];
        try
        {
            using var document = JsonDocument.Parse(text);
            return TryReadRoot(document.RootElement, into, dropped, out problem);
        }
        catch (JsonException e)
        {
            problem = $"not valid JSON: {e.Message}";
            return false;
        }
    }

    private static void WriteSection(Utf8JsonWriter writer, string section, PrefsKind kind, string[] keys,
        IReadOnlyDictionary<string, PrefsValue> values)
    {
        writer.WriteStartObject(section);
        foreach (var key in keys)
        {
            var value = values[key];
            if (value.Kind != kind) continue;
            writer.WritePropertyName(key);
            switch (kind)
            {
                case PrefsKind.Int:
                    writer.WriteNumberValue(value.Int);
                    break;
                case PrefsKind.Float:
                    WriteFloat(writer, value.Float);
                    break;
                default:
                    writer.WriteStringValue(value.Text);
                    break;
            }
        }
        writer.WriteEndObject();
    }

    private static void WriteFloat(Utf8JsonWriter writer, float value)
    {
        if (float.IsNaN(value)) writer.WriteStringValue(NaNText);
        else if (float.IsPositiveInfinity(value)) writer.WriteStringValue(PositiveInfinityText);
        else if (float.IsNegativeInfinity(value)) writer.WriteStringValue(NegativeInfinityText);
        else writer.WriteRawValue(value.ToString("R", CultureInfo.InvariantCulture));
    }

    private static bool TryReadRoot(JsonElement root, Dictionary<string, PrefsValue> into, List<string> dropped,
        out string problem)
    {
        if (root.ValueKind != JsonValueKind.Object)
        {
            problem = $"the top level is {Describe(root)}, not an object";
            return false;
        }
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var section in root.EnumerateObject())
        {
            if (!TryName(section, out var sectionName))
            {
                dropped.Add("a section whose name is not readable text");
                continue;
            }
            PrefsKind kind;
            switch (sectionName)
            {
                case IntSection: kind = PrefsKind.Int; break;
                case FloatSection: kind = PrefsKind.Float; break;
                case StringSection: kind = PrefsKind.String; break;
                default:
                    dropped.Add($"unknown section {Key(sectionName)}");
                    continue;
            }
            if (section.Value.ValueKind != JsonValueKind.Object)
            {
                dropped.Add($"section {Key(sectionName)} is {Describe(section.Value)}, not an object");
                continue;
            }
            // A section given twice reads like one: its keys follow the same first-one-wins rule.
            if (!seen.Add(sectionName)) dropped.Add($"section {Key(sectionName)} appears twice; its keys were merged");
            ReadSection(sectionName, kind, section.Value, into, dropped);
        }
        problem = "";
        return true;
    }

    private static void ReadSection(string section, PrefsKind kind, JsonElement entries,
        Dictionary<string, PrefsValue> into, List<string> dropped)
    {
        foreach (var entry in entries.EnumerateObject())
        {
            if (!TryName(entry, out var key))
            {
                dropped.Add($"an entry of {Key(section)} whose key is not readable text");
                continue;
            }
            if (!TryReadValue(kind, entry.Value, out var value))
            {
                dropped.Add($"{Key(section)} entry {Key(key)} is {Describe(entry.Value)}, not " + kind switch
                {
                    PrefsKind.Int => "a whole number that fits in 32 bits",
                    PrefsKind.Float => "a number that fits in a float",
                    _ => "a string",
                });
                continue;
            }
            // One key holds one value; the first one read is kept, as the store never writes a key twice.
            if (!into.TryAdd(key, value))
                dropped.Add($"{Key(section)} entry {Key(key)} repeats a key already read; the first value is kept");
        }
    }

    // Names with an escaped lone surrogate cannot become a string.
    private static bool TryName(JsonProperty property, out string name)
    {
        try
        {
            name = property.Name;
            return true;
        }
        catch (InvalidOperationException)
        {
            name = "";
            return false;
        }
    }

    private static string Key(string key) => "\"" + LogText.Clip(key) + "\"";

    private static bool TryReadValue(PrefsKind kind, JsonElement element, out PrefsValue value)
    {
        value = default;
        switch (kind)
        {
            case PrefsKind.Int:
                if (element.ValueKind != JsonValueKind.Number || !element.TryGetInt32(out var i)) return false;
                value = PrefsValue.Of(i);
                return true;
            case PrefsKind.Float:
                if (element.ValueKind == JsonValueKind.String)
                {
                    float? special = element.ValueEquals(NaNText) ? float.NaN
                        : element.ValueEquals(PositiveInfinityText) ? float.PositiveInfinity
                        : element.ValueEquals(NegativeInfinityText) ? float.NegativeInfinity
                        : null;
                    if (special is not { } s) return false;
                    value = PrefsValue.Of(s);
                    return true;
                }
                // The reader turns an out-of-range number into an infinity; the store never writes one that way.
                if (element.ValueKind != JsonValueKind.Number || !element.TryGetSingle(out var f) || !float.IsFinite(f))
                    return false;
                value = PrefsValue.Of(f);
                return true;
            default:
                if (element.ValueKind != JsonValueKind.String) return false;
                try
                {
                    value = PrefsValue.Of(element.GetString()!);
                }
                catch (InvalidOperationException)
                {
                    // An escaped lone surrogate: the text cannot be held.
                    return false;
                }
                return true;
        }
    }

    private static string Describe(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Object => "an object",
        JsonValueKind.Array => "an array",
        JsonValueKind.String => $"the string {Clip(element.GetRawText())}",
        JsonValueKind.Number => $"the number {Clip(element.GetRawText())}",
        JsonValueKind.True or JsonValueKind.False => element.GetRawText(),
        _ => "null",
    };

    private static string Clip(string text) => text.Length <= 40 ? text : text[..40] + "...";
}
