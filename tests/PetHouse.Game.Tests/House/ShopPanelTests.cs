/*
 * Exercises the shop through its buttons and its Ui component in a loaded test house, then reads
 * the result from the room's panels, the pet's animation state, the stored preferences and the
 * recorded host calls. The House helper loads a save and lets it settle, Shop finds the component,
 * and Press clicks a named button and ticks one frame. Closing takes effect only after a delay, so
 * tests that close the shop run half a second before they look at the room again.
 */
using PetHouse.Engine.Ui;
using PetHouse.Game.Core;
using PetHouse.Game.House;
using PetHouse.Game.Tests.Support;

namespace PetHouse.Game.Tests.House;

/// <summary>The coin and diamond shop panel: opening, its pages, closing back into the room, and the potion bundle.</summary>
[Collection("GameStatics")]
public sealed class ShopPanelTests
{
    private const float Step = 0.05f;

    /// <summary>
    /// The extra action runs after the standard save and can therefore override its keys. Half a
    /// second passes before the house is returned, so tests begin after its start-up steps.
    /// </summary>
    private static TestHouse House(float wc = 70f, Action<Engine.Prefs.PreferenceStore>? more = null, RoomManager.Rooms room = RoomManager.Rooms.LivingRoom)
    {
        var house = new TestHouse(p =>
        {
            TestHouse.Saved(50f, 50f, wc, 50f, room: room)(p);
            more?.Invoke(p);
        });
        house.Run(0.5f, Step);
        return house;
    }

    private static Ui Shop(TestHouse house) => house.Engine.FindFirst<Ui>()!;

    /// <summary>
    /// Calls Click on the button directly, so no pointer position is involved. A name that is not
    /// found fails at once on the null reference.
    /// </summary>
    private static void Press(TestHouse house, string button)
    {
        house.Engine.Find(button)!.GetComponent<UiButton>()!.Click();
        house.Frames(1, Step);
    }

    [Fact]
    public void TheWalletsPlus_OpensTheShop_OnTheCoinPage_AndItsCloseButton_ReturnsToTheRoom()
    {
        using var house = House();
        var room = house.Room;
        room.goToKitchen();

        Press(house, "ShopButton");

        Assert.True(Ui.OpenPanel);
        Assert.True(RoomManager.IsShown(room.ShopPanel));
        Assert.True(RoomManager.IsShown(room.CoinPanle));
        Assert.False(RoomManager.IsShown(room.DiamondPanel));
        Assert.False(room.eatCollider!.ActiveSelf);
        Assert.Equal("Arrangment", house.Player.anim!.GetState(0).Name);
        Assert.True(MikControl.udarac);
        Assert.Contains(house.HostCalls, c => c.StartsWith(HostMethods.HideBanner, StringComparison.Ordinal));

        Press(house, "CloseShop");
        // One 0.05 s frame after the click the panel must still show; it goes only during the half
        // second that follows, so the close is delayed rather than immediate.
        Assert.True(RoomManager.IsShown(room.ShopPanel));
        house.Run(0.5f, Step);

        Assert.False(Ui.OpenPanel);
        Assert.False(RoomManager.IsShown(room.ShopPanel));
        Assert.True(RoomManager.IsShown(room.Kitchen));
        Assert.Equal("Idle", house.Player.anim!.GetState(0).Name);
    }

    /// <summary>
    /// Tabs and toggle are separate: pressing DiamondsTab shows the diamond page but leaves
    /// DiamondsSwitch at 0, while SwitchPanels1 moves it.
    /// </summary>
    [Fact]
    public void Pages_TheTabsShowTheirPage_TheToggleWrapsAndIsRememberedForTheNextOpening()
    {
        using var house = House();
        var room = house.Room;
        var shop = Shop(house);
        shop.OpenShop();

        Press(house, "DiamondsTab");
        Assert.True(RoomManager.IsShown(room.DiamondPanel));
        Assert.False(RoomManager.IsShown(room.CoinPanle));
        Assert.Same(room.Boing, room.GlobalAudioSource!.Clip);
        Assert.Equal(0, Ui.DiamondsSwitch);
        Press(house, "CoinsTab");
        Assert.True(RoomManager.IsShown(room.CoinPanle));

        shop.SwitchPanels1();
        Assert.Equal(1, Ui.DiamondsSwitch);
        shop.SwitchPanels1();
        Assert.Equal(0, Ui.DiamondsSwitch);
        // The switch has gone 0, 1, 0 and is now 1 again, so the next opening has to come up on
        // the diamond page instead of the default coin page.
        shop.SwitchPanels1();
        shop.CloseMain();
        house.Run(0.5f, Step);
        shop.OpenShop();
        Assert.True(RoomManager.IsShown(room.DiamondPanel));
    }

    /// <summary>
    /// An empty state means that the pet must keep the state it had before the attempt. When
    /// nothing is for sale the pet still plays "Arrangment", although the panel stays closed.
    /// </summary>
    [Theory]
    [InlineData("toilet", "")]
    [InlineData("not for sale", "Arrangment")]
    public void OpenShop_Refuses_OnTheToilet_AndWhenNothingIsForSale(string why, string state)
    {
        using var house = House(wc: why == "toilet" ? 20f : 70f, more: p =>
        {
            if (why == "not for sale") p.SetString(Ui.SaleKey, "Ne");
        }, room: why == "toilet" ? RoomManager.Rooms.WC : RoomManager.Rooms.LivingRoom);
        var before = house.Player.anim!.GetState(0).Name;

        // Sent by name to the managers object, so the request reaches OpenShop as a message and
        // not as a direct call on the component.
        house.Engine.Find(RoomManager.ManagersObject)!.SendMessage(nameof(Ui.OpenShop));
        house.Frames(1, Step);

        Assert.False(Ui.OpenPanel);
        Assert.False(RoomManager.IsShown(house.Room.ShopPanel));
        Assert.Equal(state == "" ? before : state, house.Player.anim.GetState(0).Name);
    }

    [Fact]
    public void Closing_WhileTheBuyOfferShows_LeavesTheRoomAsItIs()
    {
        using var house = House();
        var offer = house.Engine.Scenes.Active.CreateObject("BuyNowPanel");
        Managers.Arrangement!.BuyNowPanel = offer;
        house.Room.goToKitchen();
        var shop = Shop(house);
        shop.OpenShop();
        // Not a room number, and written after the kitchen entry, which saves its own. If closing
        // entered the room again, the value would be replaced.
        house.Prefs.SetInt(RoomManager.LastLoadedRoomKey, -5);

        shop.CloseBUYfree();
        house.Run(0.5f, Step);

        Assert.False(RoomManager.IsShown(house.Room.ShopPanel));
        Assert.Equal(-5, house.Prefs.GetInt(RoomManager.LastLoadedRoomKey));
        Assert.Contains(house.HostCalls, c => c.StartsWith(HostMethods.ShowBanner, StringComparison.Ordinal));
    }

    /// <summary>
    /// The bundle costs 20, and the rows sit around that limit: 30 leaves 10, exactly 20 leaves 0,
    /// and 19 is refused and stays 19.
    /// </summary>
    [Theory]
    [InlineData(30, true)]
    [InlineData(20, true)]
    [InlineData(19, false)]
    public void PotionBundle_ForDiamonds_FillsTheStockWithTheCataloguesPotions(int diamonds, bool bought)
    {
        using var house = House(more: p => p.SetInt(DiamondManager.DiamantKey, diamonds));
        Shop(house).OpenShop();
        Press(house, "DiamondsTab");
        var inventory = Managers.Inventory!;
        var catalogue = Managers.Database!;

        Press(house, "BuyBundle");

        Assert.Equal(bought ? diamonds - 20 : diamonds, Managers.Diamond!.value);
        // Checks each bundled id against the catalogue as well, so that an id the catalogue lacks
        // fails here even in the refused case, where the expected stock is 0.
        foreach (var (id, count) in Buying.Bundle)
        {
            Assert.Contains(catalogue.allFoodList, f => f.ID == id);
            Assert.Equal(bought ? count : 0, inventory.GetItemCount(id));
        }
        // The purchase must also have reached the stored item list, not just the inventory in
        // memory.
        Assert.Equal(bought, house.Prefs.GetString(InventoryManager.ItemsKey, "").Contains("food-potions-3-Max-Potion", StringComparison.Ordinal));
        var result = house.Engine.FindFirst<Buying>()!.resultText!;
        Assert.True(result.Owner.ActiveInHierarchy);
        Assert.True(RoomManager.IsShown(house.Room.ShopPanel));
        Assert.Equal(bought ? Buying.BoughtText : Buying.TooFewText, result.Text);
    }
}
