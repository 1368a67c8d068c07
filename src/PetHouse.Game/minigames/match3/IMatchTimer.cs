namespace PetHouse.Game.Minigames.Match3;

/// <summary>
/// The game clock as the rules see it: the seconds left, whether the game is over, and the extra time every
/// read of a match earns. The scene's is <see cref="ShapesManagerTimer"/>; tests give their own.
/// </summary>
public interface IMatchTimer
{
    float Timer { get; }

    bool Gamegotov { get; }

    void AddTime(float seconds);
}
