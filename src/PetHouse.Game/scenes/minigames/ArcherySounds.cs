/*
 * Describes each effect as a formula over time that Make turns into a clip, while the music is a
 * list of notes handed to Tune. Every call goes through the synthesiser again, so callers keep the
 * clip they get.
 */
using PetHouse.Engine.Audio;
using static PetHouse.Game.Scenes.Minigames.ArcadeSynth;

namespace PetHouse.Game.Scenes.Minigames;

/// <summary>The archery game's sounds, synthesised: the string's twang, the arrow's whoosh, thuds, the centre's chime and a meadow tune.</summary>
internal static class ArcherySounds
{
    /// <summary>
    /// Three partials at 1, 2 and 3 times 196 Hz. Their weights add up to 1, so the sum cannot
    /// exceed the envelope.
    /// </summary>
    public static AudioClip Twang() => Make("archery-twang", 0.35f, (t, _) =>
        Pluck(t, 0.001f, 0.08f) * (0.6f * Sine(t, 196f) + 0.3f * Sine(t, 392f) + 0.1f * Sine(t, 588f)));

    /// <summary>
    /// The half sine is zero at both ends and peaks at 0.2 s, so the sound swells and fades.
    /// </summary>
    public static AudioClip Whoosh() => Make("archery-whoosh", 0.4f, (t, n) => Envelope(t, 0.4f, 0.08f) * n * MathF.Sin(MathF.PI * t / 0.4f), 0.25f);

    public static AudioClip Thud() => Make("archery-thud", 0.2f, (t, n) => Pluck(t, 0.001f, 0.04f) * (0.5f * n + 0.6f * Sine(t, 110f)), 0.5f);

    public static AudioClip Hit() => Make("archery-hit", 0.3f, (t, _) => Pluck(t, 0.002f, 0.08f) * Sine(t, Hz(7f)));

    public static AudioClip Centre() => Make("archery-centre", 0.7f, (t, _) =>
    {
        // Notes start every 0.12 s and the index stops at 2, so the last one rings on. At t = 0.25
        // the note is 2 and its local time 0.01.
        var note = Math.Min(2, (int)(t / 0.12f));
        var local = t - note * 0.12f;
        return Pluck(local, 0.002f, note == 2 ? 0.3f : 0.08f) * Sine(local, Hz(new[] { 12f, 16f, 19f }[note]));
    });

    /// <summary>
    /// Each row's lengths add up to 4, matching the four values of the last list; keep the sums
    /// when editing.
    /// </summary>
    public static AudioClip Music() => Tune("archery-music", 108f,
    [
        (-5, 1f), (-1, 0.5f), (2, 0.5f), (7, 1f), (5, 0.5f), (4, 0.5f),
        (2, 1f), (0, 0.5f), (-1, 0.5f), (-3, 1f), (float.NaN, 1f),
        (-5, 1f), (-1, 0.5f), (2, 0.5f), (9, 1f), (7, 0.5f), (5, 0.5f),
        (4, 1f), (2, 0.5f), (4, 0.5f), (7, 2f),
    ], [-5f, 0f, -5f, 2f]);
}
