namespace PetHouse.Game.Minigames.Birds;

/// <summary>The six birds' prices in candies; bird 0 is free and always unlocked.</summary>
public static class BirdPrices
{
    public const int Count = 6;

    private static readonly int[] Prices = [0, 5, 30, 100, 120, 150];

    /// <summary>The price of the bird whose card bears <paramref name="cardName"/>; 0 for any other name.</summary>
    public static int Of(string? cardName) => cardName switch
    {
        "1" => 5,
        "2" => 30,
        "3" => 100,
        "4" => 120,
        "5" => 150,
        _ => 0,
    };

    /// <summary>The price of bird <paramref name="index"/> (0 to 5).</summary>
    public static int Of(int index) => index >= 0 && index < Prices.Length ? Prices[index] : 0;
}
