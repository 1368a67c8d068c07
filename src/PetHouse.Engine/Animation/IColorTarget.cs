using PetHouse.Engine.Rendering;

namespace PetHouse.Engine.Animation;

/// <summary>
/// Something with one colour that clips and tweens may change: a renderer's tint, an image, a text. Renderers
/// and interface widgets implement it; animation only talks to this.
/// </summary>
public interface IColorTarget
{
    /// <summary>The colour drawn, alpha included. Setting it takes effect from the next drawing.</summary>
    Color Color { get; set; }
}
