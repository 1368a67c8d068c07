/*
 * Turns each stage of startup into an exit code, with the checks that need no engine first:
 * options, help, then the route file. Once the engine exists, an early return calls
 * engine.Shutdown itself, while a normal run leaves that to GameLoop.Run. The scene index can only
 * be checked after BuildTable.Fill, and the window opens after that check, so a bad index never
 * shows one. Renderer, audio and input are attached to the engine before the first scene loads.
 */
using PetHouse.Engine.Prefs;
using PetHouse.App.Routes;
using PetHouse.Engine;
using PetHouse.Engine.Backend;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Resources;
using PetHouse.Game;
using EngineCore = PetHouse.Engine.Engine;

namespace PetHouse.App;

/// <summary>
/// The App from the command line to exit: parses options, builds the engine and its scenes, opens the window
/// (or not, headless), runs the loop and the quit path. Exit codes: 0 done, 1 the window or a frame failed,
/// 2 bad command line or route.
/// </summary>
public static class AppRunner
{
    public const int Ok = 0;
    public const int Failed = 1;
    public const int BadUsage = 2;

    public static int Run(string[] args, TextWriter output, TextWriter errors)
    {
        var options = AppOptionsParser.Parse(args, out var problem);
        if (options is null)
        {
            errors.WriteLine($"PetHouse: {problem}");
            errors.WriteLine("run with --help to see the options");
            return BadUsage;
        }
        if (options.ShowHelp)
        {
            output.WriteLine(AppOptionsParser.Usage);
            return Ok;
        }
        Log.Level = options.LogLevel;

        // Stays null without a route path; that null later selects the backend's own input device
        // and leaves GameLoop without a route to end on.
        RouteInputDevice? route = null;
        if (options.RoutePath is { } routePath)
        {
            // Bad content and an unreadable file get separate messages but the same exit code, 2.
            // Other exception types are not caught here and leave Run.
            try
            {
                route = new RouteInputDevice(RouteScript.Load(routePath));
            }
            catch (RouteFormatException ex)
            {
                errors.WriteLine($"PetHouse: bad route line: {ex.Message}");
                return BadUsage;
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                errors.WriteLine($"PetHouse: cannot read the route file {LogText.Quote(routePath)}: {LogText.Clip(ex.Message)}");
                return BadUsage;
            }
        }

        var engine = new EngineCore(EngineOptionsFor(options));
        BuildTable.Fill(engine);
        if (engine.Scenes.Lookup(options.Scene) is null)
        {
            // Lists what Fill registered, so the demonstration scene shows up as "99 (Demo)".
            var known = string.Join(", ", engine.Scenes.Table.Select(e => $"{e.BuildIndex} ({e.Name})"));
            errors.WriteLine($"PetHouse: option --scene {options.Scene}: no scene has that build index (known: {known})");
            engine.Shutdown();
            return BadUsage;
        }

        using IRenderBackend backend = options.Headless ? new NullRenderBackend() : new RaylibRenderBackend();
        try
        {
            backend.Open(new WindowSettings { TargetFps = options.Fps, Multisampling = options.Multisampling });
        }
        catch (Exception ex) when (ex is InvalidOperationException or DllNotFoundException)
        {
            errors.WriteLine($"PetHouse: cannot open the window: {ex.Message}");
            engine.Shutdown();
            return Failed;
        }
        // Set only after Open has succeeded, so the engine is not handed a backend whose window
        // failed to open.
        engine.Renderer = backend;
        if (!options.Headless)
        {
            // Both only warn when the machine has no sound device or server; the game then runs silent.
            var audio = new DesktopAudio();
            engine.Audio.OpenOutput(audio);
            engine.Audio.Microphone.UseSystemDevices(audio);
        }
        engine.Input.Device = (Engine.Input.IInputDevice?)route ?? backend.InputDevice;

        // Declared after the backend, so it is disposed before it. The loop polls Requested once
        // per frame through QuitRequested, so a signal ends the run between frames, not inside
        // one.
        using var signals = new QuitSignals();
        // Created outside the try so that the catch below can report loop.Frames, which is still 0
        // if the scene load fails.
        var loop = new GameLoop(engine, backend, new LoopSettings
        {
            MaxFrames = options.Frames,
            FixedStep = options.FixedDt,
            ShotPath = options.ShotPath,
            Route = route,
            QuitRequested = () => signals.Requested,
        });
        try
        {
            // The window's size is known before the first scene builds.
            backend.PollEvents(engine.Screen);
            GameScenes.BeforeFirstScene(options.Scene);
            // Must be set before LoadNow, so that the chosen seed is already in place while the
            // first scene builds.
            PetHouse.Game.Core.GameRandom.Seed = options.Seed;
            if (options.ScreenshotKeys) PetHouse.Game.Core.ScreenshotKeys.Attach(engine);
            engine.Scenes.LoadNow(options.Scene);
            Log.Info($"Started at scene {options.Scene} ({engine.Scenes.ActiveName}), {(options.Headless ? "headless" : "in a window")}, {engine.Screen.Width}x{engine.Screen.Height}");
            loop.Run();
            return Ok;
        }
        catch (Exception ex)
        {
            Log.Error($"The game stopped after {loop.Frames} frames: {ex}");
            engine.Shutdown();
            return Failed;
        }
    }

    // The lead wires the preference store here from options.DataDir.
    private static EngineOptions EngineOptionsFor(AppOptions options) =>
        new() { Prefs = PreferenceStore.Open(options.DataDir), Resources = new ResourceLibrary(null, new RaylibCodecs()), Developer = options.Developer };
}
