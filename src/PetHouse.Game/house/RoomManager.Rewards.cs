using System.Collections;
using PetHouse.Engine.Routines;
using PetHouse.Game.Core;

namespace PetHouse.Game.House;

public partial class RoomManager
{
    /// <summary>Analytics event of the watched-video panel opening.</summary>
    public const string ChestRewardEvent = "Kovceg_Reward";

    /// <summary>Seconds the pet celebrates a sleep potion, particles and all.</summary>
    public const float PotionCelebration = 2f;

    /// <summary>Seconds between the watched-video panel's close button and the room coming back.</summary>
    public const float RewardPanelCloseDelay = 0.25f;

    /// <summary>Seconds between the first and the potions page of the shortcut into the supermarket.</summary>
    public const float PotionsPageDelay = 0.2f;

    /// <summary>Opens the watched-video panel: a video with a key of no other reward was watched.</summary>
    public void OdgledaoVideo()
    {
        Show(OdgledaoVideoPanel, true);
        Engine.Host.Call(HostMethods.AnalyticsEvent, ChestRewardEvent);
    }

    /// <summary>The watched-video panel's close button (and the back key): the remembered room comes back.</summary>
    public void CloseVideoKraj() => StartRoutine(nameof(Closer));

    public IEnumerator Closer()
    {
        yield return Wait.Seconds(RewardPanelCloseDelay);
        Show(OdgledaoVideoPanel, false);
        LoadLastRoom();
    }

    /// <summary>The sleep-potion panel's close button: back to the living room, where the pet celebrates.</summary>
    public void CloseSpavanje()
    {
        Show(odgledaoNapitakSpavanje, false);
        goToLivingRoom();
        PlayPet("smehpartikal");
        Partikal1?.Play();
        StartRoutine(nameof(Sacekaj22));
    }

    public IEnumerator Sacekaj22()
    {
        yield return Wait.Seconds(PotionCelebration);
        GasiPartikal();
        PlayPet(IsShown(livingRoom) ? "max potion" : "sp max potion");
    }

    /// <summary>Stops the celebration's emission; the sparks in the air fade out on their own.</summary>
    public void GasiPartikal() => Partikal1?.Stop();

    /// <summary>The potions shortcut: the supermarket, opened straight on its potions page.</summary>
    public void IdiNaNapitke() => StartRoutine(nameof(SacekajNapitak));

    public IEnumerator SacekajNapitak()
    {
        adsVexo.ShowInterstitial(AdPlacements.SupermarketLok);
        Show(false, UiStats, kitchenUi, livingroomUi, BedRoomUi, wcUi, Presvlacenje1, HaloweenUi, CoinsIcon);
        Show(KujnaBiraj, true);
        PlayPet("Settings");
        adsVexo.HideBanner();
        adsVexo.HideBanner();
        Show(SleepPotion, false);
        PetAtScene(CharacterSuperMarketPosition);
        Managers.FoodShelf?.PrvoDirketno();
        Show(KujnaBiraj, false);
        yield return Wait.Seconds(PotionsPageDelay);
        Managers.FoodShelf?.Direktno();
        Show(false, livingRoom, Kitchen, WC, BedRoom, CameraPosition);
        Show(Supermarket, true);
        lastLoadedRoom = Rooms.Supermarket;
        SaveLastRoom();
        Loading.Interstitial = false;
    }
}
