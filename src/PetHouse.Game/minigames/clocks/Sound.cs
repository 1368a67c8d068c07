using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;

namespace PetHouse.Game.Minigames.Clocks;

/// <summary>The star badge's chime, played from its own source when the badge lands.</summary>
public class Sound : Component
{
    public void ZvezdicaSound() => GetComponent<AudioSource>()?.Play();
}
