/*
 * Drives the snake scene with fixed ticks and checks steps, growth, meals, walls and the
 * countdown. xUnit makes a new instance for each test, so the constructor loads a fresh scene and
 * plays one tick, and Dispose shuts the engine down and resets the game state. A test either lets
 * time pass with Run or calls Move itself to take a step without waiting for the timer. The flag
 * that a meal sets, GameManagers.ate, is static, which is one reason for the GameStatics
 * collection.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Prefs;
using PetHouse.Engine.Time;
using PetHouse.Game.Core;
using PetHouse.Game.Minigames.Snake;
using PetHouse.Game.Scenes.Minigames;
using PetHouse.Game.Tests.Support;
using GameEngine = PetHouse.Engine.Engine;

namespace PetHouse.Game.Tests.Minigames.Snake;

/// <summary>The snake prototype's scene: the start, the head's steps, the tail following and growing, meals, walls, the countdown.</summary>
[Collection("GameStatics")]
public sealed class SnakeSceneTests : IDisposable
{
    private readonly GameEngine _engine;
    private readonly GameManagers _m;

    public SnakeSceneTests()
    {
        var clock = new ManualClock(TestHouse.Start);
        _engine = new GameEngine(new PetHouse.Engine.EngineOptions { Clock = clock, Prefs = new PreferenceStore(null, clock), Resources = SharedResources.Library });
        GameScenes.Register(_engine);
        Assert.True(_engine.Scenes.LoadNow(SnakeScene.BuildIndex));
        _engine.Tick(0.02f);
        _m = _engine.Find(GameManagers.ObjectName)!.GetComponent<GameManagers>()!;
    }

    public void Dispose()
    {
        _engine.Shutdown();
        GameState.Reset();
    }

    private SceneObject Head => _m.ZmijicaGlava!;

    private Vector2 HeadAt => new(Head.Transform.Position.X, Head.Transform.Position.Y);

    /// <summary>
    /// Looked up again on each use. Templates are left out because they may carry the same name
    /// prefix as a food on the board.
    /// </summary>
    private SceneObject[] Foods => _engine.Objects.All.Where(o => !o.IsDestroyed && !o.IsTemplate && o.Name.StartsWith(GameManagers.FoodName, StringComparison.Ordinal)).ToArray();

    private void Run(float seconds)
    {
        // Rounded before the cast, because a quotient such as 0.34 / 0.02 may fall just under 17
        // and would lose a tick.
        for (var i = 0; i < (int)MathF.Round(seconds / 0.02f); i++) _engine.Tick(0.02f);
    }

    [Fact]
    public void Start_OneFoodOnTheBoard_NoTail_TheCountdownFrom99()
    {
        var food = Assert.Single(Foods);
        var p = food.Transform.Position;
        Assert.InRange(p.X, -SnakeScene.HalfWidth - SnakeScene.Cell + 0.5f, SnakeScene.HalfWidth + SnakeScene.Cell - 0.5f);
        Assert.InRange(p.Y, SnakeScene.Bottom - SnakeScene.Cell, SnakeScene.Top + SnakeScene.Cell);
        Assert.Empty(_m.Tail);
        Assert.Equal(0f, _m.Scoref);
        Assert.InRange(_m.Time1, 98.9f, 99f);
    }

    /// <summary>
    /// The constructor's tick counts too: 0.02 + 0.34 s is short of the first step, and another
    /// 0.06 s passes it. Turning left straight after a step to the right brings x back to the
    /// start, so a reversal is not refused.
    /// </summary>
    [Fact]
    public void Head_StepsEveryFourTenths_AndTurnsAtOnceEvenBackwards()
    {
        foreach (var f in Foods) _engine.Destroy(f);
        var start = HeadAt;
        Run(0.34f);
        Assert.Equal(start, HeadAt);
        Run(0.06f);
        Assert.Equal(start.X + 0.2f, HeadAt.X, 3);
        _m.Levo();
        Run(0.4f);
        Assert.Equal(start.X, HeadAt.X, 3);
        _m.Gore();
        Run(0.4f);
        Assert.Equal(start.Y + 0.2f, HeadAt.Y, 3);
    }

    /// <summary>
    /// Sets the meal flag by hand and steps with Move. Only 0.04 s of ticks pass in the whole test,
    /// so the timer adds no step of its own.
    /// </summary>
    [Fact]
    public void Tail_GrowsTheStepAfterAMeal_AndFollowsOneStepBehind()
    {
        foreach (var f in Foods) _engine.Destroy(f);
        var p0 = HeadAt;
        GameManagers.ate = true;
        _m.Move();
        Assert.Single(_m.Tail);
        Assert.Equal(p0, new Vector2(_m.Tail[0].Position.X, _m.Tail[0].Position.Y));
        Assert.False(GameManagers.ate);

        _m.Gore();
        _engine.Tick(0.02f);
        var p1 = HeadAt;
        GameManagers.ate = true;
        _m.Move();
        var p2 = HeadAt;
        _m.Move();
        Assert.Equal(2, _m.Tail.Count);
        // The segment nearest the head stands where the head was a step ago, the other a step before that.
        Assert.Equal(p2, new Vector2(_m.Tail[0].Position.X, _m.Tail[0].Position.Y));
        // Move fills the cell the head has just left. The second meal puts a segment at p1, and
        // the last step, with no meal, brings a segment to p2 in front of it.
        Assert.Equal(p1, new Vector2(_m.Tail[1].Position.X, _m.Tail[1].Position.Y));
    }

    /// <summary>
    /// A meal sets a flag and does not count up, so two meals before one step leave a single growth
    /// to collect. Score and new food come with each meal.
    /// </summary>
    [Fact]
    public void TwoMealsBeforeAStep_ScoreTwiceAndBringTwoFoods_ButGrowOneSegment()
    {
        foreach (var f in Foods) _engine.Destroy(f);
        _engine.Tick(0.02f);
        var food = _m.foodPrefab!;
        _engine.Instantiate(food, null, Head.Transform.Position, Quaternion.Identity);
        _engine.Instantiate(food, null, Head.Transform.Position + new Vector3(0.05f, 0f, 0f), Quaternion.Identity);
        _engine.Tick(0.02f);
        _engine.Tick(0.02f);
        Assert.Equal(2f, _m.Scoref);
        Assert.Equal("2", _m.Score!.Text);
        Assert.Equal(2, Foods.Length);
        _m.Move();
        _m.Move();
        Assert.Single(_m.Tail);
    }

    /// <summary>
    /// Fifteen steps of 0.2 carry the head 3 units to the right, far enough to meet the wall. Being
    /// switched off does not stop Move from shifting it.
    /// </summary>
    [Fact]
    public void AWall_SwitchesTheHeadOff_WhichStillSteps()
    {
        foreach (var f in Foods) _engine.Destroy(f);
        Run(0.4f * 15f);
        Assert.False(Head.ActiveSelf);
        var x = HeadAt.X;
        _m.Move();
        Assert.Equal(x + 0.2f, HeadAt.X, 3);
    }

    /// <summary>
    /// 400 ticks of 0.3 s make 120 s, more than the 99 s on the clock, so the time ends near -21.
    /// </summary>
    [Fact]
    public void Countdown_RunsOnBelowZero_AndRestartBringsItBack()
    {
        for (var i = 0; i < 400; i++) _engine.Tick(0.3f);
        Assert.True(_m.Time1 < 0f);
        Assert.StartsWith("-", _m.Timer!.Text, StringComparison.Ordinal);
        _m.Restart();
        _engine.Tick(0.02f);
        _engine.Tick(0.02f);
        // Found again by name, because Restart puts a new manager in place and _m still refers to
        // the old one.
        var again = _engine.Find(GameManagers.ObjectName)!.GetComponent<GameManagers>()!;
        Assert.NotSame(_m, again);
        Assert.InRange(again.Time1, 98.9f, 99f);
    }
}
