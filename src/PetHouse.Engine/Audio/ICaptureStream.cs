namespace PetHouse.Engine.Audio;

/// <summary>An open recording: mono float samples in -1..1, taken by the main thread as they arrive.</summary>
public interface ICaptureStream : IDisposable
{
    /// <summary>False once the device went away or failed; what was captured before can still be read.</summary>
    bool IsOpen { get; }

    /// <summary>Moves samples captured since the last call into <paramref name="destination"/>; returns how many. Never blocks.</summary>
    int Read(Span<float> destination);
}
