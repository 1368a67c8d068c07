/*
 * Checks how anchors, pivot, size, position, scale and rotation turn into window pixels. Table
 * rows run through one test that builds a single rectangle under the canvas, draws it, and
 * compares both the recorded fill and the rectangle's own window rectangle with the expected one.
 * Separate tests cover nested parents, a turned bar and a landscape reference. Every test builds
 * its own fixture, so no state passes between them.
 */
using System.Numerics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Ui;

namespace PetHouse.Engine.Tests.Ui;

public class LayoutTests
{
    /// <summary>
    /// SizeDelta is added to the span between the anchors, so it is the size itself where they meet
    /// and a margin where they are apart: -100 on a span of 1080 leaves 980. AnchoredPosition is in
    /// canvas units with Y up, while Expected is in window pixels with Y down from the top left.
    /// </summary>
    public sealed record LayoutCase(
        string Name,
        Vector2 Window,
        float Match,
        Vector2 AnchorMin,
        Vector2 AnchorMax,
        Vector2 Pivot,
        Vector2 SizeDelta,
        Vector2 AnchoredPosition,
        RectF Expected)
    {
        /// <summary>
        /// Replaces the record's generated text, which would list all the members, so a failing row
        /// is reported by its name.
        /// </summary>
        public override string ToString() => Name;
    }

    public static TheoryData<LayoutCase> Cases()
    {
        var half = new Vector2(0.5f, 0.5f);
        var small = new Vector2(540, 960);
        var full = new Vector2(1080, 1920);
        // Worked through for the bottom-right row at scale 1: the pivot lands at (1080 - 20, 1920
        // - 30) = (1060, 1890), and taking off the 100 × 100 size gives (960, 1790).
        return new TheoryData<LayoutCase>
        {
            new("centred, half-size window", small, 0.5f, half, half, half, new(200, 100), default, new(220, 455, 100, 50)),
            new("centred, reference-size window", full, 0.5f, half, half, half, new(200, 100), default, new(440, 910, 200, 100)),
            new("stretched with margins, half-size", small, 0.5f, Vector2.Zero, Vector2.One, half, new(-100, -200), default, new(25, 50, 490, 860)),
            new("stretched with margins, reference size", full, 0.5f, Vector2.Zero, Vector2.One, half, new(-100, -200), default, new(50, 100, 980, 1720)),
            new("top-left corner, pivot top-left, Y up", small, 0.5f, new(0, 1), new(0, 1), new(0, 1), new(300, 120), new(40, -60), new(20, 30, 150, 60)),
            new("bottom-right corner, pivot bottom-right", full, 0.5f, new(1, 0), new(1, 0), new(1, 0), new(100, 100), new(-20, 30), new(960, 1790, 100, 100)),
            new("bottom band stretched across", small, 0.5f, Vector2.Zero, new(1, 0), new(0.5f, 0), new(0, 150), new(0, 10), new(0, 880, 540, 75)),
            // Taller than the reference: a blend scales by sqrt(0.5 x 0.5625) = 0.5303; matching the width keeps 0.5.
            new("taller window, blended", new(540, 1080), 0.5f, half, half, half, new(200, 100), default, new(216.97f, 513.48f, 106.07f, 53.03f)),
            new("taller window, matching width", new(540, 1080), 0f, half, half, half, new(200, 100), default, new(220, 515, 100, 50)),
            new("taller window, matching height", new(540, 1080), 1f, half, half, half, new(200, 100), default, new(213.75f, 511.875f, 112.5f, 56.25f)),
        };
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Rectangle_IsPlacedByAnchorsPivotSizeAndPosition_ScaledToTheWindow(LayoutCase c)
    {
        var f = new UiFixture(c.Window.X, c.Window.Y);
        f.Canvas.MatchWidthOrHeight = c.Match;
        var r = f.E.CreateObject("R", f.Canvas.Owner).AddComponent<UiRectangle>();
        r.AnchorMin = c.AnchorMin;
        r.AnchorMax = c.AnchorMax;
        r.Pivot = c.Pivot;
        r.SizeDelta = c.SizeDelta;
        r.AnchoredPosition = c.AnchoredPosition;
        r.Owner.AddComponent<UiImage>();

        // Single also fails if the image is drawn twice or not at all.
        var drawn = f.Draw().Fills.Single().Rect;
        AssertRect(c.Expected, drawn);
        AssertRect(c.Expected, r.WindowRect);
    }

    [Fact]
    public void Children_AreLaidOutInsideTheirParent_WithTheParentsScale()
    {
        var f = new UiFixture(1080, 1920);
        var parent = f.RectAt("Panel", new Vector2(540, 960), new Vector2(400, 200));
        // Scaling works about the centred pivot: 400 × 200 becomes 800 × 400 around (540, 960),
        // which puts the top-left corner at (140, 760).
        parent.Scale = new Vector2(2, 2);
        var child = f.E.CreateObject("Child", parent.Owner).AddComponent<UiRectangle>();
        child.AnchorMin = child.AnchorMax = new Vector2(1, 1); // the panel's top-right corner
        child.Pivot = new Vector2(1, 1);
        child.SizeDelta = new Vector2(50, 20);
        // A plain object without a rectangle passes its parent's rectangle through.
        var grouping = f.E.CreateObject("Group", parent.Owner);
        var inner = f.Stretch("Inner", grouping);

        AssertRect(new RectF(140, 760, 800, 400), parent.WindowRect);
        // The parent's right edge is at 940 and the child's 50 × 20 doubles to 100 × 40, so X is
        // 840.
        AssertRect(new RectF(840, 760, 100, 40), child.WindowRect);
        AssertRect(parent.WindowRect, inner.WindowRect);
        // Size stays in unscaled local units, although the window rectangle is 800 × 400.
        Assert.Equal(new Vector2(400, 200), inner.Size);
    }

    [Fact]
    public void RotatedRectangle_TakesThePointerInsideItsTurnedShape_AndDrawsAsAPolygon()
    {
        var f = new UiFixture(1080, 1920);
        var bar = f.RectAt("Bar", new Vector2(540, 960), new Vector2(400, 40));
        bar.Rotation = 90f;
        bar.Owner.AddComponent<UiImage>();

        Assert.True(bar.ContainsWindowPoint(new Vector2(540, 800)));  // along the turned length
        Assert.False(bar.ContainsWindowPoint(new Vector2(700, 960))); // where the unturned bar would be
        Assert.True(bar.WindowToLocal(new Vector2(540, 800), out var local));
        Assert.Equal(160f, local.X, 2); // counter-clockwise: the bar's +X now points up the screen
        Assert.Equal(0f, local.Y, 2);

        var poly = f.Draw().Polygons.Single();
        Assert.Equal(4, poly.Points.Length);
        // The window rectangle is the upright box round the turned corners, so 400 × 40 becomes 40
        // × 400 about the same centre.
        AssertRect(new RectF(520, 760, 40, 400), bar.WindowRect);
    }

    [Fact]
    public void LandscapeCanvas_ScalesFromItsOwnReference()
    {
        var f = new UiFixture(960, 540);
        f.Canvas.ReferenceResolution = new Vector2(1920, 1080);
        // Width and height ratios are both 0.5, so the blend between them cannot affect the
        // result.
        Assert.Equal(0.5f, f.Canvas.Scale, 4);
        Assert.Equal(new Vector2(1920, 1080), f.Canvas.Size);
    }

    internal static void AssertRect(RectF expected, RectF actual, float tolerance = 0.02f)
    {
        // Expected values are rounded to two decimals, such as 216.97, hence the tolerance. A NaN
        // compares false and so fails.
        var ok = MathF.Abs(expected.X - actual.X) < tolerance && MathF.Abs(expected.Y - actual.Y) < tolerance &&
                 MathF.Abs(expected.Width - actual.Width) < tolerance && MathF.Abs(expected.Height - actual.Height) < tolerance;
        Assert.True(ok, $"expected {expected}, got {actual}");
    }
}
