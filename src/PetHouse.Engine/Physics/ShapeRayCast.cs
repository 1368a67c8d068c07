using System.Numerics;

namespace PetHouse.Engine.Physics;

/// <summary>
/// Where a ray first enters a world shape. A ray that starts inside a shape does not hit it, so a camera inside a
/// large trigger volume still picks what lies beyond.
/// </summary>
internal static class ShapeRayCast
{
    public static bool Cast(in WorldShape s, Ray ray, out float distance, out Vector3 normal) => s.Kind switch
    {
        ShapeKind.Sphere => Sphere(s.Center, s.Radius, ray, out distance, out normal),
        ShapeKind.Box => Box(s, ray, out distance, out normal),
        _ => Capsule(s.A, s.B, s.Radius, ray, out distance, out normal),
    };

    private static bool Sphere(Vector3 center, float radius, Ray ray, out float distance, out Vector3 normal)
    {
        normal = default;
        distance = 0f;
        if (!SphereEntry(center, radius, ray, out distance)) return false;
        normal = ShapeMath.Direction(ray.GetPoint(distance) - center, -ray.Direction);
        return true;
    }

    /// <summary>Entry distance of a ray into a sphere; false when it misses or starts inside.</summary>
    private static bool SphereEntry(Vector3 center, float radius, Ray ray, out float distance)
    {
        distance = 0f;
        if (radius <= 0f) return false;
        var oc = ray.Origin - center;
        var c = oc.LengthSquared() - radius * radius;
        if (c <= 0f) return false;
        var b = Vector3.Dot(oc, ray.Direction);
        if (b >= 0f) return false; // outside and pointing away
        var disc = b * b - c;
        if (disc < 0f) return false;
        distance = -b - MathF.Sqrt(disc);
        return distance >= 0f;
    }

    private static bool Box(in WorldShape s, Ray ray, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = default;
        var h0 = s.HalfExtents;
        // A flat plate is hittable; a line or a point (two or three zero sides) has no surface to hit.
        if ((h0.X <= 0f ? 1 : 0) + (h0.Y <= 0f ? 1 : 0) + (h0.Z <= 0f ? 1 : 0) >= 2) return false;
        var d = ray.Origin - s.Center;
        var tEnter = float.NegativeInfinity;
        var tExit = float.PositiveInfinity;
        var enterAxis = -1;
        var enterSign = 0f;
        for (var i = 0; i < 3; i++)
        {
            var axis = s.Axis(i);
            var h = i == 0 ? s.HalfExtents.X : i == 1 ? s.HalfExtents.Y : s.HalfExtents.Z;
            var o = Vector3.Dot(d, axis);
            var dir = Vector3.Dot(ray.Direction, axis);
            if (MathF.Abs(dir) < 1e-9f)
            {
                if (o < -h || o > h) return false;
                continue;
            }
            var t1 = (-h - o) / dir;
            var t2 = (h - o) / dir;
            var sign = -1f; // entering through the negative face
            if (t1 > t2)
            {
                (t1, t2) = (t2, t1);
                sign = 1f;
            }
            if (t1 > tEnter)
            {
                tEnter = t1;
                enterAxis = i;
                enterSign = sign;
            }
            tExit = MathF.Min(tExit, t2);
            if (tEnter > tExit) return false;
        }
        if (enterAxis < 0 || tEnter < 0f) return false; // inside, or the box is behind the ray
        distance = tEnter;
        normal = s.Axis(enterAxis) * enterSign;
        return true;
    }

    /// <summary>
    /// A capsule is the union of its cylinder and its two end spheres; for a ray starting outside, the first entry
    /// into the union is the first of the entries into each part.
    /// </summary>
    private static bool Capsule(Vector3 a, Vector3 b, float radius, Ray ray, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = default;
        if (radius <= 0f) return false;
        if (ShapeMath.SegmentPointDistanceSquared(a, b, ray.Origin) <= radius * radius) return false;
        var best = float.PositiveInfinity;
        if (SphereEntry(a, radius, ray, out var ta)) best = ta;
        if (SphereEntry(b, radius, ray, out var tb)) best = MathF.Min(best, tb);
        var ba = b - a;
        var baba = ba.LengthSquared();
        if (baba > 1e-12f)
        {
            var oa = ray.Origin - a;
            var bard = Vector3.Dot(ba, ray.Direction);
            var baoa = Vector3.Dot(ba, oa);
            var rdoa = Vector3.Dot(ray.Direction, oa);
            var oaoa = oa.LengthSquared();
            var qa = baba - bard * bard;
            var qb = baba * rdoa - baoa * bard;
            var qc = baba * oaoa - baoa * baoa - radius * radius * baba;
            var h = qb * qb - qa * qc;
            if (qa > 1e-9f && h >= 0f)
            {
                var t = (-qb - MathF.Sqrt(h)) / qa;
                var y = baoa + t * bard;
                if (t >= 0f && y > 0f && y < baba) best = MathF.Min(best, t);
            }
        }
        if (!float.IsFinite(best)) return false;
        distance = best;
        var p = ray.GetPoint(best);
        var q = Vector3.Lerp(a, b, ShapeMath.ClosestOnSegment(a, b, p));
        normal = ShapeMath.Direction(p - q, -ray.Direction);
        return true;
    }
}
