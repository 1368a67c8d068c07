using System.Numerics;
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using GameEngine = PetHouse.Engine.Engine;

namespace PetHouse.Game.Tests.Support;

/// <summary>A mouse the test moves and presses between frames, aimed at world points through the main camera.</summary>
internal sealed class ScriptedMouse : IInputDevice
{
    private readonly GameEngine _engine;

    public ScriptedMouse(GameEngine engine)
    {
        _engine = engine;
        engine.Input.Device = this;
    }

    public Vector2 Position;
    public bool Down;

    public InputSnapshot Poll() =>
        new(_engine.Screen.Size, Position, Down, 0f, Array.Empty<TouchPoint>(), new HashSet<Key>());

    /// <summary>Puts the pointer over a world point as the main camera sees it.</summary>
    public void Over(Vector3 world)
    {
        var p = Camera.Main(_engine)!.WorldToScreenPoint(world);
        Position = new Vector2(p.X, p.Y);
    }
}
