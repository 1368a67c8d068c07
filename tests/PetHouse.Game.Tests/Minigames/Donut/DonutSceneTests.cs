/*
 * Plays the donut flyer in a real engine and checks what a player would see, earn and keep. Start
 * loads the scene, Play leaves the frozen start, and Approach sets up one controlled meeting
 * between the donut and an obstacle, after which the tests run time on and read the result. Run
 * state such as deadDonut, Coins and RestartPanel lives in static fields of MainManager1 and
 * outlives a scene, so it can carry over from one test to the next. The GameStatics collection
 * keeps such tests from running at the same time.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Input;
using PetHouse.Engine.Physics;
using PetHouse.Game.Core;
using PetHouse.Game.Minigames.Donut;
using PetHouse.Game.Minigames.Hub;
using PetHouse.Game.Scenes;
using PetHouse.Game.Scenes.Minigames;

namespace PetHouse.Game.Tests.Minigames.Donut;

/// <summary>The donut flyer: the frozen start, presses, the obstacles and their gaps, the ends, the video and the back key.</summary>
[Collection("GameStatics")]
public sealed class DonutSceneTests
{
    /// <summary>
    /// The callback lets a test put values into the preferences as the game is built, before the
    /// first frame runs.
    /// </summary>
    private static TestGame Start(Action<PetHouse.Engine.Prefs.PreferenceStore>? stored = null)
    {
        var g = new TestGame(DonutScene.BuildIndex, stored);
        g.Frames(1);
        return g;
    }

    /// <summary>
    /// Looked up by name at each call, so that after a restart the helpers return the objects of
    /// the new scene and not those of the old one.
    /// </summary>
    private static MainManager1 Manager(TestGame g) => g.Object(MainManager1.ObjectName).GetComponent<MainManager1>()!;
    private static Body2D Donut(TestGame g) => g.Object(DonutScene.DonutObject).GetComponent<Body2D>()!;
    /// <summary>
    /// Reads the state including all parents; a panel whose own flag is on still counts as hidden
    /// under an inactive parent.
    /// </summary>
    private static bool Shown(TestGame g, string name) => g.Object(name).ActiveInHierarchy;
    private static int Obstacles(TestGame g) => g.Engine.FindAll<MovePrepreka>().Length;

    /// <summary>
    /// Presses are ignored for a moment after PlayGame, so the 0.3 seconds here let a test press at
    /// once.
    /// </summary>
    private static void Play(TestGame g)
    {
        Manager(g).PlayGame();
        g.Run(0.3f);
    }

    // A donut that hangs still at y, and an obstacle just to its right with its gap centred at gapY.
    private static SceneObject Approach(TestGame g, float y, float gapY)
    {
        // Only the test's own obstacles: the timed ones would meet the hanging donut at random heights.
        Manager(g).Timer = -1000f;
        var body = Donut(g);
        // Without gravity or speed the donut keeps its height while the obstacle comes to it, so y
        // and gapY alone decide what it meets.
        body.GravityScale = 0f;
        body.Velocity = Vector2.Zero;
        body.Owner.Transform.Position = new Vector3(Character.FixedX, y, -0.2f);
        return g.Engine.Instantiate(Manager(g).Prepreka!, position: new Vector3(Character.FixedX + 2.5f, gapY, 0f));
    }

    [Fact]
    public void FirstVisit_StartsFrozenOnTheStartPanel_PressesWaitTillJustAfterPlay()
    {
        MainManager1.MozeSkoci = true;            // left over from a visit earlier in the run
        using var g = Start();
        Assert.True(Shown(g, "PlayPanel"));
        Assert.Equal(0f, g.Engine.TimeScale);
        var y = Donut(g).Owner.Transform.Position.Y;
        g.Input.Press(g, Key.Space);
        // Longer than the two seconds between obstacles, so one would have appeared if the frozen
        // clock were still counting.
        g.Run(3f);
        // Compared exactly, without a tolerance: at time scale 0 the donut must not move at all.
        Assert.Equal(y, Donut(g).Owner.Transform.Position.Y);
        Assert.Equal(Vector2.Zero, Donut(g).Velocity);
        Assert.Equal(0, Obstacles(g));             // no obstacle while frozen

        Manager(g).PlayGame();
        Assert.False(Shown(g, "PlayPanel"));
        Assert.Equal(1f, g.Engine.TimeScale);
        g.Frames(2);
        g.Input.Press(g, Key.Space);
        Assert.True(Donut(g).Velocity.Y < 0f);     // still falling: too soon after Play
        g.Run(0.2f);
        g.Input.Press(g, Key.Space);
        Assert.True(Donut(g).Velocity.Y > 5f);
    }

    [Fact]
    public void Press_StopsTheDonutAndPushesItUp_TheSameEveryTime_AndItKeepsItsX()
    {
        using var g = Start();
        Play(g);
        g.Run(0.2f);
        // Makes sure the first press meets a falling donut. The second one comes while it rises,
        // so equal speeds afterwards show that a press replaces the old speed and does not add to
        // it.
        Assert.True(Donut(g).Velocity.Y < -3f);
        g.Input.Press(g, Key.Space);
        var first = Donut(g).Velocity.Y;
        // The second press is a finger and not the key, so the test also shows that both give the
        // same push.
        g.Input.Finger = new Vector2(480f, 100f);
        g.Input.FingerDown = true;
        g.Frames(1);
        g.Input.FingerDown = false;
        g.Frames(1);
        Assert.Equal(first, Donut(g).Velocity.Y, 1);
        Assert.Equal(Character.FixedX, Donut(g).Owner.Transform.Position.X, 3);

        // However fast the presses come, the donut stays in sight, and bumping the top ends nothing.
        for (var i = 0; i < 40; i++) g.Input.Press(g, Key.Space);
        Assert.InRange(Donut(g).Owner.Transform.Position.Y, 0f, 6.2f);
        Assert.False(MainManager1.deadDonut);
    }

    [Fact]
    public void Obstacles_ComeEveryTwoSeconds_AtTheRightAndWithinTheirHeights_AndNoneWhilePaused()
    {
        using var g = Start();
        Play(g);
        g.Object(DonutScene.DonutObject).SetActive(false);     // nothing to bump into the pillars
        // Together with the 0.3 seconds in Play this makes 6.35: past the third two-second mark
        // and well short of the fourth, so exactly three obstacles are due.
        g.Run(6.05f);
        var made = g.Engine.FindAll<MovePrepreka>();
        Assert.Equal(3, made.Length);
        Assert.False(MainManager1.deadDonut);
        Assert.All(made, m => Assert.InRange(m.Transform.Position.Y, MainManager1.SpawnMinY, MainManager1.SpawnMaxY));
        Assert.All(made, m => Assert.Equal(DonutScene.ObstacleTemplate + "(Clone)", m.Owner.Name));
        Assert.True(made.Max(m => m.Transform.Position.X) <= MainManager1.SpawnX);

        g.Engine.TimeScale = 0f;
        // Five seconds would bring at least two more obstacles if pausing did not stop the timer.
        g.Run(5f);
        Assert.Equal(3, Obstacles(g));
    }

    [Fact]
    public void Obstacles_AreRemovedFarBehindTheDonut()
    {
        using var g = Start();
        Play(g);
        // Called for its side effects only: it holds back the timed obstacles and keeps the donut
        // hanging. Its own obstacle is switched off, leaving the one placed at -9 as the subject.
        Approach(g, 0f, 0f).SetActive(false);
        var o = g.Engine.Instantiate(Manager(g).Prepreka!, position: new Vector3(-9f, 0f, 0f));
        g.Run(2f);
        Assert.True(o.IsDestroyed);
    }

    /// <summary>
    /// What counts is the donut's height relative to the gap. A gap at 3 with the donut at 0 puts
    /// the lower pillar in its way; the donut at 2.6 is 2.9 above a gap at -0.3 and meets the upper
    /// one.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, false, 1)]           // through the gap: a coin, flying on
    [InlineData(0f, 3f, true, 0)]            // into the lower pillar
    [InlineData(2.6f, -0.3f, true, 0)]       // into the upper pillar
    public void Obstacle_TheGapPays_ASolidPartEnds(float y, float gapY, bool ends, int coins)
    {
        // Starting with 4 stored coins separates the two counts: Coins holds this run alone, while
        // CoinsPravi, the preference and Moneyyy.Money hold the total, 5 after one gap.
        using var g = Start(p => p.SetInt(MainManager1.CoinsKey, 4));
        Play(g);
        Approach(g, y, gapY);
        g.Run(2f);
        Assert.Equal(ends, MainManager1.deadDonut);
        Assert.Equal(ends, Shown(g, "GameOverPanel"));
        Assert.Equal(ends ? 0f : 1f, g.Engine.TimeScale);
        Assert.Equal(coins, MainManager1.Coins);
        Assert.Equal(4 + coins, MainManager1.CoinsPravi);
        Assert.Equal(4 + coins, g.Prefs.GetInt(MainManager1.CoinsKey));
        Assert.Equal(4 + coins, Moneyyy.Money);
    }

    /// <summary>
    /// At 0 the donut passes through the gap, earns its coin and flies on. At 3.5 it misses the
    /// gap, so no coin is paid and the trigger behind it ends the run.
    /// </summary>
    [Theory]
    [InlineData(0f, false)]                  // through the gap: the trigger after it lets the donut go
    [InlineData(3.5f, true)]                 // round the gap: the trigger after it ends the run
    public void TriggerAfterTheGap_EndsTheRunOnlyWhenTheGapWasMissed(float y, bool ends)
    {
        using var g = Start();
        Play(g);
        var o = Approach(g, y, 0f);
        // Without its pillars the obstacle is only its triggers, so the end trigger alone decides.
        foreach (var d in o.GetComponentsInChildren<Destroyer>()) d.Owner.SetActive(false);
        g.Run(2f);
        Assert.Equal(ends, MainManager1.deadDonut);
        Assert.Equal(ends ? 0 : 1, MainManager1.Coins);
    }

    [Fact]
    public void OneGameOverARun_EvenWithTheWorldRunningOnBehindTheVideo()
    {
        using var g = Start();
        Play(g);
        Approach(g, 0f, 0f);
        g.Run(2f);
        // Set before the crash, because the end of the run decides whether to offer the video; the
        // WatchVideo panel checked below depends on it.
        adsVexo.IMA_rewardVideo = true;
        Approach(g, 0f, 3f);
        g.Run(2f);
        Assert.True(Shown(g, "WatchVideo"));
        Manager(g).gledajVideoZaDupliCoins();
        // Choosing the video sets time going again after the crash had stopped it, which is what
        // makes a second game over possible.
        Assert.Equal(1f, g.Engine.TimeScale);
        // The world runs on: the donut falls onto the ground and more pillars come.
        Donut(g).GravityScale = 1.6f;
        g.Run(6f);
        Assert.False(Shown(g, "WatchVideo"));
        Assert.False(Shown(g, "GameOverPanel"));
        Assert.True(Shown(g, "ThanksForWatching"));
        Assert.Equal(1, MainManager1.Coins);
    }

    /// <summary>
    /// Follows the coins: 5 stored and 3 gaps make 8, and the video adds the run's 3 once more,
    /// giving 11. The bonus must reach the preference and the running total, and Moneyyy.Money
    /// after Quit.
    /// </summary>
    [Fact]
    public void WatchedVideo_DoublesTheRun_AndQuitHandsTheBonusOver()
    {
        using var g = Start(p => p.SetInt(MainManager1.CoinsKey, 5));
        Play(g);
        for (var i = 0; i < 3; i++)
        {
            Approach(g, 0f, 0f);
            g.Run(2f);
        }
        adsVexo.IMA_rewardVideo = true;
        Approach(g, 0f, 3f);
        g.Run(2f);
        Assert.Equal(8, MainManager1.CoinsPravi);
        Assert.Equal("+3", Manager(g).DoublingAmount!.Text);
        Manager(g).gledajVideoZaDupliCoins();
        Assert.Contains(g.HostCalls, l => l == $"{HostMethods.ShowRewardVideo} \"{MainManager1.RewardKey}\"");
        // Plays the host's part: the game has only asked for the video, and this callback with the
        // same key reports that it was watched.
        Assert.True(adsVexo.Instance!.Owner.SendMessage(HostMethods.VideoWatchedCallback, MainManager1.RewardKey));
        Assert.Equal(11, g.Prefs.GetInt(MainManager1.CoinsKey));
        Assert.Equal(11, MainManager1.CoinsPravi);
        Assert.True(Shown(g, "ThanksForWatching"));
        Assert.Contains(g.HostCalls, l => l == $"{HostMethods.AnalyticsEvent} \"{MainManager1.RewardEvent}\"");

        Manager(g).Quit();
        g.Frames(1);
        Assert.Equal(ReturnScene.BuildIndex, g.Engine.Scenes.ActiveIndex);
        Assert.Equal(11, Moneyyy.Money);
    }

    [Fact]
    public void Restart_SkipsTheStartPanel_PressesAtOnce_AndQuitBringsThePanelBackNextVisit()
    {
        using var g = Start();
        Play(g);
        Approach(g, 0f, 3f);
        g.Run(2f);
        Manager(g).Restart();
        g.Frames(1);
        Assert.Equal(DonutScene.BuildIndex, g.Engine.Scenes.ActiveIndex);
        Assert.False(Shown(g, "PlayPanel"));
        Assert.Equal(1f, g.Engine.TimeScale);
        Assert.False(MainManager1.deadDonut);
        // No waiting as after Play: a restarted run takes presses from its first frame.
        g.Input.Press(g, Key.Space);
        Assert.True(Donut(g).Velocity.Y > 5f);

        Manager(g).Quit();
        g.Frames(1);
        // RestartPanel is static and would survive the change of scene; left on, it would make the
        // next visit skip the start panel.
        Assert.False(MainManager1.RestartPanel);
        g.Engine.Scenes.Load(DonutScene.BuildIndex);
        g.Frames(1);
        Assert.True(Shown(g, "PlayPanel"));
        Assert.Equal(0f, g.Engine.TimeScale);
    }

    /// <summary>
    /// A null second column means that no particular panel is expected afterwards. The empty name
    /// in the last row shows none, which is the back key in mid-flight.
    /// </summary>
    public static TheoryData<string, string?, int, bool> BackKeyChain => new()
    {
        // panel shown, panel shown after, scene after, interstitial asked
        { "GameOverPanel", null, DonutScene.BuildIndex, true },
        { "ThanksForWatching", null, DonutScene.BuildIndex, false },
        { "WatchVideo", "AreYouSure", DonutScene.BuildIndex, false },
        { "AreYouSure", "AreYouSure", DonutScene.BuildIndex, false },
        { "PlayPanel", null, ReturnScene.BuildIndex, false },
        { "", null, ReturnScene.BuildIndex, false },
    };

    /// <summary>
    /// Three outcomes are told apart. GameOverPanel and ThanksForWatching restart the donut scene
    /// and leave RestartPanel set; WatchVideo and AreYouSure stay in the scene with the question
    /// showing and leave it clear; PlayPanel or no panel goes to the return scene, also with it
    /// clear.
    /// </summary>
    [Theory]
    [MemberData(nameof(BackKeyChain))]
    public void BackKey_RunsTheChain_FirstShownPanelWins(string shown, string? after, int scene, bool interstitial)
    {
        using var g = Start(p => p.SetInt(adsVexo.FirstLaunchKey, 1));
        Play(g);
        if (shown != "") g.Object(shown).SetActive(true);
        g.Input.Press(g, Key.Escape);

        Assert.Equal(scene, g.Engine.Scenes.ActiveIndex);
        Assert.Equal(1f, g.Engine.TimeScale);
        if (after is not null) Assert.True(Shown(g, after));
        if (shown == "WatchVideo") Assert.False(Shown(g, "WatchVideo"));
        // The host calls are searched for the placement's name, so the rows that expect no
        // interstitial also prove that none was asked for.
        Assert.Equal(interstitial, g.HostCalls.Any(l => l.Contains(AdPlacements.AdvDonut)));
        // A restart skips the start panel; leaving for the house brings it back next time.
        Assert.Equal(scene == DonutScene.BuildIndex && after is null, MainManager1.RestartPanel);
    }
}
