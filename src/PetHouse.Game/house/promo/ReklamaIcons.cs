using PetHouse.Engine;
using PetHouse.Engine.Core;
using PetHouse.Game.Core;

namespace PetHouse.Game.House;

/// <summary>The promo button of the house: it opens the promo panel over the room.</summary>
public class ReklamaIcons : Component
{
    /// <summary>One icon per promoted app, set in the scene.</summary>
    public SceneObject? Icon1, Icon2, Icon3;

    /// <summary>Opens the promo panel: room-change sound, banner down, the pet in its neutral pose.</summary>
    public void OpenReklama()
    {
        if (Managers.Room is not { } room)
        {
            Log.Warning("ReklamaIcons: no room manager; the promo panel stays closed.");
            return;
        }
        room.PlayInterfaceSound(room.NexTRoom);
        adsVexo.HideBanner();
        room.InterStitial?.SetActive(true);
        Managers.Player?.anim?.Play("Arrangment");
    }
}
