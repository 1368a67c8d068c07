using System.Numerics;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Core;

namespace PetHouse.Game.Minigames.TapJump;

/// <summary>
/// Slides an object into its place along a curve: it starts moved by <see cref="quickSlideDistance"/> (in its own
/// axes), waits <see cref="move_delay_time"/>, then the curve of the time since the wait carries it home, after
/// which the component removes itself. Worked out from the start, so it looks the same at any frame rate.
/// </summary>
public class curveMove : Component
{
    public AnimationCurve curve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
    public float speed = 1f;
    public Vector3 targetToReach;
    public float move_delay_time;
    public float incrementStep;
    public bool QuickSlideOnEnable = true;
    public Vector3 quickSlideDistance = new(-200f, 0f, 0f);
    public bool isDelay;

    private Vector3 _from;
    private float _elapsed;

    protected override void OnFirstFrame()
    {
        targetToReach = Transform.LocalPosition;
        if (QuickSlideOnEnable) Transform.LocalPosition += Vector3.Transform(quickSlideDistance, Transform.LocalRotation);
        _from = Transform.LocalPosition;
        CallLater(nameof(Delay), move_delay_time);
    }

    public void Delay() => isDelay = true;

    protected override void OnFrame()
    {
        // Time counts from the start, so the slide begins exactly at its delay whatever the frame rate.
        _elapsed += Engine.Time.DeltaTime;
        if (!isDelay) return;
        incrementStep = Math.Clamp(speed * (_elapsed - move_delay_time), 0f, 1f);
        Transform.LocalPosition = Vector3.Lerp(_from, targetToReach, curve.Evaluate(incrementStep));
        if (incrementStep >= 1f) Engine.Destroy(this);
    }
}
