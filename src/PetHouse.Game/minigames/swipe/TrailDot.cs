/*
 * Ages the dot on unscaled time, so whatever the time scale it fades evenly to clear over its
 * life, then destroys the object that owns it.
 */
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Minigames.Swipe;

/// <summary>One dot of the trail: it fades and goes.</summary>
public class TrailDot : Component
{
    public float life = 0.7f;
    private float _age;

    protected override void OnFrame()
    {
        _age += Engine.Time.UnscaledDeltaTime;
        if (GetComponent<SpriteRenderer>() is { } s) s.Color = s.Color.WithAlpha(Math.Max(0f, 1f - _age / life));
        if (_age >= life) Engine.Destroy(Owner);
    }
}
