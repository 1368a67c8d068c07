using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.House;

/// <summary>What the two viewport-drag pans share: the pointer's travel since it went down, in viewport units.</summary>
public abstract class ViewportDrag : Component
{
    /// <summary>Factor on the viewport travel.</summary>
    public float dragSpeed = 2f;

    /// <summary>Pointer position where it last went down, pixels.</summary>
    public Vector3 dragOrigin;

    /// <summary>A step left is taken only while the pan object's x is above this, right only while below the other.</summary>
    public float outerLeft;
    public float outerRight;

    /// <summary>
    /// The pointer's travel from <see cref="dragOrigin"/> as the main camera's viewport measures it: for a camera
    /// filling the window, the pixel travel over the window's size.
    /// </summary>
    public static Vector2 ViewportTravel(Vector2 from, Vector2 to, Vector2 window, Camera? camera)
    {
        if (window.X <= 0f || window.Y <= 0f) return Vector2.Zero;
        var vp = camera?.Viewport ?? new RectF(0, 0, 1, 1);
        var w = vp.Width > 0f ? vp.Width : 1f;
        var h = vp.Height > 0f ? vp.Height : 1f;
        var d = (to - from) / window;
        return new Vector2(d.X / w, d.Y / h);
    }

    protected Vector2 Travel(InputSystem input) =>
        ViewportTravel(new Vector2(dragOrigin.X, dragOrigin.Y), input.PointerPosition, input.WindowSize, Camera.Main(Engine));
}
