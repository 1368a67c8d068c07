/*
 * Checks the microphone settings kept by PlayerPrefsManager, the MicrophoneInput monitor that
 * picks its device from them, and the AudioVisualizer bars. The range tests store a good value,
 * try another and read back which one survived. The restart test runs two engines, one after the
 * other, over one folder on disk through Run. The monitor tests use a VoiceStage with fake
 * devices, and the Monitor helper builds the dropdown, source and monitor in the order they need.
 * The bars are driven by a generated sine whose spectrum bin is known beforehand.
 */
using PetHouse.Engine;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Ui;
using PetHouse.Game.House;
using PetHouse.Game.Pet;
using PetHouse.Game.Tests.Support;

namespace PetHouse.Game.Tests.Pet.Voice;

/// <summary>The saved microphone, sensitivity and threshold, and the live monitor that reads the saved device.</summary>
[Collection("GameStatics")]
public sealed class MicrophoneSettingsTests
{
    /// <summary>
    /// Both ends of the range are accepted. NaN fails every ordered comparison, so it is refused
    /// only if the setter accepts values inside the range instead of rejecting those below 1 or
    /// above 500.
    /// </summary>
    [Theory]
    // value -> stored (else refused, the earlier value kept)
    [InlineData(1f, true)]
    [InlineData(500f, true)]
    [InlineData(100f, true)]
    [InlineData(0.999f, false)]
    [InlineData(500.001f, false)]
    [InlineData(float.NaN, false)]
    public void Sensitivity_StoredOnlyInsideOneTo500(float value, bool stored)
    {
        using var house = new TestHouse(TestHouse.Saved(50f, 50f, 50f, 50f));
        // An accepted value goes in first, so a refused one can be told from a reset to zero. The
        // log capture starts afterwards and counts only what the tested call writes.
        PlayerPrefsManager.SetSensitivity(42f);
        using var log = new LogCapture();

        PlayerPrefsManager.SetSensitivity(value);

        Assert.Equal(stored ? value : 42f, PlayerPrefsManager.GetSensitivity());
        Assert.Equal(stored ? 0 : 1, log.Errors.Count(e => e == "Sensitivity out of range"));
    }

    /// <summary>
    /// Unlike the sensitivity, zero is a valid threshold. The refused rows lie just outside either
    /// end.
    /// </summary>
    [Theory]
    [InlineData(0f, true)]
    [InlineData(1f, true)]
    [InlineData(0.001f, true)]
    [InlineData(-0.0001f, false)]
    [InlineData(1.0001f, false)]
    [InlineData(float.NaN, false)]
    public void Threshold_StoredOnlyInsideZeroToOne(float value, bool stored)
    {
        using var house = new TestHouse(TestHouse.Saved(50f, 50f, 50f, 50f));
        PlayerPrefsManager.SetThreshold(0.5f);
        using var log = new LogCapture();

        PlayerPrefsManager.SetThreshold(value);

        Assert.Equal(stored ? value : 0.5f, PlayerPrefsManager.GetThreshold());
        Assert.Equal(stored ? 0 : 1, log.Errors.Count(e => e == "Threshold out of range"));
    }

    [Fact]
    public void Settings_ReadZeroOnAFreshStore_AndComeBackAfterARestart()
    {
        // The block disposes this house before the engines below start. An unset sensitivity reads
        // 0, which SetSensitivity itself would refuse, so readers must cope with a value outside 1
        // to 500.
        using (var fresh = new TestHouse(TestHouse.Saved(50f, 50f, 50f, 50f)))
        {
            Assert.Equal(0, PlayerPrefsManager.GetMicrophone());
            Assert.Equal(0f, PlayerPrefsManager.GetSensitivity());
            Assert.Equal(0f, PlayerPrefsManager.GetThreshold());
        }
        // A fresh name for each run keeps leftovers of an earlier run out of the "restart".
        var folder = Path.Combine(Path.GetTempPath(), "pethouse-mic-" + Guid.NewGuid().ToString("N"));
        try
        {
            using (var store = new PetHouse.Engine.Prefs.PreferenceStore(folder))
            {
                // The starting save is written and its store closed before Run opens the same
                // folder.
                TestHouse.Saved(50f, 50f, 50f, 50f)(store);
                store.Save();
            }
            Run(folder, () =>
            {
                PlayerPrefsManager.SetMicrophone(7);
                PlayerPrefsManager.SetSensitivity(100f);
                PlayerPrefsManager.SetThreshold(0.001f);
            });
            // This run has its own store and engine, so the values have to come back through the
            // folder.
            Run(folder, () =>
            {
                Assert.Equal(7, PlayerPrefsManager.GetMicrophone());
                Assert.Equal(100f, PlayerPrefsManager.GetSensitivity());
                Assert.Equal(0.001f, PlayerPrefsManager.GetThreshold());
            });
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Index 2 is one past the end of two devices and -3 is negative; both fall back to the first
    /// device.
    /// </summary>
    [Theory]
    // devices present, saved index -> device monitored ("" for none)
    [InlineData(new[] { "Desk Mic", "Headset" }, 1, "Headset")]
    [InlineData(new[] { "Desk Mic", "Headset" }, 2, "Desk Mic")]
    [InlineData(new[] { "Desk Mic", "Headset" }, -3, "Desk Mic")]
    [InlineData(new string[0], 4, "")]
    public void Monitor_UsesTheSavedDevice_TheFirstWhenItIsGone_AndNoneWithoutDevices(string[] devices, int saved, string monitored)
    {
        // The index goes straight under its key "microphone" instead of through SetMicrophone.
        // Permission is granted only in rows that have a device.
        using var stage = new VoiceStage(devices: devices, granted: devices.Length > 0, stored: p => p.SetInt("microphone", saved));
        using var log = new LogCapture();
        var (monitor, source, list) = Monitor(stage);

        Assert.Equal(monitored, monitor.microphone);
        Assert.Equal(monitored != "", monitor.IsMonitoring);
        Assert.Equal(devices, list.Options);
        Assert.Empty(log.Errors);
        Assert.DoesNotContain(log.Warnings, w => w.Contains("doesn't work"));
        // Without a device there is nothing to select, push sound to or switch between.
        if (monitored == "") return;

        Assert.Equal(Array.IndexOf(devices, monitored), list.Value);
        Assert.True(source.Loop);
        Assert.False(source.IsPlaying);
        // It plays once the first sound arrives, and a pick in the list moves it to that device.
        stage.Mic.Push(monitored, new float[512]);
        stage.Step();
        stage.Step();
        Assert.True(source.IsPlaying);
        // Mirrors the index to pick the other of two devices: from Headset 2 - 1 - 1 = 0, from
        // Desk Mic 2 - 1 - 0 = 1. A row with three devices could land on the same one again.
        list.Value = devices.Length - 1 - Array.IndexOf(devices, monitored);
        Assert.Equal(devices[list.Value], monitor.microphone);
        Assert.True(stage.Mic.IsOpen(monitor.microphone));
        // Switching must also release the old device, not just open the new one.
        Assert.False(stage.Mic.IsOpen(monitored));
    }

    [Fact]
    public void Monitor_RecordsNothingWhileListeningIsOff()
    {
        using var stage = new VoiceStage(recorderOn: 0);
        var (monitor, _, _) = Monitor(stage);

        // The device is still resolved from the settings; only opening it is held back.
        Assert.Equal("Desk Mic", monitor.microphone);
        Assert.False(monitor.IsMonitoring);
        Assert.False(stage.Mic.IsOpen("Desk Mic"));
    }

    /// <summary>
    /// The source is added before the monitor on the same object, and the dropdown is handed over
    /// in the AddComponent callback. One step then lets the monitor start. The source is muted, yet
    /// its IsPlaying can still be asserted.
    /// </summary>
    private static (MicrophoneInput Monitor, AudioSource Source, UiDropdown List) Monitor(VoiceStage stage)
    {
        var scene = stage.House.Engine.Scenes.Active;
        var list = scene.CreateObject("MicList").AddComponent<UiDropdown>();
        var o = scene.CreateObject("MicMonitor");
        var source = o.AddComponent<AudioSource>();
        source.Mute = true;
        var monitor = o.AddComponent<MicrophoneInput>(m => m.micDropdown = list);
        stage.Step();
        return (monitor, source, list);
    }

    /// <summary>
    /// Brings the house scene up over an existing folder and runs the action after one tick, while
    /// engine and store are live. The engine shuts down before the store is disposed.
    /// </summary>
    private static void Run(string folder, Action during)
    {
        using var store = new PetHouse.Engine.Prefs.PreferenceStore(folder);
        var engine = new PetHouse.Engine.Engine(new EngineOptions { Prefs = store, Resources = SharedResources.Library });
        GameScenes.Register(engine);
        engine.Scenes.LoadNow(PetHouse.Game.Scenes.HouseScene.BuildIndex);
        engine.Tick(0.25f);
        during();
        engine.Shutdown();
    }
}

/// <summary>The level bars over the monitor's sound.</summary>
[Collection("GameStatics")]
public sealed class AudioVisualizerTests
{
    [Fact]
    public void Bars_RiseWithTheSpectrumOfTheirSource_ScaledByTheSensitivitySlider()
    {
        using var house = new TestHouse(TestHouse.Saved(50f, 50f, 50f, 50f));
        var scene = house.Engine.Scenes.Active;
        var o = scene.CreateObject("Bars");
        var source = o.AddComponent<AudioSource>();
        const int bins = 256;
        // Choosing the bin first and deriving the frequency from it puts the tone on that bin: 256
        // bins span half the output rate, so bin 40 lies at 40/512 of it. The bin must stay below
        // 60, the number of bars.
        var tone = Spectrum.BinOf(0f, bins, AudioSystem.OutputRate) + 40;
        var hertz = tone * AudioSystem.OutputRate / (2f * bins);
        var clip = new AudioClip("tone", AudioSystem.OutputRate, 1, AudioSystem.OutputRate);
        // One second of sine at half amplitude, written at the output rate.
        clip.WriteSamples(Enumerable.Range(0, clip.SampleCount).Select(i => 0.5f * MathF.Sin(2f * MathF.PI * hertz * i / AudioSystem.OutputRate)).ToArray(), 0);
        source.Clip = clip;
        source.Loop = true;
        source.Play();
        var bars = Enumerable.Range(0, 60).Select(i => scene.CreateObject("Bar" + i).Transform).ToArray();
        var slider = scene.CreateObject("Sensitivity").AddComponent<UiSlider>();
        (slider.Min, slider.Max) = (1f, 500f);
        var visualizer = o.AddComponent<AudioVisualizer>(v => (v.audioSpectrumObjects, v.numberOfSamples, v.sensitivitySlider) = (bars, bins, slider));
        house.Frames(3);

        // The multiplier keeps its starting height until the slider is moved, even though the
        // slider is already assigned.
        Assert.Equal(AudioVisualizer.StartHeight, visualizer.heightMultiplier);
        var heights = bars.Select(b => b.LocalScale.Y).ToArray();
        Assert.Equal(tone, Array.IndexOf(heights, heights.Max()));
        Assert.All(bars, b => Assert.Equal(1f, b.LocalScale.X));

        slider.Value = 100f;
        house.Frames(1);
        Assert.Equal(100f, visualizer.heightMultiplier);
        // Height is proportional to the multiplier, so the expected half holds for a StartHeight
        // of 200 (100 / 200). Changing that constant means changing this divisor.
        Assert.Equal(heights[tone] / 2f, bars[tone].LocalScale.Y, 1);
    }
}
