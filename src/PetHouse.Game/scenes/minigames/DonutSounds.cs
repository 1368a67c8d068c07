using PetHouse.Engine.Audio;
using static PetHouse.Game.Scenes.Minigames.ArcadeSynth;

namespace PetHouse.Game.Scenes.Minigames;

/// <summary>The donut flyer's sounds, made from tones: a soft flap, a sweet chime through a gap, a bump.</summary>
internal static class DonutSounds
{
    public static AudioClip Flap() => Make("Flap", 0.12f, (t, n) => Envelope(t, 0.12f, 0.003f) * (0.6f * Sine(t, 420f + 900f * t) + 0.25f * n));

    public static AudioClip Gap() => Make("Gap", 0.3f, (t, _) => Envelope(t, 0.3f, 0.002f) * (0.6f * Sine(t, 1046.5f) + 0.4f * Sine(t, t < 0.08f ? 1318.5f : 1568f)));

    public static AudioClip Bump() => Make("Bump", 0.45f, (t, n) => Envelope(t, 0.45f, 0.002f) * (0.7f * Sine(t, 140f - 160f * t) + 0.3f * n * MathF.Max(0f, 1f - t * 8f)));
}
