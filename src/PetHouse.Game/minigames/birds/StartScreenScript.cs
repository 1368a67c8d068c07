using PetHouse.Engine.Core;
using PetHouse.Engine.Physics;

namespace PetHouse.Game.Minigames.Birds;

/// <summary>The "tap to fly" card over the field: the bird hangs still until the first tap or Space.</summary>
public class StartScreenScript : Component
{
    /// <summary>The card's picture; hidden at the first tap.</summary>
    public SceneObject? sprite;

    protected override void OnFirstFrame()
    {
        sprite?.SetActive(true);
        if (Bird() is { } body) body.GravityScale = 0f;
    }

    protected override void OnFrame()
    {
        if (Bird() is not { } body || body.GravityScale != 0f || !BirdMove.Tapped(Engine.Input)) return;
        sprite?.SetActive(false);
        body.GravityScale = 1f;
    }

    private Body2D? Bird() => Engine.FindWithTag(BirdsNames.PlayerTag)?.GetComponent<Body2D>();
}
