using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Minigames.Cars;

/// <summary>A coin or diamond on the road turns on its edge, so it catches the eye.</summary>
public class Spinner : Component
{
    public float Rate = 5f;

    protected override void OnFrame()
    {
        var s = MathF.Abs(MathF.Cos((float)Engine.Time.Time * Rate * 0.5f));
        Transform.LocalScale = new Vector3(0.35f + 0.65f * s, 1f, 1f);
    }
}
