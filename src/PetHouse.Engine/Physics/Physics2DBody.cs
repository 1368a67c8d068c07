using System.Numerics;
using PetHouse.Engine.Core;
using nkast.Aether.Physics2D.Dynamics;
using AVec = nkast.Aether.Physics2D.Common.Vector2;

namespace PetHouse.Engine.Physics;

/// <summary>
/// One body of the 2D world and the transform it follows: a <see cref="Body2D"/>'s, or, for colliders with no
/// body above them, a static body of the collider's own. Remembers the pose it last wrote so a hand-made move
/// of the transform is noticed.
/// </summary>
internal sealed class Physics2DBody
{
    public Physics2DBody(Body body, Transform follows, Body2D? component)
    {
        Body = body;
        Follows = follows;
        Component = component;
        body.Tag = this;
        body.SleepingAllowed = false; // a hand-moved neighbour would not wake a sleeping body
        body.IgnoreGravity = true;    // gravity is applied per body, times its gravity scale
    }

    public Body Body { get; }

    public Transform Follows { get; }

    public Body2D? Component { get; }

    public List<Collider2D> Colliders { get; } = new();

    public Vector2 WrittenPosition { get; set; }

    public float WrittenAngle { get; set; }

    public Vector2? MoveTarget { get; set; }

    /// <summary>Velocity going into the last step: what a contact reports as the speed of impact.</summary>
    public Vector2 PreStepVelocity { get; set; }

    public Vector2 Velocity
    {
        get => new(Body.LinearVelocity.X, Body.LinearVelocity.Y);
        set => Body.LinearVelocity = new AVec(value.X, value.Y);
    }

    public float AngularVelocityDegrees
    {
        get => Body.AngularVelocity * 180f / MathF.PI;
        set => Body.AngularVelocity = value * MathF.PI / 180f;
    }

    public float AngleDegrees => Body.Rotation * 180f / MathF.PI;

    public float Inertia => Body.Inertia > 0 ? Body.Inertia : 1f;

    public bool IsDynamic => Body.BodyType == BodyType.Dynamic;

    public void Apply(Body2D c)
    {
        var type = c.BodyType switch
        {
            BodyType2D.Kinematic => BodyType.Kinematic,
            BodyType2D.Static => BodyType.Static,
            _ => BodyType.Dynamic,
        };
        if (Body.BodyType != type)
        {
            Body.BodyType = type;
            UpdateMass(c);
        }
        Body.LinearDamping = c.Drag;
        Body.AngularDamping = c.AngularDrag;
        Body.FixedRotation = c.FixedRotation;
        Body.IsBullet = c.ContinuousCollision;
    }

    /// <summary>Sets the mass the component asks for, keeping the shapes' spread of inertia.</summary>
    public void UpdateMass(Body2D c)
    {
        if (Body.BodyType != BodyType.Dynamic) return;
        Body.ResetMassData();
        var computed = Body.Mass;
        var inertia = Body.Inertia;
        Body.Mass = c.Mass;
        if (computed > 0 && inertia > 0 && !c.FixedRotation) Body.Inertia = inertia * c.Mass / computed;
    }
}
