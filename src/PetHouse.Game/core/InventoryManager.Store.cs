using System.Globalization;
using System.Text;
using PetHouse.Engine;

namespace PetHouse.Game.Core;

public partial class InventoryManager
{
    /// <summary>
    /// Reads the stock from "_items"; an empty string keeps the current stock. Counts load as written and ids at 0
    /// are dropped. A damaged string loads the entries that parse and logs one warning; ids the catalogue does not
    /// know are kept aside, written back as they were and never laid on a plate.
    /// </summary>
    public void Load()
    {
        var text = Engine.Prefs.GetString(ItemsKey, "");
        if (text.Length == 0) return;
        var parts = text.Split('*');
        var loaded = new OrderedDictionary<string, int>(StringComparer.Ordinal);
        var damaged = new List<string>();
        var unknown = new List<string>();
        var known = KnownFoods();
        _keptAside.Clear();
        for (var k = 0; k + 1 < parts.Length; k += 2)
        {
            var id = parts[k];
            var countText = parts[k + 1];
            if (id.Length == 0 || !int.TryParse(countText, NumberStyles.None, CultureInfo.InvariantCulture, out var count))
            {
                damaged.Add($"\"{id}*{countText}\"");
                continue;
            }
            if (count == 0) continue;
            if (known is not null && !known.Contains(id))
            {
                unknown.Add(id);
                _keptAside.Add(new KeyValuePair<string, int>(id, count));
                continue;
            }
            loaded[id] = (int)Math.Min(int.MaxValue, (long)loaded.GetValueOrDefault(id) + count);
        }
        // What Save writes ends with an asterisk, leaving one empty piece; anything else there lost its count.
        if (parts.Length % 2 == 0) damaged.Add("a missing final asterisk");
        else if (parts[^1].Length > 0) damaged.Add($"\"{parts[^1]}\" without a count");

        if (damaged.Count > 0)
            Log.Warning($"InventoryManager: \"{ItemsKey}\" is damaged ({string.Join(", ", damaged)}); loaded the {loaded.Count} foods that read well.");
        if (unknown.Count > 0)
            Log.Warning($"InventoryManager: \"{ItemsKey}\" holds foods the catalogue does not know ({string.Join(", ", unknown)}); they are kept, not served.");
        items = loaded;
    }

    /// <summary>Writes the true totals (the stock and the food on the plates) under "_items" and flushes the store.</summary>
    public void Save()
    {
        var totals = new OrderedDictionary<string, int>(items, StringComparer.Ordinal);
        foreach (var plate in foodContainers)
        {
            if (plate.IsShown && plate.FoodName is { } name) totals[name] = totals.GetValueOrDefault(name) + 1;
        }
        var text = new StringBuilder();
        foreach (var (id, count) in totals.Concat(_keptAside))
            text.Append(id).Append('*').Append(count.ToString(CultureInfo.InvariantCulture)).Append('*');
        Engine.Prefs.SetString(ItemsKey, text.ToString());
        Engine.Prefs.Save();
    }

    /// <summary>The number of units of <paramref name="name"/> on the plates.</summary>
    public int PlatedCount(string name) => foodContainers.Count(p => p.IsShown && p.FoodName == name);

    // The catalogue's food ids; null (take every id) when there is no catalogue to ask.
    private HashSet<string>? KnownFoods()
    {
        if (Managers.Database is not { status: ManagerStatus.Started } database) return null;
        return database.allFoodList.Select(f => f.ID).ToHashSet(StringComparer.Ordinal);
    }
}
