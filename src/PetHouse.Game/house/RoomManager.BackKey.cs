using System.Collections;
using PetHouse.Engine;
using PetHouse.Engine.Routines;
using PetHouse.Game.Core;

namespace PetHouse.Game.House;

public partial class RoomManager
{
    /// <summary>The object the managers and the shop panel's <see cref="Core.Ui"/> sit on.</summary>
    public const string ManagersObject = "GameManagers";

    /// <summary>Seconds most back-key closers wait, so the pet's neutral pose shows before the room changes.</summary>
    public const float BackCloseDelay = 0.2f;

    /// <summary>Seconds before the back key closes the shop panel.</summary>
    public const float ShopCloseDelay = 0.1f;

    /// <summary>Seconds between the dressing-room button's sound and the dressing room.</summary>
    public const float DressingRoomDelay = 0.1f;

    protected override void OnFrame() => ButtonFunctions();

    /// <summary>
    /// The back key (Escape or Backspace): closes the top-most panel or mode, leaves a side room, or, in a room
    /// with nothing open, pauses on the quit panel. Nothing happens in a frame without a press.
    /// </summary>
    public void ButtonFunctions()
    {
        if (!Engine.Input.BackPressed) return;
        if (DeclineOpenChestOffer()) return;
        var arrangement = Managers.Arrangement;
        var arranging = arrangement is { isActiveArrangment: true };
        var buyNow = IsShown(arrangement?.BuyNowPanel);
        var levelUp = IsShown(Managers.Level?.levelUpCanvas);
        var onToilet = Managers.Player?.wc?.numberTwo == true;
        var awake = PetAwake;
        if (!onToilet && !IsShown(HellowenRoom) && awake && !arranging && !IsShown(Presvlacenje1) && !IsShown(InterStitial)
            && !IsShown(Supermarket) && !Ui.OpenPanel && !buyNow && !IsShown(OdgledaoVideoPanel) && !levelUp
            && !IsShown(SettingsSoba) && !IsShown(MiniGamesSoba))
        {
            Log.Debug("OVDEEEEWCCC");
            OpenQuitPanel();
        }
        else if (IsShown(HellowenRoom))
        {
            goToLivingRoom();
        }
        else if (!awake)
        {
            OpenQuitPanel();
        }
        else if (IsShown(InterStitial))
        {
            StartRoutine(nameof(CloseInterstitial1));
        }
        else
        {
            BackFromPanelOrSideRoom(arranging, buyNow, levelUp);
        }
    }

    // A chest's offer lies over every room panel: the back key declines it, as its own button would.
    private bool DeclineOpenChestOffer()
    {
        if (IsShown(Managers.Level?.levelUpCanvas)) return false;
        foreach (var offer in Engine.FindAll<Customisation.ChestOffer>(includeInactive: true))
        {
            if (!IsShown(offer.Gift1)) continue;
            offer.NoPress();
            return true;
        }
        return false;
    }

    // The awake pet's closers past the promo panel: each takes the neutral pose first.
    private void BackFromPanelOrSideRoom(bool arranging, bool buyNow, bool levelUp)
    {
        string? routine = arranging ? nameof(ClosePresvlacenje)
            : IsShown(Presvlacenje1) ? nameof(GoToLivingRoom1)
            : IsShown(MiniGamesSoba) ? nameof(WaithMiniGames)
            : IsShown(SettingsSoba) ? nameof(WaithSettings)
            : IsShown(Supermarket) ? nameof(WaithSupermarket)
            : Ui.OpenPanel ? nameof(WaithNovcici)
            : buyNow ? nameof(CloseBuy)
            : IsShown(OdgledaoVideoPanel) ? nameof(CloseNovcici)
            : levelUp || IsShown(rateMenu) ? nameof(CloseNovcici1)
            : null;
        // Nothing to close, as in a room while the pet sits on the toilet: the visit ends by itself.
        if (routine is null) return;
        PlayPet("Arrangment");
        switch (routine)
        {
            case nameof(WaithSupermarket):
                StartRoutine(routine, BackCloseDelay);
                break;
            case nameof(CloseBuy) or nameof(CloseNovcici) or nameof(CloseNovcici1):
                StartRoutine(routine, BackCloseDelay);
                break;
            default:
                StartRoutine(routine);
                break;
        }
        if (routine == nameof(ClosePresvlacenje)) Log.Debug("MRSSS1");
        else if (routine == nameof(GoToLivingRoom1)) Log.Debug("MRSSS");
    }

    /// <summary>Pauses on the quit panel: the pet steps aside, the display's icons go, everything is saved.</summary>
    public void OpenQuitPanel()
    {
        OpenPause = true;
        PlayPet("Arrangment");
        Show(false, MicObject, Volume, CoinsIcon);
        PetAtScene(PausePosition);
        // The food stock is written into the store before the flush, so a game killed while paused keeps it.
        Managers.Inventory?.Save();
        Engine.Prefs.Save();
        Show(QuitPanel, true);
    }

    /// <summary>The quit panel's Quit: saves the needs with a fresh stamp, the store and the food stock, then quits.</summary>
    public void Quit()
    {
        Managers.Inventory?.Save();
        Managers.Player?.AutoSavePlayerPrefs();
        Engine.Prefs.Save();
        Engine.RequestQuit();
    }

    /// <summary>The quit panel's No: the modes end, the room shown comes back, and so do the display's icons.</summary>
    public void NoQuit()
    {
        LeaveArrangementMode();
        OpenPause = false;
        LeaveWardrobeMode();
        if (IsShown(livingRoom)) goToLivingRoom();
        else if (IsShown(Kitchen)) goToKitchen();
        else if (IsShown(WC))
        {
            var onToilet = Managers.Player?.wc?.numberTwo == true;
            Log.Debug(onToilet + "DAlJEuWC");
            if (onToilet) Show(Sundjer, false);
        }
        else if (IsShown(BedRoom)) goToBedRoom();
        else if (IsShown(Presvlacenje1)) goToPresvlacenje();
        Show(true, MicObject, Volume, CoinsIcon);
        Managers.Inventory?.Save();
        Engine.Prefs.Save();
        Show(QuitPanel, false);
    }

    public IEnumerator CloseInterstitial1()
    {
        yield return Wait.Seconds(BackCloseDelay);
        CloseInterStitial();
        StartRoutine(nameof(brm));
    }

    public IEnumerator ClosePresvlacenje()
    {
        LeaveArrangementMode();
        Log.Debug("OvajZaStvari");
        yield return Wait.Seconds(BackCloseDelay);
        Show(Managers.Arrangement?.BuyNowPanel, false);
    }

    public IEnumerator GoToLivingRoom1()
    {
        Log.Debug("OvajzaPresvlacenje");
        yield return Wait.Seconds(BackCloseDelay);
        Show(false, Presvlacenje1, Managers.Arrangement?.BuyNowPanel);
        goToLivingRoom();
    }

    public IEnumerator WaithMiniGames()
    {
        yield return Wait.Seconds(BackCloseDelay);
        PetAtScene(CharacterLivingRoomPostion);
        goToLivingRoom();
    }

    public IEnumerator WaithSettings()
    {
        yield return Wait.Seconds(BackCloseDelay);
        PetAtScene(CharacterLivingRoomPostion);
        goToLivingRoom();
    }

    public IEnumerator WaithSupermarket(float time)
    {
        yield return Wait.Seconds(time);
        goToKitchen();
    }

    public IEnumerator WaithNovcici()
    {
        yield return Wait.Seconds(ShopCloseDelay);
        if (Engine.Find(ManagersObject) is { } managers) managers.SendMessage(nameof(Core.Ui.CloseBUYfree));
        Ui.OpenPanel = false;
    }

    // The buy-now offer's close: its click, the offer hidden.
    public IEnumerator CloseBuy(float time)
    {
        yield return Wait.Seconds(BackCloseDelay);
        PlayInterfaceSound(Boing);
        Show(Managers.Arrangement?.BuyNowPanel, false);
    }

    public IEnumerator CloseNovcici(float time)
    {
        yield return Wait.Seconds(BackCloseDelay);
        CloseVideoKraj();
    }

    public IEnumerator CloseNovcici1(float time)
    {
        yield return Wait.Seconds(BackCloseDelay);
        Show(Managers.Level?.levelUpCanvas, false);
        if (Engine.Find(ManagersObject) is { } managers) managers.SendMessage(nameof(LevelManager.ExitLevelUpSplash));
    }

    public IEnumerator SobaGo()
    {
        PlayInterfaceSound(NexTRoom);
        yield return Wait.Seconds(DressingRoomDelay);
        goToPresvlacenje();
    }

    public IEnumerator NazadHaloween()
    {
        yield return Wait.Seconds(DressingRoomDelay);
        goToLivingRoom();
    }

    public IEnumerator brm()
    {
        yield return Wait.Seconds(BackCloseDelay);
    }

    /// <summary>Goes to the dressing room after the room-change sound.</summary>
    public void IdiUSobuZaPresvlacenje() => StartRoutine(nameof(SobaGo));

    /// <summary>Leaves the seasonal room for the living room.</summary>
    public void GoOutHelloween()
    {
        PlayInterfaceSound(Boing);
        goToLivingRoom();
    }

    /// <summary>The supermarket's close click.</summary>
    public void CloseSupermarket() => Managers.Room?.PlayInterfaceSound(Boing);

    public void MainButtonSound() => PlayInterfaceSound(NexTRoom);

    public void NextItem_func()
    {
        if (GlobalAudioSource is not null) GlobalAudioSource.Volume = 1f;
        PlayInterfaceSound(NextItem);
    }

    public void Klik()
    {
        if (GlobalAudioSource is not null) GlobalAudioSource.Volume = 1f;
        PlayInterfaceSound(Boing);
    }

    /// <summary>The loader's entrance animation, once, unless the bedroom is shown.</summary>
    public void MaseInterstitial()
    {
        if (!Loading.mase || IsShown(BedRoom)) return;
        PlayPet("ulaz");
        Loading.mase = false;
    }
}
