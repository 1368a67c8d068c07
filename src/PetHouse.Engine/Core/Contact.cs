using System.Numerics;

namespace PetHouse.Engine.Core;

/// <summary>What a contact hook learns about a touch between two colliders (2D contacts have Z = 0).</summary>
public sealed class Contact
{
    /// <summary>A contact as the physics reports it to one of the two objects.</summary>
    public Contact(SceneObject other, Vector3 point, Vector3 normal, Vector3 relativeVelocity)
    {
        Other = other;
        Point = point;
        Normal = normal;
        RelativeVelocity = relativeVelocity;
    }

    /// <summary>The other object of the contact; its name and tag are what the game tests.</summary>
    public SceneObject Other { get; }

    /// <summary>A world point of the contact.</summary>
    public Vector3 Point { get; }

    /// <summary>Contact normal, pointing away from the other object.</summary>
    public Vector3 Normal { get; }

    /// <summary>Velocity of this body relative to the other at the moment of contact, units per second.</summary>
    public Vector3 RelativeVelocity { get; }
}
