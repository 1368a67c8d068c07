using PetHouse.Game.Tests.Support;
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art;
using PetHouse.Game.Scenes.House;
using GameEngine = PetHouse.Engine.Engine;
using P = PetHouse.Game.Scenes.House.HousePlacement;

namespace PetHouse.Game.Tests.House.Art;

/// <summary>
/// One room as the house shows it, headless: the rig (posed for the room, or hidden where the room has its own
/// camera), the lamp with the house light, the room and the stand-in pet on its spot (at the scene's root, as
/// the house has it), on a 540×960 screen.
/// </summary>
internal sealed class RoomStage
{
    private RoomStage(GameEngine engine, CameraRig rig, HouseLamp lamp, RoomProps room, PetFigureParts? pet)
    {
        Engine = engine;
        Rig = rig;
        Lamp = lamp;
        Room = room;
        Pet = pet;
    }

    public GameEngine Engine { get; }
    public CameraRig Rig { get; }
    public HouseLamp Lamp { get; }
    public RoomProps Room { get; }
    public PetFigureParts? Pet { get; }

    /// <summary>The camera the player sees the room through.</summary>
    public Camera View => Room.OwnCamera ?? Rig.Camera;

    public static RoomStage Build(HouseRoom room, bool withPet = true)
    {
        var engine = new GameEngine(new PetHouse.Engine.EngineOptions { Resources = SharedResources.Library });
        engine.Screen.Size = new Vector2(540, 960);
        RoomStage? stage = null;
        engine.Scenes.Register(0, "stage", scene =>
        {
            var rig = CameraRigBuilder.Build(scene);
            var lamp = HouseLampBuilder.Build(scene, rig.Parent);
            var props = HouseRoomsBuilder.BuildOne(scene, rig.Parent, room);
            if (P.RigPoseFor(room) is { } pose) rig.Pose(pose);
            if (props.OwnCamera is not null) rig.Rig.SetActive(false);
            PetFigureParts? pet = null;
            if (withPet && P.PetPoseFor(room) is { } petPose)
            {
                pet = PetFigureBuilder.Build(scene);
                Place(pet.Root.Transform, petPose);
            }
            stage = new RoomStage(engine, rig, lamp, props, pet);
        });
        engine.Scenes.LoadNow(0);
        return stage!;
    }

    public static void Place(Transform t, PetPose pose)
    {
        if (pose.LocalToParent)
        {
            t.LocalPosition = pose.Position;
            t.LocalEulerAngles = pose.EulerAngles;
        }
        else
        {
            t.Position = pose.Position;
            t.EulerAngles = pose.EulerAngles;
        }
        t.LocalScale = pose.Scale;
    }

    /// <summary>A prop of the room by name, or the lamp, which stands outside every room.</summary>
    public SceneObject Find(string name) =>
        Room.Root.Transform.FindDeep(name)?.Owner ?? (name == Lamp.Lamp.Name ? Lamp.Lamp : throw new Xunit.Sdk.XunitException($"no '{name}' in {Room.Root.Name}"));

    /// <summary>Moves the rig's camera sideways, as the living-room pans do.</summary>
    public void PanTo(float worldX)
    {
        var p = Rig.Rig.Transform.Position;
        Rig.Rig.Transform.Position = p with { X = worldX };
    }

    /// <summary>Where a prop is aimed at: its collider's centre, else the middle of its drawn meshes.</summary>
    public static Vector3 Centre(SceneObject o)
    {
        if (o.GetComponent<Collider>() is { } c) return o.Transform.TransformPoint(c.Center);
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var r in o.GetComponentsInChildren<MeshRenderer>())
        {
            if (!r.Enabled || r.Mesh is null) continue;
            var lo = r.Mesh.BoundsMin;
            var hi = r.Mesh.BoundsMax;
            for (var i = 0; i < 8; i++)
            {
                var corner = new Vector3((i & 1) == 0 ? lo.X : hi.X, (i & 2) == 0 ? lo.Y : hi.Y, (i & 4) == 0 ? lo.Z : hi.Z);
                var w = r.Transform.TransformPoint(corner);
                min = Vector3.Min(min, w);
                max = Vector3.Max(max, w);
            }
        }
        if (min.X <= max.X) return (min + max) / 2f;
        if (o.GetComponent<Drawable>() is not null) return o.Transform.Position;
        throw new Xunit.Sdk.XunitException($"'{o.Name}' has neither a collider nor anything drawn");
    }

    /// <summary>True when the screen point is on the 540×960 screen and in front of the camera's near plane.</summary>
    public bool OnScreen(Vector3 world, out Vector3 screen)
    {
        screen = View.WorldToScreenPoint(world);
        return screen.Z > View.NearClip && screen.X >= 0 && screen.X <= 540 && screen.Y >= 0 && screen.Y <= 960;
    }
}
