namespace PetHouse.Engine;

/// <summary>Severity of a log line, lowest first.</summary>
public enum LogLevel
{
    Debug = 0,
    Info = 1,
    Warning = 2,
    Error = 3,
    None = 4,
}

/// <summary>
/// The engine's one static: a levelled log. Lines below <see cref="Level"/> are dropped. The sink defaults to
/// standard error; tests may swap it to capture lines.
/// </summary>
public static class Log
{
    private static readonly object Gate = new();
    private static readonly HashSet<string> Once = new();
    private static Action<LogLevel, string> _sink = WriteToStdErr;

    /// <summary>Lowest level that is written. Default <see cref="LogLevel.Info"/>.</summary>
    public static LogLevel Level { get; set; } = LogLevel.Info;

    /// <summary>Where lines go. Setting null restores standard error.</summary>
    public static Action<LogLevel, string> Sink
    {
        get => _sink;
        set => _sink = value ?? WriteToStdErr;
    }

    public static bool IsEnabled(LogLevel level) => level >= Level && level != LogLevel.None;

    public static void Debug(string message) => Write(LogLevel.Debug, message);
    public static void Info(string message) => Write(LogLevel.Info, message);
    public static void Warning(string message) => Write(LogLevel.Warning, message);
    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>
    /// Writes the message the first time this key is seen in the process; later calls are silent. Only for what
    /// is shared by the whole process (the native backend, the shared resource library, data folders): anything
    /// an engine owns logs once per engine through <see cref="Engine.LogOnce"/>, so one test cannot hide another's
    /// warning.
    /// </summary>
    public static void OnceOnly(LogLevel level, string key, string message)
    {
        lock (Gate)
        {
            if (!Once.Add(key)) return;
        }
        Write(level, message);
    }

    public static void Write(LogLevel level, string message)
    {
        if (LogCapture.TryTake(level, message)) return;
        if (!IsEnabled(level)) return;
        lock (Gate)
        {
            _sink(level, message);
        }
    }

    /// <summary>Parses a level name as given on the command line ("debug", "info", "warning", "error", "none").</summary>
    public static bool TryParseLevel(string text, out LogLevel level)
    {
        switch (text.Trim().ToLowerInvariant())
        {
            case "debug": level = LogLevel.Debug; return true;
            case "info": level = LogLevel.Info; return true;
            case "warn":
            case "warning": level = LogLevel.Warning; return true;
            case "error": level = LogLevel.Error; return true;
            case "none":
            case "off": level = LogLevel.None; return true;
            default: level = LogLevel.Info; return false;
        }
    }

    private static void WriteToStdErr(LogLevel level, string message)
    {
        var tag = level switch
        {
            LogLevel.Debug => "debug",
            LogLevel.Info => "info",
            LogLevel.Warning => "warn",
            _ => "error",
        };
        Console.Error.WriteLine($"[{tag}] {message}");
    }
}
