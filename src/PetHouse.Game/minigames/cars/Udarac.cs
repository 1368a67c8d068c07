using PetHouse.Engine.Core;

namespace PetHouse.Game.Minigames.Cars;

/// <summary>The line above the car: a road object crossing it calls the next one.</summary>
public class Udarac : Component
{
    protected override void OnTriggerEnter(SceneObject other)
    {
        if (!CarControl.IsRoadObject(other)) return;
        Engine.Find(CarControl.ObjectName)?.SendMessage(nameof(CarControl.Create));
    }
}
