/*
 * Feeds DatabaseManager missing, malformed or partly wrong Items.json files through
 * CatalogueHarness and compares both the loaded lists and the exact log. Damage to the whole file
 * gives one error and empty lists, while damage to a section, category or entry gives one warning
 * and leaves the rest loaded. Most tests add the manager, open a LogCapture and only then call
 * Startup, so that the loading messages are caught. Levels and notification texts are read through
 * their own calls after Startup.
 */
using System.Text.Json.Nodes;
using PetHouse.Engine;
using PetHouse.Game.Core;

namespace PetHouse.Game.Tests.Catalogue;

/// <summary>A damaged catalogue: the game starts on what it can read and says exactly what it could not.</summary>
public sealed class CatalogueFileErrorTests
{
    [Fact]
    public void MissingFile_IsOneErrorNamingThePathAndEverythingIsEmpty()
    {
        using var harness = new CatalogueHarness(itemsJson: null);
        var db = harness.AddManager();

        // The capture also spans the two lookups below, so the single line expected proves that
        // they do not report the missing file again.
        using var log = new LogCapture();
        db.Startup();
        var levels = db.GetLevelList();
        var messages = db.GetStringValue("notification", "hunger");

        var error = Assert.Single(log.Lines);
        Assert.Equal(LogLevel.Error, error.Level);
        Assert.Contains("Items.json not found", error.Message);
        Assert.Contains(harness.ItemsPath, error.Message);
        AssertStartedAndEmpty(db);
        Assert.Empty(levels);
        Assert.Empty(messages);
    }

    [Fact]
    public void MissingFile_LookupsStillAnswerWithTheGamesOwnTexts()
    {
        using var harness = new CatalogueHarness(itemsJson: null);
        var db = harness.Start();

        // Opened after Start, so the missing-file error is not among the messages compared below.
        using var log = new LogCapture();
        Assert.Empty(db.GetItemList("kitchen", "tv"));
        Assert.Empty(db.GetFoodList("Desserts"));
        // A known category still gives its stored list, empty as it is, and logs nothing; the two
        // messages come from the two unknown keys above.
        Assert.Same(db.dessertsList, db.GetFoodList("desserts"));

        Assert.Equal(new[] { "Item list does not exist!!!", "ERROR! Non existant food type." }, log.Messages);
    }

    [Fact]
    public void UrlPath_IsNotFetchedAndReportedAsMissing()
    {
        using var harness = new CatalogueHarness(CatalogueFixture.Json);
        // The harness has already written a valid file to its temporary folder. Changing the root
        // before Startup makes the catalogue path a URL, and the lists must stay empty.
        harness.Engine.Resources.AssetsRoot = "jar:file:///data/app/pethouse.apk!/assets";
        var db = harness.AddManager();

        using var log = new LogCapture();
        db.Startup();

        var error = Assert.Single(log.Errors);
        Assert.Contains("jar:file:///data/app/pethouse.apk!/assets/StreamingAssets/Items.json", error);
        Assert.Contains("URL", error);
        Assert.Single(log.Lines);
        AssertStartedAndEmpty(db);
    }

    [Theory]
    [InlineData("{\n  \"food\": ,\n}", "line 2, byte 11")]
    [InlineData("{\n  \"kitchen\": {}\n  \"food\": {}\n}", "line 3, byte 3")]
    // Cut off after 26 bytes: the reader stops just past the end.
    [InlineData("{ \"Levels\": [ { \"id\": 1 } ", "line 1, byte 27")]
    [InlineData("", "line 1, byte 1")]
    public void BadJson_IsOneErrorWithLineAndBytePosition(string text, string position)
    {
        using var harness = new CatalogueHarness(text);
        var db = harness.AddManager();

        using var log = new LogCapture();
        db.Startup();

        var error = Assert.Single(log.Lines);
        Assert.Equal(LogLevel.Error, error.Level);
        Assert.Contains(harness.ItemsPath, error.Message);
        Assert.Contains("not valid JSON at " + position, error.Message);
        AssertStartedAndEmpty(db);
    }

    /// <summary>
    /// These texts are well formed, so the error gives a reason instead of a position. The last row
    /// has a name twice, which must fail the load rather than let one value win.
    /// </summary>
    [Theory]
    [InlineData("[ { \"id\": 1 } ]", "is not a JSON object")]
    [InlineData("null", "is not a JSON object")]
    [InlineData("{ \"food\": {}, \"food\": {} }", "Duplicate property 'food'")]
    public void UnusableTopLevel_IsOneErrorAndEverythingIsEmpty(string text, string reason)
    {
        using var harness = new CatalogueHarness(text);
        var db = harness.AddManager();

        using var log = new LogCapture();
        db.Startup();

        var error = Assert.Single(log.Lines);
        Assert.Equal(LogLevel.Error, error.Level);
        Assert.Contains("Items.json", error.Message);
        Assert.Contains(reason, error.Message);
        AssertStartedAndEmpty(db);
    }

    /// <summary>
    /// Each row gives the section, category, member, a label, the value to write and the expected
    /// problem. The label only tells the rows apart in test results. The 8.0 is parsed from text
    /// because a double of 8 would be written back as plain 8, a valid integer; 4294967296 is 2 to
    /// the power 32, past the range of an int.
    /// </summary>
    public static TheoryData<string, string, string, string, JsonNode?, string> BadEntries() => new()
    {
        { "food", "drinks", "price", "a string", JsonValue.Create("6"), "\"price\" is not an integer" },
        { "food", "drinks", "price", "a fraction", JsonValue.Create(3.5), "\"price\" is not an integer" },
        { "food", "drinks", "restors", "a whole float", JsonNode.Parse("8.0"), "\"restors\" is not an integer" },
        { "food", "drinks", "shelf", "null", null, "\"shelf\" is not an integer" },
        { "food", "drinks", "levelUnlock", "too large for an int", JsonNode.Parse("4294967296"), "\"levelUnlock\" is not an integer" },
        { "food", "drinks", "title", "a number", JsonValue.Create(7), "\"title\" is not text" },
        { "wardrobe", "hats", "id", "a number", JsonValue.Create(12), "\"id\" is not text" },
        { "wardrobe", "hats", "id", "empty", JsonValue.Create(""), "\"id\" is empty" },
        { "living-room", "tv", "levelUnlock", "an array", new JsonArray(1), "\"levelUnlock\" is not an integer" },
    };

    [Theory]
    [MemberData(nameof(BadEntries))]
    public void WrongTypedMember_SkipsThatEntryOnlyAndNamesCategoryAndIndex(string section, string category,
        string member, string _, JsonNode? value, string problem)
    {
        // Assigning a null node writes a JSON null, so the member is present with a wrong value,
        // unlike in the missing-member test. Index 1 needs a category with at least two entries,
        // and a node can have only one parent, so each row needs a value of its own.
        using var harness = CatalogueHarness.WithFixtureChanged(root => root[section]![category]![1]![member] = value);
        var db = harness.AddManager();

        using var log = new LogCapture();
        db.Startup();

        Assert.Equal(new[] { $"Items.json: \"{section}\"/\"{category}\"[1] skipped: {problem}" }, log.Warnings);
        Assert.Empty(log.Errors);
        // Comparing the full ID lists shows that the neighbours of the skipped entry survive and
        // that the order is unchanged.
        var expected = ExpectedIdsWithout(section, category, 1);
        Assert.Equal(expected.Items, db.allItemsList.Select(i => i.ID));
        Assert.Equal(expected.Food, db.allFoodList.Select(f => f.ID));
    }

    [Theory]
    [InlineData("price")]
    [InlineData("id")]
    [InlineData("shelf")]
    public void MissingMember_SkipsThatEntryAndSaysWhichMember(string member)
    {
        // Index 2 is Juice, the last drink, so Water and Milk must remain.
        using var harness = CatalogueHarness.WithFixtureChanged(root => root["food"]!["drinks"]![2]!.AsObject().Remove(member));
        var db = harness.AddManager();

        using var log = new LogCapture();
        db.Startup();

        Assert.Equal(new[] { $"Items.json: \"food\"/\"drinks\"[2] skipped: \"{member}\" is missing" }, log.Warnings);
        Assert.Equal(new[] { "food-drinks-1-Water", "food-drinks-2-Milk" }, db.drinksList.Select(f => f.ID));
    }

    [Fact]
    public void EntryThatIsNotAnObject_IsSkipped()
    {
        // The inserted string becomes entry 0 and moves the two real entries to 1 and 2, where
        // they must still load.
        using var harness = CatalogueHarness.WithFixtureChanged(root => root["wardrobe"]!["eyes"]!.AsArray().Insert(0, "wardrobe-eyes-0-Plain"));
        var db = harness.AddManager();

        using var log = new LogCapture();
        db.Startup();

        Assert.Equal(new[] { "Items.json: \"wardrobe\"/\"eyes\"[0] skipped: the entry is not an object" }, log.Warnings);
        Assert.Equal(new[] { "wardrobe-eyes-1-Classic", "wardrobe-eyes-2-Sparkle" }, db.eyesList.Select(i => i.ID));
    }

    [Fact]
    public void BadLevelEntry_IsSkippedWithItsIndexAndTheRestKeepTheirOrder()
    {
        // Index 2 holds the level with ID 3, so levels 1, 2 and 4 remain. "80" is text, which is
        // not converted to a number.
        using var harness = CatalogueHarness.WithFixtureChanged(root => root["Levels"]![2]!["xp"] = "80");
        var db = harness.Start();

        // Level entries are checked when the list is asked for, so a capture opened after Start
        // still sees the warning.
        using var log = new LogCapture();
        var levels = db.GetLevelList();

        Assert.Equal(new[] { "Items.json: \"Levels\"[2] skipped: \"xp\" is not an integer" }, log.Warnings);
        Assert.Equal(new[] { 1, 2, 4 }, levels.Select(l => l.Id));
    }

    [Fact]
    public void MissingSection_IsReportedOnceForAllItsCategories()
    {
        using var harness = CatalogueHarness.WithFixtureChanged(root => root.Remove("kitchen"));
        var db = harness.AddManager();

        using var log = new LogCapture();
        db.Startup();
        // The category is a known one, so this finds its stored empty list and adds no second
        // message.
        db.GetItemList("kitchen", "table");

        Assert.Equal(new[] { "Items.json: \"kitchen\" is missing" }, log.Messages);
        Assert.Empty(db.kitchenTableList);
        Assert.Empty(db.kitchenFridge1List);
        Assert.Empty(db.kitchenFridge2List);
        Assert.Equal(CatalogueFixture.ItemsInReadingOrder.Where(id => !id.StartsWith("kitchen-")), db.allItemsList.Select(i => i.ID));
    }

    /// <summary>
    /// A null category means the section itself is the target, and a null replacement means the
    /// target is removed rather than set to JSON null.
    /// </summary>
    public static TheoryData<string, string?, JsonNode?, string> BrokenCategories() => new()
    {
        { "food", "fruits", null, "\"food\"/\"fruits\" is missing" },
        { "food", "fruits", JsonNode.Parse("{\"id\": \"food-fruits-1-Apple\"}"), "\"food\"/\"fruits\" is not an array" },
        { "bed-room", null, new JsonArray(), "\"bed-room\" is not an object" },
        { "Levels", null, null, "\"Levels\" is missing" },
        { "Levels", null, new JsonObject(), "\"Levels\" is not an array" },
    };

    [Theory]
    [MemberData(nameof(BrokenCategories))]
    public void MissingOrMistypedCategory_IsOneWarningAndAnEmptyList(string section, string? category, JsonNode? replacement, string problem)
    {
        using var harness = CatalogueHarness.WithFixtureChanged(root =>
        {
            // For "food"/"fruits" the parent is the food object and the key is "fruits"; for
            // "Levels" with no category they are the root and "Levels".
            var parent = category is null ? root : root[section]!.AsObject();
            var key = category ?? section;
            if (replacement is null) parent.Remove(key);
            else parent[key] = replacement;
        });
        var db = harness.AddManager();

        using var log = new LogCapture();
        db.Startup();
        var levels = db.GetLevelList();

        Assert.Equal(new[] { "Items.json: " + problem }, log.Warnings);
        Assert.Empty(log.Errors);
        if (section == "Levels") Assert.Empty(levels);
        else Assert.Equal(4, levels.Count);
        if (category == "fruits") Assert.Empty(db.fruitsList);
        if (section == "bed-room") Assert.Empty(db.bedClothesList.Concat(db.Posteljina));
        // No row touches the television or dessert lists, so they show that the rest of the file
        // still loads.
        Assert.NotEmpty(db.livingTvList);
        Assert.NotEmpty(db.dessertsList);
    }

    /// <summary>
    /// Even a failed load must end as Started, with lists that are empty rather than null. The
    /// lists checked are the two totals and a sample from the rooms, the wardrobe and the food.
    /// </summary>
    private static void AssertStartedAndEmpty(DatabaseManager db)
    {
        Assert.Equal(ManagerStatus.Started, db.status);
        Assert.Empty(db.allItemsList);
        Assert.Empty(db.allFoodList);
        Assert.Empty(db.livingTvList);
        Assert.Empty(db.eyesList);
        Assert.Empty(db.potionsList);
    }

    /// <summary>
    /// Finds the ID at the damaged position in the unchanged fixture and filters it from both
    /// expected orders. For "wardrobe", "hats" and 1 that is "wardrobe-hat-2-Crown"; it occurs in
    /// only one of the two lists, so the other passes through whole.
    /// </summary>
    private static (IEnumerable<string> Items, IEnumerable<string> Food) ExpectedIdsWithout(string section, string category, int index)
    {
        var skipped = JsonNode.Parse(CatalogueFixture.Json)![section]![category]![index]!["id"]!.GetValue<string>();
        return (CatalogueFixture.ItemsInReadingOrder.Where(id => id != skipped),
            CatalogueFixture.FoodInReadingOrder.Where(id => id != skipped));
    }
}
