namespace PetHouse.Engine.Time;

/// <summary>A wall clock that only moves when told; the local time is UTC plus a fixed offset.</summary>
public sealed class ManualClock : IDeviceClock
{
    public ManualClock(DateTime utc, TimeSpan? localOffset = null)
    {
        UtcNow = DateTime.SpecifyKind(utc, DateTimeKind.Utc);
        LocalOffset = localOffset ?? TimeSpan.Zero;
    }

    public DateTime UtcNow { get; set; }

    public TimeSpan LocalOffset { get; set; }

    public DateTime Now => DateTime.SpecifyKind(UtcNow + LocalOffset, DateTimeKind.Local);

    /// <summary>Moves the clock by <paramref name="span"/> (may be negative).</summary>
    public void Advance(TimeSpan span) => UtcNow += span;
}
