using PetHouse.Engine.Core;
using PetHouse.Game.Core;

namespace PetHouse.Game.Customisation;

/// <summary>One button that closes both customisation modes.</summary>
public class closewarderobeandarangmant : Component
{
    public void Close()
    {
        Managers.Wardrobe?.WardrobeMode(false);
        Managers.Arrangement?.ArrangementMode(false);
    }
}
