using PetHouse.Engine.Audio;

namespace PetHouse.Game.Scenes.Minigames;

/// <summary>The donut flyer's sounds, made from tones: a soft flap, a sweet chime through a gap, a bump.</summary>
internal static class DonutSounds
{
    private const int Rate = 22050;

    public static AudioClip Flap() => Make("Flap", 0.12f, (t, n) => Env(t, 0.12f, 0.003f) * (0.6f * Sine(t, 420f + 900f * t) + 0.25f * n));

    public static AudioClip Gap() => Make("Gap", 0.3f, (t, _) => Env(t, 0.3f, 0.002f) * (0.6f * Sine(t, 1046.5f) + 0.4f * Sine(t, t < 0.08f ? 1318.5f : 1568f)));

    public static AudioClip Bump() => Make("Bump", 0.45f, (t, n) => Env(t, 0.45f, 0.002f) * (0.7f * Sine(t, 140f - 160f * t) + 0.3f * n * MathF.Max(0f, 1f - t * 8f)));

    private static AudioClip Make(string name, float seconds, Func<float, float, float> sample)
    {
        var count = (int)(seconds * Rate);
        var data = new float[count];
        var noise = new Random(name.Length * 31);
        for (var i = 0; i < count; i++) data[i] = 0.4f * sample((float)i / Rate, (float)(noise.NextDouble() * 2.0 - 1.0));
        var clip = new AudioClip(name, count, 1, Rate);
        clip.WriteSamples(data, 0);
        return clip;
    }

    private static float Sine(float t, float hz) => MathF.Sin(2f * MathF.PI * hz * t);

    private static float Env(float t, float length, float attack) => MathF.Min(1f, t / attack) * MathF.Max(0f, 1f - t / length);
}
