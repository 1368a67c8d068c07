using PetHouse.Engine;

using System.Diagnostics;
using PetHouse.Engine.Rendering;
using EngineCore = PetHouse.Engine.Engine;

namespace PetHouse.App;

/// <summary>
/// The main loop: each frame reads the window's events (passing focus changes to the engine), stops when the
/// window closes, a signal arrives, the game asks to quit, the frame limit is reached or the route ends, and
/// otherwise ticks the engine, which draws. Whatever stops it, the quit path (<see cref="EngineCore.Shutdown"/>)
/// runs once at the end. A PNG of the last frame is saved when asked: on the final frame of a frame limit, or
/// else on one extra frame drawn after the stop.
/// </summary>
public sealed class GameLoop
{
    private readonly EngineCore _engine;
    private readonly IRenderBackend _backend;
    private readonly LoopSettings _settings;

    public GameLoop(EngineCore engine, IRenderBackend backend, LoopSettings settings)
    {
        _engine = engine ?? throw new ArgumentNullException(nameof(engine));
        _backend = backend ?? throw new ArgumentNullException(nameof(backend));
        _settings = settings ?? throw new ArgumentNullException(nameof(settings));
        if (_settings.Route is { } route) route.ShotRequested += backend.RequestShot;
    }

    /// <summary>Frames ticked so far.</summary>
    public long Frames { get; private set; }

    /// <summary>Runs until something stops the loop, then the quit path; returns why it stopped.</summary>
    public QuitReason Run()
    {
        var clock = Stopwatch.StartNew();
        var last = clock.Elapsed.TotalSeconds;
        var reason = QuitReason.GameRequest;
        var shotTaken = false;
        try
        {
            while (true)
            {
                var events = _backend.PollEvents(_engine.Screen);
                if (events.HasFocus != _engine.HasFocus) _engine.SetFocus(events.HasFocus);
                if (Stop(events, out reason)) break;

                var now = clock.Elapsed.TotalSeconds;
                var dt = _settings.FixedStep || Frames == 0
                    ? LoopSettings.FixedFrameSeconds
                    : (float)Math.Clamp(now - last, 0.0, LoopSettings.MaxFrameSeconds);
                last = now;

                _settings.Route?.BeginFrame(dt, _engine.Screen.Size);
                if (_settings.ShotPath is { } shot && _settings.MaxFrames is { } max && Frames == max - 1)
                {
                    _backend.RequestShot(shot);
                    shotTaken = true;
                }
                _engine.Tick(dt);
                Frames++;
            }
            if (_settings.ShotPath is { } finalShot && !shotTaken)
            {
                _backend.RequestShot(finalShot);
                _engine.Tick(_settings.FixedStep ? LoopSettings.FixedFrameSeconds : (float)Math.Clamp(clock.Elapsed.TotalSeconds - last, 0.0, LoopSettings.MaxFrameSeconds));
                Frames++;
            }
        }
        finally
        {
            Log.Info($"Quitting after {Frames} frames: {Describe(reason)}");
            _engine.Shutdown();
        }
        return reason;
    }

    private bool Stop(WindowEvents events, out QuitReason reason)
    {
        reason = QuitReason.GameRequest;
        if (events.CloseRequested)
        {
            reason = QuitReason.WindowClosed;
            return true;
        }
        if (_settings.QuitRequested())
        {
            reason = QuitReason.Signal;
            return true;
        }
        if (_engine.IsQuitRequested)
        {
            reason = QuitReason.GameRequest;
            return true;
        }
        if (_settings.MaxFrames is { } max && Frames >= max)
        {
            reason = QuitReason.FrameLimit;
            return true;
        }
        if (_settings.MaxFrames is null && _settings.Route is { IsFinished: true })
        {
            reason = QuitReason.RouteFinished;
            return true;
        }
        return false;
    }

    private static string Describe(QuitReason reason) => reason switch
    {
        QuitReason.FrameLimit => "the frame limit was reached",
        QuitReason.WindowClosed => "the window was closed",
        QuitReason.Signal => "a quit signal arrived",
        QuitReason.RouteFinished => "the route is done",
        _ => "the game asked to quit",
    };
}
