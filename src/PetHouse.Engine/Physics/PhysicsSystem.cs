using System.Numerics;

namespace PetHouse.Engine.Physics;

/// <summary>
/// The 3D colliders and rigid bodies of the running scenes: ray casts, overlap queries, body steps with their
/// contact hooks, and trigger hooks. Each physics step (every 0.02 s of scaled time) first moves the bodies and
/// reports their solid contacts, then checks triggers between every pair in which at least one collider is a
/// trigger.
/// </summary>
public sealed class PhysicsSystem
{
    /// <summary>A layer mask that takes every layer.</summary>
    public const int AllLayers = ~0;

    private readonly Engine _engine;
    private readonly List<Collider> _colliders = new();
    private readonly TriggerTracker _triggers = new();
    private readonly List<RigidBody> _bodies = new();
    private readonly BodySweeper _sweeper = new();
    private Vector3 _gravity = new(0f, -9.81f, 0f);

    internal PhysicsSystem(Engine engine) => _engine = engine;

    /// <summary>Colliders enabled on active objects, in the order they were enabled.</summary>
    public IReadOnlyList<Collider> Colliders => _colliders;

    /// <summary>Rigid bodies enabled on active objects, in the order they were enabled.</summary>
    public IReadOnlyList<RigidBody> Bodies => _bodies;

    /// <summary>Gravity on bodies that use it, units per second squared (default (0, −9.81, 0)).</summary>
    public Vector3 Gravity
    {
        get => _gravity;
        set
        {
            if (float.IsFinite(value.X + value.Y + value.Z)) _gravity = value;
        }
    }

    /// <summary>Body and collider pairs touching as of the last physics step.</summary>
    public int ContactCount => _sweeper.Count;

    /// <summary>Collider pairs overlapping as of the last physics step (at least one of each pair a trigger).</summary>
    public int TriggerOverlapCount => _triggers.OverlapCount;

    /// <summary>
    /// The nearest collider the ray enters within <paramref name="maxDistance"/> world units, among objects whose
    /// layer is in <paramref name="layerMask"/>; triggers count unless <paramref name="hitTriggers"/> is false.
    /// A ray starting inside a collider does not hit that collider.
    /// </summary>
    public bool RayCast(Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers, bool hitTriggers = true)
    {
        hit = default;
        var found = false;
        if (!IsUsable(ray, maxDistance)) return false;
        foreach (var c in _colliders)
        {
            if (!Accepts(c, layerMask, hitTriggers)) continue;
            var shape = c.GetWorldShape();
            if (!ShapeRayCast.Cast(shape, ray, out var d, out var n) || d > maxDistance) continue;
            if (found && d >= hit.Distance) continue;
            hit = new RayHit(c, ray.GetPoint(d), n, d);
            found = true;
        }
        return found;
    }

    /// <summary>Every collider the ray enters within <paramref name="maxDistance"/>, nearest first.</summary>
    public RayHit[] RayCastAll(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers, bool hitTriggers = true)
    {
        if (!IsUsable(ray, maxDistance)) return Array.Empty<RayHit>();
        var hits = new List<RayHit>();
        foreach (var c in _colliders)
        {
            if (!Accepts(c, layerMask, hitTriggers)) continue;
            if (ShapeRayCast.Cast(c.GetWorldShape(), ray, out var d, out var n) && d <= maxDistance)
                hits.Add(new RayHit(c, ray.GetPoint(d), n, d));
        }
        // Stable by distance, so equal distances keep the enabling order.
        return hits.OrderBy(h => h.Distance).ToArray();
    }

    /// <summary>Colliders overlapping a sphere (world centre, radius in world units), in enabling order.</summary>
    public Collider[] OverlapSphere(Vector3 center, float radius, int layerMask = AllLayers, bool hitTriggers = true)
    {
        if (!float.IsFinite(radius) || radius <= 0f || !float.IsFinite(center.X + center.Y + center.Z)) return Array.Empty<Collider>();
        var probe = WorldShape.Sphere(center, radius);
        var list = new List<Collider>();
        foreach (var c in _colliders)
        {
            if (Accepts(c, layerMask, hitTriggers) && ShapeOverlap.Test(probe, c.GetWorldShape())) list.Add(c);
        }
        return list.ToArray();
    }

    /// <summary>One fixed step of <paramref name="seconds"/>: bodies move and report contacts, then triggers.</summary>
    internal void Step(float seconds)
    {
        if (_bodies.Count > 0) _sweeper.Step(_bodies, _colliders.ToArray(), _gravity, seconds);
        _triggers.Step(_colliders.ToArray());
    }

    internal void AddBody(RigidBody b)
    {
        if (!_bodies.Contains(b)) _bodies.Add(b);
    }

    internal void RemoveBody(RigidBody b) => _bodies.Remove(b);

    internal void Add(Collider c)
    {
        if (!_colliders.Contains(c)) _colliders.Add(c);
    }

    internal void Remove(Collider c) => _colliders.Remove(c);

    /// <summary>True when the object's layer is in the mask; a layer outside 0..31 is in no mask.</summary>
    public static bool InMask(int layer, int layerMask) => (uint)layer < 32u && (layerMask & (1 << layer)) != 0;

    private static bool Accepts(Collider c, int layerMask, bool hitTriggers) =>
        (hitTriggers || !c.IsTrigger) && InMask(c.Owner.Layer, layerMask) && c.IsActiveAndEnabled;

    private bool IsUsable(Ray ray, float maxDistance)
    {
        if (float.IsNaN(maxDistance) || maxDistance < 0f) return false;
        var o = ray.Origin;
        var d = ray.Direction;
        if (float.IsFinite(o.X + o.Y + o.Z + d.X + d.Y + d.Z)) return true;
        _engine.LogOnce(LogLevel.Warning, "physics.bad-ray", $"ray cast skipped: ray {o} -> {d} is not finite");
        return false;
    }
}
