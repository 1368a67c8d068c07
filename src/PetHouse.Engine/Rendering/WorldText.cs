using PetHouse.Engine.Animation;

namespace PetHouse.Engine.Rendering;

/// <summary>
/// Text standing in the world on its object's XY plane, reading along +X and facing −Z (towards a camera at
/// rest), unlit and blended. Lines break at '\n'.
/// </summary>
public sealed class WorldText : Drawable, IColorTarget
{
    private float _size = 0.5f;

    public string Text { get; set; } = "";

    /// <summary>Height of one line in world units, before the object's scale.</summary>
    public float Size
    {
        get => _size;
        set => _size = value > 0 && float.IsFinite(value) ? value : 0.5f;
    }

    public Color Color { get; set; } = Color.White;

    public HorizontalAlign Alignment { get; set; } = HorizontalAlign.Center;

    public VerticalAlign Anchor { get; set; } = VerticalAlign.Middle;

    /// <summary>Extra space between lines, as a fraction of <see cref="Size"/>.</summary>
    public float LineSpacing { get; set; }

    public override bool IsBlended => true;
}
