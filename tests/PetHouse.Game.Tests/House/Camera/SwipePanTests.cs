using System.Numerics;
using PetHouse.Game.House;

namespace PetHouse.Game.Tests.House;

/// <summary>The swipe pans, the touch-phase pan and the viewport-drag pans on a bare stage.</summary>
[Collection("GameStatics")]
public sealed class SwipePanTests
{
    private PanStage _stage = new();

    public SwipePanTests() => PetHouse.Game.Core.GameState.Reset();

    private T Pan<T>(float x = 0f) where T : SwipePan, new() => _stage.Pan<T>(x);

    /// <summary>Touch-down at x0, one move to x1, all on the window's middle row unless a y is given.</summary>
    private void Swipe(float x0, float x1, float? y1 = null)
    {
        _stage.Press(x0, _stage.Height / 2f);
        _stage.DragTo(x1, y1 ?? _stage.Height / 2f);
    }

    [Theory]
    [InlineData(480f, 70f, 2f)] // 35 pixels a unit
    [InlineData(480f, -70f, -2f)]
    [InlineData(1080f, 540f, 34.71f)] // 480 / 1080 × 35 ≈ 15.56 pixels a unit
    public void TheTarget_MovesWithTheFinger_ByItsTravelOverCompRes(float width, float travel, float moved)
    {
        _stage = new PanStage(width, width * 16f / 9f);
        var pan = Pan<Swipe2>(1f);

        Swipe(width / 4f, width / 4f + travel);

        Assert.Equal(480f / width * 35f, pan.compRes, 3);
        Assert.Equal(1f + moved, pan.CameraTarget, 1);
    }

    [Fact]
    public void On1080Pixels_AHalfScreenSwipe_HoldsSwipe12AtItsFrameLimit_AndTheLiftPullsTheTargetTo20()
    {
        var pan = Pan<Swipe12>();
        _stage.Press(270f);
        for (var i = 1; i <= 10; i++) _stage.DragTo(270f + 54f * i);
        for (var i = 0; i < 200; i++) _stage.DragTo(810f);

        Assert.Equal(22f, pan.Transform.Position.X, 3);
        _stage.Release(810f);
        Assert.Equal(20f, pan.CameraTarget);
    }

    [Theory]
    [InlineData(1.5f, 0f)] // shorter than 2 pixels
    [InlineData(0f, 300f)] // straight down: no sideways travel
    [InlineData(0f, -300f)]
    public void AShortOrVerticalSwipe_ChangesNothing(float dx, float dy)
    {
        var pan = Pan<Swipe12>(3f);

        Swipe(540f, 540f + dx, 960f + dy);

        Assert.Equal(3f, pan.CameraTarget);
        Assert.Equal(3f, pan.Transform.Position.X);
    }

    [Theory]
    [InlineData(typeof(Swipe12), -1f, -22f, -20f)]
    [InlineData(typeof(Swipe12), 1f, 22f, 20f)]
    [InlineData(typeof(Swipe2), -1f, -38f, -34f)] // the wide pan's limits lean left
    [InlineData(typeof(Swipe2), 1f, 34.7f, 32f)]
    public void AFarSwipe_StopsAtTheFrameLimit_AndTheLiftPullsTheTargetIn(Type kind, float side, float frameLimit, float endLimit)
    {
        var o = _stage.Engine.CreateObject("Pan");
        var pan = (SwipePan)o.AddComponent(kind);
        _stage.Press(540f - side * 500f);
        for (var i = 0; i < 300; i++) _stage.DragTo(540f + side * 535f);
        Assert.Equal(frameLimit, pan.Transform.Position.X, 3);

        _stage.Release(540f + side * 535f);

        Assert.Equal(endLimit, pan.CameraTarget);
        Assert.Equal(frameLimit, pan.Transform.Position.X, 3); // the lift does not snap the pan object
    }

    [Fact]
    public void FiveSecondsIdle_ReturnsHome_IgnoresTouchesFor1Point3Seconds_ThenEasesToward2Point93Left()
    {
        var pan = Pan<Swipe12>(10f);
        pan.target = _stage.Engine.CreateObject("Home").Transform;
        pan.target.Position = new Vector3(-2.5f, 0f, 0f);
        pan.CameraTarget = 10f;
        _stage.Frames(PanStage.FramesIn5Seconds + 1);
        Assert.True(pan.stop);
        Assert.Equal(SwipePan.ReturnX, pan.CameraTarget);

        // A swipe at 0.5 s into the return is ignored: the glide goes on.
        _stage.Frames(31);
        var x = pan.Transform.Position.X;
        Swipe(200f, 600f);
        Assert.True(pan.Transform.Position.X < x);
        Assert.Equal(SwipePan.ReturnX, pan.CameraTarget);
        _stage.Release(600f);

        // Home, for as long as nothing touches the window; the next touch eases it on toward the return's x.
        _stage.Frames(2 * PanStage.FramesIn5Seconds);
        Assert.Equal(-2.5f, pan.Transform.Position.X, 3);
        _stage.Press(540f);
        for (var i = 0; i < 200; i++) _stage.DragTo(540f);
        Assert.Equal(SwipePan.ReturnX, pan.Transform.Position.X, 2);
    }

    [Fact]
    public void Swipe4_ARestingFinger_StopsThePanAtOnce_FarFromWhereItWentDown()
    {
        var pan = _stage.Pan<Swipe4>(0f);
        _stage.Frames(1);
        _stage.Press(540f);
        for (var i = 0; i < 30; i++) _stage.DragTo(540f + (i % 2 == 0 ? 400f : 401f));
        Assert.True(pan.cameraTarget_X > pan.Transform.Position.X);

        _stage.DragTo(540f + 401f); // no motion this frame: the stationary phase
        Assert.Equal(pan.Transform.Position.X, pan.cameraTarget_X, 4);
    }

    [Fact]
    public void Swipe4_ATouchDown_TurnsSteeringOnForEveryPanOfItsKind_AndFiveSecondsTurnIt()
    {
        var a = _stage.Pan<Swipe4>(0f, name: "A");
        var b = _stage.Pan<Swipe4>(5f, name: "B");
        b.target = _stage.Engine.CreateObject("HomeB").Transform;
        b.target.Position = new Vector3(50f, 0f, 0f);
        _stage.Frames(1);
        Assert.False(Swipe4.CanMove);
        var gliding = b.Transform.Position.X;
        Assert.True(gliding > 5f, "with steering off B glides toward its home");

        // The finger comes down on A's side of the window; B stops gliding all the same.
        _stage.Press(100f);
        _stage.Frames(10);
        Assert.True(Swipe4.CanMove);
        Assert.Equal(b.Transform.Position.X, b.cameraTarget_X, 3);
        var held = b.Transform.Position.X;
        _stage.Frames(10);
        Assert.Equal(held, b.Transform.Position.X, 3);

        _stage.Release(100f);
        _stage.Frames(PanStage.FramesIn5Seconds);
        Assert.False(Swipe4.CanMove);
        Assert.True(b.Transform.Position.X > held, "five seconds after the press B glides home again");
        Assert.Equal(0f, a.Transform.Position.X, 3); // A has no home: it stays
    }

    [Fact]
    public void zoomin2_ARightDragOfAQuarterScreen_SetsTheTargetToAQuarter_WhereverThePanObjectIs()
    {
        var pan = _stage.Engine.CreateObject("Pan").AddComponent<zoomin2>();
        pan.Transform.Position = new Vector3(-6f, 0f, 0f);
        pan.outerRight = 10f;
        _stage.Press(300f);
        _stage.DragTo(300f + 270f);
        Assert.Equal(0.25f, pan.CameraTarget, 4);

        _stage.DragTo(300f - 200f); // a drag to the left changes nothing
        Assert.Equal(0.25f, pan.CameraTarget, 4);
        _stage.Release(100f);
        _stage.Frames(600);
        Assert.Equal(0.25f, pan.Transform.Position.X, 2);
    }

    [Fact]
    public void zoomin1_NeverStepsWithThisInput_AndGlidesHomeThreeSecondsAfterTheFingerLifts()
    {
        var pan = _stage.Engine.CreateObject("Pan").AddComponent<zoomin1>();
        (pan.outerLeft, pan.outerRight) = (-50f, 50f);
        pan.target = _stage.Engine.CreateObject("Home").Transform;
        pan.target.Position = new Vector3(4f, 0f, 0f);
        _stage.Press(100f);
        for (var i = 0; i < 30; i++) _stage.DragTo(100f + 20f * i);
        _stage.Release(700f);
        Assert.Equal(0f, pan.Transform.Position.X);

        _stage.Frames(3 * 64 - 1); // the lift's frame counted too: three seconds, not more
        Assert.Equal(0f, pan.Transform.Position.X);
        _stage.Frames(64);
        Assert.Equal(4f, pan.Transform.Position.X, 3);
    }
}
