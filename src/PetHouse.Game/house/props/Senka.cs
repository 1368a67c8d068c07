using PetHouse.Engine.Core;

namespace PetHouse.Game.House.Props;

/// <summary>Holds a shadow object for the scene.</summary>
public class Senka : Component
{
    public SceneObject? Senka1;
}
