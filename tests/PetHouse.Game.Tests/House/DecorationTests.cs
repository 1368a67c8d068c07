/*
 * Taps the seasonal room's pumpkin (`tikva`) and skull (`lobanja`) by calling Tapped directly,
 * then reads the clip chosen and whether the sparkle is emitting. Each test builds its own house
 * through House(), runs it for a couple of frames and disposes it at the end. Both decorations are
 * looked up with inactive objects included, so the lookup does not depend on the room being shown.
 */
using PetHouse.Game.House;
using PetHouse.Game.Tests.Support;

namespace PetHouse.Game.Tests.House;

/// <summary>The seasonal room's skull and pumpkin: tunes in turn, sparkles for three seconds, and no reaction under a panel.</summary>
[Collection("GameStatics")]
public sealed class DecorationTests
{
    private static TestHouse House()
    {
        var house = new TestHouse(TestHouse.Saved(50f, 50f, 50f, 50f));
        house.DecaySpeeds(1e7f, 1e7f, 1e7f, 1e7f);
        house.Frames(2);
        return house;
    }

    [Fact]
    public void The_pumpkin_plays_its_two_tunes_in_turn()
    {
        using var house = House();
        var pumpkin = house.Engine.FindFirst<tikva>(includeInactive: true)!;
        var tunes = new List<string>();
        // Three taps are needed to see the turn come round: the first gives Anim_1, the second
        // Anim_2 and the third Anim_1 again.
        for (var i = 0; i < 3; i++)
        {
            pumpkin.Tapped();
            tunes.Add(pumpkin._audioSrc!.Clip!.Name);
        }
        Assert.Equal(new[] { pumpkin.Anim_1!.Name, pumpkin.Anim_2!.Name, pumpkin.Anim_1.Name }, tunes);
        Assert.NotEqual(pumpkin.Anim_1.Name, pumpkin.Anim_2.Name);
    }

    [Fact]
    public void The_skull_sparkles_for_three_seconds_and_a_second_tap_is_ended_by_the_first_routine()
    {
        using var house = House();
        var skull = house.Engine.FindFirst<lobanja>(includeInactive: true)!;
        house.Room.HellowenRoom!.SetActive(true);
        skull.Tapped();
        house.Frames(1);
        Assert.True(skull.am!.Emitting);
        Assert.Equal(0.7f, skull._audioSrc!.Volume, 3);
        // The second tap lands about two seconds into the first sparkle. Another 1.25 s makes
        // about 3.25 s since the first tap but only 1.25 s since the second, so a sparkle timed
        // from the second tap would still be emitting at the last check.
        house.Run(2f);
        skull.Tapped();
        house.Run(1.25f);
        Assert.False(skull.am.Emitting);
    }

    [Theory]
    [InlineData("shop")]
    [InlineData("promo")]
    public void Under_a_panel_the_decorations_ignore_taps(string panel)
    {
        using var house = House();
        (panel == "shop" ? house.Room.ShopPanel : house.Room.InterStitial)!.SetActive(true);
        house.Frames(1);
        var pumpkin = house.Engine.FindFirst<tikva>(includeInactive: true)!;
        var skull = house.Engine.FindFirst<lobanja>(includeInactive: true)!;
        pumpkin.Tapped();
        skull.Tapped();
        Assert.False(pumpkin.pesma);
        Assert.Null(pumpkin._audioSrc!.Clip);
        Assert.False(skull.am!.Emitting);
    }
}
