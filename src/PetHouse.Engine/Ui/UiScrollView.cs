using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Input;

namespace PetHouse.Engine.Ui;

/// <summary>
/// Moves a <see cref="Content"/> rectangle inside a <see cref="Viewport"/> (its own rectangle unless set) by
/// dragging and the wheel; the viewport clips what it holds. After a drag the content coasts with
/// <see cref="Velocity"/>, slowing by <see cref="DecelerationRate"/>, and springs back inside the edges when
/// elastic. Positions and velocities are the content's anchored position in its parent's units, Y up; the scroll
/// view runs on unscaled time so it works while the game is paused.
/// </summary>
public sealed class UiScrollView : Component
{
    private UiRectangle? _viewport;
    private Vector2 _dragStartContent;
    private Vector2 _dragStartPointer;
    private Vector2 _previousPosition;
    private bool _havePrevious;
    private float _elasticity = 0.1f;
    private float _deceleration = 0.135f;

    /// <summary>The rectangle that moves; normally a child of the viewport.</summary>
    public UiRectangle? Content { get; set; }

    /// <summary>The visible window onto the content; clips its children. Null uses the scroll view's own rectangle.</summary>
    public UiRectangle? Viewport
    {
        get => _viewport;
        set
        {
            _viewport = value;
            if (value is not null) value.ClipChildren = true;
        }
    }

    /// <summary>The content moves sideways.</summary>
    public bool Horizontal { get; set; } = true;

    /// <summary>The content moves up and down.</summary>
    public bool Vertical { get; set; } = true;

    /// <summary>What happens at the edges.</summary>
    public ScrollMovement Movement { get; set; } = ScrollMovement.Elastic;

    /// <summary>Time to spring back inside the edges, seconds.</summary>
    public float Elasticity
    {
        get => _elasticity;
        set => _elasticity = float.IsFinite(value) ? MathF.Max(0.001f, value) : 0.1f;
    }

    /// <summary>Whether the content coasts after a drag.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>Fraction of the velocity left after one second of coasting, 0..1.</summary>
    public float DecelerationRate
    {
        get => _deceleration;
        set => _deceleration = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0.135f;
    }

    /// <summary>Canvas units moved per wheel notch.</summary>
    public float ScrollSensitivity { get; set; } = 50f;

    /// <summary>Coasting speed of the content, its parent's units per second, Y up.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>A drag is moving the content now.</summary>
    public bool IsDragging { get; private set; }

    /// <summary>Run when a drag begins (the first movement of a press), with that drag event.</summary>
    public List<Action<PointerEvent>> DragBegan { get; } = new();

    /// <summary>Run for every drag movement, after the content moved.</summary>
    public List<Action<PointerEvent>> Dragged { get; } = new();

    /// <summary>Run when the pointer that dragged comes up.</summary>
    public List<Action<PointerEvent>> DragEnded { get; } = new();

    /// <summary>Run with <see cref="NormalizedPosition"/> in each frame the content moved.</summary>
    public List<Action<Vector2>> PositionChanged { get; } = new();

    /// <summary>
    /// Where the content is between its ends, 0..1 per axis: X 0 shows its left edge, 1 its right; Y 0 shows its
    /// bottom, 1 its top. An axis whose content fits the viewport reads 0.
    /// </summary>
    public Vector2 NormalizedPosition
    {
        get => new(HorizontalNormalizedPosition, VerticalNormalizedPosition);
        set
        {
            HorizontalNormalizedPosition = value.X;
            VerticalNormalizedPosition = value.Y;
        }
    }

    /// <summary>X of <see cref="NormalizedPosition"/>; setting it moves the content.</summary>
    public float HorizontalNormalizedPosition
    {
        get => Normalized(0);
        set => SetNormalized(0, value);
    }

    /// <summary>Y of <see cref="NormalizedPosition"/>; setting it moves the content.</summary>
    public float VerticalNormalizedPosition
    {
        get => Normalized(1);
        set => SetNormalized(1, value);
    }

    /// <summary>Stops coasting at once.</summary>
    public void StopMovement() => Velocity = Vector2.Zero;

    protected override void OnCreate()
    {
        if (ViewportRect is { } v) v.ClipChildren = true;
    }

    protected override void OnDisable()
    {
        IsDragging = false;
        Velocity = Vector2.Zero;
    }

    protected override void OnPointerDown(PointerEvent e)
    {
        if (UiGroup.AllowsInteraction(Owner)) Velocity = Vector2.Zero;
    }

    protected override void OnPointerDrag(PointerEvent e)
    {
        if (Content is not { IsDestroyed: false } content || !UiGroup.AllowsInteraction(Owner)) return;
        if (!IsDragging)
        {
            if (!PointerInParent(content, e.WindowPosition - e.Delta, out _dragStartPointer)) return;
            IsDragging = true;
            _dragStartContent = content.AnchoredPosition;
            Velocity = Vector2.Zero;
            UiHandlers.Invoke(DragBegan, e, this, "drag-began");
        }
        if (!PointerInParent(content, e.WindowPosition, out var now)) return;
        var moved = now - _dragStartPointer;
        var position = _dragStartContent + new Vector2(Horizontal ? moved.X : 0f, Vertical ? moved.Y : 0f);
        var offset = Offset(position - content.AnchoredPosition);
        position += offset;
        if (Movement == ScrollMovement.Elastic && TryBounds(out var vMin, out var vMax, out _, out _))
        {
            var view = vMax - vMin;
            if (offset.X != 0f) position.X -= RubberBand(offset.X, view.X);
            if (offset.Y != 0f) position.Y -= RubberBand(offset.Y, view.Y);
        }
        else if (Movement == ScrollMovement.Unrestricted)
        {
            position -= offset;
        }
        content.AnchoredPosition = position;
        UiHandlers.Invoke(Dragged, e, this, "drag");
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        if (!IsDragging) return;
        IsDragging = false;
        UiHandlers.Invoke(DragEnded, e, this, "drag-ended");
    }

    protected override void OnFrame()
    {
        if (Content is not { IsDestroyed: false } content) return;
        var dt = Engine.Time.UnscaledDeltaTime;
        if (dt <= 0f) return;
        var position = content.AnchoredPosition;
        if (!IsDragging)
        {
            var offset = Offset(Vector2.Zero);
            var v = Velocity;
            for (var axis = 0; axis < 2; axis++)
            {
                var on = axis == 0 ? Horizontal : Vertical;
                var off = axis == 0 ? offset.X : offset.Y;
                var p = axis == 0 ? position.X : position.Y;
                var speed = axis == 0 ? v.X : v.Y;
                if (!on) speed = 0f;
                else if (Movement == ScrollMovement.Elastic && off != 0f)
                {
                    p = Damp(p, p + off, ref speed, _elasticity, dt);
                    if (MathF.Abs(speed) < 1f) speed = 0f;
                }
                else if (Inertia)
                {
                    speed *= MathF.Pow(_deceleration, dt);
                    if (MathF.Abs(speed) < 1f) speed = 0f;
                    p += speed * dt;
                }
                else speed = 0f;
                if (axis == 0) { position.X = p; v.X = speed; }
                else { position.Y = p; v.Y = speed; }
            }
            if (Movement == ScrollMovement.Clamped)
            {
                var clamp = Offset(position - content.AnchoredPosition);
                position += clamp;
                if (clamp.X != 0f) v.X = 0f;
                if (clamp.Y != 0f) v.Y = 0f;
            }
            Velocity = v;
            if (position != content.AnchoredPosition) content.AnchoredPosition = position;
        }
        else if (Inertia && _havePrevious)
        {
            // Smoothed so the speed at release reflects the last few frames, not one jittery sample.
            Velocity = Vector2.Lerp(Velocity, (position - _previousPosition) / dt, MathF.Min(1f, dt * 10f));
        }
        if (_havePrevious && position != _previousPosition) UiHandlers.Invoke(PositionChanged, NormalizedPosition, this, "position-changed");
        _previousPosition = position;
        _havePrevious = true;
    }

    /// <summary>The wheel over the viewport: vertical views scroll vertically, others horizontally; never past the edges.</summary>
    internal void Scroll(float notches)
    {
        if (Content is not { IsDestroyed: false } content || !UiGroup.AllowsInteraction(Owner)) return;
        var d = notches * ScrollSensitivity;
        var delta = Vertical ? new Vector2(0f, -d) : Horizontal ? new Vector2(d, 0f) : Vector2.Zero;
        if (delta == Vector2.Zero) return;
        Velocity = Vector2.Zero;
        var position = content.AnchoredPosition + delta;
        if (Movement != ScrollMovement.Unrestricted) position += Offset(position - content.AnchoredPosition);
        content.AnchoredPosition = position;
    }

    private UiRectangle? ViewportRect => _viewport is { IsDestroyed: false } v ? v : GetComponent<UiRectangle>();

    private bool PointerInParent(UiRectangle content, Vector2 window, out Vector2 point)
    {
        point = default;
        var parent = content.Owner.Transform.Parent?.Owner;
        if (parent is null || Engine.Ui.Place(parent) is not { } p || !p.TryToLocal(window, out var local)) return false;
        point = new Vector2(local.X, -local.Y);
        return true;
    }

    /// <summary>Viewport and content boxes in the content's parent space, Y up.</summary>
    private bool TryBounds(out Vector2 viewMin, out Vector2 viewMax, out Vector2 contentMin, out Vector2 contentMax)
    {
        viewMin = viewMax = contentMin = contentMax = default;
        if (Content is not { IsDestroyed: false } content || ViewportRect is not { } viewport) return false;
        var parent = content.Owner.Transform.Parent?.Owner;
        if (parent is null) return false;
        var pp = Engine.Ui.Place(parent);
        var cp = Engine.Ui.Place(content.Owner);
        var vp = Engine.Ui.Place(viewport.Owner);
        if (pp is null || cp is null || vp is null || !Matrix3x2.Invert(pp.Value.ToCanvas, out var toParent)) return false;
        (contentMin, contentMax) = Box(cp.Value, toParent);
        (viewMin, viewMax) = Box(vp.Value, toParent);
        return true;
    }

    private static (Vector2 Min, Vector2 Max) Box(in UiPlacement p, Matrix3x2 toParent)
    {
        var m = p.ToCanvas * toParent;
        var r = p.Local;
        Span<Vector2> c = stackalloc Vector2[]
        {
            new(r.X, r.Y), new(r.Right, r.Y), new(r.Right, r.Bottom), new(r.X, r.Bottom),
        };
        var min = new Vector2(float.PositiveInfinity);
        var max = new Vector2(float.NegativeInfinity);
        foreach (var corner in c)
        {
            var q = Vector2.Transform(corner, m);
            q.Y = -q.Y;
            min = Vector2.Min(min, q);
            max = Vector2.Max(max, q);
        }
        return (min, max);
    }

    /// <summary>How far the content, moved by <paramref name="delta"/>, would have to move back inside the edges.</summary>
    private Vector2 Offset(Vector2 delta)
    {
        if (!TryBounds(out var vMin, out var vMax, out var cMin, out var cMax)) return Vector2.Zero;
        cMin += delta;
        cMax += delta;
        var pivot = Content!.Pivot;
        var offset = Vector2.Zero;
        if (Horizontal) offset.X = AxisOffset(cMin.X, cMax.X, vMin.X, vMax.X, pivot.X);
        if (Vertical) offset.Y = AxisOffset(cMin.Y, cMax.Y, vMin.Y, vMax.Y, pivot.Y);
        return offset;
    }

    private static float AxisOffset(float min, float max, float viewMin, float viewMax, float pivot)
    {
        var size = max - min;
        var view = viewMax - viewMin;
        if (size < view)
        {
            // Content smaller than the view counts as view-sized about its pivot, so it rests where its pivot puts it.
            var extra = view - size;
            min -= extra * pivot;
            max += extra * (1f - pivot);
        }
        if (min > viewMin) return viewMin - min;
        if (max < viewMax) return viewMax - max;
        return 0f;
    }

    private float Normalized(int axis)
    {
        if (!TryBounds(out var vMin, out var vMax, out var cMin, out var cMax)) return 0f;
        var room = axis == 0 ? (cMax.X - cMin.X) - (vMax.X - vMin.X) : (cMax.Y - cMin.Y) - (vMax.Y - vMin.Y);
        if (room <= 1e-4f) return 0f;
        return axis == 0 ? (vMin.X - cMin.X) / room : (vMin.Y - cMin.Y) / room;
    }

    private void SetNormalized(int axis, float value)
    {
        if (!float.IsFinite(value) || Content is not { IsDestroyed: false } content) return;
        if (!TryBounds(out var vMin, out var vMax, out var cMin, out var cMax)) return;
        var room = axis == 0 ? (cMax.X - cMin.X) - (vMax.X - vMin.X) : (cMax.Y - cMin.Y) - (vMax.Y - vMin.Y);
        if (room <= 1e-4f) return;
        var position = content.AnchoredPosition;
        if (axis == 0) position.X += vMin.X - value * room - cMin.X;
        else position.Y += vMin.Y - value * room - cMin.Y;
        content.AnchoredPosition = position;
    }

    /// <summary>Pull-back of an overstretch: grows ever more slowly with the distance, never past one view size.</summary>
    private static float RubberBand(float overStretch, float viewSize)
    {
        if (viewSize <= 0f) return overStretch;
        return (1f - 1f / (MathF.Abs(overStretch) * 0.55f / viewSize + 1f)) * viewSize * MathF.Sign(overStretch);
    }

    /// <summary>A critically damped spring from current towards target over about smoothTime seconds.</summary>
    private static float Damp(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        var omega = 2f / smoothTime;
        var x = omega * dt;
        var decay = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * decay;
        var output = target + (change + temp) * decay;
        if (target - current > 0f == output > target)
        {
            output = target;
            velocity = 0f;
        }
        return output;
    }
}
