using PetHouse.Engine.Core;
using PetHouse.Engine.Scenes;
using PetHouse.Game.Core;
using PetHouse.Game.House;
using PetHouse.Game.Scenes.House;
using P = PetHouse.Game.Scenes.House.HousePlacement;

namespace PetHouse.Game.Scenes;

/// <summary>
/// The house camera's components: the shake and the aspect fit on the rig, the two living-room pans, the other
/// rooms' pans, and the
/// fridge's way to the supermarket. The doors get no door component of their own: the wide pan's taps already
/// open them, and a second handler would run the room entry twice. The room bar's WC button is already bound to
/// the WC entry, so it gets no button component either.
/// </summary>
internal static class HouseCameras
{
    public const string PanName = "CameraPan";
    public const string GiftPanName = "GiftPan";

    public sealed record Pans(cam_scroll3 Doors, cam_scroll2 Gift);

    public static Pans Build(Scene scene, CameraRig rig, HouseRooms rooms)
    {
        var shake = rig.Rig.AddComponent<CameraShake>();
        shake.smooth = false;
        shake.smoothAmount = 5f;
        var kamera = rig.Rig.AddComponent<KAMERA>();
        kamera.width = 9f;
        kamera.height = 16f;

        var pan = scene.CreateObject(PanName, rooms.LivingRoom.Root);
        pan.Transform.Position = P.PanHome;
        pan.Transform.EulerAngles = P.RoomEuler;
        var doors = pan.AddComponent<cam_scroll3>();
        doors.kolikoWPJeScenaSiroka = P.PanDragLimit;
        doors.Scena_ZonaIvice = P.PanRestLimit;

        // The gift chest's pan stays at the scene's root with the wide pan's turn, so one swipe moves both the
        // same way. Its limits are narrower: at an end the camera, pulled by both, settles between their rests
        // (LivingViewEnd), and the doors and chests stand where that view shows them whole.
        var giftObject = scene.CreateObject(GiftPanName);
        giftObject.Transform.EulerAngles = P.RoomEuler;
        var gift = giftObject.AddComponent<cam_scroll2>();
        gift.kolikoWPJeScenaSiroka = P.ChestPanDragLimit;
        gift.Scena_ZonaIvice = P.ChestPanRestLimit;

        foreach (var (room, kind) in P.RoomPans) AddRoomPan(scene, rig, rooms[room].Root, room, kind);
        RoomEndsDecor.Build(scene, rooms);

        rooms.Kitchen.Fridge.AddComponent<gotosuper>();
        return new Pans(doors, gift);
    }

    /// <summary>Name of a room pan's home marker, under the rig's parent.</summary>
    public static string HomeName(HouseRoom room) => "PanHome" + room;

    private static void AddRoomPan(Scene scene, CameraRig rig, SceneObject root, HouseRoom room, Type kind)
    {
        var pose = P.RigPoseFor(room) ?? throw new InvalidOperationException($"{room} has no rig pose for a pan");
        var home = scene.CreateObject(HomeName(room), rig.Parent);
        home.Transform.LocalPosition = pose.LocalPosition;
        home.Transform.LocalEulerAngles = pose.EulerAngles;

        var view = rig.Rig.AddComponent<RoomView>();
        var pan = rig.Rig.AddComponent(kind);
        pan.Enabled = false;
        switch (pan)
        {
            case TargetPan t: t.target = home.Transform; break;
            case SwipePan s: s.target = home.Transform; break;
            case Swipe4 s4: s4.target = home.Transform; break;
        }
        view.Room = root;
        view.Pan = pan;
    }
}
