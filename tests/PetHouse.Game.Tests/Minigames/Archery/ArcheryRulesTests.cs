/*
 * Checks the archery arithmetic without a scene: points for a hit's height, aim from bow and
 * finger, launch velocity, and the target's random place. Aim returns degrees before pull while
 * Launch takes pull before degrees, so the two values swap places between the calls.
 */
using System.Numerics;
using PetHouse.Game.Minigames.Archery;

namespace PetHouse.Game.Tests.Minigames.Archery;

public sealed class ArcheryRulesTests
{
    /// <summary>
    /// The bands are not centred on zero: -0.5 still earns 50 while 0.5 earns only 40.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 50)]
    [InlineData(0f, 50)]
    [InlineData(-0.5f, 50)]
    [InlineData(0.34f, 40)]     // a band's bound belongs to the next one out
    [InlineData(0.5f, 40)]
    [InlineData(-0.6f, 40)]
    [InlineData(0.9f, 30)]
    [InlineData(-1.2f, 20)]
    [InlineData(1.4f, 10)]
    [InlineData(-1.47f, 10)]
    [InlineData(1.49f, 0)]
    [InlineData(-2f, 0)]
    public void Points_ComeByTheHeightOfTheHit(float height, int points) => Assert.Equal(points, ArcheryRules.Points(height));

    [Theory]
    [InlineData(-3f, 0f, 0f, 1f)]       // three units behind: full pull, level
    [InlineData(-1.5f, 0f, 0f, 0.5f)]   // nearer: a proportionally weaker shot
    [InlineData(-6f, 0f, 0f, 1f)]       // farther pulls no harder
    [InlineData(0f, -3f, 90f, 1f)]      // below the bow: straight up
    [InlineData(-2.1213f, -2.1213f, 45f, 1f)]
    public void Aim_TurnsTheBowAwayFromTheFinger_AndPullsByItsDistance(float dx, float dy, float degrees, float pull)
    {
        // A bow away from the origin makes the test fail if the finger's position is used without
        // subtracting the bow's.
        var bow = new Vector2(-5.98f, -1.95f);
        var (d, p) = ArcheryRules.Aim(bow, bow + new Vector2(dx, dy));
        Assert.Equal(degrees, d, 2);
        Assert.Equal(pull, p, 3);
        Assert.Equal(25f * pull, ArcheryRules.Launch(p, d).Length(), 3);
    }

    [Fact]
    public void Launch_GoesAlongTheBowsFacing()
    {
        var v = ArcheryRules.Launch(0.5f, 30f);
        // Half pull gives a speed of 12.5, and the sine of 30 degrees halves that again to 6.25
        // upwards.
        Assert.Equal(12.5f * MathF.Cos(MathF.PI / 6f), v.X, 3);
        Assert.Equal(6.25f, v.Y, 3);
        Assert.Equal(0f, v.Z);
    }

    [Theory]
    [InlineData(true, -1f, 8f)]
    [InlineData(false, 0f, 6f)]
    public void TargetPlace_StaysInItsField(bool wide, float minX, float maxX)
    {
        // The fixed seed makes the 500 draws repeatable.
        var random = new Random(5);
        for (var i = 0; i < 500; i++)
        {
            var p = ArcheryRules.TargetPlace(random, wide);
            Assert.InRange(p.X, minX, maxX);
            Assert.InRange(p.Y, -3f, 3f);
        }
    }
}
