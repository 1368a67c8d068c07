namespace PetHouse.Engine.Physics;

/// <summary>
/// Axes a 3D <see cref="RigidBody"/> keeps while it is simulated. Bodies never turn on their own (there is no
/// solver), so the rotation flags only record the intent; a transform may still be moved by hand.
/// </summary>
[Flags]
public enum RigidBodyConstraints
{
    None = 0,
    FreezePositionX = 1,
    FreezePositionY = 2,
    FreezePositionZ = 4,
    FreezeRotationX = 8,
    FreezeRotationY = 16,
    FreezeRotationZ = 32,
    FreezePosition = FreezePositionX | FreezePositionY | FreezePositionZ,
    FreezeRotation = FreezeRotationX | FreezeRotationY | FreezeRotationZ,
    FreezeAll = FreezePosition | FreezeRotation,
}
