using System.Numerics;
using PetHouse.Engine.Core;

namespace PetHouse.Engine.Physics;

/// <summary>Where a ray met a collider.</summary>
/// <param name="Collider">The collider hit.</param>
/// <param name="Point">World point where the ray entered the collider.</param>
/// <param name="Normal">Unit surface normal there, pointing out of the collider.</param>
/// <param name="Distance">Distance from the ray's origin to <paramref name="Point"/>, world units.</param>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>The object that carries the collider.</summary>
    public SceneObject Object => Collider.Owner;
}
