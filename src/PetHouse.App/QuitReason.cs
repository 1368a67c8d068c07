namespace PetHouse.App;

/// <summary>Why the main loop stopped.</summary>
public enum QuitReason
{
    /// <summary>The requested number of frames ran.</summary>
    FrameLimit,

    /// <summary>The user closed the window.</summary>
    WindowClosed,

    /// <summary>SIGTERM or SIGINT arrived.</summary>
    Signal,

    /// <summary>The game asked to quit.</summary>
    GameRequest,

    /// <summary>A route ran to its end with no frame limit given.</summary>
    RouteFinished,
}
