using PetHouse.Engine;
using PetHouse.Engine.Backend;
using PetHouse.Engine.Rendering;
using EngineCore = PetHouse.Engine.Engine;

namespace PetHouse.Tools.RoomPreview;

/// <summary>
/// Opens a window through the engine's backend, builds one room with its camera and the stand-in pet, runs a few
/// frames and saves a PNG of the last. Run it under xvfb-run where there is no display.
/// </summary>
internal static class Program
{
    private const float Frame = 1f / 60f;

    private static int Main(string[] args)
    {
        var request = PreviewRequest.Parse(args, out var error);
        if (request is null)
        {
            Console.Error.WriteLine($"RoomPreview: {error}");
            Console.Error.WriteLine(PreviewRequest.Usage);
            return 2;
        }

        var engine = new EngineCore(new PetHouse.Engine.EngineOptions { Resources = new PetHouse.Engine.Resources.ResourceLibrary(null, new PetHouse.Engine.Backend.RaylibCodecs()) });
        engine.Scenes.Register(0, "RoomPreview", scene => PreviewScene.Build(scene, request));
        using var backend = new RaylibRenderBackend();
        try
        {
            backend.Open(new WindowSettings { Title = "Room preview", TargetFps = 0 });
        }
        catch (Exception ex) when (ex is InvalidOperationException or DllNotFoundException)
        {
            Console.Error.WriteLine($"RoomPreview: cannot open the window: {ex.Message}");
            return 1;
        }
        engine.Renderer = backend;
        backend.PollEvents(engine.Screen);
        engine.Scenes.LoadNow(0);
        for (var i = 0; i < request.Frames; i++)
        {
            backend.PollEvents(engine.Screen);
            if (i == request.Frames - 1) backend.RequestShot(request.OutputPath);
            engine.Tick(Frame);
        }
        engine.Shutdown();
        Log.Info($"Preview of {request.Room} written to {request.OutputPath}");
        return 0;
    }
}
