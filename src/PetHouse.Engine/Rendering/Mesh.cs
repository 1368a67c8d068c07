using System.Numerics;

namespace PetHouse.Engine.Rendering;

/// <summary>
/// Triangles with per-vertex positions, normals, texture coordinates and optional colours, in the object's local
/// units. Texture coordinates have (0,0) at the image's bottom-left. A triangle's front is the side its normal
/// points to: positions are wound so that cross(b − a, c − a) points outwards. The built-in shapes are shared
/// and read-only; make your own with the constructor or <see cref="MeshShapes"/>.
/// </summary>
public sealed class Mesh
{
    private static readonly Lazy<Mesh>[] Primitives =
    [
        new(() => MeshShapes.Box(Vector3.One).AsShared("Box")),
        new(() => MeshShapes.Sphere(0.5f).AsShared("Sphere")),
        new(() => MeshShapes.Cylinder(0.5f, 2f).AsShared("Cylinder")),
        new(() => MeshShapes.Capsule(0.5f, 2f).AsShared("Capsule")),
        new(() => MeshShapes.Plane(new Vector2(10, 10), 10).AsShared("Plane")),
        new(() => MeshShapes.Quad(Vector2.One).AsShared("Quad")),
    ];

    private Vector3[] _positions = [];
    private Vector3[] _normals = [];
    private Vector2[] _uvs = [];
    private Color[]? _colors;
    private int[] _triangles = [];

    /// <summary>
    /// A mesh from raw data. <paramref name="triangles"/> holds three vertex indices per triangle. Without
    /// normals they are worked out from the winding; with normals, any triangle wound against its normals is
    /// turned round. Missing texture coordinates are zero.
    /// </summary>
    public Mesh(string name, Vector3[] positions, int[] triangles, Vector3[]? normals = null, Vector2[]? uvs = null, Color[]? colors = null)
    {
        ArgumentNullException.ThrowIfNull(name);
        Name = name;
        SetData(positions, triangles, normals, uvs, colors);
    }

    public string Name { get; }

    /// <summary>A built-in shape used by many objects; its data cannot change.</summary>
    public bool IsShared { get; private set; }

    public ReadOnlySpan<Vector3> Positions => _positions;
    public ReadOnlySpan<Vector3> Normals => _normals;
    public ReadOnlySpan<Vector2> Uvs => _uvs;

    /// <summary>Per-vertex colours multiplied into the material colour, or empty.</summary>
    public ReadOnlySpan<Color> Colors => _colors;

    public ReadOnlySpan<int> Triangles => _triangles;

    public int VertexCount => _positions.Length;
    public int TriangleCount => _triangles.Length / 3;

    /// <summary>Smallest corner of the box around the vertices, local units.</summary>
    public Vector3 BoundsMin { get; private set; }
    public Vector3 BoundsMax { get; private set; }

    /// <summary>Bumped on every data change; the backend uploads again when it differs from its copy.</summary>
    public int Version { get; private set; }

    /// <summary>The shared mesh of a built-in shape.</summary>
    public static Mesh Primitive(PrimitiveShape shape)
    {
        var i = (int)shape;
        if ((uint)i >= (uint)Primitives.Length) throw new ArgumentOutOfRangeException(nameof(shape), shape, "unknown shape");
        return Primitives[i].Value;
    }

    /// <summary>Replaces all data (see the constructor for the rules). Throws on a shared built-in shape.</summary>
    public void SetData(Vector3[] positions, int[] triangles, Vector3[]? normals = null, Vector2[]? uvs = null, Color[]? colors = null)
    {
        ArgumentNullException.ThrowIfNull(positions);
        ArgumentNullException.ThrowIfNull(triangles);
        if (IsShared) throw new InvalidOperationException($"mesh '{Name}' is a shared built-in shape; make a copy to change it");
        if (triangles.Length % 3 != 0) throw new ArgumentException($"mesh '{Name}': {triangles.Length} indices is not a whole number of triangles", nameof(triangles));
        // The graphics card gets 16-bit indices.
        if (positions.Length > ushort.MaxValue + 1) throw new ArgumentException($"mesh '{Name}': {positions.Length} vertices, at most 65536", nameof(positions));
        foreach (var t in triangles)
        {
            if ((uint)t >= (uint)positions.Length) throw new ArgumentException($"mesh '{Name}': index {t} outside {positions.Length} vertices", nameof(triangles));
        }
        CheckLength(normals, positions.Length, nameof(normals));
        CheckLength(uvs, positions.Length, nameof(uvs));
        CheckLength(colors, positions.Length, nameof(colors));
        _positions = positions;
        _triangles = triangles;
        _uvs = uvs ?? new Vector2[positions.Length];
        _colors = colors;
        if (normals is null)
        {
            _normals = new Vector3[positions.Length];
            RecalculateNormals();
        }
        else
        {
            _normals = normals;
            OrientToNormals();
        }
        UpdateBounds();
        Version++;
    }

    /// <summary>Smooth normals: each vertex gets the area-weighted mean of its triangles' faces.</summary>
    public void RecalculateNormals()
    {
        if (IsShared) throw new InvalidOperationException($"mesh '{Name}' is shared");
        Array.Clear(_normals);
        for (var i = 0; i < _triangles.Length; i += 3)
        {
            int a = _triangles[i], b = _triangles[i + 1], c = _triangles[i + 2];
            var n = Vector3.Cross(_positions[b] - _positions[a], _positions[c] - _positions[a]);
            _normals[a] += n;
            _normals[b] += n;
            _normals[c] += n;
        }
        for (var i = 0; i < _normals.Length; i++)
        {
            _normals[i] = _normals[i].LengthSquared() > 1e-20f ? Vector3.Normalize(_normals[i]) : Vector3.UnitY;
        }
        Version++;
    }

    /// <summary>A changeable copy (of a built-in shape, say).</summary>
    public Mesh Copy(string? name = null) =>
        new(name ?? Name, (Vector3[])_positions.Clone(), (int[])_triangles.Clone(), (Vector3[])_normals.Clone(),
            (Vector2[])_uvs.Clone(), (Color[]?)_colors?.Clone());

    internal Mesh AsShared(string name)
    {
        var m = new Mesh(name, _positions, _triangles, _normals, _uvs, _colors) { IsShared = true };
        return m;
    }

    private void OrientToNormals()
    {
        for (var i = 0; i < _triangles.Length; i += 3)
        {
            int a = _triangles[i], b = _triangles[i + 1], c = _triangles[i + 2];
            var face = Vector3.Cross(_positions[b] - _positions[a], _positions[c] - _positions[a]);
            if (Vector3.Dot(face, _normals[a] + _normals[b] + _normals[c]) < 0)
            {
                _triangles[i + 1] = c;
                _triangles[i + 2] = b;
            }
        }
    }

    private void UpdateBounds()
    {
        if (_positions.Length == 0)
        {
            BoundsMin = BoundsMax = Vector3.Zero;
            return;
        }
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var p in _positions)
        {
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }
        BoundsMin = min;
        BoundsMax = max;
    }

    private void CheckLength<T>(T[]? data, int count, string what)
    {
        if (data is not null && data.Length != count) throw new ArgumentException($"mesh '{Name}': {data.Length} {what} for {count} vertices", what);
    }
}
