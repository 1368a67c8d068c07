using System.Numerics;
using PetHouse.Engine.Physics;

namespace PetHouse.Engine.Input;

/// <summary>A pointer (finger or mouse) event delivered to a pointer hook.</summary>
public sealed class PointerEvent
{
    public PointerEvent(int pointerId, Vector2 windowPosition, Vector2 referencePosition, Vector2 delta)
    {
        PointerId = pointerId;
        WindowPosition = windowPosition;
        ReferencePosition = referencePosition;
        Delta = delta;
    }

    /// <summary>0 for the mouse or first finger.</summary>
    public int PointerId { get; }

    /// <summary>Position in window pixels, origin top-left.</summary>
    public Vector2 WindowPosition { get; }

    /// <summary>
    /// Position in reference units, origin top-left: for the interface, the receiving canvas's units; for picked
    /// colliders, the input system's reference frame (1080×1920 in portrait).
    /// </summary>
    public Vector2 ReferencePosition { get; }

    /// <summary>Movement since the previous frame, window pixels.</summary>
    public Vector2 Delta { get; }

    /// <summary>Movement since the previous frame in the same units as <see cref="ReferencePosition"/>.</summary>
    public Vector2 ReferenceDelta { get; init; }

    /// <summary>Where the pointer went down, window pixels.</summary>
    public Vector2 PressPosition { get; init; }

    /// <summary>
    /// World point where the pick ray hit the receiving collider, when the event came from picking. While dragging
    /// off the collider, the point on the current pick ray at the distance of the press.
    /// </summary>
    public Vector3? WorldPoint { get; init; }

    /// <summary>The pick ray through the pointer this frame, when the event came from picking.</summary>
    public Ray? PickRay { get; init; }

    /// <summary>The 3D collider that receives the event, when it came from picking one.</summary>
    public Collider? Collider { get; init; }

    /// <summary>The 2D collider that receives the event, when it came from picking one.</summary>
    public Collider2D? Collider2D { get; init; }
}
