/*
 * Drives a whole house through a toilet visit and checks the need, the animator state, the room
 * buttons and the saved keys along the way. House builds a house whose needs stand still, goToWC
 * starts the visit, and frames are ticked until numberTwo drops, which marks the end of the
 * restore. The pet is still getting up at that moment, so the tests tick on before they expect it
 * by the bath. The GameStatics collection keeps xUnit from running this class in parallel with
 * others in the same collection.
 */
using PetHouse.Game.Core;
using PetHouse.Game.House;
using PetHouse.Game.Tests.Support;
using static PetHouse.Game.Tests.Support.RoomProbe;

namespace PetHouse.Game.Tests.House;

/// <summary>
/// A visit to the toilet: the pet sits down on a low toilet need, picks one of three animations, the restore fills
/// the need, a flush calls the WC entry again and the pet gets up with the animation that fits.
/// </summary>
[Collection("GameStatics")]
public sealed class ToiletSequenceTests
{
    private const float Frame = 0.05f;
    /// <summary>
    /// Given as the decay speed of all four needs, it keeps them from falling during a test, so a
    /// change in the toilet need comes from the restore.
    /// </summary>
    private const float Never = 1e7f;

    private static TestHouse House(float toilet)
    {
        var house = new TestHouse(TestHouse.Saved(50f, 50f, toilet, 50f));
        house.DecaySpeeds(Never, Never, Never, Never);
        house.Frames(1);
        // The decay takes its first point as the needs reload; the visit starts from the value asked for.
        house.Wc.value = toilet;
        return house;
    }

    private static string State(TestHouse house) => house.Player.anim!.GetState(0).Name;

    [Theory]
    [InlineData(30f, true)]
    [InlineData(29f, true)]
    [InlineData(30.5f, false)]
    public void Step_SitsDownAtThirtyOrBelow(float toilet, bool sits)
    {
        using var house = House(toilet);

        house.Room.goToWC();
        // A single 0.01 s frame lets the animator enter its state but is far shorter than a
        // restore step, so the visit is seen at its very start.
        house.Frames(1, 0.01f);

        Assert.Equal(sits, house.Wc.numberTwo);
        Assert.Equal(sits, house.Room.IsOnToilet);
        AssertPet(house.Room, sits ? "toilet" : "wc");
        Assert.Equal(sits ? "WcAnimSkace" : "Idle", State(house));
        Assert.Equal(!sits, RoomManager.IsShown(house.Room.wcUi));
        Assert.Equal(new[] { false, !sits, !sits, !sits },
            new[] { house.Room.WcButton!.Interactable, house.Room.PlayButton!.Interactable, house.Room.SleepButton!.Interactable, house.Room.EatButton!.Interactable });
    }

    [Theory]
    [InlineData(true, 60f)]
    [InlineData(false, 50f)]
    public void SitDown_AsksTheRestoreForSixty_OrFiftyOnTheFirstLaunch(bool firstLaunchOver, float amount)
    {
        using var house = House(20f);
        // The key's absence is what marks the first launch, and goToWC then asks for 50 instead of
        // 60.
        if (!firstLaunchOver) house.Prefs.DeleteKey(PlayerManager.FirstLaunchKey);

        house.Room.goToWC();

        Assert.Equal(amount, house.Wc.incValue);
        Assert.True(house.Wc.incValueCoroutineIsRunning);
        // The default of -1 tells a stored 0 from a key that was not written.
        Assert.Equal(0, house.Prefs.GetInt("WcBrojac", -1));
    }

    [Theory]
    [InlineData(true, 0.125f)]
    [InlineData(false, 0.065f)]
    public void Restore_StepsEveryEighthOfASecond_OrFasterOnTheFirstLaunch(bool firstLaunchOver, float interval)
    {
        using var house = new TestHouse(p =>
        {
            TestHouse.Saved(50f, 50f, 20f, 50f)(p);
            if (!firstLaunchOver) p.DeleteKey(PlayerManager.FirstLaunchKey);
        });
        house.DecaySpeeds(Never, Never, Never, Never);
        house.Frames(1);
        house.Wc.value = 20f;

        house.Room.goToWC();
        house.Run(1.3f, 0.005f);

        // A step adds one point. At 0.125 s, 1.3 s holds 10.4 steps, so 10 or 11 points pass; at
        // 0.065 s it holds 20, so 19 to 21 pass. The two ranges don't meet, so mixing up the
        // intervals fails.
        Assert.InRange(house.Wc.value - 20f, 1.3f / interval - 1f, 1.3f / interval + 1f);
    }

    [Fact]
    public void FirstVisit_PicksItsAnimation_PlaysTheSound_ThenGetsUpWhenTheNeedIsFilled()
    {
        using var house = House(20f);
        var anim = house.Player.anim!;
        house.Room.goToWC();
        Assert.Equal(1, anim.GetInt("ukojwc"));
        house.Frames(1, Frame);
        Assert.Equal("WcAnimSkace", State(house));

        house.Frames(2, Frame);
        Assert.Equal("WcAnimSkace2", State(house));
        house.Frames(2, Frame);
        Assert.Same(house.Room.MaleUrinating, house.Room.GlobalAudioSource!.Clip);

        // 61 steps of 0.125 s fill the need; the last one flushes and enters the WC again.
        while (house.Wc.numberTwo) house.Frames(1, Frame);
        Assert.Same(house.Room.toiletFlush, house.Room.GlobalAudioSource.Clip);
        // The visit has ended but the pet is still rising: IsOnToilet is false and the other rooms
        // can be entered, while the toilet pet stays in view and the WC bar stays hidden.
        house.Frames(1, Frame);
        Assert.Equal("WcIzlazi", State(house));
        AssertPet(house.Room, "toilet");
        Assert.False(house.Room.IsOnToilet);
        Assert.Equal(new[] { false, true }, new[] { house.Room.WcButton!.Interactable, house.Room.PlayButton!.Interactable });
        Assert.False(RoomManager.IsShown(house.Room.wcUi));

        // Standing by the bath again, the WC has its room bar back.
        house.Run(1f, Frame);
        AssertPet(house.Room, "wc");
        Assert.True(RoomManager.IsShown(house.Room.wcUi));
        Assert.True(RoomManager.IsShown(house.Room.WC));
        Assert.Equal((int)RoomManager.Rooms.WC, house.Prefs.GetInt(RoomManager.LastLoadedRoomKey));
    }

    [Fact]
    public void Visits_CycleThreeAnimations_AndGetUpToMatch()
    {
        using var house = House(20f);
        var anim = house.Player.anim!;
        var seen = new List<(int Ukojwc, string Sitting, string GettingUp)>();

        for (var visit = 0; visit < 3; visit++)
        {
            house.Wc.value = 20f;
            house.Room.goToWC();
            var ukojwc = anim.GetInt("ukojwc");
            // Five frames take the first visit past its short WcAnimSkace opening, so the state
            // read next is the one the pet settles in.
            house.Run(0.25f, Frame);
            var sitting = State(house);
            while (house.Wc.numberTwo) house.Frames(1, Frame);
            house.Frames(1, Frame);
            seen.Add((ukojwc, sitting, State(house)));
            // Two seconds let the pet finish getting up, so the next goToWC starts a fresh visit.
            house.Run(2f, Frame);
        }

        // The ukojwc value alone doesn't name the animation: visits one and three both read 1, yet
        // they sit and get up differently.
        Assert.Equal(new[] { (1, "WcAnimSkace2", "WcIzlazi"), (0, "WcAnimSkace 0", "WcIzlazi"), (1, "WcAnimSkace", "WcIzlazi2") }, seen);
    }

    [Fact]
    public void LeavingWhileGettingUp_KeepsThePetInTheNewRoom_AndTheWcBarBackOnTheNextVisit()
    {
        using var house = House(20f);
        house.Room.goToWC();
        while (house.Wc.numberTwo) house.Frames(1, Frame);
        house.Frames(1, Frame);

        house.Room.goToKitchen();
        // Getting up is over within a second, so two seconds would reveal a late finish that
        // pulled the pet back to the WC.
        house.Run(2f, Frame);
        AssertPet(house.Room, "kitchen");
        Assert.False(RoomManager.IsShown(house.Room.wcUi));

        // The need was filled by the first visit and doesn't decay, so this entry is a plain one:
        // no sitting down, and the bar shows at once.
        house.Room.goToWC();
        Assert.True(RoomManager.IsShown(house.Room.wcUi));
        AssertPet(house.Room, "wc");
    }

    [Fact]
    public void Entering_WhileAVisitRuns_ChangesNothingButTheRoom()
    {
        using var house = House(20f);
        house.Room.goToWC();
        house.Run(0.25f, Frame);
        var restore = house.Wc.incValue;

        // The restore goes on while the player is elsewhere. Coming back must update the room and
        // its saved key without starting a second visit, and the bar stays hidden because the pet
        // still sits.
        house.Room.goToLivingRoom();
        house.Room.goToWC();
        house.Frames(1, Frame);

        Assert.True(house.Room.IsOnToilet);
        Assert.Equal(restore, house.Wc.incValue);
        Assert.False(RoomManager.IsShown(house.Room.wcUi));
        Assert.True(RoomManager.IsShown(house.Room.WC));
        Assert.Equal((int)RoomManager.Rooms.WC, house.Prefs.GetInt(RoomManager.LastLoadedRoomKey));
    }
}
