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

    // A drag of the content by `distance` units (positive drags towards the next page) lasting `seconds`.
    private static void Drag(TestHouse house, ScrollSnapRect snap, float distance, float seconds)
    {
        var scroll = snap.GetComponent<PetHouse.Engine.Ui.UiScrollView>()!;
        var e = new PetHouse.Engine.Input.PointerEvent(0, System.Numerics.Vector2.Zero, System.Numerics.Vector2.Zero, System.Numerics.Vector2.Zero);
        foreach (var h in scroll.DragBegan) h(e);
        foreach (var h in scroll.Dragged) h(e);
        var start = scroll.Content!.AnchoredPosition;
        house.Run(seconds, Dt);
        scroll.Content.AnchoredPosition = start - new System.Numerics.Vector2(distance, 0f);
        foreach (var h in scroll.Dragged) h(e);
        foreach (var h in scroll.DragEnded) h(e);
    }

    [Theory]
    [InlineData(150f, 0.2f, 3)]    // fast and far enough: one step on
    [InlineData(-150f, 0.2f, 1)]   // the other way: one step back
    [InlineData(100f, 0.2f, 2)]    // exactly the threshold is not a swipe: it snaps back
    [InlineData(150f, 0.5f, 2)]    // too slow: nearest page
    [InlineData(500f, 0.5f, 3)]    // a slow drag past half a page: the next page is nearest
    public void A_drag_steps_once_when_fast_and_otherwise_snaps_to_the_nearest_page(float distance, float seconds, int lands)
    {
        var (house, snap) = Open();
        using var _ = house;
        Settle(house, 2, snap);
        Drag(house, snap, distance, seconds);
        house.Run(1f, Dt);
        Assert.Equal(lands, snap.CurrentPage);
        Assert.Equal(snap.PagePositions[lands].X, X(snap), 2);
    }

    [Fact]
    public void A_fast_drag_a_whole_page_long_is_not_a_swipe_and_a_slow_drag_onto_a_copy_jumps_to_its_real_page()
    {
        var (house, snap) = Open();
        using var _ = house;
        Settle(house, 2, snap);
        Drag(house, snap, snap._fastSwipeThresholdMaxLimit, 0.2f);
        house.Run(1f, Dt);
        Assert.Equal(3, snap.CurrentPage);

        Settle(house, 4, snap);
        Drag(house, snap, snap._fastSwipeThresholdMaxLimit * 0.8f, 0.5f);
        house.Run(1f, Dt);
        Assert.Equal(1, snap.CurrentPage);
        Assert.Equal(snap.PagePositions[1].X, X(snap), 2);
        Assert.Equal(1, snap.LitIcon);
    }
}
