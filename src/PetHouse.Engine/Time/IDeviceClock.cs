namespace PetHouse.Engine.Time;

/// <summary>The device's wall clock. The game reads it for time away; tests set it.</summary>
public interface IDeviceClock
{
    /// <summary>Local date and time.</summary>
    DateTime Now { get; }

    /// <summary>Coordinated universal time.</summary>
    DateTime UtcNow { get; }
}
