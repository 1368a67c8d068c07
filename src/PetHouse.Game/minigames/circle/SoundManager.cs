using PetHouse.Engine;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Game.Core;
using PetHouse.Game.Minigames.Hub;

namespace PetHouse.Game.Minigames.Circle;

/// <summary>
/// The colour circle's two sound sources, one for music and one for effects. At start it sets the master level
/// from the player's saved sound switch and plays the "Start" clip.
/// </summary>
public class SoundManager : Component
{
    public const string StartClip = "Start";

    public static SoundManager? instance;

    public List<AudioClip> musics = new();
    public List<AudioClip> sounds = new();

    /// <summary>The mixer whose "MasterVolume" the game sets.</summary>
    public AudioMixer? mixer;

    public AudioSource? musicAudio;
    public AudioSource? soundFx;

    public float MusicVolume
    {
        get => musicAudio?.Volume ?? 0f;
        set
        {
            if (musicAudio is not null) musicAudio.Volume = value;
        }
    }

    public float SoundVolume
    {
        get => soundFx?.Volume ?? 0f;
        set
        {
            if (soundFx is not null) soundFx.Volume = value;
        }
    }

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void OnFirstFrame()
    {
        ApplyMasterSwitch(Engine, mixer);
        musicAudio = Owner.AddComponent<AudioSource>();
        musicAudio.Loop = true;
        musicAudio.Volume = 0.5f;
        soundFx = Owner.AddComponent<AudioSource>();
        if (!GlobalValue.isMusic) musicAudio.Volume = 0f;
        if (!GlobalValue.isSound) soundFx.Volume = 0f;
        PlaySfx(StartClip);
    }

    /// <summary>
    /// The master level from the saved switch ("Sound1" = 2 is off, -80 dB; anything else on, -3.9 dB), so the
    /// game never overrides a player who turned the sound off.
    /// </summary>
    public static void ApplyMasterSwitch(PetHouse.Engine.Engine engine, AudioMixer? mixer)
    {
        ArgumentNullException.ThrowIfNull(engine);
        var off = engine.Prefs.GetFloat(PlayerManager.SoundKey, 0f) == GameMiniMAnager.SoundOffSetting;
        (mixer ?? engine.Audio.Mixer).SetParameter(AudioMixer.MasterVolume, off ? GameMiniMAnager.SoundOffDecibels : GameMiniMAnager.SoundOnDecibels);
    }

    public void PlaySfx(AudioClip? clip)
    {
        if (clip is null || soundFx is null) return;
        soundFx.PlayOneShot(clip);
    }

    public void PlaySfx(AudioClip? clip, float volume)
    {
        if (clip is null || soundFx is null) return;
        soundFx.PlayOneShot(clip, volume);
    }

    public void PlaySfx(string name)
    {
        var clip = sounds.FirstOrDefault(c => c.Name == name);
        if (clip is null) Log.Debug($"SoundManager: no sound named \"{name}\".");
        else PlaySfx(clip);
    }

    public void PlayMusic(string name)
    {
        var clip = musics.FirstOrDefault(c => c.Name == name);
        if (clip is null || musicAudio is null) return;
        musicAudio.Clip = clip;
        musicAudio.Play();
    }
}
