using System.Numerics;
using PetHouse.Engine.Core;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace PetHouse.Engine.Physics;

/// <summary>
/// A 2D shape on a scene object, in the plane of its object's world x and y. It joins the nearest enabled
/// <see cref="Body2D"/> on its object or an ancestor; with none it is static and follows its own transform.
/// Its size follows the object's world scale. Contacts with other 2D colliders reach the components of both
/// objects through the collision hooks (solid shapes) or the trigger hooks (when either is a trigger); layers
/// filter which pairs meet (<see cref="Physics2DSystem.SetLayerCollision"/>). A collider counts only while it is
/// enabled on an active object.
/// </summary>
public abstract class Collider2D : Component
{
    private Vector2 _offset;
    private bool _isTrigger;
    private float _friction = 0.4f;
    private float _bounce;

    /// <summary>Centre of the shape in the object's local x and y, local units.</summary>
    public Vector2 Offset
    {
        get => _offset;
        set
        {
            if (!float.IsFinite(value.X) || !float.IsFinite(value.Y)) return;
            _offset = value;
            MarkChanged();
        }
    }

    /// <summary>A trigger reports overlaps (trigger hooks) and blocks nothing.</summary>
    public bool IsTrigger
    {
        get => _isTrigger;
        set
        {
            _isTrigger = value;
            foreach (var f in Fixtures) f.IsSensor = value;
        }
    }

    /// <summary>Sliding friction, 0 or more (default 0.4); two shapes mix theirs by the geometric mean.</summary>
    public float Friction
    {
        get => _friction;
        set
        {
            _friction = float.IsFinite(value) ? MathF.Max(0f, value) : 0.4f;
            foreach (var f in Fixtures) f.Friction = _friction;
        }
    }

    /// <summary>Restitution, 0 (no bounce, default) to 1 (leaves at the speed it came); two shapes take the larger.</summary>
    public float Bounce
    {
        get => _bounce;
        set
        {
            _bounce = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f;
            foreach (var f in Fixtures) f.Restitution = _bounce;
        }
    }

    /// <summary>The body this collider moves with, or null while it is static on its own.</summary>
    public Body2D? AttachedBody
    {
        get
        {
            if (IsActiveAndEnabled) Engine.Physics2D.Prepare();
            return Host?.Component;
        }
    }

    /// <summary>Whether the world point (x, y) lies inside the shape.</summary>
    public bool OverlapPoint(Vector2 point)
    {
        Engine.Physics2D.Prepare();
        return OverlapPointPrepared(point);
    }

    internal bool OverlapPointPrepared(Vector2 point)
    {
        var p = new nkast.Aether.Physics2D.Common.Vector2(point.X, point.Y);
        foreach (var f in Fixtures)
        {
            if (f.TestPoint(ref p)) return true;
        }
        return false;
    }

    // The world's parts of a live collider are its own; a copy builds its own when it is enabled.
    [field: NotCopied]
    internal Physics2DBody? Host { get; set; }

    [field: NotCopied]
    internal List<Fixture> Fixtures { get; } = new();

    /// <summary>Bumped by every shape setter so the world rebuilds the fixtures before the next step.</summary>
    internal int ShapeVersion { get; private set; }

    [field: NotCopied]
    internal int BuiltVersion { get; set; } = -1;

    [field: NotCopied]
    internal Matrix4x4 BuiltFrame { get; set; }

    /// <summary>
    /// The collider's shapes in the host body's frame; <paramref name="toBody"/> turns a point of the object's
    /// local x and y into the body's frame, and <paramref name="scale"/> is the object's world scale in x and y.
    /// </summary>
    internal abstract IEnumerable<Shape> BuildShapes(Func<Vector2, Vector2> toBody, Vector2 scale);

    private protected void MarkChanged() => ShapeVersion++;

    protected sealed override void OnEnable() => Engine.Physics2D.AddCollider(this);

    protected sealed override void OnDisable() => Engine.Physics2D.RemoveCollider(this);
}
