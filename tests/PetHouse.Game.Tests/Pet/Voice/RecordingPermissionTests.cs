/*
 * Follows the recording permission from the host's answer to the two statics,
 * PremisijeZaTalkinga.hasRecPremission and MikControl.MicControlIcon, and to the saved
 * "recorderOn" switch. A VoiceStage starts the house with a chosen permission, device list and
 * switch. The tests then press the display's button, flip the settings toggle or inject a host
 * answer. Answers arrive on a later frame, so a Step must come between a request and the check of
 * its result. Permission, listening and the saved switch can differ, which is why they are
 * asserted separately.
 */
using PetHouse.Engine;
using PetHouse.Engine.Host;
using PetHouse.Engine.Ui;
using PetHouse.Game.House;
using PetHouse.Game.Pet;
using PetHouse.Game.Tests.Support;

namespace PetHouse.Game.Tests.Pet.Voice;

/// <summary>The recording permission's states, the microphone button, the host's answers and the switch "recorderOn".</summary>
[Collection("GameStatics")]
public sealed class RecordingPermissionTests
{
    /// <summary>
    /// Must match the recorded host call letter for letter, including its spelling.
    /// </summary>
    private const string Request = "RequestAudioRecordingPremission (none)";

    /// <summary>
    /// Only a saved 1 counts as on: a missing value and 7 both come up as 0. Without permission or
    /// a device even a saved 1 is overwritten with 0.
    /// </summary>
    [Theory]
    // the host's remembered answer, a microphone present, saved "recorderOn" -> permission held, "recorderOn", listening
    [InlineData(DesktopHost.Granted, true, 1, true, 1, true)]
    [InlineData(DesktopHost.Granted, true, 0, true, 0, false)]
    [InlineData(DesktopHost.Granted, true, null, true, 0, false)]
    [InlineData(DesktopHost.Granted, true, 7, true, 0, false)]
    [InlineData(DesktopHost.Granted, false, 1, false, 0, false)]
    [InlineData(DesktopHost.Denied, true, 1, false, 0, false)]
    [InlineData(null, true, 1, false, 0, false)]
    public void StartUp_AsksTheHost_AndPutsTheSwitchInStep(string? remembered, bool device, int? recorderOn, bool held, int savedAfter, bool listening)
    {
        // The stage itself grants nothing, so the remembered answer decides alone. A null answer
        // leaves the key out of the store.
        using var stage = new VoiceStage(devices: device ? null : Array.Empty<string>(), granted: false, recorderOn: recorderOn,
            stored: p => { if (remembered is not null) p.SetString(DesktopHost.PermissionKey, remembered); });

        Assert.Equal(held, PremisijeZaTalkinga.hasRecPremission);
        // The default of -1 tells a missing key from a stored 0, so the null row proves that
        // start-up wrote the switch.
        Assert.Equal(savedAfter, stage.House.Prefs.GetInt(RoomManager.RecorderOnKey, -1));
        Assert.Equal(listening, MikControl.MicControlIcon);
        Assert.Contains("HasAudioRecordingPremission (none)", stage.House.HostCalls);
        Assert.Same(listening ? stage.Room.micOn : stage.Room.micOff, DisplayIcon(stage).Texture);
    }

    [Fact]
    public void Button_FlipsListeningWhileHeld_ThenGoesThroughTheHostToComeBackOn()
    {
        using var stage = new VoiceStage(recorderOn: 0);
        Assert.False(MikControl.MicControlIcon);

        // Permission is held, so this press switches listening on directly, without a host
        // request.
        Press(stage);
        Assert.True(MikControl.MicControlIcon);
        Assert.Equal(1, stage.House.Prefs.GetInt(RoomManager.RecorderOnKey, -1));
        Assert.Same(stage.Room.micOn, stage.Room.microphoneToggle!.Texture);
        Assert.Same(stage.Room.micOn, DisplayIcon(stage).Texture);
        Assert.Same(stage.Room.Boing, stage.Room.GlobalAudioSource!.Clip);

        // Switching off also drops hasRecPremission. That makes the next press go through the
        // host, although nobody refused anything.
        Press(stage);
        Assert.False(MikControl.MicControlIcon);
        Assert.False(PremisijeZaTalkinga.hasRecPremission);
        Assert.Equal(0, stage.House.Prefs.GetInt(RoomManager.RecorderOnKey, -1));
        Assert.Same(stage.Room.micOff, DisplayIcon(stage).Texture);
        // Must be checked before the third press, which adds the request.
        Assert.DoesNotContain(Request, stage.House.HostCalls);

        // Off by the button: on again asks the host, whose remembered yes comes back on a later frame.
        Press(stage);
        Assert.Contains(Request, stage.House.HostCalls);
        Assert.False(MikControl.MicControlIcon);
        stage.Step();
        Assert.True(MikControl.MicControlIcon);
        Assert.True(PremisijeZaTalkinga.hasRecPremission);
        Assert.Equal(1, stage.House.Prefs.GetInt(RoomManager.RecorderOnKey, -1));
    }

    /// <summary>
    /// The answer is read without regard to case. "false" in state C ends listening and hides the
    /// controls but leaves the saved switch at 1. Unreadable text keeps the state and only logs a
    /// warning.
    /// </summary>
    [Theory]
    // state before (A no permission, B held and off, C on), the host's answer -> permission held, listening, "recorderOn", mic objects shown
    [InlineData('A', "true", true, true, 1, true)]
    [InlineData('A', "True", true, true, 1, true)]
    [InlineData('A', "FALSE", false, false, 0, false)]
    [InlineData('A', "maybe", false, false, 0, true)]
    [InlineData('C', "true", true, true, 1, true)]
    [InlineData('C', "false", false, false, 1, false)]
    [InlineData('C', "", true, true, 1, true)]
    public void HostAnswer_TrueSwitchesListeningOn_FalseHidesTheControls_AnythingElseChangesNothing(char before, string answer, bool held, bool listening,
        int recorderOn, bool shown)
    {
        // A maps to no permission with the switch at 0, B to permission with 0, and C to
        // permission with 1.
        using var stage = new VoiceStage(granted: before != 'A', recorderOn: before == 'C' ? 1 : 0);
        var controls = stage.House.Engine.Scenes.Active.CreateObject("MicControls");
        stage.Permission.microphoneObjects = new[] { controls };
        using var log = new LogCapture();

        // The answer is routed by object and method name as text, so renaming either breaks the
        // delivery without a compile error.
        stage.House.Engine.Host.Answer(PremisijeZaTalkinga.ObjectName, "GivePremissionToRecordAudioFromAS", answer);
        stage.Step();

        Assert.Equal(held, PremisijeZaTalkinga.hasRecPremission);
        Assert.Equal(listening, MikControl.MicControlIcon);
        Assert.Equal(recorderOn, stage.House.Prefs.GetInt(RoomManager.RecorderOnKey, -1));
        Assert.Equal(shown, controls.ActiveSelf);
        // "True" and "FALSE" parse and give no warning; "maybe" and the empty text do not parse
        // and must give one.
        Assert.Equal(!bool.TryParse(answer, out _), log.Warnings.Any(w => w.Contains("neither true nor false")));
    }

    [Fact]
    public void NoMicrophone_TheButtonAsks_AndTheHostSaysNoWithoutRemembering()
    {
        using var stage = new VoiceStage(devices: Array.Empty<string>(), granted: false, recorderOn: 0);

        Press(stage);
        stage.Step();

        Assert.Contains(Request, stage.House.HostCalls);
        Assert.False(PremisijeZaTalkinga.hasRecPremission);
        Assert.False(MikControl.MicControlIcon);
        // No denial is stored, so the lack of a device is not remembered as the player's answer.
        Assert.False(stage.House.Prefs.HasKey(DesktopHost.PermissionKey));
    }

    /// <summary>
    /// With permission held, listening becomes the opposite of what the switch shows. Without it,
    /// the call only sends the request and listening stays off.
    /// </summary>
    [Theory]
    // state before, the switch shown on (listening off) -> listening after, a host request made
    [InlineData('C', true, false, false)]
    [InlineData('C', false, true, false)]
    [InlineData('A', false, false, true)]
    public void MicSwitch_TurnsListeningOffAtOnce_AndOnlyAsksForThePermission(char before, bool switchOn, bool listening, bool asks)
    {
        using var stage = new VoiceStage(granted: before != 'A', recorderOn: 1);
        var toggle = stage.House.Engine.Scenes.Active.CreateObject("Mikrofon").AddComponent<UiToggle>();
        // Sets the shown state without firing listeners, so only the explicit ToogleSound call
        // acts.
        toggle.SetIsOnWithoutNotify(switchOn);
        stage.Listener.Mikrofon = toggle;
        // Read after start-up, which has already turned the saved 1 into 0 for state A. Unlike the
        // display's button, ToogleSound must not touch this value.
        var saved = stage.House.Prefs.GetInt(RoomManager.RecorderOnKey, -1);

        stage.Listener.ToogleSound();

        Assert.Equal(listening, MikControl.MicControlIcon);
        Assert.Equal(asks, stage.House.HostCalls.Contains(Request));
        Assert.Equal(saved, stage.House.Prefs.GetInt(RoomManager.RecorderOnKey, -1));
        if (switchOn) Assert.Same(stage.Room.micOff, stage.Room.microphoneToggle!.Texture);
    }

    [Fact]
    public void Switch_IsFlushedAtOnce_AndARestartComesUpAsLeft()
    {
        using var first = new VoiceStage(recorderOn: 0, onDisk: true);
        Press(first);

        // Flushed by the press: a restart from what is on disk now comes up listening.
        Assert.False(first.House.Prefs.HasUnsavedChanges);
        // Read before the house goes away. The second stage is given this value, not the first
        // one's folder.
        var saved = first.House.Prefs.GetInt(RoomManager.RecorderOnKey, -1);
        // Ends the first house before the second starts, since both drive the same statics.
        first.House.Dispose();
        using var again = new VoiceStage(recorderOn: saved);
        Assert.True(MikControl.MicControlIcon);
    }

    // The display's microphone button, pressed as the player presses it.
    private static void Press(VoiceStage stage) => stage.Room.MicObject!.GetComponent<UiButton>()!.Click();

    /// <summary>
    /// The icon is a child of the button and separate from microphoneToggle, so both textures need
    /// checking.
    /// </summary>
    private static UiImage DisplayIcon(VoiceStage stage) => stage.Room.MicObject!.Transform.Find("Icon")!.Owner.GetComponent<UiImage>()!;

}
