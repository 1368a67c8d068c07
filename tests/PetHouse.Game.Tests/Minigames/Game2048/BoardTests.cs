/*
 * Checks the 2048 board model from single lines up to whole moves and the pictures on screen.
 * Board builds a Grid from a text picture with a fixed coin roll and a seeded random source, and
 * Rows turns a Grid back into such text, so a move can be compared as before and after. The line
 * operations are tested on plain arrays, and the rest goes through Move, MakeMove, CheckFinal and
 * Update. Coins and the stuck counter are static fields of Grid, so they are reset around each
 * test.
 */
using PetHouse.Engine.Rendering;
using PetHouse.Game.Minigames.Game2048;
using GameEngine = PetHouse.Engine.Engine;

namespace PetHouse.Game.Tests.Minigames.Game2048;

/// <summary>The board model: lines sliding and merging, whole moves, new tiles, the coin roll and the stuck counter.</summary>
[Collection("GameStatics")]
public sealed class BoardTests : IDisposable
{
    private const int E = Grid.Empty;
    private readonly GameEngine _engine = new();

    /// <summary>
    /// xUnit creates a new instance for each test case, so this and Dispose run around each one,
    /// and counts such as Nema start from zero.
    /// </summary>
    public BoardTests() => Grid.ResetStatics();

    public void Dispose()
    {
        _engine.Shutdown();
        Grid.ResetStatics();
    }

    // A board with the given rows, top row first ("." empty, digits ranks), whose coin roll is fixed.
    private Grid Board(string rows, int roll = 0, int seed = 1)
    {
        // Only three pictures, t0 to t2, so a rank above 2 exercises the fallback to the last
        // picture.
        var sprites = Enumerable.Range(0, 3).Select(i => new Texture("t" + i, 2, 2)).ToArray();
        var grid = new Grid(4, sprites, _engine.CreateObject("Canvas"), new Random(seed)) { CoinRoll = () => roll };
        var lines = rows.Split(' ');
        // Row y = 0 is the bottom one while the text starts at the top, hence 3 - y: "1... ....
        // .... ...." puts rank 1 at (0, 3). The digit 0 is a real tile of the lowest rank, not an
        // empty cell.
        for (var y = 0; y < 4; y++)
            for (var x = 0; x < 4; x++)
                grid[x, y] = lines[3 - y][x] == '.' ? E : lines[3 - y][x] - '0';
        return grid;
    }

    /// <summary>
    /// The inverse of Board, top row first. It holds for ranks 0 to 9, which take one character
    /// each.
    /// </summary>
    private static string Rows(Grid g) => string.Join(' ', Enumerable.Range(0, 4).Select(r => 3 - r)
        .Select(y => new string(Enumerable.Range(0, 4).Select(x => g[x, y] == E ? '.' : (char)('0' + g[x, y])).ToArray())));

    [Theory]
    [InlineData(new[] { 1, 1, 1, E }, new[] { 2, E, 1, E }, true)]
    [InlineData(new[] { 0, 0, 0, 0 }, new[] { 1, E, 1, E }, true)]
    [InlineData(new[] { 1, 2, 1, 2 }, new[] { 1, 2, 1, 2 }, false)]
    [InlineData(new[] { E, 1, 1, E }, new[] { E, 2, E, E }, true)]
    [InlineData(new[] { E, E, E, E }, new[] { E, E, E, E }, false)]
    public void MergeBuffer_MergesEqualNeighboursOnce(int[] line, int[] merged, bool changed)
    {
        // The Provera call must only predict. If it changed the line, the real merge after it
        // would find no pair left and return false. Merging raises the rank by one and leaves a
        // gap: 1 1 1 E becomes 2 E 1 E, and closing the gap is the slide's work.
        Assert.Equal(changed, Grid.MergeBufferProvera(line));
        Assert.Equal(changed, Grid.MergeBuffer(line));
        Assert.Equal(merged, line);
    }

    [Theory]
    [InlineData(new[] { E, 1, E, 2 }, new[] { 1, 2, E, E }, true)]
    [InlineData(new[] { 1, 2, E, E }, new[] { 1, 2, E, E }, false)]
    [InlineData(new[] { 1, E, 1, E }, new[] { 1, 1, E, E }, true)]
    public void MoveBuffer_SlidesTowardsIndexZero_KeepingOrder(int[] line, int[] moved, bool changed)
    {
        // Sliding never merges: 1 E 1 E becomes 1 1 E E with both tiles kept.
        Assert.Equal(changed, Grid.MoveBufferProvera(line));
        Assert.Equal(changed, Grid.MoveBuffer(line));
        Assert.Equal(moved, line);
    }

    [Fact]
    public void LineOperations_RefuseAMissingBuffer()
    {
        Assert.Equal("buffer", Assert.Throws<ArgumentNullException>(() => Grid.MoveBuffer(null!)).ParamName);
        Assert.Equal("buffer", Assert.Throws<ArgumentNullException>(() => Grid.MergeBuffer(null!)).ParamName);
    }

    // Rows top first; the new tile is not part of these: MoveProvera and Move on a copy.
    [Theory]
    [InlineData("1.1. .... .... ....", Direction.Left, "2... .... .... ....")]
    [InlineData("1.1. .... .... ....", Direction.Right, "...2 .... .... ....")]
    [InlineData("0000 .... .... ....", Direction.Left, "11.. .... .... ....")]   // four equal: two of the next rank
    [InlineData("0000 .... .... ....", Direction.Right, "..11 .... .... ....")]
    [InlineData("1... 1... 1... ....", Direction.Up, "2... 1... .... ....")]
    [InlineData("1... 1... 1... ....", Direction.Down, ".... .... 1... 2...")]
    [InlineData("0120 .... .... 3..3", Direction.Left, "0120 .... .... 4...")]   // a full line without pairs stays
    public void Move_SlidesAndMergesEveryLine(string before, Direction direction, string after)
    {
        var grid = Board(before);
        // The prediction has to leave the board as it was, which the next line checks before the
        // real move is made. In a move a merged tile does not merge again: 0000 to the left ends
        // as 11.. and not as 2...
        Assert.True(grid.MoveProvera(direction));
        Assert.Equal(before, Rows(grid));
        Assert.True(grid.Move(direction));
        Assert.Equal(after, Rows(grid));
    }

    [Fact]
    public void RealMove_RollsOneCoin_AddsOneTile_AndPlaysTheSound()
    {
        var sound = _engine.CreateObject(Grid.SoundObject).AddComponent<PetHouse.Engine.Audio.AudioSource>();
        sound.Clip = new PetHouse.Engine.Audio.AudioClip("s", 100, 1, 22050);
        var grid = Board("1... .... .... ....", roll: Grid.PayingRoll);

        grid.MakeMove(Direction.Right);

        Assert.Equal(1, Grid.NovacZarada);
        Assert.Equal(1, Grid.dupliNovac);
        Assert.Equal(Grid.PayingRoll, grid.tmp);
        // Index i walks the 16 cells as column i % 4 and row i / 4. Two tiles are expected: the
        // one that slid from (0, 3) to (3, 3), and the new one.
        var tiles = Enumerable.Range(0, 16).Select(i => grid[i % 4, i / 4]).Where(r => r != E).ToArray();
        Assert.Equal(2, tiles.Length);
        Assert.Equal(1, grid[3, 3]);
        var (x, y) = grid.LastAdded!.Value;
        Assert.InRange(grid[x, y], 0, 1);
        Assert.True(sound.IsPlaying);
    }

    [Fact]
    public void MoveThatChangesNothing_AddsNoTile_RollsNoCoin()
    {
        var rolls = 0;
        var grid = Board("1... .... .... ....");
        // The roll counts its calls and would also pay, so a stray roll shows up both in rolls and
        // in the coins.
        grid.CoinRoll = () => { rolls++; return Grid.PayingRoll; };

        grid.MakeMove(Direction.Left);
        grid.MakeMove(Direction.Up);

        Assert.Equal("1... .... .... ....", Rows(grid));
        Assert.Equal(0, rolls);
        Assert.Equal(0, Grid.NovacZarada);
        Assert.Equal(0, grid.RealMoves);
    }

    [Fact]
    public void CoinRoll_PaysAboutOneMoveInEleven()
    {
        var grid = Board(".... .... .... ....");
        var random = new Random(5);
        grid.CoinRoll = () => random.Next(0, 11);
        var moves = 0;
        for (var i = 0; moves < 1000; i++)
        {
            // A fresh board each round keeps it from filling up. RealMoves is read after the reset
            // and compared after the move, so a direction that moves nothing is not counted
            // towards the 1000.
            grid.Reset();
            var before = grid.RealMoves;
            grid.MakeMove((Direction)(i % 4));
            moves += grid.RealMoves - before;
        }
        // Next(0, 11) gives 0 to 10, so one value in eleven pays: about 91 coins in 1000 moves,
        // with room on both sides for chance. The fixed seeds make the run repeatable.
        Assert.InRange(Grid.NovacZarada, 60, 125);
        Assert.Equal(Grid.NovacZarada, Grid.dupliNovac);
    }

    [Fact]
    public void Reset_StartsWithTwoTiles_OfRankZeroOrOne()
    {
        for (var seed = 0; seed < 20; seed++)
        {
            var grid = Board(".... .... .... ....", seed: seed);
            grid.Reset();
            var ranks = Enumerable.Range(0, 16).Select(i => grid[i % 4, i / 4]).Where(r => r != E).ToArray();
            Assert.Equal(2, ranks.Length);
            Assert.All(ranks, r => Assert.InRange(r, 0, 1));
        }
    }

    [Fact]
    public void AddRandom_OnAFullBoard_IsAnError()
    {
        // A chequered board is full and has no equal neighbours.
        var grid = Board("0101 1010 0101 1010");
        Assert.Equal("Cannot add random tile! Grid is full.", Assert.Throws<InvalidOperationException>(grid.AddRandom).Message);
    }

    [Theory]
    [InlineData("1... .... .... ....", 0)]            // Down is open: nothing counted after it
    [InlineData("...1 .... .... ....", 0)]
    [InlineData("0101 1010 0101 ....", 0)]            // only Down open
    [InlineData(".... 0101 1010 0101", 1)]            // only Up open: Down, after it, is blocked
    [InlineData("0101 1010 0101 1010", 4)]            // stuck
    public void CheckFinal_CountsTheBlockedDirectionsAfterTheLastOpenOne(string rows, int nema)
    {
        var grid = Board(rows);
        // An open direction clears the count and a blocked one adds one, with Up tried third and
        // Down last. If only Up is open, Down alone is counted after it, giving 1; if Down is open
        // the result is 0.
        Grid.Nema = 0;
        grid.CheckFinal();
        Assert.Equal(nema, Grid.Nema);
    }

    [Fact]
    public void CheckFinal_OnAStuckBoard_RisesByFourEachTime()
    {
        var grid = Board("0101 1010 0101 1010");
        // With no open direction to clear it, the count carries over between calls, from 4 to 8.
        grid.CheckFinal();
        Assert.Equal(4, Grid.Nema);
        grid.CheckFinal();
        Assert.Equal(8, Grid.Nema);
    }

    [Fact]
    public void Update_ShowsTheTilesWithTheirRanksPicture_AndHidesTheEmptyCells()
    {
        var grid = Board("2... .... .... ...9");
        grid.Update();
        Assert.True(grid.Renderer(0, 3).Enabled);
        Assert.Equal("t2", grid.Renderer(0, 3).Texture!.Name);
        Assert.Equal("t2", grid.Renderer(3, 0).Texture!.Name);   // a rank past the last picture shows the last
        Assert.False(grid.Renderer(1, 1).Enabled);
        // The name gives the row first and then the column, the reverse of the arguments to
        // Renderer, while the position is x, y.
        Assert.Equal("Tile[3,0]", grid.Renderer(0, 3).Name);
        Assert.Equal(new System.Numerics.Vector3(0, 3, 1), grid.Renderer(0, 3).Transform.Position);
    }
}
