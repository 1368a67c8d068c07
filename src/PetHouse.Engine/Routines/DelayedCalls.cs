/*
 * Keeps a list of pending calls to parameterless component methods and invokes those that have
 * come due when Run is called. Schedule looks the method up once and stores it with its due time,
 * so Run needs no search by name. Cancel and CancelAllOf drop entries from the same list, even
 * from inside a called method, because Run scans the list afresh before each call.
 */
using System.Reflection;
using PetHouse.Engine.Core;

namespace PetHouse.Engine.Routines;

/// <summary>Methods called by name after a delay of scaled time, once or repeating.</summary>
public sealed class DelayedCalls
{
    private readonly Engine _engine;
    private readonly List<Entry> _entries = new();
    private long _sequence;

    internal DelayedCalls(Engine engine) => _engine = engine;

    /// <summary>Number of pending calls, for tests and tools.</summary>
    public int Count => _entries.Count;

    internal void Schedule(Component owner, string methodName, float delay, float interval)
    {
        ArgumentNullException.ThrowIfNull(methodName);
        var method = _engine.Messages.FindParameterless(owner.GetType(), methodName);
        if (method is null)
        {
            _engine.LogOnce(LogLevel.Debug, "call:" + owner.GetType().FullName + ":" + methodName,
                $"{owner.GetType().Name} has no method '{methodName}' to call later");
            return;
        }
        // A negative, NaN or infinite delay becomes 0, which still waits for the Run of a later
        // frame; an interval of 0 marks a call made once.
        var d = float.IsFinite(delay) && delay > 0 ? delay : 0f;
        var i = float.IsFinite(interval) && interval > 0 ? interval : 0f;
        _entries.Add(new Entry(owner, methodName, method, _engine.Time.Time + d, i, ++_sequence, _engine.Time.FrameCount));
    }

    internal void Cancel(Component owner, string? methodName) =>
        _entries.RemoveAll(e => e.Owner == owner && (methodName is null || e.Name == methodName));

    internal bool IsPending(Component owner, string? methodName) =>
        _entries.Exists(e => e.Owner == owner && (methodName is null || e.Name == methodName));

    internal void CancelAllOf(Component owner) => _entries.RemoveAll(e => e.Owner == owner);

    /// <summary>Calls what is due, earliest first; calls scheduled during this pass wait for the next frame.</summary>
    internal void Run()
    {
        if (_entries.Count == 0) return;
        var now = _engine.Time.Time;
        var frame = _engine.Time.FrameCount;
        // One pass handles at most 1000 entries, so a tiny interval cannot hold up the frame
        // without end; what is still due stays listed for the next Run.
        for (var guard = 0; guard < 1000; guard++)
        {
            Entry? next = null;
            foreach (var e in _entries)
            {
                // The small allowance counts a due time as reached when rounding leaves it just
                // above the clock.
                if (e.ScheduledFrame >= frame || e.Due > now + 1e-6) continue;
                if (next is null || e.Due < next.Due || (e.Due == next.Due && e.Sequence < next.Sequence)) next = e;
            }
            if (next is null) return;
            // Moved on or removed before the call, so the method can cancel or reschedule itself.
            // Missed repeats are made up: due at 1.0 with interval 0.5 and the clock at 2.1, it
            // runs for 1.0, 1.5 and 2.0, leaving 2.5.
            if (next.Interval > 0) next.Due += next.Interval;
            else _entries.Remove(next);
            if (next.Owner.IsDestroyed)
            {
                _entries.Remove(next);
                continue;
            }
            Messages.InvokeSafely(next.Method, next.Owner, null);
        }
    }

    private sealed class Entry
    {
        public Entry(Component owner, string name, MethodInfo method, double due, float interval, long sequence, long frame)
        {
            Owner = owner;
            Name = name;
            Method = method;
            Due = due;
            Interval = interval;
            Sequence = sequence;
            ScheduledFrame = frame;
        }

        public Component Owner { get; }
        public string Name { get; }
        public MethodInfo Method { get; }
        public double Due { get; set; }
        public float Interval { get; }
        public long Sequence { get; }
        public long ScheduledFrame { get; }
    }
}
