/*
 * Drives sakrijvidi both inside the full house, where its two calls move the in-room banner's
 * animator, and on engines with no house, where they must have no effect. The house test reads the
 * integer "parametar" and the state it leads to.
 */
using PetHouse.Game.Core;
using PetHouse.Game.Tests.Support;

namespace PetHouse.Game.Tests.Host;

/// <summary>The house's animated in-room banner, hidden and shown through the object "Ads".</summary>
[Collection("GameStatics")]
public sealed class BannerToggleTests
{
    [Fact]
    public void Toggles_HideAndShowTheInRoomBanner()
    {
        using var house = RewardHouse.Open(sleep: 80f);
        var banner = house.Room.Baner!;
        var toggles = house.Engine.FindFirst<sakrijvidi>()!;
        Assert.Equal("nevidese", banner.GetState(0).Name);

        // The call writes the integer, and the state follows once frames have ticked the animator,
        // so two frames run before the state is read.
        toggles.PrikaziBaner();
        house.Frames(2);
        Assert.Equal(1, banner.GetInt("parametar"));
        Assert.Equal("vidise", banner.GetState(0).Name);

        toggles.SakrijBaner();
        Assert.Equal(0, banner.GetInt("parametar"));
        house.Frames(2);
        Assert.Equal("nevidese", banner.GetState(0).Name);
    }

    [Fact]
    public void WithoutAds_OrWithoutAHouse_TheTogglesDoNothing()
    {
        // This engine has no object "Ads" and no scene loaded, so the test passes here if neither
        // call throws.
        var bare = new Engine.Engine();
        var toggles = bare.CreateObject("Buttons").AddComponent<sakrijvidi>();
        bare.Tick(0.1f);
        toggles.SakrijBaner();
        toggles.PrikaziBaner();
        bare.Shutdown();

        using var f = new AdsFixture();
        var t = f.Engine.CreateObject("Buttons").AddComponent<sakrijvidi>();
        t.PrikaziBaner();
        t.SakrijBaner();
        f.Frames(1);
        Assert.Empty(f.Calls);
    }
}
