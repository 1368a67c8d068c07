using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.House;

/// <summary>
/// Widens its object on wide screens, by the main camera's aspect: from 0.58 to 0.64 it only flattens the depth
/// scale, above 0.72 it also stretches the width by <see cref="Widening"/>. The scene calls <c>Resize</c>.
/// </summary>
public class _ResizeSprite : Component
{
    /// <summary>How much wider the object gets above an aspect of 0.72.</summary>
    protected virtual float Widening => 1.35f;

    private void Resize()
    {
        var camera = Camera.Main(Engine);
        if (camera is null) return;
        var a = camera.Aspect;
        var s = Transform.LocalScale;
        if (a > 0.58f && a < 0.64f) Transform.LocalScale = new Vector3(s.X, s.Y, 0f);
        else if (a > 0.72f) Transform.LocalScale = new Vector3(Widening * s.X, s.Y, 0f);
    }
}
