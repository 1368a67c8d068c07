/*
 * Builds four clips from formulas and note lists through the ArcadeSynth helpers; each call here
 * asks for its clip anew.
 */
using PetHouse.Engine.Audio;
using static PetHouse.Game.Scenes.Minigames.ArcadeSynth;

namespace PetHouse.Game.Scenes.Minigames;

/// <summary>The lane cars game's sounds, synthesised: a bouncy driving tune, a tyre swish, a coin ding and the bang.</summary>
internal static class CarsSounds
{
    /// <summary>
    /// The second values in each row add up to 4, and the last array has four entries; keep both
    /// counts when editing the tune.
    /// </summary>
    public static AudioClip Music() => Tune("cars-music", 150f,
    [
        (0, 0.5f), (4, 0.5f), (7, 0.5f), (12, 0.5f), (11, 0.5f), (7, 0.5f), (4, 1f),
        (2, 0.5f), (5, 0.5f), (9, 0.5f), (14, 0.5f), (12, 0.5f), (9, 0.5f), (5, 1f),
        (4, 0.5f), (7, 0.5f), (11, 0.5f), (16, 0.5f), (14, 0.5f), (11, 0.5f), (7, 1f),
        (5, 0.5f), (9, 0.5f), (7, 0.5f), (2, 0.5f), (0, 1f), (float.NaN, 1f),
    ], [0f, 5f, 7f, 5f]);

    public static AudioClip Swish() => Make("cars-swish", 0.22f, (t, n) =>
        Envelope(t, 0.22f, 0.04f) * (0.6f * n * MathF.Sin(MathF.PI * t / 0.22f) + 0.3f * Sine(t, 300f + 900f * t)), 0.35f);

    /// <summary>
    /// The pitch steps up at 0.07 s while one pluck envelope runs on, so it sounds as a single
    /// ding.
    /// </summary>
    public static AudioClip Coin() => Make("cars-coin", 0.3f, (t, _) =>
        Pluck(t, 0.002f, 0.09f) * (t < 0.07f ? Sine(t, Hz(14f)) : Sine(t, Hz(19f))));

    public static AudioClip Boom() => Make("cars-boom", 1.4f, (t, n) =>
        Pluck(t, 0.004f, 0.35f) * (0.75f * n + 0.45f * Sine(t, 55f + 40f * MathF.Exp(-t / 0.1f))), 0.6f);
}
