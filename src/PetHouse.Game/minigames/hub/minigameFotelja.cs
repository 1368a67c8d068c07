using PetHouse.Engine;
using PetHouse.Engine.Core;
using PetHouse.Engine.Input;

namespace PetHouse.Game.Minigames.Hub;

/// <summary>The armchair: a tap opens the mini-game menu, or shows the sleep hint when the pet cannot play.</summary>
public class minigameFotelja : Component
{
    protected override void OnPointerClick(PointerEvent e)
    {
        if (!PetHouse.Game.House.InertialPan.IsTap(e)) return;
        var menu = MiniGames.instance;
        if (menu is null || menu.IsDestroyed)
        {
            Log.Warning("minigameFotelja: the mini-game menu has not started; the armchair does nothing.");
            return;
        }
        menu.Try(MenuEntry.Armchair);
    }
}
