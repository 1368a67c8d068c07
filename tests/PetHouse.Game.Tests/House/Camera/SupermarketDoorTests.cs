/*
 * Presses on a door prop carrying gotosuper and reads the outcome from the room manager: the last
 * loaded room and whether the supermarket object is active. One test shows that the press alone
 * opens the door. The other puts up one cover at a time, expects the press to be ignored, then
 * removes the cover and presses again.
 */
using PetHouse.Engine.Core;
using PetHouse.Game.Core;
using PetHouse.Game.House;

namespace PetHouse.Game.Tests.House;

/// <summary>The supermarket door: it opens on the press, unless a panel, an offer or a mode covers the room.</summary>
[Collection("GameStatics")]
public sealed class SupermarketDoorTests
{
    private readonly PanStage _stage = new();
    private readonly RoomManager _room;

    public SupermarketDoorTests()
    {
        _room = _stage.Registry();
        _stage.Prop("SuperDoor").AddComponent<gotosuper>();
    }

    /// <summary>
    /// A new object stands in for the cover; it blocks the door for as long as it is active.
    /// </summary>
    private SceneObject Shown(string name) => _stage.Engine.CreateObject(name);

    [Fact]
    public void APressOnTheDoor_OpensTheSupermarketAtOnce_EvenIfTheFingerThenDrags()
    {
        _stage.Press(540f, 960f);

        Assert.Equal(RoomManager.Rooms.Supermarket, _room.LastLoadedRoom);
        Assert.True(_room.Supermarket!.ActiveSelf);
        // The room is already open here, so neither the long drag nor the release far from the
        // door may undo it.
        _stage.DragTo(100f, 300f);
        _stage.Release(100f, 300f);
        Assert.Equal(RoomManager.Rooms.Supermarket, _room.LastLoadedRoom);
    }

    [Theory]
    [InlineData("SettingsSoba")]
    [InlineData("InterStitial")]
    [InlineData("levelUpCanvas")]
    [InlineData("QuitPanel")]
    [InlineData("MiniGamesSoba")]
    [InlineData("PareLikeShare")]
    [InlineData("odgledaoNapitakSpavanje")]
    [InlineData("rateMenu")]
    [InlineData("NapitakPare")]
    [InlineData("NapitakReklama")]
    [InlineData("arrangement mode")]
    [InlineData("shop panel")]
    [InlineData("BuyNowPanel")]
    public void WhileSomethingCoversTheRoom_APressOnTheDoorDoesNothing(string cover)
    {
        // The covers are held in three places: most on the room manager, the level-up canvas on
        // the level manager, and the mode flag and buy panel on the arrangement manager.
        var arrangement = Managers.Arrangement!;
        switch (cover)
        {
            case "SettingsSoba": _room.SettingsSoba = Shown(cover); break;
            case "InterStitial": _room.InterStitial = Shown(cover); break;
            case "levelUpCanvas": Managers.Level!.levelUpCanvas = Shown(cover); break;
            case "QuitPanel": _room.QuitPanel = Shown(cover); break;
            case "MiniGamesSoba": _room.MiniGamesSoba = Shown(cover); break;
            case "PareLikeShare": _room.PareLikeShare = Shown(cover); break;
            case "odgledaoNapitakSpavanje": _room.odgledaoNapitakSpavanje = Shown(cover); break;
            case "rateMenu": _room.rateMenu = Shown(cover); break;
            case "NapitakPare": _room.NapitakPare = Shown(cover); break;
            case "NapitakReklama": _room.NapitakReklama = Shown(cover); break;
            case "arrangement mode": arrangement.isActiveArrangment = true; break;
            case "shop panel": _room.ShopPanel = Shown(cover); break;
            case "BuyNowPanel": arrangement.BuyNowPanel = Shown(cover); break;
        }

        _stage.Press(540f, 960f);
        // Lifting the finger makes the later press a new touch-down, which the door needs in order
        // to react.
        _stage.Release(540f, 960f);
        Assert.Equal(RoomManager.Rooms.LivingRoom, _room.LastLoadedRoom);
        Assert.False(_room.Supermarket!.ActiveSelf);

        // The same press with the cover gone opens it.
        foreach (var o in new[] { _room.SettingsSoba, _room.InterStitial, Managers.Level!.levelUpCanvas, _room.QuitPanel, _room.MiniGamesSoba,
                     _room.PareLikeShare, _room.odgledaoNapitakSpavanje, _room.rateMenu, _room.NapitakPare, _room.NapitakReklama, _room.ShopPanel, arrangement.BuyNowPanel })
            o?.SetActive(false);
        // The mode is a flag and not an object, so hiding the covers above does not end it.
        arrangement.isActiveArrangment = false;
        _stage.Press(540f, 960f);
        Assert.Equal(RoomManager.Rooms.Supermarket, _room.LastLoadedRoom);
    }
}
