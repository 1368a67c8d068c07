using PetHouse.Engine.Audio;
using SoundAnalyser = PetHouse.Game.Pet.VoiceBench.Analyser.test;

namespace PetHouse.Game.Tests.Pet.VoiceBench;

/// <summary>The sound analyser's RMS, decibels and pitch of what its source plays.</summary>
public class SoundAnalyserTests
{
    private static SoundAnalyser Listening(AudioClip? clip, bool play)
    {
        SoundAnalyser? analyser = null;
        var stage = new BenchStage(scene => analyser = BenchStage.Add<SoundAnalyser>(scene, "Analyser", o =>
        {
            var source = o.AddComponent<AudioSource>();
            source.Clip = clip;
            source.Loop = true;
            if (play) source.PlayOnCreate = true;
        }));
        stage.Frames(12);
        return analyser!;
    }

    [Theory]
    [InlineData(440f, 0.5f)]
    [InlineData(1000f, 0.25f)]
    [InlineData(3000f, 0.8f)]
    public void A_sine_reads_its_level_and_its_pitch(float hertz, float amplitude)
    {
        var a = Listening(BenchStage.Sine(hertz, amplitude), play: true);

        var rms = amplitude / MathF.Sqrt(2f);
        Assert.Equal(rms, a.rmsValue, 0.01f);
        Assert.Equal(20f * MathF.Log10(rms / a.refValue), a.dbValue, 0.2f);
        // Within one bin of the spectrum: half the output rate over 1024 bins.
        Assert.InRange(a.pitchValue, hertz - 21.6f, hertz + 21.6f);
        Assert.StartsWith("RMS: " + a.rmsValue.ToString("F2", System.Globalization.CultureInfo.InvariantCulture) + " (", a.Reading);
    }

    [Theory]
    [InlineData(false, 0f)]      // nothing plays
    [InlineData(true, 0.01f)]    // a tone too faint for a pitch
    public void Silence_reads_the_floor_and_no_pitch(bool play, float amplitude)
    {
        var a = Listening(BenchStage.Sine(800f, amplitude), play);

        Assert.Equal(0f, a.pitchValue);
        if (!play)
        {
            Assert.Equal(0f, a.rmsValue);
            Assert.Equal(SoundAnalyser.SilenceDb, a.dbValue);
            Assert.Equal("RMS: 0.00 (-160.0 dB)\nPitch: 0 Hz", a.Reading);
        }
        else
        {
            Assert.Equal(20f * MathF.Log10(amplitude / MathF.Sqrt(2f) / a.refValue), a.dbValue, 0.2f);
        }
    }

    public static TheoryData<float[], float> Spectra() => new()
    {
        // A symmetric peak stays on its bin; a stronger right neighbour pulls it right, a left one left.
        { [0f, 0.5f, 1f, 0.5f, 0f, 0f, 0f, 0f], 2f },
        { [0f, 0f, 1f, 0.6f, 0f, 0f, 0f, 0f], 2f + 0.5f * 0.36f },
        { [0f, 0.6f, 1f, 0f, 0f, 0f, 0f, 0f], 2f - 0.5f * 0.36f },
        // The first of two equal peaks; a peak on an end bin is not refined.
        { [0f, 0.3f, 0f, 0f, 0.3f, 0f, 0f, 0f], 1f },
        { [0.5f, 0.4f, 0f, 0f, 0f, 0f, 0f, 0f], 0f },
        { [0f, 0f, 0f, 0f, 0f, 0f, 0.2f, 0.9f], 7f },
        // Nothing above the threshold.
        { [0.02f, 0.01f, 0.02f, 0f, 0f, 0f, 0f, 0f], 0f },
    };

    [Theory]
    [MemberData(nameof(Spectra))]
    public void Pitch_is_the_strongest_bin_refined_by_its_neighbours(float[] spectrum, float bin)
    {
        const float rate = 16f; // 1 Hz a bin over eight bins
        Assert.Equal(bin, SoundAnalyser.Pitch(spectrum, 0.02f, rate), 4);
    }
}
