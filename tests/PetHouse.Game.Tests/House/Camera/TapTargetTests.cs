/*
 * Drives cam_scroll2 and cam_scroll3 with scripted presses and releases over props placed under
 * the finger. A tap shows its result in three ways: the room manager's last loaded room, the texts
 * a ChestProbe receives, and the log line naming the object that was hit. Tests that expect
 * nothing to happen often repeat the tap with the obstacle gone, so that a dead setup cannot pass.
 * The registry and pan are set up before the tap in each test.
 */
using System.Numerics;
using PetHouse.Engine;
using PetHouse.Game.House;

namespace PetHouse.Game.Tests.House;

/// <summary>Short taps on the inertial pans: the ray into the room, the doors and chests it opens, and what is no tap.</summary>
[Collection("GameStatics")]
public sealed class TapTargetTests
{
    private readonly PanStage _stage = new();

    /// <summary>Presses at the window's centre and releases (dx, dy) pixels away, one frame each.</summary>
    private void Tap(float dx = 0f, float dy = 0f)
    {
        // No move frame lies between the two, so the sideways distance dx alone decides whether
        // the release counts as a tap.
        _stage.Press(540f, 960f);
        _stage.Release(540f + dx, 960f + dy);
    }

    [Theory]
    [InlineData("vrata-wc", RoomManager.Rooms.WC)]
    [InlineData("vrata1", RoomManager.Rooms.BedRoom)]
    [InlineData("Vrata-wc", RoomManager.Rooms.LivingRoom)] // names match exactly
    [InlineData("vrata2", RoomManager.Rooms.LivingRoom)]
    [InlineData("Chest", RoomManager.Rooms.LivingRoom)] // the living room's chest is not this pan's
    public void AHallTap_OnADoor_OpensItsRoom(string hit, RoomManager.Rooms expected)
    {
        using var log = new LogCapture();
        var room = _stage.Registry();
        _stage.Pan<cam_scroll3>(0f);
        _stage.Prop(hit);

        Tap();

        // LivingRoom is the registry's starting value, so expecting it means that no door opened.
        Assert.Equal(expected, room.LastLoadedRoom);
        Assert.Equal(expected == RoomManager.Rooms.WC, room.WC!.ActiveSelf);
        Assert.Equal(expected == RoomManager.Rooms.BedRoom, room.BedRoom!.ActiveSelf);
        // The hit is logged for names that open nothing too, which proves that the ray reached the
        // prop in those cases.
        Assert.Contains("sta kliknuo " + hit, log.Messages);
        Assert.Empty(log.Errors);
    }

    [Theory]
    [InlineData(false, "LivingChest", true)]
    [InlineData(false, "Chest", false)]
    [InlineData(true, "Chest", true)]
    [InlineData(true, "LivingChest", false)]
    public void ATapOnAChest_SendsItOtvoriWithAnEmptyText(bool living, string chestName, bool opens)
    {
        _stage.Registry();
        // Each pan answers to one chest name: cam_scroll2 to Chest, cam_scroll3 to LivingChest.
        // The crossed pairs must stay silent.
        if (living) _stage.Pan<cam_scroll2>(0f);
        else _stage.Pan<cam_scroll3>(0f);
        var chest = _stage.Prop(chestName).AddComponent<ChestProbe>();

        Tap();

        Assert.Equal(opens ? new[] { "" } : Array.Empty<string>(), chest.Texts);
    }

    [Fact]
    public void TheMessageGoesToTheObjectOfTheChestsName_EvenWhenTheRayHitAnotherOfThatName()
    {
        _stage.Registry();
        _stage.Pan<cam_scroll3>(0f);
        // This one is created first and is not placed under the finger, so only a lookup by name
        // can reach it.
        var first = _stage.Engine.CreateObject("LivingChest").AddComponent<ChestProbe>();
        var hit = _stage.Prop("LivingChest").AddComponent<ChestProbe>();

        Tap();

        Assert.Single(first.Texts);
        Assert.Empty(hit.Texts);
    }

    [Theory]
    [InlineData(3f, 0f, true)]
    [InlineData(-3f, 0f, true)]
    [InlineData(3f, 400f, true)] // up and down do not count
    [InlineData(0f, -500f, true)]
    [InlineData(4f, 0f, false)]
    [InlineData(-4f, 0f, false)]
    [InlineData(200f, 0f, false)] // still over the chest, but a swipe
    public void ATap_IsAReleaseWithinFourPixelsOfItsPress_Sideways(float dx, float dy, bool tap)
    {
        _stage.Registry();
        _stage.Pan<cam_scroll3>(0f);
        var chest = _stage.Prop("LivingChest").AddComponent<ChestProbe>();

        Tap(dx, dy);

        // The limit is exclusive: 3 pixels sideways is still a tap and 4 is not, in either
        // direction, while 400 pixels of vertical travel changes nothing.
        Assert.Equal(tap ? 1 : 0, chest.Texts.Count);
    }

    [Fact]
    public void ADragAcrossTheRoom_OpensNothing()
    {
        var room = _stage.Registry();
        _stage.Pan<cam_scroll3>(0f);
        _stage.Prop("vrata-wc");
        // The chest sits away from the door, at Y 300, so that the second drag can start right on
        // it.
        var chest = _stage.Prop("LivingChest", new Vector2(540f, 300f)).AddComponent<ChestProbe>();

        // The first drag starts on the door and ends 360 pixels to the right; the second starts on
        // the chest and ends 160 pixels to the left. Both are far beyond the tap limit.
        _stage.Press(540f, 960f);
        for (var x = 560f; x <= 900f; x += 20f) _stage.DragTo(x);
        _stage.Release(900f);
        _stage.Press(540f, 300f);
        _stage.DragTo(400f, 300f);
        _stage.Release(380f, 300f);

        Assert.Equal(RoomManager.Rooms.LivingRoom, room.LastLoadedRoom);
        Assert.False(room.WC!.ActiveSelf);
        Assert.Empty(chest.Texts);
    }

    [Fact]
    public void ATapOnNothing_OrOnAPropInFrontOfTheDoor_OpensNothing()
    {
        using var log = new LogCapture();
        var room = _stage.Registry();
        _stage.Pan<cam_scroll3>(0f);
        // With no prop on the stage the ray hits nothing, so not even the hit line is logged.
        Tap();
        Assert.DoesNotContain(log.Messages, m => m.StartsWith("sta kliknuo", StringComparison.Ordinal));

        _stage.Prop("vrata-wc");
        var plant = _stage.Prop("Plant");
        // Both props lie under the finger, and the ray takes the nearer one. The plant therefore
        // hides the door instead of letting the tap through.
        plant.Transform.Position += new Vector3(0f, 0f, -1f); // nearer the camera
        Tap();

        Assert.Contains("sta kliknuo Plant", log.Messages);
        Assert.Equal(RoomManager.Rooms.LivingRoom, room.LastLoadedRoom);
    }

    [Fact]
    public void ATouchLostWithoutALift_IsNoTap()
    {
        _stage.Registry();
        _stage.Pan<cam_scroll3>(0f);
        var chest = _stage.Prop("LivingChest").AddComponent<ChestProbe>();

        _stage.Press(540f, 960f);
        // Removing the device for a frame ends the touch without a release. The release that
        // follows is at the same spot, so distance alone would have made it a tap.
        _stage.Engine.Input.Device = null;
        _stage.Frames(1);
        _stage.Engine.Input.Device = _stage.Mouse;
        _stage.Release(540f, 960f);

        Assert.Empty(chest.Texts);
    }

    [Fact]
    public void AReleaseWhosePressCameBeforeThePanWasOn_IsNoTap()
    {
        var room = _stage.Registry();
        var pan = _stage.Pan<cam_scroll3>(0f);
        _stage.Prop("vrata-wc");
        pan.Owner.SetActive(false);

        // The pan is inactive during the press and has no start point for the release, even though
        // both happen on the door.
        _stage.Press(540f, 960f);
        pan.Owner.SetActive(true);
        _stage.Release(540f, 960f);
        Assert.Equal(RoomManager.Rooms.LivingRoom, room.LastLoadedRoom);

        // A full tap with the pan active opens the door, so the earlier refusal came from the
        // missed press.
        Tap();
        Assert.Equal(RoomManager.Rooms.WC, room.LastLoadedRoom);
    }

    [Fact]
    public void TheLivingRoomPan_OnAHiddenLivingRoom_OpensNoChest()
    {
        var room = _stage.Registry(livingRoomShown: false);
        _stage.Pan<cam_scroll2>(0f);
        var chest = _stage.Prop("Chest").AddComponent<ChestProbe>();

        Tap();
        Assert.Empty(chest.Texts);

        // Showing the room is the only change before the second tap, so the hidden room was what
        // blocked the first.
        room.livingRoom!.SetActive(true);
        Tap();
        Assert.Single(chest.Texts);

        // Pressed in the living room, released after it was left and shown again: no tap.
        _stage.Press(540f, 960f);
        room.livingRoom.SetActive(false);
        // The pan needs a frame with the room hidden to drop the pending press; the count below
        // stays at the one earlier text.
        _stage.Frames(1);
        room.livingRoom.SetActive(true);
        _stage.Release(540f, 960f);
        Assert.Single(chest.Texts);
    }

    [Fact]
    public void ATapOnAButtonOverADoor_IsTheButtonsAlone()
    {
        using var log = new LogCapture();
        var room = _stage.Registry();
        _stage.Pan<cam_scroll3>(0f);
        _stage.Prop("vrata-wc");
        var canvas = _stage.Engine.CreateObject("Canvas").AddComponent<PetHouse.Engine.Ui.Canvas>();
        var face = _stage.Engine.CreateObject("Button", canvas.Owner);
        var rect = face.AddComponent<PetHouse.Engine.Ui.UiRectangle>();
        // Anchors from zero to one with no extra size stretch the button over the whole canvas, so
        // it covers the door wherever the tap lands.
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = Vector2.Zero;
        face.AddComponent<PetHouse.Engine.Ui.UiImage>();
        var clicks = 0;
        face.AddComponent<PetHouse.Engine.Ui.UiButton>().Clicked.Add(() => clicks++);

        Tap();

        Assert.Equal(1, clicks);
        Assert.Equal(RoomManager.Rooms.LivingRoom, room.LastLoadedRoom);
        Assert.DoesNotContain(log.Messages, m => m.StartsWith("sta kliknuo", StringComparison.Ordinal));
    }
}
