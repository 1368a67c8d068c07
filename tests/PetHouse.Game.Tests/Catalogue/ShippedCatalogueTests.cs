/*
 * Guards the content of the real catalogue, so that an edit to Items.json that breaks the game's
 * expectations fails here. Nearly all tests load the file through LoadShipped, which starts a
 * DatabaseManager on a fresh engine, and then check the resulting lists; the test of number
 * spelling parses the raw JSON instead. ShippedPath finds the file by climbing from the test
 * binaries to the solution folder. The category tables below drive the loops, so a category
 * missing from them is not covered by the per-category rules.
 */
using System.Text.Json;
using PetHouse.Engine;
using PetHouse.Game.Core;
using GameEngine = PetHouse.Engine.Engine;

namespace PetHouse.Game.Tests.Catalogue;

/// <summary>The Items.json that ships with the game, checked against the rules the rest of the game relies on.</summary>
public sealed class ShippedCatalogueTests
{
    /// <summary>Food IDs other code names literally.</summary>
    public static readonly string[] RequiredFood =
    {
        "food-potions-1-Energy-Potion", "food-potions-2-Hungry-Potion", "food-potions-3-Max-Potion", "food-potions-4-Sleep-Potion",
        "food-desserts-1-Cake", "food-desserts-2-Cookies", "food-desserts-3-Cup-Cake", "food-desserts-4-Honey",
        "food-desserts-5-Ice-Cream", "food-desserts-6-Pancakes", "food-desserts-7-Strawberry-Ice-Cream",
        "food-vegetables-3-Carrots", "food-vegetables-4-Corn", "food-vegetables-5-Onion", "food-vegetables-6-Pappers",
        "food-vegetables-7-Pumpkin", "food-vegetables-8-Tomato",
    };

    /// <summary>The categories our notifications draw their texts from.</summary>
    public static readonly string[] NotificationCategories = { "hunger", "sleep", "toilet", "play", "comeback" };

    /// <summary>
    /// Per room, the item kinds whose level-up tile raises that room's own badge: an item of another kind would
    /// be announced in the wrong room or not at all.
    /// </summary>
    private static readonly Dictionary<string, string[]> KindsOfRoom = new()
    {
        ["living-room"] = new[] { "carpet", "floor", "picture", "tv", "wall" },
        ["kitchen"] = new[] { "table", "fridge1", "fridge2" },
        ["bed-room"] = new[] { "room", "bedclothes", "Bedclothes", "posteljina", "lamp", "1" },
        ["wardrobe"] = new[] { "hat", "glasses", "clothes", "eyes" },
    };

    /// <summary>
    /// The names are the JSON keys passed to GetItemList. They need not equal the kind inside the
    /// IDs: the category "hats" holds items of the kind "hat".
    /// </summary>
    private static readonly (string Room, string Category)[] ItemCategories =
    {
        ("living-room", "tv"), ("living-room", "carpet"), ("living-room", "wall"), ("living-room", "ukrasi"),
        ("kitchen", "table"), ("kitchen", "fridge1"), ("kitchen", "fridge2"),
        ("bed-room", "bedclothes"), ("bed-room", "posteljina"),
        ("wardrobe", "hats"), ("wardrobe", "glasses"), ("wardrobe", "eyes"), ("wardrobe", "clothes"),
    };

    /// <summary>
    /// These serve both as keys for GetFoodList and as the expected result of TextureCategory, so
    /// they must match the ID text exactly, including the dash in "fast-food".
    /// </summary>
    private static readonly string[] FoodCategories = { "desserts", "drinks", "fast-food", "fruits", "meals", "potions", "vegetables" };

    /// <summary>
    /// The limit for what counts as a starter item; a price of exactly 50 still qualifies.
    /// </summary>
    private const int StartingCoins = 50;

    [Fact]
    public void ShippedFile_LoadsWithoutASingleLogLine()
    {
        // The capture is opened before the load, because Startup runs inside LoadShipped.
        using var log = new LogCapture();
        var db = LoadShipped();

        Assert.Empty(log.Lines);
        Assert.Equal(ManagerStatus.Started, db.status);
        Assert.NotEmpty(db.GetLevelList());
    }

    [Fact]
    public void ShippedFile_EveryNumberIsAJsonIntegerThatFitsAnInt()
    {
        // The raw text is read because the loaded records hold finished ints and no longer show
        // how a number was written.
        using var doc = JsonDocument.Parse(File.ReadAllText(ShippedPath()));
        var numbers = new List<JsonElement>();
        Collect(doc.RootElement, numbers);

        // Assert.All passes on an empty list, so this line makes sure the walk found some numbers.
        Assert.NotEmpty(numbers);
        // The spelling is tested along with the value: 12 passes, while 12.0 and 1e2 fail.
        Assert.All(numbers, n => Assert.True(n.TryGetInt32(out _) && !n.GetRawText().Contains('.') && !n.GetRawText().Contains('e', StringComparison.OrdinalIgnoreCase),
            $"{n.GetRawText()} is not a plain integer"));
    }

    [Fact]
    public void ShippedFile_IdsAreUniqueAcrossItemsAndFood()
    {
        var db = LoadShipped();

        // Items and food are joined before grouping because they share one set of IDs; a food may
        // not reuse an item's ID either.
        var ids = db.allItemsList.Select(i => i.ID).Concat(db.allFoodList.Select(f => f.ID)).ToList();
        Assert.Empty(ids.GroupBy(id => id).Where(g => g.Count() > 1).Select(g => g.Key));
        Assert.All(ids, id => Assert.DoesNotContain(' ', id));
    }

    [Fact]
    public void ShippedFile_ItemKindsBelongToTheirRoomAndIdsCarryAPosition()
    {
        var db = LoadShipped();

        foreach (var (room, category) in ItemCategories)
        {
            var list = db.GetItemList(room, category);
            for (var i = 0; i < list.Count; i++)
            {
                // "living-tv-1-Box" splits into living, tv, 1 and Box: the kind is field 1 and the
                // position field 2. Dashes in the title only add fields at the end, but one in the
                // prefix would shift both, so "living-room-tv-1-Box" would yield the kind "room"
                // and fail.
                var fields = list[i].ID.Split('-');
                Assert.True(fields.Length >= 4, $"{list[i].ID} is not prefix-kind-number-title");
                Assert.Contains(fields[1], KindsOfRoom[room]);
                // Positions count from 1 within the category, so inserting or removing an entry
                // means renumbering those after it.
                Assert.Equal((i + 1).ToString(), fields[2]);
            }
            // One kind per category keeps a category's tiles alike.
            Assert.Single(list.Select(item => item.ID.Split('-')[1]).Distinct());
        }
    }

    [Theory]
    [InlineData("living-room", 5, 8)]
    [InlineData("kitchen", 5, 8)]
    [InlineData("bed-room", 5, 8)]
    [InlineData("wardrobe", 6, 10)]
    public void ShippedFile_EachCategoryHasAFullShelfOfItems(string room, int least, int most)
    {
        var db = LoadShipped();

        // The room must be spelled as in ItemCategories; with an unknown name the loop has no
        // rounds and checks nothing.
        foreach (var (_, category) in ItemCategories.Where(c => c.Room == room))
        {
            // Both bounds are inclusive.
            Assert.InRange(db.GetItemList(room, category).Count, least, most);
        }
    }

    [Fact]
    public void ShippedFile_ANewPlayerCanAffordSomethingInEveryCategory()
    {
        var db = LoadShipped();

        foreach (var (room, category) in ItemCategories)
        {
            var list = db.GetItemList(room, category);
            Assert.True(list.Any(i => i.LevelUnlock == 1 && i.Price == 0), $"{room}/{category} has no free level-1 item");
            // The free item from the check above counts as one of the two. As prices must rise
            // strictly within a category, the second one costs from 1 to 50 coins.
            Assert.True(list.Count(i => i.LevelUnlock == 1 && i.Price <= StartingCoins) >= 2, $"{room}/{category} has too few starter items");
        }
    }

    [Fact]
    public void ShippedFile_ItemsGetDearerAndLaterThroughEachCategory()
    {
        var db = LoadShipped();

        foreach (var (room, category) in ItemCategories)
        {
            var list = db.GetItemList(room, category);
            for (var i = 1; i < list.Count; i++)
            {
                // Neighbours may share a level but not a price: levels 1, 1, 2 with prices 0, 40,
                // 90 pass, while prices 0, 40, 40 fail. So only the first item of a category can
                // be free.
                Assert.True(list[i].LevelUnlock >= list[i - 1].LevelUnlock, $"{list[i].ID} unlocks before {list[i - 1].ID}");
                Assert.True(list[i].Price > list[i - 1].Price, $"{list[i].ID} is not dearer than {list[i - 1].ID}");
            }
        }
    }

    [Fact]
    public void ShippedFile_LevelsCountFromOneWithRisingThresholdsAndRewards()
    {
        var db = LoadShipped();

        var levels = db.GetLevelList();

        Assert.True(levels.Count >= 30, $"only {levels.Count} levels");
        // Growth is bounded from the third level on, where two steps exist to compare. Thresholds
        // of 100, 150 and 250 pass, as the step of 100 is at most twice the step of 50; with 260
        // the step of 110 would fail.
        for (var i = 0; i < levels.Count; i++)
        {
            // IDs must equal position plus one, which lets other checks use the number of levels
            // as the highest level.
            Assert.Equal(i + 1, levels[i].Id);
            Assert.True(levels[i].Xp > 0 && levels[i].Coins > 0);
            if (i == 0) continue;
            Assert.True(levels[i].Xp > levels[i - 1].Xp, $"xp does not rise at level {levels[i].Id}");
            Assert.True(levels[i].Coins > levels[i - 1].Coins, $"coins do not rise at level {levels[i].Id}");
            // Smooth: no step more than doubles the one before it.
            if (i >= 2) Assert.True(levels[i].Xp - levels[i - 1].Xp <= 2 * (levels[i - 1].Xp - levels[i - 2].Xp));
        }
    }

    [Fact]
    public void ShippedFile_EveryItemUnlocksAtAReachableLevelAndEveryLevelUpBringsSomething()
    {
        var db = LoadShipped();
        var levels = db.GetLevelList();
        var topLevel = levels.Count;

        Assert.All(db.allItemsList, i => Assert.InRange(i.LevelUnlock, 1, topLevel));
        Assert.All(db.allFoodList, f => Assert.InRange(f.LevelUnlock, 1, topLevel));
        // Compares totals, so an item that no level lists makes the sum fall short unless another
        // is listed twice.
        Assert.Equal(db.allItemsList.Count, levels.Sum(l => l.Items.Count));
        // The record at position L announces what arrives on reaching L + 1.
        for (var position = 1; position < levels.Count; position++)
        {
            Assert.True(levels[position].Items.Count > 0, $"reaching level {position + 1} unlocks nothing");
        }
    }

    [Fact]
    public void ShippedFile_HasEveryFoodThatOtherCodeNames()
    {
        var db = LoadShipped();

        foreach (var id in RequiredFood)
        {
            // Taking field 1 works because the required foods are potions, desserts and
            // vegetables, whose names have no dash. An ID such as "food-fast-food-1-X" would give
            // "fast", so adding one to RequiredFood needs the cut that TextureCategory makes.
            var category = id.Split('-')[1];
            Assert.Contains(id, db.GetFoodList(category).Select(f => f.ID));
        }
        // For potions the match is exact and ordered: an additional potion in the catalogue, or a
        // different order, fails until RequiredFood is changed too.
        Assert.Equal(RequiredFood.Where(id => id.StartsWith("food-potions-")), db.potionsList.Select(f => f.ID));
    }

    [Fact]
    public void ShippedFile_FoodIdsNameTheirOwnListAndShelvesAreFilled()
    {
        var db = LoadShipped();

        foreach (var category in FoodCategories)
        {
            var list = db.GetFoodList(category);
            Assert.InRange(list.Count, 3, 9);
            Assert.All(list, f =>
            {
                Assert.StartsWith("food-", f.ID);
                Assert.Equal(category, TextureCategory(f.ID));
                Assert.InRange(f.Shelf, 1, 3);
                Assert.True(f.Restors > 0 && f.Price > 0, $"{f.ID} restores or costs nothing");
            });
            // After removing repeats and sorting, all three shelves must be left, so every
            // category needs at least one food on each.
            Assert.Equal(new[] { 1, 2, 3 }, list.Select(f => f.Shelf).Distinct().Order());
        }
    }

    [Fact]
    public void ShippedFile_RestoreValuesFitTheFood()
    {
        var db = LoadShipped();

        // The strongest drink is compared with the weakest meal, so the two ranges may not even
        // touch.
        Assert.True(db.drinksList.Max(f => f.Restors) < db.mealsList.Min(f => f.Restors), "a drink restores as much as a meal");
        Assert.True(db.fruitsList.Max(f => f.Restors) < db.mealsList.Min(f => f.Restors), "a fruit restores as much as a meal");
        // Potions fill their need at once.
        Assert.All(db.potionsList, p => Assert.Equal(100, p.Restors));
        // Except can take the potions out because both lists hold the same records.
        Assert.All(db.allFoodList.Except(db.potionsList), f => Assert.InRange(f.Restors, 1, 50));
    }

    [Fact]
    public void ShippedFile_HasMessagesForEveryNotificationCategory()
    {
        var db = LoadShipped();
        // Opened after the load, so the final check covers only what the lookups log.
        using var log = new LogCapture();

        foreach (var category in NotificationCategories)
        {
            var messages = db.GetStringValue("notification", category);
            Assert.True(messages.Count >= 2, $"\"{category}\" has fewer than two messages");
            Assert.All(messages, m => Assert.False(string.IsNullOrWhiteSpace(m)));
            // The host joins delay and text with '-', so a text that starts with one would read wrong there.
            Assert.All(messages, m => Assert.False(m.StartsWith('-')));
        }
        Assert.Empty(log.Lines);
    }

    private static DatabaseManager LoadShipped()
    {
        var engine = new GameEngine();
        // Two steps up from Items.json strip the file name and "StreamingAssets", leaving the
        // assets folder. The manager asks for "StreamingAssets/Items.json" relative to this root,
        // so it must be set before Startup.
        engine.Resources.AssetsRoot = Path.GetDirectoryName(Path.GetDirectoryName(ShippedPath()))!;
        var db = engine.CreateObject("GameManagers").AddComponent<DatabaseManager>();
        db.Startup();
        return db;
    }

    private static string ShippedPath()
    {
        // The build output lies at a varying depth below the solution, so the search goes up one
        // parent at a time. Parent is null at the file system's root, which ends the loop and
        // leads to the exception.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "PetHouse.sln")))
                return Path.Combine(dir.FullName, "assets", "StreamingAssets", "Items.json");
        }
        throw new InvalidOperationException("PetHouse.sln not found above " + AppContext.BaseDirectory);
    }

    // How the plates and shelves cut a food's category out of its ID for the texture path.
    private static string TextureCategory(string id)
    {
        // "food-fast-food-2-Burger" is cut before its first digit to "food-fast-food-", trimmed to
        // "food-fast-food", and loses everything up to the first dash, giving "fast-food". Cutting
        // at the digit is what keeps a dash inside the category, but it also means a category name
        // can't contain a digit.
        var digit = id.IndexOfAny("0123456789".ToCharArray());
        var head = (digit < 0 ? id : id[..digit]).TrimEnd('-');
        var dash = head.IndexOf('-');
        return dash < 0 ? head : head[(dash + 1)..];
    }

    private static void Collect(JsonElement e, List<JsonElement> numbers)
    {
        // Strings, booleans and nulls match no case and are passed over, and property names are
        // not looked at.
        switch (e.ValueKind)
        {
            case JsonValueKind.Object:
                foreach (var p in e.EnumerateObject()) Collect(p.Value, numbers);
                break;
            case JsonValueKind.Array:
                foreach (var v in e.EnumerateArray()) Collect(v, numbers);
                break;
            case JsonValueKind.Number:
                // A JsonElement is only a view into its document, so the caller must keep the
                // JsonDocument undisposed while it uses the list.
                numbers.Add(e);
                break;
        }
    }
}
