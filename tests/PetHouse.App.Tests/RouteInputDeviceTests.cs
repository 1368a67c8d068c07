/*
 * Feeds small parsed route scripts to a `RouteInputDevice` and checks the mouse, key and
 * screenshot output frame by frame, with no window or game running. Most tests go through `Play`,
 * which steps the device at a fixed 1/60 s and collects one snapshot per frame, so a list index is
 * a frame number. The shot test steps the device itself, because shots arrive as an event and not
 * in a snapshot.
 */
using System.Numerics;
using PetHouse.App.Routes;
using PetHouse.Engine.Input;

namespace PetHouse.App.Tests;

public class RouteInputDeviceTests
{
    /// <summary>
    /// Frame counts in the tests follow from this step: 0.5 s is 30 frames and 0.1 s is 6.
    /// </summary>
    private const float Dt = 1f / 60f;
    /// <summary>
    /// Half the 1080×1920 reference frame on both axes, so expected positions are the script's
    /// numbers halved: 540 1600 becomes 270 800.
    /// </summary>
    private static readonly Vector2 Portrait = new(540, 960);

    private static List<InputSnapshot> Play(RouteInputDevice device, int frames, Vector2? window = null)
    {
        var list = new List<InputSnapshot>();
        for (var i = 0; i < frames; i++)
        {
            // `BeginFrame` moves the route on and must come before `Poll`, which reads the state
            // for that same frame.
            device.BeginFrame(Dt, window ?? Portrait);
            list.Add(device.Poll());
        }
        return list;
    }

    [Fact]
    public void Tap_IsDownOneFrameThenUp_AtTheScaledPoint()
    {
        var device = new RouteInputDevice(RouteScript.Parse("tap 540 1600\ntap 108 192"));
        var frames = Play(device, 5);
        // A tap takes two frames, down then up; the up frame keeps two successive taps from
        // merging into one long press.
        Assert.Equal([true, false, true, false, false], frames.Select(f => f.MouseDown));
        Assert.Equal(new Vector2(270, 800), frames[0].MousePosition);
        Assert.Equal(new Vector2(270, 800), frames[1].MousePosition);
        Assert.Equal(new Vector2(54, 96), frames[2].MousePosition);
        Assert.True(device.IsFinished);
        Assert.All(frames, f => Assert.Equal(Portrait, f.WindowSize));
    }

    [Fact]
    public void Tap_InALandscapeWindow_UsesTheLandscapeReference()
    {
        var device = new RouteInputDevice(RouteScript.Parse("tap 1920 1080"));
        var frames = Play(device, 1, new Vector2(960, 540));
        Assert.Equal(new Vector2(960, 540), frames[0].MousePosition);
    }

    [Fact]
    public void Wait_LastsItsSecondsOfFrameTime()
    {
        var device = new RouteInputDevice(RouteScript.Parse("wait 0.5\ntap 0 0"));
        var frames = Play(device, 40);
        var firstDown = frames.FindIndex(f => f.MouseDown);
        Assert.Equal(30, firstDown);
    }

    [Fact]
    public void Drag_PressesMovesForItsSecondsAndReleasesAtTheEnd()
    {
        var device = new RouteInputDevice(RouteScript.Parse("drag 0 960 1080 960 0.5"));
        var frames = Play(device, 40);
        var down = frames.TakeWhile(f => f.MouseDown).ToList();
        Assert.InRange(down.Count, 30, 32);
        Assert.Equal(new Vector2(0, 480), down[0].MousePosition);
        Assert.Equal(new Vector2(540, 480), down[^1].MousePosition);
        for (var i = 1; i < down.Count; i++) Assert.True(down[i].MousePosition.X >= down[i - 1].MousePosition.X);
        // Halfway through the 30-frame drag X should be near 270; the range allows about a frame
        // or two of drift, at 18 pixels a frame.
        Assert.InRange(down[15].MousePosition.X, 240, 300);
        var up = frames[down.Count];
        Assert.False(up.MouseDown);
        Assert.Equal(new Vector2(540, 480), up.MousePosition);
    }

    [Fact]
    public void Key_IsHeldForOneFrame()
    {
        var device = new RouteInputDevice(RouteScript.Parse("key Space\nkey Escape"));
        var frames = Play(device, 5);
        // The empty frame between the keys separates the two presses.
        Assert.Equal(
            [[Key.Space], [], [Key.Escape], [], []],
            frames.Select(f => f.KeysDown.ToArray()).ToArray());
    }

    [Fact]
    public void Shots_HappenInTheFrameTheyAreReached()
    {
        var device = new RouteInputDevice(RouteScript.Parse("shot a.png\ntap 0 0\nshot b.png\nwait 0.1\nshot c.png"));
        var shots = new List<(int Frame, string Path)>();
        var frame = 0;
        // The lambda reads the shared `frame` variable when the event fires inside `BeginFrame`,
        // so it records the loop's current frame.
        device.ShotRequested += p => shots.Add((frame, p));
        for (frame = 0; frame < 12; frame++) device.BeginFrame(Dt, Portrait);
        // Shots use up no frame: a.png shares frame 0 with the tap's press, b.png follows the
        // release in frame 1, and c.png comes 6 frames of waiting after frame 2.
        Assert.Equal([(0, "a.png"), (2, "b.png"), (8, "c.png")], shots);
    }
}
