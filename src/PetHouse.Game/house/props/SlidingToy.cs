using System.Collections;
using System.Numerics;
using PetHouse.Engine;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Core;
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Routines;

namespace PetHouse.Game.House.Props;

/// <summary>
/// What the living room's two toys share: held, a toy swells ("zoom") and slides sideways inside its own world
/// range; let go, it shrinks back ("unzoom") and a second later remembers its place under its own key.
/// </summary>
public abstract class SlidingToy : Component
{
    public const string ZoomState = "zoom";
    public const string UnzoomState = "unzoom";

    /// <summary>How long after a release the toy's place is written.</summary>
    public const float SaveAfterSeconds = 1f;

    /// <summary>Dragging is allowed; a cleared flag still lets a release shrink the toy and save its place.</summary>
    public bool IsDragable = true;

    private AnimationController? _anim;

    /// <summary>The float key the toy's local x is kept under.</summary>
    public abstract string Key { get; }

    /// <summary>The local x of a toy that has never been moved.</summary>
    public abstract float DefaultX { get; }

    /// <summary>The world x range a drag keeps the toy in.</summary>
    public abstract float MinWorldX { get; }
    public abstract float MaxWorldX { get; }

    /// <summary>The remembered local x.</summary>
    protected abstract float Remembered { get; set; }

    /// <summary>From the pointer's world point to the toy, taken at the press.</summary>
    protected abstract Vector3 Grab { get; set; }

    /// <summary>Whether a save also writes the store out at once.</summary>
    protected abstract bool FlushOnSave { get; }

    protected override void OnCreate() => _anim = GetComponent<AnimationController>();

    protected override void OnFirstFrame()
    {
        var stored = Engine.Prefs.GetFloat(Key, DefaultX);
        if (!float.IsFinite(stored))
        {
            Log.Warning($"{Owner.Name}: the stored place under \"{Key}\" is not a number; the toy starts at {DefaultX}");
            stored = DefaultX;
        }
        Remembered = stored;
        var p = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(Remembered, p.Y, p.Z);
    }

    protected override void OnPointerDown(PointerEvent e) => Press(e.WindowPosition);

    protected override void OnPointerDrag(PointerEvent e) => Drag(e.WindowPosition);

    protected override void OnPointerUp(PointerEvent e) => Release();

    public void Press(Vector2 pointer)
    {
        if (!IsDragable) return;
        _anim?.Play(ZoomState);
        if (PointerWorld(pointer) is { } w) Grab = Transform.Position - w;
    }

    public void Drag(Vector2 pointer)
    {
        if (!IsDragable) return;
        _anim?.Play(ZoomState);
        if (PointerWorld(pointer) is not { } w) return;
        var p = w + Grab;
        Transform.Position = new Vector3(Math.Clamp(p.X, MinWorldX, MaxWorldX), p.Y, p.Z);
    }

    public void Release()
    {
        _anim?.Play(UnzoomState);
        StartRoutine(nameof(PamtiPoziciju));
    }

    /// <summary>A second after a release: the toy's local x becomes its remembered place.</summary>
    public IEnumerator PamtiPoziciju()
    {
        yield return Wait.Seconds(SaveAfterSeconds);
        Remembered = Transform.LocalPosition.X;
        Engine.Prefs.SetFloat(Key, Remembered);
        if (FlushOnSave) Engine.Prefs.Save();
    }

    // The toys read the pointer's x turned over, at the toy's world height as the row and its world z as the
    // depth. The house's cameras look towards -z, so that depth lies behind the camera and turns the x back:
    // the toy goes the way the finger goes.
    private Vector3? PointerWorld(Vector2 pointer)
    {
        if (Camera.Main(Engine) is not { } camera) return null;
        var p = Transform.Position;
        var w = camera.ScreenToWorldPoint(new Vector3(-pointer.X, p.Y, p.Z));
        return float.IsFinite(w.X) && float.IsFinite(w.Y) && float.IsFinite(w.Z) ? w : null;
    }
}
