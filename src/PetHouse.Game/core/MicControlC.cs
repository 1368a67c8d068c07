using System.Collections;
using PetHouse.Engine;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Routines;
using PetHouse.Engine.Ui;
using PetHouse.Game.House;
using PetHouse.Game.Pet;

namespace PetHouse.Game.Core;

/// <summary>
/// The master sound switch on "Microphone". The choice is saved as "Sound1" (1 on, 2 off) and sets the mixer's
/// "MasterVolume". The toggle is mute-style: on means sound off. It also mutes the house while the promo panel
/// shows. Every place that brings sound back after a mute goes through <see cref="ApplySavedSound"/>, so the
/// player's "off" is never overridden.
/// </summary>
public class MicControlC : Component
{
    public const string ObjectName = "Microphone";
    public const string SoundKey = PlayerManager.SoundKey;
    public const float SoundOnSetting = 1f;
    public const float SoundOffSetting = 2f;
    public const float SoundOnDecibels = -3.9f;
    public const float SoundOffDecibels = AudioMixer.SilenceDecibels;

    /// <summary>Seconds after the promo panel opens before the house goes quiet.</summary>
    public const float PromoMuteDelay = 0.5f;

    /// <summary>Seconds after the promo panel's close before the sound comes back.</summary>
    public const float PromoRestoreDelay = 1f;

    /// <summary>The last value of "Sound1" read or written in this run: 1 on, 2 off, 0 before either.</summary>
    public static float SoundSave;

    /// <summary>Sound is on by the saved switch (read at start) or by this run's last tap.</summary>
    public static bool IsSound;

    /// <summary>The switch on screen; on means sound off.</summary>
    public UiToggle? isSoundOn;

    public AudioMixer? mixer;

    /// <summary>True unless the saved switch says off ("Sound1" = 2); an absent or odd value counts as on.</summary>
    public static bool SavedSoundOn(Engine.Engine engine) =>
        engine.Prefs.GetFloat(SoundKey, SoundOnSetting) != SoundOffSetting;

    /// <summary>Sets "MasterVolume" to what the saved switch says: -80 dB for off, -3.9 dB otherwise.</summary>
    public static void ApplySavedSound(Engine.Engine engine, AudioMixer? mixer = null)
    {
        ArgumentNullException.ThrowIfNull(engine);
        (mixer ?? engine.Audio.Mixer).SetParameter(AudioMixer.MasterVolume, SavedSoundOn(engine) ? SoundOnDecibels : SoundOffDecibels);
    }

    protected override void OnFirstFrame()
    {
        var stored = Engine.Prefs.GetFloat(SoundKey, SoundSave);
        SoundSave = stored;
        if (stored != 0f && stored != SoundOnSetting && stored != SoundOffSetting)
            Log.Warning($"MicControlC: \"{SoundKey}\" holds {stored}, which is neither on nor off; sound stays on.");
        IsSound = stored != SoundOffSetting;
        // The toggle shows the saved choice without counting as a tap: nothing is re-saved or clicked.
        isSoundOn?.SetIsOnWithoutNotify(!IsSound);
        Mixer.SetParameter(AudioMixer.MasterVolume, IsSound ? SoundOnDecibels : SoundOffDecibels);
    }

    /// <summary>The toggle's handler: a click, then sound on or off as the toggle now says, saved unflushed.</summary>
    public void ToogleSound()
    {
        if (Managers.Room is { } room) room.PlayInterfaceSound(room.Boing);
        if (isSoundOn is not { IsOn: true })
        {
            Log.Debug("Jedan");
            IsSound = true;
            SoundSave = SoundOnSetting;
            Engine.Prefs.SetFloat(SoundKey, SoundOnSetting);
            Mixer.SetParameter(AudioMixer.MasterVolume, SoundOnDecibels);
        }
        else
        {
            IsSound = false;
            Log.Debug("Dva");
            SoundSave = SoundOffSetting;
            Engine.Prefs.SetFloat(SoundKey, SoundOffSetting);
            Mixer.SetParameter(AudioMixer.MasterVolume, SoundOffDecibels);
        }
    }

    /// <summary>The promo panel opened: the house goes quiet a moment later.</summary>
    public void paliInterstitial() => StartRoutine(nameof(Cekaj));

    /// <summary>The promo panel closed: the player's own choice comes back a moment later.</summary>
    public void GasiInterstitial() => StartRoutine(nameof(brm));

    public IEnumerator Cekaj()
    {
        yield return Wait.Seconds(PromoMuteDelay);
        // A panel closed within the wait has already restored the sound; muting now would leave the house silent.
        if (!RoomManager.IsShown(Managers.Room?.InterStitial)) yield break;
        Mixer.SetParameter(AudioMixer.MasterVolume, SoundOffDecibels);
    }

    public IEnumerator brm()
    {
        yield return Wait.Seconds(PromoRestoreDelay);
        ApplySavedSound(Engine, mixer);
    }

    /// <summary>Seconds of the short listen before it is replayed.</summary>
    public const float ShortListenSeconds = 4f;

    /// <summary>Length of the clip the short listen records into, seconds.</summary>
    public const int ShortClipSeconds = 10;

    public const string ShortListeningPose = "25_slusa";
    public const string ShortIdlePose = "1_idle";

    /// <summary>
    /// The short listen-and-replay: with the pet awake, it listens for a few seconds and says it back. It records
    /// only while the player has granted the microphone and left listening on, as the house's own voice repeat does;
    /// otherwise the call is refused and logged.
    /// </summary>
    public void Recodring()
    {
        if (Managers.Player?.isAwake != true) return;
        if (!MayRecord())
        {
            Log.Info("MicControlC: not listening: the microphone is not granted or listening is switched off.");
            return;
        }
        Managers.Player?.anim?.Play(ShortListeningPose);
        StartRoutine(save(0f));
        Managers.Player?.anim?.Play(ShortIdlePose);
    }

    /// <summary>Records <see cref="ShortListenSeconds"/> into this object's source, waits <paramref name="time"/>, replays.</summary>
    public IEnumerator save(float time)
    {
        var source = GetComponent<AudioSource>();
        var mic = Engine.Audio.Microphone;
        var clip = mic.Start(null, true, ShortClipSeconds, MikControl.CaptureRate);
        if (source is not null)
        {
            source.Stop();
            source.Clip = clip;
        }
        yield return Wait.Seconds(ShortListenSeconds);
        mic.End(null);
        if (time > 0f) yield return Wait.Seconds(time);
        else yield return null;
        source?.Play();
        if (Managers.Player?.isAwake == true) Managers.Player.anim?.Play(MikControl.TalkingPose);
    }

    private static bool MayRecord() => PremisijeZaTalkinga.hasRecPremission && MikControl.MicControlIcon && !MikControl.udarac;

    private AudioMixer Mixer => mixer ?? Engine.Audio.Mixer;
}
