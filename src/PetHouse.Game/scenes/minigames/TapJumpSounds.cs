/*
 * Each clip is a formula over time t in seconds, passed to Make with a name and a length; the
 * lambda's second argument n is used only by the rougher sounds. TapJumpScene fetches the effects
 * for its SoundController and the tunes for the background music.
 */
using PetHouse.Engine.Audio;
using static PetHouse.Game.Scenes.Minigames.ArcadeSynth;

namespace PetHouse.Game.Scenes.Minigames;

/// <summary>Tap-and-jump's sounds, synthesised: a springy hop, a two-note chime, a fizzle, clicks and three tunes.</summary>
internal static class TapJumpSounds
{
    public static AudioClip Click() => Make("tapjump-click", 0.06f, (t, _) => Pluck(t, 0.001f, 0.015f) * Sine(t, 1500f));

    /// <summary>
    /// The frequency argument climbs from 380 to 668 over the 0.16 seconds, which gives the hop its
    /// lift.
    /// </summary>
    public static AudioClip BallUp() => Make("tapjump-up", 0.16f, (t, _) => Pluck(t, 0.003f, 0.06f) * Sine(t, 380f + 1800f * t));

    /// <summary>
    /// At 0.09 seconds the second note takes over; its pluck gets t - 0.09 so that its attack
    /// starts afresh.
    /// </summary>
    public static AudioClip Score() => Make("tapjump-score", 0.3f, (t, _) =>
        t < 0.09f ? Pluck(t, 0.002f, 0.05f) * Sine(t, Hz(15f)) : Pluck(t - 0.09f, 0.002f, 0.08f) * Sine(t, Hz(22f)));

    public static AudioClip GameOver() => Make("tapjump-over", 0.8f, (t, n) =>
        Envelope(t, 0.8f, 0.01f) * (0.6f * Sine(t, 330f - 260f * t) + 0.25f * n * MathF.Exp(-t / 0.1f)));

    public static AudioClip Bulb() => Make("tapjump-bulb", 0.25f, (t, n) => Pluck(t, 0.001f, 0.04f) * (0.7f * n + 0.3f * Sine(t, 2600f)));

    /// <summary>
    /// The sign term is 1 or 0 as the 60 Hz wave swings, chopping n into bursts.
    /// </summary>
    public static AudioClip Shock() => Make("tapjump-shock", 0.4f, (t, n) => Envelope(t, 0.4f, 0.005f) * n * (0.5f + 0.5f * MathF.Sign(Sine(t, 60f))));

    public static AudioClip Power() => Make("tapjump-power", 0.5f, (t, _) => Envelope(t, 0.5f, 0.02f) * Sine(t, 200f + 900f * t * t));

    /// <summary>
    /// The second numbers of the pairs add up to 8 in each tune.
    /// </summary>
    public static AudioClip[] Tunes() =>
    [
        Tune("tapjump-tune-1", 120f,
        [
            (3, 0.5f), (7, 0.5f), (10, 1f), (7, 0.5f), (10, 0.5f), (15, 1f),
            (8, 0.5f), (12, 0.5f), (15, 1f), (12, 0.5f), (10, 0.5f), (7, 1f),
        ], [3f, 8f, 3f]),
        Tune("tapjump-tune-2", 138f,
        [
            (0, 0.5f), (4, 0.5f), (7, 0.5f), (12, 0.5f), (11, 0.5f), (7, 0.5f), (4, 1f),
            (5, 0.5f), (9, 0.5f), (12, 0.5f), (17, 0.5f), (16, 1f), (12, 1f),
        ], [0f, 5f, 0f, 7f]),
        Tune("tapjump-tune-3", 104f,
        [
            (-2, 1f), (2, 0.5f), (5, 0.5f), (9, 1f), (7, 1f),
            (5, 0.5f), (2, 0.5f), (0, 1f), (2, 2f),
        ], [-2f, 3f, -2f]),
    ];
}
