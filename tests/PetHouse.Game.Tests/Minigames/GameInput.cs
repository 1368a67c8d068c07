using System.Numerics;
using PetHouse.Engine.Input;
using GameEngine = PetHouse.Engine.Engine;

namespace PetHouse.Game.Tests.Minigames;

/// <summary>
/// Keys and one finger that a test sets between frames. Positions are window pixels, origin top-left, as a
/// device reports them. <see cref="Press"/> and <see cref="Swipe"/> hold for exactly the frames they say.
/// </summary>
internal sealed class GameInput : IInputDevice
{
    private readonly GameEngine _engine;
    private readonly HashSet<Key> _keys = new();

    public GameInput(GameEngine engine)
    {
        _engine = engine;
        engine.Input.Device = this;
    }

    /// <summary>The finger's position while <see cref="FingerDown"/>.</summary>
    public Vector2 Finger;

    public bool FingerDown;

    public InputSnapshot Poll() =>
        new(_engine.Screen.Size, Finger, false, 0f,
            FingerDown ? new[] { new TouchPoint(1, Finger) } : Array.Empty<TouchPoint>(),
            new HashSet<Key>(_keys));

    public void Hold(Key key) => _keys.Add(key);

    public void Release(Key key) => _keys.Remove(key);

    /// <summary>Holds the keys for one frame, then lets them go for one.</summary>
    public void Press(TestGame game, params Key[] keys)
    {
        foreach (var k in keys) Hold(k);
        game.Frames(1);
        foreach (var k in keys) Release(k);
        game.Frames(1);
    }

    /// <summary>A finger down at <paramref name="from"/> for a frame, moved by <paramref name="by"/> and lifted.</summary>
    public void Swipe(TestGame game, Vector2 from, Vector2 by)
    {
        Finger = from;
        FingerDown = true;
        game.Frames(1);
        Finger = from + by;
        game.Frames(1);
        FingerDown = false;
        game.Frames(1);
    }
}
