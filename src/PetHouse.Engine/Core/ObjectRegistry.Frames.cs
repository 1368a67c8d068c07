namespace PetHouse.Engine.Core;

public sealed partial class ObjectRegistry
{
    /// <summary>First-frame hooks of enabled components that have not had theirs.</summary>
    internal void RunFirstFrames()
    {
        if (_firstFrame.Count == 0) return;
        var count = _firstFrame.Count;
        for (var i = 0; i < count; i++)
        {
            var c = _firstFrame[i];
            if (c.FirstFrameDone || !c.IsActiveAndEnabled) continue;
            c.FirstFrameDone = true;
            if ((c.Hooks & HookSet.FirstFrame) != 0) SafeHook(c, "first-frame", x => x.CallFirstFrame());
        }
        _firstFrame.RemoveAll(c => c.FirstFrameDone || c.IsDestroyed);
    }

    internal void RunFrameHooks() => Run(_frame, static c => c.CallFrame(), "per-frame");

    internal void RunPhysicsHooks() => Run(_physics, static c => c.CallPhysicsStep(), "physics-step");

    internal void RunAfterFrameHooks() => Run(_after, static c => c.CallAfterFrame(), "after-frame");

    private static void Run(List<Component> list, Action<Component> hook, string what)
    {
        // Components added during the pass wait for their first-frame hook next frame.
        var count = list.Count;
        for (var i = 0; i < count; i++)
        {
            var c = list[i];
            if (!c.FirstFrameDone || !c.IsActiveAndEnabled) continue;
            try
            {
                hook(c);
            }
            catch (Exception ex)
            {
                Log.Error($"{what} hook of {c} failed: {ex}");
            }
        }
    }

    /// <summary>Runs a hook on every enabled component of every loaded scene (focus, pause, quit).</summary>
    internal void Broadcast(string what, Action<Component> hook)
    {
        foreach (var c in _created.ToArray())
        {
            if (c.IsActiveAndEnabled) SafeHook(c, what, hook);
        }
    }

    /// <summary>Enabled components of a type, in creation order; a fresh array each call.</summary>
    public T[] Enabled<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in _created)
        {
            if (c is T t && c.IsActiveAndEnabled) list.Add(t);
        }
        return list.ToArray();
    }

    /// <summary>The first active object with that name, or null.</summary>
    public SceneObject? Find(string name)
    {
        foreach (var o in _objects)
        {
            if (!o.IsDestroyed && o.Name == name && o.ActiveInHierarchy) return o;
        }
        return null;
    }

    /// <summary>The first active object with that tag, or null.</summary>
    public SceneObject? FindWithTag(string tag)
    {
        foreach (var o in _objects)
        {
            if (!o.IsDestroyed && o.Tag == tag && o.ActiveInHierarchy) return o;
        }
        return null;
    }

    /// <summary>Every active object with that tag, in creation order.</summary>
    public SceneObject[] FindAllWithTag(string tag) =>
        _objects.Where(o => !o.IsDestroyed && o.Tag == tag && o.ActiveInHierarchy).ToArray();

    /// <summary>The first component of that type on an active object (or any object), or null.</summary>
    public T? FindFirst<T>(bool includeInactive = false) where T : class
    {
        foreach (var o in _objects)
        {
            if (o.IsDestroyed || (!includeInactive && !o.ActiveInHierarchy)) continue;
            var c = o.GetComponent<T>();
            if (c is not null && (includeInactive || c is not Component k || k.Enabled)) return c;
        }
        return null;
    }

    /// <summary>Every component of that type on active objects (or all objects).</summary>
    public T[] FindAll<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        foreach (var o in _objects)
        {
            if (o.IsDestroyed || (!includeInactive && !o.ActiveInHierarchy)) continue;
            list.AddRange(o.GetComponents<T>());
        }
        return list.ToArray();
    }

    /// <summary>Marks an object or component for destruction at the end of this frame, or after a delay.</summary>
    internal void Destroy(object target, float delaySeconds)
    {
        switch (target)
        {
            case SceneObject o when o.IsDestroyed || o.PendingDestroy:
            case Component c when c.IsDestroyed || c.PendingDestroy:
                return;
        }
        if (delaySeconds > 0 && float.IsFinite(delaySeconds))
        {
            _timedDestroy.Add((target, _engine.Time.Time + delaySeconds));
            return;
        }
        switch (target)
        {
            case SceneObject o:
                if (o.IsTemplate) { o.IsDestroyed = true; return; }
                o.PendingDestroy = true;
                break;
            case Component c:
                c.PendingDestroy = true;
                break;
            default:
                throw new ArgumentException($"cannot destroy a {target.GetType().Name}", nameof(target));
        }
        _pendingDestroy.Add(target);
    }

    /// <summary>Carries out the destructions due now: disable, then destroy hooks.</summary>
    internal void CommitDestroys()
    {
        var now = _engine.Time.Time;
        for (var i = _timedDestroy.Count - 1; i >= 0; i--)
        {
            if (_timedDestroy[i].Due > now + 1e-6) continue;
            var t = _timedDestroy[i].Target;
            _timedDestroy.RemoveAt(i);
            Destroy(t, 0);
        }
        while (_pendingDestroy.Count > 0)
        {
            var batch = _pendingDestroy.ToArray();
            _pendingDestroy.Clear();
            foreach (var t in batch)
            {
                if (t is SceneObject o) DestroyNow(o);
                else if (t is Component c) DestroyComponentNow(c);
            }
        }
    }

    /// <summary>Destroys an object and its descendants at once.</summary>
    internal void DestroyNow(SceneObject root)
    {
        if (root.IsDestroyed) return;
        var subtree = Subtree(root);
        foreach (var o in subtree)
        {
            foreach (var c in o.Components.ToArray())
            {
                if (c.IsActiveAndEnabled) SafeHook(c, "disable", x => x.CallDisable());
            }
        }
        _engine.Routines.StopAllUnder(root);
        foreach (var o in subtree)
        {
            foreach (var c in o.Components.ToArray())
            {
                var wasCreated = c.IsCreated;
                c.IsDestroyed = true;
                _engine.Calls.CancelAllOf(c);
                if (wasCreated) SafeHook(c, "destroy", x => x.CallDestroy());
            }
            o.IsDestroyed = true;
        }
        root.Transform.Parent?.DetachChildForDestroy(root.Transform);
        root.Scene?.RemoveRoot(root);
        _needsCompact = true;
    }

    private void DestroyComponentNow(Component c)
    {
        if (c.IsDestroyed) return;
        if (c.IsActiveAndEnabled) SafeHook(c, "disable", x => x.CallDisable());
        _engine.Routines.StopAll(c);
        _engine.Calls.CancelAllOf(c);
        var wasCreated = c.IsCreated;
        c.IsDestroyed = true;
        if (wasCreated) SafeHook(c, "destroy", x => x.CallDestroy());
        c.Owner.RemoveComponentEntry(c);
        _needsCompact = true;
    }

    /// <summary>Drops destroyed entries from the lists, once per frame at most.</summary>
    internal void Compact()
    {
        if (!_needsCompact) return;
        _needsCompact = false;
        _objects.RemoveAll(o => o.IsDestroyed);
        _created.RemoveAll(c => c.IsDestroyed);
        _frame.RemoveAll(c => c.IsDestroyed);
        _physics.RemoveAll(c => c.IsDestroyed);
        _after.RemoveAll(c => c.IsDestroyed);
        _firstFrame.RemoveAll(c => c.IsDestroyed);
        _pendingCreate.RemoveAll(c => c.IsDestroyed);
    }
}
