namespace PetHouse.Engine.Audio;

/// <summary>
/// Where the microphone module finds capture devices: the system's sound server, a test's buffer, or nothing.
/// Called on the main thread only.
/// </summary>
public interface ICaptureBackend : IDisposable
{
    /// <summary>Names of the capture devices present now; empty when there are none or the system cannot say.</summary>
    IReadOnlyList<string> ListDevices();

    /// <summary>The device used when a caller names none; null when there is none.</summary>
    string? DefaultDevice { get; }

    /// <summary>Frequencies in Hz a device can record at; false for a device that is not present.</summary>
    bool TryGetFrequencyRange(string device, out int minFrequency, out int maxFrequency);

    /// <summary>
    /// Starts recording mono samples at <paramref name="frequency"/> Hz from a device. Returns null, having logged
    /// why, when it cannot.
    /// </summary>
    ICaptureStream? Open(string device, int frequency);
}
