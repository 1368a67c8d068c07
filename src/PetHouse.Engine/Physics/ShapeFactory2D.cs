/*
 * Cleans a collider's corner list, checks its area, winds it counter-clockwise and wraps it in
 * polygon shapes of density 1. Convex yields at most one shape, while Polygon may split a concave
 * or many-cornered outline into several. Rejected input gives an empty sequence and a warning
 * through Refuse, not an exception.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Common.Decomposition;
using Vector2 = System.Numerics.Vector2;

namespace PetHouse.Engine.Physics;

/// <summary>Turns corner lists into shapes the 2D world accepts, refusing degenerate ones with a warning.</summary>
internal static class ShapeFactory2D
{
    private const int MaxCorners = 8;

    /// <summary>
    /// Tests neither convexity nor corner count, so the caller must pass a convex outline.
    /// </summary>
    public static IEnumerable<Shape> Convex(Collider2D owner, Vector2[] corners)
    {
        var v = ToVertices(corners);
        if (v.Count < 3 || MathF.Abs(v.GetSignedArea()) < 1e-8f)
        {
            Refuse(owner, "it has no area");
            return Array.Empty<Shape>();
        }
        v.ForceCounterClockWise();
        return new Shape[] { new PolygonShape(v, 1f) };
    }

    public static IEnumerable<Shape> Polygon(Collider2D owner, Vector2[] corners)
    {
        var v = ToVertices(corners);
        if (v.Count < 3 || MathF.Abs(v.GetSignedArea()) < 1e-8f)
        {
            Refuse(owner, "it has fewer than three corners or no area");
            return Array.Empty<Shape>();
        }
        v.ForceCounterClockWise();
        // Five corners in an L-like dent, or nine convex ones, both go on to the split below.
        if (v.Count <= MaxCorners && v.IsConvex()) return new Shape[] { new PolygonShape(v, 1f) };
        if (!v.IsSimple())
        {
            Refuse(owner, "its outline crosses itself");
            return Array.Empty<Shape>();
        }
        try
        {
            var pieces = Triangulate.ConvexPartition(v, TriangulationAlgorithm.Bayazit, true, 0.001f, false);
            // ToArray builds the shapes inside the try; a lazy query would throw later, in the
            // caller.
            return pieces.Where(p => p.Count >= 3 && MathF.Abs(p.GetSignedArea()) > 1e-8f)
                .Select(p => (Shape)new PolygonShape(p, 1f)).ToArray();
        }
        catch (Exception ex)
        {
            Refuse(owner, "it could not be split into convex pieces: " + ex.Message);
            return Array.Empty<Shape>();
        }
    }

    /// <summary>
    /// The key leaves out the reason, so a second, different refusal under the same owner name and
    /// collider type shares it.
    /// </summary>
    public static void Refuse(Collider2D owner, string why) =>
        owner.Engine.LogOnce(LogLevel.Warning, "physics2d.shape." + owner.Owner.Name + "." + owner.GetType().Name,
            $"{owner}: no 2D shape, {why}");

    private static Vertices ToVertices(Vector2[] corners)
    {
        var v = new Vertices(corners.Length);
        foreach (var c in corners)
        {
            // A square with one NaN corner goes on as a triangle.
            if (!float.IsFinite(c.X) || !float.IsFinite(c.Y)) continue;
            var p = new nkast.Aether.Physics2D.Common.Vector2(c.X, c.Y);
            if (v.Count > 0 && (v[^1] - p).LengthSquared() < 1e-12f) continue;
            v.Add(p);
        }
        // Drops a repeated closing corner: A, B, C, A becomes A, B, C.
        if (v.Count > 1 && (v[0] - v[^1]).LengthSquared() < 1e-12f) v.RemoveAt(v.Count - 1);
        return v;
    }
}
