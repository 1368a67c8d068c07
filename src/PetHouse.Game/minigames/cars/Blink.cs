using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Minigames.Cars;

/// <summary>The light bar on the car's roof: red and blue glow in turn.</summary>
public class Blink : Component
{
    public SpriteRenderer? A, B;

    /// <summary>Changes a second.</summary>
    public float Rate = 4f;

    protected override void OnFrame()
    {
        var on = (int)(Engine.Time.Time * Rate) % 2 == 0;
        if (A is not null) A.Color = A.Color.WithAlpha(on ? 1f : 0.25f);
        if (B is not null) B.Color = B.Color.WithAlpha(on ? 0.25f : 1f);
    }
}
