/*
 * Checks what the interface paints by building a small tree of objects in a UiFixture, calling its
 * Draw and inspecting the recorded calls: their order, colour, rectangle and texture region.
 * Expected rectangles are in pixels with y growing downwards, and RectAt takes a centre and a
 * size, so (200, 200) with size (200, 200) covers 100 to 300 on both axes. The radial tests add up
 * triangle areas with Area and compare them with a known area or with the independent integration
 * in SweptArea.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Ui;
using static PetHouse.Engine.Tests.Ui.LayoutTests;

namespace PetHouse.Engine.Tests.Ui;

public class DrawingTests
{
    /// <summary>
    /// Adds a stretched child that paints one plain colour. The recorded fills carry no names, so
    /// the tests recognise an image by its colour.
    /// </summary>
    private static UiImage Image(UiFixture f, SceneObject parent, string name, Color color)
    {
        var img = f.Stretch(name, parent).Owner.AddComponent<UiImage>();
        img.Color = color;
        return img;
    }

    [Fact]
    public void Canvases_DrawBySortingOrder_ObjectsBeforeChildren_SkippingWhatIsOff()
    {
        var f = new UiFixture();
        // The canvases are created out of order on purpose, so that creation order cannot produce
        // the expected result: -1 first, then the fixture's own canvas, then 5.
        var top = f.E.CreateObject("Top").AddComponent<Canvas>();
        top.SortingOrder = 5;
        var bottom = f.E.CreateObject("Bottom").AddComponent<Canvas>();
        bottom.SortingOrder = -1;
        var off = f.E.CreateObject("Off").AddComponent<Canvas>();
        off.Enabled = false;

        Image(f, top.Owner, "top", Color.Red);
        var parent = Image(f, bottom.Owner, "bottom", Color.Blue);
        Image(f, parent.Owner, "bottom-child", Color.Green);
        Image(f, bottom.Owner, "bottom-second", Color.White);
        Image(f, f.Canvas.Owner, "middle", Color.Yellow);
        Image(f, off.Owner, "never", Color.Black);
        // Both would be painted under the blue parent if they were not skipped. One has its object
        // switched off, the other only its component.
        Image(f, parent.Owner, "inactive", Color.Black).Owner.SetActive(false);
        Image(f, parent.Owner, "disabled", Color.Black).Enabled = false;
        // A canvas inside a canvas draws as part of the outer one, at its place in the tree.
        var inner = f.E.CreateObject("Inner", f.Canvas.Owner).AddComponent<Canvas>();
        // If this nested canvas were sorted by itself, 100 would put gray after red, whose canvas
        // has 5; gray is expected before red.
        inner.SortingOrder = 100;
        Image(f, inner.Owner, "inner", Color.Gray);

        var colours = f.Draw().Fills.Select(p => p.Color).ToArray();
        Assert.Equal(new[] { Color.Blue, Color.Green, Color.White, Color.Yellow, Color.Gray, Color.Red }, colours);
    }

    [Fact]
    public void GroupAlpha_MultipliesDownTheTree_UnlessAGroupIgnoresItsParents()
    {
        var f = new UiFixture();
        var outer = f.Stretch("Outer", f.Canvas.Owner).Owner;
        // Mid is 0.8 × 0.5 × 0.5 = 0.2, its own group included. Leaf is 1 × 0.5 × 0.5 = 0.25. Own
        // ignores the groups above it and keeps 0.9. Hidden comes to 0 and must give no fill at
        // all, hence three values.
        outer.AddComponent<UiGroup>().Alpha = 0.5f;
        var mid = Image(f, outer, "Mid", new Color(1, 1, 1, 0.8f));
        mid.Owner.AddComponent<UiGroup>().Alpha = 0.5f;
        Image(f, mid.Owner, "Leaf", Color.White);
        var own = Image(f, mid.Owner, "Own", Color.White);
        var g = own.Owner.AddComponent<UiGroup>();
        g.Alpha = 0.9f;
        g.IgnoreParentGroups = true;
        var hidden = Image(f, outer, "Hidden", Color.White);
        hidden.Owner.AddComponent<UiGroup>().Alpha = 0f;

        var alphas = f.Draw().Fills.Select(p => MathF.Round(p.Color.A, 4)).ToArray();
        Assert.Equal(new[] { 0.2f, 0.25f, 0.9f }, alphas);
    }

    [Fact]
    public void ScrollView_ClipsItsContentToTheViewport_AndHitTestsToo()
    {
        var f = new UiFixture(1080, 1920);
        var viewRect = f.RectAt("View", new Vector2(540, 500), new Vector2(400, 400));
        var view = viewRect.Owner.AddComponent<UiScrollView>();
        var content = f.E.CreateObject("Content", viewRect.Owner).AddComponent<UiRectangle>();
        // Anchor and pivot at the top centre hang the content from the viewport's upper edge. The
        // viewport covers y 300 to 700 and the content 300 to 1500, so the point at y 900 below
        // lies within the content but outside the clip.
        content.AnchorMin = content.AnchorMax = new Vector2(0.5f, 1);
        content.Pivot = new Vector2(0.5f, 1);
        content.SizeDelta = new Vector2(400, 1200);
        view.Content = content;
        var item = Image(f, content.Owner, "Item", Color.Green);
        var after = f.RectAt("After", new Vector2(540, 1500), new Vector2(100, 100));
        after.Owner.AddComponent<UiImage>().Color = Color.Red;

        // Names each rectangle by its colour, so one comparison checks that the clip closes before
        // the later sibling is drawn.
        var calls = f.Draw().Calls.Select(c => c.Kind == "rect" ? $"rect:{(c.Color == Color.Red ? "after" : "item")}" : c.Kind).ToArray();
        Assert.Equal(new[] { "push-clip", "rect:item", "pop-clip", "rect:after" }, calls);
        AssertRect(new RectF(340, 300, 400, 400), f.Painter.Calls[0].Rect);

        // The content reaches below the viewport, but only its visible part takes the pointer.
        Assert.Same(item, f.E.Ui.ElementAt(new Vector2(540, 650)));
        Assert.Null(f.E.Ui.ElementAt(new Vector2(540, 900)));
    }

    /// <summary>
    /// The bar covers 100 to 300 on both axes, so a quarter is a band of 50. Horizontal fill grows
    /// from the left, or from x = 250 when reversed; vertical fill grows from the bottom, at y =
    /// 250, or from the top when reversed. With no fill mode the amount is ignored.
    /// </summary>
    [Theory]
    [InlineData(ImageFill.Horizontal, false, 0.25f, 100, 100, 50, 200)]
    [InlineData(ImageFill.Horizontal, true, 0.25f, 250, 100, 50, 200)]
    [InlineData(ImageFill.Vertical, false, 0.25f, 100, 250, 200, 50)]
    [InlineData(ImageFill.Vertical, true, 0.25f, 100, 100, 200, 50)]
    [InlineData(ImageFill.None, false, 0.25f, 100, 100, 200, 200)]
    public void LinearFill_DrawsOnlyTheFilledBand(ImageFill fill, bool reversed, float amount, float x, float y, float w, float h)
    {
        var f = new UiFixture(1080, 1920);
        var img = f.RectAt("Bar", new Vector2(200, 200), new Vector2(200, 200)).Owner.AddComponent<UiImage>();
        img.Fill = fill;
        img.FillReversed = reversed;
        img.FillAmount = amount;
        AssertRect(new RectF(x, y, w, h), f.Draw().Fills.Single().Rect);
    }

    [Fact]
    public void HorizontalFill_OfATexture_CropsTheTextureRegionToo()
    {
        var f = new UiFixture(1080, 1920);
        var img = f.RectAt("Bar", new Vector2(200, 200), new Vector2(200, 100)).Owner.AddComponent<UiImage>();
        img.Texture = new Texture("bar", 64, 8);
        img.Fill = ImageFill.Horizontal;
        img.FillAmount = 0.5f;
        var drawn = f.Draw().Calls.Single(c => c.Kind == "texture");
        AssertRect(new RectF(100, 150, 100, 100), drawn.Rect);
        // The region shrinks with the rectangle, so the picture is cut off at half its width and
        // not squeezed into the space.
        AssertRect(new RectF(0, 0, 0.5f, 1), drawn.Uv);
    }

    /// <summary>
    /// The third case sweeps 0.875 × 360 = 315° from 90° and so runs on past a full turn to 405°.
    /// The last one starts and ends away from the axes, at 200° and 308°.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0f)]
    [InlineData(0.6f, 0f)]
    [InlineData(0.875f, 90f)]
    [InlineData(0.3f, 200f)]
    public void RadialFill_CoversThatShareOfTheRectangle(float amount, float start)
    {
        var f = new UiFixture(1080, 1920);
        var img = f.RectAt("Timer", new Vector2(300, 300), new Vector2(200, 100)).Owner.AddComponent<UiImage>();
        img.Fill = ImageFill.Radial;
        img.FillAmount = amount;
        img.RadialStart = start;
        var polygons = f.Draw().Polygons.ToArray();
        // Area reads just the first three points, so a larger polygon would be measured wrongly.
        Assert.All(polygons, p => Assert.Equal(3, p.Points.Length));
        var area = polygons.Sum(p => Area(p.Points));
        // Equal angles do not give equal areas on a rectangle, so compare with the swept angle's own area.
        var expected = SweptArea(200, 100, start, amount * 360f);
        Assert.InRange(area, expected - 1f, expected + 1f);
    }

    [Fact]
    public void RadialFill_QuarterFromTheTopClockwise_IsTheUpperRightQuarter()
    {
        var f = new UiFixture(1080, 1920);
        var img = f.RectAt("Timer", new Vector2(300, 300), new Vector2(200, 200)).Owner.AddComponent<UiImage>();
        img.Fill = ImageFill.Radial;
        img.FillAmount = 0.25f;
        var points = f.Draw().Polygons.SelectMany(p => p.Points).ToArray();
        // The centre is (300, 300); the 0.01 allows for rounding in the computed points.
        Assert.All(points, p => Assert.True(p.X >= 299.99f && p.Y <= 300.01f, $"{p} is outside the upper-right quarter"));
        // The position check above would pass with no points at all, so the area must also come to
        // a quarter of 200 × 200, which is 10000.
        Assert.InRange(f.Painter.Polygons.Sum(p => Area(p.Points)), 9999f, 10001f);
    }

    [Fact]
    public void PreserveAspect_FitsTheTextureCentred()
    {
        var f = new UiFixture(1080, 1920);
        var img = f.RectAt("Icon", new Vector2(200, 200), new Vector2(100, 100)).Owner.AddComponent<UiImage>();
        img.Texture = new Texture("wide", 200, 100);
        img.PreserveAspect = true;
        // The scale is the smaller of 100 / 200 and 100 / 100, giving 100 × 50. The 50 pixels of
        // height left over are split evenly, so the top moves from 150 to 175.
        AssertRect(new RectF(150, 175, 100, 50), f.Draw().Calls.Single(c => c.Kind == "texture").Rect);
    }

    [Fact]
    public void ImmediatePanel_DrawsOverEveryCanvas()
    {
        var f = new UiFixture();
        var high = f.E.CreateObject("High").AddComponent<Canvas>();
        high.SortingOrder = 1000;
        Image(f, high.Owner, "Full", Color.Blue);
        f.E.CreateObject("Menu").AddComponent<PanelUser>();
        // The panel issues its calls in OnFrame, so a frame must run before Draw has anything of
        // it to show.
        f.Frames(1);
        var kinds = f.Draw().Calls.Select(c => c.Kind == "rect" && c.Color == Color.Blue ? "canvas" : c.Kind).ToArray();
        Assert.Equal("canvas", kinds[0]);
        Assert.Contains("text", kinds.Skip(1));
    }

    private sealed class PanelUser : Component
    {
        protected override void OnFrame() => Engine.Ui.Immediate.Box(new RectF(10, 10, 200, 100), "Menu");
    }

    /// <summary>
    /// Half the cross product of two edges. The absolute value makes the order of the corners
    /// irrelevant, but it also means overlapping triangles count twice in a sum.
    /// </summary>
    private static float Area(Vector2[] p) =>
        MathF.Abs((p[1].X - p[0].X) * (p[2].Y - p[0].Y) - (p[2].X - p[0].X) * (p[1].Y - p[0].Y)) / 2f;

    /// <summary>Area swept from the centre of a w × h rectangle, by numeric integration over thin wedges.</summary>
    private static float SweptArea(float w, float h, float startDeg, float sweepDeg)
    {
        const int n = 20000;
        var total = 0.0;
        for (var i = 0; i < n; i++)
        {
            // Takes the middle of each thin wedge, with 0° pointing straight up, which is why the
            // sine gives the horizontal part.
            var a = (startDeg + sweepDeg * (i + 0.5) / n) * Math.PI / 180.0;
            var dx = Math.Abs(Math.Sin(a));
            var dy = Math.Abs(Math.Cos(a));
            // Distance from the centre to whichever side the ray meets first. For 200 × 100 it is
            // 50 straight up and 100 straight right. The 1e-9 test avoids dividing by almost zero
            // when the ray runs parallel to a side.
            var r = Math.Min(dx > 1e-9 ? w / 2 / dx : double.MaxValue, dy > 1e-9 ? h / 2 / dy : double.MaxValue);
            // A thin wedge has the area ½ · r² · angle, with the angle in radians.
            total += 0.5 * r * r * (sweepDeg * Math.PI / 180.0 / n);
        }
        return (float)total;
    }
}
