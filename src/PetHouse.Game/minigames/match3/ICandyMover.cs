using System.Numerics;

namespace PetHouse.Game.Minigames.Match3;

/// <summary>
/// Moves candies for the swap-and-cascade routine and says how long the routine waits for a move. The scene's
/// mover glides them (<see cref="TweenCandyMover"/>); a test's can put them in place at once.
/// </summary>
public interface ICandyMover
{
    /// <summary>Moves the candy in a straight line at constant speed to <paramref name="target"/> over <paramref name="seconds"/>.</summary>
    void Move(Shape candy, Vector3 target, float seconds);

    /// <summary>What the routine yields to wait for moves of <paramref name="seconds"/> (null: the next frame).</summary>
    object? Wait(float seconds);
}
