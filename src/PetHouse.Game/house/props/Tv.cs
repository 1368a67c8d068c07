namespace PetHouse.Game.House.Props;

/// <summary>The living room's television: it plays its jingle when pressed.</summary>
public class Tv : FurnitureSound
{
}
