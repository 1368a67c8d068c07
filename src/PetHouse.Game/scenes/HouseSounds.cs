using PetHouse.Engine.Audio;
using PetHouse.Game.Art;

namespace PetHouse.Game.Scenes;

/// <summary>
/// The house's interface sounds, made from tones and noise when the scene is built: short, soft and cheerful,
/// so they need no sound files.
/// </summary>
internal static class HouseSounds
{

    public static AudioClip Boing() => Make("Boing", 0.28f, (t, _) => Envelope(t, 0.28f, 0.005f) * Sine(t, 520f - 900f * t));

    public static AudioClip NexTRoom() => Make("NexTRoom", 0.35f, (t, n) => Envelope(t, 0.35f, 0.02f) * (0.7f * Sine(t, 300f + 900f * t) + 0.3f * n));

    public static AudioClip NextItem() => Make("NextItem", 0.12f, (t, _) => Envelope(t, 0.12f, 0.003f) * Sine(t, 880f));

    public static AudioClip Click() => Make("Click", 0.06f, (t, _) => Envelope(t, 0.06f, 0.001f) * Sine(t, 1400f));

    public static AudioClip ShowerCurtainClose() => Make("ShowerCurtainClose", 0.5f, (t, n) => Envelope(t, 0.5f, 0.01f) * n * 0.6f);

    public static AudioClip ToiletFlush() => Make("toiletFlush", 1.6f, (t, n) => Envelope(t, 1.6f, 0.1f) * n * (0.5f + 0.3f * Sine(t, 3f)));

    public static AudioClip MaleUrinating() => Make("MaleUrinating", 1.2f, (t, n) => Envelope(t, 1.2f, 0.1f) * n * 0.25f * (1f + Sine(t, 11f)) / 2f);

    /// <summary>A purchase: two bright coin chimes.</summary>
    public static AudioClip MoneyIma() => Make("MoneyIma", 0.4f, (t, _) => Envelope(t, 0.4f, 0.003f) * (t < 0.1f ? Sine(t, 1320f) : Sine(t, 1760f) * 0.8f + Sine(t, 2640f) * 0.2f));

    /// <summary>Too few coins: a low falling buzz.</summary>
    public static AudioClip MoneyNema() => Make("MoneyNema", 0.35f, (t, _) => Envelope(t, 0.35f, 0.01f) * MathF.Sign(Sine(t, 180f - 80f * t)) * 0.5f);

    // A sample at time t from the tone and a noise value in -1..1.
    private static AudioClip Make(string name, float seconds, Func<float, float, float> sample) => ToneMaker.Make(name, seconds, sample);

    private static float Sine(float t, float hz) => MathF.Sin(2f * MathF.PI * hz * t);

    // Quick rise, then a fade to silence at the end.
    private static float Envelope(float t, float length, float attack) =>
        MathF.Min(1f, t / attack) * MathF.Max(0f, 1f - t / length);
}
