namespace PetHouse.Game.Core;

/// <summary>
/// The keys a rewarded video is asked for with (<see cref="adsVexo.ShowRewardVide0"/>) and that come back with the
/// host's "watched" answer; the key decides the reward. Spelling is part of the contract with the host.
/// </summary>
public static class RewardKeys
{
    /// <summary>The cars game's continue; honoured only while the cars scene is loaded.</summary>
    public const string ZaGameOver = "zaGameOver";

    /// <summary>The sleep potion: sleep is refilled in the house.</summary>
    public const string ZaSpavanje = "zaSpavanje";

    public const string ZaPles = "zaPles";
    public const string DupliCoinsBirds = "DupliCoinsBirds";
    public const string NastaviBricks = "NastaviBricks";
    public const string DupliCoins2048 = "DupliCoins2048";
    public const string DupliCoinsDonut = "DupliCoinsDonut";
    public const string DupliCoinsDrawLines = "DupliCoinsDrawLines";
    public const string DupliCoinsBubbles = "DupliCoinsBubbles";
    public const string DupliCoinsTapNJump = "DupliCoinsTapNJump";
    public const string DupliCoinsClocks = "DupliCoinsClocks";
    public const string DupliCoinsCircle = "DupliCoinsCircle";

    /// <summary>Unlock the furniture or clothing item on show, selecting it a moment later.</summary>
    public const string Kupljeno = "Kupljeno";

    /// <summary>Unlock the item on show and open the watched-video panel.</summary>
    public const string Kupljeno2 = "Kupljeno2";

    /// <summary>The chest gift's key; like every key without a branch, it opens the house's reward panel.</summary>
    public const string MainScena = "MainScena";

    /// <summary>The message a mini-game's object receives, without an argument, when its video was watched.</summary>
    public const string WatchedMessage = "Odgledano";

    /// <summary>The cars game's build index, the only scene where <see cref="ZaGameOver"/> is honoured.</summary>
    public const int CarsBuildIndex = 8;

    /// <summary>Each mini-game key and the name of the object that receives <see cref="WatchedMessage"/> for it.</summary>
    public static IReadOnlyDictionary<string, string> GameReceivers { get; } = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [ZaGameOver] = "car",
        [ZaPles] = "Granica",
        [DupliCoinsBirds] = "Dupli",
        [NastaviBricks] = "MainCanvas",
        [DupliCoins2048] = "GameManager",
        [DupliCoinsDonut] = "PanelGlavni",
        [DupliCoinsDrawLines] = "ManagerDriveLine",
        [DupliCoinsBubbles] = "ShapesManager",
        [DupliCoinsTapNJump] = "Canvas_ingameUI",
        [DupliCoinsClocks] = "Canvas",
        [DupliCoinsCircle] = "MainMenu",
    };
}
