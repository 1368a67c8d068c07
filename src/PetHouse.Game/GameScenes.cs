using PetHouse.Engine;
using PetHouse.Game.Core;
using PetHouse.Game.Minigames.Hub;
using PetHouse.Game.Scenes;
using PetHouse.Game.Scenes.Minigames;

namespace PetHouse.Game;

/// <summary>The game's build table: which scene each build index opens.</summary>
public static class GameScenes
{
    /// <summary>
    /// Fills the engine's build table, the mini-games from their rows of <see cref="GamesTable"/>, and puts the
    /// game's cross-scene state back to a fresh app's (<see cref="GameState.Reset"/>): a new engine is a new run.
    /// The App then starts at <see cref="LoaderScene.BuildIndex"/>.
    /// </summary>
    public static void Register(Engine.Engine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        GameState.Reset();
        engine.Scenes.Register(LoaderScene.BuildIndex, LoaderScene.Name, LoaderScene.Build);
        engine.Scenes.Register(HouseScene.BuildIndex, HouseScene.Name, HouseScene.Build);
        engine.Scenes.Register(ReturnScene.BuildIndex, ReturnScene.Name, ReturnScene.Build);
        engine.Scenes.Register(SideSceneStandIn.BuildIndex, SideSceneStandIn.Name, SideSceneStandIn.Build);
        engine.Scenes.Register(ColouringBookScene.BuildIndex, ColouringBookScene.Name, ColouringBookScene.Build);
        engine.Scenes.Register(SnakeScene.BuildIndex, SnakeScene.Name, SnakeScene.Build);
        engine.Scenes.Register(SwipeBenchScene.BuildIndex, SwipeBenchScene.Name, SwipeBenchScene.Build);
        engine.Scenes.Register(VoiceBenchScene.BuildIndex, VoiceBenchScene.Name, VoiceBenchScene.Build);
        foreach (var row in GamesTable.Rows.Where(r => r.IsBuilt))
        {
            engine.Scenes.Register(row.BuildIndex, row.SceneName, MinigameFrame.For(row));
            foreach (var more in row.MoreScenes) engine.Scenes.Register(more.BuildIndex, more.Name, MinigameFrame.For(row, more));
        }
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
