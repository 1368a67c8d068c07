using System.Numerics;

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

    /// <summary>Position in the 1080×1920 reference frame, origin top-left.</summary>
    public Vector2 ReferencePosition { get; }

    /// <summary>Movement since the previous frame, window pixels.</summary>
    public Vector2 Delta { get; }

    /// <summary>World point where the pick ray hit the receiving collider, when the event came from picking.</summary>
    public Vector3? WorldPoint { get; init; }
}
