using System.Numerics;

namespace PetHouse.Engine.Rendering;

/// <summary>
/// The six planes of what a camera sees, taken from its world-to-clip matrix (row vectors, depth −1..1), for
/// leaving out what lies wholly outside.
/// </summary>
public readonly struct ViewFrustum
{
    private readonly Vector4 _left, _right, _bottom, _top, _near, _far;

    /// <summary>The frustum of a world-to-clip matrix (world to camera, then projection).</summary>
    public ViewFrustum(Matrix4x4 worldToClip)
    {
        var m = worldToClip;
        var c0 = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var c1 = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var c2 = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var c3 = new Vector4(m.M14, m.M24, m.M34, m.M44);
        _left = c3 + c0;
        _right = c3 - c0;
        _bottom = c3 + c1;
        _top = c3 - c1;
        _near = c3 + c2;
        _far = c3 - c2;
    }

    /// <summary>
    /// False only when the local box <paramref name="min"/>..<paramref name="max"/>, placed by
    /// <paramref name="localToWorld"/>, lies wholly outside one plane; a box near a corner may pass unseen.
    /// </summary>
    public bool MayContain(Vector3 min, Vector3 max, in Matrix4x4 localToWorld)
    {
        var centre = Vector3.Transform((min + max) * 0.5f, localToWorld);
        var half = (max - min) * 0.5f;
        // The world box round the turned box: each world axis gathers the absolute rows.
        var extent = new Vector3(
            MathF.Abs(localToWorld.M11) * half.X + MathF.Abs(localToWorld.M21) * half.Y + MathF.Abs(localToWorld.M31) * half.Z,
            MathF.Abs(localToWorld.M12) * half.X + MathF.Abs(localToWorld.M22) * half.Y + MathF.Abs(localToWorld.M32) * half.Z,
            MathF.Abs(localToWorld.M13) * half.X + MathF.Abs(localToWorld.M23) * half.Y + MathF.Abs(localToWorld.M33) * half.Z);
        return Inside(_left, centre, extent) && Inside(_right, centre, extent) && Inside(_bottom, centre, extent)
            && Inside(_top, centre, extent) && Inside(_near, centre, extent) && Inside(_far, centre, extent);
    }

    private static bool Inside(Vector4 plane, Vector3 centre, Vector3 extent)
    {
        var n = new Vector3(plane.X, plane.Y, plane.Z);
        var reach = MathF.Abs(n.X) * extent.X + MathF.Abs(n.Y) * extent.Y + MathF.Abs(n.Z) * extent.Z;
        return Vector3.Dot(n, centre) + plane.W + reach >= 0f;
    }
}
