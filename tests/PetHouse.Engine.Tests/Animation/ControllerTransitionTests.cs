/*
 * Checks what makes a controller switch state: parameter conditions, triggers, exit times,
 * transitions from any state, and direct Play requests. Each test declares states on the base
 * layer, hands the setup to Pet for a running engine and controller, then steps frames and reads
 * the current state back. Results depend on counted frames of a sixtieth of a second, so a frame
 * count divided by 60 gives the normalized time of a one-second state. Changing a count moves the
 * point at which a switch is expected.
 */
using PetHouse.Engine.Animation;
using static PetHouse.Engine.Tests.Animation.AnimationFixture;

namespace PetHouse.Engine.Tests.Animation;

public class ControllerTransitionTests
{
    /// <summary>
    /// Columns are the parameter kind, the test, the threshold, the value set later and whether the
    /// transition should fire. Above and Below have a row where the value equals the threshold,
    /// which must not fire. The boxed value must match the kind exactly, because the test unboxes
    /// it with a cast: 2 for an Int, 0.6f for a Float.
    /// </summary>
    public static TheoryData<ParameterKind, ConditionTest, float, object, bool> ConditionCases => new()
    {
        { ParameterKind.Int, ConditionTest.Is, 2, 2, true },
        { ParameterKind.Int, ConditionTest.Is, 2, 3, false },
        { ParameterKind.Int, ConditionTest.IsNot, 2, 3, true },
        { ParameterKind.Int, ConditionTest.IsNot, 2, 2, false },
        { ParameterKind.Int, ConditionTest.Above, 1, 2, true },
        { ParameterKind.Int, ConditionTest.Above, 1, 1, false },
        { ParameterKind.Int, ConditionTest.Below, 1, 0, true },
        { ParameterKind.Int, ConditionTest.Below, 1, 1, false },
        { ParameterKind.Float, ConditionTest.Above, 0.5f, 0.6f, true },
        { ParameterKind.Float, ConditionTest.Above, 0.5f, 0.5f, false },
        { ParameterKind.Float, ConditionTest.Below, 0.5f, 0.4f, true },
        { ParameterKind.Float, ConditionTest.Below, 0.5f, 0.5f, false },
        { ParameterKind.Bool, ConditionTest.True, 0, true, true },
        { ParameterKind.Bool, ConditionTest.True, 0, false, false },
        { ParameterKind.Bool, ConditionTest.False, 0, false, true },
        { ParameterKind.Bool, ConditionTest.False, 0, true, false },
        { ParameterKind.Trigger, ConditionTest.Triggered, 0, true, true },
        { ParameterKind.Trigger, ConditionTest.Triggered, 0, false, false },
    };

    [Theory]
    [MemberData(nameof(ConditionCases))]
    public void Transition_FiresExactlyWhenItsConditionHolds(ParameterKind kind, ConditionTest test, float threshold, object value, bool fires)
    {
        var setup = new ControllerSetup();
        // Start from a value that fails every row, so a transition that fires was caused by the Set below.
        switch (kind)
        {
            // IsNot 2 starts at 2, Below 1 starts at 5, and -5 fails both Is 2 and Above 1.
            case ParameterKind.Int: setup.DeclareInt("p", test == ConditionTest.IsNot ? 2 : test == ConditionTest.Below ? 5 : -5); break;
            case ParameterKind.Float: setup.DeclareFloat("p", test == ConditionTest.Below ? 5f : -5f); break;
            // Starts true when the test wants false, and false when it wants true.
            case ParameterKind.Bool: setup.DeclareBool("p", test == ConditionTest.False); break;
            default: setup.DeclareTrigger("p"); break;
        }
        var idle = setup.BaseLayer.NewState("Idle");
        var next = setup.BaseLayer.NewState("Next");
        idle.To(next).When("p", test, threshold);
        var (e, _, c) = Pet(setup);
        e.Frames(3);
        Assert.Equal("Idle", c.GetState(0).Name);

        switch (kind)
        {
            case ParameterKind.Int: c.SetInt("p", (int)value); break;
            case ParameterKind.Float: c.SetFloat("p", (float)value); break;
            case ParameterKind.Bool: c.SetBool("p", (bool)value); break;
            // A trigger can only be raised here, so the false row leaves it unset.
            default: if ((bool)value) c.SetTrigger("p"); break;
        }
        e.Tick(Frame);
        Assert.Equal(fires ? "Next" : "Idle", c.GetState(0).Name);
    }

    [Fact]
    public void Trigger_IsConsumedOnlyByTheTransitionItFires()
    {
        var setup = new ControllerSetup().DeclareTrigger("Jump").DeclareInt("Ready");
        var idle = setup.BaseLayer.NewState("Idle");
        var jump = setup.BaseLayer.NewState("Jump");
        // Both conditions must hold together, so the trigger alone cannot leave Idle while Ready
        // is not 1.
        idle.To(jump).WhenTriggered("Jump").When("Ready", ConditionTest.Is, 1);
        // The way back listens to the same trigger, so a trigger that survived the first switch
        // would also fire this one.
        jump.To(idle).WhenTriggered("Jump");
        var (e, _, c) = Pet(setup);

        c.SetTrigger("Jump");
        e.Frames(5);
        // Blocked by the int: the trigger waits, still set.
        Assert.Equal("Idle", c.GetState(0).Name);
        Assert.True(c.IsTriggerSet("Jump"));

        c.SetInt("Ready", 1);
        e.Frames(5);
        // Fired once; the way back needs a fresh trigger.
        Assert.Equal("Jump", c.GetState(0).Name);
        Assert.False(c.IsTriggerSet("Jump"));
    }

    [Fact]
    public void ExitTimeOne_OnAClipThatHolds_SwitchesWhenTheClipEnds()
    {
        var setup = new ControllerSetup();
        var once = setup.BaseLayer.NewState("Once", HoldX("once", 1f, looping: false));
        var after = setup.BaseLayer.NewState("After");
        once.To(after).ExitAt(1f);
        var (e, _, c) = Pet(setup);

        // 58 frames bring the one-second clip to 58/60, about 0.967, still short of the end. Three
        // more pass 1, and a clip that does not loop must still satisfy an exit time of exactly 1
        // there.
        e.Frames(58);
        Assert.Equal("Once", c.GetState(0).Name);
        Assert.InRange(c.GetState(0).NormalizedTime, 0.95f, 0.98f);
        e.Frames(3);
        Assert.Equal("After", c.GetState(0).Name);
    }

    [Fact]
    public void ExitTimeBelowOne_OnALoop_WaitsForTheNextPassOnceTheConditionHolds()
    {
        var setup = new ControllerSetup().DeclareBool("Go");
        var loop = setup.BaseLayer.NewState("Loop", HoldX("loop", 0f));
        var out_ = setup.BaseLayer.NewState("Out");
        loop.To(out_).ExitAt(0.5f).WhenTrue("Go");
        var (e, _, c) = Pet(setup);

        e.Frames(36); // 0.6 of the first pass: the exit point has just gone by
        // An exit time below 1 counts as a point crossed once in each pass, not as a minimum.
        // Setting Go at 0.6 is too late for 0.5, so the next chance is 1.5: 89 frames give 1.483
        // and 91 give 1.517.
        c.SetBool("Go", true);
        e.Frames(53); // 1.483
        Assert.Equal("Loop", c.GetState(0).Name);
        e.Frames(2); // crosses 1.5
        Assert.Equal("Out", c.GetState(0).Name);
    }

    [Fact]
    public void AnyStateTransition_LeavesWhateverStateAndDoesNotRestartItsOwnTarget()
    {
        var setup = new ControllerSetup().DeclareBool("Sleep");
        var a = setup.BaseLayer.NewState("A");
        var b = setup.BaseLayer.NewState("B");
        var sleep = setup.BaseLayer.NewState("Sleep");
        a.To(b).ExitAt(0.5f);
        setup.BaseLayer.FromAnyState(sleep).WhenTrue("Sleep");
        var (e, _, c) = Pet(setup);

        // These states have no clip but still run a one-second clock, so A reaches its exit point
        // at about 30 frames and 40 are enough to be in B.
        e.Frames(40);
        Assert.Equal("B", c.GetState(0).Name);
        c.SetBool("Sleep", true);
        e.Frames(30);
        Assert.Equal("Sleep", c.GetState(0).Name);
        // Still true every frame, yet the state keeps running rather than restarting.
        Assert.InRange(c.GetState(0).NormalizedTime, 0.45f, 0.5f);
    }

    [Fact]
    public void Play_TakesEffectAtTheAnimationPhase_LastRequestWins_AndKeepsARunningState()
    {
        var setup = new ControllerSetup();
        setup.BaseLayer.NewState("Idle", HoldX("idle", 0f));
        setup.BaseLayer.NewState("Walk", HoldX("walk", 0f));
        setup.BaseLayer.NewState("Run", HoldX("run", 0f));
        var (e, _, c) = Pet(setup);
        e.Frames(2);

        c.Play("Walk");
        c.Play("Run");
        Assert.Equal("Idle", c.GetState(0).Name);
        e.Frames(30);
        Assert.Equal("Run", c.GetState(0).Name);
        // 30/60 is 0.5, while 29/60 would be 0.483 and fall outside. The frame that applies Play
        // must therefore also advance the new state.
        Assert.InRange(c.GetState(0).NormalizedTime, 0.49f, 0.51f);

        c.Play("Run"); // already playing: goes on
        e.Tick(Frame);
        // One frame further on is 31/60, about 0.517; a restart would show about 0.017.
        Assert.InRange(c.GetState(0).NormalizedTime, 0.5f, 0.53f);
        c.Play("Run", 0, 0f); // an explicit time restarts it
        e.Tick(Frame);
        Assert.InRange(c.GetState(0).NormalizedTime, 0f, 0.02f);
    }

    [Fact]
    public void StateSpeedAndControllerSpeed_MultiplyTheClock_UnscaledTimeIgnoresTimeScale()
    {
        var setup = new ControllerSetup();
        setup.BaseLayer.NewState("Fast", HoldX("fast", 0f, length: 2f), speed: 2f);
        var (e, _, c) = Pet(setup);
        // The two speeds multiply to 2 x 0.5 = 1, so 60 frames play one second of a two-second
        // clip and reach 0.5.
        c.Speed = 0.5f;
        e.Frames(60);
        Assert.InRange(c.GetState(0).NormalizedTime, 0.49f, 0.51f);

        e.TimeScale = 0f;
        e.Frames(60);
        Assert.InRange(c.GetState(0).NormalizedTime, 0.49f, 0.51f);
        // From here the clock takes real frame time although TimeScale is still 0, so another
        // second adds 0.5. The frozen second before it is not made up.
        c.UseUnscaledTime = true;
        e.Frames(60);
        Assert.InRange(c.GetState(0).NormalizedTime, 0.99f, 1.01f);
    }
}
