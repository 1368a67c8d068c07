/*
 * Runs the tap-jump screens and keeps the score and coins. OnEnable loads the saved coins and
 * tutorial flag, subscribes to the ball's static events and sets playerController.currentState,
 * which decides whether the ball answers presses. Each IncreaseScore then adds a point and a coin,
 * and PlayerDead closes the run with either the video offer or the score board. Home and Restart
 * both reload the scene; the static isRestartPressed survives that reload and tells the next
 * OnEnable to skip the menu.
 */
using System.Collections;
using System.Globalization;
using PetHouse.Engine;
using PetHouse.Engine.Core;
using PetHouse.Engine.Routines;
using PetHouse.Engine.Ui;
using PetHouse.Game.Core;

namespace PetHouse.Game.Minigames.TapJump;

/// <summary>
/// The game's interface and its score and coin rules, on "Canvas_ingameUI": the menu (with the tutorial after a
/// launch), the play display, the score board with the best score, and the double-coins video. A point is a coin,
/// written at once to the visit's coin key, which the hand-over reads.
/// </summary>
public class UIController : Component
{
    public const string ObjectName = "Canvas_ingameUI";
    public const string CoinsKey = "CircleCoinsTap";
    public const string FirstEntryKey = "prviUlaz";
    public const string BestKey = "BestScore";
    public const string RewardEvent = "DoubleCoins_TapNJump";
    public const float TutorialSeconds = 3f;
    public const float ThanksDelay = 2.7f;
    public const int ReturnScene = 9;

    public UiText? scoreTextMesh, finalScoreTextMesh, BestScoreTextMesh, CoinsMenu;
    public int inGameScore;
    public SceneObject? ScoreBoard, WatchVideo, AreYouSure, ThanksForWatching, MainMenuContainer, Tutorial, hudmenu;
    public bool readyToPlay;

    /// <summary>The next start of the scene goes straight into play.</summary>
    public static bool isRestartPressed;

    /// <summary>Coins of the visit, kept under "CircleCoinsTap".</summary>
    public static int CoinsNumber;

    /// <summary>Show the tutorial when the scene starts: set by every launch, cleared by every end of a run.</summary>
    public static bool prviUlaz = true;

    public static void ResetStatics()
    {
        isRestartPressed = false;
        CoinsNumber = 0;
        prviUlaz = true;
    }

    /// <summary>
    /// The coins and tutorial flag come from the preferences here, so the stored values replace
    /// whatever the statics held before the scene loaded.
    /// </summary>
    protected override void OnEnable()
    {
        var prefs = Engine.Prefs;
        CoinsNumber = prefs.GetInt(CoinsKey, 0);
        // A missing key reads as 0, so the tutorial shows only if a nonzero value was stored; the
        // static's default of true does not survive this line.
        prviUlaz = prefs.GetInt(FirstEntryKey, 0) != 0;
        // These events are static and outlive the scene. OnDisable must remove both handlers, or
        // the screen of an earlier run would go on counting points after a reload.
        playerController.IncreaseScore += OnScoreIncrease;
        playerController.PlayerDead += OnPlayerDead;
        Show(MainMenuContainer, true);
        foreach (var o in new[] { ScoreBoard, hudmenu, WatchVideo, AreYouSure, ThanksForWatching }) Show(o, false);
        Show(Tutorial, prviUlaz);
        Log.Debug(prviUlaz ? "   !!!  UPALJEN Go  !!!" : "   !!!   NIJE  UPALJEN Go  !!!");
        if (isRestartPressed)
        {
            Show(MainMenuContainer, false);
            // The request is used up here, so a later reload through Home opens on the menu again.
            isRestartPressed = false;
            readyToPlay = true;
            Show(hudmenu, true);
            // The state is static and is still dead after a finished run, so both branches must
            // set it.
            playerController.currentState = playerController.playerStates.alive;
        }
        else
        {
            playerController.currentState = playerController.playerStates.idle;
        }
        if (scoreTextMesh is not null) scoreTextMesh.Text = "0";
        CoinNumber();
    }

    protected override void OnDisable()
    {
        playerController.IncreaseScore -= OnScoreIncrease;
        playerController.PlayerDead -= OnPlayerDead;
    }

    protected override void OnFrame()
    {
        var input = Engine.Input;
        if (input.WasKeyReleased(PetHouse.Engine.Input.Key.Escape) || input.WasKeyReleased(PetHouse.Engine.Input.Key.Backspace))
            Engine.Scenes.Load(ReturnScene);
    }

    /// <summary>The interface buttons, by their names.</summary>
    public void OnButtonClicks(string name)
    {
        Log.Debug("clicked on " + name);
        // The clip is read only when Static is not null, so a click without a sound controller is
        // silent instead of failing.
        SoundController.Static?.swithAudioSources(SoundController.Static.ClickSound);
        // Any click puts the tutorial away first; Play then shows it again for TutorialSeconds.
        Show(Tutorial, false);
        switch (name)
        {
            case "Play":
                Show(MainMenuContainer, false);
                Show(Tutorial, true);
                readyToPlay = true;
                playerController.currentState = playerController.playerStates.alive;
                Show(hudmenu, true);
                CallLater(nameof(lateDeactivateTutorial), TutorialSeconds);
                break;
            // Reloads without setting isRestartPressed, so the scene comes back on its menu.
            // Leaving the game is done by Escape or Backspace in OnFrame.
            case "Home":
                restart();
                break;
            case "Restart":
                isRestartPressed = true;
                Show(Tutorial, false);
                Show(hudmenu, true);
                foreach (var o in new[] { WatchVideo, AreYouSure, ThanksForWatching }) Show(o, false);
                restart();
                break;
            case "Quit":
                Engine.Prefs.Save();
                Engine.RequestQuit();
                break;
        }
    }

    public void lateDeactivateTutorial() => Show(Tutorial, false);

    /// <summary>Reloads this scene.</summary>
    public void restart() => Engine.Scenes.Load(Engine.Scenes.ActiveName);

    /// <summary>The interstitial between runs.</summary>
    public void ZoviReklamu() => adsVexo.ShowInterstitial(AdPlacements.AdvTapNJump);

    /// <summary>
    /// Runs once per gate passed. Entering with 5 coins and passing 3 gates gives inGameScore 3 and
    /// CoinsNumber 8: the first belongs to the run, the second carries over between runs through
    /// the preferences.
    /// </summary>
    public void OnScoreIncrease()
    {
        inGameScore += 1;
        CoinsNumber += 1;
        Engine.Prefs.SetInt(CoinsKey, CoinsNumber);
        CoinNumber();
        Log.Debug(CoinsNumber.ToString(CultureInfo.InvariantCulture) + "coins");
        if (scoreTextMesh is not null) scoreTextMesh.Text = inGameScore.ToString(CultureInfo.InvariantCulture);
        SoundController.Static?.swithAudioSources(SoundController.Static.ScoreIncrease);
    }

    public void OnPlayerDead()
    {
        CoinNumber();
        Show(hudmenu, false);
        // One of the two panels opens, never both. A run without points goes straight to the score
        // board, since it has no coins to double.
        if (adsVexo.IMA_rewardVideo && inGameScore > 0) Show(WatchVideo, true);
        else Show(ScoreBoard, true);
        trenutniScore();
        var prefs = Engine.Prefs;
        // Store the best before BestScoreNumber reads it back, or the board would show the old
        // one. An equal score writes nothing.
        if (prefs.GetInt(BestKey, 0) < inGameScore) prefs.SetInt(BestKey, inGameScore);
        BestScoreNumber();
        prviUlaz = false;
        // The key must be cleared as well as the static, because OnEnable reads the key after a
        // restart and would show the tutorial again.
        prefs.SetInt(FirstEntryKey, 0);
    }

    public void CoinNumber()
    {
        if (CoinsMenu is not null) CoinsMenu.Text = TextManager.GetText("COINS") + ":" + CoinsNumber.ToString(CultureInfo.InvariantCulture);
    }

    public void trenutniScore()
    {
        if (finalScoreTextMesh is not null) finalScoreTextMesh.Text = TextManager.GetText("SCORE") + ":" + inGameScore.ToString(CultureInfo.InvariantCulture);
    }

    public void BestScoreNumber()
    {
        // The run's score is the fallback when no best is stored, as after a first run of 0, which
        // is not above the default 0 and so is not written.
        if (BestScoreTextMesh is not null)
            BestScoreTextMesh.Text = TextManager.GetText("BEST SCORE") + ":" + Engine.Prefs.GetInt(BestKey, inGameScore).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The offer's button: asks for the doubling video and thanks the player shortly after.</summary>
    public void gledajVideoZaDupliCoins()
    {
        // Clears the panels before the video is asked for. No coins change here; Odgledano adds
        // them.
        foreach (var o in new[] { WatchVideo, AreYouSure, ScoreBoard }) Show(o, false);
        adsVexo.ShowRewardVide0(RewardKeys.DupliCoinsTapNJump);
        StartRoutine(izbaciPanel());
    }

    public IEnumerator izbaciPanel()
    {
        yield return Wait.Seconds(ThanksDelay);
        Show(ThanksForWatching, true);
    }

    /// <summary>The doubling video was watched: the run's coins count twice, stored and flushed at once.</summary>
    public void Odgledano()
    {
        var prefs = Engine.Prefs;
        // CoinsNumber already includes the run's points, so adding them once more doubles this run
        // alone: 8 coins, 3 of them from the run, are stored as 11. CoinsNumber itself stays 8
        // until the next OnEnable reads the key, so a repeated call in the same run stores 11
        // again.
        prefs.SetInt(CoinsKey, inGameScore + CoinsNumber);
        prefs.Save();
        foreach (var o in new[] { WatchVideo, AreYouSure, ScoreBoard }) Show(o, false);
        Show(ThanksForWatching, true);
        Engine.Host.Call(HostMethods.AnalyticsEvent, RewardEvent);
    }

    /// <summary>
    /// Accepts null, so a panel left unassigned in the scene is skipped.
    /// </summary>
    private static void Show(SceneObject? o, bool shown) => o?.SetActive(shown);
}
