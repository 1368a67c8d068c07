namespace PetHouse.Engine.Rendering;

/// <summary>How the window opens.</summary>
public sealed record WindowSettings
{
    public const int PortraitWidth = 540;
    public const int PortraitHeight = 960;

    public string Title { get; init; } = "Pet House";

    /// <summary>Portrait size in pixels; landscape swaps the sides.</summary>
    public int Width { get; init; } = PortraitWidth;

    public int Height { get; init; } = PortraitHeight;

    /// <summary>Frames a second the loop is held to; 0 runs as fast as it can (benchmarks).</summary>
    public int TargetFps { get; init; } = 60;

    /// <summary>Multisampled edges; by default on with a graphics card and off on a software renderer.</summary>
    public Multisampling Multisampling { get; init; } = Multisampling.Auto;
}
