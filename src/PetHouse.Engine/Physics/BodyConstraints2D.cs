namespace PetHouse.Engine.Physics;

/// <summary>Coordinates a 2D body keeps while the simulation runs (its transform may still be moved by hand).</summary>
[Flags]
public enum BodyConstraints2D
{
    None = 0,

    /// <summary>World x stays where it is: "x pinned".</summary>
    FreezePositionX = 1,

    /// <summary>World y stays where it is.</summary>
    FreezePositionY = 2,

    /// <summary>The body does not turn.</summary>
    FreezeRotation = 4,

    FreezePosition = FreezePositionX | FreezePositionY,
    FreezeAll = FreezePosition | FreezeRotation,
}
