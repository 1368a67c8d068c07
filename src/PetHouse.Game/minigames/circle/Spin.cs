using System.Numerics;
using PetHouse.Engine.Core;

namespace PetHouse.Game.Minigames.Circle;

/// <summary>Turns the ring about the axis facing the player while a game is being played.</summary>
public class Spin : Component
{
    /// <summary>Degrees per second.</summary>
    public float speed = 251f;

    /// <summary>+1 or -1.</summary>
    public float direction = 1f;

    protected override void OnPhysicsStep()
    {
        if (GameManager.CurrentState != GameManager.GameState.Playing) return;
        Transform.Rotate(new Vector3(0f, 0f, direction * speed * Engine.Time.FixedDeltaTime));
    }

    public void ChangeDirection() => direction = -direction;
}
