using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;

namespace PetHouse.Game.Minigames.Birds;

/// <summary>A trigger that sounds when the bird passes into it.</summary>
public class PlaySound : Component
{
    public AudioSource? zvuk;
    public Random Rng = Random.Shared;

    protected override void OnTriggerEnter(SceneObject other)
    {
        if (other.Tag != BirdsNames.PlayerTag || zvuk is null) return;
        zvuk.Pitch = BirdsRandom.Range(Rng, 0.8f, 1.2f);
        zvuk.Play();
    }
}
