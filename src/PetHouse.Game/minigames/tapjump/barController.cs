using System.Numerics;
using PetHouse.Engine.Core;

using PetHouse.Game.Core;

namespace PetHouse.Game.Minigames.TapJump;

/// <summary>
/// One bar group: its two bars swing towards and away from each other with the scene's clock (one group in ten
/// faster), and stop for good a few seconds after the ball has reached them.
/// </summary>
public class barController : Component
{
    public const float StopAfter = 3f;

    public SceneObject? leftBar, rightBar;
    public float speed = 2f;
    public float distanceDivider = 1.7f;
    public Random Random = GameRandom.Create();

    private float _leftX, _rightX;

    protected override void OnEnable()
    {
        // A copy of the group swings its own bars.
        if (leftBar is null || !leftBar.Transform.IsChildOf(Transform)) leftBar = Transform.Find("LeftBar")?.Owner;
        if (rightBar is null || !rightBar.Transform.IsChildOf(Transform)) rightBar = Transform.Find("RightBar")?.Owner;
        if (leftBar is not null) _leftX = leftBar.Transform.LocalPosition.X;
        if (rightBar is not null) _rightX = rightBar.Transform.LocalPosition.X;
        if (Random.Next(-5, 5) > 3) speed = 3f + 2f * (float)Random.NextDouble();
    }

    protected override void OnFrame()
    {
        var s = Swing(Engine.Scenes.TimeSinceLoad, speed, distanceDivider);
        if (leftBar is not null) leftBar.Transform.LocalPosition = new Vector3(_leftX + s, leftBar.Transform.LocalPosition.Y, 0f);
        if (rightBar is not null) rightBar.Transform.LocalPosition = new Vector3(_rightX - s, rightBar.Transform.LocalPosition.Y, 0f);
    }

    /// <summary>How far each bar has moved in towards the column at <paramref name="t"/> seconds.</summary>
    public static float Swing(float t, float speed, float divider) => MathF.Sin(t * speed) / divider;

    protected override void OnTriggerEnter(SceneObject other)
    {
        if (other.Name.Contains(playerController.PlayerTag, StringComparison.Ordinal)) CallLater(nameof(stopMoving), StopAfter);
    }

    public void stopMoving() => Enabled = false;
}
