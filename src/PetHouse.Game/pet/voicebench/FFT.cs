using System.Collections;
using System.Globalization;
using PetHouse.Engine;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Input;
using PetHouse.Engine.Routines;

namespace PetHouse.Game.Pet.VoiceBench;

/// <summary>
/// A record-and-replay bench: two players take turns, one replaying the last five seconds a little lower while
/// the other's clip records the next five, and the spectrum of the player not sounding is summed into four
/// bands. Key A switches the analysis on and off; key "=" moves to the next capture device for the next pass.
/// </summary>
public class FFT : Component
{
    /// <summary>One player and the clip it replays.</summary>
    public sealed class AudioObj
    {
        public SceneObject? player;
        public AudioClip? clip;

        /// <summary>Puts the clip on the entry and on its player's source, slowed a little.</summary>
        public void SetClip(AudioClip c)
        {
            clip = c;
            if (player?.GetComponent<AudioSource>() is not { } source) return;
            source.Clip = c;
            source.Pitch = ReplayPitch;
        }
    }

    public const int BANDS = 4;
    public const int SpectrumLength = 8192;
    public const int RecordSeconds = 5;
    public const int RecordRate = 24000;
    public const float ReplayPitch = 0.95f;
    public const float CheckInterval = 1f / 15f;

    public static FFT? Instance;

    public string CurrentAudioInput = "";
    public AudioObj[] audioObj = [new AudioObj(), new AudioObj()];
    public float[] output = new float[BANDS];
    public string[] inputDevices = Array.Empty<string>();
    public int[] crossovers = new int[BANDS];
    public float[] freqData = new float[SpectrumLength];
    public float[] band = new float[BANDS];

    /// <summary>The player each entry copies; it carries the audio source that replays.</summary>
    public SceneObject? playerTemplate;

    public int index;
    public bool doSound = true;
    public int deviceNum;

    protected override void OnCreate()
    {
        Instance = this;
        crossovers = [30, 50, 600, SpectrumLength];
        band = new float[BANDS];
        output = new float[BANDS];
        // Entries of their own: a copy of this bench must not share its players with the one it came from.
        audioObj = [new AudioObj(), new AudioObj()];
        foreach (var entry in audioObj)
        {
            if (playerTemplate is not null) entry.player = Engine.Instantiate(playerTemplate, Owner, System.Numerics.Vector3.Zero);
        }
        inputDevices = Engine.Audio.Microphone.Devices;
        deviceNum = inputDevices.Length - 1;
        CurrentAudioInput = deviceNum >= 0 ? inputDevices[deviceNum] : "";
        CallRepeating(nameof(Check), 0f, CheckInterval);
        StartRoutine(nameof(Record));
    }

    protected override void OnFrame()
    {
        var input = Engine.Input;
        if (input.WasKeyPressed(Key.A)) doSound = !doSound;
        if (input.WasKeyPressed(Key.Equal) && inputDevices.Length > 0)
        {
            deviceNum = deviceNum + 1 >= inputDevices.Length ? 0 : deviceNum + 1;
            CurrentAudioInput = inputDevices[deviceNum];
        }
    }

    protected override void OnDisable()
    {
        foreach (var device in inputDevices) Engine.Audio.Microphone.End(device);
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this)) Instance = null;
    }

    /// <summary>One five-second pass after another: record into entry <see cref="index"/> and replay it.</summary>
    public IEnumerator Record()
    {
        while (true)
        {
            if (deviceNum >= 0 && deviceNum < inputDevices.Length)
            {
                var clip = Engine.Audio.Microphone.Start(inputDevices[deviceNum], true, RecordSeconds, RecordRate);
                audioObj[index].clip = clip;
                Log.Debug("recording to audioObj " + index.ToString(CultureInfo.InvariantCulture));
                StartRoutine(Playback(clip));
            }
            yield return Wait.Seconds(RecordSeconds);
        }
    }

    /// <summary>Replays <paramref name="clip"/> on entry <see cref="index"/>, silences the other and hands over.</summary>
    public IEnumerator Playback(AudioClip clip)
    {
        var entry = audioObj[index];
        entry.SetClip(clip);
        yield return Wait.Seconds(0.01f);
        if (entry.player is { } player)
        {
            player.SetActive(true);
            player.GetComponent<AudioSource>()?.Play();
        }
        audioObj[1 - index].player?.GetComponent<AudioSource>()?.Stop();
        index = 1 - index;
    }

    /// <summary>The spectrum of entry <see cref="index"/>'s player summed into the four bands of <see cref="output"/>.</summary>
    public void Check()
    {
        if (!doSound) return;
        if (audioObj[index].player?.GetComponent<AudioSource>() is { } source) source.GetSpectrumData(freqData, 0, FftWindow.Hamming);
        else Array.Clear(freqData);
        Bands(freqData, crossovers, band, output);
    }

    /// <summary>
    /// Sums the bins of <paramref name="freqData"/> into <paramref name="band"/>: each band takes bins up to and
    /// including the first past its crossover, and its level in <paramref name="output"/> is the size of its sum
    /// over its width (its crossover minus the one before). The last band's crossover is the spectrum's length,
    /// which no bin passes, so the last bin closes it.
    /// </summary>
    public static void Bands(ReadOnlySpan<float> freqData, int[] crossovers, float[] band, float[] output)
    {
        ArgumentNullException.ThrowIfNull(crossovers);
        ArgumentNullException.ThrowIfNull(band);
        ArgumentNullException.ThrowIfNull(output);
        var count = Math.Min(crossovers.Length, Math.Min(band.Length, output.Length));
        Array.Clear(band);
        var last = freqData.Length - 1;
        for (int k = 0, j = 0; k < freqData.Length && j < count; k++)
        {
            band[j] += freqData[k];
            if (k > crossovers[j] || k == last)
            {
                var width = crossovers[j] - (j == 0 ? 0 : crossovers[j - 1]);
                output[j] = width > 0 ? MathF.Abs(band[j]) / width : 0f;
                j++;
            }
        }
    }
}
