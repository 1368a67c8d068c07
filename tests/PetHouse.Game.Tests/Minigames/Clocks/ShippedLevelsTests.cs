/*
 * Checks the shipped level files against the game's constants, then plays each level to the end.
 * The first test reads the files through Level and measures the clocks' layout without starting a
 * game. The second drives a single seeded ClocksGame through the levels in order, so each round
 * must be finished with before the next is loaded.
 */
using System.Numerics;
using PetHouse.Game.Minigames.Clocks;
using PetHouse.Game.Scenes.Minigames;
using PetHouse.Game.Tests.Support;

namespace PetHouse.Game.Tests.Minigames.Clocks;

/// <summary>Every level the game ships: its file and time limit agree, its clocks are in view and apart, and a careful player wins it in time.</summary>
[Collection("GameStatics")]
public sealed class ShippedLevelsTests
{
    /// <summary>
    /// Fails with the level's number when the file is missing or cannot be parsed, so callers get a
    /// usable list and a failure in a loop can be traced.
    /// </summary>
    private static List<DataObject> Level(int n)
    {
        var text = SharedResources.Library.LoadText(LevelFile.PathOf(n));
        Assert.True(text is not null, $"level {n} has no file");
        var clocks = LevelFile.Parse(text!, out var problem);
        Assert.True(clocks is not null, $"level {n}: {problem}");
        return clocks!;
    }

    [Fact]
    public void EveryLevel_HasAFileAndATime_TwoClocksOrMore_InViewAndApart_EasyToHard()
    {
        // CameraSize is used as half the view's height, so this is half the width of a 16:9
        // screen.
        var halfWidth = ClocksValues.CameraSize * 16f / 9f;
        var count = ClocksValues.TimeLevel.Length;
        Assert.InRange(count, LevelPages.LevelsPerChapter, LevelPages.LevelsPerChapter * LevelPages.Pages);
        // TimeLevel decides how many levels there are; a file one past its end would be a level
        // without a time.
        Assert.Null(SharedResources.Library.LoadText(LevelFile.PathOf(count + 1)));
        var previous = 0;
        for (var n = 1; n <= count; n++)
        {
            var clocks = Level(n);
            Assert.InRange(ClocksValues.TimeLevel[n - 1], 1, 60);
            Assert.True(clocks.Count >= 2, $"level {n} has {clocks.Count} clock(s)");
            Assert.True(clocks.Count >= previous, $"level {n} has fewer clocks than level {n - 1}");
            previous = clocks.Count;
            for (var i = 0; i < clocks.Count; i++)
            {
                var (p, s) = clocks[i];
                // The larger scale axis gives a circle that encloses a stretched clock, so the
                // view and distance checks err on the strict side.
                var r = ClocksValues.ClockRadius * MathF.Max(s.X, s.Y);
                // The view is not symmetric: clocks must stay below HudBottom at the top but may
                // use the full CameraSize at the bottom.
                Assert.True(MathF.Abs(p.X) + r < halfWidth && p.Y + r < ClocksValues.HudBottom && -p.Y + r < ClocksValues.CameraSize,
                    $"level {n}, clock {i} at {p} is not fully in view");
                for (var j = 0; j < i; j++)
                {
                    var q = clocks[j];
                    // Distance from edge to edge: the distance between centres less both radii.
                    // Starting j below i measures each pair once.
                    var apart = Vector3.Distance(p, q.position) - r - ClocksValues.ClockRadius * MathF.Max(q.scale.X, q.scale.Y);
                    Assert.True(apart > 0.3f, $"level {n}: clocks {j} and {i} touch");
                }
            }
        }
    }

    [Fact]
    public void EveryLevel_IsWonInItsTime_ByAPlayerWhoWaitsForTheHand_HandsAtTheirSlowest()
    {
        using var game = new ClocksGame(seed: 11);
        for (var n = 1; n <= ClocksValues.TimeLevel.Length; n++)
        {
            game.Data.currenLevel = n;
            game.Ui.LoadGamePlay();
            // Called after the load, so that it acts on the clocks of the level just loaded.
            game.Slowest();
            Assert.True(game.PlayToTheEnd(), $"level {n} was not won in {ClocksValues.TimeLevel[n - 1]} s");
            // Runs just past the delay that follows a win, so that the pending step to the next
            // level is over before the loop sets the level itself.
            game.Game.Run(UiControl.NextLevelDelay + 0.1f);
        }
    }
}
