namespace PetHouse.Engine.Physics;

/// <summary>How a force given to a body changes its velocity (2D and 3D bodies alike).</summary>
public enum ForceMode
{
    /// <summary>A force in newtons over one physics step: velocity change = F × step / mass.</summary>
    Force = 0,

    /// <summary>An impulse: velocity change = F / mass.</summary>
    Impulse = 1,

    /// <summary>The vector is the velocity change itself, whatever the mass.</summary>
    VelocityChange = 2,
}
