using System.Numerics;
using PetHouse.Engine.Core;

namespace PetHouse.Engine.Physics;

/// <summary>Where a 3D ray (a pick ray) meets a 2D collider lying in the plane z = its object's world z.</summary>
/// <param name="Collider">The collider hit.</param>
/// <param name="Point">World point on the collider's plane.</param>
/// <param name="Distance">World units along the ray to <paramref name="Point"/>.</param>
public readonly record struct PickHit2D(Collider2D Collider, Vector3 Point, float Distance)
{
    /// <summary>The object that carries the collider.</summary>
    public SceneObject Object => Collider.Owner;
}
