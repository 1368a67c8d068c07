using System.Collections.Concurrent;

namespace PetHouse.Engine;

/// <summary>
/// Collects the log lines written by the code running in the current asynchronous flow (a test, say), while
/// other flows log as usual. Captures nest; disposing one restores the one outside it. Lines below
/// <see cref="Log.Level"/> are still captured, so a test can read debug lines without changing the level.
/// </summary>
public sealed class LogCapture : IDisposable
{
    private static readonly AsyncLocal<LogCapture?> Current = new();
    private readonly ConcurrentQueue<(LogLevel Level, string Message)> _lines = new();
    private readonly LogCapture? _outer;

    public LogCapture()
    {
        _outer = Current.Value;
        Current.Value = this;
    }

    public IReadOnlyList<(LogLevel Level, string Message)> Lines => _lines.ToArray();

    public IReadOnlyList<string> Messages => _lines.Select(l => l.Message).ToArray();

    public IReadOnlyList<string> Warnings => Of(LogLevel.Warning);

    public IReadOnlyList<string> Errors => Of(LogLevel.Error);

    public IReadOnlyList<string> Of(LogLevel level) => _lines.Where(l => l.Level == level).Select(l => l.Message).ToArray();

    public void Dispose() => Current.Value = _outer;

    /// <summary>Hands a line to the capture of the current flow; false when there is none.</summary>
    internal static bool TryTake(LogLevel level, string message)
    {
        var c = Current.Value;
        if (c is null) return false;
        c._lines.Enqueue((level, message));
        return true;
    }
}
