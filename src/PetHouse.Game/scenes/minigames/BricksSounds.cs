/*
 * Defines the clips as functions of time that ArcadeSynth's Make and Tune turn into audio;
 * BricksScene fetches the loop and game-over clips for its audio sources and the other two for the
 * ball.
 */
using PetHouse.Engine.Audio;
using static PetHouse.Game.Scenes.Minigames.ArcadeSynth;

namespace PetHouse.Game.Scenes.Minigames;

/// <summary>The bricks game's sounds, synthesised: a soft paddle boop, a glassy break, a bouncy loop, a sad slide.</summary>
internal static class BricksSounds
{
    public static AudioClip Bounce() => Make("bricks-bounce", 0.12f, (t, _) => Pluck(t, 0.002f, 0.035f) * Sine(t, 520f + 260f * MathF.Exp(-t / 0.02f)));

    public static AudioClip Break() => Make("bricks-break", 0.22f, (t, n) =>
        Pluck(t, 0.001f, 0.05f) * (0.55f * n + 0.3f * Sine(t, 1320f) + 0.25f * Sine(t, 1980f)), 0.4f);

    public static AudioClip GameOver() => Make("bricks-gameover", 1.1f, (t, _) =>
    {
        // Three falling notes, the last held.
        var note = Math.Min(2, (int)(t / 0.22f));
        var local = t - note * 0.22f;
        var hz = Hz(new[] { 3f, -1f, -6f }[note]);
        var length = note == 2 ? 0.88f : 0.22f;
        return Envelope(local, length, 0.01f) * (0.7f * Sine(local, hz) + 0.3f * Sine(local, hz * 0.5f));
    });

    /// <summary>
    /// Lengths add up to 4 in each of the four lines, one line for each value in the closing list.
    /// </summary>
    public static AudioClip Loop() => Tune("bricks-loop", 132f,
    [
        (3, 0.5f), (7, 0.5f), (10, 0.5f), (15, 0.5f), (14, 1f), (10, 1f),
        (5, 0.5f), (8, 0.5f), (12, 0.5f), (17, 0.5f), (15, 1f), (12, 1f),
        (0, 0.5f), (3, 0.5f), (7, 0.5f), (12, 0.5f), (10, 0.5f), (7, 0.5f), (3, 1f),
        (2, 0.5f), (5, 0.5f), (10, 0.5f), (14, 0.5f), (12, 1f), (float.NaN, 1f),
    ], [3f, 8f, 0f, 10f]);
}
