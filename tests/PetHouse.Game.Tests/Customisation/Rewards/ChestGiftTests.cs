/*
 * Exercises the two reward chests inside a real house: when the fifteen-second check puts the
 * present on show, when a chest can be tapped, and how its offer opens, is declined or is
 * accepted. Each test opens a house through ChestHouse, moves simulated time on with Run or
 * Frames, acts on a chest, and then reads the offer, the pause, the room shown and the pet. The
 * order matters, because arming, covers and closing depend on what was shown first and how long
 * ago. Advert and manager state is static, so the class belongs to a collection whose tests do not
 * run in parallel with each other.
 */
using System.Numerics;
using PetHouse.Game.Core;
using PetHouse.Game.Customisation;
using PetHouse.Game.House;
using PetHouse.Game.Tests.Support;
using Rooms = PetHouse.Game.House.RoomManager.Rooms;

namespace PetHouse.Game.Tests.Customisation.Rewards;

/// <summary>The present's 15-second showing, its arming, the offer's guards, and how both chests' offers close.</summary>
[Collection("GameStatics")]
public sealed class ChestGiftTests
{
    /// <summary>
    /// Compared character for character with the recorded host calls, so the zero in the name and
    /// the quotes round the scene must match exactly what the game sends.
    /// </summary>
    private const string VideoAsked = "ShowRewardVide0 \"MainScena\"";

    [Fact]
    public void Poll_ShowsThePresentAtTheFirstCheck_EvenInTheFrameTheAdvertsAskAgain()
    {
        // The advert bridge comes up with the house here, so its question and the chest's check fall on one frame.
        using var house = ChestHouse.Open(keepPoll: true);
        // Open has already run two frames, so this stops at fifteen seconds exactly. The present
        // must still be hidden there and appear one frame later.
        house.Run(15f - 2 * TestHouse.Frame);
        Assert.False(RoomManager.IsShown(house.Room.Gift));

        // The host's answer comes the frame after the question; the check waits for it.
        house.Frames(1);
        Assert.True(RoomManager.IsShown(house.Room.Gift));
    }

    [Theory]
    [InlineData(false, "", new[] { false, false, false, false })]
    [InlineData(true, "", new[] { true, true, true, true })]
    [InlineData(true, "wardrobe", new[] { false, false, true, true })]
    [InlineData(true, "arrangement", new[] { false, false, true, true })]
    public void Poll_EveryFifteenSeconds_ShowsThePresentWhileAVideoIsReadyAndNoModeIsOn(bool ready, string mode, bool[] shownAt15_30_45_60)
    {
        using var house = ChestHouse.Open();
        // The readiness poll is stopped in Open, so the value set here stands for all four checks.
        adsVexo.IMA_rewardVideo = ready;
        Mode(mode, true);
        var shown = new List<bool>();
        for (var check = 1; check <= 4; check++)
        {
            // The mode ends between the second and the third check.
            if (check == 3) Mode(mode, false);
            // The two frames run in Open leave each reading two frames past a multiple of fifteen
            // seconds, which is beyond the one-frame wait for the host's answer.
            house.Run(15f);
            shown.Add(RoomManager.IsShown(house.Room.Gift));
        }
        Assert.Equal(shownAt15_30_45_60, shown);
    }

    /// <summary>
    /// An empty name matches neither branch, so the rows without a mode pass through and change
    /// nothing. In the wardrobe row the mode is on for checks 1 and 2 and off for 3 and 4, which
    /// gives false, false, true, true.
    /// </summary>
    private static void Mode(string mode, bool on)
    {
        if (mode == "wardrobe") Managers.Wardrobe!.isActiveWarderobe = on;
        if (mode == "arrangement") Managers.Arrangement!.ArrangementMode(on);
    }

    [Theory]
    [InlineData(Rooms.LivingRoom, "", true)]
    [InlineData(Rooms.LivingRoom, "splash", false)]
    [InlineData(Rooms.LivingRoom, "quit", false)]
    [InlineData(Rooms.Kitchen, "", false)]
    public void Present_IsArmedHalfASecondAfterItShows_OnlyInTheOpenLivingRoom(Rooms room, string cover, bool armed)
    {
        using var house = ChestHouse.Open(room);
        // The cover goes up before the present is shown, so it is already there when the arming
        // delay runs out.
        if (cover == "splash") house.Splash(true);
        if (cover == "quit") house.Room.OpenQuitPanel();
        var present = house.Chest(ChestHouse.Present);
        Assert.False(present.Armed());

        house.Room.Gift!.SetActive(true);
        house.Frames(1);
        Assert.False(present.Armed());
        // With the frame above, slightly more than the half-second delay has passed. A present
        // that is still unarmed now was refused, not merely early.
        house.Run(0.5f);

        Assert.Equal(armed, present.Armed());
        // The search takes in inactive objects too, so this shows that arming switches the one
        // existing collider and does not add a second.
        Assert.Single(house.Room.Gift.GetComponentsInChildren<PetHouse.Engine.Physics.Collider>(true));
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("promo", false)]
    [InlineData("splash", false)]
    [InlineData("quit", false)]
    public void PresentsOffer_OpensUnlessAPanelCoversTheRoom(string cover, bool opens)
    {
        using var house = ChestHouse.Open();
        // The present is shown and armed before any cover goes up, so a refusal below comes from
        // the offer's own guard and not from a missing arming.
        var present = house.ShowPresent();
        if (cover == "promo") house.Room.InterStitial!.SetActive(true);
        if (cover == "splash") house.Splash(true);
        if (cover == "quit") house.Room.QuitPanel!.SetActive(true);

        present.SendOtvori();
        house.Frames(1);

        Assert.Equal(opens, present.OfferShown());
        Assert.Equal(opens, house.Room.OpenPause);
        // Opening the offer disarms the chest, while a refused opening leaves it armed for another
        // tap, so this is the reverse of the two checks above.
        Assert.Equal(!opens, present.Armed());
        if (opens)
        {
            RoomProbe.AssertPet(house.Room, "pause");
            Assert.Equal(Gift.PetState, house.Player.anim!.GetState(0).Name);
            Assert.Same(house.Room.ShowerCurtainClose, house.Room.GlobalAudioSource!.Clip);
        }
    }

    [Fact]
    public void TreasureChest_OpensOverTheSplashToo_AndIsArmedFromItsStart()
    {
        using var house = ChestHouse.Open();
        var treasure = house.Chest(ChestHouse.Treasure);
        // No delay is waited for here: unlike the present, the treasure chest is armed after the
        // two frames of Open. The splash raised below is the same cover that blocks the present's
        // offer.
        Assert.True(treasure.Armed());
        Assert.False(treasure.OfferShown());
        house.Splash(true);

        treasure.SendOtvori();

        Assert.True(treasure.OfferShown());
        Assert.True(house.Room.OpenPause);
        Assert.False(treasure.Armed());
        RoomProbe.AssertPet(house.Room, "pause");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATapOnThePresent_OpensItsOffer_BeforeTheFirstLaunchIsOverNot(bool firstLaunchOver)
    {
        using var house = ChestHouse.Open();
        var present = house.ShowPresent();
        // Removed only after the present is shown and armed, so the first-launch state is the one
        // difference between the two rows when the tap comes.
        if (!firstLaunchOver) house.Prefs.DeleteKey(adsVexo.FirstLaunchKey);
        var mouse = new ScriptedMouse(house.Engine);
        // Bring the present into view as a pan would, then hold still on it.
        foreach (var pan in house.Engine.FindAll<InertialPan>()) pan.Transform.Position = pan.Transform.Position with { X = -PetHouse.Game.Scenes.House.HousePlacement.ChestPanRestLimit };
        // The aim below is worked out once from the present's position, so the moved pans get
        // these frames first. If the present moved later, the mouse would no longer be over it.
        house.Frames(40);
        mouse.Over(present.Owner.Transform.Position + new Vector3(0f, 1.5f, 0f));
        house.Frames(1);

        // Press and release fall on separate frames, so that the game sees the button go down and
        // then come up as a tap.
        mouse.Down = true;
        house.Frames(1);
        mouse.Down = false;
        house.Frames(1);

        Assert.Equal(firstLaunchOver, present.OfferShown());
    }

    [Theory]
    // chest, room the offer is open over, splash, decline: room shown after, re-armed after the delay
    [InlineData(ChestHouse.Present, Rooms.LivingRoom, false, "LivingRoom")]
    [InlineData(ChestHouse.Present, Rooms.BedRoom, false, "BedRoom")]
    [InlineData(ChestHouse.Present, Rooms.Kitchen, false, "Kitchen")]
    [InlineData(ChestHouse.Present, Rooms.WC, false, "WC")]
    [InlineData(ChestHouse.Treasure, Rooms.LivingRoom, false, "LivingRoom")]
    [InlineData(ChestHouse.Treasure, Rooms.BedRoom, false, "BedRoom")]
    [InlineData(ChestHouse.Treasure, Rooms.Kitchen, false, "Kitchen")]
    [InlineData(ChestHouse.Treasure, Rooms.LivingRoom, true, "LivingRoom")]
    public void Decline_ClosesTheOffer_LiftsThePause_AndPutsTheRoomBack(string name, Rooms room, bool splash, string shownAfter)
    {
        using var house = ChestHouse.Open(room);
        var chest = house.Chest(name);
        // The present is on show, as it is whenever its offer can be opened.
        house.Room.Gift!.SetActive(true);
        // Called directly, because the message reaches only a chest whose room is shown, and
        // several rows open the offer over another room.
        chest.Otvori();
        Assert.True(chest.OfferShown());
        // Only a treasure row raises the splash: the present refuses to close under it in the
        // living room, as PresentsDecline_WaitsForTheSplashToGo_InTheLivingRoom shows.
        if (splash) house.Splash(true);

        chest.NoPress();
        house.Run(0.25f);

        Assert.False(chest.OfferShown());
        Assert.False(house.Room.OpenPause);
        Assert.Equal(shownAfter, house.ShownRoom());
        Assert.DoesNotContain(VideoAsked, house.HostCalls);
        if (room == Rooms.LivingRoom) RoomProbe.AssertPet(house.Room, "living");
        if (room == Rooms.BedRoom) RoomProbe.AssertPet(house.Room, "bedroom");
        // Armed again by the time the living room, where both chests stand, is back.
        house.Room.goToLivingRoom();
        house.Run(0.5f);
        Assert.True(chest.Armed());
    }

    [Theory]
    [InlineData(ChestHouse.Present)]
    [InlineData(ChestHouse.Treasure)]
    public void BackKey_DeclinesTheOpenOffer_InsteadOfPausingBehindIt(string name)
    {
        using var house = ChestHouse.Open();
        house.Room.Gift!.SetActive(true);
        var chest = house.Chest(name);
        chest.SendOtvori();
        var input = new PetHouse.Game.Tests.Minigames.GameInput(house.Engine);

        // The key is held for one frame and released on the next. Had the press gone past the
        // offer to the room, the quit panel would be up and the pause still on, which the checks
        // below rule out.
        input.Hold(PetHouse.Engine.Input.Key.Escape);
        house.Frames(1);
        input.Release(PetHouse.Engine.Input.Key.Escape);
        house.Frames(1);

        Assert.False(chest.OfferShown());
        Assert.False(house.Room.OpenPause);
        Assert.False(RoomManager.IsShown(house.Room.QuitPanel));
        RoomProbe.AssertPet(house.Room, "living");
    }

    [Fact]
    public void PresentsDecline_WaitsForTheSplashToGo_InTheLivingRoom()
    {
        using var house = ChestHouse.Open();
        var present = house.ShowPresent();
        present.SendOtvori();
        house.Splash(true);

        present.NoPress();
        house.Frames(1);
        Assert.True(present.OfferShown());
        Assert.True(house.Room.OpenPause);

        house.Splash(false);
        // The decline is pressed again once the splash is down. This time the offer closes, the
        // pause lifts and the chest is armed within a single frame, without the half second it
        // needs when first shown.
        present.NoPress();
        house.Frames(1);
        Assert.False(present.OfferShown());
        Assert.False(house.Room.OpenPause);
        Assert.True(present.Armed());
    }

    [Theory]
    // chest, room, splash: room shown after, pet at the bedroom's given spot
    [InlineData(ChestHouse.Present, Rooms.LivingRoom, false, "LivingRoom")]
    [InlineData(ChestHouse.Present, Rooms.BedRoom, false, "BedRoom")]
    [InlineData(ChestHouse.Present, Rooms.Kitchen, false, "Kitchen")]
    [InlineData(ChestHouse.Present, Rooms.LivingRoom, true, "LivingRoom")]
    [InlineData(ChestHouse.Treasure, Rooms.LivingRoom, false, "LivingRoom")]
    [InlineData(ChestHouse.Treasure, Rooms.BedRoom, false, "BedRoom")]
    [InlineData(ChestHouse.Treasure, Rooms.WC, false, "WC")]
    [InlineData(ChestHouse.Treasure, Rooms.BedRoom, true, "BedRoom")]
    public void Accept_AsksForTheChestVideo_ClosesTheOffer_AndLiftsThePause(string name, Rooms room, bool splash, string shownAfter)
    {
        using var house = ChestHouse.Open(room);
        var chest = house.Chest(name);
        // Away from the bedroom's own spot, so the accept's placing shows.
        var bedroomSpot = new Vector3(-2.5f, 21.5f, 13.25f);
        chest.BedRoomPetPosition = bedroomSpot;
        house.Room.Gift!.SetActive(true);
        chest.Otvori();
        Assert.True(chest.OfferShown());
        if (splash) house.Splash(true);
        // The pet's place and the number of host calls are noted just before the accept, so that
        // the checks below see only what the accept itself changes.
        var petAt = house.Room.Character!.Transform.Position;
        var callsBefore = house.HostCalls.Length;

        chest.ShowVideo1();

        Assert.False(chest.OfferShown());
        Assert.False(house.Room.OpenPause);
        // No frame has run since the accept, so the closing, the lifted pause and the arming all
        // happen inside that one call.
        Assert.True(chest.Armed());
        Assert.Equal(shownAfter, house.ShownRoom());
        Assert.Equal(VideoAsked, house.HostCalls[callsBefore]);
        // The pattern takes in both room names before the && applies. Kitchen and WC give false,
        // and so does the present in the living room under the splash, so there the pet must stay
        // where it was. The treasure chest in the bedroom under the splash gives true, and the pet
        // must move to bedroomSpot.
        var reentered = shownAfter is "LivingRoom" or "BedRoom" && !(splash && name == ChestHouse.Present);
        var pet = house.Room.Character.Transform;
        if (!reentered) Assert.Equal(petAt, pet.Position);
        else if (shownAfter == "BedRoom") Assert.Equal(bedroomSpot, pet.LocalPosition);
        else RoomProbe.AssertPet(house.Room, "living");
    }
}
