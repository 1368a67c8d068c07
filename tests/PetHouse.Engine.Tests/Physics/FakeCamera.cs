using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;

namespace PetHouse.Engine.Tests.Physics;

/// <summary>
/// An orthographic pick camera looking along +Z from z = -10: the window centre is the world origin plus
/// <see cref="Offset"/>, and <see cref="PixelsPerUnit"/> window pixels make one world unit (Y up).
/// </summary>
public sealed class FakeCamera : Component, IPickCamera
{
    public Vector2 WindowSize = new(540, 960);
    public float PixelsPerUnit = 100f;
    public Vector2 Offset;
    public float Depth { get; set; }

    /// <summary>The part of the window the camera covers, window pixels; null covers it all.</summary>
    public RectF? Covers;

    public bool ContainsWindowPixel(Vector2 windowPixel) => Covers is not { } r || r.Contains(windowPixel);

    public Ray ScreenPointToRay(Vector2 windowPixel)
    {
        var x = (windowPixel.X - WindowSize.X / 2f) / PixelsPerUnit + Offset.X;
        var y = (WindowSize.Y / 2f - windowPixel.Y) / PixelsPerUnit + Offset.Y;
        return new Ray(new Vector3(x, y, -10f), Vector3.UnitZ);
    }

    /// <summary>The window pixel that looks at a world point.</summary>
    public Vector2 PixelOf(float x, float y) =>
        new((x - Offset.X) * PixelsPerUnit + WindowSize.X / 2f, WindowSize.Y / 2f - (y - Offset.Y) * PixelsPerUnit);
}
