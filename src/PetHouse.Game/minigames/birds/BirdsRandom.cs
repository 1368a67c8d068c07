namespace PetHouse.Game.Minigames.Birds;

/// <summary>The draws the birds game makes: a float in a closed range, an int in a half-open one.</summary>
public static class BirdsRandom
{
    /// <summary>A value between <paramref name="a"/> and <paramref name="b"/>, both included, in either order.</summary>
    public static float Range(Random rng, float a, float b)
    {
        ArgumentNullException.ThrowIfNull(rng);
        // NextDouble never reaches 1; stretching by the smallest step lets both ends come up.
        var u = Math.Min(1.0, rng.NextDouble() * (1.0 + 1e-9));
        return (float)(a + (b - a) * u);
    }
}
