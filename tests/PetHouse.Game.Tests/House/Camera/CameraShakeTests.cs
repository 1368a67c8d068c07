/*
 * Drives the camera shake through an engine ticked by hand and compares its strength, duration and
 * rotation with computed values. Shaker builds a camera at rest with a seeded random source; a
 * test then makes a request, which runs the first step at once, and ticks the engine for the later
 * steps. The shake components publish themselves in static fields, so tests touching them must not
 * overlap; xUnit runs the tests of one collection one after another. A separate test at the end
 * covers the component that hides the scratches.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Game.Core;
using GameEngine = PetHouse.Engine.Engine;
using EngineTransform = PetHouse.Engine.Core.Transform;

namespace PetHouse.Game.Tests.House;

/// <summary>The camera shake: its fading random turns, requests that add up, and the rest pose it always ends in.</summary>
[Collection("GameStatics")]
public sealed class CameraShakeTests
{
    private const float Frame = 1f / 60f;
    /// <summary>
    /// The share of the duration expected to survive one frame: (1 - 1/60) × 0.9 = 0.885. The frame
    /// time is part of it, so it holds only for ticks of Frame.
    /// </summary>
    private static readonly float PerFrame = (1f - Frame) * 0.9f;

    private readonly GameEngine _engine = new();

    private CameraShake Shaker(bool smooth = false)
    {
        var o = _engine.CreateObject("Main Camera");
        o.Transform.LocalRotation = CameraShakeBase.RestRotation;
        var shake = o.AddComponent<CameraShake>();
        shake.smooth = smooth;
        shake.Randomness = new Random(42);
        // One frame first, so the request sees a frame time as it would in play.
        _engine.Tick(Frame);
        return shake;
    }

    /// <summary>
    /// Takes the angle from the quaternions' dot product. The absolute value treats q and -q as the
    /// one rotation they are, and the clamp keeps a dot product rounded above 1 from turning Acos
    /// into NaN. The result is coarse near zero: the largest float below 1 already gives about
    /// 0.04°, so a limit of 1e-3 passes only when the dot product rounds to 1.
    /// </summary>
    private static float AngleFromRest(EngineTransform t)
    {
        var dot = MathF.Abs(Quaternion.Dot(Quaternion.Normalize(t.LocalRotation), CameraShakeBase.RestRotation));
        return 2f * MathF.Acos(Math.Clamp(dot, 0f, 1f)) * 180f / MathF.PI;
    }

    /// <summary>Signed difference of two Euler angles in degrees, folded into -180..180.</summary>
    private static float Off(float angle, float rest) => ((angle - rest) % 360f + 540f) % 360f - 180f;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ShakeCamera_TurnsWithinTheFadingStrength_ThenEndsExactlyAtRest(bool smooth)
    {
        var shake = Shaker(smooth);
        shake.ShakeCamera(3f, 0.99f);

        var moved = 0f;
        var frames = 0;
        // The cap makes a shake that never ends fail on the frame count below instead of hanging
        // the run.
        while (shake.isRunning && frames < 1000)
        {
            var strength = shake.startAmount; // no turn is ever stronger than the request
            var euler = shake.Transform.LocalEulerAngles;
            Assert.InRange(MathF.Abs(Off(euler.X, 5f)), 0f, strength + 1e-3f);
            Assert.InRange(MathF.Abs(Off(euler.Y, 180f)), 0f, strength + 1e-3f);
            moved = MathF.Max(moved, AngleFromRest(shake.Transform));
            _engine.Tick(Frame);
            frames++;
        }

        Assert.True(moved > 0.05f, $"the camera never left its rest pose (largest turn {moved}°)");
        Assert.Equal(38, frames); // 0.99 of duration at 60 frames a second: about 0.6 s
        Assert.False(shake.isRunning);
        Assert.InRange(AngleFromRest(shake.Transform), 0f, 1e-3f);
        Assert.InRange(shake.shakeDuration, 0f, CameraShakeBase.EndDuration);
    }

    [Fact]
    public void ShakeCamera_WithoutSmoothing_NeverTiltsAroundTheViewAxis()
    {
        var shake = Shaker();
        shake.ShakeCamera(4f, 0.99f);
        for (var i = 0; i < 20; i++)
        {
            var z = shake.Transform.LocalEulerAngles.Z;
            Assert.InRange(MathF.Abs(Off(z, 0f)), 0f, 1e-2f);
            _engine.Tick(Frame);
        }
    }

    [Fact]
    public void Shake_DurationShrinksByOneFactorPerFrame_AndTheStrengthFollowsAFrameLater()
    {
        var shake = Shaker();
        shake.ShakeCamera(2f, 0.99f);
        // The first step runs inside the request: full strength this frame, the duration already shrunk once.
        Assert.Equal(2f, shake.shakeAmount, 5);
        Assert.Equal(0.99f * PerFrame, shake.shakeDuration, 5);

        _engine.Tick(Frame);
        // The percentage comes from the duration before this frame's shrink: 0.87615 / 0.99 =
        // 0.885. The strength is then 2 × 0.885 = 1.77, and the duration goes on to about 0.775.
        Assert.Equal(PerFrame, shake.shakePercentage, 5);
        Assert.Equal(2f * PerFrame, shake.shakeAmount, 5);
        Assert.Equal(0.99f * PerFrame * PerFrame, shake.shakeDuration, 5);
    }

    [Fact]
    public void ShakeCamera_WhileShaking_AddsToTheTotalsAndRestartsTheFade_WithoutASecondRoutine()
    {
        var shake = Shaker();
        shake.ShakeCamera(2f, 0.99f);
        for (var i = 0; i < 5; i++) _engine.Tick(Frame);
        var amountBefore = shake.shakeAmount;
        var durationBefore = shake.shakeDuration;

        shake.ShakeCamera(1f, 0.5f);
        Assert.Equal(amountBefore + 1f, shake.startAmount, 5);
        Assert.Equal(durationBefore + 0.5f, shake.startDuration, 5);

        _engine.Tick(Frame);
        // Two routines would have shrunk it twice in the frame.
        Assert.Equal(shake.startDuration * PerFrame, shake.shakeDuration, 5);
        // The routine already under way measures against the new totals, so the fade is back at 1
        // for this frame and the strength is the whole sum, about 1.086 + 1 = 2.086.
        Assert.Equal(shake.startAmount, shake.shakeAmount, 4);
    }

    [Fact]
    public void ShakeCamera_TooShortToRun_PutsTheRestPoseBackAtOnce()
    {
        var shake = Shaker();
        // Turned well away from rest first, so the last check can pass only if the request itself
        // puts the pose back; no frame runs in between.
        shake.Transform.LocalEulerAngles = new Vector3(20f, 150f, 7f);

        shake.ShakeCamera(1f, 0.005f);

        Assert.False(shake.isRunning);
        Assert.InRange(AngleFromRest(shake.Transform), 0f, 1e-3f);
    }

    [Fact]
    public void ShakeCamera1_ShakesAgainWithWhatIsLeft()
    {
        var shake = Shaker();
        shake.shakeAmount = 1.5f;
        shake.shakeDuration = 0.4f;

        shake.ShakeCamera1();

        Assert.True(shake.isRunning);
        // What is left becomes the new start as it stands; added to itself it would read 3 here
        // and 0.8 below.
        Assert.Equal(1.5f, shake.startAmount);
        Assert.Equal(0.4f, shake.startDuration);
        Assert.Equal(0.4f * PerFrame, shake.shakeDuration, 5);
    }

    [Fact]
    public void Shake_CutShortByTurningTheCameraOff_RestsAndShakesAgainLater()
    {
        var shake = Shaker();
        shake.ShakeCamera(3f, 0.99f);
        _engine.Tick(Frame);

        // Switching the owner off must end the shake and restore the pose within the call, since
        // no tick follows before the checks.
        shake.Owner.SetActive(false);
        Assert.False(shake.isRunning);
        Assert.InRange(AngleFromRest(shake.Transform), 0f, 1e-3f);

        shake.Owner.SetActive(true);
        shake.ShakeCamera(3f, 0.99f);
        Assert.True(shake.isRunning);
    }

    [Fact]
    public void Instances_EachTwinKeepsItsOwn_AndLetsGoWhenDestroyed()
    {
        var first = Shaker();
        var second = _engine.CreateObject("Second Camera").AddComponent<CameraShake1>();
        Assert.Same(first, CameraShake.CamShake);
        Assert.Same(second, CameraShake1.CamShake1);

        second.ShakeCamera(2f, 0.99f);
        Assert.True(second.isRunning);
        Assert.False(first.isRunning);

        _engine.Destroy(first.Owner);
        _engine.Destroy(second.Owner);
        _engine.Tick(Frame);
        Assert.Null(CameraShake.CamShake);
        Assert.Null(CameraShake1.CamShake1);
    }

    [Fact]
    public void NovoGrebanje_HidesTheScratchesAtStart_AndWhenAsked()
    {
        var marks = _engine.CreateObject("Grebe");
        var hider = _engine.CreateObject("Hand").AddComponent<NovoGrebanje>();
        // Set after the component is added but before the first tick, which is when the hiding
        // happens.
        hider.Grebe = marks;
        Assert.True(marks.ActiveSelf);

        _engine.Tick(Frame);
        Assert.False(marks.ActiveSelf);

        marks.SetActive(true);
        hider.GrebeDestroy();
        Assert.False(marks.ActiveSelf);
    }
}
