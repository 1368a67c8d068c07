using PetHouse.Engine.Core;
using PetHouse.Engine.Input;
using PetHouse.Game.Core;
using PetHouse.Game.House;

namespace PetHouse.Game.Customisation;

/// <summary>
/// A tap on a piece the pet wears reaches its container only in wardrobe mode, and not over an offer. Outside the
/// mode the piece's tap areas are off, so taps go to the pet underneath as ever.
/// </summary>
public class WardrobeItemTap : Component
{
    public InstantiateItems? container;

    /// <summary>The piece's tap areas, on only while the mode is on.</summary>
    public List<Component> tapAreas = new();

    protected override void OnFrame()
    {
        var on = Managers.Wardrobe?.isActiveWarderobe == true;
        foreach (var c in tapAreas)
            if (c.Enabled != on) c.Enabled = on;
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        if (Engine.Input.PointerCanceled || container is null) return;
        if (Managers.Wardrobe is not { isActiveWarderobe: true }) return;
        var am = Managers.Arrangement;
        if (RoomManager.IsShown(am?.BuyNowPanel) || RoomManager.IsShown(am?.BuyforCoins) || RoomManager.IsShown(am?.watchedPanel)) return;
        container.CicleItems();
    }
}
