namespace PetHouse.Engine.Time;

/// <summary>The real wall clock of the machine.</summary>
public sealed class SystemClock : IDeviceClock
{
    public DateTime Now => DateTime.Now;
    public DateTime UtcNow => DateTime.UtcNow;
}
