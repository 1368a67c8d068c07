namespace PetHouse.Engine.Audio;

/// <summary>The most recent stereo output of a source or of the mix, kept for output and spectrum reads.</summary>
internal sealed class OutputHistory
{
    /// <summary>Frames kept: enough for the longest spectrum (twice its 8192 bins).</summary>
    public const int Capacity = Spectrum.MaxLength * 2;

    private readonly float[][] _channels = { new float[Capacity], new float[Capacity] };
    private int _next;

    public void Write(ReadOnlySpan<float> left, ReadOnlySpan<float> right)
    {
        // Only the newest Capacity frames can ever be read back.
        if (left.Length > Capacity)
        {
            var skip = left.Length - Capacity;
            left = left[skip..];
            right = right[skip..];
        }
        for (var done = 0; done < left.Length;)
        {
            var n = Math.Min(left.Length - done, Capacity - _next);
            left.Slice(done, n).CopyTo(_channels[0].AsSpan(_next));
            right.Slice(done, n).CopyTo(_channels[1].AsSpan(_next));
            done += n;
            _next = (_next + n) % Capacity;
        }
    }

    /// <summary>Fills <paramref name="destination"/> with the newest values of a channel, oldest first.</summary>
    public void Read(Span<float> destination, int channel)
    {
        var src = _channels[channel];
        var n = Math.Min(destination.Length, Capacity);
        // A request longer than what is kept reads silence before the oldest kept value.
        destination[..(destination.Length - n)].Clear();
        var dst = destination[(destination.Length - n)..];
        var start = (_next - n + Capacity) % Capacity;
        var first = Math.Min(n, Capacity - start);
        src.AsSpan(start, first).CopyTo(dst);
        src.AsSpan(0, n - first).CopyTo(dst[first..]);
    }
}
