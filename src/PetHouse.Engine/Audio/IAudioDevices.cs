namespace PetHouse.Engine.Audio;

/// <summary>
/// The machine's sound devices, as the desktop backend provides them: the output the mix is played on and the
/// capture devices the microphone records from. Either may be missing; the game then runs silent or deaf.
/// </summary>
public interface IAudioDevices
{
    /// <summary>
    /// Opens the sound output at <paramref name="sampleRate"/> Hz with <paramref name="channels"/> interleaved
    /// channels, pulling sound from <paramref name="feed"/> on the device's own thread; null, with a warning, when
    /// there is no usable device.
    /// </summary>
    IAudioOutput? OpenOutput(int sampleRate, int channels, IAudioFeed feed);

    /// <summary>The capture devices of the sound server at <paramref name="server"/> (null: the usual one), or null with a warning.</summary>
    ICaptureBackend? OpenCapture(string? server);
}
