
namespace PetHouse.Engine.Audio;

/// <summary>
/// Records from capture devices into clips that fill as sound arrives (copied in once a frame, during the
/// engine's sound phase). Devices are named as the system names them; a null or empty name means the default
/// device. Until <see cref="UseSystemDevices"/> or <see cref="UseBackend"/> is called there are no devices: every
/// call still works, and <see cref="Start"/> gives a clip that stays silent.
/// </summary>
public sealed class Microphone
{
    /// <summary>Longest recording in seconds; longer requests are shortened to it.</summary>
    public const int MaxLengthSeconds = 600;

    private readonly Dictionary<string, MicRecording> _recordings = new(StringComparer.Ordinal);
    private readonly float[] _scratch = new float[4096];
    private ICaptureBackend _backend = new NoCaptureBackend();
    private string? _defaultKey;

    internal Microphone()
    {
    }

    /// <summary>Names of the capture devices present now (asks the system each time).</summary>
    public string[] Devices
    {
        get
        {
            try
            {
                return _backend.ListDevices().ToArray();
            }
            catch (Exception e)
            {
                Log.Warning($"audio: listing capture devices failed: {e.Message}");
                return Array.Empty<string>();
            }
        }
    }

    /// <summary>
    /// Records from the system's devices: those of the sound server at <paramref name="server"/> (null: the one
    /// the environment names, or this user's), through <paramref name="devices"/>. False, logged, when it cannot be
    /// reached; the devices stay as they were.
    /// </summary>
    public bool UseSystemDevices(IAudioDevices devices, string? server = null)
    {
        ArgumentNullException.ThrowIfNull(devices);
        ICaptureBackend? pulse;
        try
        {
            pulse = devices.OpenCapture(server);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Warning($"audio: no system microphone: {e.Message}");
            pulse = null;
        }
        if (pulse is null) return false;
        UseBackend(pulse);
        return true;
    }

    /// <summary>Switches to another source of devices; recordings in progress end and the old backend is closed.</summary>
    public void UseBackend(ICaptureBackend backend)
    {
        ArgumentNullException.ThrowIfNull(backend);
        Close();
        _backend = backend;
    }

    /// <summary>
    /// Starts recording mono sound from a device into a new clip of <paramref name="lengthSeconds"/> at
    /// <paramref name="frequency"/> Hz; a running recording on that device ends first. With <paramref name="loop"/>
    /// the recording wraps to the clip's start when full and goes on until <see cref="End"/>; without, it ends when
    /// the clip is full. A length or frequency out of range is adjusted with a warning. With no such device, or one
    /// that fails to open, the clip is returned silent and the reason logged.
    /// </summary>
    public AudioClip Start(string? deviceName, bool loop, int lengthSeconds, int frequency)
    {
        var device = string.IsNullOrEmpty(deviceName) ? DefaultOf() : deviceName;
        if (lengthSeconds < 1 || lengthSeconds > MaxLengthSeconds)
        {
            Log.Warning($"audio: recording length {lengthSeconds} s is outside 1..{MaxLengthSeconds}; clamped");
            lengthSeconds = Math.Clamp(lengthSeconds, 1, MaxLengthSeconds);
        }
        int min = 0, max = 0;
        var present = device is not null && RangeOf(device, out min, out max);
        if (!present || min <= 0 || max < min)
        {
            min = 1;
            max = AudioClip.MaxFrequency;
        }
        if (frequency < min || frequency > max)
        {
            Log.Warning($"audio: recording frequency {frequency} Hz is outside {min}..{max} for '{device}'; clamped");
            frequency = Math.Clamp(frequency, min, max);
        }
        var clip = new AudioClip(device ?? "Microphone", lengthSeconds * frequency, 1, frequency);
        if (device is null)
        {
            Log.Warning("audio: no microphone present; the recording stays silent");
            return clip;
        }
        if (!present)
        {
            Log.Warning($"audio: no capture device named '{device}'; the recording stays silent");
            return clip;
        }
        End(device);
        ICaptureStream? stream;
        try
        {
            stream = _backend.Open(device, frequency);
        }
        catch (Exception e)
        {
            Log.Warning($"audio: opening capture device '{device}' failed: {e.Message}");
            stream = null;
        }
        if (stream is null)
        {
            Log.Warning($"audio: capture device '{device}' did not open; the recording stays silent");
            return clip;
        }
        _recordings[device] = new MicRecording(device, clip, stream, loop);
        if (string.IsNullOrEmpty(deviceName)) _defaultKey = device;
        return clip;
    }

    /// <summary>Ends the device's recording; its clip keeps what was recorded. Nothing happens if none runs.</summary>
    public void End(string? deviceName)
    {
        var key = KeyOf(deviceName);
        if (key is null || !_recordings.Remove(key, out var rec)) return;
        try
        {
            rec.Stream.Dispose();
        }
        catch (Exception e)
        {
            Log.Warning($"audio: closing capture device '{key}' failed: {e.Message}");
        }
    }

    /// <summary>True while the device records.</summary>
    public bool IsRecording(string? deviceName) => KeyOf(deviceName) is { } key && _recordings.ContainsKey(key);

    /// <summary>The sample of the clip the device writes next, or 0 when it does not record.</summary>
    public int GetPosition(string? deviceName) =>
        KeyOf(deviceName) is { } key && _recordings.TryGetValue(key, out var rec) ? rec.Position : 0;

    /// <summary>
    /// The frequencies in Hz the device can record at. False, with 0 and 0, for a device that is not present.
    /// </summary>
    public bool GetDeviceCaps(string? deviceName, out int minFrequency, out int maxFrequency)
    {
        var device = string.IsNullOrEmpty(deviceName) ? DefaultOf() : deviceName;
        if (device is not null && RangeOf(device, out minFrequency, out maxFrequency)) return true;
        minFrequency = maxFrequency = 0;
        return false;
    }

    /// <summary>Copies what every device captured since the last frame into its clip.</summary>
    internal void Update()
    {
        if (_recordings.Count == 0) return;
        foreach (var rec in _recordings.Values.ToArray())
        {
            var full = false;
            int n;
            while (!full && (n = rec.Stream.Read(_scratch)) > 0) full = !rec.Write(_scratch.AsSpan(0, n));
            if (full)
            {
                End(rec.Device);
            }
            else if (!rec.Stream.IsOpen)
            {
                Log.Warning($"audio: capture device '{rec.Device}' went away; its recording ended");
                End(rec.Device);
            }
        }
    }

    /// <summary>Ends every recording and closes the backend.</summary>
    internal void Close()
    {
        foreach (var key in _recordings.Keys.ToArray()) End(key);
        _defaultKey = null;
        try
        {
            _backend.Dispose();
        }
        catch (Exception e)
        {
            Log.Warning($"audio: closing the capture devices failed: {e.Message}");
        }
        _backend = new NoCaptureBackend();
    }

    // A recording started under "the default" is found again by null without asking the system each frame.
    private string? KeyOf(string? deviceName)
    {
        if (!string.IsNullOrEmpty(deviceName)) return deviceName;
        if (_defaultKey is not null && _recordings.ContainsKey(_defaultKey)) return _defaultKey;
        return _recordings.Count > 0 ? DefaultOf() : null;
    }

    private string? DefaultOf()
    {
        try
        {
            return _backend.DefaultDevice ?? _backend.ListDevices().FirstOrDefault();
        }
        catch (Exception e)
        {
            Log.Warning($"audio: finding the default capture device failed: {e.Message}");
            return null;
        }
    }

    private bool RangeOf(string device, out int min, out int max)
    {
        try
        {
            return _backend.TryGetFrequencyRange(device, out min, out max);
        }
        catch (Exception e)
        {
            Log.Warning($"audio: asking capture device '{device}' for its frequencies failed: {e.Message}");
            min = max = 0;
            return false;
        }
    }
}
