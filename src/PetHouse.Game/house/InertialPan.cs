using System.Numerics;
using PetHouse.Engine;
using PetHouse.Engine.Core;
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Core;

namespace PetHouse.Game.House;

/// <summary>
/// Pans a room view with the finger's sideways motion and lets it coast on when the finger lifts; the main camera
/// follows the pan object. A short tap casts a ray from the main camera into the room and hands the name of what
/// it hit to <see cref="OnTap"/>. With the finger up the view is pulled back inside the rest limits at once, and
/// 5 s after the finger was last down it jumps home. Runs once per frame; every fraction is per frame.
/// </summary>
public abstract class InertialPan : Component
{
    /// <summary>Pan velocity per unit of swipe motion in a frame.</summary>
    public const float DragFactor = 0.15f;

    /// <summary>Part of the velocity kept each frame the finger does not move it.</summary>
    public const float Inertia = 0.85f;

    /// <summary>A release closer than this to its press, horizontally, in pixels, is a tap.</summary>
    public const float TapPixels = 4f;

    /// <summary>Seconds without the finger down before the view jumps home.</summary>
    public const float HomeAfterSeconds = 5f;

    /// <summary>
    /// Swipe units for a swipe across the whole window: a tenth of a unit per pixel of the 1080-pixel-wide
    /// reference screen. Measured in window widths, a swipe pans the same on any window size.
    /// </summary>
    public const float SwipeUnitsPerWindowWidth = 108f;

    /// <summary>Drag limit: the pan object's world x stays within minus this and this.</summary>
    public float kolikoWPJeScenaSiroka;

    /// <summary>Rest limit, smaller than the drag limit: with the finger up the x is pulled back within it.</summary>
    public float Scena_ZonaIvice;

    /// <summary>Pointer position at the last press, pixels.</summary>
    public Vector3 firstClick;

    /// <summary>Working copy of the pan object's position.</summary>
    public Vector3 pos;

    /// <summary>Pan velocity, world units per frame.</summary>
    public float tmp_X;

    /// <summary>Seconds since the finger was last down.</summary>
    public float Timer;

    // Only a release whose press this pan saw can be a tap: a press that came while it was off or its room was
    // hidden (a room button, say) must not open a door in the room that has just come up.
    private bool _sawPress;

    // A press on the pet (stroking it), on the interface (a panel's pages, a button) or on a prop that is dragged
    // itself: the room stays put under it until the finger lifts.
    private bool _held;

    /// <summary>Part of the gap the main camera closes on the pan object each frame.</summary>
    public abstract float CameraFollow { get; }

    /// <summary>Where the pan object jumps after 5 s idle, world.</summary>
    public abstract Vector3 HomePosition { get; }

    /// <summary>False in frames the pan should sit out entirely (its timer stands still too).</summary>
    protected virtual bool RunsNow => true;

    /// <summary>A tap's ray hit an object of that name.</summary>
    protected abstract void OnTap(string hitName);

    /// <summary>The pointer's sideways motion since the last frame in swipe units (positive to the right).</summary>
    public static float SwipeX(InputSystem input)
    {
        var width = input.WindowSize.X;
        return width > 0f ? input.PointerDelta.X / width * SwipeUnitsPerWindowWidth : 0f;
    }

    /// <summary>
    /// A click on a prop of a room that pans is a tap only when the finger ended within <see cref="TapPixels"/> of its
    /// press, sideways: after a swipe the prop under the finger has travelled with the view, and a swipe that began
    /// on the television must not open the games.
    /// </summary>
    public static bool IsTap(PointerEvent e) => MathF.Abs(e.WindowPosition.X - e.PressPosition.X) < TapPixels;

    /// <summary>Clamps without ever throwing, also for limits a scene set the wrong way round.</summary>
    public static float Limit(float value, float min, float max) => value < min ? min : value > max ? max : value;

    protected override void OnFrame()
    {
        if (!RunsNow)
        {
            _sawPress = false;
            return;
        }
        var input = Engine.Input;
        var camera = Camera.Main(Engine);

        if (camera is not null && camera.Owner != Owner)
        {
            var c = camera.Transform.Position;
            c.X += CameraFollow * (Transform.Position.X - c.X);
            camera.Transform.Position = c;
        }

        if (input.PointerPressed)
        {
            tmp_X = 0f;
            firstClick = new Vector3(input.PointerPosition, 0f);
            _sawPress = true;
            // A toy being slid holds the view still, as the pet does.
            _held = PanGuard.Holds(input) || input.PressedObject?.GetComponent<Props.SlidingToy>() is { IsDragable: true };
        }
        else if (input.PointerDown && _held)
        {
            tmp_X = 0f;
        }
        else if (input.PointerDown)
        {
            var a = DragFactor * SwipeX(input);
            tmp_X = a != 0f ? a : Inertia * tmp_X;
        }
        else
        {
            tmp_X *= Inertia;
        }

        Transform.Translate(new Vector3(-tmp_X, 0f, 0f), inLocalAxes: true);
        var w = kolikoWPJeScenaSiroka;
        pos = Transform.Position;
        pos.X = Limit(pos.X, -w, w);
        Transform.Position = pos;

        if (input.PointerReleased)
        {
            if (_sawPress && !_held && !input.PointerCanceled && !input.PressOverUi && MathF.Abs(firstClick.X - input.PointerPosition.X) < TapPixels && camera is not null)
                Tap(camera, input.PointerPosition);
            _sawPress = false;
            _held = false;
        }

        if (!input.PointerDown)
        {
            var z = Scena_ZonaIvice;
            pos = Transform.Position;
            if (pos.X < -z) pos.X = -z;
            else if (pos.X > z) pos.X = z;
            Transform.Position = pos;
            Timer += Engine.Time.DeltaTime;
            if (Timer > HomeAfterSeconds)
            {
                Transform.Position = HomePosition;
                Timer = 0f;
            }
        }
        else
        {
            Timer = 0f;
        }
    }

    protected override void OnDisable() => _sawPress = _held = false;

    private void Tap(Camera camera, Vector2 at)
    {
        if (!Engine.Physics.RayCast(camera.ScreenPointToRay(at), out var hit)) return;
        var name = hit.Object.Name;
        Log.Debug("sta kliknuo " + name);
        OnTap(name);
    }
}
