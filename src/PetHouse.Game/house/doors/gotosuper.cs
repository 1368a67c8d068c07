using PetHouse.Engine.Core;
using PetHouse.Engine.Input;
using PetHouse.Game.Core;

namespace PetHouse.Game.House;

/// <summary>
/// The supermarket door: it opens on the press itself, drag or not, unless a panel, an offer or a mode covers the
/// room. The shop panel counts as open while its object is shown, as every panel does.
/// </summary>
public class gotosuper : Component
{
    protected override void OnPointerDown(PointerEvent e)
    {
        var room = Managers.Room;
        if (room is null || Refused(room)) return;
        room.goToSupermarket();
    }

    private static bool Refused(RoomManager room)
    {
        var arrangement = Managers.Arrangement;
        return Shown(room.SettingsSoba, room.InterStitial, Managers.Level?.levelUpCanvas, room.QuitPanel, room.MiniGamesSoba,
                   room.PareLikeShare, room.odgledaoNapitakSpavanje, room.rateMenu, room.NapitakPare, room.NapitakReklama)
               || arrangement?.isActiveArrangment == true
               || RoomManager.IsShown(room.ShopPanel)
               || RoomManager.IsShown(arrangement?.BuyNowPanel);
    }

    private static bool Shown(params SceneObject?[] panels)
    {
        foreach (var p in panels)
        {
            if (RoomManager.IsShown(p)) return true;
        }
        return false;
    }
}
