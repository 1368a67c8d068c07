/*
 * Runs MikControl's cycle of listening, a short gap, talking, settling and resting on a clock that
 * moves only when the test steps it. RunTo advances the stage frame by frame, and its optional
 * function supplies the microphone samples; without it the microphone gives nothing more.
 * ReachListeningState brings the animator to the state that starts a cycle, and most times are
 * measured from there. The tests then compare the stage's log of entered states, the capture and
 * the playback with that timeline. MikControl.udarac is the static pause flag, set during the rest
 * and by other pauses, and a cycle does not start while it is set.
 */
using PetHouse.Engine;
using PetHouse.Engine.Audio;
using PetHouse.Game.House;
using PetHouse.Game.Tests.Support;

namespace PetHouse.Game.Tests.Pet.Voice;

/// <summary>The listen-and-repeat cycle on a hand-set clock and a fake microphone: what plays, what is captured and replayed, and when.</summary>
[Collection("GameStatics")]
public sealed class VoiceCycleTests
{
    private const float Hum = 300f;

    // A steady hum in front of the microphone, continuous across frames.
    private sealed class Voice
    {
        /// <summary>
        /// The running sample index carries the phase from one call to the next, so the hum has no
        /// jump at frame borders.
        /// </summary>
        private int _next;
        /// <summary>
        /// Keeps the samples handed out, in order, for comparison with the recording.
        /// </summary>
        public readonly List<float> Heard = new();

        /// <summary>
        /// Called for the samples a frame needs. They are spaced at the capture rate, so the hum is
        /// 300 Hz in the recording.
        /// </summary>
        public float[] Next(int count)
        {
            var s = new float[count];
            for (var i = 0; i < count; i++, _next++) s[i] = 0.3f * MathF.Sin(2f * MathF.PI * Hum * _next / MikControl.CaptureRate);
            Heard.AddRange(s);
            return s;
        }
    }

    /// <summary>
    /// The timeline from the start: listening to 6 s, the gap to 6.1 s, talking to 11.8 s, then a
    /// rest that must end between 19.75 and 20 s.
    /// </summary>
    [Fact]
    public void Cycle_ListensSixSeconds_RepeatsHigher_SettlesAndRests()
    {
        using var stage = new VoiceStage();
        var voice = new Voice();
        var device = stage.Mic.DefaultDevice!;
        stage.ReachListeningState();
        // The cycle began in the frame just stepped, so its start lies one frame back.
        var start = stage.Time - VoiceStage.Frame;

        stage.RunTo(start + 3f, voice.Next);
        Assert.Equal(MikControl.ListeningPose, stage.State);
        Assert.True(stage.Listener.IsCapturing);
        Assert.Equal(MikControl.CaptureRate, stage.Mic.OpenFrequency(device));
        Assert.False(stage.Playback.IsPlaying);

        stage.RunTo(start + 6.5f, voice.Next);
        Assert.False(stage.Listener.IsCapturing);
        Assert.False(stage.Mic.IsOpen(device));
        Assert.Equal(MikControl.TalkingPose, stage.State);
        Assert.True(stage.Playback.IsPlaying);
        Assert.False(stage.Playback.Loop);
        Assert.True(stage.Playback.Pitch > 1f);
        var recording = stage.Listener.Recording!;
        Assert.Same(recording, stage.Playback.Clip);
        Assert.Equal(6 * MikControl.CaptureRate, recording.SampleCount);
        // What the pet replays is what it heard, from the first sample on; the sound of the frame the capture
        // ends in is not kept.
        var replayed = new float[recording.SampleCount];
        recording.ReadSamples(replayed, 0);
        // Counts whole frames, less the last one, times the samples in each. With a frame of 0.125
        // s, say, that is 6 / 0.125 - 1 = 47 frames of sound.
        var kept = (int)(MikControl.ListenSeconds / VoiceStage.Frame - 1) * (int)(MikControl.CaptureRate * VoiceStage.Frame);
        Assert.True(kept > recording.SampleCount * 0.95f);
        // Index i is the same in both lists, so a recording that began late or lost a frame would
        // show up as a shift. The step of 997 checks spots along the whole run instead of every
        // sample.
        for (var i = 0; i < kept; i += 997) Assert.Equal(voice.Heard[i], replayed[i], 5);

        // Heard at the raised pitch: the hum comes out higher by the playback's pitch.
        var spectrum = new float[4096];
        // The 8192 output samples are twice the 4096 bins, which makes one bin 1/8192 of the
        // output rate wide. The peak may be off by one bin.
        stage.House.Engine.Audio.AnalyzeSpectrum(stage.PlaybackOutput(8192), spectrum, FftWindow.Hanning);
        var expected = Spectrum.BinOf(Hum * stage.Playback.Pitch, spectrum.Length, AudioSystem.OutputRate);
        Assert.InRange(Spectrum.PeakBin(spectrum), expected - 1, expected + 1);

        stage.RunTo(start + 11.5f);
        Assert.Equal(MikControl.TalkingPose, stage.State);
        // The talking pose outlasts the sound. Six recorded seconds starting at 6.1 s can only be
        // over by 11.5 s if the pitch is at least about 6 / 5.4 = 1.11, so a lower pitch breaks
        // this line.
        Assert.False(stage.Playback.IsPlaying);
        Assert.False(MikControl.udarac);

        stage.RunTo(start + 12.25f);
        // After 6 s of listening, the 0.1 s gap and 5.7 s of talking.
        Assert.Contains(stage.Entered, e => e.State == "Idle" && e.At > start + 11.5f && e.At <= start + 12f);

        stage.RunTo(start + 16f);
        Assert.True(MikControl.udarac);
        // The first second is left out because it holds this cycle's own entry into the pose.
        Assert.DoesNotContain(stage.Entered, e => e.State == MikControl.ListeningPose && e.At > start + 1f);
        stage.RunTo(start + 19.75f);
        Assert.True(MikControl.udarac);
        stage.RunTo(start + 20f);
        Assert.False(MikControl.udarac);
    }

    [Theory]
    // seconds into the cycle when a head tap pauses listening: listening, the gap, talking, settling
    [InlineData(3f)]
    [InlineData(6.125f)]
    [InlineData(8f)]
    [InlineData(13f)]
    public void Pause_InAnyPhase_EndsCaptureAndPlaybackAtOnce_AndTheCycleNeverFinishes(float at)
    {
        using var stage = new VoiceStage();
        var voice = new Voice();
        var device = stage.Mic.DefaultDevice!;
        stage.ReachListeningState();
        var start = stage.Time - VoiceStage.Frame;
        stage.RunTo(start + at, voice.Next);
        // A pause at 8 or 13 s comes after talking began, so the final check compares with this
        // instead of expecting none.
        var talkedBefore = stage.Entered.Any(e => e.State == MikControl.TalkingPose);

        stage.Room.StartRoutine(nameof(RoomManager.Stop));
        stage.Step(voice.Next);

        Assert.False(stage.Listener.IsCapturing);
        Assert.False(stage.Mic.IsOpen(device));
        Assert.False(stage.Playback.IsPlaying);
        // Taken after the step, so a state entered in the cancelling frame itself is not counted
        // as coming later.
        var cutAt = stage.Time;
        // The room's 5 s pause ends and nothing of the cancelled cycle follows: no talking, no rest after it.
        stage.RunTo(start + at + 5.5f);
        // Tells a cancelled cycle from one that ran on: for a pause at 13 s this is checked at
        // 18.5 s, when an uncancelled rest would still hold the flag until about 19.8 s.
        Assert.False(MikControl.udarac);
        Assert.Equal(talkedBefore, stage.Entered.Any(e => e.State == MikControl.TalkingPose));
        Assert.DoesNotContain(stage.Entered, e => e.At > cutAt && e.State == MikControl.TalkingPose);
        Assert.False(stage.Playback.IsPlaying);
    }

    [Fact]
    public void Pause_ThenTheListeningStateAgain_StartsAFreshCycle()
    {
        using var stage = new VoiceStage();
        stage.ReachListeningState();
        // This is time on the stage's clock, not time since the cycle began. The later 8.5 leaves
        // 5.5 s, enough for the 5 s pause to end.
        stage.RunTo(3f);
        stage.Room.StartRoutine(nameof(RoomManager.Stop));
        stage.RunTo(8.5f);
        var first = stage.Listener.Recording;

        stage.ReachListeningState();

        Assert.True(stage.Listener.IsCapturing);
        Assert.Equal(MikControl.ListeningPose, stage.State);
        // The new cycle must record into a clip of its own and not reuse the cancelled one.
        Assert.NotSame(first, stage.Listener.Recording);
    }

    [Theory]
    // awake, in the bedroom -> talks, the pose it settles in
    [InlineData(true, false, true, "Idle")]
    [InlineData(true, true, true, "SpavacaIdleBudan")]
    [InlineData(false, false, false, "Idle")]
    public void Cycle_TalksOnlyWhenAwake_AndSettlesInTheRoomsIdle(bool awake, bool bedroom, bool talks, string settle)
    {
        using var stage = new VoiceStage();
        // An empty object in BedRoom is enough to make the room count as the bedroom.
        if (bedroom) stage.Room.BedRoom = stage.House.Engine.Scenes.Active.CreateObject("BedRoom");
        stage.House.Player.isAwake = awake;
        stage.ReachListeningState();
        var start = stage.Time - VoiceStage.Frame;
        // A sleeping pet still captures; only the talking is skipped.
        Assert.True(stage.Listener.IsCapturing);

        stage.RunTo(start + 7f);
        Assert.Equal(talks, stage.Entered.Any(e => e.State == MikControl.TalkingPose));
        Assert.Equal(talks, stage.Playback.IsPlaying);
        stage.RunTo(start + 12f);
        // The settling time is the same whether or not the pet talked, so the cycle's length does
        // not depend on being awake.
        Assert.Contains(stage.Entered, e => e.State == settle && e.At > start + 11.5f);
    }

    [Theory]
    // switched on, paused, shown ("WC", "Presvlacenje1", "wardrobe"), state reached -> a cycle starts
    [InlineData(true, false, "", true, true)]
    [InlineData(false, false, "", true, false)]
    [InlineData(true, true, "", true, false)]
    [InlineData(true, false, "WC", true, false)]
    [InlineData(true, false, "wardrobe", true, false)]
    [InlineData(true, false, "Presvlacenje1", true, false)]
    [InlineData(true, false, "", false, false)]
    public void StartCheck_NeedsListeningOnUnpausedOutOfTheToiletAndWardrobeInTheListeningState(bool on, bool paused, string shown, bool reached, bool starts)
    {
        using var stage = new VoiceStage();
        // Both flags are set before the state is reached, since that is when the start check reads
        // them.
        MikControl.MicControlIcon = on;
        MikControl.udarac = paused;
        // Other names are looked up as public fields of RoomManager, so a row's text must match
        // the field exactly. The object put there only has to exist.
        if (shown == "wardrobe") PetHouse.Game.Core.Managers.Wardrobe!.isActiveWarderobe = true;
        else if (shown != "") typeof(RoomManager).GetField(shown)!.SetValue(stage.Room, stage.House.Engine.Scenes.Active.CreateObject(shown));

        if (reached) stage.ReachListeningState();
        else stage.Step();

        Assert.Equal(starts, stage.Listener.IsCapturing);
        // A refused start must not leave the pet in the listening pose either.
        Assert.Equal(starts, stage.State == MikControl.ListeningPose);
        // The dressing room mutes listening for as long as it shows.
        Assert.Equal(shown == "Presvlacenje1" || paused, MikControl.udarac);
    }

    [Fact]
    public void SlowMicrophone_ReplaysWhatItGave_PaddedWithSilence_WithoutComplaint()
    {
        using var stage = new VoiceStage();
        var voice = new Voice();
        using var log = new LogCapture();
        stage.ReachListeningState();
        var start = stage.Time - VoiceStage.Frame;
        stage.RunTo(start + 2f, voice.Next);
        // No sample source is passed, so the microphone stays open but delivers nothing after the
        // second second.
        stage.RunTo(start + 6.5f);

        var recording = stage.Listener.Recording!;
        var data = new float[recording.SampleCount];
        recording.ReadSamples(data, 0);
        var heard = voice.Heard.Count;
        // Slightly under two seconds is expected, because the start was moved back by a frame in
        // which the voice was not yet feeding.
        Assert.InRange(heard, 2 * MikControl.CaptureRate - 6000, 2 * MikControl.CaptureRate);
        for (var i = 0; i < heard; i += 499) Assert.Equal(voice.Heard[i], data[i], 5);
        // The clip keeps its full length, and the part that was never filled must be exactly zero.
        Assert.All(data.Skip(heard), v => Assert.Equal(0f, v));
        Assert.True(stage.Playback.IsPlaying);
        Assert.DoesNotContain(log.Warnings, w => w.StartsWith("MikControl"));
    }

    [Fact]
    public void UnpluggedMidCycle_LogsOnce_ReplaysWhatItGot_AndTheNextCycleTriesAgain()
    {
        using var stage = new VoiceStage(devices: new[] { "USB Mic", "Laptop Mic" });
        var voice = new Voice();
        using var log = new LogCapture();
        stage.ReachListeningState();
        var start = stage.Time - VoiceStage.Frame;
        stage.RunTo(start + 2f, voice.Next);
        // USB Mic is the first device and the one in use, so removing it hits the running capture.
        stage.Mic.Unplug("USB Mic");
        stage.RunTo(start + 6.5f);

        Assert.Single(log.Warnings, w => w.StartsWith("MikControl") && w.Contains("stopped"));
        Assert.True(stage.Playback.IsPlaying);
        var data = new float[stage.Listener.Recording!.SampleCount];
        stage.Listener.Recording.ReadSamples(data, 0);
        Assert.Equal(voice.Heard[1000], data[1000], 5);
        // Three seconds in is a second after the unplugging, so this sample must be silent, while
        // sample 1000 still holds the voice.
        Assert.Equal(0f, data[3 * MikControl.CaptureRate]);

        // Past the end of the rest, so the pause flag no longer blocks a new cycle. That cycle
        // takes the remaining device and adds no second warning.
        stage.RunTo(start + 20.5f);
        stage.ReachListeningState();
        Assert.True(stage.Listener.IsCapturing);
        Assert.True(stage.Mic.IsOpen("Laptop Mic"));
        Assert.Single(log.Warnings, w => w.StartsWith("MikControl"));
    }

    [Fact]
    public void NoMicrophone_TheCycleRunsAndRepeatsSilence()
    {
        using var stage = new VoiceStage(granted: true);
        // Unplugged once the stage is up, so the permission is already held and only the device is
        // missing.
        stage.Mic.Unplug("Desk Mic");
        stage.ReachListeningState();
        var start = stage.Time - VoiceStage.Frame;
        Assert.Equal(MikControl.ListeningPose, stage.State);
        stage.RunTo(start + 7f);

        Assert.Equal(MikControl.TalkingPose, stage.State);
        Assert.All(stage.PlaybackOutput(4096), v => Assert.Equal(0f, v));
    }

    [Fact]
    public void Recording_StaysInMemory_NothingOfItReachesTheDataFolder()
    {
        using var stage = new VoiceStage(onDisk: true);
        var voice = new Voice();
        stage.ReachListeningState();
        // Runs past a complete cycle, replay and rest included, so anything written at any phase
        // would be on disk by now.
        stage.RunTo(20.5f, voice.Next);
        // Forces the preferences out, so a recording kept there would show in the file sizes as
        // well.
        stage.House.Engine.Prefs.Save();

        var files = Directory.GetFiles(stage.House.Folder!, "*", SearchOption.AllDirectories);
        // Six seconds of sound would be hundreds of kilobytes in any form; the folder holds only small text.
        Assert.All(files, f => Assert.True(new FileInfo(f).Length < 64 * 1024, $"{f} is {new FileInfo(f).Length} bytes"));
    }
}
