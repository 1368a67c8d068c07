using PetHouse.App.Routes;

namespace PetHouse.App;

/// <summary>How the main loop runs.</summary>
public sealed record LoopSettings
{
    /// <summary>The frame time used with <see cref="FixedStep"/>, seconds.</summary>
    public const float FixedFrameSeconds = 1f / 60f;

    /// <summary>Longest measured frame handed to the engine, seconds, so a stall does not jump the game ahead.</summary>
    public const float MaxFrameSeconds = 0.25f;

    /// <summary>Stop after this many frames; null runs until something else stops the loop.</summary>
    public int? MaxFrames { get; init; }

    /// <summary>Every frame lasts <see cref="FixedFrameSeconds"/>; otherwise frames are timed.</summary>
    public bool FixedStep { get; init; }

    /// <summary>Save the last frame here.</summary>
    public string? ShotPath { get; init; }

    /// <summary>Input played from a route, if any; without a frame limit the loop ends with it.</summary>
    public RouteInputDevice? Route { get; init; }

    /// <summary>Polled each frame: true once an outside quit request (a signal) arrived.</summary>
    public Func<bool> QuitRequested { get; init; } = static () => false;
}
