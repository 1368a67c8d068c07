using System.Collections;
using PetHouse.Engine;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Routines;
using PetHouse.Engine.Ui;
using PetHouse.Game.Core;
using PetHouse.Game.Pet;

namespace PetHouse.Game.House;

/// <summary>
/// The pet's voice repeat. Whenever the pet's animator reaches <see cref="ListenState"/> while listening is switched
/// on and not paused, the pet listens for six seconds, then plays back what it heard through <see cref="aud"/>
/// at a raised pitch while it mimes talking. The recording lives only in memory, in the clip on <see cref="aud"/>.
/// </summary>
public class MikControl : Component
{
    /// <summary>The routine of one listen-and-repeat cycle, started and cancelled by this name.</summary>
    public const string CycleRoutine = nameof(save);

    /// <summary>The base-layer state in which a cycle starts.</summary>
    public const string ListenState = "Normalan3 0";

    public const string ListeningPose = "SLUSA";
    public const string TalkingPose = "Prica";
    public const float ListenSeconds = 6f;
    public const int CaptureRate = 44100;
    public const float GapSeconds = 0.1f;
    public const float TalkSeconds = 5.7f;
    public const float SettleSeconds = 4f;

    /// <summary>Seconds listening rests after a cycle.</summary>
    public const float PauseAfterCycle = 4f;

    /// <summary>The microphone switch <see cref="ToogleSound"/> reads; mute-style, so "on" means listening off.</summary>
    public UiToggle? Mikrofon;

    /// <summary>Receives each recording and plays it back. Its pitch is what makes the voice the pet's.</summary>
    public AudioSource? aud;

    /// <summary>Listening is switched on. Kept by the recording permission; cleared by <see cref="ToogleSound"/>.</summary>
    public static bool MicControlIcon;

    /// <summary>
    /// Listening is muted while set. One flag, no count: every pause sets it and clears it when its own wait ends,
    /// so the first pause to end unmutes for all of them.
    /// </summary>
    public static bool udarac;

    private bool _capturing;
    private int _heard;
    private bool _failureLogged;

    /// <summary>The clip the last cycle recorded into (silent where nothing was heard); null before the first.</summary>
    public AudioClip? Recording { get; private set; }

    /// <summary>True from the start of a capture until it ends.</summary>
    public bool IsCapturing => _capturing;

    protected override void OnCreate()
    {
        udarac = false;
        // The recording plays once per cycle; a looping source would repeat the player forever.
        if (aud is not null) aud.Loop = false;
    }

    protected override void OnFrame()
    {
        if (udarac) stopzasobe();
        if (CanStart()) StartRoutine(CycleRoutine);
        if (RoomManager.IsShown(Managers.Room?.Presvlacenje1)) udarac = true;
        if (_capturing) _heard = Math.Max(_heard, Engine.Audio.Microphone.GetPosition(null));
    }

    protected override void OnDisable() => EndCapture();

    /// <summary>Listen, pause, repeat in the pet's voice, settle.</summary>
    public IEnumerator save()
    {
        PlayPet(ListeningPose);
        BeginCapture();
        yield return Wait.Seconds(ListenSeconds);
        EndCapture();
        yield return Wait.Seconds(GapSeconds);
        if (Managers.Player?.isAwake == true)
        {
            PlayPet(TalkingPose);
            if (aud is not null && aud.Clip is not null)
            {
                Log.Debug($"MikControl: repeating {_heard / (float)CaptureRate:0.0} s heard");
                aud.Play();
            }
        }
        yield return Wait.Seconds(TalkSeconds);
        PlayPet(IdlePose());
        yield return Wait.Seconds(SettleSeconds);
        PlayPet(IdlePose());
        StartRoutine(nameof(Cekaj21));
    }

    /// <summary>Rests listening after a cycle.</summary>
    public IEnumerator Cekaj21()
    {
        udarac = true;
        yield return Wait.Seconds(PauseAfterCycle);
        udarac = false;
    }

    /// <summary>The microphone switch: off at once; on goes through the recording permission.</summary>
    public void ToogleSound()
    {
        var room = Managers.Room;
        room?.PlayInterfaceSound(room.Boing);
        if (Mikrofon is { IsOn: true })
        {
            MicControlIcon = false;
            if (room?.microphoneToggle is { } icon) icon.Texture = room.micOff;
        }
        else
        {
            PremisijeZaTalkinga.AskForRecordingPremission();
        }
    }

    /// <summary>Ends the capture and the playback and cancels the cycle, as a listening pause does.</summary>
    public void stopzasobe()
    {
        EndCapture();
        aud?.Stop();
        StopRoutine(CycleRoutine);
    }

    private bool CanStart()
    {
        if (!MicControlIcon || udarac) return false;
        var room = Managers.Room;
        if (RoomManager.IsShown(room?.WC)) return false;
        if (Managers.Wardrobe?.isActiveWarderobe == true) return false;
        return Managers.Player?.anim is { } anim && anim.GetState(0).Name == ListenState;
    }

    private void BeginCapture()
    {
        var mic = Engine.Audio.Microphone;
        // Filled from the start and never wrapped: a slow or lost device leaves silence after what it gave.
        var clip = mic.Start(null, false, (int)ListenSeconds, CaptureRate);
        Recording = clip;
        if (aud is not null)
        {
            aud.Stop();
            aud.Clip = clip;
            aud.Loop = false;
        }
        _heard = 0;
        _capturing = mic.IsRecording(null);
        Log.Debug("MikControl: listening");
        if (!_capturing) NoteFailure("the microphone did not start; the pet will repeat silence");
    }

    private void EndCapture()
    {
        if (!_capturing) return;
        var mic = Engine.Audio.Microphone;
        var stillRecording = mic.IsRecording(null);
        if (stillRecording) _heard = Math.Max(_heard, mic.GetPosition(null));
        mic.End(null);
        _capturing = false;
        var wanted = Recording?.SampleCount ?? 0;
        // A clip filled to its end stops recording by itself; anything short of that means the device went away.
        if (!stillRecording && _heard < wanted * 0.9f)
            NoteFailure($"the microphone stopped after {_heard / (float)CaptureRate:0.0} s; the pet repeats what it heard");
        else
            _failureLogged = false;
    }

    // One message per failing stretch; the next cycle tries the device again.
    private void NoteFailure(string what)
    {
        if (_failureLogged) return;
        _failureLogged = true;
        Log.Warning("MikControl: " + what + ".");
    }

    private static string IdlePose() => RoomManager.IsShown(Managers.Room?.BedRoom) ? "SpavacaIdleBudan" : "Idle";

    private static void PlayPet(string state) => Managers.Player?.anim?.Play(state);
}
