namespace PetHouse.Engine.Animation;

/// <summary>
/// A method call at a clip time: the controller calls <paramref name="Method"/> on the components of its own
/// object, with <paramref name="Argument"/> when <paramref name="HasArgument"/> (an int, float or string).
/// </summary>
/// <param name="Time">Seconds from the clip's start.</param>
public readonly record struct ClipEvent(float Time, string Method, object? Argument, bool HasArgument);
