namespace PetHouse.Game.Minigames.Birds;

/// <summary>A left-wall spike: slides along its vector.</summary>
public class mainLeft : SlidingSpike
{
    public mainLeft() => MoveSpeed = 0.9f;
}
