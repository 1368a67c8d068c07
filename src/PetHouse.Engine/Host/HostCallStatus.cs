namespace PetHouse.Engine.Host;

/// <summary>How a call through the <see cref="HostBridge"/> ended.</summary>
public enum HostCallStatus
{
    /// <summary>The host carried it out.</summary>
    Done,

    /// <summary>Not sent: the bridge runs in editor mode.</summary>
    Skipped,

    /// <summary>The host threw, lacks the method, or the call was malformed; see <see cref="HostCallResult.Error"/>.</summary>
    Failed,
}
