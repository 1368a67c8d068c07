namespace PetHouse.Game.Minigames.Birds;

/// <summary>A right-wall spike: slides against its vector.</summary>
public class mainRight : SlidingSpike
{
    protected override float Sign => -1f;
}
