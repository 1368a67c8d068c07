using PetHouse.Engine.Animation;
using PetHouse.Engine.Core;

namespace PetHouse.Game.House;

/// <summary>
/// Switches the animator of its own object back on; placed on a button group whose animator a press froze, it
/// resumes the group's animation where it stopped.
/// </summary>
public class PaliAnimator : Component
{
    /// <summary>Bound to a button or to an animation event.</summary>
    public void PaliAnimatorFunc()
    {
        if (GetComponent<AnimationController>() is { } anim) anim.Enabled = true;
    }
}
