using PetHouse.Engine.Core;

namespace PetHouse.Game.House.Props;

/// <summary>Marks the bath's way in; the room bar opens the WC, so a press here does nothing.</summary>
public class goToBath1 : Component
{
}
