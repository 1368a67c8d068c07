using PetHouse.Engine.Core;

namespace PetHouse.Game.Minigames.Birds;

/// <summary>Fits the background to the screen when the scene starts.</summary>
public class scene_start : Component
{
    protected override void OnFirstFrame() => BackgroundFit.Fit(Engine);
}
