using PetHouse.Engine.Audio;

namespace PetHouse.Game.House.Props;

/// <summary>How the props play a clip: the source takes the clip and the volume and plays it from the start.</summary>
public static class PropAudio
{
    public static void Play(AudioSource? source, AudioClip? clip, float volume)
    {
        if (source is null || clip is null) return;
        source.Clip = clip;
        source.Volume = volume;
        source.Play();
    }
}
