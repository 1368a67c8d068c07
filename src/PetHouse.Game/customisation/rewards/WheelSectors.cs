namespace PetHouse.Game.Customisation;

/// <summary>What a sector of the wheel of fortune pays when its prize is collected.</summary>
public enum PrizeKind
{
    Coins,
    Diamonds,

    /// <summary>All four needs to 100.</summary>
    FullNeeds,
}

/// <summary>One sector of the wheel: its number (1 to 12), the name its object bears and its prize.</summary>
public sealed record WheelSector(int Number, string Name, PrizeKind Kind, int Amount);

/// <summary>
/// The wheel's twelve sectors and where they lie on the disc. Sector 1 is centred straight up at rest and the
/// others follow clockwise, each 30 degrees wide, so a disc turning counter-clockwise brings them under the
/// pointer at the top in the order 1, 2, 3, ... The arithmetic here is the wheel's sector detection: a sector
/// enters the pointer when its leading edge passes it.
/// </summary>
public static class WheelSectors
{
    public const int Count = 12;

    /// <summary>Degrees a sector spans.</summary>
    public const float Span = 360f / Count;

    public static readonly IReadOnlyList<WheelSector> All =
    [
        new(1, "5d", PrizeKind.Diamonds, 5),
        new(2, "500c", PrizeKind.Coins, 500),
        new(3, "15d", PrizeKind.Diamonds, 15),
        new(4, "300c", PrizeKind.Coins, 300),
        new(5, "2d", PrizeKind.Diamonds, 2),
        new(6, "100c", PrizeKind.Coins, 100),
        new(7, "Max", PrizeKind.FullNeeds, 100),
        new(8, "1000c", PrizeKind.Coins, 1000),
        new(9, "50c", PrizeKind.Coins, 50),
        new(10, "30c", PrizeKind.Coins, 30),
        new(11, "30d", PrizeKind.Diamonds, 30),
        new(12, "15c", PrizeKind.Coins, 15),
    ];

    /// <summary>The sector of that number, or null outside 1 to 12.</summary>
    public static WheelSector? Number(int number) => number is >= 1 and <= Count ? All[number - 1] : null;

    /// <summary>The sector whose object bears <paramref name="name"/> (exact match), or null.</summary>
    public static WheelSector? Named(string? name)
    {
        foreach (var s in All)
            if (s.Name == name) return s;
        return null;
    }

    /// <summary>Where the middle of a sector lies on the disc, degrees counter-clockwise from the disc's right.</summary>
    public static float CentreAngle(int number) => 90f - (number - 1) * Span;

    /// <summary>The sector under the pointer with the disc turned <paramref name="discAngle"/> degrees counter-clockwise.</summary>
    public static int UnderPointer(float discAngle) => (int)(Mod(Boundary(discAngle), Count)) + 1;

    /// <summary>
    /// The sectors that enter the pointer while the disc turns forward from <paramref name="fromAngle"/> to
    /// <paramref name="toAngle"/> (degrees, counter-clockwise), in the order they enter; the last is the one under
    /// the pointer at the end. A turn that crosses no edge brings none.
    /// </summary>
    public static IEnumerable<WheelSector> Entering(float fromAngle, float toAngle)
    {
        if (!(toAngle > fromAngle) || !float.IsFinite(fromAngle) || !float.IsFinite(toAngle)) yield break;
        var first = Boundary(fromAngle) + 1;
        var last = Boundary(toAngle);
        // A frame never turns the disc round more than once; past that only the last turn's sectors matter.
        if (last - first >= Count) first = last - Count + 1;
        for (var b = first; b <= last; b++) yield return All[(int)Mod(b, Count)];
    }

    // Index of the edge most recently passed: edge k is where sector k+1 (mod 12) begins to lie under the pointer.
    private static long Boundary(float discAngle) => (long)Math.Floor((discAngle + Span / 2.0) / Span);

    private static long Mod(long a, long m) => ((a % m) + m) % m;
}
