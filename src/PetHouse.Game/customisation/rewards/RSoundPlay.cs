using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;

namespace PetHouse.Game.Customisation;

/// <summary>The wheel's click, on a sound source of its own.</summary>
public class RSoundPlay : Component
{
    public const float ClickVolume = 0.7f;

    public AudioClip? Anim_1;

    public AudioSource? _audioSrc;

    protected override void OnCreate() => _audioSrc = GetComponent<AudioSource>();

    public void SoundClick()
    {
        if (_audioSrc is not null && Anim_1 is not null) _audioSrc.PlayOneShot(Anim_1, ClickVolume);
    }
}
