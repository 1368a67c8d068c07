using System.Numerics;
using PetHouse.Engine.Animation;

namespace PetHouse.Engine.Rendering;

/// <summary>
/// Draws a texture as a flat picture on its object's XY plane, facing −Z (towards a camera at rest), unlit and
/// blended. Its size in world units is the texture's pixels divided by <see cref="PixelsPerUnit"/>, times the
/// object's scale.
/// </summary>
public sealed class SpriteRenderer : Drawable, IColorTarget
{
    private float _pixelsPerUnit = 100f;

    /// <summary>What is drawn; null draws nothing.</summary>
    public Texture? Texture { get; set; }

    /// <summary>Multiplied into the texture.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Mirror left to right.</summary>
    public bool FlipX { get; set; }

    /// <summary>Mirror top to bottom.</summary>
    public bool FlipY { get; set; }

    /// <summary>Texture pixels per world unit (100: a 100-pixel texture is one unit wide).</summary>
    public float PixelsPerUnit
    {
        get => _pixelsPerUnit;
        set => _pixelsPerUnit = value > 0 && float.IsFinite(value) ? value : 100f;
    }

    /// <summary>The point of the picture at the object's origin, 0..1 from the bottom-left; (0.5, 0.5) is the centre.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>Size in local units before the object's scale.</summary>
    public Vector2 LocalSize => Texture is null ? Vector2.Zero : new Vector2(Texture.Width, Texture.Height) / PixelsPerUnit;

    public override bool IsBlended => true;
}
