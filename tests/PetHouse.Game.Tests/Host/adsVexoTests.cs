/*
 * Drives the advert bridge through its class-level methods and its single instance, then checks
 * two things: the status handed back and the list of calls that reached the host. Each test opens
 * an AdsFixture, which supplies the engine, records host calls as a method name and a quoted
 * argument, and runs frames on request. The overlay is read only after a frame has run, because
 * the calls return before its state is checked. The bridge keeps its instance and ready flag at
 * class level, so the class shares the GameStatics collection, whose tests xUnit does not run in
 * parallel with one another.
 */
using PetHouse.Engine;
using PetHouse.Engine.Core;
using PetHouse.Engine.Host;
using PetHouse.Game.Core;

namespace PetHouse.Game.Tests.Host;

/// <summary>The advert bridge: its one instance, interstitials, banners and the host calls it makes.</summary>
[Collection("GameStatics")]
public sealed class adsVexoTests
{
    /// <summary>
    /// The gate is whether the first-launch key exists, not what it holds. Without the key the call
    /// is Skipped and nothing reaches the host; with it, the same call goes out.
    /// </summary>
    [Fact]
    public void Interstitials_StayOffUntilFirstLaunchExists()
    {
        using var f = new AdsFixture();

        var before = adsVexo.ShowInterstitial(AdPlacements.KujnaLok);
        Assert.Equal(HostCallStatus.Skipped, before.Status);
        Assert.Empty(f.Calls);

        // Zero is stored, so a check for a non-zero value would wrongly keep interstitials off and
        // fail the next assertions.
        f.Engine.Prefs.SetInt(adsVexo.FirstLaunchKey, 0);
        var after = adsVexo.ShowInterstitial(AdPlacements.KujnaLok);

        Assert.True(after.Succeeded);
        Assert.Equal(new[] { "Eclipse_Reklame \"KujnaLok\"" }, f.Calls);
        f.Frames(2);
        // An interstitial must not bring up the banner. An overlay that was never created counts
        // as no banner.
        Assert.False(f.Overlay?.BannerShown ?? false);
    }

    /// <summary>
    /// The placement name is passed on unchanged. A name the bridge does not know costs a warning
    /// that quotes it, but the call still succeeds.
    /// </summary>
    [Fact]
    public void Interstitial_WithAnUnknownPlacement_IsSentWithAWarning()
    {
        using var f = new AdsFixture();
        f.Engine.Prefs.SetInt(adsVexo.FirstLaunchKey, 1);
        using var capture = new LogCapture();

        Assert.True(adsVexo.ShowInterstitial("KitchenLok").Succeeded);

        Assert.Contains(capture.Warnings, w => w.Contains("\"KitchenLok\"", StringComparison.Ordinal));
        Assert.Equal(new[] { "Eclipse_Reklame \"KitchenLok\"" }, f.Calls);
    }

    [Fact]
    public void Banner_ShownAndHidden()
    {
        using var f = new AdsFixture();

        Assert.True(adsVexo.ShowBanner().Succeeded);
        f.Frames(1);
        Assert.True(f.Overlay!.BannerShown);

        Assert.True(adsVexo.HideBanner().Succeeded);
        f.Frames(1);
        Assert.False(f.Overlay!.BannerShown);
        // A call without an argument is recorded with an empty pair of quotes, and the order of
        // the list matters.
        Assert.Equal(new[] { "ShowBanner \"\"", "HideBanner \"\"" }, f.Calls);
    }

    [Fact]
    public void Instance_SurvivesSceneLoads_AndLaterCopiesDestroyThemselves()
    {
        using var f = new AdsFixture();
        var first = adsVexo.Instance!;
        Assert.Same(f.Engine, first.Engine);

        f.Engine.Scenes.LoadNow(2);
        f.Frames(1);

        Assert.Same(first, adsVexo.Instance);
        Assert.False(first.Owner.IsDestroyed);
        // A copy added by the scene load and left alive would make this list longer than one, and
        // Assert.Single would fail.
        var live = f.Engine.FindAll<adsVexo>();
        Assert.Same(first, Assert.Single(live));
    }

    [Fact]
    public void Enabling_LoadsTheEnglishTable()
    {
        // Texts are looked up at class level, so an earlier test could have left the English table
        // in place. Loading through another engine first makes the fixture's own load the last one
        // before the look-up.
        TextManager.LoadLanguage(new Engine.Engine(), null);
        using var f = new AdsFixture();
        Assert.Equal("Score", TextManager.GetText("SCORE"));
    }

    [Fact]
    public void EditorMode_SendsNothing()
    {
        using var f = new AdsFixture();
        f.Engine.Host.EditorMode = true;
        // With the first-launch key present, the interstitial below can only be skipped because of
        // editor mode.
        f.Engine.Prefs.SetInt(adsVexo.FirstLaunchKey, 1);

        Assert.Equal(HostCallStatus.Skipped, adsVexo.ShowBanner().Status);
        Assert.Equal(HostCallStatus.Skipped, adsVexo.ShowInterstitial(AdPlacements.SpavacaLok).Status);
        f.Frames(2);

        Assert.Empty(f.Calls);
        Assert.Null(f.Overlay);
    }

    /// <summary>
    /// Notes the method name before it throws, so Tried shows that a call got as far as the host
    /// even though it failed.
    /// </summary>
    private sealed class FailingHost : IHost
    {
        public readonly List<string> Tried = new();

        public object? Call(string method, string? argument)
        {
            Tried.Add(method);
            throw new InvalidOperationException("no activity");
        }
    }

    /// <summary>
    /// An exception from the host must not escape the bridge: it comes back as a Failed status with
    /// the exception's message in Error, and one warning is logged per call. The second call is
    /// still tried after the first has failed.
    /// </summary>
    [Fact]
    public void FailingHost_IsReportedToTheCaller_WhoGoesOn()
    {
        using var f = new AdsFixture();
        var host = new FailingHost();
        f.Engine.Host.Implementation = host;
        using var capture = new LogCapture();

        var shown = adsVexo.ShowBanner();
        var hidden = adsVexo.HideBanner();

        Assert.True(shown.Failed);
        Assert.True(hidden.Failed);
        Assert.Contains("no activity", shown.Error);
        Assert.Equal(new[] { "ShowBanner", "HideBanner" }, host.Tried);
        Assert.Equal(2, capture.Warnings.Count);
    }

    [Fact]
    public void ClassLevelCalls_BeforeAnyAdsObject_SendNothing()
    {
        // Opening and disposing a fixture clears whatever an earlier test left, so Instance is
        // null below.
        using (new AdsFixture()) { }
        using var capture = new LogCapture();

        Assert.Null(adsVexo.Instance);
        Assert.Equal(HostCallStatus.Skipped, adsVexo.ShowBanner().Status);
    }

    /// <summary>
    /// The flag goes false on a request, true a frame later when the host has answered, and false
    /// again once the video is asked for.
    /// </summary>
    [Fact]
    public void RewardedVideo_RequestsClearTheReadyFlag_UntilTheHostAnswers()
    {
        using var f = new AdsFixture();
        adsVexo.Instance!.ImaLiVideoReward();
        Assert.False(adsVexo.IMA_rewardVideo);
        f.Frames(1);
        Assert.True(adsVexo.IMA_rewardVideo);

        adsVexo.ShowRewardVide0("MainScena");

        Assert.False(adsVexo.IMA_rewardVideo);
        Assert.Equal(new[] { "ImaLiVideoReward \"\"", "ShowRewardVide0 \"MainScena\"" }, f.Calls);
        f.Frames(1);
        Assert.True(f.Overlay!.IsVideoShowing);
        Assert.Equal("MainScena", f.Overlay.VideoKey);
    }

    /// <summary>
    /// The limit itself is excluded: 180 seconds sends nothing, 180.5 sends one statistics call.
    /// </summary>
    [Theory]
    [InlineData(180f, new string[0])]
    [InlineData(180.5f, new[] { "callFlurry \"EatButton***1\"" })]
    public void StatisticsButtons_SendOnlyAfterThreeMinutes(float generalTime, string[] expected)
    {
        using var f = new AdsFixture(ads => ads.GeneralTime = generalTime);
        adsVexo.Instance!.ReklamaEat();
        Assert.Equal(expected, f.Calls);
    }

    [Fact]
    public void EveryHostMethodTheGameCalls_IsKnownToTheDesktopHost()
    {
        // Reads the constants of HostMethods by reflection, leaving out the object name and the
        // callbacks, which are not methods the game calls on the host. Both sides are sorted, so
        // only the names count; a constant added without a matching desktop method fails here.
        var names = typeof(HostMethods).GetFields()
            .Where(x => x.IsLiteral && x.Name is not nameof(HostMethods.AdsObject) && !x.Name.EndsWith("Callback", StringComparison.Ordinal))
            .Select(x => (string)x.GetRawConstantValue()!);
        Assert.Equal(DesktopHost.Methods.Order(StringComparer.Ordinal), names.Order(StringComparer.Ordinal));
    }
}
