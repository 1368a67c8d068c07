using nkast.Aether.Physics2D.Collision.Shapes;
using Vector2 = System.Numerics.Vector2;

namespace PetHouse.Engine.Physics;

/// <summary>A circle; under non-uniform scale its radius grows with the larger of the x and y scales.</summary>
public sealed class CircleCollider2D : Collider2D
{
    private float _radius = 0.5f;

    /// <summary>Radius in local units, 0 or more.</summary>
    public float Radius
    {
        get => _radius;
        set
        {
            _radius = float.IsFinite(value) ? MathF.Max(0f, value) : 0f;
            MarkChanged();
        }
    }

    internal override IEnumerable<Shape> BuildShapes(Func<Vector2, Vector2> toBody, Vector2 scale)
    {
        var r = _radius * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y));
        if (!(r > 1e-5f) || !float.IsFinite(r))
        {
            ShapeFactory2D.Refuse(this, "its radius is 0");
            yield break;
        }
        var c = toBody(Offset);
        yield return new CircleShape(r, 1f) { Position = new nkast.Aether.Physics2D.Common.Vector2(c.X, c.Y) };
    }
}
