namespace PetHouse.Engine.Audio;

/// <summary>No capture devices at all: what a headless run or a machine without a sound server has.</summary>
internal sealed class NoCaptureBackend : ICaptureBackend
{
    public string? DefaultDevice => null;

    public IReadOnlyList<string> ListDevices() => Array.Empty<string>();

    public bool TryGetFrequencyRange(string device, out int minFrequency, out int maxFrequency)
    {
        minFrequency = maxFrequency = 0;
        return false;
    }

    public ICaptureStream? Open(string device, int frequency) => null;

    public void Dispose()
    {
    }
}
