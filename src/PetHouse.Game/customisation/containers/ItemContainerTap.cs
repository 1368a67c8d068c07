using PetHouse.Engine.Core;
using PetHouse.Engine.Input;
using PetHouse.Game.Core;
using PetHouse.Game.House;

namespace PetHouse.Game.Customisation;

/// <summary>A tap on a piece of furniture reaches its container only in arrangement mode, and not over an offer.</summary>
public class ItemContainerTap : Component
{
    public InstantiateItems? container;

    /// <summary>Tap boxes that exist for arranging only; outside the mode they would catch taps meant for the pet.</summary>
    public List<Component> arrangingOnly = new();

    protected override void OnFrame()
    {
        var on = Managers.Arrangement?.isActiveArrangment == true;
        foreach (var c in arrangingOnly)
            if (c.Enabled != on) c.Enabled = on;
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        if (Engine.Input.PointerCanceled || container is null) return;
        var am = Managers.Arrangement;
        if (am is not { isActiveArrangment: true } || RoomManager.IsShown(am.BuyNowPanel) || RoomManager.IsShown(am.BuyforCoins)
            || RoomManager.IsShown(am.watchedPanel)) return;
        container.CicleItems();
    }
}
