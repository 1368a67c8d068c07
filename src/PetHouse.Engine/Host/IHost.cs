namespace PetHouse.Engine.Host;

/// <summary>
/// The program that hosts the game: it carries out the calls the game makes through the <see cref="HostBridge"/>.
/// It answers later, where it answers at all, through <see cref="HostBridge.Answer"/>.
/// </summary>
public interface IHost
{
    /// <summary>
    /// Carries out one call. <paramref name="argument"/> is null for a call made with no argument. Returns the
    /// method's result, or null for a method that returns nothing. Throws for a method it does not have or a
    /// call that fails; the bridge catches that and reports it to the caller.
    /// </summary>
    object? Call(string method, string? argument);
}
