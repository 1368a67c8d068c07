/*
 * Binds the two PulseAudio client libraries and mirrors the C constants and struct layouts passed
 * across. The simple calls serve recording: SimpleNew connects, SimpleRead blocks for samples,
 * SimpleFree ends the connection. The asynchronous calls serve queries: a context is built on a
 * main loop's api and connected, then the loop is turned by prepare, poll and dispatch, in that
 * order, until a context or operation state changes. IsAvailable belongs before the rest, because
 * an import binds on first use and throws if its library is absent.
 */
using System.Runtime.InteropServices;

namespace PetHouse.Engine.Backend;

/// <summary>The few PulseAudio client calls the microphone needs: simple recording and listing sources.</summary>
internal static unsafe partial class PulseNative
{
    public const string SimpleLibrary = "libpulse-simple.so.0";
    public const string Library = "libpulse.so.0";

    /// <summary>
    /// These numbers, like the states below, belong to the C interface and must equal the values in
    /// PulseAudio's headers; the compiler cannot check them.
    /// </summary>
    public const int StreamRecord = 2;
    public const int SampleFloat32LE = 5;
    public const int ContextNoAutospawn = 1;

    public const int ContextReady = 4;
    public const int ContextFailed = 5;
    public const int ContextTerminated = 6;
    public const int OperationRunning = 0;

    /// <summary>
    /// Embedded in both info structs below, so its size shifts the fields after it: 4 + 4 + 1
    /// bytes, padded to 12 as in C.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct SampleSpec
    {
        public int Format;
        public uint Rate;
        public byte Channels;
    }

    /// <summary>Buffer sizes in bytes; uint.MaxValue lets the server choose.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct BufferAttr
    {
        public uint MaxLength;
        public uint TLength;
        public uint PreBuf;
        public uint MinReq;
        /// <summary>
        /// For a recording, the size of the pieces the server sends, and so the delay: at 48000 Hz,
        /// 10 ms is 480 mono floats, or 1920 bytes.
        /// </summary>
        public uint FragSize;
    }

    // The leading fields of pa_source_info, the only ones read.
    [StructLayout(LayoutKind.Sequential)]
    public struct SourceInfoHead
    {
        public byte* Name;
        /// <summary>
        /// With 8-byte pointers, 4 bytes of padding follow this field, which puts Description at
        /// offset 16 and SampleSpec at 24. Trailing C fields can be left out because the library
        /// allocates the struct and it is read through a pointer; a field missing in the middle
        /// would shift the rest.
        /// </summary>
        public uint Index;
        public byte* Description;
        public SampleSpec SampleSpec;
    }

    // The leading fields of pa_server_info, up to the default source.
    [StructLayout(LayoutKind.Sequential)]
    public struct ServerInfoHead
    {
        public byte* UserName;
        public byte* HostName;
        public byte* ServerVersion;
        public byte* ServerName;
        public SampleSpec SampleSpec;
        public byte* DefaultSinkName;
        public byte* DefaultSourceName;
    }

    /// <summary>True when both client libraries can be loaded.</summary>
    public static bool IsAvailable(out string reason)
    {
        // The load handles are dropped without being freed, so the libraries stay loaded for the
        // imports. The first name that fails to load becomes the reason.
        foreach (var name in new[] { SimpleLibrary, Library })
        {
            if (!NativeLibrary.TryLoad(name, typeof(PulseNative).Assembly, null, out _))
            {
                reason = $"{name} is not installed";
                return false;
            }
        }
        reason = "";
        return true;
    }

    /// <summary>
    /// A null server or device selects the default one, and a zero channelMap the default layout.
    /// Failure returns zero, with the code in error.
    /// </summary>
    [LibraryImport(SimpleLibrary, EntryPoint = "pa_simple_new", StringMarshalling = StringMarshalling.Utf8)]
    public static partial IntPtr SimpleNew(string? server, string name, int direction, string? device, string streamName,
        SampleSpec* spec, IntPtr channelMap, BufferAttr* attr, int* error);

    [LibraryImport(SimpleLibrary, EntryPoint = "pa_simple_read")]
    public static partial int SimpleRead(IntPtr simple, void* data, nuint bytes, int* error);

    [LibraryImport(SimpleLibrary, EntryPoint = "pa_simple_free")]
    public static partial void SimpleFree(IntPtr simple);

    /// <summary>
    /// Returns a raw pointer because the text belongs to the library; with a string return the
    /// generated marshalling would free it.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "pa_strerror")]
    public static partial byte* StrError(int error);

    [LibraryImport(Library, EntryPoint = "pa_mainloop_new")]
    public static partial IntPtr MainloopNew();

    [LibraryImport(Library, EntryPoint = "pa_mainloop_get_api")]
    public static partial IntPtr MainloopGetApi(IntPtr mainloop);

    [LibraryImport(Library, EntryPoint = "pa_mainloop_free")]
    public static partial void MainloopFree(IntPtr mainloop);

    [LibraryImport(Library, EntryPoint = "pa_mainloop_prepare")]
    public static partial int MainloopPrepare(IntPtr mainloop, int timeoutMicroseconds);

    [LibraryImport(Library, EntryPoint = "pa_mainloop_poll")]
    public static partial int MainloopPoll(IntPtr mainloop);

    [LibraryImport(Library, EntryPoint = "pa_mainloop_dispatch")]
    public static partial int MainloopDispatch(IntPtr mainloop);

    [LibraryImport(Library, EntryPoint = "pa_context_new", StringMarshalling = StringMarshalling.Utf8)]
    public static partial IntPtr ContextNew(IntPtr api, string name);

    [LibraryImport(Library, EntryPoint = "pa_context_connect", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int ContextConnect(IntPtr context, string? server, int flags, IntPtr spawnApi);

    [LibraryImport(Library, EntryPoint = "pa_context_get_state")]
    public static partial int ContextGetState(IntPtr context);

    [LibraryImport(Library, EntryPoint = "pa_context_errno")]
    public static partial int ContextErrno(IntPtr context);

    [LibraryImport(Library, EntryPoint = "pa_context_disconnect")]
    public static partial void ContextDisconnect(IntPtr context);

    [LibraryImport(Library, EntryPoint = "pa_context_unref")]
    public static partial void ContextUnref(IntPtr context);

    /// <summary>
    /// The callback runs once per source, then once more with a nonzero end mark. The returned
    /// operation is a reference that the caller drops with OperationUnref.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "pa_context_get_source_info_list")]
    public static partial IntPtr ContextGetSourceInfoList(IntPtr context,
        delegate* unmanaged[Cdecl]<IntPtr, SourceInfoHead*, int, IntPtr, void> callback, IntPtr userData);

    [LibraryImport(Library, EntryPoint = "pa_context_get_server_info")]
    public static partial IntPtr ContextGetServerInfo(IntPtr context,
        delegate* unmanaged[Cdecl]<IntPtr, ServerInfoHead*, IntPtr, void> callback, IntPtr userData);

    [LibraryImport(Library, EntryPoint = "pa_operation_get_state")]
    public static partial int OperationGetState(IntPtr operation);

    [LibraryImport(Library, EntryPoint = "pa_operation_unref")]
    public static partial void OperationUnref(IntPtr operation);

    /// <summary>The server's words for an error code.</summary>
    public static string ErrorText(int error)
    {
        try
        {
            return Marshal.PtrToStringUTF8((IntPtr)StrError(error)) ?? $"error {error}";
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Reached when the library or its entry point is missing, so that reporting one error
            // does not raise another.
            return $"error {error}";
        }
    }

    /// <summary>
    /// Copies the text, which callbacks depend on: the native strings they receive last just until
    /// they return.
    /// </summary>
    public static string? Text(byte* utf8) => utf8 == null ? null : Marshal.PtrToStringUTF8((IntPtr)utf8);
}
