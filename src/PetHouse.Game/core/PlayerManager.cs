using System.Collections;
using PetHouse.Engine;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Core;
using PetHouse.Engine.Routines;
using PetHouse.Engine.Ui;
using PetHouse.Game.Care;
using PetHouse.Game.House;

namespace PetHouse.Game.Core;

/// <summary>
/// Owns the pet's four needs, its awake flag and its animator. Loads the needs when the house starts, saves them
/// with a stamp of the clock whenever the app loses focus or the house goes, and on return takes off what the
/// needs lost while the app was away, once per absence. While the player plays it also stamps and saves the needs
/// every <see cref="AutoSaveInterval"/> seconds, so a crash or a power cut loses seconds of care, not a session.
/// </summary>
public class PlayerManager : Component, IGameManager
{
    public const string FirstLaunchKey = "firstLaunch";
    public const string TimeOnSaveKey = "timeOnSave";
    public const string IsAwakeKey = "isAwake";
    public const string PlayKey = "playValue";
    public const string EatKey = "eatValue";
    public const string WcKey = "wcValue";
    public const string SleepKey = "sleepValue";
    public const string SoundKey = "Sound1";

    /// <summary>Every need starts here on the first launch.</summary>
    public const float FirstLaunchValue = 50f;

    /// <summary>A need at or below this, with the pet awake, is urgent for the animator.</summary>
    public const float UrgentAt = 20f;

    /// <summary>Seconds after the house comes up before the stored needs are applied with the time away.</summary>
    public const float ReloadDelay = 0.1f;

    /// <summary>Seconds of unscaled play between the house's own saves of the needs and the stamp.</summary>
    public const float AutoSaveInterval = 30f;

    /// <summary>The clock counts whole seconds from here, in UTC, so it never falls back with the calendar.</summary>
    public static readonly DateTime ClockEpoch = new(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public AnimationController? anim;
    public SceneObject? eatCollider;
    public bool isAwake;
    public PlayManager? play;
    public EatManager? eat;
    public WCManager? wc;
    public SleepManager? sleep;

    private int _timeOnAwake;
    private int _timeOnSave;
    private float _timePassed;

    // Set by the first time-away step: until then the stored values and stamp are still the truth, so a save
    // would only overwrite the stamp and lose the absence.
    private bool _applied;

    // A focus loss was saved and not yet followed by a time-away step: the only absence a focus gain may apply.
    private bool _awayPending;

    public ManagerStatus status { get; private set; }

    /// <summary>The reload that runs <see cref="ReloadDelay"/> after the house comes up; the room step waits for it.</summary>
    public Routine? ReloadRoutine { get; private set; }

    /// <summary>Seconds of the last time-away step (0 when none was applied).</summary>
    public float TimePassed => _timePassed;

    public void Startup()
    {
        play = GetComponent<PlayManager>();
        eat = GetComponent<EatManager>();
        wc = GetComponent<WCManager>();
        sleep = GetComponent<SleepManager>();
        if (play is null || eat is null || wc is null || sleep is null)
            Log.Error("PlayerManager: \"GameManagers\" lacks one of PlayManager, EatManager, WCManager, SleepManager; those needs do nothing.");
        AutoLoadPlayerPrefs();
        ShowAll();
        if (!isAwake && Managers.Room is { Character: { } pet } room) pet.Transform.Position = room.PausePosition;
        status = ManagerStatus.Started;
    }

    /// <summary>Stamps the clock and writes the needs, the awake flag and "firstLaunch"; then flushes.</summary>
    public void AutoSavePlayerPrefs()
    {
        if (!_applied)
        {
            // Before the first time-away step the store already holds the right values and stamp.
            Log.Debug("PlayerManager: needs not applied yet; the stored ones are kept as they are.");
            Engine.Prefs.Save();
            return;
        }
        _timeOnSave = DateTimeNowInSec();
        var prefs = Engine.Prefs;
        prefs.SetInt(FirstLaunchKey, 1);
        prefs.SetInt(TimeOnSaveKey, _timeOnSave);
        if (play is not null) prefs.SetFloat(PlayKey, play.value);
        if (eat is not null) prefs.SetFloat(EatKey, eat.value);
        if (wc is not null) prefs.SetFloat(WcKey, wc.value);
        if (sleep is not null) prefs.SetFloat(SleepKey, sleep.value);
        PrefsManager.SetBool(IsAwakeKey, isAwake);
        prefs.Save();
    }

    /// <summary>Reads the stamp, the four needs and the awake flag (missing keys: 0 and asleep).</summary>
    public void AutoLoadPlayerPrefs()
    {
        var prefs = Engine.Prefs;
        _timeOnSave = prefs.GetInt(TimeOnSaveKey, 0);
        if (play is not null) play.value = ReadNeed(PlayKey);
        if (eat is not null) eat.value = ReadNeed(EatKey);
        if (wc is not null) wc.value = ReadNeed(WcKey);
        if (sleep is not null)
        {
            sleep.value = ReadNeed(SleepKey);
            if (sleep.slid is not null) sleep.slid.Value = sleep.value;
        }
        isAwake = PrefsManager.GetBool(IsAwakeKey);
    }

    /// <summary>Waits, then (after a pass through the loader) reloads the stored needs and applies the time away.</summary>
    public IEnumerator Waith(float seconds)
    {
        yield return Wait.Seconds(seconds);
        if (Loading.isFocus1)
        {
            AutoLoadPlayerPrefs();
            Init();
        }
        else
        {
            // Without the loader nothing re-applies the stored needs; saving what was loaded is still right.
            _applied = true;
        }
    }

    /// <summary>Sets the animator int of a need: 1 while it is at or below 20 and the pet is awake.</summary>
    public void ShowUrgency(string parameter, float value)
    {
        anim?.SetInt(parameter, value <= UrgentAt && isAwake ? 1 : 0);
    }

    /// <summary>
    /// Stamps and saves the needs, as a focus loss does, as soon as the time away has been applied and then every
    /// <paramref name="seconds"/> of unscaled time while the player is here (away, the stamp must stay at the moment
    /// they left). The first save means a run killed early still leaves its needs and stamp on disk.
    /// </summary>
    public IEnumerator AutoSaveEvery(float seconds)
    {
        yield return Wait.Until(() => _applied);
        if (!_awayPending) AutoSavePlayerPrefs();
        while (true)
        {
            yield return Wait.RealSeconds(seconds);
            if (_applied && !_awayPending) AutoSavePlayerPrefs();
        }
    }

    protected override void OnEnable()
    {
        ReloadRoutine = StartRoutine(nameof(Waith), ReloadDelay);
        StartRoutine(nameof(AutoSaveEvery), AutoSaveInterval);
    }

    protected override void OnDisable()
    {
        if (_applied) AutoSavePlayerPrefs();
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus)
        {
            if (_awayPending) Init();
            else Log.Debug("PlayerManager: focus came back without a saved absence; no time away applied.");
        }
        else if (_applied)
        {
            AutoSavePlayerPrefs();
            _awayPending = true;
        }
        IdlePoses(withBedroom: hasFocus);
    }

    /// <summary>The time-away step: first-launch values, or the stored values minus the time since the stamp.</summary>
    private void Init()
    {
        _awayPending = false;
        if (!Engine.Prefs.HasKey(FirstLaunchKey))
        {
            FirstLaunch();
        }
        else
        {
            _timeOnAwake = DateTimeNowInSec();
            _timePassed = ElapsedSinceSave();
            Decay(play, "play", subtract: true);
            Decay(eat, "hunger", subtract: true);
            Decay(wc, "hygiene", subtract: true);
            // A sleeping pet slept through the time away.
            Decay(sleep, "sleep", subtract: isAwake);
            // The next focus gain measures from here, so one absence is never applied twice.
            _timeOnSave = _timeOnAwake;
        }
        _applied = true;
        play?.DecPlayValue();
        eat?.DecEatValue();
        wc?.DecWCValue();
        sleep?.IncDecSleepValue();
    }

    private void FirstLaunch()
    {
        Log.Debug("Ovde");
        var room = Managers.Room;
        SetFirstLaunch(play, room?.playPercentage);
        SetFirstLaunch(eat, room?.eatPercentage);
        SetFirstLaunch(wc, room?.wcPercentage);
        SetFirstLaunch(sleep, room?.sleepPercentage);
        MicControlC.SoundSave = 1f;
        Engine.Prefs.SetFloat(SoundKey, 1f);
        if (room?.Character is { } pet) pet.Transform.Position = room.CharacterLivingRoomPostion;
        isAwake = true;
    }

    private float ElapsedSinceSave()
    {
        if (_timeOnSave <= 0)
        {
            Log.Warning($"PlayerManager: no usable \"{TimeOnSaveKey}\" stored; the time away is not applied.");
            return 0f;
        }
        var elapsed = (float)((long)_timeOnAwake - _timeOnSave);
        if (elapsed < 0f)
        {
            Log.Info($"PlayerManager: the clock is {-elapsed} s behind the last save; no time away applied.");
            return 0f;
        }
        return elapsed;
    }

    private void Decay(NeedMeter? need, string what, bool subtract)
    {
        if (need is null) return;
        if (!NeedText.IsUsableInterval(need.decSpeed))
        {
            Log.Error($"PlayerManager: the {what} need's decSpeed {need.decSpeed} is not usable; its time away is skipped.");
            return;
        }
        var change = _timePassed / need.decSpeed;
        need.value = Math.Clamp(need.value + (subtract ? -change : change), NeedText.Min, NeedText.Max);
        need.ShowValue();
    }

    private static void SetFirstLaunch(NeedMeter? need, SceneObject? percentage)
    {
        if (need is not null)
        {
            need.value = FirstLaunchValue;
            need.ShowValue();
        }
        if (percentage is { Transform.ChildCount: > 0 } && percentage.Transform.GetChild(0).Owner.GetComponent<UiText>() is { } text)
            text.Text = NeedText.Whole(FirstLaunchValue);
    }

    private void ShowAll()
    {
        foreach (var need in new NeedMeter?[] { play, eat, wc, sleep }) need?.ShowValue();
    }

    private void IdlePoses(bool withBedroom)
    {
        var room = Managers.Room;
        if (anim is null || room is null) return;
        if (Managers.Arrangement?.isActiveArrangment == true) return;
        if (RoomManager.IsShown(room.ShopPanel) || RoomManager.IsShown(room.SettingsSoba) || RoomManager.IsShown(room.InterStitial)) return;
        if (RoomManager.IsShown(room.livingRoom)) anim.Play("Idle");
        if (RoomManager.IsShown(room.Kitchen)) anim.Play("Idle");
        if (withBedroom && RoomManager.IsShown(room.BedRoom) && isAwake) anim.Play("SpavacaIdleBudan");
    }

    private float ReadNeed(string key)
    {
        var v = Engine.Prefs.GetFloat(key, 0f);
        if (float.IsFinite(v)) return v;
        Log.Warning($"PlayerManager: \"{key}\" holds {v}; the need starts at {FirstLaunchValue} instead.");
        return FirstLaunchValue;
    }

    /// <summary>Whole seconds since <see cref="ClockEpoch"/> by the device's UTC clock; 0 before it.</summary>
    private int DateTimeNowInSec() => SecondsSinceEpoch(Engine.Clock.UtcNow);

    public static int SecondsSinceEpoch(DateTime utc)
    {
        // An unspecified kind is taken as UTC already: the clock service reports UTC.
        if (utc.Kind == DateTimeKind.Local) utc = utc.ToUniversalTime();
        var seconds = (utc - ClockEpoch).TotalSeconds;
        if (!(seconds > 0)) return 0;
        return seconds >= int.MaxValue ? int.MaxValue : (int)seconds;
    }
}
