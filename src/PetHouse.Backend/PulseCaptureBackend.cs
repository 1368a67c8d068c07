using PetHouse.Engine.Audio;

namespace PetHouse.Engine.Backend;

/// <summary>
/// Capture devices of a PulseAudio server (or one that speaks its protocol). Every source is listed, the
/// monitors of outputs too; the server resamples, so any rate in the range below can be recorded.
/// </summary>
internal sealed class PulseCaptureBackend : ICaptureBackend
{
    public const int MinFrequency = 8000;
    public const int MaxFrequency = 192_000;

    private readonly string? _server;
    private string? _lastError;

    private PulseCaptureBackend(string? server) => _server = server;

    /// <summary>
    /// A backend for <paramref name="server"/> (null: the one the environment names, or this user's), or null with
    /// a warning when the client libraries are missing or the server does not answer.
    /// </summary>
    public static PulseCaptureBackend? TryCreate(string? server)
    {
        if (!PulseNative.IsAvailable(out var reason))
        {
            Log.Warning($"audio: no system microphone: {reason}");
            return null;
        }
        if (PulseSourceList.Query(server, out var error) is null)
        {
            Log.Warning($"audio: no system microphone: the PulseAudio server does not answer ({error})");
            return null;
        }
        return new PulseCaptureBackend(server);
    }

    public string? DefaultDevice
    {
        get
        {
            var answer = Ask();
            if (answer is not { } a) return null;
            if (a.DefaultSource is { } d && a.Sources.Exists(s => s.Name == d)) return d;
            return a.Sources.Count > 0 ? a.Sources[0].Name : null;
        }
    }

    public IReadOnlyList<string> ListDevices() =>
        Ask() is { } a ? a.Sources.Select(s => s.Name).ToArray() : Array.Empty<string>();

    public bool TryGetFrequencyRange(string device, out int minFrequency, out int maxFrequency)
    {
        var present = Ask() is { } a && a.Sources.Exists(s => s.Name == device);
        minFrequency = present ? MinFrequency : 0;
        maxFrequency = present ? MaxFrequency : 0;
        return present;
    }

    public ICaptureStream? Open(string device, int frequency) => PulseCaptureStream.Open(_server, device, frequency);

    public void Dispose()
    {
    }

    private (List<PulseSourceList.Source> Sources, string? DefaultSource)? Ask()
    {
        var answer = PulseSourceList.Query(_server, out var error);
        if (answer is null && error != _lastError) Log.Warning($"audio: the PulseAudio server did not list its sources: {error}");
        // Say each new failure once; a server that stays away would otherwise fill the log.
        _lastError = answer is null ? error : null;
        return answer;
    }
}
