namespace PetHouse.Game.Minigames.Match3;

// The match search: runs of one kind through a candy, widened to a whole row or column by a bonus candy.
public sealed partial class ShapesArray
{
    /// <summary>The run of the candy's kind through it in its row: the candy, then left nearest first, then right; empty under three.</summary>
    public IReadOnlyList<Shape> GetMatchesHorizontally(Shape go)
    {
        ArgumentNullException.ThrowIfNull(go);
        var matches = new List<Shape> { go };
        if (go.Column != 0)
        {
            for (var column = go.Column - 1; column >= 0; column--)
            {
                if (shapes[go.Row, column] is not { } s || !s.IsSameType(go)) break;
                matches.Add(s);
            }
        }
        if (go.Column != Constants.Columns - 1)
        {
            for (var column = go.Column + 1; column < Constants.Columns; column++)
            {
                if (shapes[go.Row, column] is not { } s || !s.IsSameType(go)) break;
                matches.Add(s);
            }
        }
        return matches.Count < Constants.MinimumMatches ? Array.Empty<Shape>() : matches.Distinct().ToArray();
    }

    /// <summary>The same along the candy's column: below nearest first, then above.</summary>
    public IReadOnlyList<Shape> GetMatchesVertically(Shape go)
    {
        ArgumentNullException.ThrowIfNull(go);
        var matches = new List<Shape> { go };
        if (go.Row != 0)
        {
            for (var row = go.Row - 1; row >= 0; row--)
            {
                if (shapes[row, go.Column] is not { } s || !s.IsSameType(go)) break;
                matches.Add(s);
            }
        }
        if (go.Row != Constants.Rows - 1)
        {
            for (var row = go.Row + 1; row < Constants.Rows; row++)
            {
                if (shapes[row, go.Column] is not { } s || !s.IsSameType(go)) break;
                matches.Add(s);
            }
        }
        return matches.Count < Constants.MinimumMatches ? Array.Empty<Shape>() : matches.Distinct().ToArray();
    }

    /// <summary>True for a real match (three or more) holding a row-or-column bonus candy.</summary>
    public bool ContainsDestroyRowColumnBonus(IEnumerable<Shape> matches)
    {
        ArgumentNullException.ThrowIfNull(matches);
        var list = matches as IReadOnlyCollection<Shape> ?? matches.ToArray();
        return list.Count >= Constants.MinimumMatches && list.Any(s => BonusTypeUtilities.ContainsDestroyWholeRowColumn(s.Bonus));
    }

    /// <summary>Every candy of the candy's row, column 0 first.</summary>
    public IReadOnlyList<Shape> GetEntireRow(Shape go)
    {
        ArgumentNullException.ThrowIfNull(go);
        var matches = new List<Shape>();
        for (var column = 0; column < Constants.Columns; column++)
        {
            if (shapes[go.Row, column] is { } s) matches.Add(s);
        }
        return matches;
    }

    /// <summary>Every candy of the candy's column, row 0 first.</summary>
    public IReadOnlyList<Shape> GetEntireColumn(Shape go)
    {
        ArgumentNullException.ThrowIfNull(go);
        var matches = new List<Shape>();
        for (var row = 0; row < Constants.Rows; row++)
        {
            if (shapes[row, go.Column] is { } s) matches.Add(s);
        }
        return matches;
    }

    /// <summary>The whole match around one candy: its row run and its column run, each widened by a bonus in it.</summary>
    public MatchesInfo GetMatches(Shape go)
    {
        ArgumentNullException.ThrowIfNull(go);
        var matchesInfo = new MatchesInfo(_timer);

        var horizontalMatches = GetMatchesHorizontally(go);
        if (ContainsDestroyRowColumnBonus(horizontalMatches))
        {
            horizontalMatches = GetEntireRow(go);
            matchesInfo.BonusesContained |= BonusType.DestroyWholeRowColumn;
        }
        matchesInfo.AddObjectRange(horizontalMatches);

        var verticalMatches = GetMatchesVertically(go);
        if (ContainsDestroyRowColumnBonus(verticalMatches))
        {
            verticalMatches = GetEntireColumn(go);
            matchesInfo.BonusesContained |= BonusType.DestroyWholeRowColumn;
        }
        matchesInfo.AddObjectRange(verticalMatches);
        return matchesInfo;
    }

    /// <summary>The union of the matches around each candy, without repeats (each read adds its time).</summary>
    public IReadOnlyList<Shape> GetMatches(IEnumerable<Shape> gos)
    {
        ArgumentNullException.ThrowIfNull(gos);
        var matches = new List<Shape>();
        foreach (var go in gos) matches.AddRange(GetMatches(go).MatchedCandy);
        return matches.Distinct().ToArray();
    }
}
