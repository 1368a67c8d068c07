using System.Numerics;
using PetHouse.Engine.Core;

namespace PetHouse.Engine.Ui;

/// <summary>
/// The root of a screen-space interface. Its object and descendants are laid out in canvas units: the window
/// measured in the reference resolution, scaled to the window by width, height or a blend. Canvases draw lowest
/// <see cref="SortingOrder"/> first; a canvas under another canvas is laid out and drawn as part of the outer one.
/// </summary>
public sealed class Canvas : Component
{
    private Vector2? _reference;
    private float _match = 0.5f;
    private float _constantScale = 1f;

    /// <summary>Drawing order among canvases; higher draws later, on top, and gets the pointer first.</summary>
    public int SortingOrder { get; set; }

    /// <summary>
    /// The layout size in canvas units the game was designed for. Unless set, it follows the screen's
    /// orientation: 1080×1920 in portrait, 1920×1080 in landscape.
    /// </summary>
    public Vector2 ReferenceResolution
    {
        get => _reference ?? (Owner?.Engine.Screen.Orientation == Rendering.ScreenOrientation.Landscape
            ? new Vector2(Rendering.Screen.PortraitReference.Y, Rendering.Screen.PortraitReference.X)
            : Rendering.Screen.PortraitReference);
        set => _reference = value.X > 0 && value.Y > 0 && float.IsFinite(value.X) && float.IsFinite(value.Y) ? value : _reference;
    }

    /// <summary>0 scales with the window's width, 1 with its height, values between blend the two.</summary>
    public float MatchWidthOrHeight
    {
        get => _match;
        set => _match = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0.5f;
    }

    /// <summary>When false, one canvas unit is <see cref="ConstantScale"/> window pixels whatever the window.</summary>
    public bool ScaleWithWindow { get; set; } = true;

    /// <summary>Window pixels per canvas unit when <see cref="ScaleWithWindow"/> is off.</summary>
    public float ConstantScale
    {
        get => _constantScale;
        set => _constantScale = float.IsFinite(value) && value > 0 ? value : 1f;
    }

    /// <summary>Window pixels per canvas unit for a window of that size.</summary>
    public float ScaleFor(Vector2 windowSize) =>
        ScaleWithWindow ? ComputeScale(windowSize, ReferenceResolution, _match) : _constantScale;

    /// <summary>The canvas's size in canvas units for a window of that size.</summary>
    public Vector2 SizeFor(Vector2 windowSize) => Clean(windowSize) / ScaleFor(windowSize);

    /// <summary>Window pixels per canvas unit for the current window.</summary>
    public float Scale => ScaleFor(Engine.Input.WindowSize);

    /// <summary>The canvas's size in canvas units for the current window.</summary>
    public Vector2 Size => SizeFor(Engine.Input.WindowSize);

    /// <summary>
    /// Window pixels per reference unit: the width ratio and the height ratio blended in log space by
    /// <paramref name="match"/> (0 width, 1 height), so a blend treats growing and shrinking alike.
    /// </summary>
    public static float ComputeScale(Vector2 windowSize, Vector2 reference, float match)
    {
        var w = Clean(windowSize);
        if (!(reference.X > 0 && reference.Y > 0)) return 1f;
        var logW = MathF.Log2(w.X / reference.X);
        var logH = MathF.Log2(w.Y / reference.Y);
        var m = float.IsFinite(match) ? Math.Clamp(match, 0f, 1f) : 0.5f;
        var s = MathF.Pow(2f, logW + (logH - logW) * m);
        return float.IsFinite(s) && s > 0 ? s : 1f;
    }

    /// <summary>A window size with zero or broken sides replaced by one pixel (a minimised window).</summary>
    private static Vector2 Clean(Vector2 v) =>
        new(float.IsFinite(v.X) && v.X >= 1f ? v.X : 1f, float.IsFinite(v.Y) && v.Y >= 1f ? v.Y : 1f);
}
