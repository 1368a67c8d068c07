/*
 * Plays the lane cars scene in a test game, from the first frame to a crash, a restart or leaving.
 * Start loads the scene and returns its manager and car; Drive begins a run on an emptied road,
 * and Meet and Strip then put one object at a time on the car, so a test decides exactly what is
 * touched. The visit's coins, the run's diamonds and the speeds are static, while the coin and
 * diamond keys are saved, and the tests check the two against each other. The video flag, set
 * before a crash, decides between the offer and the end of the run.
 */
using System.Numerics;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Input;
using PetHouse.Engine.Physics;
using PetHouse.Game.Core;
using PetHouse.Game.Minigames.Cars;
using PetHouse.Game.Minigames.Hub;
using PetHouse.Game.Scenes.Minigames;

namespace PetHouse.Game.Tests.Minigames.Cars;

/// <summary>The lane cars scene on its own: lanes, strips, coins, diamonds, crashes with and without a video, leaving.</summary>
[Collection("GameStatics")]
public sealed class CarsSceneTests
{
    /// <summary>
    /// The beforeLoad action is there for statics that must already hold a value when the scene
    /// starts. As with any own stored values, passing them drops the default first-launch key.
    /// </summary>
    private static (TestGame Game, CarControl M, dodaj Car) Start(Action<PetHouse.Engine.Prefs.PreferenceStore>? stored = null, Action<PetHouse.Engine.Engine>? beforeLoad = null)
    {
        var game = new TestGame(CarsScene.BuildIndex, stored ?? (p => p.SetInt(adsVexo.FirstLaunchKey, 1)), beforeLoad: beforeLoad);
        game.Frames(1);
        return (game, game.Object(CarControl.ObjectName).GetComponent<CarControl>()!, game.Object(dodaj.ObjectName).GetComponent<dodaj>()!);
    }

    // Play, with the first road object cleared away so only what a test drops meets the car.
    private static void Drive(TestGame g, CarControl m, int seed = 3)
    {
        // Set before StartPlay, so the first draw already comes from the seeded generator.
        m.Random = new Random(seed);
        m.StartPlay();
        g.Frames(1);
        // An object on the road calls the next one as it comes down, so removing the first early
        // leaves the road empty for the test.
        foreach (var tag in new[] { CarControl.CarTag, CarControl.CoinTag, CarControl.DiamondTag })
            foreach (var o in g.Engine.FindAllWithTag(tag)) g.Engine.Destroy(o);
        g.Frames(1);
    }

    // A road object of the given template put right on the car, as the car meets it.
    private static void Meet(TestGame g, CarControl m, int template)
    {
        // Dropped at the car's own position, the object overlaps it from the start and no travel
        // time or lane matters. Templates 0 to 2 crash the car here, 3 and 4 pay a coin, and
        // DiamondIndex gives a diamond.
        var car = g.Object(dodaj.ObjectName).Transform.Position;
        g.Engine.Instantiate(m.Protivnici[template], null, car, Quaternion.Identity);
        g.Frames(3);
    }

    // A "+1" strip laid across the car.
    private static void Strip(TestGame g)
    {
        var strip = g.Engine.CreateObject("Strip");
        strip.Tag = CarControl.StripTag;
        strip.Transform.Position = g.Object(dodaj.ObjectName).Transform.Position;
        var shape = strip.AddComponent<BoxCollider2D>();
        shape.Size = new Vector2(6f, 0.1f);
        shape.IsTrigger = true;
        // Two frames let the car's touch register; the strip is then destroyed and a further frame
        // run, so repeated calls never stack strips and each adds one to the count.
        g.Frames(2);
        g.Engine.Destroy(strip);
        g.Frames(1);
    }

    private static bool Shown(TestGame g, string name) => g.Object(name).ActiveInHierarchy;

    [Theory]
    [InlineData(10, 0.5f, 1.0f)]
    [InlineData(11, 0.7f, 1.1f)]
    [InlineData(21, 1.0f, 1.4f)]
    [InlineData(31, 1.5f, 1.8f)]
    public void Strips_SpeedTheRoadAndTheMusicInSteps(int strips, float road, float pitch)
    {
        var (game, m, _) = Start();
        using var _g = game;
        Drive(game, m);
        for (var i = 0; i < strips; i++) Strip(game);
        Assert.Equal(strips, CarControl.plusjedan);
        // The objects' speed grows with each strip, from 3 by 0.2: 11 strips give 5.2. Road and
        // music change in steps, so at 10 strips they still have their first values.
        Assert.Equal(3f + 0.2f * strips, CarControl.SpeedPr, 3);
        Assert.Equal(road, PutSkripta.Speed, 3);
        Assert.Equal(pitch, game.Object(audioManager.ObjectName).GetComponent<AudioSource>()!.Pitch, 3);
    }

    [Fact]
    public void Lanes_TheCarGlidesOneLaneAtATime_AndTheEdgesStayQuiet()
    {
        var (game, m, _) = Start();
        using var _g = game;
        Drive(game, m);
        // The lane is set directly, and half a second lets the car reach it before the edge is
        // tried.
        m.PozMain = 0;
        game.Run(0.5f);
        var turn = game.Object(CarControl.ObjectName).GetComponent<AudioSource>()!;
        m.Levo();
        // A move refused at the edge changes no lane and plays no turn sound.
        Assert.Equal(0, m.PozMain);
        Assert.False(turn.IsPlaying);

        game.Input.Press(game, Key.Right);
        Assert.Equal(1, m.PozMain);
        Assert.True(turn.IsPlaying);
        game.Run(0.3f);
        Assert.Equal(CarsValues.Pozicija[1].X, game.Object(dodaj.ObjectName).Transform.Position.X, 3);
        // From lane 1 the first call reaches lane 2 and the second has nowhere to go.
        m.Desno();
        m.Desno();
        Assert.Equal(2, m.PozMain);
    }

    [Fact]
    public void Coins_PayTheVisit_AndDiamondsCountForTheRun()
    {
        var (game, m, car) = Start(p =>
        {
            p.SetInt(adsVexo.FirstLaunchKey, 1);
            p.SetInt(CarControl.CoinsKey, 4);
        });
        using var _g = game;
        Drive(game, m);
        Meet(game, m, 3);
        Meet(game, m, 4);
        Meet(game, m, CarsRules.DiamondIndex);
        // The run's count starts at 0 and reaches 2, while the visit's total carries on from the
        // stored 4 to 6.
        Assert.Equal(2, CarControl.CoinBroji);
        Assert.Equal(6, CarControl.dodajNovac);
        Assert.Equal(6, game.Prefs.GetInt(CarControl.CoinsKey, 0));
        Assert.Equal(6, Moneyyy.Money);
        Assert.Equal(1, dodaj.diamant);
        Assert.Equal("1", car.Diamanti!.Text);
        Assert.Equal("2", m.Coin!.Text);
    }

    [Fact]
    public void Crash_WithoutAVideo_BanksTheDiamonds_ThenTheWreckAndThePanel()
    {
        var (game, m, _) = Start(p =>
        {
            p.SetInt(adsVexo.FirstLaunchKey, 1);
            p.SetInt(CarControl.DiamondKey, 20);
        });
        using var _g = game;
        Drive(game, m);
        Meet(game, m, CarsRules.DiamondIndex);
        Meet(game, m, CarsRules.DiamondIndex);
        Meet(game, m, 0);
        // The 2 diamonds of the run are added to the 20 already saved, and the run's count is
        // cleared so they cannot be banked twice.
        Assert.Equal(22, game.Prefs.GetInt(CarControl.DiamondKey, 0));
        Assert.Equal(0, dodaj.diamant);
        Assert.Equal(0f, CarControl.SpeedPr);
        Assert.True(Shown(game, "Eksplodiren"));
        Assert.Empty(game.Engine.FindAllWithTag(CarControl.CarTag));
        // 2.8 s and then 0.3 s more bracket the panel's arrival, about 3 s after the crash.
        game.Run(2.8f);
        Assert.False(Shown(game, "GameOverPanel"));
        game.Run(0.3f);
        Assert.True(Shown(game, "GameOverPanel"));

        // A wreck stays put.
        var lane = m.PozMain;
        m.Levo();
        m.Desno();
        Assert.Equal(lane, m.PozMain);
    }

    [Fact]
    public void Crash_WithAVideoReady_PausesOnTheOffer_AndAWatchedVideoDrivesOn()
    {
        var (game, m, car) = Start();
        using var _g = game;
        Drive(game, m);
        Meet(game, m, CarsRules.DiamondIndex);
        // Raised before the crash, since the crash itself picks between the offer and the wreck.
        adsVexo.IMA_rewardVideo = true;
        Meet(game, m, 1);
        Assert.Equal(0f, game.Engine.TimeScale);
        Assert.True(Shown(game, "VideoReward"));
        // While the offer is open the diamond stays with the run and nothing is written to the
        // key.
        Assert.Equal(1, dodaj.diamant);
        Assert.False(game.Prefs.HasKey(CarControl.DiamondKey));

        car.PrikaziVideo();
        Assert.Contains(game.HostCalls, c => c == "ShowRewardVide0 \"zaGameOver\"");
        // The host's answer comes in through the "Ads" object; the key tells which offer was
        // watched.
        game.Engine.Host.Answer("Ads", "IzAS_OdgledaoVideo", RewardKeys.ZaGameOver);
        game.Frames(1);
        Assert.False(Shown(game, "VideoReward"));
        Assert.True(Shown(game, "ContinueVideo"));
        Assert.Contains(game.HostCalls, c => c == "callFlurry_single \"ContinueReward_Cars\"");

        car.Continue();
        Assert.Equal(1f, game.Engine.TimeScale);
        Assert.False(Shown(game, "ContinueVideo"));
        Assert.True(m.Driving);
        Assert.Equal(1, dodaj.diamant);

        // The next crash, with no video ready, banks the diamonds of the whole run.
        Meet(game, m, 2);
        // The diamond picked up before the first crash is banked here, once, because the continued
        // run kept it.
        Assert.Equal(1, game.Prefs.GetInt(CarControl.DiamondKey, 0));
    }

    [Fact]
    public void Offer_Declined_EndsTheRunAsACrashWithoutAVideo()
    {
        var (game, m, car) = Start();
        using var _g = game;
        Drive(game, m);
        Meet(game, m, CarsRules.DiamondIndex);
        adsVexo.IMA_rewardVideo = true;
        Meet(game, m, 0);
        // Declining starts time again, which the wreck's wait for the panel needs, and banks the
        // diamond at once.
        car.CloseWatch();
        Assert.Equal(1f, game.Engine.TimeScale);
        Assert.False(Shown(game, "VideoReward"));
        Assert.Equal(1, game.Prefs.GetInt(CarControl.DiamondKey, 0));
        game.Run(3.1f);
        Assert.True(Shown(game, "GameOverPanel"));
    }

    [Fact]
    public void Visit_HandsOverItsOwnCoinsFromTheFirstFrame_NotTheLastVisits()
    {
        // The launcher deleted the key; the static still holds the last visit's coins.
        var (game, _, _) = Start(beforeLoad: _ => CarControl.dodajNovac = 7);
        using var _g = game;
        // With no saved key the visit starts at 0; a 7 here would mean the stale static was handed
        // over before the key was read.
        Assert.Equal(0, Moneyyy.Money);

        using var again = new TestGame(CarsScene.BuildIndex, p => p.SetInt(CarControl.CoinsKey, 3));
        again.Frames(1);
        Assert.Equal(3, Moneyyy.Money);
    }

    [Fact]
    public void Restart_KeepsTheVisitsCoins_AndStartsTheRunAfresh()
    {
        var (game, m, _) = Start();
        using var _g = game;
        Drive(game, m);
        Meet(game, m, 3);
        Meet(game, m, CarsRules.DiamondIndex);
        adsVexo.IMA_rewardVideo = true;
        // The restart is made from the paused offer, so the time scale of 1 checked below has to
        // be restored by it.
        Meet(game, m, 0);
        m.Restart();
        game.Frames(2);
        Assert.Equal(CarsScene.BuildIndex, game.Engine.Scenes.ActiveIndex);
        Assert.Equal(1f, game.Engine.TimeScale);
        Assert.Equal(1, CarControl.dodajNovac);
        Assert.Equal(0, CarControl.CoinBroji);
        Assert.Equal(0, dodaj.diamant);
        Assert.True(Shown(game, "StartPanel"));
    }

    [Fact]
    public void BackKey_InPlayLeavesThroughTheReturnScene_OnTheGameOverPanelAsksForTheAdvertFirst()
    {
        var (game, m, _) = Start();
        // Each game is disposed before the next begins, because both work on the same statics.
        using (game)
        {
            Drive(game, m);
            Meet(game, m, 0);
            game.Run(3.1f);
            // The first press closes the panel and asks for the advert; the second one leaves.
            game.Input.Press(game, Key.Escape);
            Assert.False(Shown(game, "GameOverPanel"));
            Assert.Contains(game.HostCalls, c => c == "Eclipse_Reklame \"AdvCars\"");
            game.Input.Press(game, Key.Escape);
            Assert.Equal(9, game.Engine.Scenes.ActiveIndex);
        }

        var (paused, pm, _) = Start();
        using (paused)
        {
            Drive(paused, pm);
            adsVexo.IMA_rewardVideo = true;
            Meet(paused, pm, 0);
            // The offer holds time at 0 here, and leaving has to set it back to 1 for the next
            // scene.
            paused.Input.Press(paused, Key.Escape);
            Assert.Equal(9, paused.Engine.Scenes.ActiveIndex);
            Assert.Equal(1f, paused.Engine.TimeScale);
        }
    }

    [Theory]
    [InlineData(2f, -80f)]
    [InlineData(1f, -3.9f)]
    public void Play_FollowsTheSavedSoundSwitch(float sound1, float decibels)
    {
        // A saved 2 means sound off (-80 dB) and 1 means on (-3.9 dB).
        var (game, m, _) = Start(p => p.SetFloat(PlayerManager.SoundKey, sound1));
        using var _g = game;
        m.StartPlay();
        Assert.True(game.Engine.Audio.Mixer.TryGetParameter(AudioMixer.MasterVolume, out var level));
        Assert.Equal(decibels, level, 2);
    }

    [Fact]
    public void Road_ObjectsComeOneAtATime_EachCallingTheNextAtTheLineAboveTheCar()
    {
        var (game, m, _) = Start();
        using var _g = game;
        m.Random = new Random(11);
        // The car off the road, so nothing ends the run.
        m.Pozicija = [new(10f, -1.15f), new(10f, -1.15f), new(10f, -1.15f)];
        m.StartPlay();
        var seen = new HashSet<SceneObject>();
        for (var i = 0; i < 500; i++)
        {
            game.Frames(1);
            var live = new[] { CarControl.CarTag, CarControl.CoinTag, CarControl.DiamondTag }.SelectMany(game.Engine.FindAllWithTag).ToArray();
            // One object is the usual case and two the overlap, when the next has been called and
            // the last is still leaving. Zero would mean the chain broke.
            Assert.InRange(live.Length, 1, 2);
            // The set keeps one entry per object, so its size is the number that came, not the
            // number of frames they were seen.
            foreach (var o in live) seen.Add(o);
        }
        Assert.True(m.Driving);
        Assert.True(seen.Count >= 3, $"only {seen.Count} road objects came");
    }
}
