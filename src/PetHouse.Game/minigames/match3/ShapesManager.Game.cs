using System.Collections;
using System.Globalization;
using PetHouse.Engine;
using PetHouse.Engine.Routines;
using PetHouse.Game.Core;

namespace PetHouse.Game.Minigames.Match3;

// The game around the board: start, scoring and coins, the end panels' buttons, the doubling video.
public partial class ShapesManager
{
    /// <summary>The start button: a 40 s game on a new random board, with the music.</summary>
    public void Play()
    {
        Timer = GameSeconds;
        InitializeTypesOnPrefabShapesAndBonuses();
        if (Muzika is not null)
        {
            Muzika.Clip = ZvukPozadina;
            Muzika.Loop = true;
            Muzika.Play();
        }
        StopRoutine(_swapRoutine);
        _swapRoutine = null;
        state = GameState.None;
        hitGo = null;
        Selected(null);
        InitializeCandyAndSpawnPositions();
        KreniPlay = true;
        StartCheckForPotentialMatches();
        PlayPanel?.SetActive(false);
        GameOver?.SetActive(false);
        pozvanPanel = false;
        if (TimerText is not null) TimerText.Text = TimerLabel(Timer);
    }

    /// <summary>One scoring step: a coin on the first of a game and on every third after it.</summary>
    public void IncreaseScore(int amount)
    {
        pareBrojacStart = true;
        score += amount;
        delilac++;
        if (delilac == 3)
        {
            delilac = 0;
            Pare++;
            parePoRundi++;
        }
        ShowScore();
    }

    /// <summary>The counters of a new board.</summary>
    public void InitializeVariables()
    {
        score = 0;
        delilac = 2;
        Pare = 0;
        parePoRundi = 0;
        ShowScore();
    }

    public void ShowScore()
    {
        if (ScoreText is not null) ScoreText.Text = "Score: " + score.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The doubling offer's button: asks for the video; the thanks panel follows after a moment either way.</summary>
    public void PrikaziVideo()
    {
        adsVexo.ShowRewardVide0(RewardKey);
        Log.Info("!!!!   DupliCoinsBubbles   !!!!!");
        AreYouSure?.SetActive(false);
        WatchVideo?.SetActive(false);
        StartRoutine(izbaciPanel());
    }

    private IEnumerator izbaciPanel()
    {
        yield return Wait.Seconds(ThanksDelay);
        ThanksForWatching?.SetActive(true);
    }

    /// <summary>The play-again button's advert.</summary>
    public void ZoviReklamu() => adsVexo.ShowInterstitial(AdPlacements.AdvBubbles);

    /// <summary>Leaves through the return scene.</summary>
    public void backToMeni()
    {
        if (_leaving) return;
        _leaving = true;
        Engine.Scenes.Load(ReturnScene);
    }

    /// <summary>The doubling video was watched: the last game's coins are paid again.</summary>
    public void Odgledano()
    {
        WatchVideo?.SetActive(false);
        GameOver?.SetActive(false);
        AreYouSure?.SetActive(false);
        ThanksForWatching?.SetActive(true);
        AddToCoinKey(parePoRundi);
        Engine.Host.Call(HostMethods.AnalyticsEvent, RewardEvent);
    }
}
