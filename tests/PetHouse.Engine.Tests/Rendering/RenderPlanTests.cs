/*
 * Checks what a RenderPlan decides to draw in a frame and in which order. Tests set up cameras and
 * balls, then Plan ticks the engine and builds a plan for a 540×960 window. The plan holds one
 * pass for each camera that is drawn, lowest depth first, and a pass keeps solid meshes apart from
 * blended ones because the two are sorted in opposite directions. Cameras stand at the origin and
 * look along +Z unless a test turns them.
 */
using System.Numerics;
using PetHouse.Engine.Rendering;

namespace PetHouse.Engine.Tests.Drawing;

public class RenderPlanTests
{
    private static readonly Vector2 Window = new(540, 960);

    /// <summary>
    /// Without a viewport the camera keeps its default one. The default clear, Color, is what lets
    /// a camera hide the ones drawn before it.
    /// </summary>
    private static Camera MakeCamera(Engine e, string name, float depth, CameraClear clear = CameraClear.Color, RectF? viewport = null)
    {
        var c = e.CreateObject(name).AddComponent<Camera>();
        c.Depth = depth;
        c.Clear = clear;
        if (viewport is { } v) c.Viewport = v;
        return c;
    }

    /// <summary>
    /// The sphere is 1 across, so scale is also its diameter.
    /// </summary>
    private static MeshRenderer Ball(Engine e, string name, Vector3 position, float scale = 1f, bool transparent = false)
    {
        var o = e.CreateObject(name);
        o.Transform.Position = position;
        o.Transform.LocalScale = new Vector3(scale);
        var r = o.AddComponent<MeshRenderer>();
        r.Mesh = Mesh.Primitive(PrimitiveShape.Sphere);
        if (transparent) r.Material.Surface = SurfaceMode.Transparent;
        return r;
    }

    /// <summary>
    /// Runs one more frame and fills a new plan, so a test can move things and call it again to see
    /// the next frame.
    /// </summary>
    private static RenderPlan Plan(Engine e)
    {
        e.Tick(1f / 60f);
        var plan = new RenderPlan();
        plan.Build(e, Window);
        return plan;
    }

    /// <summary>
    /// A camera is left out when a later one wipes its whole picture, which takes a colour clear
    /// over all the window's pixels. The viewport is compared in pixels: 0.0004 × 540 is about 0.2,
    /// which rounds to the left edge, while 0.1 leaves 54 columns in view.
    /// </summary>
    public static TheoryData<CameraClear, float, float, float, float, bool> LaterCameras => new()
    {
        // the later camera's clear and viewport (x, y, width, height); whether the first camera is still drawn
        { CameraClear.Color, 0, 0, 1, 1, false },
        { CameraClear.Color, -0.1f, -0.1f, 1.2f, 1.2f, false },
        { CameraClear.Color, 0.0004f, 0, 1, 1, false },   // the same whole pixels
        { CameraClear.Color, 0, 0, 1, 0.5f, true },        // half the window: the rest shows
        { CameraClear.Color, 0.1f, 0, 1, 1, true },
        { CameraClear.DepthOnly, 0, 0, 1, 1, true },       // draws over the picture, keeps it
        { CameraClear.Nothing, 0, 0, 1, 1, true },
    };

    [Theory]
    [MemberData(nameof(LaterCameras))]
    public void ACamera_ALaterCameraClearsWhollyOver_IsLeftOut(CameraClear clear, float x, float y, float w, float h, bool firstDrawn)
    {
        var e = new Engine();
        var main = MakeCamera(e, "Main", 0);
        var over = MakeCamera(e, "Over", 1, clear, new RectF(x, y, w, h));

        var plan = Plan(e);

        Assert.Equal(firstDrawn ? new[] { main, over } : new[] { over }, plan.Passes.Select(p => p.Camera));
        // The covered camera is counted as well as dropped from the passes.
        Assert.Equal(firstDrawn ? 0 : 1, plan.CoveredCameras);
    }

    /// <summary>
    /// The cameras are created out of order, so the sorting has to come from Depth. Top and Middle
    /// clear depth alone and so leave the picture below them in place.
    /// </summary>
    [Fact]
    public void Cameras_AreDrawnLowestDepthFirst_AndOnlyALaterOneCovers()
    {
        var e = new Engine();
        var top = MakeCamera(e, "Top", 5, CameraClear.DepthOnly);
        var back = MakeCamera(e, "Back", -1);
        var middle = MakeCamera(e, "Middle", 2, CameraClear.DepthOnly);

        Assert.Equal(new[] { back, middle, top }, Plan(e).Passes.Select(p => p.Camera));

        // The full clearing "Back" covers nothing drawn after it, but hides one drawn before it.
        MakeCamera(e, "First", -5);
        var plan = Plan(e);
        Assert.Equal(new[] { back, middle, top }, plan.Passes.Select(p => p.Camera));
        Assert.Equal(1, plan.CoveredCameras);
    }

    /// <summary>
    /// Culling goes by a mesh's extent and not just its centre. It applies to blended meshes as
    /// well as solid ones.
    /// </summary>
    [Fact]
    public void AMeshOutsideTheView_IsNotSubmitted()
    {
        var e = new Engine();
        var camera = MakeCamera(e, "Main", 0);
        // Puts the ball at z 150 out of range.
        camera.FarClip = 100f;
        var ahead = Ball(e, "Ahead", new Vector3(0, 0, 10));
        var behind = Ball(e, "Behind", new Vector3(0, 0, -10));
        var aside = Ball(e, "Aside", new Vector3(40, 0, 10));
        var beyond = Ball(e, "Beyond", new Vector3(0, 0, 150));
        // Its centre is off to the side, its edge reaches in.
        var reaching = Ball(e, "Reaching", new Vector3(12, 0, 10), scale: 16f);
        var glassAside = Ball(e, "GlassAside", new Vector3(40, 0, 10), transparent: true);
        var glassAhead = Ball(e, "GlassAhead", new Vector3(0, 0, 5), transparent: true);

        var pass = Plan(e).Passes.Single();

        Assert.Equal(new[] { ahead, reaching }, pass.Solid);
        Assert.Equal(new[] { glassAhead }, pass.Blended.Select(b => b.Item));

        // The lists are the frame's: the next frame sees the meshes where they are then.
        behind.Transform.Position = new Vector3(0, 0, 20);
        ahead.Transform.Position = new Vector3(0, -60, 10);
        var next = Plan(e).Passes.Single();
        Assert.Equal(new[] { reaching, behind }, next.Solid);
        Assert.DoesNotContain(aside, next.Solid);
        Assert.DoesNotContain(beyond, next.Solid);
        Assert.DoesNotContain(glassAside, next.Blended.Select(b => b.Item));
    }

    /// <summary>
    /// At first nothing is drawn: one ball is off to the side, and the other is straight ahead but
    /// on a layer the camera skips.
    /// </summary>
    [Fact]
    public void Culling_FollowsTheCamerasTurnAndLayers()
    {
        var e = new Engine();
        var camera = MakeCamera(e, "Main", 0);
        var right = Ball(e, "Right", new Vector3(10, 0, 0));
        var hidden = Ball(e, "Hidden", new Vector3(0, 0, 10));
        hidden.Owner.Layer = 3;
        // Clears bit 3 and leaves the other layers visible.
        camera.CullingMask = ~(1 << 3);

        Assert.Empty(Plan(e).Passes.Single().Solid);

        // A turn of 90 degrees about Y points the camera along +X, straight at the right-hand
        // ball.
        camera.Transform.EulerAngles = new Vector3(0, 90, 0);
        Assert.Equal(1f, camera.Transform.Forward.X, 3);
        Assert.Equal(new[] { right }, Plan(e).Passes.Single().Solid);
    }

    /// <summary>
    /// Drawing near things first lets the depth test skip what they hide. The twins are equally far
    /// away, so creation order decides; without a steady rule for ties they could swap between
    /// frames.
    /// </summary>
    [Fact]
    public void SolidMeshes_GoNearestFirst_CreationOrderAmongEquals()
    {
        var e = new Engine();
        MakeCamera(e, "Main", 0);
        var far = Ball(e, "Far", new Vector3(0, 0, 30));
        var twinA = Ball(e, "TwinA", new Vector3(-1, 0, 8));
        var near = Ball(e, "Near", new Vector3(0, 0, 3));
        var twinB = Ball(e, "TwinB", new Vector3(1, 0, 8));

        Assert.Equal(new[] { near, twinA, twinB, far }, Plan(e).Passes.Single().Solid);
    }

    /// <summary>
    /// See-through things mix with what is already drawn, so the farther ones must come first.
    /// SortingOrder outranks distance: OnTop is the farthest at z 50 but is drawn last because its
    /// order is 1.
    /// </summary>
    [Fact]
    public void BlendedThings_GoLowerSortingOrderFirst_ThenFarthestFirst()
    {
        var e = new Engine();
        MakeCamera(e, "Main", 0);
        var near = Ball(e, "Near", new Vector3(0, 0, 3), transparent: true);
        var far = Ball(e, "Far", new Vector3(0, 0, 30), transparent: true);
        var onTop = Ball(e, "OnTop", new Vector3(0, 0, 50), transparent: true);
        onTop.SortingOrder = 1;

        Assert.Equal(new[] { far, near, onTop }, Plan(e).Passes.Single().Blended.Select(b => b.Item));
    }
}
