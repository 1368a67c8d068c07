/*
 * Checks the level count and the bytes of a mip chain built from RGBA pixels. The chain is one
 * array, with the full image first and each smaller level straight after it.
 */
using PetHouse.Engine.Rendering;

namespace PetHouse.Engine.Tests.Drawing;

public class MipChainTests
{
    /// <summary>
    /// The longer side decides the count: 5×1 goes 5, 2, 1, three levels and 32 bytes.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(256, 256, 9)]
    [InlineData(256, 192, 9)]
    [InlineData(192, 240, 8)]
    [InlineData(5, 1, 3)]
    public void AFullChain_RunsDownToOnePixel(int width, int height, int levels)
    {
        Assert.Equal(levels, MipChain.Levels(width, height));
        var data = MipChain.Build(new byte[width * height * 4], width, height);
        var expected = 0;
        // Each side halves rounding down but stops at 1, so a narrow image keeps shrinking along
        // its longer side.
        for (int w = width, h = height, i = 0; i < levels; i++, w = Math.Max(1, w / 2), h = Math.Max(1, h / 2)) expected += w * h * 4;
        Assert.Equal(expected, data.Length);
    }

    [Fact]
    public void EachLevel_IsTheMeanOfThePixelsItCovers_WeightedByTheirAlpha()
    {
        // 2×2: opaque red, opaque blue, and two fully see-through (white) pixels whose colour must not show.
        byte[] image =
        [
            255, 0, 0, 255,   0, 0, 255, 255,
            255, 255, 255, 0, 255, 255, 255, 0,
        ];

        var data = MipChain.Build(image, 2, 2);

        Assert.Equal(image, data[..16]);
        // Alpha is (255 + 255 + 0 + 0) / 4, rounded to 128. Red is weighted by alpha, 255 × 255 /
        // 510, also 128; the white pixels weigh nothing, so green stays 0.
        Assert.Equal(new byte[] { 128, 0, 128, 128 }, data[16..]);
    }

    [Fact]
    public void AnOddSize_HalvesRoundingDown_AsTheGraphicsCardCountsLevels()
    {
        // 3×1 grey ramp: the next level is 1×1 and covers the first two pixels.
        byte[] image = [0, 0, 0, 255, 100, 100, 100, 255, 200, 200, 200, 255];

        var data = MipChain.Build(image, 3, 1);

        Assert.Equal(16, data.Length);
        // (0 + 100) / 2 is 50; the third pixel is left out.
        Assert.Equal(new byte[] { 50, 50, 50, 255 }, data[12..]);
    }
}
