using PetHouse.Engine;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Ui;

namespace PetHouse.Game.Pet.VoiceBench;

/// <summary>
/// A microphone bench: pick a capture device with the centred buttons, then listen to it on this object's audio
/// source and read its loudness. Key T speaks (held, toggled or not needed, by <see cref="micControl"/>); key G
/// brings the device buttons back. The capture restarts every <see cref="ramFlushSpeed"/> of fixed steps so a
/// long session never grows.
/// </summary>
public class MicControlC1 : Component
{
    /// <summary>When the microphone records.</summary>
    public enum MicActivation
    {
        /// <summary>Only while T is held.</summary>
        HoldToSpeak = 0,

        /// <summary>T switches it on and off.</summary>
        PushToSpeak = 1,

        /// <summary>Always.</summary>
        ConstantSpeak = 2,
    }

    public const int CaptureSeconds = 10;
    public const int NoLimitFrequency = 44100;
    public const float ButtonWidth = 300f;
    public const float ButtonHeight = 100f;
    public const float VerticalSpacing = 10f;
    public const float HorizontalSpacing = -300f;
    public const float DeviceFontSize = 24f;

    public float sensitivity = 100f;
    public float ramFlushSpeed = 5f;
    public float sourceVolume = 100f;
    public bool GuiSelectDevice = true;
    public MicActivation micControl;
    public bool micSelected;
    public float ramFlushTimer;
    public int amountSamples = 256;
    public int minFreq;
    public int maxFreq;

    private AudioSource? _source;
    private string[] _devices = Array.Empty<string>();
    private float[] _output = new float[256];
    private bool _waitingForSound;
    private bool _noDeviceLogged;
    private string? _failed;

    /// <summary>The device listened to; empty while there is none.</summary>
    public string selectedDevice { get; private set; } = "";

    /// <summary>How loud the source plays, scaled by <see cref="sensitivity"/> and the volume.</summary>
    public float loudness { get; private set; }

    /// <summary>The capture devices as listed at creation or at the last G.</summary>
    public IReadOnlyList<string> Devices => _devices;

    /// <summary>True while the selected device records.</summary>
    public bool IsCapturing => selectedDevice.Length > 0 && Engine.Audio.Microphone.IsRecording(selectedDevice);

    protected override void OnCreate()
    {
        _source = GetComponent<AudioSource>();
        if (_source is not null)
        {
            _source.Loop = true;
            _source.Mute = false;
        }
        _devices = Engine.Audio.Microphone.Devices;
        selectedDevice = _devices.Length > 0 ? _devices[0] : "";
        micSelected = true;
        GetMicCaps();
    }

    protected override void OnFrame()
    {
        DevicePanel();
        if (_waitingForSound && Engine.Audio.Microphone.GetPosition(selectedDevice) > 0)
        {
            _waitingForSound = false;
            _source?.Play();
        }
        if (_source is not null) _source.Volume = sourceVolume / 100f;
        loudness = GetAveragedVolume() * sensitivity * (sourceVolume / 10f);

        var input = Engine.Input;
        switch (micControl)
        {
            case MicActivation.HoldToSpeak:
                if (IsCapturing && !input.IsKeyDown(Key.T)) StopMicrophone();
                if (input.WasKeyPressed(Key.T)) StartMicrophone();
                if (input.WasKeyReleased(Key.T)) StopMicrophone();
                break;
            case MicActivation.PushToSpeak:
                if (input.WasKeyPressed(Key.T))
                {
                    if (IsCapturing) StopMicrophone();
                    else StartMicrophone();
                }
                break;
            case MicActivation.ConstantSpeak:
                // A device that would not open is tried again only when the player picks a device.
                if (!IsCapturing && selectedDevice != _failed) StartMicrophone();
                break;
        }
        if (input.WasKeyPressed(Key.G))
        {
            micSelected = false;
            _failed = null;
            _devices = Engine.Audio.Microphone.Devices;
        }
    }

    protected override void OnDisable() => StopMicrophone();

    /// <summary>Starts over the capture, so the clip never holds more than one stretch.</summary>
    public void RamFlush()
    {
        StopMicrophone();
        StartMicrophone();
        ramFlushTimer = 0f;
    }

    /// <summary>Records the selected device into a looping clip and plays it once sound arrives.</summary>
    public void StartMicrophone()
    {
        if (selectedDevice.Length == 0)
        {
            if (!_noDeviceLogged) Log.Info("MicControlC1: no microphone is present; nothing is recorded.");
            _noDeviceLogged = true;
            return;
        }
        var mic = Engine.Audio.Microphone;
        var clip = mic.Start(selectedDevice, true, CaptureSeconds, maxFreq);
        if (_source is not null)
        {
            _source.Clip = clip;
            _source.Loop = true;
        }
        if (mic.IsRecording(selectedDevice))
        {
            _waitingForSound = _source is not null;
            _failed = null;
        }
        else
        {
            _failed = selectedDevice;
        }
    }

    /// <summary>Stops the source and ends the capture.</summary>
    public void StopMicrophone()
    {
        _waitingForSound = false;
        _source?.Stop();
        if (selectedDevice.Length > 0) Engine.Audio.Microphone.End(selectedDevice);
    }

    /// <summary>Reads the selected device's frequencies; a device without limits records at 44100 Hz.</summary>
    public void GetMicCaps()
    {
        Engine.Audio.Microphone.GetDeviceCaps(selectedDevice, out minFreq, out maxFreq);
        if (minFreq + maxFreq == 0) maxFreq = NoLimitFrequency;
    }

    private void DevicePanel()
    {
        var p = Engine.Ui.Immediate;
        p.Scale = Engine.Input.ReferenceScale;
        var size = p.Size;
        var left = (int)size.X / 2 - 150;
        var top = (int)size.Y / 2 - 75;
        if ((_devices.Length > 1 && GuiSelectDevice) || !micSelected)
        {
            for (var i = 0; i < _devices.Length; i++)
            {
                var rect = new RectF(left + (ButtonWidth + HorizontalSpacing) * i, top + (ButtonHeight + VerticalSpacing) * i, ButtonWidth, ButtonHeight);
                if (!DeviceButton(p, rect, _devices[i])) continue;
                StopMicrophone();
                _failed = null;
                selectedDevice = _devices[i];
                GetMicCaps();
                StartMicrophone();
                micSelected = true;
            }
        }
        if (_devices.Length < 2 && !micSelected && _devices.Length > 0)
        {
            selectedDevice = _devices[0];
            GetMicCaps();
            micSelected = true;
        }
        if (IsCapturing)
        {
            ramFlushTimer += Engine.Time.FixedDeltaTime;
            if (ramFlushTimer >= ramFlushSpeed && IsCapturing) RamFlush();
        }
    }

    // System device names run long: the name wraps inside the button in a smaller hand.
    private static bool DeviceButton(ImmediatePanel p, RectF rect, string name)
    {
        var skin = p.Skin;
        var clicked = p.Button(rect, "");
        p.Skin = skin.Clone();
        p.Skin.FontSize = DeviceFontSize;
        p.Label(new RectF(rect.X + 10f, rect.Y + 8f, rect.Width - 20f, rect.Height - 16f), name);
        p.Skin = skin;
        return clicked;
    }

    private float GetAveragedVolume()
    {
        if (_source is null || amountSamples <= 0) return 0f;
        if (_output.Length != amountSamples) _output = new float[amountSamples];
        _source.GetOutputData(_output, 0);
        var sum = 0f;
        foreach (var s in _output) sum += MathF.Abs(s);
        return sum / amountSamples;
    }
}
