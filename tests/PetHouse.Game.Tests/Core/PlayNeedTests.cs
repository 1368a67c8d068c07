/*
 * Checks how the play need rises, first by calling IncPlayValue directly and then by stroking or
 * tapping the belly with a scripted mouse. Both ways share one lock, so simulated time decides how
 * many points get through. The other needs stay at 50 and decay is slowed until it cannot disturb
 * the counts.
 */
using System.Numerics;
using PetHouse.Game.Core;
using PetHouse.Game.Tests.Support;

namespace PetHouse.Game.Tests.Core;

/// <summary>The play need's one-point steps, their 0.2 s lock and ceiling, and petting on the belly.</summary>
[Collection("GameStatics")]
public sealed class PlayNeedTests
{
    /// <summary>
    /// Used as a decay speed; at this size the needs do not drop within the few seconds a test
    /// runs.
    /// </summary>
    private const float Never = 1e7f;

    private static TestHouse Quiet(float play = 50f)
    {
        var house = new TestHouse(TestHouse.Saved(play, 50f, 50f, 50f));
        house.DecaySpeeds(Never, Never, Never, Never);
        house.Frames(1);
        return house;
    }

    /// <summary>
    /// In the second row 99.5 + 1 would be 100.5 and is cut to 100. The experience point does not
    /// depend on how much the need really rose.
    /// </summary>
    [Theory]
    [InlineData(50f, 51f, "51 %")]
    [InlineData(99.5f, 100f, "100 %")]   // clamped at the top
    [InlineData(100f, 100f, "100 %")]    // full: still a step, still its experience point
    public void Step_AddsAPointUpToOneHundred_AndOneExperiencePoint(float start, float end, string text)
    {
        using var house = Quiet(start);
        var xp = house.Level.xp;

        house.Play.IncPlayValue();

        Assert.Equal(end, house.Play.value);
        Assert.Equal(xp + 1f, house.Level.xp);
        Assert.Equal(text, house.Play.percentageText!.Text);
    }

    /// <summary>
    /// The lock counts from the accepted step: requests at 0 s and 0.1 s are dropped, not queued,
    /// and the one at 0.2 s gets through, so four requests give 52.
    /// </summary>
    [Fact]
    public void Steps_AskedForDuringTheLock_AreDropped()
    {
        using var house = Quiet();
        house.Play.IncPlayValue();
        house.Play.IncPlayValue();
        house.Frames(1, 0.1f);
        house.Play.IncPlayValue();
        Assert.Equal(51f, house.Play.value);

        house.Frames(1, 0.1f);
        house.Play.IncPlayValue();
        Assert.Equal(52f, house.Play.value);
    }

    /// <summary>
    /// At 0 the decay is not running. The first step lifts the need to 1 and restarts the decay,
    /// whose opening tick takes that point at once. The second step finds it running and keeps its
    /// point; both still earn experience.
    /// </summary>
    [Fact]
    public void FirstStep_FromAnEmptyNeed_IsTakenBackByTheDecayItRestarts()
    {
        using var house = new TestHouse(TestHouse.Saved(0f, 50f, 50f, 50f));
        house.DecaySpeeds(Never, Never, Never, Never);
        house.Frames(1);
        Assert.False(house.Play.decValueCoroutineIsRunning);
        var xp = house.Level.xp;

        house.Play.IncPlayValue();
        Assert.Equal(0f, house.Play.value);
        house.Run(0.25f);
        house.Play.IncPlayValue();

        Assert.Equal(1f, house.Play.value);
        Assert.Equal(xp + 2f, house.Level.xp);
    }

    [Fact]
    public void MiniGameGain_IsClearedAtTheFirstFrame_WithoutChangingThePlayNeed()
    {
        using var house = new TestHouse(p =>
        {
            TestHouse.Saved(40f, 50f, 50f, 50f)(p);
            p.SetFloat(PlayManager.GameGainKey, 7f);
        });
        house.DecaySpeeds(Never, Never, Never, Never);

        house.Frames(1);

        // The default of -1 tells a stored 0 from a removed key, which would read as -1.
        Assert.Equal(0f, house.Prefs.GetFloat(PlayManager.GameGainKey, -1f));
        Assert.Equal(0f, house.Play.addHapienesGame);
        Assert.Equal(40f, house.Play.value);
    }

    [Theory]
    [InlineData(0.02f)]
    [InlineData(0.05f)]
    [InlineData(0.1f)]
    public void Stroking_GivesAtMostOnePointPerFifthOfASecond_EachWorthExperience(float frame)
    {
        using var house = Quiet();
        var mouse = new ScriptedMouse(house.Engine);
        mouse.Over(Belly(house));
        var xp = house.Level.xp;

        mouse.Down = true;
        house.Run(2f, frame);

        var points = house.Play.value - 50f;
        // In 2 s the lock allows one immediate point and ten more, 11 at most. The lower bound,
        // about 6.7, grants 0.3 s per point, since a coarse frame can overshoot the 0.2 s lock.
        Assert.InRange(points, 2f / 0.3f, 1f + 2f / 0.2f);
        Assert.Equal(points, house.Level.xp - xp);
        // The controller takes a long stroke on from "mazenje" to its second sway, "mazenje2", and back.
        Assert.Contains(house.Player.anim!.GetState(0).Name, new[] { "mazenje", "mazenje2" });
    }

    [Fact]
    public void Stroking_WhileTheKitchenIsShown_ChangesNothing()
    {
        using var house = Quiet();
        // Gives the room manager a fresh, active kitchen object, so the kitchen counts as shown
        // without going through the room change.
        house.Room.Kitchen = house.Engine.Scenes.Active.CreateObject("Kitchen");
        var mouse = new ScriptedMouse(house.Engine);
        mouse.Over(Belly(house));

        mouse.Down = true;
        house.Run(1f, 0.05f);

        Assert.Equal(50f, house.Play.value);
    }

    /// <summary>
    /// A press of one 0.05 s frame counts as a tap, not a stroke. The second of running between
    /// taps lets a reaction finish, so that the next tap's state is its own.
    /// </summary>
    [Fact]
    public void Taps_AlternateTheTwoBellyReactions()
    {
        using var house = Quiet();
        var mouse = new ScriptedMouse(house.Engine);
        mouse.Over(Belly(house));
        var anim = house.Player.anim!;
        var seen = new List<(string State, int Stomak)>();

        for (var tap = 0; tap < 3; tap++)
        {
            mouse.Down = true;
            house.Frames(1, 0.05f);
            mouse.Down = false;
            house.Frames(1, 0.05f);
            seen.Add((anim.GetState(0).Name, anim.GetInt("stomak")));
            house.Run(1f, 0.05f);
        }

        Assert.Equal(new[] { ("udarac stomak 2", 0), ("udarac stomak", 1), ("udarac stomak 2", 0) }, seen);
    }

    /// <summary>
    /// The press is as short as a tap, but with Age1 at 1 the release plays a stroking state
    /// instead of a belly reaction.
    /// </summary>
    [Fact]
    public void ChildMode_EveryReleaseStrokes()
    {
        using var house = Quiet();
        house.Room.Age1 = 1;
        var mouse = new ScriptedMouse(house.Engine);
        mouse.Over(Belly(house));

        mouse.Down = true;
        house.Frames(1, 0.05f);
        mouse.Down = false;
        house.Frames(1, 0.05f);

        Assert.Equal("mazenje3", house.Player.anim!.GetState(0).Name);
    }

    private static Vector3 Belly(TestHouse house) => house.Engine.Find("Belly")!.Transform.Position;
}
