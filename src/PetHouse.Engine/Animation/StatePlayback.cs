namespace PetHouse.Engine.Animation;

/// <summary>One state being played on a layer: its clock in seconds, counting every pass.</summary>
internal sealed class StatePlayback
{
    public StatePlayback(ControllerState state, float normalizedStart)
    {
        State = state;
        Time = normalizedStart * Length;
    }

    public ControllerState State { get; }

    /// <summary>Seconds since the clip's start, unbounded (2.5 lengths = halfway through the third pass).</summary>
    public double Time { get; set; }

    /// <summary>True until the first advance: the start instant itself still counts for events and exit times.</summary>
    public bool Fresh { get; set; } = true;

    /// <summary>True until its clip's binding was checked for objects missing before this state was entered.</summary>
    public bool NeedsRebind { get; set; } = true;

    // An empty state lasts one second so exit times on it still mean something.
    public float Length => State.Clip?.Length ?? 1f;

    public bool Looping => State.Clip?.Looping ?? false;

    public double Normalized => Time / Length;

    /// <summary>The clip time to sample: wrapped for a looping clip, held at the ends otherwise.</summary>
    public float SampleTime
    {
        get
        {
            var len = Length;
            if (!Looping) return (float)Math.Clamp(Time, 0d, len);
            var r = Time % len;
            return (float)(r < 0 ? r + len : r);
        }
    }
}
