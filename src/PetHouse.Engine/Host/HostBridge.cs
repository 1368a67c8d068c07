namespace PetHouse.Engine.Host;

/// <summary>
/// Calls from the game to the program that hosts it, by method name with one string argument or none, and the
/// host's answers, delivered as messages by name to named scene objects on a later frame.
/// <para>
/// Every call reaches <see cref="Implementation"/> (the <see cref="DesktopHost"/> unless replaced) and is written
/// to <see cref="CallLog"/>. A call never throws: a host that throws or lacks the method is logged with the method,
/// argument and error, and the caller gets a failed <see cref="HostCallResult"/> to act on. In
/// <see cref="EditorMode"/> every call is skipped: nothing is sent, logged or answered.
/// </para>
/// </summary>
public sealed class HostBridge
{
    private readonly Engine _engine;
    private readonly List<PendingAnswer> _answers = new();
    private IHost? _implementation;

    internal HostBridge(Engine engine)
    {
        _engine = engine;
        CallLog = new HostLog(() => engine.Prefs.Folder, () => engine.Prefs.SavesToDisk);
    }

    /// <summary>The host that carries the calls out; a <see cref="DesktopHost"/> is made on first use unless set.</summary>
    public IHost Implementation
    {
        get => _implementation ??= new DesktopHost(_engine);
        set => _implementation = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>
    /// True while the game runs as in an editor, with no host behind it: every call is skipped silently and
    /// returns <see cref="HostCallStatus.Skipped"/>. Off in the game; tests switch it on.
    /// </summary>
    public bool EditorMode { get; set; }

    /// <summary>Every call made, in <c>host.log</c> of the data folder and in memory.</summary>
    public HostLog CallLog { get; }

    /// <summary>Answers waiting for a later frame, for tests and tools.</summary>
    public int PendingAnswers => _answers.Count;

    /// <summary>Calls <paramref name="method"/> on the host with one string argument.</summary>
    public HostCallResult Call(string method, string argument) => Send(method, argument ?? "");

    /// <summary>Calls <paramref name="method"/> on the host with no argument.</summary>
    public HostCallResult Call(string method) => Send(method, null);

    /// <summary>
    /// Queues the host's answer: the message <paramref name="method"/> with <paramref name="argument"/> to the
    /// first active object named <paramref name="objectName"/>, delivered at the start of the routines phase of
    /// the next frame, never inside the frame it was queued in. No object by that name: logged, dropped.
    /// </summary>
    public void Answer(string objectName, string method, string argument)
    {
        if (string.IsNullOrEmpty(objectName) || string.IsNullOrEmpty(method))
        {
            Log.Warning($"Host answer {LogText.Quote(method)} to {LogText.Quote(objectName)} dropped: the object name and method are required.");
            return;
        }
        _answers.Add(new PendingAnswer(objectName, method, argument ?? "", _engine.Time.FrameCount));
    }

    /// <summary>Once a frame: deliver the host's answers queued before this frame, in the order they came.</summary>
    internal void Update()
    {
        if (_answers.Count == 0) return;
        var frame = _engine.Time.FrameCount;
        var due = _answers.Where(a => a.QueuedInFrame < frame).ToArray();
        _answers.RemoveAll(a => a.QueuedInFrame < frame);
        foreach (var a in due)
        {
            var target = _engine.Find(a.ObjectName);
            if (target is null)
            {
                Log.Info($"Host answer {LogText.Clip(a.Method)}({HostLog.Echo(a.Argument)}) found no object named {LogText.Quote(a.ObjectName)}; dropped.");
                continue;
            }
            target.SendMessage(a.Method, a.Argument);
        }
    }

    private HostCallResult Send(string method, string? argument)
    {
        if (EditorMode) return HostCallResult.Skipped;
        if (string.IsNullOrWhiteSpace(method))
        {
            const string why = "no method name";
            Log.Warning($"Host call with {why} (argument {Describe(argument)}) not sent.");
            CallLog.Append(HostLog.Format(_engine.Clock.UtcNow, method ?? "", argument, why));
            return HostCallResult.Fail(why);
        }
        try
        {
            var value = Implementation.Call(method, argument);
            CallLog.Append(HostLog.Format(_engine.Clock.UtcNow, method, argument));
            return HostCallResult.Done(value);
        }
        catch (Exception e)
        {
            var why = $"{e.GetType().Name}: {e.Message}";
            Log.Warning($"Host call {LogText.Clip(method)}({Describe(argument)}) failed: {LogText.Clip(why)}");
            CallLog.Append(HostLog.Format(_engine.Clock.UtcNow, method, argument, why));
            return HostCallResult.Fail(why);
        }
    }

    private static string Describe(string? argument) => argument is null ? "no argument" : HostLog.Echo(argument);

    private sealed record PendingAnswer(string ObjectName, string Method, string Argument, long QueuedInFrame);
}
