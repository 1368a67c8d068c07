/*
 * Adds an audio source to its own object on creation and restarts that same source for each match
 * sound.
 */
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;

namespace PetHouse.Game.Minigames.Match3;

/// <summary>Plays the match sound.</summary>
public class SoundManager2 : Component
{
    public const float CrincleVolume = 0.3f;

    public AudioClip? crincleAudioClip;

    [NotCopied] public AudioSource? crincle;

    protected override void OnCreate() => crincle = AddAudio(crincleAudioClip, false, false, CrincleVolume);

    /// <summary>Plays the match sound from its start.</summary>
    public void PlayCrincle()
    {
        // Until OnCreate has run there is no source, and the call does nothing.
        if (crincle is null) return;
        crincle.Stop();
        crincle.Play();
    }

    /// <summary>
    /// Each call adds another source to the owner, so call it once per sound, not per play.
    /// </summary>
    public AudioSource AddAudio(AudioClip? clip, bool loop, bool playAwake, float vol)
    {
        var source = Owner.AddComponent<AudioSource>();
        source.Clip = clip;
        source.Loop = loop;
        source.PlayOnCreate = playAwake;
        source.Volume = vol;
        return source;
    }
}
