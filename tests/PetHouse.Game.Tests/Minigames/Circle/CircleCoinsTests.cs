/*
 * Follows the colour circle's coins through a launch, a restart, the doubling video and the return
 * to the house, and checks the scene's sound. Hit and Fail set up the picker so that the next
 * press of Space is surely right or surely wrong, which takes chance and timing out of the tests.
 * The coins live both in a static and under a saved key, and the tests watch the two together with
 * the amount handed to Moneyyy.
 */
using PetHouse.Engine.Audio;
using PetHouse.Engine.Input;
using PetHouse.Engine.Core;
using PetHouse.Game.Core;
using PetHouse.Game.Minigames.Circle;
using PetHouse.Game.Minigames.Hub;
using PetHouse.Game.Scenes.Minigames;
using PetHouse.Game.Tests.Support;

namespace PetHouse.Game.Tests.Minigames.Circle;

/// <summary>The colour circle's coins: a launch starts at 0, a restart carries on, the video pays the game again; and its sound.</summary>
[Collection("GameStatics")]
public sealed class CircleCoinsTests
{
    private static Picker PickerOf(TestGame g) => g.Object(CircleScene.PickerObject).GetComponent<Picker>()!;

    // Plays and makes one correct tap with the given segment at the top.
    private static void Hit(TestGame g, int top)
    {
        // Play is called from the menu state alone, so Hit can be repeated within a game.
        if (GameManager.CurrentState == GameManager.GameState.Menu) MainMenu.instance!.Play();
        // A quarter turn per segment: top 2 gives -180 degrees. The frame further down lets the
        // picker take in the new rotation before Space is pressed.
        g.Object(CircleScene.RingObject).Transform.LocalRotation = Transform.FromEuler(0f, 0f, -90f * top);
        var p = PickerOf(g);
        p.choosenID = top;
        p.trueArea = false;
        p.allowCheck = true;
        g.Frames(1);
        g.Input.Press(g, Key.Space);
    }

    private static void Fail(TestGame g)
    {
        var p = PickerOf(g);
        // The next of the four ids never equals the current one: 3 wraps round to 0.
        p.choosenID = (p.currentID + 1) % 4;
        g.Input.Press(g, Key.Space);
        Assert.Equal(GameManager.GameState.Fail, GameManager.CurrentState);
    }

    [Fact]
    public void Launch_StartsFromZero_EvenWithTheLastVisitsCoinsNotYetCleared_WhileARestartCarriesOn()
    {
        // Straight back from the house within its first second: the key and the static still hold the last visit.
        Picker.CoinsNumber = 12;
        using var g = new TestGame(CircleScene.BuildIndex, p => p.SetInt(Picker.CoinsKey, 12));
        g.Frames(1);
        Assert.Equal(0, Picker.CoinsNumber);
        // The default of -1 tells a written 0 from a missing key.
        Assert.Equal(0, g.Prefs.GetInt(Picker.CoinsKey, -1));
        Assert.Equal("0", PickerOf(g).Money!.Text);
        Assert.Equal(0, Moneyyy.Money);

        Hit(g, 1);
        Hit(g, 2);
        Fail(g);
        MainMenu.instance!.Restart();
        g.Frames(2);
        Assert.Equal(2, Picker.CoinsNumber);
        Assert.Equal("2", PickerOf(g).Money!.Text);
        Assert.Equal(0, Picker.trenutniSkor);
        Assert.Equal(99, GameManager.CountDown);
        // A restart goes on from 2 coins, so one more hit makes 3, although the score began again
        // at 0.
        Hit(g, 3);
        Assert.Equal(3, g.Prefs.GetInt(Picker.CoinsKey));
        Assert.Equal(3, Moneyyy.Money);
    }

    [Fact]
    public void WatchedVideo_PaysTheGamesTapsAgain_AndARestartContinuesFromTheDoubledKey()
    {
        using var g = new TestGame(CircleScene.BuildIndex, p => p.SetInt(adsVexo.FirstLaunchKey, 1));
        g.Frames(1);
        for (var i = 0; i < 10; i++) Hit(g, i % 4);
        // Set before the failure, because the offer is made as the game ends.
        adsVexo.IMA_rewardVideo = true;
        Fail(g);
        Assert.True(g.Object("WatchVideo").ActiveInHierarchy);
        Assert.Equal("+10", MainMenu.instance!.DoublingAmount!.Text);

        MainMenu.instance.gledajVideoZaDupliCoins();
        Assert.Contains(g.HostCalls, l => l == $"{HostMethods.ShowRewardVideo} \"{MainMenu.RewardKey}\"");
        Assert.False(g.Object("WatchVideo").ActiveInHierarchy);
        // The host's answer reaches the game through the advert bridge, which names "MainMenu" for this key.
        Assert.True(adsVexo.Instance!.Owner.SendMessage(HostMethods.VideoWatchedCallback, MainMenu.RewardKey));
        // 10 coins earned by tapping and the same 10 paid again make 20.
        Assert.Equal(20, g.Prefs.GetInt(Picker.CoinsKey));
        Assert.True(g.Object("ThanksForWatching").ActiveInHierarchy);
        Assert.False(g.Object("GameOver").ActiveInHierarchy);
        Assert.Contains(g.HostCalls, l => l == $"{HostMethods.AnalyticsEvent} \"{MainMenu.RewardEvent}\"");
        g.Frames(1);
        Assert.Equal(20, Moneyyy.Money);

        MainMenu.instance.Restart();
        g.Frames(2);
        Assert.Equal("20", PickerOf(g).Money!.Text);
        // Going from 20 to 21 shows that the restart read the doubled key, not the 10 of the taps.
        Hit(g, 0);
        Assert.Equal(21, g.Prefs.GetInt(Picker.CoinsKey));
    }

    [Fact]
    public void VideoRequest_ThanksAfterItsDelay_WhetherOrNotTheRewardCame()
    {
        using var g = new TestGame(CircleScene.BuildIndex);
        g.Frames(1);
        MainMenu.instance!.gledajVideoZaDupliCoins();
        // Stops 0.1 s short of the delay, then goes 0.1 s past it. No answer is sent, so the
        // thanks come from the timer and the coins stay at 0.
        g.Run(MainMenu.ThanksDelay - 0.1f);
        Assert.False(g.Object("ThanksForWatching").ActiveInHierarchy);
        g.Run(0.2f);
        Assert.True(g.Object("ThanksForWatching").ActiveInHierarchy);
        Assert.Equal(0, g.Prefs.GetInt(Picker.CoinsKey));
    }

    [Theory]
    [InlineData(null, GameMiniMAnager.SoundOnDecibels)]
    [InlineData(1f, GameMiniMAnager.SoundOnDecibels)]
    [InlineData(2f, GameMiniMAnager.SoundOffDecibels)]
    public void Start_SetsTheMasterLevelFromTheSavedSwitch(float? saved, float decibels)
    {
        using var g = new TestGame(CircleScene.BuildIndex, p =>
        {
            // The null case leaves the key unset, which counts as sound on.
            if (saved is { } s) p.SetFloat(PlayerManager.SoundKey, s);
        });
        // Moves the level away first, so the value read below was written by the scene's start.
        g.Engine.Audio.Mixer.SetParameter(AudioMixer.MasterVolume, 0f);
        g.Frames(1);
        Assert.True(g.Engine.Audio.Mixer.TryGetParameter(AudioMixer.MasterVolume, out var level));
        Assert.Equal(decibels, level);
    }

    [Fact]
    public void BackgroundSound_PlaysInTheMenuAndThePlay_AndStopsAtTheEnd()
    {
        using var g = new TestGame(CircleScene.BuildIndex);
        g.Frames(2);
        var music = g.Object("ZvukPozadina");
        Assert.True(music.ActiveSelf);
        Assert.True(music.GetComponent<AudioSource>()!.IsPlaying);
        Hit(g, 1);
        Assert.True(music.ActiveSelf);
        Fail(g);
        // The music is switched off on the frame after the failure, not by the key press.
        g.Frames(1);
        Assert.False(music.ActiveSelf);
    }

    [Fact]
    public void House_ClearsTheVisitsCoins_TheStaticAsWellAsTheKey()
    {
        using var house = new TestHouse(TestHouse.Saved(50f, 50f, 70f, 50f));
        Picker.CoinsNumber = 9;
        house.Engine.Prefs.SetInt(Picker.CoinsKey, 9);
        // The house clears the coins about a second after it opens, so the run has to last longer
        // than that.
        house.Run(1.2f);
        Assert.Equal(0, Picker.CoinsNumber);
        Assert.Equal(0, house.Engine.Prefs.GetInt(Picker.CoinsKey, -1));
    }
}
