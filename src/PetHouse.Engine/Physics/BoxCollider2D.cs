using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using Vector2 = System.Numerics.Vector2;

namespace PetHouse.Engine.Physics;

/// <summary>A rectangle aligned with its object's local x and y axes.</summary>
public sealed class BoxCollider2D : Collider2D
{
    private Vector2 _size = Vector2.One;

    /// <summary>Width and height in local units (negative values count as their magnitude).</summary>
    public Vector2 Size
    {
        get => _size;
        set
        {
            _size = new Vector2(float.IsFinite(value.X) ? MathF.Abs(value.X) : 0f, float.IsFinite(value.Y) ? MathF.Abs(value.Y) : 0f);
            MarkChanged();
        }
    }

    internal override IEnumerable<Shape> BuildShapes(Func<Vector2, Vector2> toBody, Vector2 scale)
    {
        var h = _size * 0.5f;
        var corners = new[]
        {
            Offset + new Vector2(-h.X, -h.Y), Offset + new Vector2(h.X, -h.Y),
            Offset + new Vector2(h.X, h.Y), Offset + new Vector2(-h.X, h.Y),
        };
        return ShapeFactory2D.Convex(this, corners.Select(toBody).ToArray());
    }
}
