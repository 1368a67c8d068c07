/*
 * Checks the lane cars' rules without a scene: the draws of road objects, the speed steps and the
 * lane moves. The draws use seeded generators, so a run repeats the same sequence and its result
 * does not vary.
 */
using PetHouse.Game.Minigames.Cars;

namespace PetHouse.Game.Tests.Minigames.Cars;

public sealed class CarsRulesTests
{
    [Fact]
    public void NextObject_DiamondComesOneTimeIn18_TheOthersEachSeventeenNinetieths()
    {
        // 1/18 and five times 17/90 add up to 1. In 180,000 draws that means about 10,000 diamonds
        // and 34,000 of each other template.
        var random = new Random(1234);
        const int draws = 180_000;
        var counts = new int[6];
        for (var i = 0; i < draws; i++) counts[CarsRules.NextObject(random).Template]++;
        Assert.InRange(counts[5] / (double)draws, 1.0 / 18 - 0.003, 1.0 / 18 + 0.003);
        for (var t = 0; t < 5; t++) Assert.InRange(counts[t] / (double)draws, 17.0 / 90 - 0.005, 17.0 / 90 + 0.005);
    }

    [Fact]
    public void FirstObject_IsNeverTheDiamondNorTheLastCoin()
    {
        var random = new Random(7);
        // Comparing the distinct values tests both sides: 0 to 3 all turn up, and nothing else
        // does.
        var seen = Enumerable.Range(0, 2000).Select(_ => CarsRules.FirstObject(random)).Distinct().Order().ToArray();
        Assert.Equal([0, 1, 2, 3], seen);
    }

    [Theory]
    [InlineData(10, null, null)]
    [InlineData(11, 0.7f, 1.1f)]
    [InlineData(20, 0.7f, 1.1f)]
    [InlineData(21, 1.0f, 1.4f)]
    [InlineData(31, 1.5f, 1.8f)]
    [InlineData(90, 1.5f, 1.8f)]
    public void SpeedStep_RisesInThreeSteps(int strips, float? road, float? pitch)
    {
        var step = CarsRules.SpeedStep(strips);
        // At 10 strips there is no step, so both values are null.
        Assert.Equal(road, step?.RoadSpeed);
        Assert.Equal(pitch, step?.Pitch);
    }

    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(1, 0, 2)]
    [InlineData(2, 1, 2)]
    public void Lanes_StopAtTheEdges(int lane, int left, int right)
    {
        Assert.Equal(left, CarsRules.Left(lane));
        Assert.Equal(right, CarsRules.Right(lane));
    }
}
