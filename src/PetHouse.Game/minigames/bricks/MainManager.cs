using System.Globalization;
using System.Numerics;
using PetHouse.Engine;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Ui;
using PetHouse.Game.Core;

namespace PetHouse.Game.Minigames.Bricks;

/// <summary>
/// The bricks game's controller on "MainCanvas". The field stands still on the start panel until Play serves the
/// ball; every few seconds of play the rows step down and a new one comes at the top. A stop (the ball past the
/// paddle, or a brick at the bottom line) banks the run's coins not yet banked, counts a stop for the interstitial
/// and shows the game-over panel, with the continue offer when a video is ready. After the video the run goes on
/// with the ball and paddle put back and the ball served again.
/// </summary>
public class MainManager : Component
{
    public const string ObjectName = "MainCanvas";
    public const string RowTag = "red";
    public const string BankKey = "pareBreak";
    public const string CounterKey = "brojacZaReklameBrick";
    public const string ContinueEvent = "Nastavi_Bricks";
    public const int ReturnScene = 9;
    public const int ThisScene = 17;

    public SceneObject? Protivnik;
    public SceneObject[] ProtivnikPomeraj = [];
    public SceneObject[] Protivnici = [];
    public int BirajProtivnika;

    /// <summary>Local position of a new row under <see cref="Protivnik"/>.</summary>
    public Vector3 Pozicija;

    public SceneObject? RestartPanel, PlayPanel, lopticaGO, nastaviPanel, klizac, watchPanel;
    public float Vreme;
    public UiText? ParePolje;
    public int gameOverBrojac;

    /// <summary>Seconds of play between two new rows.</summary>
    public float RowEvery = 5f;

    /// <summary>How far the rows step down each time.</summary>
    public float RowStep = 1.2f;

    /// <summary>Where a continue puts the ball and the paddle (local positions).</summary>
    public Vector3 BallStart, PaddleStart;

    /// <summary>The serve: speed and angle off the vertical, degrees.</summary>
    public float ServeSpeed = 11f, ServeAngle = 25f;

    /// <summary>The looping tune and the game-over sound.</summary>
    public AudioSource? LoopSnd, GameOverZvuk;

    public Random Random = GameRandom.Create();

    /// <summary>Coins of the current scene's runs: bricks hit since the scene started.</summary>
    public static int Pare;

    /// <summary>Banked coins of this visit, kept under "pareBreak"; the hand-over copies this.</summary>
    public static int PareCuvaj;

    // The part of Pare already in PareCuvaj, so a stop after a continue banks only what is new.
    private int _banked;

    /// <summary>The scene's controller, or null (logged once) when the scene has none.</summary>
    public static MainManager? Find(PetHouse.Engine.Engine engine)
    {
        var found = engine.Find(ObjectName)?.GetComponent<MainManager>();
        if (found is null) engine.LogOnce(LogLevel.Warning, "bricks-no-manager", $"Bricks: no \"{ObjectName}\" with its controller; the stop is not shown.");
        return found;
    }

    /// <summary>Puts the game's statics back to a fresh app's.</summary>
    public static void ResetStatics()
    {
        Pare = 0;
        PareCuvaj = 0;
        Dead.poginuo = false;
    }

    protected override void OnCreate()
    {
        gameOverBrojac = 0;
        Engine.TimeScale = 0f;
        Pare = 0;
        _banked = 0;
        PareCuvaj = Engine.Prefs.GetInt(BankKey, 0);
        Engine.Screen.Orientation = ScreenOrientation.Portrait;
        Dead.poginuo = false;
    }

    /// <summary>The start panel's button: the field comes alive and the ball is served.</summary>
    public void PlayGame()
    {
        Engine.TimeScale = 1f;
        PlayPanel?.SetActive(false);
        Serve();
    }

    protected override void OnFrame()
    {
        if (ParePolje is not null) ParePolje.Text = Pare.ToString(CultureInfo.InvariantCulture);
        if (Engine.Input.BackPressed)
        {
            // Leaving mid-run forfeits the coins not banked yet.
            Engine.TimeScale = 1f;
            Engine.Scenes.Load(ReturnScene);
            return;
        }
        if (Dead.poginuo) return;
        Vreme += Engine.Time.DeltaTime;
        if (Vreme > RowEvery)
        {
            Vreme = 0f;
            InstantiateProtivnik();
        }
    }

    /// <summary>Every row steps down and a new one, drawn at random, comes at the top.</summary>
    public void InstantiateProtivnik()
    {
        PomeriPRotivnik();
        if (Protivnici.Length == 0 || Protivnik is null)
        {
            Engine.LogOnce(LogLevel.Warning, "bricks-no-rows", "Bricks: the scene gave no row templates; no new rows.");
            return;
        }
        BirajProtivnika = Random.Next(0, Protivnici.Length);
        var row = Engine.Instantiate(Protivnici[BirajProtivnika], Protivnik);
        row.Transform.LocalPosition = Pozicija;
        row.Transform.LocalScale = Vector3.One;
    }

    public void PomeriPRotivnik()
    {
        ProtivnikPomeraj = Engine.FindAllWithTag(RowTag);
        foreach (var row in ProtivnikPomeraj)
        {
            var p = row.Transform.Position;
            row.Transform.Position = new Vector3(p.X, p.Y - RowStep, 0f);
        }
    }

    /// <summary>
    /// A stop, from either trigger: banks what the run has not banked yet, then the game-over panel. A stop while
    /// stopped changes nothing (a whole row reaching the line is one stop).
    /// </summary>
    public void StopRun(string why)
    {
        if (Dead.poginuo) return;
        Dead.poginuo = true;
        Log.Info("Bricks: the run stops: " + why + ".");
        PareCuvaj += Pare - _banked;
        _banked = Pare;
        Engine.Prefs.SetInt(BankKey, PareCuvaj);
        LoopSnd?.Stop();
        GameOverZvuk?.Play();
        RestartOpen();
    }

    /// <summary>The game-over panel, the stop counted for the interstitial, the offer when a video is ready.</summary>
    public void RestartOpen()
    {
        var (counter, advert) = BricksRules.NextStop(Engine.Prefs.GetInt(CounterKey, 0));
        gameOverBrojac = counter;
        if (advert) adsVexo.ShowInterstitial(AdPlacements.GameOverX4Bricks);
        Engine.Prefs.SetInt(CounterKey, counter);
        Engine.TimeScale = 0f;
        WatchToContinue();
        RestartPanel?.SetActive(true);
    }

    public void WatchToContinue()
    {
        if (adsVexo.IMA_rewardVideo) watchPanel?.SetActive(true);
        else Log.Info("nemavideo");
    }

    /// <summary>The offer's button: asks for the video. The game-over panel stays until the video is watched.</summary>
    public void ContinueGameBricks()
    {
        watchPanel?.SetActive(false);
        adsVexo.ShowRewardVide0(RewardKeys.NastaviBricks);
    }

    /// <summary>The video was watched: the continue panel.</summary>
    public void Odgledano()
    {
        if (!Dead.poginuo) return;
        watchPanel?.SetActive(false);
        RestartPanel?.SetActive(false);
        nastaviPanel?.SetActive(true);
        Engine.Host.Call(HostMethods.AnalyticsEvent, ContinueEvent);
    }

    /// <summary>The continue panel's button: the same run goes on, ball and paddle put back, the ball served.</summary>
    public void GoOn()
    {
        Engine.TimeScale = 1f;
        RestartPanel?.SetActive(false);
        nastaviPanel?.SetActive(false);
        Dead.poginuo = false;
        if (lopticaGO is not null) lopticaGO.Transform.LocalPosition = BallStart;
        if (klizac is not null) klizac.Transform.LocalPosition = PaddleStart;
        Serve();
    }

    /// <summary>Leaves for the house through the return scene.</summary>
    public void GameOver()
    {
        Engine.TimeScale = 1f;
        Engine.Scenes.Load(ReturnScene);
    }

    /// <summary>A new run of the same visit; the banked coins carry over through "pareBreak".</summary>
    public void Restart1() => Engine.Scenes.Load(ThisScene);

    private void Serve()
    {
        var body = lopticaGO?.GetComponent<Body2D>();
        if (body is null) return;
        body.Velocity = Vector2.Zero;
        body.Velocity = BricksRules.Serve(ServeSpeed, ServeAngle, Random.Next(0, 2) == 1);
    }
}
