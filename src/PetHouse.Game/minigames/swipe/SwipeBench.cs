using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Ui;

namespace PetHouse.Game.Minigames.Swipe;

/// <summary>
/// The developer bench's driver: reads the swipe every frame, shoots the ball when a swipe ends, shows the last
/// classification, and puts the ball back on its spot when asked.
/// </summary>
public class SwipeBench : Component
{
    public MoveeRigidBody? Ball;
    public Vector3 BallSpot;
    public UiText? Reading;

    protected override void OnFrame()
    {
        if (Ball is null) return;
        if (Ball.DetectSwipe()) Ball.ShootBall();
        if (Reading is not null) Reading.Text = MoveeRigidBody.swipeDirection.ToString();
        if (Engine.Input.BackPressed) ResetBall();
    }

    public void ResetBall()
    {
        if (Ball is null) return;
        Ball.Transform.Position = BallSpot;
        if (Ball.GetComponent<RigidBody>() is { } body) body.Velocity = Vector3.Zero;
    }
}
