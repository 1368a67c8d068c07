using PetHouse.Engine.Core;

namespace PetHouse.Game.Minigames.Snake;

/// <summary>Marks the snake's own parts; it does nothing of itself.</summary>
public class DestroyZmijaOwn : Component
{
}
