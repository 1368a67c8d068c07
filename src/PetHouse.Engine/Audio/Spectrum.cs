namespace PetHouse.Engine.Audio;

/// <summary>
/// Rules and helpers for spectra as the audio module returns them: a spectrum of <c>n</c> bins (a power of two,
/// 64..8192) covers 0 Hz up to half the sample rate, bin <c>i</c> centred on <c>i·(rate/2)/n</c> Hz. Each value is
/// the amplitude found at that frequency: a sine of amplitude A centred on a bin reads about A there.
/// </summary>
public static class Spectrum
{
    /// <summary>Fewest bins a spectrum may have.</summary>
    public const int MinLength = 64;

    /// <summary>Most bins a spectrum may have; it is then taken over 16384 samples.</summary>
    public const int MaxLength = 8192;

    /// <summary>True for the lengths a spectrum may have.</summary>
    public static bool IsValidLength(int length) =>
        length is >= MinLength and <= MaxLength && (length & (length - 1)) == 0;

    /// <summary>Centre frequency in Hz of bin <paramref name="bin"/> of a spectrum of <paramref name="length"/> bins.</summary>
    public static float BinFrequency(int bin, int length, int sampleRate) => bin * (sampleRate / 2f) / length;

    /// <summary>The bin of <paramref name="length"/> bins whose centre is nearest <paramref name="hertz"/>.</summary>
    public static int BinOf(float hertz, int length, int sampleRate) =>
        Math.Clamp((int)MathF.Round(hertz * length / (sampleRate / 2f)), 0, length - 1);

    /// <summary>Index of the largest value; the first one on a tie, and -1 for an empty spectrum.</summary>
    public static int PeakBin(ReadOnlySpan<float> spectrum)
    {
        var best = -1;
        var max = float.NegativeInfinity;
        for (var i = 0; i < spectrum.Length; i++)
        {
            if (spectrum[i] > max)
            {
                max = spectrum[i];
                best = i;
            }
        }
        return best;
    }

    /// <summary>Centre frequency in Hz of the peak bin; 0 for an empty spectrum.</summary>
    public static float PeakFrequency(ReadOnlySpan<float> spectrum, int sampleRate)
    {
        var bin = PeakBin(spectrum);
        return bin < 0 ? 0f : BinFrequency(bin, spectrum.Length, sampleRate);
    }
}
