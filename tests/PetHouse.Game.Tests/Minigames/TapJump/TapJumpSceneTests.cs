/*
 * Drives the tap-and-jump scene frame by frame and checks its menu, ball, gates, scoring, camera
 * and sound. Start fills the preference store, loads the scene and ticks one frame. A test then
 * presses buttons by name, taps through the fake finger, or places the ball and sets its velocity
 * to reach a moment quickly. Results are read from scene objects, from the store and from statics
 * such as playerController.currentState and Moneyyy.Money. Those statics outlive a single game, so
 * each test disposes its own, which resets the game state, and the class joins the "GameStatics"
 * collection.
 */
using System.Numerics;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Input;
using PetHouse.Engine.Physics;
using PetHouse.Game.Core;
using PetHouse.Game.Minigames.Hub;
using PetHouse.Game.Minigames.TapJump;
using PetHouse.Game.Scenes;
using PetHouse.Game.Scenes.Minigames;

namespace PetHouse.Game.Tests.Minigames.TapJump;

/// <summary>The tap-and-jump scene on its own: menu and tutorial, pushes, gates, the end of a run, the video, groups, camera, sound.</summary>
[Collection("GameStatics")]
public sealed class TapJumpSceneTests
{
    /// <summary>
    /// The caller owns the returned game and must dispose it. A callback passed as stored replaces
    /// the default one, so a test that fills the store itself has to set FirstLaunchKey again if it
    /// needs it.
    /// </summary>
    private static (TestGame Game, UIController Ui) Start(Action<PetHouse.Engine.Prefs.PreferenceStore>? stored = null, bool onDisk = false)
    {
        var game = new TestGame(TapJumpScene.BuildIndex, stored ?? (p => p.SetInt(adsVexo.FirstLaunchKey, 1)), onDisk);
        game.Frames(1);
        return (game, game.Object(UIController.ObjectName).GetComponent<UIController>()!);
    }

    private static SceneObject Ball(TestGame g) => g.Object("Player");

    private static Body2D Body(TestGame g) => Ball(g).GetComponent<Body2D>()!;

    /// <summary>
    /// An object under a hidden parent counts as hidden too. A name the scene doesn't have throws
    /// in Object, so a typo can't pass as "not shown".
    /// </summary>
    private static bool Shown(TestGame g, string name) => g.Object(name).ActiveInHierarchy;

    /// <summary>
    /// One frame down and one frame up make a complete press, so a second Tap is a new press and
    /// not a longer one. Without a position the finger lands at half the width and 0.85 of the
    /// height. Each call uses 0.04 s of game time.
    /// </summary>
    private static void Tap(TestGame g, Vector2? at = null)
    {
        g.Input.Finger = at ?? g.Engine.Screen.Size * new Vector2(0.5f, 0.85f);
        g.Input.FingerDown = true;
        g.Frames(1);
        g.Input.FingerDown = false;
        g.Frames(1);
    }

    /// <summary>
    /// Searches the scene afresh on each call, so groups added while the ball climbs are included.
    /// Callers use Single or Max and don't rely on the order.
    /// </summary>
    private static SceneObject[] Groups(TestGame g) => g.Engine.FindAll<barController>().Select(b => b.Owner).ToArray();

    [Fact]
    public void LaunchFromTheHouse_ShowsTheMenuWithTheTutorial_AndAPressBeforePlayDoesNothing()
    {
        var (game, _) = Start(p =>
        {
            p.SetInt(adsVexo.FirstLaunchKey, 1);
            // The stored 1 is what brings the tutorial up on the menu; the next test leaves the
            // key out and finds the tutorial hidden.
            p.SetInt(UIController.FirstEntryKey, 1);
        });
        using var _g = game;
        game.Run(0.5f);
        Assert.True(Shown(game, "MainMenuContainer"));
        Assert.True(Shown(game, "Tutorial"));
        Assert.False(Shown(game, "hudmenu"));
        Assert.Equal(playerController.playerStates.idle, playerController.currentState);

        // While idle the ball must neither fall nor react to the tap, so its height is compared
        // after a further 0.3 s.
        var restingAt = Ball(game).Transform.Position.Y;
        Tap(game);
        game.Run(0.3f);
        Assert.Equal(restingAt, Ball(game).Transform.Position.Y, 2);
    }

    [Fact]
    public void Play_ShowsTheTutorialForThreeSeconds_AndEachPressPushesTheBallUp()
    {
        var (game, ui) = Start();
        using var _g = game;
        Assert.False(Shown(game, "Tutorial"));          // no launch from the house: no tutorial on the menu
        ui.OnButtonClicks("Play");
        Assert.True(Shown(game, "Tutorial"));
        Assert.True(Shown(game, "hudmenu"));
        Assert.False(Shown(game, "MainMenuContainer"));
        Assert.Equal(playerController.playerStates.alive, playerController.currentState);

        var y = Ball(game).Transform.Position.Y;
        Tap(game);
        // Tap has already run a frame past the press, so the speed is tested against a lower bound
        // and not an exact push.
        Assert.True(Body(game).Velocity.Y > 4f);
        Tap(game);                                      // pushes add up
        // The bound doubles from 4 to 8 because the second push is added to the speed the ball
        // still has.
        Assert.True(Body(game).Velocity.Y > 8f);
        Assert.Equal(0f, Ball(game).Transform.Position.X);
        game.Run(0.2f);
        Assert.True(Ball(game).Transform.Position.Y > y + 1f);

        // Two taps (0.08 s), 0.2 s and 2.8 s make 3.08 s since Play, just past the tutorial's
        // three seconds.
        game.Run(2.8f);
        Assert.False(Shown(game, "Tutorial"));
    }

    [Fact]
    public void AGate_CountsOnce_AndPaysACoinIntoTheVisitsKey()
    {
        var (game, ui) = Start(p =>
        {
            p.SetInt(adsVexo.FirstLaunchKey, 1);
            // A start of 4 tells adding to the stored coins (5) apart from starting again at 1.
            p.SetInt(UIController.CoinsKey, 4);
        });
        using var _g = game;
        ui.OnButtonClicks("Play");
        // Hold the first group wide open, then send the ball up through its gate and let it fall back through.
        var group = Groups(game).Single();
        // The controller places the bars from its swing, so it is switched off first; otherwise it
        // could move them back after the next two lines.
        group.GetComponent<barController>()!.Enabled = false;
        group.Transform.Find("LeftBar")!.LocalPosition -= new Vector3(3f, 0f, 0f);
        group.Transform.Find("RightBar")!.LocalPosition += new Vector3(3f, 0f, 0f);
        // From one unit below the gate, a speed of 8 carries the ball through, and gravity brings
        // it back within the 1.5 s.
        Ball(game).Transform.Position = new Vector3(0f, TapJumpValues.FirstGroupY - 1f, 0f);
        Body(game).Velocity = new Vector2(0f, 8f);
        game.Run(1.5f);

        // This has to hold for the score check to mean anything: only a ball that is below again
        // has crossed the gate twice, and the score must still be 1.
        Assert.True(Ball(game).Transform.Position.Y < TapJumpValues.FirstGroupY - 1f, "the ball fell back through the gate");
        Assert.Equal(1, ui.inGameScore);
        Assert.Equal(5, UIController.CoinsNumber);
        Assert.Equal(5, game.Prefs.GetInt(UIController.CoinsKey));
        Assert.Equal("1", ui.scoreTextMesh!.Text);
        Assert.Equal("Coins:5", ui.CoinsMenu!.Text);
        // The gate is the group's third child and carries the UsedGate name once it has counted.
        Assert.Equal(playerController.UsedGate, group.Transform.GetChild(2).Owner.Name);
        Assert.Equal(5, Moneyyy.Money);
    }

    /// <summary>
    /// The columns are video ready, points, stored best, panel expected and best afterwards. With 3
    /// points a best of 5 stays 5, while a best of 2 becomes 3.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0, "ScoreBoard", 0)]
    [InlineData(true, 0, 0, "ScoreBoard", 0)]      // no points: no offer even with a video
    [InlineData(true, 3, 5, "WatchVideo", 5)]      // best not beaten stays
    [InlineData(false, 3, 2, "ScoreBoard", 3)]     // beaten: stored and shown
    public void TheEnd_ShowsTheOfferOnlyWithAVideoAndPoints_AndKeepsTheBestOnlyWhenBeaten(bool video, int score, int best, string panel, int bestAfter)
    {
        var (game, ui) = Start(p =>
        {
            p.SetInt(adsVexo.FirstLaunchKey, 1);
            p.SetInt(UIController.BestKey, best);
            // Stored as 1 so that the 0 read after the run proves the end of the run cleared it.
            p.SetInt(UIController.FirstEntryKey, 1);
        });
        using var _g = game;
        // Written in each case, true or false, so the outcome doesn't depend on what the static
        // flag held before.
        adsVexo.IMA_rewardVideo = video;
        ui.OnButtonClicks("Play");
        // Points are given directly, without flying through gates, so the ball is still near its
        // start when it is sent into the bar.
        for (var i = 0; i < score; i++) ui.OnScoreIncrease();
        // Into a bar: the ball meets the first group's left bar.
        var bar = Groups(game).Single().Transform.Find("LeftBar")!;
        Ball(game).Transform.Position = new Vector3(0f, bar.Position.Y - 1f, 0f);
        // The bar swings, so its collider is widened to 20 units; the ball rising at x = 0 then
        // hits it wherever the swing has brought it.
        bar.Owner.GetComponent<BoxCollider2D>()!.Size = new Vector2(20f, TapJumpValues.BarThickness);
        Body(game).Velocity = new Vector2(0f, 8f);
        game.Run(0.5f);

        Assert.Equal(playerController.playerStates.dead, playerController.currentState);
        Assert.True(Shown(game, panel));
        // The two panels exclude each other, so the one not expected must be hidden.
        Assert.False(Shown(game, panel == "ScoreBoard" ? "WatchVideo" : "ScoreBoard"));
        Assert.False(Shown(game, "hudmenu"));
        Assert.Equal(bestAfter, game.Prefs.GetInt(UIController.BestKey));
        Assert.Equal("Best score:" + bestAfter, ui.BestScoreTextMesh!.Text);
        Assert.Equal("Score:" + score, ui.finalScoreTextMesh!.Text);
        Assert.Equal(0, game.Prefs.GetInt(UIController.FirstEntryKey));
        Assert.False(UIController.prviUlaz);
    }

    [Fact]
    public void Restart_PlaysAtOnce_WithoutMenuOrTutorial_AndHomeBringsTheMenuBack()
    {
        var (game, ui) = Start(p =>
        {
            p.SetInt(adsVexo.FirstLaunchKey, 1);
            // With the first-entry flag stored as 1 the tutorial would be due on a fresh menu, so
            // its absence after Restart is a real result and not the default.
            p.SetInt(UIController.FirstEntryKey, 1);
        });
        using var _g = game;
        ui.OnButtonClicks("Play");
        ui.OnPlayerDead();
        ui.OnButtonClicks("Restart");
        // The restart is given two frames to take effect before the scene is looked at.
        game.Frames(2);
        Assert.False(Shown(game, "MainMenuContainer"));
        Assert.False(Shown(game, "Tutorial"));
        Assert.True(Shown(game, "hudmenu"));
        Assert.Equal(playerController.playerStates.alive, playerController.currentState);
        Tap(game);
        Assert.True(Body(game).Velocity.Y > 4f);

        // The controller is looked up again instead of reusing ui, so the click reaches the one in
        // the scene that is active after Restart.
        game.Object(UIController.ObjectName).GetComponent<UIController>()!.OnButtonClicks("Home");
        game.Frames(2);
        Assert.True(Shown(game, "MainMenuContainer"));
        Assert.Equal(playerController.playerStates.idle, playerController.currentState);
    }

    [Fact]
    public void TheDoublingVideo_StoresTheRunTwiceAtOnce_FlushedAndHandedOver_AndThanksAfterTheDelay()
    {
        var (game, ui) = Start(p =>
        {
            p.SetInt(adsVexo.FirstLaunchKey, 1);
            // The store goes to a real folder here because the test later reads the saved file
            // itself.
            p.SetInt(UIController.CoinsKey, 2);
        }, onDisk: true);
        using var _g = game;
        adsVexo.IMA_rewardVideo = true;
        ui.OnButtonClicks("Play");
        for (var i = 0; i < 3; i++) ui.OnScoreIncrease();
        ui.OnPlayerDead();
        Assert.True(Shown(game, "WatchVideo"));

        ui.gledajVideoZaDupliCoins();
        // HostCalls gives each call as the method and its quoted argument, hence the quotes in the
        // expected text.
        Assert.Contains($"{HostMethods.ShowRewardVideo} \"{RewardKeys.DupliCoinsTapNJump}\"", game.HostCalls);
        Assert.False(Shown(game, "WatchVideo"));
        // The two runs stop 0.1 s before and 0.1 s after the delay. The thanks appear although the
        // host has not answered yet, so they are timed from the press and not from the reward.
        game.Run(UIController.ThanksDelay - 0.1f);
        Assert.False(Shown(game, "ThanksForWatching"));
        game.Run(0.2f);
        Assert.True(Shown(game, "ThanksForWatching"));

        // Plays the host's part by reporting the video as watched, with the same reward key the
        // request carried; this is what adds the run's 3 coins a second time.
        game.Engine.Host.Answer("Ads", "IzAS_OdgledaoVideo", RewardKeys.DupliCoinsTapNJump);
        game.Frames(2);
        Assert.Equal(8, game.Prefs.GetInt(UIController.CoinsKey));   // 2 + 3 of the run, + the run again
        // Reading the file shows the coins were written to disk and not only held in memory. It
        // must happen before the game is disposed, which deletes the folder.
        Assert.Contains("\"CircleCoinsTap\": 8", File.ReadAllText(Path.Combine(game.Folder!, "prefs.json")), StringComparison.Ordinal);
        Assert.Equal(8, Moneyyy.Money);
        Assert.Contains($"{HostMethods.AnalyticsEvent} \"{UIController.RewardEvent}\"", game.HostCalls);
    }

    [Fact]
    public void Groups_ArePlacedAboveTheView_AsTheBallClimbs()
    {
        var (game, ui) = Start();
        using var _g = game;
        ui.OnButtonClicks("Play");
        Assert.Single(Groups(game));
        // Without gravity the ball stays at the height it is given, so the group heights depend
        // only on the climb steps.
        Body(game).GravityScale = 0f;
        var heights = new List<float>();
        for (var climb = 1; climb <= 3; climb++)
        {
            // Each step climbs 6.5 units, slightly more than the 6 between groups, so each step
            // brings one new group.
            Ball(game).Transform.Position = new Vector3(0f, TapJumpValues.BallStart.Y + 6.5f * climb, 0f);
            Body(game).Velocity = Vector2.Zero;
            game.Frames(2);
            var newest = Groups(game).Max(g => g.Transform.Position.Y);
            heights.Add(newest);
            Assert.True(newest - Ball(game).Transform.Position.Y > TapJumpValues.CameraSize + 1f, "a new group would show up in view");
        }
        Assert.Equal([12f, 18f, 24f], heights);
        // The first group and three new ones: none has been removed during the climb.
        Assert.Equal(4, Groups(game).Length);
    }

    [Fact]
    public void Bars_SwingTogetherWithTheScenesClock_FasterForSomeGroups()
    {
        var (game, _) = Start();
        using var _g = game;
        var group = Groups(game).Single();
        var swing = group.GetComponent<barController>()!;
        var left = group.Transform.Find("LeftBar")!;
        var right = group.Transform.Find("RightBar")!;
        // The left bar's centre at rest: from the middle of the opening, half an opening and then
        // half a bar to the left, in the group's own coordinates.
        var restLeft = -TapJumpValues.GroupX - TapJumpValues.Opening / 2f - TapJumpValues.BarLength / 2f;
        Assert.InRange(swing.speed, 2f, 5f);
        // The drawn speed could put the bars back at rest at the moment looked at: swing at a known one.
        swing.speed = 2.5f;
        game.Run(0.6f);
        // The expected offset comes from the game's own Swing function, so this test checks how
        // the bars are placed by it, not the formula.
        var s = barController.Swing(game.Engine.Scenes.TimeSinceLoad, swing.speed, swing.distanceDivider);
        // Near zero, motionless bars would pass too, so the offset must be clearly away from rest.
        Assert.True(MathF.Abs(s) > 0.1f);
        Assert.Equal(restLeft + s, left.LocalPosition.X, 3);
        // The two positions add up to -2 * GroupX, so the right bar mirrors the left. When the
        // left moves by s the right moves by -s, and the opening changes by -2s.
        Assert.Equal(-TapJumpValues.GroupX * 2f - left.LocalPosition.X, right.LocalPosition.X, 3);
    }

    [Fact]
    public void Camera_ClimbsWithTheBall_AndAtTheEndStandsOnItNeverBelowOne()
    {
        var (game, ui) = Start();
        using var _g = game;
        var camera = game.Object("Main Camera").Transform;
        ui.OnButtonClicks("Play");
        Body(game).GravityScale = 0f;
        Ball(game).Transform.Position = new Vector3(0f, 4f, 0f);
        // The camera gets two seconds to reach the ball and is then compared to one decimal only.
        game.Run(2f);
        Assert.Equal(4f, camera.Position.Y, 1);

        Ball(game).Transform.Position = new Vector3(0f, -3f, 0f);
        game.Run(0.5f);
        Assert.Equal(4f, camera.Position.Y, 1);          // never down while the run goes on
        // Only the state is set, without a collision or the end panels, which isolates the
        // camera's reaction to it. With the ball at -3 the lower limit decides the height.
        playerController.currentState = playerController.playerStates.dead;
        game.Run(0.1f);
        Assert.Equal(PlayerCamera.MinHeight, camera.Position.Y);
    }

    /// <summary>
    /// A saved 2 mutes at -80 dB. A null case stores nothing and must sound the same as a saved 1.
    /// </summary>
    [Theory]
    [InlineData(2f, -80f)]
    [InlineData(1f, -3.9f)]
    [InlineData(null, -3.9f)]
    public void Sound_FollowsTheSavedSwitch(float? saved, float decibels)
    {
        var (game, _) = Start(p =>
        {
            if (saved is { } v) p.SetFloat(PlayerManager.SoundKey, v);
        });
        using var _g = game;
        Assert.True(game.Engine.Audio.Mixer.TryGetParameter(AudioMixer.MasterVolume, out var level));
        Assert.Equal(decibels, level, 2);
    }

    [Fact]
    public void BackKey_LeavesOnItsRelease()
    {
        var (game, _) = Start();
        using var _g = game;
        game.Input.Hold(Key.Escape);
        // Three frames of holding must not leave the scene; one frame after the release is enough.
        game.Frames(3);
        Assert.Equal(TapJumpScene.BuildIndex, game.Engine.Scenes.ActiveIndex);
        game.Input.Release(Key.Escape);
        game.Frames(1);
        Assert.Equal(ReturnScene.BuildIndex, game.Engine.Scenes.ActiveIndex);
    }
}
