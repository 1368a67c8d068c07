/*
 * Loads a throwaway scene in a bare engine and compares where scripts put their objects with
 * positions worked out from the camera's left, right, bottom and top edges. Scene builds the
 * world: it creates the camera, lets the test add its own scripts, loads, and ticks once so that
 * placement has happened before anything is read. Each test runs for both cameras, so a formula
 * that ignores an offset camera fails on the second. The spike rows are read back through static
 * members, which is why the class sits in a collection that xUnit does not run in parallel.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Minigames.Birds;
using GameEngine = PetHouse.Engine.Engine;

namespace PetHouse.Game.Tests.Minigames.Birds;

/// <summary>
/// What is placed from the screen's edges: the four spike rows, the edge colliders, the counters' icons, for two
/// cameras (the play camera, and a smaller one off the origin) on a 540×960 window.
/// </summary>
[Collection("GameStatics")]
public sealed class LayoutTests
{
    /// <summary>
    /// Half the height is the size and half the width is size × 540 / 960. For size 3 at (1, 2)
    /// that is 1.6875 across, so L = 1 - 1.6875 = -0.6875, R = 2.6875, B = 2 - 3 = -1 and T = 5.
    /// </summary>
    public static TheoryData<float, float, float, float, float, float, float> Cameras => new()
    {
        // size, x, y, then the expected L, R, B, T.
        { 5f, 0f, 0f, -2.8125f, 2.8125f, -5f, 5f },
        { 3f, 1f, 2f, -0.6875f, 2.6875f, -1f, 5f },
    };

    /// <summary>
    /// The build callback runs inside the scene's own setup, after the camera is complete, so
    /// scripts added there can measure the screen as soon as they start.
    /// </summary>
    private static (GameEngine Engine, Camera Camera) Scene(float size, float x, float y, Action<GameEngine> build)
    {
        var engine = new GameEngine();
        engine.Scenes.Register(50, "Layout", s =>
        {
            var o = s.CreateObject("Main Camera");
            o.Tag = Camera.MainTag;
            o.Transform.Position = new Vector3(x, y, -10f);
            var camera = o.AddComponent<Camera>();
            camera.Orthographic = true;
            camera.OrthographicSize = size;
            build(engine);
        });
        engine.Scenes.LoadNow(50);
        // One tick is enough for every placement checked here; without it the tests would rely on
        // loading alone having placed things.
        engine.Tick(0.02f);
        return (engine, Camera.Main(engine)!);
    }

    // A spike template half a unit wide and 0.4 tall.
    private static SceneObject Spike(GameEngine engine)
    {
        var t = engine.CreateTemplate("Spike");
        var s = t.AddComponent<SpriteRenderer>();
        // 50 × 40 pixels at 100 pixels per unit gives 0.5 × 0.4 world units, the w and h in the
        // expected positions.
        s.Texture = new Texture("spike", 50, 40);
        s.PixelsPerUnit = 100f;
        return t;
    }

    [Theory]
    [MemberData(nameof(Cameras))]
    public void Measures_AreTheCamerasEdgesInTheWorld(float size, float x, float y, float l, float r, float b, float t)
    {
        var (engine, camera) = Scene(size, x, y, _ => { });
        var m = ScreenMeasures.Of(camera);
        // Both sides go through Round, so float noise below the third decimal cannot fail the
        // comparison. C is expected at the camera's x, halfway between L and R.
        Assert.Equal((Round(l), Round(r), Round(b), Round(t), Round(x)), (Round(m.L), Round(m.R), Round(m.B), Round(m.T), Round(m.C)));
        engine.Shutdown();
    }

    [Theory]
    [MemberData(nameof(Cameras))]
    public void SpikeRows_StandAtTheEdgesAndAcrossTheFloorAndCeiling(float size, float x, float y, float l, float r, float b, float t)
    {
        var (engine, _) = Scene(size, x, y, e =>
        {
            foreach (var row in new SpikeRow[] { e.CreateObject("L").AddComponent<initL>(), e.CreateObject("R").AddComponent<initR>(),
                         e.CreateObject("D").AddComponent<initD>(), e.CreateObject("U").AddComponent<initU>() })
            {
                // The template and parent are set after AddComponent, so a row must not need them
                // until the build callback has finished.
                row.spike = Spike(e);
                row.spikeParent = row.Owner;
            }
        });
        const float w = 0.5f, h = 0.4f;
        // The side rows have eleven spikes, 1.3 spike heights apart. With h = 0.4 they run from y
        // = -3.4 (j = 0) to 1.8 (j = 10), and y does not follow the camera; only x does.
        for (var j = 0; j < 11; j++)
        {
            AssertAt(l - 0.2f * w, 1.3f * j * h - 3.4f, initL.spikes_left[j]);
            AssertAt(r + 0.2f * w, 1.3f * j * h - 3.4f, initR.spikes_right[j]);
        }
        // For the first camera the floor row lies at -5 + 1.6 + 0.208 = -3.192 and the ceiling row
        // at 5 - 0.34 = 4.66.
        var floor = b + 1.6f + 0.52f * h;
        var ceiling = t - 0.85f * h;
        AssertAt(x, floor, initD.spikes_down[0]);
        AssertAt(x, ceiling, initU.spikes_up[0]);
        // Index 0 is the centre spike and index 1 stays empty. After that, pairs spread outwards:
        // 2k to the left and 2k + 1 to the right, each step 1.2 × 0.5 = 0.6 wide, so k = 11 ends
        // at index 23.
        for (var k = 1; k <= 11; k++)
        {
            AssertAt(x - 1.2f * k * w, floor, initD.spikes_down[2 * k]);
            AssertAt(x + 1.2f * k * w, floor, initD.spikes_down[2 * k + 1]);
            AssertAt(x + 1.2f * k * w, ceiling, initU.spikes_up[2 * k + 1]);
        }
        Assert.Null(initD.spikes_down[1]);
        Assert.Null(initU.spikes_up[24]);
        // One centre spike plus eleven pairs makes 23, which also shows that index 1 is the only
        // gap up to index 23.
        Assert.Equal(23, initD.spikes_down.Count(s => s is not null));
        engine.Shutdown();
        PetHouse.Game.Core.GameState.Reset();
    }

    [Theory]
    [MemberData(nameof(Cameras))]
    public void WallsSetup_FitsTheCollidersToTheScreen(float size, float x, float y, float l, float r, float b, float t)
    {
        WallsSetup? walls = null;
        var (engine, _) = Scene(size, x, y, e =>
        {
            walls = e.CreateObject("Walls").AddComponent<WallsSetup>();
            BoxCollider2D Box(string name) => e.CreateObject(name).AddComponent<BoxCollider2D>();
            (walls.topWall, walls.topWall2, walls.bottomWall, walls.bottomWall2) = (Box("t"), Box("t2"), Box("b"), Box("b2"));
            (walls.leftWall, walls.leftWall2, walls.rightWall, walls.rightWall2) = (Box("l"), Box("l2"), Box("r"), Box("r2"));
        });
        // A point two screen widths from the left edge lies at L + 2(R - L) = 2R - L. For the
        // first camera that is 8.4375, and the matching height 2T - B is 15, so the colliders
        // reach well past the visible edges.
        var across = Round(2f * r - l);   // world x of the screen point (2W, 0)
        var upright = Round(2f * t - b);  // world y of the screen point (0, 2H)
        Assert.Equal((across, 0.1f, 0f, Round(t - 0.3f)), Of(walls!.topWall2!));
        Assert.Equal((across, 0.1f, 0f, Round(b + 1.55f)), Of(walls.bottomWall!));
        // Side colliders are one unit thick and are moved through their offset. The first pair is
        // centred 0.17 outside the edge and the second 0.2, so a little under half of each reaches
        // into the screen.
        Assert.Equal((1f, upright, Round(l - 0.17f), 0f), Of(walls.leftWall!));
        Assert.Equal((1f, upright, Round(l - 0.2f), 0f), Of(walls.leftWall2!));
        Assert.Equal((1f, upright, Round(r + 0.17f), 0f), Of(walls.rightWall!));
        Assert.Equal((1f, upright, Round(r + 0.2f), 0f), Of(walls.rightWall2!));
        engine.Shutdown();
    }

    [Theory]
    [MemberData(nameof(Cameras))]
    public void CounterIcons_SitAtTheTopRightAndTheTopCentre(float size, float x, float y, float l, float r, float b, float t)
    {
        var (engine, _) = Scene(size, x, y, e =>
        {
            var icons = e.CreateObject("Icons");
            icons.AddComponent<CandySpriteScore>().CandySprite = Spike(e);
            icons.AddComponent<NofCandies>().CandyS = Spike(e);
        });
        // Sorting by x from high to low makes the corner icon first and the centred one second,
        // whatever order the engine finds them in.
        var placed = engine.FindAll<SpriteRenderer>().Select(s => s.Transform.Position).OrderByDescending(p => p.X).ToArray();
        Assert.Equal(2, placed.Length);
        // The icon's height enters the expected y: with T = 5 the corner icon is at 5 - 1.4 × 0.4
        // = 4.44 and the centred one at 5 - 0.4 = 4.6.
        Assert.Equal((Round(r - 0.5f), Round(t - 1.4f * 0.4f)), (Round(placed[0].X), Round(placed[0].Y)));
        Assert.Equal((Round(x), Round(t - 0.4f)), (Round(placed[1].X), Round(placed[1].Y)));
        Assert.All(placed, p => Assert.True(p.X > l && p.X < r && p.Y > b && p.Y < t, $"{p} is off the screen"));
        engine.Shutdown();
    }

    /// <summary>
    /// Packs a collider as width, height, offset x, offset y, the order used by the expected
    /// tuples.
    /// </summary>
    private static (float, float, float, float) Of(BoxCollider2D c) => (Round(c.Size.X), MathF.Round(c.Size.Y, 2), Round(c.Offset.X), Round(c.Offset.Y));

    /// <summary>
    /// Fails on an empty slot before comparing, and demands a z of exactly 0, unrounded.
    /// </summary>
    private static void AssertAt(float x, float y, SceneObject? o)
    {
        Assert.NotNull(o);
        Assert.Equal((Round(x), Round(y), 0f), (Round(o.Transform.Position.X), Round(o.Transform.Position.Y), o.Transform.Position.Z));
    }

    private static float Round(float v) => MathF.Round(v, 3);
}
