/*
 * Checks the geometry of the built-in primitives, the generated shapes and meshes made from caller
 * data. Most shape tests take a name or a PrimitiveShape, build the mesh and measure it through
 * its positions, normals, triangles and uvs. One winding rule runs through them: the cross product
 * of a triangle's first two edges points the way the surface faces. The remaining tests cover who
 * may change a mesh and which input the constructor refuses.
 */
using System.Numerics;
using PetHouse.Engine.Rendering;

namespace PetHouse.Engine.Tests.Drawing;

public class MeshShapeTests
{
    /// <summary>
    /// Volumes come from the exact formulas for the smooth solids, at the sizes Make uses. The
    /// rounded box starts from its 2×2×2 block, then loses what rounding cuts from the eight
    /// corners (together a unit cube less a sphere of radius 0.5) and from twelve edges, each with
    /// a straight run of 1.
    /// </summary>
    public static TheoryData<string, float> ClosedShapes => new()
    {
        // shape, volume enclosed
        { "Box", 1f },
        { "Sphere", MathF.PI / 6f },
        { "Cylinder", MathF.PI * 0.25f * 2f },
        { "Capsule", MathF.PI * 0.25f * 1f + 4f / 3f * MathF.PI * 0.125f },
        { "RoundedBox", 8f - (8f - 4f / 3f * MathF.PI) * 0.125f - 0.25f * 12f * (1f - MathF.PI / 4f) * 1.0f },
        { "Cone", MathF.PI * 0.25f * 1f / 3f },
        { "Torus", 2f * MathF.PI * MathF.PI * 1f * 0.0625f },
    };

    /// <summary>
    /// Turns a name from the test data into a mesh. Plane, Quad and Lathe have no entry in
    /// ClosedShapes, so they take part in the facing test alone. A new shape needs a name here
    /// before either theory can use it.
    /// </summary>
    private static Mesh Make(string shape) => shape switch
    {
        "Box" => Mesh.Primitive(PrimitiveShape.Box),
        "Sphere" => Mesh.Primitive(PrimitiveShape.Sphere),
        "Cylinder" => Mesh.Primitive(PrimitiveShape.Cylinder),
        "Capsule" => Mesh.Primitive(PrimitiveShape.Capsule),
        "Plane" => Mesh.Primitive(PrimitiveShape.Plane),
        "Quad" => Mesh.Primitive(PrimitiveShape.Quad),
        "RoundedBox" => MeshShapes.RoundedBox(new Vector3(2, 2, 2), 0.5f, 8),
        "Cone" => MeshShapes.Cone(0.5f, 1f, 48),
        "Torus" => MeshShapes.Torus(1f, 0.25f, 64, 32),
        "Lathe" => MeshShapes.Lathe([new Vector2(0, 0), new Vector2(0.5f, 0.2f), new Vector2(0.3f, 1f), new Vector2(0, 1.1f)]),
        _ => throw new ArgumentException(shape),
    };

    [Theory]
    [MemberData(nameof(ClosedShapes))]
    public void ClosedShapes_WindOutwards_AndEncloseTheirVolume(string shape, float volume)
    {
        var m = Make(shape);
        // The divergence theorem: with every triangle wound outwards the signed volume is positive.
        var signed = 0f;
        var p = m.Positions;
        var t = m.Triangles;
        // Each triangle adds the signed volume of the tetrahedron it forms with the origin. Parts
        // outside the solid cancel out, but a triangle wound the wrong way subtracts what it
        // should add.
        for (var i = 0; i < t.Length; i += 3) signed += Vector3.Dot(p[t[i]], Vector3.Cross(p[t[i + 1]], p[t[i + 2]])) / 6f;
        // Flat facets cut inside a curved surface, so the band reaches further below the exact
        // volume than above it.
        Assert.InRange(signed, volume * 0.96f, volume * 1.02f);
    }

    /// <summary>
    /// Includes the open shapes, for which an enclosed volume says nothing. The winding is compared
    /// with the stored normals instead, so a mesh that is lit from one side and wound for the other
    /// fails here.
    /// </summary>
    [Theory]
    [InlineData("Box")]
    [InlineData("Sphere")]
    [InlineData("Cylinder")]
    [InlineData("Capsule")]
    [InlineData("Plane")]
    [InlineData("Quad")]
    [InlineData("RoundedBox")]
    [InlineData("Cone")]
    [InlineData("Torus")]
    [InlineData("Lathe")]
    public void EveryTriangle_FacesTheWayItsNormalsPoint(string shape)
    {
        var m = Make(shape);
        var p = m.Positions;
        var n = m.Normals;
        var t = m.Triangles;
        Assert.True(m.TriangleCount > 0);
        foreach (var normal in n) Assert.InRange(normal.Length(), 0.999f, 1.001f);
        // Summing the three corner normals gives the triangle's general direction, which also
        // works on curved surfaces where the corners differ.
        for (var i = 0; i < t.Length; i += 3)
        {
            var face = Vector3.Cross(p[t[i + 1]] - p[t[i]], p[t[i + 2]] - p[t[i]]);
            if (face.LengthSquared() < 1e-12f) continue; // pole slivers
            Assert.True(Vector3.Dot(face, n[t[i]] + n[t[i + 1]] + n[t[i + 2]]) > 0, $"{shape} triangle {i / 3} faces inwards");
        }
        foreach (var uv in m.Uvs)
        {
            // The small margin lets rounding carry a coordinate just past 0 or 1.
            Assert.InRange(uv.X, -1e-4f, 1.0001f);
            Assert.InRange(uv.Y, -1e-4f, 1.0001f);
        }
    }

    /// <summary>
    /// Reads the size from the bounds, to two decimals. The flat shapes have zero extent along the
    /// axis they face: Y for the plane, Z for the quad.
    /// </summary>
    [Theory]
    [InlineData(PrimitiveShape.Box, 1f, 1f, 1f)]
    [InlineData(PrimitiveShape.Sphere, 1f, 1f, 1f)]
    [InlineData(PrimitiveShape.Cylinder, 1f, 2f, 1f)]
    [InlineData(PrimitiveShape.Capsule, 1f, 2f, 1f)]
    [InlineData(PrimitiveShape.Plane, 10f, 0f, 10f)]
    [InlineData(PrimitiveShape.Quad, 1f, 1f, 0f)]
    public void Primitives_HaveTheDocumentedSize_CentredOnTheOrigin(PrimitiveShape shape, float x, float y, float z)
    {
        var m = Mesh.Primitive(shape);
        var size = m.BoundsMax - m.BoundsMin;
        Assert.Equal(x, size.X, 2);
        Assert.Equal(y, size.Y, 2);
        Assert.Equal(z, size.Z, 2);
        var centre = (m.BoundsMax + m.BoundsMin) / 2f;
        Assert.True(centre.Length() < 1e-3f, $"centre {centre}");
    }

    /// <summary>
    /// The quad faces -Z, towards a camera that stands at negative Z and looks along +Z.
    /// </summary>
    [Fact]
    public void FlatPrimitives_FaceTheDocumentedWay()
    {
        Assert.All(Mesh.Primitive(PrimitiveShape.Plane).Normals.ToArray(), n => Assert.Equal(Vector3.UnitY, n));
        Assert.All(Mesh.Primitive(PrimitiveShape.Quad).Normals.ToArray(), n => Assert.Equal(-Vector3.UnitZ, n));
    }

    /// <summary>
    /// Finds the vertex whose uv lies nearest (0.5, 0.5) and expects it near (0, 0, -0.5), the
    /// front of a ball of radius 0.5. This keeps a face painted in the middle of a texture on the
    /// side that a camera looking along +Z sees.
    /// </summary>
    [Theory]
    [InlineData(PrimitiveShape.Sphere)]
    [InlineData(PrimitiveShape.Capsule)]
    public void WrappedTexture_HasItsMiddleFacingACameraAtRest(PrimitiveShape shape)
    {
        var m = Mesh.Primitive(shape);
        var uvs = m.Uvs.ToArray();
        var best = 0;
        for (var i = 1; i < uvs.Length; i++)
        {
            if (Vector2.Distance(uvs[i], new Vector2(0.5f, 0.5f)) < Vector2.Distance(uvs[best], new Vector2(0.5f, 0.5f))) best = i;
        }
        var p = m.Positions[best];
        Assert.True(p.Z < -0.45f && MathF.Abs(p.X) < 0.05f, $"texture middle at {p}");
        // Moving right along the texture moves right on the surface as seen from the front.
        var next = Enumerable.Range(0, uvs.Length).Where(i => MathF.Abs(uvs[i].Y - uvs[best].Y) < 1e-4f && uvs[i].X > uvs[best].X)
            .OrderBy(i => uvs[i].X).First();
        Assert.True(m.Positions[next].X > p.X);
    }

    /// <summary>
    /// Primitive hands out the same instance on each call, so an edit through one user would change
    /// the shape for the others. Copy gives a mesh that may be edited, and the box still has its 24
    /// vertices afterwards, four for each of six faces.
    /// </summary>
    [Fact]
    public void SharedPrimitives_CannotChange_ButCopiesCan()
    {
        var shared = Mesh.Primitive(PrimitiveShape.Box);
        Assert.Same(shared, Mesh.Primitive(PrimitiveShape.Box));
        Assert.Throws<InvalidOperationException>(() => shared.RecalculateNormals());
        Assert.Throws<InvalidOperationException>(() => shared.SetData([Vector3.Zero, Vector3.UnitX, Vector3.UnitY], [0, 1, 2]));
        var copy = shared.Copy("My box");
        var version = copy.Version;
        copy.SetData([Vector3.Zero, Vector3.UnitX, Vector3.UnitY], [0, 1, 2]);
        Assert.Equal(3, copy.VertexCount);
        // The version has to rise with the data, as it is how a change to the mesh shows.
        Assert.True(copy.Version > version);
        Assert.Equal(24, shared.VertexCount);
    }

    /// <summary>
    /// Vertex order decides the facing when no normals are given. Here (0,1,0) × (1,0,0) gives
    /// (0,0,-1), so the normals are -Z.
    /// </summary>
    [Fact]
    public void CustomMesh_WithoutNormals_GetsThemFromItsWinding_AndWithNormalsIsTurnedToMatch()
    {
        Vector3[] tri = [new(0, 0, 0), new(0, 1, 0), new(1, 0, 0)];
        var byWinding = new Mesh("tri", tri, [0, 1, 2]);
        Assert.Equal(-Vector3.UnitZ, byWinding.Normals[0]);

        // These normals point against the winding. The given normals win, and the triangle's order
        // is reversed to suit them.
        var facingAway = new Mesh("tri", (Vector3[])tri.Clone(), [0, 1, 2], [Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ]);
        var t = facingAway.Triangles;
        var p = facingAway.Positions;
        Assert.True(Vector3.Cross(p[t[1]] - p[t[0]], p[t[2]] - p[t[0]]).Z > 0, "turned round to face +Z");
    }

    /// <summary>
    /// Covers a count that is not a multiple of three, an index one past the last vertex and a
    /// negative index. The message has to carry the mesh's name and the reason, so the bad mesh can
    /// be found among many.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1 }, "whole number of triangles")]
    [InlineData(new[] { 0, 1, 3 }, "index 3 outside 3 vertices")]
    [InlineData(new[] { 0, 1, -1 }, "index -1 outside")]
    public void CustomMesh_RejectsBadIndices_NamingTheMesh(int[] triangles, string expected)
    {
        var ex = Assert.Throws<ArgumentException>(() => new Mesh("Hat", [Vector3.Zero, Vector3.UnitX, Vector3.UnitY], triangles));
        Assert.Contains("Hat", ex.Message);
        Assert.Contains(expected, ex.Message);
    }

    /// <summary>
    /// An attribute array needs one entry for each vertex. The second mesh has valid indices, so
    /// its vertex count alone gets it refused.
    /// </summary>
    [Fact]
    public void CustomMesh_RejectsMismatchedAttributes_AndTooManyVertices()
    {
        Vector3[] p = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY];
        Assert.Contains("2 uvs for 3 vertices", Assert.Throws<ArgumentException>(() => new Mesh("m", p, [0, 1, 2], uvs: new Vector2[2])).Message);
        Assert.Contains("at most 65536", Assert.Throws<ArgumentException>(() => new Mesh("big", new Vector3[70000], [0, 1, 2])).Message);
    }
}
