namespace PetHouse.Engine.Animation;

/// <summary>
/// A way from one state (or from any state of the layer) to another. It fires when all its conditions hold and,
/// when it has an exit time, the state has reached it. It is not checked while its layer is cross-fading.
/// Configure it with the chained methods.
/// </summary>
public sealed class StateTransition
{
    private readonly List<TransitionCondition> _conditions = new();

    internal StateTransition(ControllerState? from, ControllerState to)
    {
        From = from;
        To = to;
    }

    /// <summary>The state it leaves, or null for a transition from any state.</summary>
    public ControllerState? From { get; }

    public ControllerState To { get; }

    public IReadOnlyList<TransitionCondition> Conditions => _conditions;

    /// <summary>
    /// Normalised time (1 = one pass of the clip) the state must reach, or null for none. Below 1 the point comes
    /// round on every pass and the transition may only fire in the frame that crosses it; from 1 on it stays
    /// open once reached.
    /// </summary>
    public float? ExitTime { get; private set; }

    /// <summary>Seconds of cross-fade into the next state; 0 switches at once.</summary>
    public float FadeSeconds { get; private set; }

    /// <summary>Normalised time at which the next state starts.</summary>
    public float StartOffset { get; private set; }

    /// <summary>For a transition from any state: whether it may restart the state the layer is already in.</summary>
    public bool AllowsSelf { get; private set; }

    /// <summary>Adds a condition on a parameter.</summary>
    public StateTransition When(string parameter, ConditionTest test, float threshold = 0f)
    {
        ArgumentException.ThrowIfNullOrEmpty(parameter);
        _conditions.Add(new TransitionCondition(parameter, test, threshold));
        return this;
    }

    public StateTransition WhenTrue(string parameter) => When(parameter, ConditionTest.True);

    public StateTransition WhenFalse(string parameter) => When(parameter, ConditionTest.False);

    public StateTransition WhenTriggered(string parameter) => When(parameter, ConditionTest.Triggered);

    /// <summary>Waits for the state to reach this normalised time; see <see cref="ExitTime"/>.</summary>
    public StateTransition ExitAt(float normalizedTime)
    {
        if (!(normalizedTime >= 0f) || !float.IsFinite(normalizedTime)) throw new ArgumentOutOfRangeException(nameof(normalizedTime));
        ExitTime = normalizedTime;
        return this;
    }

    /// <summary>Cross-fades over <paramref name="seconds"/>.</summary>
    public StateTransition Fade(float seconds)
    {
        FadeSeconds = float.IsFinite(seconds) && seconds > 0f ? seconds : 0f;
        return this;
    }

    /// <summary>Starts the next state at this normalised time.</summary>
    public StateTransition StartAt(float normalizedTime)
    {
        StartOffset = float.IsFinite(normalizedTime) && normalizedTime > 0f ? normalizedTime : 0f;
        return this;
    }

    /// <summary>Lets a transition from any state restart the state the layer is in.</summary>
    public StateTransition MayRestart(bool allow = true)
    {
        AllowsSelf = allow;
        return this;
    }

    public override string ToString() => $"{From?.Name ?? "any state"} -> {To.Name}";
}
