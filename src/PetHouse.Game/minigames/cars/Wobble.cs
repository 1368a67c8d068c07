using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Minigames.Cars;

/// <summary>The car's engine hum made visible: its picture bobs a little as it drives.</summary>
public class Wobble : Component
{
    public SpriteRenderer? Sprite;

    /// <summary>The bob, as a share of the picture's height.</summary>
    public float Height = 0.012f;

    /// <summary>Radians a second.</summary>
    public float Rate = 18f;

    protected override void OnCreate() => Sprite ??= GetComponent<SpriteRenderer>();

    protected override void OnFrame()
    {
        if (Sprite is null) return;
        Sprite.Pivot = new Vector2(0.5f, 0.5f + Height * MathF.Sin((float)Engine.Time.Time * Rate));
    }

    protected override void OnDisable()
    {
        if (Sprite is not null) Sprite.Pivot = new Vector2(0.5f, 0.5f);
    }
}
