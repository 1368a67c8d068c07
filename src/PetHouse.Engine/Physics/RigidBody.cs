using System.Numerics;
using PetHouse.Engine.Core;

namespace PetHouse.Engine.Physics;

/// <summary>
/// A small 3D rigid body of our own: it carries its object (and the 3D colliders on it and its descendants)
/// along its velocity under gravity, one fixed step (0.02 s of scaled time) at a time. Each step's move is swept
/// against the solid colliders of the scene, so a fast body stops at the first surface in its way, however thin;
/// there it loses the part of its velocity that goes into the surface, and both objects get contact hooks
/// (point, normal, relative velocity). There is no solver: bodies do not push each other, stack or turn.
/// Velocities are world units per second; it may be added and removed at run time.
/// </summary>
public sealed class RigidBody : Component
{
    private float _mass = 1f;
    private float _drag;
    private Vector3 _velocity;

    /// <summary>Mass in kilograms, above 0 (default 1).</summary>
    public float Mass
    {
        get => _mass;
        set
        {
            if (float.IsFinite(value) && value > 0f) _mass = value;
            else Log.Warning($"{this}: mass {value} refused; it must be a positive number");
        }
    }

    /// <summary>Falls under <see cref="PhysicsSystem.Gravity"/> (default true).</summary>
    public bool UseGravity { get; set; } = true;

    /// <summary>A kinematic body is not simulated: it stays where its transform puts it and keeps no velocity.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>Linear damping, 0 or more: the share of speed lost per second, roughly.</summary>
    public float Drag
    {
        get => _drag;
        set => _drag = float.IsFinite(value) ? MathF.Max(0f, value) : 0f;
    }

    /// <summary>World axes along which the body does not move (see <see cref="RigidBodyConstraints"/>).</summary>
    public RigidBodyConstraints Constraints { get; set; }

    /// <summary>World velocity, units per second. A non-finite value is refused and logged.</summary>
    public Vector3 Velocity
    {
        get => _velocity;
        set
        {
            if (!IsFinite(value))
            {
                Log.Warning($"{this}: velocity {value} refused; it is not finite");
                return;
            }
            _velocity = value;
        }
    }

    /// <summary>
    /// Changes the velocity by a world-space vector: by F × step / mass (<see cref="ForceMode.Force"/>, the
    /// default), F / mass (<see cref="ForceMode.Impulse"/>) or F (<see cref="ForceMode.VelocityChange"/>). A
    /// kinematic body ignores it; a non-finite vector is refused and logged.
    /// </summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (!IsFinite(force))
        {
            Log.Warning($"{this}: force {force} refused; it is not finite");
            return;
        }
        if (IsKinematic) return;
        Velocity += mode switch
        {
            ForceMode.Impulse => force / _mass,
            ForceMode.VelocityChange => force,
            _ => force * Engine.Time.FixedDeltaTime / _mass,
        };
    }

    /// <summary>As <see cref="AddForce"/>, with the vector given in the object's own axes.</summary>
    public void AddRelativeForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (!IsFinite(force))
        {
            Log.Warning($"{this}: force {force} refused; it is not finite");
            return;
        }
        AddForce(Transform.TransformDirection(force), mode);
    }

    internal void SetVelocityUnchecked(Vector3 v) => _velocity = v;

    protected override void OnEnable() => Engine.Physics.AddBody(this);

    protected override void OnDisable() => Engine.Physics.RemoveBody(this);

    private static bool IsFinite(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);
}
