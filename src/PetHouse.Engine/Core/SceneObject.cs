using PetHouse.Engine.Scenes;

namespace PetHouse.Engine.Core;

/// <summary>
/// A named thing in a scene: a transform, a list of components, a tag, a layer and an active flag.
/// Create objects through <see cref="Scene.CreateObject"/>, <see cref="Engine.CreateObject"/> or a template copy.
/// </summary>
public sealed class SceneObject
{
    /// <summary>The tag of an object no scene tagged.</summary>
    public const string DefaultTag = "Untagged";

    private readonly List<Component> _components = new();
    private bool _activeSelf = true;

    internal SceneObject(Engine engine, string name, Scene? scene, bool isTemplate)
    {
        Engine = engine;
        Name = name ?? throw new ArgumentNullException(nameof(name));
        Scene = scene;
        IsTemplate = isTemplate;
        Transform = new Transform(this);
    }

    /// <summary>The engine the object lives in.</summary>
    public Engine Engine { get; }

    /// <summary>The object's name, for look-ups by name; copies get "(Clone)" after it.</summary>
    public string Name { get; set; }

    /// <summary>Tag for look-ups; <see cref="DefaultTag"/> unless set.</summary>
    public string Tag { get; set; } = DefaultTag;

    /// <summary>Layer 0..31, used by ray-cast masks.</summary>
    public int Layer { get; set; }

    /// <summary>Position, rotation, scale and the parent and children of the object.</summary>
    public Transform Transform { get; }

    /// <summary>The scene that owns this object; null for templates.</summary>
    public Scene? Scene { get; internal set; }

    /// <summary>A template lives outside every scene: no hooks run on it; copies of it do.</summary>
    public bool IsTemplate { get; }

    /// <summary>True once the object was destroyed (at the end of the frame it was asked for).</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>The object's own active flag.</summary>
    public bool ActiveSelf => _activeSelf;

    /// <summary>Active and all parents active, and not a template.</summary>
    public bool ActiveInHierarchy
    {
        get
        {
            if (IsTemplate || IsDestroyed) return false;
            for (var t = Transform; t is not null; t = t.Parent)
            {
                if (!t.Owner._activeSelf) return false;
            }
            return true;
        }
    }

    internal long Sequence { get; set; }
    internal bool PendingDestroy { get; set; }

    /// <summary>The components attached, in the order they were added (destroyed ones until the frame ends).</summary>
    public IReadOnlyList<Component> Components => _components;

    /// <summary>Whether the object bears that tag.</summary>
    public bool CompareTag(string tag) => Tag == tag;

    /// <summary>Turns the object on or off; enable, disable and pending creation hooks run at once.</summary>
    public void SetActive(bool active)
    {
        if (_activeSelf == active) return;
        if (IsTemplate)
        {
            _activeSelf = active;
            return;
        }
        Engine.Objects.ChangeActive(this, active, v => _activeSelf = v);
    }

    /// <summary>Attaches a new component; its creation hook runs at once unless a creation batch is open.</summary>
    public T AddComponent<T>() where T : Component, new() => (T)Engine.Objects.Attach(this, new T());

    /// <summary>
    /// Attaches a new component and runs <paramref name="setup"/> on it (fields, references) before its creation
    /// and enable hooks run, as if a scene had set them.
    /// </summary>
    public T AddComponent<T>(Action<T> setup) where T : Component, new()
    {
        ArgumentNullException.ThrowIfNull(setup);
        using var batch = new CreationBatch(Engine.Objects);
        var c = (T)Engine.Objects.Attach(this, new T());
        setup(c);
        return c;
    }

    /// <summary>Attaches a component of a type with a parameterless constructor.</summary>
    public Component AddComponent(Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        if (!typeof(Component).IsAssignableFrom(type)) throw new ArgumentException($"{type.Name} is not a component", nameof(type));
        var c = (Component)(Activator.CreateInstance(type) ?? throw new ArgumentException($"cannot create {type.Name}", nameof(type)));
        return Engine.Objects.Attach(this, c);
    }

    /// <summary>The first component of that type (or implementing that interface) not destroyed, or null.</summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
        {
            if (!c.IsDestroyed && c is T t) return t;
        }
        return null;
    }

    /// <summary>As <see cref="GetComponent{T}"/>, telling whether one was found.</summary>
    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    /// <summary>The first component of that type not destroyed, or null.</summary>
    public Component? GetComponent(Type type)
    {
        foreach (var c in _components)
        {
            if (!c.IsDestroyed && type.IsInstanceOfType(c)) return c;
        }
        return null;
    }

    /// <summary>Every component of that type not destroyed, in the order they were added.</summary>
    public T[] GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in _components)
        {
            if (!c.IsDestroyed && c is T t) list.Add(t);
        }
        return list.ToArray();
    }

    /// <summary>The first such component on this object or a descendant, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy && !IsTemplate) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        foreach (var child in Transform.Children)
        {
            if (!includeInactive && !child.Owner.ActiveSelf) continue;
            var found = child.Owner.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>Every such component on this object and its descendants, depth first (active ones unless <paramref name="includeInactive"/>).</summary>
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        if (!includeInactive && !IsTemplate && !ActiveInHierarchy) return list.ToArray();
        Collect(this, list, includeInactive);
        return list.ToArray();
    }

    /// <summary>The first such component on this object or an ancestor.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var c = t.Owner.GetComponent<T>();
            if (c is not null) return c;
        }
        return null;
    }

    /// <summary>Calls the method of that name on every component of this object; see <see cref="Messages"/>.</summary>
    public bool SendMessage(string methodName) => Engine.Messages.Send(this, methodName, null, false, false);

    /// <summary>Calls the method of that name, with the argument, on every component of this object.</summary>
    public bool SendMessage(string methodName, object? argument) => Engine.Messages.Send(this, methodName, argument, true, false);

    /// <summary>Calls the method on the components of this object and all its descendants.</summary>
    public bool BroadcastMessage(string methodName) => Engine.Messages.Send(this, methodName, null, false, true);

    /// <summary>Calls the method, with the argument, on the components of this object and all its descendants.</summary>
    public bool BroadcastMessage(string methodName, object? argument) => Engine.Messages.Send(this, methodName, argument, true, true);

    public override string ToString() => Name;

    internal void AddComponentEntry(Component c) => _components.Add(c);

    internal void RemoveComponentEntry(Component c) => _components.Remove(c);

    internal void OnParentChanged(bool wasRoot) => Scene?.OnRootChanged(this, wasRoot, Transform.Parent is null);

    private static void Collect<T>(SceneObject o, List<T> list, bool includeInactive) where T : class
    {
        if (!includeInactive && !o.ActiveSelf) return;
        foreach (var c in o._components)
        {
            if (!c.IsDestroyed && c is T t) list.Add(t);
        }
        foreach (var child in o.Transform.Children) Collect(child.Owner, list, includeInactive);
    }
}
