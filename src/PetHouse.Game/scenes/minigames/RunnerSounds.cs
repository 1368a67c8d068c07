using PetHouse.Engine.Audio;
using static PetHouse.Game.Scenes.Minigames.ArcadeSynth;

namespace PetHouse.Game.Scenes.Minigames;

/// <summary>The dodge runner's sounds, made from tones: a rising level-up jingle and a crunchy crash.</summary>
internal static class RunnerSounds
{
    public static AudioClip LevelUp() => Make("LevelUp", 0.6f, (t, _) =>
    {
        float[] notes = [659.25f, 783.99f, 1046.5f];
        var i = Math.Min((int)(t / 0.12f), notes.Length - 1);
        return Envelope(t, 0.6f, 0.004f) * (0.7f * Sine(t, notes[i]) + 0.3f * Sine(t, notes[i] * 2f));
    });

    public static AudioClip Crash() => Make("Crash", 0.7f, (t, n) => Envelope(t, 0.7f, 0.002f) * (0.55f * n * MathF.Max(0f, 1f - t * 3f) + 0.45f * Sine(t, 110f - 70f * t)));
}
