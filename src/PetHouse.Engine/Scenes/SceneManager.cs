using PetHouse.Engine.Core;

namespace PetHouse.Engine.Scenes;

/// <summary>
/// The build table and the scene switch. A load asked for during a frame happens at the end of that frame: the
/// old scene's objects are destroyed (destroy hooks first), then the new scene's builder runs and its creation
/// hooks follow. Objects kept across loads live in a scene of their own and survive.
/// </summary>
public sealed class SceneManager
{
    private readonly Engine _engine;
    private readonly SortedDictionary<int, SceneEntry> _table = new();
    private SceneEntry? _pending;
    private SceneLoading? _loading;

    internal SceneManager(Engine engine)
    {
        _engine = engine;
        Active = new Scene(engine, -1, "Empty");
        Kept = new Scene(engine, -1, "KeptAcrossLoads");
    }

    /// <summary>The scene new objects go to.</summary>
    public Scene Active { get; private set; }

    /// <summary>Holds the objects kept across loads.</summary>
    public Scene Kept { get; }

    /// <summary>Build index of the active scene.</summary>
    public int ActiveIndex => Active.BuildIndex;

    /// <summary>Build index of the scene that was active before this one; -1 before the first switch.</summary>
    public int PreviousIndex { get; private set; } = -1;

    /// <summary>Name of the active scene.</summary>
    public string ActiveName => Active.Name;

    /// <summary>
    /// Scaled seconds since the active scene was loaded: stands still while the time scale is 0, starts again
    /// from 0 at every load (a reload of the same scene too).
    /// </summary>
    public float TimeSinceLoad => (float)Math.Max(0.0, _engine.Time.Time - Active.LoadedAt);

    /// <summary>Frames an asynchronous load spends loading before it may activate (at least 1).</summary>
    public int AsyncLoadingFrames { get; set; } = 2;

    /// <summary>Every registered scene builder.</summary>
    public IReadOnlyCollection<SceneEntry> Table => _table.Values;

    /// <summary>Adds or replaces a build table row.</summary>
    public void Register(int buildIndex, string name, Action<Scene> build)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(build);
        if (buildIndex < 0) throw new ArgumentOutOfRangeException(nameof(buildIndex), buildIndex, "build index must be 0 or more");
        _table[buildIndex] = new SceneEntry(buildIndex, name, build);
    }

    /// <summary>The scene registered at that build index, or null.</summary>
    public SceneEntry? Lookup(int buildIndex) => _table.GetValueOrDefault(buildIndex);

    /// <summary>The scene registered under that name, or null.</summary>
    public SceneEntry? Lookup(string name) => _table.Values.FirstOrDefault(e => e.Name == name);

    /// <summary>Switches at once (start-up and tools); inside a frame prefer <see cref="Load(int)"/>.</summary>
    public bool LoadNow(int buildIndex)
    {
        var e = Resolve(buildIndex);
        if (e is null) return false;
        Switch(e);
        return true;
    }

    /// <summary>Loads that scene at the end of the frame. An unknown index is logged and ignored.</summary>
    public bool Load(int buildIndex) => Queue(Resolve(buildIndex));

    /// <summary>Loads the named scene at the end of the frame. An unknown name is logged and ignored.</summary>
    public bool Load(string name) => Queue(Resolve(name));

    /// <summary>Starts loading in the background; the switch happens on a later frame.</summary>
    public SceneLoading? LoadAsync(int buildIndex) => StartAsync(Resolve(buildIndex));

    /// <summary>Starts loading the named scene in the background; null for an unknown name.</summary>
    public SceneLoading? LoadAsync(string name) => StartAsync(Resolve(name));

    /// <summary>Moves a root object (or the root of this one) into the kept scene.</summary>
    public void KeepAcrossLoads(SceneObject o)
    {
        ArgumentNullException.ThrowIfNull(o);
        var root = o.Transform.Root.Owner;
        if (root.IsTemplate || root.Scene == Kept) return;
        root.Scene?.RemoveRoot(root);
        foreach (var so in ObjectRegistry.Subtree(root)) so.Scene = Kept;
        Kept.AddRoot(root);
    }

    /// <summary>The end-of-frame step: advance an asynchronous load and carry out a pending switch.</summary>
    internal void ProcessSwitch()
    {
        if (_loading is not null && _pending is null)
        {
            var l = _loading;
            if (l.FramesLeft > 0)
            {
                l.FramesLeft--;
                l.Progress = 0.9f * (l.TotalFrames - l.FramesLeft) / l.TotalFrames;
            }
            else if (l.AllowActivation)
            {
                _loading = null;
                Switch(l.Entry);
                l.Progress = 1f;
                l.IsDone = true;
            }
        }
        if (_pending is not null)
        {
            var e = _pending;
            _pending = null;
            if (_loading is not null)
            {
                _loading.Cancelled = true;
                _loading = null;
            }
            Switch(e);
        }
    }

    private bool Queue(SceneEntry? e)
    {
        if (e is null) return false;
        _pending = e;
        return true;
    }

    private SceneLoading? StartAsync(SceneEntry? e)
    {
        if (e is null) return null;
        if (_loading is not null)
        {
            Log.Warning($"Scene '{e.Name}' asked for while '{_loading.Entry.Name}' is still loading; the newer load wins");
            _loading.Cancelled = true;
        }
        _loading = new SceneLoading(e, AsyncLoadingFrames);
        return _loading;
    }

    private SceneEntry? Resolve(int index)
    {
        var e = Lookup(index);
        if (e is null) Log.Error($"No scene with build index {index}");
        return e;
    }

    private SceneEntry? Resolve(string name)
    {
        var e = Lookup(name);
        if (e is null) Log.Error($"No scene named '{name}'");
        return e;
    }

    private void Switch(SceneEntry e)
    {
        var old = Active;
        PreviousIndex = old.BuildIndex;
        foreach (var root in old.RootObjects.ToArray()) _engine.Objects.DestroyNow(root);
        old.IsLoaded = false;
        _engine.Objects.Compact();
        var scene = new Scene(_engine, e.BuildIndex, e.Name) { LoadedAt = _engine.Time.Time };
        Active = scene;
        Log.Debug($"Loading scene {e.BuildIndex} '{e.Name}'");
        _engine.Objects.BeginBatch();
        try
        {
            e.Build(scene);
        }
        catch (Exception ex)
        {
            Log.Error($"Building scene '{e.Name}' failed: {ex}");
        }
        finally
        {
            _engine.Objects.EndBatch();
        }
        _engine.OnSceneSwitched(scene);
    }
}
