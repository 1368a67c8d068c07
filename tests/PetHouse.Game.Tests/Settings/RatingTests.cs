/*
 * Opens the house with chosen rating preferences and checks the prompt, then presses the rating,
 * share and like buttons through RoomManager. The opening itself does the counting, so House
 * writes the preferences before the house is built and runs a second before a test looks. Rewards
 * are tested on both sides of their delay, and a second press checks that the stored mark prevents
 * another payment while the host is still called.
 */
using PetHouse.Game.Core;
using PetHouse.Game.House;
using PetHouse.Game.Tests.Support;

namespace PetHouse.Game.Tests.Settings;

/// <summary>The rate prompt's count over openings and its answers; the share and like rewards, paid once.</summary>
[Collection("GameStatics")]
public sealed class RatingTests
{
    private static TestHouse House(Action<Engine.Prefs.PreferenceStore>? stored = null)
    {
        var house = new TestHouse(p =>
        {
            // The general save is written first, so a test's own keys win over it.
            TestHouse.Saved(50f, 50f, 50f, 50f)(p);
            stored?.Invoke(p);
        });
        house.Run(1f);
        return house;
    }

    [Theory]
    // "totalStarts" before, "rated", "dontRate" → after, prompt shown
    [InlineData(null, 0, 0, 1, false)]   // fresh
    [InlineData(1, 0, 0, 2, false)]
    [InlineData(2, 0, 0, 0, true)]       // the third opening
    [InlineData(-2, 0, 0, -1, false)]    // after "later"
    [InlineData(5, 1, 0, 5, false)]      // rated: never again, never counted
    [InlineData(5, 0, 1, 5, false)]      // declined
    public void AnOpening_CountsTowardsThePrompt_UntilRatedOrDeclined(int? before, int rated, int declined, int after, bool shown)
    {
        using var house = House(p =>
        {
            // Null leaves the key out altogether, as on a fresh install, and counting then starts
            // from 0.
            if (before is { } b) p.SetInt(RoomManager.TotalStartsKey, b);
            p.SetInt(RoomManager.RatedKey, rated);
            p.SetInt(RoomManager.DontRateKey, declined);
        });
        Assert.Equal(after, house.Prefs.GetInt(RoomManager.TotalStartsKey, 0));
        Assert.Equal(shown, RoomManager.IsShown(house.Room.rateMenu));
    }

    [Theory]
    [InlineData("rate", 1, 0, 0, true)]
    [InlineData("later", 0, 0, -2, false)]
    [InlineData("never", 0, 1, 0, false)]
    public void ThePromptsAnswers_CloseIt_AndAreRemembered(string answer, int rated, int declined, int starts, bool hostCall)
    {
        // A stored 2 makes this the third opening, which shows the prompt and sets the count back
        // to 0.
        using var house = House(p => p.SetInt(RoomManager.TotalStartsKey, 2));
        Assert.True(RoomManager.IsShown(house.Room.rateMenu));
        if (answer == "rate") house.Room.Rate();
        else if (answer == "later") house.Room.RateLater();
        else house.Room.DontRate();

        Assert.False(RoomManager.IsShown(house.Room.rateMenu));
        // Later stores -2. At one step per opening the count passes -1, 0, 1 and 2, so the prompt
        // returns on the fifth opening, not the third.
        Assert.Equal((rated, declined, starts), (house.Prefs.GetInt(RoomManager.RatedKey, 0), house.Prefs.GetInt(RoomManager.DontRateKey, 0),
            house.Prefs.GetInt(RoomManager.TotalStartsKey, 0)));
        Assert.Equal(hostCall, house.HostCalls.Contains(HostMethods.Rate + " \"\""));
    }

    [Theory]
    [InlineData("share", RoomManager.SharedKey)]
    [InlineData("like", RoomManager.LikedKey)]
    public void ShareAndLike_PayNineCoinsOnce_ThreeSecondsAfterTheFirstPress(string button, string key)
    {
        using var house = House();
        house.Room.gotoSettings();
        var coins = Managers.Coin!;
        var start = coins.value;
        void Press()
        {
            if (button == "share") house.Room.share_Adroid();
            else house.Room.Like();
        }

        Press();
        // The mark is stored at the press, well before the coins arrive, so the reward counts as
        // taken from then on.
        Assert.Equal(1, house.Prefs.GetInt(key, 0));
        Assert.False(RoomManager.IsShown(button == "share" ? house.Room.zlatniciShare : house.Room.zlatniciLike));
        // At 2.75 seconds the reward panel is up but nothing is paid; the half second below
        // crosses the three-second mark.
        house.Run(2.75f);
        Assert.Equal(start, coins.value);
        Assert.True(RoomManager.IsShown(button == "share" ? house.Room.PareLikeShare : house.Room.PareLike));
        house.Run(0.5f);
        Assert.Equal(start + RoomManager.LikeShareReward, coins.value);

        house.Room.ClosePareDaje();
        Press();
        // Four seconds outlast the delay, so a second payment would have shown up by the check.
        house.Run(4f);
        Assert.Equal(start + RoomManager.LikeShareReward, coins.value);
        // Both presses reach the host although only one was paid, and neither button triggers the
        // other's call.
        Assert.Equal(button == "share" ? 2 : 0, house.HostCalls.Count(c => c == HostMethods.Share + " \"\""));
        Assert.Equal(button == "like" ? 2 : 0, house.HostCalls.Count(c => c == $"{HostMethods.OpenLink} \"{SettingsLinks.Like}\""));
    }
}
