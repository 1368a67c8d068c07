namespace PetHouse.Engine.Animation;

/// <summary>What a curve gives for times before its first key or after its last.</summary>
public enum CurveWrap
{
    /// <summary>The nearest end key's value.</summary>
    Clamp,

    /// <summary>The curve repeats.</summary>
    Loop,

    /// <summary>The curve runs forwards, then backwards, and so on.</summary>
    PingPong,
}
