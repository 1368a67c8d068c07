/*
 * Checks the furniture containers and the arrangement mode that browses, buys and selects their
 * items. House builds a TestHouse with full needs, and Container opens the room of a category and
 * returns its InstantiateItems. A test then usually switches the mode on, calls CicleItems so that
 * the arrangement manager knows which container its buttons act on, and compares item index,
 * texture, coins and stored keys. Leaving the mode is checked as well: it must show the chosen
 * item again and restore the room. The managers and the video flag are static, so the class
 * belongs to the GameStatics collection.
 */
using PetHouse.Game.Core;
using PetHouse.Game.Customisation;
using PetHouse.Game.Tests.Support;
using Xunit;

namespace PetHouse.Game.Tests.Customisation;

[Collection("GameStatics")]
public sealed class FurnishingTests
{
    /// <summary>
    /// The caller's settings are applied after the full needs, so a test can override a need as
    /// well as add keys of its own.
    /// </summary>
    private static TestHouse House(Action<PetHouse.Engine.Prefs.PreferenceStore>? more = null, bool onDisk = false) =>
        new(p =>
        {
            TestHouse.Saved(100, 100, 100, 100)(p);
            more?.Invoke(p);
        }, onDisk: onDisk);

    // A room's containers come up when the room is first shown, so the helper opens it.
    private static InstantiateItems Container(TestHouse h, string category)
    {
        // Other categories do not change the room, so a living-room piece is looked up with the
        // living room already open or opened by the caller.
        if (category is "table" or "fridge1" or "fridge2") h.Room.goToKitchen();
        else if (category is "bedclothes" or "posteljina") h.Room.goToBedRoom();
        h.Frames(1);
        // Single makes the lookup itself a check: it throws when a category has no container or
        // more than one.
        return h.Engine.FindAllWithTag(InstantiateItems.RoomTag).Select(o => o.GetComponent<InstantiateItems>()!).Single(c => c.JSONLevel1 == category);
    }

    private static ArrangementManager Arr => Managers.Arrangement!;

    /// <summary>
    /// A quarter of the price is added per missing level and the fraction is cut: 100 with 4 levels
    /// missing gives 100 + 4 * 25 = 200, while 30 with one missing gives 37.5 and so 37.
    /// </summary>
    [Theory]
    [InlineData(100, 7, 3, 200)]
    [InlineData(30, 4, 3, 37)]
    [InlineData(50, 6, 5, 62)]
    [InlineData(3, 4, 3, 3)]
    public void Early_price_adds_a_quarter_per_missing_level_truncated(int z, int u, int l, int expected) =>
        Assert.Equal(expected, ArrangementManager.EarlyPrice(z, u, l));

    [Fact]
    public void Every_furnished_piece_has_a_container_showing_its_stored_choice()
    {
        using var h = House(p => p.SetInt("living-room.tv.0._selectedItem", 3));
        h.Frames(2);
        var cats = new[] { "tv", "carpet", "wall", "ukrasi", "table", "fridge1", "fridge2", "bedclothes", "posteljina" };
        foreach (var cat in cats)
        {
            var c = Container(h, cat);
            Assert.Equal(0, c.uniqueID);
            // Items index into the texture list, so there must be at least as many textures as
            // items. The next check makes sure that no two items share a texture, or browsing
            // would seem to do nothing.
            Assert.True(c._items.Count > 1 && c._items.Count <= c.NizTexture1.Count, cat);
            Assert.Equal(c._items.Count, c.NizTexture1.Take(c._items.Count).Distinct().Count());
        }
        h.Room.goToLivingRoom();
        h.Frames(1);
        var tv = Container(h, "tv");
        Assert.Equal("living-room.tv.0._selectedItem", tv._selectedItemPrefs);
        Assert.Equal(3, tv._selectedItem);
        Assert.Same(tv.NizTexture1[3], tv._material!.Texture);
        // If neighbouring textures were the same object, the check on index 3 could pass with the
        // wrong item shown.
        Assert.NotSame(tv.NizTexture1[2], tv.NizTexture1[3]);
    }

    /// <summary>
    /// 99 lies past the end and -4 before the start; both must give index 0 and its texture instead
    /// of an index error.
    /// </summary>
    [Theory]
    [InlineData(99)]
    [InlineData(-4)]
    public void A_stored_index_outside_the_list_falls_back_to_the_first(int stored)
    {
        using var h = House(p => p.SetInt("living-room.carpet.0._selectedItem", stored));
        h.Frames(2);
        var c = Container(h, "carpet");
        Assert.Equal(0, c._selectedItem);
        Assert.Same(c.NizTexture1[0], c._material!.Texture);
    }

    [Fact]
    public void An_empty_list_shows_nothing_and_turns_the_controls_off()
    {
        using var h = House();
        h.Frames(2);
        var c = Container(h, "tv");
        // Stepping through a list of length 0 could divide by zero or index out of range, so all
        // three ways of moving are called and the index must stay 0.
        c._items = new List<Item>();
        Arr.ArrangementMode(true);
        c.CicleItems();
        c.NextItem();
        c.PreviousItem();
        Assert.Equal(0, c._currentItem);
        Assert.False(Arr.buyButton!.ActiveSelf);
        Assert.False(Arr.selectButton!.ActiveSelf);
        Assert.False(Arr.BuyNowButton!.ActiveSelf);
        Assert.Null(c.getCurrentItem());
    }

    [Fact]
    public void Browsing_wraps_round_both_ways_and_leaving_shows_the_choice_again()
    {
        using var h = House();
        h.Frames(2);
        var c = Container(h, "tv");
        var n = c._items.Count;
        Arr.ArrangementMode(true);
        // The first call already moves on from the current item, so the index goes from 0 to 1. It
        // also registers this container as the one the Call methods act on.
        c.CicleItems();
        Assert.Equal(1, c._currentItem);
        Assert.Same(c, Arr._lastInstanciateItemsUsed);
        Assert.True(Arr.arrangementPanel!.ActiveSelf);
        // Two steps back from 1 go to 0 and then wrap to the last item, n - 1; the next step
        // forward wraps to 0 again.
        Arr.CallPreviousItem();
        Arr.CallPreviousItem();
        Assert.Equal(n - 1, c._currentItem);
        Arr.CallNextItem();
        Assert.Equal(0, c._currentItem);
        Arr.CallNextItem();
        Arr.CallNextItem();
        Assert.Same(c.NizTexture1[2], c._material!.Texture);
        Arr.ArrangementMode(false);
        // Leaving puts back the texture of the chosen item, 0, but the browsing index stays at 2.
        // The shown item and _currentItem may therefore differ outside the mode.
        Assert.Same(c.NizTexture1[0], c._material.Texture);
        Assert.Equal(2, c._currentItem);
    }

    /// <summary>
    /// An owned item offers select alone, whatever its level. Below the unlock level, 5 against 9,
    /// buy-now appears as well, except on the tv while a video is ready; the carpet row shows it
    /// with no video ready. At level 9 against 9 the level counts as reached.
    /// </summary>
    public static TheoryData<string, int, bool, int, int, bool, PanelControls> ControlRows => new()
    {
        // category, level, bought, unlock, price, video ready -> buy, level, buy-now, watch, select
        { "carpet", 5, true, 9, 10, false, new(false, false, false, false, true) },
        { "carpet", 5, false, 3, 10, false, new(true, true, false, false, false) },
        { "carpet", 5, false, 9, 10, false, new(true, true, true, false, false) },
        { "tv", 5, false, 9, 10, true, new(true, true, false, false, false) },
        { "tv", 5, false, 9, 10, false, new(true, true, true, false, false) },
        { "tv", 9, false, 9, 10, true, new(true, true, false, false, false) },
    };

    [Theory]
    [MemberData(nameof(ControlRows))]
    public void The_control_row_follows_ownership_level_and_video(string category, int level, bool bought, int unlock, int price, bool video, PanelControls expected)
    {
        using var h = House(p => p.SetInt(LevelManager.LevelKey, level));
        h.Frames(2);
        adsVexo.IMA_rewardVideo = video;
        var c = Container(h, category);
        // The item is made by hand and passed straight in, so the result depends on the row and
        // not on the catalogue.
        Assert.Equal(expected, c.Controls(new Item("x", "X", unlock, price, bought, false)));
        // The flag is static and outlives the house, so it is set back for the tests that follow.
        adsVexo.IMA_rewardVideo = false;
    }

    [Theory]
    [InlineData(100, true)]
    [InlineData(0, false)]
    public void Buying_takes_the_price_when_the_coins_reach_it(int coins, bool bought)
    {
        using var h = House(p => p.SetInt(CoinManager.CoinsKey, coins));
        h.Frames(2);
        var c = Container(h, "carpet");
        Arr.ArrangementMode(true);
        c.CicleItems();
        var item = c.getCurrentItem()!;
        Managers.Coin!.value = coins;
        // A catalogue price of 0 would let the case with 0 coins buy, so the price is at least 1.
        var price = Math.Max(item.Price, 1);
        // CicleItems has filled in the displayed item's price and level; both are replaced before
        // buying, so that the level cannot refuse and the coins alone decide.
        Arr._itemPrice = price;
        Arr._itemUnlockLevel = 1;
        Arr.BuyItem();
        Assert.Equal(bought, item.Bought);
        Assert.Equal(bought ? 1 : 0, Arr.Buyed);
        Assert.Equal(bought ? coins - price : coins, Managers.Coin.value);
        // The item's id is itself the preference key that records the purchase, and a refused
        // purchase must leave no such key. A successful one also selects the item, hence index 1
        // below.
        Assert.Equal(bought, h.Prefs.HasKey(item.ID));
        Assert.Equal(bought ? 1 : 0, c._selectedItem);
    }

    [Fact]
    public void Buy_now_charges_the_early_price_below_the_level_and_refuses_after_closing()
    {
        using var h = House(p => p.SetInt(LevelManager.LevelKey, 1));
        h.Frames(2);
        var c = Container(h, "wall");
        Arr.ArrangementMode(true);
        c.CicleItems();
        // Level 1 against an unlock level of 5 leaves 4 missing, so the price of 100 becomes 100 +
        // 4 * 25 = 200 once buy-now is opened. Before that, BuyItem must refuse.
        Arr.SetDisplayText("Test", 100, 5);
        Managers.Coin!.value = 1000;
        Arr.BuyItem();
        Assert.Equal(0, Arr.Buyed);
        Arr.OpenBuyNow();
        Assert.Equal(200, Arr._itemPrice);
        // Closing withdraws the early offer, so BuyItem is refused and the coins stay at 1000.
        // After opening it again the purchase goes through and leaves 800.
        Arr.Close();
        Arr.BuyItem();
        Assert.Equal(1000, Managers.Coin.value);
        Arr.OpenBuyNow();
        Arr.BuyItem();
        Assert.Equal(800, Managers.Coin.value);
        Assert.False(Arr.BuyNowPanel!.ActiveSelf);
        Assert.True(c.getCurrentItem()!.Bought);
    }

    [Fact]
    public void A_video_reward_unlocks_the_item_asked_for_and_one_with_nothing_pending_is_ignored()
    {
        using var h = House();
        h.Frames(2);
        // No video has been asked for yet, so this reward has no item to unlock.
        Arr.ZoviPanel2();
        Arr.IDEEEE();
        h.Frames(2);
        var c = Container(h, "posteljina");
        Arr.ArrangementMode(true);
        c.CicleItems();
        var asked = c.getCurrentItem()!;
        adsVexo.IMA_rewardVideo = true;
        // The request must remember its item. Browsing moves on before the reward arrives, and the
        // reward has to unlock the item asked for, not the one now on show.
        Arr.watchtounlock();
        adsVexo.IMA_rewardVideo = false;
        Arr.CallNextItem();
        var browsed = c.getCurrentItem()!;
        Arr.ZoviPanel2();
        Assert.True(asked.Bought);
        Assert.False(browsed.Bought);
        Assert.True(h.Prefs.HasKey(asked.ID));
        Assert.True(Arr.watchedPanel!.ActiveSelf);
    }

    [Fact]
    public void A_restart_keeps_choices_and_purchases()
    {
        string folder;
        string id;
        {
            using var h = House(onDisk: true);
            h.Frames(2);
            folder = h.Folder!;
            var c = Container(h, "table");
            Arr.ArrangementMode(true);
            // Two steps take the index from 0 to 2, the value expected under the table's key; the
            // purchase is what stores it as the choice.
            c.CicleItems();
            c.CicleItems();
            id = c.getCurrentItem()!.ID;
            Managers.Coin!.value = 10000;
            // Unlock level 1 and 10000 coins keep level and price from refusing the purchase.
            Arr._itemUnlockLevel = 1;
            Arr.BuyItem();
            Arr.ArrangementMode(false);
            h.Engine.Prefs.Save();
            var store = new PetHouse.Engine.Prefs.PreferenceStore(folder, h.Clock);
            Assert.Equal(2, store.GetInt("kitchen.table.0._selectedItem", 0));
            Assert.Equal(1, store.GetInt(id, 0));
        }
    }

    [Fact]
    public void Leaving_in_the_bedroom_plays_the_sleeping_state_and_the_wc_keeps_the_living_interface_on_the_toilet()
    {
        using var h = House();
        h.Frames(2);
        h.Room.goToBedRoom();
        h.Frames(1);
        // The pet is put to sleep before the mode starts, so leaving has to choose the animation
        // from isAwake and play the sleeping state, not the bedroom's waking one.
        h.Player.isAwake = false;
        Arr.ArrangementMode(true);
        Assert.True(Arr.isActiveArrangment);
        Assert.False(h.Room.BedRoomUi!.ActiveSelf);
        Arr.ArrangementMode(false);
        h.Frames(1);
        Assert.Equal("SpavaSoba", h.Player.anim!.GetState(0).Name);
        Assert.True(h.Room.BedRoomUi.ActiveSelf);
        Assert.False(Arr.isActiveArrangment);
    }

    [Theory]
    [InlineData("living", "Idle")]
    [InlineData("kitchen", "Idle")]
    [InlineData("wc", "Idle")]
    [InlineData("bed", "SpavacaIdleBudan")]
    public void Leaving_puts_back_the_room_interface_pet_and_props(string which, string state)
    {
        using var h = House(p => p.SetFloat(PlayerManager.WcKey, 100f));
        h.Frames(2);
        var r = h.Room;
        // The position is wrapped in a function so that it is read after the mode has ended, when
        // the pet should be back there. The casts in the first arm give the tuple its types.
        var (enter, ui, spot) = which switch
        {
            "living" => ((Action)r.goToLivingRoom, r.livingroomUi!, (Func<System.Numerics.Vector3>)(() => r.CharacterLivingRoomPostion)),
            "kitchen" => (r.goToKitchen, r.kitchenUi!, () => r.CharacterKitchenPostion),
            "wc" => (r.goToWC, r.wcUi!, () => r.CharacterWCPostion),
            _ => ((Action)r.goToBedRoom, r.BedRoomUi!, () => r.CharacterBedRoomPostion),
        };
        enter();
        h.Frames(2);
        Arr.EnterArangment();
        h.Frames(1);
        Assert.True(Arr.isActiveArrangment);
        Assert.False(ui.ActiveSelf);
        Assert.False(r.UiStats!.ActiveSelf);
        Assert.True(r.currentArrangementCanvas!.ActiveSelf);
        Assert.True(Arr.exitArrangementButton!.ActiveSelf);
        // During the mode the pet waits at the pause spot, which is what makes its return to the
        // room's own position worth checking below.
        Assert.Equal(r.PausePosition, r.Character!.Transform.Position);
        // All four flags are raised by hand whichever room is open, so leaving must clear the
        // whole set and not just the current room's flag.
        r.KliknuDnevnu = r.KliknuKujnu = r.KliknuSpavaca = r.KliknuWc = true;
        Arr.ArrangementMode(false);
        h.Frames(1);
        Assert.True(ui.ActiveSelf);
        Assert.True(r.UiStats.ActiveSelf);
        Assert.False(r.currentArrangementCanvas.ActiveSelf);
        Assert.False(Arr.exitArrangementButton.ActiveSelf);
        Assert.Equal(spot(), r.Character.Transform.Position);
        Assert.Equal(state, h.Player.anim!.GetState(0).Name);
        Assert.False(r.KliknuDnevnu || r.KliknuKujnu || r.KliknuSpavaca || r.KliknuWc);
    }

    [Fact]
    public void A_tap_on_the_rug_opens_the_panel_only_in_arrangement_mode()
    {
        using var h = House();
        h.Frames(2);
        var tv = Container(h, "carpet");
        var mouse = new ScriptedMouse(h.Engine);
        // Presses for one frame and releases for the next, so the game sees both edges of a click.
        // The point is offset from the owner's position, since the tap has to land on the rug's
        // surface.
        void Tap()
        {
            mouse.Over(tv.Owner.Transform.Position + new System.Numerics.Vector3(1.6f, 0.1f, 0.3f));
            mouse.Down = true;
            h.Frames(1);
            mouse.Down = false;
            h.Frames(1);
        }
        // The same tap is made before and during the mode, so the mode is the one difference
        // between index 0 with a closed panel and index 1 with an open one.
        Tap();
        Assert.Equal(0, tv._currentItem);
        Assert.False(Arr.arrangementPanel!.ActiveSelf);
        Arr.EnterArangment();
        h.Frames(2);
        Tap();
        Assert.Equal(1, tv._currentItem);
        Assert.True(Arr.arrangementPanel.ActiveSelf);
        Assert.Equal(tv._items[1].Title, Arr.itemTitle!.Text);
    }

    [Fact]
    public void The_back_key_ends_the_mode_and_puts_the_room_back()
    {
        using var h = House();
        h.Frames(2);
        var input = new PetHouse.Game.Tests.Minigames.GameInput(h.Engine);
        var c = Container(h, "carpet");
        Arr.EnterArangment();
        h.Frames(1);
        // Browsing to item 1 changes the texture, so finding texture 0 at the end proves that the
        // back key restored the choice.
        c.CicleItems();
        input.Hold(PetHouse.Engine.Input.Key.Escape);
        h.Frames(1);
        input.Release(PetHouse.Engine.Input.Key.Escape);
        // The key is released and further frames run before the checks, so they see the room after
        // the mode has ended.
        h.Frames(2);
        Assert.False(Arr.isActiveArrangment);
        Assert.True(h.Room.livingroomUi!.ActiveSelf);
        Assert.Same(c.NizTexture1[0], c._material!.Texture);
    }
}
