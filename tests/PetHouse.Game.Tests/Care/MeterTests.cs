/*
 * Checks how the need meters rise, fall and report themselves, by setting fields on a running test
 * house and advancing its simulated clock. Quiet supplies a house whose decays stand still, for
 * tests of restores and display; tests of decay build their own house with a short interval. Setup
 * order matters throughout: a decay or restore takes its first point as soon as it starts, so
 * start values are written after the first frame. The class sits in the GameStatics collection,
 * which keeps xUnit from running it alongside other classes of that collection.
 */
using PetHouse.Engine;
using PetHouse.Game.Care;
using PetHouse.Game.Core;
using PetHouse.Game.Tests.Support;

namespace PetHouse.Game.Tests.Care;

/// <summary>The hunger, sleep and hygiene meters: restore loops, ceilings, the hunger top-up and the sleep rules.</summary>
[Collection("GameStatics")]
public sealed class MeterTests
{
    /// <summary>
    /// An interval in seconds far longer than the longest run here, 600 seconds, so a decay given
    /// it takes no second point.
    /// </summary>
    private const float Never = 1e7f;

    /// <summary>A running house whose decays are too slow to matter, after its reload.</summary>
    private static TestHouse Quiet(bool awake = true)
    {
        var house = new TestHouse(TestHouse.Saved(50f, 50f, 50f, 50f, awake));
        house.DecaySpeeds(Never, Never, Never, Never);
        house.Frames(1);
        return house;
    }

    /// <summary>
    /// The restore counts from 0 up to and including the amount, so 2 gives three points, 50 to 53.
    /// The ceiling is tested before a step, not after it: 95 stops after five points at 100, while
    /// 99.5 is still below 100 and takes one whole point to 100.5.
    /// </summary>
    [Theory]
    [InlineData("hygiene", 50f, 2f, 53f, 3f)]    // an amount n gives n + 1 points
    [InlineData("hygiene", 95f, 60f, 100f, 5f)]  // up to the ceiling only
    [InlineData("hunger", 50f, 5f, 56f, 6f)]
    [InlineData("hunger", 90f, 20f, 100f, 10f)]
    [InlineData("sleep", 50f, 3f, 54f, 4f)]      // the pet asleep
    [InlineData("sleep", 99.5f, 3f, 100.5f, 1f)] // a fraction can end just above 100
    public void Restore_GivesAmountPlusOnePoints_OneExperienceEach(string meter, float start, float amount, float end, float xp)
    {
        using var house = Quiet(awake: meter != "sleep");
        var before = house.Level.xp;
        switch (meter)
        {
            case "hygiene":
                house.Wc.value = start;
                house.Wc.IncWCValue(amount);
                break;
            case "hunger":
                house.Eat.value = start;
                house.Eat.IncEatValue((int)amount);
                break;
            default:
                // The decay is run first because a sleep restore that has ended by itself does not
                // start again until then. The start value is written after this call, so nothing
                // the call does to the meter enters the count.
                house.Sleep.DecSleepValue();
                house.Player.isAwake = false;
                house.Sleep.value = start;
                house.Sleep.incValue = amount;
                house.Sleep.IncSleepValue();
                break;
        }

        // Long enough for the slowest case: sleep gains a point per 15 seconds, so its four points
        // are in after 45 seconds, the first one coming at once.
        house.Run(120f);

        var value = meter switch { "hygiene" => house.Wc.value, "hunger" => house.Eat.value, _ => house.Sleep.value };
        Assert.Equal(end, value, 3);
        Assert.Equal(before + xp, house.Level.xp, 3);
        Assert.False(meter switch
        {
            "hygiene" => house.Wc.incValueCoroutineIsRunning,
            "hunger" => house.Eat.incValueCoroutineIsRunning,
            _ => house.Sleep.incValueCoroutineIsRunning,
        });
    }

    [Fact]
    public void HungerRestore_EndsWithNothingLeftToRestore()
    {
        using var house = Quiet();
        // Only 10 of the 20 requested points fit below 100, so the restore stops at the ceiling
        // with part of its amount unused; that rest must be cleared to 0, not kept for the next
        // meal.
        house.Eat.value = 90f;
        house.Eat.IncEatValue(20);
        house.Run(10f);
        Assert.Equal(0f, house.Eat.incValue);
    }

    [Fact]
    public void HungerTopUp_RestartsTheCountWithTheWholeAmount()
    {
        using var house = Quiet();
        // One step per frame makes the count exact: one point at the call and four in the four
        // frames, 10 to 15.
        house.Eat.incSpeed = TestHouse.Frame;
        house.Eat.value = 10f;
        house.Eat.IncEatValue(20);
        house.Frames(4);
        Assert.Equal(15f, house.Eat.value);

        house.Eat.IncEatValue(10);
        // The new 10 is added to the full 20, not to what was left of it, and the count starts
        // over. The five points already given therefore come on top of the 31 that follow, which
        // ends at 46.
        Assert.Equal(30f, house.Eat.incValue);
        house.Run(20f);

        // 5 steps, then a fresh count from 0 to 30.
        Assert.Equal(10f + 5f + 31f, house.Eat.value);
    }

    [Fact]
    public void HungerTopUp_PastOneHundredPoints_IsDropped()
    {
        using var house = Quiet();
        house.Eat.incSpeed = TestHouse.Frame;
        house.Eat.value = 0f;
        house.Eat.IncEatValue(150);
        // Keeps the running coroutine to show that the second call neither replaces nor stops it;
        // the pending amount also stays at 150 instead of becoming 160.
        var running = house.Eat.incValueCoroutine;

        house.Eat.IncEatValue(10);

        Assert.Equal(150f, house.Eat.incValue);
        Assert.Same(running, house.Eat.incValueCoroutine);
        Assert.False(running!.IsFinished);
    }

    [Fact]
    public void HungerDecay_PausesWhileAFoodIsHeld()
    {
        using var house = new TestHouse(TestHouse.Saved(50f, 50f, 50f, 50f));
        house.DecaySpeeds(Never, 10f, Never, Never);
        house.Frames(1);
        house.Eat.daljede = true;
        var text = house.Eat.percentageText!.Text;

        // The first frame took one point, 50 to 49. Three 10-second intervals now pass without
        // loss or a new text, and after the release one further interval takes the next point, to
        // 48.
        house.Run(30f);
        Assert.Equal(49f, house.Eat.value);
        Assert.Equal(text, house.Eat.percentageText.Text);

        house.Eat.daljede = false;
        house.Run(10f);
        Assert.Equal(48f, house.Eat.value);
    }

    [Theory]
    [InlineData(60f, true, 60f)]   // awake above 20: sleep holds while the app runs
    [InlineData(20f, true, 17f)]   // awake at 20: one point per interval
    [InlineData(15f, false, 16f)]  // asleep: no decay; the restore goes on, one point per 15 s
    public void SleepWhileRunning_FallsOnlyFromTwentyWhileAwake(float start, bool awake, float after30s)
    {
        using var house = new TestHouse(TestHouse.Saved(50f, 50f, 50f, start, awake));
        house.DecaySpeeds(Never, Never, Never, 10f);
        house.Sleep.incValue = 1f;
        house.Frames(1);
        // Written again after the first frame, which may already have moved the meter. From 20,
        // the 30 seconds then hold three intervals of 10 seconds, giving 17.
        house.Sleep.value = start;

        house.Run(30f);

        Assert.Equal(after30s, house.Sleep.value, 3);
        // Steps that take no point still refresh the text.
        Assert.Equal(NeedText.Percent(after30s), house.Sleep.percentageText!.Text);
    }

    [Theory]
    [InlineData(false, 50f)]
    [InlineData(true, 80f)]
    public void SleepRestore_BeforeTheFirstLaunchEnds_StopsAtFifty(bool firstLaunchOver, float end)
    {
        using var house = Quiet(awake: false);
        house.Sleep.DecSleepValue();
        // A missing key is what marks the first launch as still going on. With the key present, an
        // amount of 34 gives 35 points, 45 to 80; without it the same restore ends at 50.
        if (!firstLaunchOver) house.Prefs.DeleteKey(PlayerManager.FirstLaunchKey);
        house.Sleep.value = 45f;
        house.Sleep.incValue = 34f;

        house.Sleep.IncSleepValue();
        // The 34 points after the first need 34 x 15 = 510 seconds, so 600 cover the whole
        // restore.
        house.Run(600f);

        Assert.Equal(end, house.Sleep.value);
    }

    [Fact]
    public void SleepRestore_EndedByItself_IsNotRestartedUntilTheDecayRan()
    {
        using var house = Quiet(awake: false);
        house.Sleep.incValue = 0f;
        house.Sleep.value = 50f;
        // With an amount of 0, the restore begun at loading ends by itself within this time, and
        // the next request must then leave the value alone.
        house.Run(30f);
        var value = house.Sleep.value;

        house.Sleep.IncSleepValue();
        house.Run(30f);
        Assert.Equal(value, house.Sleep.value);

        house.Sleep.DecSleepValue();
        house.Sleep.IncSleepValue();
        // No frame runs between the call and this check, so the restore gives its first point
        // inside the call itself.
        Assert.Equal(value + 1f, house.Sleep.value);
    }

    [Fact]
    public void IncDecSleepValue_StoresTheAwakeFlag_AndLogsWhileAsleep()
    {
        using var house = Quiet();
        using var log = new LogCapture();
        // The flag decides the direction: with the pet asleep the call starts the restore, leaves
        // no decay coroutine and saves the flag as 0.
        house.Player.isAwake = false;

        house.Sleep.IncDecSleepValue();

        Assert.Equal(0, house.Prefs.GetInt(PlayerManager.IsAwakeKey));
        Assert.Contains("Spava", log.Messages);
        Assert.NotNull(house.Sleep.IncValueCorutine);
        Assert.Null(house.Sleep.DecValueCorutine);
    }

    [Fact]
    public void Decay_ThatReachedZero_EndsAndStartsAgainOnRequest()
    {
        using var house = new TestHouse(TestHouse.Saved(50f, 2f, 50f, 50f));
        house.DecaySpeeds(Never, 1f, Never, Never);
        house.Run(5f);
        Assert.Equal(0f, house.Eat.value);
        Assert.False(house.Eat.decValueCoroutineIsRunning);

        // The finished decay has cleared its running flag, which lets a new request start it; the
        // first point, 3 to 2, is taken within the call.
        house.Eat.value = 3f;
        house.Eat.DecEatValue();
        Assert.True(house.Eat.decValueCoroutineIsRunning);
        Assert.Equal(2f, house.Eat.value);
    }

    /// <summary>
    /// A need is urgent at 20 or below, and only while the pet is awake: 20.5 is not, nor is 5 in a
    /// sleeping pet.
    /// </summary>
    [Theory]
    [InlineData(20f, true, 1)]
    [InlineData(20.5f, true, 0)]
    [InlineData(5f, false, 0)]
    public void Urgency_IsSetOnTheAnimatorEachFrame(float value, bool awake, int expected)
    {
        using var house = Quiet(awake);
        house.Eat.value = house.Sleep.value = house.Wc.value = house.Play.value = value;

        house.Frames(1);

        var anim = house.Player.anim!;
        Assert.Equal(expected, anim.GetInt(EatManager.HungryParameter));
        Assert.Equal(expected, anim.GetInt(SleepManager.SleepParameter));
        Assert.Equal(expected, anim.GetInt(WCManager.WcParameter));
        Assert.Equal(expected, anim.GetInt(PlayManager.PlayParameter));
    }

    /// <summary>
    /// The value is rounded to a whole number and held within 0 to 100 for display; a restore can
    /// really reach 100.5, which must still read 100.
    /// </summary>
    [Theory]
    [InlineData(73.6f, "74 %")]
    [InlineData(-0.4f, "0 %")]
    [InlineData(100.5f, "100 %")]
    public void PercentageText_ShowsTheValueClampedWithoutDecimals(float value, string text)
    {
        using var house = Quiet();
        house.Wc.value = value;
        house.Wc.SetPercentageText();
        Assert.Equal(text, house.Wc.percentageText!.Text);
    }

    [Fact]
    public void DecayInterval_ThatIsNotUsable_IsReportedAndDoesNotDrain()
    {
        // Opened before the house, so that a report made while the house starts is caught too. An
        // interval of 0 must not take even the first point.
        using var log = new LogCapture();
        using var house = new TestHouse(TestHouse.Saved(50f, 50f, 50f, 50f));
        house.DecaySpeeds(Never, 0f, Never, Never);

        house.Run(5f);

        Assert.Equal(50f, house.Eat.value);
        Assert.Contains(log.Errors, e => e.Contains("EatManager") && e.Contains("decSpeed"));
    }
}
