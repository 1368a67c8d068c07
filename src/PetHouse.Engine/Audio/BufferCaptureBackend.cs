namespace PetHouse.Engine.Audio;

/// <summary>
/// Capture devices fed by code: an open device records exactly the samples pushed to it, in order, and nothing
/// else. For tests and scripted runs that need a microphone with known input.
/// </summary>
public sealed class BufferCaptureBackend : ICaptureBackend
{
    private readonly List<string> _devices;
    private readonly Dictionary<string, BufferStream> _open = new(StringComparer.Ordinal);

    /// <summary>Devices with these names; the first is the default.</summary>
    public BufferCaptureBackend(params string[] deviceNames)
    {
        ArgumentNullException.ThrowIfNull(deviceNames);
        _devices = deviceNames.ToList();
    }

    /// <summary>Lowest frequency each device reports it can record at, in Hz.</summary>
    public int MinFrequency { get; init; } = 8000;

    /// <summary>Highest frequency each device reports it can record at, in Hz.</summary>
    public int MaxFrequency { get; init; } = 48000;

    /// <inheritdoc />
    public string? DefaultDevice => _devices.Count > 0 ? _devices[0] : null;

    /// <inheritdoc />
    public IReadOnlyList<string> ListDevices() => _devices.ToArray();

    /// <inheritdoc />
    public bool TryGetFrequencyRange(string device, out int minFrequency, out int maxFrequency)
    {
        var present = _devices.Contains(device);
        minFrequency = present ? MinFrequency : 0;
        maxFrequency = present ? MaxFrequency : 0;
        return present;
    }

    /// <inheritdoc />
    public ICaptureStream? Open(string device, int frequency)
    {
        if (!_devices.Contains(device))
        {
            Log.Warning($"audio: test capture device '{device}' is not present");
            return null;
        }
        var stream = new BufferStream(this, device, frequency);
        _open[device] = stream;
        return stream;
    }

    /// <summary>True while the device has an open recording.</summary>
    public bool IsOpen(string device) => _open.ContainsKey(device);

    /// <summary>The frequency the device's open recording was asked for in Hz, or 0 when it has none.</summary>
    public int OpenFrequency(string device) => _open.TryGetValue(device, out var s) ? s.Frequency : 0;

    /// <summary>Hands samples to the device's open recording. A device not recording hears nothing, as a real one.</summary>
    public void Push(string device, ReadOnlySpan<float> samples)
    {
        if (_open.TryGetValue(device, out var stream)) stream.Add(samples);
        else Log.Debug($"audio: test capture device '{device}' is not recording; {samples.Length} samples unheard");
    }

    /// <summary>Takes the device away, as unplugging it would: its recording stops once what it captured is read.</summary>
    public void Unplug(string device)
    {
        _devices.Remove(device);
        if (_open.Remove(device, out var stream)) stream.Unplugged = true;
    }

    /// <summary>Ends every open recording as if its device were unplugged.</summary>
    public void Dispose()
    {
        foreach (var s in _open.Values) s.Unplugged = true;
        _open.Clear();
    }

    private sealed class BufferStream : ICaptureStream
    {
        private readonly BufferCaptureBackend _owner;
        private readonly string _device;
        private readonly Queue<float> _queue = new();

        public BufferStream(BufferCaptureBackend owner, string device, int frequency)
        {
            _owner = owner;
            _device = device;
            Frequency = frequency;
        }

        public int Frequency { get; }

        public bool Unplugged { get; set; }

        public bool IsOpen => !Unplugged;

        public void Add(ReadOnlySpan<float> samples)
        {
            foreach (var v in samples) _queue.Enqueue(v);
        }

        public int Read(Span<float> destination)
        {
            var n = 0;
            while (n < destination.Length && _queue.TryDequeue(out var v)) destination[n++] = v;
            return n;
        }

        public void Dispose()
        {
            if (_owner._open.TryGetValue(_device, out var s) && ReferenceEquals(s, this)) _owner._open.Remove(_device);
        }
    }
}
