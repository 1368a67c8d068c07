using System.Collections;
using System.Globalization;
using PetHouse.Engine;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Particles;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Routines;
using PetHouse.Engine.Ui;
using PetHouse.Game.Core;

namespace PetHouse.Game.Minigames.Clocks;

/// <summary>
/// The clocks interface on "Canvas": home, play, the win badge and the end panels; the score, the best score
/// and the coins; the visit's coins under "ukupnoCoinsClocks"; the doubling video and the back key.
/// </summary>
public partial class UiControl : Component
{
    public const string CoinsKey = "ukupnoCoinsClocks";
    public const string RewardKey = RewardKeys.DupliCoinsClocks;
    public const string RewardEvent = "DoubleCoins_Clocks";
    public const int ReturnScene = 9;

    /// <summary>Seconds from the video request to the thanks panel.</summary>
    public const float ThanksDelay = 2.7f;

    /// <summary>Seconds from a win to the next level.</summary>
    public const float NextLevelDelay = 1f;

    public const float SoundOnDecibels = -3.9f;
    public const float SoundOffDecibels = -80f;

    /// <summary>The play background; its colour tints several images and the survival hands.</summary>
    public SpriteRenderer? backGround;

    public UiDataBase uiData = new();
    public LevelControl? control;
    public GameManagerData? gameData;
    public SoundManager1? soungMana;
    public ParticleEmitter? particleWin;

    /// <summary>The stars badge of a win, and its text.</summary>
    public SceneObject? addStar;
    public UiText? addStarText;

    public UiText? CoinsText;
    public AudioMixer? mixer;
    public SceneObject? Muzika;
    public SceneObject? WatchVideo, AreYouSure, ThanksForWatching;

    /// <summary>The home screen's turning clock, shown with the home menu.</summary>
    public SceneObject? HomeClock;

    /// <summary>The level select, opened from home.</summary>
    public SceneObject? LevelSelect;

    /// <summary>The price on the paid retry button, what the doubling would add, the stars and the level in play.</summary>
    public UiText? RetryPrice, DoublingAmount, StarsText, LevelText;

    /// <summary>The time pill's icons: a clock for a level's countdown, a trophy for the best score in survival.</summary>
    public UiImage? TimeIcon, BestIcon;

    /// <summary>The level tag beside the pills.</summary>
    public SceneObject? LevelTag;

    /// <summary>Go on after a loss; it has nothing to go on with once a level's time is up.</summary>
    public UiButton? GoOn;

    /// <summary>The coins of the game in play: the score reached when play last started.</summary>
    public static int CoinsNumber;

    public static void ResetStatics() => CoinsNumber = 0;

    /// <summary>The visit's coin total to be saved.</summary>
    public int ukupanSkor;

    /// <summary>The saved coins when the score last went to 0, plus each watched doubling: the total is this and the score.</summary>
    public int coinBase;

    protected override void OnCreate()
    {
        Engine.Screen.Orientation = ScreenOrientation.Landscape;
        if (gameData is null) return;
        gameData.currenLevel = gameData.levelUnlock;
        var key = control?.highScorePrefab ?? "HighScore";
        if (Engine.Prefs.HasKey(key)) gameData.highScore = Engine.Prefs.GetInt(key, 0);
    }

    protected override void OnEnable() => CoinsNumber = 0;

    protected override void OnFirstFrame()
    {
        // The player's own switch: "Sound1" 2 is off.
        var off = Engine.Prefs.GetFloat(PlayerManager.SoundKey, 0f) == 2f;
        (mixer ?? Engine.Audio.Mixer).SetParameter(AudioMixer.MasterVolume, off ? SoundOffDecibels : SoundOnDecibels);
        Muzika?.SetActive(true);
        TintFirstImage(uiData.LevelMenu);
        ukupanSkor = Engine.Prefs.GetInt(CoinsKey, 0);
        coinBase = ukupanSkor;
    }

    protected override void OnFrame()
    {
        if (Engine.Input.BackPressed) BackKey();
    }

    /// <summary>The back key: start over from an end panel or the thanks, else leave; the coins are written first.</summary>
    public void BackKey()
    {
        if (Shown(uiData.Gameover))
        {
            ResetButton();
            ZoviReklamu();
            Log.Info("Iskljucen GameOver");
        }
        else if (Shown(ThanksForWatching))
        {
            ThanksForWatching!.SetActive(false);
            ResetButton();
        }
        else if (!Shown(WatchVideo) && !Shown(AreYouSure))
        {
            Engine.Scenes.Load(ReturnScene);
            Log.Info("Backtomainmenu");
        }
        Engine.Prefs.SetInt(CoinsKey, ukupanSkor);
    }

    private static bool Shown(SceneObject? o) => o is not null && o.ActiveInHierarchy;

    /// <summary>The score went to 0: the coins saved so far are the new base.</summary>
    public void ScoreReset() => coinBase = Engine.Prefs.GetInt(CoinsKey, 0);

    public void ShowScore()
    {
        if (uiData.Score is not null && control is not null) uiData.Score.Text = control.score.ToString(CultureInfo.InvariantCulture);
    }

    public void ShowTime(string text)
    {
        if (uiData.TimeGame is not null) uiData.TimeGame.Text = text;
    }

    /// <summary>In survival the time text shows the best score.</summary>
    public void ShowBestInTime()
    {
        if (gameData is not null) ShowTime(gameData.highScore.ToString(CultureInfo.InvariantCulture));
        TimeIcon?.Owner.SetActive(false);
        BestIcon?.Owner.SetActive(true);
        if (LevelText is not null) LevelText.Text = TextManager.GetText("SURVIVAL") ?? "";
        LevelTag?.SetActive(true);
    }

    /// <summary>A level has started: its background colour, the countdown's clock and the level's number.</summary>
    public void ShowLevel()
    {
        if (backGround is not null && gameData is not null) backGround.Color = gameData.BackgroundOf(gameData.currenLevel);
        TimeIcon?.Owner.SetActive(true);
        BestIcon?.Owner.SetActive(false);
        if (LevelText is not null && gameData is not null)
            LevelText.Text = TextManager.GetText("LEVEL") + " " + gameData.currenLevel.ToString(CultureInfo.InvariantCulture);
        LevelTag?.SetActive(true);
    }

    public void ShowGamePlay(bool b)
    {
        uiData.TimeGame?.Owner.SetActive(b);
        uiData.Score?.Owner.SetActive(b);
        control?.Owner.SetActive(b);
        LevelTag?.SetActive(b);
        if (!b || control is null) return;
        ShowScore();
        CoinsNumber = control.score;
        ukupanSkor = coinBase + control.score;
    }

    /// <summary>The end panel (the doubling offer first when a video is ready and coins were won), on or off.</summary>
    public void ShowGameOver(bool b)
    {
        var panel = adsVexo.IMA_rewardVideo && CoinsNumber > 0 ? WatchVideo : uiData.Gameover;
        panel?.SetActive(b);
        if (!b || control is null || gameData is null) return;
        if (control.score > gameData.highScore)
        {
            gameData.highScore = control.score;
            Engine.Prefs.SetInt(control.highScorePrefab, gameData.highScore);
        }
        else
        {
            TintFirstImage(uiData.imaRestart1);
        }
        if (uiData.ScoreOver is not null) uiData.ScoreOver.Text = TextManager.GetText("SCORE") + ":" + (uiData.Score?.Text ?? "");
        if (uiData.BestOver is not null) uiData.BestOver.Text = TextManager.GetText("BEST SCORE") + ":" + gameData.highScore.ToString(CultureInfo.InvariantCulture);
        if (CoinsText is not null) CoinsText.Text = TextManager.GetText("COINS") + ":" + CoinsNumber.ToString(CultureInfo.InvariantCulture);
        if (RetryPrice is not null) RetryPrice.Text = control.restartStar.ToString(CultureInfo.InvariantCulture);
        if (DoublingAmount is not null) DoublingAmount.Text = "+" + CoinsNumber.ToString(CultureInfo.InvariantCulture);
        if (StarsText is not null) StarsText.Text = TextManager.GetText("STARS") + ":" + gameData.star.ToString(CultureInfo.InvariantCulture);
        GoOn?.Owner.SetActive(control.suvival || control.timeGame > 0f);
        Muzika?.SetActive(false);
        soungMana?.PlayAudio(gameData.gameoverClup);
        Engine.Prefs.SetInt(CoinsKey, ukupanSkor);
    }

    public void GameOver()
    {
        ShowGamePlay(false);
        ShowGameOver(true);
    }

    public void WinGame()
    {
        control?.Owner.SetActive(false);
        if (addStarText is not null && control is not null) addStarText.Text = "+" + control.star.ToString(CultureInfo.InvariantCulture);
        ShowStarBadge();
        soungMana?.PlayAudio(gameData?.winClip);
        if (particleWin is not null)
        {
            particleWin.Clear();
            particleWin.Play();
        }
        if (gameData is not null)
        {
            gameData.currenLevel++;
            // Past the last level, play goes on from the first.
            if (gameData.currenLevel > gameData.LevelCount) gameData.currenLevel = 1;
        }
        CallLater(nameof(LoadGamePlay), NextLevelDelay);
    }

    public void LoadGamePlay()
    {
        ShowGamePlay(true);
        if (control is not null && !control.LoadScene()) LoaHome();
    }

    private void TintFirstImage(SceneObject? o)
    {
        if (o is null || backGround is null) return;
        foreach (var child in o.Transform.Children)
        {
            if (child.Owner.GetComponent<UiImage>() is not { } image) continue;
            image.Color = backGround.Color;
            return;
        }
    }
}
