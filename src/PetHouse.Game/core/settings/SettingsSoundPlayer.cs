/*
 * Plays one clip at a fixed volume through an audio source on its own object, found or added on
 * creation.
 */
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;

namespace PetHouse.Game.Core;

/// <summary>The click of the settings room's buttons.</summary>
public class SettingsSoundPlayer : Component
{
    public AudioClip? Anim_1;
    private AudioSource? _audioSrc;

    protected override void OnCreate() => _audioSrc = Owner.GetComponent<AudioSource>() ?? Owner.AddComponent<AudioSource>();

    public void SoundClick()
    {
        if (_audioSrc is null || Anim_1 is null) return;
        // Set anew per click, as the source may be shared.
        _audioSrc.Clip = Anim_1;
        _audioSrc.Volume = 0.7f;
        _audioSrc.Play();
    }
}
