/*
 * Starts the house with chosen preferences and checks what the coin wallet, the diamond wallet and
 * the food stock make of them. Values enter through TestHouse's callback before the scene loads,
 * the managers are then reached through the static Managers, and results are read from both the
 * manager and the store. Loading the house scene again on the same engine stands for the next
 * start, which shows whether a hand-over is counted twice or a saved string reads back the same.
 * The hand-over test for the mini-games uses a bare engine instead of a house.
 */
using PetHouse.Engine;
using PetHouse.Game.Core;
using PetHouse.Game.Minigames.Hub;
using PetHouse.Game.Tests.Support;

namespace PetHouse.Game.Tests.Core;

/// <summary>The wallet's start with the mini-game hand-over, and the food stock's saved string.</summary>
[Collection("GameStatics")]
public sealed class WalletAndStockTests
{
    /// <summary>
    /// The stored balance is raised to 0 before the hand-over is added: -30 with 5 gives 5, not 0.
    /// The sum is held within 0 and the largest int, so 2147483600 plus 100 stops at 2147483647
    /// instead of wrapping to a negative number.
    /// </summary>
    [Theory]
    [InlineData(null, 0, 50)]     // first run: 50 coins
    [InlineData(100, 0, 100)]
    [InlineData(100, 25, 125)]
    [InlineData(10, -15, 0)]      // a visit that hands over a loss empties the wallet, no further
    [InlineData(-30, 5, 5)]       // a damaged negative balance counts as 0
    [InlineData(2147483600, 100, 2147483647)]
    public void WalletStart_AddsTheHandOverOnce_AndSavesAtOnce(int? stored, int handOver, int balance)
    {
        using var house = new TestHouse(p =>
        {
            if (stored is { } s) p.SetInt(CoinManager.CoinsKey, s);
            // These 9 coins must not reach the wallet: 100 stored and 25 handed over give 125, not
            // 134. They are here so that the clearing to 0 below has something to clear.
            p.SetInt("CircleCoins", 9);
            // The mirror holds the same amount as the static Money, yet it may count only once:
            // 100 and 25 must not become 150.
            p.SetInt(Moneyyy.MirrorKey, handOver);
        }, beforeLoad: _ => Moneyyy.Money = handOver);

        var wallet = Managers.Coin!;
        Assert.Equal(balance, wallet.value);
        // No frame has run since the load, so the new balance must have been written during the
        // start itself.
        Assert.Equal(balance, house.Prefs.GetInt(CoinManager.CoinsKey));
        Assert.Equal(balance.ToString(System.Globalization.CultureInfo.InvariantCulture), wallet.coinDisplay!.Text);

        // The hand-over is cleared with a delay after the start, so the test lets a second pass
        // before looking. The default of -1 shows that the keys hold a written 0 and are not just
        // missing.
        house.Run(1f);
        Assert.Equal(0, Moneyyy.Money);
        Assert.Equal(0, house.Prefs.GetInt("CircleCoins", -1));
        Assert.Equal(0, house.Prefs.GetInt(Moneyyy.MirrorKey, -1));

        // The next house start finds the hand-over gone.
        house.Engine.Scenes.LoadNow(PetHouse.Game.Scenes.HouseScene.BuildIndex);
        Assert.Equal(balance, Managers.Coin!.value);
    }

    [Fact]
    public void HandOver_IsClearedWhenTheHouseIsLeftWithinTheSecond()
    {
        using var house = new TestHouse(p => p.SetInt(CoinManager.CoinsKey, 40), beforeLoad: _ => Moneyyy.Money = 12);
        Assert.Equal(52, Managers.Coin!.value);

        // One frame is too short for the delayed clearing, so leaving the scene has to do it.
        // Otherwise the second start would add 12 again and show 64.
        house.Frames(1);
        house.Engine.Scenes.LoadNow(PetHouse.Game.Scenes.HouseScene.BuildIndex);

        Assert.Equal(0, Moneyyy.Money);
        Assert.Equal(52, Managers.Coin!.value);
        Assert.Equal(52, house.Prefs.GetInt(CoinManager.CoinsKey));
    }

    /// <summary>
    /// All additions run before the removals, and the balance is cut at 0 after a change that would
    /// pass it: 30 with -50 added gives 0, not -20. Removing -5 from 40 adds 5 and gives 45.
    /// </summary>
    [Theory]
    [InlineData(30, new[] { 5 }, new[] { 0 }, 35)]
    [InlineData(30, new int[0], new[] { 30 }, 0)]          // a price equal to the balance leaves 0
    [InlineData(30, new int[0], new[] { 45 }, 0)]          // a caller that skipped its check empties the wallet
    [InlineData(30, new[] { -50 }, new int[0], 0)]         // a negative reward too
    [InlineData(30, new[] { 10 }, new[] { -5 }, 45)]       // a negative price pays out
    public void Wallet_AddsAndRemoves_SavingEveryChange_NeverBelowZero(int start, int[] added, int[] removed, int balance)
    {
        using var house = new TestHouse(p => p.SetInt(CoinManager.CoinsKey, start));
        var wallet = Managers.Coin!;
        foreach (var a in added) wallet.AddCoins(a);
        foreach (var r in removed) wallet.RemoveCoins(r);

        Assert.Equal(balance, wallet.value);
        Assert.Equal(balance, house.Prefs.GetInt(CoinManager.CoinsKey));
        Assert.Equal(balance.ToString(System.Globalization.CultureInfo.InvariantCulture), wallet.coinDisplay!.Text);
    }

    [Fact]
    public void Wallet_SurvivesARestartFromDisk()
    {
        using var house = new TestHouse(onDisk: true);
        Managers.Coin!.AddCoins(25);
        Managers.Coin!.RemoveCoins(5);
        house.Prefs.Save();

        var again = new PetHouse.Engine.Prefs.PreferenceStore(house.Folder, house.Clock);
        // A first run starts with 50 coins, so 50 + 25 - 5 leaves 70.
        Assert.Equal(70, again.GetInt(CoinManager.CoinsKey));
    }

    [Theory]
    [InlineData(null, null, 20)]      // first run: 20 diamonds
    [InlineData(7, null, 7)]
    [InlineData(7, 5, 12)]            // the birds game's diamonds come in once
    [InlineData(7, -20, 0)]           // never below 0
    [InlineData(-3, 2, 2)]
    public void Diamonds_StartWithTheBirdsGamesDiamonds_AndClearThem(int? stored, int? birds, int balance)
    {
        using var house = new TestHouse(p =>
        {
            if (stored is { } s) p.SetInt(DiamondManager.DiamantKey, s);
            if (birds is { } b) p.SetInt(DiamondManager.BirdsDiamondsKey, b);
        });

        var diamonds = Managers.Diamond!;
        Assert.Equal(ManagerStatus.Started, diamonds.status);
        Assert.Equal(balance, diamonds.value);
        Assert.Equal(balance, house.Prefs.GetInt(DiamondManager.DiamantKey));
        Assert.Equal(0, house.Prefs.GetInt(DiamondManager.BirdsDiamondsKey, -1));
        Assert.Equal(balance.ToString(System.Globalization.CultureInfo.InvariantCulture), diamonds.DiamondDisplay!.Text);
        // The diamonds report Started although they are not part of the registry's start sequence,
        // so code that walks that sequence will not meet them.
        Assert.DoesNotContain(diamonds, house.Registry.StartSequence.Cast<object>());

        // Asking for 4 more than there is must stop at 0. It also empties the wallet, so any
        // birds' diamonds counted again at the next start would show.
        diamonds.RemoveCoins(balance + 4);
        Assert.Equal(0, house.Prefs.GetInt(DiamondManager.DiamantKey));

        // The next start finds the birds' diamonds taken in already.
        house.Engine.Scenes.LoadNow(PetHouse.Game.Scenes.HouseScene.BuildIndex);
        Assert.Equal(0, Managers.Diamond!.value);
    }

    /// <summary>
    /// The build index of the running scene picks the key to copy from, and the key's value
    /// replaces the total: 4 becomes 7 in scene 2, not 11. Scene 30 has no source, so the 4 stays.
    /// </summary>
    [Theory]
    [InlineData(2, "CircleCoins", 7, 7)]
    [InlineData(18, "DrawPare", 3, 3)]
    [InlineData(30, "CircleCoins", 7, 4)]   // a scene without a listed source leaves the total alone
    public void HandOver_CopiesTheRunningGamesCoinsEachFrame(int buildIndex, string key, int coins, int money)
    {
        // No TestHouse is built here, so the statics left by an earlier test have to be reset by
        // hand before Money gets its starting 4.
        TestHouse.ResetStatics();
        Moneyyy.Money = 4;
        var engine = new PetHouse.Engine.Engine();
        engine.Scenes.Register(buildIndex, "Game", s => s.CreateObject("Money").AddComponent<Moneyyy>());
        engine.Prefs.SetInt(key, coins);
        engine.Scenes.LoadNow(buildIndex);

        engine.Tick(TestHouse.Frame);

        Assert.Equal(money, Moneyyy.Money);
        engine.Shutdown();
    }

    /// <summary>
    /// The string alternates food id and count, parted by asterisks. A bad pair is dropped and
    /// reading goes on with the next: Apple*2*Milk*-4*Cake*1* keeps 2 apples and 1 cake, with a
    /// warning. A repeated id adds up, 2 and 3 to 5, and a count of 0 is dropped; neither counts as
    /// damage.
    /// </summary>
    [Theory]
    [InlineData("", new string[0], new int[0], false)]
    [InlineData("food-fruits-1-Apple*3*food-drinks-2-Milk*0*", new[] { "food-fruits-1-Apple" }, new[] { 3 }, false)]   // nothing left of a food at 0
    [InlineData("food-fruits-1-Apple*x*", new string[0], new int[0], true)]
    [InlineData("food-fruits-1-Apple*2*food-drinks-2-Milk", new[] { "food-fruits-1-Apple" }, new[] { 2 }, true)]      // a food without its count
    [InlineData("food-fruits-1-Apple*2*food-drinks-2-Milk*-4*food-desserts-1-Cake*1*", new[] { "food-fruits-1-Apple", "food-desserts-1-Cake" }, new[] { 2, 1 }, true)]
    [InlineData("food-fruits-1-Apple*2*food-drinks-2-Milk*1", new[] { "food-fruits-1-Apple", "food-drinks-2-Milk" }, new[] { 2, 1 }, true)]   // no final asterisk
    [InlineData("*3*food-fruits-1-Apple*1*", new[] { "food-fruits-1-Apple" }, new[] { 1 }, true)]
    [InlineData("food-fruits-1-Apple*2*food-fruits-1-Apple*3*", new[] { "food-fruits-1-Apple" }, new[] { 5 }, false)]
    [InlineData("food-fruits-1-Apple*2*old-pizza-9-Slice*4*", new[] { "food-fruits-1-Apple" }, new[] { 2 }, true)]   // unknown foods are kept aside
    [InlineData("**", new string[0], new int[0], true)]
    public void StockLoad_ReadsTheSavedString_KeepingWhatParses_WithOneWarning(string saved, string[] ids, int[] counts, bool warns)
    {
        using var log = new LogCapture();
        using var house = new TestHouse(p => p.SetString(InventoryManager.ItemsKey, saved));

        var stock = Managers.Inventory!;
        Assert.Equal(ids, stock.GetItemList());
        Assert.Equal(counts, ids.Select(stock.GetItemCount));
        // Several faults in one string still give a single warning, as with the lone pair of
        // asterisks.
        Assert.Equal(warns ? 1 : 0, log.Warnings.Count(w => w.Contains(InventoryManager.ItemsKey)));

        // Saved again, the string reads back the same stock, the damage gone.
        stock.Save();
        house.Engine.Scenes.LoadNow(PetHouse.Game.Scenes.HouseScene.BuildIndex);
        Assert.Equal(ids, Managers.Inventory!.GetItemList());
        Assert.Equal(counts, ids.Select(Managers.Inventory!.GetItemCount));
        // The first load's expected warning is skipped, so what remains comes from the save and
        // the second load, which must find no damage.
        Assert.DoesNotContain(log.Warnings.Skip(warns ? 1 : 0), w => w.Contains("damaged"));
    }

    [Fact]
    public void StockSave_WritesIdsAndCountsInBuyingOrder()
    {
        using var house = new TestHouse();
        var stock = Managers.Inventory!;
        stock.AddItem("food-meals-4-Soup");
        stock.AddItem("food-fruits-1-Apple");
        stock.AddItem("food-meals-4-Soup");
        // Taking the last apple succeeds and leaves the entry at 0, while a food that was never
        // added returns false.
        Assert.True(stock.RemoveItem("food-fruits-1-Apple"));
        Assert.False(stock.RemoveItem("food-drinks-2-Milk"));

        stock.Save();

        // The first purchase fixes a food's place: the second soup raises the count to 2 without
        // moving it. The apple at 0 is still written, and it takes DeleteItems to drop it from the
        // list.
        Assert.Equal("food-meals-4-Soup*2*food-fruits-1-Apple*0*", house.Prefs.GetString(InventoryManager.ItemsKey));
        stock.DeleteItems();
        Assert.Equal(new[] { "food-meals-4-Soup" }, stock.GetItemList());
    }
}
