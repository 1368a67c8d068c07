using System.Numerics;

namespace PetHouse.Engine.Input;

/// <summary>
/// Turns successive snapshots into finger phases and the primary pointer. Real touches win over the mouse; when
/// the device stops reporting or switches between mouse and touch, the fingers that were down are cancelled.
/// </summary>
internal sealed class FingerTracker
{
    private readonly List<Touch> _touches = new();
    private Dictionary<int, Finger> _down = new();
    private Dictionary<int, Finger> _next = new();
    private bool _fromMouse = true;
    private Vector2 _mouse;

    public IReadOnlyList<Touch> Touches => _touches;

    /// <summary>The finger that is the primary pointer while it stays down.</summary>
    public int? PrimaryId { get; private set; }

    public bool Pressed { get; private set; }
    public bool Released { get; private set; }
    public bool Canceled { get; private set; }
    public Vector2 PointerPosition { get; private set; }
    public Vector2 PointerDelta { get; private set; }

    /// <summary>Where the primary pointer was when it went up this frame.</summary>
    public Vector2 ReleasePosition { get; private set; }

    /// <summary>This frame's snapshot listed fingers (so the mouse is not the pointer).</summary>
    public bool TouchReported { get; private set; }

    /// <summary>The pointer is the mouse: the last thing pressed was the mouse button, or nothing was yet.</summary>
    public bool FromMouse => _fromMouse;

    public void Update(InputSnapshot? s, Func<Vector2, Vector2> toReference)
    {
        Pressed = Released = Canceled = false;
        var previousPointer = PointerPosition;
        var lost = s is null;
        var fromMouse = _fromMouse;
        _next.Clear();
        _touches.Clear();

        if (s is not null)
        {
            if (Finite(s.MousePosition)) _mouse = s.MousePosition;
            var touches = s.Touches ?? Array.Empty<TouchPoint>();
            TouchReported = touches.Count > 0;
            // With nothing down the source stays as it was, so lifting the last finger is an end, not a switch.
            if (TouchReported) fromMouse = false;
            else if (s.MouseDown) fromMouse = true;
        }
        else
        {
            TouchReported = false;
        }

        var switched = _down.Count > 0 && fromMouse != _fromMouse;
        if (s is not null) Collect(s, fromMouse, switched, toReference);

        foreach (var (id, f) in _down)
        {
            if (!switched && _next.ContainsKey(id)) continue;
            var phase = lost || switched ? TouchPhase.Canceled : TouchPhase.Ended;
            // The mouse is still reported after its button lifts, so it ends where the mouse is now.
            var at = _fromMouse && !lost && !switched ? _mouse : f.Position;
            _touches.Add(new Touch(id, at, toReference(at), at - f.Position, f.Start, phase, _fromMouse));
        }

        if (PrimaryId is int p && (switched || !_next.ContainsKey(p)))
        {
            Released = true;
            Canceled = lost || switched;
            ReleasePosition = _fromMouse && !Canceled ? _mouse : _down.TryGetValue(p, out var old) ? old.Position : previousPointer;
            PrimaryId = null;
        }

        var newTouchPrimary = false;
        if (PrimaryId is null)
        {
            foreach (var t in _touches)
            {
                if (t.Phase != TouchPhase.Began) continue;
                PrimaryId = t.Id;
                Pressed = true;
                newTouchPrimary = !t.IsMouse;
                break;
            }
        }

        (_down, _next) = (_next, _down);
        _fromMouse = fromMouse;

        if (PrimaryId is int id2) PointerPosition = _down[id2].Position;
        else if (Released) PointerPosition = ReleasePosition;
        else if (s is not null && _fromMouse) PointerPosition = _mouse;
        PointerDelta = newTouchPrimary ? Vector2.Zero : PointerPosition - previousPointer;
    }

    private void Collect(InputSnapshot s, bool fromMouse, bool switched, Func<Vector2, Vector2> toReference)
    {
        if (fromMouse)
        {
            if (s.MouseDown) Add(0, _mouse, true, switched, toReference);
            return;
        }
        foreach (var t in s.Touches)
        {
            if (_next.ContainsKey(t.Id))
            {
                Log.OnceOnly(LogLevel.Warning, "input.duplicate-touch", $"input device reported finger {t.Id} twice in one frame; the first report is used");
                continue;
            }
            var pos = t.Position;
            if (!Finite(pos))
            {
                // A finger with no usable position keeps its last one, or is skipped until it has one.
                if (!switched && _down.TryGetValue(t.Id, out var last)) pos = last.Position;
                else continue;
            }
            Add(t.Id, pos, false, switched, toReference);
        }
    }

    private void Add(int id, Vector2 pos, bool isMouse, bool switched, Func<Vector2, Vector2> toReference)
    {
        Touch touch;
        if (!switched && _down.TryGetValue(id, out var f))
        {
            var delta = pos - f.Position;
            var phase = delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved;
            touch = new Touch(id, pos, toReference(pos), delta, f.Start, phase, isMouse);
            _next[id] = new Finger(pos, f.Start);
        }
        else
        {
            touch = new Touch(id, pos, toReference(pos), Vector2.Zero, pos, TouchPhase.Began, isMouse);
            _next[id] = new Finger(pos, pos);
        }
        _touches.Add(touch);
    }

    private static bool Finite(Vector2 v) => float.IsFinite(v.X) && float.IsFinite(v.Y);

    private readonly record struct Finger(Vector2 Position, Vector2 Start);
}
