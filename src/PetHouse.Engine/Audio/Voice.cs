namespace PetHouse.Engine.Audio;

/// <summary>A read head over a clip: where it is, and how to render it resampled into a stereo pair of buffers.</summary>
internal sealed class Voice
{
    public AudioClip? Clip;

    /// <summary>Position in clip samples; fractional between samples.</summary>
    public double Position;

    /// <summary>Extra factor on the source's volume (a one-shot's volume scale).</summary>
    public float VolumeScale = 1f;

    /// <summary>
    /// Adds <paramref name="frames"/> output frames to <paramref name="left"/> and <paramref name="right"/>, reading
    /// <paramref name="step"/> clip samples per output frame (negative plays backwards), with linear interpolation.
    /// Mono clips go to both sides; clips of more channels give their first two. Returns false once a non-looping
    /// voice has passed either end; the frames after that are left untouched.
    /// </summary>
    public bool Render(Span<float> left, Span<float> right, int frames, double step, float gain, bool loop)
    {
        var clip = Clip;
        if (clip is null) return false;
        var data = clip.Data;
        var count = clip.SampleCount;
        var ch = clip.Channels;
        var second = ch > 1 ? 1 : 0;
        var pos = Position;
        var g = gain * VolumeScale;
        for (var i = 0; i < frames; i++)
        {
            var i0 = (int)pos;
            var frac = (float)(pos - i0);
            var i1 = i0 + 1;
            if (i1 >= count) i1 = loop ? 0 : count - 1;
            var a = i0 * ch;
            var b = i1 * ch;
            var l = data[a] + (data[b] - data[a]) * frac;
            var r = data[a + second] + (data[b + second] - data[a + second]) * frac;
            left[i] += l * g;
            right[i] += r * g;

            pos += step;
            // Summed steps of a rate like 48000/44100 fall a hair short of the end; that counts as the end.
            if (pos >= count - 1e-7 || pos < 0)
            {
                if (!loop)
                {
                    Position = 0;
                    return false;
                }
                pos %= count;
                if (pos < 0) pos += count;
                // A remainder can round up to the count itself.
                if (pos >= count) pos = 0;
            }
        }
        Position = pos;
        return true;
    }
}
