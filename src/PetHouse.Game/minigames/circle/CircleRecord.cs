namespace PetHouse.Game.Minigames.Circle;

/// <summary>
/// The colour circle's record rule: a lower remaining count is better; among equal counts the shorter game is.
/// </summary>
public static class CircleRecord
{
    /// <summary>
    /// What to write after a game that ended at <paramref name="countDown"/> after <paramref name="duration"/>
    /// whole seconds, against the stored <paramref name="best"/> and <paramref name="time"/> (null when no time is
    /// stored yet): the new best and the new time, each null when it stays.
    /// </summary>
    public static (int? Best, int? Time) Check(int countDown, int duration, int best, int? time)
    {
        if (countDown < best) return (countDown, duration);
        if (countDown == best && (time is null || duration < time)) return (null, duration);
        return (null, null);
    }
}
