using System.Numerics;
using PetHouse.Engine.Core;
using nkast.Aether.Physics2D.Dynamics;
using AVec = nkast.Aether.Physics2D.Common.Vector2;
using AetherWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace PetHouse.Engine.Physics;

/// <summary>
/// The 2D physics world of an engine (over Aether.Physics2D): <see cref="Body2D"/> bodies and the 2D colliders,
/// stepped in the engine's fixed step (0.02 s of scaled time; nothing moves at time scale 0), with contact and
/// trigger hooks, ray casts and point queries. Units are world units (metres), seconds and kilograms; the world's
/// plane is x, y.
/// Each step: transforms moved by hand put their bodies there, gravity and velocity constraints apply, the world
/// steps, bodies write their poses back to their transforms, then contacts that began, lasted or ended are
/// reported to both objects (exits first, then enters, then stays).
/// </summary>
public sealed partial class Physics2DSystem
{
    /// <summary>Longest ray the 2D world casts, world units; longer (or endless) rays stop there.</summary>
    public const float MaxRayLength = 10_000f;

    private const float PoseEpsilon = 1e-5f;

    private readonly Engine _engine;
    private readonly AetherWorld _world = new(new AVec(0f, 0f));
    private readonly List<Physics2DBody> _bodies = new();
    private readonly List<Collider2D> _colliders = new();
    private readonly int[] _layerMasks = Enumerable.Repeat(-1, 32).ToArray();
    private readonly Contact2DTracker _contacts;
    private Vector2 _gravity = new(0f, -9.81f);
    private bool _structureDirty;

    internal Physics2DSystem(Engine engine)
    {
        _engine = engine;
        _contacts = new Contact2DTracker();
    }

    /// <summary>World gravity, units per second squared (default (0, −9.81)); each body scales it.</summary>
    public Vector2 Gravity
    {
        get => _gravity;
        set
        {
            if (float.IsFinite(value.X) && float.IsFinite(value.Y)) _gravity = value;
        }
    }

    /// <summary>2D colliders enabled on active objects, in the order they were enabled.</summary>
    public IReadOnlyList<Collider2D> Colliders => _colliders;

    /// <summary>Collider pairs touching or overlapping as of the last step.</summary>
    public int ContactCount => _contacts.Count;

    /// <summary>Whether shapes on layers <paramref name="a"/> and <paramref name="b"/> (0..31) meet; all do at first.</summary>
    public void SetLayerCollision(int a, int b, bool collide)
    {
        if ((uint)a >= 32u || (uint)b >= 32u) throw new ArgumentOutOfRangeException(a < 0 || a >= 32 ? nameof(a) : nameof(b), "layers are 0..31");
        if (collide)
        {
            _layerMasks[a] |= 1 << b;
            _layerMasks[b] |= 1 << a;
        }
        else
        {
            _layerMasks[a] &= ~(1 << b);
            _layerMasks[b] &= ~(1 << a);
        }
    }

    /// <summary>True when shapes on the two layers meet.</summary>
    public bool GetLayerCollision(int a, int b) => (uint)a < 32u && (uint)b < 32u && (_layerMasks[a] & (1 << b)) != 0;

    /// <summary>The turn about z of a rotation, radians: the angle of its rotated x axis in the x, y plane.</summary>
    public static float AngleOf(Quaternion rotation)
    {
        var x = Vector3.Transform(Vector3.UnitX, rotation);
        return MathF.Atan2(x.Y, x.X);
    }

    /// <summary>One fixed step of <paramref name="seconds"/>, then its contact hooks.</summary>
    internal void Step(float seconds)
    {
        Prepare();
        foreach (var b in _bodies) BeforeStep(b, seconds);
        _world.Step(seconds);
        foreach (var b in _bodies) AfterStep(b);
        _contacts.Step(_world, _colliders);
    }

    /// <summary>Brings the world up to date with the scene: which body each collider joins, shapes, poses.</summary>
    internal void Prepare()
    {
        if (_structureDirty)
        {
            _structureDirty = false;
            foreach (var c in _colliders) Rehome(c);
        }
        foreach (var b in _bodies) SyncPose(b);
        foreach (var c in _colliders)
        {
            if (c.Host is { Component: null } own) SyncPose(own);
            SyncShape(c);
        }
    }

    internal void AddBody(Body2D body)
    {
        if (body.Native is not null) return;
        var p = body.Transform.Position;
        var angle = AngleOf(body.Transform.Rotation);
        var native = new Physics2DBody(_world.CreateBody(new AVec(p.X, p.Y), angle, BodyType.Dynamic), body.Transform, body)
        {
            WrittenPosition = new Vector2(p.X, p.Y),
            WrittenAngle = angle,
        };
        body.Native = native;
        native.Apply(body);
        native.Velocity = body.StoredVelocity;
        native.AngularVelocityDegrees = body.StoredAngularVelocity;
        _bodies.Add(native);
        _structureDirty = true;
    }

    internal void RemoveBody(Body2D body)
    {
        if (body.Native is not { } native) return;
        foreach (var c in native.Colliders.ToArray()) Detach(c);
        _bodies.Remove(native);
        _world.Remove(native.Body);
        body.Native = null;
        _structureDirty = true;
    }

    internal void AddCollider(Collider2D c)
    {
        if (_colliders.Contains(c)) return;
        _colliders.Add(c);
        _structureDirty = true;
    }

    internal void RemoveCollider(Collider2D c)
    {
        if (!_colliders.Remove(c)) return;
        Detach(c);
    }

    internal int LayerMaskOf(int layer) => (uint)layer < 32u ? _layerMasks[layer] : 0;

    /// <summary>True while the collider takes part and neither it nor its object is about to be destroyed.</summary>
    internal static bool IsAlive(Collider2D c)
    {
        if (!c.IsActiveAndEnabled || c.PendingDestroy) return false;
        for (var t = c.Transform; t is not null; t = t.Parent)
        {
            if (t.Owner.PendingDestroy || t.Owner.IsDestroyed) return false;
        }
        return true;
    }

    private static bool Accepts(Collider2D c, int layerMask, bool hitTriggers) =>
        (hitTriggers || !c.IsTrigger) && PhysicsSystem.InMask(c.Owner.Layer, layerMask) && c.IsActiveAndEnabled;

    private void Rehome(Collider2D c)
    {
        Body2D? wanted = null;
        for (var t = c.Transform; t is not null && wanted is null; t = t.Parent)
        {
            var b = t.Owner.GetComponent<Body2D>();
            if (b is { Native: not null } && b.IsActiveAndEnabled) wanted = b;
        }
        if (c.Host is not null && c.Host.Component == wanted) return;
        Detach(c);
        Physics2DBody host;
        if (wanted is not null)
        {
            host = wanted.Native!;
        }
        else
        {
            var p = c.Transform.Position;
            var angle = AngleOf(c.Transform.Rotation);
            host = new Physics2DBody(_world.CreateBody(new AVec(p.X, p.Y), angle, BodyType.Static), c.Transform, null)
            {
                WrittenPosition = new Vector2(p.X, p.Y),
                WrittenAngle = angle,
            };
        }
        host.Colliders.Add(c);
        c.Host = host;
        c.BuiltVersion = -1;
    }

    private void Detach(Collider2D c)
    {
        if (c.Host is not { } host) return;
        foreach (var f in c.Fixtures) host.Body.Remove(f);
        c.Fixtures.Clear();
        host.Colliders.Remove(c);
        c.Host = null;
        if (host.Component is null) _world.Remove(host.Body);
        else host.UpdateMass(host.Component);
    }

    /// <summary>A transform moved by hand (or animation) since the body last wrote it puts the body there.</summary>
    private static void SyncPose(Physics2DBody b)
    {
        var p3 = b.Follows.Position;
        var p = new Vector2(p3.X, p3.Y);
        var angle = AngleOf(b.Follows.Rotation);
        if (!float.IsFinite(p.X + p.Y + angle)) return;
        if (Vector2.DistanceSquared(p, b.WrittenPosition) <= PoseEpsilon * PoseEpsilon && MathF.Abs(Turn(b.WrittenAngle, angle)) <= PoseEpsilon) return;
        b.Body.SetTransform(new AVec(p.X, p.Y), angle);
        b.WrittenPosition = p;
        b.WrittenAngle = angle;
    }

    private void SyncShape(Collider2D c)
    {
        if (c.Host is not { } host) return;
        var category = (uint)c.Owner.Layer < 32u ? (Category)(1 << c.Owner.Layer) : Category.None;
        var collides = (Category)LayerMaskOf(c.Owner.Layer);
        var frame = c.Transform.LocalToWorld * HostInverse(host);
        if (c.BuiltVersion == c.ShapeVersion && Near(frame, c.BuiltFrame))
        {
            foreach (var f in c.Fixtures)
            {
                if (f.CollisionCategories != category) f.CollisionCategories = category;
                if (f.CollidesWith != collides) f.CollidesWith = collides;
            }
            return;
        }
        foreach (var f in c.Fixtures) host.Body.Remove(f);
        c.Fixtures.Clear();
        var s = c.Transform.LossyScale;
        foreach (var shape in c.BuildShapes(p => { var q = Vector3.Transform(new Vector3(p, 0f), frame); return new Vector2(q.X, q.Y); }, new Vector2(s.X, s.Y)))
        {
            var f = host.Body.CreateFixture(shape);
            f.Tag = c;
            f.IsSensor = c.IsTrigger;
            f.Friction = c.Friction;
            f.Restitution = c.Bounce;
            f.CollisionCategories = category;
            f.CollidesWith = collides;
            c.Fixtures.Add(f);
        }
        c.BuiltVersion = c.ShapeVersion;
        c.BuiltFrame = frame;
        if (host.Component is { } body) host.UpdateMass(body);
    }

    /// <summary>The smallest turn from angle <paramref name="from"/> to <paramref name="to"/>, radians in −π..π.</summary>
    private static float Turn(float from, float to)
    {
        var d = (to - from) % (2f * MathF.PI);
        if (d > MathF.PI) d -= 2f * MathF.PI;
        else if (d < -MathF.PI) d += 2f * MathF.PI;
        return d;
    }

    private static Matrix4x4 HostInverse(Physics2DBody host)
    {
        var p = host.Follows.Position;
        var pose = Matrix4x4.CreateRotationZ(host.WrittenAngle) * Matrix4x4.CreateTranslation(host.WrittenPosition.X, host.WrittenPosition.Y, p.Z);
        return Matrix4x4.Invert(pose, out var inv) ? inv : Matrix4x4.Identity;
    }

    private static bool Near(Matrix4x4 a, Matrix4x4 b)
    {
        const float e = 1e-4f;
        return MathF.Abs(a.M11 - b.M11) < e && MathF.Abs(a.M12 - b.M12) < e && MathF.Abs(a.M21 - b.M21) < e &&
               MathF.Abs(a.M22 - b.M22) < e && MathF.Abs(a.M41 - b.M41) < e && MathF.Abs(a.M42 - b.M42) < e;
    }

    private void BeforeStep(Physics2DBody b, float seconds)
    {
        var c = b.Component!;
        b.Apply(c);
        var v = b.Velocity;
        if (b.IsDynamic) v += _gravity * c.GravityScale * seconds;
        if ((c.Constraints & BodyConstraints2D.FreezePositionX) != 0) v.X = 0f;
        if ((c.Constraints & BodyConstraints2D.FreezePositionY) != 0) v.Y = 0f;
        b.PreStepVelocity = v;
        if (b.MoveTarget is { } target && seconds > 0f)
        {
            b.Velocity = (target - b.WrittenPosition) / seconds;
            return;
        }
        b.Velocity = v;
    }

    private static void AfterStep(Physics2DBody b)
    {
        var c = b.Component!;
        if (b.MoveTarget is not null)
        {
            b.MoveTarget = null;
            b.Velocity = b.PreStepVelocity;
        }
        var p = new Vector2(b.Body.Position.X, b.Body.Position.Y);
        var angle = b.Body.Rotation;
        var v = b.Velocity;
        var pinned = false;
        if ((c.Constraints & BodyConstraints2D.FreezePositionX) != 0) { p.X = b.WrittenPosition.X; v.X = 0f; pinned = true; }
        if ((c.Constraints & BodyConstraints2D.FreezePositionY) != 0) { p.Y = b.WrittenPosition.Y; v.Y = 0f; pinned = true; }
        if (pinned)
        {
            b.Body.SetTransform(new AVec(p.X, p.Y), angle);
            b.Velocity = v;
        }
        if (!float.IsFinite(p.X + p.Y + angle))
        {
            Log.Warning($"{c}: the 2D body's pose became non-finite; it is put back where it was and stopped");
            b.Body.SetTransform(new AVec(b.WrittenPosition.X, b.WrittenPosition.Y), b.WrittenAngle);
            b.Velocity = Vector2.Zero;
            b.AngularVelocityDegrees = 0f;
            return;
        }
        var t = b.Follows;
        var old = t.Position;
        t.Position = new Vector3(p.X, p.Y, old.Z);
        var turn = Turn(AngleOf(t.Rotation), angle);
        if (MathF.Abs(turn) > 1e-6f) t.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, turn) * t.Rotation;
        b.WrittenPosition = p;
        b.WrittenAngle = angle;
    }
}
