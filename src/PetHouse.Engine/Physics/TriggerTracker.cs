using PetHouse.Engine.Core;

namespace PetHouse.Engine.Physics;

/// <summary>
/// Remembers which collider pairs overlapped at the last physics step and turns changes into trigger hooks:
/// enter on the first step of an overlap, stay on each later one, exit when it ends or a side leaves the world.
/// Pairs are of colliders, so two colliders on one object overlapping the same trigger report twice.
/// </summary>
internal sealed class TriggerTracker
{
    private HashSet<ColliderPair> _overlapping = new();
    private HashSet<ColliderPair> _next = new();
    private readonly List<ColliderPair> _entered = new();
    private readonly List<ColliderPair> _stayed = new();
    private readonly List<ColliderPair> _exited = new();
    private WorldShape[] _shapes = Array.Empty<WorldShape>();

    /// <summary>Pairs overlapping as of the last step.</summary>
    public int OverlapCount => _overlapping.Count;

    public void Step(Collider[] colliders)
    {
        if (_shapes.Length < colliders.Length) _shapes = new WorldShape[colliders.Length];
        for (var i = 0; i < colliders.Length; i++) _shapes[i] = colliders[i].GetWorldShape();

        _next.Clear();
        for (var i = 0; i < colliders.Length; i++)
        {
            var a = colliders[i];
            if (!_shapes[i].IsFinite) continue;
            for (var j = i + 1; j < colliders.Length; j++)
            {
                var b = colliders[j];
                if (!a.IsTrigger && !b.IsTrigger) continue;
                if (a.Owner == b.Owner) continue; // an object's own parts never trigger each other
                if (!_shapes[j].IsFinite) continue;
                if (ShapeOverlap.Test(_shapes[i], _shapes[j])) _next.Add(ColliderPair.Of(a, b));
            }
        }

        _entered.Clear();
        _stayed.Clear();
        _exited.Clear();
        foreach (var p in _next)
        {
            if (_overlapping.Contains(p)) _stayed.Add(p);
            else _entered.Add(p);
        }
        foreach (var p in _overlapping)
        {
            if (!_next.Contains(p)) _exited.Add(p);
        }
        (_overlapping, _next) = (_next, _overlapping);

        // Exits first, so a hook that reacts to leaving one zone sees the next zone's enter after it.
        foreach (var p in _exited) Send(p, static (c, other) => c.CallTriggerExit(other), "trigger-exit");
        foreach (var p in _entered) Send(p, static (c, other) => c.CallTriggerEnter(other), "trigger-enter");
        foreach (var p in _stayed) Send(p, static (c, other) => c.CallTriggerStay(other), "trigger-stay");
    }

    /// <summary>Forgets every overlap without hooks (the world was cleared).</summary>
    public void Clear() => _overlapping.Clear();

    private static void Send(ColliderPair p, Action<Component, SceneObject> hook, string what)
    {
        Deliver(p.First.Owner, p.Second.Owner, hook, what);
        Deliver(p.Second.Owner, p.First.Owner, hook, what);
    }

    private static void Deliver(SceneObject target, SceneObject other, Action<Component, SceneObject> hook, string what)
    {
        if (target.IsDestroyed) return;
        foreach (var c in target.Components.ToArray())
        {
            if (c.IsActiveAndEnabled) ObjectRegistry.SafeHook(c, what, x => hook(x, other));
        }
    }

    private readonly record struct ColliderPair(Collider First, Collider Second)
    {
        public static ColliderPair Of(Collider a, Collider b) => a.Sequence <= b.Sequence ? new(a, b) : new(b, a);
    }
}
