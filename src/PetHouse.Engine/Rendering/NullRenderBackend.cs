using System.Numerics;
using PetHouse.Engine.Input;

namespace PetHouse.Engine.Rendering;

/// <summary>
/// No window: keeps a window size in memory (turned with the screen orientation), reports focus and never a
/// close, and draws nothing, but still runs the interface's drawing against a painter that only measures, so
/// layouts and hit areas match a windowed run. Its input device is an idle pointer over that window.
/// </summary>
public sealed class NullRenderBackend : IRenderBackend
{
    private readonly MeasuringPainter _painter = new();
    private readonly IdleInput _input = new();
    private Vector2 _portrait = new(WindowSettings.PortraitWidth, WindowSettings.PortraitHeight);
    private bool _warnedShot;

    public IInputDevice? InputDevice => _input;

    /// <summary>Frames "drawn" so far.</summary>
    public long FramesDrawn { get; private set; }

    public void Open(WindowSettings settings)
    {
        ArgumentNullException.ThrowIfNull(settings);
        _portrait = Screen.SizeFor(ScreenOrientation.Portrait, new Vector2(settings.Width, settings.Height));
    }

    public WindowEvents PollEvents(Screen screen)
    {
        ArgumentNullException.ThrowIfNull(screen);
        screen.Size = Screen.SizeFor(screen.Orientation, _portrait);
        _input.WindowSize = screen.Size;
        return new WindowEvents(true, false);
    }

    public void Draw(Engine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        _painter.Begin(engine.Screen.Size, engine.Resources.DefaultFont);
        try
        {
            engine.Ui.Draw(_painter);
        }
        catch (Exception ex) when (ex is not OutOfMemoryException)
        {
            Log.OnceOnly(LogLevel.Error, "ui-draw-headless-" + ex.GetType().Name + ex.Message, $"Laying out the interface failed: {ex}");
        }
        FramesDrawn++;
    }

    public void RequestShot(string path)
    {
        if (_warnedShot) return;
        _warnedShot = true;
        Log.Warning($"No picture saved to {path}: the headless run draws nothing");
    }

    public void Dispose()
    {
    }

    private sealed class IdleInput : IInputDevice
    {
        public Vector2 WindowSize { get; set; } = new(WindowSettings.PortraitWidth, WindowSettings.PortraitHeight);

        public InputSnapshot Poll() => InputSnapshot.Empty(WindowSize);
    }
}
