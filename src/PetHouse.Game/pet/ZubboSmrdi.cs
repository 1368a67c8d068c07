using PetHouse.Engine.Animation;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Input;
using PetHouse.Game.Core;
using static PetHouse.Game.Pet.PetGuards;

namespace PetHouse.Game.Pet;

/// <summary>
/// The pet's body: a tap makes it laugh and wriggle (the small pet below level 5 bounces instead), unless the
/// room is being arranged, the pet dressed or a purchase offered. The small pet says hello when the house comes up.
/// </summary>
public class ZubboSmrdi : Component
{
    /// <summary>Up to this level the pet greets with its small hello.</summary>
    public const int SmallHelloUpTo = 4;

    /// <summary>Below this level a tap plays the small pet's reaction.</summary>
    public const int BigFrom = 5;

    public AudioSource? MusicLive;
    public AudioClip? Anim_1;
    public AnimationController? _anim;

    private static int Level => Managers.Level?.level ?? 1;

    protected override void OnFirstFrame()
    {
        if (Level <= SmallHelloUpTo) _anim?.Play("zubbomala 0");
    }

    protected override void OnPointerDown(PointerEvent e)
    {
        var arrangement = Managers.Arrangement;
        if (arrangement?.isActiveArrangment == true || Managers.Wardrobe?.isActiveWarderobe == true || Shown(arrangement?.BuyNowPanel)) return;
        if (MusicLive is not null && Anim_1 is not null) MusicLive.Clip = Anim_1;
        if (MusicLive is not null) MusicLive.Volume = 0.5f;
        _anim?.Play(Level < BigFrom ? "zubbomala" : "zubbo");
        if (MusicLive?.Clip is not null) MusicLive.Play();
    }
}
