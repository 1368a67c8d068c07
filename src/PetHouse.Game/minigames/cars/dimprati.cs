using System.Numerics;
using PetHouse.Engine.Core;

namespace PetHouse.Game.Minigames.Cars;

/// <summary>The smoke: stays just behind the car, whatever lane it is in.</summary>
public class dimprati : Component
{
    protected override void OnFrame()
    {
        if (Engine.Find(dodaj.ObjectName) is { } car)
            Transform.Position = new Vector3(car.Transform.Position.X + CarControl.SmokeOffsetX, CarControl.SmokeY, 0f);
    }
}
