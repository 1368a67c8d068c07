namespace PetHouse.Engine.Physics;

/// <summary>How a 2D body takes part in the simulation.</summary>
public enum BodyType2D
{
    /// <summary>Moved by gravity, forces and contacts.</summary>
    Dynamic = 0,

    /// <summary>Moved only by its velocity or its transform; pushes dynamic bodies, is never pushed.</summary>
    Kinematic = 1,

    /// <summary>Never moves by itself; moving its transform by hand moves it.</summary>
    Static = 2,
}
