using System.Globalization;
using PetHouse.Engine;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Ui;
using PetHouse.Game.Core;

namespace PetHouse.Game.Minigames.Cars;

/// <summary>
/// The player's car ("car"): what it drives into. A "+1" strip speeds the game up, a coin pays, a diamond counts
/// for the run, an oncoming car is a crash: the continue offer while a video is ready, else the end of the run
/// with the diamonds banked. The advert bridge sends "Odgledano" here when the continue video was watched.
/// </summary>
public class dodaj : Component
{
    public const string ObjectName = "car";
    public const string ContinueEvent = "ContinueReward_Cars";

    public UiText? Diamanti;
    public SceneObject? VideoReward, ContinueVideo;
    public AudioSource? Novcic;

    /// <summary>Diamonds of this run.</summary>
    public static int diamant;

    private CarControl? Control => Engine.Find(CarControl.ObjectName)?.GetComponent<CarControl>();

    protected override void OnCreate() => Show();

    protected override void OnTriggerEnter(SceneObject other)
    {
        if (other.CompareTag(CarControl.StripTag))
        {
            CarControl.SpeedPr += 0.2f;
            CarControl.plusjedan += 1;
            if (CarsRules.SpeedStep(CarControl.plusjedan) is { } step)
            {
                PutSkripta.Speed = step.RoadSpeed;
                audioManager.pitchSnd = step.Pitch;
                if (Engine.Find(audioManager.ObjectName)?.GetComponent<AudioSource>() is { } music) music.Pitch = step.Pitch;
            }
        }
        else if (other.CompareTag(CarControl.CarTag))
        {
            Engine.Destroy(other);
            if (adsVexo.IMA_rewardVideo)
            {
                Engine.TimeScale = 0f;
                VideoReward?.SetActive(true);
            }
            else EndRun();
        }
        else if (other.CompareTag(CarControl.CoinTag))
        {
            Novcic?.Play();
            CarControl.CoinBroji += 1;
            Engine.Destroy(other);
            CarControl.dodajNovac += 1;
            Engine.Prefs.SetInt(CarControl.CoinsKey, CarControl.dodajNovac);
        }
        else if (other.CompareTag(CarControl.DiamondTag))
        {
            Novcic?.Play();
            Engine.Destroy(other);
            diamant += 1;
            Show();
        }
    }

    /// <summary>The offer's button: asks for the continue video.</summary>
    public void PrikaziVideo()
    {
        adsVexo.ShowRewardVide0(RewardKeys.ZaGameOver);
        Log.Info("GAMEOVER VIDEOOO!!!!!");
    }

    /// <summary>The continue video was watched: the continue panel.</summary>
    public void Odgledano()
    {
        if (VideoReward is not { ActiveSelf: true }) return;
        ContinueVideo?.SetActive(true);
        VideoReward.SetActive(false);
        Engine.Host.Call(HostMethods.AnalyticsEvent, ContinueEvent);
    }

    /// <summary>The continue panel's button: the run goes on with its speed, coins and diamonds.</summary>
    public void Continue()
    {
        Engine.TimeScale = 1f;
        ContinueVideo?.SetActive(false);
    }

    /// <summary>
    /// The offer declined: the run ends as a crash without a video does, so the game is never left paused with no
    /// panel and the run's diamonds are banked.
    /// </summary>
    public void CloseWatch()
    {
        if (VideoReward is not { ActiveSelf: true }) return;
        VideoReward.SetActive(false);
        Engine.TimeScale = 1f;
        EndRun();
    }

    // The diamonds of the run go to the house's diamond balance, then the crash's sequence.
    private void EndRun()
    {
        Engine.Prefs.SetInt(CarControl.DiamondKey, Engine.Prefs.GetInt(CarControl.DiamondKey, 0) + diamant);
        Engine.Prefs.Save();
        if (Control is { } control) control.StartRoutine(control.GameOver());
        else Log.Warning("Cars: no \"MainManager\" to end the run on.");
        diamant = 0;
        Show();
    }

    private void Show()
    {
        if (Diamanti is not null) Diamanti.Text = diamant.ToString(CultureInfo.InvariantCulture);
    }
}
