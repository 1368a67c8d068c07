/*
 * Checks that wrong names, wrong parameter kinds, missing children and a missing setup lead to one
 * warning each, while the controller goes on working. LogCapture collects the log from the moment
 * it is created, so a test opens it before the step that should warn. The tests repeat the bad
 * call or run several frames to show that the warning is not repeated, then look at the pose and
 * state to show that nothing else was disturbed.
 */
using System.Numerics;
using PetHouse.Engine.Animation;
using static PetHouse.Engine.Tests.Animation.AnimationFixture;

namespace PetHouse.Engine.Tests.Animation;

public class ControllerBadInputTests
{
    /// <summary>
    /// Both transitions out of Idle are bad on purpose: one names an undeclared parameter, the
    /// other tests a float for equality. Neither may fire, so the controller has to stay in Idle in
    /// every case.
    /// </summary>
    private static ControllerSetup PetSetup()
    {
        var setup = new ControllerSetup().DeclareInt("Kruzi").DeclareFloat("Speed");
        var idle = setup.BaseLayer.NewState("Idle", HoldX("idle", 1f));
        var other = setup.BaseLayer.NewState("Other");
        idle.To(other).When("Missing", ConditionTest.Is, 1);
        idle.To(other).When("Speed", ConditionTest.Is, 1);
        return setup;
    }

    public static TheoryData<string, string> Cases => new()
    {
        { "set-unknown", "'Nope'" },
        { "get-unknown", "'Nope'" },
        { "wrong-kind", "'Kruzi'" },
        { "unknown-state", "'Nowhere'" },
        { "state-on-other-layer", "'Nowhere'" },
        { "unknown-layer", "layer 5" },
        { "transition-unknown-parameter", "'Missing'" },
        { "float-equality", "'Speed'" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void BadName_IsLoggedOnceAndTheControllerCarriesOn(string what, string mentioned)
    {
        var (e, pet, c) = Pet(PetSetup());
        using var capture = new LogCapture();
        for (var i = 0; i < 5; i++)
        {
            // The two transition cases have no arm here, because ticking the controller in Idle is
            // enough to test its transitions.
            switch (what)
            {
                case "set-unknown": c.SetInt("Nope", 1); break;
                case "get-unknown": Assert.Equal(0, c.GetInt("Nope")); break;
                case "wrong-kind": c.SetFloat("Kruzi", 3f); break;
                case "unknown-state": c.Play("Nowhere"); break;
                case "state-on-other-layer": c.CrossFade("Nowhere", 0.2f, 0); break;
                case "unknown-layer": c.SetWeight(5, 1f); break;
            }
            e.Tick(Frame);
        }
        // The setup's own bad transitions can warn in every case, so the lines are filtered by the
        // quoted name or layer before they are counted. The warning must also name the object,
        // which is how a reader of the log finds the controller.
        var lines = capture.Warnings.Where(w => w.Contains(mentioned)).ToArray();
        Assert.Single(lines);
        Assert.Contains("Pet", lines[0]);
        // Carries on: still in its state, still animating, the wrong-kind write left the value alone.
        Assert.Equal("Idle", c.GetState(0).Name);
        Assert.Equal(1f, pet.X(), 3);
        Assert.Equal(0, c.GetInt("Kruzi"));
    }

    [Fact]
    public void ClipOnAMissingChild_SkipsThatTrackOnlyAndLogsOnce()
    {
        var clip = new AnimationClip("wave", 1f, true)
            .AnimatePosition("Body/Arm", AnimationCurve.Constant(5f), null, null)
            .AnimatePosition("Body", null, AnimationCurve.Constant(2f), null)
            .AnimateColor("Body", (0f, Rendering.Color.Red));
        var setup = new ControllerSetup();
        setup.BaseLayer.NewState("Wave", clip);
        var (e, pet, _) = Pet(setup);
        // Body is made before the first frame, so its position track finds its target when the
        // state is entered; only the Arm below it is missing.
        var body = e.CreateObject("Body", pet);
        using var capture = new LogCapture();

        e.Frames(10);
        Assert.Equal(2f, body.Transform.LocalPosition.Y, 3);
        Assert.Single(capture.Warnings, w => w.Contains("Body/Arm"));
        // The colour track finds nothing coloured on Body: also once.
        Assert.Single(capture.Warnings, w => w.Contains("colour") && w.Contains("Body"));
    }

    [Fact]
    public void ChildAddedLater_IsAnimatedFromTheNextTimeItsStateIsEntered()
    {
        var setup = new ControllerSetup();
        setup.BaseLayer.NewState("Dress", new AnimationClip("dress", 1f, true).AnimatePosition("Hat", null, AnimationCurve.Constant(3f), null));
        setup.BaseLayer.NewState("Idle");
        var (e, pet, c) = Pet(setup);
        using var capture = new LogCapture();
        e.Frames(2);
        // The first entry into Dress has already looked for Hat and warned. Adding the child does
        // not bind it; the state has to be left and entered again, which is why Idle is played for
        // a frame in between.
        var hat = e.CreateObject("Hat", pet);
        c.Play("Idle");
        e.Tick(Frame);
        c.Play("Dress");
        e.Frames(2);
        Assert.Equal(3f, hat.Transform.LocalPosition.Y, 3);
        // The one warning comes from the first entry; the second finds the hat and adds none.
        Assert.Single(capture.Warnings);
    }

    [Fact]
    public void AnimatedChildDestroyed_IsSkippedQuietly()
    {
        var setup = new ControllerSetup();
        setup.BaseLayer.NewState("Bob", new AnimationClip("bob", 1f, true).AnimatePosition("Hat", null, AnimationCurve.Linear(0, 0, 1, 1), null));
        var (e, pet, c) = Pet(setup);
        var hat = e.CreateObject("Hat", pet);
        e.Frames(5);
        e.Destroy(hat);
        using var capture = new LogCapture();
        // These frames animate a track whose target was found earlier and is now gone, which must
        // neither log an error nor knock the controller out of its state.
        e.Frames(5);
        Assert.Empty(capture.Errors);
        Assert.Equal("Bob", c.GetState(0).Name);
    }

    [Fact]
    public void ControllerWithoutSetup_LogsOnceAndDoesNothing()
    {
        // Built by hand because the Pet helper always assigns a setup. Two calls and three frames
        // share a single warning, and the state's name reads as empty, not null.
        var e = new Engine();
        var pet = e.CreateObject("Lonely");
        var c = pet.AddComponent<AnimationController>();
        using var capture = new LogCapture();
        c.Play("Idle");
        c.SetInt("Kruzi", 1);
        e.Frames(3);
        Assert.Single(capture.Warnings);
        Assert.Equal("", c.GetState(0).Name);
        Assert.Equal(Vector3.Zero, pet.Transform.LocalPosition);
    }
}
