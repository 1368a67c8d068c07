/*
 * Tests the cabinet door at two levels. The SlideBack tests step the MoveFromTo enumerator by
 * hand, one MoveNext for each physics step, to pin its exact path. The others go through the real
 * input path: OpenWc brings up the WC, DragBy presses and moves a scripted mouse, and the frames
 * that follow let the door react. Home is the door's resting position, and AssertAt compares
 * against it with a small tolerance.
 */
using System.Numerics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.House.Props;
using PetHouse.Game.Tests.Support;

namespace PetHouse.Game.Tests.House.Props;

/// <summary>The WC cabinet's sliding door: how it follows a drag, when it refuses, and how it slides back.</summary>
[Collection("GameStatics")]
public sealed class CabinetDoorTests
{
    private const float Dt = 1f / 60f;
    private const float PhysicsStep = 0.02f;

    /// <summary>
    /// The first frame lets the house start before the room changes, and two more let the WC settle
    /// before the door is looked up. The house comes back inside a tuple, which cannot be disposed,
    /// so callers bind it to a using variable of their own.
    /// </summary>
    private static (TestHouse House, vratapomerati Door, ScriptedMouse Mouse) OpenWc()
    {
        var house = new TestHouse(TestHouse.Saved(50f, 50f, 70f, 50f));
        house.Frames(1);
        house.Room.goToWC();
        house.Frames(2, Dt);
        var door = house.Engine.FindFirst<vratapomerati>()!;
        return (house, door, new ScriptedMouse(house.Engine));
    }

    // Presses on the door's middle, drags the pointer sideways by a share of the window and holds it there.
    private static void DragBy(TestHouse house, ScriptedMouse mouse, vratapomerati door, float pixels)
    {
        // Hover, press and move each get their own frame, so the press lands on the door before
        // the pointer travels. The mouse is still down on return, and the caller decides when to
        // let go.
        mouse.Over(door.Transform.Position);
        house.Frames(1, Dt);
        mouse.Down = true;
        house.Frames(1, Dt);
        mouse.Position += new Vector2(pixels, 0f);
        house.Frames(2, Dt);
    }

    // World positions pass through the cabinet's frame, so home is home to a few millionths.
    private static void AssertAt(Vector3 home, vratapomerati door) =>
        Assert.True(Vector3.Distance(home, door.Transform.Position) < 1e-4f, $"door at {door.Transform.Position}, home {home}");

    /// <summary>
    /// The first step leaves half the distance less one step of speed times 0.02 s. For distance 1
    /// at speed 1.3 a step is 0.026, so 0.5 - 0.026 = 0.474 is left, and 0.474 / 0.026 = 18.2
    /// rounds up to 19 further steps. For distance 3 at speed 2.6 it is 1.5 - 0.052 = 1.448, then
    /// 27.8, so 28.
    /// </summary>
    [Theory]
    // distance from home, speed, how far from home the release leaves it, physics steps until it is home
    [InlineData(1f, 1.3f, 0.474f, 19)]
    [InlineData(2f, 1.3f, 0.974f, 38)]
    [InlineData(3f, 2.6f, 1.448f, 28)]
    public void SlideBack_JumpsPastHalfway_ThenArrivesOnItsStep(float distance, float speed, float leftAtOnce, int stepsHome)
    {
        var (house, door, _) = OpenWc();
        using var _h = house;
        var home = door.StartPosition;
        var from = home + new Vector3(distance, 0f, 0f);
        var slide = vratapomerati.MoveFromTo(door.Transform, from, home, speed, PhysicsStep);

        Assert.True(slide.MoveNext());
        Assert.Equal(leftAtOnce, Vector3.Distance(door.Transform.Position, home), 0.002f);
        // Starts at 1 because the arriving step is taken separately below: with 19 steps, 18 run
        // here and must leave the door short of home.
        for (var i = 1; i < stepsHome; i++) Assert.True(slide.MoveNext());
        Assert.True(Vector3.Distance(door.Transform.Position, home) > 1e-4f, "home a step early");
        Assert.True(slide.MoveNext());
        AssertAt(home, door);
        // The step after arriving finds the way done and ends the slide there.
        Assert.False(slide.MoveNext());
        AssertAt(home, door);
    }

    /// <summary>
    /// With start and end equal the distance is zero, and a division by it would give NaN or
    /// infinity. The finite check on X guards against that.
    /// </summary>
    [Fact]
    public void SlideBack_FromHome_StaysThere_AndEndsAtTheNextStep()
    {
        var (house, door, _) = OpenWc();
        using var _h = house;
        var home = door.StartPosition;
        var slide = vratapomerati.MoveFromTo(door.Transform, home, home, 1.3f, PhysicsStep);

        Assert.True(slide.MoveNext());
        AssertAt(home, door);
        Assert.False(slide.MoveNext());
        Assert.True(float.IsFinite(door.Transform.Position.X));
    }

    [Fact]
    public void Drag_FollowsTheFingerSideways_KeepingHeightAndDepth_ThenSlidesHomeWhenLetGo()
    {
        var (house, door, mouse) = OpenWc();
        using var _h = house;
        var home = door.Transform.Position;
        var camera = Camera.Main(house.Engine)!;

        DragBy(house, mouse, door, -90f);

        var held = door.Transform.Position;
        Assert.Equal(home.Y, held.Y, 1e-4f);
        Assert.Equal(home.Z, held.Z, 1e-4f);
        Assert.True(MathF.Abs(held.X - home.X) > 0.5f, "the door did not move");
        // The door's middle stays under the finger.
        Assert.Equal(mouse.Position.X, camera.WorldToScreenPoint(held).X, 1f);
        // The drag has also switched on the ZvukKolajder object.
        Assert.True(house.Room.ZvukKolajder!.ActiveSelf);

        mouse.Down = false;
        house.Frames(1, Dt);
        var released = Vector3.Distance(door.Transform.Position, home);
        // One frame after the release the door has already jumped to about half the held distance
        // or less, yet is not home. The lower bound of 0.05 shows that it slides rather than
        // snaps.
        Assert.InRange(released, 0.05f, 0.55f * Vector3.Distance(held, home));
        house.Run(3f, Dt);
        AssertAt(home, door);
    }

    /// <summary>
    /// Each reason sets a single flag, so a refused drag can be put down to that flag alone.
    /// </summary>
    private static void Refuse(TestHouse house, string why)
    {
        switch (why)
        {
            case "seated": house.Wc.numberTwo = true; break;
            case "offer open": house.Room.OpenPause = true; break;
            case "asleep": house.Player.isAwake = false; break;
        }
    }

    [Theory]
    [InlineData("seated")]
    [InlineData("offer open")]
    [InlineData("asleep")]
    public void Drag_IsRefused_ButTheReleaseStillSlides(string why)
    {
        var (house, door, mouse) = OpenWc();
        using var _h = house;
        var home = door.Transform.Position;
        // Switched off first, so finding it active after the drag proves that the press turned it
        // on even though the door refused to move.
        house.Room.ZvukKolajder!.SetActive(false);
        Refuse(house, why);

        DragBy(house, mouse, door, -90f);
        Assert.True(Vector3.Distance(home, door.Transform.Position) < 1e-4f, why);
        Assert.True(house.Room.ZvukKolajder.ActiveSelf, why);

        mouse.Down = false;
        house.Frames(2, Dt);
        AssertAt(home, door);
    }

    [Fact]
    public void LeavingTheWcMidSlide_LeavesTheDoorHomeForTheNextVisit()
    {
        var (house, door, mouse) = OpenWc();
        using var _h = house;
        var home = door.Transform.Position;
        DragBy(house, mouse, door, 120f);
        mouse.Down = false;
        house.Frames(1, Dt);
        // Makes sure the slide is still under way when the room changes; with the door already
        // home, the last assert would prove nothing.
        Assert.True(Vector3.Distance(home, door.Transform.Position) > 0.05f);

        house.Room.goToKitchen();
        house.Frames(2, Dt);
        house.Room.goToWC();
        // One frame after coming back is too short for a slide to finish unseen, so the door must
        // have been put home by the room change itself.
        house.Frames(1, Dt);

        AssertAt(home, door);
    }
}
