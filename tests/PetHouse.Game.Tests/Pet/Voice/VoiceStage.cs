using PetHouse.Engine.Animation;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Host;
using PetHouse.Engine.Prefs;
using PetHouse.Game.House;
using PetHouse.Game.Pet;
using PetHouse.Game.Tests.Support;

namespace PetHouse.Game.Tests.Pet.Voice;

/// <summary>
/// The real house with a fake microphone (a <see cref="BufferCaptureBackend"/> holding the devices named) and the
/// needs still, stepped in frames of 1/8 s, exact in binary so every wait of the cycle ends on a known frame. By
/// default the desktop host has the player's yes remembered and listening was left on, so the house comes up
/// listening; the room's opening pause is run out before a test begins.
/// </summary>
internal sealed class VoiceStage : IDisposable
{
    public const float Frame = 0.125f;
    private const float Never = 1e7f;

    public VoiceStage(string[]? devices = null, bool granted = true, int? recorderOn = 1, bool awake = true, Action<PreferenceStore>? stored = null,
        bool onDisk = false)
    {
        Mic = new BufferCaptureBackend(devices ?? new[] { "Desk Mic" });
        House = new TestHouse(p =>
        {
            TestHouse.Saved(50f, 50f, 50f, 50f, awake)(p);
            if (granted) p.SetString(DesktopHost.PermissionKey, DesktopHost.Granted);
            if (recorderOn is { } on) p.SetInt(RoomManager.RecorderOnKey, on);
            stored?.Invoke(p);
        }, onDisk: onDisk, beforeLoad: e => e.Audio.Microphone.UseBackend(Mic));
        House.DecaySpeeds(Never, Never, Never, Never);
        House.Run(5.5f, Frame);
        Anim.StateEntered += (layer, state) =>
        {
            if (layer == 0) Entered.Add((Time, state));
        };
    }

    public TestHouse House { get; }
    public BufferCaptureBackend Mic { get; }
    public List<(float At, string State)> Entered { get; } = new();

    /// <summary>Seconds of game time since the stage was ready.</summary>
    public float Time { get; private set; }

    public RoomManager Room => House.Room;
    public AnimationController Anim => House.Player.anim!;
    public MikControl Listener => House.Engine.FindFirst<MikControl>()!;
    public AudioSource Playback => Listener.aud!;
    public PremisijeZaTalkinga Permission => House.Engine.FindFirst<PremisijeZaTalkinga>()!;
    public string State => Anim.GetState(0).Name;

    /// <summary>
    /// The pet reaches the state where listening starts, as its idle brings it there now and then: the animator
    /// enters it in one frame's animation step, and the listener sees it in the next frame.
    /// </summary>
    public void ReachListeningState()
    {
        Anim.Play(MikControl.ListenState, 0, 0f);
        Step();
        Step();
    }

    /// <summary>One frame, handing the microphone <paramref name="heard"/> first (what it picks up during the frame).</summary>
    public void Step(Func<int, float[]>? heard = null)
    {
        if (heard is not null) Mic.Push(Mic.DefaultDevice!, heard((int)(MikControl.CaptureRate * Frame)));
        House.Frames(1, Frame);
        Time += Frame;
    }

    /// <summary>Runs until <paramref name="until"/> seconds of stage time, feeding the microphone as it goes.</summary>
    public void RunTo(float until, Func<int, float[]>? heard = null)
    {
        while (Time < until - Frame / 2f) Step(heard);
    }

    /// <summary>What the pet's playback source sounded in its last <paramref name="count"/> output samples.</summary>
    public float[] PlaybackOutput(int count)
    {
        var data = new float[count];
        Playback.GetOutputData(data, 0);
        return data;
    }

    public void Dispose() => House.Dispose();
}
