using System.Numerics;

namespace PetHouse.Engine.Input;

/// <summary>The state of the input devices at the start of a frame, as a device reports it.</summary>
/// <param name="WindowSize">Window size in pixels.</param>
/// <param name="MousePosition">Mouse position in window pixels, origin top-left.</param>
/// <param name="MouseDown">Left button held.</param>
/// <param name="Wheel">Wheel movement this frame, notches.</param>
/// <param name="Touches">Fingers down (empty when the device reports no touch).</param>
/// <param name="KeysDown">Keys held.</param>
public sealed record InputSnapshot(
    Vector2 WindowSize,
    Vector2 MousePosition,
    bool MouseDown,
    float Wheel,
    IReadOnlyList<TouchPoint> Touches,
    IReadOnlySet<Key> KeysDown)
{
    public static InputSnapshot Empty(Vector2 windowSize) =>
        new(windowSize, Vector2.Zero, false, 0, Array.Empty<TouchPoint>(), new HashSet<Key>());
}
