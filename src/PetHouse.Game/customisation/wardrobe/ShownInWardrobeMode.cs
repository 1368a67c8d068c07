using PetHouse.Engine.Core;
using PetHouse.Game.Core;

namespace PetHouse.Game.Customisation;

/// <summary>Shows the mode's own controls (the done button, the hint) exactly while wardrobe mode is on.</summary>
public class ShownInWardrobeMode : Component
{
    public List<SceneObject> targets = new();

    protected override void OnFrame()
    {
        var on = Managers.Wardrobe?.isActiveWarderobe == true;
        foreach (var t in targets)
            if (t.ActiveSelf != on) t.SetActive(on);
    }
}
