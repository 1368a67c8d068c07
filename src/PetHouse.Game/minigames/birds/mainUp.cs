namespace PetHouse.Game.Minigames.Birds;

/// <summary>A spike of the rows: stops on the bare sine and keeps sliding out through a retract.</summary>
public class mainUp : SlidingSpike
{
    protected override bool Stops(float elapsed) => MathF.Sin(elapsed) > 0.98f;

    protected override bool RetractClearsExpand => false;
}
