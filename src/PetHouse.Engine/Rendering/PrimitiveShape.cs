namespace PetHouse.Engine.Rendering;

/// <summary>The built-in shapes, each centred on its object's origin.</summary>
public enum PrimitiveShape
{
    /// <summary>1×1×1 cube.</summary>
    Box,

    /// <summary>Diameter 1.</summary>
    Sphere,

    /// <summary>Diameter 1, height 2, along Y, with flat caps.</summary>
    Cylinder,

    /// <summary>Diameter 1, height 2 overall, along Y, with round ends.</summary>
    Capsule,

    /// <summary>10×10 on the XZ plane, facing +Y.</summary>
    Plane,

    /// <summary>1×1 on the XY plane, facing −Z (towards a camera at rest).</summary>
    Quad,
}
