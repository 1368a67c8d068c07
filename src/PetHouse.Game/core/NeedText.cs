using System.Globalization;

namespace PetHouse.Game.Core;

/// <summary>How a need value reads on screen: clamped to 0..100, no decimals, then " %".</summary>
public static class NeedText
{
    public const float Min = 0f;
    public const float Max = 100f;

    /// <summary>"74 %" for 73.6, "0 %" for -0.4, "100 %" for 100.5.</summary>
    public static string Percent(float value) => Whole(value) + " %";

    /// <summary>The value clamped to 0..100 as a whole number ("50").</summary>
    public static string Whole(float value)
    {
        var shown = float.IsFinite(value) ? Math.Clamp(value, Min, Max) : Min;
        return shown.ToString("F0", CultureInfo.InvariantCulture);
    }

    /// <summary>A decay or restore interval the routines can wait on: finite and above 0.</summary>
    public static bool IsUsableInterval(float seconds) => float.IsFinite(seconds) && seconds > 0f;
}
