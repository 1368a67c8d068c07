/*
 * Checks which animator state the pet ends up in when the bedroom is entered, its light goes off
 * or its light comes on. Bedroom prepares the house with a neutral state playing, each theory
 * calls one room method, and State reads the animator's layer 0. The two light methods act after a
 * delay, so their tests look both just before and just after it.
 */
using PetHouse.Game.House;
using PetHouse.Game.Tests.Support;

namespace PetHouse.Game.Tests.House;

/// <summary>The bedroom's animations follow the sleep need, the awake flag and whether the bedroom is shown.</summary>
[Collection("GameStatics")]
public sealed class BedroomAnimationTests
{
    private const float Frame = 0.05f;

    /// <summary>A state no bedroom rule plays, so "nothing played" shows as this state kept.</summary>
    private const string Before = "Arrangment";

    private static TestHouse Bedroom(bool inBedroom, bool awake, float sleep)
    {
        var house = new TestHouse(TestHouse.Saved(50f, 50f, 70f, 50f, room: RoomManager.Rooms.BedRoom));
        // The rows at exactly 95 hold only if the sleep value does not drift while frames run,
        // hence these speeds.
        house.DecaySpeeds(1e7f, 1e7f, 1e7f, 1e7f);
        house.Frames(1);
        if (!inBedroom) house.Room.goToKitchen();
        house.Player.isAwake = awake;
        house.Sleep.value = sleep;
        // Played after the room change, so a state started by that change cannot be mistaken for a
        // result.
        house.Player.anim!.Play(Before);
        house.Frames(1, Frame);
        return house;
    }

    private static string State(TestHouse house) => house.Player.anim!.GetState(0).Name;

    [Theory]
    [InlineData(true, false, 50f, "SpavaSoba")]
    [InlineData(true, false, 97f, "sp lampa")]
    [InlineData(true, false, 95f, Before)]       // neither below nor above 95
    [InlineData(true, true, 50f, "SpavacaIdleBudan")]
    [InlineData(false, true, 50f, "SpavacaIdleBudan")]
    [InlineData(false, false, 50f, Before)]
    public void OnEntry_PlaysTheStateOfTheSleep(bool inBedroom, bool awake, float sleep, string expected)
    {
        using var house = Bedroom(inBedroom, awake, sleep);

        house.Room.AnimacijaSpavaca();
        house.Frames(1, Frame);

        Assert.Equal(expected, State(house));
    }

    /// <summary>
    /// Three frames make 0.15 s, too early for any change; five make 0.25 s, past the delay. Sleep
    /// 95 gives "sp lampa" here, though on entry it plays nothing.
    /// </summary>
    [Theory]
    [InlineData(true, false, 40f, "PocinjeDaSpava")]
    [InlineData(true, false, 97f, "sp lampa")]
    [InlineData(true, false, 95f, "sp lampa")]
    [InlineData(false, false, 50f, "SpavaSoba")]
    [InlineData(false, false, 10f, Before)]
    [InlineData(true, true, 40f, Before)]
    public void LightOff_AfterAFifthOfASecond_SettlesThePet(bool inBedroom, bool awake, float sleep, string expected)
    {
        using var house = Bedroom(inBedroom, awake, sleep);

        house.Room.AnimacijaSpavacaSpava();
        house.Frames(3, Frame);
        Assert.Equal(Before, State(house));
        house.Frames(2, Frame);

        Assert.Equal(expected, State(house));
    }

    /// <summary>
    /// The state already playing matters: at sleep 50 an awake pet goes from "SpavaSoba" to
    /// "BudiSe", but from "Idle" to "SpavacaIdleBudan". Five frames (0.25 s) change nothing; the
    /// sixth reaches 0.3 s.
    /// </summary>
    [Theory]
    [InlineData(true, true, 50f, "SpavaSoba", "BudiSe")]
    [InlineData(true, true, 50f, "Idle", "SpavacaIdleBudan")]
    [InlineData(true, true, 94.5f, "SpavaSoba", "SpavaSoba")]   // neither below 94 nor asleep
    [InlineData(false, false, 97f, "SpavaSoba", "sp lampa")]
    [InlineData(true, false, 90f, "SpavaSoba", "SpavaSoba")]
    public void LightOn_AfterThreeTenths_WakesThePet(bool inBedroom, bool awake, float sleep, string playing, string expected)
    {
        using var house = Bedroom(inBedroom, awake, sleep);
        house.Player.anim!.Play(playing);
        house.Frames(1, Frame);

        house.Room.AnimacijaSpavacaBudanDugme();
        house.Frames(5, Frame);
        Assert.Equal(playing, State(house));
        house.Frames(1, Frame);

        Assert.Equal(expected, State(house));
    }
}
