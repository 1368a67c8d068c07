using PetHouse.Engine.Animation;
using PetHouse.Engine.Core;

namespace PetHouse.Game.Core;

/// <summary>Holds the animator of a light strip for the scene; it plays on its own.</summary>
public class LedAnimacija : Component
{
    public AnimationController? Led;
}
