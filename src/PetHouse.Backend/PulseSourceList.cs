/*
 * Runs one complete conversation with a PulseAudio server on the calling thread and returns what
 * it collected. Query creates a main loop and a context, turns the loop through Iterate until the
 * context is ready, then sends two requests in turn and waits for each in Await. The replies
 * arrive in OnServer and OnSource while the loop is being turned, and they fill an Answer reached
 * through a GCHandle. A single stopwatch covers connecting and both requests, and everything
 * native is released before Query returns.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace PetHouse.Engine.Backend;

/// <summary>Asks a PulseAudio server for its capture sources and its default source, waiting at most a moment.</summary>
internal static unsafe class PulseSourceList
{
    /// <summary>
    /// The budget for a whole Query, not for each step: if connecting takes 1.5 s, the two requests
    /// share the remaining 0.5 s.
    /// </summary>
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(2);

    /// <summary>One capture source: its name (what recordings open), description and native rate in Hz.</summary>
    public readonly record struct Source(string Name, string Description, int Rate);

    /// <summary>What the server said, or null with <paramref name="error"/> when it could not be asked.</summary>
    public static (List<Source> Sources, string? DefaultSource)? Query(string? server, out string error)
    {
        error = "";
        var mainloop = PulseNative.MainloopNew();
        if (mainloop == IntPtr.Zero)
        {
            error = "pa_mainloop_new failed";
            return null;
        }
        var context = IntPtr.Zero;
        var answer = new Answer();
        // Native code can carry just a pointer-sized value, so the callbacks get this handle as
        // their user data. It also keeps the answer from being collected meanwhile.
        var handle = GCHandle.Alloc(answer);
        try
        {
            context = PulseNative.ContextNew(PulseNative.MainloopGetApi(mainloop), "PetHouse");
            if (context == IntPtr.Zero)
            {
                error = "pa_context_new failed";
                return null;
            }
            // Never start a server from the game: a missing one means no microphone.
            if (PulseNative.ContextConnect(context, server, PulseNative.ContextNoAutospawn, IntPtr.Zero) < 0)
            {
                error = "pa_context_connect: " + PulseNative.ErrorText(PulseNative.ContextErrno(context));
                return null;
            }
            var clock = Stopwatch.StartNew();
            int state;
            // The connect call merely starts the attempt; its progress happens inside Iterate, so
            // the state is read again after each turn.
            while ((state = PulseNative.ContextGetState(context)) != PulseNative.ContextReady)
            {
                if (state is PulseNative.ContextFailed or PulseNative.ContextTerminated)
                {
                    error = "connecting: " + PulseNative.ErrorText(PulseNative.ContextErrno(context));
                    return null;
                }
                if (!Iterate(mainloop, clock, out error)) return null;
            }
            var user = GCHandle.ToIntPtr(handle);
            if (!Await(mainloop, PulseNative.ContextGetServerInfo(context, &OnServer, user), clock, "server info", out error)) return null;
            if (!Await(mainloop, PulseNative.ContextGetSourceInfoList(context, &OnSource, user), clock, "source list", out error)) return null;
            // A server without sources gives an empty list, not null; null is kept for a query
            // that failed.
            return (answer.Sources, answer.DefaultSource);
        }
        finally
        {
            // The order matters. The context uses the main loop's api, so it goes before the loop,
            // and the handle goes last, when no callback can look it up any more.
            if (context != IntPtr.Zero)
            {
                PulseNative.ContextDisconnect(context);
                PulseNative.ContextUnref(context);
            }
            PulseNative.MainloopFree(mainloop);
            handle.Free();
        }
    }

    private static bool Await(IntPtr mainloop, IntPtr operation, Stopwatch clock, string what, out string error)
    {
        error = "";
        if (operation == IntPtr.Zero)
        {
            error = $"asking for the {what} failed";
            return false;
        }
        try
        {
            // The callbacks have filled the answer by the time the operation leaves the running
            // state, so a true result means it can be read.
            while (PulseNative.OperationGetState(operation) == PulseNative.OperationRunning)
            {
                if (!Iterate(mainloop, clock, out error)) return false;
            }
            return true;
        }
        finally
        {
            PulseNative.OperationUnref(operation);
        }
    }

    // One bounded turn of the loop: a silent or stuck server must not hang the game's frame.
    private static bool Iterate(IntPtr mainloop, Stopwatch clock, out string error)
    {
        error = "";
        var left = Limit - clock.Elapsed;
        if (left <= TimeSpan.Zero)
        {
            error = $"no answer within {Limit.TotalSeconds:0} s";
            return false;
        }
        // Each poll waits 100 ms at most, and less near the end: with 1.95 s gone, 50,000
        // microseconds are left and become the timeout. Prepare, poll and dispatch make up one
        // turn and must run in this order; the callbacks run in dispatch.
        if (PulseNative.MainloopPrepare(mainloop, (int)Math.Min(left.TotalMicroseconds, 100_000)) < 0 ||
            PulseNative.MainloopPoll(mainloop) < 0 ||
            PulseNative.MainloopDispatch(mainloop) < 0)
        {
            error = "the client main loop failed";
            return false;
        }
        return true;
    }

    /// <summary>
    /// Called from C, so no exception may leave it: one that did would end the process. The same
    /// holds for OnSource.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static void OnServer(IntPtr context, PulseNative.ServerInfoHead* info, IntPtr user)
    {
        if (info == null) return;
        var answer = (Answer)GCHandle.FromIntPtr(user).Target!;
        answer.DefaultSource = PulseNative.Text(info->DefaultSourceName);
    }

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static void OnSource(IntPtr context, PulseNative.SourceInfoHead* info, int eol, IntPtr user)
    {
        // The list ends with a call that has a nonzero eol and carries no source.
        if (eol != 0 || info == null) return;
        var answer = (Answer)GCHandle.FromIntPtr(user).Target!;
        var name = PulseNative.Text(info->Name);
        if (name is null) return;
        answer.Sources.Add(new Source(name, PulseNative.Text(info->Description) ?? name, (int)info->SampleSpec.Rate));
    }

    /// <summary>
    /// A class, so that Query and the handle given to the callbacks refer to the same object.
    /// </summary>
    private sealed class Answer
    {
        public readonly List<Source> Sources = new();
        public string? DefaultSource;
    }
}
