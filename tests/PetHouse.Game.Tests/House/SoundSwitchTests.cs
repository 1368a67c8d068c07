/*
 * Checks the sound switch at three levels at once: the toggle on the room's display, the static
 * flags and saved number of MicControlC, and the master volume in the audio mixer. The toggle
 * reads the opposite way to the sound, as IsOn means muted. Most tests load a house with a chosen
 * saved value through House and read the mixer through Master, while the restart test builds two
 * engines by hand over one preference folder. The promo tests first mute the sound, then lift the
 * mute and compare the volume with the saved choice.
 */
using PetHouse.Engine.Audio;
using PetHouse.Engine.Prefs;
using PetHouse.Engine.Time;
using PetHouse.Engine.Ui;
using PetHouse.Game.Core;
using PetHouse.Game.House;
using PetHouse.Game.Scenes;
using PetHouse.Game.Tests.Support;
using GameEngine = PetHouse.Engine.Engine;

namespace PetHouse.Game.Tests.House;

/// <summary>
/// The master sound switch: its start from the saved "Sound1", its taps, its survival across a restart, and
/// every place that brings sound back after a mute honouring it.
/// </summary>
[Collection("GameStatics")]
public sealed class SoundSwitchTests
{
    private const float Step = 0.05f;

    /// <summary>
    /// A null leaves the key unwritten, which is how a save without any sound choice is
    /// represented.
    /// </summary>
    private static TestHouse House(float? sound)
    {
        var house = new TestHouse(p =>
        {
            TestHouse.Saved(50f, 50f, 70f, 50f)(p);
            if (sound is { } s) p.SetFloat(MicControlC.SoundKey, s);
        });
        house.Frames(1, Step);
        return house;
    }

    /// <summary>
    /// Asserts that the mixer knows the parameter before returning its level in decibels, so a
    /// missing one is not mistaken for a volume.
    /// </summary>
    private static float Master(GameEngine engine)
    {
        Assert.True(engine.Audio.Mixer.TryGetParameter(AudioMixer.MasterVolume, out var db));
        return db;
    }

    private static UiToggle Toggle(TestHouse house) => house.Room.Volume!.GetComponent<UiToggle>()!;

    // A tap on the display's volume icon, as the player makes it.
    private static void Tap(TestHouse house)
    {
        // Aims at the centre of the icon's window rectangle. Moving, pressing and releasing each
        // get a frame of their own, so the engine sees the button change between ticks.
        var mouse = new ScriptedMouse(house.Engine);
        var rect = house.Room.Volume!.GetComponent<UiRectangle>()!.WindowRect;
        mouse.Position = new System.Numerics.Vector2(rect.X + rect.Width / 2f, rect.Y + rect.Height / 2f);
        house.Frames(1, Step);
        mouse.Down = true;
        house.Frames(1, Step);
        mouse.Down = false;
        house.Frames(1, Step);
    }

    /// <summary>
    /// Of the values tried only 2 means off; 1, the unexpected 7 and a missing key all start with
    /// sound on.
    /// </summary>
    [Theory]
    [InlineData(1f, true)]
    [InlineData(2f, false)]
    [InlineData(7f, true)]
    [InlineData(null, true)]
    public void Start_FollowsTheSavedSwitch_WithoutCountingAsATap(float? saved, bool on)
    {
        using var house = House(saved);

        Assert.Equal(on, MicControlC.IsSound);
        Assert.Equal(!on, Toggle(house).IsOn);
        Assert.Equal(on ? MicControlC.SoundOnDecibels : MicControlC.SoundOffDecibels, Master(house.Engine), 3);
        // Nothing was clicked or re-saved.
        Assert.NotSame(house.Room.Boing, house.Room.GlobalAudioSource!.Clip);
        // The fallback of -1 shows that a missing key is still missing after the start, and that a
        // stored 7 has not been rewritten to a regular value.
        Assert.Equal(saved ?? -1f, house.Prefs.GetFloat(MicControlC.SoundKey, -1f));
    }

    /// <summary>
    /// Starts with sound on, so the first tap mutes and the second restores. The saved number and
    /// the mixer level are checked after both taps, because either could change without the other.
    /// </summary>
    [Fact]
    public void Tapping_TurnsSoundOffAndOn_ClicksAndSavesEachChoice()
    {
        using var house = House(1f);
        var toggle = Toggle(house);

        Tap(house);
        Assert.True(toggle.IsOn);
        Assert.False(MicControlC.IsSound);
        Assert.Equal(MicControlC.SoundOffSetting, house.Prefs.GetFloat(MicControlC.SoundKey));
        Assert.Equal(MicControlC.SoundOffSetting, MicControlC.SoundSave);
        Assert.Equal(MicControlC.SoundOffDecibels, Master(house.Engine), 3);
        Assert.Same(house.Room.Boing, house.Room.GlobalAudioSource!.Clip);

        Tap(house);
        Assert.True(MicControlC.IsSound);
        Assert.Equal(MicControlC.SoundOnSetting, house.Prefs.GetFloat(MicControlC.SoundKey));
        Assert.Equal(MicControlC.SoundOnDecibels, Master(house.Engine), 3);
    }

    [Fact]
    public void SoundOff_IsStillOffAfterARestart()
    {
        // The random suffix gives each run its own folder, so nothing saved by an earlier run is
        // read.
        var folder = Path.Combine(Path.GetTempPath(), "pethouse-sound-" + Guid.NewGuid().ToString("N"));
        try
        {
            var clock = new ManualClock(TestHouse.Start);
            // Stands in for launching the program: the statics are reset and a new store is opened
            // on the same folder, so the second launch can learn the sound choice only from what
            // the first one stored.
            GameEngine Start()
            {
                TestHouse.ResetStatics();
                var prefs = new PreferenceStore(folder, clock);
                var engine = new GameEngine(new PetHouse.Engine.EngineOptions { Clock = clock, Prefs = prefs, Resources = SharedResources.Library });
                GameScenes.Register(engine);
                // Set after the reset, which would otherwise undo them, and before the scene
                // loads.
                Loading.isFocus1 = Loading.ShowSplash = true;
                engine.Scenes.LoadNow(HouseScene.BuildIndex);
                engine.Tick(Step);
                return engine;
            }

            var first = Start();
            // Past the first launch's own setup, which switches sound on.
            for (var i = 0; i < 10; i++) first.Tick(Step);
            // Flips the toggle itself instead of tapping; the ten ticks after it give the change
            // half a second before the shutdown.
            first.Find("Volume")!.GetComponent<UiToggle>()!.IsOn = true;
            for (var i = 0; i < 10; i++) first.Tick(Step);
            first.Shutdown();

            var second = Start();
            Assert.True(second.Find("Volume")!.GetComponent<UiToggle>()!.IsOn);
            Assert.False(MicControlC.IsSound);
            Assert.Equal(MicControlC.SoundOffDecibels, Master(second), 3);
            second.Shutdown();
        }
        finally
        {
            // A folder that cannot be removed is ignored, so clean-up neither fails a passing test
            // nor hides the assertion that failed.
            try { Directory.Delete(folder, recursive: true); }
            catch (IOException) { }
        }
    }

    // Each place that lifts a mute, with the switch on and off.
    [Theory]
    [InlineData("promo close", 1f)]
    [InlineData("promo close", 2f)]
    [InlineData("promo restore", 1f)]
    [InlineData("promo restore", 2f)]
    [InlineData("back key on the promo", 1f)]
    [InlineData("back key on the promo", 2f)]
    public void RestorePoints_BringBackTheSavedChoice_NotFullSound(string point, float saved)
    {
        // Both saved choices go through the same mute. The level is checked once it has landed, so
        // the sound-on rows prove a real return from silence.
        using var house = House(saved);
        house.Room.InterStitial!.SetActive(true);
        var mic = house.Engine.Find(MicControlC.ObjectName)!;
        mic.SendMessage(nameof(MicControlC.paliInterstitial));
        // The mute takes hold only after a wait, so time has to pass before its level can be read.
        house.Run(1f, Step);
        Assert.Equal(MicControlC.SoundOffDecibels, Master(house.Engine), 3);

        switch (point)
        {
            case "promo close": house.Room.CloseInterStitial(); break;
            case "promo restore": mic.GetComponent<MicControlC>()!.GasiInterstitial(); break;
            case "back key on the promo":
                // Escape is held for one whole frame before it is released, so that the tick in
                // between sees the key down.
                var input = new PetHouse.Game.Tests.Minigames.GameInput(house.Engine);
                input.Hold(PetHouse.Engine.Input.Key.Escape);
                house.Frames(1, Step);
                input.Release(PetHouse.Engine.Input.Key.Escape);
                break;
        }
        house.Run(1.5f, Step);

        // With 2 saved the volume must stay at the off level after the promo is gone; with 1 it
        // must return to the on level.
        Assert.Equal(saved == 2f ? MicControlC.SoundOffDecibels : MicControlC.SoundOnDecibels, Master(house.Engine), 3);
    }

    /// <summary>
    /// Closes the panel with no tick after the mute request, so the request is still waiting. After
    /// a full second, in which the mute would have landed had the panel stayed open, the volume
    /// must still be at the on level.
    /// </summary>
    [Fact]
    public void PromoMute_IsDropped_WhenThePanelClosedDuringItsWait()
    {
        using var house = House(1f);
        house.Room.InterStitial!.SetActive(true);
        house.Engine.Find(MicControlC.ObjectName)!.SendMessage(nameof(MicControlC.paliInterstitial));
        house.Room.CloseInterStitial();

        house.Run(1f, Step);

        Assert.Equal(MicControlC.SoundOnDecibels, Master(house.Engine), 3);
    }
}
