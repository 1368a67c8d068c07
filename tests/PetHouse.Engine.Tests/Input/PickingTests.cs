/*
 * Checks which 3D collider a pointer hits and which hooks its object then receives. World sets up
 * an engine, a fake camera and two boxes; At places the mouse over a world point and runs one
 * frame. Every box has a PointerJournal writing to one shared list, so the tests can compare the
 * order of hooks across objects, while each journal's Events keep the details.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Input;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Tests.Physics;
using PetHouse.Engine.Tests.Prefs;

namespace PetHouse.Engine.Tests.Input;

public class PickingTests
{
    private const float Frame = 1f / 60f;

    /// <summary>An engine with a fake camera and two unit boxes at world x = -1 ("Left") and x = 1 ("Right").</summary>
    private sealed class World
    {
        public readonly Engine E = new();
        public readonly FakeInputDevice D = new();
        public readonly List<string> Journal = new();
        public readonly FakeCamera Camera;
        public readonly SceneObject Left;
        public readonly SceneObject Right;

        public World()
        {
            E.Input.Device = D;
            Camera = E.CreateObject("Camera").AddComponent<FakeCamera>();
            Left = Box("Left", -1f);
            Right = Box("Right", 1f);
        }

        /// <summary>
        /// Each box reaches half a unit either side of x, so "Left" covers −1.5 to −0.5 and "Right"
        /// 0.5 to 1.5, with a gap between them. All boxes share one Journal list; without that, the
        /// order between objects couldn't be compared.
        /// </summary>
        public SceneObject Box(string name, float x, float z = 0f)
        {
            var o = E.CreateObject(name);
            o.Transform.Position = new Vector3(x, 0, z);
            o.AddComponent<BoxCollider>();
            o.AddComponent<PointerJournal>().Journal = Journal;
            return o;
        }

        /// <summary>Puts the mouse over world point (x, 0), button as given, and runs a frame.</summary>
        public void At(float x, bool down, float y = 0f)
        {
            D.Mouse = Camera.PixelOf(x, y);
            D.MouseDown = down;
            E.Tick(Frame);
        }

        public PointerJournal JournalOf(SceneObject o) => o.GetComponent<PointerJournal>()!;
    }

    [Fact]
    public void PressDragRelease_OnOneCollider_SendsEnterDownDragUpClick_WithWorldPoints()
    {
        var w = new World();
        w.At(-1.2f, false);
        w.At(-1.2f, true);
        w.At(-1.1f, true);
        w.At(-1.1f, true); // held still: no drag
        // The mouse moves and lifts in the same frame. That gives up and click but no further
        // drag, and −0.9 is still on the box, so the click counts.
        w.At(-0.9f, false);

        Assert.Equal(new[] { "Left:enter", "Left:down", "Left:drag", "Left:up", "Left:click" }, w.Journal);
        var events = w.JournalOf(w.Left).Events;
        Assert.Equal(-1.2f, events[1].WorldPoint!.Value.X, 3);
        Assert.Equal(-0.5f, events[1].WorldPoint!.Value.Z, 3); // the front face of the box
        Assert.Equal(-1.1f, events[2].WorldPoint!.Value.X, 3);
        Assert.Same(w.Left.GetComponent<BoxCollider>(), events[2].Collider);
        // Delta is in pixels: 0.1 world units make 10 pixels, so this camera shows 100 pixels per
        // unit.
        Assert.Equal(new Vector2(10, 0), events[2].Delta);
    }

    [Fact]
    public void PressOnOneCollider_ReleasedOverAnother_UpGoesToThePressedOne_WithoutClick()
    {
        var w = new World();
        w.At(-1f, false);
        w.At(-1f, true);
        // One frame produces three hooks in a fixed order: the old object's exit, the new one's
        // enter, then the drag. The drag still goes to "Left", which holds the press, while hover
        // follows the pointer.
        w.At(1f, true);
        w.At(1f, false);

        Assert.Equal(new[]
        {
            "Left:enter", "Left:down",
            "Left:exit", "Right:enter", "Left:drag",
            "Left:up",
        }, w.Journal);
        // Dragging off the collider, the world point follows the ray at the depth of the press.
        var drag = w.JournalOf(w.Left).Events[^2];
        Assert.Equal(1f, drag.WorldPoint!.Value.X, 3);
        Assert.Equal(-0.5f, drag.WorldPoint!.Value.Z, 3);
    }

    [Fact]
    public void Hover_MovesBetweenColliders_EnterAndExitInTurn_AndLeavingTheWindowExits()
    {
        var w = new World();
        w.At(-1f, false);
        w.At(0f, false); // the gap between the boxes
        w.At(1f, false);
        // A negative x is outside the window. No camera should pick there, so "Right" gets its
        // exit although no other object is entered.
        w.D.Mouse = new Vector2(-50, 300);
        w.E.Tick(Frame);
        Assert.Equal(new[] { "Left:enter", "Left:exit", "Right:enter", "Right:exit" }, w.Journal);
    }

    /// <summary>
    /// Two rules at once. The camera with the higher Depth decides what the pixel means, which
    /// gives x = 1 − 2 = −1. There both "Left" at z = 0 and "Behind" at z = 5 are on the ray, and
    /// the nearer one gets the press.
    /// </summary>
    [Fact]
    public void NearestCollider_GetsThePress_UsingTheHighestDepthCamera()
    {
        var w = new World();
        w.Box("Behind", -1f, 5f);
        var second = w.E.CreateObject("Camera2").AddComponent<FakeCamera>();
        second.Depth = 1f;
        second.Offset = new Vector2(-2f, 0f); // sees world x - 2 through the same pixel

        w.D.Mouse = w.Camera.PixelOf(1f, 0f); // "Right" for the first camera, "Left" for the second
        w.D.MouseDown = true;
        w.E.Tick(Frame);
        Assert.Equal(new[] { "Left:enter", "Left:down" }, w.Journal);
    }

    /// <summary>
    /// "SideCamera" has the highest depth, 5, but covers only a 100×100 corner that doesn't include
    /// the pixel, so it is passed over. The remaining two cameras tie on depth, and the tag settles
    /// it in favour of "Primary".
    /// </summary>
    [Fact]
    public void AmongCamerasOfEqualDepth_TheMainTaggedOneWins_AndACameraNotCoveringThePixelIsSkipped()
    {
        var w = new World();
        var side = w.E.CreateObject("SideCamera").AddComponent<FakeCamera>();
        side.Depth = 5f;
        side.Offset = new Vector2(-2f, 0f);
        side.Covers = new RectF(0, 0, 100, 100); // a small inset in the corner
        var main = w.E.CreateObject("Primary").AddComponent<FakeCamera>();
        main.Owner.Tag = IPickCamera.MainTag;
        main.Offset = new Vector2(-2f, 0f);

        w.At(1f, true); // "Right" for the first camera, "Left" for the main-tagged one of the same depth
        Assert.Equal(new[] { "Left:enter", "Left:down" }, w.Journal);
    }

    /// <summary>
    /// "Left" is destroyed and "Right" deactivated while pressed. Neither gets a drag, up, click or
    /// even an exit afterwards, so a component can't count on a closing hook to undo what it did on
    /// press.
    /// </summary>
    [Fact]
    public void TargetDestroyedOrDeactivatedMidPress_GetsNoLaterHooks_AndNothingThrows()
    {
        using var log = new LogCapture();
        var w = new World();
        w.At(-1f, true);
        w.E.Destroy(w.Left);
        w.At(-1f, true); // held still while the destruction lands at the end of the frame
        w.At(-0.8f, true);
        w.At(-0.8f, false);
        // A fresh press on "Right" also shows that the lost target didn't leave the pointer stuck
        // in its old press.
        w.At(1f, true);
        w.Right.SetActive(false);
        w.At(0.9f, true);
        w.At(0.9f, false);

        Assert.Equal(new[] { "Left:enter", "Left:down", "Right:enter", "Right:down" }, w.Journal);
        Assert.DoesNotContain(log.Lines, l => l.Level == LogLevel.Error);
    }

    /// <summary>
    /// The press keeps its target outside the window: "Right" gets exit and drag when the mouse
    /// leaves, then up on release. There is no click, since the pointer is no longer over the
    /// object.
    /// </summary>
    [Fact]
    public void DragOutOfTheWindow_AndReleaseThere_SendsUpWithoutClick()
    {
        var w = new World();
        w.At(1f, true);
        w.D.Mouse = new Vector2(2000, -300);
        w.E.Tick(Frame);
        w.D.MouseDown = false;
        w.E.Tick(Frame);
        Assert.Equal(new[] { "Right:enter", "Right:down", "Right:exit", "Right:drag", "Right:up" }, w.Journal);
    }

    [Fact]
    public void HookThatThrows_IsLogged_AndTheOtherComponentsStillHearTheEvent()
    {
        using var log = new LogCapture();
        var w = new World();
        w.Left.AddComponent<Thrower>();
        // Added after Thrower, so it would miss the event if the exception ended the round of
        // components. It keeps its own list, separate from the shared journal.
        var late = w.Left.AddComponent<PointerJournal>();
        w.At(-1f, true);
        w.At(-1f, false);
        Assert.Contains("Left:click", late.Journal);
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("pointer-down"));
    }

    /// <summary>
    /// A lifted finger is nowhere, so the hover ends with an exit after the click. A mouse stays
    /// over the object after its button is released and sends no exit.
    /// </summary>
    [Fact]
    public void TouchRelease_EndsTheHover_WhileTheMouseKeepsHovering()
    {
        var w = new World();
        w.D.Touches.Add(new TouchPoint(4, w.Camera.PixelOf(1f, 0f)));
        w.E.Tick(Frame);
        w.D.Touches.Clear();
        w.E.Tick(Frame);
        Assert.Equal(new[] { "Right:enter", "Right:down", "Right:up", "Right:click", "Right:exit" }, w.Journal);
        // Events 1 and 3 are the down and the click; both carry the device's finger id, 4, and not
        // the 0 used for the mouse.
        Assert.Equal(4, w.JournalOf(w.Right).Events[1].PointerId);
        Assert.Equal(4, w.JournalOf(w.Right).Events[3].PointerId);
    }

    /// <summary>
    /// Throws on pointer-down only, so the later hooks of the same press run normally.
    /// </summary>
    private sealed class Thrower : Component
    {
        protected override void OnPointerDown(PointerEvent e) => throw new InvalidOperationException("boom");
    }
}
