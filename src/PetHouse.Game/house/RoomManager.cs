using System.Collections;
using System.Numerics;
using PetHouse.Engine;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Routines;
using PetHouse.Game.Core;

namespace PetHouse.Game.House;

/// <summary>
/// The house's room manager. So far: the scene's room roots, panels and pet spots that the needs read, the start
/// step that clears the start images and ends the first launch, the saving of the remembered room, and the WC
/// toilet step the hygiene restore ends with. The room entries and the reopening of a remembered room come with
/// the rooms.
/// </summary>
public class RoomManager : Component, IGameManager
{
    /// <summary>What "lastLoadedRoom" stores.</summary>
    public enum Rooms
    {
        LivingRoom = 0,
        LivingRoom2 = 1,
        Kitchen = 2,
        WC = 3,
        BedRoom = 4,
        Supermarket = 5,
        Presvlacenje = 6,
        Settings = 7,
        MiniGames = 8,
        AgeGenerator = 9,
        Halloween = 10,
    }

    public const string LastLoadedRoomKey = "lastLoadedRoom";
    public const string ChildModeKey = "ChildMode";

    /// <summary>Seconds after the start before the remembered room opens.</summary>
    public const float LastRoomDelay = 0.1f;

    /// <summary>At or below this the pet sits down on the toilet.</summary>
    public const float ToiletAt = 30f;

    public const int ToiletAmount = 60;
    public const int FirstLaunchToiletAmount = 50;

    // ----- the pet and its spots -----
    public SceneObject? Character;
    public Vector3 PausePosition;
    public Vector3 CharacterLivingRoomPostion;
    public Vector3 CharacterWCPostion;
    public Vector3 CharacterWCPostionToilet;
    public Vector3 CharacterWCRotation;
    public Vector3 CharacterWCRotationToilet;
    public Vector3 KadaScale = Vector3.One;
    public Vector3 WcToiletScale = Vector3.One;

    // ----- need-percent bubbles -----
    public SceneObject? playPercentage;
    public SceneObject? eatPercentage;
    public SceneObject? wcPercentage;
    public SceneObject? sleepPercentage;

    // ----- room roots -----
    public SceneObject? livingRoom;
    public SceneObject? Kitchen;
    public SceneObject? BedRoom;
    public SceneObject? WC;
    public SceneObject? Supermarket;
    public SceneObject? SettingsSoba;
    public SceneObject? Presvlacenje1;
    public SceneObject? Age;

    // ----- panels over the rooms -----
    public SceneObject? ShopPanel;
    public SceneObject? InterStitial;
    public SceneObject? OdgledaoVideoPanel;
    public SceneObject? odgledaoNapitakSpavanje;
    public SceneObject? QuitPanel;
    public SceneObject? Gift;
    public SceneObject? Splash;
    public SceneObject? ShowLoading;
    public SceneObject? Crno;
    public SceneObject? wcUi;
    public SceneObject? livingRoomArrangementCanvas;
    public SceneObject? WCArrangementCanvas;
    public SceneObject? currentArrangementCanvas;

    // ----- sound -----
    public AudioSource? GlobalAudioSource;
    public AudioClip? toiletFlush;
    public AudioClip? MaleUrinating;

    /// <summary>Copy of "ChildMode" (0 or 1).</summary>
    public int Age1;

    /// <summary>A panel or modal offer is open; the WC entry then stops early.</summary>
    public bool OpenPause;

    public string PushNotif = "true";
    public string FloatNotif = "true";

    private Rooms lastLoadedRoom;
    private bool uwc;
    private int brojac;
    private int ChooseWcState;

    public ManagerStatus status { get; private set; }

    /// <summary>The room last entered (saved by <see cref="SaveLastRoom"/>).</summary>
    public Rooms LastLoadedRoom => lastLoadedRoom;

    /// <summary>A room, panel or overlay counts as shown while its object is active in the scene.</summary>
    public static bool IsShown(SceneObject? o) => o is { ActiveInHierarchy: true };

    public void Startup()
    {
        Engine.Prefs.SetInt("pareBreak", 0);
        if (!Loading.ShowSplash) Splash?.SetActive(false);
        if (!Loading1.ShowLoading) ShowLoading?.SetActive(false);
        StartRoutine(nameof(LoadLastRoom1), LastRoomDelay);
        QuitPanel?.SetActive(false);
        currentArrangementCanvas = livingRoomArrangementCanvas;
        status = ManagerStatus.Started;
        PushNotif = Engine.Prefs.GetString("PushNotif", "true");
        FloatNotif = Engine.Prefs.GetString("FloatNotif", "true");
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
    /// Clears the start images; on the first launch it then marks the first launch as over (not flushed).
    /// Otherwise it takes the child mode and the black overlay and reads the remembered room.
    /// </summary>
    public void LoadLastRoom()
    {
        if (!Engine.Prefs.HasKey(PlayerManager.FirstLaunchKey))
        {
            if (Loading.ShowSplash)
            {
                Log.Debug("GasiSplash");
                Splash?.SetActive(false);
                Loading.ShowSplash = false;
            }
            if (Loading1.ShowLoading)
            {
                Log.Debug("GasiLoading");
                ShowLoading?.SetActive(false);
                Loading1.ShowLoading = false;
            }
            Engine.Prefs.SetInt(PlayerManager.FirstLaunchKey, 1);
            return;
        }
        if (Loading.ShowSplash)
        {
            Splash?.SetActive(false);
            Loading.ShowSplash = false;
        }
        if (Loading1.ShowLoading)
        {
            ShowLoading?.SetActive(false);
            Loading1.ShowLoading = false;
        }
        Age1 = Engine.Prefs.GetInt(ChildModeKey, 0);
        Crno?.SetActive(Managers.Player is { isAwake: false });
        var stored = Engine.Prefs.GetInt(LastLoadedRoomKey, 0);
        lastLoadedRoom = Enum.IsDefined(typeof(Rooms), stored) ? (Rooms)stored : Rooms.LivingRoom;
    }

    /// <summary>Stores the room last entered and flushes.</summary>
    public void SaveLastRoom()
    {
        Age1 = Engine.Prefs.GetInt(ChildModeKey, 0);
        Engine.Prefs.SetInt(LastLoadedRoomKey, (int)lastLoadedRoom);
        Engine.Prefs.Save();
    }

    /// <summary>Plays a clip on the shared interface source; a new clip cuts off the old one.</summary>
    public void PlayInterfaceSound(AudioClip? clip)
    {
        if (GlobalAudioSource is null || clip is null) return;
        GlobalAudioSource.Clip = clip;
        GlobalAudioSource.Play();
    }

    /// <summary>
    /// The WC: wakes a sleeping pet, runs the toilet step, shows the WC root and remembers the room. The camera,
    /// interface and banner of the room come with the rooms.
    /// </summary>
    public void goToWC()
    {
        if (OpenPause) return;
        var player = Managers.Player;
        if (player is { isAwake: false })
        {
            if (Character is not null) Character.Transform.Position = PausePosition;
            player.anim?.Play("Idle");
            player.isAwake = true;
        }
        ToiletStep();
        livingRoom?.SetActive(false);
        Kitchen?.SetActive(false);
        WC?.SetActive(true);
        BedRoom?.SetActive(false);
        Supermarket?.SetActive(false);
        currentArrangementCanvas = WCArrangementCanvas;
        lastLoadedRoom = Rooms.WC;
        SaveLastRoom();
        Loading.Interstitial = false;
    }

    protected override void OnEnable() => Gift?.SetActive(adsVexo.IMA_rewardVideo);

    protected override void OnDisable()
    {
        SaveLastRoom();
        Engine.Prefs.Save();
    }

    // Sit down when the need is low, get up when a visit has filled it, else just stand in the WC.
    private void ToiletStep()
    {
        var player = Managers.Player;
        var wc = player?.wc;
        if (wc is null) return;
        var w = wc.value;
        if (w <= ToiletAt && !uwc)
        {
            wcUi?.SetActive(false);
            StartRoutine(nameof(WaithSound));
            StartRoutine(nameof(PogledajWC));
            brojac = brojac + 1 > 1 ? 0 : brojac + 1;
            player!.anim?.SetInt("ukojwc", brojac);
            player.anim?.Play("WcAnimSkace");
            uwc = true;
            Engine.Prefs.SetInt("WcBrojac", 0);
            wc.numberTwo = true;
            wc.IncWCValue(Engine.Prefs.HasKey(PlayerManager.FirstLaunchKey) ? ToiletAmount : FirstLaunchToiletAmount);
            SeatedPose();
        }
        else if (w >= ToiletAt && uwc)
        {
            wcUi?.SetActive(false);
            uwc = false;
            SeatedPose();
            StartRoutine(nameof(izlaziIzWc));
        }
        else if (w >= ToiletAt)
        {
            wcUi?.SetActive(true);
            StandingPose();
            player!.anim?.Play(IsShown(ShopPanel) ? "Arrangment" : "Idle");
        }
    }

    public IEnumerator WaithSound()
    {
        yield return Wait.Seconds(0.2f);
        PlayInterfaceSound(MaleUrinating);
    }

    public IEnumerator PogledajWC()
    {
        yield return Wait.Seconds(0.1f);
        ChooseWcState = ChooseWcState + 1 >= 3 ? 0 : ChooseWcState + 1;
        SeatedPose();
        Managers.Player?.anim?.Play(ChooseWcState switch { 0 => "WcAnimSkace", 1 => "WcAnimSkace2", _ => "WcAnimSkace 0" });
        uwc = true;
        yield return Wait.Seconds(0.8f);
    }

    public IEnumerator izlaziIzWc()
    {
        Managers.Player?.anim?.Play(ChooseWcState is 1 or 2 ? "WcIzlazi" : "WcIzlazi2");
        yield return Wait.Seconds(1f);
        StandingPose();
        yield return Wait.Seconds(0.5f);
    }

    private void SeatedPose() => Pose(CharacterWCPostionToilet, CharacterWCRotationToilet, WcToiletScale);

    private void StandingPose() => Pose(CharacterWCPostion, CharacterWCRotation, KadaScale);

    private void Pose(Vector3 position, Vector3 euler, Vector3 scale)
    {
        if (Character is null) return;
        Character.Transform.Position = position;
        Character.Transform.EulerAngles = euler;
        Character.Transform.LocalScale = scale;
    }
}
