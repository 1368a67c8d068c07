using PetHouse.Game.Core;

namespace PetHouse.Game.House;

/// <summary>The decorations ignore taps while the shop or the promo panel covers the room.</summary>
public static class DecorationGuard
{
    public static bool PanelShown() =>
        Managers.Room is { } room && (RoomManager.IsShown(room.ShopPanel) || RoomManager.IsShown(room.InterStitial));
}
