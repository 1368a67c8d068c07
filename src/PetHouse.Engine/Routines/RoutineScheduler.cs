/*
 * Steps iterators through the frame: Start runs a body to its first yield, Step turns what was
 * yielded into a wait and an earliest frame, and Resume steps the routines whose point has come
 * and whose wait is ready. When a routine ends by itself, Finish steps those waiting on it
 * straight away. NotePhysicsStep must count a physics step before Resume is called for that point,
 * or its waiters go on a step late. Finished routines are only flagged, and leave the shared list
 * at the end of a Resume.
 */
using System.Collections;
using System.Reflection;
using System.Text.RegularExpressions;
using PetHouse.Engine.Core;

namespace PetHouse.Engine.Routines;

/// <summary>
/// Runs timed routines: plain iterators that yield waits. Routines due at the same point of a frame resume in the
/// order they were started; one started while others run takes its first step at once and its next one no earlier
/// than the next frame.
/// </summary>
public sealed partial class RoutineScheduler
{
    private readonly Engine _engine;
    private readonly List<Routine> _routines = new();
    private long _order;
    private long _physicsSteps;

    internal RoutineScheduler(Engine engine) => _engine = engine;

    /// <summary>Routines not yet finished, for tests and tools.</summary>
    public int Count => _routines.Count(r => !r.IsFinished);

    /// <summary>
    /// The first step runs before this returns, so the handle may already be finished. An inactive
    /// or destroyed owner also gives a finished handle, not null, so a routine yielding it can
    /// carry on.
    /// </summary>
    internal Routine Start(Component owner, IEnumerator body, string? name)
    {
        ArgumentNullException.ThrowIfNull(owner);
        ArgumentNullException.ThrowIfNull(body);
        var routine = new Routine(owner, body, name ?? NameOf(body), ++_order);
        if (owner.IsDestroyed || !owner.Owner.ActiveInHierarchy)
        {
            Log.Warning($"Routine {routine.Name} not started: '{owner.Owner.Name}' is inactive or destroyed");
            routine.IsFinished = true;
            return routine;
        }
        // Listed before its first step, so it stands ahead of routines which that step starts and
        // the list keeps start order.
        _routines.Add(routine);
        Step(routine);
        return routine;
    }

    internal Routine? StartByName(Component owner, string methodName, object? argument)
    {
        ArgumentNullException.ThrowIfNull(methodName);
        var method = _engine.Messages.FindRoutine(owner.GetType(), methodName, argument);
        if (method is null)
        {
            _engine.LogOnce(LogLevel.Debug, "routine:" + owner.GetType().FullName + ":" + methodName,
                $"{owner.GetType().Name} has no routine '{methodName}'");
            return null;
        }
        IEnumerator? body;
        try
        {
            // Invoking an iterator method only builds its enumerator; the code inside it first
            // runs in Start, where Step handles its exceptions.
            body = (IEnumerator?)method.Invoke(owner, method.GetParameters().Length == 1 ? new[] { argument } : null);
        }
        catch (TargetInvocationException ex) when (ex.InnerException is not null)
        {
            Log.Error($"{owner}.{methodName} failed: {ex.InnerException}");
            return null;
        }
        return body is null ? null : Start(owner, body, methodName);
    }

    internal void Stop(Routine? routine)
    {
        if (routine is null || routine.IsFinished) return;
        Finish(routine, resumeWaiters: false);
    }

    internal void StopByName(Component owner, string methodName)
    {
        // Walks a copy because stopping disposes the body, whose finally blocks may start routines
        // and so change the list.
        foreach (var r in _routines.ToArray())
        {
            if (r.Owner == owner && r.Name == methodName) Stop(r);
        }
    }

    internal void StopAll(Component owner)
    {
        foreach (var r in _routines.ToArray())
        {
            if (r.Owner == owner) Stop(r);
        }
    }

    /// <summary>Stops the routines of every component on <paramref name="root"/> and its descendants.</summary>
    internal void StopAllUnder(SceneObject root)
    {
        if (_routines.Count == 0) return;
        foreach (var r in _routines.ToArray())
        {
            if (!r.IsFinished && r.Owner.Owner.Transform.IsChildOf(root.Transform)) Stop(r);
        }
    }

    internal void NotePhysicsStep() => _physicsSteps++;

    /// <summary>Resumes, in start order, every routine waiting on this point whose wait is over.</summary>
    internal void Resume(ResumePoint point)
    {
        // Taken up front so that routines added during the pass are left for a later Resume.
        // Indexes hold because steps only flag routines as finished.
        var count = _routines.Count;
        var frame = _engine.Time.FrameCount;
        for (var i = 0; i < count && i < _routines.Count; i++)
        {
            var r = _routines[i];
            if (r.IsFinished || r.Running) continue;
            var wait = r.Waiting;
            var waitPoint = wait?.Point ?? ResumePoint.Frame;
            if (waitPoint != point) continue;
            // NotBeforeFrame holds a step count for physics waits and a frame number otherwise. A
            // physics wait yielded at count 7 stores 8 and passes once NotePhysicsStep has raised
            // the count to 8.
            if (point == ResumePoint.PhysicsStep ? _physicsSteps < r.NotBeforeFrame : frame < r.NotBeforeFrame) continue;
            if (wait is not null && !SafeReady(r, wait)) continue;
            Step(r);
        }
        _routines.RemoveAll(r => r.IsFinished);
    }

    private bool SafeReady(Routine r, RoutineWait wait)
    {
        try
        {
            return wait.IsReady(_engine);
        }
        catch (Exception ex)
        {
            Log.Error($"Wait condition of {r} failed: {ex}");
            Finish(r, resumeWaiters: true);
            return false;
        }
    }

    private void Step(Routine r)
    {
        bool more;
        // Keeps Resume and Finish from entering MoveNext again while the body is still inside it.
        r.Running = true;
        try
        {
            more = r.Body.MoveNext();
        }
        catch (Exception ex)
        {
            Log.Error($"Routine {r} failed: {ex}");
            more = false;
        }
        finally
        {
            r.Running = false;
        }
        if (r.IsFinished) return; // stopped from inside its own step
        if (!more)
        {
            Finish(r, resumeWaiters: true);
            return;
        }
        var frame = _engine.Time.FrameCount;
        switch (r.Body.Current)
        {
            case null:
                r.Waiting = null;
                r.NotBeforeFrame = frame + 1;
                break;
            case RoutineWait w:
                w.Begin(_engine);
                r.Waiting = w;
                // An end-of-frame wait yielded before that phase can end in this frame; yielded
                // during or after it, it moves to the next.
                r.NotBeforeFrame = w.Point switch
                {
                    ResumePoint.PhysicsStep => _physicsSteps + 1,
                    ResumePoint.EndOfFrame => _engine.Phase >= FramePhase.EndOfFrame ? frame + 1 : frame,
                    _ => frame + 1,
                };
                // A routine waited on that has already ended lets this one go on in the same frame's pass.
                if (w is Routine done && done.IsFinished) r.NotBeforeFrame = frame;
                break;
            case IEnumerator nested:
                // Waiting is set only after Start returns, so a child that ends in its first step
                // cannot wake the parent through Finish; storing the current frame then spares the
                // parent the extra frame.
                var child = Start(r.Owner, nested, null);
                r.Waiting = child;
                r.NotBeforeFrame = child.IsFinished ? frame : frame + 1;
                break;
            default:
                r.Waiting = null;
                r.NotBeforeFrame = frame + 1;
                break;
        }
    }

    private void Finish(Routine r, bool resumeWaiters)
    {
        // Set before disposal, so a Stop made from the body's finally block returns at once
        // instead of disposing again.
        r.IsFinished = true;
        if (r.Body is IDisposable d)
        {
            try { d.Dispose(); }
            catch (Exception ex) { Log.Error($"Routine {r} failed while stopping: {ex}"); }
        }
        // After a Stop the waiters are not stepped here; their wait now reads as ready, so a later
        // Resume takes them on.
        if (!resumeWaiters) return;
        // A routine waiting on this one goes on at once, as if the nested call had returned.
        foreach (var w in _routines.ToArray())
        {
            if (w.Waiting == r && !w.IsFinished && !w.Running) Step(w);
        }
    }

    private static string? NameOf(IEnumerator body)
    {
        // Takes the method name from between the angle brackets of the iterator's type name; other
        // enumerators get null, and StopByName cannot find them by a method name.
        var m = IteratorName().Match(body.GetType().Name);
        return m.Success ? m.Groups[1].Value : null;
    }

    [GeneratedRegex(@"^<([^>]+)>d__\d+$")]
    private static partial Regex IteratorName();
}
