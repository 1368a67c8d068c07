/*
 * Plays the draw-lines scene through a TestGame and checks the outcome in scene objects, stored
 * preferences and static fields. A test builds the Lines fixture, which loads the scene and runs
 * one frame, then usually opens a board size and either drags a finger across cells or calls the
 * manager directly. Solve joins the two halves: LinesSolver supplies cell paths, and Drag turns
 * them into window pixels fed in frame by frame. Finger input is seen only as frames run, so the
 * game is advanced before results are read. The timer, the saved coins and the advert flag are
 * static, so the class sits in the GameStatics collection, whose tests do not run in parallel with
 * one another.
 */
using System.Numerics;
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Ui;
using PetHouse.Game.Core;
using PetHouse.Game.Minigames.DrawLines;
using PetHouse.Game.Minigames.Hub;
using PetHouse.Game.Scenes.Minigames;

namespace PetHouse.Game.Tests.Minigames.DrawLines;

/// <summary>The draw-lines scene on its own: the boards, drawing by finger, coins, levels, time-up, the doubling, pause and exits.</summary>
[Collection("GameStatics")]
public sealed class DrawLinesSceneTests
{
    private sealed class Lines : IDisposable
    {
        /// <summary>
        /// The callback fills the preferences for the scene to start from. A test that stores 3
        /// coins reads PareCuvaj as 3 straight after this constructor, so seeding later would be
        /// too late.
        /// </summary>
        public Lines(Action<Engine.Prefs.PreferenceStore>? stored = null)
        {
            Game = new TestGame(DrawLinesScene.BuildIndex, stored);
            Game.Frames(1);
        }

        public TestGame Game { get; }
        /// <summary>
        /// Looked up again on each read, so after a scene reload it returns the new scene's manager
        /// and not the old one.
        /// </summary>
        public DrawLinesManager M => Game.Object(DrawLinesManager.ObjectName).GetComponent<DrawLinesManager>()!;
        /// <summary>
        /// Null while no board is in play, for example after time-up, so read it only after Open,
        /// Continue or a replay.
        /// </summary>
        public Grid1 Board => M.ActiveBoard!;
        /// <summary>
        /// True only if the object and its parents are active; a child of a hidden panel counts as
        /// not shown.
        /// </summary>
        public bool Shown(string name) => Game.Object(name).ActiveInHierarchy;
        /// <summary>
        /// The fallback of -1 tells a key that was never written from a stored 0.
        /// </summary>
        public int Stored(string key) => Game.Prefs.GetInt(key, -1);

        public void Open(int size)
        {
            // The handler is found by name: size 5 sends "Open5x5". The frame after it lets the
            // board come up before Board is read.
            M.Owner.SendMessage("Open" + size + "x" + size);
            Game.Frames(1);
        }

        /// <summary>The window pixel over a cell's centre (the window is 540×960, 100 pixels a world unit).</summary>
        public Vector2 Pixel(Cell cell)
        {
            // A cell's centre is local to the board, and boards are scaled by size, so it has to
            // pass through the board's matrix before it becomes a pixel. World (1, 1) gives pixel
            // (370, 380): the origin is the window's middle, and window y grows downwards.
            var world = Vector3.Transform(new Vector3(Board.LocalCentre(cell), 0f), Board.Owner.Transform.LocalToWorld);
            return new Vector2(270f + world.X * 100f, 480f - world.Y * 100f);
        }

        /// <summary>A finger down on the first cell, moved through the others a frame each, lifted.</summary>
        public void Drag(params Cell[] cells)
        {
            // Press, moves and lift each get a frame of their own, because changes made between
            // two frames would reach the scene as one. A single cell makes a tap, as the loop then
            // has nothing to run over.
            var input = Game.Input;
            input.Finger = Pixel(cells[0]);
            input.FingerDown = true;
            Game.Frames(1);
            foreach (var c in cells[1..])
            {
                input.Finger = Pixel(c);
                Game.Frames(1);
            }
            input.FingerDown = false;
            Game.Frames(1);
        }

        /// <summary>Solves the level in play with the solver's first solution, drawn by finger.</summary>
        public void Solve()
        {
            // First() takes the solution once, before any drawing, and throws if no solution keeps
            // each line within 10 arrows.
            foreach (var path in LinesSolver.Solutions(Board.Drawing!.Level, 10).First()) Drag(path);
        }

        public void Dispose() => Game.Dispose();
    }

    [Fact]
    public void Boards_AreBuiltFramedCellsWithBallsAndBordersOnlyInTheBallArea()
    {
        using var x = new Lines();
        Assert.True(x.Shown("PickMenu"));
        x.Open(5);
        var board = x.Board;
        var cells = board.Owner.Transform.Children.Select(c => c.Owner).Where(o => o.Name == "Cell").ToArray();
        Assert.Equal(25, cells.Length);
        var ballNames = new[] { "LopticaP(Clone)", "LopticaPZ(Clone)", "LopticaC(Clone)", "LopticaCZ(Clone)", "LopticaZ(Clone)", "LopticaZZ(Clone)" };
        foreach (var cell in cells)
        {
            var at = board.CellAt(cell.Transform.Position);
            // Balls and borders keep to columns and rows 0 to 2 whatever the board size, so 9 of
            // the 25 cells here have a border.
            var inArea = at.X < 3 && at.Y < 3;
            Assert.Equal(inArea ? 1 : 0, cell.Transform.Children.Count(c => c.Owner.Name == "Granica"));
            var balls = cell.Transform.Children.Where(c => ballNames.Contains(c.Owner.Name)).ToArray();
            Assert.True(inArea || balls.Length == 0);
            // One fill per line colour, present in cells outside the ball area too, since a line
            // may run through them.
            Assert.Equal(3, cell.Transform.Children.Count(c => Grid1.FillTags.Contains(c.Owner.Tag)));
            var level = board.Drawing!.Level;
            Assert.Equal(level.BallAt(at) is null ? 0 : 1, balls.Length);
        }
        // Geometry: the cells tile the board from its lower left corner, the board fits the 3×3 width.
        Assert.Equal(new Vector2(1.5f, 1.5f), board.cellSize);
        // The offset is the centre of cell (0, 0), not its corner. With 1.5 wide cells that cell
        // starts at -3.75, so -3.7 falls in column 0 and -3.8 in column -1, while 3.8 is past the
        // upper edge at 3.75 and gives row 5. CellAt does not clamp such positions.
        Assert.Equal(new Vector2(-3f, -3f), board.gridOffset);
        Assert.Equal(new Cell(0, 0), board.CellAt(Vector3.Transform(new Vector3(-3.7f, -3.7f, 0f), board.Owner.Transform.LocalToWorld)));
        Assert.Equal(new Cell(-1, 5), board.CellAt(Vector3.Transform(new Vector3(-3.8f, 3.8f, 0f), board.Owner.Transform.LocalToWorld)));
        // Five cells of 1.5 are 7.5 units wide; shrinking them to the 4.5 of a 3×3 board takes a
        // scale of 0.6, which the ball check below uses as well.
        Assert.Equal(4.5f, 5 * 1.5f * board.Owner.Transform.LossyScale.X, 3);
        var ball = x.Game.Object("LopticaP(Clone)");
        Assert.Equal(Grid1.BallScale * 0.6f, ball.Transform.LossyScale.X, 3);
    }

    [Fact]
    public void DrawingByFinger_SolvesLevelZero_PaysTwo_AndNextShowsLevelOne()
    {
        using var x = new Lines();
        x.Open(3);
        x.Drag(new(0, 0), new(1, 0), new(2, 0));
        // A line through three cells has two arrows but three fills: arrows belong to the edges
        // between cells, fills to the cells.
        Assert.Equal(2, x.Game.Engine.FindAllWithTag("plava").Length);
        Assert.True(x.Board.Drawing!.Finished(LineColour.Blue));
        var fills = x.Game.Engine.FindAllWithTag("PlavChild").Count(f => f.GetComponent<SpriteRenderer>()!.Enabled);
        Assert.Equal(3, fills);
        // While a stroke is held its arrows lie on the board, yet the unfinished colour fills nothing.
        x.Game.Input.Finger = x.Pixel(new(0, 1));
        x.Game.Input.FingerDown = true;
        x.Game.Frames(1);
        x.Game.Input.Finger = x.Pixel(new(1, 1));
        x.Game.Frames(2);
        Assert.Single(x.Game.Engine.FindAllWithTag("Crvene"));
        Assert.DoesNotContain(x.Game.Engine.FindAllWithTag("CrvenChild"), f => f.GetComponent<SpriteRenderer>()!.Enabled);
        Assert.True(x.Game.Object("Kocka").GetComponent<SpriteRenderer>()!.Enabled);
        x.Game.Input.FingerDown = false;
        x.Game.Frames(1);                                    // lifted early: erased
        Assert.Empty(x.Game.Engine.FindAllWithTag("Crvene"));
        Assert.False(x.Game.Object("Kocka").GetComponent<SpriteRenderer>()!.Enabled);
        x.Drag(new(0, 1), new(1, 1), new(2, 1));
        x.Drag(new(2, 2), new(0, 2));                        // a fast drag right to left
        Assert.True(x.Shown("Completed"));
        // Level zero is three straight rows of two arrows each, six in all, which is just over the
        // five that never solve a board.
        Assert.Equal(2, x.M.Pare);
        Assert.Equal(2, x.Stored(DrawLinesManager.CoinsKey));
        Assert.Equal("2", x.M.PareText!.Text);
        Assert.Empty(x.Game.Engine.FindAllWithTag("Zelene"));
        Assert.All(x.M.Grid3x3Level, l => Assert.False(l.ActiveSelf));
        // The purse in Moneyyy is read a frame after the solve, unlike the stored coins, which are
        // already checked above.
        x.Game.Frames(1);
        Assert.Equal(2, Moneyyy.Money);

        x.Game.Object("Next").GetComponent<UiButton>()!.Click();
        x.Game.Frames(1);
        Assert.Equal(1, x.Stored(DrawLinesManager.LevelKey));
        Assert.True(x.M.Grid3x3Level[1].ActiveSelf);
        // Compared to one decimal only, because the frame after the click has already taken a
        // little off the fresh timer.
        Assert.Equal(Grid1.LevelSeconds, Grid1.Timer, 1);
        Assert.Equal(0, x.Board.Drawing!.ArrowCount);
    }

    /// <summary>
    /// The expected level is (stored % 10 + 1) % 10. Stored 9 gives 0, and stored 23 opens level 3
    /// and then stores 4, not 24.
    /// </summary>
    [Theory]
    [InlineData(3, 9, 0)]
    [InlineData(4, 9, 0)]
    [InlineData(5, 4, 5)]
    [InlineData(5, 23, 4)]      // a stored level past the table wraps into it
    public void Continue_StepsThroughTheOpenSizesTable_Wrapping(int size, int stored, int next)
    {
        using var x = new Lines(p => p.SetInt(DrawLinesManager.LevelKey, stored));
        x.Open(size);
        Assert.Same(x.M.Table(size)[stored % 10], x.Board.Owner);
        x.Solve();
        Assert.True(x.Shown("Completed"));
        Assert.All(x.M.Table(size), l => Assert.False(l.ActiveSelf));
        x.M.Continue();
        x.Game.Frames(1);
        Assert.Equal(next, x.Stored(DrawLinesManager.LevelKey));
        Assert.Same(x.M.Table(size)[next], x.Board.Owner);
        // For sizes 4 and 5 this proves that Continue did not open a 3×3 board. For size 3 the
        // condition holds by itself, as one of those boards is meant to be active.
        Assert.All(x.M.Grid3x3Level.Concat(size == 3 ? [] : x.M.Table(3)), l => Assert.True(size == 3 || !l.ActiveInHierarchy));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(5)]
    public void TimeUp_OnAnyBoard_EndsOnce_ShowsTheScore_AndPlayAgainReopensTheSameLevel(int size)
    {
        using var x = new Lines(p => p.SetInt(DrawLinesManager.LevelKey, 2));
        x.Open(size);
        adsVexo.IMA_rewardVideo = true;                     // ready, but no coins won: no offer
        x.Drag(new(0, 0), new(1, 0));
        x.Game.Input.FingerDown = false;
        x.Game.Run(9f);
        // The level must still be running after nine seconds and over one second later, so these
        // two steps bracket the limit.
        Assert.Equal("1", x.Board.TimerText!.Text);
        Assert.False(x.Shown("GameOver"));
        x.Game.Run(1f);
        Assert.True(x.Shown("GameOver"));
        Assert.False(x.Shown("WatchVideo"));
        Assert.All(x.M.Table(size), l => Assert.False(l.ActiveSelf));
        Assert.Null(x.M.ActiveBoard);
        x.Game.Run(0.2f);
        Assert.Equal("0", x.M.TextScore!.Text);
        // A result of 0 rather than -1 shows that the key was written even though nothing was won.
        Assert.Equal(0, x.Stored(DrawLinesManager.CoinsKey));

        x.Game.Object("Replay").GetComponent<UiButton>()!.Click();
        x.Game.Frames(1);
        // Running out of time leaves the stored level at 2, so the replay opens the same board
        // object.
        Assert.Same(x.M.Table(size)[2], x.Board.Owner);
        Assert.False(x.Shown("GameOver"));
        Assert.Equal(Grid1.LevelSeconds, Grid1.Timer, 1);
    }

    [Fact]
    public void Doubling_PaysTheScenesCoinsOnce_AndALaterSolveKeepsTheBonus()
    {
        using var x = new Lines(p => p.SetInt(DrawLinesManager.CoinsKey, 3));   // coins from before a restart
        Assert.Equal(3, DrawLinesManager.PareCuvaj);
        x.Open(3);
        x.Solve();
        // The 3 coins stored earlier plus 2 for this solve.
        Assert.Equal(5, x.Stored(DrawLinesManager.CoinsKey));
        x.M.Continue();
        adsVexo.IMA_rewardVideo = true;
        x.Game.Run(10.2f);
        Assert.True(x.Shown("WatchVideo"));

        x.Game.Object("Watch").GetComponent<UiButton>()!.Click();
        Assert.Contains($"{HostMethods.ShowRewardVideo} \"{RewardKeys.DupliCoinsDrawLines}\"", x.Game.HostCalls);
        // The click only asks for the video. Two seconds on, the coins are unchanged, so the
        // payment has to wait for the host's answer.
        x.Game.Run(2f);
        Assert.Equal(5, x.Stored(DrawLinesManager.CoinsKey));
        // The desktop host plays the video to its end and answers through the advert bridge.
        for (var i = 0; i < 1000 && !x.M.odgledanoB; i++) x.Game.Frames(1);
        // The wait above is capped at 1000 frames, so a missing answer fails the checks below
        // instead of hanging. The total goes from 5 to 7: only the 2 coins won in this scene are
        // doubled, not the 3 from before, and the score then reads 4.
        x.Game.Frames(1);
        Assert.Equal(7, x.Stored(DrawLinesManager.CoinsKey));
        Assert.True(x.Shown("ThanksForWatching"));
        Assert.Contains($"{HostMethods.AnalyticsEvent} \"{DrawLinesManager.RewardEvent}\"", x.Game.HostCalls);
        x.Game.Object("Ok").GetComponent<UiButton>()!.Click();
        x.Game.Run(0.2f);
        Assert.Equal("4", x.M.TextScore!.Text);

        // The next solve and time-up keep the bonus.
        x.M.ContinueOver();
        x.Game.Frames(1);
        x.Solve();
        Assert.True(x.Shown("Completed"));
        Assert.Equal(9, x.Stored(DrawLinesManager.CoinsKey));
        x.M.Continue();
        x.Game.Run(10.2f);
        // Still 7 + 2: a second time-up must not pay the earlier bonus again.
        Assert.Equal(9, x.Stored(DrawLinesManager.CoinsKey));
        x.Game.Frames(1);
        Assert.Equal(9, Moneyyy.Money);
    }

    [Fact]
    public void Pause_StopsTheTimer_HidesTheBoard_AndTheHeldBackKeyNeverResumes()
    {
        using var x = new Lines();
        x.Open(3);
        x.Game.Run(2f);
        var timer = Grid1.Timer;
        // Held for ten frames and then released, the key must count as one press; a toggle on each
        // frame, or on release, would close the menu again.
        x.Game.Input.Hold(Key.Escape);
        x.Game.Frames(10);
        x.Game.Input.Release(Key.Escape);
        x.Game.Frames(5);
        Assert.True(x.Shown("PauseMeni"));
        Assert.Equal(0f, x.Game.Engine.TimeScale);
        Assert.False(x.Shown("GridSve"));
        Assert.False(x.Game.Object(DrawLinesManager.ArrowsObject).ActiveSelf);
        x.Game.Run(3f);
        // Exact equality with the value read before the key went down: not even the frame of the
        // press may cost time.
        Assert.Equal(timer, Grid1.Timer);

        x.Game.Object("Play").GetComponent<UiButton>()!.Click();
        x.Game.Frames(1);
        Assert.Equal(1f, x.Game.Engine.TimeScale);
        Assert.True(x.Shown("GridSve"));
        // Lower than at the pause means that the timer runs on from where it stopped; a fresh
        // timer would be higher.
        Assert.True(Grid1.Timer < timer);
    }

    [Theory]
    [InlineData("Restart")]
    [InlineData("Restartlevel")]
    public void Restart_WhilePaused_ReloadsTheSceneWithTimeRunning_KeepingTheVisitsCoins(string button)
    {
        using var x = new Lines();
        x.Open(3);
        x.Solve();
        x.M.Continue();
        x.M.OpenPause();
        x.Game.Object(button).GetComponent<UiButton>()!.Click();
        x.Game.Frames(2);
        Assert.Equal(1f, x.Game.Engine.TimeScale);
        Assert.Equal(DrawLinesScene.BuildIndex, x.Game.Engine.Scenes.ActiveIndex);
        // Pare belongs to the manager and starts over with the reload, while the static PareCuvaj
        // keeps the 2 coins. The stored level is 1 because Continue ran before the pause.
        Assert.Equal(0, x.M.Pare);
        Assert.Equal(2, DrawLinesManager.PareCuvaj);
        Assert.Equal(1, x.Stored(DrawLinesManager.LevelKey));
        Assert.True(x.Shown("PickMenu"));
    }

    [Fact]
    public void Quit_RunsTimeAgain_AndLeavesThroughTheReturnScene()
    {
        using var x = new Lines();
        x.Open(3);
        x.M.OpenPause();
        // Searched for beneath the pause menu, so a button of the same name elsewhere in the scene
        // cannot be picked.
        x.Game.Object("PauseMeni").Transform.FindDeep("Quit")!.Owner.GetComponent<UiButton>()!.Click();
        x.Game.Frames(1);
        Assert.Equal(1f, x.Game.Engine.TimeScale);
        Assert.Equal(9, x.Game.Engine.Scenes.ActiveIndex);
    }

    [Fact]
    public void SoundButton_SilencesAndRestoresEverySource()
    {
        using var x = new Lines();
        var m = x.M;
        m.Zvuk();
        Assert.False(DrawLinesManager.zvuk);
        Assert.Same(m.SndOFF, m.Zvuk1!.Texture);
        Assert.All(new[] { m.menuSnd, m.clickSnd, m.completeSnd, m.completeSnd1, m.ownSound }, s => Assert.Equal(0f, s!.Volume));
        m.Zvuk();
        Assert.Same(m.SndOn, m.Zvuk1.Texture);
        // Each source returns to a volume of its own, not to a shared one; the expected values
        // follow the order of the array.
        Assert.Equal([0.5f, 0.7f, 0.7f, 0.5f, 0.7f], new[] { m.menuSnd, m.clickSnd, m.completeSnd, m.completeSnd1, m.ownSound }.Select(s => s!.Volume));
    }

    [Fact]
    public void Picker_PagesWrapBothWays_AndEachPlayButtonOpensItsSize()
    {
        using var x = new Lines();
        var scroller = x.Game.Object("PickMenu").GetComponent<Scroller>()!;
        // The pages are numbered 0 to 2. Stepping back from 0 gives 2, and two steps forward go
        // through 0 to 1, which shows Page4.
        scroller.Remove();
        Assert.Equal(2, scroller.Scroll);
        scroller.Add();
        scroller.Add();
        Assert.Equal(1, scroller.Scroll);
        x.Game.Frames(1);
        Assert.True(x.Shown("Page4"));
        Assert.False(x.Shown("Page3"));
        scroller.OpenCetri();
        x.Game.Frames(1);
        Assert.False(x.Shown("PickMenu"));
        Assert.True(x.Shown("Object4x4"));
        Assert.Equal(4, x.Board.cols);
    }
}
