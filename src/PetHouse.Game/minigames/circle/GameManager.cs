using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;

namespace PetHouse.Game.Minigames.Circle;

/// <summary>
/// The colour circle's state and record: the countdown of correct taps still needed, the start and end of a game,
/// the best result ("best": the lowest count reached, "time": its duration), the background sound while the game
/// is on, and the way out by the back key.
/// </summary>
public class GameManager : Component
{
    public enum GameState
    {
        Menu = 0,
        Playing = 1,
        Success = 2,
        Fail = 3,
    }

    public const string BestKey = "best";
    public const string TimeKey = "time";
    public const int DefaultBest = 99;
    public const int ReturnScene = 9;

    public static GameManager? instance;

    public GameState state = GameState.Menu;

    /// <summary>Correct taps still needed; counts down during play.</summary>
    public int countDownFrom = 99;

    public AudioClip? soundSuccess;

    /// <summary>Plays the background sound while it is shown.</summary>
    public SceneObject? ZvukPozadina;

    /// <summary>Seconds of game time at the start and the end of the game.</summary>
    public double startTime, endTime;

    public static GameState CurrentState
    {
        get => instance?.state ?? GameState.Menu;
        set
        {
            if (instance is not null) instance.state = value;
        }
    }

    public static int CountDown
    {
        get => instance?.countDownFrom ?? 0;
        set
        {
            if (instance is not null) instance.countDownFrom = value;
        }
    }

    public static int Best
    {
        get => instance?.Engine.Prefs.GetInt(BestKey, DefaultBest) ?? DefaultBest;
        set => instance?.Engine.Prefs.SetInt(BestKey, value);
    }

    public static int TimeAtBest
    {
        get => instance?.Engine.Prefs.GetInt(TimeKey, 0) ?? 0;
        set => instance?.Engine.Prefs.SetInt(TimeKey, value);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void OnFrame()
    {
        var on = state is GameState.Menu or GameState.Playing;
        if (ZvukPozadina is not null && ZvukPozadina.ActiveSelf != on) ZvukPozadina.SetActive(on);
        if (Engine.Input.BackPressed) CloseGame();
    }

    public void Play()
    {
        state = GameState.Playing;
        startTime = Engine.Time.Time;
    }

    /// <summary>A wrong tap or a passed target. An ended game does not end twice.</summary>
    public void GameOver()
    {
        if (state is GameState.Fail or GameState.Success) return;
        state = GameState.Fail;
        End();
    }

    public void GameSuccess()
    {
        if (state is GameState.Fail or GameState.Success) return;
        state = GameState.Success;
        End();
        SoundManager.instance?.PlaySfx(soundSuccess);
    }

    /// <summary>Keeps the better of this game and the stored record.</summary>
    public void CheckRecord()
    {
        var duration = (int)Math.Floor(endTime - startTime);
        var prefs = Engine.Prefs;
        var (best, time) = CircleRecord.Check(countDownFrom, duration, Best, prefs.HasKey(TimeKey) ? TimeAtBest : null);
        if (best is { } b) Best = b;
        if (time is { } t) TimeAtBest = t;
    }

    public void CloseGame() => Engine.Scenes.Load(ReturnScene);

    private void End()
    {
        endTime = Engine.Time.Time;
        CheckRecord();
        MainMenu.instance?.ShowGameOver();
    }
}
