using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;

namespace PetHouse.Game.Minigames.Cars;

/// <summary>The music on "audio": plays while driving, stops at a crash and then plays the bang once.</summary>
public class audioManager : Component
{
    public const string ObjectName = "audio";

    public static float pitchSnd = 1f;

    public AudioSource? Muzika;
    public AudioClip? Boom;

    protected override void OnCreate()
    {
        Muzika ??= GetComponent<AudioSource>();
        pitchSnd = 1f;
        if (Muzika is not null) Muzika.Pitch = 1f;
    }

    public void CallSound() => Muzika?.Play();

    public void Stop() => Muzika?.Stop();

    public void Boom1()
    {
        if (Muzika is null) return;
        Muzika.Pitch = 1f;
        Muzika.Clip = Boom;
        Muzika.Loop = false;
        Muzika.Play();
    }
}
