using System.Numerics;
using PetHouse.Engine.Core;

namespace PetHouse.Game.Minigames.Cars;

/// <summary>A road object: comes down its lane at the game's <see cref="CarControl.SpeedPr"/>, towards y −3.</summary>
public class Kretnja : Component
{
    public const float EndY = -3f;

    // The "+1" strip rides across the whole road, whichever lane its object comes down.
    protected override void OnCreate()
    {
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i);
            if (!child.Owner.CompareTag(CarControl.StripTag)) continue;
            var p = child.Position;
            child.Position = new Vector3(0f, p.Y, p.Z);
        }
    }

    protected override void OnFrame()
    {
        var p = Transform.Position;
        var step = CarControl.SpeedPr * Engine.Time.DeltaTime;
        var y = p.Y - EndY <= step ? EndY : p.Y - step;
        Transform.Position = new Vector3(p.X, y, 0f);
    }
}
