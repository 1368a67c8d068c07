/*
 * Plays the bricks scene in a test game and checks what the player sees, what is saved and what is
 * asked of the host. A test takes its game and manager from Start, leaves the paused start panel
 * with PlayGame, then places the ball or a row by hand and lets time pass with Run (seconds) or
 * Frames (frames). Coins, bank and the video flag are static and outlive a scene, so the class
 * sits in a shared collection whose tests xUnit does not run side by side.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Input;
using PetHouse.Engine.Physics;
using PetHouse.Game.Core;
using PetHouse.Game.Minigames.Bricks;
using PetHouse.Game.Minigames.Hub;
using PetHouse.Game.Scenes;
using PetHouse.Game.Scenes.Minigames;

namespace PetHouse.Game.Tests.Minigames.Bricks;

/// <summary>The bricks scene on its own: the start, rows, stops and their banking, the advert count, the continue video.</summary>
[Collection("GameStatics")]
public sealed class BricksSceneTests
{
    /// <summary>
    /// A test that passes its own stored values replaces the default, first-launch key included;
    /// FourthStop therefore sets that key again. The single frame lets the manager start before it
    /// is handed out. The caller disposes the game.
    /// </summary>
    private static (TestGame Game, MainManager M) Start(Action<PetHouse.Engine.Prefs.PreferenceStore>? stored = null)
    {
        var game = new TestGame(BricksScene.BuildIndex, stored ?? (p => p.SetInt(adsVexo.FirstLaunchKey, 1)));
        game.Frames(1);
        return (game, game.Object(MainManager.ObjectName).GetComponent<MainManager>()!);
    }

    private static SceneObject Ball(TestGame g) => g.Object("Loptica");

    private static int Bricks(TestGame g) => g.Engine.FindAllWithTag(Loptica.BrickTag).Length;

    /// <summary>
    /// Sorted from the top down, so index 0 is the highest row and two readings can be compared
    /// whatever order the tag search returns.
    /// </summary>
    private static float[] RowHeights(TestGame g) =>
        g.Engine.FindAllWithTag(MainManager.RowTag).Select(r => r.Transform.Position.Y).OrderByDescending(y => y).ToArray();

    // The ball dropped under the paddle: a stop as the player meets it.
    private static void Miss(TestGame g)
    {
        // Needs running time: under a panel the ball would hang where it is put. At 11 units a
        // second, 0.2 s is worth about 2.2 units of fall.
        var ball = Ball(g);
        ball.Transform.Position = new Vector3(2.9f, -5.2f, 0f);
        ball.GetComponent<Body2D>()!.Velocity = new Vector2(0f, -11f);
        g.Run(0.2f);
    }

    /// <summary>
    /// Looks at the whole hierarchy, so a panel switched on under a hidden parent counts as not
    /// shown.
    /// </summary>
    private static bool Shown(TestGame g, string name) => g.Object(name).ActiveInHierarchy;

    [Fact]
    public void StartPanel_HoldsTheFieldStill_UntilPlayServesTheBall()
    {
        var (game, m) = Start(p => p.SetInt(MainManager.BankKey, 6));
        using var _ = game;
        Assert.Equal(6, MainManager.PareCuvaj);
        Assert.Equal(0f, game.Engine.TimeScale);
        var rows = RowHeights(game);
        var ballAt = Ball(game).Transform.Position;
        // Rows step every 5 s of play, so 12 s would bring two steps if the timer ignored the
        // pause.
        game.Run(12f);
        Assert.Equal(rows, RowHeights(game));
        Assert.Equal(ballAt, Ball(game).Transform.Position);
        Assert.True(Shown(game, "PlayPanel"));

        m.PlayGame();
        Assert.False(Shown(game, "PlayPanel"));
        game.Run(0.5f);
        // Half a second at speed 11 is 5.5 units of path; asking for 1 unit of height leaves room
        // for a slanted serve.
        Assert.True(Ball(game).Transform.Position.Y > ballAt.Y + 1f, "the serve sends the ball up");
        Assert.Equal(11f, Ball(game).GetComponent<Body2D>()!.Velocity.Length(), 2);
    }

    [Fact]
    public void Rows_StepDownEveryFiveSecondsOfPlay_AndNoneComesUnderAPanel()
    {
        var (game, m) = Start();
        using var _ = game;
        m.PlayGame();
        var ball = Ball(game).GetComponent<Body2D>()!;
        ball.Velocity = Vector2.Zero;   // out of the way: a ball at rest stays at rest
        Ball(game).Transform.Position = new Vector3(0f, -4.1f, 0f);
        var start = RowHeights(game);

        // 4.9 s and then 0.2 s more put the two readings on either side of the 5 s step.
        game.Run(4.9f);
        Assert.Equal(start, RowHeights(game));
        game.Run(0.2f);
        var after = RowHeights(game);
        Assert.Equal(start.Length + 1, after.Length);
        Assert.Equal(BricksValues.Pozicija.Y, after[0], 3);
        // Skipping the new top row lines each old row up with itself, one RowStep lower. Approx
        // absorbs the float error of the subtraction.
        Assert.Equal(start.Select(y => y - BricksValues.RowStep), after.Skip(1), new Approx());

        Miss(game);
        Assert.True(Shown(game, "RestartPanel"));
        // 11 s would bring two more rows if the timer ran on under the panel.
        game.Run(11f);
        Assert.Equal(after.Length, RowHeights(game).Length);
    }

    [Fact]
    public void Banking_CountsEachCoinOnce_AcrossAContinue()
    {
        var (game, m) = Start();
        using var _ = game;
        adsVexo.IMA_rewardVideo = true;     // the host's answer to the poll at the scene's start
        m.PlayGame();
        MainManager.Pare = 5;
        Miss(game);
        Assert.Equal(5, MainManager.PareCuvaj);
        Assert.Equal(5, game.Prefs.GetInt(MainManager.BankKey));
        Assert.True(Shown(game, "watchPanel"));

        m.ContinueGameBricks();
        // Plays the host's part: the reward message goes to the "Ads" object with this game's key,
        // and the next frame shows its effect.
        game.Engine.Host.Answer("Ads", "IzAS_OdgledaoVideo", RewardKeys.NastaviBricks);
        game.Frames(1);
        Assert.True(Shown(game, "nastaviPanel"));
        Assert.False(Shown(game, "RestartPanel"));
        Assert.Contains($"{HostMethods.AnalyticsEvent} \"{MainManager.ContinueEvent}\"", game.HostCalls);

        m.GoOn();
        Assert.Equal(BricksValues.BallStart, Ball(game).Transform.LocalPosition);
        Assert.Equal(BricksValues.PaddleStart, game.Object("klizac").Transform.LocalPosition);
        Assert.Equal(1f, game.Engine.TimeScale);
        // 5 coins banked at the first stop and 3 earned after it make 8; banking the first 5 again
        // would give 13.
        MainManager.Pare += 3;
        Miss(game);
        Assert.Equal(8, MainManager.PareCuvaj);
        Assert.Equal(8, game.Prefs.GetInt(MainManager.BankKey));
        Assert.Equal(8, Moneyyy.Money);
    }

    [Fact]
    public void ARowAtTheBottomLine_IsOneStop_AndEveryBrickThereGoes()
    {
        var (game, m) = Start();
        using var _ = game;
        m.PlayGame();
        Ball(game).GetComponent<Body2D>()!.Velocity = Vector2.Zero;
        Ball(game).Transform.Position = Vector3.Zero;     // clear of the row about to land
        MainManager.Pare = 4;
        var lowest = game.Engine.FindAllWithTag(MainManager.RowTag).OrderBy(r => r.Transform.Position.Y).First();
        // Read before the row is moved, because its bricks are gone by the time the counts are
        // compared.
        var inRow = lowest.Transform.ChildCount;
        Assert.True(inRow >= 3);
        var before = Bricks(game);
        // Half a unit past the line, so the whole row is over it at once.
        lowest.Transform.Position = new Vector3(0f, BricksValues.BottomLineY - 0.5f, 0f);
        game.Run(0.1f);

        // Three or more bricks cross together, yet the stop counter rises by one and the 4 coins
        // are banked once.
        Assert.Equal(1, game.Prefs.GetInt(MainManager.CounterKey));
        Assert.Equal(4, MainManager.PareCuvaj);
        Assert.True(Dead.poginuo);
        Assert.True(Shown(game, "RestartPanel"));
        Assert.False(Shown(game, "nastaviPanel"));        // no free continue
        Assert.Equal(before - inRow, Bricks(game));
        Assert.False(Ball(game).IsDestroyed);
    }

    [Fact]
    public void FourthStop_ShowsTheInterstitial_AndTheCountStartsAgain()
    {
        // With 3 stops stored, the next one is the fourth: it shows the advert and the count goes
        // back to 0.
        var (game, m) = Start(p =>
        {
            p.SetInt(adsVexo.FirstLaunchKey, 1);
            p.SetInt(MainManager.CounterKey, 3);
        });
        using var _ = game;
        m.PlayGame();
        Miss(game);
        Assert.Contains($"{HostMethods.Interstitial} \"{AdPlacements.GameOverX4Bricks}\"", game.HostCalls);
        Assert.Equal(0, game.Prefs.GetInt(MainManager.CounterKey));
        Assert.Equal(0, m.gameOverBrojac);

        m.Restart1();
        game.Frames(2);
        // Restart1 loads the scene again, so the manager from Start belongs to the old one and the
        // new one has to be looked up.
        var again = game.Object(MainManager.ObjectName).GetComponent<MainManager>()!;
        again.PlayGame();
        Miss(game);
        Assert.Equal(1, game.Prefs.GetInt(MainManager.CounterKey));
        // The host call list covers both runs, so a single match proves the stop after the restart
        // asked for no advert.
        Assert.Single(game.HostCalls, c => c.Contains(AdPlacements.GameOverX4Bricks, StringComparison.Ordinal));
    }

    [Fact]
    public void VideoClosedEarly_LeavesTheGameOverPanelUp_WithNoContinue()
    {
        var (game, m) = Start();
        using var _ = game;
        adsVexo.IMA_rewardVideo = true;     // the host's answer to the poll at the scene's start
        m.PlayGame();
        Miss(game);
        m.ContinueGameBricks();
        Assert.Contains($"{HostMethods.ShowRewardVideo} \"{RewardKeys.NastaviBricks}\"", game.HostCalls);
        game.Run(3f);                       // the player closes the video: no answer comes
        Assert.True(Shown(game, "RestartPanel"));
        Assert.False(Shown(game, "watchPanel"));
        Assert.False(Shown(game, "nastaviPanel"));
    }

    [Fact]
    public void NoVideoReady_TheGameOverPanelAlone()
    {
        // The flag is static, so it is set here instead of relying on what an earlier test left.
        adsVexo.IMA_rewardVideo = false;
        var (game, m) = Start();
        using var _ = game;
        m.PlayGame();
        Miss(game);
        Assert.True(Shown(game, "RestartPanel"));
        Assert.False(Shown(game, "watchPanel"));
        Assert.Equal(0f, game.Engine.TimeScale);
    }

    [Fact]
    public void Restart_KeepsTheBankedCoins_AndBackLeavesWithoutBankingTheRun()
    {
        var (game, m) = Start();
        using var _ = game;
        m.PlayGame();
        MainManager.Pare = 3;
        Miss(game);
        m.Restart1();
        game.Frames(2);
        Assert.Equal(0, MainManager.Pare);
        Assert.Equal(3, MainManager.PareCuvaj);

        game.Object(MainManager.ObjectName).GetComponent<MainManager>()!.PlayGame();
        MainManager.Pare = 7;                 // a run that never stopped
        game.Input.Hold(Key.Escape);
        game.Frames(1);
        Assert.Equal(1f, game.Engine.TimeScale);
        Assert.Equal(ReturnScene.BuildIndex, game.Engine.Scenes.ActiveIndex);
        // The 7 coins of the unfinished run are left out: 3 are handed over, not 10.
        Assert.Equal(3, Moneyyy.Money);
    }

    [Fact]
    public void ABrickHit_PaysOnce_AndBreaksAQuarterSecondLater()
    {
        var (game, m) = Start();
        using var _ = game;
        m.PlayGame();
        // The lowest brick has no other brick beneath it to catch the ball on its way up.
        var brick = game.Engine.FindAllWithTag(Loptica.BrickTag).OrderBy(b => b.Transform.Position.Y).First();
        var at = brick.Transform.Position;
        // A start 0.9 below the brick's centre at speed 11 meets it within the 0.1 s run.
        Ball(game).Transform.Position = at - new Vector3(0f, 0.9f, 0f);
        Ball(game).GetComponent<Body2D>()!.Velocity = new Vector2(0f, 11f);
        game.Run(0.1f);
        Assert.Equal(1, MainManager.Pare);
        Assert.False(brick.IsDestroyed);
        Assert.Contains(game.Engine.FindAll<PetHouse.Engine.Particles.ParticleEmitter>(), e => e.IsBusy);

        // A second touch before it breaks pays nothing.
        Ball(game).Transform.Position = at - new Vector3(0f, 0.5f, 0f);
        Ball(game).GetComponent<Body2D>()!.Velocity = new Vector2(0f, 11f);
        // 0.1 s and 0.06 s make 0.16 s at most since the first hit, still short of the quarter
        // second; the later 0.2 s goes past it.
        game.Run(0.06f);
        // Proves the second touch took place; without it an unchanged coin count would show
        // nothing.
        Assert.True(Ball(game).GetComponent<Body2D>()!.Velocity.Y < 0f, "the ball bounced off the brick again");
        Assert.False(brick.IsDestroyed);
        Assert.Equal(1, MainManager.Pare);
        game.Run(0.2f);
        Assert.True(brick.IsDestroyed);
        Assert.Equal(1, MainManager.Pare);
    }

    [Fact]
    public void Dragging_PutsThePaddleUnderTheFinger_InsideTheWalls()
    {
        var (game, m) = Start();
        using var _ = game;
        m.PlayGame();
        var paddle = game.Object("klizac");
        var size = game.Engine.Screen.Size;
        // The finger goes down at one place and then moves, so the paddle is tested on a drag. The
        // end point is 0.7 - 0.5 = 0.2 of the width right of centre: 0.2 * 7.2 = 1.44 units.
        game.Input.Finger = new Vector2(size.X * 0.75f, size.Y * 0.8f);
        game.Input.FingerDown = true;
        game.Frames(1);
        game.Input.Finger = new Vector2(size.X * 0.7f, size.Y * 0.8f);
        game.Frames(2);
        // A quarter of the way in from the right edge of a field 7.2 units wide, less a little.
        Assert.Equal(0.2f * 7.2f, paddle.Transform.Position.X, 1);
        Assert.Equal(BricksValues.PaddleY, paddle.Transform.Position.Y);

        // One pixel from the edge would be almost 3.6 units from the centre, so the paddle has to
        // stop at PaddleMaxX, and it stays there once the finger lifts.
        game.Input.Finger = new Vector2(size.X - 1f, size.Y * 0.8f);
        game.Frames(2);
        game.Input.FingerDown = false;
        game.Frames(1);
        Assert.Equal(BricksValues.PaddleMaxX, paddle.Transform.Position.X, 3);
    }

    private sealed class Approx : IEqualityComparer<float>
    {
        public bool Equals(float a, float b) => MathF.Abs(a - b) < 1e-3f;
        /// <summary>
        /// Values that compare as equal must share a hash code, and near floats would not; a
        /// constant keeps that rule.
        /// </summary>
        public int GetHashCode(float v) => 0;
    }
}
