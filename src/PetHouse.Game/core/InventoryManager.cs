using System.Globalization;
using System.Text;
using PetHouse.Engine;
using PetHouse.Engine.Core;

namespace PetHouse.Game.Core;

/// <summary>
/// The food the player has bought and not yet fed: a count per food id, kept in buying order and saved as one
/// string ("id*count*id*count*...") under "_items".
/// </summary>
public class InventoryManager : Component, IGameManager
{
    public const string ItemsKey = "_items";

    /// <summary>Count per food id, in the order the ids were first added.</summary>
    public OrderedDictionary<string, int> items = new(StringComparer.Ordinal);

    /// <summary>Position in the id order whose food goes on the first plate.</summary>
    public int moveIndex;

    public ManagerStatus status { get; private set; }

    public void Startup()
    {
        items = new OrderedDictionary<string, int>(StringComparer.Ordinal);
        moveIndex = 0;
        Load();
        status = ManagerStatus.Started;
    }

    /// <summary>Reads the stock from "_items"; an empty string keeps the current stock.</summary>
    public void Load()
    {
        var text = Engine.Prefs.GetString(ItemsKey, "");
        if (text.Length == 0) return;
        var parts = text.Split('*');
        var loaded = new OrderedDictionary<string, int>(StringComparer.Ordinal);
        for (var k = 0; k + 1 < parts.Length; k += 2)
        {
            var id = parts[k];
            if (id.Length == 0)
            {
                Log.Warning($"InventoryManager: an empty food id in \"{ItemsKey}\" was skipped.");
                continue;
            }
            var count = ParseCount(id, parts[k + 1]);
            // A unit left on a plate is saved as 0 and comes back as one.
            loaded[id] = loaded.GetValueOrDefault(id) + Math.Max(count, 1);
        }
        // An odd piece at the end is an id whose count was cut off; keep the food rather than lose it.
        if (parts.Length % 2 == 1 && parts[^1].Length > 0)
        {
            Log.Warning($"InventoryManager: \"{parts[^1]}\" in \"{ItemsKey}\" has no count; kept as one unit.");
            loaded[parts[^1]] = loaded.GetValueOrDefault(parts[^1]) + 1;
        }
        items = loaded;
    }

    /// <summary>Writes the stock under "_items" and flushes the store.</summary>
    public void Save()
    {
        var text = new StringBuilder();
        foreach (var (id, count) in items)
            text.Append(id).Append('*').Append(count.ToString(CultureInfo.InvariantCulture)).Append('*');
        Engine.Prefs.SetString(ItemsKey, text.ToString());
        Engine.Prefs.Save();
    }

    /// <summary>One more unit of <paramref name="name"/>; a new id starts at 1. Does not save.</summary>
    public void AddItem(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        items[name] = items.GetValueOrDefault(name) + 1;
    }

    /// <summary>One unit fewer, never below 0; false when the id is not in the stock. The id stays at 0.</summary>
    public bool RemoveItem(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (!items.TryGetValue(name, out var count)) return false;
        items[name] = Math.Max(0, count - 1);
        return true;
    }

    public int GetItemCount(string name) => items.GetValueOrDefault(name);

    /// <summary>A new list of the ids in stock order.</summary>
    public List<string> GetItemList() => items.Keys.ToList();

    /// <summary>Drops every id whose count is 0.</summary>
    public void DeleteItems()
    {
        foreach (var id in items.Where(e => e.Value == 0).Select(e => e.Key).ToList()) items.Remove(id);
    }

    private static int ParseCount(string id, string text)
    {
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var count) && count >= 0) return count;
        Log.Warning($"InventoryManager: the count \"{text}\" of {id} in \"{ItemsKey}\" is not a number; kept as one unit.");
        return 1;
    }
}
