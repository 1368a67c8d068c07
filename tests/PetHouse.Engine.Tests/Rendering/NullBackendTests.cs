/*
 * Checks the backend that runs the engine without a real window. It still has to act like one:
 * PollEvents applies the screen's orientation to its size, its input device reports that size, and
 * it counts the frames it is given.
 */
using System.Numerics;
using PetHouse.Engine.Rendering;

namespace PetHouse.Engine.Tests.Drawing;

public class NullBackendTests
{
    [Fact]
    public void Headless_TurnsTheWindowWithTheOrientation_AndNeverCloses()
    {
        var e = new Engine();
        using var backend = new NullRenderBackend();
        backend.Open(new WindowSettings());
        var events = backend.PollEvents(e.Screen);
        Assert.Equal(new Vector2(540, 960), e.Screen.Size);
        Assert.Equal(new WindowEvents(true, false), events);

        e.Screen.Orientation = ScreenOrientation.Landscape;
        // The new orientation reaches the window's size at this poll, which swaps 540×960 to
        // 960×540.
        backend.PollEvents(e.Screen);
        Assert.Equal(new Vector2(960, 540), e.Screen.Size);
        Assert.Equal(new Vector2(1920, 1080), e.Screen.ReferenceSize);
        // Its idle pointer reports the same window, so the interface lays out as in a window.
        var snapshot = backend.InputDevice!.Poll();
        Assert.Equal(new Vector2(960, 540), snapshot.WindowSize);
        Assert.False(snapshot.MouseDown);
    }

    /// <summary>
    /// With the backend as the engine's renderer, each Tick draws one frame. A requested shot
    /// yields a warning that names the file, and nothing is written.
    /// </summary>
    [Fact]
    public void Headless_DrawsEachTick_AndRefusesShotsWithAWarning()
    {
        var e = new Engine();
        using var backend = new NullRenderBackend();
        backend.Open(new WindowSettings());
        e.Renderer = backend;
        // Capturing starts before the request, so the warning is caught whenever it comes.
        using var log = new LogCapture();
        backend.RequestShot("x.png");
        e.Tick(1 / 60f);
        e.Tick(1 / 60f);
        Assert.Equal(2, backend.FramesDrawn);
        Assert.Contains(log.Warnings, w => w.Contains("x.png") && w.Contains("headless"));
        Assert.False(File.Exists("x.png"));
    }
}
