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
/// its world matrix, colour, texture (same pixels, tiling and filter) and face culling, through one lit shader.
/// No text, no interface, no engine: the scene's own cost.
/// </summary>
internal sealed class BareMeshLoop : IDisposable
{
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

    private readonly Dictionary<EngineMesh, RlMesh> _uploaded = new();
    private readonly Dictionary<EngineTexture, Texture2D> _textures = new();
    private readonly bool _cheapMipmaps;
    private readonly int _uvTransform, _textured;
    private readonly List<Pass> _passes = new();
    private readonly Shader _shader;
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

    public int Meshes { get; private set; }
    public long Triangles { get; private set; }

    /// <summary>Copies what the engine's last frame planned.</summary>
    public void Capture(RenderPlan plan)
    {
        _passes.Clear();
        Meshes = 0;
        Triangles = 0;
        foreach (var p in plan.Passes)
        {
            var pass = new Pass(p.X, p.Y, p.Width, p.Height, p.Camera.Clear, Rl(p.Camera.Background), p.WorldToCamera, p.Projection, new List<Item>());
            foreach (var m in p.Solid) Add(pass, m);
            foreach (var b in p.Blended)
            {
                if (b.Item is MeshRenderer m) Add(pass, m);
            }
            _passes.Add(pass);
        }
    }

    public unsafe void Frame(int screenHeight)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        foreach (var p in _passes)
        {
            Rlgl.DrawRenderBatchActive();
            var yGl = screenHeight - (p.Y + p.H);
            if (p.Clear != CameraClear.Nothing)
            {
                Rlgl.EnableScissorTest();
                Rlgl.Scissor(p.X, yGl, p.W, p.H);
                if (p.Clear == CameraClear.Color) Rlgl.ClearColor(p.Background.R, p.Background.G, p.Background.B, p.Background.A);
                Rlgl.ClearScreenBuffers();
                Rlgl.DisableScissorTest();
            }
            Rlgl.Viewport(p.X, yGl, p.W, p.H);
            Rlgl.MatrixMode(MatrixMode.Projection);
            Rlgl.PushMatrix();
            Rlgl.LoadIdentity();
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
                    Rlgl.SetCullFace(item.Mirrored ? 1 : 0);
                }
                _material.Maps[0].Color = item.Color;
                _material.Maps[0].Texture = item.Texture ?? White;
                Raylib.SetShaderValue(_shader, _uvTransform, item.UvTransform, ShaderUniformDataType.Vec4);
                Raylib.SetShaderValue(_shader, _textured, item.Texture is null ? 0f : 1f, ShaderUniformDataType.Float);
                if (item.Blended) Rlgl.DisableDepthMask();
                else Rlgl.EnableDepthMask();
                Raylib.DrawMesh(item.Mesh, _material, item.World);
            }
            Rlgl.DrawRenderBatchActive();
            Rlgl.EnableDepthMask();
            Rlgl.MatrixMode(MatrixMode.Projection);
            Rlgl.PopMatrix();
            Rlgl.MatrixMode(MatrixMode.ModelView);
            Rlgl.LoadIdentity();
        }
        Rlgl.Viewport(0, 0, Raylib.GetScreenWidth(), screenHeight);
        Rlgl.DisableDepthTest();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(1);
        Raylib.EndDrawing();
    }

    public unsafe void Dispose()
    {
        foreach (var m in _uploaded.Values) Raylib.UnloadMesh(m);
        foreach (var t in _textures.Values) Raylib.UnloadTexture(t);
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
        for (var i = 0; i < tris.Length; i++) idx[i] = (ushort)tris[i];
        Raylib.UploadMesh(ref m, false);
        _uploaded[mesh] = m;
        return m;
    }

    private static Texture2D White => new() { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };

    private unsafe Texture2D Upload(EngineTexture texture)
    {
        if (_textures.TryGetValue(texture, out var done)) return done;
        Texture2D t;
        fixed (byte* px = texture.Pixels)
        {
            var image = new Image { Data = px, Width = texture.Width, Height = texture.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            t = Raylib.LoadTextureFromImage(image);
        }
        if (texture.Mipmaps) Raylib.GenTextureMipmaps(ref t);
        Raylib.SetTextureFilter(t, texture.Filter == PetHouse.Engine.Rendering.TextureFilter.Pixel
            ? Raylib_cs.TextureFilter.Point
            : texture.Mipmaps && !_cheapMipmaps ? Raylib_cs.TextureFilter.Trilinear : Raylib_cs.TextureFilter.Bilinear);
        Raylib.SetTextureWrap(t, texture.Repeat ? TextureWrap.Repeat : TextureWrap.Clamp);
        _textures[texture] = t;
        return t;
    }

    private static Raylib_cs.Color Rl(PetHouse.Engine.Rendering.Color c) => new(c.R8, c.G8, c.B8, c.A8);

    private sealed record Pass(int X, int Y, int W, int H, CameraClear Clear, Raylib_cs.Color Background, Matrix4x4 View, Matrix4x4 Projection, List<Item> Items);

    private readonly record struct Item(RlMesh Mesh, Matrix4x4 World, Raylib_cs.Color Color, bool DoubleSided, bool Mirrored, Texture2D? Texture, Vector4 UvTransform, bool Blended);
}
