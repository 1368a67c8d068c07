using System.Numerics;

namespace PetHouse.Engine.Physics;

/// <summary>
/// A sphere. Under non-uniform scale it stays a sphere whose radius grows with the largest scale axis.
/// </summary>
public sealed class SphereCollider : Collider
{
    private float _radius = 0.5f;

    /// <summary>Radius in local units, 0 or more (negative values count as 0).</summary>
    public float Radius
    {
        get => _radius;
        set => _radius = float.IsFinite(value) ? MathF.Max(0f, value) : 0f;
    }

    internal override WorldShape GetWorldShape()
    {
        var scale = MathF.Max(ScaledAxis(Vector3.UnitX).Length(), MathF.Max(ScaledAxis(Vector3.UnitY).Length(), ScaledAxis(Vector3.UnitZ).Length()));
        return WorldShape.Sphere(WorldCenter, _radius * scale);
    }
}
