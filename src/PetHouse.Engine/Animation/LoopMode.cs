namespace PetHouse.Engine.Animation;

/// <summary>How a looping tween starts each pass after the first.</summary>
public enum LoopMode
{
    /// <summary>Jumps back to the start and plays forwards again.</summary>
    Restart,

    /// <summary>Plays backwards, then forwards, and so on.</summary>
    PingPong,
}
