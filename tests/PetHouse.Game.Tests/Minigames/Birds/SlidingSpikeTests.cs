/*
 * Steps one spike at a time in a bare engine with fixed ticks of 0.02 s and checks its offset from
 * a resting place at x = -3. Make creates the spike and ticks once before a slide is asked for;
 * Run then advances it by a number of seconds. The offset follows a sine of time multiplied by
 * speed, while the stop test is separate, and so speed decides whether a spike holds or keeps
 * swinging. No static game state is used, so the class needs no shared collection.
 */
using System.Numerics;
using PetHouse.Game.Minigames.Birds;
using GameEngine = PetHouse.Engine.Engine;

namespace PetHouse.Game.Tests.Minigames.Birds;

/// <summary>The sliding side spikes: out on a sine, held or swinging by their speed, back on retract.</summary>
public sealed class SlidingSpikeTests
{
    /// <summary>
    /// The travel is along x with a range of half a unit unless given, so an offset from -3 reads
    /// directly as a share of the range.
    /// </summary>
    private static (GameEngine Engine, T Spike) Make<T>(float speed, float range = 0.5f) where T : SlidingSpike, new()
    {
        var engine = new GameEngine();
        var o = engine.CreateObject("Spike");
        o.Transform.Position = new Vector3(-3f, 1f, 0f);
        var spike = o.AddComponent<T>();
        spike.MoveVector = new Vector3(1f, 0f, 0f);
        spike.MoveRange = range;
        spike.MoveSpeed = speed;
        engine.Tick(0.02f);
        return (engine, spike);
    }

    private static void Run(GameEngine e, float seconds)
    {
        // Rounding matters: a float division such as 0.2 / 0.02 can land just below 10, and a
        // plain cast would then lose a tick.
        for (var i = 0; i < (int)MathF.Round(seconds / 0.02f); i++) e.Tick(0.02f);
    }

    /// <summary>
    /// Both kinds get the same move vector; mainRight goes against it, so the sign makes either
    /// offset positive.
    /// </summary>
    [Theory]
    [InlineData(typeof(mainLeft), 1f)]
    [InlineData(typeof(mainRight), -1f)]
    public void AFastSpike_SlidesOutAndHolds_ThenRetractPutsItBack(Type kind, float sign)
    {
        var (engine, spike) = kind == typeof(mainLeft) ? Make<mainLeft>(4f) : ((GameEngine, SlidingSpike))Make<mainRight>(4f);
        spike.StartExpand();
        Run(engine, 0.2f);
        // Taken after 0.2 s, before the stop at about 0.245 s, so it can be compared with the held
        // position.
        var moving = spike.Transform.Position.X;
        Run(engine, 1f);
        var held = spike.Transform.Position.X;
        Run(engine, 1f);

        Assert.False(spike.Expand || spike.work);
        Assert.Equal(held, spike.Transform.Position.X);
        // It stops on the first frame the stop test passes (sin(t) × 4 > 0.97, t ≈ 0.245 s): about 0.83 of the range.
        Assert.InRange(sign * (held + 3f), 0.38f, 0.45f);
        Assert.True(sign * (held - moving) >= 0f);

        spike.StartRetract();
        engine.Tick(0.02f);
        // One tick is enough and the match is exact: a retract puts the spike back at once instead
        // of sliding it.
        Assert.Equal(new Vector3(-3f, 1f, 0f), spike.Transform.Position);
        Assert.False(spike.Expand || spike.Retract || spike.work);
    }

    [Fact]
    public void ASlowSpike_SwingsOutAndBackThroughItsRestingPlace_UntilRetracted()
    {
        // At speed 0.9 the stop test peaks at 0.9 and never passes 0.97, so the swing has no end
        // of its own.
        var (engine, spike) = Make<mainLeft>(0.9f);
        spike.StartExpand();
        var xs = new List<float>();
        // 300 ticks are 6 s. The sine of 0.9t peaks at about 1.75 s and is lowest at about 5.24 s,
        // so both ends of the swing are seen.
        for (var i = 0; i < 300; i++)
        {
            engine.Tick(0.02f);
            xs.Add(spike.Transform.Position.X + 3f);
        }
        Assert.True(spike.Expand);
        Assert.InRange(xs.Max(), 0.49f, 0.5f);
        Assert.InRange(xs.Min(), -0.5f, -0.4f); // on past its resting place, inside the wall
        spike.StartRetract();
        engine.Tick(0.02f);
        Assert.Equal(-3f, spike.Transform.Position.X);
        Assert.False(spike.Expand);
    }

    [Fact]
    public void ASecondSlideWithoutARetract_StartsFromTheRestingPlace_SoTheSpikeStillGoesHome()
    {
        var (engine, spike) = Make<mainLeft>(4f);
        spike.StartExpand();
        Run(engine, 1f);
        var held = spike.Transform.Position.X;
        spike.StartExpand();
        Run(engine, 1f);
        // Had the second slide started from the held position, the spike would be about twice as
        // far out here, and the retract would miss -3.
        Assert.Equal(held, spike.Transform.Position.X, 4);
        spike.StartRetract();
        engine.Tick(0.02f);
        Assert.Equal(-3f, spike.Transform.Position.X);
    }

    [Fact]
    public void mainUp_StopsOnTheBareSine_AndARetractLeavesItSliding()
    {
        // Speed 0.5 tells the two stop tests apart: multiplied by speed, the sine could never pass
        // 0.97, but the bare sine does reach 0.98.
        var (engine, spike) = Make<mainUp>(0.5f);
        spike.StartExpand();
        Run(engine, 0.6f);
        spike.StartRetract();
        engine.Tick(0.02f);
        Assert.True(spike.Expand);
        // sin(t) passes 0.98 at about 1.37 s: the slide stops there.
        Run(engine, 1.5f);
        Assert.False(spike.Expand);
        Assert.False(spike.work);
    }
}
