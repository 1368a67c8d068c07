using System.Collections.Concurrent;

namespace PetHouse.Engine.Tests.Prefs;

/// <summary>
/// Collects the log lines written by the code a test runs, while other tests run in parallel: the sink it puts
/// in place hands each line to the capture of the test whose call wrote it (found through the async flow) and
/// passes every other line to the sink that was there before.
/// </summary>
internal sealed class LogCapture : IDisposable
{
    private static readonly AsyncLocal<LogCapture?> Current = new();
    private static readonly object InstallGate = new();
    private static Action<LogLevel, string>? _installed;

    private readonly ConcurrentQueue<(LogLevel Level, string Message)> _lines = new();
    private readonly LogCapture? _outer;

    public LogCapture()
    {
        Install();
        _outer = Current.Value;
        Current.Value = this;
    }

    public IReadOnlyList<(LogLevel Level, string Message)> Lines => _lines.ToArray();

    public IReadOnlyList<string> Warnings =>
        _lines.Where(l => l.Level == LogLevel.Warning).Select(l => l.Message).ToArray();

    public void Dispose() => Current.Value = _outer;

    private static void Install()
    {
        lock (InstallGate)
        {
            if (_installed is not null && Log.Sink == _installed) return;
            var previous = Log.Sink;
            _installed = (level, message) =>
            {
                if (Current.Value is { } capture) capture._lines.Enqueue((level, message));
                else previous(level, message);
            };
            Log.Sink = _installed;
        }
    }
}
