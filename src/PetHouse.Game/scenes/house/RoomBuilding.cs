using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art;
using P = PetHouse.Game.Scenes.House.HousePlacement;

namespace PetHouse.Game.Scenes.House;

/// <summary>What the room builders share: the turned and scaled room root, its ambient, a room light, its own camera, markers.</summary>
internal static class RoomBuilding
{
    /// <summary>
    /// Depth of the cameras of the rooms the rig does not show: over the rig's, so they cover whatever the rig,
    /// left where the last room had it, still sees, and the taps go through them.
    /// </summary>
    public const float OwnCameraDepth = 1f;

    public static SceneObject Root(ArtKit kit, SceneObject? parent, string name, Vector3 worldPosition, float scale = P.RoomScale)
    {
        var root = kit.Scene.CreateObject(name, parent);
        root.Transform.Position = worldPosition;
        root.Transform.Rotation = P.RoomRotation;
        var parentScale = parent?.Transform.LossyScale.X ?? 1f;
        root.Transform.LocalScale = new Vector3(scale / parentScale);
        return root;
    }

    /// <summary>The ambient level while the pet is awake; the needs dim the bedroom's to 0.3 while it sleeps.</summary>
    public const float AwakeAmbient = 0.73f;

    /// <summary>The room's ambient light: the house light's fill, tinted for the room.</summary>
    public static AmbientLight Ambient(ArtKit kit, SceneObject room, Color color, float intensity = AwakeAmbient)
    {
        var a = kit.Group(room, "Ambient", Vector3.Zero).AddComponent<AmbientLight>();
        a.Color = color;
        a.Intensity = intensity;
        return a;
    }

    /// <summary>A sun-like light shining along <paramref name="direction"/>, given in room units.</summary>
    public static Light Sun(ArtKit kit, SceneObject room, string name, Vector3 direction, Color color, float intensity)
    {
        var o = kit.Group(room, name, Vector3.Zero);
        o.Transform.LocalRotation = Transform.LookRotation(Vector3.Normalize(direction), Vector3.UnitY);
        var l = o.AddComponent<Light>();
        l.Color = color;
        l.Intensity = intensity;
        return l;
    }

    /// <summary>The room's own camera at a scene pose, drawn over the rig's.</summary>
    public static Camera OwnCamera(ArtKit kit, SceneObject room, Vector3 worldPosition, Vector3 worldEuler, float fieldOfView, Color background)
    {
        var o = kit.Scene.CreateObject("RoomCamera", room);
        o.Transform.Position = worldPosition;
        o.Transform.EulerAngles = worldEuler;
        var c = o.AddComponent<Camera>();
        c.FieldOfView = fieldOfView;
        c.Depth = OwnCameraDepth;
        c.Background = background;
        c.Clear = CameraClear.Color;
        return c;
    }

    /// <summary>An empty object at a scene position, under the room.</summary>
    public static SceneObject Marker(ArtKit kit, SceneObject room, string name, Vector3 worldPosition)
    {
        var o = kit.Scene.CreateObject(name, room);
        o.Transform.Position = worldPosition;
        return o;
    }
}
