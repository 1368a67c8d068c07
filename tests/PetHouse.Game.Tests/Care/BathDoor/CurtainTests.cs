/*
 * Tests the shower curtain's DragObject inside a full TestHouse that has been taken to the WC.
 * Pulls are made by calling Press, Drag and Release directly with screen points, which ScreenOf
 * projects from world positions. While a pull lasts the curtain's position comes from the drag and
 * ControllerDrives is off; a release hands it back, unless the pet is on the toilet. Sounds come
 * from two sources, the room's shared one and the curtain's own, and the tests tell them apart.
 */
using System.Numerics;
using PetHouse.Game.Care.Bath;
using PetHouse.Game.Tests.Support;

namespace PetHouse.Game.Tests.Care.BathDoor;

/// <summary>The shower curtain: its limits on the rail, the toilet lock, and which pulls make which sounds.</summary>
[Collection("GameStatics")]
public sealed class CurtainTests
{
    private const float Dt = 1f / 60f;

    /// <summary>
    /// The first frame runs before the room change, and two more follow it before the curtain is
    /// looked up. Callers own the returned house and must dispose of it.
    /// </summary>
    private static (TestHouse House, DragObject Curtain) OpenWc()
    {
        var house = new TestHouse(TestHouse.Saved(50f, 50f, 70f, 50f));
        house.Frames(1);
        house.Room.goToWC();
        house.Frames(2, Dt);
        return (house, house.Engine.FindFirst<DragObject>()!);
    }

    private static Vector2 ScreenOf(TestHouse house, Vector3 world)
    {
        var p = PetHouse.Engine.Rendering.Camera.Main(house.Engine)!.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>
    /// A shift of 30 units either way goes past the rail, so the result must be the limit itself.
    /// Only x may change.
    /// </summary>
    [Theory]
    [InlineData(-30f)]
    [InlineData(30f)]
    public void DraggedFarToEitherSide_StopsAtItsLimit_KeepingHeightAndDepth(float far)
    {
        var (house, curtain) = OpenWc();
        using var _ = house;
        var start = curtain.Transform.Position;

        curtain.Press(ScreenOf(house, start));
        curtain.Drag(ScreenOf(house, start + new Vector3(far, 0f, 0f)));

        Assert.False(curtain.ControllerDrives);
        Assert.Equal(far < 0 ? curtain.minPosition : curtain.maxPosition, curtain.Transform.Position.X, 0.0001f);
        Assert.Equal(start.Y, curtain.Transform.Position.Y, 0.0001f);
        Assert.Equal(start.Z, curtain.Transform.Position.Z, 0.0001f);
        // The pull loads the ring clip into the curtain's own source but doesn't start it.
        Assert.Same(curtain.Anim_1, curtain._audioSrc!.Clip);
        Assert.False(curtain._audioSrc.IsPlaying);

        curtain.Release();
        // Half a second under the controller: it must carry on from where the curtain was left and
        // not pull it back to a stored place.
        house.Frames(30, Dt);
        Assert.True(curtain.ControllerDrives);
        Assert.Equal(far < 0 ? curtain.minPosition : curtain.maxPosition, curtain.Transform.Position.X, 0.001f);
    }

    [Fact]
    public void SeatedBetweenPressAndRelease_LeavesTheControllerOff_UntilALaterPullOffTheToilet()
    {
        var (house, curtain) = OpenWc();
        using var _ = house;
        var start = curtain.Transform.Position;
        curtain.Press(ScreenOf(house, start));
        curtain.Drag(ScreenOf(house, start + new Vector3(0.5f, 0f, 0f)));
        var held = curtain.Transform.Position;

        // Sitting down in mid-pull makes the release return without handing control back, and the
        // following press and drag are ignored, so the curtain stays exactly at the held position.
        house.Wc.numberTwo = true;
        curtain.Release();
        curtain.Press(ScreenOf(house, held));
        curtain.Drag(ScreenOf(house, held + new Vector3(0.5f, 0f, 0f)));
        Assert.False(curtain.ControllerDrives);
        Assert.Equal(held, curtain.Transform.Position);

        house.Wc.numberTwo = false;
        // No drag is needed: a press and release off the toilet is enough to restore the
        // controller.
        curtain.Press(ScreenOf(house, held));
        curtain.Release();
        Assert.True(curtain.ControllerDrives);
    }

    [Fact]
    public void OpeningTwice_PlaysTheCurtainSoundOnce_ThenOnlyTheRings_AndClosingAClosedCurtainDoesNothing()
    {
        var (house, curtain) = OpenWc();
        using var _ = house;
        var shared = house.Room.GlobalAudioSource!;
        var open = curtain.Transform.Position.X;

        curtain.CloseCurtain();
        // The shared source may be busy with another sound, so both the clip and the playing state
        // are checked.
        Assert.False(shared.IsPlaying && shared.Clip == house.Room.ShowerCurtainClose);
        Assert.False(curtain._audioSrc!.IsPlaying);

        curtain.OpenCurtain();
        Assert.True(curtain.IsCurtainOpen);
        Assert.Same(house.Room.ShowerCurtainClose, shared.Clip);
        Assert.True(shared.IsPlaying);
        Assert.Same(curtain.Anim_1, curtain._audioSrc.Clip);
        Assert.Equal(1f, curtain._audioSrc.Volume);

        // Stopped by hand so that a playing source after the next call could only have been
        // started by it.
        shared.Stop();
        curtain.OpenCurtain();
        Assert.False(shared.IsPlaying);
        Assert.True(curtain._audioSrc.IsPlaying);

        curtain.CloseCurtain();
        Assert.True(shared.IsPlaying);
        Assert.False(curtain.IsCurtainOpen);
        house.Run(1f, Dt);
        // The run lets the closing movement finish. The position must now differ from the starting
        // x, and opening again must return to it, though the curtain counted as closed at the
        // start.
        Assert.NotEqual(open, curtain.Transform.Position.X, 0.1f);
        curtain.OpenCurtain();
        house.Run(1f, Dt);
        Assert.Equal(open, curtain.Transform.Position.X, 0.01f);

        curtain.PlayAnim_2();
        Assert.Same(curtain.Anim_2, curtain._audioSrc.Clip);
        Assert.Equal(0.5f, curtain._audioSrc.Volume);
    }
}
