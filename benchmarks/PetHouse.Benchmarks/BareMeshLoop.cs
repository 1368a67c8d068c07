/*
 * Redraws a captured engine frame with direct Raylib and Rlgl calls, so its speed can be set
 * against the engine's. Capture turns a render plan and an interface recording into lists of
 * passes and UI items, sending meshes and textures to the GPU through two caches; Frame then
 * replays those lists without reading the plan again. An open Raylib window is needed from the
 * constructor through Dispose, and until Capture has run Frame draws just a black screen. The
 * caches outlive each capture and are released in Dispose.
 */
using System.Numerics;
using PetHouse.Engine.Rendering;
using Raylib_cs;
using EngineMesh = PetHouse.Engine.Rendering.Mesh;
using EngineTexture = PetHouse.Engine.Rendering.Texture;
using RlMesh = Raylib_cs.Mesh;

namespace PetHouse.Benchmarks;

/// <summary>
/// The meshes one engine frame drew, drawn again with plain Raylib calls: each camera's viewport, clear and
/// matrices, then every mesh it submitted (the same vertices and triangles, uploaded once) in the same order with
/// its world matrix, colour, texture (same pixels, tiling and filter) and face culling, through one lit shader;
/// then the interface that frame drew, replayed as the same library calls (shapes, textured quads and polygons,
/// glyph quads on the same font atlas, clips). No engine: the scene's own cost.
/// </summary>
internal sealed class BareMeshLoop : IDisposable
{
    /// <summary>
    /// Raylib binds these names itself, except uvTransform. Coordinates are scaled and shifted
    /// first, then v is flipped: with scale 2 and offset 0, v = 0.1 becomes 0.2 and samples at 0.8.
    /// </summary>
    private const string Vertex = """
        #version 330
        in vec3 vertexPosition; in vec2 vertexTexCoord; in vec3 vertexNormal;
        uniform mat4 mvp; uniform mat4 matNormal; uniform vec4 uvTransform;
        out vec3 normal; out vec2 uv;
        void main()
        {
            vec2 t = vertexTexCoord * uvTransform.xy + uvTransform.zw;
            uv = vec2(t.x, 1.0 - t.y);
            normal = normalize((matNormal * vec4(vertexNormal, 0.0)).xyz);
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// The light reaches a little past the right angle: dot products of 1, 0 and -0.3 give d of 1,
    /// about 0.23 and 0, so the colour is multiplied by 1.10, 0.60 and 0.45.
    /// </summary>
    private const string Fragment = """
        #version 330
        in vec3 normal; in vec2 uv;
        uniform sampler2D texture0; uniform vec4 colDiffuse; uniform float textured;
        out vec4 finalColor;
        void main()
        {
            vec4 base = (textured > 0.5 ? texture(texture0, uv) : vec4(1.0)) * colDiffuse;
            vec3 l = normalize(vec3(-0.45, 0.75, -0.5));
            float d = clamp((dot(normalize(normal), l) + 0.3) / 1.3, 0.0, 1.0);
            finalColor = vec4(base.rgb * (0.45 + 0.65 * d), base.a);
        }
        """;

    /// <summary>
    /// An entry stays until Dispose: a mesh found here is drawn from its first upload, while
    /// textures carry a version.
    /// </summary>
    private readonly Dictionary<EngineMesh, RlMesh> _uploaded = new();
    private readonly Dictionary<EngineTexture, (Texture2D Handle, int Version)> _textures = new();
    private readonly List<UiItem> _ui = new();
    private readonly bool _cheapMipmaps;
    private readonly int _uvTransform, _textured;
    private readonly List<Pass> _passes = new();
    private readonly Shader _shader;
    /// <summary>
    /// One material serves all items, so Frame must set its colour and texture before each
    /// DrawMesh.
    /// </summary>
    private Raylib_cs.Material _material;

    /// <param name="softwareRenderer">Sample one mipmap level, as the engine does on a software renderer.</param>
    public BareMeshLoop(bool softwareRenderer)
    {
        _cheapMipmaps = softwareRenderer;
        _shader = Raylib.LoadShaderFromMemory(Vertex, Fragment);
        _uvTransform = Raylib.GetShaderLocation(_shader, "uvTransform");
        _textured = Raylib.GetShaderLocation(_shader, "textured");
        _material = Raylib.LoadMaterialDefault();
        _material.Shader = _shader;
    }

    /// <summary>
    /// Counts submissions, not distinct meshes: one drawn by two cameras adds two, and its
    /// triangles count twice.
    /// </summary>
    public int Meshes { get; private set; }
    public long Triangles { get; private set; }

    /// <summary>Interface draw calls replayed a frame.</summary>
    public int UiDraws { get; private set; }

    /// <summary>Copies what the engine's last frame planned and the interface it drew.</summary>
    public void Capture(RenderPlan plan, UiRecording? ui)
    {
        // Old items go first, since an upload below may unload a texture whose handle they hold.
        _passes.Clear();
        _ui.Clear();
        UiDraws = 0;
        foreach (var c in ui?.Calls ?? [])
        {
            _ui.Add(new UiItem(c, c.Texture is null ? default : Upload(c.Texture)));
            // Clips are replayed but draw nothing, so they don't count.
            if (c.Kind is not (UiRecording.Kind.Clip or UiRecording.Kind.EndClip)) UiDraws++;
        }
        Meshes = 0;
        Triangles = 0;
        foreach (var p in plan.Passes)
        {
            // View and projection keep the engine's layout and are transposed in Frame, whereas
            // Add transposes each world matrix at once.
            var pass = new Pass(p.X, p.Y, p.Width, p.Height, p.Camera.Clear, Rl(p.Camera.Background), p.WorldToCamera, p.Projection, new List<Item>());
            foreach (var m in p.Solid) Add(pass, m);
            foreach (var b in p.Blended)
            {
                if (b.Item is MeshRenderer m) Add(pass, m);
            }
            _passes.Add(pass);
        }
    }

    /// <param name="shot">When given, the frame is also saved there as a PNG.</param>
    public unsafe void Frame(int screenHeight, string? shot = null)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        foreach (var p in _passes)
        {
            // Rlgl queues shapes, so pending ones are flushed before the viewport and matrices
            // change under them.
            Rlgl.DrawRenderBatchActive();
            // Y counts down from the top but OpenGL counts up from the bottom: on a 960 high
            // screen, Y = 100 and H = 200 give 960 - 300 = 660.
            var yGl = screenHeight - (p.Y + p.H);
            if (p.Clear != CameraClear.Nothing)
            {
                // Clearing ignores the viewport, so the scissor keeps it off what earlier passes
                // drew elsewhere.
                Rlgl.EnableScissorTest();
                Rlgl.Scissor(p.X, yGl, p.W, p.H);
                if (p.Clear == CameraClear.Color) Rlgl.ClearColor(p.Background.R, p.Background.G, p.Background.B, p.Background.A);
                Rlgl.ClearScreenBuffers();
                Rlgl.DisableScissorTest();
            }
            Rlgl.Viewport(p.X, yGl, p.W, p.H);
            Rlgl.MatrixMode(MatrixMode.Projection);
            // Saves the window's 2D projection, which PopMatrix restores for the next pass and the
            // interface.
            Rlgl.PushMatrix();
            Rlgl.LoadIdentity();
            // System.Numerics holds translation in the fourth row and Raylib in the fourth column,
            // hence the transpose.
            Rlgl.MultMatrixf(Matrix4x4.Transpose(p.Projection));
            Rlgl.MatrixMode(MatrixMode.ModelView);
            Rlgl.LoadIdentity();
            Rlgl.MultMatrixf(Matrix4x4.Transpose(p.View));
            Rlgl.EnableDepthTest();
            foreach (var item in p.Items)
            {
                if (item.DoubleSided) Rlgl.DisableBackfaceCulling();
                else
                {
                    Rlgl.EnableBackfaceCulling();
                    // 0 culls front faces and 1 back faces. A mirrored matrix reverses triangle
                    // winding, so the culled side swaps.
                    Rlgl.SetCullFace(item.Mirrored ? 1 : 0);
                }
                _material.Maps[0].Color = item.Color;
                _material.Maps[0].Texture = item.Texture ?? White;
                Raylib.SetShaderValue(_shader, _uvTransform, item.UvTransform, ShaderUniformDataType.Vec4);
                Raylib.SetShaderValue(_shader, _textured, item.Texture is null ? 0f : 1f, ShaderUniformDataType.Float);
                // Blended meshes test depth without writing it, so they don't hide what is drawn
                // behind them later.
                if (item.Blended) Rlgl.DisableDepthMask();
                else Rlgl.EnableDepthMask();
                Raylib.DrawMesh(item.Mesh, _material, item.World);
            }
            Rlgl.DrawRenderBatchActive();
            // The last item may have turned depth writes off, and clearing depth in the next pass
            // needs them on.
            Rlgl.EnableDepthMask();
            Rlgl.MatrixMode(MatrixMode.Projection);
            Rlgl.PopMatrix();
            Rlgl.MatrixMode(MatrixMode.ModelView);
            Rlgl.LoadIdentity();
        }
        // The interface covers the whole window, on top of the meshes, and its polygons show in
        // either winding.
        Rlgl.Viewport(0, 0, Raylib.GetScreenWidth(), screenHeight);
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        DrawUi();
        // Queued shapes take the culling state at flush time, so they go out before culling
        // returns.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(1);
        if (shot is not null)
        {
            Rlgl.DrawRenderBatchActive();
            var image = Raylib.LoadImageFromScreen();
            Raylib.ExportImage(image, shot);
            Raylib.UnloadImage(image);
        }
        Raylib.EndDrawing();
    }

    private void DrawUi()
    {
        var clipped = false;
        foreach (var (c, tex) in _ui)
        {
            switch (c.Kind)
            {
                case UiRecording.Kind.Rect:
                    Raylib.DrawRectangleRec(c.Rect, c.Color);
                    break;
                case UiRecording.Kind.Rounded:
                    Raylib.DrawRectangleRounded(c.Rect, c.Roundness, c.Segments, c.Color);
                    break;
                case UiRecording.Kind.Lines:
                    Raylib.DrawRectangleLinesEx(c.Rect, c.Thickness, c.Color);
                    break;
                case UiRecording.Kind.RoundedLines:
                    Raylib.DrawRectangleRoundedLinesEx(c.Rect, c.Roundness, c.Segments, c.Thickness, c.Color);
                    break;
                case UiRecording.Kind.Fan:
                    Raylib.DrawTriangleFan(c.Points!, c.Points!.Length, c.Color);
                    break;
                case UiRecording.Kind.TexturedFan:
                    TexturedFan(tex, c.Points!, c.Uvs!, c.Color);
                    break;
                case UiRecording.Kind.Quad:
                    Raylib.DrawTexturePro(tex, c.Source, c.Rect, Vector2.Zero, 0f, c.Color);
                    break;
                case UiRecording.Kind.Clip:
                    Raylib.BeginScissorMode((int)c.Rect.X, (int)c.Rect.Y, (int)c.Rect.Width, (int)c.Rect.Height);
                    clipped = true;
                    break;
                case UiRecording.Kind.EndClip:
                    Raylib.EndScissorMode();
                    clipped = false;
                    break;
            }
        }
        // A recording that ends inside a clip would otherwise leave the scissor on for later
        // drawing.
        if (clipped) Raylib.EndScissorMode();
    }

    // As the window's painter: each triangle a quad with its last corner doubled, so the batch keeps its texture.
    private static void TexturedFan(Texture2D tex, Vector2[] points, Vector2[] uvs, Raylib_cs.Color tint)
    {
        // Each of the n - 2 triangles takes four vertices, so 5 points need 12. The check may
        // flush the batch, so it comes before Begin.
        Rlgl.CheckRenderBatchLimit((points.Length - 2) * 4);
        Rlgl.SetTexture(tex.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        for (var i = 1; i < points.Length - 1; i++)
        {
            Corner(points[0], uvs[0]);
            Corner(points[i], uvs[i]);
            Corner(points[i + 1], uvs[i + 1]);
            Corner(points[i + 1], uvs[i + 1]);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void Corner(Vector2 p, Vector2 uv)
    {
        // The coordinate goes first, because Vertex2f stores the vertex with the one current at
        // that moment.
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex2f(p.X, p.Y);
    }

    public unsafe void Dispose()
    {
        foreach (var m in _uploaded.Values) Raylib.UnloadMesh(m);
        foreach (var t in _textures.Values) Raylib.UnloadTexture(t.Handle);
        // UnloadMaterial would also unload the shader and the last bound texture, which are
        // released here separately, so just the map array is freed.
        Raylib.MemFree(_material.Maps);
        Raylib.UnloadShader(_shader);
    }

    private void Add(Pass pass, MeshRenderer m)
    {
        var world = m.Transform.LocalToWorld;
        var material = m.Material ?? new PetHouse.Engine.Rendering.Material();
        var color = material.Surface == SurfaceMode.Opaque ? material.Color.WithAlpha(1f) : material.Color;
        var uv = new Vector4(material.TextureScale, material.TextureOffset.X, material.TextureOffset.Y);
        var texture = material.Texture is null ? (Texture2D?)null : Upload(material.Texture);
        // A negative determinant marks an odd number of mirrored axes: scale (-1, 1, 1) gives -1,
        // while (-1, -1, 1) gives 1 and keeps its winding.
        pass.Items.Add(new Item(Upload(m.Mesh!), Matrix4x4.Transpose(world), Rl(color), material.DoubleSided, world.GetDeterminant() < 0, texture, uv, m.IsBlended));
        Meshes++;
        Triangles += m.Mesh!.TriangleCount;
    }

    private unsafe RlMesh Upload(EngineMesh mesh)
    {
        if (_uploaded.TryGetValue(mesh, out var done)) return done;
        var m = new RlMesh { VertexCount = mesh.VertexCount, TriangleCount = mesh.TriangleCount };
        m.AllocVertices();
        m.AllocNormals();
        m.AllocTexCoords();
        m.AllocIndices();
        mesh.Positions.CopyTo(m.VerticesAs<Vector3>());
        mesh.Normals.CopyTo(m.NormalsAs<Vector3>());
        mesh.Uvs.CopyTo(m.TexCoordsAs<Vector2>());
        var idx = m.IndicesAs<ushort>();
        var tris = mesh.Triangles;
        // Raylib's indices are 16 bits wide, so vertex numbers must not exceed 65535.
        for (var i = 0; i < tris.Length; i++) idx[i] = (ushort)tris[i];
        Raylib.UploadMesh(ref m, false);
        // Stored after UploadMesh, which writes the buffer ids into m; the dictionary keeps a copy
        // of the struct.
        _uploaded[mesh] = m;
        return m;
    }

    /// <summary>
    /// Rlgl's default texture, bound for untextured items so that the previous item's texture
    /// doesn't stay in the shared material.
    /// </summary>
    private static Texture2D White => new() { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };

    private unsafe Texture2D Upload(EngineTexture texture)
    {
        // A texture painted again since (a font atlas grown, a canvas drawn on) is sent again.
        if (_textures.TryGetValue(texture, out var done))
        {
            if (done.Version == texture.Version) return done.Handle;
            Raylib.UnloadTexture(done.Handle);
        }
        var pixels = texture.Pixels;
        var version = texture.Version;
        Texture2D t;
        // Pinned just for the upload. The image borrows managed memory, so UnloadImage must not be
        // called on it.
        fixed (byte* px = pixels)
        {
            var image = new Image { Data = px, Width = texture.Width, Height = texture.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            t = Raylib.LoadTextureFromImage(image);
        }
        // Mipmaps come before the filter, because Raylib chooses the sampling mode from the
        // texture's mipmap count.
        if (texture.Mipmaps) Raylib.GenTextureMipmaps(ref t);
        Raylib.SetTextureFilter(t, texture.Filter == PetHouse.Engine.Rendering.TextureFilter.Pixel
            ? Raylib_cs.TextureFilter.Point
            : texture.Mipmaps && !_cheapMipmaps ? Raylib_cs.TextureFilter.Trilinear : Raylib_cs.TextureFilter.Bilinear);
        Raylib.SetTextureWrap(t, texture.Repeat ? TextureWrap.Repeat : TextureWrap.Clamp);
        _textures[texture] = (t, version);
        return t;
    }

    private static Raylib_cs.Color Rl(PetHouse.Engine.Rendering.Color c) => new(c.R8, c.G8, c.B8, c.A8);

    private sealed record Pass(int X, int Y, int W, int H, CameraClear Clear, Raylib_cs.Color Background, Matrix4x4 View, Matrix4x4 Projection, List<Item> Items);

    private readonly record struct UiItem(UiRecording.Call Call, Texture2D Texture);

    private readonly record struct Item(RlMesh Mesh, Matrix4x4 World, Raylib_cs.Color Color, bool DoubleSided, bool Mirrored, Texture2D? Texture, Vector4 UvTransform, bool Blended);
}
