using System.Numerics;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Core;

namespace PetHouse.Engine.Rendering;

/// <summary>
/// How a mesh's surface looks: a colour times an optional texture, lit by the scene's light and ambient unless
/// <see cref="Unlit"/>. A copy of a template gets its own material, so changing one pet's colour leaves the
/// others alone.
/// </summary>
public sealed class Material : ICopiedWithObject, IColorTarget
{
    public Material()
    {
    }

    public Material(Color color, Texture? texture = null)
    {
        Color = color;
        Texture = texture;
    }

    /// <summary>Multiplied into the texture; its alpha counts for <see cref="SurfaceMode.Cutout"/> and <see cref="SurfaceMode.Transparent"/>.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The main texture, or null for plain colour.</summary>
    public Texture? Texture { get; set; }

    /// <summary>
    /// Shift of the main texture, in texture widths and heights: the texture coordinate drawn is
    /// uv × <see cref="TextureScale"/> + offset, so a positive X moves the picture left on the surface.
    /// </summary>
    public Vector2 TextureOffset { get; set; }

    /// <summary>Repeats of the main texture across the surface (1,1: once).</summary>
    public Vector2 TextureScale { get; set; } = Vector2.One;

    public SurfaceMode Surface { get; set; } = SurfaceMode.Opaque;

    /// <summary>Alpha below which a <see cref="SurfaceMode.Cutout"/> pixel is left out, 0..1.</summary>
    public float AlphaCutoff { get; set; } = 0.5f;

    /// <summary>Shows the colour as it is, ignoring lights.</summary>
    public bool Unlit { get; set; }

    /// <summary>Strength of the light's shiny highlight, 0 (matte) to 1.</summary>
    public float Gloss { get; set; } = 0.25f;

    /// <summary>Draws both sides of each triangle (flat cards, leaves); the back gets the front's lighting.</summary>
    public bool DoubleSided { get; set; }

    /// <summary>Drawn after the solid things, blended.</summary>
    public bool IsTransparent => Surface == SurfaceMode.Transparent;

    /// <summary>An independent copy with the same values (the texture itself is shared).</summary>
    public Material Clone() => (Material)MemberwiseClone();

    object ICopiedWithObject.CopyForNewObject() => Clone();
}
