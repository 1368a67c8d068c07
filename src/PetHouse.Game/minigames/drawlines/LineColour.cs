namespace PetHouse.Game.Minigames.DrawLines;

/// <summary>The three colours of balls and lines, in the order the game tests them.</summary>
public enum LineColour
{
    Blue,
    Red,
    Green,
}
