using System.Collections;
using System.Numerics;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Routines;
using PetHouse.Engine.Ui;
using PetHouse.Game.Core;

namespace PetHouse.Game.Minigames.Clocks;

// The buttons of the home menu, the end panels and the doubling offer.
public partial class UiControl
{
    /// <summary>Play from level 1.</summary>
    public void ButtonLevel()
    {
        Muzika?.SetActive(true);
        ShowHome(false);
        ShowLevels(false);
        ShowGamePlay(false);
        ShowWin(false);
        EndPanelsOff();
        if (gameData is not null) gameData.currenLevel = 1;
        LoadGamePlay();
    }

    public void ShowSuvival(bool b)
    {
        uiData.TimeGame?.Owner.SetActive(b);
        uiData.Score?.Owner.SetActive(b);
        control?.Owner.SetActive(b);
        LevelTag?.SetActive(b);
        if (!b) return;
        if (backGround is not null && gameData is not null) backGround.Color = gameData.BackgroundOf(gameData.currenLevel);
        control?.SuvivalGame();
    }

    /// <summary>Survival from the home menu.</summary>
    public void PlaySurvival()
    {
        Muzika?.SetActive(true);
        ShowHome(false);
        ShowLevels(false);
        EndPanelsOff();
        ShowSuvival(true);
    }

    public void ShowHome(bool b)
    {
        uiData.LevelMenu?.SetActive(b);
        HomeClock?.SetActive(b);
        if (b) control?.Owner.SetActive(false);
    }

    /// <summary>The level select over the home menu, or back.</summary>
    public void ShowLevels(bool b) => LevelSelect?.SetActive(b);

    public void ShowWin(bool b) => uiData.TimeGame?.Owner.SetActive(b);

    public void LoaHome()
    {
        EndPanelsOff();
        ShowSuvival(false);
        ShowLevels(false);
        ShowHome(true);
        TintFirstImage(uiData.LevelMenu);
    }

    /// <summary>Start over from level 1 with the score at 0.</summary>
    public void ResetButton()
    {
        CoinsNumber = 0;
        Muzika?.SetActive(true);
        if (control is not null)
        {
            control.score = 0;
            ScoreReset();
            control.Level = 1;
            control.restartStar = ClocksRules.FirstRetryPrice;
        }
        if (gameData is not null) gameData.currenLevel = 1;
        ReStartGame();
        if (control is not null && !control.LoadScene()) LoaHome();
    }

    /// <summary>The same level again, paid in stars: 5, then 10, 20 and so on.</summary>
    public void ResetStarButton()
    {
        if (control is null) return;
        if (gameData is not null) gameData.star -= control.restartStar;
        control.restartStar *= 2;
        ReStartGame();
        control.RestartScene();
    }

    public void ReStartGame()
    {
        Muzika?.SetActive(true);
        EndPanelsOff();
        ShowGamePlay(true);
        particleWin?.Stop();
    }

    /// <summary>Go on after a loss: the board back, the point's clock on, the countdown from the time left.</summary>
    public void RestartSave()
    {
        EndPanelsOff();
        uiData.Score?.Owner.SetActive(true);
        uiData.TimeGame?.Owner.SetActive(true);
        control?.Owner.SetActive(true);
        if (control?.point?.currenClock is { } clock)
        {
            clock.Owner.SetActive(true);
            clock.clockData.ActiveLock();
        }
        control?.StartCountdown();
    }

    public void NextButton()
    {
        uiData.TimeGame?.Owner.SetActive(false);
        ShowGamePlay(true);
        if (control is not null && !control.LoadScene()) LoaHome();
        particleWin?.Stop();
    }

    public void gledajVideoZaDupliCoins()
    {
        WatchVideo?.SetActive(false);
        AreYouSure?.SetActive(false);
        EndPanelsOff();
        adsVexo.ShowRewardVide0(RewardKey);
        StartRoutine(izbaciPanel());
    }

    public IEnumerator izbaciPanel()
    {
        yield return Wait.Seconds(ThanksDelay);
        ThanksForWatching?.SetActive(true);
    }

    /// <summary>The doubling video was watched: the coins of this game are paid once more.</summary>
    public void Odgledano()
    {
        Engine.TimeScale = 1f;
        coinBase += CoinsNumber;
        ukupanSkor += CoinsNumber;
        Engine.Prefs.SetInt(CoinsKey, ukupanSkor);
        WatchVideo?.SetActive(false);
        AreYouSure?.SetActive(false);
        EndPanelsOff();
        ThanksForWatching?.SetActive(true);
        Engine.Host.Call(HostMethods.AnalyticsEvent, RewardEvent);
    }

    /// <summary>The doubling declined: the end panel instead.</summary>
    public void SkipDoubling()
    {
        AreYouSure?.SetActive(false);
        WatchVideo?.SetActive(false);
        uiData.Gameover?.SetActive(true);
    }

    public void ZoviReklamu() => adsVexo.ShowInterstitial(AdPlacements.AdvClocks);

    /// <summary>Leaves for the house through the return scene, the visit's coins written first.</summary>
    public void BacokToMeni()
    {
        Engine.Prefs.SetInt(CoinsKey, ukupanSkor);
        Engine.Scenes.Load(ReturnScene);
    }

    private void EndPanelsOff()
    {
        uiData.Gameover?.SetActive(false);
        WatchVideo?.SetActive(false);
        AreYouSure?.SetActive(false);
    }

    private Tween? _badge;

    // The stars badge pops in, chimes, and is gone before the next level.
    private void ShowStarBadge()
    {
        if (addStar is null) return;
        _badge?.Kill();
        addStar.SetActive(true);
        var rect = addStar.GetComponent<UiRectangle>();
        _badge = Tween.Value(addStar, 0.2f, 1f, 0.3f, v =>
        {
            if (rect is not null) rect.Scale = new Vector2(v, v);
        }).Ease(Easing.OutBack).WhenDone(() => addStar.GetComponent<Sound>()?.ZvezdicaSound());
        CallLater(nameof(HideStarBadge), NextLevelDelay * 0.95f);
    }

    public void HideStarBadge() => addStar?.SetActive(false);
}
