using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using P = PetHouse.Game.Scenes.House.HousePlacement;

namespace PetHouse.Game.Scenes.House;

/// <summary>
/// Builds the rig parent at <see cref="HousePlacement.RigParentOffset"/> and the rig "CameraPosition" under it,
/// posed for the living room, carrying the main camera. The rooms with a camera of their own (supermarket,
/// settings, menu, age screen) draw over it: the settings and menu entries leave the rig where the last room
/// had it, looking at an empty house.
/// </summary>
public static class CameraRigBuilder
{
    public const string ParentName = "CameraRigParent";
    public const string RigName = "CameraPosition";

    /// <summary>What shows where no room is: a warm cream.</summary>
    public static readonly Color Background = new(0.99f, 0.93f, 0.84f);

    public static CameraRig Build(Scene scene, SceneObject? parent = null)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var frame = scene.CreateObject(ParentName, parent);
        frame.Transform.Position = P.RigParentOffset;
        var rig = scene.CreateObject(RigName, frame);
        rig.Tag = Camera.MainTag;
        var camera = rig.AddComponent<Camera>();
        camera.Clear = CameraClear.Color;
        camera.Background = Background;
        camera.NearClip = 0.5f;
        camera.FarClip = 400f;
        var result = new CameraRig { Parent = frame, Rig = rig, Camera = camera };
        result.Pose(P.LivingRoomRig);
        return result;
    }
}
