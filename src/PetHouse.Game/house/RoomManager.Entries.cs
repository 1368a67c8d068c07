using PetHouse.Engine;
using PetHouse.Engine.Core;
using PetHouse.Game.Core;
using PetHouse.Game.Pet;

namespace PetHouse.Game.House;

public partial class RoomManager
{
    /// <summary>The living room: the home room, where the play need is met. Wakes a sleeping pet.</summary>
    public void goToLivingRoom()
    {
        StartRoutine(nameof(Stop));
        Show(ZvukKolajder, false);
        adsVexo.ShowInterstitial(AdPlacements.DnevnasobaLok);
        Show(false, HellowenRoom, HaloweenCanvas);
        Show(true, SenkaLevo, SenkaDesno);
        Show(UiStats, true);
        Age1 = Engine.Prefs.GetInt(ChildModeKey, 0);
        LeaveWardrobeMode();
        LeaveArrangementMode();
        DestroyFoam();
        Show(livingRoom, true);
        Show(false, Presvlacenje1, Kitchen, WC, BedRoom, Supermarket, AgeGeneratorSoba, SettingsSoba, MiniGamesSoba);
        Show(CoinsIcon, true);
        PoseRig(LivingRoomRig);
        var wasAwake = PetAwake;
        PetAt(CharacterLivingRoomPostion, CharacterLivingRoomRotation);
        if (!wasAwake) WakeUp();
        PetScale(NormalScale);
        InterfaceOnly(livingroomUi);
        Show(eatCollider, false);
        HighlightOnly(playHighLight);
        NeedButtons(play: false, sleep: true, wc: true, eat: true);
        PercentButtonOnly(playPercentButton);
        Loading.Interstitial = false;
        BannerRule();
        currentArrangementCanvas = livingRoomArrangementCanvas;
        lastLoadedRoom = Rooms.LivingRoom;
        SaveLastRoom();
        StopandStartMic();
    }

    /// <summary>The kitchen: refills the plates from the food stock. Wakes a sleeping pet unless the shop shows.</summary>
    public void goToKitchen()
    {
        StartRoutine(nameof(Stop));
        Show(ZvukKolajder, false);
        adsVexo.ShowInterstitial(AdPlacements.KujnaLok);
        Show(false, HaloweenCanvas, HellowenRoom, SenkaLevo, SenkaDesno);
        Show(UiStats, true);
        PoseRig(KitchenRig);
        Show(CoinsIcon, true);
        // Food bought and not yet put away would stay in the cart for good.
        if (lastLoadedRoom == Rooms.Supermarket) Managers.FoodShelf?.DestroyFoodFromCart();
        RefillPlates();
        Age1 = Engine.Prefs.GetInt(ChildModeKey, 0);
        DestroyFoam();
        LeaveArrangementMode();
        // The table and the plates' spots follow the pet's size, decided by the level as the model's is.
        if (Kitchen?.GetComponent<MalaVelikaPolozaj>() is { } layout && Managers.Level is { status: ManagerStatus.Started } levels)
            layout.ForLevel(levels.level);
        PlateAt(Hrana1, PozicijalevoKujna);
        PlateAt(Hrana2, PozicijadesnoKujna);
        PlateAt(Hrana3, PozicijacentarKujna);
        PetScale(KitchenScale);
        PetAt(CharacterKitchenPostion, CharacterKitchenRotation);
        if (IsShown(ShopPanel))
        {
            PlayPet("Arrangment");
        }
        else
        {
            PlayPet("Idle");
            if (!PetAwake) WakeUp();
        }
        Show(livingRoom, false);
        Show(Kitchen, true);
        Show(false, WC, BedRoom, Supermarket);
        Show(eatCollider, false);
        InterfaceOnly(kitchenUi);
        PercentButtonOnly(eatPercentButton);
        HighlightOnly(eatHighLight);
        NeedButtons(play: true, sleep: true, wc: true, eat: false);
        BannerRule();
        StopandStartMic();
        currentArrangementCanvas = KitchenArrangementCanvas;
        lastLoadedRoom = Rooms.Kitchen;
        SaveLastRoom();
        Loading.Interstitial = false;
    }

    /// <summary>
    /// The WC, with the toilet visit: a low toilet need seats the pet, a visit that filled it stands it up, and
    /// otherwise the pet stands by the bath. While a modal offer is open it only poses and hides.
    /// </summary>
    public void goToWC()
    {
        StartRoutine(nameof(Stop));
        Show(false, ZvukKolajder, HaloweenCanvas, HellowenRoom);
        Show(true, SenkaLevo, SenkaDesno, UiStats);
        PoseRig(WCRig, perspective: true);
        Show(CoinsIcon, true);
        LeaveArrangementMode();
        Show(Tus, false);
        PercentButtonOnly(wcPercentButton);
        BannerRule();
        PetScale(KadaScale);
        Show(SleepPotion, false);
        Show(false, livingroomUi, kitchenUi, BedRoomUi, PresvlacenjeUi, HaloweenUi);
        if (OpenPause) return;
        Show(eatCollider, false);
        if (!PetAwake)
        {
            PetAtScene(PausePosition);
            NeedButtons(play: true, sleep: true, wc: false, eat: true);
            WakeUp();
        }
        ToiletStep();
        Show(false, livingRoom, Kitchen);
        Show(WC, true);
        Show(false, BedRoom, Supermarket);
        HighlightOnly(wcHighLight);
        currentArrangementCanvas = WCArrangementCanvas;
        lastLoadedRoom = Rooms.WC;
        SaveLastRoom();
        Loading.Interstitial = false;
    }

    /// <summary>The bedroom: the pet keeps sleeping or waking as the lamp decided; this entry never wakes it.</summary>
    public void goToBedRoom()
    {
        StartRoutine(nameof(Stop));
        Show(ZvukKolajder, false);
        adsVexo.ShowInterstitial(AdPlacements.SpavacaLok);
        Show(false, HaloweenCanvas, HellowenRoom, SenkaLevo, SenkaDesno);
        Show(UiStats, true);
        PoseRig(BedRoomRig);
        DestroyFoam();
        Show(CoinsIcon, true);
        LeaveArrangementMode();
        PetAt(CharacterBedRoomPostion, CharacterBedRoomRotation);
        PercentButtonOnly(sleepPercentButton);
        AnimacijaSpavaca();
        Show(ZvukKolajder, false);
        BannerRule();
        PetScale(BadScale);
        Show(false, SleepPotion, eatCollider);
        Show(false, livingRoom, Kitchen, WC);
        Show(BedRoom, true);
        Show(Supermarket, false);
        HighlightOnly(sleepHighLight);
        currentArrangementCanvas = BedRoomArrangementCanvas;
        lastLoadedRoom = Rooms.BedRoom;
        SaveLastRoom();
        NeedButtons(play: true, sleep: false, wc: true, eat: true);
        Loading.Interstitial = false;
        // Replaces whatever the sleep animation above chose in this same call.
        PlayPet(IsShown(ShopPanel) ? "Arrangment" : PetAwake ? "SpavacaIdleBudan" : "SpavaSoba");
        InterfaceOnly(BedRoomUi);
    }

    /// <summary>The supermarket: seen through its own camera, so the rig and every room interface go.</summary>
    public void goToSupermarket()
    {
        StartRoutine(nameof(Stop));
        adsVexo.ShowInterstitial(AdPlacements.SupermarketLok);
        Show(false, HaloweenCanvas, HellowenRoom, UiStats, CameraPosition, kitchenUi, livingroomUi, BedRoomUi, wcUi,
            Presvlacenje1, HaloweenUi, CoinsIcon, ZvukKolajder);
        Show(KujnaBiraj, true);
        // The need's percent button would stand on the shelves' edge.
        PercentButtonOnly(null);
        PlayPet("Settings");
        adsVexo.HideBanner();
        PlayInterfaceSound(NexTRoom);
        Show(SleepPotion, false);
        PetAtScene(CharacterSuperMarketPosition);
        Show(false, livingRoom, Kitchen, WC, BedRoom);
        Show(Supermarket, true);
        lastLoadedRoom = Rooms.Supermarket;
        SaveLastRoom();
        Loading.Interstitial = false;
    }

    // Puts back what the plates held and fills them again from the stock, dropping the foods used up.
    private void RefillPlates()
    {
        if (Managers.Inventory is not { } inventory)
        {
            Log.Warning("RoomManager: no inventory manager; the kitchen plates stay as they are.");
            return;
        }
        inventory.HideFoodContainers();
        inventory.DeleteItems();
        inventory.InstantiateItem();
    }

    private static void PlateAt(SceneObject? plate, SceneObject? spot)
    {
        if (plate is null || spot is null) return;
        plate.Transform.Position = spot.Transform.Position;
    }
}
