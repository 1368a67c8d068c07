namespace PetHouse.Game.Minigames.Match3;

/// <summary>The fixed values of the match-three game.</summary>
public static class Constants
{
    public static readonly int Rows = 8;
    public static readonly int Columns = 6;

    /// <summary>Seconds of the swap movement, and of the wait after it.</summary>
    public static readonly float AnimationDuration = 0.2f;

    /// <summary>Seconds of falling per cell of distance.</summary>
    public static readonly float MoveAnimationMinDuration = 0.05f;

    /// <summary>Seconds an explosion effect lives.</summary>
    public static readonly float ExplosionDuration = 0.3f;

    /// <summary>Seconds of idleness before a hint, and between hint pulses.</summary>
    public static readonly float WaitBeforePotentialMatchesCheck = 2f;

    /// <summary>Seconds per transparency step of a hint pulse.</summary>
    public static readonly float OpacityAnimationFrameDelay = 0.05f;

    /// <summary>Smallest line of equal candies that counts.</summary>
    public static readonly int MinimumMatches = 3;

    /// <summary>Matched candies a swap needs to earn a bonus candy.</summary>
    public static readonly int MinimumMatchesForBonus = 4;

    /// <summary>Points per matched candy beyond two.</summary>
    public static readonly int Match3Score = 1;

    /// <summary>Points of each cascade step.</summary>
    public static readonly int SubsequentMatchScore = 2;
}
