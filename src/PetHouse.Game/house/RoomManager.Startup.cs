using System.Collections;
using PetHouse.Engine;
using PetHouse.Engine.Routines;
using PetHouse.Game.Core;

namespace PetHouse.Game.House;

public partial class RoomManager
{
    /// <summary>Coin count the bricks game banks; the house starts it over every time it comes up.</summary>
    public const string BricksCoinsKey = "pareBreak";

    /// <summary>Clears the start images no loader asked for, schedules the remembered room and starts the manager.</summary>
    public void Startup()
    {
        Engine.Prefs.SetInt(BricksCoinsKey, 0);
        if (!Loading.ShowSplash) Show(Splash, false);
        if (!Loading1.ShowLoading) Show(ShowLoading, false);
        StartRoutine(nameof(LoadLastRoom1), LastRoomDelay);
        Show(QuitPanel, false);
        currentArrangementCanvas = livingRoomArrangementCanvas;
        status = ManagerStatus.Started;
        PushNotif = Engine.Prefs.GetString(PushNotifKey, "true");
        FloatNotif = Engine.Prefs.GetString(FloatNotifKey, "true");
        StartRoutine("Sacekaj");
        UpaliProcente();
    }

    /// <summary>Waits, then opens the remembered room once the needs' own reload has run.</summary>
    public IEnumerator LoadLastRoom1(float time)
    {
        yield return Wait.Seconds(time);
        // The needs' reload reads "firstLaunch" before this step may write it: waiting on that routine puts it
        // first whichever of the two was started first, still within the same frame.
        if (Managers.Player?.ReloadRoutine is { IsFinished: false } reload) yield return reload;
        LoadLastRoom();
    }

    /// <summary>
    /// Reopens the room saved under "lastLoadedRoom" (the stored value, not the one last recorded). On the first
    /// launch it only clears the start images and marks the first launch as over, unflushed; the scene's own
    /// layout stays.
    /// </summary>
    public void LoadLastRoom()
    {
        // Until the age gate has an answer it greets every start.
        if (!Engine.Prefs.HasKey(ChildModeKey)) Show(Age, true);
        if (!Engine.Prefs.HasKey(PlayerManager.FirstLaunchKey))
        {
            if (Loading.ShowSplash)
            {
                Log.Debug("GasiSplash");
                Show(Splash, false);
                Loading.ShowSplash = false;
            }
            if (Loading1.ShowLoading)
            {
                Log.Debug("GasiLoading");
                Show(ShowLoading, false);
                Loading1.ShowLoading = false;
            }
            Engine.Prefs.SetInt(PlayerManager.FirstLaunchKey, 1);
            return;
        }
        if (Loading.ShowSplash)
        {
            Show(Splash, false);
            Loading.ShowSplash = false;
        }
        if (Loading1.ShowLoading)
        {
            Show(ShowLoading, false);
            Loading1.ShowLoading = false;
        }
        Age1 = Engine.Prefs.GetInt(ChildModeKey, 0);
        Show(Crno, !PetAwake);
        var stored = StoredRoom();
        lastLoadedRoom = (Rooms)stored;
        switch (stored)
        {
            case (int)Rooms.LivingRoom or (int)Rooms.LivingRoom2:
                PromoIfLoaderAsked();
                goToLivingRoom();
                break;
            case (int)Rooms.Kitchen:
                PromoIfLoaderAsked();
                goToKitchen();
                break;
            case (int)Rooms.WC:
                PromoIfLoaderAsked();
                goToWC();
                break;
            case (int)Rooms.BedRoom:
                PromoIfLoaderAsked();
                goToBedRoom();
                break;
            case (int)Rooms.Supermarket:
                Show(InterStitial, false);
                goToSupermarket();
                break;
            case (int)Rooms.Presvlacenje:
                Show(InterStitial, false);
                goToPresvlacenje();
                break;
            case (int)Rooms.Settings:
                gotoSettings();
                Show(InterStitial, false);
                break;
            case (int)Rooms.MiniGames:
                Show(InterStitial, false);
                gotoMiniGames();
                break;
            default:
                // The age screen and the seasonal room are never reopened; nor is a value no room has.
                if (!Enum.IsDefined(typeof(Rooms), stored))
                    Log.Warning($"RoomManager: \"{LastLoadedRoomKey}\" holds {stored}, which is no room; opening the living room.");
                PromoIfLoaderAsked();
                goToLivingRoom();
                break;
        }
    }

    /// <summary>Stores the room last entered under "lastLoadedRoom" and flushes.</summary>
    public void SaveLastRoom()
    {
        Age1 = Engine.Prefs.GetInt(ChildModeKey, 0);
        Engine.Prefs.SetInt(LastLoadedRoomKey, (int)lastLoadedRoom);
        Engine.Prefs.Save();
    }

    // Every opening of the house counts towards the rate prompt.
    protected override void OnCreate() => StartRoutine("WaithRateManu");

    protected override void OnEnable() => Show(Gift, adsVexo.IMA_rewardVideo);

    protected override void OnDisable()
    {
        SaveLastRoom();
        Engine.Prefs.Save();
    }

    // The promo panel opens once after each pass through a loader: the entry that follows clears the flag.
    private void PromoIfLoaderAsked()
    {
        if (Loading.Interstitial) Show(InterStitial, true);
    }

    // A missing key is a run that never saved a room; a key of another kind is damage, and says so.
    private int StoredRoom()
    {
        var prefs = Engine.Prefs;
        if (!prefs.HasKey(LastLoadedRoomKey))
        {
            Log.Debug($"RoomManager: no \"{LastLoadedRoomKey}\" stored yet; opening the living room.");
            return (int)Rooms.LivingRoom;
        }
        const int notAnInt = int.MinValue;
        var stored = prefs.GetInt(LastLoadedRoomKey, notAnInt);
        if (stored != notAnInt) return stored;
        Log.Warning($"RoomManager: \"{LastLoadedRoomKey}\" is not a whole number; opening the living room.");
        return (int)Rooms.LivingRoom;
    }
}
