using PetHouse.Engine.Audio;

namespace PetHouse.Game.Art;

/// <summary>
/// Makes the game's synthesised clips: a sample function of time (and, for the noisy ones, a noise value in -1..1)
/// rendered at one rate, scaled and clamped. The noise is seeded from the clip's name, so a sound is the same on
/// every run.
/// </summary>
public static class ToneMaker
{
    public const int Rate = 22050;

    /// <summary>A clip whose sample at time t is <paramref name="gain"/> × <paramref name="sample"/>(t, noise), at <paramref name="rate"/> samples a second.</summary>
    public static AudioClip Make(string name, float seconds, Func<float, float, float> sample, float gain = 0.35f, int rate = Rate)
    {
        var count = Math.Max(1, (int)(seconds * rate));
        var data = new float[count];
        var noise = new Random(name.Length * 7919 + 17);
        for (var i = 0; i < count; i++)
        {
            var t = (float)i / rate;
            data[i] = Math.Clamp(gain * sample(t, (float)(noise.NextDouble() * 2.0 - 1.0)), -1f, 1f);
        }
        var clip = new AudioClip(name, count, 1, rate);
        clip.WriteSamples(data, 0);
        return clip;
    }

    /// <summary>A clip of a noiseless wave, taken as it is (clamped to -1..1).</summary>
    public static AudioClip Make(string name, float seconds, Func<float, float> wave) =>
        Make(name, seconds, (t, _) => wave(t), gain: 1f);
}
