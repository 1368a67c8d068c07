using System.Numerics;

namespace PetHouse.Engine.Rendering;

/// <summary>
/// Collects vertices and triangles for the shape makers. Triangles may be listed either way round: the mesh
/// turns each one to face the way its vertex normals point.
/// </summary>
internal sealed class MeshBuilder
{
    private readonly List<Vector3> _positions = new();
    private readonly List<Vector3> _normals = new();
    private readonly List<Vector2> _uvs = new();
    private readonly List<int> _triangles = new();

    public int Count => _positions.Count;

    public int Add(Vector3 position, Vector3 normal, Vector2 uv)
    {
        _positions.Add(position);
        _normals.Add(normal);
        _uvs.Add(uv);
        return _positions.Count - 1;
    }

    public void Triangle(int a, int b, int c)
    {
        _triangles.Add(a);
        _triangles.Add(b);
        _triangles.Add(c);
    }

    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>Quads between neighbours of a row-major block of <paramref name="columns"/> × <paramref name="rows"/> vertices.</summary>
    public void Grid(int start, int columns, int rows)
    {
        for (var r = 0; r < rows - 1; r++)
        {
            for (var c = 0; c < columns - 1; c++)
            {
                var i = start + r * columns + c;
                Quad(i, i + 1, i + columns + 1, i + columns);
            }
        }
    }

    /// <summary>
    /// Turns a profile of (distance from the Y axis, height) points round the axis. Normals come from
    /// <paramref name="smoothFrom"/> (given the position) or else from the profile's slope.
    /// </summary>
    public void Revolve(Vector2[] profile, int segments, Func<Vector3, Vector3>? smoothFrom)
    {
        segments = Math.Max(3, segments);
        var start = Count;
        var last = profile.Length - 1;
        for (var j = 0; j <= segments; j++)
        {
            var dir = MeshShapes.AroundY(j / (float)segments);
            for (var i = 0; i <= last; i++)
            {
                var p = dir * profile[i].X + Vector3.UnitY * profile[i].Y;
                Vector3 n;
                if (smoothFrom is not null)
                {
                    n = smoothFrom(p);
                }
                else
                {
                    var t = profile[Math.Min(i + 1, last)] - profile[Math.Max(i - 1, 0)];
                    var side = new Vector2(t.Y, -t.X);
                    side = side.LengthSquared() > 1e-12f ? Vector2.Normalize(side) : Vector2.UnitX;
                    n = dir * side.X + Vector3.UnitY * side.Y;
                }
                Add(p, n, new Vector2(j / (float)segments, last == 0 ? 0 : i / (float)last));
            }
        }
        Grid(start, profile.Length, segments + 1);
    }

    public Mesh Build(string name) => new(name, _positions.ToArray(), _triangles.ToArray(), _normals.ToArray(), _uvs.ToArray());
}
