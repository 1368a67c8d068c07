/*
 * Checks how raw device snapshots become touches, a single pointer and key states. Tests change
 * the FakeInputDevice, call Tick, and read the resulting InputSystem, so each Tick is one poll
 * compared with the one before. Began, Moved, pressed and released are differences between frames,
 * which is why the order of ticks matters in each test.
 */
using System.Numerics;
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Tests.Prefs;

namespace PetHouse.Engine.Tests.Input;

public class InputStateTests
{
    private const float Frame = 1f / 60f;

    private static (Engine E, FakeInputDevice D) Make()
    {
        var e = new Engine();
        var d = new FakeInputDevice();
        e.Input.Device = d;
        return (e, d);
    }

    /// <summary>
    /// Packs a frame into one string: the touches as id:phase, a bar, then P for pressed, H for
    /// held and R for released. "0:Began|PH" is finger 0 going down, with the pointer both pressed
    /// and held in that frame.
    /// </summary>
    private static string Describe(InputSystem input) =>
        string.Join(" ", input.Touches.Select(t => $"{t.Id}:{t.Phase}")) +
        $"|{(input.PointerPressed ? "P" : "")}{(input.PointerDown ? "H" : "")}{(input.PointerReleased ? "R" : "")}";

    [Fact]
    public void Mouse_IsFingerZero_WithPhasesAndPressHoldRelease()
    {
        var (e, d) = Make();
        var seen = new List<string>();
        void Step(bool down, float x)
        {
            d.MouseDown = down;
            d.Mouse = new Vector2(x, 100);
            e.Tick(Frame);
            seen.Add(Describe(e.Input));
        }

        Step(false, 10);
        Step(true, 10);
        Step(true, 10);
        Step(true, 30);
        Step(false, 35);
        // The mouse lifts where it is now, not where it was last held.
        Assert.Equal(new Vector2(35, 100), e.Input.Touches.Single().Position);
        // The last held frame had x = 30 and the lift comes at 35, so the final movement of 5 is
        // reported with the Ended phase and not lost.
        Assert.Equal(new Vector2(5, 0), e.Input.Touches.Single().Delta);
        // One more frame with the button up shows that an ended touch is listed for a single frame
        // and then removed.
        Step(false, 35);

        Assert.Equal(new[]
        {
            "|", "0:Began|PH", "0:Stationary|H", "0:Moved|H", "0:Ended|R", "|",
        }, seen);
        Assert.Equal(new Vector2(35, 100), e.Input.PointerPosition); // the mouse still hovers after the lift
    }

    [Fact]
    public void Touches_EachTrackedByIdWithDelta_PrimaryIsTheFirstFingerDown()
    {
        var (e, d) = Make();
        d.Mouse = new Vector2(500, 500); // ignored while fingers are reported
        d.Touches.Add(new TouchPoint(5, new Vector2(10, 10)));
        e.Tick(Frame);
        Assert.Equal("5:Began|PH", Describe(e.Input));
        Assert.Equal(5, e.Input.PointerId);

        d.Touches[0] = new TouchPoint(5, new Vector2(20, 15));
        d.Touches.Add(new TouchPoint(7, new Vector2(300, 300)));
        e.Tick(Frame);
        // Finger 7 begins, but there is no P: the pointer already belongs to finger 5, and a later
        // finger does not press it again.
        Assert.Equal("5:Moved 7:Began|H", Describe(e.Input));
        Assert.Equal(new Vector2(10, 5), e.Input.Touches[0].Delta);
        Assert.Equal(new Vector2(20, 15), e.Input.PointerPosition);

        d.Touches.RemoveAt(0);
        e.Tick(Frame);
        // The primary finger lifted; the second one stays a plain touch, not a new press.
        Assert.Equal("7:Stationary 5:Ended|R", Describe(e.Input));
        // The pointer stays where finger 5 was last seen and does not jump to finger 7 at (300,
        // 300).
        Assert.Equal(new Vector2(20, 15), e.Input.PointerPosition);

        d.Touches.Clear();
        e.Tick(Frame);
        // No R this time, because finger 7 never was the pointer.
        Assert.Equal("7:Ended|", Describe(e.Input));
    }

    /// <summary>
    /// A press that loses its source must not stay down for ever. When touches replace the mouse,
    /// finger 0 is canceled and finger 3 begins in the same frame, so pressed, held and released
    /// are all true at once. Removing the device cancels finger 3 likewise, and the frame after
    /// that is empty.
    /// </summary>
    [Fact]
    public void DeviceLostOrSwitchedMidPress_CancelsTheFingers_AndReleasesThePointer()
    {
        var (e, d) = Make();
        d.MouseDown = true;
        e.Tick(Frame);

        d.MouseDown = false;
        d.Touches.Add(new TouchPoint(3, new Vector2(50, 50)));
        e.Tick(Frame);
        Assert.Equal("3:Began 0:Canceled|PHR", Describe(e.Input));
        Assert.True(e.Input.PointerCanceled);

        e.Input.Device = null;
        e.Tick(Frame);
        Assert.Equal("3:Canceled|R", Describe(e.Input));
        Assert.True(e.Input.PointerCanceled);
        e.Tick(Frame);
        Assert.Equal("|", Describe(e.Input));
    }

    /// <summary>
    /// The expected values imply a reference of 1080×1920 in portrait and 1920×1080 in landscape. A
    /// 540×960 window has scale 0.5, so pixel (270, 480) becomes (540, 960). In the last row the
    /// scale is the geometric mean, √(0.5 × 0.5625) ≈ 0.5303, and 540 / 0.5303 ≈ 1018.2.
    /// </summary>
    [Theory]
    [InlineData(540, 960, ScreenOrientation.Portrait, 270, 480, 540, 960)]
    [InlineData(1080, 1920, ScreenOrientation.Portrait, 270, 480, 270, 480)]
    [InlineData(960, 540, ScreenOrientation.Landscape, 480, 270, 960, 540)]
    // A taller window than the reference: width and height ratios blend (0.5 and 0.5625 meet at 0.5303).
    [InlineData(540, 1080, ScreenOrientation.Portrait, 540, 1080, 1018.23, 2036.46)]
    public void PointerReferencePosition_ScalesWindowPixelsToTheReferenceFrame(
        float w, float h, ScreenOrientation orientation, float px, float py, float rx, float ry)
    {
        var (e, d) = Make();
        e.Screen.Orientation = orientation;
        d.WindowSize = new Vector2(w, h);
        d.Mouse = new Vector2(px, py);
        e.Tick(Frame);
        Assert.Equal(rx, e.Input.PointerReferencePosition.X, 1);
        Assert.Equal(ry, e.Input.PointerReferencePosition.Y, 1);
        Assert.Equal(new Vector2(w, h), e.Input.WindowSize);
    }

    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.Backspace)]
    public void BackPressed_IsTrueOnlyOnTheFrameTheKeyGoesDown(Key key)
    {
        var (e, d) = Make();
        var seen = new List<string>();
        // The key is up, held for three frames, up for one, then down again. Only the frames where
        // it goes down give B, so a held key doesn't go back repeatedly, while a second press
        // after a release counts anew.
        foreach (var held in new[] { false, true, true, true, false, true })
        {
            if (held) d.Keys.Add(key);
            else d.Keys.Remove(key);
            e.Tick(Frame);
            seen.Add($"{(e.Input.BackPressed ? "B" : "-")}{(e.Input.BackHeld ? "h" : "")}{(e.Input.WasKeyReleased(key) ? "r" : "")}");
        }
        Assert.Equal(new[] { "-", "Bh", "-h", "-h", "-r", "Bh" }, seen);
    }

    [Fact]
    public void Keys_HeldPressedReleased_PerFrame_AndBothBackKeysTogetherCountOnce()
    {
        var (e, d) = Make();
        d.Keys.Add(Key.A);
        e.Tick(Frame);
        Assert.True(e.Input.WasKeyPressed(Key.A) && e.Input.IsKeyDown(Key.A));
        // Both keys go down in one frame and give one BackPressed. Letting go of Escape alone must
        // not look like a new press of Backspace.
        d.Keys.Add(Key.Escape);
        d.Keys.Add(Key.Backspace);
        e.Tick(Frame);
        Assert.False(e.Input.WasKeyPressed(Key.A));
        Assert.True(e.Input.IsKeyDown(Key.A));
        Assert.True(e.Input.BackPressed);
        d.Keys.Remove(Key.Escape);
        e.Tick(Frame);
        Assert.False(e.Input.BackPressed); // Backspace is still held from before
        d.Keys.Clear();
        e.Tick(Frame);
        Assert.True(e.Input.WasKeyReleased(Key.A) && !e.Input.IsKeyDown(Key.A));
    }

    [Fact]
    public void BrokenDeviceReports_AreLoggedAndReadAsNoInput()
    {
        using var log = new LogCapture();
        var (e, d) = Make();
        d.MouseDown = true;
        e.Tick(Frame);
        d.Failure = new InvalidOperationException("unplugged");
        e.Tick(Frame);
        // A second failing frame shows that the same error is logged once and not per poll, and
        // that the held mouse button is no longer reported.
        e.Tick(Frame);
        Assert.True(e.Input.Touches.Count == 0 && !e.Input.PointerDown);
        Assert.Single(log.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("unplugged"));

        // The device works again but sends bad data. The touch with a NaN coordinate is dropped,
        // and of the two touches with id 2 the first is kept, which puts the pointer at (5, 5).
        d.Failure = null;
        d.Touches.Add(new TouchPoint(1, new Vector2(float.NaN, 3)));
        d.Touches.Add(new TouchPoint(2, new Vector2(5, 5)));
        d.Touches.Add(new TouchPoint(2, new Vector2(9, 9)));
        e.Tick(Frame);
        Assert.Equal("2:Began|PH", Describe(e.Input));
        Assert.Equal(new Vector2(5, 5), e.Input.PointerPosition);
    }

    /// <summary>
    /// With no device the window size falls back to Screen.Size, so code that relies on it still
    /// gets a usable value, and Current stays null.
    /// </summary>
    [Fact]
    public void NoDevice_UsesTheScreenSizeAndReportsNothing()
    {
        var e = new Engine();
        e.Screen.Size = new Vector2(800, 600);
        e.Tick(Frame);
        Assert.Equal(new Vector2(800, 600), e.Input.WindowSize);
        Assert.False(e.Input.PointerDown || e.Input.PointerPressed || e.Input.BackPressed);
        Assert.Null(e.Input.Current);
    }
}
