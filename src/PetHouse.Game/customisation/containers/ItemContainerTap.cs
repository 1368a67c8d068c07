using PetHouse.Engine.Core;
using PetHouse.Engine.Input;
using PetHouse.Game.Core;
using PetHouse.Game.House;

namespace PetHouse.Game.Customisation;

/// <summary>A tap on a piece of furniture reaches its container only in arrangement mode, and not over an offer.</summary>
public class ItemContainerTap : Component
{
    public InstantiateItems? container;

    protected override void OnPointerUp(PointerEvent e)
    {
        if (Engine.Input.PointerCanceled || container is null) return;
        var am = Managers.Arrangement;
        if (am is not { isActiveArrangment: true } || RoomManager.IsShown(am.BuyNowPanel) || RoomManager.IsShown(am.BuyforCoins)
            || RoomManager.IsShown(am.watchedPanel)) return;
        container.CicleItems();
    }
}
