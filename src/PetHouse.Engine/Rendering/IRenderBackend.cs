using PetHouse.Engine.Input;

namespace PetHouse.Engine.Rendering;

/// <summary>
/// The window and its drawing. The desktop backend draws with the graphics library; the null backend keeps a
/// window size in memory and draws nothing, so the same loop runs headless. All members are called on the thread
/// that runs the frames.
/// </summary>
public interface IRenderBackend : IDisposable
{
    /// <summary>Opens the window (or, headless, only remembers its size). Called once, before any other member.</summary>
    void Open(WindowSettings settings);

    /// <summary>
    /// Start of a frame, before <see cref="Engine.Tick"/>: resizes the window when the screen's orientation
    /// changed, writes the window size into <paramref name="screen"/> and reports focus and close requests.
    /// </summary>
    WindowEvents PollEvents(Screen screen);

    /// <summary>The window's own pointer and keys (headless: a pointer that never moves), or null when there is none.</summary>
    IInputDevice? InputDevice { get; }

    /// <summary>Draws the engine's scenes and interface for this frame; called by the engine at the end of a tick.</summary>
    void Draw(Engine engine);

    /// <summary>
    /// Saves the next drawn frame as a PNG at <paramref name="path"/> (folders are created). Headless there is no
    /// picture: the request is logged as a warning and dropped.
    /// </summary>
    void RequestShot(string path);
}
