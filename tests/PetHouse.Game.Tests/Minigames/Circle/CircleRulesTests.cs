using PetHouse.Game.Minigames.Circle;

namespace PetHouse.Game.Tests.Minigames.Circle;

/// <summary>The colour circle's plain rules: the target draw and the record.</summary>
public sealed class CircleRulesTests
{
    [Fact]
    public void NextTarget_IsNeverTheSegmentReadLast_AndTheFirstIsNeverColourZero()
    {
        for (var seed = 0; seed < 200; seed++)
        {
            var rng = new Random(seed);
            // The very first choice: both IDs start at 0.
            Assert.NotEqual(0, Picker.NextTarget(0, 0, 4, rng));
            for (var current = 0; current < 4; current++)
            {
                var next = Picker.NextTarget(current, current, 4, rng);
                Assert.NotEqual(current, next);
                Assert.InRange(next, 0, 3);
            }
        }
        // A target that already differs from the segment read is kept.
        Assert.Equal(2, Picker.NextTarget(2, 1, 4, new Random(1)));
    }

    [Fact]
    public void NextTarget_SameSeed_SameTargets()
    {
        int[] Draw(int seed)
        {
            var rng = new Random(seed);
            var (chosen, result) = (0, new int[20]);
            for (var i = 0; i < result.Length; i++) result[i] = chosen = Picker.NextTarget(chosen, chosen, 4, rng);
            return result;
        }

        Assert.Equal(Draw(7), Draw(7));
        Assert.Equal(4, Draw(7).Distinct().Count());
    }

    [Theory]
    [InlineData(98, 12, 99, null, 98, 12)]      // fewer left: new best with its time
    [InlineData(99, 3, 99, null, null, 3)]      // a first game failing at once still writes "time"
    [InlineData(99, 3, 99, 2, null, null)]      // equal count, slower: nothing
    [InlineData(40, 20, 40, 25, null, 20)]      // equal count, quicker: the time only
    [InlineData(40, 25, 40, 25, null, null)]    // equal count, equal time: nothing
    [InlineData(50, 1, 40, 90, null, null)]     // more left: nothing, however quick
    [InlineData(0, 300, 5, 10, 0, 300)]         // a win beats any count
    public void Record_LowerCountWins_ShorterGameBreaksTies(int count, int duration, int best, int? time, int? newBest, int? newTime) =>
        Assert.Equal((newBest, newTime), CircleRecord.Check(count, duration, best, time));
}
