namespace PetHouse.Engine.Animation;

/// <summary>A play or cross-fade waiting for its layer's next evaluation.</summary>
/// <param name="NormalizedTime">Where to start; null keeps a state already playing and starts others at 0.</param>
/// <param name="FadeSeconds">0 switches at once.</param>
internal readonly record struct PlayRequest(ControllerState State, float? NormalizedTime, float FadeSeconds);
