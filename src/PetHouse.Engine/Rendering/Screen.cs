using System.Numerics;

namespace PetHouse.Engine.Rendering;

/// <summary>Which way up the window is.</summary>
public enum ScreenOrientation
{
    Portrait,
    Landscape,
}

/// <summary>The window as the game sees it: its size and the orientation a scene asks for.</summary>
public sealed class Screen
{
    /// <summary>The interface's reference frame in portrait, pixels; landscape swaps the sides.</summary>
    public static readonly Vector2 PortraitReference = new(1080, 1920);

    /// <summary>Window size in pixels, set by the backend each frame.</summary>
    public Vector2 Size { get; set; } = new(540, 960);

    public float Width => Size.X;
    public float Height => Size.Y;

    /// <summary>Requested orientation; the desktop backend resizes the window to match at the next frame.</summary>
    public ScreenOrientation Orientation { get; set; } = ScreenOrientation.Portrait;

    /// <summary>1080×1920 for a window taller than wide, 1920×1080 otherwise.</summary>
    public Vector2 ReferenceSize => Size.X > Size.Y ? new(PortraitReference.Y, PortraitReference.X) : PortraitReference;

    /// <summary>A point in the reference frame (origin top-left) as window pixels, each axis scaled on its own.</summary>
    public Vector2 ReferenceToWindow(Vector2 reference) => reference * Size / ReferenceSize;

    /// <summary>Window pixels as a point in the reference frame.</summary>
    public Vector2 WindowToReference(Vector2 window) => window * ReferenceSize / Size;

    /// <summary>The window size for an orientation, from the portrait size (the long side is the height).</summary>
    public static Vector2 SizeFor(ScreenOrientation orientation, Vector2 portraitSize)
    {
        var longSide = MathF.Max(portraitSize.X, portraitSize.Y);
        var shortSide = MathF.Min(portraitSize.X, portraitSize.Y);
        return orientation == ScreenOrientation.Portrait ? new(shortSide, longSide) : new(longSide, shortSide);
    }
}
