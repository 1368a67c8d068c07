namespace PetHouse.Engine.Animation;

/// <summary>
/// How a tween's progress 0..1 maps to its change 0..1. "In" starts slowly, "Out" ends slowly, "InOut" does
/// both. Back overshoots, elastic springs and bounce bounces (back and elastic leave 0..1 on the way).
/// </summary>
public enum Easing
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InSine,
    OutSine,
    InOutSine,
    InBack,
    OutBack,
    InOutBack,
    InElastic,
    OutElastic,
    InOutElastic,
    InBounce,
    OutBounce,
    InOutBounce,
}
