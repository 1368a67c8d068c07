/*
 * Loads the intact fixture through CatalogueHarness and checks what the DatabaseManager lookups
 * return and whether callers share it. Item and food lookups give the stored lists themselves, so
 * a change made through one is seen everywhere, while unknown keys give a fresh list that is not
 * kept. Level and message lookups build new results on each call. A LogCapture is opened after
 * Start where messages matter, so that only the lookup's own lines are compared.
 */
using PetHouse.Engine;
using PetHouse.Game.Core;

namespace PetHouse.Game.Tests.Catalogue;

/// <summary>The lookups: which stored list each key pair gives, and what unknown keys give and log.</summary>
public sealed class CatalogueLookupTests
{
    /// <summary>
    /// Both texts are compared whole, spelling included, so rewording them in the game breaks these
    /// tests.
    /// </summary>
    private const string NoItemList = "Item list does not exist!!!";
    private const string NoFoodType = "ERROR! Non existant food type.";

    /// <summary>
    /// The third value names the property that holds the expected list. Using nameof makes a
    /// renamed property a compile error instead of a failed reflection lookup.
    /// </summary>
    public static TheoryData<string, string, string> ItemPairs() => new()
    {
        { "living-room", "tv", nameof(DatabaseManager.livingTvList) },
        { "living-room", "carpet", nameof(DatabaseManager.livingCarpetList) },
        { "living-room", "wall", nameof(DatabaseManager.livingWallList) },
        { "living-room", "ukrasi", nameof(DatabaseManager.livingUkrasiList) },
        { "kitchen", "table", nameof(DatabaseManager.kitchenTableList) },
        { "kitchen", "fridge1", nameof(DatabaseManager.kitchenFridge1List) },
        { "kitchen", "fridge2", nameof(DatabaseManager.kitchenFridge2List) },
        { "kitchen", "window1", nameof(DatabaseManager.kitchenWindowList) },
        { "bed-room", "bedclothes", nameof(DatabaseManager.bedClothesList) },
        { "bed-room", "posteljina", nameof(DatabaseManager.Posteljina) },
        { "wardrobe", "hats", nameof(DatabaseManager.hatsList) },
        { "wardrobe", "glasses", nameof(DatabaseManager.glassesList) },
        { "wardrobe", "eyes", nameof(DatabaseManager.eyesList) },
        { "wardrobe", "clothes", nameof(DatabaseManager.clothesList) },
    };

    [Theory]
    [MemberData(nameof(ItemPairs))]
    public void GetItemList_GivesTheStoredListItselfEveryTime(string room, string category, string property)
    {
        using var harness = new CatalogueHarness(CatalogueFixture.Json);
        var db = harness.Start();
        // Read before the first lookup, so a lookup that replaced the stored list with another
        // would be caught. GetProperty finds public properties only.
        var stored = typeof(DatabaseManager).GetProperty(property)!.GetValue(db);

        using var log = new LogCapture();
        var first = db.GetItemList(room, category);
        var second = db.GetItemList(room, category);

        Assert.Same(stored, first);
        Assert.Same(first, second);
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void GetItemList_ChangesToARecordAreSeenByEveryHolder()
    {
        using var harness = new CatalogueHarness(CatalogueFixture.Json);
        var db = harness.Start();

        // Index 1 is Sparkle. The same record must be reachable from the category list and the
        // all-items list, or a purchase would show in one and not the other.
        db.GetItemList("wardrobe", "eyes")[1].Bought = true;

        Assert.True(db.eyesList[1].Bought);
        Assert.True(db.allItemsList.Single(i => i.ID == "wardrobe-eyes-2-Sparkle").Bought);
    }

    /// <summary>
    /// Keys are case-sensitive, so "Living-room" is unknown, and null is accepted as just another
    /// unknown room.
    /// </summary>
    [Theory]
    [InlineData(null, "tv")]
    [InlineData("garden", "tv")]
    [InlineData("Living-room", "tv")]
    [InlineData("", "")]
    public void GetItemList_UnknownRoomGivesANewEmptyListQuietly(string? room, string category)
    {
        using var harness = new CatalogueHarness(CatalogueFixture.Json);
        var db = harness.Start();

        using var log = new LogCapture();
        var list = db.GetItemList(room, category);

        Assert.Empty(list);
        Assert.NotSame(list, db.GetItemList(room, category));
        Assert.Empty(log.Lines);
    }

    /// <summary>
    /// Each row fails for its own reason: "tv" belongs to another room, null is no category, "sofa"
    /// is in the file but has no list, "Posteljina" has the wrong case, and "hat" is the ID form of
    /// "hats".
    /// </summary>
    [Theory]
    [InlineData("kitchen", "tv")]
    [InlineData("kitchen", null)]
    [InlineData("living-room", "sofa")]
    [InlineData("bed-room", "Posteljina")]
    [InlineData("wardrobe", "hat")]
    public void GetItemList_KnownRoomWithUnknownCategoryLogsAndGivesANewEmptyList(string room, string? category)
    {
        using var harness = new CatalogueHarness(CatalogueFixture.Json);
        var db = harness.Start();

        using var log = new LogCapture();
        var list = db.GetItemList(room, category);
        list.Add(new Item("stray", "Stray"));

        // Checked before the next lookup, since that one logs the same message again.
        Assert.Equal(new[] { NoItemList }, log.Messages);
        // The stray item added above must not come back, which shows that the returned list was
        // neither stored nor shared.
        Assert.Empty(db.GetItemList(room, category));
        Assert.DoesNotContain(db.allItemsList, i => i.ID == "stray");
    }

    [Theory]
    [InlineData("desserts", nameof(DatabaseManager.dessertsList))]
    [InlineData("drinks", nameof(DatabaseManager.drinksList))]
    [InlineData("fast-food", nameof(DatabaseManager.fastFoodList))]
    [InlineData("fruits", nameof(DatabaseManager.fruitsList))]
    [InlineData("meals", nameof(DatabaseManager.mealsList))]
    [InlineData("potions", nameof(DatabaseManager.potionsList))]
    [InlineData("vegetables", nameof(DatabaseManager.vegetablesList))]
    public void GetFoodList_GivesTheStoredListItselfEveryTime(string category, string property)
    {
        using var harness = new CatalogueHarness(CatalogueFixture.Json);
        var db = harness.Start();
        var stored = typeof(DatabaseManager).GetProperty(property)!.GetValue(db);

        using var log = new LogCapture();
        var first = db.GetFoodList(category);

        Assert.Same(stored, first);
        Assert.Same(first, db.GetFoodList(category));
        // The fixture has at least one entry in each food category, so an empty list here would
        // mean it was not loaded.
        Assert.NotEmpty(first);
        Assert.Empty(log.Lines);
    }

    [Theory]
    [InlineData("Desserts")]
    [InlineData("fastfood")]
    [InlineData("")]
    [InlineData(null)]
    public void GetFoodList_UnknownCategoryLogsAndGivesANewEmptyList(string? category)
    {
        using var harness = new CatalogueHarness(CatalogueFixture.Json);
        var db = harness.Start();

        using var log = new LogCapture();
        var list = db.GetFoodList(category);

        Assert.Empty(list);
        Assert.NotSame(list, db.GetFoodList(category));
        // One message for each of the two calls: unknown food categories are reported each time,
        // not just once.
        Assert.Equal(new[] { NoFoodType, NoFoodType }, log.Messages);
    }

    [Fact]
    public void GetLevelList_GivesLevelsInFileOrderWithTheItemsUnlockingAtEach()
    {
        using var harness = new CatalogueHarness(CatalogueFixture.Json);
        var db = harness.Start();

        var levels = db.GetLevelList();

        Assert.Equal(new[] { (1, 30, 20), (2, 50, 25), (3, 80, 30), (4, 120, 35) }, levels.Select(l => (l.Id, l.Xp, l.Coins)));
        // Items follow the all-items order; food (Cookies, Juice, Soup at 2; Pizza, Max Potion at 3) never counts.
        Assert.Equal(new[] { "living-tv-1-Box", "living-wall-1-Cream", "kitchen-table-1-Crate", "bedroom-posteljina-1-Sheets", "wardrobe-eyes-1-Classic" },
            levels[0].Items.Select(i => i.ID));
        Assert.Equal(new[] { "living-carpet-1-Mat", "kitchen-fridge1-1-Ice-Box", "bedroom-bedclothes-1-Bunk", "wardrobe-hat-1-Cap", "wardrobe-glasses-1-Round", "wardrobe-clothes-1-Hoodie" },
            levels[1].Items.Select(i => i.ID));
        Assert.Equal(new[] { "living-tv-2-Flat", "living-picture-1-Vase", "kitchen-fridge2-1-Porthole", "wardrobe-eyes-2-Sparkle" },
            levels[2].Items.Select(i => i.ID));
        Assert.Empty(levels[3].Items);
        // The crown unlocks at 9, which has no record.
        Assert.DoesNotContain(levels.SelectMany(l => l.Items), i => i.ID == "wardrobe-hat-2-Crown");
    }

    [Fact]
    public void GetLevelList_ItemsAreThinCopiesWithIdAndTitleOnly()
    {
        using var harness = new CatalogueHarness(CatalogueFixture.Json);
        // Set under the item's ID before loading, yet the copy below must still have Bought as
        // false.
        harness.Engine.Prefs.SetInt("living-tv-2-Flat", 1);
        var db = harness.Start();

        // Level 3 is at index 2, and its first item is Flat. The fixture gives Flat a price of 120
        // and an unlock level of 3, but the copy leaves both at 0.
        var thin = db.GetLevelList()[2].Items[0];

        Assert.NotSame(db.livingTvList[1], thin);
        Assert.Equal(("living-tv-2-Flat", "Flat", 0, 0, false, false),
            (thin.ID, thin.Title, thin.Price, thin.LevelUnlock, thin.Bought, thin.Selected));
    }

    [Fact]
    public void GetLevelList_EachCallBuildsNewListsAndRecords()
    {
        using var harness = new CatalogueHarness(CatalogueFixture.Json);
        var db = harness.Start();

        var first = db.GetLevelList();
        var second = db.GetLevelList();
        // Changed only after the second list exists. Its five items must remain, and a third call
        // must still give 50 for level 2, so no result shares records with another or with a
        // cache.
        first[0].Items.Clear();
        first[1].Xp = 999;

        Assert.NotSame(first, second);
        Assert.NotSame(first[0], second[0]);
        Assert.Equal(5, second[0].Items.Count);
        Assert.Equal(50, db.GetLevelList()[1].Xp);
    }

    [Fact]
    public void GetStringValue_GivesTheMessagesInOrderAsANewList()
    {
        using var harness = new CatalogueHarness(CatalogueFixture.Json);
        var db = harness.Start();

        using var log = new LogCapture();
        var messages = db.GetStringValue("notification", "hunger");

        Assert.Equal(new[] { "Feed me!", "Snack time?" }, messages);
        Assert.NotSame(messages, db.GetStringValue("notification", "hunger"));
        // A category that is present but has no messages is valid, so it stays silent, unlike a
        // missing one.
        Assert.Empty(db.GetStringValue("notification", "empty"));
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void GetStringValue_MissingCategoryIsEmptyAndReportedOnce()
    {
        using var harness = new CatalogueHarness(CatalogueFixture.Json);
        var db = harness.Start();

        using var log = new LogCapture();
        Assert.Empty(db.GetStringValue("notification", "bored"));
        // The repeated call must add no second warning, unlike an unknown food category, which
        // logs on each call.
        Assert.Empty(db.GetStringValue("notification", "bored"));

        Assert.Equal(new[] { "Items.json: \"notification\"/\"bored\" is missing" }, log.Warnings);
    }
}
