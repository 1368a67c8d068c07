using System.Numerics;
using PetHouse.Engine.Rendering;
using Raylib_cs;
using EngineMesh = PetHouse.Engine.Rendering.Mesh;
using RlMesh = Raylib_cs.Mesh;

namespace PetHouse.Benchmarks;

/// <summary>
/// The meshes one engine frame drew, drawn again with plain Raylib calls: each camera's viewport, clear and
/// matrices, then every mesh it submitted (the same vertices and triangles, uploaded once) with its world matrix,
/// colour and face culling, through one lit shader. No texture, no text, no interface: the scene's bare cost.
/// </summary>
internal sealed class BareMeshLoop : IDisposable
{
    private const string Vertex = """
        #version 330
        in vec3 vertexPosition; in vec3 vertexNormal;
        uniform mat4 mvp; uniform mat4 matNormal;
        out vec3 normal;
        void main() { normal = normalize((matNormal * vec4(vertexNormal, 0.0)).xyz); gl_Position = mvp * vec4(vertexPosition, 1.0); }
        """;

    private const string Fragment = """
        #version 330
        in vec3 normal;
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        void main()
        {
            vec3 l = normalize(vec3(-0.45, 0.75, -0.5));
            float d = clamp((dot(normalize(normal), l) + 0.3) / 1.3, 0.0, 1.0);
            finalColor = vec4(colDiffuse.rgb * (0.45 + 0.65 * d), colDiffuse.a);
        }
        """;

    private readonly Dictionary<EngineMesh, RlMesh> _uploaded = new();
    private readonly List<Pass> _passes = new();
    private readonly Shader _shader;
    private Raylib_cs.Material _material;

    public BareMeshLoop()
    {
        _shader = Raylib.LoadShaderFromMemory(Vertex, Fragment);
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
                Raylib.DrawMesh(item.Mesh, _material, item.World);
            }
            Rlgl.DrawRenderBatchActive();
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
        Raylib.MemFree(_material.Maps);
        Raylib.UnloadShader(_shader);
    }

    private void Add(Pass pass, MeshRenderer m)
    {
        var world = m.Transform.LocalToWorld;
        var color = m.Material?.Color ?? PetHouse.Engine.Rendering.Color.White;
        pass.Items.Add(new Item(Upload(m.Mesh!), Matrix4x4.Transpose(world), Rl(color), m.Material?.DoubleSided ?? false, world.GetDeterminant() < 0));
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

    private static Raylib_cs.Color Rl(PetHouse.Engine.Rendering.Color c) => new(c.R8, c.G8, c.B8, c.A8);

    private sealed record Pass(int X, int Y, int W, int H, CameraClear Clear, Raylib_cs.Color Background, Matrix4x4 View, Matrix4x4 Projection, List<Item> Items);

    private readonly record struct Item(RlMesh Mesh, Matrix4x4 World, Raylib_cs.Color Color, bool DoubleSided, bool Mirrored);
}
