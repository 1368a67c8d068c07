using PetHouse.Engine.Audio;
using PetHouse.Game.Art;

namespace PetHouse.Game.Care.Bath;

/// <summary>The bath's and WC door's sounds, made from tones and noise when the room is built.</summary>
public static class BathSounds
{
    public const int Rate = 44100;

    /// <summary>Long enough that the door's start sample (up to 44240 / x - 3000 at x = 1) lies inside it.</summary>
    public const float DoorSlideSeconds = 1.25f;

    public static AudioClip DoorClick() => Make("doorClick", 0.05f, (t, n) => Fade(t, 0.05f, 0.001f) * (0.6f * Sine(t, 1900f) + 0.4f * n));

    public static AudioClip DoorLatched() => Make("zakacenSnd", 0.14f, (t, _) => Fade(t, 0.14f, 0.002f) * (Sine(t, 1250f) * (t < 0.05f ? 1f : 0f) + Sine(t, 1650f) * (t >= 0.06f ? 1f : 0f)));

    // A rumble that fades: started late for a nearly closed door, so a short slide sounds short.
    public static AudioClip DoorSlide() => Make("doorSlide", DoorSlideSeconds, (t, n) => Fade(t, DoorSlideSeconds, 0.02f) * (0.45f * n * (0.6f + 0.4f * Sine(t, 23f)) + 0.2f * Sine(t, 90f)));

    public static AudioClip CurtainRings() => Make("Anim_1", 0.45f, (t, n) => Fade(t, 0.45f, 0.005f) * (0.35f * Sine(t, 2600f + 400f * Sine(t, 30f)) + 0.3f * n));

    public static AudioClip CurtainSwish() => Make("Anim_2", 0.6f, (t, n) => Fade(t, 0.6f, 0.05f) * n * 0.5f);

    /// <summary>The soap rubbing fur: soft squelches four times a second; loops while the soap rubs the pet.</summary>
    public static AudioClip Soaping() => Make("sapunZvuk", 1f, (t, n) => (0.5f + 0.5f * MathF.Sin(2f * MathF.PI * 4f * t)) * (0.5f * n * Sine(t, 6f + 3f * Sine(t, 4f)) + 0.25f * Sine(t, 320f + 120f * Sine(t, 4f))));

    /// <summary>Running water: a steady hiss with a gurgle; loops while the shower is held.</summary>
    public static AudioClip Water() => Make("voda", 1f, (t, n) => 0.55f * n * (0.8f + 0.2f * Sine(t, 7f)) + 0.08f * Sine(t, 180f + 40f * Sine(t, 3f)));

    /// <summary>A soft pop.</summary>
    public static AudioClip Pop() => Make("prazan", 0.12f, (t, _) => Fade(t, 0.12f, 0.002f) * Sine(t, 420f + 1400f * t));

    /// <summary>Bubbles rising: a run of small pops going up.</summary>
    public static AudioClip Bubbles() => Make("sapunica", 0.5f, (t, _) => Fade(t % 0.1f, 0.1f, 0.003f) * Fade(t, 0.5f, 0.01f) * Sine(t, 700f + 300f * MathF.Floor(t * 10f) + 900f * (t % 0.1f)));

    /// <summary>A wet scrub.</summary>
    public static AudioClip Scrub() => Make("sapun", 0.4f, (t, n) => Fade(t, 0.4f, 0.02f) * n * (0.5f + 0.5f * Sine(t, 12f)));

    /// <summary>A splash of water.</summary>
    public static AudioClip Splash() => Make("voda1", 0.5f, (t, n) => Fade(t, 0.5f, 0.005f) * (0.7f * n + 0.2f * Sine(t, 240f - 200f * t)));

    /// <summary>Sparkles: three bright chimes.</summary>
    public static AudioClip Sparkles() => Make("zvezdice", 0.7f, (t, _) => Fade(t, 0.7f, 0.003f) * (Sine(t, 1760f) * (t < 0.25f ? 1f : 0f) + Sine(t, 2217f) * (t is >= 0.2f and < 0.45f ? 1f : 0f) + Sine(t, 2637f) * (t >= 0.4f ? 1f : 0f)));

    private static float Sine(float t, float hz) => MathF.Sin(2f * MathF.PI * hz * t);

    private static float Fade(float t, float length, float attack) => MathF.Min(1f, t / attack) * MathF.Max(0f, 1f - t / length);

    private static AudioClip Make(string name, float seconds, Func<float, float, float> sample) => ToneMaker.Make(name, seconds, sample, rate: Rate);
}
