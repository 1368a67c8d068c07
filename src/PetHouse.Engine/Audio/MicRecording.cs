namespace PetHouse.Engine.Audio;

/// <summary>One device recording into one clip: where the next sample goes and whether it wraps.</summary>
internal sealed class MicRecording
{
    public MicRecording(string device, AudioClip clip, ICaptureStream stream, bool loop)
    {
        Device = device;
        Clip = clip;
        Stream = stream;
        Loop = loop;
    }

    public string Device { get; }
    public AudioClip Clip { get; }
    public ICaptureStream Stream { get; }
    public bool Loop { get; }

    /// <summary>The sample the next captured value is written to.</summary>
    public int Position { get; private set; }

    /// <summary>Writes captured samples; returns false once a non-looping clip is full (the rest is not kept).</summary>
    public bool Write(ReadOnlySpan<float> samples)
    {
        var count = Clip.SampleCount;
        while (samples.Length > 0)
        {
            var n = Math.Min(samples.Length, count - Position);
            Clip.WriteSamples(samples[..n], Position);
            samples = samples[n..];
            Position += n;
            if (Position < count) continue;
            if (!Loop) return false;
            Position = 0;
        }
        return true;
    }
}
