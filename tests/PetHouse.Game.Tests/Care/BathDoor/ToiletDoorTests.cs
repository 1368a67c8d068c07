/*
 * Tests the WC's sliding door, DragHor, in a TestHouse that has been taken to the WC. Most tests
 * place the door by hand between a press and a release, then look at what the release decides:
 * latch near the far end, or glide back to 0, with a click or a slide sound to match. The decision
 * is taken in Release itself, while the movement needs frames to run afterwards. One test drags
 * with a scripted mouse, and another hides and shows the door.
 */
using System.Numerics;
using PetHouse.Game.Care.Toilet;
using PetHouse.Game.Tests.Support;

namespace PetHouse.Game.Tests.Care.BathDoor;

/// <summary>The WC's sliding door: where releases leave it, and which sound each release makes.</summary>
[Collection("GameStatics")]
public sealed class ToiletDoorTests
{
    private const float Dt = 1f / 60f;

    private static (TestHouse House, DragHor Door) OpenWc()
    {
        var house = new TestHouse(TestHouse.Saved(50f, 50f, 70f, 50f));
        house.Frames(1);
        house.Room.goToWC();
        house.Frames(2, Dt);
        var door = house.Engine.FindFirst<DragHor>()!;
        // Silence the press click so the source plays only what a release starts.
        door.doorClick = null;
        return (house, door);
    }

    /// <summary>
    /// Places the door at a share of its full travel with no frame in between, so Release judges
    /// exactly this x.
    /// </summary>
    private static void ReleaseAt(DragHor door, float share)
    {
        door.Press(Vector2.Zero);
        door.Transform.LocalPosition = new Vector3(share * door.XlockMax, 0f, 0f);
        door.Release();
    }

    [Fact]
    public void ReleasePastTheLatch_GlidesToNinetySevenPercent_AndClicksOnceUntilReleasedOutside()
    {
        var (house, door) = OpenWc();
        using var _ = house;

        // 0.93 is past the latch but short of the resting place, so the door still moves on to
        // 0.97 of its travel.
        ReleaseAt(door, 0.93f);
        Assert.True(door.zakaciga);
        Assert.True(door.doorSrc!.IsPlaying);
        house.Run(0.3f, Dt);
        Assert.Equal(0.97f * door.XlockMax, door.Transform.LocalPosition.X, 0.01f);

        // Already latched, so this release makes no sound.
        ReleaseAt(door, 0.95f);
        Assert.True(door.zakaciga);
        Assert.False(door.doorSrc.IsPlaying);

        // A release outside the latch re-arms the click. The slide sound it starts is stopped, so
        // what plays after the next release must be the click.
        ReleaseAt(door, 0.7f);
        door.doorSrc.Stop();
        ReleaseAt(door, 0.94f);
        Assert.True(door.doorSrc.IsPlaying);
    }

    [Fact]
    public void ReleaseHalfOpen_SlidesShutInAboutHalfASecond_WithTheSlideFromItsSample()
    {
        var (house, door) = OpenWc();
        using var _ = house;

        ReleaseAt(door, 0.5f);
        var x = 0.5f * door.XlockMax;

        Assert.False(door.zakaciga);
        Assert.True(door.doorSrc!.IsPlaying);
        // The start sample depends on the distance left: x = 2 gives 44240 / 2 - 3000 = 19120,
        // while x = 4 gives 8060. A shorter way back therefore starts later in the clip.
        Assert.Equal((int)MathF.Round(44240f / x - 3000f), door.doorSrc.SamplePosition);
        house.Run(0.25f, Dt);
        // Checked in mid-glide: the door has left its place by at least a fifth but is not yet
        // shut, so it can't have jumped.
        Assert.InRange(door.Transform.LocalPosition.X, 0.05f, x * 0.8f);
        house.Run(2.5f, Dt);
        Assert.Equal(0f, door.Transform.LocalPosition.X, 0.01f);
    }

    /// <summary>
    /// Exactly 1 is still silent, so the slide sound needs more than one unit. At -3 the release
    /// must also bring the door back onto its track.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0.4f)]
    [InlineData(-3f)]
    public void ReleaseAtOrBelowOneUnit_IsSilent(float x)
    {
        var (house, door) = OpenWc();
        using var _ = house;
        door.Press(Vector2.Zero);
        door.Transform.LocalPosition = new Vector3(x, 0f, 0f);

        door.Release();

        Assert.False(door.doorSrc!.IsPlaying);
        Assert.InRange(door.Transform.LocalPosition.X, door.XlockMin, door.XlockMax);
    }

    [Fact]
    public void ReleaseBeyondTheTrack_UsesTheClampedX_AndAStartInsideTheClip()
    {
        var (house, door) = OpenWc();
        using var _ = house;
        // The longer track makes x = 17 legal and, at 0.85 of the travel, not latched. The formula
        // gives 44240 / 17 - 3000, about -398, which is raised to sample 0.
        door.XlockMax = 20f;
        door.Press(Vector2.Zero);
        door.Transform.LocalPosition = new Vector3(17f, 0f, 0f);

        door.Release();

        Assert.False(door.zakaciga);
        Assert.Equal(17f, door.Transform.LocalPosition.X);
        Assert.Equal(0, door.doorSrc!.SamplePosition);

        // Back on a short track, 2.5 gives 17696 - 3000 = 14696, which has to lie inside the clip.
        door.XlockMax = 3.2f;
        door.Press(Vector2.Zero);
        door.Transform.LocalPosition = new Vector3(2.5f, 0f, 0f);
        door.Release();
        Assert.InRange(door.doorSrc.SamplePosition, 1, door.doorSrc.Clip!.SampleCount - 1);
    }

    [Fact]
    public void Drag_FollowsThePointerSideways_OnItsTrack_ButNotWhileThePetSitsOnTheToilet()
    {
        var (house, door) = OpenWc();
        using var _ = house;
        var mouse = new ScriptedMouse(house.Engine);
        // The door's left edge, above the sink: the part of it the WC's camera sees.
        var grip = new Vector3(-1.1f, 5.6f, 0f);
        mouse.Over(door.Transform.TransformPoint(grip));
        // A frame with the pointer resting on the door comes before the button goes down, so the
        // press is seen as a change on the door.
        house.Frames(1, Dt);
        mouse.Down = true;
        house.Frames(1, Dt);
        // Measured in the parent's space, because the door's own space moves with it. From a door
        // at 0, moving the grip by 1.6 there means a local x of 1.6.
        mouse.Over(door.Transform.Parent!.TransformPoint(grip + new Vector3(1.6f, 0f, 0f)));
        house.Frames(2, Dt);

        Assert.True(door.dragIsOn);
        Assert.Equal(1.6f, door.Transform.LocalPosition.X, 0.1f);
        Assert.Equal(0f, door.Transform.LocalPosition.Y);
        Assert.Equal(0f, door.Transform.LocalPosition.Z);

        mouse.Down = false;
        house.Frames(1, Dt);
        Assert.False(door.dragIsOn);

        // Lets the released door slide shut first, so the refused pull starts from 0 and any
        // movement would show.
        house.Run(3f, Dt);
        house.Wc.numberTwo = true;
        mouse.Over(door.Transform.TransformPoint(grip));
        house.Frames(1, Dt);
        mouse.Down = true;
        house.Frames(1, Dt);
        mouse.Over(door.Transform.Parent!.TransformPoint(grip + new Vector3(2.4f, 0f, 0f)));
        house.Frames(2, Dt);
        Assert.False(door.dragIsOn);
        Assert.Equal(0f, door.Transform.LocalPosition.X, 0.01f);
    }

    [Fact]
    public void HidingAndShowingTheWc_ReplaysTheSlide_AndLetsALatchedDoorGlideShut()
    {
        var (house, door) = OpenWc();
        using var _ = house;
        ReleaseAt(door, 0.95f);
        house.Run(0.5f, Dt);
        door.doorSrc!.Stop();

        // Switching the object off and on clears the latch and starts the slide sound again, and
        // the door then leaves its place at 0.97 for 0.
        door.Owner.SetActive(false);
        door.Owner.SetActive(true);

        Assert.False(door.zakaciga);
        Assert.True(door.pustiZvuk);
        Assert.True(door.doorSrc.IsPlaying);
        house.Run(3f, Dt);
        Assert.Equal(0f, door.Transform.LocalPosition.X, 0.01f);
    }
}
