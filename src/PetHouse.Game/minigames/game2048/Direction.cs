namespace PetHouse.Game.Minigames.Game2048;

/// <summary>The four ways the tiles slide.</summary>
public enum Direction
{
    Left = 0,
    Right = 1,
    Up = 2,
    Down = 3,
}
