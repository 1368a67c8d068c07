using PetHouse.Engine;
using PetHouse.Engine.Rendering;

namespace PetHouse.App;

/// <summary>What the command line asked for. Defaults: a window, measured frame times, scene 0, until closed.</summary>
public sealed record AppOptions
{
    /// <summary>Folder for the preference store; null uses the platform's data folder.</summary>
    public string? DataDir { get; init; }

    /// <summary>Quit through the quit path after this many frames; null runs until closed.</summary>
    public int? Frames { get; init; }

    /// <summary>Where to save a PNG of the last frame.</summary>
    public string? ShotPath { get; init; }

    /// <summary>Build index of the first scene.</summary>
    public int Scene { get; init; }

    /// <summary>No window: the null backend.</summary>
    public bool Headless { get; init; }

    /// <summary>Every frame lasts exactly 1/60 s.</summary>
    public bool FixedDt { get; init; }

    /// <summary>The developer's screenshot keys, G and L, writing into the data folder.</summary>
    public bool ScreenshotKeys { get; init; }

    public LogLevel LogLevel { get; init; } = LogLevel.Info;

    /// <summary>A scripted route to follow instead of the mouse and keyboard.</summary>
    public string? RoutePath { get; init; }

    /// <summary>Frames a second the window is held to; 0 runs uncapped.</summary>
    public int Fps { get; init; } = 60;

    /// <summary>Multisampled edges: auto (off on a software renderer), on or off.</summary>
    public Multisampling Multisampling { get; init; } = Multisampling.Auto;

    /// <summary>The developer switch: the games' developer keys work (off by default).</summary>
    public bool Developer { get; init; }

    /// <summary>Seeds the games' random choices (boards, spawns), so a route plays the same game every run.</summary>
    public int? Seed { get; init; }

    /// <summary>Print the options and exit.</summary>
    public bool ShowHelp { get; init; }
}
