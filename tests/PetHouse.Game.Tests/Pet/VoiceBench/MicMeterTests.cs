/*
 * Drives MicControlC1 through a BenchStage with a fake microphone and checks what it selects,
 * captures and measures. Meter builds the scene, sets the listening mode and runs one frame, so a
 * test begins after the component's first update. From there tests hold keys, move a finger or
 * push samples, then run frames before reading the result, since input takes effect only as the
 * engine ticks.
 */
using PetHouse.Engine.Audio;
using PetHouse.Engine.Input;
using PetHouse.Game.Pet.VoiceBench;
using Mode = PetHouse.Game.Pet.VoiceBench.MicControlC1.MicActivation;

namespace PetHouse.Game.Tests.Pet.VoiceBench;

/// <summary>The microphone meter: its device buttons, its three ways of listening on T, its loudness and its restarts.</summary>
public class MicMeterTests
{
    /// <summary>
    /// The AudioSource is added before the meter, and the mode is set before the first frame, so
    /// that frame already runs in the wanted mode.
    /// </summary>
    private static (BenchStage Stage, MicControlC1 Meter) Meter(Mode mode, params string[] devices)
    {
        MicControlC1? meter = null;
        var stage = new BenchStage(scene => meter = BenchStage.Add<MicControlC1>(scene, "Meter", o => o.AddComponent<AudioSource>()), devices);
        meter!.micControl = mode;
        stage.Frames(1);
        return (stage, meter);
    }

    /// <summary>
    /// With no device or just one there is nothing to choose: the meter counts as selected at once
    /// and draws nothing. With three it preselects the first but still offers the buttons.
    /// </summary>
    [Theory]
    [InlineData(new string[0], 0)]
    [InlineData(new[] { "Mic A" }, 0)]
    [InlineData(new[] { "Mic A", "Mic B", "Mic C" }, 3)]
    public void Only_a_choice_of_devices_draws_their_buttons(string[] devices, int buttons)
    {
        var (stage, meter) = Meter(Mode.HoldToSpeak, devices);
        stage.Frames(1);

        if (buttons == 0) Assert.Equal(0, stage.Engine.Ui.Immediate.CommandCount);
        else Assert.True(stage.Engine.Ui.Immediate.CommandCount >= buttons, "the device buttons are not drawn");
        Assert.Equal(devices.Length > 0 ? devices[0] : "", meter.selectedDevice);
        Assert.True(meter.micSelected);
        Assert.Equal(devices.Length > 0 ? 48000 : 44100, meter.maxFreq);
    }

    [Theory]
    [InlineData(0, "Mic A")]
    [InlineData(1, "Mic B")]
    [InlineData(2, "Mic C")]
    public void The_buttons_stand_in_a_centred_column_and_pick_their_device(int button, string device)
    {
        var (stage, meter) = Meter(Mode.PushToSpeak, "Mic A", "Mic B", "Mic C");
        stage.Frames(1);
        // Button i's centre in the 1080×1920 frame is (540, 885 + 110 i + 50); the 540×960 window is half of it.
        stage.Input.Finger = new System.Numerics.Vector2(270f, (885f + 110f * button + 50f) / 2f);
        // A click takes two frames, one with the finger down and one with it lifted. For button 1
        // the point is (270, 522.5).
        stage.Input.FingerDown = true;
        stage.Frames(1);
        stage.Input.FingerDown = false;
        stage.Frames(1);

        Assert.Equal(device, meter.selectedDevice);
        // Choosing a device starts listening to it.
        Assert.True(meter.IsCapturing);
    }

    [Fact]
    public void G_brings_back_the_buttons_and_a_single_device_is_chosen_again_at_once()
    {
        var (stage, meter) = Meter(Mode.HoldToSpeak, "Mic A");

        // Press runs two frames, enough for the selection to be dropped and made again without a
        // click.
        stage.Press(Key.G);

        Assert.True(meter.micSelected);
        Assert.Equal("Mic A", meter.selectedDevice);
    }

    /// <summary>
    /// Each row gives a mode, the key steps separated by spaces, and whether the meter should be
    /// listening afterwards. An empty string means T is not touched, which shows the mode's resting
    /// state.
    /// </summary>
    public static TheoryData<Mode, string, bool> Keys() => new()
    {
        { Mode.HoldToSpeak, "", false },
        { Mode.HoldToSpeak, "hold", true },
        { Mode.HoldToSpeak, "hold release", false },
        { Mode.PushToSpeak, "press", true },
        { Mode.PushToSpeak, "press press", false },
        { Mode.ConstantSpeak, "", true },
        { Mode.ConstantSpeak, "press", true },
    };

    [Theory]
    [MemberData(nameof(Keys))]
    public void T_listens_as_the_mode_says(Mode mode, string steps, bool listening)
    {
        var (stage, meter) = Meter(mode, "Mic A");
        foreach (var step in steps.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            switch (step)
            {
                case "hold": stage.Input.Hold(Key.T); stage.Frames(2); break;
                case "release": stage.Input.Release(Key.T); stage.Frames(2); break;
                default: stage.Press(Key.T); break;
            }
        }
        stage.Frames(1);

        Assert.Equal(listening, meter.IsCapturing);
        // The backend has to agree with the meter's own flag, so a stream left open after
        // listening stops fails here.
        Assert.Equal(listening, stage.Mic!.IsOpen("Mic A"));
    }

    [Fact]
    public void What_the_microphone_hears_plays_and_reads_as_loudness()
    {
        var (stage, meter) = Meter(Mode.ConstantSpeak, "Mic A");
        // 800 samples are one 1/60 s frame at 48000 Hz, so each push supplies as much sound as the
        // following frame lasts.
        var heard = Enumerable.Repeat(0.1f, 800).ToArray();
        for (var i = 0; i < 10; i++)
        {
            stage.Mic!.Push("Mic A", heard);
            stage.Frames(1);
        }

        Assert.True(meter.GetComponent<AudioSource>()!.IsPlaying);
        // Mean size 0.1, times the sensitivity of 100 and a tenth of the volume of 100.
        Assert.Equal(100f, meter.loudness, 5f);
    }

    [Fact]
    public void A_long_capture_starts_over_once_the_fixed_steps_add_up_to_the_flush_time()
    {
        var (stage, meter) = Meter(Mode.ConstantSpeak, "Mic A");
        // Dividing by the fixed step, not by the 1/60 s frame, works because the flush timer grows
        // by one fixed step per tick.
        var frames = (int)MathF.Ceiling(meter.ramFlushSpeed / stage.Engine.Time.FixedDeltaTime);
        var clip = meter.GetComponent<AudioSource>()!.Clip;

        // Meter has already run one frame, so this stops one step short of the flush time and the
        // clip must still be the same object.
        stage.Frames(frames - 2);
        Assert.Same(clip, meter.GetComponent<AudioSource>()!.Clip);
        // Two frames more, and one for the sum of 0.02 steps falling a hair short.
        stage.Frames(3);

        Assert.NotSame(clip, meter.GetComponent<AudioSource>()!.Clip);
        // A timer this low shows that it went back to zero with the new clip; otherwise it would
        // still be near the flush time.
        Assert.True(meter.ramFlushTimer < stage.Engine.Time.FixedDeltaTime * 3);
        Assert.True(meter.IsCapturing);
    }
}
