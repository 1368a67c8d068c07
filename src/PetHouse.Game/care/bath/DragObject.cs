/*
 * Moves the bath curtain in two ways that share one transform. A press switches the animation
 * controller off, drags then write X directly, and the release switches it back on. A click
 * instead plays the open or close state and flips _isCurtainOpen, which drags never change. The
 * pointer handlers do nothing while PetOnToilet holds, but OpenCurtain and CloseCurtain do not
 * check it themselves.
 */
using System.Numerics;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Core;

namespace PetHouse.Game.Care.Bath;

/// <summary>
/// The bath's shower curtain: pulled along its rail by a finger between two x limits, or opened and closed by its
/// own controller ("zavesaOtvori", "zavesaZatvori") with the curtain's swish. Still while the pet sits on the toilet.
/// </summary>
public sealed class DragObject : Component
{
    public const string OpenState = "zavesaOtvori";
    public const string CloseState = "zavesaZatvori";

    public AudioClip? Anim_1;
    public AudioClip? Anim_2;
    public AudioSource? _audioSrc;
    public float minPosition = -3.3f;
    public float maxPosition = -2.64f;

    private float _screenDepth;
    private Vector3 _grabOffset;
    private AnimationController? anim;
    private bool _isCurtainOpen;

    public bool IsCurtainOpen => _isCurtainOpen;

    /// <summary>Whether the curtain's controller places it (false while a finger holds it).</summary>
    public bool ControllerDrives => anim?.Enabled == true;

    /// <summary>
    /// A missing player or wc counts as not on the toilet, because null == true is false.
    /// </summary>
    private static bool PetOnToilet => Managers.Player?.wc?.numberTwo == true;

    protected override void OnCreate() => anim = GetComponent<AnimationController>();

    protected override void OnPointerDown(PointerEvent e) => Press(e.WindowPosition);

    protected override void OnPointerDrag(PointerEvent e) => Drag(e.WindowPosition);

    protected override void OnPointerUp(PointerEvent e) => Release();

    // A tap pulls the curtain all the way: open when closed, closed when open.
    protected override void OnPointerClick(PointerEvent e)
    {
        if (PetOnToilet) return;
        if (_isCurtainOpen) CloseCurtain();
        else OpenCurtain();
    }

    public void Press(Vector2 pointer)
    {
        if (PetOnToilet) return;
        if (anim is not null) anim.Enabled = false;
        var camera = Camera.Main(Engine);
        if (camera is null) return;
        // Drag reuses this depth to turn the flat pointer position back into a world point at the
        // curtain's distance.
        _screenDepth = camera.WorldToScreenPoint(Transform.Position).Z;
        // Keeps the gap between curtain and finger so the first drag does not jump: curtain at x
        // -3, finger at -2.8 gives -0.2, and a finger at -2.7 then puts it at -2.9.
        _grabOffset = Transform.Position - camera.ScreenToWorldPoint(new Vector3(pointer.X, pointer.Y, _screenDepth));
    }

    public void Drag(Vector2 pointer)
    {
        if (PetOnToilet) return;
        if (_audioSrc is not null) _audioSrc.Clip = Anim_1;
        var camera = Camera.Main(Engine);
        if (camera is null) return;
        var target = camera.ScreenToWorldPoint(new Vector3(pointer.X, pointer.Y, _screenDepth)) + _grabOffset;
        var p = Transform.Position;
        // Only X follows the finger, so a target of -2 stops at -2.64. Math.Clamp throws if
        // minPosition is above maxPosition.
        Transform.Position = new Vector3(Math.Clamp(target.X, minPosition, maxPosition), p.Y, p.Z);
    }

    public void Release()
    {
        if (PetOnToilet) return;
        if (anim is not null) anim.Enabled = true;
    }

    public void OpenCurtain()
    {
        if (!_isCurtainOpen)
        {
            if (Managers.Room is { } room) room.PlayInterfaceSound(room.ShowerCurtainClose);
            anim?.Play(OpenState);
        }
        // Sits outside the check, so a repeated call restarts this clip but not the animation.
        PlayAnim_1();
        _isCurtainOpen = true;
    }

    public void CloseCurtain()
    {
        if (_isCurtainOpen)
        {
            if (Managers.Room is { } room) room.PlayInterfaceSound(room.ShowerCurtainClose);
            anim?.Play(CloseState);
        }
        _isCurtainOpen = false;
    }

    public void PlayAnim_1() => PlayOn(Anim_1, 1f);

    public void PlayAnim_2() => PlayOn(Anim_2, 0.5f);

    private void PlayOn(AudioClip? clip, float volume)
    {
        if (_audioSrc is null || clip is null) return;
        _audioSrc.Clip = clip;
        _audioSrc.Volume = volume;
        _audioSrc.Play();
    }
}
