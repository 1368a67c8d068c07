/*
 * Checks AnimationCurve by sampling it at chosen times and comparing with values worked out by
 * hand, to four decimals. The cases cover the Hermite segments between keys, the wrap modes
 * outside them, the order of the key list and the straight-line builders. The curves are plain
 * objects, so no engine or frame loop is needed.
 */
using PetHouse.Engine.Animation;

namespace PetHouse.Engine.Tests.Animation;

public class AnimationCurveTests
{
    public static TheoryData<string, float, float> HermiteCases => new()
    {
        // Flat ends: the smooth step 3s^2 - 2s^3.
        { "ease", 0.25f, 0.15625f },
        { "ease", 0.5f, 0.5f },
        // Straight line from (0,0) to (2,10).
        { "line", 0.5f, 2.5f },
        { "line", 1.5f, 7.5f },
        // Flat keys at 0 with a leaving slope of 2: only h10 * dt * 2 remains (h10(0.5) = 0.125).
        { "out-slope", 0.5f, 0.25f },
        // Arriving slope of 2 on the second key: h11(0.5) = -0.125.
        { "in-slope", 0.5f, -0.25f },
        // Segment of length 2: slopes scale with it (h10(0.5) * 2 * 1).
        { "long-segment", 1f, 0.25f },
        { "smooth-peak", 1f, 1f },
        { "smooth-peak", 0.5f, 0.5f },
        // An infinite out-slope holds until the next key.
        { "step", 0.99f, 1f },
        { "step", 1f, 5f },
    };

    [Theory]
    [MemberData(nameof(HermiteCases))]
    public void Evaluate_FollowsHermiteSegments(string curve, float time, float expected)
    {
        // Each name in the data needs an arm here, or the row fails with an ArgumentException.
        // CurveKey takes time, value, arriving slope and leaving slope, so (0, 0, 0, 2) leaves
        // with slope 2 and (1, 0, 2, 0) arrives with it.
        var c = curve switch
        {
            "ease" => AnimationCurve.EaseInOut(0, 0, 1, 1),
            "line" => AnimationCurve.Linear(0, 0, 2, 10),
            "out-slope" => new AnimationCurve(new CurveKey(0, 0, 0, 2), new CurveKey(1, 0)),
            "in-slope" => new AnimationCurve(new CurveKey(0, 0), new CurveKey(1, 0, 2, 0)),
            "long-segment" => new AnimationCurve(new CurveKey(0, 0, 0, 1), new CurveKey(2, 0)),
            "smooth-peak" => AnimationCurve.Smooth((0, 0), (1, 1), (2, 0)),
            "step" => new AnimationCurve(new CurveKey(0, 1, 0, float.PositiveInfinity), new CurveKey(1, 5)),
            _ => throw new ArgumentException(curve),
        };
        Assert.Equal(expected, c.Evaluate(time), 4);
    }

    /// <summary>
    /// Times outside the keys are folded back into 0 to 1. Loop adds or removes whole lengths, so
    /// -0.25 reads 0.75; PingPong mirrors every other pass, so 1.25 reads 0.75 and -0.25 reads
    /// 0.25.
    /// </summary>
    [Theory]
    [InlineData(CurveWrap.Clamp, 1.5f, 1f)]
    [InlineData(CurveWrap.Clamp, -0.5f, 0f)]
    [InlineData(CurveWrap.Loop, 1.25f, 0.25f)]
    [InlineData(CurveWrap.Loop, -0.25f, 0.75f)]
    [InlineData(CurveWrap.Loop, 3.5f, 0.5f)]
    [InlineData(CurveWrap.PingPong, 1.25f, 0.75f)]
    [InlineData(CurveWrap.PingPong, 2.25f, 0.25f)]
    [InlineData(CurveWrap.PingPong, -0.25f, 0.25f)]
    public void Evaluate_WrapsOutsideTheKeys(CurveWrap wrap, float time, float expected)
    {
        var c = AnimationCurve.Linear(0, 0, 1, 1);
        c.Before = wrap;
        c.After = wrap;
        Assert.Equal(expected, c.Evaluate(time), 4);
    }

    [Fact]
    public void Wrap_BeforeAndAfterAreIndependent_OnAShiftedCurve()
    {
        var c = AnimationCurve.Linear(2, 10, 4, 20);
        c.Before = CurveWrap.Clamp;
        c.After = CurveWrap.Loop;
        Assert.Equal(10f, c.Evaluate(0f), 4);
        // The keys span 2 to 4, so the loop length is 2 and 4.5 folds to 2.5. A quarter of the way
        // from 10 to 20 gives 12.5; folding from zero instead of from the first key would miss
        // this.
        Assert.Equal(12.5f, c.Evaluate(4.5f), 4);
    }

    [Fact]
    public void Keys_StaySortedAndSameTimeReplaces()
    {
        var c = new AnimationCurve();
        c.Add(2, 20);
        c.Add(0, 0);
        c.Add(1, 7);
        // A second key at time 1 takes the place of the first, so the value 7 is gone and the
        // count stays at three.
        c.Add(1, 10);
        Assert.Equal(new[] { 0f, 1f, 2f }, c.Keys.Select(k => k.Time));
        Assert.Equal(10f, c.Keys[1].Value);
        // A curve without keys evaluates to 0 instead of throwing.
        Assert.Equal(0f, new AnimationCurve().Evaluate(3f));
        Assert.Equal(4f, AnimationCurve.Constant(4f).Evaluate(-100f));
    }

    [Fact]
    public void LinearThroughPoints_IsStraightBetweenEveryPair()
    {
        // The middle key needs two different slopes, 10 arriving and -5 leaving; one shared slope
        // would bend both segments and miss these values.
        var c = AnimationCurve.Linear((0f, 0f), (1f, 10f), (3f, 0f));
        Assert.Equal(5f, c.Evaluate(0.5f), 4);
        Assert.Equal(7.5f, c.Evaluate(1.5f), 4);
        Assert.Equal(2.5f, c.Evaluate(2.5f), 4);
    }
}
