using System.Diagnostics;
using PetHouse.App;
using PetHouse.Engine.Backend;
using PetHouse.Engine.Rendering;
using EngineCore = PetHouse.Engine.Engine;

namespace PetHouse.Benchmarks;

/// <summary>The demonstration scene through the whole engine: ticks, animation, interface layout and drawing.</summary>
internal static class EngineRun
{
    public static double Measure(int frames, int warmup)
    {
        var engine = new EngineCore();
        BuildTable.Fill(engine);
        using var backend = new RaylibRenderBackend();
        backend.Open(new WindowSettings { TargetFps = 0 });
        engine.Renderer = backend;
        engine.Input.Device = backend.InputDevice;
        backend.PollEvents(engine.Screen);
        engine.Scenes.LoadNow(0);
        for (var i = 0; i < warmup; i++) Frame(engine, backend);
        var clock = Stopwatch.StartNew();
        for (var i = 0; i < frames; i++) Frame(engine, backend);
        var seconds = clock.Elapsed.TotalSeconds;
        engine.Shutdown();
        return frames / seconds;
    }

    private static void Frame(EngineCore engine, RaylibRenderBackend backend)
    {
        backend.PollEvents(engine.Screen);
        engine.Tick(1f / 60f);
    }
}
