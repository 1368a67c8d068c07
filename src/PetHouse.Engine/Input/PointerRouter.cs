/*
 * Turns one frame of primary-pointer state into hook calls on scene objects. Dispatch finds the
 * target under the pointer, then finishes a release, updates hover, starts a press or continues a
 * drag, and last forwards the wheel. That order matters because the steps share the press fields:
 * Press fills them, Drag reads and advances them, and Release takes them away. Find asks the
 * interface first and falls back to TryGetRay and the two physics worlds, while Make and
 * MakeWorldDrag build the events that Send delivers. It relies on the input system having read its
 * device for the frame before Dispatch runs.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics;

namespace PetHouse.Engine.Input;

/// <summary>
/// Sends the primary pointer's hooks each frame. The top-most interface element that takes the pointer wins;
/// only when there is none does the pick ray look for a collider. A press goes to one receiver, which then gets
/// the drags and the release wherever the pointer goes, and a click when released over it again. Inside a scroll
/// view, a press that travels past the drag threshold passes to the scroll view: the pressed element gets its
/// release without a click. Only the primary pointer is routed.
/// </summary>
internal sealed class PointerRouter
{
    private readonly Engine _engine;
    private readonly PointerHookTable _hooks = new();
    private PointerTarget? _hover;
    /// <summary>
    /// Held from press to release; null also while the pointer is down after a press that hit
    /// nothing, so the drags and release of that press reach nobody.
    /// </summary>
    private PointerTarget? _press;
    /// <summary>
    /// Null until a drag begins; then either the pressed object itself or the ancestor that took
    /// the press over.
    /// </summary>
    private SceneObject? _dragObject;
    private bool _dragging;
    /// <summary>
    /// True once the pressed element has already had its pointer-up because an ancestor took the
    /// drag; Release then sends neither a second one nor a click.
    /// </summary>
    private bool _handedOver;
    /// <summary>
    /// This position, the pointer id and the distance below are not cleared by Release, which still
    /// builds its events from them after dropping the press.
    /// </summary>
    private Vector2 _pressPosition;
    private int _pressPointerId;
    private float _pressDistance;

    public PointerRouter(Engine engine) => _engine = engine;

    public bool OverUi { get; private set; }

    /// <summary>The latest press (held now, or released this frame) went to the interface.</summary>
    public bool PressOverUi { get; private set; }

    public SceneObject? HoveredObject => _hover?.Object;

    public SceneObject? PressedObject => _press?.Object;

    public bool PressedPanel => _press?.Kind == PointerTargetKind.Blocker;

    /// <summary>
    /// Release runs before Press so that a press in the same frame starts from cleared state.
    /// </summary>
    public void Dispatch(InputSystem input)
    {
        var pos = input.PointerPosition;
        // Cleared only on a frame with neither a held pointer nor a release, so code that runs on
        // the release frame can still see where the press went.
        if (!input.PointerDown && !input.PointerReleased) PressOverUi = false;
        var tracking = input.PointerDown || input.PointerHovers || input.PointerReleased;
        var current = tracking && input.PointerInWindow ? Find(pos, input) : null;
        OverUi = current?.IsUi == true;

        if (input.PointerReleased)
        {
            var at = input.ReleasePosition;
            // The lift may have happened somewhere other than the current pointer position, so the
            // target is looked up again there. A lift outside the window has no target and
            // therefore cannot click.
            var releaseTarget = at == pos ? current : InWindow(at, input) ? Find(at, input) : null;
            Release(releaseTarget, input, at, input.PointerCanceled);
        }

        // Fingers hover only while down; the mouse hovers while it is in the window.
        var hovered = input.PointerDown || input.PointerHovers ? current : null;
        UpdateHover(hovered, input, pos);

        // The press frame sends no drag, and a held pointer that did not move sends none either.
        if (input.PointerPressed) Press(current, input, pos);
        else if (input.PointerDown && _press is not null && input.PointerDelta != Vector2.Zero) Drag(current, input, pos);

        if (input.Wheel != 0f && current?.Kind == PointerTargetKind.Ui && current.Object is not null)
            _engine.Ui.ScrollFrom(current.Object, input.Wheel);
    }

    /// <summary>
    /// Highest depth wins; on equal depth a camera with the main tag replaces one without it,
    /// otherwise the first one met stays. With depths 0, 1 and 1, the last being tagged main, the
    /// last is used. A camera that throws counts as no ray, so nothing is picked.
    /// </summary>
    public bool TryGetRay(Vector2 windowPixel, out Ray ray)
    {
        ray = default;
        IPickCamera? best = null;
        foreach (var cam in _engine.Objects.Enabled<IPickCamera>())
        {
            if (!cam.ContainsWindowPixel(windowPixel)) continue;
            if (best is null || cam.Depth > best.Depth || (cam.Depth == best.Depth && IsMain(cam) && !IsMain(best))) best = cam;
        }
        if (best is null) return false;
        try
        {
            ray = best.ScreenPointToRay(windowPixel);
            return true;
        }
        catch (Exception ex)
        {
            _engine.LogOnce(LogLevel.Error, "input.pick-camera." + best.GetType().FullName, $"pick camera {best} failed to make a ray: {ex}");
            return false;
        }
    }

    /// <summary>
    /// Left and top edges are inside, right and bottom are outside: in a window 1080 wide, x = 1079
    /// is in and x = 1080 is out.
    /// </summary>
    private static bool InWindow(Vector2 p, InputSystem input) =>
        p.X >= 0 && p.Y >= 0 && p.X < input.WindowSize.X && p.Y < input.WindowSize.Y;

    private static bool IsMain(IPickCamera cam) => cam is Component c && c.Owner.CompareTag(IPickCamera.MainTag);

    private PointerTarget? Find(Vector2 pos, InputSystem input)
    {
        // Any interface hit returns from this block, so a collider behind it is never considered,
        // even when no object there listens.
        var ui = _engine.Ui.PointerHit(pos);
        if (ui is not null)
        {
            if (ui.Overlay is not null) return new PointerTarget(PointerTargetKind.Overlay) { Overlay = ui.Overlay };
            if (ui.Graphic is null) return new PointerTarget(PointerTargetKind.Blocker);
            return UiTarget(ui.Graphic.Owner, ui.Scale);
        }
        if (!TryGetRay(pos, out var ray)) return null;
        var has3D = _engine.Physics.RayCast(ray, out var hit, float.PositiveInfinity, input.PickLayerMask, input.PickTriggers);
        var has2D = _engine.Physics2D.GetRayIntersection(ray, out var hit2D, float.PositiveInfinity, input.PickLayerMask, input.PickTriggers);
        // The nearer of the two worlds; a 2D shape lying exactly on a 3D surface wins, as sprites sit on things.
        if (has2D && (!has3D || hit2D.Distance <= hit.Distance))
            return new PointerTarget(PointerTargetKind.World) { Object = hit2D.Object, Hit2D = hit2D, Ray = ray };
        if (!has3D) return null;
        return new PointerTarget(PointerTargetKind.World) { Object = hit.Object, Hit = hit, Ray = ray };
    }

    /// <summary>The nearest listening object at or above the element hit, stopping at its canvas.</summary>
    private PointerTarget UiTarget(SceneObject hitObject, float scale)
    {
        SceneObject? handler = null;
        SceneObject? drag = null;
        // For a label in a button in a scroll view, where the button takes clicks and only the
        // scroll view takes drags, the handler is the button and the drag object the scroll view.
        // The canvas object itself is examined before the walk stops. Finding a drag listener can
        // end the walk because a handler is set by then at the latest.
        for (var t = hitObject.Transform; t is not null; t = t.Parent)
        {
            var o = t.Owner;
            var hooks = _hooks.For(o);
            if (handler is null && hooks != PointerHooks.None) handler = o;
            if (drag is null && (hooks & PointerHooks.Drag) != 0) drag = o;
            if (drag is not null || o.GetComponent<Ui.Canvas>() is not null) break;
        }
        // With no listener the hit object stands in, so the press still has a receiver and counts
        // as an interface press.
        return new PointerTarget(PointerTargetKind.Ui) { Object = handler ?? hitObject, DragObject = drag, Scale = scale };
    }

    private void UpdateHover(PointerTarget? current, InputSystem input, Vector2 pos)
    {
        if (current is not null && current.SameAs(_hover))
        {
            // Same receiver, but the new target carries this frame's hit point and ray, which a
            // later exit event will report.
            _hover = current;
            return;
        }
        var old = _hover;
        // Replaced before the hooks run, so HoveredObject already gives the new object inside both
        // exit and enter; exit goes first.
        _hover = current;
        if (old is not null && PointerTarget.IsAlive(old.Object))
            Send(old.Object!, Make(old, input, pos, input.PointerDelta), static (c, e) => c.CallPointerExit(e), "pointer-exit");
        if (current?.Object is not null)
            Send(current.Object, Make(current, input, pos, input.PointerDelta), static (c, e) => c.CallPointerEnter(e), "pointer-enter");
    }

    private void Press(PointerTarget? target, InputSystem input, Vector2 pos)
    {
        // State is stored before the hook is sent: the event reads the press position, and the
        // hook may ask for PressedObject or PressOverUi.
        _press = target;
        _dragObject = null;
        _dragging = false;
        _handedOver = false;
        _pressPosition = pos;
        _pressPointerId = input.PointerId;
        _pressDistance = target?.Distance ?? 0f;
        PressOverUi = target?.IsUi == true;
        switch (target?.Kind)
        {
            case PointerTargetKind.Overlay:
                target.Overlay!.PointerDown(pos);
                break;
            case PointerTargetKind.Ui:
            case PointerTargetKind.World:
                Send(target.Object!, Make(target, input, pos, Vector2.Zero), static (c, e) => c.CallPointerDown(e), "pointer-down");
                break;
        }
    }

    private void Drag(PointerTarget? current, InputSystem input, Vector2 pos)
    {
        var press = _press!;
        if (press.Kind == PointerTargetKind.World)
        {
            if (PointerTarget.IsAlive(press.Object))
                Send(press.Object!, MakeWorldDrag(press, current, input, pos), static (c, e) => c.CallPointerDrag(e), "pointer-drag");
            return;
        }
        if (press.Kind != PointerTargetKind.Ui) return;
        if (!_dragging)
        {
            // An object that listens to drags itself gets them from the first movement, with no
            // threshold.
            if (press.DragObject is not null && press.DragObject == press.Object)
            {
                _dragging = true;
                _dragObject = press.Object;
            }
            else if (press.DragObject is not null && Vector2.Distance(pos, _pressPosition) >= input.DragThreshold)
            {
                if (PointerTarget.IsAlive(press.Object))
                    Send(press.Object!, Make(press, input, pos, input.PointerDelta), static (c, e) => c.CallPointerUp(e), "pointer-up");
                _handedOver = true;
                _dragging = true;
                _dragObject = press.DragObject;
            }
        }
        // Runs in the handover frame too, with that frame's movement only; travel used up below
        // the threshold is not in the delta.
        if (_dragging && PointerTarget.IsAlive(_dragObject))
            Send(_dragObject!, Make(press, input, pos, input.PointerDelta), static (c, e) => c.CallPointerDrag(e), "pointer-drag");
    }

    private void Release(PointerTarget? current, InputSystem input, Vector2 pos, bool canceled)
    {
        var press = _press;
        var dragObject = _dragObject;
        var handedOver = _handedOver;
        // Cleared before any hook runs, so PressedObject is already null inside pointer-up and
        // pointer-click.
        _press = null;
        _dragObject = null;
        _dragging = false;
        _handedOver = false;
        if (press is null) return;
        switch (press.Kind)
        {
            case PointerTargetKind.Overlay:
                // The second argument is true when the press was cancelled or let go anywhere but
                // on the same overlay.
                press.Overlay!.PointerUp(pos, canceled || current?.Overlay != press.Overlay);
                return;
            case PointerTargetKind.Blocker:
                return;
        }
        var e = press.Kind == PointerTargetKind.World ? MakeWorldDrag(press, current, input, pos) : Make(press, input, pos, Vector2.Zero);
        if (handedOver)
        {
            if (PointerTarget.IsAlive(dragObject)) Send(dragObject!, e, static (c, ev) => c.CallPointerUp(ev), "pointer-up");
            return;
        }
        if (!PointerTarget.IsAlive(press.Object))
        {
            Log.Debug($"pointer released after its target '{press.Object?.Name}' went away; no release hooks");
            return;
        }
        Send(press.Object!, e, static (c, ev) => c.CallPointerUp(ev), "pointer-up");
        // Checked again because the pointer-up hook may have destroyed or deactivated the object.
        if (!canceled && press.SameAs(current) && PointerTarget.IsAlive(press.Object))
        {
            var click = press.Kind == PointerTargetKind.World ? Make(current!, input, pos, Vector2.Zero) : e;
            Send(press.Object!, click, static (c, ev) => c.CallPointerClick(ev), "pointer-click");
        }
    }

    private PointerEvent Make(PointerTarget t, InputSystem input, Vector2 pos, Vector2 delta)
    {
        // Interface events use the units of their canvas: at scale 0.5, pixel (200, 100) becomes
        // (400, 200).
        var scale = t.Kind == PointerTargetKind.Ui ? t.Scale : input.ReferenceScale;
        // The id is -1 once the pointer is up, so release and click events carry the id of the
        // press.
        var id = input.PointerId >= 0 ? input.PointerId : _pressPointerId;
        return new PointerEvent(id, pos, pos / scale, delta)
        {
            ReferenceDelta = delta / scale,
            PressPosition = _pressPosition,
            WorldPoint = t.Point,
            PickRay = t.Ray,
            Collider = t.Hit?.Collider,
            Collider2D = t.Hit2D?.Collider,
        };
    }

    /// <summary>A drag or release of a picked collider: the point on the collider while over it, else on the ray.</summary>
    private PointerEvent MakeWorldDrag(PointerTarget press, PointerTarget? current, InputSystem input, Vector2 pos)
    {
        Ray? ray = TryGetRay(pos, out var r) ? r : null;
        Vector3? point = null;
        if (press.SameCollider(current)) point = current!.Point;
        else if (ray is { } rr) point = rr.GetPoint(_pressDistance);
        var scale = input.ReferenceScale;
        var id = input.PointerId >= 0 ? input.PointerId : _pressPointerId;
        return new PointerEvent(id, pos, pos / scale, input.PointerDelta)
        {
            ReferenceDelta = input.PointerDelta / scale,
            PressPosition = _pressPosition,
            WorldPoint = point,
            PickRay = ray,
            Collider = press.Hit?.Collider,
            Collider2D = press.Hit2D?.Collider,
        };
    }

    private static void Send(SceneObject target, PointerEvent e, Action<Component, PointerEvent> hook, string what)
    {
        // Iterates over a copy because a hook may add or remove components; the enabled check
        // happens per component, so one switched off by an earlier hook is skipped.
        foreach (var c in target.Components.ToArray())
        {
            if (c.IsActiveAndEnabled) ObjectRegistry.SafeHook(c, what, x => hook(x, e));
        }
    }
}
