/*
 * Opens the window, keeps its size in step with the screen orientation, and draws each frame into
 * it. Open must succeed before PollEvents or Draw, which otherwise throw; it also builds the one
 * GPU cache that the scene drawer and the interface painter share. PollEvents writes the window's
 * real size back to the screen and reports focus and closing. RequestShot only stores a path,
 * which the next Draw uses up once the world and interface are drawn.
 */
using System.Numerics;
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using Raylib_cs;

namespace PetHouse.Engine.Backend;

/// <summary>
/// The desktop window and its drawing through Raylib: the cameras' views, then the interface, then (when asked)
/// a PNG of the frame. Resizes the window when a scene changes the screen orientation.
/// </summary>
public sealed class RaylibRenderBackend : IRenderBackend
{
    private WindowSettings _settings = new();
    private RaylibGpuCache? _gpu;
    private RaylibSceneDrawer? _scene;
    private RaylibUiPainter? _painter;
    private RaylibInputDevice? _input;
    /// <summary>
    /// The orientation the window was last sized for; PollEvents resizes only when the screen's
    /// differs from it.
    /// </summary>
    private ScreenOrientation _applied = ScreenOrientation.Portrait;
    /// <summary>
    /// Path of the picture to save in the next frame, or null; a second request before that frame
    /// replaces the first.
    /// </summary>
    private string? _shotPath;
    private bool _open;

    public IInputDevice? InputDevice => _input;

    /// <summary>The OpenGL renderer's name, once the window is open (null when unknown).</summary>
    public string? RendererName { get; private set; }

    /// <summary>Whether edges are multisampled in the open window.</summary>
    public bool Multisampled { get; private set; }

    /// <summary>What the last frame planned: each camera drawn and the meshes it drew.</summary>
    public RenderPlan? LastPlan => _scene?.Plan;

    /// <summary>Frames drawn so far.</summary>
    public long FramesDrawn { get; private set; }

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
        // Raylib reads these flags while creating the window, so they must be set before
        // InitWindow.
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(settings.Width, settings.Height, settings.Title);
        // InitWindow returns nothing, so failure shows only here. The open mark is still unset
        // then, and Dispose has nothing to close.
        if (!Raylib.IsWindowReady())
        {
            throw new InvalidOperationException($"InitWindow({settings.Width}, {settings.Height}) failed: no display or no OpenGL 3.3 (is DISPLAY set, or run under xvfb-run?)");
        }
        // Set before the remaining steps, so that Dispose closes the window even if one of them
        // throws.
        _open = true;
        RendererName = GlNative.RendererName();
        Multisampled = requested && MultisamplingChoice.KeepOn(settings.Multisampling, RendererName);
        // When switching multisampling off does not succeed, it is still on, and the property has
        // to say so.
        if (requested && !Multisampled && !GlNative.DisableMultisampling()) Multisampled = true;
        Log.Info($"Renderer {RendererName ?? "(unknown)"}, multisampling {(Multisampled ? "on" : "off")} ({settings.Multisampling.ToString().ToLowerInvariant()}), frame cap {(settings.TargetFps > 0 ? settings.TargetFps + " a second" : "none")}");
        // Escape is the game's back key, not a way out.
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(settings.TargetFps);
        Raylib.SetWindowMinSize(180, 180);
        _gpu = new RaylibGpuCache();
        _scene = new RaylibSceneDrawer(_gpu);
        _painter = new RaylibUiPainter(_gpu);
        _input = new RaylibInputDevice();
        // A square window counts as portrait: 1280x720 is landscape, 720x720 is not.
        _applied = settings.Width > settings.Height ? ScreenOrientation.Landscape : ScreenOrientation.Portrait;
    }

    public WindowEvents PollEvents(Screen screen)
    {
        ArgumentNullException.ThrowIfNull(screen);
        RequireOpen();
        // Resizing on a change only, not on each poll, leaves a size the player dragged the window
        // to alone until the next turn.
        if (screen.Orientation != _applied)
        {
            var size = Screen.SizeFor(screen.Orientation, new Vector2(_settings.Width, _settings.Height));
            Raylib.SetWindowSize((int)size.X, (int)size.Y);
            _applied = screen.Orientation;
            Log.Info($"Window turned to {screen.Orientation}: {size.X}x{size.Y}");
        }
        // Read after any resize and on each poll, because the window can be resized by hand and
        // may not get the size asked for.
        screen.Size = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        return new WindowEvents(Raylib.IsWindowFocused(), Raylib.WindowShouldClose());
    }

    public void Draw(Engine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        RequireOpen();
        var size = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        // The finally block pairs BeginDrawing with EndDrawing even when the scene throws; that
        // exception still reaches the caller, unlike one from the interface.
        try
        {
            _scene!.Draw(engine, size);
            _painter!.Begin(size, engine.Resources.DefaultFont);
            try
            {
                engine.Ui.Draw(_painter);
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
            // Must come before EndDrawing, which swaps the buffers, and after the painter has
            // ended, so that the interface is in the picture.
            if (_shotPath is not null) SaveShot(_shotPath, engine.Time.FrameCount);
        }
        finally
        {
            // Cleared even after a failure, so a request is tried once and not again each frame.
            _shotPath = null;
            Raylib.EndDrawing();
            _gpu!.EndFrame();
            FramesDrawn++;
        }
    }

    public void RequestShot(string path)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(path);
        _shotPath = path;
    }

    public void Dispose()
    {
        if (!_open) return;
        // GPU resources go before CloseWindow, which destroys the OpenGL context they live in.
        _scene?.Dispose();
        _gpu?.Dispose();
        Raylib.CloseWindow();
        _open = false;
    }

    private static void SaveShot(string path, long frame)
    {
        // Raylib queues draw calls in a batch; without this flush the last ones would be missing
        // from the pixels read below.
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
        // The image lives in unmanaged memory, so the finally block has to release it whether or
        // not the export works.
        var image = Raylib.LoadImageFromScreen();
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
