/*
 * Plays short runs in the play scene and checks what is counted in statics, what is stored in
 * preferences and which panel is shown at the end. BirdsPlay supplies the running game and moves
 * the bird. PickUp puts an item in its path, so no test depends on a random draw. Candies feed
 * both a count for the run and a running total for the visit, diamonds go to their own key, and
 * the best score stays in memory until the scene closes. The counters are static, so the tests
 * share one non-parallel collection.
 */
using System.Numerics;
using PetHouse.Engine.Input;
using PetHouse.Engine.Ui;
using PetHouse.Game.Core;
using PetHouse.Game.Minigames.Birds;
using PetHouse.Game.Minigames.Hub;
using PetHouse.Game.Scenes.Minigames;

namespace PetHouse.Game.Tests.Minigames.Birds;

/// <summary>The run's tallies: candies and diamonds picked up, the end panels, the doubling video, the best score.</summary>
[Collection("GameStatics")]
public sealed class ScoreAndCandyTests
{
    // Places an item the way a wall does and flies the bird through it.
    private static void PickUp(BirdsPlay p, string template, Vector2 at)
    {
        // Any name other than "Diamant" gives a candy.
        var wall = template == "Diamant" ? p.RightWall.Diamant! : p.RightWall.candy!;
        p.Engine.Instantiate(wall, p.RightWall.candyP, new Vector3(at, 0f));
        p.PutBird(at);
        // Moving the bird back to the middle ends the contact, so the next pick-up begins as a
        // fresh one.
        p.PutBird(new Vector2(0f, BirdsPlay.Between));
    }

    [Fact]
    public void ACandy_PaysOnce_EvenIfTheBirdComesBackThroughItBeforeItIsGone()
    {
        using var p = new BirdsPlay();
        // A wall sets this to 1 when it places an item; setting it here lets the test see the
        // pick-up bring it back to 0.
        rightScript.brBombonica = 1;
        var at = new Vector2(-1f, 2f);
        PickUp(p, "Candy", at);
        // The bird returns before the half second below has passed, while the taken candy may
        // still be on the field. Each count must stay at 1.
        p.PutBird(at);
        p.PutBird(new Vector2(0f, BirdsPlay.Between));

        Assert.Equal((1, 1, 0), (CandyScore.scoreCandy, CandyScore.NoviNovac, rightScript.brBombonica));
        Assert.Equal(1, p.Game.Prefs.GetInt(BirdsNames.VisitCoinsKey, 0));
        Assert.Equal("1", p.Game.Object("CandyCount").GetComponentInChildren<UiText>()!.Text);
        p.Game.Run(0.5f);
        Assert.Empty(p.Engine.FindAllWithTag(BirdsNames.ItemTag));
        // The hand-over reads the visit's coins only in the game's own two scenes.
        Assert.Equal(0, Moneyyy.Money);
    }

    [Fact]
    public void Diamonds_AddOneEach_ToTheHousesKey_AndTheLabelCountsThem()
    {
        using var p = new BirdsPlay(prefs => prefs.SetInt(BirdsNames.DiamondsKey, 4));
        // The items are 0.8 apart, at x = -1, -0.2 and 0.6. The stored total goes from 4 to 7, but
        // the label counts only this run's three.
        for (var i = 0; i < 3; i++) PickUp(p, "Diamant", new Vector2(-1f + i * 0.8f, 2f));
        Assert.Equal(7, p.Game.Prefs.GetInt(BirdsNames.DiamondsKey, 0));
        Assert.Equal("3", p.Game.Object(BirdsNames.DiamondTextObject).GetComponent<UiText>()!.Text);
        Assert.Equal(0, CandyScore.scoreCandy);
    }

    [Theory]
    [InlineData(false, 2, "GameOver")]
    [InlineData(true, 0, "GameOver")]
    [InlineData(true, 2, "DoubleCoins")]
    public void Death_OffersTheDoublingVideo_OnlyWithAVideoReadyAndCandiesTaken(bool videoReady, int candies, string shown)
    {
        using var p = new BirdsPlay();
        for (var i = 0; i < candies; i++) PickUp(p, "Candy", new Vector2(-1f + i * 0.8f, 2f));
        // The flag is set before the death because the choice of panel is made then. Both
        // conditions are needed: a video without candies, or candies without a video, ends in the
        // plain panel.
        adsVexo.IMA_rewardVideo = videoReady;
        p.Game.Input.Press(p.Game, Key.Space);
        var floor = initD.spikes_down[0]!.Transform.Position;
        // 0.2 above the centre floor spike's position is close enough to touch it and end the run.
        p.PutBird(new Vector2(floor.X, floor.Y + 0.2f));

        var panels = new[] { "GameOver", "DoubleCoins", "Thanksforwatching" };
        // Compares all three panels at once, so exactly the expected one is open and the other two
        // are closed.
        Assert.Equal(panels.Select(n => n == shown), panels.Select(n => p.Game.Object(n).ActiveSelf));
    }

    [Fact]
    public void TheWatchedVideo_StoresTheRunsCandiesAgain_AndTheVisitsTotalFollowsAtOnce()
    {
        using var p = new BirdsPlay(prefs => prefs.SetInt(BirdsNames.VisitCoinsKey, 10));
        Assert.Equal(10, CandyScore.NoviNovac);
        for (var i = 0; i < 5; i++) PickUp(p, "Candy", new Vector2(-1.2f + i * 0.6f, 2f));
        Assert.Equal(15, p.Game.Prefs.GetInt(BirdsNames.VisitCoinsKey, 0));

        adsVexo.IMA_rewardVideo = true;
        // The offer is opened first and the watch button pressed after it; the request then
        // reaches the host with the reward key and the offer closes.
        p.Dupli.DajPare1();
        p.Dupli.gledajVideoZaDupliCoins();
        Assert.Contains($"ShowRewardVide0 \"{RewardKeys.DupliCoinsBirds}\"", p.Game.HostCalls);
        Assert.False(p.Game.Object("DoubleCoins").ActiveSelf);
        // Plays the host's part by reporting the video as watched. The same key must come back,
        // since it says which reward to pay.
        p.Engine.Host.Answer(HostMethods.AdsObject, HostMethods.VideoWatchedCallback, RewardKeys.DupliCoinsBirds);
        p.Game.Frames(1);

        // 10 stored plus 5 taken is 15, and the reward adds the run's 5 again, not the visit's 15,
        // to reach 20. The static total must match without a reload.
        Assert.Equal((20, 20), (p.Game.Prefs.GetInt(BirdsNames.VisitCoinsKey, 0), CandyScore.NoviNovac));
        Assert.True(p.Game.Object("Thanksforwatching").ActiveSelf);
        Assert.Single(p.Game.HostCalls, $"callFlurry_single \"{DajPare.RewardEvent}\"");
    }

    [Fact]
    public void WatchButton_ShowsTheThanks_AfterTwoPointSevenSeconds_WatchedOrNot()
    {
        using var p = new BirdsPlay();
        // No answer comes from the host in this test, so the thanks panel can only be opened by
        // the delay.
        p.Dupli.gledajVideoZaDupliCoins();
        p.Game.Run(2.6f);
        Assert.False(p.Game.Object("Thanksforwatching").ActiveSelf);
        p.Game.Run(0.2f);
        Assert.True(p.Game.Object("Thanksforwatching").ActiveSelf);
    }

    [Fact]
    public void TheBestScore_IsStoredWhenThePlaySceneCloses_NotBefore()
    {
        using var p = new BirdsPlay(prefs => prefs.SetInt(BirdsNames.HighScoreKey, 2));
        p.TouchRight();
        p.TouchLeft();
        p.TouchRight();
        // Three touches beat the stored 2. The static best score rises with the score while the
        // preference still holds 2.
        Assert.Equal((3, 3), (Score.score, Score.highScore));
        Assert.Equal("3", p.Game.Object("ScoreLabel").GetComponent<PetHouse.Engine.Rendering.WorldText>()!.Text);
        Assert.Equal(2, p.Game.Prefs.GetInt(BirdsNames.HighScoreKey, 0));

        p.Dupli.Reset();
        p.Game.Frames(2);
        Assert.Equal(3, p.Game.Prefs.GetInt(BirdsNames.HighScoreKey, 0));
        // The new run begins at score 0 and keeps the best score of 3.
        Assert.Equal((0, 3), (Score.score, Score.highScore));
    }

    [Fact]
    public void ASecondVisit_HandsOverNothing_UntilACandyIsTaken()
    {
        // The last visit left its count in the static; the hub deleted "ScoreNovi" at this launch.
        CandyScore.NoviNovac = 7;
        using var g = new TestGame(BirdsValues.SplashIndex);
        // The splash scene moves on to the main menu by itself within these three frames.
        g.Frames(3);
        Assert.Equal(BirdsNames.MainMenu, g.Engine.Scenes.ActiveName);
        Assert.Equal(0, Moneyyy.Money);
        Assert.Equal(0, CandyScore.NoviNovac);
    }

    [Fact]
    public void GameOverButtons_LoadTheirScene_AndAHeldBackKeyStartsOnlyOneRun()
    {
        using var p = new BirdsPlay();
        p.Game.Input.Press(p.Game, Key.Space);
        var floor = initD.spikes_down[0]!.Transform.Position;
        p.PutBird(new Vector2(floor.X, floor.Y + 0.2f));
        // After 1.6 s the dead bird has been removed, so any bird found later belongs to a new
        // run.
        p.Game.Run(1.6f);
        Assert.Null(p.BirdObject);

        p.Game.Input.Hold(Key.Escape);
        p.Game.Frames(2);
        Assert.Equal(BirdsNames.Play, p.Engine.Scenes.ActiveName);
        var bird = p.BirdObject;
        p.Game.Frames(5);
        p.Game.Input.Release(Key.Escape);
        // The same object five frames later shows that the key, still held, did not load the scene
        // again.
        Assert.Same(bird, p.BirdObject);

        // In the new run the game over panel is closed, so its buttons are found only when
        // inactive objects are included.
        var menu = p.Engine.FindAll<GameOverScript>(includeInactive: true).Single(b => b.Level == BirdsNames.MainMenu);
        menu.Tap();
        p.Game.Frames(1);
        Assert.Equal(BirdsNames.MainMenu, p.Engine.Scenes.ActiveName);
    }
}
