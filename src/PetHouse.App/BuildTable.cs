using PetHouse.App.Demo;
using EngineCore = PetHouse.Engine.Engine;

namespace PetHouse.App;

/// <summary>The scenes the App can load, by build index: the one place the build table is filled.</summary>
public static class BuildTable
{
    public static void Fill(EngineCore engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        engine.Scenes.Register(0, "Demo", DemoScene.Build);
    }
}
