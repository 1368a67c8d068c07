using PetHouse.Engine.Rendering;
using PetHouse.Engine.Ui;
using PetHouse.Game.Core;
using PetHouse.Game.House;
using PetHouse.Game.Tests.Support;

namespace PetHouse.Game.Tests.Core;

/// <summary>
/// The food stock laid out on the kitchen's three plates (left, right, centre) in the built house: filling,
/// paging, the plus sign, and the saved totals that include the food on the plates.
/// </summary>
[Collection("GameStatics")]
public sealed class KitchenPlatesTests
{
    private static readonly Dictionary<char, string> Foods = new()
    {
        ['A'] = "food-fruits-1-Apple",
        ['B'] = "food-fruits-2-Banana",
        ['C'] = "food-drinks-2-Milk",
        ['D'] = "food-desserts-1-Cake",
        ['E'] = "food-desserts-2-Cookies",
    };

    // "A3 B1" → "food-fruits-1-Apple*3*food-fruits-2-Banana*1*"
    private static string Stock(string letters) =>
        string.Concat(letters.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(e => Foods[e[0]] + "*" + e[1..] + "*"));

    private static TestHouse House(string items, bool onDisk = false)
    {
        var house = new TestHouse(p =>
        {
            TestHouse.Saved(50f, 50f, 50f, 50f)(p);
            p.SetString(InventoryManager.ItemsKey, items);
        }, onDisk: onDisk);
        house.DecaySpeeds(1e7f, 1e7f, 1e7f, 1e7f);
        house.Frames(2);
        return house;
    }

    // Each plate as "letter:count" when it holds food, "-count" when it is empty.
    private static string[] Plates(InventoryManager stock) => stock.foodContainers.Select(p =>
        p.IsShown ? Foods.Single(f => f.Value == p.FoodName).Key + ":" + p.count!.Text : "-" + p.count!.Text).ToArray();

    [Theory]
    // stock, arrows pressed → plates (left, right, centre), page
    [InlineData("A3", "", new[] { "A:3", "-0", "-0" }, 0)]
    [InlineData("A1", "", new[] { "A:1", "-0", "-0" }, 0)]
    [InlineData("A2 B1 C4", "", new[] { "A:2", "B:1", "C:4" }, 0)]
    [InlineData("A2 B1 C4", "R", new[] { "A:2", "B:1", "C:4" }, 0)]       // three foods, three plates: nothing to page
    [InlineData("A2 B1 C4", "L", new[] { "A:2", "B:1", "C:4" }, 0)]
    [InlineData("A1 B2", "RL", new[] { "A:1", "B:2", "-0" }, 0)]
    [InlineData("A1 B1 C1 D1 E2", "R", new[] { "B:1", "C:1", "D:1" }, 1)]
    [InlineData("A1 B1 C1 D1 E2", "RR", new[] { "C:1", "D:1", "E:2" }, 2)]
    [InlineData("A1 B1 C1 D1 E2", "RRR", new[] { "A:1", "B:1", "C:1" }, 0)]  // past the last page back to the first
    [InlineData("A1 B1 C1 D1 E2", "L", new[] { "C:1", "D:1", "E:2" }, 2)]    // from the first page to the last
    [InlineData("A1 B1 C1 D1 E2", "LL", new[] { "B:1", "C:1", "D:1" }, 1)]
    [InlineData("", "RL", new[] { "-0", "-0", "-0" }, 0)]
    public void KitchenEntry_FillsThePlates_AndTheArrowsPage(string stock, string arrows, string[] plates, int page)
    {
        using var house = House(Stock(stock));
        var inventory = Managers.Inventory!;

        house.Room.goToKitchen();
        foreach (var arrow in arrows)
        {
            var name = arrow == 'L' ? PetHouse.Game.Scenes.House.KitchenPlatesBuilder.LeftArrowName : PetHouse.Game.Scenes.House.KitchenPlatesBuilder.RightArrowName;
            house.Engine.Find(name)!.GetComponent<UiButton>()!.Click();
        }
        house.Frames(1);

        Assert.Equal(plates, Plates(inventory));
        Assert.Equal(page, inventory.moveIndex);
        Assert.Equal(plates.All(p => p.StartsWith('-')), inventory.TanjiriPlus!.ActiveSelf);
        // Paging moves food between the plates and the stock, never in or out of the saved totals.
        Assert.Equal(Stock(stock), house.Prefs.GetString(InventoryManager.ItemsKey));
        foreach (var plate in inventory.foodContainers.Where(p => p.IsShown))
        {
            Assert.Same(house.Engine.Resources.LoadTexture(InventoryManager.TexturePath(plate.foodId!)), plate.Renderer!.Material.Texture);
        }
    }

    [Fact]
    public void PlatedUnits_LeaveTheStock_AndComeBackWhenThePlatesAreCleared()
    {
        using var house = House(Stock("A3 B1"));
        var inventory = Managers.Inventory!;

        house.Room.goToKitchen();
        Assert.Equal(2, inventory.GetItemCount(Foods['A']));
        Assert.Equal(0, inventory.GetItemCount(Foods['B']));

        // Entering again puts back and lays out the same food: nothing is lost or doubled.
        house.Room.goToLivingRoom();
        house.Room.goToKitchen();
        Assert.Equal(new[] { "A:3", "B:1", "-0" }, Plates(inventory));
        Assert.Equal(2, inventory.GetItemCount(Foods['A']));

        inventory.HideFoodContainers();
        Assert.Equal(3, inventory.GetItemCount(Foods['A']));
        Assert.Equal(1, inventory.GetItemCount(Foods['B']));
        Assert.All(inventory.foodContainers, p => Assert.False(p.IsShown));
    }

    [Fact]
    public void Stock_SurvivesARestart_WithFoodOnThePlates()
    {
        using var house = House(Stock("A3 B1 C2"), onDisk: true);
        house.Room.goToKitchen();
        Managers.Inventory!.AddItem(Foods['D']);
        Managers.Inventory!.Save();

        var saved = new PetHouse.Engine.Prefs.PreferenceStore(house.Folder, house.Clock).GetString(InventoryManager.ItemsKey);
        Assert.Equal(Stock("A3 B1 C2 D1"), saved);

        house.Engine.Scenes.LoadNow(PetHouse.Game.Scenes.HouseScene.BuildIndex);
        house.Frames(2);
        var again = Managers.Inventory!;
        // The house comes back in the kitchen, the plates laid again from the same totals.
        Assert.True(RoomManager.IsShown(house.Room.Kitchen));
        Assert.Equal(new[] { 3, 1, 2, 1 }, "ABCD".Select(c => again.GetItemCount(Foods[c]) + again.PlatedCount(Foods[c])));
        Assert.Equal(new[] { "A:3", "B:1", "C:2" }, Plates(again));
        Assert.Equal(Stock("A3 B1 C2 D1"), house.Prefs.GetString(InventoryManager.ItemsKey));
    }

    [Fact]
    public void UnknownFoods_AreKeptInTheSave_ButNeverServed()
    {
        const string unknown = "old-pizza-9-Slice*4*";
        using var house = House(Stock("A1") + unknown);
        var inventory = Managers.Inventory!;

        house.Room.goToKitchen();

        Assert.Equal(new[] { Foods['A'] }, inventory.GetItemList());
        Assert.Equal(new[] { "A:1", "-0", "-0" }, Plates(inventory));
        Assert.Equal(Stock("A1") + unknown, house.Prefs.GetString(InventoryManager.ItemsKey));
    }

    [Fact]
    public void FoodOnAPlate_WithoutItsPicture_StillGoesBackToItsOwnStock()
    {
        using var house = House(Stock("A2"));
        var inventory = Managers.Inventory!;
        house.Room.goToKitchen();
        inventory.foodContainers[0].Renderer!.Material.Texture = null;

        inventory.HideFoodContainers();

        Assert.Equal(2, inventory.GetItemCount(Foods['A']));
    }

    [Fact]
    public void APagePastTheEnd_AfterTheStockShrank_ShowsTheLastPage()
    {
        using var house = House(Stock("A1 B1 C1 D1 E1"));
        var inventory = Managers.Inventory!;
        house.Room.goToKitchen();
        inventory.MoveFoodRight();
        inventory.MoveFoodRight();
        Assert.Equal(2, inventory.moveIndex);

        // The pet ate everything but two foods.
        inventory.HideFoodContainers();
        foreach (var c in "CDE") inventory.RemoveItem(Foods[c]);
        inventory.DeleteItems();
        inventory.InstantiateItem();
        house.Frames(1);

        Assert.Equal(0, inventory.moveIndex);
        Assert.Equal(new[] { "A:1", "B:1", "-0" }, Plates(inventory));
    }

    [Fact]
    public void FillEmptySlots_AfterAMeal_LaysTheRemainingFoodOut()
    {
        using var house = House(Stock("A1 B1 C1 D3"));
        var inventory = Managers.Inventory!;
        house.Room.goToKitchen();

        // The pet ate the food on the left plate: the plate empties without giving the unit back.
        var eaten = inventory.foodContainers[0];
        eaten.Renderer!.Enabled = false;
        eaten.foodId = null;
        inventory.InstantiateItem();
        inventory.FillEmptySlots();

        Assert.Equal(new[] { "B:1", "C:1", "D:3" }, Plates(inventory));
        Assert.Equal(Stock("B1 C1 D3"), house.Prefs.GetString(InventoryManager.ItemsKey));
    }
}
