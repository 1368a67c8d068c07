using PetHouse.Engine.Core;

namespace PetHouse.Game.Minigames.DrawLines;

/// <summary>The restart button of the play screen: the scene afresh, with time running.</summary>
public class DriveCanvas : Component
{
    public void Restartlevel()
    {
        Engine.TimeScale = 1f;
        Engine.Scenes.Load(DrawLinesManager.BuildIndex);
    }
}
