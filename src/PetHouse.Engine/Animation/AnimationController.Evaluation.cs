/*
 * Runs the controller's frame: Evaluate brings the layer list up to date, then takes each layer
 * through its pending play request, clock movement, fade or transition test, and sampling. Changes
 * of state and clip events met on the way are only queued in _notices; DispatchNotices delivers
 * them after EndPose, outside the loop over the layers. Layers run in index order and share the
 * parameter values, so a trigger used up by one layer is gone for those after it.
 */
using PetHouse.Engine.Core;

namespace PetHouse.Engine.Animation;

public sealed partial class AnimationController
{
    // A frame spanning more passes of a looping clip than this fires only the latest passes' events.
    private const int MaxPassesPerFrame = 100;

    [NotCopied] private readonly List<Notice> _notices = new();

    /// <summary>
    /// One frame: pending plays, clocks, events, transitions and fades of every layer, then the blended pose is
    /// written, then hooks and events run. <paramref name="frameSeconds"/> is the frame's (scaled or unscaled)
    /// duration before <see cref="Speed"/>.
    /// </summary>
    internal void Evaluate(float frameSeconds)
    {
        if (_setup is null) return;
        EnsureLayers();
        var dt = frameSeconds * _speed;
        BeginPose();
        for (var i = 0; i < _layers.Count; i++) EvaluateLayer(_layers[i], i, dt);
        EndPose();
        DispatchNotices();
    }

    /// <summary>Adds playbacks for new layers and puts layers without a state into their default state.</summary>
    private void EnsureLayers()
    {
        if (_setup is null) return;
        while (_layers.Count < _setup.Layers.Count) _layers.Add(new LayerPlayback(_setup.Layers[_layers.Count]));
        for (var i = 0; i < _layers.Count; i++)
        {
            var lp = _layers[i];
            // A waiting play request keeps the default state out, which would otherwise be entered
            // and left again in the same frame.
            if (lp.Current is null && lp.Pending is null && lp.Layer.StartState is { } d) SwitchTo(lp, i, d, 0f);
        }
    }

    private void EvaluateLayer(LayerPlayback lp, int index, float dt)
    {
        if (lp.Pending is { } request)
        {
            lp.Pending = null;
            Apply(lp, index, request);
        }
        if (lp.Current is not { } cur) return;
        // Layer 0 is the base and ignores its Weight. Another layer at weight 0 still moves its
        // clocks, fades and transitions, but raises no clip events and is not sampled.
        var weight = index == 0 ? 1f : lp.Weight;
        var events = weight > 0f;
        // Saved first because Advance clears Fresh and moves the clock, and the transition test
        // needs the span the frame covered.
        var fresh = cur.Fresh;
        var before = cur.Normalized;
        Advance(cur, dt, events);
        if (lp.From is { } from) Advance(from, dt, events);
        // Transitions wait while a fade runs, and also in the frame that ends it.
        if (lp.IsFading)
        {
            lp.FadeElapsed += MathF.Abs(dt);
            if (lp.FadeElapsed >= lp.FadeDuration) FinishFade(lp, index);
        }
        else
        {
            TryTransitions(lp, index, before, cur.Normalized, fresh);
        }
        if (weight > 0f) SampleLayer(lp, weight);
        else lp.ClearLastOut();
    }

    private void Apply(LayerPlayback lp, int index, PlayRequest request)
    {
        // A request without a time leaves the state playing if it is already current; an explicit
        // time, even 0, restarts it.
        if (request.NormalizedTime is null && lp.Current?.State == request.State) return;
        var start = request.NormalizedTime ?? 0f;
        if (request.FadeSeconds > 0f && lp.Current is not null) StartFade(lp, index, request.State, start, request.FadeSeconds);
        else SwitchTo(lp, index, request.State, start);
    }

    private void SwitchTo(LayerPlayback lp, int index, ControllerState state, float normalizedStart)
    {
        if (lp.From is { } from) _notices.Add(Notice.Left(index, from.State));
        if (lp.Current is { } cur) _notices.Add(Notice.Left(index, cur.State));
        lp.EndFade();
        Enter(lp, index, state, normalizedStart);
    }

    private void StartFade(LayerPlayback lp, int index, ControllerState state, float normalizedStart, float seconds)
    {
        if (lp.IsFading)
        {
            // Cut short: fade on from the pose the layer has now, since neither state plays on.
            var n = _slots.Count;
            lp.EnsureSlots(n);
            lp.Frozen = lp.LastOut[..n];
            lp.FrozenHas = lp.LastHas[..n];
            if (lp.From is { } from) _notices.Add(Notice.Left(index, from.State));
            if (lp.Current is { } cur) _notices.Add(Notice.Left(index, cur.State));
            lp.From = null;
        }
        else
        {
            // The outgoing state keeps its clock and events during the fade; FinishFade reports it
            // as left.
            lp.From = lp.Current;
            lp.Frozen = null;
            lp.FrozenHas = null;
        }
        lp.FadeElapsed = 0f;
        lp.FadeDuration = seconds;
        Enter(lp, index, state, normalizedStart);
    }

    private void Enter(LayerPlayback lp, int index, ControllerState state, float normalizedStart)
    {
        lp.Current = new StatePlayback(state, normalizedStart);
        _notices.Add(Notice.Entered(index, state));
    }

    private void FinishFade(LayerPlayback lp, int index)
    {
        if (lp.From is { } from) _notices.Add(Notice.Left(index, from.State));
        lp.EndFade();
    }

    private void TryTransitions(LayerPlayback lp, int index, double before, double now, bool fresh)
    {
        // Any-state transitions come before the state's own, each list in order, and the first
        // that passes ends the search, so a layer takes at most one per frame.
        var cur = lp.Current!;
        foreach (var t in lp.Layer.AnyStateTransitions)
        {
            // Without this, a condition that stays true would restart the current state again and
            // again.
            if (t.To == cur.State && !t.AllowsSelf) continue;
            if (Passes(t, before, now, fresh))
            {
                Fire(lp, index, t);
                return;
            }
        }
        foreach (var t in cur.State.Transitions)
        {
            if (Passes(t, before, now, fresh))
            {
                Fire(lp, index, t);
                return;
            }
        }
    }

    private void Fire(LayerPlayback lp, int index, StateTransition t)
    {
        foreach (var c in t.Conditions)
        {
            // Only the transition that fires uses up its triggers; one that fails another
            // condition leaves them set.
            if (c.Test == ConditionTest.Triggered) _values[c.Parameter] = 0;
        }
        if (t.FadeSeconds > 0f) StartFade(lp, index, t.To, t.StartOffset, t.FadeSeconds);
        else SwitchTo(lp, index, t.To, t.StartOffset);
    }

    private bool Passes(StateTransition t, double before, double now, bool fresh)
    {
        if (t.ExitTime is { } exit && !ExitReached(exit, before, now, fresh)) return false;
        foreach (var c in t.Conditions)
        {
            if (!Holds(c)) return false;
        }
        return true;
    }

    /// <summary>
    /// Below 1 the exit point recurs on each pass (e, e+1, ...) and counts only in the frame that crosses it;
    /// from 1 on it counts from the moment it is reached.
    /// </summary>
    private static bool ExitReached(float exit, double before, double now, bool fresh)
    {
        const double slack = 1e-6;
        if (exit >= 1f) return now + slack >= exit;
        // Finds the first exit point at or after the frame's start. With exit 0.75, a frame from
        // 0.7 to 0.8 gives 0.75 and passes; one from 0.8 to 1.2 gives 1.75 and does not.
        var point = exit + Math.Max(0d, Math.Ceiling(before - exit - slack));
        // A point lying on the frame's start was counted by the frame before, so it moves on a
        // pass, unless the state is fresh and has had no frame before.
        if (!fresh && point <= before + slack) point += 1d;
        return point <= now + slack;
    }

    private bool Holds(TransitionCondition c)
    {
        if (ValueFor(c.Parameter, out var kind) is not { } v) return false;
        // Thresholds for whole-number equality are rounded, so 2.4 compares as 2. A pair of kind
        // and test outside the list gives null, which separates a misuse worth a warning from a
        // plain false.
        var ok = (kind, c.Test) switch
        {
            (ParameterKind.Int, ConditionTest.Is) => (bool?)(v == Math.Round(c.Threshold)),
            (ParameterKind.Int, ConditionTest.IsNot) => v != Math.Round(c.Threshold),
            (ParameterKind.Int or ParameterKind.Float, ConditionTest.Above) => v > c.Threshold,
            (ParameterKind.Int or ParameterKind.Float, ConditionTest.Below) => v < c.Threshold,
            (ParameterKind.Bool, ConditionTest.True) => v != 0,
            (ParameterKind.Bool, ConditionTest.False) => v == 0,
            (ParameterKind.Trigger, ConditionTest.Triggered) => v != 0,
            _ => null,
        };
        if (ok is null) Warn($"test:{c.Parameter}:{c.Test}", $"a transition tests {kind} parameter '{c.Parameter}' with {c.Test}, which does not apply; the condition never holds");
        return ok ?? false;
    }

    /// <summary>Moves a state's clock by the frame and collects the clip events passed on the way.</summary>
    private void Advance(StatePlayback pb, float dt, bool collectEvents)
    {
        var t0 = pb.Time;
        var t1 = t0 + (double)dt * pb.State.Speed;
        // Only the lower end is held at 0; the clock of a state that does not loop runs on past
        // its clip's length.
        if (!pb.Looping && t1 < 0d) t1 = 0d;
        pb.Time = t1;
        if (collectEvents && pb.State.Clip is { Events.Count: > 0 } clip) CollectEvents(clip, t0, t1, pb.Fresh);
        // Cleared even when events are off, so a layer gaining weight later does not fire its
        // start events late.
        pb.Fresh = false;
    }

    private void CollectEvents(AnimationClip clip, double t0, double t1, bool fresh)
    {
        if (t0 == t1 && !fresh) return;
        var forward = t1 >= t0;
        var lo = forward ? t0 : t1;
        var hi = forward ? t1 : t0;
        // The start of a move is counted only for a fresh state: otherwise the last frame already counted it.
        var includeLo = !forward || fresh;
        // Together the two flags keep neighbouring frames from sharing an event: going from 0 to
        // 0.5 and then to 1, an event at 0.5 fires in the first and is left out of the second.
        var includeHi = forward || fresh;
        var events = clip.Events;
        if (!clip.Looping)
        {
            for (var k = 0; k < events.Count; k++)
            {
                var e = events[forward ? k : events.Count - 1 - k];
                if (Within(e.Time, lo, hi, includeLo, includeHi)) _notices.Add(Notice.Call(e));
            }
            return;
        }
        double len = clip.Length;
        // Floor numbers the passes, also below zero. With length 2 and a move from 1.5 to 4.5 the
        // passes are 0 to 2, and an event at 0.5 is tested at 0.5, 2.5 and 4.5, firing for the
        // last two.
        var first = (long)Math.Floor(lo / len);
        var last = (long)Math.Floor(hi / len);
        if (last - first >= MaxPassesPerFrame)
        {
            Warn("passes:" + clip.Name, $"clip '{clip.Name}' ran more than {MaxPassesPerFrame} passes in one frame; only the latest passes' events fire");
            // Keeps the passes nearest the end of the move: from pass 0 to 250 forwards, only 151
            // to 250 remain.
            if (forward) first = last - MaxPassesPerFrame + 1;
            else last = first + MaxPassesPerFrame - 1;
        }
        for (var p = 0L; p <= last - first; p++)
        {
            var pass = forward ? first + p : last - p;
            for (var k = 0; k < events.Count; k++)
            {
                var e = events[forward ? k : events.Count - 1 - k];
                if (Within(pass * len + e.Time, lo, hi, includeLo, includeHi)) _notices.Add(Notice.Call(e));
            }
        }
    }

    private static bool Within(double t, double lo, double hi, bool includeLo, bool includeHi) =>
        (includeLo ? t >= lo : t > lo) && (includeHi ? t <= hi : t < hi);

    private void DispatchNotices()
    {
        if (_notices.Count == 0) return;
        // Copied and cleared before any game code runs, so notices added by a hook wait for the
        // next dispatch instead of changing the list being walked.
        var batch = _notices.ToArray();
        _notices.Clear();
        foreach (var n in batch)
        {
            if (n.Kind == NoticeKind.Call)
            {
                // Checked per call, as an earlier hook in the batch may have destroyed or disabled
                // the owner. Entered and left hooks run regardless.
                if (!IsDestroyed && Owner.ActiveInHierarchy)
                {
                    Engine.Messages.Send(Owner, n.Event.Method, n.Event.Argument, n.Event.HasArgument, false, startsRoutines: true);
                }
                continue;
            }
            var state = n.State!;
            // A throwing hook is logged and the rest of the batch goes on, but if the state's own
            // hook threw, the controller's event for that notice is skipped.
            try
            {
                if (n.Kind == NoticeKind.Entered)
                {
                    state.RaiseEntered(this, n.Layer);
                    StateEntered?.Invoke(n.Layer, state.Name);
                }
                else
                {
                    state.RaiseLeft(this, n.Layer);
                    StateLeft?.Invoke(n.Layer, state.Name);
                }
            }
            catch (Exception ex)
            {
                Log.Error($"{this}: a hook of state '{state.Name}' failed: {ex}");
            }
        }
    }

    private enum NoticeKind
    {
        Call,
        Entered,
        Left,
    }

    /// <summary>Something to tell the game once the frame's pose is written.</summary>
    private readonly record struct Notice(NoticeKind Kind, int Layer, ControllerState? State, ClipEvent Event)
    {
        public static Notice Call(ClipEvent e) => new(NoticeKind.Call, 0, null, e);

        public static Notice Entered(int layer, ControllerState s) => new(NoticeKind.Entered, layer, s, default);

        public static Notice Left(int layer, ControllerState s) => new(NoticeKind.Left, layer, s, default);
    }
}
