using PetHouse.Engine;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Minigames.Game2048;

/// <summary>
/// The 2048 board: tile ranks per cell (rank r shows the value 2^(r+1)), the tile objects that show them,
/// sliding and merging, new tiles, the coin roll of each real move and the stuck counter. Cell (x, y) is column
/// x from the left and row y from the bottom; arrays are indexed [y, x]. Not a component: the scene's
/// controller makes it, feeds it moves and refreshes it every frame.
/// </summary>
public class Grid
{
    /// <summary>The rank of an empty cell.</summary>
    public const int Empty = -1;

    /// <summary>The coin roll pays on this number of 0..10.</summary>
    public const int PayingRoll = 3;

    /// <summary>Name of the object whose sound plays on every real move.</summary>
    public const string SoundObject = "ZvukEffekt";

    /// <summary>Coins earned in this visit; the coin hand-over reads it.</summary>
    public static int NovacZarada;

    /// <summary>Coins earned since the controller's last reset: what a doubling video adds.</summary>
    public static int dupliNovac;

    /// <summary>The stuck counter: blocked directions after the last open one, rising by 4 a check once none is open.</summary>
    public static int Nema;

    private readonly Random _generator;
    private readonly Texture[] _tileSprites;
    private readonly SceneObject _gridCanvas;
    private readonly SpriteRenderer[,] _renderer;
    private readonly int[,] _value;
    private int[,] _lastValue;
    private readonly int _size;
    private readonly List<TileSlide> _slides = new();

    /// <summary>The last coin roll, 0 to 10.</summary>
    public int tmp;

    /// <summary>Rolls the coin of a real move, 0 to 10; the game's shared random source unless a test sets it.</summary>
    public Func<int> CoinRoll { get; set; } = () => Random.Shared.Next(0, 11);

    public Grid(int size, Texture[] tileSprites, SceneObject gridCanvas) : this(size, tileSprites, gridCanvas, new Random())
    {
    }

    /// <summary>A board whose new tiles come from <paramref name="generator"/> (tests give it a seed).</summary>
    public Grid(int size, Texture[] tileSprites, SceneObject gridCanvas, Random generator)
    {
        if (size < 2) throw new ArgumentOutOfRangeException(nameof(size), size, "a board needs a side of 2 or more");
        ArgumentNullException.ThrowIfNull(tileSprites);
        ArgumentNullException.ThrowIfNull(gridCanvas);
        ArgumentNullException.ThrowIfNull(generator);
        if (tileSprites.Length == 0) throw new ArgumentException("a board needs at least one tile picture", nameof(tileSprites));
        _size = size;
        _tileSprites = tileSprites;
        _gridCanvas = gridCanvas;
        _generator = generator;
        _renderer = new SpriteRenderer[size, size];
        _value = new int[size, size];
        _lastValue = new int[size, size];
        for (var x = 0; x < size; x++)
            for (var y = 0; y < size; y++)
                InitTile(x, y);
        Reset();
    }

    public int Size => _size;

    /// <summary>The rank in cell (x, y), or <see cref="Empty"/>.</summary>
    public int this[int x, int y]
    {
        get => _value[y, x];
        set => _value[y, x] = value;
    }

    /// <summary>The renderer of cell (x, y).</summary>
    public SpriteRenderer Renderer(int x, int y) => _renderer[y, x];

    /// <summary>How the tiles went in the last move that changed the board.</summary>
    public IReadOnlyList<TileSlide> LastSlides => _slides;

    /// <summary>Moves that changed the board since it was made.</summary>
    public int RealMoves { get; private set; }

    /// <summary>The cell of the last new tile, or null before the first.</summary>
    public (int X, int Y)? LastAdded { get; private set; }

    /// <summary>The picture of <paramref name="rank"/>; ranks past the last picture show the last one.</summary>
    public Texture SpriteFor(int rank) => _tileSprites[Math.Clamp(rank, 0, _tileSprites.Length - 1)];

    public void InitTile(int x, int y)
    {
        _value[y, x] = Empty;
        var tile = _gridCanvas.Engine.CreateObject("Tile[" + y + "," + x + "]", _gridCanvas);
        tile.Transform.Position = CellPosition(x, y);
        var renderer = tile.AddComponent<SpriteRenderer>();
        _renderer[y, x] = renderer;
        renderer.Texture = _tileSprites[0];
        renderer.Enabled = false;
    }

    /// <summary>Where cell (x, y)'s tile rests, in world units.</summary>
    public static System.Numerics.Vector3 CellPosition(int x, int y) => new(x, y, 1f);

    /// <summary>A new board: every cell empty, then two new tiles.</summary>
    public void Reset()
    {
        for (var y = 0; y < _size; y++)
            for (var x = 0; x < _size; x++)
                _value[y, x] = Empty;
        _lastValue = (int[,])_value.Clone();
        _slides.Clear();
        AddRandom();
        AddRandom();
    }

    /// <summary>Shows every tile with the picture of its rank; empty cells show nothing.</summary>
    public void Update()
    {
        for (var y = 0; y < _size; y++)
        {
            for (var x = 0; x < _size; x++)
            {
                var rank = _value[y, x];
                _renderer[y, x].Enabled = rank != Empty;
                if (rank != Empty && rank != _lastValue[y, x]) _renderer[y, x].Texture = SpriteFor(rank);
            }
        }
        _lastValue = (int[,])_value.Clone();
    }

    public bool Full()
    {
        foreach (var v in _value)
            if (v == Empty) return false;
        return true;
    }

    /// <summary>Puts a tile of rank 0 or 1 on a random empty cell.</summary>
    /// <exception cref="InvalidOperationException">The board is full (a real move always leaves a cell free).</exception>
    public void AddRandom()
    {
        if (Full()) throw new InvalidOperationException("Cannot add random tile! Grid is full.");
        int x, y;
        do
        {
            x = _generator.Next() % _size;
            y = _generator.Next() % _size;
        }
        while (_value[y, x] != Empty);
        _value[y, x] = _generator.Next() % 2;
        LastAdded = (x, y);
    }

    /// <summary>Plays one move: a move that changed the board rolls its coin, plays the sound and adds a tile.</summary>
    public void MakeMove(Direction direction)
    {
        if (!Move(direction)) return;
        RealMoves++;
        tmp = CoinRoll();
        if (tmp == PayingRoll)
        {
            NovacZarada++;
            dupliNovac++;
        }
        if (_gridCanvas.Engine.Find(SoundObject)?.GetComponent<AudioSource>() is { } sound) sound.Play();
        else Log.OnceOnly(LogLevel.Debug, "2048-sound", $"Grid: no \"{SoundObject}\" sound source; the moves are silent.");
        AddRandom();
    }

    /// <summary>Updates the stuck counter, testing Left, Right, Up and Down in that order.</summary>
    public void CheckFinal()
    {
        CheckGameOver1(Direction.Left);
        CheckGameOver2(Direction.Right);
        CheckGameOver3(Direction.Up);
        CheckGameOver4(Direction.Down);
    }

    // Each step tests its own direction; the argument is not used.
    public void CheckGameOver1(Direction _) => Count(Direction.Left);
    public void CheckGameOver2(Direction _) => Count(Direction.Right);
    public void CheckGameOver3(Direction _) => Count(Direction.Up);
    public void CheckGameOver4(Direction _) => Count(Direction.Down);

    private void Count(Direction direction)
    {
        if (MoveProvera(direction)) Nema = 0;
        else Nema++;
    }

    /// <summary>Slides and merges every line; true if the board changed.</summary>
    public bool Move(Direction direction)
    {
        var changed = false;
        var buffer = new int[_size];
        var slides = new List<TileSlide>();
        for (var line = 0; line < _size; line++)
        {
            GetBuffer(buffer, line, direction);
            Slides(buffer, line, direction, slides);
            // All three steps always run.
            var moved = MoveBuffer(buffer);
            var merged = MergeBuffer(buffer);
            var movedAgain = MoveBuffer(buffer);
            changed |= moved | merged | movedAgain;
            SaveBuffer(buffer, line, direction);
        }
        if (changed)
        {
            _slides.Clear();
            _slides.AddRange(slides);
        }
        return changed;
    }

    /// <summary>True exactly when a move in <paramref name="direction"/> would change the board; the board is left as it is.</summary>
    public bool MoveProvera(Direction direction)
    {
        var changed = false;
        var buffer = new int[_size];
        for (var line = 0; line < _size; line++)
        {
            GetBuffer(buffer, line, direction);
            var moved = MoveBufferProvera(buffer);
            var merged = MergeBufferProvera(buffer);
            var movedAgain = MoveBufferProvera(buffer);
            changed |= moved | merged | movedAgain;
        }
        return changed;
    }

    /// <summary>Copies line <paramref name="line"/> into the buffer, index 0 at the side the tiles slide to.</summary>
    public void GetBuffer(int[] buffer, int line, Direction direction)
    {
        ArgumentNullException.ThrowIfNull(buffer);
        for (var i = 0; i < _size; i++) buffer[i] = direction.Vertical() ? _value[i, line] : _value[line, i];
        if (direction.Reversed()) Array.Reverse(buffer, 0, _size);
    }

    /// <summary>Writes the buffer back into line <paramref name="line"/>.</summary>
    public void SaveBuffer(int[] buffer, int line, Direction direction)
    {
        ArgumentNullException.ThrowIfNull(buffer);
        if (direction.Reversed()) Array.Reverse(buffer, 0, _size);
        for (var i = 0; i < _size; i++)
        {
            if (direction.Vertical()) _value[i, line] = buffer[i];
            else _value[line, i] = buffer[i];
        }
    }

    /// <summary>Moves every tile towards index 0, keeping their order; true if any moved.</summary>
    public static bool MoveBuffer(int[] buffer)
    {
        ArgumentNullException.ThrowIfNull(buffer);
        var moved = false;
        var next = 0;
        for (var i = 0; i < buffer.Length; i++)
        {
            if (buffer[i] == Empty) continue;
            if (i != next)
            {
                buffer[next] = buffer[i];
                buffer[i] = Empty;
                moved = true;
            }
            next++;
        }
        return moved;
    }

    /// <summary>Merges equal neighbours from index 0 on; a merged tile takes part in no second merge.</summary>
    public static bool MergeBuffer(int[] buffer)
    {
        ArgumentNullException.ThrowIfNull(buffer);
        var merged = false;
        for (var i = 0; i < buffer.Length - 1; i++)
        {
            if (buffer[i] == Empty || buffer[i] != buffer[i + 1]) continue;
            buffer[i] = buffer[i + 1] + 1;
            buffer[i + 1] = Empty;
            merged = true;
        }
        return merged;
    }

    /// <summary>True if some tile is not where <see cref="MoveBuffer"/> would put it.</summary>
    public static bool MoveBufferProvera(int[] buffer)
    {
        ArgumentNullException.ThrowIfNull(buffer);
        var seenEmpty = false;
        foreach (var v in buffer)
        {
            if (v == Empty) seenEmpty = true;
            else if (seenEmpty) return true;
        }
        return false;
    }

    /// <summary>True if some tile equals the entry right after it.</summary>
    public static bool MergeBufferProvera(int[] buffer)
    {
        ArgumentNullException.ThrowIfNull(buffer);
        for (var i = 0; i < buffer.Length - 1; i++)
            if (buffer[i] != Empty && buffer[i] == buffer[i + 1]) return true;
        return false;
    }

    /// <summary>Back to a fresh app's values (the visit's coins, the doubling amount, the stuck counter).</summary>
    public static void ResetStatics() => NovacZarada = dupliNovac = Nema = 0;

    // Where each tile of the line goes: the tiles in order, equal neighbours pairing up as the merge pairs them.
    private void Slides(int[] buffer, int line, Direction direction, List<TileSlide> into)
    {
        var tiles = new List<(int Index, int Rank)>();
        for (var i = 0; i < buffer.Length; i++)
            if (buffer[i] != Empty) tiles.Add((i, buffer[i]));
        var dest = 0;
        for (var j = 0; j < tiles.Count; dest++)
        {
            var pair = j + 1 < tiles.Count && tiles[j].Rank == tiles[j + 1].Rank;
            foreach (var t in pair ? new[] { tiles[j], tiles[j + 1] } : new[] { tiles[j] })
            {
                var (fx, fy) = Cell(t.Index, line, direction);
                var (tx, ty) = Cell(dest, line, direction);
                into.Add(new TileSlide(fx, fy, tx, ty, t.Rank, pair));
            }
            j += pair ? 2 : 1;
        }
    }

    private (int X, int Y) Cell(int index, int line, Direction direction)
    {
        var i = direction.Reversed() ? _size - 1 - index : index;
        return direction.Vertical() ? (line, i) : (i, line);
    }
}
