using PetHouse.Engine;
using PetHouse.Game.Core;
using PetHouse.Game.Tests.Support;

namespace PetHouse.Game.Tests.Core;

/// <summary>The needs' reload 0.1 s after the house comes up: the stored values minus the time the app was away.</summary>
[Collection("GameStatics")]
public sealed class TimeAwayTests
{
    private const float Interval = 100f;

    // Stored: play 80, hunger 80, hygiene 80, sleep 60; every need loses a point per 100 s away.
    // Play's decay already runs from its first frame, so the reload leaves it at the step's result; hunger's decay
    // starts with the step and takes its first point at once; sleep only decays from 20 down, and a sleeping pet's
    // restore takes its first point at once.
    [Theory]
    [InlineData(0, true, 80f, 79f, 60f)]
    [InlineData(1000, true, 70f, 69f, 50f)]        // exactly ten intervals
    [InlineData(250, true, 77.5f, 76.5f, 57.5f)]   // two and a half intervals
    [InlineData(-3600, true, 80f, 79f, 60f)]       // the clock was set back: no time away
    [InlineData(1000, false, 70f, 69f, 71f)]       // asleep: sleep gains by its own decay interval
    [InlineData(1_000_000, true, 0f, 0f, 0f)]      // clamped at 0
    [InlineData(1_000_000, false, 0f, 0f, 100f)]   // clamped at 100
    public void Reload_AppliesTimeAwayOnce(int awaySeconds, bool awake, float play, float eat, float sleep)
    {
        using var house = new TestHouse(TestHouse.Saved(80f, 80f, 80f, 60f, awake));
        house.DecaySpeeds(Interval, Interval, Interval, Interval);
        house.Clock.UtcNow = TestHouse.Start.AddSeconds(awaySeconds);

        house.Frames(1);

        Assert.Equal(play, house.Play.value, 3);
        Assert.Equal(eat, house.Eat.value, 3);
        Assert.Equal(eat, house.Wc.value, 3);
        Assert.Equal(sleep, house.Sleep.value, 3);
        Assert.Equal(awake, house.Player.isAwake);
    }

    [Fact]
    public void Reload_AcrossTheEndOfAMonth_CountsTheRealTwoHours()
    {
        // 23:00 on the 31st to 01:00 on the 1st: a clock of the day of the month would see the time run backwards.
        using var house = new TestHouse(TestHouse.Saved(80f, 80f, 80f, 60f));
        house.DecaySpeeds(Interval, Interval, Interval, Interval);
        house.Clock.UtcNow = new DateTime(2025, 4, 1, 1, 0, 0, DateTimeKind.Utc);

        house.Frames(1);

        Assert.Equal(7200f, house.Player.TimePassed);
        Assert.Equal(8f, house.Play.value, 3);
    }

    [Fact]
    public void Reload_SameDayOfTheNextMonth_CountsTheWholeMonth()
    {
        var saved = new DateTime(2025, 5, 5, 10, 0, 0, DateTimeKind.Utc);
        using var house = new TestHouse(TestHouse.Saved(80f, 80f, 80f, 60f, savedAt: saved));
        house.Clock.UtcNow = saved.AddMonths(1);

        house.Frames(1);

        Assert.Equal(31 * 86400f, house.Player.TimePassed);
        Assert.Equal(0f, house.Play.value);
        Assert.Equal(0f, house.Sleep.value);
    }

    [Theory]
    [InlineData(false, "no usable")]   // no stamp at all
    [InlineData(true, "no usable")]    // a stamp damaged into a float
    public void Reload_WithoutAUsableStamp_AppliesNothingAndSaysSo(bool damaged, string message)
    {
        using var log = new LogCapture();
        using var house = new TestHouse(p =>
        {
            TestHouse.Saved(80f, 80f, 80f, 60f)(p);
            if (damaged) p.SetFloat(PlayerManager.TimeOnSaveKey, 12.5f);
            else p.DeleteKey(PlayerManager.TimeOnSaveKey);
        });

        house.Frames(1);

        Assert.Equal(80f, house.Play.value);
        Assert.Contains(log.Warnings, w => w.Contains(message) && w.Contains(PlayerManager.TimeOnSaveKey));
    }

    [Fact]
    public void Reload_DamagedNeedValue_StartsThatNeedAtHalfAndSaysSo()
    {
        using var log = new LogCapture();
        using var house = new TestHouse(p =>
        {
            TestHouse.Saved(80f, 80f, 80f, 60f)(p);
            p.SetFloat(PlayerManager.SleepKey, float.NaN);
        });

        house.Frames(1);

        Assert.Equal(PlayerManager.FirstLaunchValue, house.Sleep.value);
        Assert.Contains(log.Warnings, w => w.Contains(PlayerManager.SleepKey));
    }

    [Fact]
    public void Start_PetAsleep_StandsAtThePauseSpotBeforeTheReload()
    {
        using var house = new TestHouse(TestHouse.Saved(80f, 80f, 80f, 60f, awake: false));

        Assert.False(house.Player.isAwake);
        Assert.Equal(house.Room.PausePosition, house.Room.Character!.Transform.Position);
    }

    [Fact]
    public void WithoutTheLoader_StoredNeedsStayAsLoaded()
    {
        using var house = new TestHouse(TestHouse.Saved(80f, 80f, 80f, 60f), fromLoader: false);
        house.Clock.UtcNow = TestHouse.Start.AddHours(5);

        house.Frames(1);

        Assert.Equal(0f, house.Player.TimePassed);
        Assert.Equal(80f, house.Eat.value);
    }
}
