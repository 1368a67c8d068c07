namespace PetHouse.Engine.Animation;

/// <summary>
/// What an <see cref="AnimationController"/> plays: its parameters and layers of states and transitions. Built in
/// code; many controllers may share one (each keeps its own parameter values, states and weights). Layer 0,
/// "Base", exists from the start.
/// </summary>
public sealed class ControllerSetup
{
    private readonly List<ControllerLayer> _layers = new();
    private readonly Dictionary<string, (ParameterKind Kind, float Initial)> _parameters = new(StringComparer.Ordinal);

    public ControllerSetup()
    {
        _layers.Add(new ControllerLayer(0, "Base", 1f));
    }

    public IReadOnlyList<ControllerLayer> Layers => _layers;

    public ControllerLayer BaseLayer => _layers[0];

    /// <summary>The declared parameter names.</summary>
    public IReadOnlyCollection<string> ParameterNames => _parameters.Keys;

    /// <summary>Adds a layer above the others with a starting weight (clamped to 0..1).</summary>
    public ControllerLayer NewLayer(string name, float weight = 1f)
    {
        ArgumentNullException.ThrowIfNull(name);
        var layer = new ControllerLayer(_layers.Count, name, float.IsFinite(weight) ? Math.Clamp(weight, 0f, 1f) : 0f);
        _layers.Add(layer);
        return layer;
    }

    /// <summary>The index of the layer with that name, or -1.</summary>
    public int LayerIndexOf(string name) => _layers.FindIndex(l => l.Name == name);

    public ControllerSetup DeclareInt(string name, int initial = 0) => Declare(name, ParameterKind.Int, initial);

    public ControllerSetup DeclareFloat(string name, float initial = 0f) => Declare(name, ParameterKind.Float, initial);

    public ControllerSetup DeclareBool(string name, bool initial = false) => Declare(name, ParameterKind.Bool, initial ? 1f : 0f);

    public ControllerSetup DeclareTrigger(string name) => Declare(name, ParameterKind.Trigger, 0f);

    /// <summary>The kind of a declared parameter, or null.</summary>
    public ParameterKind? KindOf(string name) => _parameters.TryGetValue(name, out var p) ? p.Kind : null;

    internal bool TryGetParameter(string name, out ParameterKind kind, out float initial)
    {
        if (_parameters.TryGetValue(name, out var p))
        {
            kind = p.Kind;
            initial = p.Initial;
            return true;
        }
        kind = default;
        initial = 0f;
        return false;
    }

    private ControllerSetup Declare(string name, ParameterKind kind, float initial)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (_parameters.ContainsKey(name)) throw new ArgumentException($"parameter '{name}' is already declared", nameof(name));
        _parameters[name] = (kind, initial);
        return this;
    }
}
