/*
 * Checks how brojiReklame counts game overs: showing its object raises the count under the key its
 * flag picks, and at the limit the count goes back to 0 and an interstitial is requested. Counter
 * builds the hidden screen and GameOver shows and hides it, so one GameOver call is one game over.
 * Tests that expect an advert set FirstLaunchKey to 1 first, because without it the request is
 * dropped.
 */
using PetHouse.Engine.Core;
using PetHouse.Game.Core;

namespace PetHouse.Game.Tests.Host;

/// <summary>The game-over screens' interstitial counters, kept in the store across runs.</summary>
[Collection("GameStatics")]
public sealed class GameOverCounterTests
{
    /// <summary>
    /// Stored is the count before the screen shows and Written the count after it; a null Placement
    /// means that no interstitial may be requested.
    /// </summary>
    public sealed record Screen(string Name, string Flags, string Key, int Stored, int Written, string? Placement)
    {
        public override string ToString() => Name;
    }

    /// <summary>
    /// The limit is four for clocks and circles and five for xOx: a stored 3 becomes 4, which
    /// resets clocks but is merely saved for xOx. The stored 7 shows that a count past the limit
    /// resets too. Rows with two flags fix which one is served when both are set.
    /// </summary>
    public static TheoryData<Screen> Screens => new()
    {
        new("clocks, third game over", "clocks", "brojacZaReklameClocks", 1, 2, null),
        new("clocks, fourth game over", "clocks", "brojacZaReklameClocks", 3, 0, "GameOverX4_Clocks"),
        new("circles, fourth game over", "circles", "brojacZaReklameCircles", 3, 0, "GameOverX4_Circles"),
        new("circles, a count above the limit", "circles", "brojacZaReklameCircles", 7, 0, "GameOverX4_Circles"),
        new("tic-tac-toe, fourth game over", "xOx", "brojacZaReklameXOX", 3, 4, null),
        new("tic-tac-toe, fifth game over", "xOx", "brojacZaReklameXOX", 4, 0, "GameOverX5_X_OX"),
        new("clocks wins over tic-tac-toe", "clocks xOx", "brojacZaReklameClocks", 3, 0, "GameOverX4_Clocks"),
        new("circles win over match-three", "bubbles circles", "brojacZaReklameCircles", 0, 1, null),
    };

    private static brojiReklame Counter(AdsFixture f, string flags)
    {
        var screen = f.Engine.CreateObject("GameOver");
        // The object is hidden before the component is added, so the flags are in place before the
        // first showing is counted.
        screen.SetActive(false);
        var c = screen.AddComponent<brojiReklame>();
        c.clocks = flags.Contains("clocks");
        c.circles = flags.Contains("circles");
        c.bubbles = flags.Contains("bubbles");
        c.xOx = flags.Contains("xOx");
        return c;
    }

    /// <summary>
    /// Hiding the screen again is what lets the next call count, since it is the change to active
    /// that is counted; each change gets a frame to take effect.
    /// </summary>
    private static void GameOver(AdsFixture f, brojiReklame c)
    {
        c.Owner.SetActive(true);
        f.Frames(1);
        c.Owner.SetActive(false);
        f.Frames(1);
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void ShowingTheScreen_CountsOneGameOver(Screen s)
    {
        using var f = new AdsFixture();
        f.Engine.Prefs.SetInt(adsVexo.FirstLaunchKey, 1);
        f.Engine.Prefs.SetInt(s.Key, s.Stored);
        var c = Counter(f, s.Flags);

        GameOver(f, c);

        // The default of -1 tells a missing key apart from a stored 0.
        Assert.Equal(s.Written, f.Engine.Prefs.GetInt(s.Key, -1));
        var expected = s.Placement is null ? Array.Empty<string>() : new[] { $"Eclipse_Reklame \"{s.Placement}\"" };
        Assert.Equal(expected, f.Calls.Where(x => x.StartsWith("Eclipse_Reklame", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData("clocks", 4)]
    [InlineData("circles", 4)]
    [InlineData("xOx", 5)]
    public void FromNothing_TheInterstitialComesOnTheNthGameOver_AndAgainNLater(string flag, int n)
    {
        using var f = new AdsFixture();
        f.Engine.Prefs.SetInt(adsVexo.FirstLaunchKey, 1);
        var c = Counter(f, flag);
        var shownAt = new List<int>();
        for (var over = 1; over <= 3 * n; over++)
        {
            // Any new host call marks this game over as one with an advert. With n = 4, twelve
            // game overs must give 4, 8 and 12, which holds only if the count restarts from 0.
            var before = f.Calls.Length;
            GameOver(f, c);
            if (f.Calls.Length > before) shownAt.Add(over);
        }
        Assert.Equal(new[] { n, 2 * n, 3 * n }, shownAt);
    }

    [Fact]
    public void MatchThree_OnlyReadsItsCount()
    {
        using var f = new AdsFixture();
        f.Engine.Prefs.SetInt(adsVexo.FirstLaunchKey, 1);
        var c = Counter(f, "bubbles");
        for (var i = 0; i < 6; i++) GameOver(f, c);

        // Six showings pass both limits, yet the key is never created and no advert is requested.
        Assert.False(f.Engine.Prefs.HasKey(brojiReklame.BubblesKey));
        Assert.Empty(f.Calls);
    }

    [Fact]
    public void BeforeTheFirstLaunchEnds_TheAdvertIsDropped_ButTheCountStartsOver()
    {
        using var f = new AdsFixture();
        f.Engine.Prefs.SetInt(brojiReklame.ClocksKey, 3);
        var c = Counter(f, "clocks");

        GameOver(f, c);

        // The stored 3 reaches four and is reset even though the request was dropped, so the next
        // advert is again four game overs away.
        Assert.Equal(0, f.Engine.Prefs.GetInt(brojiReklame.ClocksKey, -1));
        Assert.Empty(f.Calls);
    }

    [Fact]
    public void BrojacZaReklame_StartsOnlyTheCountHeldHereOver()
    {
        using var f = new AdsFixture();
        var c = Counter(f, "");
        f.Engine.Prefs.SetInt(brojiReklame.ClocksKey, 3);
        // Below the limit 2 stays 2, while 3 goes to 0. The stored clocks count keeps its 3, as
        // this method touches the field and not the store.
        c.gameOverBrojac = 2;
        c.brojacZaReklame();
        Assert.Equal(2, c.gameOverBrojac);
        c.gameOverBrojac = 3;
        c.brojacZaReklame();
        Assert.Equal(0, c.gameOverBrojac);
        Assert.Equal(3, f.Engine.Prefs.GetInt(brojiReklame.ClocksKey, -1));
    }
}
