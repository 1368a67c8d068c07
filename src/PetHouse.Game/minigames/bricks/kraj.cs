using PetHouse.Engine;
using PetHouse.Engine.Core;

namespace PetHouse.Game.Minigames.Bricks;

/// <summary>
/// The bottom line the bricks must not reach: a brick that touches it is removed and stops the run. Several
/// bricks of one row reach it in the same step; the run stops once, every one of them goes.
/// </summary>
public class kraj : Component
{
    protected override void OnTriggerEnter(SceneObject other)
    {
        if (!other.CompareTag(Loptica.BrickTag)) return;
        Log.Info("Prosla kocka dole");
        Engine.Destroy(other);
        MainManager.Find(Engine)?.StopRun("a brick reached the bottom line");
    }
}
