/*
 * Checks that a label's line breaking is redone only when something it depends on has changed. The
 * tests draw, change some input, draw again and watch two counters: the text's own LayoutCount and
 * the painter's Measures. Layout happens during a draw, so a change shows in the counts only after
 * the next one.
 */
using System.Numerics;
using PetHouse.Engine.Ui;

namespace PetHouse.Engine.Tests.Ui;

public class TextLayoutCacheTests
{
    private static (UiFixture F, UiRectangle R, UiText T) Label(bool bestFit)
    {
        var f = new UiFixture(1080, 1920);
        var r = f.RectAt("Label", new Vector2(300, 300), new Vector2(200, 200));
        var t = r.Owner.AddComponent<UiText>();
        t.Text = "one two three four";
        t.FontSize = 40;
        t.BestFit = bestFit;
        t.MinFontSize = 10;
        t.MaxFontSize = 60;
        return (f, r, t);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void UnchangedText_IsLaidOutOnce_AndDrawnTheSame(bool bestFit)
    {
        var (f, _, t) = Label(bestFit);
        // ToArray takes a snapshot, since the next draw clears and refills the same painter.
        var first = f.Draw().Texts.Select(x => (x.Text, x.Rect, x.Size)).ToArray();
        var measures = f.Painter.Measures;

        for (var i = 0; i < 3; i++)
        {
            Assert.Equal(first, f.Draw().Texts.Select(x => (x.Text, x.Rect, x.Size)).ToArray());
        }

        Assert.Equal(1, t.LayoutCount);
        Assert.Equal(measures, f.Painter.Measures);
    }

    [Fact]
    public void ChangedText_Size_OrBox_IsLaidOutAgain_AMovedBoxIsNot()
    {
        var (f, r, t) = Label(false);
        f.Draw();

        t.Text = "five six seven eight";
        // At 20 pixels a character a line holds 10, and "seven eight" has 11. At size 20, below,
        // all 20 characters fill the 200 exactly and stay on one line.
        Assert.Equal(new[] { "five six", "seven", "eight" }, f.Draw().Texts.Select(x => x.Text));
        Assert.Equal(2, t.LayoutCount);

        t.FontSize = 20;
        Assert.Equal(new[] { "five six seven eight" }, f.Draw().Texts.Select(x => x.Text));
        Assert.Equal(3, t.LayoutCount);

        r.SizeDelta = new Vector2(100, 200);
        Assert.Equal(new[] { "five six", "seven", "eight" }, f.Draw().Texts.Select(x => x.Text));
        Assert.Equal(4, t.LayoutCount);

        r.SizeDelta = new Vector2(400, 200);
        // Two changes before one draw cost a single layout.
        t.Alignment = TextAlignment.Top;
        Assert.Equal(new[] { "five six seven eight" }, f.Draw().Texts.Select(x => x.Text));
        Assert.Equal(5, t.LayoutCount);

        var before = f.Draw().Texts.Single().Rect;
        r.AnchoredPosition += new Vector2(50, -30);
        var moved = f.Draw().Texts.Single().Rect;
        // Canvas Y points up and window Y down, so -30 becomes +30.
        Assert.Equal(before.Position + new Vector2(50, 30), moved.Position);
        Assert.Equal(5, t.LayoutCount);
    }
}
