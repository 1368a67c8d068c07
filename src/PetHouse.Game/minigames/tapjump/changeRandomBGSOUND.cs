using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;

using PetHouse.Game.Core;

namespace PetHouse.Game.Minigames.TapJump;

/// <summary>Starts one of the tunes, drawn from the whole list, on its own source.</summary>
public class changeRandomBGSOUND : Component
{
    public AudioClip[] bgMusics = [];
    public Random Random = GameRandom.Create();

    protected override void OnFirstFrame()
    {
        var source = GetComponent<AudioSource>();
        if (source is null || bgMusics.Length == 0) return;
        source.Clip = bgMusics[Random.Next(0, bgMusics.Length)];
        source.Loop = true;
        source.Play();
    }
}
