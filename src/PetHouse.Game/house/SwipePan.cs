using System.Collections;
using System.Numerics;
using PetHouse.Engine;
using PetHouse.Engine.Core;
using PetHouse.Engine.Input;
using PetHouse.Engine.Routines;

namespace PetHouse.Game.House;

/// <summary>
/// Pans a room view with the finger: the pan object eases toward a target x that the finger's sideways travel
/// since it touched down sets, scaled to the window's width. 5 s after the finger was last down the pan object
/// goes home, touches are ignored until 1.3 s after the latest step of that return, and the target becomes
/// <see cref="ReturnX"/>. Runs once per frame; the easing is a fixed fraction per frame.
/// </summary>
public abstract class SwipePan : Component, IRoomPan
{
    public const float Easing = 0.04f;
    public const float IdleSeconds = 5f;
    public const float ReturnSpeed = 20f;
    public const float ReturnX = -2.93f;
    public const float StopSeconds = 1.3f;

    /// <summary>Home of the return.</summary>
    public Transform? target;

    /// <summary>Least finger travel, pixels, that counts as a swipe.</summary>
    public float minSwipeLength = 2f;

    public Vector2 firstPressPos;
    public Vector2 secondPressPos;
    public Vector2 currentSwipe;

    /// <summary>The x the pan object eases toward, and its value at touch-down.</summary>
    public float CameraTarget;
    public float CameraTargetLast;

    /// <summary>Seconds since the finger was last down.</summary>
    public float Timer;

    /// <summary>Returning home: touches are not handled.</summary>
    public bool stop;

    /// <summary>Pixels of finger travel per world unit: 480 / window width × 35.</summary>
    public float compRes;

    // A touch the pan left alone from its touch-down (see PanGuard) moves nothing until it lifts.
    private bool _held;

    /// <summary>The pan object's x is kept within these every frame.</summary>
    public abstract float FrameMin { get; }
    public abstract float FrameMax { get; }

    /// <summary>The target is pulled within these when the touch ends.</summary>
    public abstract float EndMin { get; }
    public abstract float EndMax { get; }

    /// <summary>The pan object's x − the target, this frame.</summary>
    protected abstract void NoteRazlika(float value);

    /// <summary>Pixels of finger travel per world unit on a window that wide.</summary>
    public static float CompRes(float windowWidth) => 480f / windowWidth * 35f;

    protected override void OnCreate()
    {
        CameraTarget = CameraTargetLast = Transform.Position.X;
        stop = false;
    }

    public void Rest()
    {
        CameraTarget = CameraTargetLast = Transform.Position.X;
        stop = false;
        _held = false;
        Timer = 0f;
        StopAllRoutines();
    }

    protected override void OnFrame()
    {
        var input = Engine.Input;
        var p = Transform.Position;
        var razlika = p.X - CameraTarget;
        NoteRazlika(razlika);
        if (!stop)
        {
            p.X = InertialPan.Limit(p.X - Easing * razlika, FrameMin, FrameMax);
            Transform.Position = p;
        }

        if (input.PointerDown)
        {
            Timer = 0f;
        }
        else
        {
            Timer += Engine.Time.DeltaTime;
            if (Timer > IdleSeconds)
            {
                stop = true;
                ReturnStep();
                return;
            }
        }

        if (stop) ReturnStep();
        else TouchStep(input);
    }

    private void TouchStep(InputSystem input)
    {
        if (input.TouchCount == 0)
        {
            OnNoTouch();
            return;
        }
        var width = input.WindowSize.X;
        if (width <= 0f) return;
        compRes = CompRes(width);
        var touch = input.Touches[0];
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                _held = PanGuard.Holds(input);
                if (_held) return;
                stop = false;
                firstPressPos = touch.Position;
                CameraTargetLast = CameraTarget;
                break;
            case TouchPhase.Moved when !_held:
                secondPressPos = touch.Position;
                currentSwipe = secondPressPos - firstPressPos;
                if (currentSwipe.Length() < minSwipeLength) return;
                if (currentSwipe.X < 0f)
                {
                    Log.Debug("compRes" + compRes);
                    CameraTarget = CameraTargetLast - (firstPressPos.X - secondPressPos.X) / compRes;
                }
                else if (currentSwipe.X > 0f)
                {
                    CameraTarget = CameraTargetLast + (secondPressPos.X - firstPressPos.X) / compRes;
                }
                break;
            case TouchPhase.Ended:
                if (!_held)
                {
                    if (CameraTarget > EndMax) CameraTarget = EndMax;
                    else if (CameraTarget < EndMin) CameraTarget = EndMin;
                    OnTouchEnded();
                }
                _held = false;
                break;
            case TouchPhase.Canceled:
                _held = false;
                break;
        }
    }

    /// <summary>A frame with no finger on the window.</summary>
    protected virtual void OnNoTouch()
    {
    }

    /// <summary>The finger lifted after a touch the pan followed.</summary>
    protected virtual void OnTouchEnded()
    {
    }

    private void ReturnStep()
    {
        stop = true;
        if (target is not null)
        {
            var here = Transform.Position;
            var gap = target.Position - here;
            var step = ReturnSpeed * Engine.Time.DeltaTime;
            var distance = gap.Length();
            Transform.Position = distance <= step ? target.Position : here + gap / distance * step;
        }
        CameraTarget = ReturnX;
        StartRoutine(nameof(Backk));
    }

    public IEnumerator Backk()
    {
        yield return Wait.Seconds(StopSeconds);
        stop = false;
    }
}
