using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;

namespace PetHouse.Game.Pet.VoiceBench;

/// <summary>
/// Live pass-through: the default microphone is copied each frame, times <see cref="power"/>, into the clip
/// <see cref="audioSource"/> loops, so the player hears themselves up to a second late. Headphones keep the
/// speakers from feeding back into the microphone.
/// </summary>
public class mik3 : Component
{
    public const int Rate = 44100;
    public const int CaptureSeconds = 1;

    public AudioSource? audioSource;
    public float power = 1f;
    public float[] samples = Array.Empty<float>();
    public AudioClip? audioClip;

    /// <summary>The clip the source loops, rewritten every frame.</summary>
    public AudioClip? Playing { get; private set; }

    /// <summary>The loudest sample written last frame, after the gain and the clip's limit.</summary>
    public float Peak { get; private set; }

    protected override void OnCreate()
    {
        // Keeping the display awake is the phone's setting; a desktop window leaves it to the system.
        audioClip = Engine.Audio.Microphone.Start(null, true, CaptureSeconds, Rate);
        Playing = new AudioClip("mik3", Rate, 1, Rate);
        if (audioSource is not null)
        {
            audioSource.Clip = Playing;
            // One second played once would pass nothing on after it; the pass-through runs as long as the bench.
            audioSource.Loop = true;
            audioSource.Play();
        }
        samples = new float[audioClip.SampleCount * audioClip.Channels];
    }

    protected override void OnFrame()
    {
        if (audioClip is null || Playing is null) return;
        audioClip.ReadSamples(samples, 0);
        var peak = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= power;
            peak = MathF.Max(peak, MathF.Abs(samples[i]));
        }
        Peak = MathF.Min(peak, 1f);
        Playing.WriteSamples(samples.AsSpan(0, Math.Min(samples.Length, Playing.SampleCount)), 0);
    }

    protected override void OnDisable()
    {
        audioSource?.Stop();
        Engine.Audio.Microphone.End(null);
    }
}
