using PetHouse.Engine.Core;
using PetHouse.Engine.Ui;

namespace PetHouse.Game.Minigames.Clocks;

/// <summary>The interface's parts the controller switches and writes.</summary>
public sealed class UiDataBase
{
    /// <summary>The home menu.</summary>
    public SceneObject? LevelMenu;

    /// <summary>The end panel.</summary>
    public SceneObject? Gameover;

    /// <summary>The time text; in survival the best score.</summary>
    public UiText? TimeGame;

    public UiText? Score;

    /// <summary>The paid retry button; its first child image takes the background's colour.</summary>
    public SceneObject? imaRestart1;

    public UiText? ScoreOver, BestOver;
}
