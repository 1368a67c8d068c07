namespace PetHouse.Game.Minigames.Clocks;

/// <summary>How a level button shows.</summary>
public enum LevelState
{
    Open,
    Active,
    Closed,
}
