namespace PetHouse.Game.Core;

/// <summary>What the needs' load, save and time-away step use of each of the four need components.</summary>
public interface INeedMeter
{
    /// <summary>The need's <c>value</c> field.</summary>
    float Value { get; set; }

    /// <summary>The need's <c>decSpeed</c> field: seconds per decay point.</summary>
    float DecaySeconds { get; }

    /// <summary>Sets the bar to the value and refreshes the percentage text.</summary>
    void ShowValue();
}
