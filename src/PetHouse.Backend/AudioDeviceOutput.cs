using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using PetHouse.Engine.Audio;
using Raylib_cs;

namespace PetHouse.Engine.Backend;

/// <summary>
/// The system's sound output through Raylib: one float stream whose device thread pulls the engine's mix from an
/// <see cref="IAudioFeed"/>.
/// </summary>
internal sealed unsafe class AudioDeviceOutput : IAudioOutput
{
    // Frames per device buffer; Raylib keeps two, about 23 ms each at 44100 Hz.
    private const int DeviceBufferFrames = 1024;

    // Raylib's centre pan scales each side by 0.5·p·(3 − p²) at p = 0.5, i.e. 0.6875; undone so the mix reaches
    // the device at the level it was mixed at.
    private const float CentrePanCompensation = 1f / 0.6875f;

    // Raylib's stream callback carries no user pointer, and a process has one audio device, so the callback
    // finds its buffer here.
    private static IAudioFeed? s_feed;
    private static int s_channels;

    private AudioStream _stream;
    private bool _closed;

    private AudioDeviceOutput(AudioStream stream) => _stream = stream;

    /// <summary>Opens the device and starts the stream, or returns null with a warning saying why.</summary>
    public static AudioDeviceOutput? TryOpen(int sampleRate, int channels, IAudioFeed feed)
    {
        if (s_feed is not null)
        {
            Log.Warning("audio: the sound output is already open for another engine; this one stays silent");
            return null;
        }
        try
        {
            Raylib.InitAudioDevice();
            if (!Raylib.IsAudioDeviceReady())
            {
                Log.Warning("audio: no sound output device; the game runs silently");
                Raylib.CloseAudioDevice();
                return null;
            }
            Raylib.SetAudioStreamBufferSizeDefault(DeviceBufferFrames);
            var stream = Raylib.LoadAudioStream((uint)sampleRate, 32, (uint)channels);
            if (!Raylib.IsAudioStreamValid(stream))
            {
                Log.Warning("audio: the sound device refused a float stereo stream (LoadAudioStream); the game runs silently");
                Raylib.CloseAudioDevice();
                return null;
            }
            s_channels = channels;
            s_feed = feed;
            Raylib.SetAudioStreamVolume(stream, CentrePanCompensation);
            Raylib.SetAudioStreamCallback(stream, &Fill);
            Raylib.PlayAudioStream(stream);
            return new AudioDeviceOutput(stream);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            Log.Warning($"audio: the native Raylib library is missing, so there is no sound output ({e.Message})");
            s_feed = null;
            return null;
        }
    }

    /// <summary>Stops the stream and closes the device. Safe to call twice.</summary>
    public void Close()
    {
        if (_closed) return;
        _closed = true;
        Raylib.StopAudioStream(_stream);
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
        s_feed = null;
    }

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static void Fill(void* buffer, uint frames)
    {
        var span = new Span<float>(buffer, (int)frames * Math.Max(1, s_channels));
        try
        {
            var feed = s_feed;
            if (feed is null) span.Clear();
            else feed.Read(span);
        }
        catch
        {
            // Nothing may escape into the device thread; silence is the safe answer.
            span.Clear();
        }
    }
}
