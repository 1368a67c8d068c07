/*
 * Plays whole games in the real scene and checks what is left when the clock runs out or the
 * player leaves. A test starts a game, raises the score, sets the static clock close to the end
 * and steps frames; the manager then stops the board, pays the coins and picks a panel. Clock,
 * coins and the video flag are static, so the class shares the GameStatics collection and sets the
 * video flag where the panel depends on it.
 */
using PetHouse.Engine.Input;
using PetHouse.Game.Core;
using PetHouse.Game.Minigames.Hub;
using PetHouse.Game.Minigames.Match3;
using PetHouse.Game.Scenes;
using GameState = PetHouse.Game.Minigames.Match3.GameState;

namespace PetHouse.Game.Tests.Minigames.Match3;

/// <summary>The timer, the end of a game with its panels, the coins in "PareBubbles", the doubling video and the ways out.</summary>
[Collection("GameStatics")]
public sealed class GameEndTests
{
    /// <summary>
    /// Dragging [1, 3] onto [0, 3] puts P between P and G in the bottom row and clears PPP at
    /// columns 1 to 3. The B candies above then fall beside the B at [0, 0] and make a second
    /// match, so one swap sets off a cascade.
    /// </summary>
    private static readonly string[] Cascade = ["RGRGRG", "BYBYBY", "GPGPGP", "RGRGRG", "BYBYBY", "GPGPGP", "RBBPRG", "BPPYGY"];

    /// <summary>
    /// A value below one loses its leading zero, so 0.4 shows as .4, but a value that rounds to
    /// nothing shows 0, without a minus sign.
    /// </summary>
    [Theory]
    [InlineData(40f, "40")]
    [InlineData(7.5f, "7.5")]
    [InlineData(0.4f, ".4")]
    [InlineData(12.34f, "12.3")]
    [InlineData(0.02f, "0")]
    [InlineData(-0.01f, "0")]
    public void TimerLabel_ShowsAtMostOneDecimal_WithoutForcedDigits(float seconds, string shown) =>
        Assert.Equal(shown, ShapesManager.TimerLabel(seconds));

    [Fact]
    public void ThreeGames_EachEndOnce_AndTheirCoinsAddUpInTheKey()
    {
        using var m = new Match3Game(prefs => prefs.SetInt(adsVexo.FirstLaunchKey, 1));
        int[] coins = [2, 0, 3];
        // Calls of IncreaseScore(1) per game, matched by index with the coins above: 4 steps pay 2
        // coins, none pay 0 and 7 pay 3.
        int[] steps = [4, 0, 7];
        var paid = 0;
        for (var game = 0; game < 3; game++)
        {
            // The first game starts by a direct call; the later two tap the button on the
            // game-over panel, which is why two interstitials are counted at the end.
            if (game == 0) m.Manager.Play();
            else m.TapWindow(m.Game.Engine.Screen.ReferenceToWindow(new(340f, 1245f)));
            m.Still(1);
            Assert.False(m.Shows("GameOver"));
            Assert.True(m.Manager.Muzika!.IsPlaying);
            for (var i = 0; i < steps[game]; i++) m.Manager.IncreaseScore(1);
            Assert.Equal(coins[game], ShapesManager.Pare);

            // The end comes half a second early: not at .5, at the first frame below it.
            ShapesManager.Timer = 0.53f;
            m.Game.Frames(1);
            Assert.False(ShapesManager.Gamegotov);
            Assert.Equal(Constants.Rows * Constants.Columns, m.LiveCandies().Length);
            // The flag is cleared just before the ending frame; with a video ready, the games that
            // earned coins would offer the doubling instead.
            adsVexo.IMA_rewardVideo = false;
            m.Game.Frames(1);
            Assert.True(ShapesManager.Gamegotov);
            m.Game.Frames(30);

            paid += coins[game];
            Assert.True(m.Shows("GameOver"));
            Assert.False(m.Shows("WatchVideo"));
            Assert.Equal(paid, m.Game.Prefs.GetInt(ShapesManager.CoinKey, -1));
            Assert.Empty(m.LiveCandies());
            Assert.False(m.Manager.Muzika.IsPlaying);
            Assert.Equal("+" + coins[game], m.Manager.EndCoins!.Text);
        }
        Assert.Equal(5, m.Game.Prefs.GetInt(ShapesManager.CoinKey, 0));
        // The game-over screen only reads its advert count; the play-again button asks for its interstitial.
        Assert.False(m.Game.Prefs.HasKey(brojiReklame.BubblesKey));
        Assert.Equal(2, m.Game.HostCalls.Count(c => c == $"Eclipse_Reklame \"{AdPlacements.AdvBubbles}\""));
    }

    [Theory]
    [InlineData(true, 1, "WatchVideo")]
    [InlineData(true, 0, "GameOver")]
    [InlineData(false, 1, "GameOver")]
    public void TheEnd_OffersTheDoublingOnlyWithAVideoAndACoin(bool videoReady, int scoringSteps, string panel)
    {
        using var m = new Match3Game();
        m.Manager.Play();
        for (var i = 0; i < scoringSteps; i++) m.Manager.IncreaseScore(1);
        // Already below the half-second limit, so the game ends although the still frames pass no
        // time.
        ShapesManager.Timer = 0.4f;
        adsVexo.IMA_rewardVideo = videoReady;
        m.Still(2);
        Assert.True(m.Shows(panel));
        Assert.Equal(panel == "GameOver", !m.Shows("WatchVideo"));
        // The coin is in the store whichever panel shows; the video can only add to it.
        Assert.Equal(scoringSteps, m.Game.Prefs.GetInt(ShapesManager.CoinKey, 0));
    }

    [Fact]
    public void AWatchedVideo_PaysTheGamesCoinsAgain_Once()
    {
        using var m = new Match3Game();
        m.Manager.Play();
        m.Manager.IncreaseScore(1);
        ShapesManager.Timer = 0.4f;
        adsVexo.IMA_rewardVideo = true;
        m.Still(2);
        Assert.Equal("+1", m.Manager.DoublingAmount!.Text);

        m.Manager.PrikaziVideo();
        Assert.Contains($"ShowRewardVide0 \"{ShapesManager.RewardKey}\"", m.Game.HostCalls);
        Assert.False(m.Shows("WatchVideo"));
        // The reward comes in while time runs. The end of the game has paid 1 coin and the video
        // pays 1 more, hence 2.
        m.Game.Run(8f);

        Assert.True(m.Shows("ThanksForWatching"));
        Assert.False(m.Shows("GameOver"));
        Assert.Equal(2, m.Game.Prefs.GetInt(ShapesManager.CoinKey, 0));
        Assert.Single(m.Game.HostCalls, $"callFlurry_single \"{ShapesManager.RewardEvent}\"");
    }

    [Fact]
    public void AnEndDuringACascade_StopsIt_AndTheNextGameTakesSwaps()
    {
        // The timed mover stays in place here; with the instant one the swap could be over before
        // the clock is cut.
        using var m = new Match3Game(instant: false);
        m.Start(Cascade);
        m.Drag((1, 3), (0, 3), dt: TestGame.Frame);
        Assert.True(m.Manager.IsSwapping);
        ShapesManager.Timer = 0.45f;
        m.Game.Frames(1);

        Assert.False(m.Manager.IsSwapping);
        Assert.Equal(GameState.None, m.Manager.state);
        Assert.Empty(m.Manager.shapes!.All());
        m.Game.Run(2f);
        // Nothing refills the board behind the panel, and no read stretches the finished clock.
        Assert.Empty(m.LiveCandies());
        Assert.True(ShapesManager.Timer <= 0.45f);
        Assert.True(m.Shows("GameOver"));

        m.Start(Cascade);
        // The candy picked in the stopped game must not carry over, or the next drag would start
        // from a stale selection.
        Assert.Null(m.Manager.hitGo);
        Assert.False(m.Shows("GameOver"));
        m.Drag((1, 3), (0, 3), dt: TestGame.Frame);
        Assert.Equal(GameState.Animating, m.Manager.state);
        m.Game.Run(2f);
        Assert.Equal(GameState.None, m.Manager.state);
        Assert.Equal(4, m.Manager.score);
        Assert.Equal(Constants.Rows * Constants.Columns, m.LiveCandies().Length);
    }

    [Fact]
    public void TheBackKey_LeavesThroughTheReturnScene_AndAGameLeftEarlyPaysNothing()
    {
        using var m = new Match3Game();
        m.Manager.Play();
        m.Manager.IncreaseScore(1);
        m.Still(2);
        Assert.Equal(0, Moneyyy.Money);

        // Escape leaves without the normal end of a game, so the coin is not turned into money on
        // the way out.
        m.Game.Input.Press(m.Game, Key.Escape);
        m.Still(2);

        Assert.Equal(ReturnScene.BuildIndex, m.Game.Engine.Scenes.ActiveIndex);
        Assert.Equal(0, Moneyyy.Money);
        // The coin of the unfinished game is written as the scene closes, after the hand-over's last copy.
        Assert.Equal(1, m.Game.Prefs.GetInt(ShapesManager.CoinKey, 0));
    }
}
