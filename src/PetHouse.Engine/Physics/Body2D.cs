using System.Numerics;
using PetHouse.Engine.Core;
using AetherBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace PetHouse.Engine.Physics;

/// <summary>
/// A 2D rigid body over the 2D physics world. The 2D colliders on its object and on its descendants move with it.
/// It lives in the plane of its object's world x and y (z is kept); its angle is the turn about the z axis.
/// Between physics steps the body and its transform agree: after each step the body writes its pose to the
/// transform, and a transform moved by hand (or by animation) puts the body there before the next step.
/// Velocities are world units per second; the angular velocity is degrees per second, counter-clockwise.
/// </summary>
public sealed class Body2D : Component
{
    private BodyType2D _type;
    private float _mass = 1f;
    private float _gravityScale = 1f;
    private float _drag;
    private float _angularDrag = 0.05f;
    private Vector2 _velocity;
    private float _angularVelocity;

    /// <summary>Dynamic (default), kinematic or static.</summary>
    public BodyType2D BodyType
    {
        get => _type;
        set
        {
            _type = value;
            Native?.Apply(this);
        }
    }

    /// <summary>Mass in kilograms, above 0 (default 1); the colliders' areas do not change it.</summary>
    public float Mass
    {
        get => _mass;
        set
        {
            if (!float.IsFinite(value) || value <= 0f)
            {
                Log.Warning($"{this}: mass {value} refused; it must be a positive number");
                return;
            }
            _mass = value;
            Native?.UpdateMass(this);
        }
    }

    /// <summary>Factor on the world's gravity for this body (default 1; 0 floats).</summary>
    public float GravityScale
    {
        get => _gravityScale;
        set => _gravityScale = float.IsFinite(value) ? value : 1f;
    }

    /// <summary>Linear damping, 0 or more: the fraction of speed lost per second, roughly.</summary>
    public float Drag
    {
        get => _drag;
        set
        {
            _drag = float.IsFinite(value) ? MathF.Max(0f, value) : 0f;
            Native?.Apply(this);
        }
    }

    /// <summary>Angular damping, 0 or more (default 0.05).</summary>
    public float AngularDrag
    {
        get => _angularDrag;
        set
        {
            _angularDrag = float.IsFinite(value) ? MathF.Max(0f, value) : 0f;
            Native?.Apply(this);
        }
    }

    /// <summary>Coordinates kept during the simulation; see <see cref="BodyConstraints2D"/>.</summary>
    public BodyConstraints2D Constraints { get; set; }

    /// <summary>The body never turns (same as <see cref="BodyConstraints2D.FreezeRotation"/>).</summary>
    public bool FixedRotation
    {
        get => (Constraints & BodyConstraints2D.FreezeRotation) != 0;
        set => Constraints = value ? Constraints | BodyConstraints2D.FreezeRotation : Constraints & ~BodyConstraints2D.FreezeRotation;
    }

    /// <summary>Swept against other moving bodies too, so a fast body cannot pass through a thin one.</summary>
    public bool ContinuousCollision { get; set; }

    /// <summary>World velocity, units per second. A non-finite value is refused and logged.</summary>
    public Vector2 Velocity
    {
        get => Native is { } n ? n.Velocity : _velocity;
        set
        {
            if (!float.IsFinite(value.X) || !float.IsFinite(value.Y))
            {
                Log.Warning($"{this}: velocity {value} refused; it is not finite");
                return;
            }
            _velocity = value;
            if (Native is { } n) n.Velocity = value;
        }
    }

    /// <summary>Turning speed, degrees per second, counter-clockwise seen from the camera at rest.</summary>
    public float AngularVelocity
    {
        get => Native is { } n ? n.AngularVelocityDegrees : _angularVelocity;
        set
        {
            if (!float.IsFinite(value)) return;
            _angularVelocity = value;
            if (Native is { } n) n.AngularVelocityDegrees = value;
        }
    }

    /// <summary>The body's world position (x, y): its object's.</summary>
    public Vector2 Position
    {
        get
        {
            var p = Transform.Position;
            return new Vector2(p.X, p.Y);
        }
        set
        {
            if (!float.IsFinite(value.X) || !float.IsFinite(value.Y)) return;
            var p = Transform.Position;
            Transform.Position = new Vector3(value.X, value.Y, p.Z);
        }
    }

    /// <summary>The body's angle about z, degrees.</summary>
    public float Rotation => Native?.AngleDegrees ?? Physics2DSystem.AngleOf(Transform.Rotation) * 180f / MathF.PI;

    /// <summary>
    /// Changes the velocity: by F × step / mass (<see cref="ForceMode.Force"/>, the default), by F / mass
    /// (<see cref="ForceMode.Impulse"/>) or by F (<see cref="ForceMode.VelocityChange"/>). A kinematic or static
    /// body ignores it; a non-finite vector is refused and logged.
    /// </summary>
    public void AddForce(Vector2 force, ForceMode mode = ForceMode.Force)
    {
        if (!float.IsFinite(force.X) || !float.IsFinite(force.Y))
        {
            Log.Warning($"{this}: force {force} refused; it is not finite");
            return;
        }
        if (_type != BodyType2D.Dynamic) return;
        var change = mode switch
        {
            ForceMode.Impulse => force / _mass,
            ForceMode.VelocityChange => force,
            _ => force * Engine.Time.FixedDeltaTime / _mass,
        };
        Velocity += change;
    }

    /// <summary>Changes the angular velocity by a torque (N·m) in the same modes as <see cref="AddForce"/>.</summary>
    public void AddTorque(float torque, ForceMode mode = ForceMode.Force)
    {
        if (!float.IsFinite(torque) || _type != BodyType2D.Dynamic) return;
        var inertia = Native?.Inertia ?? _mass;
        var change = mode switch
        {
            ForceMode.Impulse => torque / inertia,
            ForceMode.VelocityChange => torque,
            _ => torque * Engine.Time.FixedDeltaTime / inertia,
        };
        AngularVelocity += change * 180f / MathF.PI;
    }

    /// <summary>
    /// Moves a kinematic body to <paramref name="position"/> over the next physics step, so it pushes what lies
    /// in its way instead of jumping through it. Other bodies are placed there at once.
    /// </summary>
    public void MovePosition(Vector2 position)
    {
        if (!float.IsFinite(position.X) || !float.IsFinite(position.Y)) return;
        if (_type == BodyType2D.Kinematic && Native is { } n) n.MoveTarget = position;
        else Position = position;
    }

    /// <summary>The body inside the physics world while the component is enabled.</summary>
    // A copy of a live body gets its own world body when it is enabled.
    [field: NotCopied]
    internal Physics2DBody? Native { get; set; }

    internal Vector2 StoredVelocity => _velocity;

    internal float StoredAngularVelocity => _angularVelocity;

    internal AetherBody? AetherBody => Native?.Body;

    protected override void OnEnable() => Engine.Physics2D.AddBody(this);

    protected override void OnDisable()
    {
        if (Native is { } n)
        {
            _velocity = n.Velocity;
            _angularVelocity = n.AngularVelocityDegrees;
        }
        Engine.Physics2D.RemoveBody(this);
    }
}
