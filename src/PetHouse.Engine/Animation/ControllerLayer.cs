namespace PetHouse.Engine.Animation;

/// <summary>
/// One layer of a controller: its states, the transitions from any state, and its starting weight. Layer 0 is
/// the base and always counts fully; each layer above overrides the ones below by its weight.
/// </summary>
public sealed class ControllerLayer
{
    private readonly List<ControllerState> _states = new();
    private readonly Dictionary<string, ControllerState> _byName = new(StringComparer.Ordinal);
    private readonly List<StateTransition> _anyState = new();
    private ControllerState? _default;

    internal ControllerLayer(int index, string name, float weight)
    {
        Index = index;
        Name = name;
        Weight = weight;
    }

    public int Index { get; }

    public string Name { get; }

    /// <summary>Weight 0..1 a controller starts this layer with.</summary>
    public float Weight { get; }

    public IReadOnlyList<ControllerState> States => _states;

    /// <summary>Transitions checked from whatever state the layer is in, before that state's own.</summary>
    public IReadOnlyList<StateTransition> AnyStateTransitions => _anyState;

    /// <summary>The state the layer starts in: the first one added unless set.</summary>
    public ControllerState? StartState
    {
        get => _default;
        set
        {
            if (value is not null && value.Layer != this) throw new ArgumentException($"state '{value.Name}' is not on layer '{Name}'", nameof(value));
            _default = value;
        }
    }

    /// <summary>Adds a state; names are unique within the layer.</summary>
    /// <param name="speed">Factor on playback speed.</param>
    public ControllerState NewState(string name, AnimationClip? clip = null, float speed = 1f)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (_byName.ContainsKey(name)) throw new ArgumentException($"layer '{Name}' already has a state '{name}'", nameof(name));
        var s = new ControllerState(this, name, clip, speed);
        _states.Add(s);
        _byName[name] = s;
        _default ??= s;
        return s;
    }

    /// <summary>Adds a transition taken from any state of this layer.</summary>
    public StateTransition FromAnyState(ControllerState to)
    {
        ArgumentNullException.ThrowIfNull(to);
        if (to.Layer != this) throw new ArgumentException($"state '{to.Name}' is not on layer '{Name}'", nameof(to));
        var t = new StateTransition(null, to);
        _anyState.Add(t);
        return t;
    }

    /// <summary>The state with that name, or null.</summary>
    public ControllerState? FindState(string name) => _byName.GetValueOrDefault(name);

    public override string ToString() => Name;
}
