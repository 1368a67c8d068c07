using PetHouse.Engine.Core;

namespace PetHouse.Engine.Animation;

/// <summary>
/// Plays the states of a <see cref="ControllerSetup"/> on its object: layers of states whose clips pose the
/// object and its children, transitions driven by parameters, cross-fades, and clip events that call the
/// object's components by name (an iterator method named by an event starts as that component's timed routine).
/// Evaluated once a frame by the engine's animation phase while enabled; disabling
/// it freezes the pose where it is.
/// <para>
/// <see cref="Play"/> and <see cref="CrossFade"/> take effect at the layer's next evaluation (this frame's, when
/// called from game code before the animation phase); when several are asked for in between, the last one
/// stands. State hooks, <see cref="StateEntered"/>, <see cref="StateLeft"/> and clip events run after the
/// frame's pose is written. Unknown state, layer or parameter names are logged once per controller and ignored.
/// </para>
/// <para>
/// Only what some playing clip animates is written; everything else is left to game code. A property keeps the
/// value the last clip that animated it left, and game code moving it between frames moves the base the layers
/// blend over.
/// </para>
/// </summary>
public sealed partial class AnimationController : Component
{
    private ControllerSetup? _setup;
    private float _speed = 1f;

    [NotCopied] private readonly List<LayerPlayback> _layers = new();
    [NotCopied] private readonly Dictionary<string, double> _values = new(StringComparer.Ordinal);
    [NotCopied] private readonly HashSet<string> _warned = new(StringComparer.Ordinal);

    /// <summary>What this controller plays. Setting another one starts over with its default states and values.</summary>
    public ControllerSetup? Setup
    {
        get => _setup;
        set
        {
            if (ReferenceEquals(_setup, value)) return;
            _setup = value;
            _layers.Clear();
            _values.Clear();
            _notices.Clear();
            EnsureLayers();
        }
    }

    /// <summary>Factor on time for every layer (1 = normal, 0 = hold).</summary>
    public float Speed
    {
        get => _speed;
        set => _speed = float.IsFinite(value) ? value : 1f;
    }

    /// <summary>Runs on the frame's real duration, so it keeps moving while the time scale is 0.</summary>
    public bool UseUnscaledTime { get; set; }

    /// <summary>Layers of the setup (0 without one).</summary>
    public int LayerCount => _setup?.Layers.Count ?? 0;

    /// <summary>Raised with the layer index and state name when a layer enters a state.</summary>
    [field: NotCopied]
    public event Action<int, string>? StateEntered;

    /// <summary>Raised with the layer index and state name when a layer stops playing a state.</summary>
    [field: NotCopied]
    public event Action<int, string>? StateLeft;

    // ----- parameters -----

    /// <summary>Sets an int parameter; transitions see it at this frame's evaluation. Unknown names are logged once.</summary>
    public void SetInt(string name, int value) => SetValue(name, ParameterKind.Int, value);

    /// <summary>An int parameter's value (its declared start value until set); 0 for an unknown name.</summary>
    public int GetInt(string name) => (int)GetValue(name, ParameterKind.Int);

    /// <summary>Sets a float parameter; a value that is not finite counts as 0.</summary>
    public void SetFloat(string name, float value) => SetValue(name, ParameterKind.Float, float.IsFinite(value) ? value : 0f);

    /// <summary>A float parameter's value; 0 for an unknown name.</summary>
    public float GetFloat(string name) => (float)GetValue(name, ParameterKind.Float);

    /// <summary>Sets a bool parameter.</summary>
    public void SetBool(string name, bool value) => SetValue(name, ParameterKind.Bool, value ? 1 : 0);

    /// <summary>A bool parameter's value; false for an unknown name.</summary>
    public bool GetBool(string name) => GetValue(name, ParameterKind.Bool) != 0;

    /// <summary>Sets a trigger; it stays set until a transition that tests it fires, or <see cref="ResetTrigger"/>.</summary>
    public void SetTrigger(string name) => SetValue(name, ParameterKind.Trigger, 1);

    /// <summary>Clears a trigger that no transition has used yet.</summary>
    public void ResetTrigger(string name) => SetValue(name, ParameterKind.Trigger, 0);

    /// <summary>True while the trigger is set and unused.</summary>
    public bool IsTriggerSet(string name) => GetValue(name, ParameterKind.Trigger) != 0;

    /// <summary>Whether the setup declares a parameter of that name. Never logs.</summary>
    public bool HasParameter(string name) => _setup?.KindOf(name) is not null;

    // ----- layers -----

    /// <summary>Weight 0..1 of a layer; layer 0 always counts fully whatever its weight says.</summary>
    public float GetWeight(int layer) => LayerAt(layer)?.Weight ?? 0f;

    /// <summary>Sets a layer's weight, clamped to 0..1; used from the next evaluation on.</summary>
    public void SetWeight(int layer, float weight)
    {
        if (LayerAt(layer) is { } lp) lp.Weight = float.IsFinite(weight) ? Math.Clamp(weight, 0f, 1f) : 0f;
    }

    /// <summary>The index of the layer with that name, or -1.</summary>
    public int LayerIndexOf(string name) => _setup?.LayerIndexOf(name) ?? -1;

    // ----- states -----

    /// <summary>
    /// Switches a layer to a state at once (no fade), from <paramref name="normalizedTime"/> (passes of its clip).
    /// With no time given, a state the layer is already in keeps playing and another starts from 0.
    /// </summary>
    /// <param name="layer">Layer index; -1 takes the first layer that has the state.</param>
    public void Play(string stateName, int layer = -1, float? normalizedTime = null)
    {
        if (Resolve(stateName, layer) is not { } found) return;
        found.Layer.Pending = new PlayRequest(found.State, Finite(normalizedTime), 0f);
    }

    /// <summary>Cross-fades a layer into a state over <paramref name="seconds"/>; see <see cref="Play"/>.</summary>
    public void CrossFade(string stateName, float seconds, int layer = -1, float? normalizedTime = null)
    {
        if (Resolve(stateName, layer) is not { } found) return;
        var fade = float.IsFinite(seconds) && seconds > 0f ? seconds : 0f;
        found.Layer.Pending = new PlayRequest(found.State, Finite(normalizedTime), fade);
    }

    /// <summary>Where a layer is now. Empty (name "") for an unknown layer or a layer without states.</summary>
    public LayerStatus GetState(int layer)
    {
        var lp = LayerAt(layer);
        if (lp?.Current is not { } cur) return new LayerStatus("", 0f, 0f, false, false, null);
        return new LayerStatus(cur.State.Name, (float)cur.Normalized, cur.Length, cur.Looping, lp.IsFading, lp.From?.State.Name);
    }

    /// <summary>True while the layer cross-fades.</summary>
    public bool IsCrossFading(int layer) => LayerAt(layer)?.IsFading ?? false;

    /// <summary>Whether a layer (any layer for -1) has a state of that name. Never logs.</summary>
    public bool ContainsState(string stateName, int layer = -1)
    {
        if (_setup is null) return false;
        if (layer < 0) return _setup.Layers.Any(l => l.FindState(stateName) is not null);
        return layer < _setup.Layers.Count && _setup.Layers[layer].FindState(stateName) is not null;
    }

    // ----- lifecycle -----

    protected override void OnEnable() => Engine.Animation.Register(this);

    protected override void OnDisable() => Engine.Animation.Unregister(this);

    /// <summary>Logs a problem once per controller and key.</summary>
    internal void Warn(string key, string message)
    {
        if (_warned.Add(key)) Log.Warning($"Animation controller on '{Owner?.Name ?? "(unattached)"}': {message}");
    }

    private void SetValue(string name, ParameterKind kind, double value)
    {
        if (Lookup(name, kind, out _)) _values[name] = value;
    }

    private double GetValue(string name, ParameterKind kind) =>
        Lookup(name, kind, out var initial) ? _values.GetValueOrDefault(name, initial) : 0d;

    private bool Lookup(string name, ParameterKind kind, out double initial)
    {
        initial = 0d;
        if (name is null) return false;
        if (_setup is null)
        {
            Warn("setup", $"has no setup; parameter '{name}' ignored");
            return false;
        }
        if (!_setup.TryGetParameter(name, out var actual, out var init))
        {
            Warn("param:" + name, $"no parameter '{name}'");
            return false;
        }
        if (actual != kind)
        {
            Warn("kind:" + name + ":" + kind, $"parameter '{name}' is {actual}, not {kind}");
            return false;
        }
        initial = init;
        return true;
    }

    /// <summary>The parameter's value for a transition test, or null (logged) when unknown.</summary>
    private double? ValueFor(string name, out ParameterKind kind)
    {
        kind = default;
        if (_setup is null || !_setup.TryGetParameter(name, out kind, out var init))
        {
            Warn("param:" + name, $"a transition tests parameter '{name}', which is not declared");
            return null;
        }
        return _values.GetValueOrDefault(name, init);
    }

    private LayerPlayback? LayerAt(int layer)
    {
        if (_setup is null)
        {
            Warn("setup", "has no setup");
            return null;
        }
        EnsureLayers();
        if (layer >= 0 && layer < _layers.Count) return _layers[layer];
        Warn("layer:" + layer, $"no layer {layer} (it has {_layers.Count})");
        return null;
    }

    private (LayerPlayback Layer, ControllerState State)? Resolve(string stateName, int layer)
    {
        if (stateName is null) return null;
        if (_setup is null)
        {
            Warn("setup", $"has no setup; state '{stateName}' not played");
            return null;
        }
        EnsureLayers();
        if (layer < 0)
        {
            for (var i = 0; i < _layers.Count; i++)
            {
                if (_layers[i].Layer.FindState(stateName) is { } s) return (_layers[i], s);
            }
            Warn("state:" + stateName, $"no state '{stateName}' on any layer");
            return null;
        }
        if (LayerAt(layer) is not { } lp) return null;
        if (lp.Layer.FindState(stateName) is { } found) return (lp, found);
        Warn($"state:{layer}:{stateName}", $"no state '{stateName}' on layer {layer} ('{lp.Layer.Name}')");
        return null;
    }

    private static float? Finite(float? t) => t is { } v && float.IsFinite(v) ? v : t is null ? null : 0f;
}
