namespace PetHouse.Engine.Audio;

/// <summary>
/// The queue between the game's mix (written once a frame) and the sound device (read on its own thread).
/// Playback starts once <c>targetFrames</c> are queued. When the game falls behind, the sound fades out over a
/// few milliseconds instead of stopping dead, waits for the queue to refill, then fades back in, so a stall is a
/// gap, not a click. When the game runs ahead, the oldest sound is dropped back to the target.
/// </summary>
internal sealed class OutputBuffer : IAudioFeed
{
    /// <summary>Frames over which sound fades out on an underrun and back in after it.</summary>
    public const int FadeFrames = 64;

    private readonly object _gate = new();
    private readonly int _channels;
    private readonly int _target;
    private readonly float[] _ring;
    private readonly float[] _last;
    private int _read;
    private int _count;
    private bool _playing;
    private int _fadeIn;
    private int _fadeOut;

    public OutputBuffer(int channels, int targetFrames, int capacityFrames)
    {
        _channels = channels;
        _target = targetFrames;
        _ring = new float[capacityFrames * channels];
        _last = new float[channels];
    }

    /// <summary>Frames queued and not yet played.</summary>
    public int QueuedFrames
    {
        get
        {
            lock (_gate) return _count / _channels;
        }
    }

    /// <summary>Times the device found the queue empty while playing; for diagnostics.</summary>
    public int Underruns { get; private set; }

    /// <summary>Queues interleaved frames from the mix.</summary>
    public void Write(ReadOnlySpan<float> interleaved)
    {
        lock (_gate)
        {
            if (interleaved.Length > _ring.Length) interleaved = interleaved[^_ring.Length..];
            if (_count + interleaved.Length > _ring.Length)
            {
                // Running ahead of the device: keep latency at the target rather than growing it.
                var keep = Math.Max(_target * _channels, interleaved.Length);
                var drop = Math.Min(_count, _count + interleaved.Length - keep);
                _read = (_read + drop) % _ring.Length;
                _count -= drop;
            }
            var write = (_read + _count) % _ring.Length;
            for (var done = 0; done < interleaved.Length;)
            {
                var n = Math.Min(interleaved.Length - done, _ring.Length - write);
                interleaved.Slice(done, n).CopyTo(_ring.AsSpan(write));
                done += n;
                write = (write + n) % _ring.Length;
            }
            _count += interleaved.Length;
        }
    }

    /// <summary>Fills interleaved frames for the device; never blocks for long and never fails.</summary>
    public void Read(Span<float> interleaved)
    {
        lock (_gate)
        {
            var frames = interleaved.Length / _channels;
            for (var i = 0; i < frames; i++)
            {
                var frame = interleaved.Slice(i * _channels, _channels);
                // A fade-out finishes before playback resumes, so the two ramps never meet.
                if (!_playing && _fadeOut == 0 && _count >= _target * _channels)
                {
                    _playing = true;
                    _fadeIn = FadeFrames;
                }
                if (_playing && _count == 0)
                {
                    _playing = false;
                    _fadeOut = FadeFrames;
                    Underruns++;
                }
                if (_playing)
                {
                    var gain = _fadeIn > 0 ? 1f - (float)_fadeIn-- / FadeFrames : 1f;
                    for (var c = 0; c < _channels; c++)
                    {
                        frame[c] = _last[c] = _ring[_read] * gain;
                        _read = (_read + 1) % _ring.Length;
                    }
                    _count -= _channels;
                }
                else if (_fadeOut > 0)
                {
                    var gain = (float)--_fadeOut / FadeFrames;
                    for (var c = 0; c < _channels; c++) frame[c] = _last[c] * gain;
                }
                else
                {
                    frame.Clear();
                }
            }
        }
    }
}
