/*
 * Runs the dodge runner's scene in a TestGame and checks its levels, spawning, steering, crash and
 * coins. Start builds the scene and plays one frame, and the small accessors then look their
 * objects up anew on each call. Level, coins, speed, spawn interval and the game-over flag are
 * static members of GameController1, so a test can set gameOver itself, and the class belongs to
 * the GameStatics collection to keep such state from being shared by parallel tests. Time comes
 * either from the frames played or from a SceneClock that the test replaces.
 */
using System.Numerics;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Minigames.Hub;
using PetHouse.Game.Minigames.Runner;
using PetHouse.Game.Scenes;
using PetHouse.Game.Scenes.Minigames;

namespace PetHouse.Game.Tests.Minigames.Runner;

/// <summary>The dodge runner: levels by time survived, the pieces, the steering, the crash and the visit's coins.</summary>
[Collection("GameStatics")]
public sealed class RunnerTests
{
    /// <summary>
    /// The stored action lets a test put preferences in place for the run, such as coins left by an
    /// earlier visit.
    /// </summary>
    private static TestGame Start(Action<PetHouse.Engine.Prefs.PreferenceStore>? stored = null, float dt = TestGame.Frame)
    {
        var g = new TestGame(RunnerScene.BuildIndex, stored);
        g.Frames(1, dt);
        return g;
    }

    private static GameController1 Controller(TestGame g) => g.Object(RunnerScene.ControllerObject).GetComponent<GameController1>()!;
    private static MazeMover[] Pieces(TestGame g) => g.Engine.FindAll<MazeMover>();
    private static SceneObjectX Player(TestGame g) => new(g.Object(RunnerScene.PlayerObject));

    /// <summary>
    /// Holds the object and not its position, so X gives the current value on each read and a local
    /// kept across frames stays up to date.
    /// </summary>
    private readonly record struct SceneObjectX(PetHouse.Engine.Core.SceneObject O)
    {
        public float X => O.Transform.Position.X;
    }

    // Keeps the player out of harm's way: the pieces come, but nothing reaches a player that is not there.
    private static void Untouchable(TestGame g) => g.Object(RunnerScene.PlayerObject).GetComponent<PlayerSteer>()!.HalfDepth = -100f;

    /// <summary>
    /// Ten seconds exactly is still level 1; the time must be passed. Each level adds 0.6 to the
    /// speed and 10 coins and takes 0.18 off the interval, which stops at 0.3: level 5 would come
    /// to 0.28 and gets 0.3. From level 2 on, green and blue are 1 less a tenth of the level, so
    /// level 5 gives 0.5 and level 10 pure red.
    /// </summary>
    [Theory]
    [InlineData(10.0f, 1, 0, 1.2f, 1.0f, 1f)]
    [InlineData(10.01f, 2, 10, 1.8f, 0.82f, 0.8f)]
    [InlineData(50f, 5, 40, 3.6f, 0.3f, 0.5f)]
    [InlineData(100f, 10, 90, 6.6f, 0.3f, 0f)]
    public void Levels_ComeEveryTenSecondsSurvived_ToTen(float seconds, int level, int coins, float speed, float interval, float green)
    {
        using var g = Start();
        Untouchable(g);
        var c = Controller(g);
        // Replacing the clock goes straight to the time under test without playing the seconds
        // before it.
        c.SceneClock = () => seconds;
        // Enough frames for the nine level-ups to level 10 even if a frame grants only one.
        g.Frames(20);
        Assert.Equal(level, GameController1.currentLevel);
        Assert.Equal(coins, GameController1.CoinsNumber);
        // The coins are kept in three places, the static count, the stored preference and the
        // shared purse, and these must agree.
        Assert.Equal(coins, g.Prefs.GetInt(GameController1.CoinsKey));
        Assert.Equal(coins, Moneyyy.Money);
        Assert.Equal(speed, GameController1.moveSpeed, 3);
        Assert.Equal(interval, GameController1.cloneInterval, 3);
        var colour = c.mainBackground!.Material.Color;
        Assert.Equal(1f, colour.R, 3);
        Assert.Equal(green, colour.G, 3);
        Assert.Equal(green, colour.B, 3);
    }

    /// <summary>
    /// Uses no replaced clock: 9.9 s of frames fall short of the first level-up and 10.1 s are past
    /// it.
    /// </summary>
    [Fact]
    public void Levels_FollowTheScenesOwnClock_InRealFrames()
    {
        using var g = Start();
        Untouchable(g);
        g.Run(9.9f);
        Assert.Equal(1, GameController1.currentLevel);
        g.Run(0.2f);
        Assert.Equal(2, GameController1.currentLevel);
        Assert.Equal("10", Controller(g).CoinsText!.Text);
    }

    /// <summary>
    /// The expected count comes from ten seconds at each of three intervals: 10 / 1 + 10 / 0.82 +
    /// 10 / 0.64 is about 38. The range of 36 to 40 leaves room for spawns that wait for the next
    /// frame.
    /// </summary>
    [Fact]
    public void Pieces_ComeAtDepthSevenWithinTheSpread_FromEveryTemplate_OneAnIntervalApart()
    {
        using var g = Start();
        Untouchable(g);
        var seen = new HashSet<string>();
        var spawns = 0;
        var known = new HashSet<MazeMover>();
        for (var i = 0; i < 1500; i++)
        {
            g.Frames(1);
            // Add returns true only for a piece not met before, so each piece is counted and
            // measured once, in the first frame it is seen.
            foreach (var p in Pieces(g).Where(known.Add))
            {
                spawns++;
                seen.Add(p.Shape!.Name);
                var at = p.Transform.Position;
                Assert.InRange(at.X, -GameController1.SpawnSpread, GameController1.SpawnSpread);
                Assert.Equal(0.5f, at.Y, 3);
                // A piece may have moved towards the player by the time it is first seen, so its
                // depth is checked as a band that ends at 7.
                Assert.InRange(at.Z, 6f, 7f);
            }
        }
        // 30 s: levels 1 to 3, pieces 1, 0.82 and 0.64 s apart (and a frame).
        Assert.InRange(spawns, 36, 40);
        Assert.Equal(RunnerScene.Pieces.Select(p => p.Name).ToHashSet(), seen);
        // Pieces behind the camera are gone.
        Assert.All(Pieces(g), p => Assert.True(p.Transform.Position.Z > -6f));
    }

    [Fact]
    public void GameOver_StopsEverything_PlaysTheCrashAndShowsThePanelOnce()
    {
        using var g = Start();
        Untouchable(g);
        g.Run(3f);
        // Positions are recorded before the flag is set and compared after the last frame, so a
        // single step taken after the end of the run would show.
        var pieces = Pieces(g).ToDictionary(p => p, p => p.Transform.Position);
        GameController1.gameOver = true;
        g.Frames(1);
        var panel = g.Object("GameOverPlane");
        Assert.True(panel.ActiveSelf);
        var source = g.Object(RunnerScene.ControllerObject).GetComponent<AudioSource>()!;
        Assert.Same(Controller(g).gameoverSfx, source.Clip);
        Assert.True(source.IsPlaying);

        // Hiding the panel by hand makes a second showing visible: it would be active again after
        // the next five seconds.
        panel.SetActive(false);
        // At 100 s a live run would climb to level 10, so a level still at 1 proves that levelling
        // has stopped.
        Controller(g).SceneClock = () => 100f;
        g.Run(5f);
        Assert.False(panel.ActiveSelf);                   // handled once
        Assert.Equal(1, GameController1.currentLevel);    // no more levels
        Assert.Equal(0, GameController1.CoinsNumber);
        Assert.Equal(pieces.Count, Pieces(g).Length);      // no more pieces
        // The lookup also fails for a piece that was not there when the run ended.
        Assert.All(Pieces(g), p => Assert.Equal(pieces[p], p.Transform.Position));
    }

    /// <summary>
    /// One wall of the first template is sent at a player who cannot move. With both at x -1 the
    /// player passes through the opening; at -0.4 the player is 0.6 off its middle and the edge of
    /// the hit box touches the wall.
    /// </summary>
    [Theory]
    [InlineData(0f, -1f, true)]        // the middle opening is elsewhere: the wall
    [InlineData(-1f, -1f, false)]      // lined up with the opening
    [InlineData(-0.4f, -1f, true)]     // half in the opening: the hit box clips the wall
    public void Piece_ReachingThePlayer_EndsTheRunUnlessThePlayerIsInAnOpening(float playerX, float pieceX, bool ends)
    {
        using var g = Start();
        var player = g.Object(RunnerScene.PlayerObject);
        // No steering, so the player stays at the x given by the case.
        player.GetComponent<PlayerSteer>()!.SteerSpeed = 0f;
        player.Transform.Position = player.Transform.Position with { X = playerX };
        // Spawning is switched off and the pieces already there are removed, so that only the wall
        // placed below can end the run.
        Controller(g).createMaze = false;
        foreach (var p in Pieces(g)) g.Engine.Destroy(p.Owner);
        g.Engine.Instantiate(Controller(g).maze[0], position: new Vector3(pieceX, 0.5f, 2f));
        g.Run(2f);
        Assert.Equal(ends, GameController1.gameOver);
    }

    /// <summary>
    /// The short runs of 0.1 s measure speed, and the runs of 2 s reach the edge of the track and
    /// show that the player is held there.
    /// </summary>
    [Fact]
    public void Steering_ArrowsAndDrag_AtMostTheSteerSpeed_AndOnTheTrack()
    {
        using var g = Start();
        Untouchable(g);
        var player = Player(g);
        g.Input.Hold(Key.Right);
        g.Run(0.1f);
        Assert.Equal(RunnerScene.SteerSpeed * 0.1f, player.X, 2);
        g.Run(2f);
        Assert.Equal(RunnerScene.TrackHalf, player.X, 3);
        g.Input.Release(Key.Right);

        // Dragging to the window's left edge goes left, no faster than the keys.
        g.Input.Finger = new Vector2(0f, 800f);
        // The key is released before this, so the movement that follows comes from the finger
        // alone.
        g.Input.FingerDown = true;
        g.Run(0.1f);
        Assert.Equal(RunnerScene.TrackHalf - RunnerScene.SteerSpeed * 0.1f, player.X, 2);
        g.Run(2f);
        Assert.Equal(-RunnerScene.TrackHalf, player.X, 3);
        g.Input.FingerDown = false;
    }

    /// <summary>
    /// Plain arithmetic on the scene's constants, with no game started. It tries each ordered pair
    /// of templates at each pair of offsets, so a change to piece shapes, steering speed or level
    /// speeds that makes a pair impossible to pass fails here with the pair's names.
    /// </summary>
    [Fact]
    public void Fairness_AtLevelTen_PiecesNeverOverlap_OpeningsFitThePlayer_AndEachNextOneIsReachable()
    {
        var speed = (GameController1.StartSpeed + 9 * GameController1.SpeedPerLevel) * RunnerScene.SpeedFactor;
        var interval = GameController1.MinInterval;
        // One interval's travel must exceed the wall's depth plus the player's whole depth, or the
        // player would still be inside one wall when the next arrives. It also keeps the time
        // worked out below above zero.
        Assert.True(speed * interval > RunnerScene.WallDepth + 2f * RunnerScene.PlayerHalfDepth, "pieces overlap");
        // The time between leaving one wall and meeting the next.
        var time = interval - (RunnerScene.WallDepth + 2f * RunnerScene.PlayerHalfDepth) / speed;
        var reach = RunnerScene.SteerSpeed * time;
        // An opening must be wider than the player's full width, twice the half width.
        Assert.All(RunnerScene.Pieces.SelectMany(p => p.Openings), o => Assert.True(o.Width > 2f * RunnerScene.PlayerHalfWidth));
        // 21 offsets a tenth apart, starting at the left end of the spread and covering two units.
        var offsets = Enumerable.Range(0, 21).Select(i => -GameController1.SpawnSpread + i * 0.1f).ToArray();
        foreach (var a in RunnerScene.Pieces)
            foreach (var oa in offsets)
                foreach (var b in RunnerScene.Pieces)
                    foreach (var ob in offsets)
                    {
                        // The furthest sideways move the pair can demand, which must not exceed
                        // what steering covers in the time between the walls.
                        var move = RunnerTrack.WorstMove(a, oa, b, ob, RunnerScene.PlayerHalfWidth, RunnerScene.TrackHalf);
                        Assert.True(move <= reach, $"{a.Name} at {oa:0.0} then {b.Name} at {ob:0.0}: {move:0.00} to go, {reach:0.00} in time");
                    }
    }

    /// <summary>
    /// Plays the same 12 s at 30 and at 120 frames a second. The time passes one level-up, at ten
    /// seconds, so movement and levelling are both compared.
    /// </summary>
    [Fact]
    public void OneRun_TheSameAtTwoFrameRates()
    {
        (int Level, int Coins, int Pieces, float Z) Run(float dt)
        {
            using var g = Start(dt: dt);
            Untouchable(g);
            var c = Controller(g);
            // The same seed in both runs, so that chance does not separate them.
            c.Rng = new Random(3);
            var probe = g.Engine.Instantiate(c.maze[0], position: new Vector3(0f, 0.5f, 7f));
            g.Run(4f, dt);
            // Read after 4 s, while the run is still at level 1, so the expected depth needs only
            // the start speed.
            var z = probe.Transform.Position.Z;
            g.Run(8f, dt);
            return (GameController1.currentLevel, GameController1.CoinsNumber, Pieces(g).Length, z);
        }

        var slow = Run(1f / 30f);
        var fast = Run(1f / 120f);
        Assert.Equal(slow.Level, fast.Level);
        Assert.Equal(slow.Coins, fast.Coins);
        // Spawns wait for a frame, so the slower run may be a piece behind.
        Assert.InRange(slow.Pieces - fast.Pieces, -1, 1);
        Assert.Equal(7f - 4f * GameController1.StartSpeed * RunnerScene.SpeedFactor, slow.Z, 2);
        Assert.Equal(slow.Z, fast.Z, 2);
    }

    /// <summary>
    /// A launch clears the coins of the last visit, both the static count and the stored value,
    /// while PlayAgain keeps them and resets only the level and the game-over flag.
    /// </summary>
    [Fact]
    public void QuickRelaunch_StartsAtZero_PlayAgainCarriesOn_ExitGoesHome()
    {
        GameController1.CoinsNumber = 30;
        using var g = Start(p => p.SetInt(GameController1.CoinsKey, 30));
        Untouchable(g);
        Assert.Equal(0, GameController1.CoinsNumber);
        // The default of -1 tells a stored zero from a missing key.
        Assert.Equal(0, g.Prefs.GetInt(GameController1.CoinsKey, -1));
        // 25 s is past the marks at 10 s and 20 s, so two level-ups pay 20 coins.
        Controller(g).SceneClock = () => 25f;
        g.Frames(5);
        Assert.Equal(20, GameController1.CoinsNumber);
        GameController1.gameOver = true;
        g.Frames(1);

        Controller(g).PlayAgain();
        g.Frames(2);
        Assert.Equal(RunnerScene.BuildIndex, g.Engine.Scenes.ActiveIndex);
        Assert.False(GameController1.gameOver);
        Assert.Equal(1, GameController1.currentLevel);
        Assert.Equal(20, GameController1.CoinsNumber);

        g.Input.Press(g, Key.Escape);
        Assert.Equal(ReturnScene.BuildIndex, g.Engine.Scenes.ActiveIndex);
        Assert.Equal(20, Moneyyy.Money);
    }
}
