/*
 * Measures the engine's uncapped frame rate on one scene: Measure joins an engine to a real window
 * backend, loads the scene, runs Frame for the warm-up and then for the timed frames, and returns
 * frames per second with the backend's multisampling state.
 */
using System.Diagnostics;
using PetHouse.App;
using PetHouse.Engine.Backend;
using PetHouse.Engine.Rendering;
using EngineCore = PetHouse.Engine.Engine;

namespace PetHouse.Benchmarks;

/// <summary>The demonstration scene (build index 99) through the whole engine: ticks, animation, interface layout and drawing.</summary>
internal static class EngineRun
{
    public const int DemoIndex = 99;

    public static (double Fps, bool Multisampled) Measure(int frames, int warmup, Multisampling multisampling)
    {
        var engine = new EngineCore(new PetHouse.Engine.EngineOptions { Resources = new PetHouse.Engine.Resources.ResourceLibrary(null, new PetHouse.Engine.Backend.RaylibCodecs()) });
        BuildTable.Fill(engine);
        using var backend = new RaylibRenderBackend();
        backend.Open(new WindowSettings { TargetFps = 0, Multisampling = multisampling });
        engine.Renderer = backend;
        engine.Input.Device = backend.InputDevice;
        backend.PollEvents(engine.Screen);
        engine.Scenes.LoadNow(DemoIndex);
        for (var i = 0; i < warmup; i++) Frame(engine, backend);
        var clock = Stopwatch.StartNew();
        for (var i = 0; i < frames; i++) Frame(engine, backend);
        var seconds = clock.Elapsed.TotalSeconds;
        // Read before Shutdown, while the backend is still in use; the value comes from the
        // backend and not from the argument.
        var multisampled = backend.Multisampled;
        engine.Shutdown();
        return (frames / seconds, multisampled);
    }

    private static void Frame(EngineCore engine, RaylibRenderBackend backend)
    {
        backend.PollEvents(engine.Screen);
        // The step is fixed at 1/60 s whatever the real speed, so a faster run doesn't change how
        // far a tick advances the scene.
        engine.Tick(1f / 60f);
    }
}
