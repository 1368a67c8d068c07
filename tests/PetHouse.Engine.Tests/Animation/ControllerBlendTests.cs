/*
 * Checks how a controller mixes poses: between two states during a fade, between layers by weight,
 * and with values that game code writes itself. Most clips hold one constant value, so the
 * expected result is a plain weighted average and the frame count alone sets the fade's progress.
 * Further tests cover rotation keys, pausing a controller and copies that share one setup. Frames
 * last 1/60 s, so 30 of them are half of a one-second fade.
 */
using System.Numerics;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using static PetHouse.Engine.Tests.Animation.AnimationFixture;

namespace PetHouse.Engine.Tests.Animation;

public class ControllerBlendTests
{
    /// <summary>A pose clip: x, yaw and colour held at one value.</summary>
    private static AnimationClip Pose(string name, float x, float yaw, Color color) =>
        new AnimationClip(name, 1f, true)
            .AnimatePosition("", AnimationCurve.Constant(x), null, null)
            .AnimateRotation("", null, AnimationCurve.Constant(yaw), null)
            .AnimateColor("", (0f, color));

    [Fact]
    public void CrossFade_HalfwayBlendsPositionRotationAndColour()
    {
        var setup = new ControllerSetup();
        setup.BaseLayer.NewState("A", Pose("a", 0f, 0f, Color.Black));
        setup.BaseLayer.NewState("B", Pose("b", 10f, 90f, Color.White));
        var (e, pet, c) = Pet(setup);
        var swatch = pet.AddComponent<Swatch>();
        e.Frames(2);
        Assert.Equal(0f, pet.X(), 3);

        c.CrossFade("B", 1f);
        // Half of the fade has passed, so each value is the mean of both poses: x 5 from 0 and 10,
        // yaw 45 from 0 and 90, red 0.5 from black and white.
        e.Frames(30);
        var info = c.GetState(0);
        Assert.True(info.CrossFading);
        Assert.Equal(("B", "A"), (info.Name, info.FadingFrom));
        Assert.Equal(5f, pet.X(), 2);
        Assert.Equal(45f, pet.Transform.LocalEulerAngles.Y, 1);
        Assert.Equal(0.5f, swatch.Color.R, 2);

        // One frame more than the remaining 30, so that rounding in the summed time cannot leave
        // the fade just short of its end.
        e.Frames(31);
        Assert.False(c.IsCrossFading(0));
        Assert.Equal(10f, pet.X(), 3);
        Assert.Equal(90f, pet.Transform.LocalEulerAngles.Y, 1);
    }

    [Fact]
    public void CrossFade_CutShortByAnother_GoesOnFromTheBlendedPoseWithoutAJump()
    {
        var setup = new ControllerSetup();
        setup.BaseLayer.NewState("A", HoldX("a", 0f));
        setup.BaseLayer.NewState("B", HoldX("b", 10f));
        setup.BaseLayer.NewState("C", HoldX("c", -10f));
        var (e, pet, c) = Pet(setup);
        e.Tick(Frame);
        c.CrossFade("B", 1f);
        e.Frames(30);
        Assert.Equal(5f, pet.X(), 2);

        c.CrossFade("C", 1f);
        e.Tick(Frame);
        // The new fade starts from the blended 5, so one frame gives 5 - 15/60 = 4.75. Starting
        // from B's full pose would give about 9.67, and from A's about -0.17, both visible jumps.
        Assert.InRange(pet.X(), 4.5f, 5f);
        // The source is now a blended pose and not a single state, so there is no name to report.
        Assert.Null(c.GetState(0).FadingFrom);
        e.Frames(60);
        Assert.Equal(-10f, pet.X(), 3);
    }

    [Fact]
    public void TransitionWithFade_BlendsFromTheStateItLeaves()
    {
        var setup = new ControllerSetup().DeclareTrigger("Go");
        var a = setup.BaseLayer.NewState("A", HoldX("a", 0f));
        var b = setup.BaseLayer.NewState("B", HoldX("b", 8f));
        a.To(b).WhenTriggered("Go").Fade(0.5f).StartAt(0.25f);
        var (e, pet, c) = Pet(setup);
        e.Tick(Frame);
        c.SetTrigger("Go");
        e.Tick(Frame); // fires; the fade runs from the next frame
        e.Frames(15);
        // After 15 frames, 0.25 s of the 0.5 s fade has run, so x is half of 8. B entered at 0.25
        // of its one-second clip and has played for the same 0.25 s, which puts it at 0.5.
        Assert.Equal(4f, pet.X(), 2);
        Assert.InRange(c.GetState(0).NormalizedTime, 0.49f, 0.51f);
    }

    /// <summary>
    /// The base holds x at 0 and the upper layer at 10, so the result is ten times the weight; a
    /// weight of 3 acts as 1 and does not overshoot to 30.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.25f, 2.5f)]
    [InlineData(0.5f, 5f)]
    [InlineData(1f, 10f)]
    [InlineData(3f, 10f)] // clamped to 1
    public void LayerWeight_OverridesTheBaseLayerByItsWeight(float weight, float expectedX)
    {
        var setup = new ControllerSetup();
        setup.BaseLayer.NewState("Idle", HoldX("idle", 0f));
        var listening = setup.NewLayer("Listening", 0f);
        listening.NewState("Listen", HoldX("listen", 10f));
        var (e, pet, c) = Pet(setup);
        c.SetWeight(1, weight);
        e.Frames(3);
        Assert.Equal(expectedX, pet.X(), 3);
    }

    [Fact]
    public void UpperLayerOnAPropertyTheBaseLeavesAlone_HoldsSteadyAndFollowsGameCode()
    {
        var setup = new ControllerSetup();
        setup.BaseLayer.NewState("Idle", HoldX("idle", 0f));
        // No base clip drives y, so the layer blends against the object's own value: halfway from
        // 2 to 10 is 6. Blending against the last output instead would give 6, 8, 9 and so on.
        var upper = setup.NewLayer("Upper", 0.5f);
        upper.NewState("Raise", new AnimationClip("raise", 1f, true).AnimatePosition("", null, AnimationCurve.Constant(10f), null));
        var (e, pet, _) = Pet(setup);
        pet.Transform.LocalPosition = new Vector3(0f, 2f, 0f);

        e.Frames(60);
        // Half way from the object's own height to the layer's, every frame: no creeping towards 10.
        Assert.Equal(6f, pet.Transform.LocalPosition.Y, 3);

        // A value written between frames becomes the new base, so halfway from 4 to 10 is 7. The
        // controller therefore has to tell game code's writes from its own.
        pet.Transform.LocalPosition = new Vector3(0f, 4f, 0f);
        e.Frames(2);
        Assert.Equal(7f, pet.Transform.LocalPosition.Y, 3);
    }

    [Fact]
    public void PropertiesNoClipAnimates_AreLeftToGameCode()
    {
        var setup = new ControllerSetup();
        var bob = new AnimationClip("bob", 1f, true)
            .AnimatePosition("Body/Head", null, AnimationCurve.Linear(0, 0, 1, 1), null);
        setup.BaseLayer.NewState("Bob", bob);
        var (e, pet, _) = Pet(setup);
        var body = e.CreateObject("Body", pet);
        var head = e.CreateObject("Head", body);
        head.Transform.LocalPosition = new Vector3(3f, 0f, 0f);
        head.Transform.LocalScale = new Vector3(2f, 2f, 2f);

        e.Frames(30);
        pet.Transform.LocalPosition = new Vector3(7f, 0f, 0f);
        // Changes z alone and keeps the y the clip has just written. The clip drives only y, so x,
        // z and the scale must survive later frames.
        head.Transform.LocalPosition = head.Transform.LocalPosition with { Z = 4f };
        e.Frames(15);

        // The y of 0.75 comes from 45 frames on a line that rises by 1 per second.
        VectorAssert.Near(new Vector3(3f, 0.75f, 4f), head.Transform.LocalPosition);
        VectorAssert.Near(new Vector3(2f, 2f, 2f), head.Transform.LocalScale);
        VectorAssert.Near(new Vector3(7f, 0f, 0f), pet.Transform.LocalPosition);
    }

    [Fact]
    public void RotationKeys_SlerpBetweenNeighbours()
    {
        var turn = new AnimationClip("turn", 1f).AnimateRotation("",
            new RotationKey(0f, Quaternion.Identity),
            new RotationKey(1f, Transform.FromEuler(0f, 90f, 0f)));
        var setup = new ControllerSetup();
        setup.BaseLayer.NewState("Turn", turn);
        var (e, pet, _) = Pet(setup);
        e.Frames(30);
        Assert.Equal(45f, pet.Transform.LocalEulerAngles.Y, 1);
        Assert.Equal(0f, pet.Transform.LocalEulerAngles.X, 1);
    }

    [Fact]
    public void EulerKeys_TurnTheLongWayWhenAskedTo()
    {
        // As orientations, 0 and 360 degrees are the same, so blending quaternions would not turn
        // the object at all. Euler keys are interpolated as angles, and 45 frames, or 0.75 s, give
        // 270 degrees.
        var spin = new AnimationClip("spin", 1f).AnimateRotation("", (0f, Vector3.Zero), (1f, new Vector3(0f, 0f, 360f)));
        var setup = new ControllerSetup();
        setup.BaseLayer.NewState("Spin", spin);
        var (e, pet, _) = Pet(setup);
        e.Frames(45);
        Assert.Equal(270f, pet.Transform.LocalEulerAngles.Z, 1);
    }

    [Fact]
    public void DisabledController_FreezesThePoseAndResumesWhereItWas()
    {
        var setup = new ControllerSetup();
        setup.BaseLayer.NewState("Slide", new AnimationClip("slide", 2f).AnimatePosition("", AnimationCurve.Linear(0, 0, 2, 2), null, null));
        var (e, pet, c) = Pet(setup);
        e.Frames(30);
        c.Enabled = false;
        e.Frames(30);
        Assert.Equal(0.5f, pet.X(), 2);
        c.Enabled = true;
        e.Frames(30);
        // Only the 60 enabled frames count, so x is 1. Had the clip's clock run on while disabled,
        // x would be 1.5.
        Assert.Equal(1f, pet.X(), 2);
    }

    [Fact]
    public void ControllersOnCopies_KeepTheirOwnStatesAndParameters()
    {
        var setup = new ControllerSetup().DeclareInt("Kruzi");
        setup.BaseLayer.NewState("Idle", HoldX("idle", 1f));
        setup.BaseLayer.NewState("Wave", HoldX("wave", 2f));
        var e = new Engine();
        var template = e.CreateTemplate("Pet");
        // Both copies come from one template and use the same setup, so the setup must hold only
        // the description; current state and parameter values belong to each controller. Otherwise
        // the first copy's Wave and 3 would show up in the second.
        template.AddComponent<AnimationController>().Setup = setup;
        var first = e.Instantiate(template).GetComponent<AnimationController>()!;
        var second = e.Instantiate(template).GetComponent<AnimationController>()!;

        first.SetInt("Kruzi", 3);
        first.Play("Wave");
        e.Frames(2);
        Assert.Equal(("Wave", 3), (first.GetState(0).Name, first.GetInt("Kruzi")));
        Assert.Equal(("Idle", 0), (second.GetState(0).Name, second.GetInt("Kruzi")));
        Assert.Equal(1f, second.Owner.X(), 3);
    }
}
