namespace PetHouse.Game.Minigames.DrawLines;

/// <summary>
/// The drawing rules of one board, free of the scene: a press on a ball starts a stroke of its colour, every
/// edge the finger crosses lays an arrow, a line that meets another colour's line (they share a cell) erases
/// both, one that meets another colour's ball or a wall erases itself, and one that reaches its colour's other
/// ball is finished. Lifting the finger erases what is unfinished; all three finished with more than
/// <see cref="MinArrows"/> arrows on the board solves it. A tap on a finished line erases it.
/// </summary>
public sealed class LinesDrawing
{
    /// <summary>A solved board has more arrows than this, so three one-step lines never count.</summary>
    public const int MinArrows = 5;

    private readonly List<Segment>[] _lines = [new(), new(), new()];
    private readonly bool[] _finished = new bool[3];
    private readonly List<DrawEvent> _events = new();

    public LinesDrawing(LinesLevel level)
    {
        ArgumentNullException.ThrowIfNull(level);
        Level = level;
    }

    public LinesLevel Level { get; }

    /// <summary>A stroke is in progress.</summary>
    public bool StartDrawing { get; private set; }

    /// <summary>The stroke in progress has finished its colour.</summary>
    public bool CompleteDrawing { get; private set; }

    /// <summary>The colour of the stroke in progress (kept after a stroke ends, until the next press).</summary>
    public LineColour? Stroke { get; private set; }

    /// <summary>The ball the stroke started on.</summary>
    public Cell? StartBall { get; private set; }

    /// <summary>The cell the finger is over while a stroke is held.</summary>
    public Cell? Current { get; private set; }

    /// <summary>Grows with every change of the lines, so a view knows when to redraw.</summary>
    public int Version { get; private set; }

    public bool Finished(LineColour colour) => _finished[(int)colour];

    public IReadOnlyList<Segment> Line(LineColour colour) => _lines[(int)colour];

    /// <summary>All arrows on the board.</summary>
    public int ArrowCount => _lines.Sum(l => l.Count);

    public bool AllFinished => _finished.All(f => f);

    /// <summary>The cells a colour's line passes through (both ends of every arrow).</summary>
    public IEnumerable<Cell> CellsOf(LineColour colour) => _lines[(int)colour].SelectMany(s => new[] { s.From, s.To }).Distinct();

    /// <summary>What happened since the last call, oldest first (for sounds).</summary>
    public IReadOnlyList<DrawEvent> TakeEvents()
    {
        var copy = _events.ToArray();
        _events.Clear();
        return copy;
    }

    /// <summary>
    /// The finger goes down on <paramref name="cell"/>: on a ball, a stroke of its colour starts; elsewhere, a
    /// finished line through the cell is erased. True when a stroke started.
    /// </summary>
    public bool Press(Cell cell)
    {
        if (Level.BallAt(cell) is { } colour)
        {
            Stroke = colour;
            StartBall = cell;
            StartDrawing = true;
            CompleteDrawing = false;
            Current = cell;
            return true;
        }
        foreach (var c in Enum.GetValues<LineColour>())
            if (_finished[(int)c] && CellsOf(c).Contains(cell)) Erase(c);
        return false;
    }

    /// <summary>
    /// The finger is now over <paramref name="cell"/> (which may lie off the board): every edge between the
    /// last cell and this one is crossed in turn, so a fast drag misses none.
    /// </summary>
    public void MoveTo(Cell cell)
    {
        if (Current is not { } from || !StartDrawing) return;
        while (from != cell && StartDrawing)
        {
            var dx = Math.Sign(cell.X - from.X);
            var dy = Math.Sign(cell.Y - from.Y);
            // Along the longer way first, so the path keeps close to the straight line.
            var next = Math.Abs(cell.X - from.X) >= Math.Abs(cell.Y - from.Y) ? new Cell(from.X + dx, from.Y) : new Cell(from.X, from.Y + dy);
            Cross(from, next);
            from = next;
        }
        Current = StartDrawing ? cell : null;
    }

    /// <summary>The finger is lifted: what is unfinished is erased, unless the stroke just finished its colour. True when solved.</summary>
    public bool Release()
    {
        if (!CompleteDrawing)
            foreach (var c in Enum.GetValues<LineColour>())
                if (!_finished[(int)c]) Erase(c);
        CompleteDrawing = false;
        StartDrawing = false;
        Current = null;
        return AllFinished && ArrowCount > MinArrows;
    }

    /// <summary>Removes a colour's line and its finished mark.</summary>
    public void Erase(LineColour colour)
    {
        var i = (int)colour;
        if (_lines[i].Count == 0 && !_finished[i]) return;
        _lines[i].Clear();
        _finished[i] = false;
        Version++;
        _events.Add(new DrawEvent(DrawEventKind.Erased, colour));
    }

    /// <summary>Every line gone and no stroke: a fresh board.</summary>
    public void Reset()
    {
        foreach (var c in Enum.GetValues<LineColour>()) Erase(c);
        StartDrawing = CompleteDrawing = false;
        Stroke = null;
        StartBall = null;
        Current = null;
        _events.Clear();
    }

    private void Cross(Cell from, Cell to)
    {
        var colour = Stroke!.Value;
        if (!Level.Contains(to))
        {
            // The walls: the stroke's line goes, finished or not.
            Erase(colour);
            Stop();
            return;
        }
        if (_finished[(int)colour]) return;

        _lines[(int)colour].Add(new Segment(from, to));
        Version++;
        _events.Add(new DrawEvent(DrawEventKind.Laid, colour));

        var met = Enum.GetValues<LineColour>().Where(c => c != colour && CellsOf(c).Contains(to)).ToArray();
        if (met.Length > 0)
        {
            Erase(colour);
            foreach (var other in met) Erase(other);
            Stop();
            return;
        }
        if (Level.BallAt(to) is { } ball)
        {
            if (ball != colour)
            {
                Erase(colour);
                Stop();
            }
            else if (to != StartBall)
            {
                _finished[(int)colour] = true;
                CompleteDrawing = true;
                _events.Add(new DrawEvent(DrawEventKind.Finished, colour));
            }
        }
    }

    private void Stop() => StartDrawing = false;
}
