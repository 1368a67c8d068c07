using System.Numerics;
using FftSharp;

namespace PetHouse.Engine.Audio;

/// <summary>Takes amplitude spectra of sample blocks; keeps each window shape and work buffer once made.</summary>
internal sealed class SpectrumAnalyzer
{
    private readonly Dictionary<(FftWindow, int), (double[] Weights, double Sum)> _windows = new();
    private readonly Dictionary<int, Complex[]> _buffers = new();
    private readonly HashSet<int> _warnedLengths = new();

    /// <summary>
    /// Fills <paramref name="spectrum"/> (a valid length n) from the last 2n values of <paramref name="samples"/>
    /// (fewer are padded with silence in front). Returns false, having cleared the spectrum, for a bad length.
    /// </summary>
    public bool Analyze(ReadOnlySpan<float> samples, Span<float> spectrum, FftWindow window)
    {
        if (!Spectrum.IsValidLength(spectrum.Length))
        {
            // Once per length: a per-frame caller would otherwise fill the log.
            if (_warnedLengths.Add(spectrum.Length))
                Log.Warning($"audio: spectrum length {spectrum.Length} is not a power of two in {Spectrum.MinLength}..{Spectrum.MaxLength}; left empty");
            spectrum.Clear();
            return false;
        }
        if (!Enum.IsDefined(window))
        {
            Log.Warning($"audio: unknown spectrum window {(int)window}; the rectangular window is used");
            window = FftWindow.Rectangular;
        }
        var size = spectrum.Length * 2;
        var (weights, sum) = WindowOf(window, size);
        if (!_buffers.TryGetValue(size, out var buffer)) _buffers[size] = buffer = new Complex[size];

        var take = Math.Min(size, samples.Length);
        var pad = size - take;
        samples = samples[^take..];
        for (var i = 0; i < size; i++) buffer[i] = i < pad ? Complex.Zero : new Complex(samples[i - pad] * weights[i], 0);
        FFT.Forward(buffer);

        // Two sides of the transform fold into one, so a sine's amplitude reads back as itself.
        var scale = 2.0 / sum;
        for (var i = 0; i < spectrum.Length; i++) spectrum[i] = (float)(buffer[i].Magnitude * scale);
        spectrum[0] *= 0.5f;
        return true;
    }

    private (double[] Weights, double Sum) WindowOf(FftWindow kind, int size)
    {
        if (_windows.TryGetValue((kind, size), out var found)) return found;
        var weights = kind switch
        {
            FftWindow.Rectangular => new FftSharp.Windows.Rectangular().Create(size),
            FftWindow.Triangle => new FftSharp.Windows.Bartlett().Create(size),
            FftWindow.Hamming => new FftSharp.Windows.Hamming().Create(size),
            FftWindow.Hanning => new FftSharp.Windows.Hanning().Create(size),
            FftWindow.Blackman => new FftSharp.Windows.Blackman().Create(size),
            _ => BlackmanHarris(size),
        };
        found = (weights, weights.Sum());
        _windows[(kind, size)] = found;
        return found;
    }

    // The four-term Blackman-Harris shape; the FFT library has no ready-made one.
    private static double[] BlackmanHarris(int size)
    {
        var w = new double[size];
        for (var i = 0; i < size; i++)
        {
            var x = 2 * Math.PI * i / (size - 1);
            w[i] = 0.35875 - 0.48829 * Math.Cos(x) + 0.14128 * Math.Cos(2 * x) - 0.01168 * Math.Cos(3 * x);
        }
        return w;
    }
}
