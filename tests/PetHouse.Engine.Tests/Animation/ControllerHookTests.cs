/*
 * Checks when animation states report being entered and left, through hooks on the states and
 * through the controller's own events. Journaled builds a chain of states whose hooks write to one
 * list, and tests compare that list exactly, so both order and count matter. Play, CrossFade and
 * SetTrigger only make requests; the engine's tick carries them out. Tests that care about a later
 * switch therefore tick once to enter the default state, then clear the list.
 */
using PetHouse.Engine.Animation;
using static PetHouse.Engine.Tests.Animation.AnimationFixture;

namespace PetHouse.Engine.Tests.Animation;

public class ControllerHookTests
{
    /// <summary>
    /// Links each state to the one before it by the Go trigger: Journaled("Idle", "Eat") gives Idle
    /// to Eat and no way back. The first name becomes the default state.
    /// </summary>
    private static (ControllerSetup Setup, List<string> Journal) Journaled(params string[] states)
    {
        var setup = new ControllerSetup().DeclareTrigger("Go");
        var journal = new List<string>();
        ControllerState? previous = null;
        foreach (var name in states)
        {
            var s = setup.BaseLayer.NewState(name, HoldX(name, 0f));
            s.Entered += (_, layer) => journal.Add($"enter {name}@{layer}");
            s.Left += (_, layer) => journal.Add($"leave {name}@{layer}");
            previous?.To(s).WhenTriggered("Go");
            previous = s;
        }
        return (setup, journal);
    }

    [Fact]
    public void Hooks_RunForTheDefaultStateAndEachSwitch_LeaveBeforeEnter()
    {
        var (setup, journal) = Journaled("Idle", "Eat");
        var (e, _, c) = Pet(setup);
        var events = new List<string>();
        c.StateEntered += (l, n) => events.Add($"+{n}@{l}");
        c.StateLeft += (l, n) => events.Add($"-{n}@{l}");
        Assert.Empty(journal); // hooks wait for the animation phase

        e.Frames(3);
        Assert.Equal(new[] { "enter Idle@0" }, journal);
        c.SetTrigger("Go");
        e.Frames(3);
        Assert.Equal(new[] { "enter Idle@0", "leave Idle@0", "enter Eat@0" }, journal);
        Assert.Equal(new[] { "+Idle@0", "-Idle@0", "+Eat@0" }, events);
    }

    [Fact]
    public void CrossFade_EntersAtOnceAndLeavesTheOldStateWhenTheFadeEnds()
    {
        var (setup, journal) = Journaled("Idle", "Eat");
        var (e, _, c) = Pet(setup);
        e.Tick(Frame);
        journal.Clear();
        // Half a second is 30 frames. The next tick starts the fade and the 31 after it run past
        // its end, when Idle stops blending and is left.
        c.CrossFade("Eat", 0.5f);
        e.Tick(Frame);
        Assert.Equal(new[] { "enter Eat@0" }, journal);
        e.Frames(31);
        Assert.Equal(new[] { "enter Eat@0", "leave Idle@0" }, journal);
    }

    [Fact]
    public void SeveralPlaysInOneFrame_OnlyTheLastStateIsEntered()
    {
        var (setup, journal) = Journaled("Idle", "Settings", "Arrangment");
        var (e, _, c) = Pet(setup);
        e.Tick(Frame);
        journal.Clear();
        // Replaced before any tick could enter it, so Settings gets neither an enter nor a leave.
        c.Play("Settings");
        c.Play("Arrangment");
        e.Tick(Frame);
        Assert.Equal(new[] { "leave Idle@0", "enter Arrangment@0" }, journal);
    }

    [Fact]
    public void HookThatPlaysAnotherState_TakesEffectNextFrame_AndAThrowingHookIsLogged()
    {
        var setup = new ControllerSetup();
        var idle = setup.BaseLayer.NewState("Idle");
        var hop = setup.BaseLayer.NewState("Hop");
        setup.BaseLayer.NewState("Land");
        // Asked for while Hop is being entered, so Hop stays current for this frame. The handler
        // below then throws, which must not lose the request.
        hop.Entered += (ctl, _) => ctl.Play("Land");
        hop.Entered += (_, _) => throw new InvalidOperationException("boom");
        var (e, _, c) = Pet(setup);
        e.Tick(Frame);
        using var capture = new LogCapture();
        c.Play("Hop");
        e.Tick(Frame);
        Assert.Equal("Hop", c.GetState(0).Name);
        Assert.Contains(capture.Errors, m => m.Contains("Hop") && m.Contains("boom"));
        e.Tick(Frame);
        Assert.Equal("Land", c.GetState(0).Name);
        _ = idle;
    }

    [Fact]
    public void Hooks_ReportTheLayerTheyRunOn()
    {
        var setup = new ControllerSetup();
        setup.BaseLayer.NewState("Idle");
        var listening = setup.NewLayer("Listening", 0f);
        listening.NewState("Empty");
        var listen = listening.NewState("Idle");
        var layers = new List<int>();
        listen.Entered += (_, layer) => layers.Add(layer);
        var (e, _, c) = Pet(setup);
        // Both layers own a state called Idle, so the layer argument decides which one is played.
        c.Play("Idle", 1);
        e.Tick(Frame);
        Assert.Equal(new[] { 1 }, layers);
        Assert.Equal("Idle", c.GetState(1).Name);
        Assert.Equal(1, c.LayerIndexOf("Listening"));
    }
}
