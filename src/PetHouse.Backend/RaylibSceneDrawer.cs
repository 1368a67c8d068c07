/*
 * Draws the 3D world for one frame. Draw first builds the plan, then for each camera pass loads
 * its matrices into rlgl, gives both lit shaders the same light, draws the solid meshes with depth
 * writing on and hands over to DrawBlended, which keeps the plan's order with depth writing off.
 * Meshes are sent at once through one shared material, while quads wait in rlgl's batch, so the
 * batch is flushed before a change of state that would affect queued quads. The constructor and
 * Dispose both need the window's OpenGL context.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Particles;
using PetHouse.Engine.Rendering;
using Raylib_cs;
using EngineMaterial = PetHouse.Engine.Rendering.Material;
using RlMaterial = Raylib_cs.Material;

namespace PetHouse.Engine.Backend;

/// <summary>
/// The world pass: draws the frame's <see cref="RenderPlan"/>, each camera clearing its viewport, then its solid
/// meshes, then its blended things in their sorted order.
/// </summary>
internal sealed class RaylibSceneDrawer : IDisposable
{
    /// <summary>
    /// rlgl's own numbering for SetCullFace: 0 drops front faces, 1 drops back faces.
    /// </summary>
    private const int CullFront = 0;
    private const int CullBack = 1;

    /// <summary>
    /// Borrowed, so Dispose leaves it alone; the two shaders below are owned and freed here.
    /// </summary>
    private readonly RaylibGpuCache _gpu;
    private readonly LitShader _shader;
    private readonly LitShader _cutoutShader;
    private readonly RaylibWorldQuads _quads;
    // A renderer whose material was set to null draws plain white, without a new material each frame.
    private static readonly EngineMaterial DefaultMaterial = new();

    /// <summary>
    /// Shared by every mesh: DrawMesh overwrites its texture, colour and shader before each draw,
    /// so nothing may rely on what the last mesh left.
    /// </summary>
    private RlMaterial _material;

    /// <summary>
    /// Wraps the library's built-in white pixel, so an untextured mesh shows its plain material
    /// colour. The library owns the texture; don't unload it.
    /// </summary>
    private static Texture2D WhiteTexture =>
        new() { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };

    private long _frames;

    public RaylibSceneDrawer(RaylibGpuCache gpu)
    {
        _gpu = gpu;
        _shader = new LitShader(cutout: false);
        _cutoutShader = new LitShader(cutout: true);
        _quads = new RaylibWorldQuads(gpu);
        _material = Raylib.LoadMaterialDefault();
        _material.Shader = _shader.Shader;
    }

    /// <summary>What the last frame planned: cameras, and the meshes each one drew.</summary>
    public RenderPlan Plan { get; } = new();

    /// <summary>Draws every camera's view; <paramref name="framebuffer"/> is the window's drawable size in pixels.</summary>
    public void Draw(Engine engine, Vector2 framebuffer)
    {
        Plan.Build(engine, framebuffer);
        // From the second frame on, a worker paints the pictures still put off, so a room entered later finds them ready.
        if (++_frames > 1) Texture.PaintWaitingInBackground();
        var light = Light.Active(engine);
        var lightDir = light?.Direction ?? Light.DefaultDirection;
        // With no light, a neutral grey of 0.65 stands in. A negative intensity counts as 0,
        // leaving just the ambient light.
        var lightColor = light is null ? new Vector3(0.65f) : Vec(light.Color) * MathF.Max(0, light.Intensity);
        var ambient = Vec(AmbientLight.LevelFor(engine));
        var font = engine.Resources.DefaultFont;
        var passes = Plan.Passes;
        for (var p = 0; p < passes.Count; p++)
        {
            var pass = passes[p];
            var camera = pass.Camera;
            int x = pass.X, w = pass.Width, h = pass.Height;
            // The plan measures Y from the top, OpenGL from the bottom. In an 800-pixel-high
            // framebuffer, a pass at Y 100 with height 300 starts at 800 - (100 + 300) = 400.
            var yGl = (int)framebuffer.Y - (pass.Y + h);
            // Quads queued earlier must go out now, or they would be drawn with this camera's
            // viewport and matrices.
            Rlgl.DrawRenderBatchActive();
            Clear(camera, x, yGl, w, h);
            Rlgl.Viewport(x, yGl, w, h);
            Rlgl.MatrixMode(MatrixMode.Projection);
            Rlgl.PushMatrix();
            Rlgl.LoadIdentity();
            Rlgl.MultMatrixf(RaylibConvert.Matrix(pass.Projection));
            Rlgl.MatrixMode(MatrixMode.ModelView);
            Rlgl.LoadIdentity();
            Rlgl.MultMatrixf(RaylibConvert.Matrix(pass.WorldToCamera));
            Rlgl.EnableDepthTest();
            Rlgl.EnableDepthMask();
            // Both shaders are set because the meshes of one pass can use either.
            _shader.SetScene(Vector3.Normalize(lightDir), lightColor, ambient, camera.Transform.Position);
            _cutoutShader.SetScene(Vector3.Normalize(lightDir), lightColor, ambient, camera.Transform.Position);

            var solid = pass.Solid;
            for (var i = 0; i < solid.Count; i++)
            {
                try
                {
                    DrawMesh(solid[i]);
                }
                catch (Exception ex) when (ex is not OutOfMemoryException)
                {
                    Skip(solid[i], ex);
                }
            }
            DrawBlended(pass, font);

            Rlgl.DrawRenderBatchActive();
            Rlgl.EnableDepthMask();
            Rlgl.MatrixMode(MatrixMode.Projection);
            Rlgl.PopMatrix();
            Rlgl.MatrixMode(MatrixMode.ModelView);
            Rlgl.LoadIdentity();
        }
        Rlgl.DrawRenderBatchActive();
        // Hands the whole framebuffer back with depth testing off and ordinary back-face culling,
        // since DrawMesh may have left front faces culled.
        Rlgl.Viewport(0, 0, (int)framebuffer.X, (int)framebuffer.Y);
        Rlgl.DisableDepthTest();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(CullBack);
    }

    public unsafe void Dispose()
    {
        // Only the map array: unloading the whole material would also free the last texture bound to it.
        Raylib.MemFree(_material.Maps);
        _shader.Dispose();
        _cutoutShader.Dispose();
    }

    private static void Clear(Camera camera, int x, int y, int w, int h)
    {
        if (camera.Clear == CameraClear.Nothing) return;
        // An OpenGL clear ignores the viewport, so the scissor keeps it inside this camera's area.
        // It does obey the depth mask, which therefore has to be on.
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(x, y, w, h);
        Rlgl.EnableDepthMask();
        if (camera.Clear == CameraClear.Color)
        {
            var c = camera.Background;
            Rlgl.ClearColor(c.R8, c.G8, c.B8, c.A8);
            Rlgl.ClearScreenBuffers();
        }
        else
        {
            // Only the depth: the colour mask keeps the picture below.
            Rlgl.ColorMask(false, false, false, false);
            Rlgl.ClearScreenBuffers();
            Rlgl.ColorMask(true, true, true, true);
        }
        Rlgl.DisableScissorTest();
    }

    private void DrawBlended(CameraPass pass, TextFont? font)
    {
        Rlgl.DrawRenderBatchActive();
        // Blended things are still hidden by solid ones in front, but don't write depth, so they
        // can't cut holes in each other; their look depends on the list's order.
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        var items = pass.Blended;
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i].Item;
            try
            {
                DrawBlendedItem(item, pass.Camera, font, items[i].Depth, pass.Height);
            }
            catch (Exception ex) when (ex is not OutOfMemoryException)
            {
                Skip(item, ex);
            }
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
    }

    private void DrawBlendedItem(Component item, Camera camera, TextFont? font, float depth, int viewportHeight)
    {
        switch (item)
        {
            case MeshRenderer m when m.Mesh is not null:
                // DrawMesh draws immediately, so quads queued before it are flushed first to keep
                // the sorted order.
                Rlgl.DrawRenderBatchActive();
                DrawMesh(m);
                // DrawMesh may have turned culling on, and the quads that follow must show from
                // both sides.
                Rlgl.DisableBackfaceCulling();
                break;
            case SpriteRenderer s:
                _quads.Sprite(s);
                break;
            case WorldText t when font is not null:
                _quads.Text(t, font, PixelsPerUnit(camera, depth, viewportHeight));
                break;
            case LineRenderer l:
                _quads.Line(l, camera);
                break;
            case ParticleEmitter p:
                _quads.Particles(p, camera);
                break;
        }
    }

    // One broken renderer must not blank the frame; it is left out, and said once.
    private static void Skip(Component c, Exception ex) =>
        Log.OnceOnly(LogLevel.Error, $"draw-failed-{c.GetType().Name}-{c.Owner.Name}-{ex.GetType().Name}", $"Drawing {c} failed and it is left out: {ex.Message}");

    private void DrawMesh(MeshRenderer renderer)
    {
        var mat = renderer.Material ?? DefaultMaterial;
        var world = renderer.Transform.LocalToWorld;
        // Mirroring reverses the winding: scale (-1, 1, 1) gives a negative determinant, while
        // (-1, -1, 1) gives a positive one and needs no swap.
        var mirrored = world.GetDeterminant() < 0;
        if (mat.DoubleSided)
        {
            Rlgl.DisableBackfaceCulling();
        }
        else
        {
            Rlgl.EnableBackfaceCulling();
            // Fronts wind clockwise on screen in the left-handed world, so the GL "front" is our back.
            Rlgl.SetCullFace(mirrored ? CullBack : CullFront);
        }
        var texture = mat.Texture is null ? WhiteTexture : _gpu.Texture(mat.Texture);
        // An opaque surface ignores its colour's alpha.
        var color = mat.Surface == SurfaceMode.Opaque ? mat.Color.WithAlpha(1f) : mat.Color;
        unsafe
        {
            _material.Maps[(int)MaterialMapIndex.Albedo].Texture = texture;
            _material.Maps[(int)MaterialMapIndex.Albedo].Color = RaylibConvert.Color(color);
        }
        // The cutoff also picks the shader: 0 or more takes the cutout one, so transparent
        // surfaces use it too, and -1 takes the plain one.
        var cutoff = mat.Surface switch
        {
            SurfaceMode.Cutout => mat.AlphaCutoff,
            SurfaceMode.Transparent => 0.004f,
            _ => -1f,
        };
        var shader = cutoff >= 0f ? _cutoutShader : _shader;
        _material.Shader = shader.Shader;
        shader.SetSurface(new Vector4(mat.TextureScale, mat.TextureOffset.X, mat.TextureOffset.Y), mat.Unlit, cutoff, Math.Clamp(mat.Gloss, 0f, 1f), mirrored, mat.Texture is not null);
        Raylib.DrawMesh(_gpu.Mesh(renderer.Mesh!), _material, RaylibConvert.Matrix(world));
    }

    private static float PixelsPerUnit(Camera camera, float depth, int viewportHeight)
    {
        if (camera.Orthographic) return viewportHeight / (2f * camera.OrthographicSize);
        // Keeps the divisor above zero for text nearer than the near plane.
        var d = MathF.Max(depth, camera.NearClip);
        // Dividing by 360 halves the angle while turning degrees into radians. At height 800, 90
        // degrees and depth 10, this gives 800 / (2 * 10 * 1) = 40 pixels a unit.
        return viewportHeight / (2f * d * MathF.Tan(camera.FieldOfView * MathF.PI / 360f));
    }

    private static Vector3 Vec(Rendering.Color c) => new(c.R, c.G, c.B);
}
