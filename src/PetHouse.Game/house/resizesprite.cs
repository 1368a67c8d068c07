using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.House;

/// <summary>
/// Scales a backdrop sprite evenly so it covers the width of a screen narrower than the picture's proportions;
/// on a wider screen it keeps its size. Seen through the main orthographic camera.
/// </summary>
public class resizesprite : Component
{
    protected override void OnFirstFrame() => Resize();

    private void Resize()
    {
        var sprite = GetComponent<SpriteRenderer>();
        if (sprite is null) return;
        Transform.LocalScale = Vector3.One;
        var size = sprite.LocalSize;
        var camera = Camera.Main(Engine);
        var screen = Engine.Screen.Size;
        // No picture, camera or screen to measure: the sprite stays at its own size.
        if (size.X <= 0f || size.Y <= 0f || camera is null || screen.X <= 0f || screen.Y <= 0f) return;
        var worldHeight = 2f * camera.OrthographicSize;
        var worldWidth = worldHeight / screen.Y * screen.X;
        var sx = worldWidth / size.X;
        var sy = worldHeight / size.Y;
        if (sx > sy) Transform.LocalScale = new Vector3(sx, sx, 1f);
    }
}
