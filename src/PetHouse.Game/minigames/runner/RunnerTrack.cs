namespace PetHouse.Game.Minigames.Runner;

/// <summary>
/// The dodge runner's track and its fairness rule: where the player can stand, where a piece lets them through,
/// and whether the next piece's opening can be reached in the time between two pieces.
/// </summary>
public static class RunnerTrack
{
    /// <summary>
    /// The player's x positions that pass through <paramref name="piece"/> placed at <paramref name="offset"/>:
    /// per opening, the centres whose hit box of half width <paramref name="halfWidth"/> fits, within the track.
    /// </summary>
    public static List<(float From, float To)> PassRanges(MazeTemplate piece, float offset, float halfWidth, float trackHalf)
    {
        ArgumentNullException.ThrowIfNull(piece);
        var ranges = new List<(float, float)>();
        foreach (var (centre, width) in piece.Openings)
        {
            var from = MathF.Max(offset + centre - width / 2f + halfWidth, -trackHalf);
            var to = MathF.Min(offset + centre + width / 2f - halfWidth, trackHalf);
            if (from <= to) ranges.Add((from, to));
        }
        return ranges;
    }

    /// <summary>True when the player's hit box at <paramref name="x"/> overlaps a wall of the piece at <paramref name="offset"/>.</summary>
    public static bool Hits(MazeTemplate piece, float offset, float x, float halfWidth)
    {
        ArgumentNullException.ThrowIfNull(piece);
        foreach (var (centre, width) in piece.Openings)
        {
            var left = offset + centre - width / 2f;
            var right = offset + centre + width / 2f;
            if (x - halfWidth >= left && x + halfWidth <= right) return false;
        }
        return true;
    }

    /// <summary>
    /// The longest way sideways a player may need between passing <paramref name="a"/> (anywhere it lets them
    /// through) and the nearest place <paramref name="b"/> lets them through.
    /// </summary>
    public static float WorstMove(MazeTemplate a, float offsetA, MazeTemplate b, float offsetB, float halfWidth, float trackHalf)
    {
        var from = PassRanges(a, offsetA, halfWidth, trackHalf);
        var to = PassRanges(b, offsetB, halfWidth, trackHalf);
        if (from.Count == 0 || to.Count == 0) return float.PositiveInfinity;
        var worst = 0f;
        foreach (var (f0, f1) in from)
        {
            for (var x = f0; x <= f1 + 1e-4f; x += 0.02f)
            {
                var best = float.PositiveInfinity;
                foreach (var (t0, t1) in to) best = MathF.Min(best, x < t0 ? t0 - x : x > t1 ? x - t1 : 0f);
                worst = MathF.Max(worst, best);
            }
        }
        return worst;
    }
}
