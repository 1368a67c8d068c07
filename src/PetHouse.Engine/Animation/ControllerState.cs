namespace PetHouse.Engine.Animation;

/// <summary>
/// A named state of a controller layer: the clip it plays (none for an empty state, which holds nothing and lasts
/// one second), its playback speed and the transitions leaving it.
/// </summary>
public sealed class ControllerState
{
    private readonly List<StateTransition> _transitions = new();
    private float _speed = 1f;

    internal ControllerState(ControllerLayer layer, string name, AnimationClip? clip, float speed)
    {
        Layer = layer;
        Name = name;
        Clip = clip;
        Speed = speed;
    }

    public ControllerLayer Layer { get; }

    public string Name { get; }

    public AnimationClip? Clip { get; set; }

    /// <summary>Factor on the controller's time for this state (1 = clip speed, negative plays backwards).</summary>
    public float Speed
    {
        get => _speed;
        set => _speed = float.IsFinite(value) ? value : 1f;
    }

    /// <summary>Transitions from this state, checked in the order added (after the layer's any-state ones).</summary>
    public IReadOnlyList<StateTransition> Transitions => _transitions;

    /// <summary>
    /// Raised with the controller and layer index when a layer enters this state. It runs during the animation
    /// phase, after the frame's pose is written.
    /// </summary>
    public event Action<AnimationController, int>? Entered;

    /// <summary>Raised when a layer stops playing this state (at the end of a cross-fade out of it).</summary>
    public event Action<AnimationController, int>? Left;

    /// <summary>Adds a transition to another state of the same layer.</summary>
    public StateTransition To(ControllerState to)
    {
        ArgumentNullException.ThrowIfNull(to);
        if (to.Layer != Layer) throw new ArgumentException($"state '{to.Name}' is on another layer than '{Name}'", nameof(to));
        var t = new StateTransition(this, to);
        _transitions.Add(t);
        return t;
    }

    public override string ToString() => Name;

    internal void RaiseEntered(AnimationController controller, int layer) => Entered?.Invoke(controller, layer);

    internal void RaiseLeft(AnimationController controller, int layer) => Left?.Invoke(controller, layer);
}
