using System.Collections;
using System.Numerics;
using PetHouse.Engine;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Input;
using PetHouse.Engine.Routines;
using PetHouse.Game.House;
using PetHouse.Game.Pet;

namespace PetHouse.Game.Core;

/// <summary>
/// Petting on the pet's belly collider: a press mutes listening for 10 s; every frame the finger stays down after
/// it is a stroke, worth at most one play point (and one experience point) per step of the play need; a short
/// touch is a tap that alternates two belly reactions.
/// </summary>
public class Play : Component
{
    /// <summary>A release after less stroking than this is a tap.</summary>
    public const float TapSeconds = 0.5f;

    /// <summary>Seconds a press mutes listening.</summary>
    public const float PauseSeconds = 10f;

    private AnimationController? _anim;
    private float _cnt;
    private bool _held;

    /// <summary>Source and clip of the petting sound.</summary>
    public AudioSource? Igrac;
    public AudioClip? None1;

    /// <summary>Belly taps: -1 at the first frame, then 0, 1, 0, 1...</summary>
    public int Brojac;

    /// <summary>Seconds of stroking since the last release.</summary>
    public float StrokeSeconds => _cnt;

    protected override void OnFirstFrame()
    {
        Brojac = -1;
        _cnt = 0f;
        _anim = Managers.Player?.anim;
    }

    /// <summary>Mutes listening for 10 s; overlapping pauses share one flag, the first to end clears it.</summary>
    public IEnumerator Stop()
    {
        MikControl.udarac = true;
        yield return Wait.Seconds(PauseSeconds);
        MikControl.udarac = false;
    }

    protected override void OnPointerDown(PointerEvent e)
    {
        _held = true;
        var room = Managers.Room;
        if (room is null) return;
        if (Foam() || RoomManager.IsShown(room.SettingsSoba) || RoomManager.IsShown(room.ShopPanel) || RoomManager.IsShown(room.OdgledaoVideoPanel) ||
            RoomManager.IsShown(room.InterStitial) || RoomManager.IsShown(room.odgledaoNapitakSpavanje) || RoomManager.IsShown(room.Presvlacenje1) ||
            State() == "nastavak wc izlazi" || Managers.Player?.wc?.numberTwo == true || State() == "WcIzlazi")
            return;
        StartRoutine(nameof(Stop));
        room.StopandStartMic();
    }

    protected override void OnFrame()
    {
        if (!_held) return;
        if (!Engine.Input.PointerDown)
        {
            _held = false;
            return;
        }
        Stroke();
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        _held = false;
        Release();
    }

    private void Stroke()
    {
        var room = Managers.Room;
        var player = Managers.Player;
        if (room is null || player is null || OnToilet(room)) return;
        if (RoomManager.IsShown(Managers.Level?.levelUpCanvas))
        {
            _anim?.Play("Arrangment");
            PlaySound();
        }
        if (Foam() || RoomManager.IsShown(room.SettingsSoba) || RoomManager.IsShown(room.ShopPanel) || RoomManager.IsShown(room.OdgledaoVideoPanel) ||
            RoomManager.IsShown(room.InterStitial) || RoomManager.IsShown(room.odgledaoNapitakSpavanje))
            return;
        if (LeavingToilet() || player.wc?.numberTwo == true || RoomManager.IsShown(room.Age) || RoomManager.IsShown(room.Kitchen) ||
            RoomManager.IsShown(room.Presvlacenje1) || Managers.Wardrobe?.isActiveWarderobe == true || RoomManager.IsShown(room.BedRoom))
            return;
        _cnt += Engine.Time.DeltaTime;
        player.play?.IncPlayValue();
        if (State() != "mazenje2")
        {
            _anim?.Play("mazenje");
            _anim?.SetInt("Mazenje", 0);
            StartRoutine(nameof(MazenjeAdd));
        }
    }

    /// <summary>Asks for one more play step at once, then waits a moment.</summary>
    public IEnumerator MazenjeAdd()
    {
        // The ask of the same frame as the stroke's is dropped by the step lock, as every ask during a step is.
        Managers.Player?.play?.IncPlayValue();
        yield return Wait.Seconds(0.1f);
    }

    private void Release()
    {
        var room = Managers.Room;
        if (room is null) return;
        // A refused release keeps the stroking time for the next touch.
        if (OnToilet(room) || Foam() || RoomManager.IsShown(room.OdgledaoVideoPanel) || RoomManager.IsShown(room.ShopPanel) ||
            RoomManager.IsShown(room.Presvlacenje1) || RoomManager.IsShown(room.InterStitial) || RoomManager.IsShown(room.odgledaoNapitakSpavanje) ||
            RoomManager.IsShown(Managers.Level?.levelUpCanvas))
            return;
        if (RoomManager.IsShown(room.Age) || RoomManager.IsShown(room.BedRoom) || RoomManager.IsShown(room.Kitchen) ||
            Managers.Wardrobe?.isActiveWarderobe == true)
            return;
        room.StopandStartMic();
        if (room.Age1 == 0 && _cnt < TapSeconds)
        {
            Brojac += 1;
            if (Brojac > 1) Brojac = 0;
            if (Brojac == 0) _anim?.Play("udarac stomak 2");
            else _anim?.CrossFade("udarac stomak", 0.1f);
            _anim?.SetInt("stomak", Brojac);
        }
        else
        {
            room.StopandStartMic();
            _anim?.CrossFade("mazenje3", 0.07f);
            Log.Debug("Zovi");
            PlaySound();
        }
        _cnt = 0f;
    }

    private void PlaySound()
    {
        if (Igrac is null || None1 is null) return;
        Igrac.Clip = None1;
        Igrac.Play();
    }

    private bool Foam() => PetGuards.FoamOnPet(Engine);

    private string State() => _anim?.GetState(0).Name ?? "";

    private bool LeavingToilet() => State() is "nastavak wc izlazi" or "WcIzlazi";

    private static bool OnToilet(RoomManager room) =>
        room.Character is { } pet && Vector3.DistanceSquared(pet.Transform.Position, room.CharacterWCPostionToilet) < 1e-10f;
}
