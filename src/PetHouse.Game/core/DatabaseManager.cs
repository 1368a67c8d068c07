using System.Text.Json.Nodes;
using PetHouse.Engine;
using PetHouse.Engine.Core;

namespace PetHouse.Game.Core;

/// <summary>
/// The catalogue: furniture, clothes, food, levels and notification texts, read once from "Items.json" in the
/// streaming-assets folder when the house scene starts. The lookups hand out the stored lists themselves, so a
/// change to a record (bought, selected) is seen by every holder.
/// </summary>
/// <remarks>
/// The game runs on whatever part of the file it can read: a missing or broken file is one error and empty
/// lists; a bad entry is skipped with its place named; a missing section is reported once and reads as empty.
/// The file is read through the resource checks, so a link cannot lead the read outside the assets folder. An
/// entry that reads but makes no sense (an ID already used or one of the game's progress keys, a negative price,
/// a shelf other than 1 to 3) is skipped with a warning too.
/// </remarks>
public class DatabaseManager : Component, IGameManager
{
    public ManagerStatus status { get; private set; }

    /// <summary>Every room and wardrobe item, in reading order.</summary>
    public List<Item> allItemsList { get; private set; } = new();

    public List<Item> livingTvList { get; private set; } = new();
    public List<Item> livingCarpetList { get; private set; } = new();
    public List<Item> livingWallList { get; private set; } = new();
    public List<Item> livingUkrasiList { get; private set; } = new();
    public List<Item> kitchenFridge1List { get; private set; } = new();
    public List<Item> kitchenTableList { get; private set; } = new();

    /// <summary>Served for "kitchen"/"window1" and never filled: the file has no such category.</summary>
    public List<Item> kitchenWindowList { get; private set; } = new();

    public List<Item> kitchenFridge2List { get; private set; } = new();
    public List<Item> bedClothesList { get; private set; } = new();
    public List<Item> Posteljina { get; private set; } = new();

    /// <summary>Every food record, desserts to vegetables, each in file order.</summary>
    public List<Food> allFoodList { get; private set; } = new();

    public List<Food> dessertsList { get; private set; } = new();
    public List<Food> drinksList { get; private set; } = new();
    public List<Food> fastFoodList { get; private set; } = new();
    public List<Food> fruitsList { get; private set; } = new();
    public List<Food> mealsList { get; private set; } = new();
    public List<Food> potionsList { get; private set; } = new();
    public List<Food> vegetablesList { get; private set; } = new();

    public List<Item> hatsList { get; private set; } = new();
    public List<Item> glassesList { get; private set; } = new();
    public List<Item> eyesList { get; private set; } = new();
    public List<Item> clothesList { get; private set; } = new();

    private JsonObject? _data;
    private string _filePath = string.Empty;
    private string _result = string.Empty;

    // Problems with whole sections, each logged once however many lookups meet it.
    private readonly HashSet<string> _reported = new(StringComparer.Ordinal);

    // Where each ID was first read, during Startup: a second use would mark two records bought with one key.
    private readonly Dictionary<string, string> _firstUse = new(StringComparer.Ordinal);

    /// <summary>Reads the file and builds every list; the status is Started even when the file could not be read.</summary>
    public void Startup()
    {
        LoadJSONData();

        status = ManagerStatus.Started;
        allItemsList = new List<Item>();
        allFoodList = new List<Food>();
        _firstUse.Clear();

        livingTvList = ReadItems("living-room", "tv");
        livingCarpetList = ReadItems("living-room", "carpet");
        livingWallList = ReadItems("living-room", "wall");
        livingUkrasiList = ReadItems("living-room", "ukrasi");
        kitchenTableList = ReadItems("kitchen", "table");
        kitchenFridge1List = ReadItems("kitchen", "fridge1");
        kitchenFridge2List = ReadItems("kitchen", "fridge2");
        bedClothesList = ReadItems("bed-room", "bedclothes");
        Posteljina = ReadItems("bed-room", "posteljina");

        dessertsList = ReadFood("desserts");
        drinksList = ReadFood("drinks");
        fastFoodList = ReadFood("fast-food");
        fruitsList = ReadFood("fruits");
        mealsList = ReadFood("meals");
        potionsList = ReadFood("potions");
        vegetablesList = ReadFood("vegetables");

        hatsList = ReadItems("wardrobe", "hats");
        glassesList = ReadItems("wardrobe", "glasses");
        eyesList = ReadItems("wardrobe", "eyes");
        clothesList = ReadItems("wardrobe", "clothes");
    }

    /// <summary>
    /// The stored list of a room (or the wardrobe) and category. An unknown room quietly gives a new empty list; a
    /// known room with an unknown category logs "Item list does not exist!!!" and gives a new empty list.
    /// </summary>
    public List<Item> GetItemList(string? room, string? category)
    {
        var list = room switch
        {
            "living-room" => category switch
            {
                "carpet" => livingCarpetList,
                "tv" => livingTvList,
                "wall" => livingWallList,
                "ukrasi" => livingUkrasiList,
                _ => null,
            },
            "kitchen" => category switch
            {
                "table" => kitchenTableList,
                "fridge1" => kitchenFridge1List,
                "fridge2" => kitchenFridge2List,
                "window1" => kitchenWindowList,
                _ => null,
            },
            "bed-room" => category switch
            {
                "bedclothes" => bedClothesList,
                "posteljina" => Posteljina,
                _ => null,
            },
            "wardrobe" => category switch
            {
                "hats" => hatsList,
                "glasses" => glassesList,
                "eyes" => eyesList,
                "clothes" => clothesList,
                _ => null,
            },
            _ => new List<Item>(),
        };
        if (list is not null) return list;
        Log.Warning("Item list does not exist!!!");
        return new List<Item>();
    }

    /// <summary>The stored list of a food category; an unknown one logs "ERROR! Non existant food type." and gives a new empty list.</summary>
    public List<Food> GetFoodList(string? category)
    {
        switch (category)
        {
            case "desserts": return dessertsList;
            case "drinks": return drinksList;
            case "fast-food": return fastFoodList;
            case "fruits": return fruitsList;
            case "meals": return mealsList;
            case "potions": return potionsList;
            case "vegetables": return vegetablesList;
            default:
                Log.Warning("ERROR! Non existant food type.");
                return new List<Food>();
        }
    }

    /// <summary>
    /// A new list of new level records in file order, each with thin copies of the room and wardrobe items that
    /// unlock at its level.
    /// </summary>
    public List<Level> GetLevelList()
    {
        var levels = new List<Level>();
        var entries = Section("Levels", null);
        if (entries is null) return levels;
        for (var i = 0; i < entries.Count; i++)
        {
            var problem = CatalogueJson.LevelFields(entries[i], out var id, out var xp, out var coins);
            if (problem is not null)
            {
                Skipped("Levels", null, i, problem);
                continue;
            }
            var level = new Level(id, xp, coins);
            foreach (var item in allItemsList)
            {
                if (item.LevelUnlock == id) level.AddItem(item.ID, item.Title);
            }
            levels.Add(level);
        }
        return levels;
    }

    /// <summary>A new list of the "message" texts under the section and key, in order.</summary>
    public List<string> GetStringValue(string section, string key)
    {
        var texts = new List<string>();
        var entries = Section(section, key);
        if (entries is null) return texts;
        for (var i = 0; i < entries.Count; i++)
        {
            var problem = CatalogueJson.MessageField(entries[i], out var message);
            if (problem is null) texts.Add(message);
            else Skipped(section, key, i, problem);
        }
        return texts;
    }

    /// <summary>A new list of the food entries of "food" and the category; touches no stored list.</summary>
    public List<Food> GetFood(string category)
    {
        var foods = new List<Food>();
        var entries = Section("food", category);
        if (entries is null) return foods;
        for (var i = 0; i < entries.Count; i++)
        {
            var problem = CatalogueJson.FoodFields(entries[i], out var id, out var title, out var levelUnlock,
                out var price, out var restors, out var shelf);
            if (problem is null) foods.Add(new Food(id, title, levelUnlock, price, restors, shelf));
            else Skipped("food", category, i, problem);
        }
        return foods;
    }

    private List<Item> GetItems(string room, string category)
    {
        var items = new List<Item>();
        var entries = Section(room, category);
        if (entries is null) return items;
        for (var i = 0; i < entries.Count; i++)
        {
            var problem = CatalogueJson.ItemFields(entries[i], out var id, out var title, out var levelUnlock, out var price);
            if (problem is not null)
            {
                Skipped(room, category, i, problem);
                continue;
            }
            // Any stored value counts as owned, 0 included: buying writes the key, nothing else does.
            items.Add(new Item(id, title, levelUnlock, price, Engine.Prefs.HasKey(id), false));
        }
        return items;
    }

    private List<Item> ReadItems(string room, string category)
    {
        var items = GetItems(room, category);
        items.RemoveAll(item => !FirstUse(item.ID, room, category));
        allItemsList.AddRange(items);
        return items;
    }

    private List<Food> ReadFood(string category)
    {
        var foods = GetFood(category);
        foods.RemoveAll(food => !FirstUse(food.ID, "food", category));
        allFoodList.AddRange(foods);
        return foods;
    }

    private bool FirstUse(string id, string section, string category)
    {
        var where = CatalogueJson.Where(section, category);
        if (_firstUse.TryAdd(id, where)) return true;
        Log.Warning($"{CatalogueJson.FileName}: {where}: the ID {CatalogueJson.Quote(id)} is already used in " +
                    $"{_firstUse[id]}; the later entry is skipped.");
        return false;
    }

    private void LoadJSONData()
    {
        _filePath = Engine.Resources.StreamingAssetsPath + "/" + CatalogueJson.FileName;
        _result = string.Empty;
        _data = null;
        _reported.Clear();

        // On a phone the folder lies inside the app's package and is fetched; the desktop build fetches nothing.
        if (_filePath.Contains("://", StringComparison.Ordinal))
        {
            Log.Error($"{CatalogueJson.FileName} at {_filePath} is a URL and this build cannot fetch; the catalogue is empty.");
            return;
        }
        // The same checks as every resource: a path or link that leads outside the assets folder is refused.
        var file = Engine.Resources.Resolve("StreamingAssets/" + CatalogueJson.FileName);
        if (file is null)
        {
            Log.Error($"{CatalogueJson.FileName} at {_filePath} leads outside the assets folder and was not read; the catalogue is empty.");
            return;
        }
        if (Directory.Exists(file))
        {
            Log.Error($"{CatalogueJson.FileName} at {_filePath} is a folder, not a file; the catalogue is empty.");
            return;
        }
        try
        {
            _result = File.ReadAllText(file);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            Log.Error($"{CatalogueJson.FileName} not found at {_filePath}; the catalogue is empty.");
            return;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{CatalogueJson.FileName} at {_filePath} could not be read ({e.Message}); the catalogue is empty.");
            return;
        }
        _data = CatalogueJson.Parse(_result, _filePath);
    }

    // Null when the file was not read (already reported) or the section is missing or mistyped.
    private JsonArray? Section(string section, string? category) =>
        _data is null ? null : CatalogueJson.Array(_data, section, category, ReportOnce);

    private void ReportOnce(string message)
    {
        if (_reported.Add(message)) Log.Warning(message);
    }

    private static void Skipped(string section, string? category, int index, string problem) =>
        Log.Warning($"{CatalogueJson.FileName}: {CatalogueJson.Where(section, category)}[{index}] skipped: {problem}");
}
