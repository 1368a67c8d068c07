using PetHouse.Engine.Core;

namespace PetHouse.Engine.Scenes;

/// <summary>A loaded scene: its build index, name and root objects.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> _roots = new();

    internal Scene(Engine engine, int buildIndex, string name)
    {
        Engine = engine;
        BuildIndex = buildIndex;
        Name = name;
    }

    /// <summary>The engine the scene belongs to.</summary>
    public Engine Engine { get; }

    /// <summary>Index in the build table; -1 for the scene that holds objects kept across loads.</summary>
    public int BuildIndex { get; }

    /// <summary>The scene's name in the build table.</summary>
    public string Name { get; }

    /// <summary>False once the scene was unloaded by a switch.</summary>
    public bool IsLoaded { get; internal set; } = true;

    /// <summary>Scaled time (<see cref="Time.GameTime.Time"/>) at which the scene was loaded.</summary>
    public double LoadedAt { get; internal set; }

    /// <summary>Objects without a parent, in creation order.</summary>
    public IReadOnlyList<SceneObject> RootObjects => _roots;

    /// <summary>Creates an active object in this scene, under <paramref name="parent"/> when given.</summary>
    public SceneObject CreateObject(string name, SceneObject? parent = null) => Engine.Objects.Create(this, name, parent);

    internal void AddRoot(SceneObject o)
    {
        if (!_roots.Contains(o)) _roots.Add(o);
    }

    internal void RemoveRoot(SceneObject o) => _roots.Remove(o);

    internal int RootIndexOf(SceneObject o) => _roots.IndexOf(o);

    internal void OnRootChanged(SceneObject o, bool wasRoot, bool isRoot)
    {
        if (wasRoot && !isRoot) _roots.Remove(o);
        if (!wasRoot && isRoot) AddRoot(o);
    }

    public override string ToString() => $"{Name} ({BuildIndex})";
}
