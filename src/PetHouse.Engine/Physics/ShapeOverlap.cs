using System.Numerics;

namespace PetHouse.Engine.Physics;

/// <summary>
/// Whether two world shapes overlap; shapes that only touch do not. Sphere and capsule pairs are exact, box pairs
/// use the separating-axis test, and box against capsule finds the nearest point of the segment to the box by a
/// search along the segment (the distance to a box is convex along a line), exact to about a thousandth of the
/// capsule's length.
/// </summary>
internal static class ShapeOverlap
{
    public static bool Test(in WorldShape a, in WorldShape b)
    {
        if (!a.BoundsOverlap(b)) return false;
        return (a.Kind, b.Kind) switch
        {
            (ShapeKind.Sphere, ShapeKind.Sphere) => Within(Vector3.DistanceSquared(a.Center, b.Center), a.Radius + b.Radius),
            (ShapeKind.Sphere, ShapeKind.Box) => SphereBox(a, b),
            (ShapeKind.Box, ShapeKind.Sphere) => SphereBox(b, a),
            (ShapeKind.Sphere, ShapeKind.Capsule) => Within(ShapeMath.SegmentPointDistanceSquared(b.A, b.B, a.Center), a.Radius + b.Radius),
            (ShapeKind.Capsule, ShapeKind.Sphere) => Within(ShapeMath.SegmentPointDistanceSquared(a.A, a.B, b.Center), a.Radius + b.Radius),
            (ShapeKind.Capsule, ShapeKind.Capsule) => Within(ShapeMath.SegmentSegmentDistanceSquared(a.A, a.B, b.A, b.B), a.Radius + b.Radius),
            (ShapeKind.Box, ShapeKind.Box) => BoxBox(a, b),
            (ShapeKind.Box, ShapeKind.Capsule) => BoxCapsule(a, b),
            _ => BoxCapsule(b, a),
        };
    }

    private static bool Within(float distanceSquared, float reach) => distanceSquared < reach * reach;

    private static bool SphereBox(in WorldShape sphere, in WorldShape box) =>
        Within(Vector3.DistanceSquared(box.ClosestPointOnBox(sphere.Center), sphere.Center), sphere.Radius);

    private static bool BoxCapsule(in WorldShape box, in WorldShape capsule)
    {
        // Ternary search on a convex function; 40 rounds shrink the interval below 1e-7 of the segment.
        float lo = 0f, hi = 1f;
        for (var i = 0; i < 40; i++)
        {
            var m1 = lo + (hi - lo) / 3f;
            var m2 = hi - (hi - lo) / 3f;
            if (BoxDistanceAt(box, capsule, m1) <= BoxDistanceAt(box, capsule, m2)) hi = m2;
            else lo = m1;
        }
        var best = MathF.Min(BoxDistanceAt(box, capsule, (lo + hi) * 0.5f),
            MathF.Min(BoxDistanceAt(box, capsule, 0f), BoxDistanceAt(box, capsule, 1f)));
        return Within(best, capsule.Radius);
    }

    /// <summary>Squared distance from the box to the capsule's segment point at parameter t.</summary>
    private static float BoxDistanceAt(in WorldShape box, in WorldShape capsule, float t)
    {
        var p = Vector3.Lerp(capsule.A, capsule.B, t);
        return Vector3.DistanceSquared(box.ClosestPointOnBox(p), p);
    }

    /// <summary>Oriented boxes by the separating-axis test over the 15 candidate axes.</summary>
    private static bool BoxBox(in WorldShape a, in WorldShape b)
    {
        Span<Vector3> axes = stackalloc Vector3[15];
        var n = 0;
        for (var i = 0; i < 3; i++) axes[n++] = a.Axis(i);
        for (var i = 0; i < 3; i++) axes[n++] = b.Axis(i);
        for (var i = 0; i < 3; i++)
        {
            for (var j = 0; j < 3; j++)
            {
                var c = Vector3.Cross(a.Axis(i), b.Axis(j));
                // Parallel edges give no new axis; the face axes already cover that case.
                if (c.LengthSquared() > 1e-10f) axes[n++] = Vector3.Normalize(c);
            }
        }
        var d = b.Center - a.Center;
        for (var k = 0; k < n; k++)
        {
            var axis = axes[k];
            var ra = Reach(a, axis);
            var rb = Reach(b, axis);
            if (MathF.Abs(Vector3.Dot(d, axis)) >= ra + rb) return false;
        }
        return true;
    }

    private static float Reach(in WorldShape box, Vector3 axis) =>
        box.HalfExtents.X * MathF.Abs(Vector3.Dot(box.AxisX, axis)) +
        box.HalfExtents.Y * MathF.Abs(Vector3.Dot(box.AxisY, axis)) +
        box.HalfExtents.Z * MathF.Abs(Vector3.Dot(box.AxisZ, axis));
}
