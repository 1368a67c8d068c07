namespace PetHouse.Engine.Time;

/// <summary>A wall clock that only moves when told; the local time is UTC plus a fixed offset.</summary>
public sealed class ManualClock : IDeviceClock
{
    /// <summary>A clock standing at <paramref name="utc"/>, its local time <paramref name="localOffset"/> ahead (zero when not given).</summary>
    public ManualClock(DateTime utc, TimeSpan? localOffset = null)
    {
        UtcNow = DateTime.SpecifyKind(utc, DateTimeKind.Utc);
        LocalOffset = localOffset ?? TimeSpan.Zero;
    }

    /// <summary>The time it shows, UTC; tests move it by hand.</summary>
    public DateTime UtcNow { get; set; }

    /// <summary>Local time minus UTC.</summary>
    public TimeSpan LocalOffset { get; set; }

    /// <summary>The local time it shows.</summary>
    public DateTime Now => DateTime.SpecifyKind(UtcNow + LocalOffset, DateTimeKind.Local);

    /// <summary>Moves the clock by <paramref name="span"/> (may be negative).</summary>
    public void Advance(TimeSpan span) => UtcNow += span;
}
