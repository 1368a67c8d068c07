using System.Collections;
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Routines;

namespace PetHouse.Game.Care.Bath;

/// <summary>A nudge: the body is pushed down once, and a second later pushed up as much, so it dips and settles.</summary>
public sealed class Moving : Component
{
    public const float Delay = 1f;

    protected override void OnCreate() => StartRoutine(WaithAndMove(Delay));

    public IEnumerator WaithAndMove(float delay)
    {
        GetComponent<RigidBody>()?.AddForce(new Vector3(0f, -1f, 0f));
        yield return Wait.Seconds(delay);
        GetComponent<RigidBody>()?.AddForce(new Vector3(0f, 1f, 0f));
    }
}
