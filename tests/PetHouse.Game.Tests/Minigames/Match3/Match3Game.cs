using System.Numerics;
using PetHouse.Engine.Prefs;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Minigames.Match3;
using PetHouse.Game.Scenes.Minigames;

namespace PetHouse.Game.Tests.Minigames.Match3;

/// <summary>Puts candies in their cells at once; the swap routine goes on at the next frame.</summary>
internal sealed class InstantMover : ICandyMover
{
    public void Move(Shape candy, Vector3 target, float seconds)
    {
        if (!candy.IsDestroyed) candy.Transform.Position = target;
    }

    public object? Wait(float seconds) => null;
}

/// <summary>Draws the candy kinds from a fixed cycle (red, yellow, green, blue, purple by default); every other draw gives its lowest value.</summary>
internal sealed class CyclingRandom(params int[] kinds) : Random
{
    private readonly int[] _kinds = kinds.Length > 0 ? kinds : [0, 1, 2, 3, 4];
    private int _next;

    public override int Next(int minValue, int maxValue) =>
        maxValue == Match3Pictures.Kinds.Length ? _kinds[_next++ % _kinds.Length] : minValue;
}

/// <summary>
/// Scene 11 with its manager at hand, the instant mover and a cycling random source by default. Boards are
/// drawn as in <see cref="Board"/> (top row first; a lower-case letter is a bonus candy). Frames are stepped
/// with no time passing unless a test says otherwise, so the clock changes only by what the rules add.
/// </summary>
internal sealed class Match3Game : IDisposable
{
    public Match3Game(Action<PreferenceStore>? stored = null, bool instant = true)
    {
        Game = new TestGame(Match3Scene.BuildIndex, stored);
        Manager = Game.Object(ShapesManager.ObjectName).GetComponent<ShapesManager>()!;
        if (instant) Manager.Mover = new InstantMover();
        Manager.Randomness = new CyclingRandom();
    }

    public TestGame Game { get; }

    public ShapesManager Manager { get; }

    public ShapesArray Grid => Manager.shapes!;

    /// <summary>Presses Play and lays <paramref name="rowsTopFirst"/> on the board in place of the random one.</summary>
    public void Start(params string[] rowsTopFirst)
    {
        Manager.Play();
        if (rowsTopFirst.Length == 0) return;
        var codes = new string[Constants.Rows, Constants.Columns];
        for (var i = 0; i < Constants.Rows; i++)
            for (var column = 0; column < Constants.Columns; column++)
            {
                var code = rowsTopFirst[i][column];
                var colour = Board.TypeOf(code)["candy_".Length..];
                codes[Constants.Rows - 1 - i, column] = char.IsLower(code) ? colour + "_B" : colour;
            }
        Manager.InitializeCandyAndSpawnPositionsFromPremadeLevel(codes);
        // A layout's bonus copies are plain; the test's lower-case letters are real bonus candies.
        for (var i = 0; i < Constants.Rows; i++)
            for (var column = 0; column < Constants.Columns; column++)
                if (char.IsLower(rowsTopFirst[i][column])) Grid[Constants.Rows - 1 - i, column]!.Bonus = BonusType.DestroyWholeRowColumn;
    }

    /// <summary>Frames with no time passing (routines still step once a frame).</summary>
    public void Still(int frames) => Game.Frames(frames, 0f);

    /// <summary>Steps still frames until the swap routine has ended (at most 200).</summary>
    public int Settle()
    {
        var frames = 0;
        while ((Manager.IsSwapping || Manager.state == GameState.Animating) && frames < 200)
        {
            Still(1);
            frames++;
        }
        Still(1);
        return frames;
    }

    /// <summary>The window pixel over a cell.</summary>
    public Vector2 Pixel(int row, int column)
    {
        var camera = Camera.Main(Game.Engine)!;
        var p = camera.WorldToScreenPoint(Manager.CellPosition(row, column));
        return new Vector2(p.X, p.Y);
    }

    /// <summary>A finger put on one cell and dragged onto another, then lifted.</summary>
    public void Drag((int Row, int Column) from, (int Row, int Column) to, float dt = 0f)
    {
        var input = Game.Input;
        input.Finger = Pixel(from.Row, from.Column);
        input.FingerDown = true;
        Game.Frames(1, dt);
        input.Finger = Pixel(to.Row, to.Column);
        Game.Frames(1, dt);
        input.FingerDown = false;
        Game.Frames(1, dt);
    }

    /// <summary>A tap on one cell.</summary>
    public void Tap(int row, int column) => TapWindow(Pixel(row, column));

    /// <summary>A tap at a window pixel (a button, say).</summary>
    public void TapWindow(Vector2 pixel)
    {
        var input = Game.Input;
        input.Finger = pixel;
        input.FingerDown = true;
        Still(1);
        input.FingerDown = false;
        Still(1);
    }

    /// <summary>Every live candy object in the scene.</summary>
    public Shape[] LiveCandies() => Game.Engine.FindAll<Shape>().Where(s => !s.IsDestroyed).ToArray();

    public bool Shows(string panel) => Game.Object(panel).ActiveSelf;

    public void Dispose() => Game.Dispose();
}
