using System.Numerics;
using PetHouse.Engine.Core;

namespace PetHouse.Engine.Physics;

/// <summary>Where a 2D ray met a 2D collider.</summary>
/// <param name="Collider">The collider hit.</param>
/// <param name="Point">World point of the hit (x, y).</param>
/// <param name="Normal">Unit surface normal there, out of the collider; for a ray that starts inside, against the ray.</param>
/// <param name="Distance">World units from the ray's origin to <paramref name="Point"/>.</param>
public readonly record struct RayHit2D(Collider2D Collider, Vector2 Point, Vector2 Normal, float Distance)
{
    /// <summary>The object that carries the collider.</summary>
    public SceneObject Object => Collider.Owner;
}
