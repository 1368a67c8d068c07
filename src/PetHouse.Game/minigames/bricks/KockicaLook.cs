using System.Numerics;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Minigames.Bricks;

/// <summary>A brick's answer to a hit: it flashes pale and swells in the moment before it breaks.</summary>
public class KockicaLook : Component
{
    public SpriteRenderer? Face;
    public Color Flash = new(1f, 1f, 0.92f);

    private bool _hit;

    public void Hit()
    {
        if (_hit) return;
        _hit = true;
        if (Face is not null) Tween.Tint(Face, Flash, Loptica.BreakDelay);
        Tween.Scale(Transform, Transform.LocalScale * new Vector3(1.12f, 1.3f, 1f), Loptica.BreakDelay).Ease(Easing.OutBack);
    }
}
