using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Input;
using PetHouse.Game.Core;

namespace PetHouse.Game.House.Props;

/// <summary>
/// Furniture that sounds when pressed: its clip plays from the start on its own source, cutting off the last
/// play, except while the furniture is being arranged or the pet dressed.
/// </summary>
public abstract class FurnitureSound : Component
{
    public const float Volume = 0.5f;

    public AudioSource? MusicLive;
    public AudioClip? Anim_1;

    protected override void OnPointerDown(PointerEvent e) => Press();

    public void Press()
    {
        if (Managers.Arrangement is { isActiveArrangment: true } || Managers.Wardrobe is { isActiveWarderobe: true }) return;
        PropAudio.Play(MusicLive, Anim_1, Volume);
    }
}
