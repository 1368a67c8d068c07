using nkast.Aether.Physics2D.Collision.Shapes;
using Vector2 = System.Numerics.Vector2;

namespace PetHouse.Engine.Physics;

/// <summary>
/// A closed polygon of local points (around <see cref="Collider2D.Offset"/>). A concave polygon, or one of more
/// than eight corners, is split into convex pieces; a polygon that crosses itself or has no area is refused with a
/// warning and takes no part in the world.
/// </summary>
public sealed class PolygonCollider2D : Collider2D
{
    private Vector2[] _points = { new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f) };

    /// <summary>The corners in local units, in either winding order; the array is copied.</summary>
    public Vector2[] Points
    {
        get => (Vector2[])_points.Clone();
        set
        {
            _points = value is null ? Array.Empty<Vector2>() : (Vector2[])value.Clone();
            MarkChanged();
        }
    }

    internal override IEnumerable<Shape> BuildShapes(Func<Vector2, Vector2> toBody, Vector2 scale) =>
        ShapeFactory2D.Polygon(this, _points.Select(p => toBody(p + Offset)).ToArray());
}
