using System.Collections;
using PetHouse.Engine;
using PetHouse.Engine.Routines;
using PetHouse.Game.Core;

namespace PetHouse.Game.House;

public partial class RoomManager
{
    public const string TotalStartsKey = "totalStarts";
    public const string RatedKey = "rated";
    public const string DontRateKey = "dontRate";

    /// <summary>Coins the share and the like each pay, once.</summary>
    public const int LikeShareReward = 9;

    /// <summary>The prompt shows on every this-many-th opening of the house.</summary>
    public const int RateEvery = 3;

    /// <summary>Counts this opening of the house and shows the rate prompt on every third, until answered.</summary>
    public IEnumerator WaithRateManu()
    {
        yield return Wait.Seconds(0.3f);
        var prefs = Engine.Prefs;
        if (prefs.GetInt(RatedKey, 0) != 0 || prefs.GetInt(DontRateKey, 0) != 0) yield break;
        var n = prefs.GetInt(TotalStartsKey, 0) + 1;
        if (n >= RateEvery)
        {
            TestRate();
            prefs.SetInt(TotalStartsKey, 0);
        }
        else
        {
            prefs.SetInt(TotalStartsKey, n);
        }
        prefs.Save();
    }

    /// <summary>Shows the rate prompt with the pet stepped aside.</summary>
    public void TestRate()
    {
        Show(rateMenu, true);
        Log.Debug("OVDEEEEE");
        StartRoutine(nameof(PomeriCharacter));
        NextItem_func();
    }

    public void Rate()
    {
        Engine.Host.Call(HostMethods.Rate, "");
        VratiPoz();
        Show(rateMenu, false);
        Engine.Prefs.SetInt(RatedKey, 1);
        Engine.Prefs.Save();
    }

    public void RateLater()
    {
        Show(rateMenu, false);
        Engine.Prefs.SetInt(TotalStartsKey, -2);
        VratiPoz();
    }

    public void DontRate()
    {
        Show(rateMenu, false);
        Engine.Prefs.SetInt(DontRateKey, 1);
        VratiPoz();
    }

    /// <summary>The share button: the first press pays; every press shares.</summary>
    public void share_Adroid()
    {
        if (Engine.Prefs.GetInt(SharedKey, 0) == 0)
        {
            StartRoutine(nameof(DajCoins));
            Show(zlatniciShare, false);
            Engine.Prefs.SetInt(SharedKey, 1);
            Engine.Prefs.Save();
        }
        Engine.Host.Call(HostMethods.Share, "");
        Engine.Host.Call(HostMethods.AnalyticsEvent, "Share");
    }

    /// <summary>The like button: opens the studio's page; the first press pays.</summary>
    public void Like()
    {
        SettingsLinks.Open(Engine, SettingsLinks.Like);
        if (Engine.Prefs.GetInt(LikedKey, 0) == 0)
        {
            StartRoutine(nameof(DajCoinsLike));
            Show(zlatniciLike, false);
            Engine.Prefs.SetInt(LikedKey, 1);
            Engine.Prefs.Save();
        }
        Engine.Host.Call(HostMethods.AnalyticsEvent, "Like");
    }

    /// <summary>Pays the share reward without marking it paid.</summary>
    public void TestDajCoins() => StartRoutine(nameof(DajCoins));

    public IEnumerator DajCoins() => PayReward(PareLikeShare);

    public IEnumerator DajCoinsLike() => PayReward(PareLike);

    // The coins arrive 3 s after the press, whether or not the thanks panel is still open.
    private IEnumerator PayReward(Engine.Core.SceneObject? panel)
    {
        goToLivingRoom();
        yield return Wait.Seconds(1.5f);
        PlayPet("Arrangment");
        PetAtScene(PausePosition);
        Show(panel, true);
        yield return Wait.Seconds(1.5f);
        PlayPet("Arrangment");
        if (Managers.Coin is { } coins) coins.AddCoins(LikeShareReward);
        else Log.Warning($"RoomManager: no wallet to pay the {LikeShareReward} coins into.");
    }

    /// <summary>Closes both thanks panels and puts the pet back in the room shown.</summary>
    public void ClosePareDaje()
    {
        Show(false, PareLikeShare, PareLike);
        PlayPet("Idle");
        if (IsShown(livingRoom)) PetAtScene(CharacterLivingRoomPostion);
        else if (IsShown(Kitchen)) goToKitchen();
        else if (IsShown(WC)) goToWC();
        else if (IsShown(BedRoom)) goToBedRoom();
    }
}
