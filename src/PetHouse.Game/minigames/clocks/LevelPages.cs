namespace PetHouse.Game.Minigames.Clocks;

/// <summary>Where a level button sits: chapters of ten levels, one chapter a page, five pages.</summary>
public static class LevelPages
{
    public const int LevelsPerChapter = 10;
    public const int Pages = 5;

    /// <summary>The level of the button at <paramref name="position"/> (0-based) among its chapter's buttons.</summary>
    public static int LevelOf(int chapter, int position) => chapter * LevelsPerChapter - (LevelsPerChapter - 1) + position;

    /// <summary>The first level of <paramref name="chapter"/>.</summary>
    public static int FirstLevel(int chapter) => LevelOf(chapter, 0);

    /// <summary>The page (0-based) that shows <paramref name="level"/>: the last level of a chapter is still on its page.</summary>
    public static int PageOf(int level) => Math.Clamp((level - 1) / LevelsPerChapter, 0, Pages - 1);

    /// <summary>A chapter is locked while its first level is beyond the unlocked level.</summary>
    public static bool Locked(int chapter, int levelUnlock) => levelUnlock < FirstLevel(chapter);

    /// <summary>A button's state: open below the unlocked level, active on it, closed beyond.</summary>
    public static LevelState StateOf(int level, int levelUnlock) =>
        level < levelUnlock ? LevelState.Open : level == levelUnlock ? LevelState.Active : LevelState.Closed;

    /// <summary>
    /// Where the pages snap when the pointer goes up at content x <paramref name="x"/>: a swipe to the left
    /// (<paramref name="pressX"/> right of <paramref name="releaseX"/>) goes one page on, any other back to the
    /// page it was over; null (no snap) on the first page's edge and at or beyond the last page.
    /// </summary>
    public static float? SnapTarget(float x, float pressX, float releaseX, float delta)
    {
        if (!(x < 0f && x > -(Pages - 1) * delta)) return null;
        var page = MathF.Truncate(x / delta);
        return pressX > releaseX ? (page - 1f) * delta : page * delta;
    }
}
