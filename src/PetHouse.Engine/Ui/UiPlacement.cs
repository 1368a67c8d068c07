using System.Numerics;
using PetHouse.Engine.Rendering;

namespace PetHouse.Engine.Ui;

/// <summary>
/// Where one interface object sits for one window size: its rectangle in its own space (origin at the pivot, Y
/// down), the matrix from that space to canvas units, the canvas scale to window pixels, and what its groups and
/// clipping ancestors impose.
/// </summary>
internal readonly struct UiPlacement
{
    public UiPlacement(Canvas canvas, float scale, RectF local, Matrix3x2 toCanvas, float alpha, bool interactable, bool blocksPointer, RectF? clip, bool clipsChildren)
    {
        Canvas = canvas;
        Scale = scale;
        Local = local;
        ToCanvas = toCanvas;
        Alpha = alpha;
        Interactable = interactable;
        BlocksPointer = blocksPointer;
        Clip = clip;
        ClipForChildren = clipsChildren ? Intersect(clip, WindowRect(local)) : clip;
    }

    public Canvas Canvas { get; }

    /// <summary>Window pixels per canvas unit.</summary>
    public float Scale { get; }

    /// <summary>The rectangle in its own space: origin at the pivot, X right, Y down.</summary>
    public RectF Local { get; }

    public Matrix3x2 ToCanvas { get; }

    /// <summary>Product of the group alphas above and on the object.</summary>
    public float Alpha { get; }

    public bool Interactable { get; }

    public bool BlocksPointer { get; }

    /// <summary>Window-pixel clip from clipping ancestors, or null for none.</summary>
    public RectF? Clip { get; }

    /// <summary>The clip this object's children draw under.</summary>
    public RectF? ClipForChildren { get; }

    /// <summary>Nothing turns or skews the rectangle on its way to the window.</summary>
    public bool IsAxisAligned => MathF.Abs(ToCanvas.M12) < 1e-6f && MathF.Abs(ToCanvas.M21) < 1e-6f;

    /// <summary>How much one local unit grows horizontally on the way to the window.</summary>
    public float HorizontalScale => new Vector2(ToCanvas.M11, ToCanvas.M12).Length() * Scale;

    public Vector2 ToWindow(Vector2 local) => Vector2.Transform(local, ToCanvas) * Scale;

    public bool TryToLocal(Vector2 window, out Vector2 local)
    {
        local = default;
        if (!Matrix3x2.Invert(ToCanvas, out var inv) || Scale <= 0) return false;
        local = Vector2.Transform(window / Scale, inv);
        return float.IsFinite(local.X) && float.IsFinite(local.Y);
    }

    /// <summary>The four corners of a local rectangle in window pixels: top-left, top-right, bottom-right, bottom-left.</summary>
    public void Corners(RectF local, Span<Vector2> into)
    {
        into[0] = ToWindow(new Vector2(local.X, local.Y));
        into[1] = ToWindow(new Vector2(local.Right, local.Y));
        into[2] = ToWindow(new Vector2(local.Right, local.Bottom));
        into[3] = ToWindow(new Vector2(local.X, local.Bottom));
    }

    /// <summary>The window-pixel box around a local rectangle.</summary>
    public RectF WindowRect(RectF local)
    {
        Span<Vector2> c = stackalloc Vector2[4];
        Corners(local, c);
        var min = Vector2.Min(Vector2.Min(c[0], c[1]), Vector2.Min(c[2], c[3]));
        var max = Vector2.Max(Vector2.Max(c[0], c[1]), Vector2.Max(c[2], c[3]));
        return new RectF(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    /// <summary>The pointer at a window pixel is inside the clip (always, without one).</summary>
    public bool ClipContains(Vector2 window) => Clip is not { } c || c.Contains(window);

    private static RectF? Intersect(RectF? a, RectF b) => a is { } r ? r.Intersect(b) : b;
}
