/*
 * Tests the components that fit the picture to the window, and the scrolling one, in a bare engine
 * without the house. Stage supplies an engine with a screen size and a main camera; a test then
 * adds one component, ticks or sends "Resize", and reads the viewport or scale. The screen size is
 * set first because KAMERA fits the camera as soon as it comes alive, before any tick. The
 * bubblesmove tests need no camera and build their own engine.
 */
using System.Numerics;
using PetHouse.Engine;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Ui;
using PetHouse.Game.House;
using GameEngine = PetHouse.Engine.Engine;

namespace PetHouse.Game.Tests.House;

/// <summary>The camera's fixed aspect, the backdrop sprite that covers the screen's width, the wide-screen stretch and the scrolling picture.</summary>
public sealed class AspectFittingTests
{
    /// <summary>
    /// 1/64 is exact in binary, so many frames add up without rounding error: 320 of them are
    /// exactly 5 seconds.
    /// </summary>
    private const float Frame = 1f / 64f;

    private static (GameEngine Engine, Camera Camera) Stage(float width, float height, bool orthographic = false)
    {
        var engine = new GameEngine();
        engine.Screen.Size = new Vector2(width, height);
        var o = engine.CreateObject("Main Camera");
        // The tag marks this as the main camera, which KAMERA must find when it sits on another
        // object, as in the "Rig" tests.
        o.Tag = Camera.MainTag;
        var camera = o.AddComponent<Camera>();
        camera.Orthographic = orthographic;
        return (engine, camera);
    }

    /// <summary>
    /// For 1080 × 1800 the full height allows a width of 1800 × 0.5625 = 1012.5, leaving 33.75 at
    /// each side. For 1080 × 2400 the full width allows a height of 1920, leaving 240 above and
    /// below.
    /// </summary>
    [Theory]
    [InlineData(1080f, 1920f)] // a 9:16 phone: the whole window
    [InlineData(540f, 960f)]
    [InlineData(1080f, 1800f)] // a wider portrait phone: bars at the sides
    [InlineData(1080f, 2400f)] // a taller phone: bars above and below
    [InlineData(1920f, 1080f)] // a landscape window
    [InlineData(1000f, 1000f)]
    public void KAMERA_WithTheDefaults_HoldsTheCameraAt9To16_CentredInTheWindow(float width, float height)
    {
        var (engine, camera) = Stage(width, height);
        var fit = camera.Owner.AddComponent<KAMERA>();

        Assert.Equal(0.5625f, fit.Aspect);
        Assert.Equal(0.5625f, camera.Aspect, 4);
        var r = camera.PixelRect;
        Assert.True(r.Width <= width + 0.01f && r.Height <= height + 0.01f, $"viewport {r} leaves the window");
        // At least one side must fill the window, otherwise a needlessly small viewport would pass
        // too.
        Assert.True(MathF.Abs(r.Width - width) < 0.01f || MathF.Abs(r.Height - height) < 0.01f, $"viewport {r} is not the widest fit");
        Assert.Equal(width / 2f, r.X + r.Width / 2f, 2);
        Assert.Equal(height / 2f, r.Y + r.Height / 2f, 2);
        engine.Tick(Frame);
        Assert.Equal(0.5625f, camera.Aspect, 4);
    }

    [Fact]
    public void KAMERA_RefitsWhenTheWindowChangesSize()
    {
        var (engine, camera) = Stage(1080f, 1920f);
        camera.Owner.AddComponent<KAMERA>();
        engine.Tick(Frame);
        Assert.Equal(new RectF(0, 0, 1, 1), camera.Viewport);

        // The new window is landscape, so the viewport keeps the full height and narrows to 607.5
        // of 1920 pixels on the next tick.
        engine.Screen.Size = new Vector2(1920f, 1080f);
        engine.Tick(Frame);

        Assert.Equal(0.5625f, camera.Aspect, 4);
        Assert.Equal(1f, camera.Viewport.Height, 4);
    }

    [Theory]
    [InlineData(3f, 4f, 0.75f)]
    [InlineData(2f, 1f, 2f)]
    public void KAMERA_TakesTheRatioTheSceneSets(float w, float h, float expected)
    {
        var (engine, camera) = Stage(1080f, 1920f);
        // As a scene builds it: the fields are set before the object comes alive.
        var o = engine.CreateObject("Rig");
        o.SetActive(false);
        var fit = o.AddComponent<KAMERA>();
        fit.width = w;
        fit.height = h;
        o.SetActive(true);

        Assert.Equal(expected, camera.Aspect, 3);
    }

    /// <summary>
    /// A zero height gives no usable ratio, so the viewport must stay the whole window both on
    /// coming alive and after a tick.
    /// </summary>
    [Fact]
    public void KAMERA_WithAZeroHeight_LeavesTheCameraAlone()
    {
        var (engine, camera) = Stage(1920f, 1080f);
        var o = engine.CreateObject("Rig");
        o.SetActive(false);
        var fit = o.AddComponent<KAMERA>();
        fit.height = 0f;
        o.SetActive(true);
        engine.Tick(Frame);
        Assert.Equal(new RectF(0, 0, 1, 1), camera.Viewport);
    }

    /// <summary>A sprite of 5.625 × 10 units (562.5 × 1000 pixels at 100 a unit) seen by an orthographic camera of size 5.</summary>
    [Theory]
    [InlineData(1080f, 1920f, 1f)] // the picture's own proportions: stays
    [InlineData(1080f, 1800f, 1.0667f)] // wider: scaled evenly to the width
    [InlineData(1920f, 1080f, 3.16049f)] // landscape: far wider
    [InlineData(1080f, 2400f, 1f)] // narrower: overflows the width, keeps its size
    public void resizesprite_CoversTheScreensWidth_OnlyWhenTheScreenIsWider(float width, float height, float scale)
    {
        var (engine, camera) = Stage(width, height, orthographic: true);
        // Size 5 is half the view's height, so the view is 10 units high and 10 × aspect wide. At
        // 1080 × 1800 that is 6 units, and 6 / 5.625 gives 1.0667; at 1080 × 2400 it is only 4.5,
        // so the scale stays 1.
        camera.OrthographicSize = 5f;
        var o = engine.CreateObject("Backdrop");
        o.Transform.LocalScale = new Vector3(3f, 3f, 3f); // whatever the scene left: the fit starts from 1
        o.AddComponent<SpriteRenderer>().Texture = new Texture("backdrop", 1125, 2000);
        // 1125 × 2000 pixels at 200 a unit make the 5.625 × 10 units that the expected scales rest
        // on.
        o.GetComponent<SpriteRenderer>()!.PixelsPerUnit = 200f;
        o.AddComponent<resizesprite>();

        engine.Tick(Frame);

        var s = o.Transform.LocalScale;
        Assert.Equal(scale, s.X, 3);
        Assert.Equal(scale, s.Y, 3);
        Assert.Equal(1f, s.Z);
    }

    /// <summary>
    /// The two cases differ: without a SpriteRenderer the scale of 2 is untouched, while a renderer
    /// without a texture still has its scale reset to 1.
    /// </summary>
    [Fact]
    public void resizesprite_WithNoPictureToMeasure_LeavesTheObjectAtItsOwnSize()
    {
        var (engine, camera) = Stage(1920f, 1080f, orthographic: true);
        var bare = engine.CreateObject("NoSprite");
        bare.Transform.LocalScale = new Vector3(2f, 2f, 2f);
        bare.AddComponent<resizesprite>();
        var empty = engine.CreateObject("NoTexture");
        empty.Transform.LocalScale = new Vector3(2f, 2f, 2f);
        empty.AddComponent<SpriteRenderer>();
        empty.AddComponent<resizesprite>();

        engine.Tick(Frame);

        Assert.Equal(new Vector3(2f, 2f, 2f), bare.Transform.LocalScale);
        Assert.Equal(Vector3.One, empty.Transform.LocalScale);
    }

    /// <summary>Window sizes give the camera's aspect; the object starts at scale (2, 2, 1).</summary>
    [Theory]
    [InlineData(500f, 1000f, 1.35f, 2f, 1f)] // 0.5: nothing
    [InlineData(580f, 1000f, 1.35f, 2f, 1f)] // exactly 0.58: nothing
    [InlineData(600f, 1000f, 1.35f, 2f, 0f)] // 0.6: depth flattened
    [InlineData(640f, 1000f, 1.35f, 2f, 1f)] // 0.64: nothing
    [InlineData(700f, 1000f, 1.35f, 2f, 1f)] // 0.7: nothing
    [InlineData(720f, 1000f, 1.35f, 2f, 1f)] // 0.72: nothing
    [InlineData(750f, 1000f, 1.35f, 2.7f, 0f)] // 0.75: widened
    [InlineData(600f, 1000f, 1.2f, 2f, 0f)]
    [InlineData(750f, 1000f, 1.2f, 2.4f, 0f)]
    [InlineData(1920f, 1080f, 1.2f, 2.4f, 0f)]
    public void ResizeSprite_WidensByTheCamerasAspect(float width, float height, float k, float x, float z)
    {
        var (engine, _) = Stage(width, height);
        var o = engine.CreateObject("Wall");
        o.Transform.LocalScale = new Vector3(2f, 2f, 1f);
        // The factor k picks the component: 1.35 for _ResizeSprite, 1.2 for _ResizeSprite1. At
        // aspect 0.75 the width of 2 becomes 2.7 or 2.4.
        if (k == 1.35f) o.AddComponent<_ResizeSprite>();
        else o.AddComponent<_ResizeSprite1>();

        Assert.True(o.SendMessage("Resize"));

        var s = o.Transform.LocalScale;
        Assert.Equal(x, s.X, 4);
        Assert.Equal(2f, s.Y);
        Assert.Equal(z, s.Z);
    }

    [Fact]
    public void ResizeSprite_ActsOnlyWhenTheSceneAsks()
    {
        var (engine, _) = Stage(750f, 1000f);
        var o = engine.CreateObject("Wall");
        o.AddComponent<_ResizeSprite>();
        engine.Tick(Frame);
        Assert.Equal(Vector3.One, o.Transform.LocalScale);
        o.SendMessage("Resize");
        o.SendMessage("Resize");
        Assert.Equal(1.35f * 1.35f, o.Transform.LocalScale.X, 4); // each call widens what it finds
    }

    /// <summary>
    /// The offset is speed × time wrapped into 0..2: 0.5 × 5 = 2.5 gives 0.5, 0.5 × 4 = 2 gives 0,
    /// and -0.5 × 5 = -2.5 gives 1.5.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 5.0, 0.5f)]
    [InlineData(0.5f, 4.0, 0f)]
    [InlineData(0.3f, 5.0, 1.5f)]
    [InlineData(-0.5f, 5.0, 1.5f)] // backwards wraps into 0..2 all the same
    [InlineData(0f, 9.0, 0f)]
    public void bubblesmove_ScrollsTheRegionByGameTime_WrappedBelow2(float speed, double seconds, float y)
    {
        var engine = new GameEngine();
        var o = engine.CreateObject("Bubbles");
        o.AddComponent<UiRectangle>();
        var image = o.AddComponent<UiImage>();
        var move = o.AddComponent<bubblesmove>();
        move.scrollSpeed = speed;
        move.Oblaci = image;

        var frames = (int)(seconds / Frame);
        for (var i = 0; i < frames; i++) engine.Tick(Frame);

        Assert.Equal(seconds, engine.Time.Time, 6);
        var r = image.TextureRegion;
        // Uses the region's own Y, so this line checks that only Y moves; Y itself is compared
        // with a tolerance below.
        Assert.Equal(new RectF(0f, r.Y, 1f, 1f), r);
        Assert.Equal(y, r.Y, 4);
    }

    [Fact]
    public void bubblesmove_WithoutItsImage_RunsQuietly()
    {
        // Capture starts before the engine exists, so an error logged at any point of the
        // component's life would be seen.
        using var log = new LogCapture();
        var engine = new GameEngine();
        engine.CreateObject("Bubbles").AddComponent<bubblesmove>().scrollSpeed = 1f;
        engine.Tick(Frame);
        Assert.Empty(log.Errors);
    }
}
