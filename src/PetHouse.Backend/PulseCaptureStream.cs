using PetHouse.Engine.Audio;

namespace PetHouse.Engine.Backend;

/// <summary>
/// One PulseAudio recording: a background thread blocks in pa_simple_read on 10 ms blocks and appends them to a
/// ring the main thread drains. If the main thread falls behind by more than the ring holds, the oldest sound goes.
/// </summary>
internal sealed unsafe class PulseCaptureStream : ICaptureStream
{
    private const int RingSeconds = 4;

    private readonly object _gate = new();
    private readonly float[] _ring;
    private readonly string _device;
    private readonly int _blockFrames;
    private readonly Thread _thread;
    private IntPtr _simple;
    private int _read;
    private int _count;
    private volatile bool _stopping;
    private volatile bool _open = true;

    private PulseCaptureStream(IntPtr simple, string device, int frequency)
    {
        _simple = simple;
        _device = device;
        _blockFrames = Math.Max(1, frequency / 100);
        _ring = new float[frequency * RingSeconds];
        _thread = new Thread(Run) { IsBackground = true, Name = "Microphone " + device };
    }

    public bool IsOpen => _open;

    /// <summary>Connects a mono float recording to <paramref name="device"/>, or returns null with a warning.</summary>
    public static PulseCaptureStream? Open(string? server, string device, int frequency)
    {
        var spec = new PulseNative.SampleSpec { Format = PulseNative.SampleFloat32LE, Rate = (uint)frequency, Channels = 1 };
        // Small fragments keep the delay between speaking and the clip filling near one frame.
        var attr = new PulseNative.BufferAttr
        {
            MaxLength = uint.MaxValue,
            TLength = uint.MaxValue,
            PreBuf = uint.MaxValue,
            MinReq = uint.MaxValue,
            FragSize = (uint)(Math.Max(1, frequency / 100) * sizeof(float)),
        };
        int error;
        var simple = PulseNative.SimpleNew(server, "PetHouse", PulseNative.StreamRecord, device, "Microphone", &spec, IntPtr.Zero, &attr, &error);
        if (simple == IntPtr.Zero)
        {
            Log.Warning($"audio: pa_simple_new for capture device '{device}' at {frequency} Hz failed: {PulseNative.ErrorText(error)}");
            return null;
        }
        var stream = new PulseCaptureStream(simple, device, frequency);
        stream._thread.Start();
        return stream;
    }

    public int Read(Span<float> destination)
    {
        lock (_gate)
        {
            var n = Math.Min(destination.Length, _count);
            var first = Math.Min(n, _ring.Length - _read);
            _ring.AsSpan(_read, first).CopyTo(destination);
            _ring.AsSpan(0, n - first).CopyTo(destination[first..]);
            _read = (_read + n) % _ring.Length;
            _count -= n;
            return n;
        }
    }

    public void Dispose()
    {
        if (_stopping) return;
        _stopping = true;
        _open = false;
        // A read returns within one 10 ms block while the server runs; a hung server leaks the connection
        // rather than freeing it under a thread still inside it.
        if (_thread.Join(TimeSpan.FromSeconds(1)))
        {
            PulseNative.SimpleFree(_simple);
            _simple = IntPtr.Zero;
        }
        else
        {
            Log.Warning($"audio: capture device '{_device}' did not stop reading; its connection is left open");
        }
    }

    private void Run()
    {
        var block = new float[_blockFrames];
        while (!_stopping)
        {
            int error;
            int result;
            fixed (float* p = block) result = PulseNative.SimpleRead(_simple, p, (nuint)(block.Length * sizeof(float)), &error);
            if (result < 0)
            {
                if (!_stopping) Log.Warning($"audio: reading capture device '{_device}' failed: {PulseNative.ErrorText(error)}");
                _open = false;
                return;
            }
            Append(block);
        }
    }

    private void Append(ReadOnlySpan<float> block)
    {
        lock (_gate)
        {
            var overflow = _count + block.Length - _ring.Length;
            if (overflow > 0)
            {
                _read = (_read + overflow) % _ring.Length;
                _count -= overflow;
            }
            var write = (_read + _count) % _ring.Length;
            foreach (var v in block)
            {
                _ring[write] = v;
                write = write + 1 == _ring.Length ? 0 : write + 1;
            }
            _count += block.Length;
        }
    }
}
