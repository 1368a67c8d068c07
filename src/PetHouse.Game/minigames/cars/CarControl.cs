using System.Collections;
using System.Globalization;
using System.Numerics;
using PetHouse.Engine;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Input;
using PetHouse.Engine.Particles;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Routines;
using PetHouse.Engine.Ui;
using PetHouse.Game.Core;
using PetHouse.Game.Minigames.Hub;

namespace PetHouse.Game.Minigames.Cars;

/// <summary>
/// The lane cars game's controller on "MainManager". The start panel waits with the road still; Play puts the car
/// in a lane and sends the first road object down. Each object that crosses the line above the car calls the
/// next; coins go to the visit's total, diamonds to the run. A crash ends the run with an explosion and the
/// game-over panel (or the continue offer, with a video ready).
/// </summary>
public class CarControl : Component
{
    public const string ObjectName = "MainManager";
    public const string CoinsKey = "dodajNovac";
    public const string DiamondKey = "Diamant";
    public const string StripTag = "+1";
    public const string CarTag = "protivnik";
    public const string CoinTag = "novac";
    public const string DiamondTag = "Diamant";
    public const int ThisScene = 8;
    public const int ReturnScene = 9;
    public const int HouseScene = 1;

    /// <summary>Where the smoke sits: just right of the car's middle, at its exhaust's height.</summary>
    public const float SmokeOffsetX = 0.1f;
    public const float SmokeY = -2.08f;

    /// <summary>The wrecked car's picture, shown after a crash.</summary>
    public Texture? Trans;
    public SceneObject? Eksplodiren;
    public SceneObject[] Eskplozija = [];
    public int Ekslplozijabroj;
    public SceneObject? MainCar;

    /// <summary>The car's lane-change speed, units a second.</summary>
    public float Speed = 14f;

    /// <summary>The car's idle bounce; off after a crash.</summary>
    public Component? kola;
    public SceneObject? Crveno, Plavo;
    public SceneObject? StartPanel, GameOverPanel;
    public int PozMain, PozProtivnik, Protivnik;
    public UiText? Coin;
    public SceneObject? Dim;
    public Vector2[] Pozicija = [];
    public SceneObject[] Protivnici = [];
    public Vector2[] ProtivniciPozicija = [];
    public AudioMixer? mixer;
    public AudioClip? skretanje;
    public int BrojBiraj;

    /// <summary>The controller's own source, for the lane-change sound.</summary>
    public AudioSource? Zvuk;

    public Random Random = GameRandom.Create();

    /// <summary>"+1" strips passed in this run.</summary>
    public static int plusjedan;

    /// <summary>How fast the road objects come down, units a second.</summary>
    public static float SpeedPr;

    /// <summary>Coins of this run, shown.</summary>
    public static int CoinBroji;

    /// <summary>The visit's car coins, kept under "dodajNovac"; the hand-over copies this.</summary>
    public static int dodajNovac;

    /// <summary>The road scrolls.</summary>
    public static bool CanPlay;

    private SceneObject? _explosion;
    private bool _crashed;

    /// <summary>Puts the game's statics back to a fresh app's.</summary>
    public static void ResetStatics()
    {
        plusjedan = 0;
        SpeedPr = 0f;
        CoinBroji = 0;
        dodajNovac = 0;
        CanPlay = false;
        PutSkripta.Speed = 0.5f;
        audioManager.pitchSnd = 1f;
        dodaj.diamant = 0;
    }

    /// <summary>An oncoming car, a coin or a diamond.</summary>
    public static bool IsRoadObject(SceneObject o) => o.CompareTag(CarTag) || o.CompareTag(CoinTag) || o.CompareTag(DiamondTag);

    protected override void OnCreate()
    {
        Zvuk ??= GetComponent<AudioSource>();
        CanPlay = false;
        PutSkripta.Speed = 0.5f;
        SpeedPr = 0f;
        CoinBroji = 0;
        // The visit's coins from the first frame: the hand-over copies them before Play is ever pressed.
        dodajNovac = Engine.Prefs.GetInt(CoinsKey, 0);
    }

    /// <summary>The start panel's button: a run begins.</summary>
    public void StartPlay()
    {
        CanPlay = true;
        _crashed = false;
        ApplySoundSwitch();
        Smoke(true);
        dodajNovac = Engine.Prefs.GetInt(CoinsKey, 0);
        CoinBroji = 0;
        Eksplodiren?.SetActive(false);
        GameOverPanel?.SetActive(false);
        plusjedan = 0;
        SpeedPr = 3f;

        PozMain = CarsRules.Lane(Random);
        PozProtivnik = CarsRules.Lane(Random);
        Protivnik = CarsRules.FirstObject(Random);
        Spawn();

        if (MainCar is not null && Pozicija.Length > PozMain)
            MainCar.Transform.Position = new Vector3(Pozicija[PozMain], 0f);
        StartPanel?.SetActive(false);
        Engine.Find(audioManager.ObjectName)?.SendMessage(nameof(audioManager.CallSound));
    }

    protected override void OnFrame()
    {
        if (Engine.Input.BackPressed)
        {
            if (GameOverPanel is { ActiveSelf: true })
            {
                GameOverPanel.SetActive(false);
                ZoviReklamu();
            }
            else
            {
                Log.Info("Ovdeee1");
                Engine.TimeScale = 1f;
                Engine.Scenes.Load(ReturnScene);
                Log.Info("Ovdeee1");
            }
            return;
        }
        if (Driving)
        {
            if (Engine.Input.WasKeyPressed(Key.Left)) Levo();
            if (Engine.Input.WasKeyPressed(Key.Right)) Desno();
        }
        if (MainCar is not null && Pozicija.Length > PozMain)
        {
            var p = MainCar.Transform.Position;
            var to = new Vector3(Pozicija[PozMain], 0f);
            var d = to - p;
            var step = Speed * Engine.Time.DeltaTime;
            MainCar.Transform.Position = d.Length() <= step ? to : p + Vector3.Normalize(d) * step;
        }
        if (Coin is not null) Coin.Text = CoinBroji.ToString(CultureInfo.InvariantCulture);
        if (Dim is not null && MainCar is not null)
            Dim.Transform.Position = new Vector3(MainCar.Transform.Position.X + SmokeOffsetX, SmokeY, 0f);
    }

    /// <summary>The car is on the road, not wrecked and not paused on an offer.</summary>
    public bool Driving => CanPlay && !_crashed && Engine.TimeScale > 0f;

    public void Levo() => Turn(CarsRules.Left(PozMain));

    public void Desno() => Turn(CarsRules.Right(PozMain));

    private void Turn(int lane)
    {
        // A wreck stays where it came to rest.
        if (lane == PozMain || !Driving) return;
        PozMain = lane;
        if (Zvuk is null || skretanje is null) return;
        Zvuk.Pitch = 0.78f + (1.35f - 0.78f) * (float)Random.NextDouble();
        Zvuk.PlayOneShot(skretanje);
    }

    /// <summary>The next road object, called by the line above the car.</summary>
    public void Create()
    {
        Log.Debug("Stvaraj");
        PozProtivnik = CarsRules.Lane(Random);
        var (template, check) = CarsRules.NextObject(Random);
        if (check >= 0) BrojBiraj = check;
        if (template == CarsRules.DiamondIndex) Log.Info("DajDijamantttttttt");
        Protivnik = template;
        Spawn();
    }

    private void Spawn()
    {
        if (Protivnik >= Protivnici.Length || PozProtivnik >= ProtivniciPozicija.Length)
        {
            Engine.LogOnce(LogLevel.Warning, "cars-no-templates", "Cars: the scene lacks road object templates or spawn points; nothing comes down the road.");
            return;
        }
        Engine.Instantiate(Protivnici[Protivnik], null, new Vector3(ProtivniciPozicija[PozProtivnik], 0f), Quaternion.Identity);
    }

    /// <summary>The crash's sequence: smoke and music off, the wreck, the bang, the panel.</summary>
    public IEnumerator GameOver()
    {
        _crashed = true;
        Smoke(false);
        if (Engine.Find(audioManager.ObjectName) is { } audio)
        {
            audio.SendMessage(nameof(audioManager.Stop));
            audio.SendMessage(nameof(audioManager.Boom1));
        }
        if (kola is not null) kola.Enabled = false;
        Crveno?.SetActive(false);
        Plavo?.SetActive(false);
        SpeedPr = 0f;
        if (MainCar?.GetComponent<SpriteRenderer>() is { } sprite && Trans is not null) sprite.Texture = Trans;
        PutSkripta.Speed = 0f;
        Eksplodiren?.SetActive(true);

        yield return Wait.Seconds(1f);
        Ekslplozijabroj = Random.Next(0, 4);
        if (MainCar is not null && Ekslplozijabroj < Eskplozija.Length)
            _explosion = Engine.Instantiate(Eskplozija[Ekslplozijabroj], MainCar, MainCar.Transform.Position, Quaternion.Identity);

        yield return Wait.Seconds(2f);
        GameOverPanel?.SetActive(true);
        _explosion?.SetActive(false);
    }

    /// <summary>The back key on the game-over panel: the cars interstitial.</summary>
    public void ZoviReklamu() => adsVexo.ShowInterstitial(AdPlacements.AdvCars);

    /// <summary>A new run of the same visit: its coins carry over through "dodajNovac".</summary>
    public void Restart()
    {
        dodaj.diamant = 0;
        Engine.TimeScale = 1f;
        Smoke(true);
        Engine.Scenes.Load(ThisScene);
    }

    /// <summary>Home: the cars game goes straight to the house.</summary>
    public void BackToMeni()
    {
        Engine.TimeScale = 1f;
        Engine.Scenes.Load(HouseScene);
    }

    public void Exit() => BackToMeni();

    private void Smoke(bool on)
    {
        if (Dim?.GetComponent<ParticleEmitter>() is not { } e) return;
        if (on) e.Play();
        else e.Stop();
    }

    // The player's own switch: "Sound1" 2 is off.
    private void ApplySoundSwitch()
    {
        var off = Engine.Prefs.GetFloat(PlayerManager.SoundKey, 0f) == GameMiniMAnager.SoundOffSetting;
        (mixer ?? Engine.Audio.Mixer).SetParameter(AudioMixer.MasterVolume, off ? GameMiniMAnager.SoundOffDecibels : GameMiniMAnager.SoundOnDecibels);
    }
}
