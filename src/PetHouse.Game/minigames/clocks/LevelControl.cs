using System.Collections;
using System.Globalization;
using PetHouse.Engine;
using PetHouse.Engine.Core;
using PetHouse.Engine.Input;
using PetHouse.Engine.Routines;

using PetHouse.Game.Core;

namespace PetHouse.Game.Minigames.Clocks;

/// <summary>
/// The board: its children are the clocks. It builds a level from its file or the survival board, chooses the
/// current clock, runs the countdown, fires the point on a tap and decides the win and the loss.
/// </summary>
public partial class LevelControl : Component
{
    /// <summary>The level being played.</summary>
    public int Level = 1;

    /// <summary>A clock, copied when a level needs more clocks than the board has.</summary>
    public SceneObject? clock;

    public Pont? point;
    public GameManagerData? gameData;
    public UiControl? uiControl;

    /// <summary>Survival mode is on.</summary>
    public bool suvival;

    /// <summary>Clocks still to visit, counting the current one.</summary>
    public int CountClock;

    /// <summary>Clocks of the level.</summary>
    public int CountClockConst;

    /// <summary>Seconds left.</summary>
    public float timeGame;

    public ClockControl? currenClock;
    public SpawmPoint? spawmPoint;

    /// <summary>The preference key of the best score.</summary>
    public string highScorePrefab = "HighScore";

    /// <summary>Hits since the last full reset.</summary>
    public int score;

    /// <summary>Stars of the last win.</summary>
    public int star;

    /// <summary>Stars the next paid retry costs.</summary>
    public int restartStar = ClocksRules.FirstRetryPrice;

    /// <summary>Draws the current clock and each clock's hand; a test sets a seeded one.</summary>
    public Random Randomness { get; set; } = GameRandom.Create();

    private long _shownAt = -1;

    protected override void OnCreate() => spawmPoint ??= GetComponent<SpawmPoint>();

    protected override void OnEnable() => _shownAt = Engine.Time.FrameCount;

    /// <summary>
    /// Fires on a tap or a press of the space key that did not land on the interface; not on the frame the board
    /// came up, so the tap on a menu button that started play does not also fire.
    /// </summary>
    protected override void OnFrame()
    {
        var input = Engine.Input;
        if (Engine.Time.FrameCount <= _shownAt) return;
        if ((input.PointerPressed && !input.PressOverUi) || input.WasKeyPressed(Key.Space)) InputControl();
    }

    /// <summary>
    /// Builds the clocks of level <see cref="Level"/> from its file; false (logged) when the file is missing or
    /// damaged, and then nothing changes.
    /// </summary>
    public bool GetData()
    {
        var path = LevelFile.PathOf(Level);
        var text = Engine.Resources.LoadText(path);
        if (text is null)
        {
            Log.Warning($"Clocks: no level file \"{path}\".");
            return false;
        }
        var clocks = LevelFile.Parse(text, out var problem);
        if (clocks is null)
        {
            Log.Warning($"Clocks: level file \"{path}\" cannot be read: {problem}.");
            return false;
        }
        CountClock = CountClockConst = clocks.Count;
        var have = Transform.ChildCount;
        if (have < clocks.Count) InstantiteObject(clocks.Count - have);
        else SwitchOffFrom(clocks.Count);
        for (var i = 0; i < clocks.Count; i++)
        {
            var child = Transform.GetChild(i);
            child.Owner.SetActive(true);
            child.Position = clocks[i].position;
            child.LocalScale = clocks[i].scale;
            ClockAt(i)?.Restart();
        }
        return true;
    }

    /// <summary>Adds <paramref name="n"/> copies of the clock template at the board's place.</summary>
    public void InstantiteObject(int n)
    {
        if (clock is null)
        {
            Log.Warning("Clocks: the board has no clock template to copy.");
            return;
        }
        for (var i = 0; i < n; i++)
        {
            var copy = Engine.Instantiate(clock, Owner, Transform.Position, Transform.Rotation);
            copy.SetActive(true);
            if (copy.GetComponent<ClockControl>() is { } c) c.Randomness = Randomness;
        }
    }

    /// <summary>Switches off every clock from <paramref name="n"/> on that is still on; none is destroyed.</summary>
    public void SwitchOffFrom(int n)
    {
        for (var i = n; i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i).Owner;
            if (child.ActiveSelf) child.SetActive(false);
        }
    }

    /// <summary>The clock at child <paramref name="index"/>, with this board's random source.</summary>
    public ClockControl? ClockAt(int index)
    {
        if (index < 0 || index >= Transform.ChildCount) return null;
        var c = Transform.GetChild(index).Owner.GetComponent<ClockControl>();
        if (c is not null) c.Randomness = Randomness;
        return c;
    }

    /// <summary>Builds the survival board and starts survival.</summary>
    public void SuvivalGame()
    {
        var sp = spawmPoint;
        if (sp is null || sp.Points.Count <= sp.active)
        {
            Log.Warning("Clocks: survival needs more places than clocks; no survival board.");
            return;
        }
        if (Transform.ChildCount < sp.active) InstantiteObject(sp.active - Transform.ChildCount);
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i);
            if (i < sp.active)
            {
                child.Owner.SetActive(true);
                child.Position = sp.Points[i];
                ClockAt(i)?.RandomSuvival(sp.deltaCenter, uiControl?.backGround);
            }
            else
            {
                child.Owner.SetActive(false);
            }
        }
        StopCountdown();
        CountClock = sp.active;
        Reset();
        suvival = true;
        score = 0;
        uiControl?.ScoreReset();
        uiControl?.ShowBestInTime();
        uiControl?.ShowScore();
    }

    private static string Seconds(float t) => t.ToString(CultureInfo.InvariantCulture);

    /// <summary>The countdown: a tenth less every 0.1 s of game time; at 0 the game is lost.</summary>
    public IEnumerator UpdateTime()
    {
        while (true)
        {
            yield return Wait.Seconds(ClocksRules.CountdownStep);
            timeGame = ClocksRules.Tick(timeGame);
            if (timeGame <= 0f)
            {
                point?.Owner.SetActive(false);
                uiControl?.ShowTime("0");
                LoadGameOver();
                yield break;
            }
            uiControl?.ShowTime(Seconds(timeGame));
        }
    }
}
