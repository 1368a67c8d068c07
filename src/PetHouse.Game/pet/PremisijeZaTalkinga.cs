using PetHouse.Engine;
using PetHouse.Engine.Core;
using PetHouse.Engine.Ui;
using PetHouse.Game.Core;
using PetHouse.Game.House;

namespace PetHouse.Game.Pet;

/// <summary>
/// The recording permission and the listening switch. It asks the host whether the microphone may be used, shows
/// the microphone controls only while it may, and keeps the saved switch "recorderOn" and
/// <see cref="MikControl.MicControlIcon"/> in step. A missing permission is requested from the host, which answers
/// later through <see cref="GivePremissionToRecordAudioFromAS"/>.
/// </summary>
public class PremisijeZaTalkinga : Component
{
    /// <summary>The object the host's answer is sent to.</summary>
    public const string ObjectName = "RecordingPermission";

    public const string RecorderOnKey = RoomManager.RecorderOnKey;

    /// <summary>The live component; null before one is created.</summary>
    public static PremisijeZaTalkinga? Instance;

    /// <summary>The game believes the permission is held. Switching listening off clears it, so on goes through the host.</summary>
    public static bool hasRecPremission;

    /// <summary>Shown only while the permission is held.</summary>
    public SceneObject[] microphoneObjects = Array.Empty<SceneObject>();

    /// <summary>Further pictures of the switch (the display's microphone button), shown as the settings icon is.</summary>
    public UiImage[] switchIcons = Array.Empty<UiImage>();

    protected override void OnCreate()
    {
        Instance = this;
        // On the desktop the host answers from the microphones present, in the editor as on a player's machine.
        var asked = Engine.Host.Call(HostMethods.HasRecordingPermission);
        if (asked.Failed)
        {
            Log.Warning($"PremisijeZaTalkinga: the host could not say whether the microphone may be used ({asked.Error}); listening stays off.");
            return;
        }
        hasRecPremission = asked.IsTrue;
        var prefs = Engine.Prefs;
        if (hasRecPremission)
        {
            turnOnMicObjects();
            MikControl.MicControlIcon = true;
            Log.Debug("ImaPermisiju");
            var on = prefs.GetInt(RecorderOnKey, 0) == 1;
            MikControl.MicControlIcon = on;
            prefs.SetInt(RecorderOnKey, on ? 1 : 0);
        }
        else
        {
            turnOffMicObjects();
            MikControl.MicControlIcon = false;
            hasRecPremission = false;
            Log.Debug("NemaPermisiju");
            prefs.SetInt(RecorderOnKey, 0);
        }
        ShowSwitch(MikControl.MicControlIcon);
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this)) Instance = null;
    }

    /// <summary>The microphone button: flips listening while the permission is held, else asks for it.</summary>
    public void EnableRecorder()
    {
        Log.Debug("Testtttt");
        var room = Managers.Room;
        room?.PlayInterfaceSound(room.Boing);
        if (hasRecPremission)
        {
            Log.Debug("Testtttt");
            if (Engine.Prefs.GetInt(RecorderOnKey, 0) != 0)
            {
                Log.Debug("Test1");
                SwitchOff();
            }
            else
            {
                Log.Debug("Test");
                SwitchOn();
            }
        }
        else
        {
            Log.Debug("Permisija");
            AskForRecordingPremission();
        }
    }

    /// <summary>Asks the host for the permission unless it is held; the answer comes later by message.</summary>
    public static void AskForRecordingPremission()
    {
        if (hasRecPremission) return;
        Log.Debug("NemaPermisija   TRAZI u AS");
        var engine = Instance?.Engine;
        if (engine is null)
        {
            Log.Warning("PremisijeZaTalkinga: no house is loaded to ask the host for the microphone.");
            return;
        }
        var asked = engine.Host.Call(HostMethods.RequestRecordingPermission);
        if (asked.Failed)
        {
            Log.Warning($"PremisijeZaTalkinga: asking the host for the microphone failed: {asked.Error}");
            hasRecPremission = false;
        }
    }

    /// <summary>The host's answer, "true" or "false" in any letter case.</summary>
    public void GivePremissionToRecordAudioFromAS(string itsBool)
    {
        if (!bool.TryParse(itsBool, out var granted))
        {
            Log.Warning($"PremisijeZaTalkinga: the host answered {LogText.Quote(itsBool ?? "")}, which is neither true nor false; nothing changes.");
            return;
        }
        if (granted)
        {
            Log.Debug("Dodelio permisiju  Testttttttt");
            hasRecPremission = true;
            turnOnMicObjects();
            // A yes means the player wants to be heard: listening goes on, whatever the switch said before.
            SwitchOn();
        }
        else
        {
            Log.Debug("Nije Dodelio permisiju  Testttttttt");
            hasRecPremission = false;
            turnOffMicObjects();
        }
    }

    public void turnOnMicObjects()
    {
        foreach (var o in microphoneObjects)
        {
            o.SetActive(true);
            MikControl.MicControlIcon = true;
        }
    }

    public void turnOffMicObjects()
    {
        foreach (var o in microphoneObjects)
        {
            o.SetActive(false);
            MikControl.MicControlIcon = false;
        }
    }

    private void SwitchOn()
    {
        MikControl.MicControlIcon = true;
        Engine.Prefs.SetInt(RecorderOnKey, 1);
        ShowSwitch(true);
        hasRecPremission = true;
        Engine.Prefs.Save();
    }

    private void SwitchOff()
    {
        MikControl.MicControlIcon = false;
        Engine.Prefs.SetInt(RecorderOnKey, 0);
        ShowSwitch(false);
        hasRecPremission = false;
        Engine.Prefs.Save();
    }

    private void ShowSwitch(bool on)
    {
        var room = Managers.Room;
        if (room is null) return;
        var picture = on ? room.micOn : room.micOff;
        if (room.microphoneToggle is { } icon) icon.Texture = picture;
        foreach (var image in switchIcons) image.Texture = picture;
    }
}
