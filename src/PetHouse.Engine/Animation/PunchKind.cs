namespace PetHouse.Engine.Animation;

/// <summary>What a punch tween shakes.</summary>
public enum PunchKind
{
    /// <summary>Local position, by units.</summary>
    Position,

    /// <summary>Local scale, by scale factors added to it.</summary>
    Scale,

    /// <summary>Local rotation, by Euler degrees.</summary>
    Rotation,
}
