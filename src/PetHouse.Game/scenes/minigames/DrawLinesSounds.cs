using PetHouse.Engine.Audio;

namespace PetHouse.Game.Scenes.Minigames;

/// <summary>
/// Draw lines' sounds, synthesised: a bouncy marimba loop, a soft tick per arrow, a bright chime when a colour
/// is joined, a fanfare for a solved board, a ticking buzzer when the time is up and a click for buttons.
/// </summary>
public static class DrawLinesSounds
{
    private static readonly float[] Tune = [392, 494, 587, 494, 440, 523, 659, 523, 392, 494, 587, 784, 740, 587, 523, 494];

    public static AudioClip Music()
    {
        const int rate = 22050;
        const float beat = 0.25f;
        var total = (int)(Tune.Length * 2 * beat * rate);
        var data = new float[total];
        for (var i = 0; i < total; i++)
        {
            var t = (float)i / rate;
            var step = (int)(t / beat);
            var inNote = t - step * beat;
            var hz = Tune[step / 2 % Tune.Length] * (step % 2 == 0 ? 1f : 0.5f);
            var marimba = MathF.Exp(-inNote * 12f) * (MathF.Sin(MathF.Tau * hz * t) + 0.2f * MathF.Sin(MathF.Tau * 4f * hz * t));
            data[i] = 0.18f * marimba * MathF.Min(1f, inNote / 0.004f);
        }
        var clip = new AudioClip("lines-music", total, 1, rate);
        clip.WriteSamples(data, 0);
        return clip;
    }

    public static AudioClip Tick() => TicTacToeSounds.Synth("lines-tick", 0.05f, (t, _) => 0.35f * MathF.Exp(-t * 90f) * MathF.Sin(MathF.Tau * 1800f * t));

    public static AudioClip Joined() => TicTacToeSounds.Notes("lines-joined", 0.08f, 880, 1175, 1568);

    public static AudioClip Solved() => TicTacToeSounds.Notes("lines-solved", 0.12f, 523, 659, 784, 659, 1047);

    public static AudioClip TimeUp() => TicTacToeSounds.Synth("lines-timeup", 0.8f, (t, _) =>
    {
        var on = (int)(t / 0.2f) % 2 == 0 ? 1f : 0.3f;
        return 0.28f * on * MathF.Sign(MathF.Sin(MathF.Tau * 220f * t)) * MathF.Max(0f, 1f - t / 0.8f);
    });

    public static AudioClip Click() => TicTacToeSounds.Click();
}
