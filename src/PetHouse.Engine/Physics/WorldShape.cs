using System.Numerics;

namespace PetHouse.Engine.Physics;

/// <summary>
/// A collider's shape in world space for one query or step. Sphere: <see cref="Center"/> and
/// <see cref="Radius"/>. Box: centre, three unit axes and half extents. Capsule: segment <see cref="A"/> to
/// <see cref="B"/> and radius.
/// </summary>
internal readonly struct WorldShape
{
    private WorldShape(ShapeKind kind, Vector3 center, float radius, Vector3 a, Vector3 b, Vector3 axisX, Vector3 axisY, Vector3 axisZ, Vector3 half)
    {
        Kind = kind;
        Center = center;
        Radius = radius;
        A = a;
        B = b;
        AxisX = axisX;
        AxisY = axisY;
        AxisZ = axisZ;
        HalfExtents = half;
        var extent = kind switch
        {
            ShapeKind.Sphere => new Vector3(radius),
            ShapeKind.Capsule => Vector3.Abs(b - a) * 0.5f + new Vector3(radius),
            _ => Vector3.Abs(axisX) * half.X + Vector3.Abs(axisY) * half.Y + Vector3.Abs(axisZ) * half.Z,
        };
        BoundsMin = center - extent;
        BoundsMax = center + extent;
    }

    public ShapeKind Kind { get; }
    public Vector3 Center { get; }
    public float Radius { get; }
    public Vector3 A { get; }
    public Vector3 B { get; }
    public Vector3 AxisX { get; }
    public Vector3 AxisY { get; }
    public Vector3 AxisZ { get; }
    public Vector3 HalfExtents { get; }

    /// <summary>Corners of the world-aligned box around the shape.</summary>
    public Vector3 BoundsMin { get; }
    public Vector3 BoundsMax { get; }

    public bool IsFinite =>
        float.IsFinite(BoundsMin.X) && float.IsFinite(BoundsMin.Y) && float.IsFinite(BoundsMin.Z) &&
        float.IsFinite(BoundsMax.X) && float.IsFinite(BoundsMax.Y) && float.IsFinite(BoundsMax.Z);

    public static WorldShape Sphere(Vector3 center, float radius) =>
        new(ShapeKind.Sphere, center, radius, center, center, Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, new Vector3(radius));

    public static WorldShape Box(Vector3 center, Vector3 axisX, Vector3 axisY, Vector3 axisZ, Vector3 half) =>
        new(ShapeKind.Box, center, 0f, center, center, axisX, axisY, axisZ, half);

    public static WorldShape Capsule(Vector3 a, Vector3 b, float radius) =>
        new(ShapeKind.Capsule, (a + b) * 0.5f, radius, a, b, Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, Vector3.Zero);

    /// <summary>The same shape moved by <paramref name="offset"/>.</summary>
    public WorldShape Translated(Vector3 offset) =>
        new(Kind, Center + offset, Radius, A + offset, B + offset, AxisX, AxisY, AxisZ, HalfExtents);

    /// <summary>The point of the shape's surface (or inside) nearest to <paramref name="p"/>.</summary>
    public Vector3 ClosestPoint(Vector3 p)
    {
        switch (Kind)
        {
            case ShapeKind.Box:
                return ClosestPointOnBox(p);
            case ShapeKind.Sphere:
            {
                var d = p - Center;
                var len = d.Length();
                return len <= Radius || len < 1e-9f ? p : Center + d / len * Radius;
            }
            default:
            {
                var ab = B - A;
                var t = ab.LengthSquared() > 1e-12f ? Math.Clamp(Vector3.Dot(p - A, ab) / ab.LengthSquared(), 0f, 1f) : 0f;
                var c = A + ab * t;
                var d = p - c;
                var len = d.Length();
                return len <= Radius || len < 1e-9f ? p : c + d / len * Radius;
            }
        }
    }

    /// <summary>Half the smallest extent of the shape: the longest move that cannot skip a thin wall.</summary>
    public float SmallestHalfExtent => Kind switch
    {
        ShapeKind.Box => MathF.Min(HalfExtents.X, MathF.Min(HalfExtents.Y, HalfExtents.Z)),
        _ => Radius,
    };

    public bool BoundsOverlap(in WorldShape o) =>
        BoundsMin.X <= o.BoundsMax.X && BoundsMax.X >= o.BoundsMin.X &&
        BoundsMin.Y <= o.BoundsMax.Y && BoundsMax.Y >= o.BoundsMin.Y &&
        BoundsMin.Z <= o.BoundsMax.Z && BoundsMax.Z >= o.BoundsMin.Z;

    /// <summary>A box's axis by index 0..2.</summary>
    public Vector3 Axis(int i) => i switch { 0 => AxisX, 1 => AxisY, _ => AxisZ };

    /// <summary>The point of a box nearest to <paramref name="p"/> (p itself when inside).</summary>
    public Vector3 ClosestPointOnBox(Vector3 p)
    {
        var d = p - Center;
        var result = Center;
        for (var i = 0; i < 3; i++)
        {
            var axis = Axis(i);
            var h = i == 0 ? HalfExtents.X : i == 1 ? HalfExtents.Y : HalfExtents.Z;
            result += axis * Math.Clamp(Vector3.Dot(d, axis), -h, h);
        }
        return result;
    }
}
