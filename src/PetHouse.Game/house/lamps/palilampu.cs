/*
 * Relays a click to the lamp object, found by name, once a chain of checks has passed. The lamp
 * does the switching and saving.
 */
using PetHouse.Engine;
using PetHouse.Engine.Core;
using PetHouse.Engine.Input;
using PetHouse.Game.Core;

namespace PetHouse.Game.House;

/// <summary>The bedroom's wall switch: a tap sends "Toggle" to the lamp, unless something covers the room.</summary>
public class palilampu : Component
{
    protected override void OnPointerClick(PointerEvent e)
    {
        // Until the first-launch key is stored, a click does nothing.
        if (!Engine.Prefs.HasKey(PlayerManager.FirstLaunchKey)) return;
        if (Managers.Arrangement is { isActiveArrangment: true }) return;
        var room = Managers.Room;
        if (RoomManager.IsShown(Managers.Level?.levelUpCanvas)) return;
        // Without a room manager these panel checks are skipped and the click goes on to the lamp.
        if (room is not null && (RoomManager.IsShown(room.QuitPanel) || RoomManager.IsShown(room.SettingsSoba) || RoomManager.IsShown(room.Age)
            || RoomManager.IsShown(room.InterStitial) || RoomManager.IsShown(room.rateMenu))) return;
        Log.Debug("PodjeLampa");
        if (Engine.Find(RoomManager.LampObject) is { } lamp) lamp.SendMessage(nameof(LightToggle.Toggle));
        else Log.Warning($"palilampu: no \"{RoomManager.LampObject}\" to switch.");
    }
}
