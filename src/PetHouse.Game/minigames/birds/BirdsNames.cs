namespace PetHouse.Game.Minigames.Birds;

/// <summary>The names the birds game's code relies on: its scenes, keys, tags and objects.</summary>
public static class BirdsNames
{
    // Scenes, loaded by name inside the game.
    public const string MainMenu = "MainMenu";
    public const string Play = "Scene";
    public const string Shop = "Shop";
    public const string ShopMenu = "ShopMenu";

    // Keys.
    public const string ChosenBirdKey = "izabranaPtica";
    public const string UnlockedKey = "Unlocked";
    public const string BalanceKey = "scoreCandy";
    public const string VolumeKey = "Volume";
    public const string HighScoreKey = "highScore";
    public const string VisitCoinsKey = "ScoreNovi";
    public const string DiamondsKey = Core.DiamondManager.BirdsDiamondsKey;

    // Tags.
    public const string PlayerTag = "Player";
    public const string SpikeTag = "triggerWalls";
    public const string ItemTag = "candy1";
    public const string CandyTag = "candy";
    public const string BackgroundTag = "Background";
    public const string InitTag = "init";

    // Objects.
    public const string DupliObject = "Dupli";
    public const string DiamondTextObject = "DijamantText";
    public const string HpLabelObject = "HPLabel";

    // Animation triggers and states.
    public const string FlapTrigger = "DoFlap";
    public const string DeathTrigger = "Death";
    public const string CandyState = "CandyR";
}
