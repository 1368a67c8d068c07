/*
 * Exercises a scroll view by feeding a fake mouse through engine frames and reading where the
 * content ends up. A nested helper builds the view and logs its drag events; the tests then drag,
 * fling, turn the wheel or set the normalized position. The content height less the viewport's 600
 * is the scroll range, 1200 by default, and a growing anchored Y means moving down the list. Tests
 * that check exact drag distances switch inertia off first, since the content would otherwise
 * coast on after the release.
 */
using System.Numerics;
using PetHouse.Engine.Ui;

namespace PetHouse.Engine.Tests.Ui;

/// <summary>
/// A vertical list in a 1080×1920 window (one pixel per canvas unit): the viewport spans pixels (240, 660) to
/// (840, 1260), the content hangs from the viewport's top edge and starts top-aligned at anchored Y 0.
/// </summary>
public class ScrollViewTests
{
    /// <summary>
    /// It takes no type argument, so its name does not clash with the generic List used inside it.
    /// </summary>
    private sealed class List
    {
        public readonly UiFixture F = new(1080, 1920);
        public readonly UiScrollView View;
        public readonly UiRectangle Content;
        public readonly List<string> Events = new();

        public List(float contentHeight = 1800)
        {
            var viewport = F.RectAt("View", new Vector2(540, 960), new Vector2(600, 600));
            viewport.Owner.AddComponent<UiImage>();
            View = viewport.Owner.AddComponent<UiScrollView>();
            View.Horizontal = false;
            Content = F.E.CreateObject("Content", viewport.Owner).AddComponent<UiRectangle>();
            // Anchors and pivot both sit at the top edge, so Y is 0 when the two top edges meet,
            // whatever the content height.
            Content.AnchorMin = Content.AnchorMax = new Vector2(0.5f, 1);
            Content.Pivot = new Vector2(0.5f, 1);
            Content.SizeDelta = new Vector2(600, contentHeight);
            View.Content = Content;
            View.DragBegan.Add(_ => Events.Add("begin"));
            View.Dragged.Add(_ => Events.Add("drag"));
            View.DragEnded.Add(_ => Events.Add("end"));
        }

        public float Y => Content.AnchoredPosition.Y;
    }

    [Fact]
    public void Drag_MovesTheContentWithThePointer_AndReportsBeginDragEnd()
    {
        var l = new List();
        l.View.Inertia = false;
        var seen = new List<float>();
        l.View.Dragged.Add(_ => seen.Add(l.Y));

        l.F.Drag(new Vector2(540, 1000), new Vector2(540, 800), 4);
        l.F.Frames(10);

        // 200 pixels in 4 steps gives 50 each. The handler already sees the moved content, and the
        // first step counts in full, with nothing held back for the drag threshold.
        Assert.Equal(new[] { 50f, 100f, 150f, 200f }, seen);
        Assert.Equal(new[] { "begin", "drag", "drag", "drag", "drag", "end" }, l.Events);
        Assert.Equal(200f, l.Y);
        Assert.False(l.View.IsDragging);
    }

    [Fact]
    public void Fling_CoastsWithDecayingSpeed_UntilItStops()
    {
        // The drag moves 100 pixels a frame, so the content needs a long range, here 7400, or its
        // far end could cut the coasting short.
        var l = new List(contentHeight: 8000);
        l.F.Drag(new Vector2(540, 1200), new Vector2(540, 700), 5);
        var ys = new List<float> { l.Y };
        for (var i = 0; i < 60; i++)
        {
            l.F.Frames(1);
            ys.Add(l.Y);
        }
        var steps = ys.Zip(ys.Skip(1), (a, b) => b - a).ToArray();
        Assert.All(steps, s => Assert.True(s > 0, "the content keeps moving the way it was flung"));
        for (var i = 1; i < steps.Length; i++) Assert.True(steps[i] < steps[i - 1], $"step {i} did not slow down");

        l.F.Frames(400);
        var rest = l.Y;
        l.F.Frames(10);
        Assert.Equal(Vector2.Zero, l.View.Velocity);
        Assert.Equal(rest, l.Y);
    }

    [Theory]
    [InlineData(ScrollMovement.Clamped, 0f, 0f)]
    [InlineData(ScrollMovement.Elastic, -161.0f, 0f)]
    [InlineData(ScrollMovement.Unrestricted, -400f, -400f)]
    public void PullingPastTheTop_ClampsStretchesOrGoesFree_AndElasticSpringsBack(ScrollMovement movement, float whileHeld, float afterwards)
    {
        var l = new List();
        l.View.Movement = movement;
        l.View.Inertia = false;
        l.F.Drag(new Vector2(540, 800), new Vector2(540, 1200), 4, release: false);
        Assert.Equal(whileHeld, l.Y, 0);
        // Releasing at the same pixel adds no movement, so what happens in the next 60 frames, one
        // second, is the spring alone.
        l.F.Move(new Vector2(540, 1200), false);
        l.F.Frames(60);
        Assert.Equal(afterwards, l.Y, 1);
    }

    [Fact]
    public void PressOnAButtonInTheContent_ClicksWhenItBarelyMoves_ScrollsPastTheThreshold()
    {
        var l = new List();
        l.View.Inertia = false;
        var button = l.F.Button("Item", new Vector2(540, 800), new Vector2(400, 100), l.Content.Owner);
        var clicks = 0;
        button.Clicked.Add(() => clicks++);

        l.F.Drag(new Vector2(540, 800), new Vector2(540, 795), 1);
        Assert.Equal(1, clicks);
        Assert.Empty(l.Events);
        Assert.Equal(0f, l.Y);

        // The content follows the pointer up by 60, so the button then spans 690 to 790 and the
        // release at 740 is still on it. The missing click therefore comes from the drag, not from
        // leaving the button.
        l.F.Drag(new Vector2(540, 800), new Vector2(540, 740), 3);
        Assert.Equal(1, clicks);
        Assert.False(button.IsPressed);
        Assert.Equal(new[] { "begin", "drag", "drag", "drag", "end" }, l.Events);
        Assert.Equal(60f, l.Y, 1);
    }

    [Fact]
    public void NormalizedPosition_ReadsAndSetsWhereTheContentIs()
    {
        var l = new List();
        Assert.Equal(new Vector2(0, 1), l.View.NormalizedPosition); // top-aligned; the width fits, so X reads 0
        l.View.VerticalNormalizedPosition = 0f;
        // Zero means the bottom: 1800 - 600 = 1200, and a half is 600.
        Assert.Equal(1200f, l.Y, 2);
        l.View.VerticalNormalizedPosition = 0.5f;
        Assert.Equal(600f, l.Y, 2);
        Assert.Equal(0.5f, l.View.VerticalNormalizedPosition, 4);
    }

    [Fact]
    public void Wheel_OverTheViewport_ScrollsAndReportsThePosition()
    {
        var l = new List();
        var positions = new List<Vector2>();
        l.View.PositionChanged.Add(positions.Add);
        l.F.Move(new Vector2(540, 960), false);
        l.F.Device.Wheel = -2f;
        l.F.Frames(1);
        Assert.Equal(100f, l.Y, 2);
        Assert.Single(positions);
        Assert.Equal(1f - 100f / 1200f, positions[0].Y, 4);

        // A value of -2 moved the content by 100, so at that rate 10 would carry it from 100 to
        // -400; it stops at 0.
        l.F.Device.Wheel = 10f; // back past the top: the wheel never stretches
        l.F.Frames(1);
        Assert.Equal(0f, l.Y, 2);
    }
}
