using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;

namespace PetHouse.Game.House.Props;

/// <summary>The click of an interface button that has no sound of its own.</summary>
public class ZSound : Component
{
    public const float Volume = 0.7f;

    public AudioClip? Anim_1;
    public AudioSource? _audioSrc;

    public void SoundClick() => PropAudio.Play(_audioSrc, Anim_1, Volume);
}
