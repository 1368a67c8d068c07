using PetHouse.Engine.Audio;

namespace PetHouse.Game.Scenes.Minigames;

/// <summary>The match-three sounds, made in code: the sparkling pop of a match and a bouncy music-box loop.</summary>
public static class Match3Sounds
{
    private const int Rate = 22050;

    /// <summary>A bubbly pop followed by two quick rising chimes.</summary>
    public static AudioClip Crincle()
    {
        const float seconds = 0.32f;
        var count = (int)(seconds * Rate);
        var data = new float[count];
        var noise = new Random(11);
        var smooth = 0f;
        for (var i = 0; i < count; i++)
        {
            var t = (float)i / Rate;
            smooth += 0.35f * ((float)(noise.NextDouble() * 2.0 - 1.0) - smooth);
            var pop = MathF.Exp(-t * 60f) * (0.5f * smooth + 0.6f * MathF.Sin(2f * MathF.PI * (300f + 1800f * t) * t));
            var chime = Bell(t - 0.04f, 1318.5f) * 0.45f + Bell(t - 0.11f, 1760f) * 0.4f;
            data[i] = 0.55f * (pop + chime);
        }
        return Clip("match3-crincle", data);
    }

    /// <summary>About eight seconds of a cheerful tune over a soft bass, looped by the scene.</summary>
    public static AudioClip Music()
    {
        // Notes as semitones above middle C, in eighths; -100 rests.
        int[] melody = [7, 12, 16, 12, 14, 12, 9, 7, 5, 9, 12, 9, 7, -100, 4, 7,
                        7, 12, 16, 19, 17, 16, 14, 12, 14, 16, 14, 11, 12, -100, 12, -100];
        int[] bass = [-12, -5, -7, -5, -10, -3, -5, -12];
        const float eighth = 0.25f;
        var seconds = melody.Length * eighth;
        var count = (int)(seconds * Rate);
        var data = new float[count];
        for (var i = 0; i < count; i++)
        {
            var t = (float)i / Rate;
            var step = (int)(t / eighth);
            var inStep = t - step * eighth;
            var sample = 0f;
            var note = melody[step % melody.Length];
            if (note > -100) sample += 0.22f * Bell(inStep, Hz(note)) + 0.06f * Bell(inStep, Hz(note + 12));
            var bar = (int)(t / (eighth * 4f));
            var inBar = t - bar * eighth * 4f;
            var b = Hz(bass[bar % bass.Length]);
            var pluck = MathF.Exp(-inBar * 3.5f);
            sample += 0.16f * pluck * (MathF.Sin(2f * MathF.PI * b * t) + 0.3f * MathF.Sin(4f * MathF.PI * b * t));
            // A light tick on the off-beats.
            if (step % 2 == 1) sample += 0.03f * MathF.Exp(-inStep * 90f) * MathF.Sin(2f * MathF.PI * 5200f * t);
            data[i] = sample;
        }
        // Fade the seam so the loop does not click.
        var fade = (int)(0.01f * Rate);
        for (var i = 0; i < fade; i++)
        {
            var k = (float)i / fade;
            data[i] *= k;
            data[count - 1 - i] *= k;
        }
        return Clip("match3-music", data);
    }

    private static float Hz(int semitonesFromMiddleC) => 261.63f * MathF.Pow(2f, semitonesFromMiddleC / 12f);

    // A music-box bell: a quick attack, a ringing decay and a faint overtone.
    private static float Bell(float t, float hz)
    {
        if (t < 0f) return 0f;
        var env = MathF.Min(1f, t / 0.004f) * MathF.Exp(-t * 9f);
        return env * (MathF.Sin(2f * MathF.PI * hz * t) + 0.25f * MathF.Sin(2f * MathF.PI * hz * 2.76f * t) * MathF.Exp(-t * 20f));
    }

    private static AudioClip Clip(string name, float[] data)
    {
        var clip = new AudioClip(name, data.Length, 1, Rate);
        clip.WriteSamples(data, 0);
        return clip;
    }
}
