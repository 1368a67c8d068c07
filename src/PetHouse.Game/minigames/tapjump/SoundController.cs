using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Game.Core;
using PetHouse.Game.Minigames.Hub;

namespace PetHouse.Game.Minigames.TapJump;

/// <summary>
/// The game's sounds: one effects source that drops a sound asked for while another plays, the background music
/// source, and the master level from the player's saved sound switch.
/// </summary>
public class SoundController : Component
{
    public AudioClip? ClickSound, ballUp, ScoreIncrease, GameOver, BulbBrokenSound, ElecricalShocksound, powersound;

    /// <summary>Entry 0 plays the effects.</summary>
    public AudioSource[] audioSources = [];

    public AudioSource? bgAudio;
    public AudioMixer? mixer;

    public static SoundController? Static;

    public static void ResetStatics() => Static = null;

    protected override void OnFirstFrame()
    {
        // The player's switch, as the launcher applies it: a game never plays loud over "sound off".
        var off = Engine.Prefs.GetFloat(PlayerManager.SoundKey, 0f) == GameMiniMAnager.SoundOffSetting;
        (mixer ?? Engine.Audio.Mixer).SetParameter(AudioMixer.MasterVolume, off ? GameMiniMAnager.SoundOffDecibels : GameMiniMAnager.SoundOnDecibels);
        Static = this;
    }

    protected override void OnDestroy()
    {
        if (Static == this) Static = null;
    }

    public void PlayBallUp() => swithAudioSources(ballUp);

    public void PlayGameOver()
    {
        if (bgAudio is not null) bgAudio.Volume = 0f;
        swithAudioSources(GameOver);
    }

    public void PlayScoreIncrease() => swithAudioSources(ScoreIncrease);
    public void PlayClickSound() => swithAudioSources(ClickSound);
    public void Playpowersound() => swithAudioSources(powersound);
    public void PlayBulbBrokenSound() => swithAudioSources(BulbBrokenSound);
    public void PlayElecricalShocksound() => swithAudioSources(ElecricalShocksound);

    /// <summary>Plays the clip once on the effects source, unless that source is still playing.</summary>
    public void swithAudioSources(AudioClip? clip)
    {
        if (clip is null || audioSources.Length == 0) return;
        var source = audioSources[0];
        if (source.IsPlaying) return;
        source.Clip = clip;
        source.Loop = false;
        source.Play();
    }
}
