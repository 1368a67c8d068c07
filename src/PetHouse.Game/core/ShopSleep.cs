using PetHouse.Engine.Core;

namespace PetHouse.Game.Core;

/// <summary>Marks the shop's sleep page in the scene; it has no behaviour of its own.</summary>
public class ShopSleep : Component
{
}
