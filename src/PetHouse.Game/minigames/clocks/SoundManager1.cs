using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;

namespace PetHouse.Game.Minigames.Clocks;

/// <summary>Plays the game's effects on one source while the shared record has sound on.</summary>
public class SoundManager1 : Component
{
    public GameManagerData? gameData;
    public AudioSource? audioSound;

    public void PlayAudio(AudioClip? clip)
    {
        if (clip is null || audioSound is null || gameData is not { sound: true }) return;
        audioSound.PlayOneShot(clip);
    }
}
