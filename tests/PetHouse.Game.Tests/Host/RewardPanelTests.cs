/*
 * Opens the reward panels in the real house through a watched video, closes them, and checks the
 * room, the pet and the sparks that follow. The potions shortcut is tested on its own, with no
 * video. Closing and switching take effect over later frames, so several tests check the state
 * both before and after the change is due.
 */
using PetHouse.Game.Core;
using PetHouse.Game.House;
using PetHouse.Game.Tests.Support;
using static PetHouse.Game.Tests.Support.RoomProbe;

namespace PetHouse.Game.Tests.Host;

/// <summary>The panels a watched video opens, how they close, and the potions shortcut into the supermarket.</summary>
[Collection("GameStatics")]
public sealed class RewardPanelTests
{
    private const string Roots = "livingRoom Kitchen WC BedRoom Supermarket";

    /// <summary>
    /// The second value names a RoomManager method, called by reflection to show a different room
    /// under the panel; the third is the room root that must be the only one shown after the close.
    /// </summary>
    [Theory]
    [InlineData(RoomManager.Rooms.LivingRoom, "goToKitchen", "livingRoom")]
    [InlineData(RoomManager.Rooms.BedRoom, "goToLivingRoom", "BedRoom")]
    [InlineData(RoomManager.Rooms.Kitchen, "goToBedRoom", "Kitchen")]
    public void WatchedVideoPanel_ClosesIntoTheRememberedRoom_AQuarterSecondLater(RoomManager.Rooms remembered, string shownUnder, string reopened)
    {
        using var house = RewardHouse.Open(remembered, sleep: 80f);
        house.Watched(RewardKeys.MainScena);
        // A room shown under the panel that was never saved: the close brings back the stored one.
        typeof(RoomManager).GetMethod(shownUnder)!.Invoke(house.Room, null);
        // Set after the switch so that the stored room and the shown one disagree: with BedRoom
        // stored and the living room on screen, BedRoom must return.
        house.Prefs.SetInt(RoomManager.LastLoadedRoomKey, (int)remembered);

        house.Room.CloseVideoKraj();
        // At 0.2 seconds the panel is still up; another 0.1 makes 0.3, past the quarter second,
        // and it is gone.
        house.Frames(1, 0.2f);
        Assert.True(RoomManager.IsShown(house.Room.OdgledaoVideoPanel));
        house.Frames(1, 0.1f);

        Assert.False(RoomManager.IsShown(house.Room.OdgledaoVideoPanel));
        Assert.Equal(Words(reopened), ShownOf(house.Room, Words(Roots)));
    }

    [Theory]
    [InlineData(false, "max potion")]
    [InlineData(true, "sp max potion")]
    public void RestedPanel_ClosesIntoTheLivingRoom_WithTwoSecondsOfSparks(bool leaveForTheBedroom, string rested)
    {
        // Starts in the bedroom, so ending in the living room shows that this close does not
        // return to the room the player came from.
        using var house = RewardHouse.Open(RoomManager.Rooms.BedRoom, sleep: 20f);
        house.Watched(RewardKeys.ZaSpavanje);
        var sparks = house.Room.Partikal1!;
        Assert.False(sparks.Emitting);

        house.Room.CloseSpavanje();
        house.Frames(1);

        Assert.False(RoomManager.IsShown(house.Room.odgledaoNapitakSpavanje));
        Assert.Equal(new[] { "livingRoom" }, ShownOf(house.Room, Words(Roots)));
        AssertPet(house.Room, "living");
        Assert.Equal("smehpartikal", house.PetState());
        Assert.True(sparks.Emitting);
        if (leaveForTheBedroom) house.Room.goToBedRoom();

        // By now the sparks are off and the laugh has given way to a resting state. Which one
        // depends on the room the pet is in at that time, not on where the panel was closed.
        house.Run(1.75f);
        Assert.False(sparks.Emitting);
        Assert.Equal(rested, house.PetState());
        Assert.Equal(100f, house.Sleep.value);
    }

    [Fact]
    public void PotionsShortcut_OpensTheSupermarketOnItsPotionsPage_AndRemembersIt()
    {
        using var house = RewardHouse.Open(RoomManager.Rooms.BedRoom, sleep: 80f);
        var callsBefore = house.HostCalls.Length;

        house.Room.IdiNaNapitke();
        // The call itself leaves the bedroom on screen; the switch comes with the next frame.
        Assert.False(RoomManager.IsShown(house.Room.KujnaBiraj));
        Assert.True(RoomManager.IsShown(house.Room.BedRoom));
        house.Frames(1);

        Assert.Equal(new[] { "Supermarket" }, ShownOf(house.Room, Words(Roots)));
        Assert.False(RoomManager.IsShown(house.Room.KujnaBiraj));
        Assert.False(RoomManager.IsShown(house.Room.CameraPosition));
        Assert.Empty(ShownOf(house.Room, InterfaceRoots.Append("UiStats").Append("CoinsIcon")));
        Assert.Equal(6, Managers.FoodShelf!.FoodTypeIndex);
        Assert.Equal(house.Room.CharacterSuperMarketPosition, house.Room.Character!.Transform.Position);
        Assert.Equal(RoomManager.Rooms.Supermarket, house.Room.LastLoadedRoom);
        // The store keeps the room as its enum number, which the next opening of the house reads.
        Assert.Equal(5, house.Prefs.GetInt(RoomManager.LastLoadedRoomKey, -1));
        // Taking the calls from callsBefore on leaves out those made while the house opened. The
        // order and the repeated HideBanner are both part of the expected result.
        Assert.Equal(new[] { "Eclipse_Reklame \"SupermarketLok\"", "HideBanner \"\"", "HideBanner \"\"" }, house.HostCalls[callsBefore..]);
    }
}
