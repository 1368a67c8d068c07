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
    /// <summary>Window size in pixels, set by the backend each frame.</summary>
    public Vector2 Size { get; set; } = new(540, 960);

    public float Width => Size.X;
    public float Height => Size.Y;

    /// <summary>Requested orientation; the desktop backend resizes the window to match.</summary>
    public ScreenOrientation Orientation { get; set; } = ScreenOrientation.Portrait;
}
