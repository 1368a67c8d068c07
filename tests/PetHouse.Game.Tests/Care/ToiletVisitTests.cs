/*
 * Drives the toilet room through a TestHouse built from four saved need values, of which only the
 * third differs between the tests. One frame passes before goToWC() is called, then Run advances
 * game time until the visit has played out. The numberTwo flag marks a visit in progress, and the
 * pet's position shows whether it is sitting or standing.
 */
using PetHouse.Engine.Audio;
using PetHouse.Game.House;
using PetHouse.Game.Tests.Support;

namespace PetHouse.Game.Tests.Care;

/// <summary>A toilet visit: the pet sits down with a low toilet need, the restore fills it, a flush takes the pet off.</summary>
[Collection("GameStatics")]
public sealed class ToiletVisitTests
{
    [Fact]
    public void Visit_RestoresSixtyOnePoints_ThenFlushesAndStandsThePetUp()
    {
        using var house = new TestHouse(TestHouse.Saved(50f, 50f, 20f, 50f));
        // Speeds this large keep decay out of the sums, which the exact comparisons below depend
        // on.
        house.DecaySpeeds(1e7f, 1e7f, 1e7f, 1e7f);
        house.Frames(1);
        var flush = new AudioClip("flush", 100, 1, 44100);
        house.Room.toiletFlush = flush;
        var xp = house.Level.xp;
        var start = house.Wc.value;

        house.Room.goToWC();
        Assert.True(house.Wc.numberTwo);
        Assert.Equal(house.Room.CharacterWCPostionToilet, house.Room.Character!.Transform.Position);

        // A step of 0.0625 is exact in binary, so 10 seconds adds up without rounding drift.
        house.Run(10f, 0.0625f);

        Assert.Equal(start + 61f, house.Wc.value);
        Assert.Equal(xp + 61f, house.Level.xp);
        Assert.False(house.Wc.numberTwo);
        Assert.Same(flush, house.Room.GlobalAudioSource!.Clip);
        Assert.Equal(house.Room.CharacterWCPostion, house.Room.Character.Transform.Position);
        Assert.Equal((int)RoomManager.Rooms.WC, house.Prefs.GetInt(RoomManager.LastLoadedRoomKey));
    }

    [Fact]
    public void Visit_ThatReachesOneHundredEarly_StillFlushes()
    {
        using var house = new TestHouse(TestHouse.Saved(50f, 50f, 30f, 50f));
        house.DecaySpeeds(1e7f, 1e7f, 1e7f, 1e7f);
        house.Frames(1);
        house.Room.goToWC();
        // Raised once the visit is under way: one more point reaches 100, so the run can be much
        // shorter than for 61 points.
        house.Wc.value = 99f;

        house.Run(3f, 0.0625f);

        Assert.Equal(100f, house.Wc.value);
        Assert.False(house.Wc.numberTwo);
        Assert.Equal(house.Room.CharacterWCPostion, house.Room.Character!.Transform.Position);
    }

    [Fact]
    public void Entering_WithTheNeedMet_JustStands()
    {
        using var house = new TestHouse(TestHouse.Saved(50f, 50f, 70f, 50f));
        house.Frames(1);

        house.Room.goToWC();

        Assert.False(house.Wc.numberTwo);
        Assert.False(house.Wc.incValueCoroutineIsRunning);
        Assert.Equal(house.Room.CharacterWCPostion, house.Room.Character!.Transform.Position);
    }
}
