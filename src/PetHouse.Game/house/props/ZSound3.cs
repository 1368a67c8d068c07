using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;

namespace PetHouse.Game.House.Props;

/// <summary>
/// Two interface clicks for buttons that have none of their own. The first two click methods are bound to
/// buttons that stay silent.
/// </summary>
public class ZSound3 : Component
{
    public const float Volume = 0.7f;

    public AudioClip? Anim_1, Anim_2;
    public AudioSource? _audioSrc;

    public void ZSoundClick()
    {
    }

    public void ZSoundClick2()
    {
    }

    public void ZSoundClick3() => PropAudio.Play(_audioSrc, Anim_2, Volume);

    public void ZSoundClick4() => PropAudio.Play(_audioSrc, Anim_1, Volume);
}
