using PetHouse.Engine.Animation;

namespace PetHouse.Engine.Rendering;

/// <summary>Draws a mesh at its object's pose with a material.</summary>
public sealed class MeshRenderer : Drawable, IColorTarget
{
    /// <summary>What is drawn; null draws nothing.</summary>
    public Mesh? Mesh { get; set; }

    /// <summary>This renderer's own material (a template copy gets its own).</summary>
    public Material Material { get; set; } = new();

    /// <summary>The material's colour.</summary>
    public Color Color
    {
        get => Material.Color;
        set => Material.Color = value;
    }

    public override bool IsBlended => Material.IsTransparent;
}
