using System.Numerics;
using PetHouse.Engine.Animation;

namespace PetHouse.Engine.Rendering;

/// <summary>
/// A strip through a list of points, turned to face the camera, unlit and blended. Points are in world space, or
/// in the object's local space when <see cref="UseWorldSpace"/> is off.
/// </summary>
public sealed class LineRenderer : Drawable, IColorTarget
{
    /// <summary>The points in order; edit the list freely, it is read at each drawing.</summary>
    public List<Vector3> Points { get; set; } = new();

    /// <summary>Width at the first point, world units.</summary>
    public float StartWidth { get; set; } = 0.1f;

    /// <summary>Width at the last point, world units.</summary>
    public float EndWidth { get; set; } = 0.1f;

    /// <summary>Sets both widths.</summary>
    public float Width
    {
        get => StartWidth;
        set => StartWidth = EndWidth = value;
    }

    /// <summary>Colour at the first point; the strip blends to <see cref="EndColor"/>.</summary>
    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    /// <summary>The start colour; setting it colours the whole strip.</summary>
    public Color Color
    {
        get => StartColor;
        set => StartColor = EndColor = value;
    }

    /// <summary>Also join the last point back to the first.</summary>
    public bool Loop { get; set; }

    public bool UseWorldSpace { get; set; } = true;

    public override bool IsBlended => true;
}
