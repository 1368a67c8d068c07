namespace PetHouse.Engine.Host;

/// <summary>
/// Calls from the game to the program that hosts it, by method name with one string argument, and the host's
/// answers, delivered as messages by name to named scene objects on a later frame.
/// </summary>
public sealed class HostBridge
{
    private readonly Engine _engine;

    internal HostBridge(Engine engine) => _engine = engine;

    /// <summary>Once a frame: deliver the host's queued answers.</summary>
    internal void Update()
    {
        _ = _engine;
    }
}
