using PetHouse.Engine;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Core;

namespace PetHouse.Game.Customisation;

/// <summary>
/// The wheel's pointer: it flicks each time a sector passes under it. It stays still from the moment it is
/// enabled until the first spin.
/// </summary>
public class triggerArrow : Component
{
    /// <summary>The pointer's flick.</summary>
    public const string FlickState = "strelicaAnim";

    /// <summary>Set while the pointer stays still: when it is enabled, until a spin clears it.</summary>
    public static bool noZvuk;

    /// <summary>The pointer's animation controller.</summary>
    public AnimationController? strelicaAnimator;

    protected override void OnEnable() => noZvuk = true;

    /// <summary>A sector's object named <paramref name="sectorName"/> passed under the pointer.</summary>
    public void OnSectorEnter(string sectorName)
    {
        if (noZvuk) return;
        if (WheelSectors.Named(sectorName) is null) return;
        if (sectorName != "5d") Log.Debug(sectorName);
        strelicaAnimator?.Play(FlickState, 0, 0f);
    }
}
