using PetHouse.Game.House;
using PetHouse.Game.Tests.Support;

namespace PetHouse.Game.Tests.House;

/// <summary>The promo panel's endless carousel at its own easing rate, stepped at 60 frames a second.</summary>
[Collection("GameStatics")]
public sealed class PromoCarouselTests
{
    private const float Dt = 1f / 60f;

    private static (TestHouse house, ScrollSnapRect snap) Open()
    {
        var house = new TestHouse(TestHouse.Saved(50f, 50f, 50f, 50f));
        house.DecaySpeeds(1e7f, 1e7f, 1e7f, 1e7f);
        house.Frames(2);
        house.Room.InterStitial!.SetActive(true);
        house.Frames(2, Dt);
        return (house, house.Room.InterStitial.GetComponentInChildren<ScrollSnapRect>()!);
    }

    private static void Settle(TestHouse house, int page, ScrollSnapRect snap)
    {
        snap.LerpToPage(page);
        house.Run(1f, Dt);
        Assert.False(snap.IsEasing);
    }

    private static float X(ScrollSnapRect snap) => snap.GetComponent<PetHouse.Engine.Ui.UiScrollView>()!.Content!.AnchoredPosition.X;

    [Theory]
    [InlineData(4, true, 1, 1)]
    [InlineData(1, false, 4, 4)]
    [InlineData(2, true, 3, 3)]
    [InlineData(3, false, 2, 2)]
    public void A_step_lands_on_its_page_and_the_wrap_over_a_copy_stays_put(int from, bool next, int lands, int litDot)
    {
        var (house, snap) = Open();
        using var _ = house;
        Settle(house, from, snap);
        if (next) snap.NextScreen();
        else snap.PreviousScreen();
        // The wrap's wait, then two seconds more: a slow easing must not carry the content back to a copy.
        house.Run(ScrollSnapRect.WrapSeconds + 2f * Dt, Dt);
        Assert.Equal(lands, snap.CurrentPage);
        house.Run(2f, Dt);
        Assert.Equal(lands, snap.CurrentPage);
        Assert.Equal(snap.PagePositions[lands].X, X(snap), 2);
        Assert.Equal(litDot, snap.LitIcon);
    }

    [Fact]
    public void Pages_start_at_one_sit_a_page_apart_and_a_far_index_clamps_to_the_last()
    {
        var (house, snap) = Open();
        using var _ = house;
        Assert.Equal(1, snap.CurrentPage);
        Assert.Equal(6, snap.PagePositions.Count);
        for (var i = 1; i < 6; i++)
            Assert.Equal(snap._fastSwipeThresholdMaxLimit, snap.PagePositions[i - 1].X - snap.PagePositions[i].X, 3);
        snap.LerpToPage(9);
        Assert.Equal(5, snap.CurrentPage);
        snap.LerpToPage(-3);
        Assert.Equal(0, snap.CurrentPage);
    }
}
