/*
 * Drives the 2048 scene through a headless game with scripted keys and one finger, then reads the
 * outcome from the board, the manager, the static counters, the preferences and the recorded host
 * calls. Start builds the scene and runs a frame; most tests then overwrite the dealt tiles
 * through Set, so that the next move is predictable. Grid, Moneyyy and adsVexo keep their values
 * in statics that outlive a scene, so the class belongs to the GameStatics collection, whose tests
 * xUnit does not run in parallel with one another. Statics a test relies on are written after
 * Start, because starting the scene zeroes some of them.
 */
using System.Numerics;
using PetHouse.Engine.Input;
using PetHouse.Game.Core;
using PetHouse.Game.Minigames.Game2048;
using PetHouse.Game.Minigames.Hub;
using PetHouse.Game.Scenes;
using PetHouse.Game.Scenes.Minigames;

namespace PetHouse.Game.Tests.Minigames.Game2048;

/// <summary>The 2048 scene on its own: input to moves, the end panel, the doubling video and the way out.</summary>
[Collection("GameStatics")]
public sealed class Game2048SceneTests
{
    private const int E = Grid.Empty;
    private static readonly Vector2 Middle = new(270f, 480f);

    /// <summary>
    /// Runs one frame before the manager is asked for its board, which is nullable and must exist
    /// by then. The caller owns the returned game and disposes it with a using variable.
    /// </summary>
    private static (TestGame Game, GameManager2048 Manager, Grid Board) Start()
    {
        var game = new TestGame(Game2048Scene.BuildIndex);
        game.Frames(1);
        var manager = game.Object(Game2048Scene.ManagerObject).GetComponent<GameManager2048>()!;
        return (game, manager, manager.Board!);
    }

    /// <summary>
    /// Fills the board from four space-separated rows written top row first. A dot is an empty cell
    /// and a digit is the tile's value, so '0' is a real tile and not a gap: two of them merge into
    /// a 1.
    /// </summary>
    private static void Set(Grid board, string rows)
    {
        var lines = rows.Split(' ');
        // Row y counts from the bottom, hence lines[3 - y]. In ".... .... .... 0..." the last
        // group is lines[3], so its first character lands in board[0, 0].
        for (var y = 0; y < 4; y++)
            for (var x = 0; x < 4; x++)
                board[x, y] = lines[3 - y][x] == '.' ? E : lines[3 - y][x] - '0';
    }

    /// <summary>
    /// Here positive y means Up, the opposite of the window pixels a swipe is given in. Length is
    /// tested first, with 10 just enough; then the angle to the nearer axis decides. (40, 20) lies
    /// atan(0.5), about 26.6 degrees, off the horizontal and counts as Right, while (40, 24) lies
    /// about 31 degrees off and gives null.
    /// </summary>
    [Theory]
    [InlineData(0f, 9f, null)]             // too short
    [InlineData(0f, 10f, Direction.Up)]
    [InlineData(0f, -40f, Direction.Down)]
    [InlineData(40f, 0f, Direction.Right)]
    [InlineData(-40f, 0f, Direction.Left)]
    [InlineData(40f, 40f, null)]           // 45 degrees: no direction
    [InlineData(40f, 20f, Direction.Right)]
    [InlineData(20f, -40f, Direction.Down)]
    [InlineData(40f, 24f, null)]           // 31 degrees off the axis
    public void Classify_TakesTheAxisWithinThirtyDegrees(float x, float y, Direction? direction) =>
        Assert.Equal(direction, GameManager2048.Classify(new Vector2(x, y)));

    [Fact]
    public void Start_ZeroesTheVisit_PlacesTheCamera_AndDealsTwoTiles()
    {
        // Both counters get non-zero values before the scene starts, since a zero afterwards would
        // otherwise prove nothing.
        Grid.NovacZarada = 9;
        Grid.Nema = 7;
        var (game, manager, board) = Start();
        using var _ = game;
        Assert.Equal(0, Grid.NovacZarada);
        Assert.Equal(0, Grid.Nema);
        Assert.Equal(GameManager2048.CameraPosition, manager.MainCamera!.Transform.Position);
        // The index i walks the 16 cells, i % 4 being the column and i / 4 the row; cells that are
        // not empty are counted.
        Assert.Equal(2, Enumerable.Range(0, 16).Count(i => board[i % 4, i / 4] != E));
        Assert.NotNull(game.Object(MinigameFrame.KitObject).GetComponent<Moneyyy>());
    }

    [Fact]
    public void Swipes_MoveTheBoard_ShortOnesDoNothing_AndAUselessOneStillCounts()
    {
        var (game, _, board) = Start();
        using var _g = game;
        Set(board, ".... .... .... 0...");

        // A value no single check would leave here makes both outcomes visible: it stays 3 if the
        // swipe is ignored and changes if the board is checked.
        Grid.Nema = 3;
        game.Input.Swipe(game, Middle, new Vector2(9f, 0f));
        Assert.Equal(3, Grid.Nema);                         // no move, no check

        // The tile already stands at the left edge, so the board stays as it is. The counter ends
        // at 1 and not at 4 or more, which shows that a check starts counting afresh instead of
        // adding to the old 3.
        game.Input.Swipe(game, Middle, new Vector2(-120f, 0f));
        Assert.Equal(0, board[0, 0]);
        Assert.Equal(1, Grid.Nema);                         // nothing moved, yet checked: Down blocked after Up

        // Window y grows downwards, so a negative offset is an upward swipe. RealMoves is 1 after
        // it because the useless swipe to the left was not counted as a real move.
        game.Input.Swipe(game, Middle, new Vector2(0f, -150f)); // finger up the screen: Up
        Assert.Equal(0, board[0, 3]);
        Assert.Equal(1, board.RealMoves);
    }

    [Fact]
    public void ArrowKeys_MoveTheBoard_HorizontalFirst_AndRMakesANewBoardOnly()
    {
        var (game, manager, board) = Start();
        using var _g = game;
        Set(board, ".... .... .... 0...");
        // Both keys go down in the same frame. From (0, 0) the order Right then Up leads through
        // (3, 0) to (3, 3); Up first would lead through (0, 3), also to the corner, so the count
        // of two real moves matters as well.
        game.Input.Press(game, Key.Right, Key.Up);
        // Both acted, the horizontal one first: the tile went right, then up its new column.
        Assert.Equal(2, board.RealMoves);
        Assert.NotEqual(E, board[3, 3]);

        // Values other than zero show the difference between the two restarts: the R key deals two
        // new tiles and leaves both counters alone, while ResetLevel clears them.
        Grid.Nema = 3;
        Grid.dupliNovac = 2;
        game.Input.Press(game, Key.R);
        Assert.Equal(3, Grid.Nema);
        Assert.Equal(2, Grid.dupliNovac);
        Assert.Equal(2, Enumerable.Range(0, 16).Count(i => board[i % 4, i / 4] != E));

        manager.ResetLevel();
        Assert.Equal(0, Grid.Nema);
        Assert.Equal(0, Grid.dupliNovac);
    }

    [Fact]
    public void CoinsOfRealMoves_ShowAndHandOver()
    {
        var (game, manager, board) = Start();
        using var _g = game;
        // The roll is pinned to the paying value, so a real move earns exactly one coin and the
        // earnings can be compared with RealMoves.
        board.CoinRoll = () => Grid.PayingRoll;
        Set(board, ".... .... .... 0...");
        game.Input.Press(game, Key.Right);
        game.Input.Press(game, Key.Up);
        game.Input.Press(game, Key.Up);                     // changes nothing: no coin
        Assert.Equal(board.RealMoves, Grid.NovacZarada);
        // The first two presses are real moves for certain. The total is 3 instead of 2 if the
        // second Up still shifts something, so the test accepts both and ties the coins to
        // RealMoves instead of a fixed number.
        Assert.InRange(Grid.NovacZarada, 2, 3);
        Assert.Equal(Grid.NovacZarada.ToString(System.Globalization.CultureInfo.InvariantCulture), manager.Novcici!.Text);
        // The earnings must agree in four places: the grid's counter, the label, the hand-over
        // amount and its copy in the preferences, which is already written during play.
        Assert.Equal(Grid.NovacZarada, Moneyyy.Money);
        Assert.Equal(Grid.NovacZarada, game.Prefs.GetInt(Moneyyy.MirrorKey));
    }

    [Theory]
    [InlineData(false, "GameOverPanel")]
    [InlineData(true, "WatchVideo")]
    public void StuckBoard_OpensTheEndPanelOnce_TheVideoOfferWhenAVideoIsReady(bool videoReady, string panel)
    {
        var (game, manager, board) = Start();
        using var _g = game;
        // Written in both cases, because the flag is static and the choice of panel must not
        // depend on what an earlier test left in it.
        adsVexo.IMA_rewardVideo = videoReady;
        // A full checkerboard: no cell is free and no two neighbours are equal, so no direction
        // can move or merge anything.
        Set(board, "0101 1010 0101 1010");
        // The first press finds all four directions blocked and brings the counter to 4, yet opens
        // nothing. The panel comes only with the second press, so tests that need it press Left
        // twice.
        game.Input.Press(game, Key.Left);
        Assert.Equal(4, Grid.Nema);
        Assert.False(manager.pozvanPanel);
        game.Input.Press(game, Key.Left);

        Assert.True(manager.pozvanPanel);
        Assert.True(game.Object(panel).ActiveInHierarchy);
        // The panel is hidden by hand, so that a second opening by the next press would show up as
        // an active panel.
        game.Object(panel).SetActive(false);
        game.Input.Press(game, Key.Left);
        Assert.False(game.Object(panel).ActiveInHierarchy);   // opened once for this board
    }

    [Fact]
    public void DoublingVideo_PaysTheCurrentBoardsCoinsAgain_ThanksAndStartsANewBoard()
    {
        var (game, manager, board) = Start();
        using var _g = game;
        adsVexo.IMA_rewardVideo = true;
        Set(board, "0101 1010 0101 1010");
        // The two amounts differ on purpose: 8 is the whole visit's earnings and 3 the current
        // board's share. The reward adds only the share, 8 + 3 = 11, whereas doubling the total
        // would give 16.
        Grid.NovacZarada = 8;
        Grid.dupliNovac = 3;
        game.Input.Press(game, Key.Left);
        game.Input.Press(game, Key.Left);
        Assert.True(game.Object("WatchVideo").ActiveInHierarchy);
        Assert.Equal("+3", manager.DoublingAmount!.Text);

        // Asking for the video uses up the ready flag at once. With no video on offer, the still
        // stuck board gets the plain end panel in the next frame, without another key press.
        manager.gledajVideoZaDupliCoins();
        Assert.Contains($"{HostMethods.ShowRewardVideo} \"{GameManager2048.RewardKey}\"", game.HostCalls);
        Assert.False(adsVexo.IMA_rewardVideo);
        game.Frames(1);
        Assert.True(game.Object("GameOverPanel").ActiveInHierarchy);   // the board is still stuck

        // The host's answer reaches the game through the advert bridge, which names "GameManager" for this key.
        Assert.True(adsVexo.Instance!.Owner.SendMessage(HostMethods.VideoWatchedCallback, GameManager2048.RewardKey));
        Assert.Equal(11, Grid.NovacZarada);
        Assert.Equal(0, Grid.dupliNovac);
        Assert.Equal(0, Grid.Nema);
        Assert.True(game.Object("ThanksForWatching").ActiveInHierarchy);
        Assert.False(game.Object("GameOverPanel").ActiveInHierarchy);
        Assert.Equal(2, Enumerable.Range(0, 16).Count(i => board[i % 4, i / 4] != E));
        Assert.Contains($"{HostMethods.AnalyticsEvent} \"{GameManager2048.RewardEvent}\"", game.HostCalls);
    }

    /// <summary>
    /// No reward callback is sent here, so the thanks can only come from the timer. The checks sit
    /// 0.1 s before and 0.1 s after ThanksDelay, which leaves room for frame steps.
    /// </summary>
    [Fact]
    public void VideoRequest_ThanksAfterItsDelay_WhetherOrNotTheRewardCame()
    {
        var (game, manager, _) = Start();
        using var _g = game;
        manager.gledajVideoZaDupliCoins();
        game.Run(GameManager2048.ThanksDelay - 0.1f);
        Assert.False(game.Object("ThanksForWatching").ActiveInHierarchy);
        game.Run(0.2f);
        Assert.True(game.Object("ThanksForWatching").ActiveInHierarchy);
    }

    [Fact]
    public void BackKey_FromTheEndPanel_LeavesThroughTheReturnScene_HandingOverTheCoins()
    {
        var (game, _, board) = Start();
        using var _g = game;
        Set(board, "0101 1010 0101 1010");
        // The board is stuck, so the two presses earn nothing and the amount handed over stays
        // exactly 5.
        Grid.NovacZarada = 5;
        game.Input.Press(game, Key.Left);
        game.Input.Press(game, Key.Left);
        Assert.True(game.Object("GameOverPanel").ActiveInHierarchy);

        game.Input.Press(game, Key.Escape);

        // The return scene is only a stop on the way: it is active right after the key, and within
        // a second the house has loaded and added the 5 to the first-launch coins, both in the
        // manager and in the preferences.
        Assert.Equal(ReturnScene.BuildIndex, game.Engine.Scenes.ActiveIndex);
        Assert.Equal(5, Moneyyy.Money);
        game.Run(1f);
        Assert.Equal(HouseScene.BuildIndex, game.Engine.Scenes.ActiveIndex);
        Assert.Equal(Managers.Coin!.value, game.Prefs.GetInt(CoinManager.CoinsKey));
        Assert.Equal(CoinManager.FirstLaunchCoins + 5, Managers.Coin.value);
    }

    [Fact]
    public void Moves_SlideTheTilesThenSettle()
    {
        var (game, manager, board) = Start();
        using var _g = game;
        // Two equal tiles at the ends of the bottom row: moving left merges them into a single 1
        // at (0, 0), with one of them crossing the whole row.
        Set(board, ".... .... .... 0..0");
        // The key is held and released by hand, with a few short frames in all, so that the slide
        // is still running when it is examined.
        game.Input.Hold(Key.Left);
        game.Frames(1);
        game.Input.Release(Key.Left);
        game.Frames(2);
        Assert.True(manager.Animator!.IsPlaying);
        // One partner of the merge stays home, the other is on its way from the far end.
        var travelling = game.Object("Ghost0").GetComponent<PetHouse.Engine.Rendering.SpriteRenderer>()!;
        Assert.True(travelling.Enabled);
        // The bounds leave out both ends of the path, so a sprite that has not started or has
        // already arrived fails the check.
        Assert.InRange(travelling.Transform.Position.X, 0.05f, 2.95f);

        // Half a second outlasts the animation. Position and scale must then be back at their
        // resting values, or the next slide would start from a displaced tile.
        game.Run(0.5f);
        Assert.False(manager.Animator.IsPlaying);
        Assert.Equal(Grid.CellPosition(0, 0), board.Renderer(0, 0).Transform.Position);
        Assert.Equal(Vector3.One, board.Renderer(0, 0).Transform.LocalScale);
        Assert.Equal(1, board[0, 0]);
    }
}
