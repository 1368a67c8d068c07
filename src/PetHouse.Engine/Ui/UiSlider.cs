using System.Numerics;
using PetHouse.Engine.Input;

namespace PetHouse.Engine.Ui;

/// <summary>
/// A value between <see cref="Min"/> and <see cref="Max"/> shown by a fill rectangle stretched to the value and a
/// handle rectangle placed at it. Pressing or dragging sets the value from the pointer's place along the track
/// (the fill's parent rectangle, else the handle's, else the slider's own) while interactable. Need bars set the
/// value from code with the slider not interactable.
/// </summary>
public sealed class UiSlider : UiSelectable
{
    private float _min;
    private float _max = 1f;
    private float _value;
    private bool _wholeNumbers;
    private UiRectangle? _fill;
    private UiRectangle? _handle;
    private SliderDirection _direction = SliderDirection.LeftToRight;

    /// <summary>Called with the new value whenever it changes, from code or the pointer.</summary>
    public List<Action<float>> ValueChanged { get; } = new();

    /// <summary>Lower limit; changing a limit refits the value (handlers run if it changes).</summary>
    public float Min
    {
        get => _min;
        set { _min = float.IsFinite(value) ? value : _min; Set(_value, true); }
    }

    /// <summary>Upper limit; a limit below <see cref="Min"/> swaps the roles.</summary>
    public float Max
    {
        get => _max;
        set { _max = float.IsFinite(value) ? value : _max; Set(_value, true); }
    }

    /// <summary>Round the value to whole numbers.</summary>
    public bool WholeNumbers
    {
        get => _wholeNumbers;
        set { _wholeNumbers = value; Set(_value, true); }
    }

    /// <summary>The value, kept between the limits (and whole when asked); a change runs the handlers.</summary>
    public float Value
    {
        get => _value;
        set => Set(value, true);
    }

    /// <summary>The value as 0..1 between the limits.</summary>
    public float NormalizedValue
    {
        get => MathF.Abs(_max - _min) < 1e-12f ? 0f : Math.Clamp((_value - _min) / (_max - _min), 0f, 1f);
        set => Set(_min + (_max - _min) * (float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f), true);
    }

    /// <summary>Which way the value grows along the track.</summary>
    public SliderDirection Direction
    {
        get => _direction;
        set { _direction = value; UpdateVisuals(); }
    }

    /// <summary>Stretched from the start of the track to the value.</summary>
    public UiRectangle? FillRect
    {
        get => _fill;
        set { _fill = value; UpdateVisuals(); }
    }

    /// <summary>Placed at the value along the track; its graphic shows the slider's state unless a target is set.</summary>
    public UiRectangle? HandleRect
    {
        get => _handle;
        set
        {
            _handle = value;
            if (Target is null && value?.GetComponent<UiGraphic>() is { } g) Target = g;
            UpdateVisuals();
        }
    }

    /// <summary>Sets the value without running the handlers.</summary>
    public void SetValueWithoutNotify(float value) => Set(value, false);

    /// <summary>A slider's state shows on its handle; a bar without one (a need bar) keeps its colours.</summary>
    private protected override UiGraphic? DefaultTarget => _handle?.GetComponent<UiGraphic>();

    protected override void OnCreate()
    {
        base.OnCreate();
        UpdateVisuals();
    }

    protected override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        FollowPointer(e);
    }

    protected override void OnPointerDrag(PointerEvent e) => FollowPointer(e);

    private void FollowPointer(PointerEvent e)
    {
        if (!IsInteractable) return;
        var track = _fill?.Owner.Transform.Parent?.Owner ?? _handle?.Owner.Transform.Parent?.Owner ?? Owner;
        if (Engine.Ui.Place(track) is not { } p || !p.TryToLocal(e.WindowPosition, out var local)) return;
        var r = p.Local;
        float n = _direction switch
        {
            SliderDirection.LeftToRight => Ratio(local.X - r.X, r.Width),
            SliderDirection.RightToLeft => Ratio(r.Right - local.X, r.Width),
            SliderDirection.BottomToTop => Ratio(r.Bottom - local.Y, r.Height),
            _ => Ratio(local.Y - r.Y, r.Height),
        };
        NormalizedValue = n;
    }

    private static float Ratio(float part, float whole) => whole > 0 ? Math.Clamp(part / whole, 0f, 1f) : 0f;

    private void Set(float value, bool notify)
    {
        if (!float.IsFinite(value))
        {
            Log.Warning($"slider {this}: value {value} ignored");
            return;
        }
        var lo = MathF.Min(_min, _max);
        var hi = MathF.Max(_min, _max);
        var v = Math.Clamp(value, lo, hi);
        if (_wholeNumbers) v = MathF.Round(v);
        var changed = v != _value;
        _value = v;
        UpdateVisuals();
        if (changed && notify) UiHandlers.Invoke(ValueChanged, v, this, "value-changed");
    }

    private void UpdateVisuals()
    {
        var n = NormalizedValue;
        if (_fill is { IsDestroyed: false } fill)
        {
            (fill.AnchorMin, fill.AnchorMax) = _direction switch
            {
                SliderDirection.LeftToRight => (new Vector2(0, 0), new Vector2(n, 1)),
                SliderDirection.RightToLeft => (new Vector2(1 - n, 0), new Vector2(1, 1)),
                SliderDirection.BottomToTop => (new Vector2(0, 0), new Vector2(1, n)),
                _ => (new Vector2(0, 1 - n), new Vector2(1, 1)),
            };
        }
        if (_handle is { IsDestroyed: false } handle)
        {
            (handle.AnchorMin, handle.AnchorMax) = _direction switch
            {
                SliderDirection.LeftToRight => (new Vector2(n, 0), new Vector2(n, 1)),
                SliderDirection.RightToLeft => (new Vector2(1 - n, 0), new Vector2(1 - n, 1)),
                SliderDirection.BottomToTop => (new Vector2(0, n), new Vector2(1, n)),
                _ => (new Vector2(0, 1 - n), new Vector2(1, 1 - n)),
            };
        }
    }
}
