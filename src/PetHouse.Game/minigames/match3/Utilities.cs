using System.Collections;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Routines;

namespace PetHouse.Game.Minigames.Match3;

/// <summary>
/// Neighbours for a swap, and the hint: three candies of one kind that a single swap would line up, found by
/// six patterns anchored at a cell, and its pulse.
/// </summary>
public static class Utilities
{
    /// <summary>Lowest alpha of a hint pulse.</summary>
    public const float PulseLowest = 0.3f;

    /// <summary>A pulse does nothing once the clock is this low.</summary>
    public const float PulseCutOff = 0.45f;

    /// <summary>Seconds a finished game's pulse waits before it ends.</summary>
    public const float PulseGameOverWait = 0.1f;

    /// <summary>True when the two share a row or a column and lie at most one cell apart.</summary>
    public static bool AreVerticalOrHorizontalNeighbors(Shape s1, Shape s2)
    {
        ArgumentNullException.ThrowIfNull(s1);
        ArgumentNullException.ThrowIfNull(s2);
        return (s1.Column == s2.Column || s1.Row == s2.Row)
            && Math.Abs(s1.Column - s2.Column) <= 1
            && Math.Abs(s1.Row - s2.Row) <= 1;
    }

    /// <summary>
    /// A hint on the board, or null. Cells are visited bottom row first, left to right; once three hints are
    /// known one of them but the last is drawn from <paramref name="random"/>, and from the middle row up one
    /// or two known hints give the first.
    /// </summary>
    public static IReadOnlyList<Shape>? GetPotentialMatches(ShapesArray shapes, Random random)
    {
        ArgumentNullException.ThrowIfNull(shapes);
        ArgumentNullException.ThrowIfNull(random);
        var matches = new List<IReadOnlyList<Shape>>();
        for (var row = 0; row < Constants.Rows; row++)
        {
            for (var column = 0; column < Constants.Columns; column++)
            {
                if (shapes.Timer.Timer > 0f)
                {
                    Add(matches, CheckHorizontal1(row, column, shapes));
                    Add(matches, CheckHorizontal2(row, column, shapes));
                    Add(matches, CheckHorizontal3(row, column, shapes));
                    Add(matches, CheckVertical1(row, column, shapes));
                    Add(matches, CheckVertical2(row, column, shapes));
                    Add(matches, CheckVertical3(row, column, shapes));
                }
                if (matches.Count >= 3) return matches[random.Next(0, matches.Count - 1)];
                if (row >= Constants.Rows / 2 && matches.Count is > 0 and <= 2) return matches[0];
            }
        }
        return null;
    }

    /// <summary>A pair across, and a third below or above the cell left of it.</summary>
    public static IReadOnlyList<Shape>? CheckHorizontal1(int row, int column, ShapesArray shapes)
    {
        if (column > Constants.Columns - 2 || shapes.Timer.Gamegotov) return null;
        if (!Pair(shapes, row, column, row, column + 1, out var anchor, out var partner)) return null;
        if (row >= 1 && column >= 1 && Same(shapes, anchor, row - 1, column - 1) is { } a) return [anchor, partner, a];
        if (row <= Constants.Rows - 2 && column >= 1 && Same(shapes, anchor, row + 1, column - 1) is { } b) return [anchor, partner, b];
        return null;
    }

    /// <summary>A pair across, and a third below or above the cell right of it.</summary>
    public static IReadOnlyList<Shape>? CheckHorizontal2(int row, int column, ShapesArray shapes)
    {
        if (column > Constants.Columns - 3) return null;
        if (!Pair(shapes, row, column, row, column + 1, out var anchor, out var partner)) return null;
        if (row >= 1 && Same(shapes, anchor, row - 1, column + 2) is { } a) return [anchor, partner, a];
        if (row <= Constants.Rows - 2 && Same(shapes, anchor, row + 1, column + 2) is { } b) return [anchor, partner, b];
        return null;
    }

    /// <summary>A pair across, and a third two cells beyond either end in the same row.</summary>
    public static IReadOnlyList<Shape>? CheckHorizontal3(int row, int column, ShapesArray shapes)
    {
        if (column <= Constants.Columns - 4
            && Pair(shapes, row, column, row, column + 1, out var anchor, out var partner)
            && Same(shapes, anchor, row, column + 3) is { } a)
            return [anchor, partner, a];
        if (column >= 2 && column <= Constants.Columns - 2
            && Pair(shapes, row, column, row, column + 1, out anchor, out partner)
            && Same(shapes, anchor, row, column - 2) is { } b)
            return [anchor, partner, b];
        return null;
    }

    /// <summary>A pair upright, and a third left or right of the cell below it.</summary>
    public static IReadOnlyList<Shape>? CheckVertical1(int row, int column, ShapesArray shapes)
    {
        if (row > Constants.Rows - 2) return null;
        if (!Pair(shapes, row, column, row + 1, column, out var anchor, out var partner)) return null;
        if (row >= 1 && column >= 1 && Same(shapes, anchor, row - 1, column - 1) is { } a) return [anchor, partner, a];
        if (row >= 1 && column <= Constants.Columns - 2 && Same(shapes, anchor, row - 1, column + 1) is { } b) return [anchor, partner, b];
        return null;
    }

    /// <summary>A pair upright, and a third left or right of the cell above it.</summary>
    public static IReadOnlyList<Shape>? CheckVertical2(int row, int column, ShapesArray shapes)
    {
        if (row > Constants.Rows - 3) return null;
        if (!Pair(shapes, row, column, row + 1, column, out var anchor, out var partner)) return null;
        if (column >= 1 && Same(shapes, anchor, row + 2, column - 1) is { } a) return [anchor, partner, a];
        if (column <= Constants.Columns - 2 && Same(shapes, anchor, row + 2, column + 1) is { } b) return [anchor, partner, b];
        return null;
    }

    /// <summary>A pair upright, and a third two cells beyond either end in the same column.</summary>
    public static IReadOnlyList<Shape>? CheckVertical3(int row, int column, ShapesArray shapes)
    {
        if (row <= Constants.Rows - 4
            && Pair(shapes, row, column, row + 1, column, out var anchor, out var partner)
            && Same(shapes, anchor, row + 3, column) is { } a)
            return [anchor, partner, a];
        if (row >= 2 && row <= Constants.Rows - 2
            && Pair(shapes, row, column, row + 1, column, out anchor, out partner)
            && Same(shapes, anchor, row - 2, column) is { } b)
            return [anchor, partner, b];
        return null;
    }

    /// <summary>
    /// One pulse of the hint: its candies fade to 0.3 and back in 0.05 s steps (0.7 s). Nothing while the game
    /// is over or nearly out of time.
    /// </summary>
    public static IEnumerator AnimatePotentialMatches(IReadOnlyList<Shape> potentialMatches, IMatchTimer timer)
    {
        ArgumentNullException.ThrowIfNull(potentialMatches);
        ArgumentNullException.ThrowIfNull(timer);
        if (timer.Gamegotov)
        {
            yield return Wait.Seconds(PulseGameOverWait);
            yield break;
        }
        if (!(timer.Timer > PulseCutOff)) yield break;
        for (var a = 1f; a >= PulseLowest; a -= 0.1f)
        {
            SetAlpha(potentialMatches, a);
            yield return Wait.Seconds(Constants.OpacityAnimationFrameDelay);
        }
        for (var a = PulseLowest; a <= 1f; a += 0.1f)
        {
            SetAlpha(potentialMatches, a);
            yield return Wait.Seconds(Constants.OpacityAnimationFrameDelay);
        }
    }

    /// <summary>Sets the alpha of every candy of the list that still exists, keeping its colour.</summary>
    public static void SetAlpha(IEnumerable<Shape> candies, float alpha)
    {
        foreach (var item in candies)
        {
            if (item.IsDestroyed || item.Owner is null || item.GetComponent<SpriteRenderer>() is not { } sprite) continue;
            sprite.Color = sprite.Color.WithAlpha(alpha);
        }
    }

    private static void Add(List<IReadOnlyList<Shape>> matches, IReadOnlyList<Shape>? found)
    {
        if (found is not null) matches.Add(found);
    }

    private static bool Pair(ShapesArray shapes, int row, int column, int row2, int column2, out Shape anchor, out Shape partner)
    {
        anchor = shapes[row, column]!;
        partner = shapes[row2, column2]!;
        return anchor is not null && partner is not null && anchor.IsSameType(partner);
    }

    private static Shape? Same(ShapesArray shapes, Shape anchor, int row, int column) =>
        shapes[row, column] is { } s && s.IsSameType(anchor) ? s : null;
}
