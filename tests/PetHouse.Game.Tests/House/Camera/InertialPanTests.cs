/*
 * Drives the two inertial pans with scripted swipes on a PanStage and checks the pan object, its
 * velocity and the camera that follows it. Pan builds either kind: cam_scroll3 works alone, while
 * cam_scroll2 also needs a registry whose living room is shown. Every press, drag step and release
 * is one engine tick, so the expected positions are sums over counted frames. Exact comparisons
 * mark clamps and jumps, and rounded ones mark the easing.
 */
using System.Numerics;
using PetHouse.Engine;
using PetHouse.Game.House;

namespace PetHouse.Game.Tests.House;

/// <summary>The inertial pans: swipe drag with inertia, the drag and rest limits, the camera's follow, the jump home and the living-room guard.</summary>
[Collection("GameStatics")]
public sealed class InertialPanTests
{
    /// <summary>
    /// Not readonly, because the swipe test replaces it with a stage of another window size.
    /// </summary>
    private PanStage _stage = new();

    /// <summary>
    /// The yaw turns the pan object before its component is added. The living-room kind overwrites
    /// its position when switched on, so x has to be applied afterwards.
    /// </summary>
    private InertialPan Pan(bool living, float x = 0f, float yaw = 0f)
    {
        if (!living) return _stage.Pan<cam_scroll3>(x, yaw);
        _stage.Registry(livingRoomShown: true);
        var pan = _stage.Pan<cam_scroll2>(0f, yaw);
        pan.Transform.Position = new Vector3(x, 0f, 0f); // it took its switch-on spot; put it where the test wants
        return pan;
    }

    [Theory]
    [InlineData(1080f, 108f, 0f, -1.62f)] // a tenth of the window: 10.8 swipe units, 0.15 of them a frame
    [InlineData(540f, 54f, 0f, -1.62f)] // the same tenth of a smaller window pans the same
    [InlineData(1080f, -108f, 0f, 1.62f)]
    [InlineData(1080f, 108f, 180f, 1.62f)] // along the pan object's own x axis, turned round with the rig
    public void ASwipe_MovesThePanObjectAlongItsOwnX_ByFifteenHundredthsOfTheSwipe(float width, float swipe, float yaw, float moved)
    {
        _stage = new PanStage(width, width * 16f / 9f);
        var pan = Pan(living: false, yaw: yaw);
        _stage.Press(width / 2f);
        Assert.Equal(0f, pan.tmp_X);

        _stage.DragTo(width / 2f + swipe);

        // The velocity has the sign of the swipe while the object moves against it: 108 pixels of
        // 1080 give 0.15 × 10.8 = 1.62, and at yaw 0 the object goes to -1.62.
        Assert.Equal(0.15f * swipe / width * 108f, pan.tmp_X, 4);
        Assert.Equal(moved, pan.Transform.Position.X, 3);
    }

    [Theory]
    [InlineData(1f / 60f)]
    [InlineData(1f / 30f)]
    public void TheVelocityKeeps85HundredthsEachFrame_HeldStillOrReleased_WhateverTheFrameTime(float dt)
    {
        var pan = Pan(living: false);
        _stage.Press(540f, dt: dt);
        _stage.DragTo(648f, dt: dt);
        var v = pan.tmp_X;
        var x = pan.Transform.Position.X;

        _stage.DragTo(648f, dt: dt); // held still: coasting
        Assert.Equal(0.85f * v, pan.tmp_X, 5);
        _stage.Release(648f, dt: dt);
        Assert.Equal(0.85f * 0.85f * v, pan.tmp_X, 5);
        _stage.Frames(3, dt);

        var expected = x;
        // Five coasting frames follow the drag: one held, one for the release and three free. With
        // v = 1.62 they add 1.62 × 3.152 = 5.107 to the first step, ending near -6.727 at either
        // frame time.
        for (var n = 1; n <= 5; n++) expected -= v * MathF.Pow(0.85f, n);
        Assert.Equal(expected, pan.Transform.Position.X, 3);
    }

    [Fact]
    public void AFreshPress_StopsTheCoast()
    {
        var pan = Pan(living: false);
        _stage.Press(540f);
        _stage.DragTo(700f);
        _stage.Release(700f);
        Assert.NotEqual(0f, pan.tmp_X);

        // The pointer leaps from 700 to 100 between these frames, and the leap must not count as a
        // swipe.
        _stage.Press(100f);

        Assert.Equal(0f, pan.tmp_X);
        Assert.Equal(new Vector3(100f, 960f, 0f), pan.firstClick);
    }

    [Theory]
    [InlineData(false, -1f, 32f, 30f)]
    [InlineData(false, 1f, 32f, 30f)]
    [InlineData(true, -1f, 22f, 18f)]
    [InlineData(true, 1f, 22f, 18f)]
    public void DraggedPastTheRestLimit_ItStopsAtTheDragLimit_AndSnapsBackOnRelease(bool living, float side, float dragLimit, float restLimit)
    {
        var pan = Pan(living);
        Assert.Equal(dragLimit, pan.kolikoWPJeScenaSiroka);
        Assert.Equal(restLimit, pan.Scena_ZonaIvice);
        var finger = 540f;
        _stage.Press(finger);
        // Swipes against the object's x push it the other way.
        for (var i = 0; i < 40; i++) _stage.DragTo(finger -= side * 100f);
        Assert.Equal(side * dragLimit, pan.Transform.Position.X);

        _stage.Release(finger);

        Assert.Equal(side * restLimit, pan.Transform.Position.X); // at once, not eased
    }

    [Theory]
    [InlineData(false, 0.1f)]
    [InlineData(true, 0.15f)]
    public void TheMainCameraCloses_ItsFraction_OfTheGapToThePanObject_EachFrame(bool living, float fraction)
    {
        var pan = Pan(living, x: 10f);
        var camera = _stage.Camera.Transform;
        var y = camera.Position.Y;
        var z = camera.Position.Z;

        _stage.Frames(1);
        Assert.Equal(fraction * 10f, camera.Position.X, 4);
        _stage.Frames(1);
        // What remains of the gap shrinks by the same factor each frame: at 0.1 the camera goes 0,
        // 1, 1.9, and at 0.15 it goes 0, 1.5, 2.775.
        Assert.Equal(10f - (1f - fraction) * (1f - fraction) * 10f, camera.Position.X, 4);
        Assert.Equal(y, camera.Position.Y);
        Assert.Equal(z, camera.Position.Z);
        Assert.Equal(10f, pan.Transform.Position.X);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void FiveSecondsWithoutTheFingerDown_ThePanObjectJumpsHome(bool living)
    {
        var pan = Pan(living, x: 5f);
        _stage.Press(540f);
        _stage.DragTo(540f);
        _stage.Release(540f); // the timer's first frame
        // With the release frame this makes 320 frames of 1/64 s, exactly 5 s, and the object has
        // not jumped yet; the next frame takes it home.
        _stage.Frames(PanStage.FramesIn5Seconds - 1);
        Assert.NotEqual(pan.HomePosition, pan.Transform.Position);

        _stage.Frames(1);

        Assert.Equal(pan.HomePosition, pan.Transform.Position);
        Assert.Equal(0f, pan.Timer);
        // The two homes differ only in the last digits of x, yet they are different floats and the
        // comparison is exact.
        Assert.Equal(living ? new Vector3(-0.05f, 22.2f, -5.40004f) : new Vector3(-0.05000051f, 22.2f, -5.40004f), pan.HomePosition);
    }

    [Fact]
    public void AFingerKeptDown_HoldsTheTimerAtZero()
    {
        var pan = Pan(living: false, x: 5f);
        _stage.Press(540f);
        // Ten seconds of holding, twice the wait that would otherwise send the object home.
        for (var i = 0; i < 2 * PanStage.FramesIn5Seconds; i++) _stage.DragTo(540f);

        Assert.Equal(0f, pan.Timer);
        Assert.Equal(5f, pan.Transform.Position.X);
    }

    [Fact]
    public void TheLivingRoomPan_TakesItsSpotEachTimeItIsSwitchedOn()
    {
        _stage.Registry();
        var rig = _stage.Engine.CreateObject("Rig");
        // A parent far from the origin tells local from world: the spot below is right only if it
        // is set relative to the rig.
        rig.Transform.Position = new Vector3(100f, 0f, 0f);
        var pan = _stage.Engine.CreateObject("Pan", rig).AddComponent<cam_scroll2>();
        Assert.Equal(new Vector3(0.0956974f, 6.885f, -23.6775f), pan.Transform.LocalPosition);

        pan.Transform.LocalPosition = Vector3.Zero;
        pan.Enabled = false;
        pan.Enabled = true;

        Assert.Equal(cam_scroll2.EnabledLocalPosition, pan.Transform.LocalPosition);
    }

    [Fact]
    public void TheLivingRoomPan_WithTheLivingRoomHidden_SitsOutEveryFrame()
    {
        var room = _stage.Registry(livingRoomShown: false);
        var pan = _stage.Pan<cam_scroll2>(0f);
        pan.Transform.Position = new Vector3(20f, 0f, 0f); // past its rest limit
        // The chest stands at the window's centre, right under the second press and release, so a
        // tap that got through would leave a text in the probe.
        var chest = _stage.Prop("Chest").AddComponent<ChestProbe>();

        _stage.Press(540f);
        _stage.DragTo(800f);
        _stage.Release(540f);
        _stage.Press(540f);
        _stage.Release(540f);
        _stage.Frames(PanStage.FramesIn5Seconds + 10);

        Assert.Equal(new Vector3(20f, 0f, 0f), pan.Transform.Position); // no drag, no rest pull, no jump home
        Assert.Equal(0f, pan.Timer);
        Assert.Equal(0f, _stage.Camera.Transform.Position.X);
        Assert.Empty(chest.Texts);

        room.livingRoom!.SetActive(true);
        _stage.Frames(1);
        // Showing the room is the only change, and one frame is enough to pull the object from 20
        // to the rest limit.
        Assert.Equal(18f, pan.Transform.Position.X);
    }

    [Fact]
    public void ThePanAsTheMainCameraItself_DoesNotChaseItself()
    {
        // Pan and camera share one transform here, so the gap between them is zero and following
        // must add nothing.
        var pan = _stage.Camera.Owner.AddComponent<cam_scroll3>();
        _stage.Camera.Transform.Position = new Vector3(12f, 0f, -20f);

        _stage.Frames(1);

        Assert.Equal(12f, _stage.Camera.Transform.Position.X);
        Assert.Equal(0f, pan.tmp_X);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AnyRunOfPressesDragsAndReleases_StaysWithinTheDragLimit_AndLogsNoError(int seed)
    {
        using var log = new LogCapture();
        var pan = Pan(living: seed == 2);
        var w = pan.kolikoWPJeScenaSiroka;
        var random = new Random(seed);
        for (var i = 0; i < 3000; i++)
        {
            var step = random.Next(5);
            // One step in five flips the button, one forces it down and three leave it as it was,
            // which mixes short taps with long drags.
            _stage.Mouse.Down = step switch { 0 => !_stage.Mouse.Down, 1 => true, _ => _stage.Mouse.Down };
            _stage.Mouse.Position = new Vector2(random.Next(-200, 1300), random.Next(-200, 2100));
            // About a third of the ticks have no length, which would expose a division by the
            // frame time; the others last 1 to 7 frames, as Next leaves out its upper bound.
            _stage.Engine.Tick(random.Next(3) == 0 ? 0f : PanStage.Frame * random.Next(1, 8));
            Assert.InRange(pan.Transform.Position.X, -w, w);
            Assert.True(float.IsFinite(pan.tmp_X));
        }
        Assert.Empty(log.Errors);
    }
}
