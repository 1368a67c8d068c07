namespace PetHouse.Game.House.Props;

/// <summary>The living room's chair: it creaks when pressed.</summary>
public class Stolica : FurnitureSound
{
}
