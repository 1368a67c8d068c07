using PetHouse.Engine;
using PetHouse.Engine.Ui;
using PetHouse.Game.Core;

namespace PetHouse.Game.House;

public partial class RoomManager
{
    public const string LikedKey = "liked";
    public const string SharedKey = "shared";
    public const string FloatingIconKey = "imaFloatingIcon";
    public const string RecorderOnKey = "recorderOn";

    /// <summary>
    /// The settings room. It records the living room, so a restart never reopens the settings; it saves nothing
    /// itself.
    /// </summary>
    public void gotoSettings()
    {
        StartRoutine(nameof(Stop));
        Show(false, HaloweenCanvas, HellowenRoom);
        var prefs = Engine.Prefs;
        if (prefs.GetInt(LikedKey, 0) == 1) Show(zlatniciLike, false);
        if (prefs.GetInt(SharedKey, 0) == 1) Show(zlatniciShare, false);
        FloatIma = prefs.GetString(FloatingIconKey, "false");
        Show(FloatNotifBar, FloatIma == "true");
        Show(ZvukKolajder, false);
        // The notification switches follow the stored options; the routine comes with the switches.
        StartRoutine("Sacekaj");
        PlayInterfaceSound(NexTRoom);
        PlayPet("Settings");
        adsVexo.HideBanner();
        Show(false, livingRoom, Kitchen, WC, BedRoom, Supermarket);
        Show(SettingsSoba, true);
        Show(false, MiniGamesSoba, Presvlacenje1);
        // The settings cover the room, as the menu does: no room's own buttons stay on top of its rows.
        InterfaceOnly(null);
        lastLoadedRoom = Rooms.LivingRoom;
        Loading.Interstitial = false;
        var recorderOn = prefs.GetInt(RecorderOnKey, 0);
        Log.Debug("RecorderOn je " + recorderOn);
        if (microphoneToggle is not null) microphoneToggle.Texture = recorderOn != 0 ? micOn : micOff;
    }

    /// <summary>
    /// The mini-game menu, scrolled back to its start. While the coin shop shows it only mutes listening. The
    /// menu is recorded, not saved: a game launch saves it on the way out.
    /// </summary>
    public void gotoMiniGames()
    {
        StartRoutine(nameof(Stop));
        if (IsShown(ShopPanel)) return;
        Show(HaloweenCanvas, false);
        // The menu covers the room: no room's own buttons stay on top of its tiles.
        InterfaceOnly(null);
        Show(UiStats, true);
        Show(false, HellowenRoom, ZvukKolajder);
        PlayInterfaceSound(NexTRoom);
        adsVexo.HideBanner();
        Show(false, livingRoom, Kitchen, WC, BedRoom, Supermarket, SettingsSoba);
        Show(MiniGamesSoba, true);
        if (Engine.Find(MenuContentObject)?.GetComponent<UiRectangle>() is { } content) content.AnchoredPosition = position;
        else Log.Warning($"RoomManager: the mini-game menu has no \"{MenuContentObject}\" to scroll back.");
        lastLoadedRoom = Rooms.MiniGames;
        PetDressingPose();
        Loading.Interstitial = false;
        PlayPet("miniGame");
    }

    /// <summary>
    /// The dressing room. A sleeping pet cannot dress: the camera and the interface change, the room shown stays.
    /// </summary>
    public void goToPresvlacenje()
    {
        Show(HaloweenCanvas, false);
        Show(true, SenkaLevo, SenkaDesno);
        Show(UiStats, false);
        PoseRig(PresvlacenjeRig);
        InterfaceOnly(PresvlacenjeUi);
        Show(false, HellowenRoom, ZvukKolajder);
        if (!PetAwake) return;
        adsVexo.HideBanner();
        Show(Presvlacenje1, true);
        Show(false, livingRoom, Kitchen, WC, BedRoom, Supermarket);
        PetDressingPose();
        Loading.Interstitial = false;
        lastLoadedRoom = Rooms.Presvlacenje;
        PlayPet("IdlePresvlacenje");
    }

    /// <summary>The age screen, in the dressing room's root; the rig keeps its pose.</summary>
    public void goToAge()
    {
        Show(false, HellowenRoom, HaloweenCanvas);
        Show(false, livingRoom, Kitchen, WC, BedRoom, Supermarket, SettingsSoba, MiniGamesSoba);
        lastLoadedRoom = Rooms.AgeGenerator;
        Show(Presvlacenje1, true);
        PetDressingPose();
        Show(CameraPosition, true);
        PlayPet("Settings");
    }

    /// <summary>The seasonal room, far from the others. It leaves the remembered room as it was.</summary>
    public void gotoHalloween()
    {
        currentArrangementCanvas = livingRoomArrangementCanvas;
        Show(UiStats, false);
        Show(HaloweenCanvas, true);
        Show(false, livingroomUi, kitchenUi, wcUi, BedRoomUi);
        Show(false, SettingsSoba, Presvlacenje1, PresvlacenjeUi, MiniGamesSoba);
        Show(true, SenkaLevo, SenkaDesno);
        PoseRig(HalloweenRig);
        PlayPet("Hallowen Iddle");
        Show(HellowenRoom, true);
        PlayInterfaceSound(NexTRoom);
        Show(livingRoom, false);
        PetAt(HallowenPozicija, HallowenRotacija);
        PetScale(HallowenSkala);
    }
}
