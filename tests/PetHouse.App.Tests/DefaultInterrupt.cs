using System.Runtime.InteropServices;

namespace PetHouse.App.Tests;

/// <summary>
/// A runner started as a background job of a non-interactive shell ignores SIGINT, and a child inherits that
/// ignore across exec; the runtime then leaves the ignore in place and the App never sees the signal. While this
/// scope is open, processes started get SIGINT's default disposition; the runner's own comes back on dispose.
/// </summary>
internal sealed partial class DefaultInterrupt : IDisposable
{
    private const int SigInt = 2;
    private const nint SigIgn = 1;
    // Larger than struct sigaction on every Linux ABI; the handler is its first field.
    private const int ActionSize = 512;

    private readonly nint _saved;

    public DefaultInterrupt()
    {
        if (!OperatingSystem.IsLinux()) return;
        var old = Marshal.AllocHGlobal(ActionSize);
        Clear(old);
        if (sigaction(SigInt, 0, old) != 0 || Marshal.ReadIntPtr(old) != SigIgn)
        {
            Marshal.FreeHGlobal(old);
            return;
        }
        var standard = Marshal.AllocHGlobal(ActionSize);
        Clear(standard);
        try
        {
            if (sigaction(SigInt, standard, 0) != 0) throw new InvalidOperationException("could not reset SIGINT for the child");
        }
        finally
        {
            Marshal.FreeHGlobal(standard);
        }
        _saved = old;
    }

    public void Dispose()
    {
        if (_saved == 0) return;
        _ = sigaction(SigInt, _saved, 0);
        Marshal.FreeHGlobal(_saved);
    }

    private static void Clear(nint p)
    {
        for (var i = 0; i < ActionSize; i++) Marshal.WriteByte(p, i, 0);
    }

    [LibraryImport("libc", EntryPoint = "sigaction")]
    private static partial int sigaction(int signal, nint action, nint oldAction);
}
