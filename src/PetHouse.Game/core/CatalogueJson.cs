using System.Text.Json;
using System.Text.Json.Nodes;
using PetHouse.Engine;

namespace PetHouse.Game.Core;

/// <summary>
/// Typed reads from the parsed catalogue. Each read gives null on success or a short reason ("\"price\" is not an
/// integer") that the caller puts into one log line naming the file, the category and the index.
/// </summary>
internal static class CatalogueJson
{
    public const string FileName = "Items.json";

    /// <summary>
    /// Keys the game keeps its progress under. An item's ID is also the key that marks it bought, so an item named
    /// like one of these would show as owned and buying it would overwrite that progress.
    /// </summary>
    public static readonly IReadOnlySet<string> ProgressKeys = new HashSet<string>(StringComparer.Ordinal)
    {
        PlayerManager.FirstLaunchKey, PlayerManager.TimeOnSaveKey, PlayerManager.IsAwakeKey, PlayerManager.PlayKey,
        PlayerManager.EatKey, PlayerManager.WcKey, PlayerManager.SleepKey, PlayerManager.SoundKey,
        CoinManager.CoinsKey, LevelManager.LevelKey, LevelManager.XpKey, InventoryManager.ItemsKey,
        House.RoomManager.LastLoadedRoomKey,
        "xpToLevelUp", "Diamant", "valuePlay", "ImaProdaja", "ChildMode", "ageKolko", "totalStarts", "rated", "dontRate",
        "shared", "liked", "PushNotif", "FloatNotif", "imaFloatingIcon", "recorderOn", "microphone", "sensitivity",
        "threshold", "SkalaX1", "SkalaX2", "ScreenshotIndex", "WcBrojac", "CircleCoins", "MoneyCircle", "pareBreak",
        "DiamantMiniPticica",
    };

    /// <summary>The end of the keys item containers remember their choice under.</summary>
    private const string SelectionSuffix = "._selectedItem";

    // A second member with the same key would silently hide the first; refuse the file instead.
    private static readonly JsonDocumentOptions StrictDocument = new() { AllowDuplicateProperties = false };

    /// <summary>Parses the file text; the root must be an object.</summary>
    public static JsonObject? Parse(string text, string path)
    {
        try
        {
            if (JsonNode.Parse(text, null, StrictDocument) is JsonObject root) return root;
            Log.Error($"{FileName} at {path} is not a JSON object; the catalogue is empty.");
        }
        catch (JsonException e)
        {
            Log.Error($"{FileName} at {path} is not valid JSON{Position(e)}: {Reason(e)}; the catalogue is empty.");
        }
        return null;
    }

    /// <summary>"section"/"category" for messages; the level table has no category.</summary>
    public static string Where(string section, string? category) =>
        category is null ? $"\"{section}\"" : $"\"{section}\"/\"{category}\"";

    /// <summary>
    /// The array under the section and category (or under the section alone when category is null). A missing or
    /// mistyped part is reported through <paramref name="report"/> and gives null.
    /// </summary>
    public static JsonArray? Array(JsonObject data, string section, string? category, Action<string> report)
    {
        if (!data.TryGetPropertyValue(section, out var sectionNode))
        {
            report($"{FileName}: \"{section}\" is missing");
            return null;
        }
        var node = sectionNode;
        if (category is not null)
        {
            if (sectionNode is not JsonObject members)
            {
                report($"{FileName}: \"{section}\" is not an object");
                return null;
            }
            if (!members.TryGetPropertyValue(category, out node))
            {
                report($"{FileName}: {Where(section, category)} is missing");
                return null;
            }
        }
        if (node is JsonArray array) return array;
        report($"{FileName}: {Where(section, category)} is not an array");
        return null;
    }

    /// <summary>The four members every item and food entry has.</summary>
    public static string? ItemFields(JsonNode? node, out string id, out string title, out int levelUnlock, out int price)
    {
        id = title = string.Empty;
        levelUnlock = price = 0;
        if (node is not JsonObject entry) return "the entry is not an object";
        return Text(entry, "id", out id)
            ?? (id.Length == 0 ? "\"id\" is empty" : null)
            ?? IdProblem(id)
            ?? Text(entry, "title", out title)
            ?? Integer(entry, "levelUnlock", out levelUnlock)
            ?? Integer(entry, "price", out price)
            ?? (price < 0 ? $"\"price\" {price} is below 0" : null);
    }

    /// <summary>Outside text as messages show it: quoted, at most 200 characters.</summary>
    public static string Quote(string text) => "\"" + LogText.Clip(text) + "\"";

    private static string? IdProblem(string id)
    {
        if (ProgressKeys.Contains(id)) return $"the ID {Quote(id)} is a key the game keeps its progress under";
        if (id.EndsWith(SelectionSuffix, StringComparison.Ordinal))
            return $"the ID {Quote(id)} ends like the keys the item containers remember their choice under";
        return null;
    }

    public static string? FoodFields(JsonNode? node, out string id, out string title, out int levelUnlock, out int price,
        out int restors, out int shelf)
    {
        restors = shelf = 0;
        var problem = ItemFields(node, out id, out title, out levelUnlock, out price);
        if (problem is not null) return problem;
        var entry = (JsonObject)node!;
        return Integer(entry, "restors", out restors)
            ?? Integer(entry, "shelf", out shelf)
            ?? (shelf is < 1 or > 3 ? $"\"shelf\" {shelf} is not a shelf (1 to 3)" : null);
    }

    public static string? LevelFields(JsonNode? node, out int id, out int xp, out int coins)
    {
        id = xp = coins = 0;
        if (node is not JsonObject entry) return "the entry is not an object";
        return Integer(entry, "id", out id) ?? Integer(entry, "xp", out xp) ?? Integer(entry, "coins", out coins);
    }

    public static string? MessageField(JsonNode? node, out string message)
    {
        message = string.Empty;
        if (node is not JsonObject entry) return "the entry is not an object";
        return Text(entry, "message", out message);
    }

    private static string? Text(JsonObject entry, string key, out string value)
    {
        value = string.Empty;
        if (!entry.TryGetPropertyValue(key, out var node)) return $"\"{key}\" is missing";
        if (node is JsonValue v && v.GetValueKind() == JsonValueKind.String && v.TryGetValue(out string? text))
        {
            value = text;
            return null;
        }
        return $"\"{key}\" is not text";
    }

    // Only a JSON integer that fits an int: 3.5, 3.0, 1e2 and "3" are refused rather than rounded or guessed.
    private static string? Integer(JsonObject entry, string key, out int value)
    {
        value = 0;
        if (!entry.TryGetPropertyValue(key, out var node)) return $"\"{key}\" is missing";
        if (node is JsonValue v && v.GetValueKind() == JsonValueKind.Number && v.TryGetValue(out int number))
        {
            value = number;
            return null;
        }
        return $"\"{key}\" is not an integer";
    }

    // The reader counts from 0; editors count lines and columns from 1.
    private static string Position(JsonException e) =>
        e.LineNumber is { } line ? $" at line {line + 1}, byte {(e.BytePositionInLine ?? 0) + 1}" : "";

    // The reader's message repeats the position after " LineNumber:" or " Path:"; keep only the reason.
    private static string Reason(JsonException e)
    {
        var text = e.Message;
        foreach (var marker in new[] { " Path:", " LineNumber:" })
        {
            var cut = text.IndexOf(marker, StringComparison.Ordinal);
            if (cut > 0) text = text[..cut];
        }
        return text.TrimEnd('.', ' ');
    }
}
