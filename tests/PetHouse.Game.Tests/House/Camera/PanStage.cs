using System.Numerics;
using PetHouse.Engine;
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Core;
using PetHouse.Game.House;
using PetHouse.Game.Tests.Support;
using GameEngine = PetHouse.Engine.Engine;

namespace PetHouse.Game.Tests.House;

/// <summary>
/// A bare engine with a portrait window, a main camera looking along +Z from z = -20 and a scripted mouse; frames
/// of 1/64 s, exact in binary, so five seconds end on the frame they should.
/// </summary>
internal sealed class PanStage
{
    public const float Frame = 1f / 64f;
    public const int FramesIn5Seconds = 320;

    public PanStage(float width = 1080f, float height = 1920f)
    {
        Engine = new GameEngine();
        Engine.Screen.Size = new Vector2(width, height);
        Mouse = new ScriptedMouse(Engine);
        Mouse.Position = new Vector2(width / 2f, height / 2f);
        var cam = Engine.CreateObject("Main Camera");
        cam.Tag = Camera.MainTag;
        cam.Transform.Position = new Vector3(0f, 0f, -20f);
        Camera = cam.AddComponent<Camera>();
    }

    public GameEngine Engine { get; }
    public ScriptedMouse Mouse { get; }
    public Camera Camera { get; }

    public float Width => Engine.Screen.Width;
    public float Height => Engine.Screen.Height;

    public void Frames(int count, float dt = Frame)
    {
        for (var i = 0; i < count; i++) Engine.Tick(dt);
    }

    /// <summary>The pointer goes down at (x, y) in one frame.</summary>
    public void Press(float x, float? y = null, float dt = Frame) => Set(x, y, true, dt);

    /// <summary>The pointer, held, moves to (x, y) in one frame.</summary>
    public void DragTo(float x, float? y = null, float dt = Frame) => Set(x, y, true, dt);

    /// <summary>The pointer goes up at (x, y) in one frame.</summary>
    public void Release(float x, float? y = null, float dt = Frame) => Set(x, y, false, dt);

    /// <summary>A pan object at a world x, straight (facing +Z) unless turned.</summary>
    public T Pan<T>(float x, float yaw = 0f, string name = "Pan") where T : Component, new()
    {
        var o = Engine.CreateObject(name);
        o.Transform.Position = new Vector3(x, 0f, 0f);
        o.Transform.EulerAngles = new Vector3(0f, yaw, 0f);
        return o.AddComponent<T>();
    }

    /// <summary>
    /// A box collider of that name, 2 × 4 units, 5 units ahead of the main camera under the window pixel given (the
    /// window's centre by default); at that distance a unit is about 330 pixels.
    /// </summary>
    public SceneObject Prop(string name, Vector2? pixel = null)
    {
        var o = Engine.CreateObject(name);
        o.Transform.Position = Camera.ScreenPointToRay(pixel ?? new Vector2(Width / 2f, Height / 2f)).GetPoint(5f);
        o.AddComponent<BoxCollider>().Size = new Vector3(2f, 4f, 0.2f);
        return o;
    }

    /// <summary>
    /// "GameManagers" with the registry, the level and arrangement managers and the room manager, whose living-room
    /// root is shown or not; the other rooms' roots are there, hidden.
    /// </summary>
    public RoomManager Registry(bool livingRoomShown = true)
    {
        // The registry names every manager it misses; only the room manager matters here.
        using var quiet = new LogCapture();
        var managers = Engine.CreateObject("GameManagers");
        managers.SetActive(false);
        managers.AddComponent<Managers>();
        managers.AddComponent<LevelManager>();
        managers.AddComponent<ArrangementManager>();
        var room = managers.AddComponent<RoomManager>();
        room.livingRoom = Engine.CreateObject("LivingRoom");
        room.livingRoom.SetActive(livingRoomShown);
        room.WC = Hidden("WC");
        room.BedRoom = Hidden("BedRoom");
        room.Supermarket = Hidden("Supermarket");
        managers.SetActive(true);
        return room;
    }

    private SceneObject Hidden(string name)
    {
        var o = Engine.CreateObject(name);
        o.SetActive(false);
        return o;
    }

    private void Set(float x, float? y, bool down, float dt)
    {
        Mouse.Position = new Vector2(x, y ?? Mouse.Position.Y);
        Mouse.Down = down;
        Engine.Tick(dt);
    }
}
