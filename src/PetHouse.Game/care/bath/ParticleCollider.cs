using PetHouse.Engine.Core;
using PetHouse.Game.House;

namespace PetHouse.Game.Care.Bath;

/// <summary>
/// The spray's reach: while a foam spot is inside it the loose soap bubbles (<see cref="fade"/>) pop. One spot
/// leaving clears the flag, even with another still inside.
/// </summary>
public sealed class ParticleCollider : Component
{
    public static bool _ParticleCollider;

    public static void ResetStatics() => _ParticleCollider = false;

    protected override void OnTriggerEnter(SceneObject other) => Entered(other);

    protected override void OnTriggerExit(SceneObject other) => Left(other);

    public void Entered(SceneObject other)
    {
        if (other.Tag == RoomManager.FoamTag) _ParticleCollider = true;
    }

    public void Left(SceneObject other)
    {
        if (other.Tag == RoomManager.FoamTag) _ParticleCollider = false;
    }
}
