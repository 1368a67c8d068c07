/*
 * Builds the whole house through TestHouse and checks what the scene builder wired: references,
 * animation states, label texts, the first layout, the buttons and doors, the camera parts and the
 * pet's place in view. Tests that only inspect wiring read the house as built, while those about
 * layout or navigation run frames first so that start-up and input are processed. Taps go through
 * a scripted mouse and so exercise hit testing as well as the room change. Rooms are judged by
 * what RoomManager reports as shown and by its last loaded room.
 */
using System.Numerics;
using System.Reflection;
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Ui;
using PetHouse.Game.Core;
using PetHouse.Game.House;
using PetHouse.Game.Scenes.House;
using PetHouse.Game.Tests.Support;
using static PetHouse.Game.Tests.Support.RoomProbe;

namespace PetHouse.Game.Tests.Scenes;

/// <summary>The house scene as it is built: every reference the rooms need, the pet's states, the labels, the layout.</summary>
[Collection("GameStatics")]
public sealed class HouseSceneTests
{
    // Scene references nothing reads, and the parts whose own features are still to come.
    private static readonly HashSet<string> LeftUnset = new()
    {
        "MicControlSettings", "KapljiceStart", "Vrata", "Partikal1", "PrekidacSpavaca", "Baner1", "Baner2", "Baner3", "Baner", "CanvasWC",
    };

    [Fact]
    public void RoomManager_HasEveryReferenceItsRoomsUse()
    {
        using var house = new TestHouse();
        // Reflection walks the public instance fields, so a newly added reference is checked
        // without touching this test. It must be set by the scene or be named in LeftUnset, or its
        // name turns up in the failure. Value types can't be null and strings are no scene
        // references, so both are skipped.
        var unset = typeof(RoomManager).GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(f => !f.FieldType.IsValueType && f.FieldType != typeof(string) && !LeftUnset.Contains(f.Name))
            .Where(f => f.GetValue(house.Room) is null)
            .Select(f => f.Name);

        // The query is lazy and runs here, while the house is still open; the failure lists the
        // names of the unset fields.
        Assert.Empty(unset);
        Assert.NotNull(house.Level.levelUpCanvas);
        Assert.Same(house.Player.anim, house.Room.Character!.GetComponent<PetHouse.Engine.Animation.AnimationController>());
    }

    [Fact]
    public void Pet_HasEveryStateTheHousePlays_AndTheListeningLayer()
    {
        using var house = new TestHouse();
        var anim = house.Player.anim!;
        var states = new[]
        {
            "Idle", "Arrangment", "Settings", "miniGame", "IdlePresvlacenje", "Hallowen Iddle", "SpavacaIdleBudan", "SpavaSoba", "sp lampa",
            "PocinjeDaSpava", "BudiSe", "WcAnimSkace", "WcAnimSkace2", "WcAnimSkace 0", "WcIzlazi", "WcIzlazi2", "nastavak wc izlazi",
            "mazenje", "mazenje2", "mazenje3", "udarac stomak", "udarac stomak 2",
        };

        // Collected into an array so that one failure names all the absent states at once instead
        // of stopping at the first.
        var missing = states.Where(s => !anim.ContainsState(s, 0)).ToArray();
        Assert.True(missing.Length == 0, "no state " + string.Join(", ", missing));
        Assert.True(anim.ContainsState("Idle", RoomManager.ListeningLayer));
        // The layer has to exist but starts with no weight, so it adds nothing to the pet's pose
        // at first.
        Assert.Equal(0f, anim.GetWeight(RoomManager.ListeningLayer));
        Assert.True(anim.HasParameter("ukojwc"));
    }

    [Fact]
    public void Labels_AllHaveTheirTextInTheLanguageTable()
    {
        using var house = new TestHouse();
        var table = TextManager.textTable;
        Assert.NotNull(table);

        // Hidden labels are included because most rooms are off at start, and their missing keys
        // would otherwise go unnoticed. Distinct names a key once even when several labels share
        // it.
        var missing = house.Engine.FindAll<tx_LOC>(includeInactive: true).Select(l => l.STRING).Distinct().Where(k => !table!.ContainsKey(k));

        Assert.Empty(missing);
    }

    [Fact]
    public void FirstLaunchLayout_IsTheLivingRoom()
    {
        using var house = new TestHouse();
        house.Frames(1);
        var room = house.Room;

        // Ten room roots are probed and only the living room may come back, so a second room left
        // on fails as surely as a missing one.
        Assert.Equal(new[] { "livingRoom" }, ShownOf(room, Words("livingRoom Kitchen WC BedRoom Supermarket Presvlacenje1 SettingsSoba MiniGamesSoba AgeGeneratorSoba HellowenRoom")));
        Assert.Equal(new[] { "livingroomUi" }, ShownOf(room, InterfaceRoots));
        Assert.Empty(ShownOf(room, Words("InterStitial QuitPanel ShopPanel OdgledaoVideoPanel Crno HaloweenCanvas KujnaBiraj eatHighLight")));
        AssertRig(room, HousePlacement.LivingRoomRig);
        AssertPet(room, "living");
        Assert.Equal(CameraRigBuilder.RigName, room.CameraPosition!.Name);
        Assert.Equal(Camera.MainTag, room.CameraPosition.Tag);
        AssertNear(HousePlacement.RigParentOffset, room.CameraPosition.Transform.Parent!.Position, "rig parent");
        // Hidden objects count here too, so a duplicate that is switched off also fails.
        Assert.Single(house.Engine.FindAll<UiRectangle>(includeInactive: true), r => r.Owner.Name == RoomManager.MenuContentObject);
        Assert.Single(house.Engine.FindAll<zainter>(includeInactive: true));
    }

    [Theory]
    [InlineData("Living roomRoom", "livingRoom")]
    [InlineData("KitchenRoom", "Kitchen")]
    [InlineData("WCRoom", "WC")]
    [InlineData("BedroomRoom", "BedRoom")]
    [InlineData("ShopRoom", "Supermarket")]
    [InlineData("WardrobeRoom", "Presvlacenje1")]
    [InlineData("GamesRoom", "MiniGamesSoba")]
    [InlineData("SettingsRoom", "SettingsSoba")]
    [InlineData("FoodButton", "Kitchen")]
    [InlineData("SleepButton", "BedRoom")]
    [InlineData("ToiletButton", "WC")]
    public void Buttons_LeadToTheirRooms_UnderTheFinger(string button, string root)
    {
        using var house = new TestHouse(TestHouse.Saved(50f, 50f, 70f, 50f));
        house.Frames(1);
        var mouse = new ScriptedMouse(house.Engine);
        // The button's rectangle is already in window coordinates, so its middle can serve as the
        // pointer position: X 100 with width 80 gives 140.
        var rect = house.Engine.Find(button)!.GetComponent<UiRectangle>()!.WindowRect;
        mouse.Position = new Vector2(rect.X + rect.Width / 2f, rect.Y + rect.Height / 2f);

        // Pointing, pressing and releasing each get a frame of their own. If Down were set and
        // cleared between two ticks, the engine could miss the press and no click would follow.
        house.Frames(1, 0.05f);
        mouse.Down = true;
        house.Frames(1, 0.05f);
        mouse.Down = false;
        house.Frames(1, 0.05f);

        Assert.True(RoomManager.IsShown(Object(house.Room, root)), $"{button} should open {root}");
    }

    [Fact]
    public void PlayButton_LeadsBackToTheLivingRoom_AndIsOffThere()
    {
        using var house = new TestHouse(TestHouse.Saved(50f, 50f, 70f, 50f));
        house.Frames(1);
        Assert.False(house.Room.PlayButton!.Interactable);
        // Leaving the living room has to come first: the button is off there, and only in another
        // room can its click lead back.
        house.Room.goToKitchen();

        house.Room.PlayButton.Click();

        Assert.True(RoomManager.IsShown(house.Room.livingRoom));
        Assert.False(house.Room.PlayButton.Interactable);
    }

    [Fact]
    public void CameraWiring_ShakeAndFitOnTheRig_TwoLivingRoomPans_TheFridgeToTheShop()
    {
        using var house = new TestHouse();
        var room = house.Room;
        var shake = room.CameraPosition!.GetComponent<CameraShake>()!;
        // The static shortcut has to point at the rig's own component, or a shake asked for
        // through it would move something other than this camera.
        Assert.Same(shake, CameraShake.CamShake);
        Assert.False(shake.smooth);
        Assert.Equal(5f, shake.smoothAmount);
        var kamera = room.CameraPosition.GetComponent<KAMERA>()!;
        Assert.Equal((9f, 16f), (kamera.width, kamera.height));

        var doors = house.Engine.Find("CameraPan")!;
        Assert.Same(room.livingRoom, doors.Transform.Parent!.Owner);
        AssertNear(cam_scroll3.Home, doors.Transform.Position, "door pan");
        AssertSameRotation(new Vector3(0f, 180f, 0f), doors.Transform.Rotation, "door pan");
        var gift = house.Engine.Find("GiftPan")!;
        Assert.Null(gift.Transform.Parent);
        AssertSameRotation(new Vector3(0f, 180f, 0f), gift.Transform.Rotation, "gift pan");
        var doorPan = doors.GetComponent<cam_scroll3>()!;
        var giftPan = gift.GetComponent<cam_scroll2>()!;
        Assert.Equal((32f, 30f), (doorPan.kolikoWPJeScenaSiroka, doorPan.Scena_ZonaIvice));
        Assert.Equal((22f, 18f), (giftPan.kolikoWPJeScenaSiroka, giftPan.Scena_ZonaIvice));

        var shopDoor = Assert.Single(house.Engine.FindAll<gotosuper>(includeInactive: true));
        // Compares name and parent together: the one shop door must be the fridge and must hang
        // under the kitchen, so that it comes and goes with that room.
        Assert.Equal(("Fridge", room.Kitchen), (shopDoor.Name, shopDoor.Transform.Parent?.Owner));
        // The pan opens the doors; a door component as well would run the entry twice.
        Assert.Empty(house.Engine.FindAll<TapDoor>(includeInactive: true));
        Assert.Empty(house.Engine.FindAll<gotoWc>(includeInactive: true));
    }

    [Theory]
    [InlineData("vrata-wc", RoomManager.Rooms.WC)]
    [InlineData("vrata1", RoomManager.Rooms.BedRoom)]
    public void DoorTap_UnderTheFinger_OpensItsRoom(string door, RoomManager.Rooms expected)
    {
        using var house = new TestHouse(TestHouse.Saved(50f, 50f, 50f, 50f));
        house.Frames(1);
        var mouse = new ScriptedMouse(house.Engine);
        var target = house.Engine.Find(door)!;
        // The collider's centre is local to the door, so it is turned into a world point before
        // the mouse is placed over it. Aiming at the door's origin could miss the collider.
        mouse.Over(target.Transform.TransformPoint(target.GetComponent<Collider>()!.Center));

        house.Frames(1, 0.05f);
        mouse.Down = true;
        house.Frames(1, 0.05f);
        mouse.Down = false;
        house.Frames(1, 0.05f);

        // The remembered room shows that the right door was taken; the living room being hidden
        // shows that the switch was carried out.
        Assert.Equal(expected, house.Room.LastLoadedRoom);
        Assert.False(RoomManager.IsShown(house.Room.livingRoom));
    }

    [Theory]
    [InlineData("living")]
    [InlineData("kitchen")]
    [InlineData("wc")]
    [InlineData("bedroom")]
    [InlineData("dressing")]
    [InlineData("seasonal")]
    public void Pet_StandsInViewOfTheRigCamera_InEachRigRoom(string entry)
    {
        using var house = new TestHouse(TestHouse.Saved(50f, 50f, 70f, 50f));
        var room = house.Room;
        house.Frames(4); // start-up reopens the remembered room first
        // The last arm takes every name not listed above it, so a new row needs its own arm or it
        // will silently test the seasonal room.
        Action enter = entry switch
        {
            "living" => room.goToLivingRoom,
            "kitchen" => room.goToKitchen,
            "wc" => room.goToWC,
            "bedroom" => room.goToBedRoom,
            "dressing" => room.goToPresvlacenje,
            _ => room.gotoHalloween,
        };
        enter();
        house.Frames(1);
        var camera = room.CameraPosition!.GetComponentInChildren<Camera>()!;
        var screen = house.Engine.Screen.Size;
        // Seen means on screen and near enough to read: a pet left behind the room's walls shows tiny, if at all.
        var pet = room.Character!.Transform;
        var feet = camera.WorldToScreenPoint(pet.Position);
        // This is one scale unit above the feet, not the model's real height; it gives a length
        // that grows with the pet's scale and shrinks with distance.
        var head = camera.WorldToScreenPoint(pet.Position + Vector3.UnitY * pet.LossyScale.Y);
        // Z above zero means in front of the camera, which X and Y alone can't tell. The lower
        // edge allows five percent extra: on a screen 1000 pixels high the feet may be at up to
        // 1050.
        Assert.True(feet.Z > 0 && feet.X > 0 && feet.X < screen.X && feet.Y > 0 && feet.Y < screen.Y * 1.05f,
            $"the pet's feet are at {feet} on a {screen} screen after {entry}");
        // Dividing by the screen height makes the limit independent of resolution. Feet at 900 and
        // head at 800 on a height of 1000 give 0.1, which passes; anything up to 60 pixels fails.
        var tall = MathF.Abs(feet.Y - head.Y) / screen.Y;
        Assert.True(tall > 0.06f, $"one scale unit of the pet is {tall:P0} of the screen after {entry}");
    }
}
