
namespace PetHouse.Engine.Audio;

/// <summary>
/// The engine's sound: playing sources, the mixer, the output device and the microphone. Once a frame, after the
/// commit phase, it copies newly captured sound into recording clips, then mixes every enabled source over the
/// frame's real duration at 44100 Hz stereo (resampled by pitch, times volume, times the master gain) and queues
/// the mix for the output device when one is open. Without a device the same happens silently, so sources advance
/// and end exactly as they would with one.
/// </summary>
public sealed class AudioSystem
{
    /// <summary>Sample rate of the mix in Hz.</summary>
    public const int OutputRate = 44100;

    /// <summary>Channels of the mix: 0 left, 1 right.</summary>
    public const int OutputChannels = 2;

    private const int Chunk = 1024;

    // Queued ahead of the device (~46 ms); the device's own two short buffers come on top, under 100 ms in all.
    private const int DeviceTargetFrames = 2048;
    private const int DeviceCapacityFrames = OutputRate / 2;

    private readonly Engine _engine;
    private readonly List<AudioSource> _sources = new();
    private readonly OutputHistory _history = new();
    private readonly SpectrumAnalyzer _analyzer = new();
    private readonly float[] _mixLeft = new float[Chunk];
    private readonly float[] _mixRight = new float[Chunk];
    private readonly float[] _sourceLeft = new float[Chunk];
    private readonly float[] _sourceRight = new float[Chunk];
    private readonly float[] _interleaved = new float[Chunk * OutputChannels];
    private readonly float[] _historyScratch = new float[OutputHistory.Capacity];
    private AudioSource[] _playingOrder = Array.Empty<AudioSource>();
    private bool _sourcesChanged;
    private double _pendingFrames;
    private IAudioOutput? _device;
    private OutputBuffer? _toDevice;

    internal AudioSystem(Engine engine) => _engine = engine;

    /// <summary>The named gain settings; "MasterVolume" scales the whole mix.</summary>
    public AudioMixer Mixer { get; } = new();

    /// <summary>
    /// App-wide listener volume, 0 (silent) to 1 (full), applied on top of the mixer's "MasterVolume"; out-of-range
    /// values are clamped. A game's own mute switch sets it; nothing in the engine changes it.
    /// </summary>
    public float ListenerVolume
    {
        get => _listenerVolume;
        set => _listenerVolume = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 1f;
    }

    private float _listenerVolume = 1f;

    /// <summary>Capture devices and recordings.</summary>
    public Microphone Microphone { get; } = new();

    /// <summary>True once <see cref="OpenOutput"/> found a device.</summary>
    public bool IsOutputOpen => _device is not null;

    /// <summary>Output frames (one left and one right sample each) mixed since the engine started.</summary>
    public long FramesMixed { get; private set; }

    /// <summary>
    /// Opens the sound output of <paramref name="devices"/> and starts feeding it the mix. Called by the desktop
    /// App, never by tests. Returns false, with a warning, when there is no usable device; the game then runs
    /// silently.
    /// </summary>
    public bool OpenOutput(IAudioDevices devices)
    {
        ArgumentNullException.ThrowIfNull(devices);
        if (_device is not null) return true;
        var buffer = new OutputBuffer(OutputChannels, DeviceTargetFrames, DeviceCapacityFrames);
        try
        {
            _device = devices.OpenOutput(OutputRate, OutputChannels, buffer);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Warning($"audio: opening the sound output failed, the game runs silent: {e.Message}");
            _device = null;
        }
        if (_device is null) return false;
        _toDevice = buffer;
        return true;
    }

    /// <summary>Closes the output device and every recording; sources go on mixing silently. Safe to call twice.</summary>
    public void Close()
    {
        _device?.Close();
        _device = null;
        _toDevice = null;
        Microphone.Close();
    }

    /// <summary>
    /// Fills <paramref name="samples"/> with the newest values of the whole mix on <paramref name="channel"/>
    /// (0 left, 1 right), oldest first, after the master gain. Up to 16384 values are kept.
    /// </summary>
    public void GetOutputData(float[] samples, int channel)
    {
        ArgumentNullException.ThrowIfNull(samples);
        if (CheckChannel(channel, "the mix")) _history.Read(samples, channel);
        else Array.Clear(samples);
    }

    /// <summary>Fills <paramref name="spectrum"/> with the amplitude spectrum of the mix; see <see cref="Spectrum"/>.</summary>
    public void GetSpectrumData(float[] spectrum, int channel, FftWindow window)
    {
        ArgumentNullException.ThrowIfNull(spectrum);
        if (CheckChannel(channel, "the mix")) SpectrumOf(_history, spectrum, channel, window);
        else Array.Clear(spectrum);
    }

    /// <summary>
    /// Fills <paramref name="spectrum"/> (n bins) with the amplitude spectrum of the last 2n of
    /// <paramref name="samples"/>, taken as mono sound (part of a recording, say); fewer count as silence before
    /// them. Bins follow <see cref="Spectrum"/> at the samples' own rate.
    /// </summary>
    public void AnalyzeSpectrum(ReadOnlySpan<float> samples, float[] spectrum, FftWindow window)
    {
        ArgumentNullException.ThrowIfNull(spectrum);
        _analyzer.Analyze(samples, spectrum, window);
    }

    internal void Update()
    {
        Microphone.Update();
        _pendingFrames += _engine.Time.UnscaledDeltaTime * (double)OutputRate;
        // The small allowance keeps float frame times such as 1/60 from losing a frame to rounding.
        var frames = (long)Math.Floor(_pendingFrames + 1e-6);
        if (frames <= 0) return;
        _pendingFrames -= frames;
        if (_sourcesChanged)
        {
            _playingOrder = _sources.ToArray();
            _sourcesChanged = false;
        }
        var master = Mixer.MasterGain * _listenerVolume;
        while (frames > 0)
        {
            var n = (int)Math.Min(Chunk, frames);
            MixChunk(n, master);
            frames -= n;
            FramesMixed += n;
        }
    }

    internal void Register(AudioSource source)
    {
        if (_sources.Contains(source)) return;
        _sources.Add(source);
        _sourcesChanged = true;
    }

    internal void Unregister(AudioSource source)
    {
        if (_sources.Remove(source)) _sourcesChanged = true;
    }

    internal void SpectrumOf(OutputHistory history, float[] spectrum, int channel, FftWindow window)
    {
        var samples = _historyScratch.AsSpan(0, Math.Min(spectrum.Length * 2, OutputHistory.Capacity));
        history.Read(samples, channel);
        _analyzer.Analyze(samples, spectrum, window);
    }

    internal static bool CheckChannel(int channel, object owner)
    {
        if (channel is 0 or 1) return true;
        Log.Warning($"audio: channel {channel} asked of {owner}; there are 0 (left) and 1 (right)");
        return false;
    }

    private void MixChunk(int n, float master)
    {
        var left = _mixLeft.AsSpan(0, n);
        var right = _mixRight.AsSpan(0, n);
        left.Clear();
        right.Clear();
        var srcLeft = _sourceLeft.AsSpan(0, n);
        var srcRight = _sourceRight.AsSpan(0, n);
        foreach (var source in _playingOrder)
        {
            srcLeft.Clear();
            srcRight.Clear();
            try
            {
                source.Render(srcLeft, srcRight);
            }
            catch (Exception e)
            {
                Log.Error($"audio: {source} failed to render and was stopped: {e}");
                source.Stop();
                continue;
            }
            if (source.Mute) continue;
            for (var i = 0; i < n; i++)
            {
                left[i] += srcLeft[i];
                right[i] += srcRight[i];
            }
        }
        for (var i = 0; i < n; i++)
        {
            left[i] *= master;
            right[i] *= master;
        }
        _history.Write(left, right);
        if (_toDevice is null) return;
        for (var i = 0; i < n; i++)
        {
            // Sounds summing past full scale are clipped here rather than wrapping in the device.
            _interleaved[2 * i] = Math.Clamp(left[i], -1f, 1f);
            _interleaved[2 * i + 1] = Math.Clamp(right[i], -1f, 1f);
        }
        _toDevice.Write(_interleaved.AsSpan(0, n * OutputChannels));
    }
}
