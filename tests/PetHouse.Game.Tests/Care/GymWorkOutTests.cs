/*
 * Drives the gym's two workouts, the run and the lifts, on a test house and checks their entry
 * gate, cost, pay and scene changes. A test builds the house with given sleep and hunger through
 * House, fetches the gym from the engine, starts a workout and then advances simulated time by
 * frames or seconds. Experience and play points are compared with readings taken just before the
 * start. The class belongs to the GameStatics collection, so xUnit does not run it in parallel
 * with other classes in that collection.
 */
using PetHouse.Game.Care;
using PetHouse.Game.Core;
using PetHouse.Game.Tests.Support;

namespace PetHouse.Game.Tests.Care;

/// <summary>The gym: who may train, what a run and a set of lifts pay and cost, the icons and the refusal hint.</summary>
[Collection("GameStatics")]
public sealed class GymWorkOutTests
{
    /// <summary>
    /// Seconds between decay points, about 115 days, so no further point falls during a test.
    /// </summary>
    private const float Never = 1e7f;

    private static TestHouse House(float sleep, float eat)
    {
        var house = new TestHouse(TestHouse.Saved(50f, eat, 50f, sleep));
        // The intervals are set before the first frame, so that the decays start with them.
        house.DecaySpeeds(Never, Never, Never, Never);
        house.Frames(1);
        house.Room.goToBedRoom();
        house.Frames(1);
        // The decays take their first point at once; the gate is tested on the values given.
        (house.Sleep.value, house.Eat.value) = (sleep, eat);
        return house;
    }

    private static GymWorkOut Gym(TestHouse house) => house.Engine.FindFirst<GymWorkOut>()!;

    /// <summary>
    /// The gate is strict on both needs: 31 and 31 train and leave 31 - 30 = 1 sleep, while a 30 in
    /// either one refuses even with the other at 80. A refusal takes no sleep and pays no
    /// experience.
    /// </summary>
    [Theory]
    [InlineData(31f, 31f, true)]
    [InlineData(30f, 80f, false)]
    [InlineData(80f, 30f, false)]
    [InlineData(10f, 10f, false)]
    public void Workout_NeedsSleepAndHungerAbove30_ElseShowsTheHintFor2Seconds(float sleep, float eat, bool trains)
    {
        using var house = House(sleep, eat);
        var gym = Gym(house);
        var xp = house.Level.xp;
        gym.Run();
        house.Frames(1);

        Assert.Equal(trains, !gym.TrakaIcon!.ActiveSelf);
        Assert.Equal(!trains, gym.MaxPotion!.ActiveSelf);
        Assert.Equal(trains ? sleep - 30f : sleep, house.Sleep.value, 3);
        if (!trains)
        {
            Assert.Equal(xp, house.Level.xp);
            Assert.True(gym.TegIcon!.ActiveSelf);
            // The hint has already been up for one frame, so two more seconds take it past its
            // end.
            house.Run(2f);
            Assert.False(gym.MaxPotion.ActiveSelf);
        }
    }

    [Fact]
    public void Run_At31_LeavesSleepAt1OnValueBarAndLabel_AndSavesIt()
    {
        using var house = House(31f, 31f);
        Gym(house).Run();
        house.Frames(1);

        Assert.Equal(1f, house.Sleep.value, 3);
        Assert.Equal(1f, house.Sleep.slid!.Value, 3);
        Assert.Equal(NeedText.Percent(1f), house.Sleep.percentageText!.Text);
        // The default of -1 tells a missing key from a saved 1.
        Assert.Equal(1f, house.Prefs.GetFloat(PlayerManager.SleepKey, -1f), 3);
    }

    [Theory]
    [InlineData(true, 18f, GymWorkOut.RunSeconds)]   // 3 + 7 + 7, and the play point's one
    [InlineData(false, 14f, GymWorkOut.LiftSeconds)] // 3 + 3 + 7, and the play point's one
    public void Workout_PaysItsExperience_AndAPlayPoint_WhenItEnds(bool run, float total, float seconds)
    {
        using var house = House(80f, 80f);
        var gym = Gym(house);
        var (xp, play) = (house.Level.xp, house.Play.value);
        if (run) gym.Run();
        else gym.PressTegici();
        // Stops half a second short of the end, where the pay must still be incomplete; the next
        // second carries the clock half a second past it.
        house.Run(seconds - 0.5f);
        Assert.True(house.Level.xp < xp + total, "the last payment comes at the end");
        house.Run(1f);

        Assert.Equal(xp + total, house.Level.xp, 3);
        Assert.Equal(play + 1f, house.Play.value, 3);
        Assert.False(gym.TrakaIcon!.ActiveSelf);
        Assert.False(gym.TegIcon!.ActiveSelf);
    }

    [Fact]
    public void Run_MovesThePetAndCameraToTheTreadmill_AndRunsUntilItsEnd()
    {
        using var house = House(80f, 80f);
        var gym = Gym(house);
        gym.Run();
        house.Frames(1);

        Assert.InRange(System.Numerics.Vector3.Distance(gym.GymRun, gym.Character!.Transform.Position), 0f, 1e-3f);
        Assert.InRange(System.Numerics.Vector3.Distance(gym.CameraGymPositionRun, gym.CameraGym!.Transform.Position), 0f, 1e-3f);
        Assert.Equal(GymWorkOut.RunState, house.Player.anim!.GetState(0).Name);
        // One frame of the run has already passed, so its full length from here ends it: the pet
        // leaves the running state but stays on the treadmill.
        house.Run(GymWorkOut.RunSeconds);
        Assert.NotEqual(GymWorkOut.RunState, house.Player.anim.GetState(0).Name);
        Assert.InRange(System.Numerics.Vector3.Distance(gym.GymRun, gym.Character.Transform.Position), 0f, 1e-3f);
    }

    [Fact]
    public void Lifts_ShowTheDumbbellsInThePawsOnlyWhileLifting()
    {
        using var house = House(80f, 80f);
        var gym = Gym(house);
        Assert.False(gym.Tegovi1!.ActiveSelf);
        gym.PressTegici();
        house.Frames(1);
        Assert.True(gym.Tegovi1.ActiveSelf && gym.Tegovi2!.ActiveSelf);
        Assert.Equal(GymWorkOut.LiftState, house.Player.anim!.GetState(0).Name);
        house.Run(GymWorkOut.LiftSeconds);
        Assert.False(gym.Tegovi1.ActiveSelf || gym.Tegovi2.ActiveSelf);
    }
}
