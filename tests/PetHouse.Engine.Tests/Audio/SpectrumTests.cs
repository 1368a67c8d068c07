/*
 * Checks the spectrum analysis against sines whose frequency and amplitude are known. For the live
 * calls a looping speaker is played and the engine stepped some frames before the spectrum is
 * read, so that there is output to analyse; AnalyzeSpectrum takes an array of samples and needs no
 * playback. Peaks are located with the Spectrum helpers PeakBin, BinOf and BinFrequency, whose own
 * arithmetic the last two theories pin down.
 */
using PetHouse.Engine.Audio;
using PetHouse.Engine.Tests.Prefs;
using static PetHouse.Engine.Tests.Audio.AudioTestKit;

namespace PetHouse.Engine.Tests.Audio;

/// <summary>Spectra of what sources play: peaks where the sine is, windows that work, lengths that are refused.</summary>
public sealed class SpectrumTests
{
    public static TheoryData<FftWindow, float> WindowsAndTones()
    {
        var data = new TheoryData<FftWindow, float>();
        // Walking the enum gives a newly added window both tones without an edit here; the leakage
        // theory below lists its windows by hand.
        foreach (var window in Enum.GetValues<FftWindow>())
        {
            data.Add(window, 440f);
            data.Add(window, 2500f);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(WindowsAndTones))]
    public void GetSpectrumData_PeaksAtTheSinePlayed(FftWindow window, float hertz)
    {
        var (engine, speaker) = Speaker(Sine(hertz, amplitude: 0.4f), s => s.Loop = true);
        speaker.Play();
        engine.Frames(20);

        var spectrum = new float[2048];
        speaker.GetSpectrumData(spectrum, 0, window);

        var expected = Spectrum.BinOf(hertz, spectrum.Length, AudioSystem.OutputRate);
        Assert.InRange(Spectrum.PeakBin(spectrum), expected - 1, expected + 1);
        // Amplitudes are read back as the sine's, within what falling between two bins costs.
        Assert.InRange(spectrum.Max(), 0.4f * 0.6f, 0.4f * 1.05f);
        var mix = new float[2048];
        // With one source playing, the mix must equal it float for float, although index 0 is read
        // from the speaker and index 1 from the mix.
        engine.Audio.GetSpectrumData(mix, 1, window);
        Assert.Equal(spectrum, mix);
    }

    [Theory]
    [InlineData(FftWindow.Triangle)]
    [InlineData(FftWindow.Hamming)]
    [InlineData(FftWindow.Hanning)]
    [InlineData(FftWindow.Blackman)]
    [InlineData(FftWindow.BlackmanHarris)]
    public void Windows_LeakLessThanTheRectangularFarFromThePeak(FftWindow window)
    {
        // Halfway between two bins, where the rectangular window leaks the most.
        var hertz = Spectrum.BinFrequency(100, 1024, AudioSystem.OutputRate) + 10.77f;
        // The 10.77 is half a bin only at 44100 Hz with 1024 bins (22050 / 1024 = 21.53 Hz a bin);
        // another output rate needs another offset.
        var (engine, speaker) = Speaker(Sine(hertz), s => s.Loop = true);
        speaker.Play();
        engine.Frames(10);
        var plain = new float[1024];
        var shaped = new float[1024];
        speaker.GetSpectrumData(plain, 0, FftWindow.Rectangular);
        speaker.GetSpectrumData(shaped, 0, window);

        // Range takes a start and a count, so this is bins 140 to 339, about 40 bins above the
        // peak, where only leakage remains.
        var far = Enumerable.Range(140, 200).ToArray();
        Assert.True(far.Max(i => shaped[i]) < far.Max(i => plain[i]) / 5f,
            $"{window}: {far.Max(i => shaped[i])} vs rectangular {far.Max(i => plain[i])}");
    }

    [Fact]
    public void AnalyzeSpectrum_OfARecordingUsesItsOwnRate()
    {
        var engine = new Engine();
        var samples = SineSamples(1000f, 4096, 8000, 0.3f);
        var spectrum = new float[1024];

        engine.Audio.AnalyzeSpectrum(samples, spectrum, FftWindow.Hanning);

        // A bin is 4000 / 1024 = 3.906 Hz wide, so 1000 Hz falls exactly on bin 256; that is why
        // the amplitude tolerance can be tight.
        Assert.Equal(1000f, Spectrum.PeakFrequency(spectrum, 8000), 4f);
        Assert.Equal(0.3f, spectrum.Max(), 0.02f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(32)]
    [InlineData(100)]
    [InlineData(16384)]
    public void GetSpectrumData_OfABadLengthIsLoggedAndLeftZero(int length)
    {
        using var log = new LogCapture();
        var (engine, speaker) = Speaker(Sine(440f), s => s.Loop = true);
        speaker.Play();
        engine.Frames(5);
        // Filled with 9 so that zeros prove the call cleared the array; at length 0 only the
        // warning is really tested.
        var spectrum = Enumerable.Repeat(9f, length).ToArray();

        speaker.GetSpectrumData(spectrum, 0, FftWindow.Hanning);

        Assert.All(spectrum, v => Assert.Equal(0f, v));
        Assert.Contains(log.Warnings, w => w.Contains($"length {length}"));
    }

    /// <summary>
    /// Ties go to the lower index, an all-negative array still has a peak (the search can't start
    /// from 0), and an empty one gives -1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0f, 3f, 1f, 3f }, 1)]
    [InlineData(new[] { -2f, -1f }, 1)]
    [InlineData(new float[0], -1)]
    public void PeakBin_IsTheFirstLargestValue(float[] spectrum, int bin)
    {
        Assert.Equal(bin, Spectrum.PeakBin(spectrum));
    }

    /// <summary>
    /// The frequency is bin * (rate / 2) / length. The last row has bin equal to length, half the
    /// rate itself, which is no index, so the way back is skipped.
    /// </summary>
    [Theory]
    [InlineData(0, 1024, 44100, 0f)]
    [InlineData(1, 1024, 44100, 21.533203f)]
    [InlineData(512, 1024, 44100, 11025f)]
    [InlineData(64, 64, 8000, 4000f)]
    public void BinFrequency_SpreadsHalfTheRateOverTheBins(int bin, int length, int rate, float hertz)
    {
        Assert.Equal(hertz, Spectrum.BinFrequency(bin, length, rate), 3);
        if (bin < length) Assert.Equal(bin, Spectrum.BinOf(hertz, length, rate));
    }
}
