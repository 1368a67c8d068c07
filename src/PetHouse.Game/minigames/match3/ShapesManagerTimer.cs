/*
 * Reads and extends the countdown held in ShapesManager's static fields, so all users of the one
 * instance share the same clock.
 */
namespace PetHouse.Game.Minigames.Match3;

/// <summary>The game clock kept in <see cref="ShapesManager"/>'s statics.</summary>
public sealed class ShapesManagerTimer : IMatchTimer
{
    public static readonly ShapesManagerTimer Instance = new();

    private ShapesManagerTimer()
    {
    }

    public float Timer => ShapesManager.Timer;

    public bool Gamegotov => ShapesManager.Gamegotov;

    public void AddTime(float seconds) => ShapesManager.Timer += seconds;
}
