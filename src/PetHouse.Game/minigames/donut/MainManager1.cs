using System.Collections;
using System.Globalization;
using PetHouse.Engine;
using PetHouse.Engine.Core;
using PetHouse.Engine.Routines;
using PetHouse.Engine.Ui;
using PetHouse.Game.Core;

namespace PetHouse.Game.Minigames.Donut;

/// <summary>
/// The donut flyer's controller on "PanelGlavni": the start panel with the world frozen, an obstacle every 2 s,
/// the coins of the run and of the visit ("LopticaSkace"), the end panels, the double-coins video and the back
/// key's chain of panels.
/// </summary>
public class MainManager1 : Component
{
    public const string ObjectName = "PanelGlavni";
    public const string CoinsKey = "LopticaSkace";
    public const string RewardKey = RewardKeys.DupliCoinsDonut;
    public const string RewardEvent = "DoubleCoins_Donut";
    public const int BuildIndex = 19;
    public const int ReturnScene = 9;

    /// <summary>Seconds between two obstacles.</summary>
    public const float ObstacleEvery = 2f;

    /// <summary>Seconds after Play before a press lifts the donut.</summary>
    public const float PressDelay = 0.2f;

    /// <summary>Seconds after the video request until the thanks show, reward or not.</summary>
    public const float ThanksDelay = 2.7f;

    /// <summary>Where obstacles appear: x, and the range of the gap's height.</summary>
    public const float SpawnX = 10f, SpawnMinY = -2.7f, SpawnMaxY = 3.34f;

    /// <summary>The donut has flown through the current obstacle's gap.</summary>
    public static bool DalJeProso;

    /// <summary>Coins of the run, shown.</summary>
    public static int Coins;

    /// <summary>Coins of the visit, loaded from <see cref="CoinsKey"/>; the hand-over copies it.</summary>
    public static int CoinsPravi;

    /// <summary>The next scene start skips the start panel (set by a restart).</summary>
    public static bool RestartPanel;

    /// <summary>Presses lift the donut.</summary>
    public static bool MozeSkoci;

    /// <summary>The run is over.</summary>
    public static bool deadDonut;

    public SceneObject? PlayPanel, GameOverPanel, WatchVideo, AreYouSure, ThanksForWatching;
    public UiText? NovacPolje;

    /// <summary>Shows what a doubling video would add, on the offer.</summary>
    public UiText? DoublingAmount;

    public SceneObject? Prepreka;
    public float Timer;

    /// <summary>Places the obstacles' gaps; a test may seed it.</summary>
    public Random Rng = GameRandom.Create();

    protected override void OnEnable()
    {
        CoinsPravi = Engine.Prefs.GetInt(CoinsKey, 0);
        if (RestartPanel)
        {
            PlayPanel?.SetActive(false);
            Engine.TimeScale = 1f;
        }
        else
        {
            PlayPanel?.SetActive(true);
            Engine.TimeScale = 0f;
            // A start panel holds presses until just after Play, whatever the last visit left.
            MozeSkoci = false;
        }
        Coins = 0;
        DalJeProso = false;
        deadDonut = false;
    }

    /// <summary>The start panel's button: the world starts, presses count a moment later.</summary>
    public void PlayGame() => StartRoutine(nameof(Sacekaj));

    public IEnumerator Sacekaj()
    {
        MozeSkoci = false;
        Engine.TimeScale = 1f;
        PlayPanel?.SetActive(false);
        yield return Wait.Seconds(PressDelay);
        deadDonut = false;
        MozeSkoci = true;
    }

    protected override void OnFrame()
    {
        if (NovacPolje is not null) NovacPolje.Text = Coins.ToString(CultureInfo.InvariantCulture);
        Timer += Engine.Time.DeltaTime;
        if (Timer >= ObstacleEvery)
        {
            InstantiatePrefab();
            Timer = 0f;
        }
        if (Engine.Input.BackPressed) Back();
    }

    // The back key, first match wins.
    private void Back()
    {
        if (Shown(GameOverPanel))
        {
            GameOverPanel!.SetActive(false);
            ZoviReklamu();
            Restart();
            Log.Debug("Restart");
        }
        else if (Shown(ThanksForWatching))
        {
            ThanksForWatching!.SetActive(false);
            Restart();
        }
        else if (Shown(WatchVideo))
        {
            WatchVideo!.SetActive(false);
            AreYouSure?.SetActive(true);
        }
        else if (!Shown(AreYouSure))
        {
            RestartPanel = false;
            Engine.TimeScale = 1f;
            Engine.Scenes.Load(ReturnScene);
            Log.Debug("QUIT");
        }
    }

    public void InstantiatePrefab()
    {
        if (Prepreka is null) return;
        var y = SpawnMinY + (float)Rng.NextDouble() * (SpawnMaxY - SpawnMinY);
        Engine.Instantiate(Prepreka, position: new System.Numerics.Vector3(SpawnX, y, 0f));
    }

    /// <summary>The run ends: the offer when a video is ready and the run paid, else the game-over panel. Once a run.</summary>
    public void GameOver()
    {
        if (deadDonut) return;
        if (DoublingAmount is not null) DoublingAmount.Text = "+" + Coins.ToString(CultureInfo.InvariantCulture);
        if (adsVexo.IMA_rewardVideo && Coins > 0) WatchVideo?.SetActive(true);
        else GameOverPanel?.SetActive(true);
        Engine.Prefs.Save();
        deadDonut = true;
    }

    public void gledajVideoZaDupliCoins()
    {
        WatchVideo?.SetActive(false);
        AreYouSure?.SetActive(false);
        GameOverPanel?.SetActive(false);
        adsVexo.ShowRewardVide0(RewardKey);
        Engine.TimeScale = 1f;
        StartRoutine(nameof(izbaciPanel));
    }

    public IEnumerator izbaciPanel()
    {
        yield return Wait.Seconds(ThanksDelay);
        ThanksForWatching?.SetActive(true);
        Log.Debug("Ukljucen");
    }

    /// <summary>The double-coins video was watched: the run's coins are paid again, to the key and the hand-over alike.</summary>
    public void Odgledano()
    {
        Engine.TimeScale = 1f;
        // The hand-over copies CoinsPravi, so it takes the bonus too, or leaving by Quit would lose it.
        CoinsPravi = Coins + CoinsPravi;
        Engine.Prefs.SetInt(CoinsKey, CoinsPravi);
        WatchVideo?.SetActive(false);
        AreYouSure?.SetActive(false);
        GameOverPanel?.SetActive(false);
        ThanksForWatching?.SetActive(true);
        Engine.Host.Call(HostMethods.AnalyticsEvent, RewardEvent);
    }

    public void ZoviReklamu() => adsVexo.ShowInterstitial(AdPlacements.AdvDonut);

    /// <summary>Flies again at once, without the start panel.</summary>
    public void Restart()
    {
        RestartPanel = true;
        Engine.TimeScale = 1f;
        GameOverPanel?.SetActive(false);
        Engine.Scenes.Load(BuildIndex);
        deadDonut = false;
    }

    /// <summary>Leaves for the house. The next visit starts on the start panel, as it does after the back key.</summary>
    public void Quit()
    {
        RestartPanel = false;
        Engine.TimeScale = 1f;
        Engine.Scenes.Load(ReturnScene);
        Log.Debug("QUIT");
    }

    private static bool Shown(SceneObject? o) => o is not null && o.ActiveInHierarchy;
}
