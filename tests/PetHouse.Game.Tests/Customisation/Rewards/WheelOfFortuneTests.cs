/*
 * Tests the prize wheel on the reward panel: how long a spin lasts, which sector it reports, what
 * each prize pays and when the wheel can be used again. OpenWheel brings up the panel as after a
 * watched video and fixes the random seed. A spin then sets the speed, the turning disc records
 * the sector number in StaJeStao, and that number decides which prize is shown and paid on
 * collecting. Collecting clears the result and closes the panel, so tests read the sector before
 * they collect. The sector geometry is also checked alone through WheelSectors, without a house.
 */
using PetHouse.Engine.Ui;
using PetHouse.Game.Core;
using PetHouse.Game.Customisation;
using PetHouse.Game.House;
using PetHouse.Game.Tests.Host;
using PetHouse.Game.Tests.Support;

namespace PetHouse.Game.Tests.Customisation.Rewards;

/// <summary>The wheel on the reward panel: its spin, the sector it lands on, the prize it pays and its re-arming.</summary>
[Collection("GameStatics")]
public sealed class WheelOfFortuneTests
{
    // Exact in binary, so the waits of the wheel end on the frames they should.
    private const float Step = 1f / 32f;
    /// <summary>
    /// The wallet every test starts with, so a coin prize is checked as this plus its amount: 500c
    /// must leave 700.
    /// </summary>
    private const int Coins = 200;

    /// <summary>
    /// The house comes back with the wheel because the caller has to dispose of it, which each test
    /// does through its using declaration. The seed is set before the first spin, so the speed
    /// drawn is the same on every run.
    /// </summary>
    private static (TestHouse House, Rulet Wheel) OpenWheel(int seed = 1)
    {
        var house = RewardHouse.Open(sleep: 60f, coins: Coins);
        adsVexo.TrebaDaUgasi();
        house.Watched(RewardKeys.MainScena);
        var wheel = house.Room.OdgledaoVideoPanel!.GetComponentInChildren<Rulet>()!;
        wheel.Random = new Random(seed);
        return (house, wheel);
    }

    /// <summary>
    /// Falls back to the first-launch amount while nothing is stored, so a difference between
    /// before and after also holds when the key was missing at first.
    /// </summary>
    private static int Diamonds(TestHouse house) => house.Prefs.GetInt(DiamondManager.DiamantKey, DiamondManager.FirstLaunchDiamonds);

    private static bool Shown(PetHouse.Engine.Core.SceneObject? o) => RoomManager.IsShown(o);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(7)]
    [InlineData(42)]
    [InlineData(2024)]
    public void Spin_RunsHalfASecondAtFullSpeed_StopsAsItsSpeedRunsOut_AndShowsTheSectorUnderThePin(int seed)
    {
        var (house, wheel) = OpenWheel(seed);
        using var _ = house;
        wheel.Spin();
        var speed = wheel.DirectionZ;
        Assert.InRange(speed, Rulet.SpeedMin, Rulet.SpeedMax);

        // Minus one means not seen yet, and each moment is recorded only the first time it occurs.
        // If no prize shows within ten seconds, shownAt stays at minus one and the range check on
        // it fails.
        float t = 0f, slowFrom = -1f, stopAt = -1f, shownAt = -1f;
        while (t < 10f && shownAt < 0f)
        {
            house.Frames(1, Step);
            t += Step;
            if (slowFrom < 0f && !wheel.OkreceSe) slowFrom = t;
            if (stopAt < 0f && wheel.DirectionZ == 0f) stopAt = t;
            if (shownAt < 0f && Shown(wheel._Button1)) shownAt = t;
        }

        Assert.InRange(slowFrom, Rulet.FullSpeedSeconds, Rulet.FullSpeedSeconds + Step);
        Assert.InRange(stopAt - slowFrom, 4.25f - Step, 6.75f + Step);
        // The wheel slows at a constant rate, so the time to stop is the drawn speed divided by
        // SlowDown. One frame of slack each way covers changes seen only at frame ends.
        Assert.InRange(stopAt - slowFrom, speed / Rulet.SlowDown - Step, speed / Rulet.SlowDown + Step);
        Assert.InRange(shownAt - stopAt, Rulet.LightsDelay + Rulet.PrizeDelay - Step, Rulet.LightsDelay + Rulet.PrizeDelay + 2 * Step);
        var landed = WheelSectors.UnderPointer(wheel.DiscAngle);
        Assert.Equal(landed, wheel.StaJeStao);
        // Exactly one of the twelve prize pictures may be shown, and its number must be that of
        // the sector under the pin at the final angle.
        Assert.Equal(new[] { landed }, Enumerable.Range(1, 12).Where(n => Shown(wheel.Prefab(n))));
        Assert.Equal(Rulet.LightsState, wheel.Svetla!.GetState(0).Name);
        Assert.False(wheel.vrtiSe);
    }

    [Theory]
    // sector, coins added, diamonds added, needs filled
    [InlineData("5d", 0, 5, false)]
    [InlineData("500c", 500, 0, false)]
    [InlineData("15d", 0, 15, false)]
    [InlineData("300c", 300, 0, false)]
    [InlineData("2d", 0, 2, false)]
    [InlineData("100c", 100, 0, false)]
    [InlineData("Max", 0, 0, true)]
    [InlineData("1000c", 1000, 0, false)]
    [InlineData("50c", 50, 0, false)]
    [InlineData("30c", 30, 0, false)]
    [InlineData("30d", 0, 30, false)]
    [InlineData("15c", 15, 0, false)]
    public void Collect_PaysWhatTheSectorShows_OncePerResult_AndHidesItself(string sector, int coins, int diamonds, bool needsFull)
    {
        var (house, wheel) = OpenWheel();
        using var _ = house;
        var diamondsBefore = Diamonds(house);
        // The result is entered by hand and the prize opened directly, so each sector can be
        // tested without a spin that happens to land on it.
        wheel.OnSectorEnter(sector);
        wheel.OpenNagrada();
        Assert.True(Shown(wheel._Button1));
        Assert.True(Shown(wheel.Prefab(WheelSectors.Named(sector)!.Number)));

        wheel.Dugme();
        // The second press must pay nothing: in the 500c row the wallet has to end at 700, not
        // 1200.
        wheel.Dugme();
        house.Frames(1);

        Assert.False(Shown(wheel._Button1));
        Assert.Equal(Coins + coins, house.Prefs.GetInt(CoinManager.CoinsKey, -1));
        Assert.Equal(Coins + coins, Managers.Coin!.value);
        Assert.Equal(diamondsBefore + diamonds, Diamonds(house));
        foreach (var need in new NeedMeter[] { house.Play, house.Wc, house.Eat, house.Sleep })
        {
            // Works both ways: Max must bring all four needs to exactly 100, and any other sector
            // must leave all four at some other value.
            Assert.Equal(needsFull, need.value == 100f);
            if (!needsFull) continue;
            Assert.Equal(100f, need.slid!.Value);
            Assert.Equal("100 %", need.percentageText!.Text);
        }
    }

    [Fact]
    public void SectorDetection_IsNoneBeforeTheFirstEdgePasses_ThenTheLastSectorEntered()
    {
        var (house, wheel) = OpenWheel();
        using var _ = house;
        // This name belongs to no sector, so the result must stay at 0, which means none.
        wheel.OnSectorEnter("Frame");
        Assert.Equal(0, wheel.StaJeStao);
        // Ten degrees a second from rest at sector 1's middle: the first edge is 15 degrees on.
        wheel.OkreceSe = true;
        wheel.DirectionZ = 0.5f;
        // At ten degrees a second this turns the disc 12.5 degrees, short of the edge at 15. The
        // further half second below brings it to 17.5, past the edge and into sector 2.
        house.Run(1.25f);
        Assert.Equal(0, wheel.StaJeStao);
        Assert.Equal("Idle", wheel.Strelica!.strelicaAnimator!.GetState(0).Name);

        house.Run(0.5f);
        Assert.Equal(2, wheel.StaJeStao);
        // Before the first spin the pin keeps still.
        Assert.Equal("Idle", wheel.Strelica.strelicaAnimator.GetState(0).Name);
        wheel.OpenNagrada();
        Assert.True(Shown(wheel._Prefab2));
    }

    [Theory]
    // from, to (degrees turned): the sectors entering under the pin in order
    [InlineData(0f, 14.9f, "")]
    [InlineData(0f, 15f, "500c")]
    [InlineData(14f, 76f, "500c 15d 300c")]
    [InlineData(350f, 400f, "500c")]
    [InlineData(100f, 100f, "")]
    [InlineData(50f, 20f, "")]
    [InlineData(0f, 390f, "15d 300c 2d 100c Max 1000c 50c 30c 30d 15c 5d 500c")]
    public void Sectors_EnterUnderThePin_InTheOrderTheDiscBringsThem(float from, float to, string expected)
    {
        // Edges lie at 15 degrees and every 30 after that, and one reached exactly counts. From 14
        // to 76 passes 15, 45 and 75, which gives three sectors; no turn or a backward one gives
        // none. From 0 to 390 passes thirteen edges but only the last twelve are returned, so the
        // list starts at 15d and 500c appears just once, at the end.
        var entering = WheelSectors.Entering(from, to).Select(s => s.Name).ToArray();

        Assert.Equal(expected.Split(' ', StringSplitOptions.RemoveEmptyEntries), entering);
        if (entering.Length > 0) Assert.Equal(WheelSectors.Named(entering[^1])!.Number, WheelSectors.UnderPointer(to));
    }

    [Fact]
    public void SpinButton_IsInactiveFromThePressUntilTheWheelIsRearmed_AndASecondSpinChangesNothing()
    {
        var (house, wheel) = OpenWheel();
        using var _ = house;
        var button = wheel.SpinButton!;
        Assert.True(button.Interactable);

        button.Click();
        var speed = wheel.DirectionZ;
        Assert.True(wheel.vrtiSe);
        Assert.False(button.Interactable);
        house.Run(1f);
        var slowed = wheel.DirectionZ;
        // After one second the wheel is already slowing. A second spin that was accepted would set
        // a new speed, and no frame runs before the check, so an equal DirectionZ shows that both
        // calls were ignored.
        wheel.Spin();
        button.Click();
        Assert.Equal(slowed, wheel.DirectionZ);
        Assert.True(speed > slowed);

        house.Run(8f);
        Assert.True(Shown(wheel._Button1));
        Assert.False(button.Interactable);

        wheel._Button1!.GetComponent<UiButton>()!.Click();
        house.Frames(1);
        Assert.True(button.Interactable);
    }

    [Fact]
    public void Collect_PaysOnce_RearmsTheWheel_AndClosesThePanelIntoTheRoom()
    {
        var (house, wheel) = OpenWheel();
        using var _ = house;
        wheel.SpinButton!.Click();
        house.Run(8f);
        // Read before collecting, because collecting sets StaJeStao back to 0 and the prize could
        // no longer be looked up.
        var landed = WheelSectors.Number(wheel.StaJeStao)!;
        var collect = wheel._Button1!.GetComponent<UiButton>()!;

        collect.Click();
        collect.Click();
        // Closing happens in two stages: by this frame of 0.2 seconds the result and the prize
        // pictures are cleared, and after the next 0.1 the panel has given way to the room.
        house.Frames(1, 0.2f);
        Assert.Equal(0, wheel.StaJeStao);
        Assert.DoesNotContain(wheel.Prefabs, Shown);
        house.Frames(1, 0.1f);

        Assert.False(Shown(house.Room.OdgledaoVideoPanel));
        Assert.True(Shown(house.Room.livingRoom));
        var coins = landed.Kind == PrizeKind.Coins ? landed.Amount : 0;
        Assert.Equal(Coins + coins, house.Prefs.GetInt(CoinManager.CoinsKey, -1));
    }

    [Fact]
    public void ReEnabling_ResetsTheWheel_HidingThePrize_AndPuttingThePetAside()
    {
        var (house, wheel) = OpenWheel();
        using var _ = house;
        wheel.Spin();
        house.Run(8f);
        Assert.True(Shown(wheel._Button1));
        // The panel is closed with the prize uncollected, and the pet is then set to Idle in the
        // living room, so the clean wheel and the pet's new state below can only come from opening
        // the panel again.
        house.Room.OdgledaoVideoPanel!.SetActive(false);
        house.Room.goToLivingRoom();
        house.Player.anim!.Play("Idle");
        house.Frames(1);

        house.Room.OdgledaoVideo();
        house.Frames(1);

        Assert.DoesNotContain(wheel.Prefabs, Shown);
        Assert.False(Shown(wheel._Button1));
        Assert.True(wheel.SpinButton!.Interactable);
        Assert.Equal(0f, wheel.DirectionZ);
        Assert.False(wheel.vrtiSe);
        Assert.False(Rulet.pretisnutodugme);
        Assert.True(triggerArrow.noZvuk);
        Assert.Equal(Rulet.PetState, house.Player.anim.GetState(0).Name);
        house.Run(0.25f);
        RoomProbe.AssertPet(house.Room, "pause");
    }
}
