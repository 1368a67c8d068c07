namespace PetHouse.Game.Minigames.Clocks;

/// <summary>The clocks game's plain rules: the countdown step, the stars of a win, the retry price.</summary>
public static class ClocksRules
{
    /// <summary>Seconds between two countdown steps.</summary>
    public const float CountdownStep = 0.1f;

    /// <summary>Stars the first paid retry costs; each retry doubles it.</summary>
    public const int FirstRetryPrice = 5;

    /// <summary>
    /// One countdown step: a tenth less, truncated to tenths, in single precision, so n seconds take exactly
    /// 10 · n steps to reach 0.
    /// </summary>
    public static float Tick(float timeGame) => MathF.Truncate(timeGame * 10f - 1f) / 10f;

    /// <summary>Stars of a win with <paramref name="timeLeft"/> seconds left: 1 under 4 s, 2 under 6 s, else 3.</summary>
    public static int Stars(float timeLeft) => Math.Clamp((int)MathF.Truncate(timeLeft * 0.5f), 1, 3);
}
