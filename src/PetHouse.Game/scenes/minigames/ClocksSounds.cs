using PetHouse.Engine.Audio;
using PetHouse.Game.Art;

namespace PetHouse.Game.Scenes.Minigames;

/// <summary>The clocks game's sounds, synthesised: a soft shot, a tick-and-bell hit, a rising win, a falling loss, a star chime and a ticking tune.</summary>
public static class ClocksSounds
{

    private static AudioClip Make(string name, float seconds, Func<float, float> wave) => ToneMaker.Make("clocks-" + name, seconds, wave);

    private static float Sine(float f, float t) => MathF.Sin(2f * MathF.PI * f * t);

    // A struck bell: the tone and a soft octave, dying away.
    private static float Bell(float f, float t, float decay) =>
        t < 0f ? 0f : MathF.Min(1f, t / 0.003f) * MathF.Exp(-t * decay) * (0.75f * Sine(f, t) + 0.25f * Sine(2f * f, t));

    // A wooden tick: a very short, high, quickly damped knock.
    private static float Knock(float f, float t) => t < 0f ? 0f : MathF.Exp(-t * 90f) * Sine(f, t);

    public static AudioClip Shot() => Make("shot", 0.14f, t =>
        0.35f * MathF.Min(1f, t / 0.004f) * (1f - t / 0.14f) * Sine(520f + 2600f * t, t));

    public static AudioClip Hit() => Make("hit", 0.45f, t => 0.45f * Knock(1800f, t) + 0.35f * Bell(1318.5f, t - 0.01f, 9f));

    public static AudioClip Win() => Make("win", 0.9f, t =>
    {
        float[] notes = [523.3f, 659.3f, 784f, 1046.5f];
        var s = 0f;
        for (var i = 0; i < notes.Length; i++) s += Bell(notes[i], t - i * 0.1f, 5f);
        return 0.28f * s;
    });

    public static AudioClip GameOver() => Make("gameover", 0.9f, t =>
        0.32f * (Bell(392f, t, 5f) + Bell(311.1f, t - 0.22f, 4f) + 0.6f * Bell(233.1f, t - 0.44f, 3.5f)));

    public static AudioClip Star() => Make("star", 0.5f, t =>
        0.22f * (Bell(1568f, t, 8f) + Bell(2093f, t - 0.06f, 8f) + Bell(2637f, t - 0.12f, 9f)));

    /// <summary>An eight-second loop: tick and tock every half second under a slow pentatonic tune.</summary>
    public static AudioClip Music() => Make("music", 8f, t =>
    {
        var beat = t % 0.5f;
        var tock = (int)(t / 0.5f) % 2 == 1;
        var tick = 0.18f * Knock(tock ? 1200f : 1600f, beat);
        float[] tune = [523.3f, 587.3f, 659.3f, 784f, 659.3f, 587.3f, 523.3f, 440f, 523.3f, 659.3f, 784f, 880f, 784f, 659.3f, 587.3f, 523.3f];
        var n = (int)(t / 0.5f) % tune.Length;
        var note = 0.09f * Bell(tune[n], t % 0.5f, 4.5f);
        var bass = 0.07f * Bell(tune[(n / 4) * 4] / 2f, t % 2f, 1.6f);
        return tick + note + bass;
    });
}
