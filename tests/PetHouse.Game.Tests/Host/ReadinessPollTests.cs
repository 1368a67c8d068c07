/*
 * Follows the static flag adsVexo.IMA_rewardVideo through the poll that clears it and the host
 * answers that set it. Time is advanced by hand in fixed steps, and queries are counted from the
 * host call log. Because the flag is static, a test that depends on its starting value sets it
 * first.
 */
using PetHouse.Game.Core;
using PetHouse.Game.Tests.Support;

namespace PetHouse.Game.Tests.Host;

/// <summary>The 15-second question whether a rewarded video is ready, and the flag the answers keep.</summary>
[Collection("GameStatics")]
public sealed class ReadinessPollTests
{
    /// <summary>
    /// A quarter second is exact in binary, so sixty steps add up to 15 seconds with no rounding
    /// error and the checks can sit one step either side of a poll.
    /// </summary>
    private const float Step = 0.25f;
    private const string Query = "ImaLiVideoReward \"\"";

    private static int Queries(AdsFixture f) => f.Calls.Count(c => c == Query);

    private static void Run(AdsFixture f, float seconds)
    {
        for (var i = 0; i < (int)MathF.Round(seconds / Step); i++) f.Engine.Tick(Step);
    }

    [Fact]
    public void Poll_AsksEveryFifteenSeconds_FromFifteenSecondsAfterCreation()
    {
        using var f = new AdsFixture();

        Run(f, 14.75f);
        Assert.Equal(0, Queries(f));
        Run(f, 0.25f);
        Assert.Equal(1, Queries(f));
        Run(f, 14.75f);
        Assert.Equal(1, Queries(f));
        Run(f, 0.25f);
        Assert.Equal(2, Queries(f));
        // 30 seconds have passed by now, so the next 60 add polls at 45, 60, 75 and 90: two plus
        // four makes six.
        Run(f, 60f);
        Assert.Equal(6, Queries(f));
    }

    [Fact]
    public void Poll_ClearsTheFlagWhenItAsks_AndTheHostsAnswerSetsItAgain()
    {
        using var f = new AdsFixture();
        adsVexo.IMA_rewardVideo = true;
        Run(f, 14.75f);
        Assert.True(adsVexo.IMA_rewardVideo);

        // The desktop host answers at once; the answer arrives on the next frame.
        f.Engine.Tick(Step);
        Assert.Equal(1, Queries(f));
        Assert.False(adsVexo.IMA_rewardVideo);
        f.Engine.Tick(Step);
        Assert.True(adsVexo.IMA_rewardVideo);
    }

    [Fact]
    public void Poll_StopsWithTrebaDaUgasi()
    {
        using var f = new AdsFixture();
        Run(f, 15f);
        adsVexo.TrebaDaUgasi();
        // Without the stop, these 45 seconds would have brought three more queries.
        Run(f, 45f);
        Assert.Equal(1, Queries(f));
    }

    [Fact]
    public void Poll_GoesOnAcrossSceneLoads_AndACopyNeverPolls()
    {
        using var f = new AdsFixture();
        Run(f, 10f);
        f.Engine.Scenes.LoadNow(2);
        // The first object's poll asks at 15 and 30 s; a copy of its own would have asked at 25 and 40 s too.
        Run(f, 30f);
        Assert.Equal(2, Queries(f));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void Poll_SkipsWhileWardrobeOrArrangementIsOpen_AndKeepsTheFlag(bool wardrobe, bool arrangement)
    {
        using var house = new TestHouse(TestHouse.Saved(80f, 80f, 80f, 80f));
        house.Run(1f);
        Managers.Wardrobe!.isActiveWarderobe = wardrobe;
        Managers.Arrangement!.isActiveArrangment = arrangement;
        adsVexo.IMA_rewardVideo = true;

        // This stretch is two poll intervals long, so at least one poll falls due while a mode is
        // open. The flag stays true because a skipped poll does not clear it either.
        house.Run(30f);
        Assert.DoesNotContain(Query, house.HostCalls);
        Assert.True(adsVexo.IMA_rewardVideo);

        Managers.Wardrobe.isActiveWarderobe = Managers.Arrangement.isActiveArrangment = false;
        // Skipping does not end the poll: one full interval after both modes close, the query must
        // have been made.
        house.Run(15f);
        Assert.Contains(Query, house.HostCalls);
    }

    [Fact]
    public void RequestingAVideo_CountsNoneReady_UntilTheNextAnswer()
    {
        using var f = new AdsFixture();
        adsVexo.IMA_rewardVideo = true;

        adsVexo.ShowRewardVide0(RewardKeys.MainScena);
        Assert.False(adsVexo.IMA_rewardVideo);
        // Frames alone do not bring the flag back; it takes a status answer.
        f.Frames(2);
        Assert.False(adsVexo.IMA_rewardVideo);

        // The arrival of the call sets the flag whatever its text says.
        adsVexo.Instance!.IzAS_statusRewardVideo("anything at all");
        Assert.True(adsVexo.IMA_rewardVideo);
    }
}
