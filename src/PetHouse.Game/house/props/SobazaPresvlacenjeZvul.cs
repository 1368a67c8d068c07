using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;

namespace PetHouse.Game.House.Props;

/// <summary>Holds the dressing room's music source for the scene.</summary>
public class SobazaPresvlacenjeZvul : Component
{
    public AudioSource? Muzika;
}
