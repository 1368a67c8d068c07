using PetHouse.Engine.Audio;

namespace PetHouse.Engine.Backend;

/// <summary>The desktop's sound devices: output through Raylib's audio device, capture from the PulseAudio server.</summary>
public sealed class DesktopAudio : IAudioDevices
{
    /// <inheritdoc/>
    public IAudioOutput? OpenOutput(int sampleRate, int channels, IAudioFeed feed)
    {
        ArgumentNullException.ThrowIfNull(feed);
        return AudioDeviceOutput.TryOpen(sampleRate, channels, feed);
    }

    /// <inheritdoc/>
    public ICaptureBackend? OpenCapture(string? server) => PulseCaptureBackend.TryCreate(server);
}
