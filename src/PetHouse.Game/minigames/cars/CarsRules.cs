namespace PetHouse.Game.Minigames.Cars;

/// <summary>
/// The lane cars game's small rules, apart from the scene: which road object comes next, how the "+1" strips
/// raise the road's speed and the music's pitch, and the lane moves.
/// </summary>
public static class CarsRules
{
    public const int Lanes = 3;

    /// <summary>The template index of the diamond.</summary>
    public const int DiamondIndex = 5;

    /// <summary>The first road object of a run: any of the first four templates, never a diamond.</summary>
    public static int FirstObject(Random random) => random.Next(0, 4);

    /// <summary>A lane, 0 to 2.</summary>
    public static int Lane(Random random) => random.Next(0, Lanes);

    /// <summary>
    /// The next road object: one of six draws; a draw of the diamond stands only on one of three further draws,
    /// otherwise one of the five others is drawn again. So the diamond comes 1 time in 18.
    /// </summary>
    public static (int Template, int Check) NextObject(Random random)
    {
        var template = random.Next(0, DiamondIndex + 1);
        if (template != DiamondIndex) return (template, -1);
        var check = random.Next(0, 3);
        return check == 1 ? (DiamondIndex, check) : (random.Next(0, DiamondIndex), check);
    }

    /// <summary>
    /// The road's scroll speed and the music's pitch after <paramref name="strips"/> "+1" strips, or null below
    /// the first step (the values stay as they are).
    /// </summary>
    public static (float RoadSpeed, float Pitch)? SpeedStep(int strips) => strips switch
    {
        > 30 => (1.5f, 1.8f),
        > 20 => (1.0f, 1.4f),
        > 10 => (0.7f, 1.1f),
        _ => null,
    };

    /// <summary>The lane after a move left; the left edge stays put.</summary>
    public static int Left(int lane) => lane > 0 ? lane - 1 : lane;

    /// <summary>The lane after a move right; the right edge stays put.</summary>
    public static int Right(int lane) => lane < Lanes - 1 ? lane + 1 : lane;
}
