namespace PetHouse.Engine.Input;

/// <summary>What a finger did since the previous frame.</summary>
public enum TouchPhase
{
    /// <summary>Went down this frame.</summary>
    Began,

    /// <summary>Down, and moved since the previous frame.</summary>
    Moved,

    /// <summary>Down, and did not move.</summary>
    Stationary,

    /// <summary>Lifted this frame; the position is where it was last seen.</summary>
    Ended,

    /// <summary>Lost without a lift (the device went away or switched between mouse and touch).</summary>
    Canceled,
}
