/*
 * Turns the camera's visible world size into a scale for the tagged background, width and height
 * separately, so the sprite's proportions may change. Nothing is scaled when the object, its
 * sprite or the camera is missing, or when a divisor is not positive.
 */
using System.Numerics;
using PetHouse.Engine.Rendering;
using GameEngine = PetHouse.Engine.Engine;

namespace PetHouse.Game.Minigames.Birds;

/// <summary>Scales the object tagged "Background" so its sprite covers the main camera's view exactly.</summary>
public static class BackgroundFit
{
    public static void Fit(GameEngine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        var background = engine.FindWithTag(BirdsNames.BackgroundTag);
        var sprite = background?.GetComponent<SpriteRenderer>();
        var camera = Camera.Main(engine);
        if (background is null || sprite is null || camera is null) return;
        var size = sprite.LocalSize;
        var screen = camera.PixelRect;
        if (size.X <= 0f || size.Y <= 0f || screen.Height <= 0f) return;
        var s = camera.OrthographicSize;
        // With OrthographicSize 5, a 1000 by 2000 screen and a 2.5 by 5 sprite, the view is 5 by
        // 10 units, so both scales are 2.
        background.Transform.LocalScale = new Vector3(2f * s / screen.Height * screen.Width / size.X, 2f * s / size.Y, 1f);
    }
}
