namespace PetHouse.Engine.Animation;

/// <summary>
/// Where a controller layer is: the state it plays (the one being faded into during a cross-fade).
/// </summary>
/// <param name="Name">State name; "" when the layer has no state.</param>
/// <param name="NormalizedTime">Passes of the clip so far (1.5 = halfway through the second pass).</param>
/// <param name="LengthSeconds">Seconds of one pass.</param>
/// <param name="Looping">Whether the clip loops.</param>
/// <param name="CrossFading">True while cross-fading.</param>
/// <param name="FadingFrom">The state faded out of, or null (also null when fading from a frozen pose).</param>
public readonly record struct LayerStatus(
    string Name,
    float NormalizedTime,
    float LengthSeconds,
    bool Looping,
    bool CrossFading,
    string? FadingFrom);
