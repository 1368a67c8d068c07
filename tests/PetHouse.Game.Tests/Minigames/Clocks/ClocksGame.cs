using System.Numerics;
using PetHouse.Engine.Prefs;
using PetHouse.Game.Minigames.Clocks;
using PetHouse.Game.Scenes.Minigames;

namespace PetHouse.Game.Tests.Minigames.Clocks;

/// <summary>
/// The clocks scene alone in a landscape window of 960 × 540, its random sources seeded, with handles on the
/// board, the point and the interface.
/// </summary>
internal sealed class ClocksGame : IDisposable
{
    public static readonly Vector2 Window = new(960f, 540f);

    public ClocksGame(Action<PreferenceStore>? stored = null, int seed = 7, bool onDisk = false)
    {
        Game = new TestGame(ClocksValues.BuildIndex, stored, onDisk, e => e.Screen.Size = Window);
        Board = Game.Object(ClocksScene.BoardObject).GetComponent<LevelControl>()!;
        Point = Game.Object(ClocksScene.PointObject).GetComponent<Pont>()!;
        Ui = Game.Object(ClocksScene.CanvasObject).GetComponent<UiControl>()!;
        Board.Randomness = new Random(seed);
        Board.spawmPoint!.Randomness = new Random(seed + 1);
        Game.Frames(1);
    }

    public TestGame Game { get; }
    public LevelControl Board { get; }
    public Pont Point { get; }
    public UiControl Ui { get; }
    public GameManagerData Data => Board.gameData!;
    public PetHouse.Engine.Engine Engine => Game.Engine;

    /// <summary>The visit's coins as saved.</summary>
    public int SavedCoins => Game.Prefs.GetInt(UiControl.CoinsKey, 0);

    public bool Shown(string name) => Game.Object(name).ActiveInHierarchy;

    /// <summary>The clocks of the board that are on, in child order.</summary>
    public List<ClockControl> LiveClocks()
    {
        var list = new List<ClockControl>();
        for (var i = 0; i < Board.Transform.ChildCount; i++)
        {
            var c = Board.Transform.GetChild(i).Owner;
            if (c.ActiveSelf && c.GetComponent<ClockControl>() is { } clock) list.Add(clock);
        }
        return list;
    }

    /// <summary>Sets every clock of the board to turn at the slowest speed its range allows, keeping its direction.</summary>
    public void Slowest()
    {
        foreach (var c in LiveClocks()) c._speed = MathF.Sign(c._speed) * c.speed * c.randomSpeed.X;
    }

    /// <summary>Fires as a player would: the space key for one frame.</summary>
    public void Fire() => Game.Input.Press(Game, PetHouse.Engine.Input.Key.Space);

    /// <summary>True when the hand of the current clock points at a live clock other than itself, well inside its face.</summary>
    public bool Aimed()
    {
        var from = Board.currenClock;
        if (from is null || Point.Owner.ActiveSelf || !Board.Owner.ActiveInHierarchy) return false;
        var dir = new Vector2(from.HandDirection.X, from.HandDirection.Y);
        foreach (var c in LiveClocks())
        {
            if (c == from) continue;
            var d = new Vector2(c.Transform.Position.X - from.Transform.Position.X, c.Transform.Position.Y - from.Transform.Position.Y);
            var r = ClocksValues.ClockRadius * c.Transform.LossyScale.X;
            var off = MathF.Acos(Math.Clamp(Vector2.Dot(Vector2.Normalize(d), dir), -1f, 1f));
            if (off < 0.6f * MathF.Asin(Math.Min(1f, r / d.Length()))) return true;
        }
        return false;
    }

    /// <summary>
    /// Plays as a careful player: fires only when the hand points at a clock still to visit, until the level is
    /// won (the next level is chosen) or lost (an end panel shows), or <paramref name="seconds"/> pass. True on a win.
    /// </summary>
    public bool PlayToTheEnd(float seconds = 70f)
    {
        var level = Data.currenLevel;
        for (var t = 0f; t < seconds; t += TestGame.Frame)
        {
            if (Data.currenLevel != level) return true;
            if (Shown("Gameover") || Shown("WatchVideo")) return false;
            if (Aimed()) Board.InputControl();
            Game.Frames(1);
        }
        return false;
    }

    public void Dispose() => Game.Dispose();
}
