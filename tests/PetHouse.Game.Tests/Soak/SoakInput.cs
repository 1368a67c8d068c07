using System.Numerics;
using PetHouse.Engine.Input;
using GameEngine = PetHouse.Engine.Engine;

namespace PetHouse.Game.Tests.Soak;

/// <summary>The soak's mouse and keyboard: a pointer in window pixels, its button, and keys held for one frame.</summary>
internal sealed class SoakInput : IInputDevice
{
    private readonly GameEngine _engine;
    private readonly HashSet<Key> _keys = new();

    public SoakInput(GameEngine engine)
    {
        _engine = engine;
        engine.Input.Device = this;
    }

    public Vector2 Pointer;
    public bool Down;

    public InputSnapshot Poll() => new(_engine.Screen.Size, Pointer, Down, 0f, Array.Empty<TouchPoint>(), new HashSet<Key>(_keys));

    public void Hold(Key key) => _keys.Add(key);

    public void ReleaseKeys() => _keys.Clear();
}
