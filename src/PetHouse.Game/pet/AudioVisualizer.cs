using System.Numerics;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Ui;

namespace PetHouse.Game.Pet;

/// <summary>A row of bars scaled each frame by the spectrum of what this object's audio source plays.</summary>
public class AudioVisualizer : Component
{
    public const float StartHeight = 200f;

    public Transform[] audioSpectrumObjects = Array.Empty<Transform>();
    public float heightMultiplier;
    public int numberOfSamples = 1024;
    public FftWindow fftWindow = FftWindow.BlackmanHarris;
    public float lerpTime = 1f;
    public UiSlider? sensitivitySlider;

    private AudioSource? _source;
    private float[] _spectrum = Array.Empty<float>();

    protected override void OnCreate()
    {
        _source = GetComponent<AudioSource>();
        heightMultiplier = StartHeight;
        sensitivitySlider?.ValueChanged.Add(v => heightMultiplier = v);
    }

    protected override void OnFrame()
    {
        if (_source is null || audioSpectrumObjects.Length == 0) return;
        if (_spectrum.Length != numberOfSamples) _spectrum = new float[numberOfSamples];
        _source.GetSpectrumData(_spectrum, 0, fftWindow);
        // More bars than bins would read past the spectrum; the extra bars keep their height.
        var bars = Math.Min(audioSpectrumObjects.Length, _spectrum.Length);
        for (var i = 0; i < bars; i++)
        {
            var t = audioSpectrumObjects[i];
            var scale = t.LocalScale;
            var target = _spectrum[i] * heightMultiplier;
            t.LocalScale = new Vector3(scale.X, scale.Y + (target - scale.Y) * Math.Clamp(lerpTime, 0f, 1f), scale.Z);
        }
    }
}
