namespace PetHouse.Engine.Host;

/// <summary>What a call through the <see cref="HostBridge"/> gave back: how it ended and the host's result.</summary>
/// <param name="Status">Done, skipped in editor mode, or failed.</param>
/// <param name="Value">The host's result; null for methods that return nothing, for skipped and failed calls.</param>
/// <param name="Error">Why the call failed; null otherwise.</param>
public readonly record struct HostCallResult(HostCallStatus Status, object? Value, string? Error)
{
    /// <summary>True when the host carried the call out.</summary>
    public bool Succeeded => Status == HostCallStatus.Done;

    public bool Failed => Status == HostCallStatus.Failed;

    /// <summary>The result as a bool: true only for a call that succeeded with the value true.</summary>
    public bool IsTrue => Succeeded && Value is true;

    internal static HostCallResult Done(object? value) => new(HostCallStatus.Done, value, null);

    internal static HostCallResult Skipped { get; } = new(HostCallStatus.Skipped, null, null);

    internal static HostCallResult Fail(string error) => new(HostCallStatus.Failed, null, error);
}
