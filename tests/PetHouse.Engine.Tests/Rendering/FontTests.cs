/*
 * Checks the default font from glyph atlas to finished text: which characters an atlas holds,
 * which atlas size is picked, how text is measured and laid out, and where TexturePainter puts its
 * ink. Each test gets its font from Font(), and AtlasFor supplies the glyph boxes and pixels
 * behind the rest.
 */
using System.Numerics;
using PetHouse.Engine.Rendering;

namespace PetHouse.Engine.Tests.Drawing;

/// <summary>The bundled TrueType font, drawn on the CPU with no window.</summary>
public class FontTests
{
    /// <summary>
    /// Builds a new resource library on each call and fails right here if it offers no default
    /// font.
    /// </summary>
    private static TextFont Font()
    {
        var font = new PetHouse.Engine.Resources.ResourceLibrary(null, new PetHouse.Engine.Backend.RaylibCodecs()).DefaultFont;
        Assert.NotNull(font);
        return font!;
    }

    [Theory]
    [InlineData("č")]
    [InlineData("ć")]
    [InlineData("š")]
    [InlineData("ž")]
    [InlineData("đ")]
    [InlineData("Đ")]
    [InlineData("ß")]
    [InlineData("ж")]
    [InlineData("€")]
    public void Atlas_HoldsLatinExtendedAndMore(string ch)
    {
        var atlas = Font().AtlasFor(32);
        // Atlases are looked up by code point, not by char, so the text is converted first.
        var cp = char.ConvertToUtf32(ch, 0);
        Assert.True(atlas.Contains(cp));
        var g = atlas[cp];
        Assert.True(g.Source.Width > 0 && g.Source.Height > 0 && g.Advance > 0, $"glyph {ch}: {g}");
        // The glyph's pixels really are in the atlas.
        var covered = 0;
        // Counts pixels more than half opaque inside the glyph's box; a box with sensible sizes
        // could still point at an empty part of the atlas.
        for (var y = (int)g.Source.Y; y < g.Source.Bottom; y++)
        for (var x = (int)g.Source.X; x < g.Source.Right; x++)
            if (atlas.Texture.GetPixel(x, y).A > 0.5f) covered++;
        Assert.True(covered > 5, $"glyph {ch} has {covered} inked pixels");
    }

    /// <summary>
    /// Sizes between two steps go up, such as 30 to 32 and 35 to 40, but 200 gets the 96 atlas,
    /// which is smaller than asked for.
    /// </summary>
    [Theory]
    [InlineData(10f, 12)]
    [InlineData(24f, 24)]
    [InlineData(30f, 32)]
    [InlineData(35f, 40)]
    [InlineData(200f, 96)]
    public void AtlasFor_PicksTheNextSizeUp_AndMakesItOnce(float size, int atlasSize)
    {
        var font = Font();
        var a = font.AtlasFor(size);
        Assert.Equal(atlasSize, a.PixelSize);
        Assert.Same(a, font.AtlasFor(size));
    }

    [Fact]
    public void Measure_TakesTheWidestLine_AndCountsLines()
    {
        var font = Font();
        var one = font.Measure("Pet", 40);
        var wide = font.Measure("Pet House", 40);
        // The height is the number of lines times the size: 40 for one line and 80 for two.
        Assert.Equal(40f, one.Y);
        Assert.True(wide.X > one.X * 2);
        var two = font.Measure("Pet\nPet House", 40);
        Assert.Equal(wide.X, two.X, 3);
        Assert.Equal(80f, two.Y);
        // Different atlas sizes round advances differently, but the width scales with the size.
        Assert.InRange(font.Measure("Pet", 40).X / font.Measure("Pet", 20).X, 1.9f, 2.1f);
    }

    [Fact]
    public void Layout_CentresEachLine_AndUnknownCharactersShowAsQuestionMarks()
    {
        var font = Font();
        var glyphs = new List<PlacedGlyph>();
        font.Layout("i\nmmmm", 32, HorizontalAlign.Center, glyphs);
        var block = font.Measure("i\nmmmm", 32).X;
        var first = glyphs[0].Dest;
        Assert.InRange(first.Center.X, block / 2 - 4, block / 2 + 4);
        // The line break adds no glyph of its own, so index 1 is the first m of the second line.
        Assert.True(glyphs[1].Dest.Y > first.Y + 16, "the second line sits lower");

        var atlas = font.AtlasFor(32);
        // This code point lies above 0xFFFF and has no glyph in the atlas, so the lookup returns
        // the question mark's entry.
        Assert.Equal(atlas['?'], atlas[0x1F600]);
    }

    [Fact]
    public void TexturePainterText_InksInsideTheTextBoxOnly()
    {
        var font = Font();
        var t = TexturePainter.Create("text", 200, 60).Text(font, "Đak ž", new Vector2(10, 10), 32, Color.Black).Done();
        var size = font.Measure("Đak ž", 32);
        var inside = 0;
        for (var y = 0; y < 60; y++)
        for (var x = 0; x < 200; x++)
        {
            // Even faint edge pixels count as ink, which is why the box gets a margin of one or
            // two pixels.
            if (t.GetPixel(x, y).A == 0) continue;
            Assert.InRange(x, 9, 10 + size.X + 2);
            Assert.InRange(y, 9, 10 + size.Y + 2);
            inside++;
        }
        // Without this count an empty picture would pass, since the loop checks just the inked
        // pixels.
        Assert.True(inside > 100, $"{inside} inked pixels");
    }
}
