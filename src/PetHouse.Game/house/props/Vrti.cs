using PetHouse.Engine.Core;

namespace PetHouse.Game.House.Props;

/// <summary>Holds the two carousel objects for the scene.</summary>
public class Vrti : Component
{
    public SceneObject? Vrteska, Vrteska1;
}
