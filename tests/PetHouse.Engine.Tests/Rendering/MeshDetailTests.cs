/*
 * Checks how a radius in pixels sets the number of segments round a curve and of steps in a
 * corner. Fixed cases pin the results at chosen sizes, and a sweep over radii checks the rule
 * behind the segment counts.
 */
using PetHouse.Engine.Rendering;

namespace PetHouse.Engine.Tests.Drawing;

public class MeshDetailTests
{
    [Theory]
    [InlineData(0f, 8)]
    [InlineData(3f, 8)]     // a knob a few pixels across: the fewest
    [InlineData(10f, 12)]
    [InlineData(50f, 24)]
    [InlineData(150f, 32)]  // a head filling a third of the screen: the most
    [InlineData(5000f, 32)]
    [InlineData(float.NaN, 8)]
    public void RoundSegments_FollowTheSizeOnScreen(float radiusPixels, int expected)
    {
        Assert.Equal(expected, MeshDetail.RoundSegments(radiusPixels));
    }

    [Fact]
    public void RoundSegments_KeepTheCutWithinHalfAPixel_UntilTheCap()
    {
        for (var r = 1f; r < 400f; r *= 1.3f)
        {
            var n = MeshDetail.RoundSegments(r);
            Assert.Equal(0, n % 4);
            // The widest gap between the arc and its chord. At radius 10, 8 segments stray 0.76 px
            // and 12 stray 0.34 px, hence the 12 above.
            var error = r * (1f - MathF.Cos(MathF.PI / n));
            Assert.True(n == MeshDetail.MaxSegments || error <= MeshDetail.MaxErrorPixels + 1e-4f, $"radius {r}: {n} segments stray {error} px");
            // Counts go in fours, so n - 4 is the next coarser choice and must stray too far.
            Assert.True(n == MeshDetail.MinSegments || r * (1f - MathF.Cos(MathF.PI / (n - 4))) > MeshDetail.MaxErrorPixels, $"radius {r}: {n} segments where fewer would do");
        }
        // Without the lower cap this radius would need 32 segments.
        Assert.Equal(12, MeshDetail.RoundSegments(100f, max: 12));
    }

    [Theory]
    [InlineData(0.3f, 1)]
    [InlineData(4f, 2)]
    [InlineData(20f, 4)]
    [InlineData(200f, 4)]
    public void CornerSteps_FollowTheCornerOnScreen(float radiusPixels, int expected)
    {
        Assert.Equal(expected, MeshDetail.CornerSteps(radiusPixels));
    }
}
