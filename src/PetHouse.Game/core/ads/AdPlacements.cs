namespace PetHouse.Game.Core;

/// <summary>
/// Every interstitial placement the game asks for. The name tells the host which place asks: "...Lok" for house
/// places and menu launches, "Adv..." for a mini-game's screens, "GameOver..." for counted game overs.
/// </summary>
public static class AdPlacements
{
    public const string DnevnasobaLok = "DnevnasobaLok";
    public const string KujnaLok = "KujnaLok";
    public const string SpavacaLok = "SpavacaLok";
    public const string SupermarketLok = "SupermarketLok";
    public const string LampaSpavacaSobaLok = "LampaSpavacaSobaLok";
    public const string PrekidacZaLampuLok = "PrekidacZaLampuLok";
    public const string MiniLoad4Lok = "MiniLoad4Lok";
    public const string MiniLoad6Lok = "MiniLoad6Lok";
    public const string GameOverX4_Clocks = "GameOverX4_Clocks";
    public const string GameOverX4_Circles = "GameOverX4_Circles";
    public const string GameOverX5_X_OX = "GameOverX5_X_OX";
    public const string GameOverX4Bricks = "GameOverX4Bricks";
    public const string AdvClocks = "AdvClocks";
    public const string AdvCircle = "AdvCircle";
    public const string AdvDonut = "AdvDonut";
    public const string AdvBirds = "AdvBirds";
    public const string AdvCars = "AdvCars";
    public const string AdvDrawLines = "AdvDrawLines";
    public const string Adv2048 = "Adv2048";
    public const string AdvTapNJump = "AdvTapNJump";
    public const string AdvBubbles = "AdvBubbles";
    public const string GameOverArrowInt = "GameOverArrowInt";
    public const string ArrowNaBackInt = "ArrowNaBackInt";

    /// <summary>The complete list; a name outside it is still sent, with a warning, since the host may know it.</summary>
    public static IReadOnlySet<string> All { get; } = new HashSet<string>(StringComparer.Ordinal)
    {
        DnevnasobaLok, KujnaLok, SpavacaLok, SupermarketLok, LampaSpavacaSobaLok, PrekidacZaLampuLok, MiniLoad4Lok,
        MiniLoad6Lok, GameOverX4_Clocks, GameOverX4_Circles, GameOverX5_X_OX, GameOverX4Bricks, AdvClocks, AdvCircle,
        AdvDonut, AdvBirds, AdvCars, AdvDrawLines, Adv2048, AdvTapNJump, AdvBubbles, GameOverArrowInt, ArrowNaBackInt,
    };
}
