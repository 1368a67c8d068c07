using PetHouse.Engine.Animation;
using PetHouse.Engine.Core;

namespace PetHouse.Game.House;

/// <summary>
/// A room button's press: its own animator plays the press, and the nearest animator above it (the idle bounce of
/// the button group) is switched off, freezing it in its pose until <see cref="PaliAnimator"/> switches it on.
/// </summary>
public abstract class ButtonPressAnimation : Component
{
    /// <summary>The state of the button's own animator that shows the press.</summary>
    public abstract string PressState { get; }

    /// <summary>Bound to the button or to an animation event.</summary>
    public void UkljuciAnimaciju()
    {
        GetComponent<AnimationController>()?.Play(PressState);
        for (var t = Transform.Parent; t is not null; t = t.Parent)
        {
            if (t.Owner.GetComponent<AnimationController>() is not { } above) continue;
            above.Enabled = false;
            return;
        }
    }
}
