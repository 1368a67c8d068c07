using System.Collections;
using System.Globalization;
using System.Numerics;
using PetHouse.Engine;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Routines;
using PetHouse.Engine.Ui;
using PetHouse.Game.House;

namespace PetHouse.Game.Core;

/// <summary>
/// The pet's experience and level. Every restored need point and every petting step adds experience here; the
/// level table comes from the catalogue, the record at position L holding the step from level L to L + 1.
/// Crossing the threshold pays the record's coins, raises and saves the level at once, and plays the level-up
/// sequence: the pre-splash burst and its sound, then the splash with the new level, the reward and one tile per
/// unlocked item, each raising the new-item badge of its room. A further threshold crossed while a splash is up
/// waits until the splash closes, so every level pays exactly once.
/// </summary>
public partial class LevelManager : Component, IGameManager
{
    public const string LevelKey = "level";
    public const string XpKey = "xp";
    public const string XpToLevelUpKey = "xpToLevelUp";

    /// <summary>Seconds from the level-up to the first tile, and to the splash itself.</summary>
    public const float FirstTileDelay = 2.5f, SplashDelay = 3f;

    /// <summary>Seconds between two tiles, and from the burst to the level-up sound.</summary>
    public const float TileInterval = 0.5f, SoundDelay = 0.5f;

    /// <summary>Seconds a level-up mutes listening.</summary>
    public const float ListeningMute = 4f;

    // ----- new items announced per room since its badge was last dismissed; not saved -----
    public int StvariDnevna, StvariKujna, StvariWc, StvariSpavaca, Garderoba;

    public ManagerStatus status { get; private set; }

    /// <summary>The current level, from 1.</summary>
    public int level { get; private set; } = 1;

    /// <summary>Experience gathered at the current level.</summary>
    public float xp;

    /// <summary>Experience needed for the next level; 0 when the game starts at the top level.</summary>
    public float xpToLevelUp;

    public List<Level> levels = new();

    /// <summary>Number of level records + 1; the top level is one below it.</summary>
    public int maxLevel;

    /// <summary>The tiles the current splash made.</summary>
    public List<SceneObject> destroyOnExit = new();

    public UiText? UIItemText;
    public UiImage? UIItemImage;

    // ----- the status bar -----
    public UiSlider? xpSlid;
    public UiText? percentageText;
    public UiText? levelText;

    // ----- the splash -----
    /// <summary>The level-up splash; touches on the pet, panels and the back key wait while it is shown.</summary>
    public SceneObject? levelUpCanvas;

    public UiText? levelUpLevel, levelUpCoins;

    /// <summary>Parent of the tiles; <see cref="UIItem"/> is the tile template with children "Text" and "Image".</summary>
    public SceneObject? ItemsGroupe, UIItem;

    /// <summary>The burst over the room before the splash; state "start", int "animkreni".</summary>
    public AnimationController? PreLevel;

    public AudioSource? LevelUpAudio;
    public AudioClip? LevelUpSound;

    // ----- the rooms' new-item badges and their counts -----
    public SceneObject? CetkaDnevna, KujnaCetka, WcCetka, SpavacaCetka, WarderobeIcon;
    public UiText? CdnevnaText, KIcon, WcIcon, SpIcon, WarIconText;

    // ----- markers on the item containers of each room -----
    public SceneObject? PodDnevnaIkonica, ZidDnevnaIkonica, OgradaDnevnaIkonica, FoteljaDnevnaIkonica, TepihDnevnaIkonica;
    public SceneObject? StoKujna, FriziderKujna, ProzoriKujna;
    public SceneObject? kadaWc, prozoriWc, zidWc, VrataWc, PlockeWc, TepihWc, KofaWc;
    public SceneObject? krevetBed, ZidBed, PosteljinaBed, LampaBed;
    public SceneObject? OdecaPres, OciPres, KapePres;

    // ----- tile pictures -----
    public Texture? eyes, clothes, Wall, Carpet, Ograde, Stolovi, fotelje, Kape, Pod, Window, Lamp, Posteljina, Glasses,
        Tiles, Krevet, Fridge1, Curtain, kada, Toilet, Lamp1, KofaImage, Plocke;

    /// <summary>Columns of the tile grid under <see cref="ItemsGroupe"/>, and the gap between tiles (canvas units).</summary>
    public int TileColumns = 4;

    public float TileGap = 24f;

    // The level the splash announces, shown at 3 s; the record at this level - 1 paid for it.
    private int _announcedLevel;
    private bool _splashPending;
    private int _tilesExpected;

    /// <summary>A level-up sequence runs or its splash is still up; the next level-up waits for its close.</summary>
    public bool IsCelebrating => _splashPending;

    /// <summary>The level the top bar shows (it catches up with <see cref="level"/> when the splash opens).</summary>
    public int ShownLevel { get; private set; } = 1;

    private int TopLevel => maxLevel - 1;

    public void Startup()
    {
        levels = Managers.Database?.GetLevelList() ?? new List<Level>();
        maxLevel = levels.Count + 1;
        level = Engine.Prefs.GetInt(LevelKey, 1);
        if (level < 1)
        {
            Log.Warning($"LevelManager: the stored level {level} is below 1; playing on at level 1.");
            level = 1;
        }
        xp = Engine.Prefs.GetFloat(XpKey, 0f);
        if (!float.IsFinite(xp) || xp < 0f)
        {
            Log.Warning($"LevelManager: the stored experience {xp} is not usable; it starts at 0.");
            xp = 0f;
        }
        xpToLevelUp = level < TopLevel ? levels[level].Xp : 0f;
        _splashPending = false;
        ShowLevel(level);
        if (xpSlid is not null)
        {
            xpSlid.Max = xpToLevelUp;
            xpSlid.Value = xp;
        }
        ShowProgress();
        status = ManagerStatus.Started;
    }

    /// <summary>Adds experience and saves it; nothing at all happens at the top level.</summary>
    public void addXp(float amount)
    {
        if (level >= TopLevel) return;
        xp += amount;
        Engine.Prefs.SetFloat(XpKey, xp);
        if (xpSlid is not null) xpSlid.Value = xp;
        if (ReadyToLevelUp()) levelUP();
        ShowProgress();
    }

    /// <summary>
    /// Pays the step's coins, raises and saves the level, resets the experience and starts the sequence that ends
    /// in the splash. Called by <see cref="addXp"/> and, for a level-up held back by a splash, by its close.
    /// </summary>
    public void levelUP()
    {
        // One celebration at a time: a level-up asked for meanwhile comes when the splash closes.
        if (level >= TopLevel || _splashPending) return;
        var from = level;
        StartRoutine(nameof(Stop));
        StartRoutine(nameof(Stop));
        StartRoutine(nameof(Stop));
        PlayPet("Arrangment");
        adsVexo.HideBanner();
        destroyOnExit = new List<SceneObject>();

        // The level rises now, so a restart or a second crossing during the sequence cannot pay this step again.
        level = from + 1;
        _announcedLevel = level;
        _splashPending = true;
        Engine.Prefs.SetInt(LevelKey, level);

        if (level < TopLevel) xpToLevelUp = levels[level].Xp;
        Engine.Prefs.SetFloat(XpToLevelUpKey, xpToLevelUp);
        if (xpSlid is not null) xpSlid.Max = xpToLevelUp;
        xp = 0f;
        Engine.Prefs.SetFloat(XpKey, 0f);
        if (xpSlid is not null) xpSlid.Value = 0f;

        var reward = levels[from].Coins;
        Managers.Coin?.AddCoins(reward);
        if (levelUpCoins is not null) levelUpCoins.Text = Reward(reward);
        adsVexo.HideBanner();
        StartRoutine(nameof(CekajOpet));
    }

    /// <summary>Mutes listening for <see cref="ListeningMute"/> seconds.</summary>
    public IEnumerator Stop()
    {
        MikControl.udarac = true;
        yield return Wait.Seconds(ListeningMute);
        MikControl.udarac = false;
    }

    public IEnumerator CekajOpet()
    {
        StartRoutine(nameof(Stop));
        StartRoutine(nameof(OpenCanvas));
        yield return Wait.Seconds(FirstTileDelay);
        StartRoutine(nameof(Sacekaj));
    }

    /// <summary>The splash's timeline: the burst at once, its sound at 0.5 s, the splash itself at 3 s.</summary>
    public IEnumerator OpenCanvas()
    {
        adsVexo.HideBanner();
        if (PreLevel is not null)
        {
            PreLevel.Play("start", -1, 0f);
            PreLevel.SetInt("animkreni", 1);
        }
        yield return Wait.Seconds(SoundDelay);
        if (LevelUpAudio is not null && LevelUpSound is not null)
        {
            LevelUpAudio.Clip = LevelUpSound;
            LevelUpAudio.Play();
        }
        yield return Wait.Seconds(SplashDelay - SoundDelay);
        OpenSplash();
    }

    /// <summary>One tile per item the announced level unlocks: the first at once, then one every 0.5 s.</summary>
    public IEnumerator Sacekaj()
    {
        var record = _announcedLevel - 1;
        if (record < 0 || record >= levels.Count) yield break;
        var items = levels[record].Items.ToList();
        _tilesExpected = items.Count;
        foreach (var item in items)
        {
            AddTile(item);
            yield return Wait.Seconds(TileInterval);
        }
    }

    /// <summary>
    /// Ends the splash: its tiles go, the banner returns and the room shown is entered again. The close button and
    /// the back key hide <see cref="levelUpCanvas"/> first. A level-up held back meanwhile starts now.
    /// </summary>
    public void ExitLevelUpSplash()
    {
        // Closed before its timeline ended: nothing of this sequence may pop up afterwards.
        StopRoutine(nameof(CekajOpet));
        StopRoutine(nameof(OpenCanvas));
        StopRoutine(nameof(Sacekaj));
        if (_splashPending) ShowLevel(_announcedLevel);
        _splashPending = false;

        foreach (var tile in destroyOnExit)
        {
            if (!tile.IsDestroyed) Engine.Destroy(tile);
        }
        destroyOnExit.Clear();
        adsVexo.ShowBanner();
        ReenterRoom();

        if (ReadyToLevelUp())
        {
            levelUP();
            ShowProgress();
        }
    }

    /// <summary>The wardrobe button's badge dismissal: a click, and the wardrobe markers go.</summary>
    public void GasiGarderobu()
    {
        if (Managers.Room is { } room) room.PlayInterfaceSound(room.Boing);
        foreach (var marker in new[] { OdecaPres, OciPres, KapePres }) marker?.SetActive(false);
    }

    /// <summary>Developer listing of the level table.</summary>
    public void DisplayLevels()
    {
        Log.Info("Max level: " + levels.Count.ToString(CultureInfo.InvariantCulture));
        foreach (var l in levels)
            Log.Info($"Level: {l.Id} | XP: {l.Xp} | Coins: {l.Coins}");
    }

    public void ExitFunkcija() { }

    public void Bla() { }

    private bool ReadyToLevelUp() =>
        !_splashPending && level < TopLevel && xp >= xpToLevelUp && Managers.Player?.wc is not { numberTwo: true };

    private void OpenSplash()
    {
        if (Managers.Room is { Character: { } pet } room) pet.Transform.Position = room.PausePosition;
        PlayPet("Arrangment");
        var record = _announcedLevel - 1;
        if (levelUpCoins is not null && record >= 0 && record < levels.Count) levelUpCoins.Text = Reward(levels[record].Coins);
        ShowLevel(_announcedLevel);
        levelUpCanvas?.SetActive(true);
        adsVexo.HideBanner();
        adsVexo.HideBanner();
    }

    private void ReenterRoom()
    {
        if (Managers.Room is not { } room) return;
        if (RoomManager.IsShown(room.livingRoom)) room.goToLivingRoom();
        else if (RoomManager.IsShown(room.BedRoom))
        {
            room.goToBedRoom();
            if (Managers.Player is { isAwake: false }) PlayPet("SpavaSoba");
            else
            {
                PlayPet("SpavacaIdleBudan");
                Log.Debug("OVDE SE BUDI");
            }
            return;
        }
        else if (RoomManager.IsShown(room.WC)) room.goToWC();
        else if (RoomManager.IsShown(room.Kitchen)) room.goToKitchen();
        else if (RoomManager.IsShown(room.Presvlacenje1)) room.goToPresvlacenje();
        else return;
        PlayPet("lvl");
    }

    private void ShowLevel(int shown)
    {
        ShownLevel = shown;
        var text = shown.ToString(CultureInfo.InvariantCulture);
        if (levelText is not null) levelText.Text = text;
        if (levelUpLevel is not null) levelUpLevel.Text = text;
    }

    private void ShowProgress()
    {
        if (percentageText is null) return;
        percentageText.Text = xp.ToString(CultureInfo.InvariantCulture) + "/" + xpToLevelUp.ToString(CultureInfo.InvariantCulture);
    }

    private static string Reward(int coins) => coins.ToString(CultureInfo.InvariantCulture);

    private static void PlayPet(string state) => Managers.Player?.anim?.Play(state);
}
