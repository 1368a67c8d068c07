using System.Numerics;
using PetHouse.Engine.Core;

namespace PetHouse.Game.Minigames.TapJump;

/// <summary>
/// The camera climbs with the ball: it eases up to the ball each time the ball has climbed a little more, never
/// comes down while the run goes on, and at the end stands on the ball, at height 1 or above.
/// </summary>
public class PlayerCamera : Component
{
    public const float MinHeight = 1f;
    public const float Depth = -10f;

    /// <summary>The ball climbs this much before the camera takes a new target.</summary>
    public const float Step = 2f;

    public Transform? playerTransform;
    public Transform? thisTrans;
    public float targetToReach = MinHeight;
    public float lerpSpeed = 0.1f;
    public float lastPlayerPosition;

    protected override void OnCreate() => thisTrans ??= Transform;

    protected override void OnPhysicsStep()
    {
        var t = thisTrans!;
        var ball = playerTransform is { Owner.IsDestroyed: false } p ? p : null;
        switch (playerController.currentState)
        {
            case playerController.playerStates.alive:
                if (ball is not null && ball.Position.Y - lastPlayerPosition > Step)
                {
                    targetToReach = ball.Position.Y;
                    lastPlayerPosition = ball.Position.Y;
                }
                Ease(t);
                break;
            case playerController.playerStates.dead:
                if (ball is not null) targetToReach = MathF.Max(ball.Position.Y, MinHeight);
                t.Position = new Vector3(0f, targetToReach, Depth);
                break;
            default:
                Ease(t);
                break;
        }
    }

    private void Ease(Transform t) =>
        t.Position = new Vector3(0f, t.Position.Y + (targetToReach - t.Position.Y) * lerpSpeed, Depth);
}
