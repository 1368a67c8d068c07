using PetHouse.Engine.Core;

namespace PetHouse.Game.Minigames.Bricks;

/// <summary>
/// The trigger under the paddle: the ball falling into it stops the run. <see cref="poginuo"/> is the stopped flag
/// every part of the game reads; while it is set no new rows come.
/// </summary>
public class Dead : Component
{
    /// <summary>The run is stopped: set by a stop, cleared when the scene starts and by a continue.</summary>
    public static bool poginuo;

    protected override void OnTriggerEnter(SceneObject other)
    {
        if (!other.CompareTag(Loptica.BallTag)) return;
        MainManager.Find(Engine)?.StopRun("the ball passed the paddle");
    }
}
