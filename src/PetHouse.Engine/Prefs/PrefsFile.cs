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
    /// Reads file contents into <paramref name="into"/>. On failure returns false with a short description of the
    /// first problem found; <paramref name="into"/> may then hold part of the file and should be discarded.
    /// </summary>
    public static bool TryParse(byte[] bytes, Dictionary<string, PrefsValue> into, out string problem)
    {
        var text = new ReadOnlyMemory<byte>(bytes);
        // A byte-order mark from a hand edit in a Windows editor is not damage.
        if (text.Span.StartsWith("\uFEFF"u8)) text = text[3..];
        try
        {
            using var document = JsonDocument.Parse(text);
            return TryReadRoot(document.RootElement, into, out problem);
        }
        catch (JsonException e)
        {
            problem = $"not valid JSON: {e.Message}";
            return false;
        }
        catch (InvalidOperationException e)
        {
            // Thrown for text the reader cannot turn into a string, such as an escaped lone surrogate.
            problem = $"unreadable text: {e.Message}";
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

    private static bool TryReadRoot(JsonElement root, Dictionary<string, PrefsValue> into, out string problem)
    {
        if (root.ValueKind != JsonValueKind.Object)
        {
            problem = $"the top level is {Describe(root)}, not an object";
            return false;
        }
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var section in root.EnumerateObject())
        {
            PrefsKind kind;
            switch (section.Name)
            {
                case IntSection: kind = PrefsKind.Int; break;
                case FloatSection: kind = PrefsKind.Float; break;
                case StringSection: kind = PrefsKind.String; break;
                default:
                    problem = $"unknown section \"{section.Name}\"";
                    return false;
            }
            if (!seen.Add(section.Name))
            {
                problem = $"section \"{section.Name}\" appears twice";
                return false;
            }
            if (section.Value.ValueKind != JsonValueKind.Object)
            {
                problem = $"section \"{section.Name}\" is {Describe(section.Value)}, not an object";
                return false;
            }
            if (!TryReadSection(section.Name, kind, section.Value, into, out problem)) return false;
        }
        problem = "";
        return true;
    }

    private static bool TryReadSection(string section, PrefsKind kind, JsonElement entries,
        Dictionary<string, PrefsValue> into, out string problem)
    {
        foreach (var entry in entries.EnumerateObject())
        {
            if (!TryReadValue(kind, entry.Value, out var value))
            {
                problem = $"\"{section}\" entry \"{entry.Name}\" is {Describe(entry.Value)}, not " + kind switch
                {
                    PrefsKind.Int => "a whole number that fits in 32 bits",
                    PrefsKind.Float => "a number that fits in a float",
                    _ => "a string",
                };
                return false;
            }
            // One key holds one value; the same key twice means the file was not written by the store.
            if (!into.TryAdd(entry.Name, value))
            {
                problem = $"key \"{entry.Name}\" appears more than once";
                return false;
            }
        }
        problem = "";
        return true;
    }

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
                    float? special = element.GetString() switch
                    {
                        NaNText => float.NaN,
                        PositiveInfinityText => float.PositiveInfinity,
                        NegativeInfinityText => float.NegativeInfinity,
                        _ => null,
                    };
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
                value = PrefsValue.Of(element.GetString()!);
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
