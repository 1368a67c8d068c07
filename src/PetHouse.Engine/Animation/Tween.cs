using PetHouse.Engine.Core;

namespace PetHouse.Engine.Animation;

/// <summary>
/// A change of one thing over time (position, rotation, scale, colour, a value), run by the engine's animation
/// phase from the frame after it is made. The start value is taken when the tween begins (after its delay), so
/// tweens made together for one object in sequence start where the previous one left it. Scaled time by
/// default, so a time scale of 0 freezes it. A tween whose object is destroyed stops quietly. Configure with the
/// chained methods, e.g.
/// <c>Tween.Scale(t, target, 0.5f).Ease(Easing.InOutQuad).Loop(-1, LoopMode.PingPong).WhenDone(...)</c>.
/// </summary>
public sealed partial class Tween
{
    private readonly Action? _capture;
    private readonly Action<float> _apply;
    private readonly Func<bool>? _targetGone;
    private double _elapsed;
    private float _delay;
    private int _passes = 1;
    private LoopMode _loopMode;
    private Easing _easing;
    private bool _realTime;
    private bool _started;
    private Action? _whenDone;

    private Tween(SceneObject owner, float seconds, Action? capture, Action<float> apply, Func<bool>? targetGone = null)
    {
        Owner = owner;
        Duration = float.IsFinite(seconds) && seconds > 0f ? seconds : 0f;
        _capture = capture;
        _apply = apply;
        _targetGone = targetGone;
        owner.Engine.Animation.Add(this);
    }

    /// <summary>The object the tween belongs to; destroying it stops the tween.</summary>
    public SceneObject Owner { get; }

    /// <summary>Seconds of one pass.</summary>
    public float Duration { get; }

    /// <summary>True until the tween finishes, is killed or its object is gone.</summary>
    public bool Running { get; private set; } = true;

    /// <summary>True once it ran to its end (its completion callback has been called).</summary>
    public bool Finished { get; private set; }

    /// <summary>Sets the easing of each pass. Default <see cref="Easing.Linear"/>.</summary>
    public Tween Ease(Easing easing)
    {
        _easing = easing;
        return this;
    }

    /// <summary>Plays <paramref name="passes"/> passes in all (-1: for ever), each restarting or ping-ponging.</summary>
    public Tween Loop(int passes, LoopMode mode = LoopMode.Restart)
    {
        _passes = passes < 0 ? -1 : Math.Max(1, passes);
        _loopMode = mode;
        return this;
    }

    /// <summary>Waits <paramref name="seconds"/> before beginning.</summary>
    public Tween Delay(float seconds)
    {
        _delay = float.IsFinite(seconds) && seconds > 0f ? seconds : 0f;
        return this;
    }

    /// <summary>Runs on the frame's real duration, ignoring the time scale.</summary>
    public Tween UseRealTime(bool realTime = true)
    {
        _realTime = realTime;
        return this;
    }

    /// <summary>Called once when the last pass ends (never for endless loops, killed tweens or destroyed objects).</summary>
    public Tween WhenDone(Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        _whenDone += callback;
        return this;
    }

    /// <summary>Stops where it is, without the completion callback.</summary>
    public void Kill() => Running = false;

    /// <summary>Jumps to the end of the last pass (the end value, or the start for an even ping-pong) and completes.</summary>
    public void JumpToEnd()
    {
        if (!Running) return;
        Run(() =>
        {
            Begin();
            ApplyPass(_passes < 0 ? 0 : _passes - 1, 1f);
            Finish();
        });
    }

    /// <summary>Advances by this frame's scaled or real seconds.</summary>
    internal void Step(float scaledSeconds, float realSeconds)
    {
        if (!Running) return;
        if (Owner.IsDestroyed || (_targetGone?.Invoke() ?? false))
        {
            Running = false;
            return;
        }
        _elapsed += _realTime ? realSeconds : scaledSeconds;
        if (_elapsed < _delay) return;
        Run(() =>
        {
            Begin();
            var t = _elapsed - _delay;
            var pass = Duration > 0f ? Math.Floor(t / Duration) : double.PositiveInfinity;
            if (_passes >= 0 && pass >= _passes)
            {
                ApplyPass(_passes - 1, 1f);
                Finish();
                return;
            }
            ApplyPass((long)pass, (float)((t - pass * Duration) / Duration));
        });
    }

    private void Begin()
    {
        if (_started) return;
        _started = true;
        _capture?.Invoke();
    }

    private void ApplyPass(long pass, float progress)
    {
        if (_loopMode == LoopMode.PingPong && pass % 2 == 1) progress = 1f - progress;
        _apply(Easings.Evaluate(_easing, progress));
    }

    private void Finish()
    {
        Running = false;
        Finished = true;
        _whenDone?.Invoke();
    }

    private void Run(Action step)
    {
        try
        {
            step();
        }
        catch (Exception ex)
        {
            Running = false;
            Log.Error($"Tween on '{Owner.Name}' failed and stops: {ex}");
        }
    }
}
