using System.Numerics;
using PetHouse.Engine.Core;

namespace PetHouse.Engine.Physics;

/// <summary>
/// A 3D shape on a scene object that ray casts, pointer picking and triggers see. The shape follows the object's
/// world transform (position, rotation and scale). A collider counts only while it is enabled on an active object.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>Centre of the shape in the object's local space, local units.</summary>
    public Vector3 Center { get; set; }

    /// <summary>
    /// A trigger reports overlaps (enter, stay, exit hooks) instead of blocking; ray casts and picking still see it
    /// unless asked not to.
    /// </summary>
    public bool IsTrigger { get; set; }

    /// <summary>The shape in world space as of now.</summary>
    internal abstract WorldShape GetWorldShape();

    protected sealed override void OnEnable() => Engine.Physics.Add(this);

    protected sealed override void OnDisable() => Engine.Physics.Remove(this);

    /// <summary>World-space axis of the object's local <paramref name="axis"/> with its scale as the length.</summary>
    private protected Vector3 ScaledAxis(Vector3 axis) => Vector3.TransformNormal(axis, Transform.LocalToWorld);

    private protected Vector3 WorldCenter => Vector3.Transform(Center, Transform.LocalToWorld);
}
