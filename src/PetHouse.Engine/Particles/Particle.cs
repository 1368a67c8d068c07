using System.Numerics;
using PetHouse.Engine.Rendering;

namespace PetHouse.Engine.Particles;

/// <summary>One live particle, as the renderer draws it: a camera-facing square.</summary>
public struct Particle
{
    /// <summary>World position of its centre (refreshed each simulation step).</summary>
    public Vector3 Position { get; internal set; }

    /// <summary>Velocity in units per second, in the emitter's simulation space.</summary>
    public Vector3 Velocity { get; internal set; }

    /// <summary>Edge length of the square in world units.</summary>
    public float Size { get; internal set; }

    public Color Color { get; internal set; }

    /// <summary>Turn of the square about the view direction, degrees.</summary>
    public float Rotation { get; internal set; }

    /// <summary>Seconds since it was emitted.</summary>
    public float Age { get; internal set; }

    /// <summary>Seconds it lives in all.</summary>
    public float Lifetime { get; internal set; }

    /// <summary>Age over lifetime, 0..1.</summary>
    public readonly float LifeFraction => Lifetime > 0f ? Math.Clamp(Age / Lifetime, 0f, 1f) : 1f;

    /// <summary>Position in simulation space (world, or the emitter's frame).</summary>
    internal Vector3 SimPosition { get; set; }

    internal Color StartColor { get; set; }

    /// <summary>Degrees per second.</summary>
    internal float Spin { get; set; }
}
