using PetHouse.Engine;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Ui;
using PetHouse.Game.House;

namespace PetHouse.Game.Pet;

/// <summary>
/// A live monitor of the chosen microphone on this object's audio source, for the device list and the level bars.
/// It records only while listening is switched on, which needs the recording permission; a saved device index
/// outside today's list falls back to the first device, and with no device there is no monitor.
/// </summary>
public class MicrophoneInput : Component
{
    public const int MonitorSeconds = 10;

    public int audioSampleRate = 44100;

    /// <summary>Name of the device being monitored.</summary>
    public string microphone = "";

    public UiDropdown? micDropdown;

    /// <summary>The device names in the order the system lists them.</summary>
    public List<string> options = new();

    private AudioSource? _source;
    private bool _waitingForSound;

    /// <summary>True while the monitor records.</summary>
    public bool IsMonitoring => !string.IsNullOrEmpty(microphone) && Engine.Audio.Microphone.IsRecording(microphone);

    protected override void OnCreate()
    {
        _source = GetComponent<AudioSource>();
        var devices = Engine.Audio.Microphone.Devices;
        if (string.IsNullOrEmpty(microphone) && devices.Length > 0) microphone = devices[0];
        options.AddRange(devices);
        if (options.Count == 0)
        {
            Log.Info("MicrophoneInput: no microphone is present; the monitor stays off.");
            microphone = "";
            return;
        }
        var index = PlayerPrefsManager.GetMicrophone();
        if (index < 0 || index >= options.Count)
        {
            Log.Info($"MicrophoneInput: the saved microphone {index} is not among the {options.Count} present; the first is used.");
            index = 0;
        }
        microphone = options[index];
        if (micDropdown is not null)
        {
            micDropdown.ClearOptions();
            micDropdown.AddOptions(options);
            micDropdown.SetValueWithoutNotify(index);
            micDropdown.ValueChanged.Add(SwitchDevice);
        }
        StartMonitor();
    }

    protected override void OnFrame()
    {
        if (!_waitingForSound || _source is null) return;
        if (Engine.Audio.Microphone.GetPosition(microphone) <= 0) return;
        _waitingForSound = false;
        _source.Play();
    }

    protected override void OnDisable()
    {
        if (!string.IsNullOrEmpty(microphone)) Engine.Audio.Microphone.End(microphone);
        _waitingForSound = false;
    }

    /// <summary>Monitors the device at <paramref name="value"/> in <see cref="options"/>.</summary>
    public void SwitchDevice(int value)
    {
        if (value < 0 || value >= options.Count)
        {
            Log.Warning($"MicrophoneInput: there is no microphone {value} among the {options.Count} present.");
            return;
        }
        if (!string.IsNullOrEmpty(microphone)) Engine.Audio.Microphone.End(microphone);
        microphone = options[value];
        StartMonitor();
    }

    private void StartMonitor()
    {
        _waitingForSound = false;
        _source?.Stop();
        // Nothing is recorded unless the player let the pet listen.
        if (!MikControl.MicControlIcon)
        {
            Log.Info("MicrophoneInput: listening is off; the monitor waits for it.");
            return;
        }
        var mic = Engine.Audio.Microphone;
        var clip = mic.Start(microphone, true, MonitorSeconds, audioSampleRate);
        if (_source is not null)
        {
            _source.Clip = clip;
            _source.Loop = true;
        }
        if (!mic.IsRecording(microphone))
        {
            Log.Warning(microphone + " doesn't work!");
            return;
        }
        _waitingForSound = _source is not null;
    }
}
