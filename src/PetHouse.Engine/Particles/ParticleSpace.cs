namespace PetHouse.Engine.Particles;

/// <summary>Which frame live particles move in.</summary>
public enum ParticleSpace
{
    /// <summary>The world: particles stay where they were emitted when the emitter moves.</summary>
    World,

    /// <summary>The emitter's own frame: particles move along with it.</summary>
    Local,
}
