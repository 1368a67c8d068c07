using PetHouse.Engine.Audio;
using static PetHouse.Game.Scenes.Minigames.ArcadeSynth;

namespace PetHouse.Game.Scenes.Minigames;

/// <summary>The colour circle's sounds, made from tones when the scene is built: bright chimes over a soft loop.</summary>
internal static class CircleSounds
{
    // C major pentatonic, for chimes that always sound friendly together.
    private static readonly float[] Scale = [523.25f, 587.33f, 659.25f, 783.99f, 880f, 1046.5f];

    public static AudioClip Start() => Make("Start", 0.45f, (t, _) => Envelope(t, 0.45f, 0.01f) * (0.6f * Sine(t, 300f + 700f * t) + 0.4f * Sine(t, 600f + 1400f * t)));

    public static AudioClip Correct() => Make("Correct", 0.22f, (t, _) => Envelope(t, 0.22f, 0.002f) * (Sine(t, 1318.5f) + 0.4f * Sine(t, 2637f)) * 0.7f);

    public static AudioClip Wrong() => Make("Wrong", 0.5f, (t, _) => Envelope(t, 0.5f, 0.005f) * (0.6f * Square(t, 180f - 120f * t) + 0.4f * Sine(t, 90f)) * 0.6f);

    public static AudioClip Success() => Make("Success", 1.2f, (t, _) =>
    {
        var v = 0f;
        for (var i = 0; i < 4; i++)
        {
            var start = i * 0.14f;
            if (t >= start) v += Envelope(t - start, 1.2f - start, 0.004f) * Sine(t, Scale[i + 2]) * 0.45f;
        }
        return v;
    });

    /// <summary>A gentle eight-second loop: a soft arpeggio over a low hum.</summary>
    public static AudioClip Music() => Make("Music", 8f, (t, _) =>
    {
        var beat = (int)(t / 0.25f);
        var inBeat = t - beat * 0.25f;
        int[] pattern = [0, 2, 4, 2, 1, 3, 5, 3];
        var note = Scale[pattern[beat % pattern.Length]] / 2f;
        var bass = beat / 8 % 2 == 0 ? 130.81f : 110f;
        return 0.35f * Envelope(inBeat, 0.25f, 0.01f) * Sine(t, note) + 0.12f * Sine(t, bass);
    });

    private static float Square(float t, float hz) => MathF.Sign(Sine(t, hz)) * 0.5f;
}
