using PetHouse.Engine.Prefs;
using PetHouse.Engine.Time;
using PetHouse.Game.Care;
using PetHouse.Game.Core;
using PetHouse.Game.House;
using PetHouse.Game.Minigames.Hub;
using PetHouse.Game.Scenes;
using GameEngine = PetHouse.Engine.Engine;

namespace PetHouse.Game.Tests.Support;

/// <summary>
/// The real house scene on an engine with a hand-set clock and a store filled before the house comes up, as a
/// previous run would have left it. The game's statics start as a fresh app has them, with the loader's flags up
/// unless a test says otherwise; the loader's ask for the promo panel only with <c>promo</c>, since that panel
/// covers the room and turns the pet's touches away.
/// </summary>
internal sealed class TestHouse : IDisposable
{
    /// <summary>A frame of a quarter second: exact in binary, so waits end on the frame they should.</summary>
    public const float Frame = 0.25f;

    public static readonly DateTime Start = new(2025, 3, 31, 23, 0, 0, DateTimeKind.Utc);

    private readonly string? _folder;

    public TestHouse(Action<PreferenceStore>? stored = null, bool fromLoader = true, bool onDisk = false, Action<GameEngine>? beforeLoad = null,
        bool promo = false, bool ageAnswered = true, PetHouse.Engine.Resources.ResourceLibrary? resources = null, string? folder = null)
    {
        Clock = new ManualClock(Start);
        if (folder is not null)
        {
            // A folder the caller keeps across houses: a restart on the same progress.
            Prefs = new PreferenceStore(folder, Clock);
        }
        else if (onDisk)
        {
            _folder = Path.Combine(Path.GetTempPath(), "pethouse-house-" + Guid.NewGuid().ToString("N"));
            Prefs = new PreferenceStore(_folder, Clock);
        }
        else
        {
            Prefs = new PreferenceStore(null, Clock);
        }
        // A house whose age gate was answered in an earlier run, unless the test meets the gate itself.
        if (ageAnswered) Prefs.SetInt(RoomManager.ChildModeKey, 0);
        stored?.Invoke(Prefs);
        Engine = new GameEngine(new PetHouse.Engine.EngineOptions { Clock = Clock, Prefs = Prefs, Resources = resources ?? SharedResources.Library });
        // A new engine starts the game's statics afresh; the loader's flags go up after that.
        GameScenes.Register(Engine);
        Loading.isFocus1 = fromLoader;
        Loading.ShowSplash = fromLoader;
        Loading.Interstitial = fromLoader && promo;
        beforeLoad?.Invoke(Engine);
        Engine.Scenes.LoadNow(HouseScene.BuildIndex);
    }

    public GameEngine Engine { get; }
    public ManualClock Clock { get; }
    public PreferenceStore Prefs { get; }
    public string? Folder => _folder;

    public Managers Registry => Engine.FindFirst<Managers>()!;
    public PlayerManager Player => Managers.Player!;
    public RoomManager Room => Managers.Room!;
    public LevelManager Level => Managers.Level!;
    public PlayManager Play => Player.play!;
    public EatManager Eat => Player.eat!;
    public WCManager Wc => Player.wc!;
    public SleepManager Sleep => Player.sleep!;

    /// <summary>
    /// A store as a saved run leaves it: first launch over, the four needs, the stamp, the awake flag and the room
    /// (unless given, the living room for an awake pet and the bedroom, where the lamp is, for a sleeping one).
    /// </summary>
    public static Action<PreferenceStore> Saved(float play, float eat, float wc, float sleep, bool awake = true, DateTime? savedAt = null,
        RoomManager.Rooms? room = null) => p =>
    {
        p.SetInt(RoomManager.LastLoadedRoomKey, (int)(room ?? (awake ? RoomManager.Rooms.LivingRoom : RoomManager.Rooms.BedRoom)));
        p.SetInt(PlayerManager.FirstLaunchKey, 1);
        p.SetInt(PlayerManager.TimeOnSaveKey, PlayerManager.SecondsSinceEpoch(savedAt ?? Start));
        p.SetFloat(PlayerManager.PlayKey, play);
        p.SetFloat(PlayerManager.EatKey, eat);
        p.SetFloat(PlayerManager.WcKey, wc);
        p.SetFloat(PlayerManager.SleepKey, sleep);
        p.SetInt(PlayerManager.IsAwakeKey, awake ? 1 : 0);
    };

    /// <summary>The host calls made so far, oldest first, as "method argument" (the argument quoted, or "(none)").</summary>
    public string[] HostCalls => Engine.Host.CallLog.Lines.Select(l => string.Join(' ', l.Split('\t')[1..3])).ToArray();

    public void Frames(int count, float dt = Frame)
    {
        for (var i = 0; i < count; i++) Engine.Tick(dt);
    }

    /// <summary>Runs frames until <paramref name="seconds"/> of game time have passed.</summary>
    public void Run(float seconds, float dt = Frame) => Frames((int)MathF.Round(seconds / dt), dt);

    /// <summary>Sets the decay intervals before the 0.1 s reload uses them.</summary>
    public void DecaySpeeds(float play, float eat, float wc, float sleep)
    {
        Play.decSpeed = play;
        Eat.decSpeed = eat;
        Wc.decSpeed = wc;
        Sleep.decSpeed = sleep;
    }

    /// <summary>The game's statics as a fresh app has them.</summary>
    public static void ResetStatics() => GameState.Reset();

    public void Dispose()
    {
        Engine.Shutdown();
        if (_folder is not null)
        {
            try { Directory.Delete(_folder, recursive: true); }
            catch (IOException) { }
        }
    }
}
