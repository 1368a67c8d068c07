using System.Globalization;
using System.Text;

namespace PetHouse.Engine.Host;

/// <summary>
/// The record of every call the game made to its host, one line each: UTC time, method and argument, tab
/// separated, with a fourth field when the call failed. Lines go to <c>host.log</c> in the data folder when there
/// is one, and the latest <see cref="MemoryLines"/> are kept in memory either way, so a player, a test or a tool
/// can see what the game asked for. Lines are only ever appended; only the copy of the game that holds the data
/// folder may move a long log aside, so a second copy never renames the file under the first.
/// </summary>
public sealed class HostLog
{
    /// <summary>Name of the file in the data folder.</summary>
    public const string FileName = "host.log";

    /// <summary>How many recent lines stay in memory.</summary>
    public const int MemoryLines = 1000;

    /// <summary>Written in place of the argument for a call made with none.</summary>
    public const string NoArgument = "(none)";

    // A log left over from long play is moved aside once it passes this size, so it cannot grow without bound.
    private const long RotateBytes = 1 << 20;

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    private readonly Func<string?> _folder;
    private readonly Func<bool> _holdsFolder;
    private readonly Queue<string> _lines = new();
    private bool _checkedSize;
    private bool _writeFailureReported;

    internal HostLog(Func<string?> folder, Func<bool>? holdsFolder = null)
    {
        _folder = folder;
        _holdsFolder = holdsFolder ?? (() => true);
    }

    /// <summary>The file's absolute path, or null when the preference store has no data folder.</summary>
    public string? FilePath => _folder() is { } f ? Path.Combine(f, FileName) : null;

    /// <summary>The lines written in this session, oldest first (at most <see cref="MemoryLines"/>).</summary>
    public IReadOnlyList<string> Lines => _lines.ToArray();

    /// <summary>The line for one call, as it is written.</summary>
    public static string Format(DateTime utc, string method, string? argument, string? error = null)
    {
        var time = DateTime.SpecifyKind(utc, DateTimeKind.Utc).ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture);
        var line = $"{time}\t{Escape(method)}\t{(argument is null ? NoArgument : Quote(argument))}";
        return error is null ? line : $"{line}\tfailed: {Escape(error)}";
    }

    /// <summary>The argument as written: in double quotes, with quotes, backslashes and control characters escaped.</summary>
    public static string Quote(string text) => "\"" + Escape(text).Replace("\"", "\\\"", StringComparison.Ordinal) + "\"";

    /// <summary>The argument as log messages echo it: quoted like <see cref="Quote"/>, its first 200 characters only.</summary>
    public static string Echo(string text) => "\"" + LogText.Clip(text).Replace("\"", "\\\"", StringComparison.Ordinal) + "\"";

    internal void Append(string line)
    {
        _lines.Enqueue(line);
        while (_lines.Count > MemoryLines) _lines.Dequeue();
        var path = FilePath;
        if (path is null) return;
        try
        {
            if (!_checkedSize)
            {
                _checkedSize = true;
                if (_holdsFolder()) RotateIfLarge(path);
            }
            // Opened for appending and shared, so two copies of the game add whole lines and never cut each other's.
            using var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
            stream.Write(Utf8.GetBytes(line + "\n"));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            var message = $"Could not write to {path}: {e.Message}";
            if (_writeFailureReported)
            {
                Log.Debug(message);
                return;
            }
            _writeFailureReported = true;
            Log.Warning(message + " Host calls are kept in memory only.");
        }
    }

    private static void RotateIfLarge(string path)
    {
        var info = new FileInfo(path);
        if (info.Exists && info.Length > RotateBytes) File.Move(path, path + ".1", overwrite: true);
    }

    // Keeps one call on one line whatever the text holds.
    private static string Escape(string text)
    {
        StringBuilder? sb = null;
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            var replacement = c switch
            {
                '\\' => "\\\\",
                '\n' => "\\n",
                '\r' => "\\r",
                '\t' => "\\t",
                _ when char.IsControl(c) => "\\u" + ((int)c).ToString("x4", CultureInfo.InvariantCulture),
                _ => null,
            };
            if (replacement is null)
            {
                sb?.Append(c);
                continue;
            }
            sb ??= new StringBuilder(text, 0, i, text.Length + 8);
            sb.Append(replacement);
        }
        return sb?.ToString() ?? text;
    }
}
