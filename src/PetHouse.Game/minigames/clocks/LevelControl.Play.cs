using System.Globalization;
using PetHouse.Engine;
using PetHouse.Engine.Routines;

namespace PetHouse.Game.Minigames.Clocks;

// Play: starting and restarting a level, the countdown, firing, the win and the loss.
public partial class LevelControl
{
    private Routine? _countdown;

    /// <summary>
    /// Starts level <see cref="GameManagerData.currenLevel"/>; false when it has no file or no time limit,
    /// which is logged (the interface then goes home).
    /// </summary>
    public bool LoadScene()
    {
        if (gameData is null) return false;
        suvival = false;
        Level = gameData.currenLevel;
        if (Level < 1 || Level > gameData.timeLevel.Length)
        {
            Log.Warning($"Clocks: level {Level.ToString(CultureInfo.InvariantCulture)} has no time limit.");
            return false;
        }
        if (!GetData()) return false;
        Reset();
        timeGame = gameData.timeLevel[Level - 1];
        StartCountdown();
        uiControl?.ShowLevel();
        return true;
    }

    /// <summary>Makes a random one of the first <see cref="CountClock"/> clocks current; the point waits on it.</summary>
    public void Reset()
    {
        var count = Math.Min(CountClock, Transform.ChildCount);
        if (count <= 0)
        {
            currenClock = null;
            return;
        }
        currenClock = ClockAt(Randomness.Next(0, count));
        if (point is not null)
        {
            point.currenClock = currenClock;
            point.Owner.SetActive(false);
        }
        currenClock?.StartClock();
    }

    /// <summary>The same level again, all its clocks back (a paid retry).</summary>
    public void RestartScene()
    {
        for (var i = 0; i < CountClockConst && i < Transform.ChildCount; i++)
        {
            Transform.GetChild(i).Owner.SetActive(true);
            ClockAt(i)?.Restart();
        }
        // The current clock is drawn among as many clocks as were left when the last attempt ended.
        Reset();
        if (gameData is not null && Level >= 1 && Level <= gameData.timeLevel.Length) timeGame = gameData.timeLevel[Level - 1];
        CountClock = CountClockConst;
        StartCountdown();
    }

    /// <summary>Starts the countdown from <see cref="timeGame"/>; survival has none.</summary>
    public void StartCountdown()
    {
        StopCountdown();
        if (suvival || !Owner.ActiveInHierarchy) return;
        uiControl?.ShowTime(timeGame.ToString(CultureInfo.InvariantCulture));
        _countdown = StartRoutine(UpdateTime());
    }

    private void StopCountdown()
    {
        if (_countdown is not null) StopRoutine(_countdown);
        _countdown = null;
    }

    /// <summary>Fires the point along the current clock's hand, when it is waiting and the board is on.</summary>
    public void InputControl()
    {
        if (point is null || point.Owner.ActiveSelf || !Owner.ActiveInHierarchy || currenClock is null) return;
        point.currenClock = currenClock;
        point.Owner.SetActive(true);
        point.SetPoint();
        if (!suvival || spawmPoint is null) return;
        // The clock just left springs up again elsewhere.
        var left = currenClock;
        left.Owner.SetActive(true);
        left.Transform.Position = spawmPoint.GetRandomPoint(left.Transform.SiblingIndex);
        left.RandomSuvival(spawmPoint.deltaCenter, uiControl?.backGround);
    }

    /// <summary>The game is lost: the end panel, the best score in survival, the board off.</summary>
    public void LoadGameOver()
    {
        StopCountdown();
        uiControl?.GameOver();
        if (suvival) SetHighScore();
        Owner.SetActive(false);
    }

    /// <summary>Every clock visited: stars by the time left, the win badge, the next level shortly after.</summary>
    public void LoadWinGame()
    {
        StopCountdown();
        star = ClocksRules.Stars(timeGame);
        uiControl?.WinGame();
        if (gameData is not null) gameData.star += star;
    }

    public void SetHighScore()
    {
        if (gameData is not null && score > gameData.highScore) gameData.highScore = score;
    }

    /// <summary>Wins when at most one clock is left.</summary>
    public void CheckWinGame()
    {
        if (CountClock <= 1) LoadWinGame();
    }

    public void AddScore(int n) => score += n;
}
