using PetHouse.Game.Minigames.DrawLines;

namespace PetHouse.Game.Tests.Minigames.DrawLines;

/// <summary>
/// Finds the ways to join a level's three pairs: simple paths of neighbouring cells from ball to ball that pass
/// no other ball and share no cell with another colour's path.
/// </summary>
internal static class LinesSolver
{
    /// <summary>Every solution's three paths (cells from first ball to second), up to <paramref name="maxArrows"/> arrows per line.</summary>
    public static IEnumerable<Cell[][]> Solutions(LinesLevel level, int maxArrows)
    {
        var colours = Enum.GetValues<LineColour>();
        var paths = colours.Select(c => Paths(level, c, maxArrows).ToArray()).ToArray();
        foreach (var a in paths[0])
        {
            var used = a.ToHashSet();
            foreach (var b in paths[1])
            {
                if (b.Any(used.Contains)) continue;
                foreach (var c in paths[2])
                    if (!c.Any(used.Contains) && !c.Any(b.Contains)) yield return [a, b, c];
            }
        }
    }

    public static int Arrows(Cell[][] solution) => solution.Sum(p => p.Length - 1);

    private static IEnumerable<Cell[]> Paths(LinesLevel level, LineColour colour, int maxArrows)
    {
        var (from, to) = level.Balls(colour);
        var path = new List<Cell> { from };
        var results = new List<Cell[]>();
        void Walk(Cell at)
        {
            if (at == to)
            {
                results.Add(path.ToArray());
                return;
            }
            if (path.Count > maxArrows) return;
            foreach (var next in new Cell[] { new(at.X + 1, at.Y), new(at.X - 1, at.Y), new(at.X, at.Y + 1), new(at.X, at.Y - 1) })
            {
                if (!level.Contains(next) || path.Contains(next)) continue;
                if (level.BallAt(next) is { } ball && (ball != colour || next != to)) continue;
                path.Add(next);
                Walk(next);
                path.RemoveAt(path.Count - 1);
            }
        }
        Walk(from);
        return results;
    }
}
