/*
 * Plays the clocks game through ClocksGame and checks when coins are saved, how the best score is
 * kept, when the doubling video and the counted interstitial come up, what the back key does and
 * which volume the sound switch gives. Lose and Win bring a running level to its end; the tests
 * then call the interface's button methods and read preferences, host calls and visible panels.
 * Coins reach the preferences at an end panel or on leaving, and just the part of the score not
 * counted before is added, so the order of steps decides the sums. Static state such as
 * adsVexo.IMA_rewardVideo is the reason for the GameStatics collection.
 */
using PetHouse.Engine.Audio;
using PetHouse.Engine.Input;
using PetHouse.Game.Core;
using PetHouse.Game.Minigames.Clocks;
using PetHouse.Game.Minigames.Hub;
using PetHouse.Game.Scenes;

namespace PetHouse.Game.Tests.Minigames.Clocks;

/// <summary>The visit's coins under "ukupnoCoinsClocks", the best score, the doubling video, the back key and the sound switch.</summary>
[Collection("GameStatics")]
public sealed class CoinsTests
{
    /// <summary>
    /// Cuts the countdown to 0.1 s and runs past it, so it needs a level with a countdown and does
    /// not work in survival. Either panel is accepted, because coins and a ready video decide which
    /// one comes.
    /// </summary>
    private static void Lose(ClocksGame game)
    {
        game.Board.timeGame = 0.1f;
        game.Game.Run(0.15f);
        Assert.True(game.Shown("Gameover") || game.Shown("WatchVideo"));
    }

    /// <summary>
    /// Really plays the level, with the clocks slowed so that shots are easier to land, then waits
    /// out the delay. On return the next level is already running.
    /// </summary>
    private static void Win(ClocksGame game)
    {
        game.Slowest();
        Assert.True(game.PlayToTheEnd());
        game.Game.Run(UiControl.NextLevelDelay + 0.05f);
    }

    [Fact]
    public void Coins_CountTheScoreOnceWhateverTheWayBackIntoPlay()
    {
        using var game = new ClocksGame(p => p.SetInt(AdsFirstLaunch, 1));
        game.Ui.ButtonLevel();
        game.Game.Frames(1);
        Win(game);                                   // level 1: one hit
        Assert.Equal(2, game.Board.Level);
        Assert.Equal(0, game.SavedCoins);            // nothing banked before an end panel
        Lose(game);
        Assert.Equal(1, game.SavedCoins);

        // The retry keeps the score of 1, which has already been saved, so losing again adds 1 - 1
        // = 0 coins.
        game.Ui.ResetStarButton();                   // paid retry: the same score, not counted again
        Lose(game);
        Assert.Equal(1, game.SavedCoins);

        game.Ui.LoaHome();
        game.Ui.ButtonLevel();                       // level 1 again, the score still 1
        adsVexo.IMA_rewardVideo = true;
        Lose(game);
        Assert.Equal(1, game.SavedCoins);
        Assert.True(game.Shown("WatchVideo"));
        Assert.Equal("+1", game.Ui.DoublingAmount!.Text);

        game.Ui.gledajVideoZaDupliCoins();
        Assert.Contains($"{HostMethods.ShowRewardVideo} \"{UiControl.RewardKey}\"", game.Game.HostCalls);
        // Plays the host's part: the video counts as watched when the callback comes back with the
        // same key the request carried.
        game.Engine.Host.Answer(HostMethods.AdsObject, HostMethods.VideoWatchedCallback, UiControl.RewardKey);
        game.Game.Frames(1);
        Assert.Equal(2, game.SavedCoins);            // the doubling pays the game's coins once more
        Assert.True(game.Shown("ThanksForWatching"));
        Assert.Contains($"{HostMethods.AnalyticsEvent} \"{UiControl.RewardEvent}\"", game.Game.HostCalls);

        game.Ui.ThanksForWatching!.SetActive(false);
        game.Ui.ResetButton();                       // start over: the score from 0, the coins kept
        // The score restarted at 0 and this win makes it 1, so leaving saves 2 + 1 = 3 coins.
        Win(game);
        game.Ui.BacokToMeni();                       // leaving mid-play banks the coins won since
        Assert.Equal(3, game.SavedCoins);
        game.Game.Frames(1);
        Assert.Equal(ReturnScene.BuildIndex, game.Engine.Scenes.ActiveIndex);
        Assert.Equal(3, Moneyyy.Money);
    }

    private const string AdsFirstLaunch = adsVexo.FirstLaunchKey;

    [Fact]
    public void NoCoins_NoDoublingOffer_EvenWithAVideoReady()
    {
        using var game = new ClocksGame();
        game.Ui.ButtonLevel();
        // The video is ready, so the score of 0 is the one thing that keeps the offer away.
        adsVexo.IMA_rewardVideo = true;
        Lose(game);
        Assert.True(game.Shown("Gameover"));
        Assert.False(game.Shown("WatchVideo"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ANewBest_IsSavedAtTheEndPanel_InBothModes(bool survival)
    {
        using var game = new ClocksGame(p => p.SetInt("HighScore", 2), onDisk: true);
        Assert.Equal(2, game.Data.highScore);
        if (survival) game.Ui.PlaySurvival();
        else game.Ui.ButtonLevel();
        game.Game.Frames(1);
        // Sets the score directly in place of playing for it: 5 beats the stored 2, while the 4
        // further down must leave the 5 in place.
        game.Board.score = 5;
        // Survival has no countdown to run out, so its end is called directly.
        if (survival) game.Board.LoadGameOver();
        else Lose(game);
        Assert.Equal(5, game.Game.Prefs.GetInt("HighScore"));
        Assert.Equal("Best score:5", game.Ui.uiData.BestOver!.Text);

        game.Board.score = 4;
        game.Ui.ResetStarButton();
        if (survival) game.Board.LoadGameOver();
        else Lose(game);
        Assert.Equal(5, game.Game.Prefs.GetInt("HighScore"));
    }

    [Fact]
    public void EveryFourthGameOver_AsksForTheCountedInterstitial()
    {
        using var game = new ClocksGame(p =>
        {
            // Two game overs are already counted: the first loss makes three and stays quiet, the
            // second reaches four, asks for the ad and returns the counter to 0.
            p.SetInt(AdsFirstLaunch, 1);
            p.SetInt(brojiReklame.ClocksKey, 2);
        });
        game.Ui.ButtonLevel();
        Lose(game);
        Assert.Equal(3, game.Game.Prefs.GetInt(brojiReklame.ClocksKey));
        Assert.DoesNotContain($"{HostMethods.Interstitial} \"{AdPlacements.GameOverX4_Clocks}\"", game.Game.HostCalls);
        game.Ui.ResetButton();
        Lose(game);
        Assert.Equal(0, game.Game.Prefs.GetInt(brojiReklame.ClocksKey));
        Assert.Contains($"{HostMethods.Interstitial} \"{AdPlacements.GameOverX4_Clocks}\"", game.Game.HostCalls);
    }

    public enum Where { EndPanel, Thanks, VideoOffer, Play, Home }

    [Theory]
    [InlineData(Where.EndPanel)]
    [InlineData(Where.Thanks)]
    [InlineData(Where.VideoOffer)]
    [InlineData(Where.Play)]
    [InlineData(Where.Home)]
    public void BackKey_StartsOverFromTheEndPanels_WaitsOnTheOffer_ElseLeaves_AndAlwaysBanksTheCoins(Where where)
    {
        using var game = new ClocksGame(p => p.SetInt(AdsFirstLaunch, 1));
        if (where != Where.Home)
        {
            game.Ui.ButtonLevel();
            // From here one coin is owed but not saved. Home skips this step, which is why it
            // expects 0 coins below and the other places 1.
            Win(game);                                // score 1, level 2 playing: one coin not banked yet
        }
        if (where is Where.EndPanel or Where.VideoOffer)
        {
            adsVexo.IMA_rewardVideo = where == Where.VideoOffer;
            Lose(game);
        }
        // Puts the thanks panel up by hand, without a watched video, so the saved coins stay at 1
        // and are not doubled.
        if (where == Where.Thanks)
        {
            Lose(game);
            game.Ui.uiData.Gameover!.SetActive(false);
            game.Ui.ThanksForWatching!.SetActive(true);
        }

        game.Game.Input.Press(game.Game, Key.Escape);

        Assert.Equal(where == Where.Home ? 0 : 1, game.SavedCoins);
        var left = where is Where.Play or Where.Home;
        Assert.Equal(left ? ReturnScene.BuildIndex : ClocksScene5, game.Engine.Scenes.ActiveIndex);
        if (left) return;
        // With the offer open the key changes nothing: the panel stays, and neither a new game nor
        // a scene change follows.
        if (where == Where.VideoOffer)
        {
            Assert.True(game.Shown("WatchVideo"));
            return;
        }
        Assert.False(game.Shown("Gameover"));
        Assert.False(game.Shown("ThanksForWatching"));
        Assert.Equal(1, game.Board.Level);
        Assert.Equal(0, game.Board.score);
        Assert.True(game.Board.Owner.ActiveSelf);
        // Both panels lead to a fresh level 1 with score 0, but the interstitial on the way is
        // asked for from the end panel and not from the thanks panel.
        Assert.Equal(where == Where.EndPanel, game.Game.HostCalls.Contains($"{HostMethods.Interstitial} \"{AdPlacements.AdvClocks}\""));
    }

    private const int ClocksScene5 = PetHouse.Game.Scenes.Minigames.ClocksValues.BuildIndex;

    [Theory]
    [InlineData(null, -3.9f)]
    [InlineData(1f, -3.9f)]
    [InlineData(2f, -80f)]
    public void MasterLevel_FollowsTheSavedSoundSwitch(float? saved, float decibels)
    {
        using var game = new ClocksGame(p =>
        {
            // Null leaves the key unset, which must sound the same as a saved 1; a saved 2 turns
            // the master level down to -80 dB.
            if (saved is { } s) p.SetFloat(PlayerManager.SoundKey, s);
        });
        Assert.True(game.Engine.Audio.Mixer.TryGetParameter(AudioMixer.MasterVolume, out var level));
        Assert.Equal(decibels, level, 3);
    }
}
