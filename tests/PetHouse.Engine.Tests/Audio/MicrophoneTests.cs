/*
 * Records from a capture device that the test feeds by hand, so what the microphone hears is known
 * sample by sample. Rig attaches the device to a new engine; a test then starts a recording,
 * pushes samples into the device and ticks the engine, which is when they move into the clip.
 * Start returns the clip at once at its full length, silent until filled. A null device name
 * stands for the default device, and an unknown or absent one still gives a usable silent clip.
 */
using PetHouse.Engine.Audio;
using PetHouse.Engine.Tests.Prefs;
using static PetHouse.Engine.Tests.Audio.AudioTestKit;

namespace PetHouse.Engine.Tests.Audio;

/// <summary>Recording through a test device fed by code, and through no device at all.</summary>
public sealed class MicrophoneTests
{
    private const string Mic = "Desk mic";

    /// <summary>
    /// Without arguments there is one device, named Mic. The backend has to be attached before
    /// Start, which looks the device up there.
    /// </summary>
    private static (Engine Engine, Microphone Microphone, BufferCaptureBackend Device) Rig(params string[] devices)
    {
        var engine = new Engine();
        var device = new BufferCaptureBackend(devices.Length == 0 ? new[] { Mic } : devices);
        engine.Audio.Microphone.UseBackend(device);
        return (engine, engine.Audio.Microphone, device);
    }

    /// <summary>
    /// Neighbouring values differ by 1/100000, so each sample tells its place in the stream and
    /// lost, repeated or shifted sound shows up in a comparison.
    /// </summary>
    private static float[] Counting(int from, int count) => Enumerable.Range(from, count).Select(i => i / 100_000f).ToArray();

    private static float[] All(AudioClip clip)
    {
        var data = new float[clip.SampleCount * clip.Channels];
        clip.ReadSamples(data, 0);
        return data;
    }

    [Fact]
    public void Start_GivesAClipThatFillsAsTheDeviceHears()
    {
        var (engine, mic, device) = Rig();
        var clip = mic.Start(null, false, 2, 8000);

        // Two seconds at 8000 Hz give 16000 samples in one channel, and the clip takes the name of
        // the device that null resolved to.
        Assert.Equal((16000, 1, 8000, Mic), (clip.SampleCount, clip.Channels, clip.Frequency, clip.Name));
        Assert.True(mic.IsRecording(null));
        Assert.True(mic.IsRecording(Mic));
        Assert.Equal(8000, device.OpenFrequency(Mic));

        device.Push(Mic, Counting(0, 3000));
        // Pushed sound waits in the device: neither the position nor the clip changes before the
        // next tick.
        Assert.Equal(0, mic.GetPosition(null));
        engine.Frames(1);

        Assert.Equal(3000, mic.GetPosition(Mic));
        var data = All(clip);
        Assert.Equal(Counting(0, 3000), data[..3000]);
        Assert.All(data[3000..], v => Assert.Equal(0f, v));
    }

    /// <summary>
    /// The one-second clip works as a ring of 8000 samples. Of the second push, 2000 samples fill
    /// it to the end and 2000 go to the start, over the oldest sound; samples 2000 to 7999 stay as
    /// they were.
    /// </summary>
    [Fact]
    public void Start_LoopingWrapsThePositionAndOverwritesTheOldestSound()
    {
        var (engine, mic, device) = Rig();
        var clip = mic.Start(Mic, true, 1, 8000);

        device.Push(Mic, Counting(0, 6000));
        engine.Frames(1);
        device.Push(Mic, Counting(6000, 4000));
        engine.Frames(1);

        Assert.True(mic.IsRecording(Mic));
        Assert.Equal(2000, mic.GetPosition(Mic));
        var data = All(clip);
        Assert.Equal(Counting(8000, 2000), data[..2000]);
        Assert.Equal(Counting(2000, 6000), data[2000..]);
    }

    [Fact]
    public void Start_NotLoopingEndsWhenTheClipIsFull()
    {
        var (engine, mic, device) = Rig();
        var clip = mic.Start(Mic, false, 1, 8000);

        // A thousand samples more than fit. They must be dropped, not wrapped to the start, and
        // the full clip closes the device without a call to End.
        device.Push(Mic, Counting(0, 9000));
        engine.Frames(1);

        Assert.False(mic.IsRecording(Mic));
        Assert.False(device.IsOpen(Mic));
        // An ended recording reports 0, not 8000, so a caller has to ask IsRecording to tell a
        // finished one from one that has just begun.
        Assert.Equal(0, mic.GetPosition(Mic));
        Assert.Equal(Counting(0, 8000), All(clip));
    }

    [Fact]
    public void End_ClosesTheDeviceAndTheClipKeepsWhatWasRecorded()
    {
        var (engine, mic, device) = Rig();
        var clip = mic.Start(null, true, 1, 8000);
        device.Push(Mic, Counting(0, 500));
        engine.Frames(1);

        mic.End(null);
        // Sound arriving after End must not reach the clip, even though the engine keeps ticking.
        device.Push(Mic, Counting(500, 500));
        engine.Frames(1);

        Assert.False(mic.IsRecording(null));
        Assert.False(device.IsOpen(Mic));
        Assert.Equal(Counting(0, 500), All(clip)[..500]);
        Assert.All(All(clip)[500..], v => Assert.Equal(0f, v));
    }

    /// <summary>
    /// A device has one recording at a time. The second Start reopens it at the new rate, and the
    /// first clip stays silent because nothing was pushed or ticked while it was current.
    /// </summary>
    [Fact]
    public void Start_AgainOnTheSameDeviceEndsTheFirstRecording()
    {
        var (engine, mic, device) = Rig();
        var first = mic.Start(Mic, true, 1, 8000);
        var second = mic.Start(Mic, true, 1, 16000);
        device.Push(Mic, Counting(0, 100));
        engine.Frames(1);

        Assert.Equal(16000, device.OpenFrequency(Mic));
        Assert.All(All(first), v => Assert.Equal(0f, v));
        Assert.Equal(Counting(0, 100), All(second)[..100]);
    }

    [Fact]
    public void Devices_AndTheirFrequencyRanges()
    {
        var (_, mic, _) = Rig("USB mic", "Webcam");

        Assert.Equal(new[] { "USB mic", "Webcam" }, mic.Devices);
        Assert.True(mic.GetDeviceCaps("Webcam", out var min, out var max));
        Assert.Equal((8000, 48000), (min, max));
        Assert.True(mic.GetDeviceCaps(null, out _, out _));
        // The variables still hold 8000 and 48000 from the call above, so the zeros show that a
        // failed lookup resets both results.
        Assert.False(mic.GetDeviceCaps("Headset", out min, out max));
        Assert.Equal((0, 0), (min, max));
    }

    /// <summary>
    /// A length of zero or less becomes one second and one that is too long becomes
    /// MaxLengthSeconds. The frequency is held to the device's range of 8000 to 48000 Hz.
    /// </summary>
    [Theory]
    [InlineData(0, 8000, 1, 8000)]
    [InlineData(-5, 8000, 1, 8000)]
    [InlineData(100_000, 8000, Microphone.MaxLengthSeconds, 8000)]
    [InlineData(1, 96000, 1, 48000)]
    [InlineData(1, 100, 1, 8000)]
    public void Start_AdjustsOutOfRangeLengthAndFrequencyWithAWarning(int seconds, int frequency, int usedSeconds, int usedFrequency)
    {
        using var log = new LogCapture();
        var (_, mic, device) = Rig();

        var clip = mic.Start(Mic, true, seconds, frequency);

        Assert.Equal(usedFrequency, clip.Frequency);
        // The clip and the device must both use the adjusted rate; a clip sized or labelled with
        // the requested one would play back at the wrong speed.
        Assert.Equal(usedSeconds * usedFrequency, clip.SampleCount);
        Assert.Equal(usedFrequency, device.OpenFrequency(Mic));
        Assert.Contains(log.Warnings, w => w.Contains("clamped"));
    }

    [Fact]
    public void Start_OnAnUnknownDeviceGivesASilentClipAndSaysSo()
    {
        using var log = new LogCapture();
        var (engine, mic, _) = Rig();

        var clip = mic.Start("Headset", true, 1, 8000);
        // Ticking shows that the engine copes with a clip no device is feeding.
        engine.Frames(2);

        Assert.Equal(8000, clip.SampleCount);
        Assert.False(mic.IsRecording("Headset"));
        Assert.Equal(0, mic.GetPosition("Headset"));
        Assert.Contains(log.Warnings, w => w.Contains("'Headset'"));
    }

    [Fact]
    public void Unplugging_EndsTheRecordingAfterWhatItHeardWithAWarning()
    {
        using var log = new LogCapture();
        var (engine, mic, device) = Rig();
        var clip = mic.Start(Mic, true, 1, 8000);
        device.Push(Mic, Counting(0, 200));

        // The 200 samples are still waiting in the device when it goes away. The next tick has to
        // collect them before it ends the recording, or the last sound heard would be lost.
        device.Unplug(Mic);
        engine.Frames(1);

        Assert.False(mic.IsRecording(Mic));
        Assert.Equal(Counting(0, 200), All(clip)[..200]);
        Assert.Contains(log.Warnings, w => w.Contains(Mic) && w.Contains("went away"));
        Assert.Empty(mic.Devices);
    }

    [Fact]
    public void WithoutDevices_EverythingAnswersAndTheClipStaysSilent()
    {
        using var log = new LogCapture();
        var engine = new Engine();
        var mic = engine.Audio.Microphone;

        var clip = mic.Start(null, true, 3, 22050);
        engine.Frames(10);
        mic.End(null);

        Assert.Empty(mic.Devices);
        // The requested format is used as given: 3 * 22050 = 66150 samples.
        Assert.Equal((3 * 22050, 22050), (clip.SampleCount, clip.Frequency));
        Assert.All(All(clip), v => Assert.Equal(0f, v));
        Assert.False(mic.IsRecording(null));
        Assert.Equal(0, mic.GetPosition(null));
        Assert.False(mic.GetDeviceCaps(null, out var min, out var max));
        Assert.Equal((0, 0), (min, max));
        Assert.Contains(log.Warnings, w => w.Contains("no microphone"));
    }

    [Fact]
    public void ARecording_PlayedBackAtARaisedPitchIsHigherAndShorter()
    {
        var (engine, mic, device) = Rig();
        var clip = mic.Start(null, false, 1, AudioSystem.OutputRate);
        device.Push(Mic, SineSamples(441f, AudioSystem.OutputRate, AudioSystem.OutputRate));
        // One tick takes in the whole second, which fills the clip and ends the recording before
        // playback begins.
        engine.Frames(1);
        Assert.False(mic.IsRecording(null));

        var voice = engine.CreateObject("Parrot").AddComponent<AudioSource>();
        voice.Clip = clip;
        voice.Pitch = 1.5f;
        voice.Play();
        // At pitch 1.5 the second lasts 60 / 1.5 = 40 frames. The spectrum is read one frame
        // before the end, while the voice still sounds, and the peak must lie at 441 * 1.5 = 661.5
        // Hz.
        engine.Frames(39);
        var spectrum = new float[4096];
        voice.GetSpectrumData(spectrum, 0, FftWindow.Hanning);

        Assert.True(voice.IsPlaying);
        Assert.Equal(661.5f, Spectrum.PeakFrequency(spectrum, AudioSystem.OutputRate), 5.4f);
        engine.Frames(1);
        Assert.False(voice.IsPlaying);
    }
}
