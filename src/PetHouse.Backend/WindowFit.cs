using System.Numerics;
using PetHouse.Engine.Rendering;

namespace PetHouse.Engine.Backend;

/// <summary>
/// Window sizes on the desktop: the picture keeps the portrait 9:16 (or landscape 16:9) shape of a phone, the
/// window opens no bigger than the display's work area, and a window the player resized shows the picture at the
/// largest size of that shape, centred, with black bars on the other sides. Pixels throughout.
/// </summary>
public static class WindowFit
{
    /// <summary>Room left for the desktop's panels and the window's title bar, taken off the monitor's height.</summary>
    public const float DesktopMargin = 64f;

    /// <summary>The part of a monitor of <paramref name="monitor"/> pixels a window may use; null when unknown.</summary>
    public static Vector2? WorkArea(Vector2 monitor) =>
        monitor.X >= 64 && monitor.Y >= 64 && float.IsFinite(monitor.X + monitor.Y)
            ? new Vector2(monitor.X, MathF.Max(64f, monitor.Y - DesktopMargin))
            : null;

    /// <summary>
    /// The window size for <paramref name="orientation"/>: the preferred portrait size turned to it, shrunk (same
    /// shape, whole pixels) until it fits <paramref name="workArea"/> when one is known.
    /// </summary>
    public static Vector2 Open(ScreenOrientation orientation, Vector2 preferredPortrait, Vector2? workArea)
    {
        var want = Screen.SizeFor(orientation, preferredPortrait);
        if (workArea is not { } area) return want;
        var scale = MathF.Min(1f, MathF.Min(area.X / want.X, area.Y / want.Y));
        if (!float.IsFinite(scale) || scale <= 0f) return want;
        return new Vector2(MathF.Max(1f, MathF.Floor(want.X * scale)), MathF.Max(1f, MathF.Floor(want.Y * scale)));
    }

    /// <summary>
    /// Where the picture goes in a window of <paramref name="window"/> pixels: the largest rectangle of the
    /// <paramref name="picture"/>'s shape that fits, centred, in whole pixels. A window of that shape gets all of it.
    /// </summary>
    public static RectF Letterbox(Vector2 window, Vector2 picture)
    {
        if (!(window.X >= 1 && window.Y >= 1) || !(picture.X > 0 && picture.Y > 0)) return new RectF(0, 0, MathF.Max(1f, window.X), MathF.Max(1f, window.Y));
        var aspect = picture.X / picture.Y;
        float w = window.X, h = MathF.Round(window.X / aspect);
        if (h > window.Y)
        {
            h = window.Y;
            w = MathF.Round(window.Y * aspect);
        }
        // A pixel or two off the shape is rounding, not a resize: use the whole window.
        if (MathF.Abs(w - window.X) <= 2f && MathF.Abs(h - window.Y) <= 2f) return new RectF(0, 0, window.X, window.Y);
        return new RectF(MathF.Floor((window.X - w) / 2f), MathF.Floor((window.Y - h) / 2f), w, h);
    }
}
