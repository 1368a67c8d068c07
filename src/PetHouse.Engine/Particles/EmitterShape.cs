namespace PetHouse.Engine.Particles;

/// <summary>Where particles start and which way they fly, in the emitter's local frame.</summary>
public enum EmitterShape
{
    /// <summary>From the emitter's position, in every direction.</summary>
    Point,

    /// <summary>From anywhere inside a sphere of the emitter's radius, outwards from its centre.</summary>
    Sphere,

    /// <summary>From a disc of the emitter's radius facing +Z, within the cone angle around +Z.</summary>
    Cone,
}
