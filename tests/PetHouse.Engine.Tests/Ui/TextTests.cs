/*
 * Checks line breaking, alignment, best fit, scaling, measuring and group alpha of text, mainly by
 * reading what a draw sent to the recording painter. One helper places a label with its corner at
 * a known pixel; the tests set properties, draw, and compare lines, positions and sizes worked out
 * by hand. The rendered size and lines are read only after a draw, since that is when layout
 * happens.
 */
using System.Numerics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Ui;

namespace PetHouse.Engine.Tests.Ui;

/// <summary>The recording painter measures 0.5 × size per character, so at size 40 a character is 20 pixels wide.</summary>
public class TextTests
{
    private static (UiFixture F, UiText T) Text(string text, Vector2 size, float windowW = 1080, float windowH = 1920)
    {
        var f = new UiFixture(windowW, windowH);
        // Works from the width alone, so it agrees with the canvas scale for windows in the
        // reference's 9:16 shape. At 540 × 960 the centre of a 200 × 100 box is (200, 150) × 0.5 =
        // (100, 75), which puts its corner at (50, 50).
        var scale = windowW / 1080f;
        var r = f.RectAt("Label", new Vector2(100 + size.X / 2, 100 + size.Y / 2) * scale, size);
        var t = r.Owner.AddComponent<UiText>();
        t.Text = text;
        t.FontSize = 40;
        return (f, t);
    }

    [Fact]
    public void Wrap_BreaksAtSpacesByMeasuredWidth_AndLongWordsBetweenCharacters()
    {
        var (f, t) = Text("one two three four", new Vector2(200, 200));
        var texts = f.Draw().Texts.ToArray();
        // "three four" is 10 characters, exactly 200 wide, and still fits. The space at the break
        // is dropped.
        Assert.Equal(new[] { "one two", "three four" }, texts.Select(x => x.Text));
        Assert.Equal(new[] { 100f, 140f }, texts.Select(x => x.Rect.Y));

        t.Text = "abcdefghijkl";
        Assert.Equal(new[] { "abcdefghij", "kl" }, f.Draw().Texts.Select(x => x.Text));

        t.Wrap = false;
        t.Text = "one two three four\nfive";
        Assert.Equal(new[] { "one two three four", "five" }, f.Draw().Texts.Select(x => x.Text));
    }

    [Theory]
    [InlineData(TextAlignment.TopLeft, 100, 100)]
    [InlineData(TextAlignment.Top, 160, 100)]
    [InlineData(TextAlignment.Center, 160, 130)]
    [InlineData(TextAlignment.Right, 220, 130)]
    [InlineData(TextAlignment.BottomLeft, 100, 160)]
    [InlineData(TextAlignment.BottomRight, 220, 160)]
    public void Alignment_PlacesTheMeasuredLineInItsRectangle(TextAlignment alignment, float x, float y)
    {
        var (f, t) = Text("abcd", new Vector2(200, 100)); // 80 × 40 in a 200 × 100 box at (100, 100)
        t.Alignment = alignment;
        var drawn = f.Draw().Texts.Single();
        // Center leaves (200 - 80) / 2 = 60 on the left and (100 - 40) / 2 = 30 above, giving
        // (160, 130).
        Assert.Equal(new Vector2(x, y), drawn.Rect.Position);
    }

    /// <summary>
    /// In the last row the 9 characters stay on one line, 4.5 × size wide: size 22 gives 99, while
    /// 23 gives 103.5 and overflows the 100.
    /// </summary>
    [Theory]
    [InlineData("abcdefghij", false, 40f, 1)] // 5 × size wide must fit 200
    [InlineData("abcdefghij", true, 40f, 1)]  // wrapping shrinks rather than break the word at 50
    [InlineData("aaaa bbbb", true, 50f, 2)]   // two lines of 2 × size, 2 × size high, in 100 × 100
    [InlineData("aaaa bbbb", false, 22f, 1)]
    public void BestFit_PicksTheLargestWholeSizeThatFits(string text, bool wrap, float expectedSize, int lines)
    {
        var width = text.StartsWith("abc") ? 200f : 100f;
        var (f, t) = Text(text, new Vector2(width, 100));
        t.Wrap = wrap;
        t.BestFit = true;
        t.MinFontSize = 10;
        t.MaxFontSize = 80;
        f.Draw();
        Assert.Equal(expectedSize, t.RenderedFontSize);
        Assert.Equal(lines, t.RenderedLines.Count);
    }

    [Fact]
    public void FontSize_IsInCanvasUnits_SoTheWindowScaleReachesThePainter()
    {
        var (f, t) = Text("hi", new Vector2(200, 100), 540, 960);
        var drawn = f.Draw().Texts.Single();
        Assert.Equal(20f, drawn.Size);
        Assert.Equal(40f, t.RenderedFontSize);
        Assert.Equal(new Vector2(50, 50), drawn.Rect.Position);
    }

    [Fact]
    public void Measure_GivesTheUnwrappedSizeThroughThePainter_AndPreferredSizeUsesTheLastPainter()
    {
        var (f, t) = Text("ab\ncdef", new Vector2(10, 10));
        t.LineSpacing = 1.5f;
        Assert.Equal(Vector2.Zero, t.PreferredSize); // nothing has drawn yet
        // The longer line has 4 characters, so it is 80 wide. Spacing applies only between lines,
        // so the height is 40 + 1.5 × 40 = 100. The 10 × 10 box plays no part.
        Assert.Equal(new Vector2(80, 100), t.Measure(f.Painter));
        f.Draw();
        Assert.Equal(new Vector2(80, 100), t.PreferredSize);
    }

    [Fact]
    public void TextColour_IsMultipliedByGroupAlpha()
    {
        var (f, t) = Text("x", new Vector2(100, 100));
        t.Color = new Color(1, 0, 0, 0.8f);
        // The group sits on the canvas object, above the label, and its alpha reaches down: 0.8 ×
        // 0.5 = 0.4.
        f.Canvas.Owner.AddComponent<UiGroup>().Alpha = 0.5f;
        Assert.Equal(0.4f, f.Draw().Texts.Single().Color.A, 4);
    }
}
