using System.Numerics;
using PetHouse.Engine.Input;

namespace PetHouse.Engine.Tests.Input;

/// <summary>An input device whose state the test sets between frames; each poll reports it as it stands.</summary>
internal sealed class FakeInputDevice : IInputDevice
{
    public Vector2 WindowSize = new(540, 960);
    public Vector2 Mouse;
    public bool MouseDown;
    public float Wheel;
    public readonly List<TouchPoint> Touches = new();
    public readonly HashSet<Key> Keys = new();
    public Exception? Failure;
    public int Polls;

    public InputSnapshot Poll()
    {
        Polls++;
        if (Failure is not null) throw Failure;
        var s = new InputSnapshot(WindowSize, Mouse, MouseDown, Wheel, Touches.ToArray(), new HashSet<Key>(Keys));
        Wheel = 0; // the wheel reports movement, not a state
        return s;
    }
}
