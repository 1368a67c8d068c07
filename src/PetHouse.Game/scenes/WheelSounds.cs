using PetHouse.Engine.Audio;
using PetHouse.Game.Customisation;

namespace PetHouse.Game.Scenes;

/// <summary>
/// The wheel of fortune's sounds, made from tones when the scene is built: the ratchet of a spin, its ticks
/// slowing as an average spin slows, and a soft click for its buttons.
/// </summary>
internal static class WheelSounds
{
    private const int Rate = 22050;

    /// <summary>One tick per sector of a spin at the middle speed, from the press to the stop.</summary>
    public static AudioClip Spin()
    {
        const float speed = (Rulet.SpeedMin + Rulet.SpeedMax) / 2f * Rulet.DegreesPerUnit;
        const float slowing = Rulet.SlowDown * Rulet.DegreesPerUnit;
        var seconds = Rulet.FullSpeedSeconds + speed / slowing;
        var count = (int)(seconds * Rate);
        var data = new float[count];
        var next = WheelSectors.Span;
        for (var i = 0; i < count; i++)
        {
            var t = (float)i / Rate;
            var slow = MathF.Max(0f, t - Rulet.FullSpeedSeconds);
            var turned = speed * t - slowing * slow * slow / 2f;
            if (turned < next) continue;
            next += WheelSectors.Span;
            Tick(data, i, slow > 0f ? 0.8f + 0.2f * (1f - slow / (seconds - Rulet.FullSpeedSeconds)) : 0.6f);
        }
        return Clip("SpinZ", data);
    }

    public static AudioClip Click()
    {
        var data = new float[(int)(0.05f * Rate)];
        for (var i = 0; i < data.Length; i++)
        {
            var t = (float)i / Rate;
            data[i] = 0.3f * MathF.Max(0f, 1f - t / 0.05f) * MathF.Sin(2f * MathF.PI * 1200f * t);
        }
        return Clip("RulerClick", data);
    }

    // A short wooden tick: a falling tone that dies within 15 ms.
    private static void Tick(float[] data, int at, float loudness)
    {
        var length = (int)(0.015f * Rate);
        for (var k = 0; k < length && at + k < data.Length; k++)
        {
            var t = (float)k / Rate;
            data[at + k] += 0.3f * loudness * MathF.Exp(-t * 300f) * MathF.Sin(2f * MathF.PI * (2400f - 40000f * t) * t);
        }
    }

    private static AudioClip Clip(string name, float[] data)
    {
        var clip = new AudioClip(name, data.Length, 1, Rate);
        clip.WriteSamples(data, 0);
        return clip;
    }
}
