namespace PetHouse.Engine.Physics;

/// <summary>The kinds of world shape the colliders produce.</summary>
internal enum ShapeKind
{
    Sphere,
    Box,
    Capsule,
}
