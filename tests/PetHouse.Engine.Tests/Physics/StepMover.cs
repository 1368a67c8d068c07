using PetHouse.Engine.Core;

namespace PetHouse.Engine.Tests.Physics;

/// <summary>Moves its object by <see cref="Step"/> world units every physics step.</summary>
public sealed class StepMover : Component
{
    public System.Numerics.Vector3 Step;

    protected override void OnPhysicsStep() => Transform.Position += Step;
}
