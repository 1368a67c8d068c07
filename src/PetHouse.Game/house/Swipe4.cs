using PetHouse.Engine;
using PetHouse.Engine.Core;
using PetHouse.Engine.Input;

namespace PetHouse.Game.House;

/// <summary>
/// Steers a room view by the finger's touch phases: a finger held away from where it touched down keeps the view
/// moving that way, a resting finger stops it at once. 5 s after the last press steering goes off for every pan
/// of this kind and the view glides back to <see cref="target"/>. Runs once per frame; the easing is per frame.
/// </summary>
public class Swipe4 : Component, IRoomPan
{
    public const float Easing = 0.03f;
    public const float SteeringSeconds = 5f;
    public const float GlideSpeed = 20f;
    public const float TargetLimit = 24f;
    public const float EndLimit = 18f;

    /// <summary>Latest pointer x while moving, and its offset from <see cref="fingerStart_X"/>, pixels.</summary>
    public float fingerEnd;
    public float CurrentSwipe;

    /// <summary>Home of the glide.</summary>
    public Transform? target;

    public float cameraTarget_X;
    public float fingerStart_X;
    public float tmp;
    public float minSwipeLength = 2f;

    /// <summary>Seconds since the last press.</summary>
    public float Timer;

    /// <summary>Their product is the target offset, world units, for a finger offset of one window width.</summary>
    public float kolikoEkranaJeScenaSiroka = 1.2f;
    public float kolikoWPJeScenaSiroka = 22f;

    /// <summary>Steering is on; shared by every pan of this kind.</summary>
    public static bool CanMove;

    // A touch the pan left alone from its touch-down (see PanGuard) steers nothing until it lifts.
    private bool _held;

    protected override void OnFirstFrame() => cameraTarget_X = Transform.Position.X;

    public void Rest()
    {
        cameraTarget_X = Transform.Position.X;
        fingerStart_X = 0f;
        Timer = 0f;
        _held = false;
        CanMove = false;
    }

    protected override void OnFrame()
    {
        var input = Engine.Input;
        var p = Transform.Position;
        p.X += Easing * (cameraTarget_X - p.X);
        Transform.Position = p;

        TouchStep(input);
        if (!CanMove) Glide();

        if (input.PointerPressed)
        {
            Timer = 0f;
            CanMove = true;
        }
        else
        {
            Timer += Engine.Time.DeltaTime;
            if (Timer > SteeringSeconds)
            {
                CanMove = false;
                Log.Debug("ProsloPetSekunde");
                Timer = 0f;
            }
        }
        cameraTarget_X = InertialPan.Limit(cameraTarget_X, -TargetLimit, TargetLimit);
    }

    private void TouchStep(InputSystem input)
    {
        if (input.TouchCount == 0) return;
        var touch = input.Touches[0];
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                _held = PanGuard.Holds(input);
                CanMove = true;
                fingerStart_X = touch.Position.X;
                break;
            case TouchPhase.Moved when !_held:
                Log.Debug("KRECESE");
                fingerEnd = touch.Position.X;
                CurrentSwipe = fingerEnd - fingerStart_X;
                if (MathF.Abs(CurrentSwipe) < minSwipeLength) return;
                var width = input.WindowSize.X;
                if (width <= 0f) return;
                tmp = (fingerStart_X - fingerEnd) / width;
                cameraTarget_X = Transform.Position.X - kolikoEkranaJeScenaSiroka * kolikoWPJeScenaSiroka * tmp;
                break;
            case TouchPhase.Stationary when !_held:
                cameraTarget_X = Transform.Position.X;
                break;
            case TouchPhase.Ended:
                if (!_held) cameraTarget_X = InertialPan.Limit(cameraTarget_X, -EndLimit, EndLimit);
                _held = false;
                break;
            case TouchPhase.Canceled:
                _held = false;
                break;
        }
    }

    private void Glide()
    {
        var here = Transform.Position;
        cameraTarget_X = here.X;
        fingerStart_X = 0f;
        if (target is null) return;
        var gap = target.Position - here;
        var step = GlideSpeed * Engine.Time.DeltaTime;
        var distance = gap.Length();
        Transform.Position = distance <= step ? target.Position : here + gap / distance * step;
    }
}
