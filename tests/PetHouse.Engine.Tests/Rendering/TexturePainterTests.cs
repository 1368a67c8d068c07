/*
 * Checks the painter's shapes, gradients, patterns and blending by reading single pixels back.
 * Tests paint on a small texture, mostly through a chain from Create to Done, and pick pixels well
 * inside a shape, well outside it or across its edge. Pixel (x, y) covers the square from (x, y)
 * to (x + 1, y + 1), with y growing downwards, and an edge that crosses it colours it in part. A
 * new texture starts fully clear, so an alpha of 0 means nothing was painted there.
 */
using System.Numerics;
using PetHouse.Engine.Rendering;

namespace PetHouse.Engine.Tests.Drawing;

public class TexturePainterTests
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    /// <summary>
    /// Channels are stored as bytes, so a colour may come back slightly off. The tolerance allows
    /// one step of 1/255 and a little more for float error.
    /// </summary>
    private static void Same(Color expected, Color actual, float tolerance = 1.5f / 255f)
    {
        Assert.True(MathF.Abs(expected.R - actual.R) <= tolerance && MathF.Abs(expected.G - actual.G) <= tolerance &&
                    MathF.Abs(expected.B - actual.B) <= tolerance && MathF.Abs(expected.A - actual.A) <= tolerance,
            $"expected {expected}, got {actual}");
    }

    /// <summary>
    /// The sides differ, so swapping width and height would show.
    /// </summary>
    [Fact]
    public void Fill_SetsEveryPixel_AndMarksTheTextureChanged()
    {
        var t = new Texture("t", 5, 3);
        var before = t.Version;
        new TexturePainter(t).Fill(Red);
        for (var y = 0; y < 3; y++)
        for (var x = 0; x < 5; x++) Same(Red, t.GetPixel(x, y));
        Assert.True(t.Version > before);
    }

    [Fact]
    public void Polygon_FillsByTheEvenOddRule_WithSoftEdges_AndNeedsThreePoints()
    {
        // A five-pointed star drawn point to point crosses itself: its middle is outside by the even-odd rule.
        var star = Enumerable.Range(0, 5).Select(i =>
        {
            // Starts at the top and goes two fifths of a turn each time, which joins every second
            // point and makes the outline cross itself.
            var a = -MathF.PI / 2f + i * 4f * MathF.PI / 5f;
            return new Vector2(32f + 28f * MathF.Cos(a), 32f + 28f * MathF.Sin(a));
        }).ToArray();
        var t = TexturePainter.Create("star", 64, 64).Fill(Color.White).Polygon(star, Red).Done();
        Same(Red, t.GetPixel(32, 10));
        // The middle lies inside two windings of the outline, an even number, so it stays white.
        Same(Color.White, t.GetPixel(32, 33));
        Same(Color.White, t.GetPixel(1, 62));

        // A square from x 2 to 6.5: the column it half covers is half red.
        var square = TexturePainter.Create("sq", 8, 8).Fill(Color.White).Polygon(new[] { new Vector2(2, 2), new Vector2(6.5f, 2), new Vector2(6.5f, 6), new Vector2(2, 6) }, Red).Done();
        Same(Red, square.GetPixel(3, 3));
        // Pixel 6 runs from 6 to 7 and the square ends at 6.5. Green falls from 1 in white to 0 in
        // red, so half cover reads 0.5.
        Assert.Equal(0.5f, square.GetPixel(6, 3).G, 2);
        Same(Color.White, square.GetPixel(7, 3));

        // Two points enclose no area, so the call paints nothing and doesn't throw.
        var line = TexturePainter.Create("two", 8, 8).Fill(Color.White).Polygon(new[] { Vector2.Zero, new Vector2(8, 8) }, Red).Done();
        Same(Color.White, line.GetPixel(4, 4));
    }

    [Fact]
    public void Circle_FillsInside_LeavesOutside_AndSoftensTheEdge()
    {
        var t = TexturePainter.Create("c", 32, 32).Fill(Color.White).Circle(new Vector2(16, 16), 7.75f, Red).Done();
        Same(Red, t.GetPixel(16, 16));
        Same(Red, t.GetPixel(10, 16));
        Same(Color.White, t.GetPixel(2, 2));
        Same(Color.White, t.GetPixel(16, 26));
        // A pixel straddling the rim is part red, part white.
        var rim = t.GetPixel(16, 23);
        Assert.InRange(rim.G, 0.15f, 0.35f);
        Assert.Equal(1f, rim.R, 2);
    }

    /// <summary>
    /// The centre of pixel (0, 0) lies about 10.6 from the corner's centre at (8, 8), beyond the
    /// radius of 8, so it stays clear. The pixels halfway along the sides are fully covered.
    /// </summary>
    [Fact]
    public void RoundedRect_CutsItsCorners()
    {
        var t = TexturePainter.Create("r", 40, 20).RoundedRect(new RectF(0, 0, 40, 20), 8, Blue).Done();
        Assert.Equal(0f, t.GetPixel(0, 0).A);
        Assert.Equal(0f, t.GetPixel(39, 19).A);
        Same(Blue, t.GetPixel(20, 0));
        Same(Blue, t.GetPixel(0, 10));
        Same(Blue, t.GetPixel(20, 10));
    }

    /// <summary>
    /// The rectangle spans x 2 to 5.5 and y 2 to 5. Column 5 is half covered, while column 6 and
    /// row 5 lie just outside.
    /// </summary>
    [Fact]
    public void FillRect_CoversPartlyCoveredPixelsInPart()
    {
        var t = TexturePainter.Create("f", 10, 10).FillRect(new RectF(2, 2, 3.5f, 3), Red).Done();
        Same(Red, t.GetPixel(3, 3));
        Assert.Equal(0.5f, t.GetPixel(5, 3).A, 1);
        Assert.Equal(0f, t.GetPixel(6, 3).A);
        Assert.Equal(0f, t.GetPixel(3, 5).A);
    }

    [Fact]
    public void Gradients_RunFromOneColourToTheOther()
    {
        var v = TexturePainter.Create("v", 4, 64).VerticalGradient(Red, Blue).Done();
        Same(Red, v.GetPixel(0, 0));
        Same(Blue, v.GetPixel(3, 63));
        var mid = v.GetPixel(1, 32);
        Assert.InRange(mid.R, 0.4f, 0.6f);
        for (var y = 1; y < 64; y++) Assert.True(v.GetPixel(0, y).B >= v.GetPixel(0, y - 1).B, "blue grows downwards");

        // 16.5 is the middle of pixel 16, so that pixel shows the inner colour. The corner is
        // about 22.6 away, past the radius of 16, and keeps the outer colour.
        var r = TexturePainter.Create("r", 33, 33).RadialGradient(new Vector2(16.5f, 16.5f), 16, Red, Blue).Done();
        Same(Red, r.GetPixel(16, 16), 0.05f);
        Same(Blue, r.GetPixel(0, 0));
    }

    /// <summary>
    /// At angle 0 the colour changes along x and at 90 along y, so the test walks across the
    /// stripes in each case.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(90f)]
    public void Stripes_AlternateEveryWidthPixels(float angle)
    {
        var t = TexturePainter.Create("s", 40, 40).Stripes(5, Red, Blue, angle).Done();
        for (var i = 0; i < 40; i++)
        {
            var p = angle == 0f ? t.GetPixel(i, 7) : t.GetPixel(7, i);
            var expectRed = (i / 5) % 2 == 0;
            // Skips the first and last pixel of a stripe, where the colours may mix. For example i
            // = 7 is in stripe 1 at offset 2, so it must be blue.
            var inner = i % 5 is 1 or 2 or 3;
            if (inner) Same(expectRed ? Red : Blue, p);
        }
    }

    /// <summary>
    /// The same seed must give the same bytes, or a texture would look different on each run.
    /// Amount 0 leaves the white untouched, alpha included.
    /// </summary>
    [Fact]
    public void Noise_IsSetByItsSeed_AndNothingAtAmountZero()
    {
        Texture Paint(int seed, float amount) => TexturePainter.Create("n", 32, 32).Fill(Color.White).Noise(Color.Black, amount, 6, seed).Done();
        Assert.Equal(Paint(4, 0.8f).Pixels, Paint(4, 0.8f).Pixels);
        Assert.NotEqual(Paint(4, 0.8f).Pixels, Paint(5, 0.8f).Pixels);
        Assert.All(Paint(4, 0f).Pixels, b => Assert.Equal(255, b));
        // Takes the red byte of each pixel, which is enough as black over white gives greys. Many
        // shades show that the noise is graded, not just on or off.
        var grey = Paint(4, 0.8f).Pixels.Where((_, i) => i % 4 == 0).Distinct().Count();
        Assert.True(grey > 20, $"only {grey} shades");
    }

    [Fact]
    public void Speckle_ScattersTheSameDotsForTheSameSeed()
    {
        var a = TexturePainter.Create("a", 64, 64).Speckle(Red, 20, 1, 3, 9).Done();
        var b = TexturePainter.Create("b", 64, 64).Speckle(Red, 20, 1, 3, 9).Done();
        Assert.Equal(a.Pixels, b.Pixels);
        // Counts pixels with any alpha. The range is wide because dots can overlap or run off the
        // edge.
        var covered = Enumerable.Range(0, 64 * 64).Count(i => a.Pixels[i * 4 + 3] > 0);
        Assert.InRange(covered, 40, 1200);
    }

    /// <summary>
    /// Half red over opaque blue gives an even mix that is still opaque. Over a clear pixel the red
    /// keeps its full strength at half alpha; mixing in the clear pixel's colour would darken soft
    /// edges.
    /// </summary>
    [Fact]
    public void Blending_HalfAlphaOverOpaqueMixes_AndOverClearKeepsTheColour()
    {
        var t = TexturePainter.Create("b", 2, 1).Done();
        t.SetPixel(0, 0, Blue);
        new TexturePainter(t).FillRect(new RectF(0, 0, 2, 1), Red.WithAlpha(0.5f));
        Same(new Color(0.5f, 0, 0.5f, 1f), t.GetPixel(0, 0));
        Same(Red.WithAlpha(0.5f), t.GetPixel(1, 0));
    }

    /// <summary>
    /// A width of 4 around y 10 covers y 8 to 12, so row 8 is full and rows 4 and 15 stay clear.
    /// </summary>
    [Fact]
    public void Line_CoversItsStrokeOnly()
    {
        var t = TexturePainter.Create("l", 20, 20).Line(new Vector2(2, 10), new Vector2(18, 10), 4, Red).Done();
        Same(Red, t.GetPixel(10, 10));
        Same(Red, t.GetPixel(10, 8));
        Assert.Equal(0f, t.GetPixel(10, 4).A);
        Assert.Equal(0f, t.GetPixel(10, 15).A);
    }
}
