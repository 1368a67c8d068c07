namespace PetHouse.Engine.Animation;

/// <summary>What a clip track changes on its object.</summary>
public enum ClipProperty
{
    /// <summary>Local position (x, y, z).</summary>
    Position,

    /// <summary>Local rotation: Euler degrees (x, y, z) or rotation keys.</summary>
    Rotation,

    /// <summary>Local scale (x, y, z).</summary>
    Scale,

    /// <summary>The colour (r, g, b, a) of the object's <see cref="IColorTarget"/>.</summary>
    Color,
}
