using System.Collections;
using System.Globalization;
using System.Numerics;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Routines;
using PetHouse.Engine.Ui;
using PetHouse.Game.Core;

namespace PetHouse.Game.Minigames.Circle;

/// <summary>
/// The colour circle's interface on "MainMenu": the start card, the big countdown, and the end panels (game over
/// with the record, the double-coins offer, its confirmation and the thanks). It receives "Odgledano" when the
/// double-coins video was watched.
/// </summary>
public class MainMenu : Component
{
    public const string ObjectName = "MainMenu";
    public const string RewardKey = RewardKeys.DupliCoinsCircle;
    public const string RewardEvent = "DoubleCoins_Circle";

    /// <summary>Seconds after the video request until the thanks show, reward or not.</summary>
    public const float ThanksDelay = 2.7f;

    public static MainMenu? instance;

    /// <summary>The big countdown in the middle of the ring.</summary>
    public WorldText? countDownTxt;

    /// <summary>The start interface.</summary>
    public SceneObject? UI;

    public SceneObject? GameOver, WatchVideo, AreYouSure, ThanksForWatching;

    /// <summary>The game-over panel's two headings, one for a win and one for a loss.</summary>
    public SceneObject? WonHeading, LostHeading;

    /// <summary>The record on the game-over panel: the lowest count reached and that game's seconds.</summary>
    public UiText? BestText, BestTimeText;

    /// <summary>What the doubling video would add, on the offer.</summary>
    public UiText? DoublingAmount;

    private Vector3 _countRest = Vector3.One;

    protected override void OnCreate()
    {
        instance = this;
        if (countDownTxt is not null) _countRest = countDownTxt.Transform.LocalScale;
        UI?.SetActive(true);
        GameOver?.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void OnFirstFrame()
    {
        if (countDownTxt is not null) countDownTxt.Text = GameManager.CountDown.ToString(CultureInfo.InvariantCulture);
    }

    public void Play()
    {
        GameManager.instance?.Play();
        UI?.SetActive(false);
    }

    /// <summary>Plays again: the scene reloads, keeping the visit's coins.</summary>
    public void Restart() => Engine.Scenes.Load(Engine.Scenes.ActiveIndex);

    public void CloseGame() => GameManager.instance?.CloseGame();

    public void gledajVideoZaDupliCoins()
    {
        WatchVideo?.SetActive(false);
        AreYouSure?.SetActive(false);
        GameOver?.SetActive(false);
        adsVexo.ShowRewardVide0(RewardKey);
        StartRoutine(nameof(izbaciPanel));
    }

    public IEnumerator izbaciPanel()
    {
        yield return Wait.Seconds(ThanksDelay);
        ThanksForWatching?.SetActive(true);
    }

    public void ZoviReklamu() => adsVexo.ShowInterstitial(AdPlacements.AdvCircle);

    /// <summary>The double-coins video was watched: the game's correct taps are paid a second time.</summary>
    public void Odgledano()
    {
        Engine.TimeScale = 1f;
        Engine.Prefs.SetInt(Picker.CoinsKey, Picker.CoinsNumber + Picker.trenutniSkor);
        WatchVideo?.SetActive(false);
        AreYouSure?.SetActive(false);
        GameOver?.SetActive(false);
        ThanksForWatching?.SetActive(true);
        Engine.Host.Call(HostMethods.AnalyticsEvent, RewardEvent);
    }

    /// <summary>Shows the countdown in <paramref name="color"/> with a little bounce.</summary>
    public void CorrectPick(Color color)
    {
        if (countDownTxt is null) return;
        countDownTxt.Text = GameManager.CountDown.ToString(CultureInfo.InvariantCulture);
        countDownTxt.Color = color;
        countDownTxt.Transform.LocalScale = _countRest;
        Tween.Punch(countDownTxt.Transform, _countRest * 0.25f, 0.3f, PunchKind.Scale, 3);
    }

    /// <summary>The double-coins offer when a video is ready and the game paid something, else the game-over panel.</summary>
    public void ShowGameOver()
    {
        var won = GameManager.CurrentState == GameManager.GameState.Success;
        WonHeading?.SetActive(won);
        LostHeading?.SetActive(!won);
        if (BestText is not null) BestText.Text = GameManager.Best.ToString(CultureInfo.InvariantCulture);
        if (BestTimeText is not null) BestTimeText.Text = GameManager.TimeAtBest.ToString(CultureInfo.InvariantCulture) + " s";
        if (DoublingAmount is not null) DoublingAmount.Text = "+" + Picker.trenutniSkor.ToString(CultureInfo.InvariantCulture);
        if (adsVexo.IMA_rewardVideo && Picker.trenutniSkor > 0) WatchVideo?.SetActive(true);
        else GameOver?.SetActive(true);
    }
}
