/*
 * Tests the two sliding toys, gizmo and gizmo1, which share the SlidingToy base but have their own
 * start, range and preference key. Most tests call Press, Drag and Release directly with window
 * points, in that order, and one goes through the mouse and the camera view. Places are stored and
 * compared as local x, while the range limits are in world x, so the two kinds of number must not
 * be mixed. Living supplies the house, with extra preferences where a test needs a stored place.
 */
using System.Numerics;
using PetHouse.Engine;
using PetHouse.Engine.Prefs;
using PetHouse.Engine.Rendering;
using PetHouse.Game.House.Props;
using PetHouse.Game.Tests.Support;

namespace PetHouse.Game.Tests.House.Props;

/// <summary>The living room's two sliding toys: where they start, how far a drag takes them, and what they remember.</summary>
[Collection("GameStatics")]
public sealed class SlidingToyTests
{
    private const float Dt = 1f / 60f;

    /// <summary>
    /// The extra writer runs after the standard save, so a test can override what that wrote. Pass
    /// onDisk when the test has to read the preferences back from the house's folder.
    /// </summary>
    private static TestHouse Living(Action<PreferenceStore>? more = null, bool onDisk = false)
    {
        var house = new TestHouse(p =>
        {
            TestHouse.Saved(50f, 50f, 50f, 50f)(p);
            more?.Invoke(p);
        }, onDisk: onDisk);
        house.Frames(2, Dt);
        return house;
    }

    /// <summary>
    /// A name other than "gizmo" gives gizmo1.
    /// </summary>
    private static SlidingToy Toy(TestHouse house, string which) =>
        which == "gizmo" ? house.Engine.FindFirst<gizmo>()! : house.Engine.FindFirst<gizmo1>()!;

    private static float ScreenX(TestHouse house, SlidingToy toy) => Camera.Main(house.Engine)!.WorldToScreenPoint(toy.Transform.Position).X;

    [Theory]
    [InlineData("gizmo", "SkalaX1", -24.8f)]
    [InlineData("gizmo1", "SkalaX2", 32.2f)]
    public void AFirstRun_PutsEachToyAtItsOwnPlace_AndALaterRunAtTheStoredOne(string which, string key, float first)
    {
        using (var fresh = Living())
        {
            var toy = Toy(fresh, which);
            // The start is a local x: the gizmo's -24.8 lies outside its world range of -20 to
            // -17, and only the world position is held against the limits on the next line.
            Assert.Equal(first, toy.Transform.LocalPosition.X, 1e-4f);
            Assert.InRange(toy.Transform.Position.X, toy.MinWorldX, toy.MaxWorldX);
        }
        // The first house is disposed by the end of its block before this one is built. The 1.5
        // offset keeps the stored place apart from the built-in start, so a toy that ignored the
        // key would fail.
        using var again = Living(p => p.SetFloat(key, first + 1.5f));
        Assert.Equal(first + 1.5f, Toy(again, which).Transform.LocalPosition.X, 1e-4f);
    }

    [Theory]
    // toy, how far the finger travels (window pixels), the world x it stops at: the room faces the camera, so
    // the viewer's right is the scene's -x
    [InlineData("gizmo", 4000f, -20f)]
    [InlineData("gizmo", -4000f, -17f)]
    [InlineData("gizmo1", 4000f, 24f)]
    [InlineData("gizmo1", -4000f, 30f)]
    public void AFarDrag_StopsAtTheEndOfTheToysRange_KeepingItsHeightAndDepth(string which, float travel, float stop)
    {
        using var house = Living();
        var toy = Toy(house, which);
        var start = toy.Transform.Position;
        var finger = house.Engine.Screen.Size / 2f;

        // Press fixes where the finger took hold, and Drag is measured from there. A travel of
        // 4000 pixels runs far past either end, so the toy has to stop at the limit: finger right
        // takes the gizmo to -20, finger left to -17.
        toy.Press(finger);
        toy.Drag(finger + new Vector2(travel, 0f));

        Assert.Equal(stop, toy.Transform.Position.X, 1e-3f);
        Assert.Equal(start.Y, toy.Transform.Position.Y, 1e-3f);
        Assert.Equal(start.Z, toy.Transform.Position.Z, 1e-3f);
    }

    [Theory]
    [InlineData("gizmo", 25f)]
    [InlineData("gizmo", -25f)]
    [InlineData("gizmo1", 25f)]
    [InlineData("gizmo1", -25f)]
    public void ASmallDrag_MovesTheToyTheWayTheFingerGoes(string which, float pixels)
    {
        using var house = Living();
        var toy = Toy(house, which);
        // From the middle of its range, so a small drag either way stays inside it.
        toy.Transform.Position = toy.Transform.Position with { X = (toy.MinWorldX + toy.MaxWorldX) / 2f };
        var finger = house.Engine.Screen.Size / 2f;
        var before = ScreenX(house, toy);

        toy.Press(finger);
        toy.Drag(finger + new Vector2(pixels, 0f));

        var moved = ScreenX(house, toy) - before;
        Assert.Equal(MathF.Sign(pixels), MathF.Sign(moved));
        // The bounds are loose because the toy need not keep exact pace with the finger: for 25
        // pixels it may move from 12.5 to 50 on the screen.
        Assert.InRange(MathF.Abs(moved), 0.5f * MathF.Abs(pixels), 2f * MathF.Abs(pixels));
    }

    [Theory]
    [InlineData("gizmo", "SkalaX1", false)]
    [InlineData("gizmo1", "SkalaX2", true)]
    public void ARelease_SavesTheLocalXASecondLater_OnlyTheTrainWritesTheStoreOutAtOnce(string which, string key, bool flushed)
    {
        using var house = Living(onDisk: true);
        var toy = Toy(house, which);
        var finger = house.Engine.Screen.Size / 2f;
        toy.Press(finger);
        toy.Drag(finger + new Vector2(30f, 0f));
        toy.Release();
        // Read right after the release, as this is the place that must turn up in the preferences.
        var local = toy.Transform.LocalPosition.X;

        // The save waits about a second: at 0.9 s the key is still missing, and at 1.1 s it is
        // there.
        house.Run(0.9f, Dt);
        Assert.False(house.Prefs.HasKey(key));
        house.Run(0.2f, Dt);
        Assert.Equal(local, house.Prefs.GetFloat(key), 1e-5f);

        // A second store opened on the same folder sees only what has reached the disk. With the
        // house still running, the key is found there only if the toy flushed the store itself.
        using var disk = new PreferenceStore(house.Folder);
        Assert.Equal(flushed, disk.HasKey(key));
    }

    [Fact]
    public void HeldTheToySwells_LetGoItSettles()
    {
        using var house = Living();
        var toy = Toy(house, "gizmo1");
        var body = toy.Transform.Find("Body")!;
        var rest = body.LocalScale.X;
        var finger = house.Engine.Screen.Size / 2f;

        toy.Press(finger);
        house.Run(0.3f, Dt);
        // Dragging to the very point of the press leaves the toy in place, so only its size is
        // under test. The body child swells, not the toy's own transform.
        toy.Drag(finger);
        house.Frames(1, Dt);
        Assert.True(body.LocalScale.X > rest * 1.2f);

        toy.Release();
        house.Run(0.3f, Dt);
        Assert.Equal(rest, body.LocalScale.X, 1e-3f);
    }

    /// <summary>
    /// The flag guards Press and Drag but not Release, so the unmoved place is still written after
    /// the delay.
    /// </summary>
    [Fact]
    public void NotDraggable_PressAndDragDoNothing_ButTheReleaseStillSettlesAndSaves()
    {
        using var house = Living();
        var toy = Toy(house, "gizmo");
        toy.IsDragable = false;
        var start = toy.Transform.Position;
        var finger = house.Engine.Screen.Size / 2f;

        toy.Press(finger);
        toy.Drag(finger + new Vector2(300f, 0f));
        Assert.Equal(start, toy.Transform.Position);

        toy.Release();
        house.Run(1.1f, Dt);
        Assert.Equal(toy.Transform.LocalPosition.X, house.Prefs.GetFloat(gizmo.SkalaKey), 1e-5f);
    }

    /// <summary>
    /// NaN and infinity can be stored as floats but would put the toy nowhere, so the start falls
    /// back to StartX and a warning names the key.
    /// </summary>
    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void AStoredPlaceThatIsNoNumber_IsLoggedAndTheToyStartsAtItsOwnPlace(float stored)
    {
        using var log = new LogCapture();
        using var house = Living(p => p.SetFloat(gizmo1.SkalaKey, stored));
        Assert.Equal(gizmo1.StartX, Toy(house, "gizmo1").Transform.LocalPosition.X, 1e-4f);
        Assert.Contains(log.Warnings, w => w.Contains(gizmo1.SkalaKey));
    }

    [Fact]
    public void AtTheWcEnd_AFingerOnTheTrain_SlidesItAlongWhileTheViewHoldsStill()
    {
        using var house = Living();
        // Both drags use the same pointer, and only what lies under it at the press decides
        // whether the view or the toy moves. Each swipe covers 20 steps of 17 pixels, so the
        // finger goes from x 60 to x 400 before it lets go.
        var mouse = new ScriptedMouse(house.Engine);
        // Swipes over the wall, the finger travelling right, carry the view to the WC's end; then it settles.
        for (var swipe = 0; swipe < 3; swipe++)
        {
            mouse.Position = new Vector2(60f, 330f);
            mouse.Down = true;
            house.Frames(1, Dt);
            for (var i = 0; i < 20; i++)
            {
                mouse.Position += new Vector2(17f, 0f);
                house.Frames(1, Dt);
            }
            mouse.Down = false;
            house.Frames(1, Dt);
        }
        // Two seconds let the view come to rest. The position read next is the baseline, and
        // leftover motion would look like the toy's drag moving the camera.
        house.Run(2f, Dt);
        var camera = Camera.Main(house.Engine)!;
        var train = Toy(house, "gizmo1");
        var view = camera.Transform.Position.X;
        var before = ScreenX(house, train);
        Assert.InRange(before, 0f, house.Engine.Screen.Width);

        // Aims one unit above the toy's origin, in its own space, so that the press lands on the
        // train.
        mouse.Over(train.Transform.TransformPoint(new Vector3(0f, 1f, 0f)));
        house.Frames(1, Dt);
        mouse.Down = true;
        house.Frames(1, Dt);
        // Five steps of 8 pixels make 40, and the check below accepts 20 to 80, half to double as
        // in the small-drag test.
        for (var i = 0; i < 5; i++)
        {
            mouse.Position += new Vector2(8f, 0f);
            house.Frames(1, Dt);
        }

        Assert.Equal(view, camera.Transform.Position.X, 1e-3f);
        Assert.InRange(ScreenX(house, train) - before, 20f, 80f);
        mouse.Down = false;
        // Runs past the one-second save delay, so the key is written by the time it is read.
        house.Run(1.2f, Dt);
        Assert.Equal(train.Transform.LocalPosition.X, house.Prefs.GetFloat(gizmo1.SkalaKey), 1e-5f);
        Assert.Equal(view, camera.Transform.Position.X, 1e-3f);
    }
}
