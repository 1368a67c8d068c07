/*
 * Checks pointer picking of 2D colliders through a real orthographic camera, alone and in
 * competition with UI buttons and 3D colliders. Scene builds the camera and one sprite, Pixel
 * turns world positions into mouse positions, and the fixture's Move and Tap feed them in as
 * frames. The hooks that fire are written to a shared journal, whose order the tests compare.
 */
using System.Numerics;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Tests.Physics;
using PetHouse.Engine.Tests.Ui;

namespace PetHouse.Engine.Tests.Input;

public class Picking2DTests
{
    /// <summary>
    /// A 540×960 window with a real orthographic camera at z = −10 showing 10 world units of height (96 pixels per
    /// unit), and a sprite-sized 2D box "Sprite" at the origin.
    /// </summary>
    private static (UiFixture F, Camera Camera, List<string> Journal) Scene()
    {
        var f = new UiFixture();
        // Gives the screen the device's size right away, so the camera's view of the window agrees
        // with the numbers in Pixel.
        f.E.Screen.Size = f.Device.WindowSize;
        var cam = f.E.CreateObject("Main Camera").AddComponent<Camera>();
        cam.Orthographic = true;
        cam.OrthographicSize = 5f;
        cam.Transform.Position = new Vector3(0, 0, -10);
        var journal = new List<string>();
        var sprite = f.E.CreateObject("Sprite");
        sprite.AddComponent<BoxCollider2D>().Size = new Vector2(1, 1);
        sprite.AddComponent<PointerJournal>().Journal = journal;
        return (f, cam, journal);
    }

    /// <summary>
    /// World origin lies at the window's centre, (270, 480), and y is flipped because pixels count
    /// downwards. Pixel(0.2, 0.1) is (289.2, 470.4).
    /// </summary>
    private static Vector2 Pixel(float x, float y) => new(270 + x * 96, 480 - y * 96);

    [Fact]
    public void Sprite2D_ThroughAnOrthographicCamera_GetsPressDragReleaseAndClick_WithWorldPoints()
    {
        var (f, _, journal) = Scene();
        f.Move(Pixel(0.2f, 0.1f), false);
        f.Move(Pixel(0.2f, 0.1f), true);
        f.Move(Pixel(0.3f, 0.1f), true);
        f.Move(Pixel(2f, 0.1f), true);   // dragged off the sprite: still its drag
        f.Move(Pixel(0.1f, 0.1f), true);
        // Released over the sprite again, so it still counts as a click although the pointer left
        // the sprite during the drag. What matters is where the press ends, not the path.
        f.Move(Pixel(0.1f, 0.1f), false);

        Assert.Equal(new[] { "Sprite:enter", "Sprite:down", "Sprite:drag", "Sprite:exit", "Sprite:drag", "Sprite:enter", "Sprite:drag", "Sprite:up", "Sprite:click" }, journal);
        var events = f.E.Find("Sprite")!.GetComponent<PointerJournal>()!.Events;
        var down = events[1];
        Assert.Same(f.E.Find("Sprite")!.GetComponent<BoxCollider2D>(), down.Collider2D);
        // A 2D hit fills Collider2D and leaves Collider null, so a handler can tell the two kinds
        // apart.
        Assert.Null(down.Collider);
        Assert.Equal(0.2f, down.WorldPoint!.Value.X, 2);
        Assert.Equal(0.1f, down.WorldPoint!.Value.Y, 2);
        Assert.Equal(0f, down.WorldPoint!.Value.Z, 3);
        Assert.Equal(2f, events[4].WorldPoint!.Value.X, 2); // off the sprite: on the pick ray at the press distance
    }

    [Fact]
    public void ButtonOverA2DCollider_TakesTheTapAlone()
    {
        var (f, _, journal) = Scene();
        // At 200 pixels a side the button is larger than the sprite's 96 and hides it, so the
        // empty journal below shows that not even a hover gets through.
        var button = f.Button("Buy", Pixel(0, 0), new Vector2(200, 200));
        var clicks = 0;
        button.Clicked.Add(() => clicks++);
        bool? overUiWhileHeld = null;
        f.Move(Pixel(0, 0), false);
        f.Move(Pixel(0, 0), true);
        overUiWhileHeld = f.E.Input.PressOverUi;
        f.Move(Pixel(0, 0), false);
        // Still true in the release frame, so game code that acts on release can also see that the
        // press belonged to the UI.
        var overUiOnRelease = f.E.Input.PressOverUi;

        Assert.Equal(1, clicks);
        Assert.Empty(journal);
        Assert.True(overUiWhileHeld);
        Assert.True(overUiOnRelease);
        f.Move(Pixel(3, 3), true); // a press on the world clears it
        Assert.False(f.E.Input.PressOverUi);
    }

    /// <summary>
    /// The 2D and 3D hits are compared by distance. The camera is at z = −10 and the sprite 10
    /// units away; the wall's front is 7.95 away at first and 11.95 after the move, so the winner
    /// changes.
    /// </summary>
    [Fact]
    public void Nearer3DCollider_HidesThe2DSpriteBehindIt()
    {
        var (f, _, journal) = Scene();
        var wall = f.E.CreateObject("Wall");
        wall.Transform.Position = new Vector3(0, 0, -2);
        wall.AddComponent<BoxCollider>().Size = new Vector3(1, 1, 0.1f);
        wall.AddComponent<PointerJournal>().Journal = journal;
        f.Tap(Pixel(0, 0));
        Assert.Contains("Wall:click", journal);
        Assert.DoesNotContain("Sprite:click", journal);

        wall.Transform.Position = new Vector3(0, 0, 2); // now behind the sprite
        journal.Clear();
        f.Tap(Pixel(0, 0));
        Assert.Contains("Sprite:click", journal);
        Assert.DoesNotContain("Wall:click", journal);
    }

    /// <summary>
    /// The offsets are whole units of 96 pixels: row two has x = 96 / 96 = 1 and y = (480 − 0) / 96
    /// = 5, the top edge of the view.
    /// </summary>
    [Theory]
    [InlineData(0f, 480f, 0f, 0f)]
    [InlineData(96f, 0f, 1f, 5f)]
    [InlineData(-96f, 576f, -1f, -1f)]
    public void PointerToWorld_OnAnOrthographicCamera(float dx, float pixelY, float worldX, float worldY)
    {
        var (f, _, _) = Scene();
        f.Move(new Vector2(270 + dx, pixelY), false);
        // The second argument is the z of the plane on which the point is wanted.
        Assert.True(f.E.Input.TryGetPointerWorld(out var world, 3f));
        Assert.Equal(worldX, world.X, 3);
        Assert.Equal(worldY, world.Y, 3);
        Assert.Equal(3f, world.Z);
        // Pick2D takes its own pixel and doesn't use the mouse position. The point (0.4, −0.4) is
        // just inside the box, which reaches 0.5 each way.
        Assert.True(f.E.Input.Pick2D(Pixel(0.4f, -0.4f), out var hit));
        Assert.Equal("Sprite", hit.Object.Name);
    }
}
