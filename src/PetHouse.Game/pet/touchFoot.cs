using System.Collections;
using PetHouse.Engine.Core;
using PetHouse.Engine.Input;
using PetHouse.Engine.Routines;
using PetHouse.Game.Core;
using PetHouse.Game.House;
using static PetHouse.Game.Pet.PetGuards;

namespace PetHouse.Game.Pet;

/// <summary>
/// The left foot: a tap makes the pet hop on the other foot, the kicks alternating by "Udarci"; in the bedroom a
/// tap tickles it. Each pauses listening for 2 s.
/// </summary>
public class touchFoot : Component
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
        if (Awake && !Shown(room.BedRoom) && !Shown(room.Kitchen) && !Shown(room.ShopPanel) && !Shown(room.Presvlacenje1) &&
            !LimbsBusy(room, Engine) && !Seated(room))
        {
            Managers.Player?.play?.IncPlayValue();
            Brojac += 1;
            if (Brojac > 1) Brojac = 0;
            Play("UdaracNogaLeva");
            Anim?.SetInt("Udarci", Brojac);
            room.StopandStartMic();
            StartRoutine(nameof(Stop));
        }
        if (Shown(room.BedRoom) && !Shown(room.ShopPanel) && !Shown(room.SettingsSoba) && Awake && !Shown(room.InterStitial))
        {
            StartRoutine(nameof(Stop));
            Play("sp noga l");
        }
    }
}
