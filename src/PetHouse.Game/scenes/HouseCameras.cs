using PetHouse.Engine.Core;
using PetHouse.Engine.Scenes;
using PetHouse.Game.Core;
using PetHouse.Game.House;
using PetHouse.Game.Scenes.House;
using P = PetHouse.Game.Scenes.House.HousePlacement;

namespace PetHouse.Game.Scenes;

/// <summary>
/// The house camera's components: the shake and the aspect fit on the rig, the two living-room pans, and the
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

        // The gift chest's pan stays at the scene's root, but with the wide pan's turn and limits: both then move
        // by the same swipe within the same bounds, the camera follows one place, and each pan's tap target (the
        // doors and the treasure chest for one, the present for the other) opens wherever the view has panned.
        var giftObject = scene.CreateObject(GiftPanName);
        giftObject.Transform.EulerAngles = P.RoomEuler;
        var gift = giftObject.AddComponent<cam_scroll2>();
        gift.kolikoWPJeScenaSiroka = P.PanDragLimit;
        gift.Scena_ZonaIvice = P.PanRestLimit;

        rooms.Kitchen.Fridge.AddComponent<gotosuper>();
        return new Pans(doors, gift);
    }
}
