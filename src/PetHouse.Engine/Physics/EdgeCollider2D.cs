using nkast.Aether.Physics2D.Collision.Shapes;
using AVec = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace PetHouse.Engine.Physics;

/// <summary>An open line through local points (around <see cref="Collider2D.Offset"/>): thin walls and floors.</summary>
public sealed class EdgeCollider2D : Collider2D
{
    private Vector2[] _points = { new(-0.5f, 0f), new(0.5f, 0f) };

    /// <summary>The line's points in local units, two or more; the array is copied.</summary>
    public Vector2[] Points
    {
        get => (Vector2[])_points.Clone();
        set
        {
            _points = value is null ? Array.Empty<Vector2>() : (Vector2[])value.Clone();
            MarkChanged();
        }
    }

    internal override IEnumerable<Shape> BuildShapes(Func<Vector2, Vector2> toBody, Vector2 scale)
    {
        var pts = _points.Where(p => float.IsFinite(p.X) && float.IsFinite(p.Y)).Select(p => toBody(p + Offset)).ToArray();
        var made = 0;
        for (var i = 0; i + 1 < pts.Length; i++)
        {
            if (Vector2.DistanceSquared(pts[i], pts[i + 1]) < 1e-10f) continue;
            made++;
            yield return new EdgeShape(new AVec(pts[i].X, pts[i].Y), new AVec(pts[i + 1].X, pts[i + 1].Y));
        }
        if (made == 0) ShapeFactory2D.Refuse(this, "it needs two distinct points");
    }
}
