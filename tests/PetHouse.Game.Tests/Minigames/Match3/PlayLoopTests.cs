/*
 * Plays the match-three board through a Match3Game and checks grid, candy positions, score, coins
 * and timer around a move. A test deals a board from text with Start, makes a move with Drag or
 * Tap, and calls Settle so that the move's routine can finish before results are read. In board
 * text the last string is row 0, the bottom, and cells are written as row, column. Timer and Pare
 * are static members of ShapesManager, so the class joins the GameStatics collection, whose tests
 * xUnit does not run in parallel with one another.
 */
using PetHouse.Engine.Rendering;
using PetHouse.Game.Minigames.Match3;

namespace PetHouse.Game.Tests.Minigames.Match3;

/// <summary>The board under the finger: swaps, swaps back, bursts, falls, refills, bonus candies and the hint.</summary>
[Collection("GameStatics")]
public sealed class PlayLoopTests
{
    // Three rows repeated: no line, and no pair across or up, so only the cells a test repaints can match.
    private static readonly string[] Calm =
    [
        "RGRGRG",
        "BYBYBY",
        "GPGPGP",
        "RGRGRG",
        "BYBYBY",
        "GPGPGP",
        "RGRGRG",
        "BYBYBY",
    ];

    // A swap of [1, 3] down into [0, 3] lines up three purple at the bottom; the blues above fall into a second line.
    private static readonly string[] Cascade =
    [
        "RGRGRG",
        "BYBYBY",
        "GPGPGP",
        "RGRGRG",
        "BYBYBY",
        "GPGPGP",
        "RBBPRG",
        "BPPYGY",
    ];

    [Fact]
    public void Play_DealsAFullBoard_ShowsFortySeconds_AndHidesTheStartPanel()
    {
        using var m = new Match3Game();
        Assert.True(m.Shows("PlayPanel"));
        // Set before Play, because Play deals the board; the fixed seed makes the deal repeatable.
        m.Manager.Randomness = new Random(7);
        m.Manager.Play();
        m.Still(1);

        Assert.False(m.Shows("PlayPanel"));
        Assert.Equal("40", m.Manager.TimerText!.Text);
        Assert.Equal(Constants.Rows * Constants.Columns, m.Grid.All().Count());
        // Grid and scene are counted separately: equal counts mean no empty cell and no stray
        // candy object left outside the grid.
        Assert.Equal(Constants.Rows * Constants.Columns, m.LiveCandies().Length);
        // The Row and Column a candy carries must agree with the cell that holds it, since its
        // position is worked out from those two numbers.
        foreach (var s in m.Grid.All())
        {
            Assert.Same(s, m.Grid[s.Row, s.Column]);
            Assert.Equal(m.Manager.CellPosition(s.Row, s.Column), s.Transform.Position);
            Assert.StartsWith("candy_", s.Type, StringComparison.Ordinal);
        }
    }

    /// <summary>
    /// Row 3 of the calm board is BYBYBY. Swapping columns 2 and 3 gives BYYBBY, which has pairs
    /// but no line of three, so both candies glide back.
    /// </summary>
    [Fact]
    public void InvalidSwap_GoesThereAndBack_LeavesTheGrid_AndGainsTwoTenths()
    {
        using var m = new Match3Game();
        m.Start(Calm);
        var before = Board.Text(m.Grid);
        var a = m.Grid[3, 2]!;
        var b = m.Grid[3, 3]!;

        m.Drag((3, 2), (3, 3));
        Assert.Equal(GameState.Animating, m.Manager.state);
        m.Settle();

        Assert.Equal(GameState.None, m.Manager.state);
        Assert.Equal(before, Board.Text(m.Grid));
        Assert.Equal((3, 2), (a.Row, a.Column));
        // The text comparison sees only the grid, so the two transforms are checked as well to
        // catch a candy drawn in the wrong cell.
        Assert.Equal(m.Manager.CellPosition(3, 2), a.Transform.Position);
        Assert.Equal(m.Manager.CellPosition(3, 3), b.Transform.Position);
        // The clock starts at 40 s and gains 0.2 s although the swap fails; the score gains
        // nothing.
        Assert.Equal(40.2f, ShapesManager.Timer, 4);
        Assert.Equal(0, m.Manager.score);
    }

    [Theory]
    [InlineData(2, 2, 4, 2)] // diagonal
    [InlineData(3, 2, 3, 4)] // two cells apart
    public void DragOntoANonNeighbour_StartsNoSwap_AndStopsTheHint(int fromRow, int fromColumn, int toRow, int toColumn)
    {
        using var m = new Match3Game();
        m.Start(Calm);
        var before = Board.Text(m.Grid);
        m.Drag((fromRow, fromColumn), (toRow, toColumn));
        Assert.Equal(GameState.None, m.Manager.state);
        Assert.False(m.Manager.IsSwapping);
        Assert.Equal(before, Board.Text(m.Grid));
        // Still 40 s: a refused drag does not earn the 0.2 s that a swap which goes back does.
        Assert.Equal(40f, ShapesManager.Timer, 4);
    }

    /// <summary>
    /// The first press only selects and shows the marker; the second, on a neighbour, hides it and
    /// starts the swap. Blue at [3, 2] and red at [4, 2] make no line in each other's place, so the
    /// game returns to idle without a burst.
    /// </summary>
    [Fact]
    public void TwoPresses_SelectThenSwap_LikeADrag()
    {
        using var m = new Match3Game();
        m.Start(Calm);
        m.Tap(3, 2);
        Assert.Equal(GameState.SelectionStarted, m.Manager.state);
        Assert.True(m.Game.Object("Selection").ActiveSelf);
        m.Tap(4, 2);
        Assert.Equal(GameState.Animating, m.Manager.state);
        Assert.False(m.Game.Object("Selection").ActiveSelf);
        m.Settle();
        Assert.Equal(GameState.None, m.Manager.state);
    }

    /// <summary>
    /// A case holds the text for a failure message, the board, the cells where the drag starts and
    /// ends, then the cell and type expected of the bonus. In the first two, purple from [1, 2]
    /// turns row 0 from PPBPBY into PPPPBY, whichever end the drag starts from. In the last two,
    /// PPYPYY becomes PPPYYY, and the candy the drag began on decides cell and colour: starting on
    /// the purple at column 3 leaves purple at column 2, starting on the yellow at column 2 leaves
    /// yellow at column 3.
    /// </summary>
    public static TheoryData<string, string[], (int, int), (int, int), (int, int), string> Bonuses => new()
    {
        {
            "four across: the touched candy makes the line",
            ["RGRGRG", "BYBYBY", "GPGPGP", "RGRGRG", "BYBYBY", "GPGPGP", "RGPGRG", "PPBPBY"],
            (1, 2), (0, 2), (0, 2), "candy_purple"
        },
        {
            "four across: only the second candy makes the line",
            ["RGRGRG", "BYBYBY", "GPGPGP", "RGRGRG", "BYBYBY", "GPGPGP", "RGPGRG", "PPBPBY"],
            (0, 2), (1, 2), (0, 2), "candy_purple"
        },
        {
            "two lines of three, one through each: the first touched",
            ["RGRGRG", "BYBYBY", "GPGPGP", "RGRGRG", "BYBYBY", "GPGPGP", "RGRGRG", "PPYPYY"],
            (0, 3), (0, 2), (0, 2), "candy_purple"
        },
        {
            "two lines of three, the other way round",
            ["RGRGRG", "BYBYBY", "GPGPGP", "RGRGRG", "BYBYBY", "GPGPGP", "RGRGRG", "PPYPYY"],
            (0, 2), (0, 3), (0, 3), "candy_yellow"
        },
    };

    /// <summary>
    /// The bonus takes a cell of the burst line in row 0. Nothing below it can empty, so it is
    /// still in that cell after the falls and the refill.
    /// </summary>
    [Theory]
    [MemberData(nameof(Bonuses))]
    public void ASwapOfFourOrMore_LeavesOneBonusCandy(string why, string[] board, (int, int) first, (int, int) second, (int, int) cell, string type)
    {
        using var m = new Match3Game();
        m.Start(board);
        m.Drag(first, second);
        m.Settle();

        var bonuses = m.Grid.All().Where(s => s.Bonus != BonusType.None).ToArray();
        // Assert.True is used here so that a failure prints the case's text and the whole board.
        Assert.True(bonuses.Length == 1, why + ": " + string.Join(" / ", Board.Text(m.Grid)));
        Assert.Equal(cell, (bonuses[0].Row, bonuses[0].Column));
        Assert.Equal(type, bonuses[0].Type);
        Assert.StartsWith("bonus_", bonuses[0].Owner.Name, StringComparison.Ordinal);
        Assert.Equal(m.Manager.CellPosition(cell.Item1, cell.Item2), bonuses[0].Transform.Position);
        Assert.Equal(Constants.Rows * Constants.Columns, m.Grid.All().Count());
    }

    [Fact]
    public void ABonusCandyInALine_ClearsItsWholeRow_AndEarnsNoNewBonus()
    {
        using var m = new Match3Game();
        // Swapping [1, 3] down lines up three blue in row 0 through the striped blue at [0, 2].
        m.Start("RGRGRG", "BYBYBY", "GPGPGP", "RGRGRG", "BYBYBY", "GPGPGP", "RGRBRG", "YBbGPR");
        // Collected before the drag, while the old cells still hold. The blue that will complete
        // the line is in row 1 at that moment, so column 3 is read from there and the other
        // columns from row 0.
        var row = Enumerable.Range(0, Constants.Columns).Select(c => m.Grid[c == 3 ? 1 : 0, c]!).ToArray();
        var swappedUp = m.Grid[0, 3]!;
        m.Drag((1, 3), (0, 3));
        m.Settle();

        Assert.All(row, s => Assert.True(s.IsDestroyed));
        // The green from [0, 3] has moved up to row 1 by the time row 0 bursts, so it is spared.
        Assert.False(swappedUp.IsDestroyed);
        Assert.Equal(Constants.Rows * Constants.Columns, m.Grid.All().Count());
        Assert.DoesNotContain(m.Grid.All(), s => s.Bonus != BonusType.None);
        Assert.Equal(4, m.Manager.score); // six burst: (6 - 2) points
    }

    /// <summary>
    /// The swap turns row 0 from BPPYGY into BPPPGY. When the purples burst, the blues of row 1
    /// drop beside the blue at column 0 and row 0 reads BBBYGY, the second line. On the timer one
    /// read is worth a tenth of a second: 21 fallen and 3 new candies make 24 reads, or 2.4 s, for
    /// each of the two bursts.
    /// </summary>
    [Fact]
    public void ACascade_ScoresOnceForTheSwapAndTwiceForEachFall_WithTheCoinOnTheFirstStep()
    {
        using var m = new Match3Game();
        m.Start(Cascade);
        m.Drag((1, 3), (0, 3));
        m.Settle();

        // First removal 1 point; the blues' cascade 1 + 2; three scoring steps, so one coin.
        Assert.Equal(4, m.Manager.score);
        Assert.Equal(1, ShapesManager.Pare);
        Assert.Equal(2, m.Manager.delilac);
        Assert.Equal(Constants.Rows * Constants.Columns, m.Grid.All().Count());
        Assert.Equal(Constants.Rows * Constants.Columns, m.LiveCandies().Length);
        Assert.All(m.Grid.All(), s => Assert.Equal(m.Manager.CellPosition(s.Row, s.Column), s.Transform.Position));
        Assert.True(m.Manager.soundManager!.crincle!.IsPlaying);
        // Two reads for the swap, then after each burst one per candy that fell (three columns of seven) or came in (three).
        Assert.Equal(40f + 0.2f + 2 * 2.4f, ShapesManager.Timer, 3);
    }

    /// <summary>
    /// IncreaseScore is called directly, so the coins follow from the number of calls alone: steps
    /// 1, 4 and 7 pay, which makes three coins in eight steps.
    /// </summary>
    [Fact]
    public void ScoringSteps_PayACoinOnTheFirstAndEveryThirdAfter()
    {
        using var m = new Match3Game();
        m.Start();
        var coins = new List<int>();
        for (var i = 0; i < 8; i++)
        {
            m.Manager.IncreaseScore(1);
            coins.Add(ShapesManager.Pare);
        }
        Assert.Equal([1, 1, 1, 2, 2, 2, 3, 3], coins);
        Assert.Equal(3, m.Manager.parePoRundi);
        Assert.Equal("Score: 8", m.Manager.ScoreText!.Text);
        // The score label is already right when IncreaseScore returns; the coin label is read
        // after one more frame.
        m.Still(1);
        Assert.Equal("3", m.Manager.Pare1!.Text);
    }

    /// <summary>
    /// Built with instant: false, so that movement takes game time and a candy can be caught
    /// between two cells.
    /// </summary>
    [Fact]
    public void FallingCandies_GlideAtOneSpeed_AndTheRoutineWaitsForThem()
    {
        using var m = new Match3Game(instant: false);
        m.Start(Cascade);
        m.Drag((1, 3), (0, 3), dt: TestGame.Frame);
        // Halfway through the 0.2 s swap the two candies are between their cells.
        var moving = m.Grid[0, 3]!;
        Assert.NotEqual(m.Manager.CellPosition(0, 3), moving.Transform.Position);
        // Three seconds have to cover the swap, both bursts and the refills. A routine that went
        // idle before the candies landed would leave some of them off their cells in the check
        // below.
        m.Game.Run(3f);
        Assert.Equal(GameState.None, m.Manager.state);
        Assert.All(m.Grid.All(), s => Assert.True(
            System.Numerics.Vector3.Distance(m.Manager.CellPosition(s.Row, s.Column), s.Transform.Position) < 1e-4f, s.ToString()));
        Assert.Equal(Constants.Rows * Constants.Columns, m.LiveCandies().Length);
    }

    /// <summary>
    /// The hint is looked for at 1.9 s and again at 2.2 s, on either side of the two-second wait.
    /// </summary>
    [Fact]
    public void Hint_PulsesAfterTwoIdleSeconds_AndFullColourComesBackWhenAPlayerSwaps()
    {
        using var m = new Match3Game();
        // The only moves on the board are yellow: the pair [2, 1]-[2, 2] and its partners.
        m.Start("RGRGRG", "BYBYBY", "GPGPGP", "RGRGRG", "BYBYBY", "GYYPGP", "YGRGRG", "BYBYBY");
        m.Game.Run(1.9f);
        Assert.Null(m.Manager.potentialMatches);
        m.Game.Run(0.3f);
        Assert.NotNull(m.Manager.potentialMatches);
        // The test does not depend on which move is hinted. Yellow at [1, 0] moving up or yellow
        // at [3, 3] moving down would complete the pair in row 2, and both give three yellow
        // candies.
        var hint = m.Manager.potentialMatches!;
        Assert.Equal(3, hint.Count);
        Assert.All(hint, s => Assert.Equal("candy_yellow", s.Type));
        Assert.True(hint[0].GetComponent<SpriteRenderer>()!.Color.A < 1f);

        // Purple and green change places here and line nothing up, so even a swap that goes back
        // is enough to restore full alpha.
        m.Drag((2, 3), (2, 4));
        Assert.All(hint, s => Assert.Equal(1f, s.GetComponent<SpriteRenderer>()!.Color.A));
    }

    /// <summary>
    /// The first sample is taken before a frame has run, so a 1 there shows that StartRoutine
    /// carries the routine to its first wait at once. Alpha then drops by 0.1 a step to 0.3 at the
    /// eighth sample and climbs to 0.9 at the fourteenth; the fifteenth repeats 0.9 because the
    /// pulse has ended. With 0.45 s left, or with the game over, alpha is left alone.
    /// </summary>
    [Theory]
    [InlineData(10f, false, new[] { 1f, 0.9f, 0.8f, 0.7f, 0.6f, 0.5f, 0.4f, 0.3f, 0.4f, 0.5f, 0.6f, 0.7f, 0.8f, 0.9f, 0.9f })]
    [InlineData(0.45f, false, new[] { 0.5f, 0.5f })]
    [InlineData(10f, true, new[] { 0.5f, 0.5f })]
    public void AHintPulse_FadesToAThirdAndBackInFourteenSteps_UnlessTheGameIsEnding(float timer, bool over, float[] alphas)
    {
        using var m = new Match3Game();
        m.Start(Calm);
        var hint = new[] { m.Grid[0, 0]!, m.Grid[0, 1]!, m.Grid[1, 0]! };
        // Half differs from the pulse's first value, so candies the routine never touched can be
        // told from those it has set.
        Utilities.SetAlpha(hint, 0.5f);
        var clock = new TestClock { Timer = timer, Gamegotov = over };
        var seen = new List<float>();
        m.Manager.StartRoutine(Utilities.AnimatePotentialMatches(hint, clock));
        for (var i = 0; i < alphas.Length; i++)
        {
            // Steps of a tenth are not exact in floating point, so samples are rounded before they
            // are compared with the literals.
            seen.Add(MathF.Round(hint[2].GetComponent<SpriteRenderer>()!.Color.A, 2));
            // One frame as long as the routine's own delay, so that each sample is one step
            // further on.
            m.Game.Frames(1, Constants.OpacityAnimationFrameDelay);
        }
        Assert.Equal(alphas, seen);
    }

    /// <summary>
    /// Play deals a board first and the premade level is then laid over it, so the named cells show
    /// that the level's candies took the place of the dealt ones.
    /// </summary>
    [Fact]
    public void PremadeLevel_FromTheShippedResource_FillsEveryCell()
    {
        using var m = new Match3Game();
        m.Manager.Play();
        m.Manager.InitializeCandyAndSpawnPositionsFromPremadeLevel();
        Assert.Equal(Constants.Rows * Constants.Columns, m.Grid.All().Count());
        Assert.Equal("candy_red", m.Grid[0, 0]!.Type);
        Assert.StartsWith("bonus_red", m.Grid[2, 4]!.Owner.Name, StringComparison.Ordinal);
        // The candy at [2, 4] has a bonus name but its Bonus value is None, so the name alone does
        // not tell whether a candy acts as a bonus.
        Assert.Equal(BonusType.None, m.Grid[2, 4]!.Bonus);
        Assert.Equal(2, m.Manager.delilac);
    }
}
