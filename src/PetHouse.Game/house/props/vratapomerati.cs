using System.Collections;
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Routines;
using PetHouse.Game.Core;

namespace PetHouse.Game.House.Props;

/// <summary>
/// A cabinet's sliding door: it follows the finger sideways and, let go, slides back to where it was built. Still
/// while the pet sits on the toilet, sleeps or an offer covers the room.
/// </summary>
#pragma warning disable IDE1006 // the game's own name
public sealed class vratapomerati : Component
#pragma warning restore IDE1006
{
    /// <summary>Where the slide back starts its parameter: the door jumps just past halfway at once.</summary>
    public const float SlideStart = 0.5f;

    /// <summary>Speed of the slide back, world units per second.</summary>
    public float retrunSpeed = 1.3f;

    private Vector3 _startPosition;

    /// <summary>Where the door slides back to: its world position when it was made.</summary>
    public Vector3 StartPosition => _startPosition;

    protected override void OnCreate() => _startPosition = Transform.Position;

    // Hiding the room cuts a slide short; the door waits at home for the next visit.
    protected override void OnDisable() => Transform.Position = _startPosition;

    protected override void OnPointerDown(PointerEvent e) => Press();

    protected override void OnPointerDrag(PointerEvent e) => Drag(e.WindowPosition);

    protected override void OnPointerUp(PointerEvent e) => Release();

    private static bool Refused()
    {
        var player = Managers.Player;
        return player?.wc?.numberTwo == true || Managers.Room?.OpenPause == true || player is { isAwake: false };
    }

    /// <summary>The finger goes down on the door: the pet's bath sound trigger comes on.</summary>
    public void Press()
    {
        Managers.Room?.ZvukKolajder?.SetActive(true);
    }

    /// <summary>
    /// A frame of the drag: the door goes to the pointer's x at its own screen row and depth, so it moves along
    /// its track and keeps its height and depth whatever the camera's tilt.
    /// </summary>
    public void Drag(Vector2 pointer)
    {
        if (Refused()) return;
        var camera = Camera.Main(Engine);
        if (camera is null) return;
        var p = Transform.Position;
        var screen = camera.WorldToScreenPoint(p);
        if (screen.Z <= 0f) return;
        var world = camera.ScreenToWorldPoint(new Vector3(pointer.X, screen.Y, screen.Z));
        if (!float.IsFinite(world.X)) return;
        Transform.Position = new Vector3(world.X, p.Y, p.Z);
    }

    /// <summary>The finger lets go: a new slide back starts; one already under way goes on.</summary>
    public void Release() => StartRoutine(MoveFromTo(Transform, Transform.Position, _startPosition, retrunSpeed, Engine.Time.FixedDeltaTime));

    /// <summary>
    /// The slide back from a to b: just past halfway at once, then the rest at <paramref name="speed"/> units a
    /// second, one step each physics step. A door already home stays there and the slide ends at the next step.
    /// </summary>
    public static IEnumerator MoveFromTo(Transform target, Vector3 a, Vector3 b, float speed, float physicsStep)
    {
        var distance = Vector3.Distance(a, b);
        // No way to go (or no speed): the first step already counts as past the end.
        var step = distance > 0f && speed > 0f && float.IsFinite(distance) ? speed / distance * physicsStep : float.PositiveInfinity;
        var t = SlideStart + step;
        target.Position = Vector3.Lerp(a, b, MathF.Min(t, 1f));
        while (true)
        {
            yield return Wait.PhysicsStep();
            if (target.Owner.IsDestroyed) yield break;
            if (t > 1f)
            {
                target.Position = b;
                yield break;
            }
            t += step;
            target.Position = Vector3.Lerp(a, b, MathF.Min(t, 1f));
        }
    }

    /// <summary>One easing step toward the start by the frame time, then a pause of a tenth of a second.</summary>
    public IEnumerator ReturnToStartPostion()
    {
        Transform.Position = Vector3.Lerp(Transform.Position, _startPosition, Math.Clamp(Engine.Time.DeltaTime, 0f, 1f));
        yield return Wait.Seconds(0.1f);
    }
}
