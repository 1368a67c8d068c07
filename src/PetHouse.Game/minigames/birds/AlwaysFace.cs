using System.Numerics;
using PetHouse.Engine;
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics;

namespace PetHouse.Game.Minigames.Birds;

/// <summary>Sends its object's 3D body up at 4 units a second when it is made (a floating label rises).</summary>
public class AlwaysFace : Component
{
    public static readonly Vector3 Rise = new(0f, 4f, 0f);

    protected override void OnCreate()
    {
        Log.Debug("OVDEEEEEEEE");
        if (GetComponent<RigidBody>() is { } body) body.Velocity = Rise;
    }
}
