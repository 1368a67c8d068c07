/*
 * Creates scene objects, attaches components and decides when their creation, enable and disable
 * hooks run. Attach queues a component in _pendingCreate; RunPendingCreation empties that queue at
 * once, or when EndBatch closes the outermost batch, and enters each created component in the
 * lists that the frame passes walk. Components on inactive objects leave the queue uncreated until
 * ChangeActive queues them again. Destroyed entries stay in the lists until Compact removes them.
 */
using PetHouse.Engine.Scenes;

namespace PetHouse.Engine.Core;

/// <summary>
/// Every live scene object and component of an engine: creation batches, activation, per-frame hook lists and
/// deferred destruction.
/// </summary>
public sealed partial class ObjectRegistry
{
    private readonly Engine _engine;
    private readonly HookSets _hookSets = new();
    private readonly Dictionary<Type, int> _runsFirst = new();
    private readonly List<SceneObject> _objects = new();
    /// <summary>
    /// Holds created components until their first-frame step is done; the frame passes skip a
    /// component before that.
    /// </summary>
    private readonly List<Component> _firstFrame = new();
    private readonly List<Component> _frame = new();
    private readonly List<Component> _physics = new();
    private readonly List<Component> _after = new();
    private readonly List<Component> _created = new();
    private readonly List<Component> _pendingCreate = new();
    private readonly List<object> _pendingDestroy = new();
    /// <summary>
    /// Due is on the engine's time scale: the time of the request plus the delay.
    /// </summary>
    private readonly List<(object Target, double Due)> _timedDestroy = new();
    /// <summary>
    /// Number of open batches; creation hooks wait while it is above zero.
    /// </summary>
    private int _batchDepth;
    /// <summary>
    /// One counter for objects and components, so numbers rise in the order things were made or
    /// attached.
    /// </summary>
    private long _sequence;
    private bool _needsCompact;

    internal ObjectRegistry(Engine engine) => _engine = engine;

    /// <summary>Live objects in creation order (templates excluded).</summary>
    public IReadOnlyList<SceneObject> All => _objects;

    /// <summary>Components whose creation hook has run, in creation order.</summary>
    public IReadOnlyList<Component> CreatedComponents => _created;

    internal SceneObject Create(Scene? scene, string name, SceneObject? parent)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (parent is not null && parent.IsTemplate) return CreateTemplate(name, parent);
        // The parent's scene wins over the scene argument; the active scene is the last resort.
        var target = parent?.Scene ?? scene ?? _engine.Scenes.Active;
        var o = new SceneObject(_engine, name, target, false) { Sequence = ++_sequence };
        _objects.Add(o);
        if (parent is null) target.AddRoot(o);
        else o.Transform.SetParent(parent.Transform, false);
        return o;
    }

    /// <summary>
    /// Templates get no scene and are not entered in _objects, so look-ups over that list do not
    /// find them.
    /// </summary>
    internal SceneObject CreateTemplate(string name, SceneObject? parent)
    {
        var o = new SceneObject(_engine, name, null, true) { Sequence = ++_sequence };
        if (parent is not null) o.Transform.SetParent(parent.Transform, false);
        return o;
    }

    internal Component Attach(SceneObject o, Component c)
    {
        if (o.IsDestroyed) throw new InvalidOperationException($"cannot add {c.GetType().Name} to destroyed object '{o.Name}'");
        if (c.Owner is not null) throw new InvalidOperationException($"{c.GetType().Name} is already attached to '{c.Owner.Name}'");
        c.Owner = o;
        c.Sequence = ++_sequence;
        c.Hooks = _hookSets.For(c.GetType());
        // Entered before any hook runs, so the component's creation hook can already find it on
        // its owner.
        o.AddComponentEntry(c);
        if (o.IsTemplate) return c;
        _pendingCreate.Add(c);
        // This also holds inside a running creation hook: a component attached there without an
        // open batch is created before the hook goes on.
        if (_batchDepth == 0) RunPendingCreation();
        return c;
    }

    /// <summary>Opens a batch: creation hooks of what is added wait until the outermost batch ends.</summary>
    internal void BeginBatch() => _batchDepth++;

    /// <summary>
    /// Only the outermost call creates: with two batches open, the first call lowers the depth to 1
    /// and does nothing more, the second reaches 0 and runs the queue.
    /// </summary>
    internal void EndBatch()
    {
        if (_batchDepth == 0) throw new InvalidOperationException("EndBatch without BeginBatch");
        if (--_batchDepth == 0) RunPendingCreation();
    }

    /// <summary>
    /// Compares each component's effective state before and after the flag changes, so hooks run
    /// only where it really flipped. A child that is switched off itself gets none when its parent
    /// is switched on.
    /// </summary>
    internal void ChangeActive(SceneObject o, bool active, Action<bool> setFlag)
    {
        var subtree = Subtree(o);
        var before = new HashSet<Component>();
        foreach (var so in subtree)
        {
            foreach (var c in so.Components)
            {
                if (c.IsActiveAndEnabled) before.Add(c);
            }
        }
        setFlag(active);
        if (!active)
        {
            foreach (var so in subtree)
            {
                foreach (var c in so.Components.ToArray())
                {
                    // Checked again for each component, because an earlier disable hook may have
                    // changed its state.
                    if (before.Contains(c) && !c.IsActiveAndEnabled) SafeHook(c, "disable", x => x.CallDisable());
                }
            }
            _engine.Routines.StopAllUnder(o);
            return;
        }
        // Holds back creation of anything the enable hooks attach until the whole subtree has been
        // handled.
        BeginBatch();
        foreach (var so in subtree)
        {
            if (!so.ActiveInHierarchy) continue;
            foreach (var c in so.Components.ToArray())
            {
                if (!c.IsCreated) continue; // queued or dormant: the batch end creates it
                if (!before.Contains(c) && c.IsActiveAndEnabled) SafeHook(c, "enable", x => x.CallEnable());
            }
        }
        foreach (var so in subtree)
        {
            if (!so.ActiveInHierarchy) continue;
            foreach (var c in so.Components)
            {
                // Creation dropped these from the queue while their object was inactive. The
                // Contains check avoids queueing one twice.
                if (!c.IsCreated && !c.IsDestroyed && !_pendingCreate.Contains(c)) _pendingCreate.Add(c);
            }
        }
        EndBatch();
    }

    /// <summary>
    /// The caller passes the effective state from before its change. Components not yet created are
    /// ignored, since creation runs the enable hook itself.
    /// </summary>
    internal void AfterEnabledChange(Component c, bool before)
    {
        if (!c.IsCreated || c.IsDestroyed) return;
        var after = c.IsActiveAndEnabled;
        if (before == after) return;
        if (after) SafeHook(c, "enable", x => x.CallEnable());
        else SafeHook(c, "disable", x => x.CallDisable());
    }

    private void RunPendingCreation()
    {
        while (_pendingCreate.Count > 0)
        {
            var batch = _pendingCreate.ToArray();
            // Cleared before any hook runs, so nested calls handle only newly queued components;
            // the outer loop picks up what is still left.
            _pendingCreate.Clear();
            // Marked types first (stable: creation order otherwise).
            var ordered = batch
                .OrderBy(c => RunsFirstOrder(c.GetType()))
                .ThenBy(c => c.Sequence)
                .ToArray();
            foreach (var c in ordered)
            {
                // A hook earlier in this batch may already have created this component, by
                // activating its object, or destroyed it.
                if (c.IsCreated || c.IsDestroyed) continue;
                if (!c.Owner.ActiveInHierarchy) continue; // dormant until its object is activated
                // Set before the hook runs, so a nested creation pass cannot create the component
                // again.
                c.IsCreated = true;
                _created.Add(c);
                if ((c.Hooks & HookSet.Frame) != 0) _frame.Add(c);
                if ((c.Hooks & HookSet.PhysicsStep) != 0) _physics.Add(c);
                if ((c.Hooks & HookSet.AfterFrame) != 0) _after.Add(c);
                // Added even without a first-frame hook, because the per-frame passes wait for
                // FirstFrameDone.
                _firstFrame.Add(c);
                SafeHook(c, "creation", x => x.CallCreate());
                // Tested after the creation hook, which may have disabled the component or its
                // object.
                if (c.IsActiveAndEnabled) SafeHook(c, "enable", x => x.CallEnable());
            }
        }
    }

    /// <summary>The type's place in a batch's creation order; looked up once per type.</summary>
    private int RunsFirstOrder(Type t)
    {
        if (_runsFirst.TryGetValue(t, out var order)) return order;
        var a = (RunsFirstAttribute?)Attribute.GetCustomAttribute(t, typeof(RunsFirstAttribute), true);
        // Unmarked types sort last: orders -5, 0 and unmarked run in that sequence.
        order = a is null ? int.MaxValue : a.Order;
        _runsFirst[t] = order;
        return order;
    }

    /// <summary>
    /// Lists the root, then its descendants depth first, parents before children and inactive ones
    /// included. The result is a separate list, so hooks may reparent objects while a caller walks
    /// it.
    /// </summary>
    internal static List<SceneObject> Subtree(SceneObject root)
    {
        var list = new List<SceneObject>();
        void Walk(SceneObject o)
        {
            list.Add(o);
            foreach (var c in o.Transform.Children) Walk(c.Owner);
        }
        Walk(root);
        return list;
    }

    /// <summary>
    /// Logs an exception instead of passing it on, so one failing hook does not stop the rest of a
    /// batch or keep ChangeActive from reaching EndBatch.
    /// </summary>
    internal static void SafeHook(Component c, string what, Action<Component> hook)
    {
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
