/*
 * Pins down which well-formed entries startup throws out, what it logs for them, and which links
 * to the catalogue file it follows. The entry tests edit a copy of the fixture's JSON through the
 * harness, add the manager, open a LogCapture and only then call Startup, so the captured warnings
 * belong to that call. The link tests begin with no catalogue at all and put a symbolic link in
 * its place. The log and the lists are checked together, because a skipped entry has to leave a
 * trace in the one and be absent from the other.
 */
using System.Text.Json.Nodes;
using PetHouse.Engine;
using PetHouse.Engine.Prefs;
using PetHouse.Game.Core;

namespace PetHouse.Game.Tests.Catalogue;

/// <summary>Entries that read but make no sense, and a catalogue file that is a link out of the assets folder.</summary>
public sealed class CatalogueMeaningTests
{
    /// <summary>
    /// The columns are section, category, index in the category's array, the member to overwrite,
    /// its new value and a piece of the expected warning. The shelf rows sit just outside both ends
    /// of the range 1 to 3.
    /// </summary>
    public static TheoryData<string, string, int, string, JsonNode, string> MeaninglessEntries() => new()
    {
        { "food", "drinks", 1, "price", JsonValue.Create(-5), "\"price\" -5 is below 0" },
        { "wardrobe", "hats", 1, "price", JsonValue.Create(-1), "\"price\" -1 is below 0" },
        { "food", "drinks", 1, "shelf", JsonValue.Create(0), "\"shelf\" 0 is not a shelf (1 to 3)" },
        { "food", "drinks", 1, "shelf", JsonValue.Create(4), "\"shelf\" 4 is not a shelf (1 to 3)" },
        { "living-room", "tv", 1, "id", JsonValue.Create("coins"), "the ID \"coins\" is a key the game keeps its progress under" },
        { "wardrobe", "eyes", 1, "id", JsonValue.Create("firstLaunch"), "the ID \"firstLaunch\" is a key the game keeps its progress under" },
        { "food", "drinks", 1, "id", JsonValue.Create("lastLoadedRoom"), "the ID \"lastLoadedRoom\" is a key" },
        { "kitchen", "table", 0, "id", JsonValue.Create("Kitchen.table.7._selectedItem"), "ends like the keys the item containers" },
    };

    [Theory]
    [MemberData(nameof(MeaninglessEntries))]
    public void MeaninglessEntry_IsSkippedWithAWarning(string section, string category, int index, string member, JsonNode value,
        string problem)
    {
        // Just one member of one entry changes, so any further warning would mean that the bad
        // entry had spoiled its neighbours.
        using var harness = CatalogueHarness.WithFixtureChanged(root => root[section]![category]![index]![member] = value);
        var db = harness.AddManager();
        // An item named like a progress key would show as bought on any started game.
        harness.Engine.Prefs.SetInt("coins", 50);
        // Both keys must be stored before Startup, since Bought is worked out from the store while
        // the catalogue is read.
        harness.Engine.Prefs.SetInt("firstLaunch", 1);

        using var log = new LogCapture();
        db.Startup();

        var warning = Assert.Single(log.Warnings);
        Assert.StartsWith($"Items.json: \"{section}\"/\"{category}\"[{index}] skipped: ", warning);
        Assert.Contains(problem, warning);
        var all = db.allItemsList.Select(i => i.ID).Concat(db.allFoodList.Select(f => f.ID)).ToArray();
        // The price and shelf rows hold numbers, on which GetValue<string> would throw, so the ID
        // check is kept to the "id" rows.
        if (member == "id") Assert.DoesNotContain(value.GetValue<string>(), all);
        Assert.DoesNotContain(db.allItemsList, i => i.Bought);
    }

    [Fact]
    public void DuplicateId_KeepsTheFirstEntry_AndNamesWhereItWasUsed()
    {
        using var harness = CatalogueHarness.WithFixtureChanged(root =>
        {
            // Each edit borrows an ID from another category, so the clash is found only if IDs are
            // tracked across the whole catalogue, not per list.
            root["wardrobe"]!["hats"]![1]!["id"] = "living-tv-1-Box";
            root["food"]!["fruits"]![0]!["id"] = "food-desserts-1-Cake";
        });
        var db = harness.AddManager();

        using var log = new LogCapture();
        db.Startup();

        // The comparison is ordered: the food warning must come before the wardrobe one, although
        // the edits above were made the other way round.
        Assert.Equal(
            [
                "Items.json: \"food\"/\"fruits\": the ID \"food-desserts-1-Cake\" is already used in \"food\"/\"desserts\"; the later entry is skipped.",
                "Items.json: \"wardrobe\"/\"hats\": the ID \"living-tv-1-Box\" is already used in \"living-room\"/\"tv\"; the later entry is skipped.",
            ],
            log.Warnings);
        Assert.Single(db.allItemsList, i => i.ID == "living-tv-1-Box");
        Assert.Equal(["wardrobe-hat-1-Cap"], db.hatsList.Select(i => i.ID));
        Assert.Empty(db.fruitsList);
        // The ID alone can't tell which of the two entries survived; the title "Cake" shows it is
        // the dessert.
        Assert.Equal("Cake", Assert.Single(db.allFoodList, f => f.ID == "food-desserts-1-Cake").Title);
    }

    [Fact]
    public void CatalogueLinkedFromOutsideTheAssets_IsRefused()
    {
        // On Windows the test ends here and passes without checking anything, as creating a
        // symbolic link there commonly needs extra rights.
        if (OperatingSystem.IsWindows()) return;
        // With null there is no file at ItemsPath, which leaves the path free; CreateSymbolicLink
        // fails if something already exists there.
        using var harness = new CatalogueHarness(itemsJson: null);
        var outside = Path.Combine(Path.GetTempPath(), "pethouse-outside-" + Guid.NewGuid().ToString("N") + ".json");
        File.WriteAllText(outside, CatalogueFixture.Json);
        try
        {
            File.CreateSymbolicLink(harness.ItemsPath, outside);
            var db = harness.AddManager();

            using var log = new LogCapture();
            db.Startup();

            Assert.Empty(db.allItemsList);
            Assert.Empty(db.allFoodList);
            Assert.Contains(log.Warnings, w => w.Contains("Refused resource path 'StreamingAssets/Items.json'", StringComparison.Ordinal));
            Assert.Contains(log.Errors, e => e.Contains("leads outside the assets folder", StringComparison.Ordinal));
        }
        finally
        {
            // The target lies in the temp folder, apart from the harness's assets, so the test
            // removes it itself, even when an assertion fails.
            File.Delete(outside);
        }
    }

    [Fact]
    public void CatalogueLinkedInsideTheAssets_IsRead()
    {
        if (OperatingSystem.IsWindows()) return;
        using var harness = new CatalogueHarness(itemsJson: null);
        // The link is the same as in the refusal test except that its target lies under
        // AssetsRoot, so what decides is where a link leads, not that it is a link.
        var inside = Path.Combine(harness.AssetsRoot, "catalogue-v2.json");
        File.WriteAllText(inside, CatalogueFixture.Json);
        File.CreateSymbolicLink(harness.ItemsPath, inside);

        using var log = new LogCapture();
        var db = harness.Start();

        Assert.Empty(log.Warnings);
        Assert.Equal(CatalogueFixture.ItemsInReadingOrder, db.allItemsList.Select(i => i.ID));
    }
}
