using PetHouse.Engine.Core;
using PetHouse.Game.Core;

namespace PetHouse.Game.House;

/// <summary>A plain button to the WC.</summary>
public class gotoWc : Component
{
    /// <summary>Bound to the button: opens the WC whatever is shown.</summary>
    public void GoWc() => Managers.Room?.goToWC();
}
