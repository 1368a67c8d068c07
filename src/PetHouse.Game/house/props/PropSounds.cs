using PetHouse.Engine.Audio;
using PetHouse.Game.Art;

namespace PetHouse.Game.House.Props;

/// <summary>
/// The play corner's sounds, synthesised when a scene is built: the chair's creak, the television's jingle, the
/// xylophone's struck bars, the colouring book's click and its paint plop.
/// </summary>
public static class PropSounds
{

    /// <summary>The xylophone's bars, C5 up to C6; "H5" is the B.</summary>
    public static readonly (string Name, float Hz)[] Notes =
    [
        ("C5", 523.25f), ("D5", 587.33f), ("E5", 659.26f), ("F5", 698.46f),
        ("G5", 783.99f), ("A5", 880.00f), ("H5", 987.77f), ("C6", 1046.50f),
    ];

    /// <summary>A wooden creak: a slow, wobbling rasp of a low tone through noise.</summary>
    public static AudioClip Creak() => Make("Stolica", 0.7f, (t, n) =>
    {
        var wobble = 140f + 60f * MathF.Sin(MathF.Tau * 3.2f * t) + 40f * t;
        var rasp = MathF.Sin(MathF.Tau * wobble * t) > 0.6f ? 1f : -0.2f;
        return Fade(t, 0.7f, 0.04f) * (0.55f * rasp + 0.25f * n) * (0.6f + 0.4f * MathF.Sin(MathF.Tau * 7f * t));
    });

    /// <summary>A short bright television jingle: five rising bell notes and a closing chord.</summary>
    public static AudioClip Jingle()
    {
        float[] tune = [659.26f, 783.99f, 1046.5f, 880f, 1318.5f];
        const float step = 0.16f;
        var length = step * tune.Length + 0.5f;
        return Make("Tv", length, (t, _) =>
        {
            var i = Math.Min((int)(t / step), tune.Length - 1);
            var inNote = t - i * step;
            var bell = MathF.Exp(-inNote * 6f) * (MathF.Sin(MathF.Tau * tune[i] * t) + 0.25f * MathF.Sin(MathF.Tau * 3f * tune[i] * t));
            return 0.8f * bell * MathF.Min(1f, inNote / 0.004f) * Fade(t, length, 0.001f);
        });
    }

    /// <summary>A struck wooden bar: a quick attack, the note and its bright fourth partial ringing out.</summary>
    public static AudioClip Bar(string name, float hz) => Make(name, 0.9f, (t, _) =>
        MathF.Min(1f, t / 0.002f) * (MathF.Exp(-t * 5f) * MathF.Sin(MathF.Tau * hz * t)
            + 0.35f * MathF.Exp(-t * 14f) * MathF.Sin(MathF.Tau * 3.93f * hz * t)));

    /// <summary>The page turn the colouring book makes when it opens.</summary>
    public static AudioClip BookClick() => Make("SnkKlik", 0.12f, (t, n) =>
        MathF.Exp(-t * 45f) * (0.5f * MathF.Sin(MathF.Tau * 1800f * t) + 0.5f * n));

    /// <summary>A soft wet plop as a region fills.</summary>
    public static AudioClip Plop() => Make("plop", 0.18f, (t, _) =>
        Fade(t, 0.18f, 0.003f) * MathF.Sin(MathF.Tau * (260f + 700f * t) * t));

    /// <summary>A tick for picking a crayon.</summary>
    public static AudioClip Pick() => Make("pick", 0.05f, (t, _) => MathF.Exp(-t * 80f) * MathF.Sin(MathF.Tau * 2200f * t));

    private static AudioClip Make(string name, float seconds, Func<float, float, float> sample) => ToneMaker.Make(name, seconds, sample, gain: 0.4f);

    private static float Fade(float t, float length, float attack) => MathF.Min(1f, t / attack) * MathF.Max(0f, 1f - t / length);
}
