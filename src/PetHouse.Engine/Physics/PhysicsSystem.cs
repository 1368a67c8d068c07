using System.Numerics;

namespace PetHouse.Engine.Physics;

/// <summary>
/// The 3D colliders of the running scenes: ray casts, overlap queries and trigger hooks. Triggers are checked once
/// per physics step (every 0.02 s of scaled time) between every pair in which at least one collider is a trigger.
/// </summary>
public sealed class PhysicsSystem
{
    /// <summary>A layer mask that takes every layer.</summary>
    public const int AllLayers = ~0;

    private readonly Engine _engine;
    private readonly List<Collider> _colliders = new();
    private readonly TriggerTracker _triggers = new();

    internal PhysicsSystem(Engine engine) => _engine = engine;

    /// <summary>Colliders enabled on active objects, in the order they were enabled.</summary>
    public IReadOnlyList<Collider> Colliders => _colliders;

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

    /// <summary>One fixed step: report trigger overlaps that began, lasted or ended.</summary>
    internal void Step()
    {
        _triggers.Step(_colliders.ToArray());
    }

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
        _ = _engine;
        if (float.IsNaN(maxDistance) || maxDistance < 0f) return false;
        var o = ray.Origin;
        var d = ray.Direction;
        if (float.IsFinite(o.X + o.Y + o.Z + d.X + d.Y + d.Z)) return true;
        Log.OnceOnly(LogLevel.Warning, "physics.bad-ray", $"ray cast skipped: ray {o} -> {d} is not finite");
        return false;
    }
}
