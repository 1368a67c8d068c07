using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Engine.Ui;

/// <summary>
/// The rectangle an interface element occupies, laid out inside its parent's rectangle (the canvas for a top
/// element). Anchors, pivot and anchored position use the usual interface convention of a Y axis pointing up:
/// anchor (0, 0) is the parent's bottom-left corner, (1, 1) its top-right, and a positive anchored Y moves up.
/// Where the anchors coincide, <see cref="SizeDelta"/> is the size; where they spread, it is added to the anchored
/// span. Sizes and positions are canvas units.
///
/// The anchored position lives in the transform's local X and Y, the scale in the local scale's X and Y and the
/// rotation in the local angle about Z (positive turns counter-clockwise on screen), so clips and tweens that move,
/// scale or turn transforms animate interface elements too. Text draws upright whatever the rotation.
/// </summary>
public sealed class UiRectangle : Component
{
    /// <summary>Lower-left anchor as fractions 0..1 of the parent rectangle.</summary>
    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);

    /// <summary>Upper-right anchor as fractions 0..1 of the parent rectangle.</summary>
    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);

    /// <summary>The point the rectangle is placed, scaled and turned about, as fractions of its own size.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>Size beyond the span between the anchors, canvas units.</summary>
    public Vector2 SizeDelta { get; set; } = new(100, 100);

    /// <summary>The pivot's offset from the anchors' reference point, canvas units, Y up.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            var p = Owner.Transform.LocalPosition;
            return new Vector2(p.X, p.Y);
        }
        set
        {
            var t = Owner.Transform;
            t.LocalPosition = new Vector3(value.X, value.Y, t.LocalPosition.Z);
        }
    }

    /// <summary>Scale about the pivot (the transform's local scale X and Y).</summary>
    public Vector2 Scale
    {
        get
        {
            var s = Owner.Transform.LocalScale;
            return new Vector2(s.X, s.Y);
        }
        set
        {
            var t = Owner.Transform;
            t.LocalScale = new Vector3(value.X, value.Y, t.LocalScale.Z);
        }
    }

    /// <summary>Rotation about the pivot in degrees, counter-clockwise on screen (the transform's angle about Z).</summary>
    public float Rotation
    {
        get
        {
            var x = Vector3.Transform(Vector3.UnitX, Owner.Transform.LocalRotation);
            return MathF.Atan2(x.Y, x.X) * 180f / MathF.PI;
        }
        set => Owner.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, value * MathF.PI / 180f);
    }

    /// <summary>Children are drawn, and take the pointer, only inside this rectangle (a scroll view's viewport).</summary>
    public bool ClipChildren { get; set; }

    /// <summary>The laid-out size for the current window, canvas units (zero outside a canvas).</summary>
    public Vector2 Size => Engine.Ui.Place(Owner) is { } p ? p.Local.Size : Vector2.Zero;

    /// <summary>Laid-out width, canvas units.</summary>
    public float Width => Size.X;

    /// <summary>Laid-out height, canvas units.</summary>
    public float Height => Size.Y;

    /// <summary>The window-pixel box around the laid-out rectangle for the current window (empty outside a canvas).</summary>
    public RectF WindowRect => Engine.Ui.Place(Owner) is { } p ? p.WindowRect(p.Local) : default;

    /// <summary>True when the window pixel lies inside the rectangle (rotation and scale included).</summary>
    public bool ContainsWindowPoint(Vector2 windowPixel) =>
        Engine.Ui.Place(Owner) is { } p && p.TryToLocal(windowPixel, out var local) && p.Local.Contains(local);

    /// <summary>
    /// A window pixel in this rectangle's own units: origin at the pivot, X right, Y up. False outside a canvas.
    /// </summary>
    public bool WindowToLocal(Vector2 windowPixel, out Vector2 local)
    {
        local = default;
        if (Engine.Ui.Place(Owner) is not { } p || !p.TryToLocal(windowPixel, out var down)) return false;
        local = new Vector2(down.X, -down.Y);
        return true;
    }

    /// <summary>Sets the size by changing <see cref="SizeDelta"/> so the laid-out size becomes <paramref name="size"/>.</summary>
    public void SetSize(Vector2 size) => SizeDelta += size - Size;
}
