using System.Numerics;
using PetHouse.Game.Minigames.Bricks;

namespace PetHouse.Game.Tests.Minigames.Bricks;

public sealed class BricksRulesTests
{
    [Theory]
    [InlineData(0, 1, false)]
    [InlineData(2, 3, false)]
    [InlineData(3, 0, true)]     // the fourth stop
    [InlineData(1, 2, false)]
    [InlineData(9, 0, true)]     // a count already past the limit still shows the advert
    public void NextStop_ShowsTheAdvertEveryFourthStop(int stored, int counter, bool advert) =>
        Assert.Equal((counter, advert), BricksRules.NextStop(stored));

    [Theory]
    [InlineData(3f, 4f, 5f, 3f, 4f)]          // steep enough: only the speed changes
    [InlineData(10f, 0f, 11f, 10.625f, -2.847f)] // flat: turned down to 15 degrees
    [InlineData(-10f, 0.5f, 11f, -10.625f, 2.847f)] // nearly flat going up-left: stays up-left
    [InlineData(0f, -2f, 11f, 0f, -11f)]       // straight down stays straight
    [InlineData(0f, 0f, 11f, 0f, 0f)]          // at rest stays at rest
    public void Steady_KeepsTheSpeed_AndNeverRunsFlat(float x, float y, float speed, float ex, float ey)
    {
        var v = BricksRules.Steady(new Vector2(x, y), speed, 15f);
        Assert.Equal(ex, v.X, 0.01f);
        Assert.Equal(ey, v.Y, 0.01f);
    }

    [Fact]
    public void Serve_GoesUpAtTheAngle_OnTheChosenSide()
    {
        var right = BricksRules.Serve(11f, 25f, true);
        var left = BricksRules.Serve(11f, 25f, false);
        Assert.Equal(11f, right.Length(), 3);
        Assert.True(right.X > 0 && right.Y > 0 && left.X < 0 && left.Y > 0);
        Assert.Equal(-right.X, left.X, 4);
        Assert.Equal(25f, MathF.Atan2(right.X, right.Y) * 180f / MathF.PI, 2);
    }
}
