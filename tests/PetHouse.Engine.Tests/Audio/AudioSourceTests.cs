/*
 * Plays generated clips through an audio source on a fresh engine and checks position, state and
 * the values that come out. Most tests build the pair with Speaker, start the source, step the
 * engine with Frames and then read back either the engine's mix or the source's own output. Sound
 * moves forward only when the engine ticks: one tick of 1/60 s mixes 735 output samples at 44100
 * Hz. Clips of one constant value make levels add up visibly, and ramps turn a played value back
 * into a position. Tests that expect warnings open a LogCapture before making the calls that cause
 * them.
 */
using PetHouse.Engine.Audio;
using PetHouse.Engine.Tests.Prefs;
using static PetHouse.Engine.Tests.Audio.AudioTestKit;

namespace PetHouse.Engine.Tests.Audio;

/// <summary>A source's playback in frames of 1/60 s: volume, pitch, loops, one-shots, pause, stop and mute.</summary>
public sealed class AudioSourceTests
{
    /// <summary>
    /// The setter clamps to 0..1 and the mix uses the clamped value: 1.7 reads back as 1 and a 0.8
    /// clip plays at 0.8, while -0.2 gives silence rather than an inverted signal.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1.7f, 1f)]
    [InlineData(-0.2f, 0f)]
    public void Volume_IsClampedAndScalesWhatItPlays(float set, float expected)
    {
        var (engine, speaker) = Speaker(Level(0.8f), s => s.Volume = set);
        speaker.Play();
        engine.Frames(1);

        Assert.Equal(expected, speaker.Volume);
        Assert.All(engine.Mix(), v => Assert.Equal(0.8f * expected, v, 5));
    }

    [Fact]
    public void Volume_AndPitchRefuseNaNWithAWarning()
    {
        // NaN fails every ordered comparison, so a plain range clamp can let it through, and one
        // NaN factor would turn the whole mix into NaN. The setters therefore have to refuse it
        // explicitly.
        using var log = new LogCapture();
        var (_, speaker) = Speaker(Level(0.8f), s =>
        {
            // Values set beforehand show that a refused assignment keeps the previous setting
            // instead of falling back to a default.
            s.Volume = 0.3f;
            s.Pitch = 1.5f;
        });
        speaker.Volume = float.NaN;
        speaker.Pitch = float.NaN;

        Assert.Equal((0.3f, 1.5f), (speaker.Volume, speaker.Pitch));
        // Exactly two: one warning for each refused property and none for the valid values set
        // earlier.
        Assert.Equal(2, log.Warnings.Count(w => w.Contains("NaN")));
    }

    /// <summary>
    /// A one-second clip lasts 60 / pitch frames, so pitch 2 ends after 30 and pitch 0.5 after 120.
    /// </summary>
    [Theory]
    [InlineData(1f, 60)]
    [InlineData(2f, 30)]
    [InlineData(0.5f, 120)]
    [InlineData(3f, 20)]
    [InlineData(5f, 20)] // above the highest pitch: played at 3
    public void Pitch_ScalesThePlaybackRate(float pitch, int framesToEnd)
    {
        var (engine, speaker) = Speaker(Level(0.5f, seconds: 1f), s => s.Pitch = pitch);
        speaker.Play();

        engine.Frames(10);
        // Uses the pitch read back from the source, not the one asked for: at 5 the source reports
        // 3, and ten frames move it 0.5 s.
        Assert.Equal(10 * Frame * speaker.Pitch, speaker.Position, 4);

        // Stops one frame short of the end, ten frames having run already. The single frame after
        // it must finish the clip, so a rate that is off by one frame either way fails.
        engine.Frames(framesToEnd - 11);
        Assert.True(speaker.IsPlaying);
        engine.Frames(1);
        Assert.False(speaker.IsPlaying);
        Assert.Equal(0f, speaker.Position);
    }

    /// <summary>
    /// Clips recorded at another rate than the output must be resampled. Position counts seconds of
    /// the clip, and a 441 Hz tone must stay at 441 Hz; stepping one clip sample per output sample
    /// would play the 22050 Hz clip an octave too high and in half the time.
    /// </summary>
    [Theory]
    [InlineData(22050)]
    [InlineData(11025)]
    [InlineData(48000)]
    public void Pitch_OfOneKeepsAClipsOwnRateWhateverItsFrequency(int frequency)
    {
        var (engine, speaker) = Speaker(Sine(441f, seconds: 1f, frequency: frequency));
        speaker.Play();

        engine.Frames(59);
        Assert.True(speaker.IsPlaying);
        Assert.Equal(59 * Frame, speaker.Position, 3);
        var spectrum = new float[4096];
        engine.Audio.GetSpectrumData(spectrum, 0, FftWindow.BlackmanHarris);
        // The tolerance is about one bin: 22050 Hz spread over 4096 bins is 5.38 Hz each.
        Assert.Equal(441f, Spectrum.PeakFrequency(spectrum, AudioSystem.OutputRate), 5.4f);

        engine.Frames(1);
        Assert.False(speaker.IsPlaying);
    }

    /// <summary>
    /// Playing backwards from position 0 begins at the last sample instead of ending at once. The
    /// ramp's last value is 44099/44100, hence about 1, and each later value must be lower than the
    /// one before.
    /// </summary>
    [Fact]
    public void Pitch_NegativePlaysBackwardsFromTheEnd()
    {
        var ramp = Ramp(AudioSystem.OutputRate);
        var (engine, speaker) = Speaker(ramp, s => s.Pitch = -1f);
        speaker.Play();
        engine.Frames(1);

        var played = speaker.Output();
        Assert.Equal(1f, played[0], 3);
        Assert.True(played.Zip(played.Skip(1)).All(p => p.Second < p.First));
        // The position counts down from the clip's end: one frame leaves it at 1 - 1/60 s.
        Assert.Equal(1f - Frame, speaker.Position, 3);

        engine.Frames(59);
        Assert.False(speaker.IsPlaying);
    }

    /// <summary>
    /// A pitch of zero is not a stop: the source still reports playing and keeps its place. The
    /// output must be 0 rather than the 0.5 sample it stands on, which would otherwise be held as a
    /// constant offset.
    /// </summary>
    [Fact]
    public void Pitch_ZeroHoldsTheSoundStillAndSilent()
    {
        var (engine, speaker) = Speaker(Level(0.5f), s => s.Position = 0.25f);
        speaker.Pitch = 0f;
        speaker.Play();
        engine.Frames(30);

        Assert.True(speaker.IsPlaying);
        Assert.Equal(0.25f, speaker.Position, 5);
        Assert.All(engine.Mix(), v => Assert.Equal(0f, v));
    }

    /// <summary>
    /// Levels are chosen so that the sum tells which sounds are running: 0.25 for the loop, 0.25
    /// for the first shot and 0.25 * 0.5 = 0.125 for the scaled one.
    /// </summary>
    [Fact]
    public void PlayOneShot_OverlapsTheMainClipAndEachOtherAndEndsOnItsOwn()
    {
        var (engine, speaker) = Speaker(Level(0.25f), s => s.Loop = true);
        speaker.Play();
        speaker.PlayOneShot(Level(0.25f, seconds: 0.5f));
        speaker.PlayOneShot(Level(0.25f, seconds: 0.25f), volumeScale: 0.5f);
        engine.Frames(1);
        Assert.All(engine.Mix(), v => Assert.Equal(0.25f + 0.25f + 0.125f, v, 5));

        // This is frame 16. The short shot fills frames 1 to 15, so the newest 735 values, which
        // Mix returns, hold nothing of it any more.
        engine.Frames(15); // the quarter-second shot is over
        Assert.All(engine.Mix(), v => Assert.Equal(0.5f, v, 5));

        // Frame 31, one past the 30 frames of the half-second shot, leaves the loop by itself.
        engine.Frames(15);
        Assert.All(engine.Mix(), v => Assert.Equal(0.25f, v, 5));
        Assert.True(speaker.IsPlaying);
    }

    /// <summary>
    /// One-shots need no main clip, and IsPlaying covers them too: it stays true through frame 29
    /// and turns false when the 30th uses up the half second.
    /// </summary>
    [Fact]
    public void PlayOneShot_AloneKeepsTheSourcePlayingUntilItEnds()
    {
        var (engine, speaker) = Speaker(null);
        speaker.PlayOneShot(Level(0.5f, seconds: 0.5f));

        engine.Frames(29);
        Assert.True(speaker.IsPlaying);
        engine.Frames(1);
        Assert.False(speaker.IsPlaying);
        // One more frame is needed before looking for silence, because the mix of frame 30 still
        // holds the end of the shot.
        engine.Frames(1);
        Assert.All(engine.Mix(), v => Assert.Equal(0f, v));
    }

    [Fact]
    public void Loop_WrapsToTheStartWithoutAGap()
    {
        // A quarter-second ramp: after 20 frames (1/3 s) it has wrapped once and is 1/12 s in.
        var ramp = Ramp(AudioSystem.OutputRate / 4);
        var (engine, speaker) = Speaker(ramp, s => s.Loop = true);
        speaker.Play();
        engine.Frames(20);

        Assert.True(speaker.IsPlaying);
        Assert.Equal(1f / 12f, speaker.Position, 4);
        // Over the last six frames (back to 0.25 s) the values rise, fall once at the wrap and go on from 0.
        var played = speaker.Output(FrameSamples * 6);
        // The window is 4410 samples and the wrap lies 735 samples into it. A ramp falls only
        // where it starts over, so one drop means one clean wrap.
        var drops = played.Zip(played.Skip(1)).Count(p => p.Second < p.First);
        Assert.Equal(1, drops);
        // Finds the first value below its predecessor, which must be the ramp's first sample. The
        // i == 0 test keeps the lookup from reaching before the array.
        Assert.Equal(0f, played.SkipWhile((v, i) => i == 0 || v >= played[i - 1]).First(), 3);
    }

    /// <summary>
    /// The clip ends after 15 of the 20 frames. The source's own output must then be zeros, not the
    /// last frame it played.
    /// </summary>
    [Fact]
    public void Loop_OffStopsAtTheEndAndRewinds()
    {
        var (engine, speaker) = Speaker(Ramp(AudioSystem.OutputRate / 4));
        speaker.Play();
        engine.Frames(20);

        Assert.False(speaker.IsPlaying);
        Assert.Equal(0, speaker.SamplePosition);
        Assert.All(speaker.Output(), v => Assert.Equal(0f, v));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(30)]
    [InlineData(59)]
    public void WithoutADevice_PlayingForNFramesMovesTheClipByNSixtieths(int frames)
    {
        var (engine, speaker) = Speaker(Level(0.1f, seconds: 2f));
        // Sound runs in real time: a stopped game clock does not hold it.
        engine.TimeScale = 0f;
        speaker.Play();

        engine.Frames(frames);

        Assert.False(engine.Audio.IsOutputOpen);
        Assert.True(speaker.IsPlaying);
        Assert.Equal(frames / 60f, speaker.Position, 4);
        Assert.Equal(frames * FrameSamples, speaker.SamplePosition);
        // The system's counter advances with the ticks even though no output is open: 59 frames
        // mix 59 * 735 = 43365 samples per channel.
        Assert.Equal(frames * FrameSamples, engine.Audio.FramesMixed);
    }

    [Fact]
    public void PauseHoldsThePosition_UnPauseGoesOn_StopRewinds()
    {
        var (engine, speaker) = Speaker(Level(0.5f, seconds: 2f));
        speaker.Play();
        engine.Frames(6);
        speaker.Pause();
        engine.Frames(30);

        // Paused and playing exclude each other here: a paused source reports IsPlaying false and
        // only IsPaused tells it from a stopped one.
        Assert.False(speaker.IsPlaying);
        Assert.True(speaker.IsPaused);
        Assert.Equal(0.1f, speaker.Position, 4);
        Assert.All(engine.Mix(), v => Assert.Equal(0f, v));

        speaker.UnPause();
        engine.Frames(6);
        Assert.True(speaker.IsPlaying);
        // Six frames before the pause and six after it make 0.2 s; the 30 paused frames add
        // nothing.
        Assert.Equal(0.2f, speaker.Position, 4);

        speaker.Stop();
        engine.Frames(1);
        Assert.False(speaker.IsPlaying);
        Assert.Equal(0f, speaker.Position);
    }

    /// <summary>
    /// Play on a stopped source keeps the position set beforehand, but on a playing one it goes
    /// back to 0: from 1.6 s the second call leads to 0.1 s, not 1.7 s. Setting the position during
    /// playback jumps without stopping.
    /// </summary>
    [Fact]
    public void Play_StartsWhereThePositionWasSet_AndRestartsWhenAlreadyPlaying()
    {
        var (engine, speaker) = Speaker(Level(0.5f, seconds: 2f));
        speaker.Position = 1.5f;
        speaker.Play();
        engine.Frames(6);
        Assert.Equal(1.6f, speaker.Position, 4);

        speaker.Play();
        engine.Frames(6);
        Assert.Equal(0.1f, speaker.Position, 4);

        speaker.SamplePosition = 44100;
        engine.Frames(1);
        Assert.Equal(1f + Frame, speaker.Position, 4);
    }

    /// <summary>
    /// The highest valid position is the last sample, 44099 of 44100, not the sample count.
    /// Infinity has to be clamped before it becomes an integer, since it has no integer value.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0)]
    [InlineData(5f, 44099)]
    [InlineData(float.PositiveInfinity, 44099)]
    public void Position_OutsideTheClipIsClampedWithAWarning(float seconds, int expectedSample)
    {
        using var log = new LogCapture();
        var (_, speaker) = Speaker(Level(0.5f, seconds: 1f));
        speaker.Position = seconds;

        Assert.Equal(expectedSample, speaker.SamplePosition);
        Assert.Contains(log.Warnings, w => w.Contains("outside clip"));
    }

    [Fact]
    public void Mute_SilencesTheMixWhileTheSourcePlaysOnAndShowsItsOutput()
    {
        var (engine, speaker) = Speaker(Level(0.5f), s => s.Mute = true);
        speaker.Play();
        engine.Frames(3);

        Assert.True(speaker.IsPlaying);
        Assert.Equal(3 * Frame, speaker.Position, 4);
        Assert.All(engine.Mix(), v => Assert.Equal(0f, v));
        // Mute acts after the point where the source's own output is read, so a meter on the
        // source still shows 0.5 while the mix is silent.
        Assert.All(speaker.Output(), v => Assert.Equal(0.5f, v, 5));
    }

    [Fact]
    public void Stereo_ChannelsStaySeparateAndMonoGoesToBoth()
    {
        var stereo = new AudioClip("lr", AudioSystem.OutputRate, 2, AudioSystem.OutputRate);
        // Samples are interleaved: even indexes are channel 0 and odd ones channel 1. SampleCount
        // counts per channel, hence the factor of two.
        stereo.WriteSamples(Enumerable.Range(0, stereo.SampleCount * 2).Select(i => i % 2 == 0 ? 0.5f : -0.25f).ToArray(), 0);
        var (engine, left) = Speaker(stereo);
        var mono = engine.CreateObject("Mono").AddComponent<AudioSource>();
        mono.Clip = Level(0.125f);
        left.Play();
        mono.Play();
        engine.Frames(1);

        // Mono is added to both sides at full level: 0.5 + 0.125 = 0.625 and -0.25 + 0.125 =
        // -0.125. The opposite signs would expose swapped or blended channels.
        Assert.All(engine.Mix(channel: 0), v => Assert.Equal(0.625f, v, 5));
        Assert.All(engine.Mix(channel: 1), v => Assert.Equal(-0.125f, v, 5));
        Assert.All(mono.Output(channel: 1), v => Assert.Equal(0.125f, v, 5));
    }

    [Fact]
    public void Disabling_StopsTheSource_AndPlayOnCreatePlaysAgainWhenReEnabled()
    {
        using var log = new LogCapture();
        var engine = new Engine();
        var obj = engine.CreateObject("Radio");
        var radio = obj.AddComponent<AudioSource>();
        radio.Clip = Level(0.5f, seconds: 2f);
        radio.PlayOnCreate = true;
        // PlayOnCreate was set after the component had been added, so switching it off and on
        // gives the source a fresh start at which the setting takes effect.
        radio.Enabled = false;
        radio.Enabled = true;
        Assert.True(radio.IsPlaying);
        engine.Frames(6);

        obj.SetActive(false);
        Assert.False(radio.IsPlaying);
        // Play on an inactive object is refused with a warning that names the object. It is not
        // remembered for later either, as the restart below comes from PlayOnCreate.
        radio.Play();
        Assert.False(radio.IsPlaying);
        Assert.Contains(log.Warnings, w => w.Contains("Radio") && w.Contains("inactive"));
        engine.Frames(6);
        Assert.All(engine.Mix(), v => Assert.Equal(0f, v));

        obj.SetActive(true);
        engine.Frames(6);
        Assert.True(radio.IsPlaying);
        // 0.1 s is six frames from the start; the playback that deactivating cut off is not
        // resumed.
        Assert.Equal(0.1f, radio.Position, 4);
    }

    [Fact]
    public void Copy_OfATemplateTakesItsSettingsAndPlaysOnCreation()
    {
        var engine = new Engine();
        var template = engine.CreateTemplate("Chirp");
        var source = template.AddComponent<AudioSource>();
        source.Clip = Level(0.5f);
        source.Volume = 0.5f;
        source.Pitch = 2f;
        source.Loop = true;
        source.PlayOnCreate = true;

        // The template must stay silent while its copy starts by itself. The mix proves it: 0.5 *
        // 0.5 = 0.25 is one source, two would give 0.5.
        var copy = engine.Instantiate(template).GetComponent<AudioSource>()!;
        engine.Frames(3);

        Assert.False(source.IsPlaying);
        Assert.True(copy.IsPlaying);
        Assert.Same(source.Clip, copy.Clip);
        Assert.Equal((0.5f, 2f, true), (copy.Volume, copy.Pitch, copy.Loop));
        // Three frames at pitch 2 cover six frames' worth of the clip.
        Assert.Equal(6 * Frame, copy.Position, 4);
        Assert.All(engine.Mix(), v => Assert.Equal(0.25f, v, 5));
    }

    [Fact]
    public void ChangingTheClip_StopsTheMainClipButNotOneShots()
    {
        var (engine, speaker) = Speaker(Level(0.5f));
        speaker.Play();
        speaker.PlayOneShot(Level(0.25f));
        engine.Frames(3);

        speaker.Clip = Level(0.1f);
        engine.Frames(1);

        // Still true because of the one-shot. The mix of 0.25 shows that the old clip is gone and
        // that the new one has not started by itself.
        Assert.True(speaker.IsPlaying);
        Assert.Equal(0f, speaker.Position);
        Assert.All(engine.Mix(), v => Assert.Equal(0.25f, v, 5));
    }

    [Fact]
    public void BadRequests_AreLoggedAndChangeNothing()
    {
        using var log = new LogCapture();
        var (engine, speaker) = Speaker(null);

        speaker.Play();
        speaker.PlayOneShot(null!);
        speaker.Position = 0.5f;
        // Filled with 9 so that the zeros expected below must have been written by the call: a bad
        // channel number clears the buffer instead of leaving old values in it.
        var data = new[] { 9f, 9f };
        speaker.GetOutputData(data, 2);
        engine.Frames(1);

        Assert.False(speaker.IsPlaying);
        Assert.Equal(new[] { 0f, 0f }, data);
        Assert.Contains(log.Warnings, w => w.Contains("no clip to play"));
        Assert.Contains(log.Warnings, w => w.Contains("one-shot of no clip"));
        Assert.Contains(log.Warnings, w => w.Contains("no clip;"));
        Assert.Contains(log.Warnings, w => w.Contains("channel 2"));
    }
}
