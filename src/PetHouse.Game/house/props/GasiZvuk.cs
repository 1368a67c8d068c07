using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;

namespace PetHouse.Game.House.Props;

/// <summary>Silences the mixer when its scene starts, whatever the saved sound switch says.</summary>
public class GasiZvuk : Component
{
    public AudioMixer? mixer;

    protected override void OnFirstFrame() => (mixer ?? Engine.Audio.Mixer).SetParameter(AudioMixer.MasterVolume, AudioMixer.SilenceDecibels);
}
