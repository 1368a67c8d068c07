/*
 * Computes the game's sounds sample by sample, with no audio files. Click, Win, Loss and Notes
 * each describe a sound as a function of time, which Synth samples at 22050 Hz, fades out and
 * hands to Make. Music fills its own buffer, since it layers two voices, and goes straight to
 * Make. Nothing is cached: each call computes a new clip.
 */
using PetHouse.Engine.Audio;

namespace PetHouse.Game.Scenes.Minigames;

/// <summary>
/// Tic-tac-toe's sounds, synthesised: a light music-box loop, a wooden click for a mark, a rising fanfare for a
/// win and a falling "wah-wah" for a loss.
/// </summary>
public static class TicTacToeSounds
{
    private const int Rate = 22050;

    // A gentle eight-bar loop in C major: melody over a soft bass, 100 beats a minute.
    private static readonly float[] Melody = [523, 659, 784, 659, 587, 698, 880, 698, 523, 659, 784, 1047, 988, 784, 587, 494];
    /// <summary>
    /// Each bass note lasts four steps and each melody note two, so 8 × 4 and 16 × 2 both give 32
    /// steps and the voices end together. Changing one array's length alone breaks that.
    /// </summary>
    private static readonly float[] Bass = [131, 131, 175, 175, 131, 131, 196, 196];

    public static AudioClip Music()
    {
        const float beat = 0.3f;
        // 32 steps of 0.3 s make about 9.6 s.
        var total = (int)(Melody.Length * 2 * beat * Rate);
        var data = new float[total];
        for (var i = 0; i < total; i++)
        {
            var t = (float)i / Rate;
            var step = (int)(t / beat);
            var inNote = t - step * beat;
            // The odd step repeats the note at 1.5 times its pitch: 523 Hz is followed by 784.5
            // Hz.
            var note = Melody[step / 2 % Melody.Length] * (step % 2 == 0 ? 1f : 1.5f);
            var bell = MathF.Exp(-inNote * 9f) * (MathF.Sin(MathF.Tau * note * t) + 0.3f * MathF.Sin(MathF.Tau * 2f * note * t));
            var bassStep = (int)(t / (beat * 4f));
            var bassIn = t - bassStep * beat * 4f;
            var bass = MathF.Exp(-bassIn * 2.5f) * MathF.Sin(MathF.Tau * Bass[bassStep % Bass.Length] * t);
            data[i] = 0.16f * bell * Attack(inNote) + 0.12f * bass * Attack(bassIn);
        }
        return Make("xox-music", data);
    }

    public static AudioClip Click() => Synth("xox-click", 0.07f, (t, n) =>
        MathF.Exp(-t * 70f) * (0.6f * MathF.Sin(MathF.Tau * 1400f * t) + 0.4f * n));

    public static AudioClip Win() => Notes("xox-win", 0.13f, 523, 659, 784, 1047, 1319);

    public static AudioClip Loss() => Synth("xox-loss", 0.9f, (t, _) =>
    {
        var step = Math.Min((int)(t / 0.3f), 2);
        var hz = (step switch { 0 => 392f, 1 => 370f, _ => 330f }) * (1f - 0.03f * MathF.Sin(MathF.Tau * 6f * t));
        var inNote = t - step * 0.3f;
        // The last note falls from full level at 0.1 s to 0.6 at 0.3 s; Synth's fade takes it to
        // silence.
        var env = Attack(inNote) * (step == 2 ? MathF.Max(0f, 1f - (inNote - 0.1f) / 0.5f) : 1f);
        return 0.35f * env * (MathF.Sin(MathF.Tau * hz * t) + 0.4f * MathF.Sin(MathF.Tau * 2f * hz * t));
    });

    /// <summary>A run of short bell notes.</summary>
    public static AudioClip Notes(string name, float noteSeconds, params float[] notes) =>
        Synth(name, noteSeconds * notes.Length + 0.3f, (t, _) =>
        {
            // The clip runs 0.3 s past the last note's slot, and the clamp lets that note ring on
            // there. At least one note is needed, or the index is -1.
            var step = Math.Min((int)(t / noteSeconds), notes.Length - 1);
            var inNote = t - step * noteSeconds;
            var hz = notes[step];
            return 0.32f * Attack(inNote) * MathF.Exp(-inNote * 5f) * (MathF.Sin(MathF.Tau * hz * t) + 0.25f * MathF.Sin(MathF.Tau * 3f * hz * t));
        });

    /// <summary>A clip of <paramref name="seconds"/> from a sample function of time and a noise value.</summary>
    public static AudioClip Synth(string name, float seconds, Func<float, float, float> sample)
    {
        var count = (int)(seconds * Rate);
        var data = new float[count];
        // Seeding from the name's length makes a clip's noise the same on every call.
        var noise = new Random(name.Length * 7919);
        for (var i = 0; i < count; i++)
        {
            var t = (float)i / Rate;
            // The last 10 ms ramp down to zero, so the clip does not end in a click.
            var fade = MathF.Min(1f, (seconds - t) / 0.01f);
            data[i] = sample(t, (float)(noise.NextDouble() * 2.0 - 1.0)) * fade;
        }
        return Make(name, data);
    }

    /// <summary>
    /// Rises from 0 to 1 in 6 ms, so a note starts without a click.
    /// </summary>
    private static float Attack(float t) => MathF.Min(1f, t / 0.006f);

    private static AudioClip Make(string name, float[] data)
    {
        var clip = new AudioClip(name, data.Length, 1, Rate);
        clip.WriteSamples(data, 0);
        return clip;
    }
}
