using PetHouse.Engine.Rendering;

namespace PetHouse.Engine.Particles;

/// <summary>A colour drawn on the straight line between <paramref name="A"/> and <paramref name="B"/>.</summary>
public readonly record struct ColorRange(Color A, Color B)
{
    public ColorRange(Color color)
        : this(color, color)
    {
    }

    public Color Pick(Random random) => A == B ? A : Color.Lerp(A, B, (float)random.NextDouble());

    public static implicit operator ColorRange(Color color) => new(color);
}
