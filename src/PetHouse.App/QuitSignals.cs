using PetHouse.Engine;

using System.Runtime.InteropServices;

namespace PetHouse.App;

/// <summary>
/// Turns SIGTERM, SIGINT and SIGHUP (the terminal closing) into a quit request the main loop sees at its next
/// frame, so they take the normal quit path (and save) instead of killing the process.
/// </summary>
public sealed class QuitSignals : IDisposable
{
    private readonly List<PosixSignalRegistration> _registrations = new();
    private volatile bool _requested;

    public QuitSignals()
    {
        foreach (var signal in new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP })
        {
            try
            {
                _registrations.Add(PosixSignalRegistration.Create(signal, OnSignal));
            }
            catch (PlatformNotSupportedException)
            {
                Log.Debug($"{signal} cannot be caught on this platform");
            }
        }
    }

    /// <summary>A signal arrived.</summary>
    public bool Requested => _requested;

    public void Dispose()
    {
        foreach (var r in _registrations) r.Dispose();
        _registrations.Clear();
    }

    private void OnSignal(PosixSignalContext context)
    {
        // The loop quits at its next frame; a second signal while quitting would end the process abruptly.
        context.Cancel = true;
        if (_requested) return;
        _requested = true;
        Log.Info($"{context.Signal} received: quitting");
    }
}
