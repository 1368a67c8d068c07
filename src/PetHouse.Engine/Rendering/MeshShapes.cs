using System.Numerics;

namespace PetHouse.Engine.Rendering;

/// <summary>
/// New meshes of common shapes, centred on the origin, sizes in local units. Every shape has smooth normals
/// where it is round and hard edges where it is not, and texture coordinates over its surface. The pet and
/// its house are drawn from these.
/// </summary>
public static class MeshShapes
{
    // Each face of a box: its normal and the two axes spanning it (right, up) as seen from outside.
    private static readonly (Vector3 N, Vector3 R, Vector3 U)[] BoxFaces =
    [
        (-Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY),
        (Vector3.UnitZ, -Vector3.UnitX, Vector3.UnitY),
        (Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY),
        (-Vector3.UnitX, -Vector3.UnitZ, Vector3.UnitY),
        (Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ),
        (-Vector3.UnitY, Vector3.UnitX, -Vector3.UnitZ),
    ];

    /// <summary>A box of that size; each face gets the whole texture.</summary>
    public static Mesh Box(Vector3 size)
    {
        var b = new MeshBuilder();
        var h = size / 2f;
        foreach (var (n, r, u) in BoxFaces)
        {
            var c = n * h;
            var rr = r * h;
            var uu = u * h;
            var i0 = b.Add(c - rr - uu, n, new Vector2(0, 0));
            b.Add(c + rr - uu, n, new Vector2(1, 0));
            b.Add(c + rr + uu, n, new Vector2(1, 1));
            b.Add(c - rr + uu, n, new Vector2(0, 1));
            b.Quad(i0, i0 + 1, i0 + 2, i0 + 3);
        }
        return b.Build("Box");
    }

    /// <summary>A flat rectangle on the XZ plane facing +Y, split into <paramref name="divisions"/> per side.</summary>
    public static Mesh Plane(Vector2 size, int divisions = 1)
    {
        divisions = Math.Max(1, divisions);
        var b = new MeshBuilder();
        for (var j = 0; j <= divisions; j++)
        {
            for (var i = 0; i <= divisions; i++)
            {
                var u = i / (float)divisions;
                var v = j / (float)divisions;
                b.Add(new Vector3((u - 0.5f) * size.X, 0, (v - 0.5f) * size.Y), Vector3.UnitY, new Vector2(u, v));
            }
        }
        b.Grid(0, divisions + 1, divisions + 1);
        return b.Build("Plane");
    }

    /// <summary>A flat rectangle on the XY plane facing −Z, towards a camera at rest.</summary>
    public static Mesh Quad(Vector2 size)
    {
        var b = new MeshBuilder();
        var n = -Vector3.UnitZ;
        var i0 = b.Add(new Vector3(-size.X / 2, -size.Y / 2, 0), n, new Vector2(0, 0));
        b.Add(new Vector3(size.X / 2, -size.Y / 2, 0), n, new Vector2(1, 0));
        b.Add(new Vector3(size.X / 2, size.Y / 2, 0), n, new Vector2(1, 1));
        b.Add(new Vector3(-size.X / 2, size.Y / 2, 0), n, new Vector2(0, 1));
        b.Quad(i0, i0 + 1, i0 + 2, i0 + 3);
        return b.Build("Quad");
    }

    /// <summary>A sphere; scale its object unevenly for an egg or a bean.</summary>
    public static Mesh Sphere(float radius, int rings = 20, int segments = 32)
    {
        rings = Math.Max(3, rings);
        var profile = new Vector2[rings + 1];
        for (var i = 0; i <= rings; i++)
        {
            var a = MathF.PI * (i / (float)rings - 0.5f);
            profile[i] = new Vector2(MathF.Cos(a) * radius, MathF.Sin(a) * radius);
        }
        var b = new MeshBuilder();
        b.Revolve(profile, segments, smoothFrom: p => Vector3.Normalize(p));
        return b.Build("Sphere");
    }

    /// <summary>A round-ended tube along Y: <paramref name="height"/> overall, at least twice the radius.</summary>
    public static Mesh Capsule(float radius, float height, int segments = 32, int capRings = 10)
    {
        var half = MathF.Max(0, height / 2f - radius);
        var profile = new List<Vector2>();
        for (var i = 0; i <= capRings; i++)
        {
            var a = MathF.PI / 2f * (i / (float)capRings - 1f);
            profile.Add(new Vector2(MathF.Cos(a) * radius, MathF.Sin(a) * radius - half));
        }
        for (var i = 0; i <= capRings; i++)
        {
            var a = MathF.PI / 2f * (i / (float)capRings);
            profile.Add(new Vector2(MathF.Cos(a) * radius, MathF.Sin(a) * radius + half));
        }
        var b = new MeshBuilder();
        b.Revolve(profile.ToArray(), segments, smoothFrom: p =>
        {
            // Normals point away from the nearest point of the axis segment.
            var d = p - new Vector3(0, Math.Clamp(p.Y, -half, half), 0);
            return d.LengthSquared() > 1e-12f ? Vector3.Normalize(d) : (p.Y < 0 ? -Vector3.UnitY : Vector3.UnitY);
        });
        return b.Build("Capsule");
    }

    /// <summary>A tube along Y with flat caps.</summary>
    public static Mesh Cylinder(float radius, float height, int segments = 32) => Frustum(radius, radius, height, segments, "Cylinder");

    /// <summary>A cone along Y, point up, with a flat base.</summary>
    public static Mesh Cone(float radius, float height, int segments = 32) => Frustum(radius, 0f, height, segments, "Cone");

    /// <summary>A ring around Y: <paramref name="radius"/> to the tube's centre, <paramref name="tube"/> its radius.</summary>
    public static Mesh Torus(float radius, float tube, int segments = 32, int tubeSegments = 16)
    {
        var b = new MeshBuilder();
        for (var j = 0; j <= segments; j++)
        {
            var dir = AroundY(j / (float)segments);
            for (var i = 0; i <= tubeSegments; i++)
            {
                var t = MathF.Tau * i / tubeSegments;
                var n = dir * MathF.Cos(t) + Vector3.UnitY * MathF.Sin(t);
                b.Add(dir * radius + n * tube, n, new Vector2(j / (float)segments, i / (float)tubeSegments));
            }
        }
        b.Grid(0, tubeSegments + 1, segments + 1);
        return b.Build("Torus");
    }

    /// <summary>A box with rounded edges and corners of radius <paramref name="corner"/> (at most half the smallest side).</summary>
    public static Mesh RoundedBox(Vector3 size, float corner, int divisions = 4)
    {
        var h = size / 2f;
        var r = Math.Clamp(corner, 0f, MathF.Min(h.X, MathF.Min(h.Y, h.Z)));
        var inner = h - new Vector3(r);
        divisions = Math.Max(1, divisions);
        var b = new MeshBuilder();
        // Each face of the box is a grid whose outer rows lie in the rounded bands; points there are pushed
        // onto the quarter circles round the inner box.
        var n = divisions * 2 + 1;
        foreach (var (fn, fr, fu) in BoxFaces)
        {
            var start = b.Count;
            var hr = MathF.Abs(Vector3.Dot(h, fr));
            var hu = MathF.Abs(Vector3.Dot(h, fu));
            var ir = MathF.Abs(Vector3.Dot(inner, fr));
            var iu = MathF.Abs(Vector3.Dot(inner, fu));
            var hn = MathF.Abs(Vector3.Dot(h, fn));
            for (var j = 0; j <= n; j++)
            {
                for (var i = 0; i <= n; i++)
                {
                    var q = fn * hn + fr * BandCoordinate(i, divisions, ir, r) + fu * BandCoordinate(j, divisions, iu, r);
                    var c = Vector3.Clamp(q, -inner, inner);
                    var d = q - c;
                    var normal = d.LengthSquared() > 1e-12f ? Vector3.Normalize(d) : fn;
                    var uv = new Vector2((BandCoordinate(i, divisions, ir, r) / hr + 1f) / 2f, (BandCoordinate(j, divisions, iu, r) / hu + 1f) / 2f);
                    b.Add(c + normal * r, normal, uv);
                }
            }
            b.Grid(start, n + 1, n + 1);
        }
        return b.Build("RoundedBox");
    }

    /// <summary>
    /// A surface turned round the Y axis from a profile of (distance from the axis, height) points listed bottom
    /// to top: vases, bowls, bodies, hats. Normals follow the profile smoothly.
    /// </summary>
    public static Mesh Lathe(IReadOnlyList<Vector2> profile, int segments = 32)
    {
        ArgumentNullException.ThrowIfNull(profile);
        if (profile.Count < 2) throw new ArgumentException("a lathe profile needs at least two points", nameof(profile));
        var b = new MeshBuilder();
        b.Revolve(profile.ToArray(), segments, smoothFrom: null);
        return b.Build("Lathe");
    }

    /// <summary>
    /// The direction round the Y axis at a fraction 0..1 of the turn, starting behind (+Z) so that the middle of
    /// a wrapped texture (0.5) faces −Z, towards a camera at rest, and reads left to right from there.
    /// </summary>
    internal static Vector3 AroundY(float u)
    {
        var a = MathF.Tau * u + MathF.PI / 2f;
        return new Vector3(MathF.Cos(a), 0, MathF.Sin(a));
    }

    private static Mesh Frustum(float bottomRadius, float topRadius, float height, int segments, string name)
    {
        var b = new MeshBuilder();
        var h = height / 2f;
        var slope = (bottomRadius - topRadius) / MathF.Max(height, 1e-6f);
        for (var j = 0; j <= segments; j++)
        {
            var dir = AroundY(j / (float)segments);
            var n = Vector3.Normalize(dir + Vector3.UnitY * slope);
            b.Add(dir * bottomRadius - Vector3.UnitY * h, n, new Vector2(j / (float)segments, 0));
            b.Add(dir * topRadius + Vector3.UnitY * h, n, new Vector2(j / (float)segments, 1));
        }
        b.Grid(0, 2, segments + 1);
        Cap(b, bottomRadius, -h, -Vector3.UnitY, segments);
        if (topRadius > 0) Cap(b, topRadius, h, Vector3.UnitY, segments);
        return b.Build(name);
    }

    private static void Cap(MeshBuilder b, float radius, float y, Vector3 normal, int segments)
    {
        var centre = b.Add(new Vector3(0, y, 0), normal, new Vector2(0.5f, 0.5f));
        for (var j = 0; j <= segments; j++)
        {
            var a = MathF.Tau * j / segments;
            b.Add(new Vector3(MathF.Cos(a) * radius, y, MathF.Sin(a) * radius), normal, new Vector2(0.5f + MathF.Cos(a) / 2, 0.5f + MathF.Sin(a) / 2));
        }
        for (var j = 0; j < segments; j++) b.Triangle(centre, centre + 1 + j, centre + 2 + j);
    }

    // Grid index 0..2d+1 to a coordinate along one face axis: d steps over each rounded band, spaced so the
    // bend turns by equal angles, and one step across the flat middle.
    private static float BandCoordinate(int i, int d, float inner, float r)
    {
        if (i <= d) return -inner - r * MathF.Tan(MathF.PI / 4f * (1f - i / (float)d));
        return inner + r * MathF.Tan(MathF.PI / 4f * ((i - d - 1) / (float)d));
    }
}
