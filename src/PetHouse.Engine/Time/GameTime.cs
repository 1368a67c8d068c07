namespace PetHouse.Engine.Time;

/// <summary>
/// One frame's view of time, advanced in one place by <see cref="Engine.Tick"/>. Seconds throughout.
/// Scaled values stop while <see cref="TimeScale"/> is 0; unscaled and real values go on.
/// </summary>
/// <param name="DeltaTime">Scaled duration of this frame.</param>
/// <param name="UnscaledDeltaTime">Duration of this frame as given to the engine.</param>
/// <param name="Time">Scaled time since start.</param>
/// <param name="UnscaledTime">Unscaled time since start.</param>
/// <param name="RealTime">Real time since start: the sum of the frame times the engine was given.</param>
/// <param name="FrameCount">Frames begun so far: 0 before the first frame, 1 during it.</param>
/// <param name="TimeScale">Factor applied to scaled time, 0 or more.</param>
/// <param name="FixedDeltaTime">The physics step, 0.02 s.</param>
public sealed record GameTime(
    float DeltaTime,
    float UnscaledDeltaTime,
    double Time,
    double UnscaledTime,
    double RealTime,
    long FrameCount,
    float TimeScale,
    float FixedDeltaTime)
{
    public const float DefaultFixedStep = 0.02f;

    /// <summary>Longest stretch of scaled time one frame may add, so a stall does not flood the physics.</summary>
    public const float MaxScaledStep = 1f / 3f;

    public static GameTime Start { get; } = new(0, 0, 0, 0, 0, 0, 1, DefaultFixedStep);

    /// <summary>The next frame's time after a frame of <paramref name="frameSeconds"/> (negative counts as 0).</summary>
    public GameTime Advance(float frameSeconds, float timeScale)
    {
        var unscaled = frameSeconds > 0 && float.IsFinite(frameSeconds) ? frameSeconds : 0f;
        var scale = timeScale > 0 && float.IsFinite(timeScale) ? timeScale : 0f;
        var scaled = MathF.Min(unscaled, MaxScaledStep) * scale;
        return new GameTime(scaled, unscaled, Time + scaled, UnscaledTime + unscaled, RealTime + unscaled,
            FrameCount + 1,
            scale, FixedDeltaTime);
    }
}
