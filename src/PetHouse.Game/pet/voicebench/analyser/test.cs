using System.Globalization;
using PetHouse.Engine;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Input;
using PetHouse.Engine.Ui;

namespace PetHouse.Game.Pet.VoiceBench.Analyser;

/// <summary>
/// Reads what this object's audio source plays: its RMS level, that level in decibels against
/// <see cref="refValue"/>, and the pitch of its strongest frequency. Key P plays the source.
/// </summary>
public class test : Component
{
    /// <summary>The floor of the decibel read-out, where silence lands.</summary>
    public const float SilenceDb = -160f;

    public int qSamples = 1024;
    public float refValue = 0.1f;
    public float threshold = 0.02f;
    public float rmsValue;
    public float dbValue;
    public float pitchValue;
    public float[] samples = Array.Empty<float>();
    public float[] spectrum = Array.Empty<float>();
    public float fSample;
    public UiText? display;

    private AudioSource? _source;

    /// <summary>The read-out as the display shows it, made every frame.</summary>
    public string Reading { get; private set; } = "";

    protected override void OnCreate()
    {
        _source = GetComponent<AudioSource>();
        samples = new float[qSamples];
        spectrum = new float[qSamples];
        fSample = AudioSystem.OutputRate;
    }

    protected override void OnFrame()
    {
        if (Engine.Input.WasKeyPressed(Key.P)) _source?.Play();
        AnalyzeSound();
    }

    private void AnalyzeSound()
    {
        if (_source is null) return;
        _source.GetOutputData(samples, 0);
        var sum = 0f;
        foreach (var s in samples) sum += s * s;
        rmsValue = MathF.Sqrt(sum / qSamples);
        dbValue = MathF.Max(SilenceDb, 20f * MathF.Log10(rmsValue / refValue));
        _source.GetSpectrumData(spectrum, 0, FftWindow.BlackmanHarris);
        pitchValue = Pitch(spectrum, threshold, fSample);
        Reading = "RMS: " + rmsValue.ToString("F2", CultureInfo.InvariantCulture) + " (" + dbValue.ToString("F1", CultureInfo.InvariantCulture) + " dB)\n"
            + "Pitch: " + pitchValue.ToString("F0", CultureInfo.InvariantCulture) + " Hz";
        if (display is null) return;
        display.Text = Reading;
        Log.Debug(Reading + "SMRAD");
    }

    /// <summary>
    /// The frequency in Hz of the strongest bin above <paramref name="threshold"/> (the first on ties, 0 when
    /// none), moved towards the stronger of its neighbours, for a spectrum covering 0 Hz to half of
    /// <paramref name="sampleRate"/>.
    /// </summary>
    public static float Pitch(ReadOnlySpan<float> spectrum, float threshold, float sampleRate)
    {
        var max = 0f;
        var n = 0;
        for (var i = 0; i < spectrum.Length; i++)
        {
            if (spectrum[i] <= max || spectrum[i] <= threshold) continue;
            max = spectrum[i];
            n = i;
        }
        float f = n;
        if (n > 0 && n < spectrum.Length - 1)
        {
            var dL = spectrum[n - 1] / spectrum[n];
            var dR = spectrum[n + 1] / spectrum[n];
            f += 0.5f * (dR * dR - dL * dL);
        }
        return f * (sampleRate / 2f) / spectrum.Length;
    }
}
