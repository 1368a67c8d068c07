using System.Numerics;
using PetHouse.Engine.Core;

namespace PetHouse.Engine.Physics;

/// <summary>
/// Moves the 3D rigid bodies one step and reports their solid contacts: each body's move is cut into pieces no
/// longer than half its smallest extent, the first piece that overlaps a solid collider is narrowed by halving,
/// and the body stops just before it. Enter on the first step of a touch, stay on each later step in which the
/// body meets it again (a body resting on a floor meets it every step), exit when it does not or a side left.
/// Hooks run after every body has moved; a side gone by then gets none.
/// </summary>
internal sealed class BodySweeper
{
    private const int MaxPieces = 512;
    private const int Halvings = 12;

    private Dictionary<(RigidBody Body, Collider Other), Touch> _touching = new();

    public int Count => _touching.Count;

    public void Step(IReadOnlyList<RigidBody> bodies, IReadOnlyList<Collider> colliders, Vector3 gravity, float dt)
    {
        var next = new Dictionary<(RigidBody, Collider), Touch>();
        foreach (var body in bodies.ToArray())
        {
            if (!body.IsActiveAndEnabled || body.IsKinematic) continue;
            var v = body.Velocity;
            if (body.UseGravity) v += gravity * dt;
            if (body.Drag > 0f) v /= 1f + body.Drag * dt;
            v = Freeze(v, body.Constraints);
            if (!float.IsFinite(v.X + v.Y + v.Z))
            {
                Log.Warning($"{body}: velocity became non-finite; the body is stopped");
                v = Vector3.Zero;
            }
            body.SetVelocityUnchecked(v);
            var move = v * dt;
            // A touch takes away the part of the move (and velocity) into the surface; the rest slides on.
            for (var pass = 0; pass < 3 && move.LengthSquared() >= 1e-14f; pass++)
            {
                if (!Sweep(body, colliders, move, out var t, out var hit))
                {
                    body.Transform.Position += move;
                    break;
                }
                body.Transform.Position += move * t;
                var c = Describe(body, hit, move);
                next.TryAdd((body, hit), c with { Velocity = v });
                var rest = move * (1f - t);
                var into = Vector3.Dot(rest, c.Normal);
                move = into < 0f ? Freeze(rest - c.Normal * into, body.Constraints) : rest;
                var vin = Vector3.Dot(body.Velocity, c.Normal);
                if (vin < 0f) body.SetVelocityUnchecked(Freeze(body.Velocity - c.Normal * vin, body.Constraints));
            }
        }

        var previous = _touching;
        _touching = new Dictionary<(RigidBody, Collider), Touch>();
        var exits = previous.Where(p => !next.ContainsKey(p.Key) || !Alive(p.Key.Body, p.Key.Other)).ToArray();
        var enters = new List<KeyValuePair<(RigidBody, Collider), Touch>>();
        var stays = new List<KeyValuePair<(RigidBody, Collider), Touch>>();
        foreach (var p in next)
        {
            if (!Alive(p.Key.Item1, p.Key.Item2)) continue;
            _touching[p.Key] = p.Value;
            (previous.ContainsKey(p.Key) ? stays : enters).Add(p);
        }
        foreach (var p in exits) Send(p.Key.Body, p.Key.Other, p.Value, static (c, x) => c.CallContactExit(x), "contact-exit", true);
        foreach (var p in enters) Send(p.Key.Item1, p.Key.Item2, p.Value, static (c, x) => c.CallContactEnter(x), "contact-enter", false);
        foreach (var p in stays) Send(p.Key.Item1, p.Key.Item2, p.Value, static (c, x) => c.CallContactStay(x), "contact-stay", false);
    }

    private static Vector3 Freeze(Vector3 v, RigidBodyConstraints k)
    {
        if ((k & RigidBodyConstraints.FreezePositionX) != 0) v.X = 0f;
        if ((k & RigidBodyConstraints.FreezePositionY) != 0) v.Y = 0f;
        if ((k & RigidBodyConstraints.FreezePositionZ) != 0) v.Z = 0f;
        return v;
    }

    /// <summary>The share of <paramref name="move"/> the body can make before it meets a solid collider.</summary>
    private static bool Sweep(RigidBody body, IReadOnlyList<Collider> colliders, Vector3 move, out float t, out Collider hit)
    {
        t = 1f;
        hit = null!;
        var own = body.Owner.GetComponentsInChildren<Collider>().Where(c => c.IsActiveAndEnabled && !c.IsTrigger).ToArray();
        if (own.Length == 0) return false;
        var shapes = own.Select(c => c.GetWorldShape()).Where(s => s.IsFinite).ToArray();
        if (shapes.Length == 0) return false;

        // Candidates near the swept path, leaving out what the body already overlaps (it may leave it freely).
        var lo = shapes.Aggregate(shapes[0].BoundsMin, (m, s) => Vector3.Min(m, Vector3.Min(s.BoundsMin, s.BoundsMin + move)));
        var hi = shapes.Aggregate(shapes[0].BoundsMax, (m, s) => Vector3.Max(m, Vector3.Max(s.BoundsMax, s.BoundsMax + move)));
        var candidates = new List<(Collider C, WorldShape S)>();
        foreach (var c in colliders)
        {
            if (c.IsTrigger || !c.IsActiveAndEnabled || own.Contains(c) || c.Owner.Transform.IsChildOf(body.Transform)) continue;
            var s = c.GetWorldShape();
            if (!s.IsFinite || s.BoundsMax.X < lo.X || s.BoundsMin.X > hi.X || s.BoundsMax.Y < lo.Y || s.BoundsMin.Y > hi.Y ||
                s.BoundsMax.Z < lo.Z || s.BoundsMin.Z > hi.Z) continue;
            if (shapes.Any(m => ShapeOverlap.Test(m, s))) continue;
            candidates.Add((c, s));
        }
        if (candidates.Count == 0) return false;

        var piece = MathF.Max(shapes.Min(s => s.SmallestHalfExtent), 1e-3f);
        var pieces = Math.Clamp((int)MathF.Ceiling(move.Length() / piece), 1, MaxPieces);
        for (var k = 1; k <= pieces; k++)
        {
            var at = k / (float)pieces;
            var first = FirstOverlap(shapes, candidates, move * at);
            if (first is null) continue;
            // Narrow down between the last free piece and this one; stop on the free side.
            float free = (k - 1) / (float)pieces, blocked = at;
            var found = first;
            for (var i = 0; i < Halvings; i++)
            {
                var mid = (free + blocked) * 0.5f;
                var o = FirstOverlap(shapes, candidates, move * mid);
                if (o is null) free = mid;
                else
                {
                    blocked = mid;
                    found = o;
                }
            }
            t = free;
            hit = found;
            return true;
        }
        return false;
    }

    private static Collider? FirstOverlap(WorldShape[] shapes, List<(Collider C, WorldShape S)> candidates, Vector3 offset)
    {
        foreach (var (c, s) in candidates)
        {
            foreach (var m in shapes)
            {
                if (ShapeOverlap.Test(m.Translated(offset), s)) return c;
            }
        }
        return null;
    }

    /// <summary>Point and normal of the touch: where the body's line of travel meets the surface, else the nearest point.</summary>
    private static Touch Describe(RigidBody body, Collider other, Vector3 move)
    {
        var shape = other.GetWorldShape();
        var own = body.Owner.GetComponentsInChildren<Collider>().FirstOrDefault(c => c.IsActiveAndEnabled && !c.IsTrigger);
        var centre = own?.GetWorldShape().Center ?? body.Transform.Position;
        var dir = Vector3.Normalize(move);
        if (ShapeRayCast.Cast(shape, new Ray(centre, dir), out var d, out var n) && float.IsFinite(d))
            return new Touch(centre + dir * d, n, Vector3.Zero);
        var p = shape.ClosestPoint(centre);
        var away = centre - p;
        var normal = away.LengthSquared() > 1e-12f ? Vector3.Normalize(away) : -dir;
        return new Touch(p, normal, Vector3.Zero);
    }

    private static bool Alive(RigidBody b, Collider c) =>
        b.IsActiveAndEnabled && !b.PendingDestroy && !b.Owner.PendingDestroy && c.IsActiveAndEnabled && !c.PendingDestroy && !c.Owner.PendingDestroy;

    private static void Send(RigidBody body, Collider other, Touch touch, Action<Component, Contact> hook, string what, bool exit)
    {
        var otherBody = other.GetComponentInParent<RigidBody>();
        var rel = touch.Velocity - (otherBody?.Velocity ?? Vector3.Zero);
        var forBody = new Contact(other.Owner, touch.Point, touch.Normal, rel);
        var forOther = new Contact(body.Owner, touch.Point, -touch.Normal, -rel);
        if (exit || Alive(body, other)) Deliver(body.Owner, forBody, hook, what);
        if (exit || Alive(body, other)) Deliver(other.Owner, forOther, hook, what);
    }

    private static void Deliver(SceneObject target, Contact contact, Action<Component, Contact> hook, string what)
    {
        if (target.IsDestroyed || target.PendingDestroy) return;
        foreach (var c in target.Components.ToArray())
        {
            if (c.IsActiveAndEnabled && !c.PendingDestroy) ObjectRegistry.SafeHook(c, what, x => hook(x, contact));
        }
    }

    private readonly record struct Touch(Vector3 Point, Vector3 Normal, Vector3 Velocity);
}
