using PetHouse.Engine.Core;
using PetHouse.Game.House;

namespace PetHouse.Game.Care.Bath;

/// <summary>The drain: foam and water drops that reach it are gone for good.</summary>
public sealed class BubbleDestroyer : Component
{
    protected override void OnTriggerEnter(SceneObject other) => Entered(other);

    public void Entered(SceneObject other)
    {
        if (other.Tag == RoomManager.FoamTag || other.Tag == FoamSpot.DropTag) Engine.Destroy(other);
    }
}
