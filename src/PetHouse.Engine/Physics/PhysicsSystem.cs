namespace PetHouse.Engine.Physics;

/// <summary>Colliders, triggers and ray casts, stepped once per physics step.</summary>
public sealed class PhysicsSystem
{
    private readonly Engine _engine;

    internal PhysicsSystem(Engine engine) => _engine = engine;

    /// <summary>One fixed step: move bodies, then report contacts and triggers.</summary>
    internal void Step()
    {
        _ = _engine;
    }
}
