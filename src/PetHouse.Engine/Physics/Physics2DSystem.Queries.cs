using System.Numerics;
using AVec = nkast.Aether.Physics2D.Common.Vector2;

namespace PetHouse.Engine.Physics;

/// <summary>The 2D world's queries: ray casts, point overlaps and pick rays. Each brings the world up to date first.</summary>
public sealed partial class Physics2DSystem
{
    /// <summary>
    /// The first collider along the ray from <paramref name="origin"/> in <paramref name="direction"/>, within
    /// <paramref name="distance"/> world units, among objects whose layer is in <paramref name="layerMask"/>;
    /// triggers count unless <paramref name="hitTriggers"/> is false. A ray that starts inside a collider hits it
    /// at distance 0.
    /// </summary>
    public bool RayCast(Vector2 origin, Vector2 direction, out RayHit2D hit, float distance = float.PositiveInfinity,
        int layerMask = PhysicsSystem.AllLayers, bool hitTriggers = true)
    {
        hit = default;
        if (!Usable(origin, direction, distance)) return false;
        Prepare();
        var dir = Vector2.Normalize(direction);
        var length = MathF.Min(distance, MaxRayLength);

        Collider2D? inside = null;
        foreach (var c in _colliders)
        {
            if (Accepts(c, layerMask, hitTriggers) && c.OverlapPointPrepared(origin) && (inside is null || c.Sequence < inside.Sequence)) inside = c;
        }
        if (inside is not null)
        {
            hit = new RayHit2D(inside, origin, -dir, 0f);
            return true;
        }

        RayHit2D? best = null;
        var end = origin + dir * length;
        _world.RayCast((fixture, point, normal, fraction) =>
        {
            if (fixture.Tag is not Collider2D c || !Accepts(c, layerMask, hitTriggers)) return -1f;
            best = new RayHit2D(c, new Vector2(point.X, point.Y), new Vector2(normal.X, normal.Y), fraction * length);
            return fraction;
        }, new AVec(origin.X, origin.Y), new AVec(end.X, end.Y));
        if (best is null) return false;
        hit = best.Value;
        return true;
    }

    /// <summary>Every collider the ray meets within <paramref name="distance"/>, nearest first (one hit each).</summary>
    public RayHit2D[] RayCastAll(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity,
        int layerMask = PhysicsSystem.AllLayers, bool hitTriggers = true)
    {
        if (!Usable(origin, direction, distance)) return Array.Empty<RayHit2D>();
        Prepare();
        var dir = Vector2.Normalize(direction);
        var length = MathF.Min(distance, MaxRayLength);
        var hits = new Dictionary<Collider2D, RayHit2D>();
        foreach (var c in _colliders)
        {
            if (Accepts(c, layerMask, hitTriggers) && c.OverlapPointPrepared(origin)) hits[c] = new RayHit2D(c, origin, -dir, 0f);
        }
        var end = origin + dir * length;
        _world.RayCast((fixture, point, normal, fraction) =>
        {
            if (fixture.Tag is not Collider2D c || !Accepts(c, layerMask, hitTriggers)) return -1f;
            var d = fraction * length;
            if (!hits.TryGetValue(c, out var old) || d < old.Distance)
                hits[c] = new RayHit2D(c, new Vector2(point.X, point.Y), new Vector2(normal.X, normal.Y), d);
            return 1f;
        }, new AVec(origin.X, origin.Y), new AVec(end.X, end.Y));
        return hits.Values.OrderBy(h => h.Distance).ThenBy(h => h.Collider.Sequence).ToArray();
    }

    /// <summary>The first-enabled collider holding the world point, or null.</summary>
    public Collider2D? OverlapPoint(Vector2 point, int layerMask = PhysicsSystem.AllLayers, bool hitTriggers = true)
    {
        if (!float.IsFinite(point.X) || !float.IsFinite(point.Y)) return null;
        Prepare();
        foreach (var c in _colliders)
        {
            if (Accepts(c, layerMask, hitTriggers) && c.OverlapPointPrepared(point)) return c;
        }
        return null;
    }

    /// <summary>Every collider holding the world point, in enabling order.</summary>
    public Collider2D[] OverlapPointAll(Vector2 point, int layerMask = PhysicsSystem.AllLayers, bool hitTriggers = true)
    {
        if (!float.IsFinite(point.X) || !float.IsFinite(point.Y)) return Array.Empty<Collider2D>();
        Prepare();
        return _colliders.Where(c => Accepts(c, layerMask, hitTriggers) && c.OverlapPointPrepared(point)).ToArray();
    }

    /// <summary>
    /// The nearest 2D collider a 3D ray (a camera's pick ray) meets, each collider lying flat in the plane
    /// z = its object's world z. This is how the pointer picks sprites with 2D colliders.
    /// </summary>
    public bool GetRayIntersection(Ray ray, out PickHit2D hit, float maxDistance = float.PositiveInfinity,
        int layerMask = PhysicsSystem.AllLayers, bool hitTriggers = true)
    {
        hit = default;
        var o = ray.Origin;
        var d = ray.Direction;
        if (!float.IsFinite(o.X + o.Y + o.Z + d.X + d.Y + d.Z) || float.IsNaN(maxDistance) || maxDistance < 0f) return false;
        if (MathF.Abs(d.Z) < 1e-6f) return false;
        Prepare();
        var found = false;
        foreach (var c in _colliders)
        {
            if (!Accepts(c, layerMask, hitTriggers)) continue;
            var t = (c.Transform.Position.Z - o.Z) / d.Z;
            if (t < 0f || t > maxDistance || (found && t >= hit.Distance)) continue;
            var p = o + d * t;
            if (!c.OverlapPointPrepared(new Vector2(p.X, p.Y))) continue;
            hit = new PickHit2D(c, p, t);
            found = true;
        }
        return found;
    }

    private bool Usable(Vector2 origin, Vector2 direction, float distance)
    {
        if (float.IsNaN(distance) || distance <= 0f) return false;
        if (float.IsFinite(origin.X + origin.Y + direction.X + direction.Y) && direction.LengthSquared() > 1e-12f) return true;
        _engine.LogOnce(LogLevel.Warning, "physics2d.bad-ray", $"2D ray cast skipped: ray {origin} -> {direction} is not usable");
        return false;
    }
}
