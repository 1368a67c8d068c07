/*
 * Plays single levels of the clocks game and checks how the board is built, the countdown, shots,
 * wins, losses and paid retries. Playing opens a chosen level without the menu; the tests then
 * fire through the input or the board, or let ClocksGame play by itself, and shorten timeGame to
 * lose on time. A win raises currenLevel at once, while the next level is built after
 * UiControl.NextLevelDelay, so tests wait that long before reading the board again. Levels count
 * from 1 and ClocksValues.TimeLevel from 0, so level 9 has its limit at index 8.
 */
using System.Globalization;
using PetHouse.Engine;
using PetHouse.Game.Minigames.Clocks;
using PetHouse.Game.Scenes.Minigames;

namespace PetHouse.Game.Tests.Minigames.Clocks;

/// <summary>Levels in the scene: building the clocks, the countdown, firing, hits, the win and the two ways to lose.</summary>
[Collection("GameStatics")]
public sealed class PlayTests
{
    /// <summary>
    /// The level must be set before LoadGamePlay, which builds the board from it; the frame after
    /// that lets the new board settle before a test reads it.
    /// </summary>
    private static ClocksGame Playing(int level, int seed = 7)
    {
        var game = new ClocksGame(seed: seed);
        game.Data.currenLevel = level;
        game.Ui.uiData.LevelMenu!.SetActive(false);
        game.Ui.LoadGamePlay();
        game.Game.Frames(1);
        return game;
    }

    [Fact]
    public void Levels_AddClocksWhenTheyNeedMore_AndSwitchTheSurplusOffWithoutDestroyingIt()
    {
        using var game = Playing(40);
        Assert.Equal(9, game.Board.Transform.ChildCount);
        Assert.Equal(9, game.LiveClocks().Count);
        Assert.Equal(9, game.Board.CountClockConst);

        game.Data.currenLevel = 1;
        game.Ui.LoadGamePlay();
        game.Game.Frames(1);
        // Going from nine clocks to two leaves nine children, seven of them switched off, so
        // children and clocks in play must not be mixed up.
        Assert.Equal(9, game.Board.Transform.ChildCount);
        Assert.Equal(2, game.LiveClocks().Count);
        Assert.Equal(2, game.Board.CountClock);
        Assert.All(game.LiveClocks(), c => Assert.Equal(1.4f, c.Transform.LocalScale.X, 3));
        // The current clock is lit and the waiting one has its hand in the level's colour.
        var current = game.Board.currenClock!;
        var waiting = game.LiveClocks().Single(c => c != current);
        Assert.Equal(ClocksValues.ActiveClockColor, current.clockData.clock!.Color);
        Assert.True(current.clockData.intClock!.Owner.ActiveSelf);
        Assert.Equal(game.Data.BackgroundOf(1), waiting.clockData.kim!.Color);
        Assert.False(waiting.clockData.intClock!.Owner.ActiveSelf);
    }

    [Fact]
    public void Countdown_ShowsTenths_AndEndsTheGameOnTime()
    {
        using var game = Playing(1);
        var limit = ClocksValues.TimeLevel[0];
        game.Game.Run(0.1f);
        Assert.Equal((limit - 0.1f).ToString(CultureInfo.InvariantCulture), game.Ui.uiData.TimeGame!.Text);
        // Together with the first 0.1 s this leaves about 0.1 s on the countdown, so the game is
        // still on; the 0.12 s below go just past the end.
        game.Game.Run(limit - 0.2f);
        Assert.False(game.Shown("Gameover"));
        game.Game.Run(0.12f);
        Assert.Equal("0", game.Ui.uiData.TimeGame.Text);
        Assert.True(game.Shown("Gameover"));
        Assert.False(game.Board.Owner.ActiveSelf);
        Assert.False(game.Shown("GoOn"));   // nothing left to go on with
    }

    [Fact]
    public void AShot_FliesAlongTheHand_ATapInFlightDoesNothing_AndAMissLosesOffScreen()
    {
        using var game = Playing(1);
        // Plenty of time, so that the loss further down comes from the miss and not from the
        // countdown.
        game.Board.timeGame = 60f;
        var from = game.Board.currenClock!;
        // Aim away from the other clock: the point will leave the screen.
        while (game.Aimed()) game.Game.Frames(1);
        // Read before firing, because the flight is to be compared with where the hand pointed at
        // that moment.
        var direction = from.HandDirection;
        game.Fire();
        Assert.True(game.Point.Owner.ActiveSelf);
        Assert.False(from.Owner.ActiveSelf);
        var travelled = game.Point.Transform.Position - from.Transform.Position;
        // A dot product above 0.99 means within about 8 degrees of the hand. Z is dropped because
        // the shot is judged in the plane of the screen.
        Assert.True(System.Numerics.Vector3.Dot(System.Numerics.Vector3.Normalize(travelled with { Z = 0f }), direction) > 0.99f);

        var axis = game.Point._axis;
        game.Fire();
        Assert.Equal(axis, game.Point._axis);
        // Two clocks less the one just left: the second press neither turned the point nor took
        // another clock away.
        Assert.Single(game.LiveClocks());

        game.Game.Run(3f);
        Assert.False(game.Point.Owner.ActiveSelf);
        Assert.True(game.Shown("Gameover"));
        Assert.True(game.Shown("GoOn"));

        // Go on: the clock it left is back and the countdown goes on from the time that was left.
        var left = game.Board.timeGame;
        game.Ui.RestartSave();
        game.Game.Run(0.1f);
        Assert.True(from.Owner.ActiveSelf);
        Assert.Equal(left - 0.1f, game.Board.timeGame, 3);
    }

    [Fact]
    public void EveryClockVisited_Wins_StarsByTimeLeft_ThenTheNextLevelASecondLater()
    {
        using var game = Playing(9);
        Assert.Equal(4, game.Board.CountClockConst);
        game.Slowest();
        Assert.True(game.PlayToTheEnd());
        // Four clocks give three points, as the one play starts from is not hit.
        Assert.Equal(3, game.Board.score);
        Assert.Equal(ClocksRules.Stars(game.Board.timeGame), game.Board.star);
        Assert.Equal(game.Board.star, game.Data.star);
        Assert.True(game.Shown("AddStar"));
        Assert.Equal("+" + game.Board.star, game.Ui.addStarText!.Text);
        Assert.False(game.Board.Owner.ActiveSelf);
        Assert.Equal(10, game.Data.currenLevel);

        game.Game.Run(UiControl.NextLevelDelay + 0.05f);
        Assert.True(game.Board.Owner.ActiveSelf);
        Assert.Equal(10, game.Board.Level);
        // The cast turns 0.05 / 0.1 into 0, so the full limit of level 10 is expected; rounding to
        // one decimal absorbs the few frames already played.
        Assert.Equal(ClocksValues.TimeLevel[9] - 0.1f * (int)(0.05f / 0.1f), game.Board.timeGame, 1);
        Assert.Equal("3", game.Ui.uiData.Score!.Text);   // the score runs on from level to level
    }

    /// <summary>
    /// There is no level after the last one, so the number wraps to 1 instead of running past the
    /// end of the time table.
    /// </summary>
    [Fact]
    public void TheLastLevelWon_PlayGoesOnAtLevelOne()
    {
        var last = ClocksValues.TimeLevel.Length;
        using var game = Playing(last);
        game.Slowest();
        Assert.True(game.PlayToTheEnd());
        Assert.Equal(1, game.Data.currenLevel);
        game.Game.Run(UiControl.NextLevelDelay + 0.05f);
        Assert.Equal(1, game.Board.Level);
        Assert.Equal(2, game.LiveClocks().Count);
    }

    [Fact]
    public void AMissingLevelFile_IsLogged_AndLeadsHome()
    {
        using var log = new LogCapture();
        using var game = new ClocksGame();
        // One more time limit than there are level files: the extra level has a limit, so what it
        // lacks is its file.
        game.Data.timeLevel = [.. ClocksValues.TimeLevel, 30];
        game.Data.currenLevel = ClocksValues.TimeLevel.Length + 1;
        game.Ui.uiData.LevelMenu!.SetActive(false);
        game.Ui.LoadGamePlay();
        game.Game.Frames(1);
        Assert.Contains(log.Warnings, w => w.Contains("no level file", StringComparison.Ordinal));
        Assert.True(game.Shown("LevelMenu"));
        Assert.False(game.Board.Owner.ActiveSelf);
    }

    [Fact]
    public void PaidRetries_CostFiveThenDouble_BringEveryClockBack_AndStarsMayGoNegative()
    {
        using var game = Playing(9);
        // Slow hands make the single hit dependable. One of four clocks is used up this way, so
        // the retries have something to bring back.
        game.Slowest();
        // One hit, then lose on time.
        while (!game.Aimed()) game.Game.Frames(1);
        game.Board.InputControl();
        while (game.Point.Owner.ActiveSelf) game.Game.Frames(1);
        Assert.Equal(3, game.Board.CountClock);
        game.Board.timeGame = 0.1f;
        game.Game.Run(0.15f);
        Assert.True(game.Shown("Gameover"));

        int[] prices = [5, 10, 20, 40, 80];
        var stars = 0;
        // The label shows the price of the coming retry, so it is read before paying. Losing again
        // at the end of each round brings the panel back with the doubled price.
        foreach (var price in prices)
        {
            Assert.Equal(price.ToString(CultureInfo.InvariantCulture), game.Ui.RetryPrice!.Text);
            game.Ui.ResetStarButton();
            stars -= price;
            Assert.Equal(stars, game.Data.star);
            Assert.Equal(4, game.LiveClocks().Count);
            Assert.Equal(4, game.Board.CountClock);
            Assert.Equal(ClocksValues.TimeLevel[8], game.Board.timeGame);
            game.Board.timeGame = 0.1f;
            game.Game.Run(0.15f);
        }
        // 5 + 10 + 20 + 40 + 80 = 155, paid from 0 stars: a retry is not refused for lack of them.
        Assert.Equal(-155, game.Data.star);
    }

    [Fact]
    public void AfterARetry_TheStartingClockIsAmongThoseStillInPlay()
    {
        // The starting clock depends on the seed, so one run could pass by luck; twelve seeds make
        // that unlikely.
        for (var seed = 1; seed <= 12; seed++)
        {
            using var game = Playing(9, seed);
            game.Board.CountClock = 2;      // as if two clocks were left when the last attempt ended
            game.Board.timeGame = 0.1f;
            game.Game.Run(0.15f);
            game.Ui.ResetStarButton();
            // With two clocks left, the start must be one of the first two children, index 0 or 1,
            // although the level has four.
            Assert.InRange(game.Board.currenClock!.Transform.SiblingIndex, 0, 1);
        }
    }
}
