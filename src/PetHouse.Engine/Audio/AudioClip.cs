using PetHouse.Engine.Resources;

namespace PetHouse.Engine.Audio;

/// <summary>
/// A sound held in memory: interleaved float samples in -1..1, made in code or loaded from a WAV or OGG file.
/// A "sample" in counts and positions is one frame: one value per channel at one instant.
/// </summary>
public sealed class AudioClip
{
    /// <summary>Most channels a clip may have.</summary>
    public const int MaxChannels = 8;

    /// <summary>Highest sample rate a clip may have, in Hz.</summary>
    public const int MaxFrequency = 384_000;

    private readonly float[] _data;

    /// <summary>
    /// Makes a silent clip of <paramref name="sampleCount"/> samples per channel at <paramref name="frequency"/> Hz.
    /// Throws when a count is out of range (1 or more samples, 1..8 channels, 1..384000 Hz).
    /// </summary>
    public AudioClip(string name, int sampleCount, int channels, int frequency)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentOutOfRangeException.ThrowIfLessThan(sampleCount, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(channels, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(channels, MaxChannels);
        ArgumentOutOfRangeException.ThrowIfLessThan(frequency, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(frequency, MaxFrequency);
        if ((long)sampleCount * channels > Array.MaxLength) throw new ArgumentOutOfRangeException(nameof(sampleCount), "clip too long");
        Name = name;
        Channels = channels;
        Frequency = frequency;
        SampleCount = sampleCount;
        _data = new float[sampleCount * channels];
    }

    // Takes ownership of decoded samples; the decoders check the counts first.
    internal AudioClip(string name, float[] data, int channels, int frequency)
    {
        Name = name;
        Channels = channels;
        Frequency = frequency;
        SampleCount = data.Length / channels;
        _data = data;
    }

    /// <summary>Name for logs and look-ups; a loaded clip is named after its file, without extension.</summary>
    public string Name { get; set; }

    /// <summary>Samples per channel.</summary>
    public int SampleCount { get; }

    /// <summary>Values per sample: 1 mono, 2 stereo (left first), up to 8.</summary>
    public int Channels { get; }

    /// <summary>Sample rate in Hz.</summary>
    public int Frequency { get; }

    /// <summary>Duration in seconds.</summary>
    public float Length => (float)SampleCount / Frequency;

    /// <summary>The interleaved samples, read by the mixer without copying.</summary>
    internal float[] Data => _data;

    /// <summary>
    /// Copies interleaved values into <paramref name="destination"/>, starting at sample
    /// <paramref name="offsetSamples"/> and wrapping past the end to the start (as a looping recording is read).
    /// Returns false, and logs, when the offset is outside the clip.
    /// </summary>
    public bool ReadSamples(Span<float> destination, int offsetSamples)
    {
        if (!CheckOffset(offsetSamples, "reading")) return false;
        var at = offsetSamples * Channels;
        for (var done = 0; done < destination.Length;)
        {
            var n = Math.Min(destination.Length - done, _data.Length - at);
            _data.AsSpan(at, n).CopyTo(destination[done..]);
            done += n;
            at = 0;
        }
        return true;
    }

    /// <summary>
    /// Writes interleaved values from <paramref name="source"/> starting at sample <paramref name="offsetSamples"/>,
    /// wrapping past the end to the start. Values are clamped to -1..1; non-numbers become 0. Returns false, and
    /// logs, when the offset is outside the clip.
    /// </summary>
    public bool WriteSamples(ReadOnlySpan<float> source, int offsetSamples)
    {
        if (!CheckOffset(offsetSamples, "writing")) return false;
        var at = offsetSamples * Channels;
        foreach (var v in source)
        {
            _data[at] = float.IsNaN(v) ? 0f : Math.Clamp(v, -1f, 1f);
            if (++at == _data.Length) at = 0;
        }
        return true;
    }

    /// <summary>
    /// Loads a WAV (PCM 8/16/24/32-bit or float) or OGG Vorbis file, told apart by content. Returns null, with a
    /// warning naming the file and the reason, when it is missing or unreadable.
    /// </summary>
    public static AudioClip? Load(string path, IMediaCodecs? codecs = null)
    {
        ArgumentNullException.ThrowIfNull(path);
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Warning($"audio: cannot read '{path}': {e.Message}");
            return null;
        }
        return FromBytes(bytes, Path.GetFileNameWithoutExtension(path), path, codecs);
    }

    /// <summary>
    /// Decodes the bytes of a WAV or OGG file; <paramref name="origin"/> names them in warnings. OGG needs
    /// <paramref name="codecs"/> (the desktop backend's); without them an OGG file gives null and a warning.
    /// </summary>
    public static AudioClip? FromBytes(byte[] bytes, string name, string? origin = null, IMediaCodecs? codecs = null)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        ArgumentNullException.ThrowIfNull(name);
        origin ??= name;
        if (WavDecoder.LooksLikeWav(bytes)) return WavDecoder.Decode(bytes, name, origin);
        if (bytes.Length >= 4 && bytes[0] == 'O' && bytes[1] == 'g' && bytes[2] == 'g' && bytes[3] == 'S')
        {
            if (codecs is not null) return codecs.DecodeOgg(bytes, name, origin);
            Log.Warning($"audio: '{origin}' is an OGG file and no OGG decoder was given");
            return null;
        }
        Log.Warning($"audio: '{origin}' is neither a WAV nor an OGG file");
        return null;
    }

    public override string ToString() => $"{Name} ({SampleCount} samples, {Channels} ch, {Frequency} Hz)";

    private bool CheckOffset(int offsetSamples, string what)
    {
        if (offsetSamples >= 0 && offsetSamples < SampleCount) return true;
        Log.Warning($"audio: {what} on clip '{Name}' at sample {offsetSamples}, outside 0..{SampleCount - 1}");
        return false;
    }
}
