using System.Numerics;

namespace PetHouse.Engine.Physics;

/// <summary>
/// A camera that pointer picking can cast rays from. Of the enabled cameras whose part of the window holds the
/// pointer, the one with the highest <see cref="Depth"/> picks; among equals, one whose object is tagged
/// <see cref="MainTag"/>, else the first created.
/// </summary>
public interface IPickCamera
{
    /// <summary>The tag that makes a camera win picking among cameras of equal depth.</summary>
    public const string MainTag = "PrimaryCamera";

    /// <summary>The ray from the camera through a window pixel (origin top-left), in world space.</summary>
    Ray ScreenPointToRay(Vector2 windowPixel);

    /// <summary>Drawing order of the camera; higher draws later, on top.</summary>
    float Depth { get; }

    /// <summary>Whether the camera's viewport holds the window pixel; a camera that fills the window always does.</summary>
    bool ContainsWindowPixel(Vector2 windowPixel) => true;
}
