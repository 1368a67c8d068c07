/*
 * Checks how Camera turns world points into window pixels and back, how it casts rays, and how
 * cameras are ordered and chosen for the pointer. Each test makes its own Engine, sets the window
 * size and builds cameras through MakeCamera, since the expected pixels depend on that size.
 * Screen points carry x to the right and y down in pixels, with the depth along the camera's
 * forward axis as z.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Engine.Tests.Drawing;

public class CameraTests
{
    /// <summary>
    /// A null viewport leaves the camera's own default in place. The orthographic size of 3 is set
    /// on perspective cameras too, but the expected numbers use it just for orthographic ones.
    /// </summary>
    private static Camera MakeCamera(Engine engine, Vector3 position, Vector3 euler, bool ortho = false, float fov = 60f, RectF? viewport = null, string name = "Cam")
    {
        var o = engine.CreateObject(name);
        o.Transform.Position = position;
        o.Transform.EulerAngles = euler;
        var c = o.AddComponent<Camera>();
        c.Orthographic = ortho;
        c.OrthographicSize = 3f;
        c.FieldOfView = fov;
        if (viewport is { } v) c.Viewport = v;
        return c;
    }

    /// <summary>
    /// Compares the straight distance over x, y and z, so for screen points one tolerance covers
    /// pixels and depth together.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual, float tolerance)
    {
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");
    }

    public static TheoryData<bool, float, float, float, float, float, float, float> Poses => new()
    {
        // ortho, pos x/y/z, euler x/y/z, window width
        { false, 0, 0, 0, 0, 0, 0, 540 },
        { false, 1, 2, -5, 30, 0, 0, 540 },
        { false, -3, 1, 4, 10, 135, 0, 960 },
        { false, 0, 5, 0, 89, 0, 15, 540 },
        { true, 0, 0, -10, 0, 0, 0, 540 },
        { true, 2, 3, -4, 45, -60, 30, 960 },
    };

    [Theory]
    [MemberData(nameof(Poses))]
    public void ScreenAndWorldPoints_RoundTrip(bool ortho, float px, float py, float pz, float ex, float ey, float ez, float width)
    {
        var e = new Engine();
        // A width of 540 gives a height of 960 and a width of 960 gives 540, so the poses cover
        // both a tall and a wide window.
        e.Screen.Size = new Vector2(width, 1500 - width);
        var cam = MakeCamera(e, new Vector3(px, py, pz), new Vector3(ex, ey, ez), ortho, 55f);
        // Takes in two opposite window corners and depths from 0.5 to 30.
        foreach (var screen in new[] { new Vector3(0, 0, 2), new Vector3(100, 400, 7.5f), new Vector3(width, 1500 - width, 30), new Vector3(width / 2, 200, 0.5f) })
        {
            var world = cam.ScreenToWorldPoint(screen);
            // Rounding error grows with distance, so the tolerance does too: 0.02 up to depth 1,
            // and 0.6 at depth 30.
            Near(screen, cam.WorldToScreenPoint(world), 0.02f * MathF.Max(1, screen.Z));
            var ray = cam.ScreenPointToRay(new Vector2(screen.X, screen.Y));
            // The ray through the pixel passes through the point at that depth.
            var along = Vector3.Dot(world - ray.Origin, ray.Direction);
            Near(world, ray.GetPoint(along), 1e-3f * MathF.Max(1, screen.Z));
            // The small negative allowance is for rounding when the point lies close to where the
            // ray starts.
            Assert.True(along >= -1e-4f, "the point lies ahead of the ray's origin");
        }
    }

    [Fact]
    public void WorldToScreenPoint_PlusXIsRightAndPlusYIsUp()
    {
        // Camera at rest looking along +Z with a 90° field of view in a square window.
        var e = new Engine();
        e.Screen.Size = new Vector2(400, 400);
        var cam = MakeCamera(e, Vector3.Zero, Vector3.Zero, fov: 90f);
        // With 90° the half-width seen at depth 1 is tan 45° = 1. So x = 1 at depth 1 lands on the
        // right edge, 400, and y = 1 lands on the top edge, 0, because screen y runs downwards.
        Near(new Vector3(200, 200, 5), cam.WorldToScreenPoint(new Vector3(0, 0, 5)), 1e-3f);
        Near(new Vector3(400, 200, 1), cam.WorldToScreenPoint(new Vector3(1, 0, 1)), 1e-3f);
        Near(new Vector3(200, 0, 1), cam.WorldToScreenPoint(new Vector3(0, 1, 1)), 1e-3f);
        Assert.True(cam.WorldToScreenPoint(new Vector3(0, 0, -1)).Z < 0, "behind the camera has negative depth");
    }

    [Theory]
    [InlineData(30f)]
    [InlineData(-20f)]
    [InlineData(60f)]
    public void PositiveXAngle_TipsTheViewDown(float pitch)
    {
        var e = new Engine();
        e.Screen.Size = new Vector2(540, 960);
        var cam = MakeCamera(e, new Vector3(0, 4, 0), new Vector3(pitch, 0, 0));
        // The sine and cosine place the point 10 units along the view. A pitch of 30 gives y = 4 -
        // 5 = -1 and z = 8.66, while -20 raises y to about 7.42.
        var rad = pitch * MathF.PI / 180f;
        // A point straight along the tipped forward axis sits at the middle of the window.
        var ahead = new Vector3(0, 4 - MathF.Sin(rad) * 10, MathF.Cos(rad) * 10);
        Near(new Vector3(270, 480, 10), cam.WorldToScreenPoint(ahead), 0.01f);
        var centre = cam.ScreenPointToRay(new Vector2(270, 480));
        Near(Vector3.Normalize(ahead - cam.Transform.Position), centre.Direction, 1e-4f);
    }

    [Fact]
    public void ScreenPointToRay_StartsOnTheNearPlane_AndOrthographicRaysAreParallel()
    {
        var e = new Engine();
        e.Screen.Size = new Vector2(540, 960);
        var persp = MakeCamera(e, new Vector3(1, 1, -5), new Vector3(10, 20, 0));
        var ray = persp.ScreenPointToRay(new Vector2(50, 900));
        // Projects onto the forward axis instead of taking the distance: the pixel is off centre,
        // so its ray starts farther from the camera than NearClip although it lies on the near
        // plane.
        var depth = Vector3.Dot(ray.Origin - persp.Transform.Position, persp.Transform.Forward);
        Assert.Equal(persp.NearClip, depth, 4);

        var ortho = MakeCamera(e, new Vector3(0, 0, -10), Vector3.Zero, ortho: true, name: "Ortho");
        var a = ortho.ScreenPointToRay(new Vector2(0, 0));
        var b = ortho.ScreenPointToRay(new Vector2(540, 960));
        Near(Vector3.UnitZ, a.Direction, 1e-5f);
        Near(Vector3.UnitZ, b.Direction, 1e-5f);
        // Half the visible height is the orthographic size; the width follows the aspect.
        Near(new Vector3(-3f * 540 / 960, 3, -10 + ortho.NearClip), a.Origin, 1e-3f);
    }

    [Fact]
    public void Viewport_MapsPointsIntoItsPartOfTheWindow()
    {
        var e = new Engine();
        e.Screen.Size = new Vector2(800, 600);
        var cam = MakeCamera(e, Vector3.Zero, Vector3.Zero, viewport: new RectF(0.5f, 0.5f, 0.5f, 0.5f));
        // The viewport is given in fractions of the window: half of 800 is 400 and half of 600 is
        // 300. Its middle is therefore (600, 450), where a point straight ahead must land.
        Assert.Equal(new RectF(400, 300, 400, 300), cam.PixelRect);
        Near(new Vector3(600, 450, 3), cam.WorldToScreenPoint(new Vector3(0, 0, 3)), 1e-3f);
    }

    [Fact]
    public void Cameras_AreOrderedByDepth_AndThePointerGoesToTheDeepestUnderIt()
    {
        var e = new Engine();
        e.Screen.Size = new Vector2(800, 600);
        var back = MakeCamera(e, Vector3.Zero, Vector3.Zero, name: "Back");
        // The depths run against the order of creation, so a list left in creation order would
        // fail.
        back.Depth = 5;
        var front = MakeCamera(e, Vector3.Zero, Vector3.Zero, name: "Front", viewport: new RectF(0, 0, 0.5f, 1));
        front.Depth = 10;
        var first = MakeCamera(e, Vector3.Zero, Vector3.Zero, name: "First");
        first.Depth = -1;
        Assert.Equal(new[] { "First", "Back", "Front" }, Camera.AllEnabled(e).Select(c => c.Name));
        // x = 100 lies in the left half that Front covers, and its depth of 10 beats 5. x = 700 is
        // outside Front, so Back wins over First.
        Assert.Same(front, Camera.ForPointer(e, new Vector2(100, 100)));
        Assert.Same(back, Camera.ForPointer(e, new Vector2(700, 100)));
        // A disabled camera no longer takes the pointer, so the same spot now falls to Back.
        front.Enabled = false;
        Assert.Same(back, Camera.ForPointer(e, new Vector2(100, 100)));
    }

    /// <summary>
    /// Bit n of the mask stands for layer n. -1 has all 32 bits set, including the sign bit for
    /// layer 31; 1 &lt;&lt; 5 shows layer 5 but not layer 4; 0 shows nothing.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, true)]
    [InlineData(-1, 31, true)]
    [InlineData(1 << 5, 5, true)]
    [InlineData(1 << 5, 4, false)]
    [InlineData(0, 0, false)]
    public void CullingMask_SelectsLayers(int mask, int layer, bool seen)
    {
        var e = new Engine();
        var cam = MakeCamera(e, Vector3.Zero, Vector3.Zero);
        cam.CullingMask = mask;
        Assert.Equal(seen, cam.Sees(layer));
    }
}
