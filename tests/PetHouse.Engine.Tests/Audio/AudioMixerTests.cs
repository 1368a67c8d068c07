/*
 * Checks the conversion between decibels and gain, the mixer's named parameters, and how master
 * and listener volume scale what is heard. The volume tests loop a source with a constant level of
 * 0.5, so each mixed sample should equal 0.5 times the gains in force. Parameter tests use the
 * mixer of a new engine, which starts with MasterVolume at a gain of 1.
 */
using PetHouse.Engine.Audio;
using PetHouse.Engine.Tests.Prefs;

namespace PetHouse.Engine.Tests.Audio;

/// <summary>The mixer's decibel settings: the gain mapping, names, and the master volume on the mix.</summary>
public sealed class AudioMixerTests
{
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(-6.0206f, 0.5f)]
    [InlineData(-20f, 0.1f)]
    [InlineData(-40f, 0.01f)]
    [InlineData(-79.9f, 1.0116e-4f)]
    [InlineData(-80f, 0f)]
    [InlineData(-120f, 0f)]
    [InlineData(6.0206f, 2f)]
    [InlineData(float.NaN, 0f)]
    public void DecibelsToGain_FollowsTenToTheDbOverTwentyWithSilenceAtMinus80(float decibels, float gain)
    {
        // The gain is 10^(dB/20), so -20 gives 0.1. At -80 the formula alone would give 0.0001,
        // which four decimals still tell apart from the required 0.
        Assert.Equal(gain, AudioMixer.DecibelsToGain(decibels), 4);
    }

    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(0.5f, -6.0206f)]
    [InlineData(0.001f, -60f)]
    [InlineData(1e-6f, -80f)]
    [InlineData(0f, -80f)]
    [InlineData(-1f, -80f)]
    public void GainToDecibels_InvertsTheMappingDownToSilence(float gain, float decibels)
    {
        // The inverse is 20 x log10(gain): 0.001 gives -60. A gain of 1e-6 would give -120 but
        // stops at -80, as do zero and negative gains, which have no logarithm.
        Assert.Equal(decibels, AudioMixer.GainToDecibels(gain), 3);
    }

    [Theory]
    [InlineData(0f, 0.5f)]
    [InlineData(-6.0206f, 0.25f)]
    [InlineData(-20f, 0.05f)]
    [InlineData(-80f, 0f)]
    [InlineData(-200f, 0f)]
    [InlineData(6.0206f, 1f)]
    public void MasterVolume_ScalesTheWholeMix(float decibels, float expected)
    {
        var (engine, speaker) = AudioTestKit.Speaker(AudioTestKit.Level(0.5f), s => s.Loop = true);
        speaker.Play();

        Assert.True(engine.Audio.Mixer.SetParameter(AudioMixer.MasterVolume, decibels));
        engine.Frames(2);

        // At 6.0206 dB the gain is 2, so the 0.5 level comes out at 1.
        Assert.All(engine.Mix(), v => Assert.Equal(expected, v, 4));
        // The source's own output is taken before the mixer.
        Assert.All(speaker.Output(), v => Assert.Equal(0.5f, v, 5));
    }

    [Fact]
    public void SetParameter_ClampsToItsRangeAndRefusesNaN()
    {
        using var log = new LogCapture();
        var mixer = new Engine().Audio.Mixer;

        Assert.True(mixer.SetParameter("MasterVolume", -500f));
        Assert.True(mixer.TryGetParameter("MasterVolume", out var low));
        Assert.True(mixer.SetParameter("MasterVolume", 99f));
        Assert.True(mixer.TryGetParameter("MasterVolume", out var high));
        Assert.False(mixer.SetParameter("MasterVolume", float.NaN));
        Assert.True(mixer.TryGetParameter("MasterVolume", out var kept));

        // Out-of-range values are accepted and clamped, whereas NaN is refused and leaves the last
        // stored value, the maximum, in place.
        Assert.Equal((AudioMixer.SilenceDecibels, AudioMixer.MaxDecibels, AudioMixer.MaxDecibels), (low, high, kept));
        Assert.Contains(log.Warnings, w => w.Contains("NaN"));
    }

    [Fact]
    public void UnknownNames_AreRefusedAndLogged_AddedNamesWorkOnce()
    {
        using var log = new LogCapture();
        var mixer = new Engine().Audio.Mixer;

        Assert.False(mixer.SetParameter("MusicVolume", -10f));
        Assert.False(mixer.TryGetParameter("MusicVolume", out var missing));
        Assert.Equal(0f, missing);
        // Names are case-sensitive, so this must not reach MasterVolume, and the gain below stays
        // 1.
        Assert.False(mixer.SetParameter("mastervolume", -10f));
        Assert.Equal(1f, mixer.MasterGain);
        Assert.Equal(2, log.Warnings.Count(w => w.Contains("no parameter")));

        Assert.True(mixer.AddParameter("MusicVolume", -3f));
        // A second add is refused and must not overwrite the value: -3 stays, not 0.
        Assert.False(mixer.AddParameter("MusicVolume", 0f));
        Assert.True(mixer.TryGetParameter("MusicVolume", out var music));
        Assert.Equal(-3f, music);
        Assert.True(mixer.SetParameter("MusicVolume", -12f));
        // Sorted first, so the check does not depend on the order in which the mixer lists its
        // names.
        Assert.Equal(new[] { "MasterVolume", "MusicVolume" }, mixer.ParameterNames.Order().ToArray());
    }

    [Theory]
    [InlineData(0f, -3.9f, 0f)]
    [InlineData(1f, 0f, 0.5f)]
    [InlineData(0.5f, 0f, 0.25f)]
    [InlineData(1f, -6.0206f, 0.25f)]
    [InlineData(7f, 0f, 0.5f)]        // clamped to full
    [InlineData(float.NaN, 0f, 0.5f)] // refused: full
    public void ListenerVolume_ScalesTheMixOnTopOfTheMasterVolume(float listener, float masterDecibels, float expected)
    {
        var (engine, speaker) = AudioTestKit.Speaker(AudioTestKit.Level(0.5f), s => s.Loop = true);
        speaker.Play();

        engine.Audio.ListenerVolume = listener;
        Assert.True(engine.Audio.Mixer.SetParameter(AudioMixer.MasterVolume, masterDecibels));
        engine.Frames(2);

        // The two gains multiply: listener 1 and -6.0206 dB give 0.5 x 1 x 0.5 = 0.25.
        Assert.All(engine.Mix(), v => Assert.Equal(expected, v, 4));
        // Listener volume is a separate factor, so the stored master setting must read back
        // unchanged.
        Assert.True(engine.Audio.Mixer.TryGetParameter(AudioMixer.MasterVolume, out var kept));
        Assert.Equal(masterDecibels, kept, 4);
    }
}
