using System.Numerics;

namespace PetHouse.Engine.Input;

/// <summary>One finger (or the mouse button, as finger 0) during one frame.</summary>
/// <param name="Id">The device's id for the finger; 0 for the mouse.</param>
/// <param name="Position">Window pixels, origin top-left.</param>
/// <param name="ReferencePosition">The same point in the reference frame of <see cref="InputSystem.ReferenceResolution"/>.</param>
/// <param name="Delta">Movement since the previous frame, window pixels.</param>
/// <param name="StartPosition">Where the finger went down, window pixels.</param>
/// <param name="Phase">What it did this frame.</param>
/// <param name="IsMouse">True when this is the mouse button standing in for a finger.</param>
public readonly record struct Touch(
    int Id,
    Vector2 Position,
    Vector2 ReferencePosition,
    Vector2 Delta,
    Vector2 StartPosition,
    TouchPhase Phase,
    bool IsMouse);
