/*
 * Checks how many physics steps the engine runs for a given frame time, through a table of cases
 * and one pause-and-resume run. Both tests attach a StepCounter, tick the engine by hand and
 * compare the counts. The expected numbers follow from a step of 0.02 scaled seconds, with the
 * unused remainder carried into the next frame.
 */
using PetHouse.Engine.Core;

namespace PetHouse.Engine.Tests.Core;

public class FixedStepTests
{
    private sealed class StepCounter : Component
    {
        public int Steps;
        public readonly List<FramePhase> Phases = new();

        protected override void OnPhysicsStep()
        {
            Steps++;
            Phases.Add(Engine.Phase);
        }
    }

    /// <summary>
    /// At 60 fps the first frame has only 0.0167 s, the next five reach 0.02 and run one step each,
    /// and the seventh falls short again. A 1 s stall counts as 0.333 s: 16 steps leave 0.0133, so
    /// the next frame holds 0.3467 and runs 17. The limit applies before the time scale, so double
    /// speed gives 0.667 s and 33 steps.
    /// </summary>
    public static TheoryData<string, float, float, int, string> Cases() => new()
    {
        // what, frame seconds, time scale, frames, physics steps in each frame
        { "one step a frame at 50 fps", 0.02f, 1f, 4, "1 1 1 1" },
        { "60 fps leaves a remainder", 1f / 60f, 1f, 7, "0 1 1 1 1 1 0" },
        { "20 fps runs two or three", 0.05f, 1f, 4, "2 3 2 3" },
        { "100 fps steps every other frame", 0.01f, 1f, 4, "0 1 0 1" },
        { "time scale 0 never steps", 1f / 60f, 0f, 5, "0 0 0 0 0" },
        { "half speed", 0.02f, 0.5f, 4, "0 1 0 1" },
        { "double speed", 0.02f, 2f, 3, "2 2 2" },
        { "a stall counts a third of a second", 1f, 1f, 2, "16 17" },
        { "a stall at double speed", 1f, 2f, 1, "33" },
        { "negative frame time is none", -1f, 1f, 2, "0 0" },
        { "non-finite frame time is none", float.NaN, 1f, 2, "0 0" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Accumulator_RunsWholeFixedStepsOfScaledTime(string what, float frameSeconds, float timeScale, int frames, string expected)
    {
        _ = what;
        var e = new Engine { TimeScale = timeScale };
        var counter = e.CreateObject("Counter").AddComponent<StepCounter>();
        var perFrame = new List<int>();
        for (var i = 0; i < frames; i++)
        {
            var before = counter.Steps;
            e.Tick(frameSeconds);
            perFrame.Add(counter.Steps - before);
        }
        Assert.Equal(expected, string.Join(" ", perFrame));
        Assert.All(counter.Phases, p => Assert.Equal(FramePhase.Physics, p));
    }

    [Fact]
    public void TimeScaleBackFromZero_KeepsNoBacklog()
    {
        var e = new Engine { TimeScale = 0f };
        var counter = e.CreateObject("Counter").AddComponent<StepCounter>();
        // Stored up, these frames would be worth 100 steps; the single step expected below shows
        // that time at scale 0 is not banked.
        for (var i = 0; i < 100; i++) e.Tick(0.02f);
        e.TimeScale = 1f;
        e.Tick(0.02f);
        Assert.Equal(1, counter.Steps);
    }
}
