using System.Collections;
using PetHouse.Engine;
using PetHouse.Engine.Core;
using PetHouse.Engine.Routines;
using PetHouse.Game.House;

namespace PetHouse.Game.Core;

/// <summary>
/// The coin and diamond shop panel over the house, on "GameManagers". It opens from the wallet and by the message
/// "OpenShop" (a purchase the player cannot afford), and closes from its close button or the message
/// "CloseBUYfree" (the back key), putting the pet back into the room shown.
/// </summary>
public class Ui : Component
{
    /// <summary>Only this value of "ImaProdaja" (also its default) lets the panel open.</summary>
    public const string SaleKey = "ImaProdaja";
    public const string SaleOn = "Da";

    public const float CloseDelay = 0.1f;
    public const float IdleDelay = 0.2f;
    public const float ListeningPause = 5f;

    /// <summary>The shop panel is open.</summary>
    public static bool OpenPanel;

    /// <summary>The page the panel opens on: 0 coins, 1 diamonds. Kept across scene loads.</summary>
    public static int DiamondsSwitch;

    /// <summary>Hidden while the panel is open.</summary>
    public SceneObject? SettingsButton;

    public bool freecoinsbool, buycoinspanelbool;

    protected override void OnCreate() => OpenPanel = false;

    /// <summary>Opens the panel on the page last chosen, unless the pet sits on the toilet.</summary>
    public void OpenShop()
    {
        if (Managers.Player?.wc?.numberTwo == true) return;
        Managers.Player?.anim?.Play("Arrangment");
        if (Engine.Prefs.GetString(SaleKey, SaleOn) != SaleOn) return;
        StartRoutine(nameof(Stop));
        ShowPage();
        adsVexo.HideBanner();
        freecoinsbool = true;
        OpenPanel = true;
        var room = Managers.Room;
        room?.eatCollider?.SetActive(false);
        SettingsButton?.SetActive(false);
        room?.ShopPanel?.SetActive(true);
    }

    /// <summary>The panel's close button.</summary>
    public void CloseMain() => StartRoutine(nameof(Close), 0f);

    /// <summary>The back key's close: the banner comes back with it.</summary>
    public void CloseBUYfree()
    {
        adsVexo.ShowBanner();
        StartRoutine(nameof(Close), 0f);
    }

    /// <summary>The page toggle: coins, diamonds, coins...</summary>
    public void SwitchPanels1()
    {
        DiamondsSwitch = DiamondsSwitch + 1 > 1 ? 0 : DiamondsSwitch + 1;
        ShowPage();
    }

    public void GoToDiamonds() => Page(diamonds: true);

    public void GoToCoins() => Page(diamonds: false);

    /// <summary>Closes the panel a moment after the request; the argument is not used.</summary>
    public IEnumerator Close(float time)
    {
        StartRoutine(nameof(UpaliIkonice));
        yield return Wait.Seconds(CloseDelay);
        freecoinsbool = buycoinspanelbool = OpenPanel = false;
        var room = Managers.Room;
        room?.eatCollider?.SetActive(true);
        SettingsButton?.SetActive(true);
        room?.ShopPanel?.SetActive(false);
        if (room is null) yield break;
        var buyPanel = RoomManager.IsShown(Managers.Arrangement?.BuyNowPanel);
        var awake = Managers.Player?.isAwake ?? true;
        if (RoomManager.IsShown(room.BedRoom))
        {
            Managers.Player?.anim?.Play(awake ? "SpavacaIdleBudan" : "SpavaSoba");
            if (!buyPanel) room.goToBedRoom();
        }
        else if (RoomManager.IsShown(room.livingRoom))
        {
            if (buyPanel) yield break;
            Log.Debug("vUCEudNEVNU");
            room.goToLivingRoom();
        }
        else if (RoomManager.IsShown(room.Kitchen))
        {
            if (!buyPanel) room.goToKitchen();
        }
        else if (RoomManager.IsShown(room.WC))
        {
            if (!buyPanel) room.goToWC();
        }
        else if (RoomManager.IsShown(room.Presvlacenje1))
        {
            room.goToPresvlacenje();
        }
    }

    /// <summary>The pet stands idle again once the panel has gone, where the room has an idle of its own.</summary>
    public IEnumerator UpaliIkonice()
    {
        yield return Wait.Seconds(IdleDelay);
        var room = Managers.Room;
        if (RoomManager.IsShown(room?.Presvlacenje1) || Managers.Arrangement is { isActiveArrangment: true } || RoomManager.IsShown(room?.BedRoom)) yield break;
        Managers.Player?.anim?.Play("Idle");
    }

    /// <summary>Mutes listening while the panel is up.</summary>
    public IEnumerator Stop()
    {
        MikControl.udarac = true;
        yield return Wait.Seconds(ListeningPause);
        MikControl.udarac = false;
    }

    private void Page(bool diamonds)
    {
        if (Managers.Room is { } room) room.PlayInterfaceSound(room.Boing);
        ShowPages(diamonds);
    }

    private void ShowPage() => ShowPages(DiamondsSwitch == 1);

    private static void ShowPages(bool diamonds)
    {
        var room = Managers.Room;
        room?.CoinPanle?.SetActive(!diamonds);
        room?.DiamondPanel?.SetActive(diamonds);
    }
}
