namespace PetHouse.Engine.Rendering;

/// <summary>How a material treats the alpha of its colour and texture.</summary>
public enum SurfaceMode
{
    /// <summary>Alpha ignored; drawn first, in any order.</summary>
    Opaque,

    /// <summary>Pixels with alpha under the cut-off are left out; the rest are solid (eyes, leaves, lace).</summary>
    Cutout,

    /// <summary>Blended over what is behind; drawn after the solid things, farthest first.</summary>
    Transparent,
}
