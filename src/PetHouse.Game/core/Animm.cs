using PetHouse.Engine.Core;

namespace PetHouse.Game.Core;

/// <summary>Marks an animated decoration in the scene; it has no behaviour of its own.</summary>
public class Animm : Component
{
}
