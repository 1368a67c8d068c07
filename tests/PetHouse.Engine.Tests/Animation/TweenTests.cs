/*
 * Checks tweens, which change a transform, colour or plain number over time, by starting them on
 * an object and stepping the engine. Box supplies a new engine with one object at the origin, so
 * tests share no running tweens. A tween advances only when the engine does, and its effect is
 * read back from the object after a chosen time. Most start values and durations are round, so the
 * expected result is simply the start plus a fraction of the distance. The tests also cover how a
 * tween ends: finished, killed, completed early or cut off by destruction.
 */
using System.Numerics;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using static PetHouse.Engine.Tests.Animation.AnimationFixture;

namespace PetHouse.Engine.Tests.Animation;

public class TweenTests
{
    private static (Engine Engine, SceneObject Box) Box()
    {
        var e = new Engine();
        return (e, e.CreateObject("Box"));
    }

    /// <summary>
    /// Columns are the easing, the progress and the eased fraction. At 0.5 each In and Out pair
    /// adds up to 1, such as 0.234375 and 0.765625 for the bounces. InOut curves are sampled away
    /// from 0.5, where they all pass through 0.5 and could not be told apart. InOutBounce at 0.25
    /// is half of InBounce at 0.5: 0.1171875. The Back and Elastic rows leave the range 0 to 1, so
    /// overshoot must not be clamped.
    /// </summary>
    public static TheoryData<Easing, float, float> EasingCases => new()
    {
        { Easing.Linear, 0.25f, 0.25f },
        { Easing.InQuad, 0.5f, 0.25f },
        { Easing.OutQuad, 0.5f, 0.75f },
        { Easing.InOutQuad, 0.25f, 0.125f },
        { Easing.InOutQuad, 0.75f, 0.875f },
        { Easing.InCubic, 0.5f, 0.125f },
        { Easing.OutCubic, 0.5f, 0.875f },
        { Easing.InOutCubic, 0.25f, 0.0625f },
        { Easing.InSine, 0.5f, 0.29289f },
        { Easing.OutSine, 0.5f, 0.70711f },
        { Easing.InOutSine, 0.25f, 0.14645f },
        { Easing.InBack, 0.5f, -0.08770f },
        { Easing.OutBack, 0.5f, 1.08770f },
        { Easing.InOutBack, 0.25f, -0.09968f },
        { Easing.InElastic, 0.5f, -0.015625f },
        { Easing.OutElastic, 0.5f, 1.015625f },
        { Easing.InOutElastic, 0.25f, 0.01197f },
        { Easing.InBounce, 0.5f, 0.234375f },
        { Easing.OutBounce, 0.5f, 0.765625f },
        { Easing.InOutBounce, 0.25f, 0.1171875f },
    };

    [Theory]
    [MemberData(nameof(EasingCases))]
    public void Move_FollowsItsEasing(Easing easing, float t, float fraction)
    {
        var (e, box) = Box();
        // The tween lasts one second, so elapsed seconds equal progress, and OutBack at 0.5 puts X
        // at 10.877, beyond the target.
        Tween.Move(box.Transform, new Vector3(10f, 0f, 0f), 1f).Ease(easing);
        e.Seconds(t);
        Assert.Equal(10f * fraction, box.X(), 2);
    }

    /// <summary>
    /// Reads the enum itself, so an easing added later is checked at both ends without a new row.
    /// </summary>
    public static TheoryData<Easing> AllEasings()
    {
        var data = new TheoryData<Easing>();
        foreach (var easing in Enum.GetValues<Easing>()) data.Add(easing);
        return data;
    }

    [Theory]
    [MemberData(nameof(AllEasings))]
    public void EveryEasing_StartsAtZeroAndEndsAtOne(Easing easing)
    {
        Assert.Equal(0f, Easings.Evaluate(easing, 0f), 5);
        Assert.Equal(1f, Easings.Evaluate(easing, 1f), 5);
    }

    [Fact]
    public void Move_LandsExactlyOnTarget_CallsBackOnce_ThenStops()
    {
        var (e, box) = Box();
        var done = 0;
        var tween = Tween.Move(box.Transform, new Vector3(4f, 2f, 0f), 0.5f).WhenDone(() => done++);
        // The move needs 30 frames; the other 30 would expose a callback that repeats.
        e.Frames(60);
        Assert.Equal(new Vector3(4f, 2f, 0f), box.Transform.Position);
        Assert.Equal(1, done);
        Assert.True(tween.Finished);
        Assert.Equal(0, e.Animation.TweenCount);
        // Moved by hand after the end: a tween that was still writing would pull the box back to
        // its target.
        box.Transform.Position = Vector3.Zero;
        e.Frames(10);
        Assert.Equal(Vector3.Zero, box.Transform.Position);
    }

    /// <summary>
    /// Time 1.25 is a quarter into the second pass, giving 2.5 when passes restart and 7.5 when
    /// that pass runs backwards. The last column counts callbacks: still 0 at 2.5 with two passes
    /// done, because WhenDone belongs to the whole loop and not to a pass.
    /// </summary>
    [Theory]
    [InlineData(LoopMode.Restart, 3, 1.25f, 2.5f, 0)]
    [InlineData(LoopMode.Restart, 3, 2.5f, 5f, 0)]
    [InlineData(LoopMode.Restart, 3, 3.5f, 10f, 1)]
    [InlineData(LoopMode.PingPong, 3, 1.25f, 7.5f, 0)]
    [InlineData(LoopMode.PingPong, 3, 2.5f, 5f, 0)]
    [InlineData(LoopMode.PingPong, 3, 3.5f, 10f, 1)] // forwards, back, forwards
    [InlineData(LoopMode.PingPong, 2, 2.5f, 0f, 1)] // forwards and back: ends where it began
    public void Loop_RepeatsPassesRestartingOrPingPonging(LoopMode mode, int passes, float at, float expectedX, int doneCalls)
    {
        var (e, box) = Box();
        var done = 0;
        Tween.Move(box.Transform, new Vector3(10f, 0f, 0f), 1f).Loop(passes, mode).WhenDone(() => done++);
        e.Seconds(at);
        Assert.Equal(expectedX, box.X(), 2);
        Assert.Equal(doneCalls, done);
    }

    [Fact]
    public void EndlessPingPongScale_KeepsGoingAndNeverCompletes()
    {
        var (e, box) = Box();
        var done = false;
        var target = new Vector3(1.06f, 1.06f, 0f);
        // A count of -1 repeats without end, so the callback must not run. Passes count from 0 and
        // the even ones run forwards; 10.25 / 0.5 = 20.5 puts the check in the middle of an even
        // one.
        var tween = Tween.Scale(box.Transform, target, 0.5f).Loop(-1, LoopMode.PingPong).WhenDone(() => done = true);
        e.Seconds(0.25f);
        VectorAssert.Near(new Vector3(1.03f, 1.03f, 0.5f), box.Transform.LocalScale);
        e.Seconds(0.25f);
        VectorAssert.Near(target, box.Transform.LocalScale);
        e.Seconds(9.75f); // 10.25 s: halfway through pass 20, which runs forwards
        VectorAssert.Near(new Vector3(1.03f, 1.03f, 0.5f), box.Transform.LocalScale);
        Assert.True(tween.Running);
        Assert.False(done);
    }

    [Fact]
    public void TimeScaleZero_FreezesTweens_ButRealTimeTweensRunOn()
    {
        var (e, box) = Box();
        var other = e.CreateObject("Other");
        Tween.Move(box.Transform, new Vector3(10f, 0f, 0f), 1f);
        Tween.Move(other.Transform, new Vector3(10f, 0f, 0f), 1f).UseRealTime();
        e.TimeScale = 0f;
        e.Seconds(0.5f);
        Assert.Equal(0f, box.X(), 4);
        Assert.Equal(5f, other.X(), 2);
        // The box starts from 0 now and covers a quarter of its way; the frozen half second is not
        // caught up.
        e.TimeScale = 1f;
        e.Seconds(0.25f);
        Assert.Equal(2.5f, box.X(), 2);
    }

    [Fact]
    public void Delay_WaitsAndTakesTheStartWhereTheObjectIsWhenItBegins()
    {
        var (e, box) = Box();
        Tween.Move(box.Transform, new Vector3(10f, 0f, 0f), 1f).Delay(0.5f);
        e.Seconds(0.25f);
        // Moved during the delay, so the tween must start from 6 and be at 8 halfway to 10. A
        // start taken when the tween was created would give 5.
        box.Transform.Position = new Vector3(6f, 0f, 0f);
        e.Seconds(0.25f);
        Assert.Equal(6f, box.X(), 2);
        e.Seconds(0.5f);
        Assert.Equal(8f, box.X(), 2);
    }

    [Fact]
    public void DestroyedObject_StopsTheTweenQuietly_WithoutTheCallback()
    {
        var (e, box) = Box();
        var done = false;
        var tween = Tween.Move(box.Transform, Vector3.One, 1f).WhenDone(() => done = true);
        e.Frames(10);
        e.Destroy(box);
        using var capture = new LogCapture();
        // Two seconds run well past the tween's planned end, so a late callback or a warning about
        // the missing object would show.
        e.Frames(120);
        Assert.False(tween.Running);
        Assert.False(done);
        Assert.DoesNotContain(capture.Lines, l => l.Level >= LogLevel.Warning);
    }

    [Fact]
    public void KillStopsWithoutCallback_CompleteJumpsToTheEndAndCallsBackOnce()
    {
        var (e, box) = Box();
        var calls = new List<string>();
        var killed = Tween.MoveLocal(box.Transform, new Vector3(10f, 0f, 0f), 1f).WhenDone(() => calls.Add("killed"));
        e.Seconds(0.5f);
        killed.Kill();
        e.Seconds(1f);
        Assert.Equal(5f, box.X(), 2);

        var completed = Tween.MoveLocal(box.Transform, new Vector3(0f, 0f, 0f), 1f).WhenDone(() => calls.Add("completed"));
        // Jumps from 5 to the target and calls back; the second that follows shows that the
        // callback does not come again.
        completed.JumpToEnd();
        e.Seconds(1f);
        Assert.Equal(0f, box.X(), 4);
        Assert.Equal(new[] { "completed" }, calls);
    }

    [Fact]
    public void Punch_ShakesTowardsTheAmountThenSettlesBackOnTheStart()
    {
        var (e, box) = Box();
        box.Transform.LocalPosition = new Vector3(1f, 1f, 1f);
        Tween.Punch(box.Transform, new Vector3(0f, 2f, 0f), 1f, PunchKind.Position, swings: 4);
        var highest = float.MinValue;
        var lowest = float.MaxValue;
        // Stops one frame short of the one-second punch, so the samples are taken while it shakes.
        // Y starts at 1 and the amount is 2, so the full swing would reach 3; the lowest point
        // must fall below 1. X has no amount and must hold still throughout.
        for (var i = 0; i < 59; i++)
        {
            e.Tick(Frame);
            var y = box.Transform.LocalPosition.Y;
            highest = MathF.Max(highest, y);
            lowest = MathF.Min(lowest, y);
            Assert.Equal(1f, box.Transform.LocalPosition.X, 4);
        }
        Assert.InRange(highest, 2.5f, 3f); // out first, close to the full amount
        Assert.InRange(lowest, -0.8f, 0.2f); // and swings back past the start
        e.Frames(2);
        VectorAssert.Near(new Vector3(1f, 1f, 1f), box.Transform.LocalPosition, 1e-4f);
    }

    [Fact]
    public void PunchScale_ReturnsToTheStartScale()
    {
        var (e, box) = Box();
        box.Transform.LocalScale = new Vector3(2f, 2f, 2f);
        Tween.Punch(box.Transform, new Vector3(0.5f, 0.5f, 0f), 0.3f, PunchKind.Scale);
        // The punch lasts 18 frames: 5 is in the middle of it and 25 is past its end.
        e.Frames(5);
        Assert.NotEqual(2f, box.Transform.LocalScale.X);
        e.Frames(20);
        VectorAssert.Near(new Vector3(2f, 2f, 2f), box.Transform.LocalScale, 1e-4f);
    }

    [Fact]
    public void Fade_ChangesOnlyTheAlpha_OfOneTargetOrOfEveryTargetOnTheObject()
    {
        var (e, box) = Box();
        var a = box.AddComponent<Swatch>();
        var b = box.AddComponent<Swatch>();
        a.Color = new Color(0.2f, 0.4f, 0.6f, 0f);
        b.Color = new Color(1f, 1f, 1f, 1f);
        Tween.Fade(a, 1f, 1f);
        e.Seconds(0.5f);
        // Only alpha is rounded, since it comes from the clock; red, green and blue must match
        // exactly because a fade may not touch them.
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0.5f), a.Color with { A = MathF.Round(a.Color.A, 2) });

        e.Seconds(0.5f);
        // Given the object instead of one swatch, the fade takes both swatches to 0, each from its
        // own alpha.
        Tween.Fade(box, 0f, 1f);
        e.Seconds(1f);
        Assert.Equal(0f, a.Color.A, 3);
        Assert.Equal(0f, b.Color.A, 3);
        Assert.Equal(1f, b.Color.R);
    }

    [Fact]
    public void Tint_BlendsTheWholeColour()
    {
        var (e, box) = Box();
        var swatch = box.AddComponent<Swatch>();
        swatch.Color = Color.Black;
        // Black starts with alpha 1, so halfway to 0.5 is 0.75; blue goes from 0 to 0.25.
        Tween.Tint(swatch, new Color(1f, 0f, 0.5f, 0.5f), 1f);
        e.Seconds(0.5f);
        Assert.Equal(0.5f, swatch.Color.R, 2);
        Assert.Equal(0.25f, swatch.Color.B, 2);
        Assert.Equal(0.75f, swatch.Color.A, 2);
    }

    [Fact]
    public void RotateAndSpin_TurnTheShortWayToATarget_OrByFullTurns()
    {
        var (e, box) = Box();
        var wheel = e.CreateObject("Wheel");
        Tween.Rotate(box.Transform, new Vector3(0f, 90f, 0f), 1f);
        // Spin adds an angle instead of seeking an orientation: 720 degrees would otherwise be no
        // turn at all. After 35 frames it has turned 420 degrees, which reads as 60.
        Tween.Spin(wheel.Transform, new Vector3(0f, 0f, 720f), 1f);
        e.Frames(20); // 12 degrees a frame
        Assert.Equal(240f, wheel.Transform.LocalEulerAngles.Z, 1);
        e.Frames(10);
        Assert.Equal(45f, box.Transform.LocalEulerAngles.Y, 1);
        e.Frames(5);
        Assert.Equal(60f, wheel.Transform.LocalEulerAngles.Z, 1); // past a full turn: the long way round
    }

    [Fact]
    public void ValueTween_ReportsEachFrame_AndWaitCallsBackAfterItsTime()
    {
        var (e, box) = Box();
        var seen = new List<float>();
        var waited = false;
        // 0.05 seconds is three frames, each adding a third of the distance. Four frames run but
        // three values are expected, so nothing is reported after the end.
        Tween.Value(box, 10f, 20f, 0.05f, seen.Add);
        Tween.Wait(box, 0.5f).WhenDone(() => waited = true);
        e.Frames(4);
        Assert.Equal(new[] { 13.333f, 16.667f, 20f }, seen.Select(v => MathF.Round(v, 3)));
        Assert.False(waited);
        e.Seconds(0.45f);
        Assert.True(waited);
    }

    [Fact]
    public void TweenStartedFromACompletionCallback_RunsFromTheNextFrame()
    {
        var (e, box) = Box();
        Tween.Move(box.Transform, new Vector3(1f, 0f, 0f), 0.5f)
            .WhenDone(() => Tween.Move(box.Transform, new Vector3(1f, 5f, 0f), 0.5f));
        // The two moves take a second together; the extra 0.05 leaves room for the second one to
        // begin a frame after the callback.
        e.Seconds(1.05f);
        VectorAssert.Near(new Vector3(1f, 5f, 0f), box.Transform.Position);
    }

    [Fact]
    public void FadeOnATargetThatIsNotAComponent_IsRefusedWithAClearMessage()
    {
        var loose = new LooseColour();
        // The call itself must throw, before any frame runs, and the message must point to the
        // overload that takes a scene object.
        var ex = Assert.Throws<ArgumentException>(() => Tween.Fade(loose, 1f, 1f));
        Assert.Contains("Fade(SceneObject", ex.Message);
    }

    private sealed class LooseColour : IColorTarget
    {
        public Color Color { get; set; }
    }
}
