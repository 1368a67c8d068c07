/*
 * Plays the picture tic-tac-toe board in a bare engine, with only that scene registered, and
 * checks tap, delayed device answer and full board. The constructor loads the scene, scripts the
 * device's random draws and ticks one frame; tests then tap cells, run time and read the board
 * back as a string.
 */
using PetHouse.Game.Minigames.TicTacToe;
using PetHouse.Game.Scenes.Minigames;
using PetHouse.Game.Tests.Support;

namespace PetHouse.Game.Tests.Minigames.TicTacToe;

/// <summary>The picture board: an X on a tap, the device's O half a second later, and a full board that stays still.</summary>
public sealed class GamexTests : IDisposable
{
    private const float Frame = 0.02f;
    private readonly Engine.Engine _engine;
    private readonly Gamex _board;

    public GamexTests()
    {
        _engine = new Engine.Engine(new Engine.EngineOptions { Resources = SharedResources.Library });
        _engine.Scenes.Register(50, "ImageBoard", TicTacToeImageBoard.Build);
        _engine.Scenes.LoadNow(50);
        _board = _engine.FindFirst<Gamex>()!;
        _board.Randomness = new ScriptedRandom(0, 0);   // the first free cell in the device's list
        Run(0.02f);
    }

    public void Dispose() => _engine.Shutdown();

    private void Run(float seconds)
    {
        // Rounding matters: 0.48 / 0.02 may come out just under 24 as floats, and a plain cast
        // would then drop a frame.
        for (var i = 0; i < (int)MathF.Round(seconds / Frame); i++) _engine.Tick(Frame);
    }

    /// <summary>
    /// Nine characters, cell 1 first, judged by the picture shown and not by the Pozicija fields.
    /// </summary>
    private string Cells => string.Concat(Enumerable.Range(1, 9).Select(n =>
        _board.ImageOf(n)!.Texture == _board.x ? 'X' : _board.ImageOf(n)!.Texture == _board.o ? 'O' : '.'));

    [Fact]
    public void Tap_PutsAnX_AndTheDeviceAnswersOnAFreeCellHalfASecondLater()
    {
        _board.TapX5();
        Assert.Equal("....X....", Cells);
        Assert.False(_board.turn);
        Run(0.48f);
        Assert.Equal("....X....", Cells);
        _board.TapX1();                            // during the device's half second: nothing
        // 0.48 s and 0.04 s make 26 frames, just past the half second.
        Run(0.04f);
        Assert.Equal("O...X....", Cells);
        Assert.True(_board.turn);
        // A taken cell holds 1 whichever side took it.
        Assert.Equal((1, 1, 0), (_board.Pozicija1, _board.Pozicija5, _board.Number));
        Assert.Empty(_board.druginiz);

        _board.TapX5();                            // a taken cell: nothing
        Assert.True(_board.turn);
        _board.TapX9();
        Run(0.6f);
        Assert.Equal("OO..X...X", Cells);
    }

    [Fact]
    public void LastFreeCell_TheDevicePicksNothing_AndTheTurnDoesNotComeBack()
    {
        // The fields are filled without pictures, so an O in Cells could only come from the
        // device's answer.
        _board.Pozicija1 = _board.Pozicija2 = _board.Pozicija3 = _board.Pozicija4 = 1;
        _board.Pozicija5 = _board.Pozicija6 = _board.Pozicija7 = _board.Pozicija8 = 1;
        using var log = new Engine.LogCapture();
        _board.TapX9();
        Run(1f);
        // Drawing from an empty list of free cells would show up here as a logged error.
        Assert.Empty(log.Errors);
        Assert.Equal(0, _board.Number);
        Assert.False(_board.turn);
        Assert.DoesNotContain('O', Cells);
        Assert.Equal(1, _board.Pozicija9);
    }
}
