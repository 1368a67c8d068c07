using PetHouse.Engine;
using PetHouse.Game.Core;
using PetHouse.Game.Scenes;

namespace PetHouse.Game;

/// <summary>The game's build table: which scene each build index opens.</summary>
public static class GameScenes
{
    /// <summary>Fills the engine's build table. The App then starts at <see cref="LoaderScene.BuildIndex"/>.</summary>
    public static void Register(Engine.Engine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        engine.Scenes.Register(LoaderScene.BuildIndex, LoaderScene.Name, LoaderScene.Build);
        engine.Scenes.Register(HouseScene.BuildIndex, HouseScene.Name, HouseScene.Build);
        engine.Scenes.Register(ReturnScene.BuildIndex, ReturnScene.Name, ReturnScene.Build);
        engine.Scenes.Register(SideSceneStandIn.BuildIndex, SideSceneStandIn.Name, SideSceneStandIn.Build);
    }

    /// <summary>
    /// Called once before the first scene loads. A start past the loader (tools and tests open the house
    /// directly) gets the flags the loader would have raised, as a cold start from the loader does.
    /// </summary>
    public static void BeforeFirstScene(int buildIndex)
    {
        if (buildIndex != LoaderScene.BuildIndex) Loading.RaiseFlags(inFirstScene: true);
    }
}
