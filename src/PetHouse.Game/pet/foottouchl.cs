using System.Collections;
using PetHouse.Engine;
using PetHouse.Engine.Core;
using PetHouse.Engine.Input;
using PetHouse.Engine.Routines;
using PetHouse.Game.Core;
using PetHouse.Game.House;
using static PetHouse.Game.Pet.PetGuards;

namespace PetHouse.Game.Pet;

/// <summary>
/// The right foot: as the left one, mirrored, with its own alternation; in the bedroom a tap tickles it, in the
/// dressing room it only gives listening a moment. Each reaction pauses listening for 2 s.
/// </summary>
public class foottouchl : Component
{
    public const float PauseSeconds = 2f;

    /// <summary>Kick alternation: -1 at the start, then 0, 1, 0, 1.</summary>
    public int Brojac;

    protected override void OnFirstFrame() => Brojac = -1;

    public IEnumerator Stop()
    {
        MikControl.udarac = true;
        yield return Wait.Seconds(PauseSeconds);
        MikControl.udarac = false;
    }

    protected override void OnPointerDown(PointerEvent e)
    {
        if (Managers.Room is not { } room) return;
        room.StopandStartMic();
        Log.Debug((Managers.Player?.wc?.numberTwo ?? false) + "Vreme");
        if (!Awake || Shown(room.Kitchen) || Shown(room.SettingsSoba) || Shown(room.ShopPanel) || LimbsBusy(room, Engine) || Seated(room)) return;
        if (Shown(room.BedRoom) || Shown(room.Presvlacenje1))
        {
            if (Shown(room.BedRoom) && Awake && !Shown(room.InterStitial)) Play("sp noga d");
            return;
        }
        room.StopandStartMic();
        Managers.Player?.play?.IncPlayValue();
        Brojac += 1;
        if (Brojac > 1) Brojac = 0;
        StartRoutine(nameof(Stop));
        Play("UdaracNogaDesna");
        Anim?.SetInt("Udarci", Brojac);
    }
}
