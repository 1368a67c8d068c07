namespace PetHouse.Engine.Audio;

/// <summary>
/// Named gain settings in decibels that scale the mix. "MasterVolume" is built in and scales everything; the game
/// may add more names of its own. -80 dB and below is silence, 0 dB leaves the sound as it is.
/// </summary>
public sealed class AudioMixer
{
    /// <summary>The built-in parameter that scales the whole mix.</summary>
    public const string MasterVolume = "MasterVolume";

    /// <summary>At or below this many dB a gain is 0.</summary>
    public const float SilenceDecibels = -80f;

    /// <summary>Highest setting accepted; louder settings are lowered to it.</summary>
    public const float MaxDecibels = 20f;

    private readonly Dictionary<string, float> _decibels = new(StringComparer.Ordinal) { [MasterVolume] = 0f };

    internal AudioMixer()
    {
    }

    /// <summary>The names that can be set, in no particular order.</summary>
    public IReadOnlyCollection<string> ParameterNames => _decibels.Keys;

    /// <summary>The linear factor the mix is multiplied by, from "MasterVolume".</summary>
    public float MasterGain => DecibelsToGain(_decibels[MasterVolume]);

    /// <summary>
    /// Sets a parameter in dB, clamped to -80..20. Returns false, and logs, when no parameter has that name or the
    /// value is not a number (the setting is then unchanged).
    /// </summary>
    public bool SetParameter(string name, float decibels)
    {
        if (name is null || !_decibels.ContainsKey(name))
        {
            Log.Warning($"audio: mixer has no parameter '{name}'");
            return false;
        }
        if (float.IsNaN(decibels))
        {
            Log.Warning($"audio: mixer parameter '{name}' set to NaN; kept at {_decibels[name]} dB");
            return false;
        }
        _decibels[name] = Math.Clamp(decibels, SilenceDecibels, MaxDecibels);
        return true;
    }

    /// <summary>Reads a parameter in dB; false (and 0) when no parameter has that name.</summary>
    public bool TryGetParameter(string name, out float decibels)
    {
        if (name is not null && _decibels.TryGetValue(name, out decibels)) return true;
        decibels = 0f;
        return false;
    }

    /// <summary>Adds a parameter of the game's own at <paramref name="decibels"/>; false when the name is taken.</summary>
    public bool AddParameter(string name, float decibels = 0f)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (_decibels.ContainsKey(name)) return false;
        _decibels[name] = float.IsNaN(decibels) ? 0f : Math.Clamp(decibels, SilenceDecibels, MaxDecibels);
        return true;
    }

    /// <summary>Linear gain of a dB value: 10^(dB/20), and 0 at -80 dB or below (or NaN).</summary>
    public static float DecibelsToGain(float decibels) =>
        decibels > SilenceDecibels ? MathF.Pow(10f, decibels / 20f) : 0f;

    /// <summary>dB of a linear gain (a volume slider's 0..1, say): 20·log10(gain), and -80 for 0 or less.</summary>
    public static float GainToDecibels(float gain) =>
        gain > 0f ? MathF.Max(SilenceDecibels, 20f * MathF.Log10(gain)) : SilenceDecibels;
}
