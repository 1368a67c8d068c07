using System.Numerics;
using PetHouse.Engine;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Core;

namespace PetHouse.Game.Care.Toilet;

/// <summary>
/// The WC's sliding door: dragged sideways along its local x, it slides shut when let go early and latches
/// almost fully open when let go past 92 % of its track. Locked while the pet sits on the toilet.
/// </summary>
public sealed class DragHor : Component
{
    /// <summary>Share of the track past which a release latches the door open.</summary>
    public const float LatchShare = 0.92f;

    /// <summary>Where a latched door rests, as a share of the track.</summary>
    public const float LatchedShare = 0.97f;

    /// <summary>The slide sound's start sample is 44240 / x - 3000 of the door's x at release.</summary>
    public const float SlideSampleScale = 44240f;
    public const float SlideSampleShift = 3000f;

    /// <summary>Releases at or below this x make no sound: the door is all but shut.</summary>
    public const float SilentBelow = 1f;

    public float XlockMin;
    public float XlockMax = 3.2f;
    public Vector3 screenPoint;
    public Vector3 offset;
    public float lockedYPosition;
    public AudioSource? doorSrc;
    public AudioClip? doorClick;
    public AudioClip? zakacenSnd;
    public bool dragIsOn;
    public Vector3 velocity;
    public float smoothTime = 0.5f;
    public float smoothTime2 = 0.1f;
    public float zvukPoz;
    public bool zakaciga;
    public bool pustiZvuk = true;

    private static bool PetOnToilet => Managers.Player?.wc?.numberTwo == true;

    private float LatchedX => LatchedShare * XlockMax;

    protected override void OnEnable()
    {
        dragIsOn = false;
        Transform.LocalPosition = new Vector3(Math.Clamp(Transform.LocalPosition.X, XlockMin, XlockMax), 0f, 0f);
        if (zakaciga) doorSrc?.Play();
        zakaciga = false;
        pustiZvuk = true;
    }

    protected override void OnFirstFrame()
    {
        dragIsOn = false;
        pustiZvuk = true;
    }

    protected override void OnPointerDown(PointerEvent e) => Press(e.WindowPosition);

    protected override void OnPointerDrag(PointerEvent e) => Drag(e.WindowPosition);

    protected override void OnPointerUp(PointerEvent e) => Release();

    /// <summary>The finger goes down on the door: a click, and the grab point is remembered.</summary>
    public void Press(Vector2 pointer)
    {
        if (doorSrc is not null)
        {
            doorSrc.Stop();
            if (doorClick is not null) doorSrc.PlayOneShot(doorClick);
        }
        lockedYPosition = 0f;
        var camera = Camera.Main(Engine);
        if (camera is null) return;
        screenPoint = camera.WorldToScreenPoint(Transform.Position);
        offset = Transform.LocalPosition - PointerLocal(camera, pointer);
    }

    /// <summary>A frame of the drag: the door follows the finger's x.</summary>
    public void Drag(Vector2 pointer)
    {
        if (PetOnToilet) return;
        var camera = Camera.Main(Engine);
        if (camera is null) return;
        dragIsOn = true;
        Transform.LocalPosition = PointerLocal(camera, pointer) + offset;
        zvukPoz = SlideStart(Transform.LocalPosition.X);
    }

    /// <summary>The finger lets go: latch past 92 %, otherwise slide shut with the slide sound.</summary>
    public void Release()
    {
        dragIsOn = false;
        // A release can come before the frame clamps the drag, so judge and time the sound by the clamped x.
        var x = Math.Clamp(Transform.LocalPosition.X, XlockMin, XlockMax);
        Transform.LocalPosition = new Vector3(x, 0f, 0f);
        zakaciga = x > LatchShare * XlockMax;
        zvukPoz = SlideStart(x);
        if (x <= SilentBelow) return;
        if (!zakaciga)
        {
            if (doorSrc?.Clip is { } slide)
            {
                doorSrc.SamplePosition = Math.Clamp((int)MathF.Round(zvukPoz), 0, Math.Max(0, slide.SampleCount - 1));
                doorSrc.Play();
            }
            pustiZvuk = true;
        }
        else if (pustiZvuk)
        {
            if (zakacenSnd is not null) doorSrc?.PlayOneShot(zakacenSnd);
            pustiZvuk = false;
        }
    }

    /// <summary>The slide sound's start sample for a door at x; meaningless at 0, so x is kept off it.</summary>
    public static float SlideStart(float x) => SlideSampleScale / MathF.Max(x, 0.001f) - SlideSampleShift;

    protected override void OnFrame()
    {
        if (dragIsOn)
        {
            Transform.LocalPosition = new Vector3(Math.Clamp(Transform.LocalPosition.X, XlockMin, XlockMax), 0f, 0f);
            return;
        }
        var target = zakaciga ? new Vector3(LatchedX, 0f, 0f) : Vector3.Zero;
        Transform.LocalPosition = SmoothDamp.Step(Transform.LocalPosition, target, ref velocity, zakaciga ? smoothTime2 : smoothTime, Engine.Time.DeltaTime);
    }

    // The pointer's x at the door's own screen row and depth, in the door's parent frame: a sideways drag that
    // stays on the track whatever the camera's tilt.
    private Vector3 PointerLocal(Camera camera, Vector2 pointer)
    {
        var world = camera.ScreenToWorldPoint(new Vector3(pointer.X, screenPoint.Y, screenPoint.Z));
        return Transform.Parent is { } parent ? parent.InverseTransformPoint(world) : world;
    }
}
