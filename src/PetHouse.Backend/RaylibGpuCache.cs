/*
 * Hands out Raylib handles for engine textures and meshes, keeping one GPU copy per object.
 * Texture and Mesh look the copy up, compare its Version with the object's, and call Upload when
 * they differ or nothing is on the card yet. EndFrame, called once a frame, sweeps out copies
 * whose owner was collected, and Dispose frees the rest. Uploading and freeing are graphics calls,
 * so they belong on the thread that owns the graphics context.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using PetHouse.Engine.Rendering;
using Raylib_cs;
using EngineMesh = PetHouse.Engine.Rendering.Mesh;
using EngineTexture = PetHouse.Engine.Rendering.Texture;
using RlMesh = Raylib_cs.Mesh;

namespace PetHouse.Engine.Backend;

/// <summary>
/// The graphics card's copies of the engine's textures and meshes, uploaded on first use and again after they
/// change; copies whose texture or mesh was collected are freed every few hundred frames.
/// </summary>
internal sealed class RaylibGpuCache : IDisposable
{
    private const int SweepEveryFrames = 300;

    /// <summary>
    /// Weak keys: being cached does not keep a texture alive, and its entry disappears with it.
    /// </summary>
    private readonly ConditionalWeakTable<EngineTexture, GpuTexture> _textures = new();
    private readonly ConditionalWeakTable<EngineMesh, GpuMesh> _meshes = new();
    /// <summary>
    /// The table loses a copy along with its owner, so this list holds the copy strongly. That way
    /// its handle can still be freed after the texture is gone.
    /// </summary>
    private readonly List<(WeakReference Owner, GpuTexture Copy)> _textureList = new();
    private readonly List<(WeakReference Owner, GpuMesh Copy)> _meshList = new();
    private int _frames;

    /// <summary>
    /// Blend within the nearest smaller copy only, not between two: half the sampling work, for software
    /// renderers, at the price of a faint seam where one copy gives way to the next.
    /// </summary>
    public bool CheapMipmaps { get; set; }

    /// <summary>
    /// Ask again for each use instead of storing the result: a later upload can free this handle
    /// and replace it with another.
    /// </summary>
    public Texture2D Texture(EngineTexture texture)
    {
        if (!_textures.TryGetValue(texture, out var gpu))
        {
            gpu = new GpuTexture();
            _textures.Add(texture, gpu);
            _textureList.Add((new WeakReference(texture), gpu));
        }
        if (gpu.Version != texture.Version || gpu.Handle.Id == 0) Upload(texture, gpu);
        return gpu.Handle;
    }

    public RlMesh Mesh(EngineMesh mesh)
    {
        if (!_meshes.TryGetValue(mesh, out var gpu))
        {
            gpu = new GpuMesh();
            _meshes.Add(mesh, gpu);
            _meshList.Add((new WeakReference(mesh), gpu));
        }
        if (gpu.Version != mesh.Version || gpu.Handle.VaoId == 0) Upload(mesh, gpu);
        return gpu.Handle;
    }

    /// <summary>Once a frame: now and then frees copies whose engine object is gone.</summary>
    public void EndFrame()
    {
        if (++_frames % SweepEveryFrames != 0) return;
        // Runs backwards because RemoveAt shifts the later entries down; going forwards would skip
        // the one after each removal.
        for (var i = _textureList.Count - 1; i >= 0; i--)
        {
            if (_textureList[i].Owner.IsAlive) continue;
            Free(_textureList[i].Copy);
            _textureList.RemoveAt(i);
        }
        for (var i = _meshList.Count - 1; i >= 0; i--)
        {
            if (_meshList[i].Owner.IsAlive) continue;
            Free(_meshList[i].Copy);
            _meshList.RemoveAt(i);
        }
    }

    public void Dispose()
    {
        foreach (var (_, t) in _textureList) Free(t);
        foreach (var (_, m) in _meshList) Free(m);
        _textureList.Clear();
        _meshList.Clear();
    }

    private unsafe void Upload(EngineTexture texture, GpuTexture gpu)
    {
        var pixels = texture.Pixels;
        // Pixels can be overwritten in place just when the size and the mipmap setting are
        // unchanged. A mipmapped texture is always loaded anew, since its smaller levels have to
        // change as well.
        var sameSize = gpu.Handle.Id != 0 && gpu.Handle.Width == texture.Width && gpu.Handle.Height == texture.Height && gpu.Mipmaps == texture.Mipmaps;
        if (sameSize && !texture.Mipmaps)
        {
            fixed (byte* px = pixels) Raylib.UpdateTexture(gpu.Handle, px);
        }
        else
        {
            // Mipmaps are made here, not by the driver: a software driver takes up to a tenth of a second an image.
            var levels = texture.Mipmaps ? MipChain.Levels(texture.Width, texture.Height) : 1;
            var data = texture.Mipmaps ? MipChain.Build(pixels, texture.Width, texture.Height) : pixels;
            // Freed after the new data is built but before loading. If loading fails, the copy is
            // left empty and the next request tries again.
            Free(gpu);
            uint id;
            fixed (byte* px = data) id = Rlgl.LoadTexture(px, texture.Width, texture.Height, PixelFormat.UncompressedR8G8B8A8, levels);
            if (id == 0) throw new InvalidOperationException($"rlLoadTexture failed for texture '{texture.Name}' ({texture.Width}x{texture.Height})");
            // The level count must be right here, because SetTextureFilter reads it to decide
            // whether to sample the smaller levels.
            gpu.Handle = new Texture2D { Id = id, Width = texture.Width, Height = texture.Height, Mipmaps = levels, Format = PixelFormat.UncompressedR8G8B8A8 };
        }
        var handle = gpu.Handle;
        gpu.Mipmaps = texture.Mipmaps;
        // Filter, wrap and CheapMipmaps are read during an upload, so changing one takes effect on
        // a texture at its next upload.
        var filter = texture.Filter == Rendering.TextureFilter.Pixel
            ? Raylib_cs.TextureFilter.Point
            : texture.Mipmaps && !CheapMipmaps ? Raylib_cs.TextureFilter.Trilinear : Raylib_cs.TextureFilter.Bilinear;
        Raylib.SetTextureFilter(handle, filter);
        Raylib.SetTextureWrap(handle, texture.Repeat ? TextureWrap.Repeat : TextureWrap.Clamp);
        // Set last, so an upload that throws is not taken for a current copy.
        gpu.Version = texture.Version;
    }

    private static unsafe void Upload(EngineMesh mesh, GpuMesh gpu)
    {
        Free(gpu);
        // The counts come first because the Alloc calls size their buffers from them.
        var m = new RlMesh { VertexCount = mesh.VertexCount, TriangleCount = mesh.TriangleCount };
        m.AllocVertices();
        m.AllocNormals();
        m.AllocTexCoords();
        m.AllocIndices();
        var pos = m.VerticesAs<Vector3>();
        var nor = m.NormalsAs<Vector3>();
        var uv = m.TexCoordsAs<Vector2>();
        var idx = m.IndicesAs<ushort>();
        mesh.Positions.CopyTo(pos);
        mesh.Normals.CopyTo(nor);
        mesh.Uvs.CopyTo(uv);
        var tris = mesh.Triangles;
        // The library's index buffer is 16 bits wide, so an index must be 65,535 or lower to
        // arrive unchanged.
        for (var i = 0; i < tris.Length; i++) idx[i] = (ushort)tris[i];
        // Colours are optional: unless there is exactly one per vertex, the mesh goes up without
        // them.
        if (mesh.Colors.Length == mesh.VertexCount && mesh.VertexCount > 0)
        {
            m.AllocColors();
            var col = m.ColorsAs<byte>();
            var c = mesh.Colors;
            for (var i = 0; i < c.Length; i++)
            {
                col[i * 4] = c[i].R8;
                col[i * 4 + 1] = c[i].G8;
                col[i * 4 + 2] = c[i].B8;
                col[i * 4 + 3] = c[i].A8;
            }
        }
        Raylib.UploadMesh(ref m, false);
        if (m.VaoId == 0) throw new InvalidOperationException($"UploadMesh failed for mesh '{mesh.Name}'");
        // The handle also keeps the pointers to the arrays allocated above, which UnloadMesh frees
        // together with the GPU buffers.
        gpu.Handle = m;
        gpu.Version = mesh.Version;
    }

    /// <summary>
    /// Clearing the handle makes a second call do nothing, and an empty handle makes the next
    /// request upload again.
    /// </summary>
    private static void Free(GpuTexture gpu)
    {
        if (gpu.Handle.Id != 0) Rlgl.UnloadTexture(gpu.Handle.Id);
        gpu.Handle = default;
        gpu.Version = -1;
    }

    private static void Free(GpuMesh gpu)
    {
        if (gpu.Handle.VaoId != 0) Raylib.UnloadMesh(gpu.Handle);
        gpu.Handle = default;
        gpu.Version = -1;
    }

    /// <summary>
    /// Must not refer back to its texture: the list holds copies strongly, so the texture would
    /// never be collected. It is a class so that the table and the list see the same handle.
    /// </summary>
    private sealed class GpuTexture
    {
        public Texture2D Handle;
        public int Version = -1;
        public bool Mipmaps;
    }

    private sealed class GpuMesh
    {
        public RlMesh Handle;
        public int Version = -1;
    }
}
