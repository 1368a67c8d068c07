/*
 * Plays each washing sound through one shared AudioSource, with a clip and fixed volume chosen by
 * the method called. A new sound therefore takes over the source from the last.
 */
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;

namespace PetHouse.Game.Care.Bath;

/// <summary>The washing sounds, played by the bath animations' events on the pet.</summary>
public sealed class PranjeSound : Component
{
    public AudioSource? _audioSrc;
    public AudioClip? Sapunica, Prazan, Sapun, Voda, Zvezdice;

    /// <summary>
    /// The lookup overwrites any source assigned earlier; if it finds none, Play returns without a
    /// sound.
    /// </summary>
    protected override void OnCreate() => _audioSrc = GetComponent<AudioSource>();

    public void prazno() => Play(Prazan, 0.7f);

    public void sapunica() => Play(Sapunica, 0.5f);

    public void sapun() => Play(Sapun, 0.7f);

    public void voda() => Play(Voda, 0.3f);

    public void zvezdice() => Play(Zvezdice, 0.7f);

    private void Play(AudioClip? clip, float volume)
    {
        if (_audioSrc is null) return;
        _audioSrc.Clip = clip;
        _audioSrc.Volume = volume;
        _audioSrc.Play();
    }
}
