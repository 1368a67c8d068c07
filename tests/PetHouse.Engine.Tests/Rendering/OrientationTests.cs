/*
 * Checks how the screen's orientation shapes the window, the input and the canvas. Scenes ask for
 * an orientation through a component, the next poll of the window turns it, and the following tick
 * works with the new size. The other tests call WindowFit directly: Open picks a first size that
 * fits the monitor, and Letterbox places the picture inside a window of another shape.
 */
using System.Numerics;
using PetHouse.Engine.Backend;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Ui;

namespace PetHouse.Engine.Tests.Drawing;

public class OrientationTests
{
    private sealed class AsksForLandscape : Component
    {
        protected override void OnCreate() => Engine.Screen.Orientation = ScreenOrientation.Landscape;
    }

    private sealed class AsksForPortrait : Component
    {
        protected override void OnCreate() => Engine.Screen.Orientation = ScreenOrientation.Portrait;
    }

    /// <summary>
    /// Visits portrait, landscape and portrait again, since a setting left over from the landscape
    /// scene would show up in the last visit.
    /// </summary>
    [Fact]
    public void LandscapeScene_TurnsTheWindowAndTheReferenceFrame_AndThePortraitSceneTurnsThemBack()
    {
        var e = new Engine();
        e.Scenes.Register(0, "House", s => { s.CreateObject("Rules").AddComponent<AsksForPortrait>(); s.CreateObject("Canvas").AddComponent<Canvas>(); });
        e.Scenes.Register(1, "Archery", s => { s.CreateObject("Rules").AddComponent<AsksForLandscape>(); s.CreateObject("Canvas").AddComponent<Canvas>(); });
        using var window = new NullRenderBackend();
        window.Open(new WindowSettings());
        e.Renderer = window;
        // Input takes its window size from this device, so it has to be the window's own for the
        // two sizes to agree.
        e.Input.Device = window.InputDevice;

        void Frame()
        {
            // Polling comes before the tick, so the frame is laid out for the size the window has
            // just taken.
            window.PollEvents(e.Screen); // as the App's loop does before each frame
            e.Tick(1f / 60f);
        }

        var seen = new List<string>();
        foreach (var scene in new[] { 0, 1, 0 })
        {
            e.Scenes.LoadNow(scene);
            Frame();
            Frame();
            var canvas = e.FindFirst<Canvas>()!;
            // One line holds all the sizes of a scene, so a failure shows which of them fell out
            // of step. The scale is the window over the reference: 540 / 1080 = 0.50.
            seen.Add($"{e.Scenes.ActiveName}: window {e.Screen.Size} input {e.Input.WindowSize} reference {canvas.ReferenceResolution} {e.Input.ReferenceResolution} scale {canvas.Scale:F2}");
        }

        Assert.Equal(new[]
        {
            "House: window <540, 960> input <540, 960> reference <1080, 1920> <1080, 1920> scale 0.50",
            "Archery: window <960, 540> input <960, 540> reference <1920, 1080> <1920, 1080> scale 0.50",
            "House: window <540, 960> input <540, 960> reference <1080, 1920> <1080, 1920> scale 0.50",
        }, seen);
    }

    /// <summary>
    /// A reference set by hand must not be replaced by the one that follows the orientation.
    /// </summary>
    [Fact]
    public void CanvasWithItsOwnReference_KeepsIt_InLandscape()
    {
        var e = new Engine();
        var canvas = e.CreateObject("Canvas").AddComponent<Canvas>();
        canvas.ReferenceResolution = new Vector2(800, 600);
        e.Screen.Orientation = ScreenOrientation.Landscape;
        Assert.Equal(new Vector2(800, 600), canvas.ReferenceResolution);
    }

    /// <summary>
    /// The preferred size is given in portrait and swapped for landscape. A size too big for the
    /// area shrinks without changing shape: 960×540 in an 800×600 area scales by 800 / 960 to
    /// 800×450. With no monitor known there is no limit, and the preferred size stands.
    /// </summary>
    public static TheoryData<string, ScreenOrientation, Vector2, Vector2?, Vector2> OpenCases() => new()
    {
        { "fits as it is", ScreenOrientation.Portrait, new Vector2(540, 960), new Vector2(1280, 960), new Vector2(540, 960) },
        { "a small laptop", ScreenOrientation.Portrait, new Vector2(540, 960), WindowFit.WorkArea(new Vector2(1366, 768)), new Vector2(396, 704) },
        { "landscape on it", ScreenOrientation.Landscape, new Vector2(540, 960), WindowFit.WorkArea(new Vector2(1366, 768)), new Vector2(960, 540) },
        { "landscape on a narrow one", ScreenOrientation.Landscape, new Vector2(540, 960), new Vector2(800, 600), new Vector2(800, 450) },
        { "no monitor known", ScreenOrientation.Landscape, new Vector2(540, 960), WindowFit.WorkArea(Vector2.Zero), new Vector2(960, 540) },
    };

    [Theory]
    [MemberData(nameof(OpenCases))]
    public void WindowOpens_AtThePreferredSizeOrSmaller_ToFitTheWorkArea(string what, ScreenOrientation o, Vector2 preferred, Vector2? area, Vector2 expected)
    {
        // The label is there to name the case in the test's output.
        _ = what;
        Assert.Equal(expected, WindowFit.Open(o, preferred, area));
    }

    /// <summary>
    /// The picture grows to the largest size of its shape that fits, and the rest is split evenly.
    /// For 1920×1200 and a 960×540 picture the scale is 2, giving 1920×1080 with (1200 - 1080) / 2
    /// = 60 above and below. A minimised window still gets a 1×1 area, so no later step meets a
    /// size of zero.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 540, 960, 0, 0, 540, 960)]       // the picture's shape: all of it
    [InlineData(800, 960, 540, 960, 130, 0, 540, 960)]     // wider: bars left and right
    [InlineData(540, 1200, 540, 960, 0, 120, 540, 960)]    // taller: bars above and below
    [InlineData(1920, 1200, 960, 540, 0, 60, 1920, 1080)]  // landscape on a 16:10 monitor
    [InlineData(541, 960, 540, 960, 0, 0, 541, 960)]       // a pixel off is rounding
    [InlineData(0, 0, 540, 960, 0, 0, 1, 1)]               // minimised
    public void ResizedWindow_LetterboxesThePictureAtItsShape(float ww, float wh, float pw, float ph, float x, float y, float w, float h)
    {
        Assert.Equal(new RectF(x, y, w, h), WindowFit.Letterbox(new Vector2(ww, wh), new Vector2(pw, ph)));
    }
}
