/*
 * Plays taps, drags and lost touches on a PanStage and checks which room the RoomManager loaded
 * last. Door puts a tap door at the window's centre, and each door test presses and releases
 * around it, with the camera still or moving in between. The registry must exist before a door is
 * used, and it starts in the living room, so finding that room at the end means nothing opened.
 * The later tests build small object trees to check which animator a button press plays, freezes
 * or wakes.
 */
using System.Numerics;
using PetHouse.Engine;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Core;
using PetHouse.Game.House;

namespace PetHouse.Game.Tests.House;

/// <summary>The tap-only doors that a moving camera cancels, the WC button, and the room buttons' press animations.</summary>
[Collection("GameStatics")]
public sealed class DoorTests
{
    private readonly PanStage _stage = new();

    /// <summary>
    /// The door fills the middle of the window: 2 × 4 units at about 330 pixels a unit reach
    /// roughly from x 210 to 870 and from y 300 to 1620. A pointer at (540, 960) is on it, and one
    /// at (20, 80) is off it.
    /// </summary>
    private TapDoor Door(bool toWc, RoomManager room)
    {
        var o = _stage.Prop(toWc ? "WcDoor" : "BedDoor");
        TapDoor door = toWc ? o.AddComponent<gotowc>() : o.AddComponent<gotobedroom>();
        door.CameraMrda = _stage.Camera.Owner;
        // Guards the starting point: the tests that expect nothing to open compare with this same
        // room.
        Assert.Equal(RoomManager.Rooms.LivingRoom, room.LastLoadedRoom);
        return door;
    }

    private static RoomManager.Rooms RoomOf(bool toWc) => toWc ? RoomManager.Rooms.WC : RoomManager.Rooms.BedRoom;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATapOnTheDoor_WithTheCameraAtRest_OpensItsRoom(bool toWc)
    {
        using var log = new LogCapture();
        var room = _stage.Registry();
        Door(toWc, room);

        _stage.Press(540f, 960f);
        _stage.Release(540f, 960f);

        Assert.Equal(RoomOf(toWc), room.LastLoadedRoom);
        Assert.Contains("Kliknuto", log.Messages);
        Assert.Empty(log.Errors);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATapWhileThePanEasesTheCamera_IsAPan_AndOpensNothing(bool toWc)
    {
        var room = _stage.Registry();
        Door(toWc, room);
        // The pan object stands half a unit aside and the camera closes a tenth of the gap each
        // frame, so it moves about 0.05 in the press frame and 0.045 in the release frame.
        var pan = _stage.Pan<cam_scroll3>(0.5f);

        _stage.Press(540f, 960f);
        _stage.Release(540f, 960f);
        Assert.Equal(RoomManager.Rooms.LivingRoom, room.LastLoadedRoom);

        // With the pan off the camera stands still, and the same tap at the same pixel opens the
        // room; the first one failed because of the motion, not because it missed the door.
        pan.Enabled = false;
        _stage.Press(540f, 960f);
        _stage.Release(540f, 960f);
        Assert.Equal(RoomOf(toWc), room.LastLoadedRoom);
    }

    [Fact]
    public void TheSlightestCameraMotionBetweenPressAndRelease_CancelsTheDoor()
    {
        var room = _stage.Registry();
        Door(toWc: true, room);

        _stage.Press(540f, 960f);
        var camera = _stage.Camera.Transform;
        // From 0 this steps to the smallest positive float, so the door has to compare positions
        // exactly; a tolerance of any size would let this tap through.
        camera.Position = new Vector3(MathF.BitIncrement(camera.Position.X), camera.Position.Y, camera.Position.Z);
        _stage.Release(540f, 960f);

        Assert.Equal(RoomManager.Rooms.LivingRoom, room.LastLoadedRoom);
    }

    [Fact]
    public void APressOnTheDoorReleasedElsewhere_StillOpensIt_WhenTheCameraStayedPut()
    {
        var room = _stage.Registry();
        Door(toWc: true, room);

        _stage.Press(540f, 960f);
        _stage.DragTo(50f, 100f);
        _stage.Release(20f, 80f);

        Assert.Equal(RoomManager.Rooms.WC, room.LastLoadedRoom);
    }

    [Fact]
    public void APressElsewhereReleasedOnTheDoor_OpensNothing()
    {
        var room = _stage.Registry();
        Door(toWc: true, room);

        _stage.Press(20f, 80f);
        _stage.DragTo(540f, 960f);
        _stage.Release(540f, 960f);

        Assert.Equal(RoomManager.Rooms.LivingRoom, room.LastLoadedRoom);
    }

    [Fact]
    public void ATouchLostWithoutALift_OpensNothing()
    {
        var room = _stage.Registry();
        Door(toWc: true, room);

        _stage.Press(540f, 960f);
        // The hold ends here without a release. The mouse stays away for one whole frame and comes
        // back already up, because Release clears the button before it ticks.
        _stage.Engine.Input.Device = null; // the finger is cancelled
        _stage.Frames(1);
        _stage.Engine.Input.Device = _stage.Mouse;
        _stage.Release(540f, 960f);

        Assert.Equal(RoomManager.Rooms.LivingRoom, room.LastLoadedRoom);
    }

    [Fact]
    public void ADoorWithoutItsCameraSet_WatchesTheMainCamera()
    {
        var room = _stage.Registry();
        var door = Door(toWc: true, room);
        // Door has just set the reference, so it is cleared here, before the press that reads the
        // camera.
        door.CameraMrda = null;

        _stage.Press(540f, 960f);
        _stage.Release(540f, 960f);

        Assert.Equal(RoomManager.Rooms.WC, room.LastLoadedRoom);
    }

    [Fact]
    public void gotoWc_OpensTheWC_Unconditionally()
    {
        var room = _stage.Registry();
        // gotoWc and gotowc are two types that differ only in case: this one is a button's direct
        // call, the other is the door that waits for a tap.
        var button = _stage.Engine.CreateObject("WcButton").AddComponent<gotoWc>();

        button.GoWc();

        Assert.Equal(RoomManager.Rooms.WC, room.LastLoadedRoom);
        Assert.True(room.WC!.ActiveSelf);
    }

    [Fact]
    public void gotoKitchen_OpensNothing_ItOnlyNotesThePointerAndTheCamera()
    {
        var room = _stage.Registry();
        var doorway = _stage.Prop("KitchenDoor").AddComponent<gotoKitchen>();
        doorway.CameraMrda = _stage.Camera.Owner;
        // From x = 3 the middle of the window looks past the doorway, which spans x -1 to 1, so
        // the pointer is noted without being over it.
        _stage.Camera.Transform.Position = new Vector3(3f, 0f, -20f);

        _stage.Press(540f, 960f);
        _stage.DragTo(600f, 900f);
        Assert.Equal(new Vector2(600f, 900f), doorway.PointerPosition);
        // Still 0 while the pointer is held, although the camera already stands at 3; the camera's
        // position is taken on release.
        Assert.Equal(0f, doorway.mainCam.X);
        _stage.Release(610f, 900f);

        Assert.Equal(3f, doorway.mainCam.X);
        Assert.Equal(RoomManager.Rooms.LivingRoom, room.LastLoadedRoom);
    }

    private static AnimationController Animator(SceneObject o, params string[] states)
    {
        var anim = o.AddComponent<AnimationController>();
        var setup = new ControllerSetup();
        foreach (var s in states) setup.BaseLayer.NewState(s);
        anim.Setup = setup;
        return anim;
    }

    [Theory]
    [InlineData(typeof(openbutton), "KLIK")]
    [InlineData(typeof(openbuttonkujna), "animacija button kujna")]
    [InlineData(typeof(openbuttonsp), "animacija button sp")]
    [InlineData(typeof(openbuttonwc), "animacija button wc")]
    public void APressAnimation_PlaysItsState_AndFreezesTheNearestAnimatorAbove(Type kind, string state)
    {
        var engine = _stage.Engine;
        var group = engine.CreateObject("Group");
        var groupAnim = Animator(group, "Bounce");
        var frame = engine.CreateObject("Frame", group); // no animator of its own: the search goes on up
        var button = engine.CreateObject("Button", frame);
        var own = Animator(button, "Idle", state);
        // The kind arrives as a Type, so the component is added by reflection and used through the
        // base class the four buttons share.
        var press = (ButtonPressAnimation)button.AddComponent(kind);
        _stage.Frames(1);

        press.UkljuciAnimaciju();
        _stage.Frames(1);

        Assert.Equal(state, own.GetState(0).Name);
        Assert.False(groupAnim.Enabled);
        // Only the animator component is switched off; the group itself stays active and visible.
        Assert.True(group.ActiveSelf);
    }

    [Fact]
    public void APressAnimation_WithNoAnimatorAbove_OnlyPlaysItsOwn()
    {
        var button = _stage.Engine.CreateObject("Button");
        var own = Animator(button, "Idle", "KLIK");
        var press = button.AddComponent<openbutton>();

        press.UkljuciAnimaciju();
        _stage.Frames(1);

        Assert.Equal("KLIK", own.GetState(0).Name);
        // The search for an animator to freeze begins above the button, so the button's own is
        // left running.
        Assert.True(own.Enabled);
    }

    [Theory]
    [InlineData(typeof(PaliAnimator))]
    [InlineData(typeof(PaliAnimatorkujna))]
    [InlineData(typeof(PaliAnimatorsp))]
    [InlineData(typeof(PaliAnimatorwc))]
    public void PaliAnimatorFunc_SwitchesTheGroupsAnimatorBackOn(Type kind)
    {
        var group = _stage.Engine.CreateObject("Group");
        var groupAnim = Animator(group, "Bounce");
        var on = (PaliAnimator)group.AddComponent(kind);
        var button = _stage.Engine.CreateObject("Button", group);
        Animator(button, "Idle", "KLIK");
        var press = button.AddComponent<openbutton>();

        press.UkljuciAnimaciju();
        // Shows the animator really was frozen, without which the last check would prove nothing.
        // Both calls act at once, so no frame is needed.
        Assert.False(groupAnim.Enabled);
        on.PaliAnimatorFunc();

        Assert.True(groupAnim.Enabled);
    }
}
