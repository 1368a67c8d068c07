using System.Globalization;
using System.Numerics;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Routines;
using PetHouse.Engine.Ui;
using PetHouse.Game.Core;

namespace PetHouse.Game.Minigames.Match3;

/// <summary>
/// The match-three game on the object "ShapesManager": it fills the 8 × 6 board, turns touches into swaps,
/// runs the swap-and-cascade routine and the idle hint (this file's partners), and keeps the game: the start
/// button, the 40 s timer that every match read stretches, the coins, the end panels, the doubling video and the
/// hand-over of the coins through "PareBubbles".
/// </summary>
public partial class ShapesManager : Component
{
    public const string ObjectName = "ShapesManager";

    /// <summary>The coins of every game of one visit, read by the hand-over.</summary>
    public const string CoinKey = "PareBubbles";

    public const string RewardKey = "DupliCoinsBubbles";
    public const string RewardEvent = "DoubleCoins_Bubbles";
    public const int ReturnScene = 9;

    /// <summary>Seconds of a new game.</summary>
    public const float GameSeconds = 40f;

    /// <summary>The game ends once fewer seconds than this are left.</summary>
    public const float EndBelow = 0.5f;

    /// <summary>Seconds after the video request until the thanks panel shows, reward or not.</summary>
    public const float ThanksDelay = 2.7f;

    /// <summary>Remaining seconds; raised by every read of a match record.</summary>
    public static float Timer;

    /// <summary>The game is over.</summary>
    public static bool Gamegotov;

    /// <summary>Coins of the current game.</summary>
    public static int Pare;

    // Scene-set: where cell [0, 0] lies and the step between cells.
    public Vector2 BottomRight = new(-1.83f, -2.76f);
    public Vector2 CandySize = new(0.7f, 0.7f);

    public SceneObject[] CandyPrefabs = [];
    public SceneObject[] ExplosionPrefabs = [];
    public SceneObject[] BonusPrefabs = [];

    public SoundManager2? soundManager;
    public bool ShowDebugInfo;
    public UiText? DebugText;

    public UiText? TimerText, Pare1, ScoreText;

    /// <summary>The game's coins on the end panel and on the doubling offer.</summary>
    public UiText? EndCoins, DoublingAmount;
    public SceneObject? PlayPanel, GameOver, WatchVideo, AreYouSure, ThanksForWatching;
    public AudioSource? Muzika;
    public AudioClip? ZvukPozadina;

    /// <summary>Glides the candies; a test puts them in place at once.</summary>
    public ICandyMover Mover = new TweenCandyMover();

    /// <summary>The game's random source: the board, the refills, the explosions and the hint.</summary>
    public Random Randomness = GameRandom.Create();

    /// <summary>The clock the match records stretch.</summary>
    public IMatchTimer Clock = ShapesManagerTimer.Instance;

    [NotCopied] public ShapesArray? shapes;
    [NotCopied] public GameState state = GameState.None;
    [NotCopied] public Shape? hitGo;
    [NotCopied] public Vector2[] SpawnPositions = [];
    [NotCopied] public IReadOnlyList<Shape>? potentialMatches;

    public bool KreniPlay;
    public bool pareBrojacStart;
    public int delilac;
    public int parePoRundi;
    public bool pozvanPanel;
    public int score;

    [NotCopied] private Routine? CheckPotentialMatchesCoroutine;
    [NotCopied] private Routine? AnimatePotentialMatchesCoroutine;
    [NotCopied] private Routine? _swapRoutine;
    private bool _leaving;

    /// <summary>Puts the statics back to a fresh app's.</summary>
    public static void ResetStatics()
    {
        Timer = 0f;
        Gamegotov = false;
        Pare = 0;
    }

    /// <summary>The screen position of a cell.</summary>
    public Vector3 CellPosition(int row, int column) =>
        new(BottomRight.X + column * CandySize.X, BottomRight.Y + row * CandySize.Y, 0f);

    protected override void OnCreate()
    {
        Pare = 0;
        if (DebugText is not null) DebugText.Owner.SetActive(ShowDebugInfo);
        ShowScore();
    }

    protected override void OnFrame()
    {
        if (Engine.Input.BackHeld) backToMeni();

        if (pareBrojacStart && Pare1 is not null) Pare1.Text = Pare.ToString(CultureInfo.InvariantCulture);

        if (Timer > 0f && KreniPlay)
        {
            Timer -= Engine.Time.DeltaTime;
            if (TimerText is not null) TimerText.Text = TimerLabel(Timer);
            Gamegotov = false;
        }

        if (Timer < EndBelow && pareBrojacStart)
        {
            Gamegotov = true;
            if (!pozvanPanel)
            {
                pozvanPanel = true;
                ClearBoard();
                AddToCoinKey(Pare);
                ShowEnd(adsVexo.IMA_rewardVideo && Pare >= 1 ? WatchVideo : GameOver);
            }
            Muzika?.Stop();
        }

        if (Timer < EndBelow && !pareBrojacStart && KreniPlay)
        {
            Gamegotov = true;
            if (!pozvanPanel)
            {
                pozvanPanel = true;
                ClearBoard();
                ShowEnd(GameOver);
            }
            Muzika?.Stop();
        }

        if (ShowDebugInfo && DebugText is not null && shapes is not null) DebugText.Text = DebugUtilities.GetArrayContents(shapes);
        InputStep();
    }

    // The last game's coins go into the key once more as the scene closes; the hand-over has taken its last
    // copy by then, so this pays nothing.
    protected override void OnDisable()
    {
        AddToCoinKey(parePoRundi);
        parePoRundi = 0;
    }

    /// <summary>The timer as the player sees it: at most one decimal, no forced digits ("40", "7.5", ".4"); "0" at the end.</summary>
    public static string TimerLabel(float seconds)
    {
        var text = seconds.ToString("##.#", CultureInfo.InvariantCulture);
        return seconds <= 0f || text.Length == 0 || text == "-" ? "0" : text;
    }

    private void ShowEnd(SceneObject? panel)
    {
        var amount = "+" + Pare.ToString(CultureInfo.InvariantCulture);
        if (EndCoins is not null) EndCoins.Text = amount;
        if (DoublingAmount is not null) DoublingAmount.Text = amount;
        panel?.SetActive(true);
    }

    private void AddToCoinKey(int amount)
    {
        Engine.Prefs.SetInt(CoinKey, Engine.Prefs.GetInt(CoinKey, 0) + amount);
        Engine.Prefs.Save();
    }
}
