using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace PetHouse.Engine.Backend;

/// <summary>Sends the graphics library's own messages to the engine log; its chatty information lines become debug lines.</summary>
internal static class RaylibLog
{
    private static bool _attached;

    /// <summary>Routes the library's messages through the engine log; the window and the CPU-side decoders call it.</summary>
    public static unsafe void Attach()
    {
        if (_attached) return;
        _attached = true;
        Raylib.SetTraceLogLevel(Log.IsEnabled(LogLevel.Debug) ? TraceLogLevel.Info : TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnMessage);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void OnMessage(int level, sbyte* text, sbyte* args)
    {
        try
        {
            var body = Logging.GetLogMessage(new IntPtr(text), new IntPtr(args));
            var ours = (TraceLogLevel)level switch
            {
                // Accented capitals reach above the line at small sizes; the atlas keeps them whole anyway.
                TraceLogLevel.Warning when body.StartsWith("FONT: Character", StringComparison.Ordinal) => LogLevel.Debug,
                TraceLogLevel.Warning => LogLevel.Warning,
                TraceLogLevel.Error or TraceLogLevel.Fatal => LogLevel.Error,
                _ => LogLevel.Debug,
            };
            Log.Write(ours, "raylib: " + body);
        }
        catch
        {
            // An exception must not cross back into native code.
        }
    }
}
