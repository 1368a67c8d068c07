using System.Collections;
using PetHouse.Engine.Core;
using PetHouse.Engine.Input;
using PetHouse.Engine.Routines;
using PetHouse.Game.Core;
using PetHouse.Game.House;
using static PetHouse.Game.Pet.PetGuards;

namespace PetHouse.Game.Pet;

/// <summary>
/// The pet's head. In the bedroom a press pats it (or startles it in its sleep); elsewhere the release bonks it:
/// quick taps count up in "glavaUdarac" (0, 1, then 2 from the third on, which makes the pet fall), and 0.7 s
/// without a release anywhere puts the count back to -1 ("no tap"). In the kitchen and the WC the count only
/// alternates 0 and 1. Each reaction pauses listening for 5 s.
/// </summary>
public class HeadTouch : Component
{
    public const float PauseSeconds = 5f;

    /// <summary>Seconds since the last release on the head.</summary>
    private float Timer;

    /// <summary>Idle seconds after which the count goes back to -1.</summary>
    private float Granica = 0.7f;

    public float SinceLastRelease => Timer;

    /// <summary>Pauses listening for 5 s; overlapping pauses share one flag.</summary>
    public IEnumerator Stop()
    {
        MikControl.udarac = true;
        yield return Wait.Seconds(PauseSeconds);
        MikControl.udarac = false;
    }

    protected override void OnFirstFrame() => Anim?.SetInt("glavaUdarac", -1);

    protected override void OnFrame()
    {
        if (!Engine.Input.PointerReleased) Timer += Engine.Time.DeltaTime;
        if (Timer > Granica) Anim?.SetInt("glavaUdarac", -1);
    }

    protected override void OnPointerDown(PointerEvent e)
    {
        if (Managers.Room is not { } room) return;
        var blocked = LevelUpShown || Shown(room.ShopPanel);
        if (!Awake && Shown(room.BedRoom) && !blocked) Play("sp udarac");
        else if (Awake && Shown(room.BedRoom) && !Shown(room.InterStitial) && !blocked) Play("sp glava");
        else return;
        room.StopandStartMic();
        StartRoutine(nameof(Stop));
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        Timer = 0f;
        var n = Anim?.GetInt("glavaUdarac") ?? -1;
        if (Managers.Room is not { } room) return;
        if (!Awake || Shown(room.SettingsSoba) || Shown(room.ShopPanel) || Shown(room.Presvlacenje1) || Shown(room.odgledaoNapitakSpavanje) ||
            Shown(room.InterStitial) || FoamOnPet(Engine) || State == "nastavak wc izlazi" || NumberTwo || State == "WcIzlazi" || LevelUpShown)
            return;
        if (Seated(room))
        {
            if (Shown(room.Kitchen)) StartRoutine(nameof(Stop));
            return;
        }
        if (Shown(room.BedRoom)) return;

        room.StopandStartMic();
        Managers.Player?.play?.IncPlayValue();
        StartRoutine(nameof(Stop));
        Play("UdaracGlava");
        n += 1;
        if (n < 2)
        {
            Anim?.SetInt("glavaUdarac", n);
            return;
        }
        if (Shown(room.Kitchen) || Shown(room.WC))
        {
            Anim?.SetInt("glavaUdarac", 0);
        }
        else
        {
            Anim?.SetInt("glavaUdarac", 2);
            Anim?.SetInt("udaracGlavaInteger", CharacterSoundPlayer.udaracPada);
        }
        StartRoutine(nameof(Stop));
    }
}
