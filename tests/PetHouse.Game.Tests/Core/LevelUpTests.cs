/*
 * Drives experience through a built house and checks what a level-up saves, pays and shows. A test
 * starts from saved progress, adds points with addXp, then runs simulated time through the
 * celebration. Level, coins and save change inside the addXp call, while tiles, splash and badge
 * follow over the next seconds. A further crossing made meanwhile is held until the splash is
 * closed.
 */
using PetHouse.Engine;
using PetHouse.Engine.Ui;
using PetHouse.Game.Core;
using PetHouse.Game.House;
using PetHouse.Game.Tests.Support;

namespace PetHouse.Game.Tests.Core;

/// <summary>
/// Experience and the level-up sequence on the real catalogue (level 1 needs 50 and pays 25 with two wardrobe items,
/// level 2 needs 80 and pays 30 with two items; level 39 needs 3360 and pays 215 for the top level, 40, with one item).
/// </summary>
[Collection("GameStatics")]
public sealed class LevelUpTests
{
    /// <summary>
    /// Seconds to run after a crossing for the whole celebration: the splash is up by 3 s, the
    /// badge by 3.5 s, and MikControl.udarac is down again by 4.5 s.
    /// </summary>
    private const float SequenceEnd = 4.5f;

    /// <summary>
    /// Builds the house from saved progress, since the managers read these keys while they start.
    /// The huge decay speeds hold the needs still during the timed runs, and the two frames let the
    /// managers' start sequence finish before a test adds points.
    /// </summary>
    private static TestHouse House(int level, float xp, int coins = 100)
    {
        var house = new TestHouse(p =>
        {
            TestHouse.Saved(50f, 50f, 50f, 50f)(p);
            p.SetInt(LevelManager.LevelKey, level);
            p.SetFloat(LevelManager.XpKey, xp);
            p.SetInt(CoinManager.CoinsKey, coins);
        });
        house.DecaySpeeds(1e7f, 1e7f, 1e7f, 1e7f);
        house.Frames(2);
        return house;
    }

    /// <summary>
    /// Clicks the splash's button directly, without pointer input or a frame, so what the close
    /// handler does at once can be asserted on the next line. The forgiving operators make a
    /// missing button fail the test here.
    /// </summary>
    private static void Close(TestHouse house) =>
        house.Engine.Find(PetHouse.Game.Scenes.LevelUpSplash.CloseButtonName)!.GetComponent<UiButton>()!.Click();

    /// <summary>
    /// The threshold is inclusive and carries nothing over: 45 + 5 = 50 levels up, and 45 + 30 = 75
    /// also ends at 0, not 25. In the fourth row 79 + 0.5 stays below 80, and the second half point
    /// reaches it.
    /// </summary>
    [Theory]
    // level, xp before, points added one call at a time → level, coins paid, tiles shown, xp left
    [InlineData(1, 0f, new[] { 49f }, 1, 0, 0, 49f)]
    [InlineData(1, 45f, new[] { 5f }, 2, 25, 2, 0f)]
    [InlineData(1, 45f, new[] { 30f }, 2, 25, 2, 0f)]             // the surplus is lost
    [InlineData(2, 79f, new[] { 0.5f, 0.5f }, 3, 30, 2, 0f)]
    [InlineData(39, 3359f, new[] { 1f }, 40, 215, 1, 0f)]         // the top level: its record's reward and items
    [InlineData(40, 7f, new[] { 5f }, 40, 0, 0, 7f)]              // at the top nothing is gathered, nor saved
    [InlineData(55, 7f, new[] { 5f }, 55, 0, 0, 7f)]              // a saved level past the top plays on there
    public void AddXp_LevelsUpAtTheThreshold(int level, float xp, float[] points, int levelAfter, int paid, int tiles, float xpLeft)
    {
        using var house = House(level, xp);
        var lm = house.Level;
        // Taken before the points are added, so that the payment is measured as a difference and
        // the starting purse of 100 does not matter.
        var coins = Managers.Coin!.value;

        foreach (var p in points) lm.addXp(p);
        house.Run(SequenceEnd);

        Assert.Equal(levelAfter, lm.level);
        Assert.Equal(levelAfter, house.Prefs.GetInt(LevelManager.LevelKey));
        Assert.Equal(paid, Managers.Coin!.value - coins);
        Assert.Equal(tiles, lm.destroyOnExit.Count);
        // The clean-up list and the children really placed in the group must agree; a tile missing
        // from the list would outlive the splash.
        Assert.Equal(tiles, lm.ItemsGroupe!.Transform.Children.Count);
        Assert.Equal(xpLeft, lm.xp);
        Assert.Equal(levelAfter.ToString(System.Globalization.CultureInfo.InvariantCulture), lm.levelText!.Text);
        // Rows without a level-up pay 0, so a positive payment also tells whether the splash is
        // expected.
        Assert.Equal(paid > 0, RoomManager.IsShown(lm.levelUpCanvas));
        Assert.Equal(xpLeft, house.Prefs.GetFloat(LevelManager.XpKey));
    }

    [Fact]
    public void LevelUp_PaysAndSavesAtOnce_ThenShowsTheSplashAtThreeSeconds()
    {
        using var house = House(1, 49f);
        var lm = house.Level;

        // 49 + 1 meets level 1's threshold of 50 exactly. The assertions up to the first frame
        // prove that the state changes inside this call: 100 + 25 = 125 coins, level 2, and 0 of
        // 80 points.
        lm.addXp(1f);

        // Paid and saved in the frame of the crossing, so a restart in the middle cannot pay it again.
        Assert.Equal(125, Managers.Coin!.value);
        Assert.Equal(2, house.Prefs.GetInt(LevelManager.LevelKey));
        Assert.Equal(80f, house.Prefs.GetFloat(LevelManager.XpToLevelUpKey));
        Assert.Equal(0f, house.Prefs.GetFloat(LevelManager.XpKey));
        Assert.Equal("0/80", lm.percentageText!.Text);
        Assert.Equal(80f, lm.xpSlid!.Max);
        Assert.True(MikControl.udarac);
        house.Frames(1);
        Assert.Equal("start", lm.PreLevel!.GetState(0).Name);

        // Still short of three seconds: the level is already 2 in the save, but the label shows 1
        // and only the first of the two tiles has been laid.
        house.Run(2.5f);
        Assert.Equal("1", lm.levelText!.Text);
        Assert.False(RoomManager.IsShown(lm.levelUpCanvas));
        Assert.Single(lm.destroyOnExit);
        Assert.Same(lm.Kape, lm.destroyOnExit[0].Transform.Find("Image")!.Owner.GetComponent<UiImage>()!.Texture);
        Assert.Equal("Straw Hat", lm.destroyOnExit[0].Transform.Find("Text")!.Owner.GetComponent<UiText>()!.Text);

        house.Run(0.5f);
        Assert.True(RoomManager.IsShown(lm.levelUpCanvas));
        Assert.Equal("2", lm.levelText.Text);
        Assert.Equal("2", lm.levelUpLevel!.Text);
        Assert.Equal("25", lm.levelUpCoins!.Text);
        // The splash also moves the character to its pause position; closing has to bring it back.
        Assert.Equal(house.Room.PausePosition, house.Room.Character!.Transform.Position);
        Assert.Same(lm.LevelUpSound, lm.LevelUpAudio!.Clip);

        // The two wardrobe items light the wardrobe badge with their count.
        house.Run(0.5f);
        Assert.Equal(2, lm.Garderoba);
        Assert.True(lm.WarderobeIcon!.ActiveSelf);
        Assert.Equal("2", lm.WarIconText!.Text);
        house.Run(1f);
        // The flag raised at the crossing is lowered only when the sequence ends, about 4.5 s in
        // all.
        Assert.False(MikControl.udarac);
    }

    [Fact]
    public void SecondCrossing_DuringTheSplash_WaitsForTheClose_AndEachLevelPaysOnce()
    {
        using var house = House(1, 45f);
        var lm = house.Level;

        // 45 + 5 starts the first celebration, which pays 25 and resets the points to 0.
        lm.addXp(5f);
        house.Run(1f);
        lm.addXp(85f);                       // past level 2's threshold while the first sequence runs
        lm.levelUP();                        // and a direct ask, which waits just the same

        Assert.Equal(2, lm.level);
        Assert.Equal(125, Managers.Coin!.value);
        // Running out the sequence is not enough to release the waiting level. It stays at 2 with
        // 85 points saved until the close button is clicked.
        house.Run(SequenceEnd);
        Assert.Equal(2, lm.level);
        Assert.Equal(85f, house.Prefs.GetFloat(LevelManager.XpKey));

        Close(house);

        Assert.False(lm.levelUpCanvas!.ActiveSelf);
        // The held crossing is applied inside the click. The 85 points and the direct levelUP call
        // give one level between them, not two: level 3, 125 + 30 = 155 coins, points back to 0.
        Assert.Equal(3, lm.level);
        Assert.Equal(3, house.Prefs.GetInt(LevelManager.LevelKey));
        Assert.Equal(155, Managers.Coin!.value);
        Assert.Equal(0f, lm.xp);
        house.Frames(1);
        Assert.True(lm.PreLevel!.GetState(0).NormalizedTime < 0.5f, "the second burst plays from its start");
        house.Run(SequenceEnd);
        Assert.True(lm.levelUpCanvas.ActiveSelf);
        Assert.Equal("3", lm.levelUpLevel!.Text);
        Assert.Equal("30", lm.levelUpCoins!.Text);

        // Nothing is waiting any more, so this close leaves level and coins as they were and the
        // splash stays hidden.
        Close(house);
        house.Run(SequenceEnd);
        Assert.Equal(3, lm.level);
        Assert.Equal(155, Managers.Coin!.value);
        Assert.False(lm.levelUpCanvas.ActiveSelf);
    }

    [Fact]
    public void Restart_InTheMiddleOfTheSequence_KeepsTheLevelAndThreshold()
    {
        using var house = House(1, 49f);
        house.Level.addXp(3f);
        house.Run(1f);

        // Reloads the scene one second into the celebration. The new managers know only what was
        // saved: level 2, threshold 80, 0 points and one payment. The celebration itself is not
        // resumed.
        house.Engine.Scenes.LoadNow(PetHouse.Game.Scenes.HouseScene.BuildIndex);
        house.Frames(2);

        Assert.Equal(2, house.Level.level);
        Assert.Equal(80f, house.Level.xpToLevelUp);
        Assert.Equal(0f, house.Level.xp);
        Assert.Equal(125, Managers.Coin!.value);
        Assert.False(house.Level.IsCelebrating);
    }

    [Fact]
    public void Closing_TakesTheTilesAway_ShowsTheBanner_AndReentersTheRoomShown()
    {
        using var house = House(1, 49f);
        var lm = house.Level;
        house.Room.goToKitchen();
        lm.addXp(1f);
        house.Run(SequenceEnd);
        // A copy, because closing empties destroyOnExit and the tiles must still be reachable to
        // check that they were destroyed.
        var tiles = lm.destroyOnExit.ToList();
        // Puts the character at the pause position explicitly, so that finding it at the kitchen
        // position later can only come from entering the room again.
        house.Room.Character!.Transform.Position = house.Room.PausePosition;
        // Banner calls made before the close are counted first, so only a new one satisfies the
        // assertion.
        var banners = house.HostCalls.Count(c => c.StartsWith("ShowBanner"));

        Close(house);
        house.Frames(1);

        Assert.All(tiles, t => Assert.True(t.IsDestroyed));
        Assert.Empty(lm.destroyOnExit);
        Assert.True(house.HostCalls.Count(c => c.StartsWith("ShowBanner")) > banners);
        Assert.Equal(house.Room.CharacterKitchenPostion, house.Room.Character.Transform.Position);
        Assert.True(RoomManager.IsShown(house.Room.Kitchen));
    }

    /// <summary>
    /// While numberTwo is set, points gather but the threshold is not acted on: 45 + 10 = 55 stays
    /// at level 1. Clearing the flag does not level up by itself; the next gain does, and the
    /// surplus is dropped as usual.
    /// </summary>
    [Fact]
    public void OnTheToilet_ExperienceGrowsPastTheThreshold_AndTheNextGainLevelsUp()
    {
        using var house = House(1, 45f);
        house.Wc.numberTwo = true;

        house.Level.addXp(10f);
        Assert.Equal(1, house.Level.level);
        Assert.Equal(55f, house.Level.xp);

        house.Wc.numberTwo = false;
        house.Level.addXp(1f);
        Assert.Equal(2, house.Level.level);
        Assert.Equal(0f, house.Level.xp);
    }

    [Theory]
    [InlineData("living-tv-3-Wooden-Cabinet-TV", LevelManager.BadgeRoom.LivingRoom, "Ograde", false)]   // the tv lights its marker, not the badge
    [InlineData("living-carpet-5-Striped-Runner", LevelManager.BadgeRoom.LivingRoom, "Carpet", true)]
    [InlineData("kitchen-fridge1-8-Mint-Retro-Fridge", LevelManager.BadgeRoom.Kitchen, "Fridge1", true)]
    [InlineData("bed-bedclothes-6-Bunk-Bed", LevelManager.BadgeRoom.BedRoom, "Krevet", true)]
    [InlineData("wardrobe-glasses-3-Heart-Shades", LevelManager.BadgeRoom.Wardrobe, "Glasses", true)]
    [InlineData("wc-plocke-1-Tiles", LevelManager.BadgeRoom.None, "Plocke", false)]
    [InlineData("wc-Kada-1-Tub", LevelManager.BadgeRoom.None, null, false)]                                  // kinds compare case-sensitively
    public void Tiles_TakeTheirKindsPicture_AndRaiseTheirRoomsBadge(string id, LevelManager.BadgeRoom room, string? picture, bool badge)
    {
        using var log = new LogCapture();
        using var house = House(1, 0f);
        var lm = house.Level;
        // The crossing from level 1 to 2 takes its tiles from levels[1], so replacing that
        // record's items leaves exactly one tile to inspect.
        lm.levels[1].Items.Clear();
        lm.levels[1].AddItem(id, "Thing");

        lm.addXp(50f);
        house.Run(SequenceEnd);

        var image = lm.destroyOnExit.Single().Transform.Find("Image")!.Owner.GetComponent<UiImage>()!.Texture;
        if (picture is null)
        {
            Assert.Contains(log.Warnings, w => w.Contains("Missing image for: Kada"));
            // An unknown kind is logged, and its tile keeps the picture of the UIItem template.
            Assert.Same(lm.UIItem!.Transform.Find("Image")!.Owner.GetComponent<UiImage>()!.Texture, image);
        }
        else
        {
            // The picture column holds the name of a public LevelManager field, looked up by
            // reflection; renaming such a field breaks this row at run time, not at compile time.
            Assert.Same(typeof(LevelManager).GetField(picture)!.GetValue(lm), image);
        }
        // The room's count and its badge are separate: the tv row counts one new item for the
        // living room while no badge lights.
        Assert.Equal(room == LevelManager.BadgeRoom.None ? 0 : 1, lm.NewItems(room));
        var badges = new[] { lm.CetkaDnevna, lm.KujnaCetka, lm.WcCetka, lm.SpavacaCetka, lm.WarderobeIcon };
        Assert.Equal(badge ? 1 : 0, badges.Count(b => b!.ActiveSelf));
    }

    /// <summary>
    /// An empty item list must not stop the sequence before the splash.
    /// </summary>
    [Fact]
    public void LevelWithoutItems_StillShowsTheSplash()
    {
        using var house = House(1, 0f);
        house.Level.levels[1].Items.Clear();

        house.Level.addXp(60f);
        house.Run(SequenceEnd);

        Assert.True(RoomManager.IsShown(house.Level.levelUpCanvas));
        Assert.Empty(house.Level.destroyOnExit);
    }
}
