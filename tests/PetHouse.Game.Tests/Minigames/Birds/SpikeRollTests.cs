using PetHouse.Game.Minigames.Birds;

namespace PetHouse.Game.Tests.Minigames.Birds;

/// <summary>The spike roll: how many side spikes slide out for a score, and the gap that always stays.</summary>
public sealed class SpikeRollTests
{
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(3, 1, 1)]
    [InlineData(4, 2, 2)]
    [InlineData(36, 10, 10)]
    [InlineData(200, 51, 10)]
    public void Roll_SlidesOutAQuarterOfTheScorePlusOne_NeverAllEleven(int score, int nivo, int visibleOut)
    {
        for (var seed = 0; seed < 25; seed++)
        {
            var niz = new int[SpikeRoll.Entries];
            Assert.Equal(nivo, SpikeRoll.Roll(niz, score, 11, new Random(seed)));
            Assert.Equal(visibleOut, niz.Take(11).Count(v => v > 0));
            // Past the visible eleven the entries are as filled: ones up to the roll's count (all 50 at most).
            Assert.Equal(Math.Max(0, Math.Min(nivo, SpikeRoll.Entries) - 11), niz.Skip(11).Count(v => v > 0));
        }
    }

    [Fact]
    public void Roll_ClearsWhatTheLastRollLeft_AndShufflesWithTheGivenSource()
    {
        var niz = Enumerable.Repeat(1, SpikeRoll.Entries).ToArray();
        SpikeRoll.Roll(niz, 0, 11, new Random(3));
        Assert.Equal(1, niz.Count(v => v > 0));

        var again = new int[SpikeRoll.Entries];
        SpikeRoll.Roll(again, 0, 11, new Random(3));
        Assert.Equal(niz, again);
        var places = Enumerable.Range(0, 40).Select(seed =>
        {
            var n = new int[SpikeRoll.Entries];
            SpikeRoll.Roll(n, 0, 11, new Random(seed));
            return Array.IndexOf(n, 1);
        }).Distinct().Count();
        Assert.True(places > 5, $"the single spike came out at only {places} places over 40 rolls");
    }
}
