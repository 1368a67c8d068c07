/*
 * Checks the numbers in HousePlacement against the house the builders really make. Most tests
 * build one room with RoomStage, without the pet, and project world points through the camera that
 * views the room, on a screen 540 wide and 960 high. The start-up test instead builds the rig and
 * then all the rooms, which hang from the rig's parent, in an engine of its own.
 */
using System.Numerics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Scenes.House;
using P = PetHouse.Game.Scenes.House.HousePlacement;

namespace PetHouse.Game.Tests.House.Art;

/// <summary>The house's frame: the rig's parent, the rooms' frames, the pan range and the spots every room shares.</summary>
public sealed class HouseFrameTests
{
    public static TheoryData<HouseRoom> AllRooms => RoomCases.AllRooms();

    [Fact]
    public void LivingRoomRig_PutsTheCameraOnThePanHome()
    {
        var stage = RoomStage.Build(HouseRoom.LivingRoom, withPet: false);

        var camera = stage.Rig.Camera.Transform.Position;

        Assert.Equal(P.PanHome.X, camera.X, 3);
        Assert.Equal(P.PanHome.Y, camera.Y, 3);
        Assert.Equal(P.PanHome.Z, camera.Z, 3);
    }

    [Theory]
    [MemberData(nameof(AllRooms))]
    public void RoomCamera_LooksAtItsRoomsBackWall(HouseRoom room)
    {
        var stage = RoomStage.Build(room, withPet: false);
        var wall = stage.Room.Root.Transform.Find("Shell/BackWall")!.Owner;

        Assert.True(stage.OnScreen(wall.Transform.Position, out var screen), $"{room}'s back wall centre is at {screen}");
        // A dot product above 0.99 allows a tilt of about 8 degrees from straight ahead.
        Assert.True(Vector3.Dot(stage.View.Transform.Forward, new Vector3(0, 0, -1)) > 0.99f, "every room camera looks towards -Z");
    }

    /// <summary>
    /// Pans to the drag limit on one side, then the other, and requires both ends of the back wall
    /// to stay outside the screen, so that the player never sees past the wall.
    /// </summary>
    [Theory]
    [InlineData(-1f)]
    [InlineData(1f)]
    public void LivingRoom_IsWiderThanTheFarthestPan(float side)
    {
        var stage = RoomStage.Build(HouseRoom.LivingRoom, withPet: false);
        stage.PanTo(side * P.PanDragLimit);
        var wall = stage.Room.Root.Transform.Find("Shell/BackWall")!;
        var halfWidth = P.LivingShell.X / 2f;
        var eyeHeight = P.LivingRoomEye;

        // The wall's end on the side the camera went must still lie beyond that edge of the screen.
        var leftEnd = stage.View.WorldToScreenPoint(wall.Parent!.TransformPoint(new Vector3(-halfWidth, eyeHeight, P.LivingShell.Z)));
        var rightEnd = stage.View.WorldToScreenPoint(wall.Parent!.TransformPoint(new Vector3(halfWidth, eyeHeight, P.LivingShell.Z)));

        Assert.True(leftEnd.X < 0f, $"left end at {leftEnd.X}");
        Assert.True(rightEnd.X > 540f, $"right end at {rightEnd.X}");
    }

    /// <summary>
    /// Runs over each room because moving any room or its camera could bring the pause spot into
    /// view.
    /// </summary>
    [Theory]
    [MemberData(nameof(AllRooms))]
    public void PausePosition_IsOutOfEveryRoomsSight(HouseRoom room)
    {
        var stage = RoomStage.Build(room, withPet: false);

        Assert.False(stage.OnScreen(P.PausePosition, out var screen), $"{room} sees the pause spot at {screen}");
    }

    /// <summary>
    /// The room's root shares X and Z with its camera and lies below it. Moving one without the
    /// other breaks this, as does a turn that differs from RoomEuler.
    /// </summary>
    [Theory]
    [MemberData(nameof(AllRooms))]
    public void RoomRoot_StandsOnTheFloorUnderItsCamera(HouseRoom room)
    {
        var stage = RoomStage.Build(room, withPet: false);
        var root = stage.Room.Root.Transform.Position;
        var camera = stage.View.Transform.Position;

        Assert.Equal(camera.X, root.X, 3);
        Assert.Equal(camera.Z, root.Z, 3);
        Assert.True(root.Y < camera.Y, "the floor is below the eye");
        Assert.Equal(P.RoomEuler.Y, stage.Room.Root.Transform.EulerAngles.Y, 2);
    }

    [Fact]
    public void KitchenSpots_LeftShowsLeftOfCentreAndRightRightOfIt()
    {
        var stage = RoomStage.Build(HouseRoom.Kitchen, withPet: false);
        var kitchen = (KitchenProps)stage.Room;

        var left = stage.View.WorldToScreenPoint(kitchen.PozicijalevoKujna.Transform.Position).X;
        var centre = stage.View.WorldToScreenPoint(kitchen.PozicijacentarKujna.Transform.Position).X;
        var right = stage.View.WorldToScreenPoint(kitchen.PozicijadesnoKujna.Transform.Position).X;

        Assert.True(left < centre && centre < right, $"left {left}, centre {centre}, right {right}");
        // The middle of the screen is 270, so the centre plate may be up to 40 pixels off to
        // either side.
        Assert.InRange(centre, 230f, 310f);
    }

    [Fact]
    public void KitchenPlates_StartOnTheirSpotsWithEmptyPictures()
    {
        var kitchen = (KitchenProps)RoomStage.Build(HouseRoom.Kitchen, withPet: false).Room;
        // The order is left, right, centre, not left to right. It must match Plates and
        // PlateNames, which are read with the same index below.
        var spots = new[] { kitchen.PozicijalevoKujna, kitchen.PozicijadesnoKujna, kitchen.PozicijacentarKujna };

        for (var i = 0; i < 3; i++)
        {
            var plate = kitchen.Plates[i];
            Assert.Equal(KitchenBuilder.PlateNames[i], plate.Plate.Name);
            Assert.True(Vector3.Distance(spots[i].Transform.Position, plate.Plate.Transform.Position) < 1e-3f, $"{plate.Plate.Name} is off its spot");
            // The food picture stays off until stock is laid out, so an empty plate shows nothing.
            Assert.False(plate.FoodRenderer.Enabled, $"{plate.Plate.Name} shows food before the stock is laid out");
            Assert.Equal(KitchenPlate.FoodTag, plate.Food.Tag);
            Assert.True(plate.Food.Transform.IsChildOf(plate.Plate.Transform), "the food moves with its plate");
        }
        Assert.True(kitchen.TanjiriPlus.ActiveSelf);
    }

    /// <summary>
    /// Builds all the rooms together, since a stage for one room could not show which of them start
    /// hidden.
    /// </summary>
    [Fact]
    public void House_StartsWithOnlyTheLivingRoomShown()
    {
        var engine = new PetHouse.Engine.Engine();
        HouseRooms? rooms = null;
        engine.Scenes.Register(0, "house", scene =>
        {
            var rig = CameraRigBuilder.Build(scene);
            rooms = HouseRoomsBuilder.Build(scene, rig.Parent);
        });
        engine.Scenes.LoadNow(0);

        foreach (var room in Enum.GetValues<HouseRoom>())
        {
            // The two sides agree only if the living room is on and each other room is off.
            Assert.Equal(room == HouseRoom.LivingRoom, rooms![room].Root.ActiveSelf);
        }
        // An object is active in the hierarchy only if all its parents are. The bedroom is off at
        // this point, so the lamp cannot hang under the bedroom's root.
        Assert.True(rooms!.Lamp.Lamp.ActiveInHierarchy);
        Assert.Same(rooms.Lamp.Lamp, engine.Find(HouseLampBuilder.LampName));
    }

    [Theory]
    [InlineData(HouseRoom.Supermarket)]
    [InlineData(HouseRoom.Settings)]
    [InlineData(HouseRoom.MiniGames)]
    [InlineData(HouseRoom.AgeScreen)]
    public void OwnCamera_DrawsOverTheRigAndTakesTheTaps(HouseRoom room)
    {
        var stage = RoomStage.Build(room, withPet: false);
        var own = stage.Room.OwnCamera!;
        // The rig is switched on so that both cameras compete; with it off, the checks on depth
        // and taps would prove little.
        stage.Rig.Rig.SetActive(true);

        Assert.True(own.Depth > stage.Rig.Camera.Depth);
        Assert.Equal(CameraClear.Color, own.Clear);
        // A tap at the middle of the screen goes to the room's own camera, while the main camera
        // is still the rig's. Code that needs the tapped camera must therefore not ask for the
        // main one.
        Assert.Same(own, Camera.ForPointer(stage.Engine, new Vector2(270, 480)));
        Assert.Same(stage.Rig.Camera, Camera.Main(stage.Engine));
    }
}
