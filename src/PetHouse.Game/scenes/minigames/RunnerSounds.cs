using PetHouse.Engine.Audio;

namespace PetHouse.Game.Scenes.Minigames;

/// <summary>The dodge runner's sounds, made from tones: a rising level-up jingle and a crunchy crash.</summary>
internal static class RunnerSounds
{
    private const int Rate = 22050;

    public static AudioClip LevelUp() => Make("LevelUp", 0.6f, (t, _) =>
    {
        float[] notes = [659.25f, 783.99f, 1046.5f];
        var i = Math.Min((int)(t / 0.12f), notes.Length - 1);
        return Env(t, 0.6f, 0.004f) * (0.7f * Sine(t, notes[i]) + 0.3f * Sine(t, notes[i] * 2f));
    });

    public static AudioClip Crash() => Make("Crash", 0.7f, (t, n) => Env(t, 0.7f, 0.002f) * (0.55f * n * MathF.Max(0f, 1f - t * 3f) + 0.45f * Sine(t, 110f - 70f * t)));

    private static AudioClip Make(string name, float seconds, Func<float, float, float> sample)
    {
        var count = (int)(seconds * Rate);
        var data = new float[count];
        var noise = new Random(name.Length * 97);
        for (var i = 0; i < count; i++) data[i] = 0.4f * sample((float)i / Rate, (float)(noise.NextDouble() * 2.0 - 1.0));
        var clip = new AudioClip(name, count, 1, Rate);
        clip.WriteSamples(data, 0);
        return clip;
    }

    private static float Sine(float t, float hz) => MathF.Sin(2f * MathF.PI * hz * t);

    private static float Env(float t, float length, float attack) => MathF.Min(1f, t / attack) * MathF.Max(0f, 1f - t / length);
}
