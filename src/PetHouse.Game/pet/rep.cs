using PetHouse.Engine.Core;
using PetHouse.Engine.Input;
using PetHouse.Game.Core;
using static PetHouse.Game.Pet.PetGuards;

namespace PetHouse.Game.Pet;

/// <summary>The tail: a tap makes the pet jump round after it, worth a play step. It does not pause listening.</summary>
public class rep : Component
{
    protected override void OnPointerDown(PointerEvent e)
    {
        if (Managers.Room is not { } room) return;
        if (!Awake || Shown(room.BedRoom) || Shown(room.Kitchen) || Shown(room.SettingsSoba) || Shown(room.Presvlacenje1) || LimbsBusy(room, Engine)) return;
        Managers.Player?.play?.IncPlayValue();
        Play("Rep");
    }
}
