/*
 * Checks the clock game's rules by calling static functions directly, with no engine or scene
 * running. Each test feeds literal inputs to LevelFile, ClocksRules, SpawmPoint or LevelPages and
 * compares the result with numbers worked out by hand. The tests share no state, and the lattice
 * test seeds its random generators so that each run repeats the same draws. Positions and scales
 * are compared through the nested Tolerance, because sixtieths and divisions do not come out exact
 * in floats.
 */
using System.Numerics;
using PetHouse.Game.Minigames.Clocks;

namespace PetHouse.Game.Tests.Minigames.Clocks;

/// <summary>The plain rules: level files, the countdown, stars, survival places, pages and locks.</summary>
public sealed class RulesTests
{
    /// <summary>
    /// Each coordinate is a pair, whole plus sixtieths: 0, 59 gives 59/60 = 0.98333. A negative
    /// value carries its sign on both parts, so -1, -30 is -1.5 and 0, -15 is -0.25. Scales work
    /// the same way: 0, 45 is 0.75 and 1, 6 is 1.1.
    /// </summary>
    [Theory]
    [InlineData("[{\"p\": [0, 59, 0, 0], \"s\": [1, 0, 1, 0]}]", 0.98333f, 0f, 1f, 1f)]
    [InlineData("[{\"p\": [1, 30, -2, 0], \"s\": [1, 0, 1, 0]}]", 1.5f, -2f, 1f, 1f)]
    [InlineData("[{\"p\": [-1, -30, 0, -15], \"s\": [0, 45, 1, 6]}]", -1.5f, -0.25f, 0.75f, 1.1f)]
    public void LevelFile_ReadsPairsAsWholeAndSixtieths(string json, float x, float y, float sx, float sy)
    {
        var clocks = LevelFile.Parse(json, out var problem);
        Assert.Null(problem);
        var (p, s) = Assert.Single(clocks!);
        Assert.Equal(new Vector3(x, y, 0f), p, new Tolerance(1e-4f));
        Assert.Equal(new Vector3(sx, sy, LevelFile.ScaleDepth), s, new Tolerance(1e-4f));
    }

    /// <summary>
    /// The cases pin down the format: a non-empty array of objects, each with both p and s, four
    /// entries to a list, and whole numbers that are not quoted. A refusal is a null result with a
    /// reason, so an empty array is refused too and does not come back as an empty list.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("{\"p\": [0, 0, 0, 0]}")]
    [InlineData("[{\"p\": [0, 0, 0], \"s\": [1, 0, 1, 0]}]")]
    [InlineData("[{\"p\": [0, 0, 0, 0]}]")]
    [InlineData("[{\"p\": [0, 0.5, 0, 0], \"s\": [1, 0, 1, 0]}]")]
    [InlineData("[{\"p\": [0, \"1\", 0, 0], \"s\": [1, 0, 1, 0]}]")]
    [InlineData("[3]")]
    [InlineData("[]")]
    public void LevelFile_RefusesADamagedFile_SayingWhy(string json)
    {
        Assert.Null(LevelFile.Parse(json, out var problem));
        Assert.False(string.IsNullOrEmpty(problem));
    }

    /// <summary>
    /// The tick that reaches zero is counted before the loop ends, so one second gives ten steps:
    /// 0.9 down to 0.1, then 0. Rounding drift that left a tiny positive rest would show up as one
    /// step too many.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 10)]
    [InlineData(7, 70)]
    [InlineData(12, 120)]
    [InlineData(33, 330)]
    [InlineData(60, 600)]
    public void Countdown_TakesTenStepsASecond_EveryTenthShown(int seconds, int steps)
    {
        float t = seconds;
        var count = 0;
        while (true)
        {
            var next = ClocksRules.Tick(t);
            count++;
            if (next <= 0f) break;
            Assert.Equal(t - 0.1f, next, 3);
            t = next;
        }
        Assert.Equal(steps, count);
    }

    /// <summary>
    /// The limits belong to the higher award: 4.0 already earns two stars and 6.0 three, while any
    /// rest above zero tested here earns one.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 1)]
    [InlineData(3.9f, 1)]
    [InlineData(4.0f, 2)]
    [InlineData(5.9f, 2)]
    [InlineData(6.0f, 3)]
    [InlineData(40f, 3)]
    public void Stars_ByTheTimeLeft(float left, int stars) => Assert.Equal(stars, ClocksRules.Stars(left));

    [Fact]
    public void Lattice_HasTwentyFourPlaces_AndAFreePlaceIsNeverAHeldOne()
    {
        const int active = 9;
        // Dividing 5.4 by 5.4 / 2.3 gives a spacing of 2.3. The point expected below lies 2.5
        // spacings left and 1.5 down, the corner of a six by four grid centred on the origin.
        var points = SpawmPoint.Lattice(5.4f, 5.4f / 2.3f, active, new Random(3));
        Assert.Equal(SpawmPoint.Columns * SpawmPoint.Rows, points.Count);
        Assert.Equal(points.Count, points.Distinct().Count());
        Assert.Contains(new Vector3(-2.5f * 2.3f, -1.5f * 2.3f, 0f), points, new Tolerance(1e-4f));

        var random = new Random(17);
        for (var draw = 0; draw < 500; draw++)
        {
            var index = random.Next(0, active);
            // ToList fixes the other held places before Swap changes the list; a lazy query would
            // run afterwards and read the changed one.
            var others = points.Take(active).Where((_, i) => i != index).ToList();
            var place = SpawmPoint.Swap(points, index, active, random);
            Assert.DoesNotContain(place, others);
            Assert.Equal(place, points[index]);
            // An unchanged distinct count shows that the old place went back among the free ones;
            // a plain copy would leave one place in the list twice.
            Assert.Equal(points.Count, points.Distinct().Count());
        }
    }

    /// <summary>
    /// With pages 800 wide, the strip goes to the next multiple of 800 in the direction of the
    /// swipe, not to the nearest: from -900 a swipe left gives -1600, although -800 is closer.
    /// </summary>
    [Theory]
    [InlineData(-900f, 1000f, 900f, -1600f)]  // a short swipe to the left from the second page
    [InlineData(-700f, 500f, 600f, 0f)]       // a swipe to the right from the second page
    [InlineData(-1500f, 700f, 800f, -800f)]
    [InlineData(-100f, 900f, 100f, -800f)]
    public void Pages_SnapOnRelease(float x, float press, float release, float target) =>
        Assert.Equal(target, LevelPages.SnapTarget(x, press, release, 800f));

    /// <summary>
    /// Five pages of 800 put the strip between 0 and -3200. At or beyond either end there is no
    /// target in either direction, hence both swipes are tried.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(-3200f)]
    [InlineData(-3300f)]
    [InlineData(40f)]
    public void Pages_DoNotSnapAtTheEnds(float x)
    {
        Assert.Null(LevelPages.SnapTarget(x, 900f, 100f, 800f));
        Assert.Null(LevelPages.SnapTarget(x, 100f, 900f, 800f));
    }

    /// <summary>
    /// Chapters and levels count from 1, positions and pages from 0. Chapter 5, position 9 is 4 *
    /// 10 + 9 + 1 = 50, and level 10 is still on page 0 while 11 starts page 1.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1, 0)]
    [InlineData(1, 9, 10, 0)]
    [InlineData(2, 0, 11, 1)]
    [InlineData(5, 9, 50, 4)]
    public void Buttons_NumberTenAChapter_OneChapterAPage(int chapter, int position, int level, int page)
    {
        Assert.Equal(level, LevelPages.LevelOf(chapter, position));
        Assert.Equal(page, LevelPages.PageOf(level));
    }

    /// <summary>
    /// Chapter 3 starts at level 21, so unlocking level 20 leaves it locked; chapter 2 starts at 11
    /// and opens exactly when 11 is unlocked.
    /// </summary>
    [Theory]
    [InlineData(1, 1, false)]
    [InlineData(2, 1, true)]
    [InlineData(2, 11, false)]
    [InlineData(3, 20, true)]
    public void Chapters_LockWhileTheirFirstLevelIsBeyondTheUnlockedOne(int chapter, int unlock, bool locked) =>
        Assert.Equal(locked, LevelPages.Locked(chapter, unlock));

    [Theory]
    [InlineData(1, 1, LevelState.Active)]
    [InlineData(2, 1, LevelState.Closed)]
    [InlineData(3, 5, LevelState.Open)]
    public void Buttons_OpenActiveOrClosed(int level, int unlock, LevelState state) => Assert.Equal(state, LevelPages.StateOf(level, unlock));

    private sealed class Tolerance(float epsilon) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= epsilon;
        /// <summary>
        /// Vectors within the tolerance count as equal and must then share a hash code, which only
        /// a constant can promise here.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
