using System.Collections;
using System.Globalization;
using PetHouse.Engine;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Routines;
using PetHouse.Engine.Ui;
using PetHouse.Game.Core;

namespace PetHouse.Game.Minigames.DrawLines;

/// <summary>
/// The draw-lines controller on "ManagerDriveLine": opens a board size at the remembered level, pays 2 coins per
/// solved board and moves on through the size's ten levels, ends a level when its timer runs out (with the
/// doubling offer when a video is ready and coins were won), and runs the pause, sound and exits. The visit's
/// coins are kept under "DrawPare".
/// </summary>
public class DrawLinesManager : Component
{
    public const string ObjectName = "ManagerDriveLine";
    public const string ArrowsObject = "Strelice";
    public const string LevelKey = "LevelBroj";
    public const string CoinsKey = "DrawPare";
    public const int SolvedCoins = 2;
    public const int ReturnScene = 9;
    public const int BuildIndex = 18;
    public const float ScoreDelay = 0.15f;
    public const float ThanksDelay = 2.7f;
    public const string RewardEvent = "DoubleCoins_DrawLines";

    /// <summary>The visit's coins, read from "DrawPare" at scene start and written back.</summary>
    public static int PareCuvaj;

    /// <summary>Sound on; true at each scene start.</summary>
    public static bool zvuk = true;

    public SceneObject? PickMenu, Object3x3, Object4x4, Object5x5;
    public SceneObject[] Grid3x3Level = [], Grid4x4Level = [], Grid5x5Level = [];
    public int PickLeveL;

    /// <summary>Coins won since the scene was loaded.</summary>
    public int Pare;

    /// <summary>The coins a doubling video paid on top of <see cref="PareCuvaj"/> in this scene.</summary>
    public int bonus;

    public UiText? PareText, TextScore;
    public SceneObject? Completed, GameOver, WatchVideo, AreYouSure, ThanksForWatching, PauseMeni;
    public SceneObject? GridBackground, GridSve, Strelice;
    public UiImage? Zvuk1;
    public Texture? SndOn, SndOFF;
    public AudioSource? menuSnd, clickSnd, completeSnd, completeSnd1, ownSound;
    public bool odgledanoB;

    /// <summary>The board size open now (3, 4 or 5), 0 on the picker.</summary>
    public int OpenSize { get; private set; }

    public static void ResetStatics()
    {
        PareCuvaj = 0;
        zvuk = true;
        Grid1.Timer = 0f;
    }

    protected override void OnCreate()
    {
        zvuk = true;
        PauseMeni?.SetActive(false);
        KockaEnter.ResetDrawing(Engine);
        PickLeveL = Engine.Prefs.GetInt(LevelKey, 0);
        Completed?.SetActive(false);
        GameOver?.SetActive(false);
        PareCuvaj = Engine.Prefs.GetInt(CoinsKey, 0);
    }

    protected override void OnFirstFrame()
    {
        // The 3×3 table's remembered level stands ready behind the picker.
        ShowLevel(3, Engine.Prefs.GetInt(LevelKey, 0));
        OpenSize = 0;
    }

    protected override void OnFrame()
    {
        if (Engine.Input.BackPressed) OpenPause();
    }

    public void Open3x3() => Open(3);
    public void Open4x4() => Open(4);
    public void Open5x5() => Open(5);

    private void Open(int size)
    {
        PickMenu?.SetActive(false);
        Object3x3?.SetActive(size == 3);
        Object4x4?.SetActive(size == 4);
        Object5x5?.SetActive(size == 5);
        PauseMeni?.SetActive(false);
        GridBackground?.SetActive(true);
        ShowLevel(size, Engine.Prefs.GetInt(LevelKey, 0));
        Completed?.SetActive(false);
        GameOver?.SetActive(false);
    }

    /// <summary>The level table of a board size.</summary>
    public SceneObject[] Table(int size) => size switch { 4 => Grid4x4Level, 5 => Grid5x5Level, _ => Grid3x3Level };

    /// <summary>The board of the level in play, or null.</summary>
    public Grid1? ActiveBoard =>
        OpenSize == 0 ? null : Table(OpenSize).FirstOrDefault(l => l.ActiveInHierarchy)?.GetComponent<Grid1>();

    /// <summary>Level <paramref name="index"/> of a size's table on (wrapped into the table), the others off, the timer full.</summary>
    public void ShowLevel(int size, int index)
    {
        var table = Table(size);
        OpenSize = size;
        KockaEnter.ResetDrawing(Engine);
        if (table.Length == 0) return;
        PickLeveL = ((index % table.Length) + table.Length) % table.Length;
        for (var i = 0; i < table.Length; i++) table[i].SetActive(i == PickLeveL);
        table[PickLeveL].GetComponent<Grid1>()?.Drawing?.Reset();
        Grid1.Timer = Grid1.LevelSeconds;
    }

    private void LevelsOff()
    {
        foreach (var level in Table(OpenSize)) level.SetActive(false);
    }

    /// <summary>The board is solved: 2 coins, the lines erased, the solved panel.</summary>
    public void CompletedOpen()
    {
        GridBackground?.SetActive(false);
        Pare += SolvedCoins;
        if (PareText is not null) PareText.Text = Pare.ToString(CultureInfo.InvariantCulture);
        PareCuvaj += SolvedCoins;
        SaveCoins();
        Engine.Prefs.Save();
        KockaEnter.ResetDrawing(Engine);
        EraseAll();
        completeSnd1?.Play();
        Completed?.SetActive(true);
        LevelsOff();
    }

    /// <summary>The next level of the open size, after the last the first.</summary>
    public void Continue()
    {
        GridBackground?.SetActive(true);
        var table = Table(OpenSize);
        var next = table.Length == 0 ? 0 : (PickLeveL + 1) % table.Length;
        Engine.Prefs.SetInt(LevelKey, next);
        Completed?.SetActive(false);
        ShowLevel(OpenSize, next);
    }

    /// <summary>The time is up: lines erased, then the doubling offer or the end panel.</summary>
    public void GameOverFunc()
    {
        if (OpenSize == 0 || ActiveBoard is null) return;
        KockaEnter.ResetDrawing(Engine);
        foreach (var c in Enum.GetValues<LineColour>()) ActiveBoard.Drawing?.Erase(c);
        GridBackground?.SetActive(false);
        if (menuSnd is not null) menuSnd.Volume = 0f;
        ownSound?.Play();
        EraseAll();
        if (adsVexo.IMA_rewardVideo && Pare > 0) WatchVideo?.SetActive(true);
        else
        {
            GameOver?.SetActive(true);
            StartRoutine(nameof(prikaziScore));
        }
        SaveCoins();
        LevelsOff();
    }

    /// <summary>The same level again.</summary>
    public void ContinueOver()
    {
        GridBackground?.SetActive(true);
        if (menuSnd is not null) menuSnd.Volume = zvuk ? 0.5f : 0f;
        ShowLevel(OpenSize == 0 ? 3 : OpenSize, Engine.Prefs.GetInt(LevelKey, 0));
        Completed?.SetActive(false);
        GameOver?.SetActive(false);
        Grid1.Timer = Grid1.LevelSeconds;
    }

    public void Score() => StartRoutine(nameof(prikaziScore));

    public IEnumerator prikaziScore()
    {
        yield return Wait.Seconds(ScoreDelay);
        if (TextScore is not null) TextScore.Text = (odgledanoB ? Pare * 2 : Pare).ToString(CultureInfo.InvariantCulture);
    }

    public void gledajVideoZaDupliCoins()
    {
        WatchVideo?.SetActive(false);
        GameOver?.SetActive(false);
        adsVexo.ShowRewardVide0(RewardKeys.DupliCoinsDrawLines);
        StartRoutine(nameof(izbaciPanel));
    }

    public IEnumerator izbaciPanel()
    {
        yield return Wait.Seconds(ThanksDelay);
        ThanksForWatching?.SetActive(true);
    }

    /// <summary>The doubling video was watched: the coins won since the scene loaded are paid once more.</summary>
    public void Odgledano()
    {
        Engine.TimeScale = 1f;
        bonus = Pare;
        SaveCoins();
        Engine.Prefs.Save();
        odgledanoB = true;
        WatchVideo?.SetActive(false);
        GameOver?.SetActive(false);
        AreYouSure?.SetActive(false);
        ThanksForWatching?.SetActive(true);
        Engine.Host.Call(HostMethods.AnalyticsEvent, RewardEvent);
    }

    public void OpenPause()
    {
        PauseMeni?.SetActive(true);
        Engine.TimeScale = 0f;
        GridSve?.SetActive(false);
        Strelice?.SetActive(false);
    }

    public void PlayButton()
    {
        PauseMeni?.SetActive(false);
        Engine.TimeScale = 1f;
        GridSve?.SetActive(true);
        Strelice?.SetActive(true);
    }

    /// <summary>The sound button: everything this scene plays on or off.</summary>
    public void Zvuk()
    {
        zvuk = !zvuk;
        if (Zvuk1 is not null) Zvuk1.Texture = zvuk ? SndOn : SndOFF;
        SetVolume(ownSound, zvuk ? 0.7f : 0f);
        SetVolume(menuSnd, zvuk ? 0.5f : 0f);
        SetVolume(clickSnd, zvuk ? 0.7f : 0f);
        SetVolume(completeSnd, zvuk ? 0.7f : 0f);
        SetVolume(completeSnd1, zvuk ? 0.5f : 0f);
    }

    public void Quit()
    {
        Engine.TimeScale = 1f;
        Engine.Scenes.Load(ReturnScene);
        Log.Info("QUIT");
    }

    /// <summary>The scene afresh; the visit's coins and level stay in the store. Time runs again first, as on quitting.</summary>
    public void Restart()
    {
        Engine.TimeScale = 1f;
        Engine.Scenes.Load(BuildIndex);
        odgledanoB = false;
    }

    public void ZoviReklamu() => adsVexo.ShowInterstitial(AdPlacements.AdvDrawLines);

    // The visit's coins so far, with what a doubling video added.
    private void SaveCoins() => Engine.Prefs.SetInt(CoinsKey, PareCuvaj + bonus);

    private void EraseAll()
    {
        var eraser = Engine.Find(FindAndDestroy.ObjectName);
        if (eraser is null) return;
        eraser.SendMessage(nameof(FindAndDestroy.UnistiCrvene));
        eraser.SendMessage(nameof(FindAndDestroy.UnistiZelene));
        eraser.SendMessage(nameof(FindAndDestroy.UnistiPlave));
    }

    private static void SetVolume(AudioSource? source, float volume)
    {
        if (source is not null) source.Volume = volume;
    }
}
