using PetHouse.Engine.Audio;

namespace PetHouse.Game.Scenes.Minigames;

/// <summary>The birds game's sounds, made in code: flap, bump, wall tock, candy and diamond chimes, clicks.</summary>
public static class BirdsSounds
{
    private const int Rate = 22050;

    /// <summary>A soft feathery whoosh.</summary>
    public static AudioClip Flap() => Make("birds-flap", 0.14f, (t, noise) =>
    {
        var env = MathF.Sin(MathF.PI * t / 0.14f);
        return 0.45f * env * env * noise + 0.12f * env * MathF.Sin(2f * MathF.PI * (220f - 600f * t) * t);
    });

    /// <summary>A squeak that falls, then a thump.</summary>
    public static AudioClip Death() => Make("birds-death", 0.55f, (t, noise) =>
    {
        var squeak = t < 0.3f ? 0.35f * MathF.Exp(-t * 4f) * Square(2f * MathF.PI * (1300f - 2200f * t) * t) : 0f;
        var thump = t > 0.32f ? 0.6f * MathF.Exp(-(t - 0.32f) * 25f) * (MathF.Sin(2f * MathF.PI * 90f * (t - 0.32f)) + 0.3f * noise) : 0f;
        return squeak + thump;
    });

    /// <summary>A bright wooden tock for a wall touch.</summary>
    public static AudioClip Wall() => Make("birds-wall", 0.18f, (t, _) =>
        0.5f * MathF.Exp(-t * 30f) * (MathF.Sin(2f * MathF.PI * 880f * t) + 0.5f * MathF.Sin(2f * MathF.PI * 1760f * t)));

    /// <summary>Two quick rising bells.</summary>
    public static AudioClip Candy() => Make("birds-candy", 0.3f, (t, _) => 0.4f * (Bell(t, 1318.5f) + Bell(t - 0.07f, 1975.5f)));

    /// <summary>A sparkling three-note arpeggio.</summary>
    public static AudioClip Diamond() => Make("birds-diamond", 0.45f, (t, _) =>
        0.35f * (Bell(t, 1568f) + Bell(t - 0.07f, 2093f) + Bell(t - 0.14f, 2637f)));

    /// <summary>A short pop for buttons.</summary>
    public static AudioClip Click() => Make("birds-click", 0.06f, (t, _) => 0.5f * MathF.Exp(-t * 80f) * MathF.Sin(2f * MathF.PI * (1200f - 8000f * t) * t));

    /// <summary>A soft thud for the floor and ceiling.</summary>
    public static AudioClip Thud() => Make("birds-thud", 0.2f, (t, noise) => 0.5f * MathF.Exp(-t * 22f) * (MathF.Sin(2f * MathF.PI * 120f * t) + 0.2f * noise));

    /// <summary>A low double buzz: not enough candies.</summary>
    public static AudioClip NoCandies() => Make("birds-no", 0.32f, (t, _) =>
        (t < 0.12f || (t > 0.18f && t < 0.3f)) ? 0.25f * Square(2f * MathF.PI * 150f * t) : 0f);

    /// <summary>A happy rising run: a bird bought.</summary>
    public static AudioClip Bought() => Make("birds-bought", 0.5f, (t, _) =>
        0.3f * (Bell(t, 1046.5f) + Bell(t - 0.08f, 1318.5f) + Bell(t - 0.16f, 1568f) + Bell(t - 0.24f, 2093f)));

    private static float Square(float phase) => MathF.Sin(phase) >= 0f ? 1f : -1f;

    private static float Bell(float t, float hz)
    {
        if (t < 0f) return 0f;
        var env = MathF.Min(1f, t / 0.003f) * MathF.Exp(-t * 12f);
        return env * (MathF.Sin(2f * MathF.PI * hz * t) + 0.2f * MathF.Sin(2f * MathF.PI * hz * 2.76f * t) * MathF.Exp(-t * 25f));
    }

    private static AudioClip Make(string name, float seconds, Func<float, float, float> sample)
    {
        var count = (int)(seconds * Rate);
        var data = new float[count];
        var random = new Random(name.Length * 7919);
        var smooth = 0f;
        for (var i = 0; i < count; i++)
        {
            smooth += 0.3f * ((float)(random.NextDouble() * 2.0 - 1.0) - smooth);
            data[i] = Math.Clamp(sample((float)i / Rate, smooth), -1f, 1f);
        }
        // A few milliseconds of fade at the end so nothing clicks.
        var fade = Math.Min(count, (int)(0.004f * Rate));
        for (var i = 0; i < fade; i++) data[count - 1 - i] *= (float)i / fade;
        var clip = new AudioClip(name, count, 1, Rate);
        clip.WriteSamples(data, 0);
        return clip;
    }
}
