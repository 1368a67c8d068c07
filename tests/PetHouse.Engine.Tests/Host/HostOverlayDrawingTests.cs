/*
 * Checks the overlay through what it paints and what the pointer can hit. Each test makes a host
 * call, runs one frame so the overlay can react, and then draws the UI into a RecordingPainter or
 * asks which element lies under a point.
 */
using System.Numerics;
using PetHouse.Engine.Host;
using PetHouse.Engine.Tests.Ui;

namespace PetHouse.Engine.Tests.Host;

/// <summary>What the overlay puts on screen: the banner strip at the bottom, and a video that covers everything.</summary>
public sealed class HostOverlayDrawingTests
{
    private static RecordingPainter Draw(HostTestKit kit)
    {
        var painter = new RecordingPainter(kit.Engine.Screen.Size);
        kit.Engine.Ui.Draw(painter);
        return painter;
    }

    [Fact]
    public void Banner_IsAThinStripAcrossTheBottom_WhileOn()
    {
        using var kit = new HostTestKit(withFolder: false);
        var window = kit.Engine.Screen.Size;
        kit.Engine.Host.Call("ShowBanner", "");
        kit.Frames(1);

        var painter = Draw(kit);
        // Exactly one fill and one text are allowed, so any extra element drawn by default would
        // fail here. The height is checked as 3 to 7 percent of the window, which leaves room for
        // small layout changes.
        var strip = Assert.Single(painter.Fills);
        Assert.Equal(0f, strip.Rect.X, 1);
        Assert.Equal(window.X, strip.Rect.Width, 1);
        Assert.Equal(window.Y, strip.Rect.Bottom, 1);
        Assert.InRange(strip.Rect.Height, 0.03f * window.Y, 0.07f * window.Y);
        Assert.Equal(HostOverlay.BannerText, Assert.Single(painter.Texts).Text);

        kit.Engine.Host.Call("HideBanner", "");
        kit.Frames(1);
        Assert.DoesNotContain(Draw(kit).Calls, c => c.Kind is "rect" or "text");
    }

    [Fact]
    public void Video_CoversTheWindowAndTakesThePointer_UntilClosed()
    {
        using var kit = new HostTestKit(withFolder: false);
        var centre = kit.Engine.Screen.Size / 2;
        // Two pixels in from the corner: a video panel that only covered the middle would pass at
        // the centre and miss here.
        var corner = new Vector2(2, 2);
        kit.Engine.Host.Call("ShowRewardVide0", "MainScena");
        kit.Frames(1);

        Assert.NotNull(kit.Engine.Ui.ElementAt(centre));
        Assert.NotNull(kit.Engine.Ui.ElementAt(corner));
        Assert.Contains(Draw(kit).Texts, t => t.Text == HostOverlay.VideoText);

        kit.Engine.FindFirst<HostOverlay>()!.CloseButton!.Click();
        kit.Frames(1);

        Assert.Null(kit.Engine.Ui.ElementAt(centre));
        Assert.DoesNotContain(Draw(kit).Texts, t => t.Text == HostOverlay.VideoText);
    }
}
