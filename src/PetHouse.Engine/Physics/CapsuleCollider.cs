using System.Numerics;

namespace PetHouse.Engine.Physics;

/// <summary>
/// A capsule: a cylinder with half-sphere ends, its length along <see cref="Axis"/>. The height counts the ends, so a
/// height below twice the radius gives a sphere. The radius grows with the larger of the two scale axes across the
/// length, the height with the scale along it.
/// </summary>
public sealed class CapsuleCollider : Collider
{
    private float _radius = 0.5f;
    private float _height = 2f;

    /// <summary>Radius in local units, 0 or more.</summary>
    public float Radius
    {
        get => _radius;
        set => _radius = float.IsFinite(value) ? MathF.Max(0f, value) : 0f;
    }

    /// <summary>Length from end to end in local units, ends included, 0 or more.</summary>
    public float Height
    {
        get => _height;
        set => _height = float.IsFinite(value) ? MathF.Max(0f, value) : 0f;
    }

    /// <summary>The local axis the length runs along.</summary>
    public CapsuleAxis Axis { get; set; } = CapsuleAxis.Y;

    internal override WorldShape GetWorldShape()
    {
        Vector3 along, across1, across2;
        switch (Axis)
        {
            case CapsuleAxis.X: along = Vector3.UnitX; across1 = Vector3.UnitY; across2 = Vector3.UnitZ; break;
            case CapsuleAxis.Z: along = Vector3.UnitZ; across1 = Vector3.UnitX; across2 = Vector3.UnitY; break;
            default: along = Vector3.UnitY; across1 = Vector3.UnitX; across2 = Vector3.UnitZ; break;
        }
        var axis = ScaledAxis(along);
        var radius = _radius * MathF.Max(ScaledAxis(across1).Length(), ScaledAxis(across2).Length());
        var halfSegment = MathF.Max(0f, _height * axis.Length() * 0.5f - radius);
        var dir = ShapeMath.Direction(axis, Vector3.Transform(along, Transform.Rotation));
        var c = WorldCenter;
        return WorldShape.Capsule(c - dir * halfSegment, c + dir * halfSegment, radius);
    }
}
