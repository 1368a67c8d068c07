using System.Numerics;
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Ui;
using Raylib_cs;

namespace PetHouse.Engine.Backend;

/// <summary>
/// The desktop window and its drawing through Raylib: the cameras' views, then the interface, then (when asked)
/// a PNG of the frame. The window opens at the preferred size or smaller, to fit the display's work area; it turns
/// when a scene changes the screen orientation; when the player resizes it to another shape, the picture keeps
/// its shape, centred between black bars (drawn off-screen at the picture's size, then placed), and the pointer
/// is measured from the picture's corner.
/// </summary>
public sealed class RaylibRenderBackend : IRenderBackend
{
    private WindowSettings _settings = new();
    private RaylibGpuCache? _gpu;
    private RaylibSceneDrawer? _scene;
    private RaylibUiPainter? _painter;
    private RaylibInputDevice? _input;
    private ScreenOrientation _applied = ScreenOrientation.Portrait;
    private Vector2 _portrait = new(WindowSettings.PortraitWidth, WindowSettings.PortraitHeight);
    private Vector2? _workArea;
    private RectF _picture = new(0, 0, WindowSettings.PortraitWidth, WindowSettings.PortraitHeight);
    private RenderTexture2D? _target;
    private string? _shotPath;
    private bool _open;

    /// <summary>The window's mouse and keys, measured in the picture; null until the window opens.</summary>
    public IInputDevice? InputDevice => _input;

    /// <summary>The OpenGL renderer's name, once the window is open (null when unknown).</summary>
    public string? RendererName { get; private set; }

    /// <summary>Whether edges are multisampled in the open window.</summary>
    public bool Multisampled { get; private set; }

    /// <summary>What the last frame planned: each camera drawn and the meshes it drew.</summary>
    public RenderPlan? LastPlan => _scene?.Plan;

    /// <summary>Frames drawn so far.</summary>
    public long FramesDrawn { get; private set; }

    /// <summary>
    /// For measurements: when set, the next frame's interface draws through the painter this returns for the
    /// window's own (one that passes every call on, e.g. to record them); cleared once used.
    /// </summary>
    public Func<IUiPainter, IUiPainter>? WrapNextPainter { get; set; }

    /// <summary>Opens the window (resizable, fitted to the display's work area) and its drawing caches; throws InvalidOperationException when no display or OpenGL 3.3 is there.</summary>
    public void Open(WindowSettings settings)
    {
        ArgumentNullException.ThrowIfNull(settings);
        if (_open) throw new InvalidOperationException("the window is already open");
        _settings = settings;
        if (DisplayProbe.Problem() is { } noDisplay) throw new InvalidOperationException($"no window can open: {noDisplay}");
        RaylibLog.Attach();
        var flags = ConfigFlags.ResizableWindow;
        var requested = MultisamplingChoice.RequestAtOpen(settings.Multisampling, Environment.GetEnvironmentVariable("LIBGL_ALWAYS_SOFTWARE"));
        if (requested) flags |= ConfigFlags.Msaa4xHint;
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(settings.Width, settings.Height, settings.Title);
        if (!Raylib.IsWindowReady())
        {
            throw new InvalidOperationException($"InitWindow({settings.Width}, {settings.Height}) failed: no display or no OpenGL 3.3 (is DISPLAY set, or run under xvfb-run?)");
        }
        _open = true;
        RendererName = GlNative.RendererName();
        Multisampled = requested && MultisamplingChoice.KeepOn(settings.Multisampling, RendererName);
        if (requested && !Multisampled && !GlNative.DisableMultisampling()) Multisampled = true;
        Log.Info($"Renderer {RendererName ?? "(unknown)"}, multisampling {(Multisampled ? "on" : "off")} ({settings.Multisampling.ToString().ToLowerInvariant()}), frame cap {(settings.TargetFps > 0 ? settings.TargetFps + " a second" : "none")}");
        // Escape is the game's back key, not a way out.
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(settings.TargetFps);
        Raylib.SetWindowMinSize(180, 180);
        _gpu = new RaylibGpuCache { CheapMipmaps = MultisamplingChoice.IsSoftwareRenderer(RendererName) };
        _scene = new RaylibSceneDrawer(_gpu);
        _painter = new RaylibUiPainter(_gpu);
        _input = new RaylibInputDevice();
        _applied = settings.Width > settings.Height ? ScreenOrientation.Landscape : ScreenOrientation.Portrait;
        _portrait = Screen.SizeFor(ScreenOrientation.Portrait, new Vector2(settings.Width, settings.Height));
        var monitor = Raylib.GetCurrentMonitor();
        _workArea = WindowFit.WorkArea(new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor)));
        var fitted = WindowFit.Open(_applied, _portrait, _workArea);
        if (fitted != new Vector2(settings.Width, settings.Height))
        {
            Raylib.SetWindowSize((int)fitted.X, (int)fitted.Y);
            Log.Info($"Window fitted to the display's work area {_workArea}: {fitted.X}x{fitted.Y}");
        }
    }

    /// <summary>Where the picture lies in the window, window pixels; the whole window unless it was reshaped.</summary>
    public RectF Picture => _picture;

    /// <summary>Before each frame: turns the window when the orientation changed, places the picture, sets the screen's size to the picture's, and reports focus and a close request.</summary>
    public WindowEvents PollEvents(Screen screen)
    {
        ArgumentNullException.ThrowIfNull(screen);
        RequireOpen();
        var window = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        if (screen.Orientation != _applied)
        {
            var size = WindowFit.Open(screen.Orientation, _portrait, _workArea);
            Raylib.SetWindowSize((int)size.X, (int)size.Y);
            _applied = screen.Orientation;
            window = size; // the window system may report the new size a frame late
            Log.Info($"Window turned to {screen.Orientation}: {size.X}x{size.Y}");
        }
        var shape = Screen.SizeFor(_applied, _portrait);
        _picture = WindowFit.Letterbox(window, shape);
        UseTarget(_picture, window);
        screen.Size = new Vector2(_picture.Width, _picture.Height);
        _input!.PictureSize = screen.Size;
        return new WindowEvents(Raylib.IsWindowFocused(), Raylib.WindowShouldClose());
    }

    /// <summary>An off-screen picture while the window is not of the picture's shape; none otherwise.</summary>
    private void UseTarget(RectF picture, Vector2 window)
    {
        var full = picture.X == 0 && picture.Y == 0 && picture.Width == window.X && picture.Height == window.Y;
        if (full)
        {
            if (_target is { } old)
            {
                Raylib.UnloadRenderTexture(old);
                _target = null;
                Raylib.SetMouseOffset(0, 0);
            }
            return;
        }
        if (_target is { } t && t.Texture.Width == (int)picture.Width && t.Texture.Height == (int)picture.Height)
        {
            Raylib.SetMouseOffset(-(int)picture.X, -(int)picture.Y);
            return;
        }
        if (_target is { } stale) Raylib.UnloadRenderTexture(stale);
        var made = Raylib.LoadRenderTexture((int)picture.Width, (int)picture.Height);
        if (made.Id == 0)
        {
            // No off-screen picture: draw straight to the window, stretched to its shape.
            Log.Warning($"LoadRenderTexture({picture.Width}, {picture.Height}) failed; the picture fills the window");
            _target = null;
            _picture = new RectF(0, 0, window.X, window.Y);
            Raylib.SetMouseOffset(0, 0);
            return;
        }
        _target = made;
        Raylib.SetMouseOffset(-(int)picture.X, -(int)picture.Y);
        Log.Info($"Window {window.X}x{window.Y}: the picture is {picture.Width}x{picture.Height} at ({picture.X}, {picture.Y})");
    }

    /// <summary>Draws one frame: the cameras' views, then the interface, then the picture asked for by <see cref="RequestShot"/>.</summary>
    public void Draw(Engine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        RequireOpen();
        var target = _target;
        var size = target is { } tt ? new Vector2(tt.Texture.Width, tt.Texture.Height) : new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        Raylib.BeginDrawing();
        if (target is { } into) Raylib.BeginTextureMode(into);
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        try
        {
            _scene!.Draw(engine, size);
            _painter!.Begin(size, engine.Resources.DefaultFont);
            var wrap = WrapNextPainter;
            WrapNextPainter = null;
            try
            {
                engine.Ui.Draw(wrap is null ? _painter : wrap(_painter));
            }
            catch (Exception ex) when (ex is not OutOfMemoryException)
            {
                // The world stays on screen; the interface is left out of this frame.
                Log.OnceOnly(LogLevel.Error, "ui-draw-" + ex.GetType().Name + ex.Message, $"Drawing the interface failed: {ex}");
            }
            finally
            {
                _painter.End();
            }
            if (target is { } drawn)
            {
                Raylib.EndTextureMode();
                target = null;
                Raylib.ClearBackground(Raylib_cs.Color.Black);
                var t = drawn.Texture;
                // Render textures come out upside down; a negative source height turns them back.
                Raylib.DrawTexturePro(t, new Rectangle(0, 0, t.Width, -t.Height),
                    new Rectangle(_picture.X, _picture.Y, t.Width, t.Height), Vector2.Zero, 0f, Raylib_cs.Color.White);
                if (_shotPath is not null) SaveShot(_shotPath, engine.Time.FrameCount, t);
            }
            else if (_shotPath is not null)
            {
                SaveShot(_shotPath, engine.Time.FrameCount, null);
            }
        }
        finally
        {
            if (target is not null) Raylib.EndTextureMode();
            _shotPath = null;
            Raylib.EndDrawing();
            _gpu!.EndFrame();
            FramesDrawn++;
        }
    }

    /// <summary>Saves the next drawn frame as a PNG at <paramref name="path"/> (folders made as needed).</summary>
    public void RequestShot(string path)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(path);
        _shotPath = path;
    }

    /// <summary>Frees the drawing caches and closes the window; harmless when it is not open.</summary>
    public void Dispose()
    {
        if (!_open) return;
        _scene?.Dispose();
        if (_target is { } t) Raylib.UnloadRenderTexture(t);
        _target = null;
        _gpu?.Dispose();
        Raylib.CloseWindow();
        _open = false;
    }

    /// <summary>Saves the picture: the window's, or the off-screen picture's when the window is reshaped.</summary>
    private static void SaveShot(string path, long frame, Texture2D? picture)
    {
        Rlgl.DrawRenderBatchActive();
        var full = Path.GetFullPath(path);
        try
        {
            var dir = Path.GetDirectoryName(full);
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot save the picture {full}: {ex.Message}");
            return;
        }
        var image = picture is { } p ? Raylib.LoadImageFromTexture(p) : Raylib.LoadImageFromScreen();
        if (picture is not null) Raylib.ImageFlipVertical(ref image);
        try
        {
            if (Raylib.ExportImage(image, full)) Log.Info($"Saved frame {frame} to {full}");
            else Log.Warning($"ExportImage failed for {full}");
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    private void RequireOpen()
    {
        if (!_open) throw new InvalidOperationException("the window is not open: call Open first");
    }
}
