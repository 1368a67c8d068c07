namespace PetHouse.Game.Minigames.Game2048;

public static class DirectionMethods
{
    /// <summary>True for <see cref="Direction.Up"/> and <see cref="Direction.Down"/>.</summary>
    public static bool Vertical(this Direction direction) => direction is Direction.Up or Direction.Down;

    /// <summary>True where a line is read from its far end: <see cref="Direction.Right"/> and <see cref="Direction.Up"/>.</summary>
    public static bool Reversed(this Direction direction) => direction is Direction.Right or Direction.Up;
}
