/*
 * Builds a house from saved needs and a chosen level, then reads the scale and position of the
 * pet's pivot through MeckaSkalaza. One test starts on either side of the threshold between levels
 * 5 and 6; the other crosses it while the house is running.
 */
using PetHouse.Engine.Animation;
using PetHouse.Game.Core;
using PetHouse.Game.Pet;
using PetHouse.Game.Tests.Support;

namespace PetHouse.Game.Tests.Pet;

/// <summary>The pet's model grows once, from level 6, within one pass of the level-up; the figure's clips are left alone.</summary>
[Collection("GameStatics")]
public sealed class GrowthTests
{
    private static TestHouse House(int level)
    {
        var house = new TestHouse(p =>
        {
            TestHouse.Saved(50f, 50f, 50f, 50f)(p);
            p.SetInt(LevelManager.LevelKey, level);
        });
        // Such long decay times hold the needs still while the test runs.
        house.DecaySpeeds(1e7f, 1e7f, 1e7f, 1e7f);
        house.Frames(2);
        return house;
    }

    private static MeckaSkalaza Growth(TestHouse house) => house.Engine.FindFirst<MeckaSkalaza>()!;

    [Theory]
    [InlineData(1, false)]
    [InlineData(5, false)]
    [InlineData(6, true)]
    [InlineData(40, true)]
    public void The_stored_level_decides_the_size_at_once(int level, bool big)
    {
        using var house = House(level);
        var g = Growth(house);
        Assert.Equal(big ? MeckaSkalazaSizes.BigScale : MeckaSkalazaSizes.SmallScale, g.Mecka!.Transform.LocalScale);
        Assert.Equal(big ? MeckaSkalazaSizes.BigPosition : MeckaSkalazaSizes.SmallPosition, g.Mecka.Transform.LocalPosition);
        // If both sizes were equal, the checks above would pass whatever the level.
        Assert.NotEqual(MeckaSkalazaSizes.SmallScale, MeckaSkalazaSizes.BigScale);
    }

    [Fact]
    public void A_level_up_to_six_grows_the_pet_within_five_seconds_and_a_stopped_animator_runs_again()
    {
        using var house = House(5);
        var g = Growth(house);
        var figure = g.Mecka!.Transform.Find("Figure")!;
        // Taken before the growth, to compare with the figure's scale afterwards.
        var figureScale = figure.LocalScale;
        house.Level.levelUP();
        Assert.Equal(6, house.Level.level);
        // Stopped only after the level-up, so it must be the growth pass that starts the animator
        // again.
        g.anim!.Enabled = false;
        // The extra frame makes sure a whole pass has elapsed, wherever in its interval the
        // level-up fell.
        house.Run(MeckaSkalaza.PassSeconds + TestHouse.Frame);
        Assert.Equal(MeckaSkalazaSizes.BigScale, g.Mecka.Transform.LocalScale);
        Assert.True(g.anim.Enabled);
        // The growth scales the pivot only; the clips' figure keeps its own size.
        Assert.Equal(figureScale, figure.LocalScale);
    }
}
