/*
 * Fills a scene with the camera rig, lamp, one room, sample food and, if wanted, the pet. Build is
 * the scene's build callback, so it runs when the engine loads the preview scene, before any frame
 * is ticked. The room's standard poses are applied first and the request's variations on top, so
 * that order matters. FillWithFood only touches the supermarket and the kitchen.
 */
using PetHouse.Engine.Scenes;
using PetHouse.Game.Art;
using PetHouse.Game.Scenes.House;
using P = PetHouse.Game.Scenes.House.HousePlacement;

namespace PetHouse.Tools.RoomPreview;

/// <summary>Builds the rig, one room and the stand-in pet, posed as the room's entry would pose them.</summary>
internal static class PreviewScene
{
    public static void Build(Scene scene, PreviewRequest request)
    {
        var rig = CameraRigBuilder.Build(scene);
        var lamp = HouseLampBuilder.Build(scene, rig.Parent);
        var room = HouseRoomsBuilder.BuildOne(scene, rig.Parent, request.Room);
        var pose = P.RigPoseFor(request.Room);
        // Rooms without a rig pose of their own leave the rig as built, except the mini games and
        // age screens, which borrow the dressing room's.
        if (pose is { } rigPose) rig.Pose(rigPose);
        else if (request.Room is HouseRoom.MiniGames or HouseRoom.AgeScreen) rig.Pose(P.DressingRoomRig);
        if (request.Room == HouseRoom.Supermarket) rig.Rig.SetActive(false);
        // Has to follow the posing above, which would otherwise overwrite it. Only x changes; y
        // and z stay as posed.
        if (request.PanX is { } x)
        {
            var p = rig.Rig.Transform.Position;
            rig.Rig.Transform.Position = p with { X = x };
        }
        // Night acts only when the room built is the bedroom; elsewhere the flag changes nothing.
        if (request.Night && room is BedRoomProps bedroom)
        {
            lamp.Light.Enabled = false;
            bedroom.Ambient.Intensity = 0.3f;
            bedroom.BlackScreen.SetActive(true);
        }

        // Comes before the early return below, so shelves and plates are filled even when the pet
        // is left out.
        FillWithFood(scene, room);

        if (!request.WithPet || P.PetPoseFor(request.Room) is not { } petPose) return;
        var pet = PetFigureBuilder.Build(scene);
        // Replaces the room's whole pose, scale included. It is reached only for rooms that have a
        // pet pose.
        if (request.Toilet) petPose = new PetPose(P.CharacterWCPostionToilet, P.CharacterWCRotationToilet, P.WcToiletScale);
        var t = pet.Root.Transform;
        // The pose says whether its position and angles are relative to the parent or to the
        // scene. Its scale is local either way.
        if (petPose.LocalToParent)
        {
            t.LocalPosition = petPose.Position;
            t.LocalEulerAngles = petPose.EulerAngles;
        }
        else
        {
            t.Position = petPose.Position;
            t.EulerAngles = petPose.EulerAngles;
        }
        t.LocalScale = petPose.Scale;
    }

    private static void FillWithFood(Scene scene, RoomProps room)
    {
        var res = scene.Engine.Resources;
        if (room is SupermarketProps shop)
        {
            var i = 0;
            foreach (var slot in shop.Shelves.SelectMany(s => s))
            {
                // i goes up here, before the price and restore texts use it. The first slot shows
                // food 0 with 5 + 1 × 3 = 8 and "+15%", the second food 1 with 11 and "+20%".
                slot.Renderer.Material.Texture = SampleFoods.Get(res, i++);
                slot.Renderer.Enabled = true;
                slot.Price.Text = (5 + i * 3).ToString(System.Globalization.CultureInfo.InvariantCulture);
                slot.Restore.Text = $"+{10 + i * 5}%";
            }
            shop.FoodTypeDisplay.Text = "FRUITS";
        }
        if (room is KitchenProps kitchen)
        {
            for (var i = 0; i < 2; i++)
            {
                // The plates get foods 0 and 4, which differ in shape, with counts 2 and 3.
                kitchen.Plates[i].FoodRenderer.Material.Texture = SampleFoods.Get(res, i * 4);
                kitchen.Plates[i].FoodRenderer.Enabled = true;
                kitchen.Plates[i].Count.Text = (i + 2).ToString(System.Globalization.CultureInfo.InvariantCulture);
            }
            kitchen.TanjiriPlus.SetActive(false);
        }
    }
}
