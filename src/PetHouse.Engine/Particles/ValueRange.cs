namespace PetHouse.Engine.Particles;

/// <summary>A value drawn evenly between <paramref name="Min"/> and <paramref name="Max"/> (equal: a constant).</summary>
public readonly record struct ValueRange(float Min, float Max)
{
    public ValueRange(float value)
        : this(value, value)
    {
    }

    public float Pick(Random random) => Min == Max ? Min : Min + (Max - Min) * (float)random.NextDouble();

    public static implicit operator ValueRange(float value) => new(value);
}
