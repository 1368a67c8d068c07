using System.Numerics;

namespace PetHouse.Engine.Physics;

/// <summary>
/// A box aligned with the object's local axes. Its world shape is an oriented box; skew from non-uniform scale on a
/// rotated parent is ignored.
/// </summary>
public sealed class BoxCollider : Collider
{
    private Vector3 _size = Vector3.One;

    /// <summary>Edge lengths in local units, each 0 or more (negative values count as their magnitude).</summary>
    public Vector3 Size
    {
        get => _size;
        set => _size = new Vector3(Clean(value.X), Clean(value.Y), Clean(value.Z));
    }

    internal override WorldShape GetWorldShape()
    {
        var x = ScaledAxis(Vector3.UnitX);
        var y = ScaledAxis(Vector3.UnitY);
        var z = ScaledAxis(Vector3.UnitZ);
        var half = new Vector3(x.Length() * _size.X, y.Length() * _size.Y, z.Length() * _size.Z) * 0.5f;
        var rotation = Transform.Rotation;
        return WorldShape.Box(WorldCenter,
            ShapeMath.Direction(x, Vector3.Transform(Vector3.UnitX, rotation)),
            ShapeMath.Direction(y, Vector3.Transform(Vector3.UnitY, rotation)),
            ShapeMath.Direction(z, Vector3.Transform(Vector3.UnitZ, rotation)),
            half);
    }

    private static float Clean(float v) => float.IsFinite(v) ? MathF.Abs(v) : 0f;
}
