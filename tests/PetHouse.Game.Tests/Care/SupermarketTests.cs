/*
 * Checks the supermarket from page layout to purchase, on a house that ShopHouse opens in the
 * kitchen with chosen coins and stock. Pages are reached through the shelf's own page methods or
 * its arrows, and the slots are then read back as pictures, tags and prices. Purchases go through
 * a scripted mouse, and their results are followed into the coins, the cart, the saved preferences
 * and the kitchen plates. The managers are reached through static members, and the GameStatics
 * collection keeps xUnit from running this class in parallel with others in it.
 */
using PetHouse.Engine;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art;
using PetHouse.Game.Care;
using PetHouse.Game.Core;
using PetHouse.Game.House;
using PetHouse.Game.Tests.Support;

namespace PetHouse.Game.Tests.Care;

/// <summary>The supermarket's pages, each slot's own tags, the potions page, paging, and buying into the saved stock.</summary>
[Collection("GameStatics")]
public sealed class SupermarketTests
{
    /// <summary>
    /// Shelves fill from the left with three slots apiece. A page of nine foods fills them
    /// completely; one of seven places them as 3, 2 and 2, leaving the third slot of shelves 2 and
    /// 3 empty. The order of names within a row is part of what is tested.
    /// </summary>
    public static TheoryData<int, string, string[], string[], string[]> Pages => new()
    {
        // page, title, shelf 1, shelf 2, shelf 3 (the food's name part, "-" for a slot with nothing)
        { 0, "Desserts", new[] { "Cake", "Cookies", "Cup-Cake" }, new[] { "Honey", "Ice-Cream", "Pancakes" }, new[] { "Strawberry-Ice-Cream", "Donut", "Chocolate-Bar" } },
        { 1, "Drinks", new[] { "Water", "Milk", "Orange-Juice" }, new[] { "Apple-Juice", "Lemonade", "-" }, new[] { "Hot-Chocolate", "Strawberry-Milkshake", "-" } },
        { 2, "Fast food", new[] { "Cheese-Sandwich", "French-Fries", "Hot-Dog" }, new[] { "Taco", "Chicken-Nuggets", "-" }, new[] { "Burger", "Pizza", "-" } },
        { 4, "Meals", new[] { "Chicken-Soup", "Rice-Bowl", "Spaghetti" }, new[] { "Vegetable-Stew", "Fish-and-Chips", "-" }, new[] { "Sushi", "Roast-Chicken", "-" } },
        { 5, "Vegetables", new[] { "Broccoli", "Cucumber", "Carrots" }, new[] { "Corn", "Onion", "Pappers" }, new[] { "Pumpkin", "Tomato", "Potatoes" } },
        // Potions: shelf 2's last two slots and shelf 3's last go off first, so lone potions stand in the middle.
        { 6, "Potions", new[] { "Energy-Potion", "Hungry-Potion", "-" }, new[] { "-", "Max-Potion", "-" }, new[] { "-", "Sleep-Potion", "-" } },
    };

    [Theory]
    [MemberData(nameof(Pages))]
    public void ChooserPage_FillsEachShelf_FromTheCatalogue(int page, string title, string[] one, string[] two, string[] three)
    {
        using var house = ShopHouse.Open(RoomManager.Rooms.Kitchen);
        house.Room.goToSupermarket();
        ChooserButton(page);
        house.Run(0.5f);

        var shelf = ShopHouse.Shelf;
        Assert.Equal(page, shelf.FoodTypeIndex);
        Assert.Equal(title, shelf.FoodTypeDisplay!.Text);
        // Choosing a page must also close the chooser, since slots sell nothing while it is open.
        Assert.False(house.Room.KujnaBiraj!.ActiveSelf);
        var shelves = ShopHouse.Shelves(shelf);
        Assert.Equal(one, ShopHouse.Shown(shelves[0]));
        Assert.Equal(two, ShopHouse.Shown(shelves[1]));
        Assert.Equal(three, ShopHouse.Shown(shelves[2]));

        // The potions page differs in two ways: it has its own backdrop, and its four price tags
        // are moved in from PotionTagsAway. On a food page the tags must be back at that position,
        // so they are checked by place and not by active state.
        var potions = page == FoodShelfManager.PotionsPage;
        Assert.Equal(potions ? FoodShelfManager.PotionPageBackdrop : FoodShelfManager.FoodPageBackdrop,
            shelf.Background!.GetComponent<MeshRenderer>()!.Material.Texture!.Name);
        foreach (var tag in new[] { shelf.EnergyPotion!, shelf.SleepPotion!, shelf.HungryPotion!, shelf.MaxPotion! })
            Assert.Equal(potions, tag.Transform.LocalPosition != shelf.PotionTagsAway);
    }

    [Fact]
    public void EverySlot_ShowsItsOwnFoodsPriceAndRestore_AndAnEmptySlotNone()
    {
        using var house = ShopHouse.Open(RoomManager.Rooms.Kitchen);
        var shelf = ShopHouse.Shelf;
        shelf.goToShleft2();   // drinks: shelves 2 and 3 have an empty third slot
        var drinks = Managers.Database!.GetFoodList("drinks");
        var shelves = ShopHouse.Shelves(shelf);
        for (var s = 0; s < 3; s++)
        {
            for (var i = 0; i < 3; i++)
            {
                // A slot whose picture is off counts as empty, whatever food its BuyFood may still
                // hold, so its price and restore tags must be off as well.
                var food = shelves[s][i].GetComponent<MeshRenderer>()!.Enabled ? shelves[s][i].GetComponent<BuyFood>()!.food : null;
                Assert.Equal(food is not null, shelf.ShelfPrice[s][i]!.ActiveSelf);
                Assert.Equal(food is not null, shelf.ShelfRestor[s][i]!.ActiveSelf);
                if (food is null) continue;
                // The expected texts come from the database record with the same id, which catches
                // a tag showing a neighbour's values. Single also fails the test if the id is
                // missing from the list or occurs twice.
                var record = drinks.Single(f => f.ID == food.ID);
                Assert.Equal(record.Price.ToString(), shelf.shelfPrice[s][i]!.Text);
                Assert.Equal($"+{record.Restors}%", shelf.shelfRestors[s][i]!.Text);
            }
        }
        // Shelf 1 of the drinks holds water, milk and orange juice: three different prices.
        Assert.Equal(new[] { "2", "5", "6" }, shelf.shelfPrice[0].Select(t => t!.Text));

        // The potions page hides every slot's tags and prices the potions on their own tags.
        shelf.Direktno();
        Assert.All(shelf.ShelfPrice.SelectMany(r => r), h => Assert.False(h!.ActiveSelf));
        Assert.All(shelf.ShelfRestor.SelectMany(r => r), h => Assert.False(h!.ActiveSelf));
        // Inactive children are searched too, so the lookup of the label does not depend on its
        // being visible.
        Assert.Equal("150", shelf.MaxPotion!.GetComponentInChildren<WorldText>(includeInactive: true)!.Text);
        // Going back to a food page shows that the hidden tags are switched on again.
        shelf.goToShleft1();
        Assert.True(shelf.ShelfPrice[0][0]!.ActiveSelf);
    }

    /// <summary>
    /// Each case starts on page 0 of pages 0 to 6. Stepping back from 0 gives 6 and stepping
    /// forward from 6 gives 0, so PPNNN runs 6, 5, 6, 0, 1.
    /// </summary>
    [Theory]
    [InlineData("P", 6)]
    [InlineData("PN", 0)]
    [InlineData("N", 1)]
    [InlineData("PPNNN", 1)]
    public void PagingArrows_WrapAroundTheSevenPages(string presses, int page)
    {
        using var house = ShopHouse.Open(RoomManager.Rooms.Kitchen);
        var shelf = ShopHouse.Shelf;
        foreach (var c in presses)
        {
            if (c == 'P') shelf.PreviousShelf();
            else shelf.NextShelf();
        }
        Assert.Equal(page, shelf.FoodTypeIndex);
    }

    /// <summary>
    /// The cake costs 14: 20 coins leave 6, exactly 14 is enough and leaves 0, and 13 buys nothing
    /// and stays 13.
    /// </summary>
    [Theory]
    // coins, bought, coins after
    [InlineData(20, true, 6)]
    [InlineData(14, true, 0)]
    [InlineData(13, false, 13)]
    public void TappingTheCake_PaysItsPrice_AndSavesCoinsAndStock(int coins, bool bought, int after)
    {
        // The preferences are kept on disk here, because the result is read back below through a
        // second store.
        using var house = ShopHouse.Open(RoomManager.Rooms.Kitchen, coins: coins, items: "food-fruits-1-Apple*2*", onDisk: true);
        house.Room.goToSupermarket();
        ChooserButton(0);
        house.Frames(1);
        var cake = ShopHouse.Shelf.foodShelf1[0];

        Tap(house, cake);

        Assert.Equal(after, Managers.Coin!.value);
        // A fresh store on the same folder sees just what was written there, so this proves the
        // purchase was saved and not merely held in memory. The default of -1 sets a missing key
        // apart from 0 coins.
        var stored = new Engine.Prefs.PreferenceStore(house.Folder!, house.Clock);
        Assert.Equal(after, stored.GetInt(CoinManager.CoinsKey, -1));
        // Stock is saved as one string of id*count* entries. A new food is appended with a count
        // of 1, and the two apples before it stay untouched.
        var expected = "food-fruits-1-Apple*2*" + (bought ? "food-desserts-1-Cake*1*" : "");
        Assert.Equal(expected, stored.GetString(InventoryManager.ItemsKey, ""));
        Assert.Equal(bought ? 1 : 0, ShopHouse.Shelf.foodInCart.Count);

        // Back in the kitchen the cart is emptied and the cake lies on a plate.
        house.Room.goToKitchen();
        house.Frames(1);
        Assert.Empty(ShopHouse.Shelf.foodInCart);
        // Compared with bought, so that a refused purchase must leave no cake on a plate either.
        Assert.Equal(bought, Managers.Inventory!.foodContainers.Any(p => p.IsShown && p.FoodName == "food-desserts-1-Cake"));
    }

    [Fact]
    public void ASlot_BuysNothing_WhileTheChooserIsOpen_OrWhenItHasNoFood()
    {
        using var house = ShopHouse.Open(RoomManager.Rooms.Kitchen, coins: 100);
        house.Room.goToSupermarket();
        house.Frames(1);
        // Entering the supermarket leaves the chooser open, and a tap on a filled slot must then
        // cost nothing.
        Tap(house, ShopHouse.Shelf.foodShelf1[0]);
        Assert.Equal(100, Managers.Coin!.value);

        ChooserButton(1);
        house.Frames(1);
        Tap(house, ShopHouse.Shelf.foodShelf2[2]);   // the drinks' empty third slot
        Assert.Equal(100, Managers.Coin!.value);
        Assert.Empty(Managers.Inventory!.items);
    }

    [Fact]
    public void FoodsPastTheSlots_AreLeftOut_WithTheirLogLines_AndNothingBreaks()
    {
        using var house = ShopHouse.Open(RoomManager.Rooms.Kitchen);
        var shelf = ShopHouse.Shelf;
        // Nine desserts for six places leave three over, hence three overflow lines, while the
        // logged food count is still the full nine.
        shelf.foodShelf3 = Array.Empty<SceneObject>();   // six places for nine desserts
        shelf.foodContainers = shelf.foodContainers.Take(7).ToArray();
        using var log = new LogCapture();
        shelf.goToShleft1();
        Assert.Equal(3, log.Messages.Count(l => l.Contains(FoodShelfManager.ShelfOverflowLog)));
        Assert.Contains("_food.Count: 9", log.Messages);
        // Index 6 is the seventh container, the first one past the six foods that found a place,
        // so it must be off.
        Assert.False(shelf.foodContainers[6]!.ActiveSelf);
    }

    [Fact]
    public void EveryCatalogueFood_HasAPictureNamedByItsId_AtItsPath()
    {
        using var house = ShopHouse.Open(RoomManager.Rooms.Kitchen);
        var foods = Managers.Database!.allFoodList;
        Assert.NotEmpty(foods);
        Assert.All(foods, f =>
        {
            // A food needs both a recipe to paint its picture and a texture loadable from its
            // path; passing the id as the message names the food that fails.
            Assert.True(FoodPictures.Recipes.ContainsKey(f.ID), f.ID);
            var texture = house.Engine.Resources.LoadTexture(InventoryManager.TexturePath(f.ID));
            Assert.Equal(f.ID, texture?.Name);
        });
        // A picture is more than a blank square: a good share of it is painted, and not in one colour.
        var cake = FoodPictures.Paint("food-desserts-1-Cake").Pixels;
        // A pixel takes four bytes, the fourth being its opacity, so this collects the pixels that
        // are not fully transparent. Between a fifth and nine tenths of the square must be
        // painted, in more than 20 distinct colours.
        var painted = Enumerable.Range(0, cake.Length / 4).Where(i => cake[i * 4 + 3] > 0).ToList();
        Assert.InRange(painted.Count, FoodPictures.Size * FoodPictures.Size / 5, FoodPictures.Size * FoodPictures.Size * 9 / 10);
        Assert.True(painted.Select(i => (cake[i * 4], cake[i * 4 + 1], cake[i * 4 + 2])).Distinct().Count() > 20);
    }

    [Theory]
    [InlineData("desserts", "DESSERTS")]
    [InlineData("fast-food", "FAST FOOD")]
    public void TitleKey_UpperCasesTheCategory_WithTheDashAsABlank(string key, string title) =>
        Assert.Equal(title, FoodShelfManager.TitleKey(key));

    /// <summary>
    /// The position in the array is the page number, so the methods must stay in this order; a page
    /// outside 0 to 6 throws.
    /// </summary>
    private static void ChooserButton(int page)
    {
        var s = ShopHouse.Shelf;
        Action[] buttons = { s.goToShleft1, s.goToShleft2, s.goToShleft3, s.goToShleft4, s.goToShleft5, s.goToShleft6, s.goToShleft7 };
        buttons[page]();
    }

    // A click through the input layer on the slot, as the player taps it.
    private static void Tap(TestHouse house, SceneObject slot)
    {
        var mouse = new ScriptedMouse(house.Engine);
        mouse.Over(slot.Transform.Position);
        // Hovering, pressing and releasing each get a frame of their own, because input is read
        // once per frame: a press and release set within the same frame would leave no click to
        // see.
        house.Frames(1);
        mouse.Down = true;
        house.Frames(1);
        mouse.Down = false;
        house.Frames(1);
    }
}
