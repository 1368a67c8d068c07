using PetHouse.Engine.Core;

namespace PetHouse.Game.Minigames.Hub;

/// <summary>An older list of three buttons that load scenes straight away, with no saving, sound or event.</summary>
public class minigameList : Component
{
    public void OpenCircleGame() => Engine.Scenes.Load(2);

    public void OpenTapAndJump() => Engine.Scenes.Load(3);

    public void CloseGameList() => Engine.Scenes.Load(0);
}
