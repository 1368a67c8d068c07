/*
 * Follows a good catalogue from the fixture's JSON into the manager's lists. Tests that need a
 * state before loading use AddManager and call Startup themselves; the others let the harness's
 * Start do both. The per-category lists and the two all-lists are checked against each other,
 * since both must hold the same objects. The Bought tests write to the preference store before or
 * after the read, because the flag is taken from the store at that moment.
 */
using PetHouse.Engine;
using PetHouse.Game.Core;

namespace PetHouse.Game.Tests.Catalogue;

/// <summary>What Startup builds from a good file: records, reading order, shared records and ownership.</summary>
public sealed class CatalogueReadingTests
{
    [Fact]
    public void Startup_ReadsInItsOwnOrderNotTheFilesAndLogsNothing()
    {
        using var harness = new CatalogueHarness(CatalogueFixture.Json);
        var db = harness.AddManager();
        // Adding the component must not load anything by itself; the status changes only through
        // the call to Startup below.
        Assert.Equal(ManagerStatus.Shutdown, db.status);

        using var log = new LogCapture();
        db.Startup();

        Assert.Equal(ManagerStatus.Started, db.status);
        // Lines is required to be empty, not just Warnings, so even an informational message would
        // fail a good read.
        Assert.Empty(log.Lines);
        Assert.Equal(CatalogueFixture.ItemsInReadingOrder, db.allItemsList.Select(i => i.ID));
        Assert.Equal(CatalogueFixture.FoodInReadingOrder, db.allFoodList.Select(f => f.ID));
        Assert.Equal(new[] { "food-drinks-1-Water", "food-drinks-2-Milk", "food-drinks-3-Juice" }, db.drinksList.Select(f => f.ID));
        Assert.Equal(new[] { "wardrobe-eyes-1-Classic", "wardrobe-eyes-2-Sparkle" }, db.eyesList.Select(i => i.ID));
    }

    [Fact]
    public void Startup_HoldsEachRecordOnceInItsCategoryAndInTheAllList()
    {
        using var harness = new CatalogueHarness(CatalogueFixture.Json);
        var db = harness.Start();

        // The order of this array is part of the test: joined end to end, the lists must match
        // allItemsList position by position.
        var categories = new[]
        {
            db.livingTvList, db.livingCarpetList, db.livingWallList, db.livingUkrasiList, db.kitchenTableList,
            db.kitchenFridge1List, db.kitchenFridge2List, db.bedClothesList, db.Posteljina,
            db.hatsList, db.glassesList, db.eyesList, db.clothesList,
        };
        var joined = categories.SelectMany(list => list).ToList();
        // The counts are compared first, so the loop can't run past the end of joined or overlook
        // surplus records there.
        Assert.Equal(db.allItemsList.Count, joined.Count);
        // Same compares references: a change made to a record through its category list must be
        // visible through the all-list too.
        for (var i = 0; i < joined.Count; i++) Assert.Same(db.allItemsList[i], joined[i]);

        var foods = new[]
        {
            db.dessertsList, db.drinksList, db.fastFoodList, db.fruitsList, db.mealsList, db.potionsList, db.vegetablesList,
        }.SelectMany(list => list).ToList();
        Assert.Equal(db.allFoodList.Count, foods.Count);
        for (var i = 0; i < foods.Count; i++) Assert.Same(db.allFoodList[i], foods[i]);
    }

    [Fact]
    public void Startup_CopiesEveryMemberToItsOwnProperty()
    {
        using var harness = new CatalogueHarness(CatalogueFixture.Json);
        var db = harness.Start();

        // Level and price differ so that a swap in the constructor's order shows.
        var flat = db.livingTvList[1];
        Assert.Equal(("living-tv-2-Flat", "Flat", 3, 120, false), (flat.ID, flat.Title, flat.LevelUnlock, flat.Price, flat.Selected));

        var cookies = db.dessertsList[1];
        Assert.Equal(("food-desserts-2-Cookies", "Cookies", 2, 7, 10, 2),
            (cookies.ID, cookies.Title, cookies.LevelUnlock, cookies.Price, cookies.Restors, cookies.Shelf));
        Assert.False(cookies.Selected);
    }

    [Fact]
    public void Startup_NeverReadsTheKitchenWindowCategory()
    {
        using var harness = new CatalogueHarness(CatalogueFixture.Json);
        var db = harness.Start();

        // The manager has a list for this category, yet it stays empty after a good read, which is
        // why the array of item categories above leaves it out.
        Assert.Empty(db.kitchenWindowList);
        Assert.DoesNotContain(db.allItemsList, i => i.ID == "kitchen-window1-1-Never");
        Assert.DoesNotContain(db.allItemsList, i => i.ID == "living-sofa-1-Ignored");
    }

    /// <summary>
    /// The values differ in type and include 0, a negative number and an empty string, because the
    /// presence of the key decides, not what is stored. The first column only gives each row a
    /// readable name in the test results, which a delegate would not.
    /// </summary>
    public static TheoryData<string, Action<PetHouse.Engine.Prefs.PreferenceStore, string>> StoredValues() => new()
    {
        { "int 1", (p, k) => p.SetInt(k, 1) },
        { "int 0", (p, k) => p.SetInt(k, 0) },
        { "int -5", (p, k) => p.SetInt(k, -5) },
        { "float 0", (p, k) => p.SetFloat(k, 0f) },
        { "empty string", (p, k) => p.SetString(k, "") },
    };

    [Theory]
    [MemberData(nameof(StoredValues))]
    public void Bought_IsAnyValueUnderTheItemsKey(string _, Action<PetHouse.Engine.Prefs.PreferenceStore, string> store)
    {
        using var harness = new CatalogueHarness(CatalogueFixture.Json);
        // The value has to be stored before Start, which reads the catalogue and settles Bought.
        store(harness.Engine.Prefs, "wardrobe-hat-2-Crown");

        var db = harness.Start();

        Assert.True(db.hatsList[1].Bought);
        Assert.False(db.hatsList[0].Bought);
        // Checking the whole list shows that one key marks one item and does not spill over to
        // others.
        Assert.Equal(new[] { "wardrobe-hat-2-Crown" }, db.allItemsList.Where(i => i.Bought).Select(i => i.ID));
    }

    [Fact]
    public void Bought_IsNeverSetOnFoodWhateverTheStoreHolds()
    {
        using var harness = new CatalogueHarness(CatalogueFixture.Json);
        // Every food gets a key that would mark an item as bought, so the flag can stay false only
        // if food ignores the store.
        foreach (var id in CatalogueFixture.FoodInReadingOrder) harness.Engine.Prefs.SetInt(id, 1);

        var db = harness.Start();

        Assert.All(db.allFoodList, f => Assert.False(f.Bought));
    }

    [Fact]
    public void Bought_IsTakenOnlyWhenTheCatalogueIsRead()
    {
        using var harness = new CatalogueHarness(CatalogueFixture.Json);
        var db = harness.Start();
        harness.Engine.Prefs.SetInt("living-tv-1-Box", 1);

        Assert.False(db.livingTvList[0].Bought);
        // A second Startup on the same manager reads the store again. The record is fetched anew
        // from the list afterwards, so the check holds whether the record was replaced or updated.
        db.Startup();
        Assert.True(db.livingTvList[0].Bought);
    }

    [Fact]
    public void GetFood_BuildsAFreshListWithoutTouchingTheStoredOnes()
    {
        using var harness = new CatalogueHarness(CatalogueFixture.Json);
        var db = harness.Start();

        var drinks = db.GetFood("drinks");

        Assert.NotSame(db.drinksList, drinks);
        Assert.Equal(db.drinksList.Select(f => f.ID), drinks.Select(f => f.ID));
        // If GetFood added what it builds to the shared list, the drinks would turn up here a
        // second time.
        Assert.Equal(CatalogueFixture.FoodInReadingOrder, db.allFoodList.Select(f => f.ID));
    }
}
