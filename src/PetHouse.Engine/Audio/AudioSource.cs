using PetHouse.Engine.Core;

namespace PetHouse.Engine.Audio;

/// <summary>
/// Plays clips on its object: one main clip (looping or not) and any number of overlapping one-shots. Sound moves
/// in real time, by the frame times given to <see cref="Engine.Tick"/>, whatever the time scale; only an enabled
/// source on an active object sounds and advances. Disabling it stops it; enabling it again plays the clip anew
/// when <see cref="PlayOnCreate"/> is set.
/// </summary>
public sealed class AudioSource : Component
{
    /// <summary>Lowest pitch accepted; lower values are raised to it.</summary>
    public const float MinPitch = -3f;

    /// <summary>Highest pitch accepted; higher values are lowered to it.</summary>
    public const float MaxPitch = 3f;

    /// <summary>One-shots that may overlap on one source; a further one replaces the oldest.</summary>
    public const int MaxOneShots = 32;

    private AudioClip? _clip;
    private float _volume = 1f;
    private float _pitch = 1f;

    [NotCopied] private readonly Voice _main = new();
    [NotCopied] private readonly List<Voice> _oneShots = new();
    [NotCopied] private bool _playing;
    [NotCopied] private bool _paused;
    [NotCopied] private readonly OutputHistory _history = new();

    /// <summary>The main clip. Changing it stops the main clip (one-shots go on) and rewinds to the start.</summary>
    public AudioClip? Clip
    {
        get => _clip;
        set
        {
            if (ReferenceEquals(_clip, value)) return;
            _clip = value;
            _main.Clip = value;
            _main.Position = 0;
            _playing = false;
        }
    }

    /// <summary>Loudness factor 0..1 (out-of-range values are clamped; NaN is refused with a warning).</summary>
    public float Volume
    {
        get => _volume;
        set
        {
            if (float.IsNaN(value))
            {
                Log.Warning($"audio: {this} volume set to NaN; kept at {_volume}");
                return;
            }
            _volume = Math.Clamp(value, 0f, 1f);
        }
    }

    /// <summary>
    /// Playback-rate factor: 2 plays twice as fast and an octave higher, a negative value plays backwards (from
    /// the end when started), 0 holds the sound still and silent. Clamped to -3..3; NaN is refused with a warning.
    /// </summary>
    public float Pitch
    {
        get => _pitch;
        set
        {
            if (float.IsNaN(value))
            {
                Log.Warning($"audio: {this} pitch set to NaN; kept at {_pitch}");
                return;
            }
            _pitch = Math.Clamp(value, MinPitch, MaxPitch);
        }
    }

    /// <summary>When set, the main clip starts over at its end instead of stopping.</summary>
    public bool Loop { get; set; }

    /// <summary>When set, the main clip plays as soon as the source is created (and whenever it is re-enabled).</summary>
    public bool PlayOnCreate { get; set; }

    /// <summary>
    /// Silences the source in the mix while it keeps playing and advancing. Its own output data still show what
    /// it plays, so a muted source can be listened to by code (a microphone's level, say) without being heard.
    /// </summary>
    public bool Mute { get; set; }

    /// <summary>True while the main clip or a one-shot plays and the source is not paused.</summary>
    public bool IsPlaying => !_paused && (_playing || _oneShots.Count > 0);

    /// <summary>True between <see cref="Pause"/> and <see cref="UnPause"/> (or a new play or stop).</summary>
    public bool IsPaused => _paused;

    /// <summary>
    /// Where the main clip is, in seconds. Setting it jumps there (playing or not; a stopped source then
    /// starts there). Values outside the clip are clamped with a warning.
    /// </summary>
    public float Position
    {
        get => _clip is null ? 0f : (float)(_main.Position / _clip.Frequency);
        set => SetPosition(_clip is null ? double.NaN : (double)value * _clip.Frequency, $"position {value} s");
    }

    /// <summary>Position of the main clip in samples; see <see cref="Position"/>.</summary>
    public int SamplePosition
    {
        get => (int)_main.Position;
        set => SetPosition(value, $"sample {value}");
    }

    /// <summary>
    /// Plays the main clip: from the current position when stopped, from the start when already playing or
    /// paused. Logs and does nothing without a clip, or when the source is disabled.
    /// </summary>
    public void Play()
    {
        if (_clip is null)
        {
            Log.Warning($"audio: {this} has no clip to play");
            return;
        }
        if (!CanSound("Play")) return;
        if (_playing || _paused || (_pitch < 0 && _main.Position == 0)) _main.Position = StartOf(_clip);
        _main.Clip = _clip;
        _playing = true;
        _paused = false;
    }

    /// <summary>
    /// Plays <paramref name="clip"/> once over whatever else this source plays, at this source's volume times
    /// <paramref name="volumeScale"/> (0 or more; above 1 amplifies) and at its pitch. It cannot be stopped alone.
    /// </summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1f)
    {
        if (clip is null)
        {
            Log.Warning($"audio: {this} asked to play a one-shot of no clip");
            return;
        }
        if (!CanSound("PlayOneShot")) return;
        if (float.IsNaN(volumeScale))
        {
            Log.Warning($"audio: {this} one-shot volume scale NaN; 1 is used");
            volumeScale = 1f;
        }
        if (_oneShots.Count >= MaxOneShots)
        {
            Log.Debug($"audio: {this} has {MaxOneShots} one-shots playing; the oldest gives way");
            _oneShots.RemoveAt(0);
        }
        _oneShots.Add(new Voice { Clip = clip, Position = StartOf(clip), VolumeScale = MathF.Max(0f, volumeScale) });
    }

    /// <summary>Stops the main clip and every one-shot, and rewinds to the start.</summary>
    public void Stop()
    {
        _playing = false;
        _paused = false;
        _main.Position = 0;
        _oneShots.Clear();
    }

    /// <summary>Holds everything this source plays where it is until <see cref="UnPause"/>; nothing sounds meanwhile.</summary>
    public void Pause()
    {
        if (_playing || _oneShots.Count > 0) _paused = true;
    }

    /// <summary>Goes on from where <see cref="Pause"/> held.</summary>
    public void UnPause() => _paused = false;

    /// <summary>
    /// Fills <paramref name="samples"/> with the newest output of this source on <paramref name="channel"/>
    /// (0 left, 1 right), oldest first: after volume, before mute and the mixer. Up to 16384 values are kept, and
    /// frames in which the source was silent or disabled read as silence.
    /// </summary>
    public void GetOutputData(float[] samples, int channel)
    {
        ArgumentNullException.ThrowIfNull(samples);
        if (!AudioSystem.CheckChannel(channel, this))
        {
            Array.Clear(samples);
            return;
        }
        _history.Read(samples, channel);
    }

    /// <summary>
    /// Fills <paramref name="spectrum"/> with the amplitude spectrum of this source's newest output on
    /// <paramref name="channel"/>; see <see cref="Spectrum"/> for lengths and bins. A bad length or channel is
    /// logged and leaves the spectrum zero.
    /// </summary>
    public void GetSpectrumData(float[] spectrum, int channel, FftWindow window)
    {
        ArgumentNullException.ThrowIfNull(spectrum);
        if (!AudioSystem.CheckChannel(channel, this))
        {
            Array.Clear(spectrum);
            return;
        }
        Engine.Audio.SpectrumOf(_history, spectrum, channel, window);
    }

    protected override void OnEnable()
    {
        Engine.Audio.Register(this);
        if (PlayOnCreate && _clip is not null) Play();
    }

    protected override void OnDisable()
    {
        Stop();
        Engine.Audio.Unregister(this);
    }

    protected override void OnDestroy() => Engine.Audio.Unregister(this);

    /// <summary>Adds this frame's sound into the zeroed <paramref name="left"/> and <paramref name="right"/>.</summary>
    internal void Render(Span<float> left, Span<float> right)
    {
        if (!_paused && _pitch != 0f)
        {
            var frames = left.Length;
            var rate = _pitch / (double)AudioSystem.OutputRate;
            if (_playing && _main.Clip is { } clip && !_main.Render(left, right, frames, rate * clip.Frequency, _volume, Loop))
                _playing = false;
            for (var i = _oneShots.Count - 1; i >= 0; i--)
            {
                var shot = _oneShots[i];
                if (!shot.Render(left, right, frames, rate * shot.Clip!.Frequency, _volume, loop: false)) _oneShots.RemoveAt(i);
            }
        }
        _history.Write(left, right);
    }

    private double StartOf(AudioClip clip) => _pitch < 0 ? clip.SampleCount - 1 : 0;

    private bool CanSound(string what)
    {
        // Before creation (a sibling's creation hook, say) the call counts: the source starts once enabled.
        if (!IsCreated || IsActiveAndEnabled) return true;
        Log.Warning($"audio: {what} on {this}, which is disabled or on an inactive object; ignored");
        return false;
    }

    private void SetPosition(double samples, string what)
    {
        if (_clip is null)
        {
            Log.Warning($"audio: {this} has no clip; {what} ignored");
            return;
        }
        if (double.IsNaN(samples))
        {
            Log.Warning($"audio: {this} position set to NaN; ignored");
            return;
        }
        var last = _clip.SampleCount - 1;
        if (samples < 0 || samples > last)
        {
            Log.Warning($"audio: {this} {what} is outside clip '{_clip.Name}' ({_clip.Length:0.###} s); clamped");
            samples = Math.Clamp(samples, 0, last);
        }
        _main.Position = samples;
    }
}
