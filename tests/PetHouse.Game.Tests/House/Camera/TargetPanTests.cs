/*
 * Steps cam_scroll and cam_scroll1 frame by frame and checks their shared TargetPan state. Until a
 * press wakes the steering, and again five seconds after the last press, the pan glides to its
 * home object. While awake, a drag sets cameraTarget_X and the pan eases toward it. Most tests
 * begin with Awake, which spends the waking press so that the next press starts a real drag.
 */
using System.Numerics;
using PetHouse.Engine;
using PetHouse.Game.House;

namespace PetHouse.Game.Tests.House;

/// <summary>The steered pans: waking, dragging toward a target, its limits, the per-frame easing and the glide home.</summary>
public sealed class TargetPanTests
{
    /// <summary>
    /// The three coordinates all differ from zero, so a glide that skipped an axis would fail.
    /// </summary>
    private static readonly Vector3 HomeSpot = new(5f, 1f, 2f);

    private readonly PanStage _stage = new();

    /// <summary>
    /// Wide selects cam_scroll and otherwise cam_scroll1; the two differ in their limits.
    /// </summary>
    private TargetPan Pan(bool wide, float x = 0f)
    {
        TargetPan pan = wide ? _stage.Pan<cam_scroll>(x) : _stage.Pan<cam_scroll1>(x);
        pan.target = _stage.Engine.CreateObject("Home").Transform;
        pan.target.Position = HomeSpot;
        return pan;
    }

    /// <summary>A pan whose steering a first press has woken, at rest at x.</summary>
    private TargetPan Awake(bool wide, float x = 0f)
    {
        var pan = Pan(wide, x);
        _stage.Press(540f);
        _stage.Release(540f);
        Assert.True(pan.CanMove);
        // The pan may have moved during the two waking frames. Setting the position and the target
        // to the same X leaves no gap to ease across.
        pan.Transform.Position = new Vector3(x, 0f, 0f);
        pan.cameraTarget_X = x;
        return pan;
    }

    [Fact]
    public void BeforeAnyPress_ThePanGlidesHomeInAStraightLine_At20UnitsASecond()
    {
        var pan = Pan(wide: true);
        var step = 20f * PanStage.Frame;

        _stage.Frames(1);

        // From the origin the home is about 5.48 units away, so the first step points along the
        // normalized home vector. At 20 units a second the whole way takes roughly 0.27 seconds.
        var expected = Vector3.Normalize(HomeSpot) * step;
        Assert.Equal(expected.X, pan.Transform.Position.X, 4);
        Assert.Equal(expected.Y, pan.Transform.Position.Y, 4);
        Assert.Equal(expected.Z, pan.Transform.Position.Z, 4);
        Assert.False(pan.CanMove);

        _stage.Frames(30);
        Assert.Equal(HomeSpot, pan.Transform.Position);
        // The target follows the glide, so steering that wakes here starts from where the view is.
        Assert.Equal(HomeSpot.X, pan.cameraTarget_X);
    }

    [Fact]
    public void TheFirstPress_OnlyWakesTheSteering_TheNextOneBeginsADrag()
    {
        var pan = Pan(wide: true);
        _stage.Frames(2);

        _stage.Press(700f);
        Assert.True(pan.CanMove);
        Assert.False(pan.phaseDrag);
        // Moving the waking finger still starts no drag; it has to lift and press again.
        _stage.DragTo(300f);
        Assert.False(pan.phaseDrag);
        _stage.Release(300f);

        _stage.Press(600f);
        Assert.True(pan.phaseDrag);
        Assert.Equal(600f, pan.fingerStart_X);
    }

    [Theory]
    [InlineData(true, -1f, -50.6f, -47.6f)]
    [InlineData(true, 1f, 44.4f, 40f)]
    [InlineData(false, -1f, -24f, -20f)]
    [InlineData(false, 1f, 24f, 20f)]
    public void AFingerHeldAThirdOfTheScreenFromItsPress_SteersUntilTheLimit_AndTheReleasePullsTheTargetIn(
        bool wide, float side, float limit, float releaseLimit)
    {
        var pan = Awake(wide);
        _stage.Press(540f);
        // Finger to the left moves the view to the left: the target is 10 units that way, every frame.
        _stage.DragTo(540f + side * 360f);
        // 360 of 1080 pixels is a third of the width and gives 10 units, measured from the pan's
        // position at the end of this frame. As the view moves, the target moves ahead of it.
        Assert.Equal(pan.Transform.Position.X + side * 10f, pan.cameraTarget_X, 3);
        // tmp holds the travel as a share of the width with the sign turned round: a finger to the
        // right gives -1/3.
        Assert.Equal(-side / 3f, pan.tmp, 4);
        for (var i = 0; i < 5; i++)
        {
            var before = pan.Transform.Position.X;
            _stage.DragTo(540f + side * 360f);
            Assert.True(side * (pan.Transform.Position.X - before) > 0f, "a finger held still off its press point keeps the view moving");
        }

        // Under five seconds from the press, or the steering would stop.
        _stage.Frames(290);
        // The target stops exactly at the limit, while the view closes only part of the gap each
        // frame and so is merely near it.
        Assert.Equal(limit, pan.cameraTarget_X, 3);
        Assert.InRange(MathF.Abs(pan.Transform.Position.X - limit), 0f, 0.5f);

        _stage.Release(540f + side * 360f);
        Assert.False(pan.phaseDrag);
        // The release limits lie inside the drag limits: on the wide pan's right side the target
        // drops from 44.4 to 40.
        Assert.Equal(releaseLimit, pan.cameraTarget_X, 3);
    }

    [Fact]
    public void AFingerBackAtItsPressPoint_StopsTheView()
    {
        var pan = Awake(wide: true);
        _stage.Press(540f);
        _stage.DragTo(200f);
        _stage.DragTo(540f);
        var x = pan.Transform.Position.X;

        // Zero travel puts the target on the view's own position, so a further frame has no gap
        // left to close.
        _stage.DragTo(540f);

        Assert.Equal(x, pan.cameraTarget_X, 5);
        Assert.Equal(x, pan.Transform.Position.X, 5);
    }

    [Fact]
    public void TheViewClosesThreeHundredthsOfTheGapEachFrame_WhateverTheFrameTime()
    {
        var pan = Awake(wide: false);
        pan.cameraTarget_X = 10f;

        // From 0 toward 10 the first frame covers 0.3. The second covers 0.03 of the remaining
        // 9.7, reaching 0.591, though it lasts only a quarter as long.
        _stage.Frames(1, 1f / 30f);
        Assert.Equal(0.3f, pan.Transform.Position.X, 5);
        _stage.Frames(1, 1f / 120f);
        Assert.Equal(0.3f + 0.03f * 9.7f, pan.Transform.Position.X, 5);
    }

    [Fact]
    public void FiveSecondsAfterTheLastPress_SteeringStops_AndTheViewGlidesHome()
    {
        using var log = new LogCapture();
        var pan = Awake(wide: true, x: -10f);
        // The timer counts from the wake's press; its release was the first frame after it.
        _stage.Frames(PanStage.FramesIn5Seconds - 1);
        Assert.True(pan.CanMove);
        Assert.DoesNotContain("ProsloPetSekunde", log.Messages);

        // This single frame crosses the five-second mark, which pins the switch to one frame.
        _stage.Frames(1);
        Assert.False(pan.CanMove);
        Assert.Contains("ProsloPetSekunde", log.Messages);

        _stage.Frames(60);
        Assert.Equal(HomeSpot, pan.Transform.Position);
    }

    [Fact]
    public void AHoldLongerThanFiveSeconds_LosesTheSteering_WhileTheFingerIsStillDown()
    {
        var pan = Awake(wide: true);
        _stage.Press(540f);
        for (var i = 0; i < PanStage.FramesIn5Seconds + 1; i++) _stage.DragTo(300f);
        Assert.False(pan.CanMove);

        var x = pan.Transform.Position.X;
        _stage.DragTo(300f);
        Assert.False(pan.phaseDrag);
        // The target takes the position held before this frame's glide step, which is why it
        // equals the X read earlier.
        Assert.Equal(x, pan.cameraTarget_X);
        var toHome = Vector3.Distance(HomeSpot, pan.Transform.Position);
        Assert.Equal(Vector3.Distance(HomeSpot, new Vector3(x, 0f, 0f)) - 20f * PanStage.Frame, toHome, 3); // gliding home, finger or not
    }

    [Fact]
    public void WithoutAHome_TheIdleViewStaysWhereItIs()
    {
        // No target is assigned, so the idle pan has nowhere to glide and must keep its position.
        var pan = _stage.Pan<cam_scroll>(3f);
        _stage.Frames(10);
        Assert.Equal(new Vector3(3f, 0f, 0f), pan.Transform.Position);
    }
}
