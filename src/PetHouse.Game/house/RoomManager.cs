using System.Numerics;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Particles;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Ui;
using PetHouse.Game.Core;
using PetHouse.Game.Scenes.House;

namespace PetHouse.Game.House;

/// <summary>
/// The house's room manager. Every room lives under a root object in the house scene and one room is shown at a
/// time; a room entry (<see cref="goToLivingRoom"/> and its siblings) shows the room's root, poses the camera rig
/// and the pet, shows the room's interface, decides the banner and remembers the room. Which room is shown is
/// learned anywhere by testing whether its root is active. The fields are set by the house scene.
/// </summary>
public partial class RoomManager : Component, IGameManager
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

    /// <summary>Name of the lamp switch that a waking pet switches on.</summary>
    public const string LampObject = "lamp";

    /// <summary>Name of the mini-game menu's scroll content, which every visit scrolls back to its start.</summary>
    public const string MenuContentObject = "Content";

    /// <summary>Tag of the foam spots the bath puts on the pet.</summary>
    public const string FoamTag = "sope-sphere";

    /// <summary>Seconds after the start before the remembered room opens.</summary>
    public const float LastRoomDelay = 0.1f;

    // ----- settings room and sound -----
    public UiImage? microphoneToggle;
    public Texture? micOn, micOff;
    public SceneObject? ZvukKolajder;
    public UiToggle? MicControlSettings;
    public AudioMixer? mixer;
    public AudioSource? CharacterAudioSource;
    public SceneObject? SenkaLevo, SenkaDesno;
    public AudioSource? CharacterSource;

    // ----- camera rig, interfaces and arrangement canvases -----
    public SceneObject? CameraPosition;
    public SceneObject? UiStats;
    public SceneObject? livingroomUi, kitchenUi, wcUi, BedRoomUi, PresvlacenjeUi, HaloweenUi;
    public SceneObject? livingRoomArrangementCanvas, KitchenArrangementCanvas, WCArrangementCanvas;
    public SceneObject? HaloweenCanvas;
    public SceneObject? PresvlacenjeCanvas;
    public SceneObject? BedRoomArrangementCanvas;
    public SceneObject? eatCollider;
    public AudioClip? Boing;

    // ----- WC and bath -----
    public SceneObject? Tus;
    public AnimationController? KapljiceStart;
    public AnimationController? Vrata;
    public List<SphereCollider> SapunLista = new();

    // ----- shop, need bubbles and badges -----
    public SceneObject? DiamondPanel, CoinPanle;
    public SceneObject? playPercentage, eatPercentage, wcPercentage, sleepPercentage;
    public SceneObject? playPercentButton, eatPercentButton, wcPercentButton, sleepPercentButton;
    public SceneObject? Sundjer;

    /// <summary>The coin shop; while it shows, the pet keeps its neutral pose in the rooms it covers.</summary>
    public SceneObject? ShopPanel;

    public bool KliknuDnevnu, KliknuKujnu, KliknuWc, KliknuSpavaca, KliknuoGarderoba;
    public SceneObject? FloatNotifBar;
    private string FloatIma = "false";
    public SceneObject? KujnaBiraj;
    public ParticleEmitter? Partikal1;
    public UiToggle? PrekidacSpavaca;
    public SceneObject? ShowLoading, Splash;

    // ----- kitchen plates -----
    public SceneObject? PozicijadesnoKujna, PozicijalevoKujna, PozicijacentarKujna;
    public SceneObject? Hrana1, Hrana2, Hrana3;
    private SceneObject[] Sapunica1 = Array.Empty<SceneObject>();

    // ----- panels and offers -----
    /// <summary>The promo panel over the house.</summary>
    public SceneObject? InterStitial;

    public SceneObject? Age;
    public SceneObject? odgledaoNapitakSpavanje;

    /// <summary>Root of the dressing room; the age screen shows it too.</summary>
    public SceneObject? Presvlacenje1;

    public SceneObject? NapitakReklama, NapitakPare;

    /// <summary>The pause panel or a modal offer is open; the WC entry then only poses and hides.</summary>
    public bool OpenPause;

    public SceneObject? SleepPotion;
    public SceneObject? QuitPanel;
    public SceneObject? Gift;
    private int WcBrojac = 0;

    public ManagerStatus status { get; private set; }

    // ----- the pet -----
    public SceneObject? Character;
    public SceneObject? MicObject, Volume, CoinsIcon;

    /// <summary>Where the pet stands while a panel, offer or mode covers the room.</summary>
    public Vector3 PausePosition;

    public Vector3 CharacterLivingRoomPostion, CharacterKitchenPostion, CharacterWCPostion, CharacterWCPostionToilet,
        CharacterBedRoomPostion, CharacterSuperMarketPosition;

    /// <summary>Relative to the pet's parent: the dressing room, and the mini-game menu and age screen with it.</summary>
    public Vector3 CharacterPresvlacenjeScala = Vector3.One, CharacterPresvlacenjePos, CharacterPresvlacenjeRot;

    public Vector3 CharacterLivingRoomRotation, CharacterKitchenRotation, CharacterWCRotation, CharacterWCRotationToilet,
        CharacterBedRoomRotation;

    public Vector3 HallowenSkala = Vector3.One, HallowenPozicija, HallowenRotacija;
    public Vector3 NormalScale = Vector3.One, BadScale = Vector3.One, KitchenScale = Vector3.One, KadaScale = Vector3.One,
        WcToiletScale = Vector3.One;

    public SceneObject? playHighLight, eatHighLight, wcHighLight, sleepHighLight;

    // ----- room roots -----
    public SceneObject? livingRoom, Kitchen, BedRoom, WC, AgeGeneratorSoba, SettingsSoba, MiniGamesSoba, Supermarket, HellowenRoom;

    // ----- interface sounds: one shared source, a new clip cuts off the old one -----
    public AudioSource? GlobalAudioSource;
    public AudioClip? MaleUrinating, toiletFlush, ShowerCurtainClose, NexTRoom, NextItem;

    /// <summary>Arrangement canvas of the room last entered; arrangement mode shows it.</summary>
    public SceneObject? currentArrangementCanvas;

    /// <summary>Black overlay shown at start while the pet sleeps.</summary>
    public SceneObject? Crno;

    private Rooms lastLoadedRoom;

    /// <summary>The four need buttons that lead to the need rooms.</summary>
    public UiButton? PlayButton, SleepButton, EatButton, WcButton;

    /// <summary>Copy of "ChildMode" (0 or 1).</summary>
    public int Age1;

    public SceneObject? Baner1, Baner2, Baner3;
    public AnimationController? Baner;
    public AudioClip? Klik1;
    public SceneObject? OdgledaoVideoPanel;
    public string PushNotif = "true";
    public string FloatNotif = "true";
    public UiToggle? _PushNotif, _FloatNotif;
    public SceneObject? CanvasWC;
    public SceneObject? rateMenu;
    public SceneObject? zlatniciLike, zlatniciShare;
    public SceneObject? PareLikeShare, PareLike;

    private bool uwc;
    private int brojac;
    private int ChooseWcState;
    private Vector2 position = Vector2.Zero;
    private bool startedListeningAgain;

    // ----- camera rig poses of the rooms the rig shows (local to the rig's parent) -----
    public RigPose LivingRoomRig, KitchenRig, WCRig, BedRoomRig, PresvlacenjeRig, HalloweenRig;

    /// <summary>The room last entered (saved by <see cref="SaveLastRoom"/>).</summary>
    public Rooms LastLoadedRoom => lastLoadedRoom;

    /// <summary>The pet sits on the toilet.</summary>
    public bool IsOnToilet => uwc;

    /// <summary>The listening layer is fading in.</summary>
    public bool StartedListeningAgain => startedListeningAgain;

    /// <summary>The foam spots the last foam removal found.</summary>
    public IReadOnlyList<SceneObject> FoundFoam => Sapunica1;

    /// <summary>A room, panel or overlay counts as shown while its object is active in the scene.</summary>
    public static bool IsShown(SceneObject? o) => o is { ActiveInHierarchy: true };

    /// <summary>Plays a clip on the shared interface source; a new clip cuts off the old one.</summary>
    public void PlayInterfaceSound(AudioClip? clip)
    {
        if (GlobalAudioSource is null || clip is null) return;
        GlobalAudioSource.Clip = clip;
        GlobalAudioSource.Play();
    }

    private static void Show(SceneObject? o, bool shown) => o?.SetActive(shown);

    private static void Show(bool shown, params SceneObject?[] objects)
    {
        foreach (var o in objects) o?.SetActive(shown);
    }

    private static AnimationController? PetAnim => Managers.Player?.anim;

    private static void PlayPet(string state) => PetAnim?.Play(state);

    private static bool PetAwake => Managers.Player?.isAwake ?? true;
}
