using PetHouse.Engine.Core;
using PetHouse.Game.House;

namespace PetHouse.Game.Core;

/// <summary>
/// Keeps the new-item badges with the room bar: the bar belongs to each room's interface, the badges are one set,
/// shown while any of those interfaces is.
/// </summary>
public class NewItemBadges : Component
{
    public SceneObject? strip;
    public SceneObject?[] roomUis = [];

    protected override void OnAfterFrame()
    {
        if (strip is null) return;
        var shown = roomUis.Any(RoomManager.IsShown);
        if (strip.ActiveSelf != shown) strip.SetActive(shown);
    }
}
