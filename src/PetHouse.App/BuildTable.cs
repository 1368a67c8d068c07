using PetHouse.App.Demo;
using PetHouse.Game;
using EngineCore = PetHouse.Engine.Engine;

namespace PetHouse.App;

/// <summary>The scenes the App can load, by build index: the one place the build table is filled.</summary>
public static class BuildTable
{
    /// <summary>The engine's demonstration of each facility, kept for tests and the benchmark.</summary>
    public const int DemoIndex = 99;

    public static void Fill(EngineCore engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        GameScenes.Register(engine);
        engine.Scenes.Register(DemoIndex, "Demo", DemoScene.Build);
    }
}
