using PetHouse.Engine.Audio;
using PetHouse.Game.Art;

namespace PetHouse.Game.Scenes.Minigames;

/// <summary>
/// Sounds made from tones and noise when an arcade game's scene is built: notes with soft attacks and fades,
/// little tunes from note lists, noise bursts. Deterministic, so a scene sounds the same every time.
/// </summary>
internal static class ArcadeSynth
{
    public const int Rate = ToneMaker.Rate;

    /// <summary>A clip of <paramref name="seconds"/> whose sample at time t is <paramref name="sample"/>(t, noise).</summary>
    public static AudioClip Make(string name, float seconds, Func<float, float, float> sample, float gain = 0.35f) =>
        ToneMaker.Make(name, seconds, sample, gain);

    /// <summary>
    /// A tune: notes as (semitones from A4, beats; NaN for a rest) at <paramref name="bpm"/>, each a soft bell-like
    /// tone over a quiet bass on the bar's root, made to loop without a click.
    /// </summary>
    public static AudioClip Tune(string name, float bpm, (float Semitone, float Beats)[] notes, float[] bassPerBar, float gain = 0.22f)
    {
        var beat = 60f / bpm;
        var total = notes.Sum(n => n.Beats) * beat;
        var starts = new float[notes.Length];
        var at = 0f;
        for (var i = 0; i < notes.Length; i++)
        {
            starts[i] = at;
            at += notes[i].Beats * beat;
        }
        return Make(name, total, (t, _) =>
        {
            var v = 0f;
            var i = Array.FindLastIndex(starts, s => s <= t);
            if (i >= 0 && !float.IsNaN(notes[i].Semitone))
            {
                var local = t - starts[i];
                var length = notes[i].Beats * beat;
                var hz = Hz(notes[i].Semitone);
                v += Envelope(local, length, 0.01f) * (0.7f * Sine(local, hz) + 0.2f * Sine(local, 2f * hz) + 0.1f * Sine(local, 3f * hz));
            }
            if (bassPerBar.Length > 0)
            {
                var bar = (int)(t / (4f * beat)) % bassPerBar.Length;
                var inBar = t % beat;
                v += 0.35f * Envelope(inBar, beat, 0.01f) * Sine(t, Hz(bassPerBar[bar] - 24f));
            }
            return v;
        }, gain);
    }

    /// <summary>The frequency of the note <paramref name="semitones"/> from A4 (440 Hz).</summary>
    public static float Hz(float semitones) => 440f * MathF.Pow(2f, semitones / 12f);

    public static float Sine(float t, float hz) => MathF.Sin(2f * MathF.PI * hz * t);

    /// <summary>A quick rise over <paramref name="attack"/>, then a fade to silence at <paramref name="length"/>.</summary>
    public static float Envelope(float t, float length, float attack) =>
        t < 0f || t > length ? 0f : MathF.Min(1f, t / attack) * MathF.Max(0f, 1f - t / length);

    /// <summary>A quick rise, then an exponential decay with the time constant <paramref name="decay"/>.</summary>
    public static float Pluck(float t, float attack, float decay) => t < 0f ? 0f : MathF.Min(1f, t / attack) * MathF.Exp(-t / decay);
}
