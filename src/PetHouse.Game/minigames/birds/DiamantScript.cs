namespace PetHouse.Game.Minigames.Birds;

/// <summary>A diamond on the field: one diamond for the house.</summary>
public class DiamantScript : ItemPickup
{
    protected override void Count() => CandyScore.AddDiamond();
}
