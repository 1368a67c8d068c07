/*
 * Checks the swipe shooter in two layers: the rules in SwipeRules as plain functions with fixed
 * numbers, then a whole flick in the bench scene. Bench builds an engine with that scene loaded,
 * and its Input takes the place of a finger that each Tick reads. The last swipe direction is a
 * static member of MoveeRigidBody, so the class belongs to the GameStatics collection.
 */
using System.Numerics;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Prefs;
using PetHouse.Engine.Time;
using PetHouse.Game.Core;
using PetHouse.Game.Minigames.Swipe;
using PetHouse.Game.Scenes.Minigames;
using PetHouse.Game.Tests.Support;
using GameEngine = PetHouse.Engine.Engine;
using Kind = PetHouse.Game.Minigames.Swipe.MoveeRigidBody.Swipe;

namespace PetHouse.Game.Tests.Minigames.Swipe;

/// <summary>The swipe shooter: the classifier, the shot's shaping, and the bench's flick end to end.</summary>
[Collection("GameStatics")]
public sealed class SwipeTests
{
    /// <summary>
    /// None and null differ: None is the answer for a swipe of 150, shorter than the 200 passed in,
    /// while null means the swipe was long enough but not clearly sideways. (300, 100) is 316 long
    /// with a y share of 0.32 and counts as right; at 45 degrees the share is 0.71.
    /// </summary>
    [Theory]
    [InlineData(-150f, 0f, Kind.None)]
    [InlineData(-300f, 0f, Kind.Left)]
    [InlineData(300f, 100f, Kind.Right)]
    [InlineData(212.13f, 212.13f, null)]     // 45 degrees: the last value stays
    [InlineData(0f, -300f, null)]
    public void Classify_LeftRightOrNone(float x, float y, Kind? expected) =>
        Assert.Equal(expected, SwipeRules.Classify(new Vector2(x, y), 200f, 0.5f));

    /// <summary>
    /// The speed is capped at 6, and from 3 up it is cut to 0.6 of its value, so 6 and 10 both give
    /// 3.6. At 2 and below it is multiplied by 2.5, and 2.5 itself passes unchanged. The result
    /// does not rise steadily with the input: 2 gives 5, more than 10 does.
    /// </summary>
    [Theory]
    [InlineData(10f, 3.6f)]
    [InlineData(6f, 3.6f)]
    [InlineData(4f, 2.4f)]
    [InlineData(3f, 1.8f)]
    [InlineData(2.5f, 2.5f)]
    [InlineData(2f, 5f)]
    [InlineData(1f, 2.5f)]
    public void ShapeSpeed_HoldsBackFastSwipesAndHelpsSlowOnes(float speed, float shaped) =>
        Assert.Equal(shaped, SwipeRules.ShapeSpeed(speed), 4);

    /// <summary>
    /// The swipe (3, 4) is 5 long. Over 0.5 s that gives 6 and 8 sideways and up, and 5 / 0.5 = 10
    /// as both depth and speed. CapForce then limits y to 3 and z to 5 and leaves x alone.
    /// </summary>
    [Fact]
    public void Measure_ReplacesTheDepthByTheWholeLength_AndAZeroDurationHasNone()
    {
        var (force, speed) = SwipeRules.Measure(Vector3.Zero, new Vector3(3f, 4f, 0f), 0.5f)!.Value;
        Assert.Equal(new Vector3(6f, 8f, 10f), force);
        Assert.Equal(10f, speed, 4);
        Assert.Null(SwipeRules.Measure(Vector3.Zero, new Vector3(3f, 4f, 0f), 0f));
        Assert.Equal(new Vector3(6f, 3f, 5f), SwipeRules.CapForce(new Vector3(6f, 8f, 10f)));
        Assert.Equal(new Vector3(1f, 2f, 4f), SwipeRules.CapForce(new Vector3(1f, 2f, 4f)));
    }

    /// <summary>
    /// Owns an engine for one test; disposing it also resets the game's static state for the next.
    /// </summary>
    private sealed class Bench : IDisposable
    {
        public Bench()
        {
            var clock = new ManualClock(TestHouse.Start);
            Engine = new GameEngine(new PetHouse.Engine.EngineOptions { Clock = clock, Prefs = new PreferenceStore(null, clock), Resources = SharedResources.Library });
            GameScenes.Register(Engine);
            Input = new GameInput(Engine);
            Assert.True(Engine.Scenes.LoadNow(SwipeBenchScene.BuildIndex));
            Engine.Tick(0.02f);
        }

        public GameEngine Engine { get; }
        public GameInput Input { get; }
        public MoveeRigidBody Ball => Engine.Find("Ball")!.GetComponent<MoveeRigidBody>()!;

        public void Dispose()
        {
            Engine.Shutdown();
            GameState.Reset();
        }
    }

    /// <summary>
    /// The finger crosses 0.4 of the screen's width in ten ticks. The trail must exist while the
    /// finger is down and be gone in the tick that sees the release, when the shot is made.
    /// </summary>
    [Fact]
    public void Bench_ASwipeDrawsDotsAndFlicksTheBall_AwayAndAside()
    {
        using var bench = new Bench();
        var size = bench.Engine.Screen.Size;
        var from = new Vector2(size.X * 0.3f, size.Y * 0.8f);
        bench.Input.Finger = from;
        bench.Input.FingerDown = true;
        bench.Engine.Tick(0.02f);
        Assert.NotNull(bench.Engine.Find(MoveeRigidBody.TrailName));
        for (var i = 1; i <= 10; i++)
        {
            bench.Input.Finger = from + new Vector2(size.X * 0.04f * i, 0f);
            bench.Engine.Tick(0.02f);
        }
        Assert.True(bench.Engine.Objects.All.Count(o => o.Name.StartsWith("Dot", StringComparison.Ordinal) && !o.IsTemplate && !o.IsDestroyed) >= 3);
        bench.Input.FingerDown = false;
        bench.Engine.Tick(0.02f);
        Assert.Null(bench.Engine.Find(MoveeRigidBody.TrailName));
        var v = bench.Ball.GetComponent<RigidBody>()!.Velocity;
        Assert.True(v.X > 0f && v.Z > 0f, $"the ball did not fly right and away: {v}");
        Assert.Equal(Kind.Right, MoveeRigidBody.swipeDirection);
    }

    /// <summary>
    /// Ticks of zero length put press and release at the same moment, so there is no duration to
    /// divide by, even though the finger crossed 0.6 of the width.
    /// </summary>
    [Fact]
    public void Bench_ASwipeOfNoDuration_MakesNoShot()
    {
        using var bench = new Bench();
        var size = bench.Engine.Screen.Size;
        bench.Input.Finger = new Vector2(size.X * 0.2f, size.Y * 0.8f);
        bench.Input.FingerDown = true;
        bench.Engine.Tick(0f);
        bench.Input.Finger = new Vector2(size.X * 0.8f, size.Y * 0.8f);
        bench.Input.FingerDown = false;
        bench.Engine.Tick(0f);
        // A tick with real time, so that a shot made by mistake would show in the velocity.
        bench.Engine.Tick(0.02f);
        var v = bench.Ball.GetComponent<RigidBody>()!.Velocity;
        Assert.True(float.IsFinite(v.X + v.Y + v.Z));
        Assert.Equal(0f, v.X);
        Assert.Equal(0f, v.Z);
        Assert.Null(bench.Engine.Find(MoveeRigidBody.TrailName));
    }
}
