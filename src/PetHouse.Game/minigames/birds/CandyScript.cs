namespace PetHouse.Game.Minigames.Birds;

/// <summary>A candy on the field: one coin for the house.</summary>
public class CandyScript : ItemPickup
{
    protected override void Count() => CandyScore.AddPoint();
}
