using System.Collections;
using PetHouse.Engine;
using PetHouse.Engine.Core;
using PetHouse.Engine.Routines;
using PetHouse.Game.Core;

namespace PetHouse.Game.Minigames.Birds;

/// <summary>
/// The end of a run, on "Dupli": the double-coins offer when a video is ready and the run took candies, else the
/// game-over panel; the watched video stores the run's candies a second time.
/// </summary>
public class DajPare : Component
{
    public const float ThanksAfter = 2.7f;
    public const string RewardEvent = "DoubleCoins_Birds";

    public SceneObject? GameOverObject;
    public SceneObject? DoubleCoins;
    public SceneObject? Thanksforwatching;

    /// <summary>The bird died.</summary>
    public void DajPare1()
    {
        if (!adsVexo.IMA_rewardVideo)
        {
            Log.Info("nemavideo");
            GameOverObject?.SetActive(true);
        }
        else if (CandyScore.scoreCandy > 0)
        {
            DoubleCoins?.SetActive(true);
            GameOverObject?.SetActive(false);
            Thanksforwatching?.SetActive(false);
        }
        else
        {
            Log.Info("CandyScore.scoreCandy = 0");
            GameOverObject?.SetActive(true);
        }
    }

    /// <summary>The offer's watch button.</summary>
    public void gledajVideoZaDupliCoins()
    {
        Log.Info("!!! DOUBLE COINS CLICKED !!!");
        DoubleCoins?.SetActive(false);
        adsVexo.ShowRewardVide0(RewardKeys.DupliCoinsBirds);
        StartRoutine(izbaciPanel());
    }

    /// <summary>The video was watched: the run's candies count again for the house.</summary>
    public void Odgledano()
    {
        var total = CandyScore.scoreCandy + CandyScore.NoviNovac;
        Engine.Prefs.SetInt(BirdsNames.VisitCoinsKey, total);
        Engine.Prefs.Save();
        // The visit's total follows the key at once, so leaving straight away still hands the bonus over.
        CandyScore.NoviNovac = total;
        DoubleCoins?.SetActive(false);
        Thanksforwatching?.SetActive(true);
        Engine.Host.Call(HostMethods.AnalyticsEvent, RewardEvent);
    }

    public void ZoviReklamu() => adsVexo.ShowInterstitial(AdPlacements.AdvBirds);

    /// <summary>A new run.</summary>
    public void Reset()
    {
        Engine.Scenes.Load(BirdsNames.Play);
        BirdMove.LeaveRun();
    }

    private IEnumerator izbaciPanel()
    {
        yield return Wait.Seconds(ThanksAfter);
        Thanksforwatching?.SetActive(true);
    }
}
