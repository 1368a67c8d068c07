using System.Numerics;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics;

namespace PetHouse.Game.Minigames.TapJump;

/// <summary>
/// The ball on its column: each press while alive pushes it up (pushes add up, gravity pulls it down), it never
/// leaves x = 0, a score gate it passes counts once, and a bar ends the run with a shake.
/// </summary>
public class playerController : Component
{
    public const string PlayerTag = "Player";
    public const string EnemyTag = "Enemy";
    public const string GateMark = "Score";
    public const string UsedGate = "USED";

    public enum playerStates
    {
        idle = 0,
        alive = 1,
        dead = 2,
    }

    public Transform? thisTrans;

    /// <summary>A press adds the force (0, 100 × this) to the ball's body.</summary>
    public float playerUpwardsForce = 3f;

    public Body2D? Body;

    /// <summary>A passed gate; the interface counts the point and the coin.</summary>
    public static event Action? IncreaseScore;

    /// <summary>The ball touched a bar.</summary>
    public static event Action? PlayerDead;

    public static playerStates currentState;

    private Vector3 _restScale = Vector3.One;
    private Tween? _squash;

    public static void ResetStatics()
    {
        IncreaseScore = null;
        PlayerDead = null;
        currentState = playerStates.idle;
    }

    protected override void OnCreate()
    {
        thisTrans ??= Transform;
        Body ??= GetComponent<Body2D>();
        _restScale = Transform.LocalScale;
    }

    protected override void OnFrame()
    {
        var input = Engine.Input;
        if (input.PointerPressed && !input.PressOverUi && currentState == playerStates.alive)
        {
            Body?.AddForce(new Vector2(0f, 100f * playerUpwardsForce));
            // A new squash starts from the ball's own size, so quick taps never leave it swollen.
            _squash?.Kill();
            Transform.LocalScale = _restScale;
            _squash = Tween.Punch(Transform, new Vector3(0.06f, 0.06f, 0f), 1.7f, PunchKind.Scale);
            currentState = playerStates.alive;
            SoundController.Static?.PlayBallUp();
        }
        var p = Transform.Position;
        Transform.Position = new Vector3(0f, p.Y, 0f);
    }

    protected override void OnTriggerEnter(SceneObject other)
    {
        // Only a live ball scores: after a bar the ball may tumble through an opening below the board's count.
        if (currentState != playerStates.alive || !other.Name.Contains(GateMark, StringComparison.Ordinal)) return;
        IncreaseScore?.Invoke();
        other.Name = UsedGate;
    }

    protected override void OnContactEnter(Contact contact)
    {
        if (!contact.Other.CompareTag(EnemyTag) || currentState == playerStates.dead) return;
        currentState = playerStates.dead;
        Tween.Punch(Transform, new Vector3(0.4f, 0f, 0f), 0.6f).Ease(Easing.InOutBounce);
        PlayerDead?.Invoke();
        SoundController.Static?.PlayGameOver();
    }
}
