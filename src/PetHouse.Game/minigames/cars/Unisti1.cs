using PetHouse.Engine.Core;

namespace PetHouse.Game.Minigames.Cars;

/// <summary>The line under the car: a road object that reaches it is gone.</summary>
public class Unisti1 : Component
{
    protected override void OnTriggerEnter(SceneObject other)
    {
        if (CarControl.IsRoadObject(other)) Engine.Destroy(other);
    }
}
